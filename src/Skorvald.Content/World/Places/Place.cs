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
        model = new(m =>
        {
            build(m);
            Reclaim(m, radius);
        })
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

    internal void Prepare() => model.Prepare();

    private void Build(SceneObject root)
    {
        (root.Position, root.Tag) = (Centre, Tags.NoMarcar);
        model.AddTo(root);
    }

    /// <summary>Lets bushes and saplings into the green parts of the yard, and leaves rain standing on the bare ones.</summary>
    private void Reclaim(ModelBuilder m, float radius)
    {
        const float SquareMetresPerTry = 14;
        for (var tries = radius * radius * MathF.PI / SquareMetresPerTry; tries > 0; tries--)
        {
            var (at, yaw, luck) = (m.Dice.InCircle() * radius, m.Dice.Range(0f, 360), m.Dice.Next());
            var (x, z) = (Centre.X + at.X, Centre.Z + at.Y);
            if (Atlas.Land.Trees(x, z) > 0 || Atlas.Land.Height(x, z) < Atlas.WaterLevel + 0.5f)
                continue;
            if (Atlas.Land.Undergrowth(x, z) is > 0.22f and < 0.6f)
                m.Stand(luck < 0.035f ? Overgrowth.Sapling : Overgrowth.Weed, at, yaw, 1.25f);
            else if (luck < 0.13f && Atlas.Land.Cover(x, z).Z < 0.1f && IsLevel(at))
                m.Stand(Stains.Puddle(1 + 16 * luck), at, yaw);
            else if (luck > 0.85f)
                m.Minor(_ => m.Stand(Overgrowth.Rock(0.5f, 0.16f, 0.35f), at, yaw, m.Dice.Range(0.5f, 1.6f)));
        }
    }

    private bool IsLevel(Vector2 at) =>
        MathF.Abs(GroundHeight(at.X - 3, at.Y) - GroundHeight(at.X + 3, at.Y))
            + MathF.Abs(GroundHeight(at.X, at.Y - 3) - GroundHeight(at.X, at.Y + 3))
        < 0.02f;

    private float GroundHeight(float x, float z) => Atlas.Land.Height(Centre.X + x, Centre.Z + z) - Centre.Y;

    /// <summary>Rain splashes earth and algae up the foot of everything, and no two walls fade alike.</summary>
    private Colour Weathered(Vector3 point, Vector3 normal, Colour colour)
    {
        var splash =
            Maths.SmoothStep(SplashHeight, 0, point.Y - GroundHeight(point.X, point.Z)) * (1 - MathF.Max(0, normal.Y));
        var fading = Noise.Value((point + Centre) * new Vector3(0.35f, 0.15f, 0.35f));
        return colour * Colour.Lerp(Colour.White, Damp, 0.6f * splash + 0.1f + 0.3f * fading);
    }
}
