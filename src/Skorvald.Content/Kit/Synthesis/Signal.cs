namespace Skorvald.Content.Kit;

/// <summary>One channel of samples being worked on; every operation changes it in place and returns it.</summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = Sound.SampleRate;

    /// <summary>Contours are slow next to samples, so they are read only this often.</summary>
    private const int ControlPeriod = 16;

    public float[] Samples { get; private set; } = samples;

    public float Seconds => Samples.Length / (float)Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public Signal Copy() => new([.. Samples]);

    /// <summary>Mixes another signal in, growing to hold it.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        if (start + other.Samples.Length > Samples.Length)
            Resize(start + other.Samples.Length);
        for (var i = Math.Max(0, -start); i < other.Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by an envelope or a plain gain.</summary>
    public Signal Shape(Contour envelope)
    {
        var gain = envelope[0];
        for (var start = 0; start < Samples.Length; start += ControlPeriod)
        {
            var step = (envelope[(start + ControlPeriod) / (float)Rate] - gain) / ControlPeriod;
            for (var i = start; i < Math.Min(start + ControlPeriod, Samples.Length); i++, gain += step)
                Samples[i] *= gain;
        }
        return this;
    }

    /// <summary>Multiplies by another signal, for growls and metallic or radio voices.</summary>
    public Signal Modulate(Signal other, float depth = 1)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] *= 1 - depth + depth * other.Samples[i];
        return this;
    }

    /// <summary>Scales so that the highest sample has this size, which makes layers easy to balance.</summary>
    public Signal Peaking(float peak = 1) => Peak is > 0 and var highest ? Shape(peak / highest) : this;

    /// <summary>Soft overdrive: 1 is warm, 5 is harsh. The result peaks at 1.</summary>
    public Signal Drive(float amount)
    {
        Peaking(amount);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i]);
        return Peaking();
    }

    public Signal Reversed()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Cuts or pads to a length.</summary>
    public Signal Lasting(float seconds) => Resize(Count(seconds));

    /// <summary>Fades the last seconds to nothing.</summary>
    public Signal FadeOut(float seconds)
    {
        var count = Math.Min(Count(seconds), Samples.Length);
        for (var i = 0; i < count; i++)
            Samples[^(i + 1)] *= i / (float)count;
        return this;
    }

    /// <summary>Makes a loop of events by laying whatever rings on past the end over the beginning.</summary>
    public Signal Wrapped(float seconds)
    {
        var count = Count(seconds);
        for (var i = count; i < Samples.Length; i++)
            Samples[i % count] += Samples[i];
        return Resize(count);
    }

    /// <summary>Makes a loop of a steady sound by cross-fading what lies past the end into the beginning.</summary>
    public Signal CrossFaded(float seconds)
    {
        var count = Count(seconds);
        var overlap = Math.Min(Samples.Length - count, count);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            Samples[i] = Samples[i] * rising + Samples[count + i] * falling;
        }
        return Resize(count);
    }

    private Signal Resize(int count)
    {
        var resized = Samples;
        Array.Resize(ref resized, count);
        Samples = resized;
        return this;
    }
}
