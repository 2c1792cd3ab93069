namespace Skorvald.Engine.Graphics;

/// <summary>The finishing of the picture. Of the enabled grades, the one with the highest priority applies.</summary>
public sealed class Grade : Listed<Grade>
{
    private static readonly Grade Standard = new();

    public int Priority;
    public float Exposure = 1;
    public float Contrast = 1;
    public float Saturation = 1;
    public Colour Tint = Colour.White;
    public float Vignette = 0.45f;
    public float Grain = 0.3f;

    /// <summary>How far the picture swims and its colours part towards the edges, from 0 to 1.</summary>
    public float Delirium;

    public static Grade Current
    {
        get
        {
            var best = Standard;
            foreach (var grade in Live)
                if (best == Standard || grade.Priority > best.Priority)
                    best = grade;
            return best;
        }
    }
}
