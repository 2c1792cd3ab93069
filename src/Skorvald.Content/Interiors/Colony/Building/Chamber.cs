namespace Skorvald.Content.Interiors;

/// <summary>One room or corridor of the colony. It builds its own side of every wall, and is furnished from its south-west corner.</summary>
public sealed class Chamber(string name, Xy min, Xy max, Decor decor, Action<Furnisher> furnish)
{
    /// <summary>Its share of a wall's thickness.</summary>
    public const float Skin = 0.12f;

    public string Name => name;

    public float Height { get; init; } = 3.1f;

    public Decor Decor => decor;

    public float Width => max.X - min.X;

    public float Depth => max.Y - min.Y;

    public bool IsCorridor => MathF.Min(Width, Depth) < 3.8f;

    public Vector3 Origin => new(min.X, ColonyLayout.FloorAt(min.Y), min.Y);

    public IReadOnlyList<Passage> Passages => field ??= [.. ColonyLayout.Passages.Where(way => Holds(way.X, way.Z))];

    private Model Model =>
        field ??= new(Build)
        {
            Occlusion = 1.3f,
            LargestFace = 0.8f,
            Weathering = Damp,
        };

    /// <summary>A point of the room, in the world.</summary>
    public Vector3 At(double x, double y, double z) => Origin + (Xyz)(x, y, z);

    public bool Holds(float x, float z)
    {
        const float Slack = 0.01f;
        return x > min.X - Slack && x < max.X + Slack && z > min.Y - Slack && z < max.Y + Slack;
    }

    public void Prepare() => Model.Prepare();

    public SceneObject AddTo(SceneObject parent)
    {
        var room = parent.AddChild(name, Origin);
        room.Tag = Tags.NoMarcar;
        return Model.AddTo(room);
    }

    private void Build(ModelBuilder m)
    {
        Shell.Build(m, this);
        furnish(new Furnisher(m, this));
    }

    /// <summary>Mould creeps down from the ceiling, and damp up from the floor.</summary>
    private Colour Damp(Vector3 point, Vector3 normal, Colour colour)
    {
        var blotch = Noise.Fractal((point + Origin) * new Vector3(0.7f, 0.3f, 0.7f), 3);
        var fromAbove = Maths.SmoothStep(Height - 1.5f, Height + 0.2f, point.Y + blotch * 1.4f);
        var fromBelow = Maths.SmoothStep(0.7f, -0.6f, point.Y + blotch * 0.9f);
        return Colour.Lerp(colour, colour * new Colour(0.42f, 0.45f, 0.34f), MathF.Max(fromAbove, fromBelow) * 0.8f);
    }
}
