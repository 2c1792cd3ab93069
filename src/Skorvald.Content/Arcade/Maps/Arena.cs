namespace Skorvald.Content.Arcade;

/// <summary>An oblong of the world, closed off for the arcade.</summary>
/// <param name="Hub">Open ground in it. Every start, creature and crate is put where a big creature can walk from there.</param>
public sealed record Arena(string Name, MapSize Size, Vector2 Min, Vector2 Max, Vector3 Hub)
{
    private const float PictureRange = 120;
    private const float FenceHeight = 3.2f;
    private const float BarrierThickness = 2;
    private const float BarrierHeight = 400;

    /// <summary>A place of its own, outside the world. Without one the arena stands on the land, inside a fence.</summary>
    public Model? Scenery { get; init; }

    /// <summary>The gaps in a wall that the place already has along the edge. Only they are then fenced.</summary>
    public (Vector2 From, Vector2 To)[]? Gates { get; init; }

    /// <summary>Where the camera stands for the map's picture, and what it looks at, both measured from the hub.</summary>
    public (Vector3 Eye, Vector3 Subject) View { get; init; } = (new(14, 5, -24), new(0, 3, 0));

    /// <summary>Where its own scenery stands in the world.</summary>
    public Vector3 Origin { get; init; }

    public ArcadeMap ToMap()
    {
        var model = Scenery ?? new Model(Fence) { Ground = (x, z) => Atlas.Land.Height(x, z), ChunkSize = 40 };
        var picture = new Snapshot(960, 448, () => Sitter(model))
        {
            Eye = Hub + View.Eye,
            Yaw = (View.Subject - View.Eye).Yaw,
            Pitch = (View.Subject - View.Eye).Pitch,
            FieldOfView = 38,
            Sky = Skies.Day,
        };
        return new ArcadeMap(new Template(Name, root => Build(root, model)), Size, new Sprite(picture));
    }

    private (Vector2 From, Vector2 To)[] Sides =>
        [(Min, new(Max.X, Min.Y)), (new(Max.X, Min.Y), Max), (Max, new(Min.X, Max.Y)), (new(Min.X, Max.Y), Min)];

    private void Build(SceneObject root, Model model)
    {
        root.Tag = Tags.NoMarcar;
        model.AddTo(root.AddChild("Scenery", Origin));
        AddBarriers(root.AddChild("Barriers"));
        root.Add(new ArenaPoints { Arena = this });
    }

    /// <summary>The fence stops where the water does the same job.</summary>
    private void Fence(ModelBuilder m)
    {
        foreach (var (from, to) in Gates ?? Sides)
        {
            var panels = (int)MathF.Ceiling(Vector2.Distance(from, to) / 3);
            for (var i = 0; i < panels; i++)
            {
                var (start, end) = (
                    Vector2.Lerp(from, to, (float)i / panels),
                    Vector2.Lerp(from, to, (i + 1f) / panels)
                );
                if (Atlas.Land.Height(start.X, start.Y) > Atlas.WaterLevel - Atlas.WadingDepth)
                    m.ChainFence(FenceHeight, start, end);
            }
        }
    }

    /// <summary>Unseen walls just outside the edge, which no flyer gets over.</summary>
    private void AddBarriers(SceneObject barriers)
    {
        barriers.Layer = Layer.Barrier;
        foreach (var (from, to) in Sides)
        {
            var outwards = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            var middle = (from + to) / 2 + outwards * (BarrierThickness / 2 + 0.2f);
            var span = Vector2.Abs(to - from);
            var size = span + Vector2.Normalize(span) * 3 * BarrierThickness + Vector2.Abs(outwards) * BarrierThickness;
            barriers.Add(
                new BoxCollider { Centre = new(middle.X, Hub.Y, middle.Y), Size = new(size.X, BarrierHeight, size.Y) }
            );
        }
    }

    private SceneObject Sitter(Model model)
    {
        var sitter = new SceneObject("Sitter");
        model.AddTo(sitter.AddChild("Scenery", Origin));
        if (Scenery is not null)
            return sitter;

        Wilderness.Template.Create(sitter);
        foreach (var place in Places.All.Where(place => place.Centre.DistanceTo(Hub) < PictureRange))
            place.Template.Create(sitter);
        return sitter;
    }
}
