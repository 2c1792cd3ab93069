namespace Skorvald.Engine.Graphics;

/// <summary>A ribbon that starts at its object and runs back along the way it came.</summary>
public sealed class TrailView : LineView
{
    private readonly List<float> ages = [];

    public float Lifetime = 0.3f;

    protected override void OnAfterFrame()
    {
        for (var i = 0; i < ages.Count; i++)
            ages[i] += Clock.Delta;
        while (ages.Count > 0 && ages[^1] > Lifetime)
        {
            ages.RemoveAt(ages.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }
        if (Points.Count > 0 && Points[0] == Self.Position)
            return;
        Points.Insert(0, Self.Position);
        ages.Insert(0, 0);
    }
}
