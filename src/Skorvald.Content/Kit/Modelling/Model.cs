namespace Skorvald.Content.Kit;

/// <summary>
/// A thing of several materials, from a lantern to a steelworks, merged into one mesh per material. Its recipe
/// runs twice: at once for the colliders and fixtures, and in full, perhaps on a worker, when it is first drawn.
/// </summary>
public sealed class Model
{
    internal const float MinorDistance = 42;

    private readonly Action<ModelBuilder> recipe;
    private readonly Lazy<ModelBuilder> plan;
    private readonly Lock gate = new();
    private readonly WeakReference<(Batch Batch, Mesh Mesh)[]?> partsInUse = new(null);
    private (Batch Batch, Mesh Mesh)[]? partsKept;

    public Model(Action<ModelBuilder> recipe)
    {
        this.recipe = recipe;
        plan = new(() => Run(recipe, muted: true));
    }

    /// <summary>Metres within which one part shades another; zero bakes no shade.</summary>
    public float Occlusion { get; init; }

    /// <inheritdoc cref="MeshBuilder.LargestFace"/>
    public float LargestFace { get; init; } = float.MaxValue;

    /// <summary>The side of the squares into which a large model is cut, so that those out of sight are not drawn.</summary>
    public float ChunkSize { get; init; } = float.MaxValue;

    /// <summary>How far it reaches from its origin. A model that says so is not built until someone comes near.</summary>
    public float Radius { get; init; } = float.MaxValue;

    /// <summary>A last word on every vertex's colour, given its position, its normal and the colour so far.</summary>
    public Func<Vector3, Vector3, Colour, Colour>? Weathering { get; init; }

    /// <summary>The height of the ground under a point of the model's plan, when it is not level at zero.</summary>
    public Func<float, float, float>? Ground { get; init; }

    public IEnumerable<(Material Material, Mesh Mesh)> Parts =>
        Meshes().Select(part => (part.Batch.Material, part.Mesh));

    /// <summary>Runs the recipe's first pass now, on any thread, so that placing the model costs nothing later.</summary>
    public void Prepare() => _ = plan.Value;

    /// <summary>Gives an object this model's views, and its colliders and fixtures as children.</summary>
    public SceneObject AddTo(SceneObject target)
    {
        var parts = Meshes();
        foreach (var ((material, _, _, isMinor), mesh) in parts)
            target.Add(
                new ModelPartView(this, parts)
                {
                    Mesh = mesh,
                    Material = material,
                    CastsShadow = !material.IsSeeThrough && !isMinor,
                    DrawDistance = isMinor ? MinorDistance : float.PositiveInfinity,
                }
            );
        foreach (var solids in plan.Value.Solids.GroupBy(solid => solid.Layer))
            AddColliders(target, solids);
        foreach (var (name, position, rotation, setUp) in plan.Value.Fixtures)
        {
            var child = target.AddChild(name, position, rotation);
            setUp?.Invoke(child);
        }
        return target;
    }

    /// <summary>A prop's meshes are kept for good; those of a place or a set of rooms only while it stands somewhere.</summary>
    private (Batch Batch, Mesh Mesh)[] Meshes()
    {
        lock (gate)
        {
            if (partsInUse.TryGetTarget(out var parts))
                return parts;
            var geometry = new Lazy<Dictionary<Batch, MeshData>>(() => Bake(Run(recipe, muted: false)));
            parts = [.. plan.Value.Batches.Keys.Select(batch => (batch, new Mesh(() => geometry.Value[batch])))];
            partsInUse.SetTarget(parts);
            if (Radius == float.MaxValue && LargestFace == float.MaxValue)
                partsKept = parts;
            return parts;
        }
    }

    private static void AddColliders(SceneObject target, IGrouping<int, SolidBox> solids)
    {
        var holder = target.AddChild("Solid");
        (holder.Layer, holder.Tag) = (solids.Key, Tags.NoMarcar);
        foreach (var (_, centre, rotation, size) in solids)
            holder.Add(
                new BoxCollider
                {
                    Centre = centre,
                    Rotation = rotation,
                    Size = size,
                }
            );
    }

    private ModelBuilder Run(Action<ModelBuilder> recipe, bool muted)
    {
        var builder = new ModelBuilder(this, muted);
        recipe(builder);
        return builder;
    }

    private Dictionary<Batch, MeshData> Bake(ModelBuilder built)
    {
        const float ShadeStrength = 0.52f;
        var lit = built.Batches.Where(batch => !batch.Key.Material.Unlit).ToArray();
        if (Occlusion > 0)
        {
            var opaque = built.Batches.Where(batch => batch.Key.Material.Blending == Blending.Opaque);
            MeshBuilder.Occlude(
                [.. opaque.Select(batch => batch.Value)],
                [.. lit.Select(batch => batch.Value)],
                Occlusion,
                ShadeStrength
            );
        }
        if (Weathering is not null)
            Parallel.ForEach(lit, Workshop.Loops, batch => batch.Value.Recolour(Weathering));
        return built.Batches.ToDictionary(batch => batch.Key, batch => batch.Value.Build());
    }
}
