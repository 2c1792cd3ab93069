namespace Skorvald.Desktop.Rendering;

/// <summary>Trades the sharpness of the 3D picture for frame rate when the machine cannot keep up, and back again.</summary>
/// <param name="slowestFrame">The seconds that a typical frame may take.</param>
public sealed class ResolutionGovernor(float slowestFrame)
{
    private const int FramesJudged = 20;
    private const float Step = 0.125f;
    private const float Smallest = 0.5f;

    /// <summary>A step up costs up to half as much again, so it needs this much room.</summary>
    private const float RoomToGrow = 0.68f;

    private readonly float[] frames = new float[FramesJudged];
    private int count;
    private int easyRounds;
    private int easyRoundsToGrow = 1;

    /// <summary>The share of its usual width and height that the picture is drawn at.</summary>
    public float Scale { get; private set; } = 1;

    public void Record(float frameSeconds)
    {
        frames[count++] = frameSeconds;
        if (count < FramesJudged)
            return;
        count = 0;
        // The median ignores the odd long frame while something loads.
        Array.Sort(frames);
        var typical = frames[FramesJudged / 2];
        easyRounds = typical < slowestFrame * RoomToGrow ? easyRounds + 1 : 0;
        if (typical > slowestFrame && Scale > Smallest)
            (Scale, easyRoundsToGrow) = (Scale - Step, Math.Min(easyRoundsToGrow * 2, 32));
        else if (easyRounds >= easyRoundsToGrow && Scale < 1)
            (Scale, easyRounds) = (Scale + Step, 0);
    }
}
