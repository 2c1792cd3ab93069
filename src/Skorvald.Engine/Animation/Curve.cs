namespace Skorvald.Engine.Animation;

/// <summary>How a curve passes from one key to the next.</summary>
public enum Easing
{
    /// <summary>Comes to rest at every key.</summary>
    Smooth,

    /// <summary>Sweeps through the inner keys without stopping.</summary>
    Flowing,
    Linear,

    /// <summary>Keeps a key's value until the next.</summary>
    Step,
}

/// <summary>A value that changes over time through keys, and stays at the first and last beyond them.</summary>
public sealed class Curve
{
    private readonly (float Time, Vector3 Value)[] keys;
    private readonly Easing easing;

    public Curve(Easing easing, params (float Time, float X, float Y, float Z)[] keys) =>
        (this.easing, this.keys) = (easing, [.. keys.Select(key => (key.Time, new Vector3(key.X, key.Y, key.Z)))]);

    public Curve(Easing easing, params (float Time, float Value)[] keys) =>
        (this.easing, this.keys) = (easing, [.. keys.Select(key => (key.Time, new Vector3(key.Value)))]);

    /// <summary>The value of a curve of single numbers.</summary>
    public float this[float time] => At(time).X;

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = Maths.Progress(from.Time, to.Time, time);
        var smooth = Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        return easing switch
        {
            Easing.Step => from.Value,
            Easing.Linear => Vector3.Lerp(from.Value, to.Value, t),
            Easing.Flowing => smooth
                + (to.Time - from.Time) * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t),
            _ => smooth,
        };
    }

    private Vector3 Slope(int key) =>
        key == 0 || key == keys.Length - 1
            ? Vector3.Zero
            : (keys[key + 1].Value - keys[key - 1].Value) / (keys[key + 1].Time - keys[key - 1].Time);
}
