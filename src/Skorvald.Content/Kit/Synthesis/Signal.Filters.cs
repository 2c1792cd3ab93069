namespace Skorvald.Content.Kit;

/// <summary>One pitch at which a body rings, and how long it takes to die away.</summary>
public readonly record struct Resonance(float Hertz, float Seconds, float Gain = 1);

public sealed partial class Signal
{
    private const float Flat = 0.707f;

    public Signal LowPass(Contour hertz, float sharpness = Flat) => Filter(hertz, sharpness, low: 1);

    public Signal HighPass(Contour hertz, float sharpness = Flat) => Filter(hertz, sharpness, high: 1);

    public Signal BandPass(Contour hertz, float sharpness = 1) => Filter(hertz, sharpness, band: 1);

    /// <summary>Raises (or, below 1, lowers) one band and leaves the rest as it is.</summary>
    public Signal Emphasise(Contour hertz, float gain, float sharpness = 1) =>
        Filter(hertz, sharpness, low: 1, band: gain, high: 1);

    /// <summary>The gentlest low-pass: 6 dB an octave.</summary>
    public Signal Soften(float hertz)
    {
        var follow = 1 - MathF.Exp(-MathF.Tau * hertz / Rate);
        var level = 0f;
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = level += follow * (Samples[i] - level);
        return this;
    }

    /// <summary>Replaces the signal by the ringing it would cause in a body with these resonances.</summary>
    public Signal Resonate(params Resonance[] resonances)
    {
        var ringing = new float[Samples.Length];
        foreach (var (hertz, seconds, gain) in resonances)
        {
            var radius = Math.Exp(-6.9 / (seconds * Rate));
            var (sin, cos) = Math.SinCos(Math.Tau * Math.Min(hertz / Rate, 0.49));
            double last = 0,
                beforeLast = 0;
            for (var i = 0; i < Samples.Length; i++)
            {
                var next = Samples[i] * sin + 2 * radius * cos * last - radius * radius * beforeLast + Floor;
                (beforeLast, last) = (last, next);
                ringing[i] += (float)next * gain;
            }
        }
        Samples = ringing;
        return this;
    }

    /// <summary>Passes the signal through a throat and mouth: moving peaks, each weaker than the one before.</summary>
    public Signal Formants(float sharpness, params Contour[] hertz)
    {
        var spoken = Silence(Seconds);
        for (var i = 0; i < hertz.Length; i++)
            spoken.Add(Copy().BandPass(hertz[i], sharpness), MathF.Pow(0.75f, i));
        Samples = spoken.Samples;
        return Peaking();
    }

    /// <summary>Keeps feedback from decaying into denormal numbers, which processors are slow at.</summary>
    internal const float Floor = 1e-18f;

    /// <summary>A state-variable filter, which stays stable however fast its cut-off is swept.</summary>
    private Signal Filter(Contour hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        var damping = 1 / sharpness;
        float tuning = 0,
            scale = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz[i / (float)Rate] / Rate, 0.0001f, 0.47f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var highPart = (Samples[i] + Floor - (damping + tuning) * bandState - lowState) * scale;
            var bandPart = tuning * highPart + bandState;
            var lowPart = tuning * bandPart + lowState;
            bandState = bandPart + tuning * highPart;
            lowState = lowPart + tuning * bandPart;
            Samples[i] = low * lowPart + band * damping * bandPart + high * highPart;
        }
        return this;
    }
}
