namespace Skorvald.Engine.Interface;

/// <summary>Which sides of an area take the size of its label or stack.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>
/// The rectangle of one interface object inside its parent's, in canvas units. (0, 0) is the top left corner of a
/// rectangle and (1, 1) its bottom right.
/// </summary>
public sealed class Area : Component
{
    /// <summary>The point of the parent from which <see cref="Position"/> is measured.</summary>
    public Vector2 Anchor;

    /// <summary>The point of this area that lies at <see cref="Position"/>, and about which it turns and scales.</summary>
    public Vector2 Pivot;

    public Vector2 Position;
    public Vector2 Size;

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch;

    /// <summary>With <see cref="Fit.Width"/>, the width given is the most the content may take.</summary>
    public Fit Fit;

    /// <summary>Degrees clockwise.</summary>
    public float Angle;

    public float Scale = 1;

    /// <summary>Fades this area and everything in it.</summary>
    public float Opacity = 1;

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips;

    /// <summary>Puts everything drawn before it out of reach of the pointer and the selection.</summary>
    public bool Modal;

    /// <summary>How far an area larger than its parent has slid through it, from 0 to 1.</summary>
    internal Vector2 Scroll;

    /// <summary>The size in canvas units at the last layout.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Where it lay in the window at the last layout, in pixels.</summary>
    public Rect OnScreen => Local.Transformed(ToScreen);

    internal Rect Local => new(Vector2.Zero, Extent);

    /// <summary>The room the content may take, which is more than the extent along a fitted side.</summary>
    internal Vector2 Room { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }

    internal Rect Clip { get; private set; }

    internal float ShownOpacity { get; private set; }

    internal Graphic? Graphic { get; private set; }

    /// <summary>The area of an object; one that has none is given an area that fills its parent.</summary>
    public static Area Of(SceneObject owner) => owner.Get<Area>() ?? owner.Add(new Area { Stretch = Vector2.One });

    /// <summary>A window pixel as a fraction of this area.</summary>
    public Vector2 FractionAt(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) / Extent : new Vector2(-1);

    internal bool Covers(Vector2 pixel) => Clip.Contains(pixel) && Rect.Unit.Contains(FractionAt(pixel));

    internal void Measure(Vector2 parentSize)
    {
        var size = Size + Stretch * parentSize;
        Room = (Fit & Fit.Height) != 0 ? size with { Y = float.PositiveInfinity } : size;
        Graphic = Self.Get<Graphic>() is { Enabled: true } graphic ? graphic : null;
        if (Fit != Fit.None)
        {
            var content = Self.Get<Stack>()?.Measure(size) ?? (Graphic as Label)?.Measure() ?? size;
            size = new Vector2(
                (Fit & Fit.Width) != 0 ? content.X : size.X,
                (Fit & Fit.Height) != 0 ? content.Y : size.Y
            );
        }
        Extent = size;
    }

    /// <summary>Puts the measured area into a cell of its parent.</summary>
    internal void Place(Area parent, Rect cell)
    {
        var slid = Scroll * Vector2.Max(Extent - cell.Size, Vector2.Zero);
        var toParent = Matrix3x2.CreateTranslation(-Pivot * Extent);
        if (Scale != 1 || Angle != 0)
            toParent *= Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        toParent.Translation += cell.Min + Anchor * cell.Size + Position - slid;

        ToScreen = toParent * parent.ToScreen;
        Clip = parent.Clips ? parent.Clip.Intersect(parent.OnScreen) : parent.Clip;
        ShownOpacity = parent.ShownOpacity * Math.Clamp(Opacity, 0, 1);
    }

    internal void PlaceAsRoot(Rect place, float pixelsPerUnit)
    {
        Measure(place.Size);
        Extent = Room = place.Size;
        ToScreen = Matrix3x2.CreateTranslation(place.Min) * Matrix3x2.CreateScale(pixelsPerUnit);
        Clip = Rect.Everywhere;
        ShownOpacity = Math.Clamp(Opacity, 0, 1);
    }
}
