/*
 * Drives one shared rain level, Atmosphere.Rain, from whether the streak emitter is playing, and
 * sets the streaks' opacity and the sound's volume from that level each frame. Build wires up the
 * scene object and hands back only the emitter, so starting or stopping that emitter is what
 * starts or ends the rain. Motes reads the same level to fade out what drifts in the air.
 */
namespace Skorvald.Content.World;

/// <summary>The rain: streaks around the camera, its sound, and the overcast, wet look that comes and goes with it.</summary>
internal sealed class Downpour : Component
{
    private const float SecondsToCloudOver = 5;
    private const float VolumeIndoors = 0.12f;

    private static readonly ParticleStyle Drops = new()
    {
        Material = new Material { Blending = Blending.Blended },
        Loops = true,
        Rate = 1500,
        Life = (0.85f, 0.85f),
        Speed = (12, 15),
        Size = (0.012f, 0.022f),
        Spread = 2,
        Volume = new Vector3(15, 15, 2),
        Facing = ParticleFacing.Motion,
        Stretch = 0.05f,
        StartColour = new Colour(0.95f, 1, 1, 0.5f),
        EndColour = new Colour(0.95f, 1, 1, 0.5f),
    };

    public required ParticleEmitter Streaks;
    public required SoundSource Sound;

    public static ParticleEmitter[] Build()
    {
        var root = new SceneObject("Rain");
        var streaks = root.AddChild("Streaks", default, Rotations.Euler(81, 60, 0))
            .Add(new ParticleEmitter { Style = Drops });
        var sound = root.Add(new SoundSource { Clip = JungleSounds.Rain, Loops = true });
        root.Add(new Downpour { Streaks = streaks, Sound = sound });
        return [streaks];
    }

    protected override void OnCreated() => Atmosphere.Rain = 0;

    protected override void OnFrame()
    {
        // The step is capped at Delta / 5, so a full change takes five seconds: a frame of 0.1 s
        // moves the level by 0.02.
        Atmosphere.Rain = Maths.MoveTowards(
            Atmosphere.Rain,
            Streaks.IsPlaying ? 1 : 0,
            Clock.Delta / SecondsToCloudOver
        );
        if (Atmosphere.Rain == 0 || Camera.Current?.Self is not { } camera)
            return;
        // The drops go where they are seen, which in a scripted scene is not where the player stands.
        Streaks.Self.Position = camera.Position + camera.Forward.Flat * 4 + Vector3.UnitY * 7;
        // Shelter is judged at the camera as well. Under a roof the streaks vanish at once but the
        // sound stays at 12 percent, so a level of 0.5 gives a volume of 0.06.
        var isIndoors = Room.Around(camera.Position) is not null;
        Streaks.Opacity = isIndoors ? 0 : Atmosphere.Rain;
        Sound.Volume = Atmosphere.Rain * (isIndoors ? VolumeIndoors : 1);
    }
}
