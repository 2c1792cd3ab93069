/*
 * Carries a boat along its course at constant speed, rocking it on a swell, with spray, foam and
 * engine noise. OnCreated sets up the emitters and the sound, and OnFrame starts the engine and
 * then poses the hull from the time elapsed. Only Hull is moved while the effects hang on Self, so
 * Self has to travel with the hull for them to keep up.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>Drives a boat along a straight course for as long as it is shown, with its swell, wake and engine.</summary>
internal sealed class Voyage : Component
{
    private const float Speed = 4.5f;

    private static readonly ParticleStyle Spray = new()
    {
        Material = new() { Blending = Blending.Blended },
        Rate = 70,
        Loops = true,
        Life = (0.5f, 0.9f),
        Speed = (1.4f, 2.6f),
        Size = (0.08f, 0.22f),
        Growth = 2.5f,
        Spread = 18,
        Volume = new(0.5f, 0.05f, 0.05f),
        Gravity = 6,
        StartColour = new(0.8f, 0.82f, 0.78f, 0.4f),
        EndColour = new(0.7f, 0.72f, 0.68f, 0),
    };

    /// <summary>
    /// Whatever is not listed, such as the colours and Spread, is copied from Spray, which must
    /// therefore be declared first.
    /// </summary>
    private static readonly ParticleStyle Foam = Spray with
    {
        Material = EffectMaterials.Ripple,
        Rate = 14,
        Life = (2, 3),
        Speed = (0, 0.1f),
        Size = (0.7f, 1.1f),
        Growth = 4,
        Gravity = 0,
        Facing = ParticleFacing.Up,
    };

    /// <summary>What is moved: it lies on the waterline, with its bow to +z.</summary>
    public required SceneObject Hull;
    public required Spot Course;

    private float seconds;

    protected override void OnCreated()
    {
        // Spray leaves both sides of the bow as mirror images; the foam goes astern, at negative
        // z.
        foreach (var side in (int[])[-1, 1])
            Emit(Spray, new(side * 0.95f, 0.05f, 2), new(-35, side * 80, 0));
        Emit(Foam, new(0, 0.02f, -3.5f), new(-90, 0, 0));
        Self.Add(
            new SoundSource
            {
                Clip = SceneSounds.EngineRunning,
                Loops = true,
                Volume = 0.5f,
            }
        );
    }

    protected override void OnFrame()
    {
        // Zero marks the first frame, before any time has been counted.
        if (seconds == 0)
            Self.Require<SoundSource>().Play();
        seconds += Clock.Delta;
        // Heave and pitch share a rate, a quarter cycle apart, while roll is slower, so the motion
        // does not visibly repeat. Height stays between 0.015 and 0.065, pitch between -1.2 and 0
        // degrees. After 10 seconds the hull is 45 along the course.
        var (heave, pitch, roll) = (MathF.Sin(seconds * 1.9f), MathF.Cos(seconds * 1.9f), MathF.Sin(seconds * 1.1f));
        Hull.SetPose(
            Course.Offset(0, 0.04f + 0.025f * heave, Speed * seconds),
            Rotations.Euler(-0.6f + 0.6f * pitch, Course.Yaw, 1.1f * roll)
        );
    }

    private void Emit(ParticleStyle style, Vector3 at, Vector3 euler) =>
        Self.AddChild("Wake", at, Rotations.Euler(euler)).Emit(style);
}
