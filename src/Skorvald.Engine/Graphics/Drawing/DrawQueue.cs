namespace Skorvald.Engine.Graphics;

/// <summary>Everything that one viewpoint sees, ready to be drawn.</summary>
public sealed class DrawQueue(Pass pass)
{
    public Viewpoint From { get; } = new() { Pass = pass };
    public List<DrawItem> Items { get; } = [];
    public List<Instance> Instances { get; } = [];

    /// <summary>From the mesh's space to the world's, relative to the eye.</summary>
    public List<Matrix4x4> Bones { get; } = [];

    /// <summary>Six to a sprite.</summary>
    public List<SpriteCorner> Corners { get; } = [];

    /// <summary>False when something was left out because its mesh or texture is still being made.</summary>
    public bool IsComplete { get; set; }

    /// <summary>Replaces the contents with what the views show, opaque things from near to far, then the rest from far to near.</summary>
    public void Fill(ReadOnlySpan<View> views)
    {
        Items.Clear();
        Instances.Clear();
        Bones.Clear();
        Corners.Clear();
        IsComplete = true;
        foreach (var view in views)
            if (Wants(view))
                Collect(view);
        Items.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
    }

    /// <summary>Whether the mesh can be drawn yet. If not, a worker is set to build it.</summary>
    public bool IsReady(Mesh mesh)
    {
        var ready = mesh.Prepare();
        IsComplete &= ready;
        return ready;
    }

    /// <summary>
    /// The same, but while the mesh is being built its material's textures are painted too, side by side rather than
    /// one after the other.
    /// </summary>
    public bool IsReady(Mesh mesh, Material material)
    {
        if (IsReady(mesh))
            return true;
        material.Prepare();
        return false;
    }

    public void Add(in DrawItem item)
    {
        if (item.Material.Prepare())
            Items.Add(item);
        else
            IsComplete = false;
    }

    public void AddInstances(Mesh mesh, Material material, ReadOnlySpan<Instance> copies, float distance)
    {
        if (copies.IsEmpty || !IsReady(mesh, material))
            return;
        Add(
            new DrawItem(Placement.Instanced, mesh, material, distance)
            {
                First = Instances.Count,
                Count = copies.Length,
            }
        );
        Instances.AddRange(copies);
    }

    /// <summary>Adds a strip from one edge to another; each edge is its middle and the way to its right end.</summary>
    public void AddSprite(
        Vector3 top,
        Vector3 topRight,
        Colour topColour,
        Vector3 bottom,
        Vector3 bottomRight,
        Colour bottomColour
    )
    {
        top -= From.Eye;
        bottom -= From.Eye;
        var a = new SpriteCorner(bottom - bottomRight, new Vector2(0, 1), Texture.Pack(bottomColour));
        var b = new SpriteCorner(top - topRight, new Vector2(0, 0), Texture.Pack(topColour));
        var c = new SpriteCorner(top + topRight, new Vector2(1, 0), b.Colour);
        var d = new SpriteCorner(bottom + bottomRight, new Vector2(1, 1), a.Colour);
        Corners.AddRange((ReadOnlySpan<SpriteCorner>)[a, b, c, a, c, d]);
    }

    /// <summary>Draws the sprites added since there were <paramref name="first"/> corners.</summary>
    public void EndSprites(int first, Material material, float opacity, float distance)
    {
        if (Corners.Count > first)
            Add(
                new DrawItem(Placement.Sprites, null, material, distance)
                {
                    First = first,
                    Count = Corners.Count - first,
                    Opacity = opacity,
                }
            );
    }

    /// <summary>A view whose mesh cannot be built is logged and left out, as any other failing step would be.</summary>
    private void Collect(View view)
    {
        try
        {
            view.Collect(this);
        }
        catch (Exception exception)
        {
            view.Opacity = 0;
            Log.Exception(exception, view.Self);
        }
    }

    private bool Wants(View view) =>
        view.Opacity > 0
        && (
            From.Pass == Pass.Picture
                ? (From.LayerMask >> view.Self.Layer & 1) != 0
                : view.CastsShadow && !view.Material.IsSeeThrough
        );

    private static (int Group, int Order, float Distance) SortKey(in DrawItem item) =>
        item.Material.IsSeeThrough
            ? (item.IsDecal ? 1 : 2, item.Material.Order, -item.Distance)
            : (0, item.Material.Order, item.Distance);
}
