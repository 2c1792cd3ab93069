namespace Skorvald.Content.People;

/// <summary>The set of a face, on top of which it blinks, glances and talks.</summary>
/// <param name="Frown">Brows drawn down and together, or at -1 raised in the middle.</param>
/// <param name="Smile">The corners of the mouth up, or at -1 down.</param>
/// <param name="Lids">From 0, alert, to 1, shut.</param>
/// <param name="Mouth">From 0, closed, to 1, gaping.</param>
public readonly record struct Expression(float Frown = 0, float Smile = 0, float Lids = 0, float Mouth = 0)
{
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = 0.17f;
    private const float GapeDegrees = 9;

    public static readonly Expression Calm = new(0.15f, 0, 0.03f);
    public static readonly Expression Stern = new(0.9f, -0.35f, 0.1f);
    public static readonly Expression Worried = new(-0.8f, -0.4f);
    public static readonly Expression Warm = new(-0.2f, 0.7f, 0.1f);
    public static readonly Expression Pained = new(1, -0.8f, 0.4f, 0.2f);
    public static readonly Expression Lifeless = new(-0.2f, -0.3f, 0.92f, 0.4f);

    public void Show(Pose pose)
    {
        pose[Bone.Jaw].Rotation = Rotations.Euler(GapeDegrees * Mouth - HeadSculpt.JawSlack, 0, 0);
        foreach (var side in BodySide.Both)
        {
            pose[side.Lid].Rotation = Rotations.Euler(HeadSculpt.LidTravel * Lids, 0, 0);
            pose.Place(
                side.Brow,
                pose.Rest(side.Brow).Position + side.Of(-0.0012f * MathF.Abs(Frown), -0.0018f * Frown, 0),
                Rotations.Euler(0, 0, side.Sign * 7 * Frown)
            );
            pose[side.Lip].Position =
                pose.Rest(side.Lip).Position + side.Of(0.004f * MathF.Max(Smile, 0), 0.005f * Smile, -0.002f * Smile);
        }
    }

    /// <summary>Shows the expression with blinks and the small jumps of a living gaze.</summary>
    public void Live(Pose pose, Moment moment)
    {
        var turn = (int)(moment.Age / BlinkEvery);
        var since = moment.Age - (turn + 0.8f * Noise.Hash(turn)) * BlinkEvery;
        var blink = MathF.Sin(MathF.PI * Maths.Clamp01(since / BlinkSeconds));
        var speaking = Speech.Of(moment);
        var syllable = Maths.Clamp01(0.4f + 0.45f * moment.Wave(0.21f) + 0.6f * Noise.Value(moment.Age * 6));
        new Expression(
            Frown + 0.5f * speaking * Noise.Value(moment.Age * 1.4f, seed: 1),
            Smile + 0.4f * speaking * Noise.Value(moment.Age * 5, seed: 2),
            float.Lerp(Lids, 1, blink),
            Mouth + 0.5f * speaking * syllable
        ).Show(pose);

        var glance = (int)(moment.Age / 1.3f);
        var aside = Rotations.Euler(3 * (Noise.Hash(glance, 1) - 0.4f), 7 * (Noise.Hash(glance, 2) - 0.5f), 0);
        foreach (var side in BodySide.Both)
            pose[side.Eye].Rotation = aside;
    }
}
