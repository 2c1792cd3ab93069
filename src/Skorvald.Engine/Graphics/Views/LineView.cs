namespace Skorvald.Engine.Graphics;

/// <summary>A ribbon through some points that always faces the camera: a beam, a tracer, a rope.</summary>
public class LineView : View
{
    public List<Vector3> Points = [];

    /// <summary>Whether the points are in the world's space or in the object's.</summary>
    public bool InWorldSpace = true;
    public float StartWidth = 0.02f;
    public float EndWidth = 0.02f;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White;

    public override void Collect(DrawQueue queue)
    {
        if (queue.From.Pass != Pass.Picture || Points.Count < 2)
            return;
        var first = queue.Corners.Count;
        var last = Edge(0, queue.From.Eye);
        for (var i = 1; i < Points.Count; i++)
        {
            var next = Edge(i, queue.From.Eye);
            queue.AddSprite(last.Middle, last.Right, last.Colour, next.Middle, next.Right, next.Colour);
            last = next;
        }
        // Every piece shows the texture's middle row, so that the joints do not.
        for (var i = first; i < queue.Corners.Count; i++)
            queue.Corners[i] = queue.Corners[i] with { Uv = queue.Corners[i].Uv with { Y = 0.5f } };
        queue.EndSprites(first, Material, Opacity, Vector3.Distance(queue.From.Eye, last.Middle));
    }

    private (Vector3 Middle, Vector3 Right, Colour Colour) Edge(int index, Vector3 eye)
    {
        var share = index / (Points.Count - 1f);
        var along = Point(Math.Min(index + 1, Points.Count - 1)) - Point(Math.Max(index - 1, 0));
        var right = Vector3.Cross(along, Point(index) - eye).Normalised;
        return (
            Point(index),
            right * float.Lerp(StartWidth, EndWidth, share) / 2,
            Colour.Lerp(StartColour, EndColour, share)
        );
    }

    private Vector3 Point(int index) => InWorldSpace ? Points[index] : Vector3.Transform(Points[index], Self.Matrix);
}
