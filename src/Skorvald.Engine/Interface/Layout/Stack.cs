namespace Skorvald.Engine.Interface;

/// <summary>Lays its active children out one after another: downwards in one or more columns, or across.</summary>
public sealed class Stack : Component
{
    public bool Across;
    public int Columns = 1;
    public float Spacing;
    public Vector2 Padding;

    private readonly List<Rect> cells = [];

    /// <summary>The size that the children need when the stack has the given size.</summary>
    internal Vector2 Measure(Vector2 size)
    {
        var inner = size - 2 * Padding;
        var columns = Across ? int.MaxValue : Columns;
        var room = Across ? inner : inner with { X = (inner.X - Spacing * (Columns - 1)) / Columns };
        var (pen, end, rowHeight) = (Padding, Padding, 0f);

        cells.Clear();
        for (var index = 0; index < Self.Children.Count; index++)
        {
            if (Layout.AreaOfChild(Self.Children[index]) is not { } child)
                continue;

            if (cells.Count > 0 && cells.Count % columns == 0)
                (pen, rowHeight) = (new Vector2(Padding.X, pen.Y + rowHeight + Spacing), 0);

            child.Measure(room);
            var cell = Across ? room with { X = child.Extent.X } : room with { Y = child.Extent.Y };
            cells.Add(Rect.At(pen, cell));
            end = Vector2.Max(end, pen + child.Extent);
            rowHeight = Math.Max(rowHeight, child.Extent.Y);
            pen.X += cell.X + Spacing;
        }
        return end + Padding;
    }

    /// <summary>The place of the nth active child, as last measured.</summary>
    internal Rect Cell(int index) => cells[index];
}
