namespace Skorvald.Content.Kit;

/// <summary>What a <see cref="Model"/>'s recipe works with: a mesh builder per material, colliders and fixtures.</summary>
public sealed partial class ModelBuilder
{
    private readonly bool muted;
    private bool minor;

    internal ModelBuilder(Model model, bool muted)
    {
        Model = model;
        this.muted = muted;
    }

    public TransformStack Placement { get; } = new();

    /// <summary>The recipe's own chance, the same on every run as long as no shape's own function draws on it.</summary>
    public Dice Dice { get; } = new(1992);

    /// <summary>Where the current transform's origin is, within the model.</summary>
    public Vector3 Origin => Placement.Matrix.Translation;

    public Model Model { get; }

    internal Dictionary<Batch, MeshBuilder> Batches { get; } = [];

    internal List<Fixture> Fixtures { get; } = [];

    /// <summary>The builder of this coat's material, set to its colour.</summary>
    public MeshBuilder this[Coat coat]
    {
        get
        {
            var cell = Origin / (minor ? Model.MinorDistance : Model.ChunkSize);
            var batch = new Batch(coat.Material, (int)MathF.Round(cell.X), (int)MathF.Round(cell.Z), minor);
            if (!Batches.TryGetValue(batch, out var builder))
                Batches[batch] = builder = new(Placement) { Muted = muted, LargestFace = Model.LargestFace };
            return builder.Paint(coat.Colour);
        }
    }

    public MeshBuilder this[Material material, Colour colour] => this[new Coat(material, colour)];

    public MeshBuilder this[Material material, int rgb] => this[new Coat(material, rgb)];

    /// <inheritdoc cref="TransformStack.At"/>
    public TransformStack.Scope At(Xyz position, Xyz euler = default, float scale = 1) =>
        Placement.At(position, euler, scale);

    /// <summary>Moves what follows and turns it about the upright, until the scope is disposed.</summary>
    public TransformStack.Scope At(Xyz position, float yaw) => Placement.At(position, (0, yaw, 0));

    /// <inheritdoc cref="TransformStack.BothSides"/>
    public void BothSides(Action shapes) => Placement.BothSides(shapes);

    /// <summary>Builds a prop at a point, turned about the upright.</summary>
    public void Put(Prop prop, Xyz position, float yaw = 0, float scale = 1) => Put(prop, position, (0, yaw, 0), scale);

    public void Put(Prop prop, Xyz position, Xyz euler, float scale = 1)
    {
        using (At(position, euler, scale))
            prop(this);
    }

    /// <summary>Builds something too slight to be missed: it is drawn only from near by, and casts no shadow.</summary>
    public void Minor(Prop prop)
    {
        (var outer, minor) = (minor, true);
        prop(this);
        minor = outer;
    }

    /// <summary>Builds a prop on the ground at a point of the plan.</summary>
    public void Stand(Prop prop, Xy point, float yaw = 0, float scale = 1) => Put(prop, OnGround(point), yaw, scale);

    /// <summary>Stands so many props within a circle, each turned its own way.</summary>
    public void Scatter(Prop prop, Xy centre, float radius, int count)
    {
        for (var i = 0; i < count; i++)
            Stand(prop, centre + Dice.InCircle() * radius, Dice.Range(0f, 360));
    }

    /// <summary>The point of the ground, or so far above it, under the current upright transform.</summary>
    public Vector3 OnGround(Xy point, float lift = 0)
    {
        var level = new Vector3(point.X, lift, point.Y);
        if (Model.Ground is null)
            return level;
        var placed = Vector3.Transform(level.Flat, Placement.Matrix);
        return level + Vector3.UnitY * (Model.Ground(placed.X, placed.Z) - placed.Y);
    }

    /// <summary>Adds a child object here to every copy of the model: a light, a sound, a part that moves.</summary>
    public void Fixture(string name, Xyz position, Action<SceneObject>? setUp = null, Xyz euler = default)
    {
        using (At(position, euler))
            Fixtures.Add(new(name, Origin, CurrentRotation(), setUp));
    }

    /// <summary>The current turn, with any mirroring taken out.</summary>
    private Quaternion CurrentRotation() =>
        Rotations.Facing(
            Vector3.TransformNormal(Vector3.UnitZ, Placement.Matrix),
            Vector3.TransformNormal(Vector3.UnitY, Placement.Matrix)
        );
}

/// <summary>A recipe for something that stands on its origin and faces +z.</summary>
public delegate void Prop(ModelBuilder m);

/// <summary>What one draw call holds: one material within one square of the model's plan.</summary>
internal readonly record struct Batch(Material Material, int Column, int Row, bool IsMinor);

/// <summary>A child object that every copy of a model gets.</summary>
internal readonly record struct Fixture(string Name, Vector3 Position, Quaternion Rotation, Action<SceneObject>? SetUp);
