namespace Skorvald.Content.Kit;

/// <summary>A value that changes over the seconds of a sound: an envelope, a pitch glide, a filter sweep.</summary>
public sealed class Contour(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a[t] * b[t]);

    public static Contour operator +(Contour a, Contour b) => new(t => a[t] + b[t]);

    /// <summary>Straight lines between the points, level before the first and after the last.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) =>
        new(t =>
        {
            if (t <= points[0].Seconds)
                return points[0].Value;
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                if (t < to.Seconds)
                    return float.Lerp(from.Value, to.Value, (t - from.Seconds) / (to.Seconds - from.Seconds));
            }
            return points[^1].Value;
        });

    /// <summary>Something struck: up to 1 during the attack, then down by 60 dB over the given seconds.</summary>
    public static Contour Decay(float seconds, float attack = 0.001f) =>
        new(t => t < attack ? t / attack : MathF.Exp(-6.9f * (t - attack) / seconds));

    /// <summary>A rounded rise from 0 to 1 and fall back to 0, which is reached at the given seconds.</summary>
    public static Contour Swell(float seconds, float attack, float release) =>
        new(t => Rounded(t / attack) * Rounded((seconds - t) / release));

    /// <summary>Starts at one value and settles on another, nearly all the way within the given seconds.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(t => to + (from - to) * MathF.Exp(-3 * t / seconds));

    /// <summary>A regular swing between two values: vibrato, tremolo, a rotor.</summary>
    public static Contour Wobble(Contour hertz, float low, float high) =>
        new(t => float.Lerp(low, high, 0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz[t] * t)));

    /// <summary>A smooth random drift between two values, changing about so many times a second.</summary>
    public static Contour Wander(Dice dice, float hertz, float low, float high)
    {
        var stops = new float[512];
        for (var i = 0; i < stops.Length; i++)
            stops[i] = dice.Range(low, high);
        return new(t =>
        {
            var place = t * hertz;
            var stop = (int)place;
            return float.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], Rounded(place - stop));
        });
    }

    private static float Rounded(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
