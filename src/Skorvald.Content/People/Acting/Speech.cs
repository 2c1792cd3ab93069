namespace Skorvald.Content.People;

/// <summary>Keeps track of how much a person is talking, so that their lips and hands can move with it.</summary>
public sealed class Speech : Component, ISpeaker
{
    private const float LipSpeed = 8;
    private const float HandSpeed = 1.3f;

    private float remaining;
    private float lips;
    private float hands;

    /// <summary>From 0, silent, to 1, in mid-sentence.</summary>
    public static float Of(Moment moment) => moment.Controller.Self.Get<Speech>()?.lips ?? 0;

    /// <summary>As <see cref="Of"/>, but slower to come and go, as hands are.</summary>
    public static float EmphasisOf(Moment moment) =>
        Maths.SmoothStep(0, 1, moment.Controller.Self.Get<Speech>()?.hands ?? 0);

    public void Speak(float seconds) => remaining = seconds;

    protected override void OnFrame()
    {
        remaining -= Clock.Delta;
        lips = Maths.MoveTowards(lips, remaining > 0 ? 1 : 0, LipSpeed * Clock.Delta);
        hands = Maths.MoveTowards(hands, remaining > 0 ? 1 : 0, HandSpeed * Clock.Delta);
    }
}
