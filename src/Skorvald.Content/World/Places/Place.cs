namespace Skorvald.Content.World;

/// <summary>A piece of the built world, which the map brings in when the player is near. Its plan is about its centre.</summary>
public sealed class Place
{
    /// <summary>How far the fog lets one see, with room for what is run between two streaming steps.</summary>
    private const float Sight = 210;
    private const float SplashHeight = 1.3f;

    private static readonly Colour Damp = Colour.Hex(0x8E9478);

    private readonly Model model;

    public Place(string name, Xyz centre, float radius, Prop build)
    {
        (Name, Centre) = (name, centre);
        model = new(m => build(m))
        {
            Occlusion = Math.Clamp(radius / 8, 1.4f, 3.5f),
            LargestFace = 2.2f,
            ChunkSize = radius > 50 ? 70 : float.MaxValue,
            Radius = radius,
            Ground = GroundHeight,
            Weathering = Weathered,
        };
        Template = new($"{name} {MapCells.MarksAround(centre, radius + Sight)}", Build);
    }

    public string Name { get; }

    public Vector3 Centre { get; }

    public Template Template { get; }

    private void Build(SceneObject root)
    {
        (root.Position, root.Tag) = (Centre, Tags.NoMarcar);
        model.AddTo(root);
    }

    private float GroundHeight(float x, float z) => Atlas.Land.Height(Centre.X + x, Centre.Z + z) - Centre.Y;

    /// <summary>Rain splashes earth and algae up the foot of everything, and no two walls fade alike.</summary>
    private Colour Weathered(Vector3 point, Vector3 normal, Colour colour)
    {
        var splash =
            Maths.SmoothStep(SplashHeight, 0, point.Y - GroundHeight(point.X, point.Z)) * (1 - MathF.Max(0, normal.Y));
        var fading = Noise.Value((point + Centre) * new Vector3(0.35f, 0.15f, 0.35f));
        return colour * Colour.Lerp(Colour.White, Damp, 0.75f * splash + 0.22f + 0.3f * fading);
    }
}
