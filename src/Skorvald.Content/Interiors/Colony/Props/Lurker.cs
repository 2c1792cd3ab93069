namespace Skorvald.Content.Interiors;

/// <summary>A pair of eyes in a dark hole. They blink, and when she comes near they are gone with a scrabble.</summary>
internal sealed class Lurker : Component
{
    private const float Shyness = 4.5f;

    private static readonly Material Eyeshine = Materials.Glowing(Colour.Hex(0xD8C040), 2);
    private static readonly Mesh Eyes = MeshBuilder.Lazy(m =>
        m.BothSides(() => m.Sphere((0.06, 0, 0), (0.02, 0.011, 0.004), sides: 8))
    );

    public static void AddTo(SceneObject hole)
    {
        hole.Add(new MeshView { Mesh = Eyes, Material = Eyeshine });
        hole.Add<Lurker>();
    }

    protected override void OnFrame()
    {
        const float BlinkEvery = 3.7f;
        const float BlinkLasts = 0.15f;
        Self.LocalScale = new(1, Clock.Time % BlinkEvery < BlinkLasts ? 0.1f : 1, 1);
        if (Self.DistanceTo(BrenkoPrefs.CurrentPlayer.Self) > Shyness)
            return;
        SoundSource.PlayAt(Bestiary.Troodon.Calls.Attacks[0], Self.Position, range: 12);
        Self.Active = false;
    }
}
