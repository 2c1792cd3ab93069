namespace Skorvald.Content.Kit;

/// <summary>The shape of an oscillator's cycle.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

public sealed partial class Signal
{
    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static Signal Tone(float seconds, Contour hertz, Waveform waveform = Waveform.Sine)
    {
        var samples = new float[Count(seconds)];
        float phase = 0,
            step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
                step = Math.Clamp(hertz[i / (float)Rate] / Rate, 0, 0.49f);
            samples[i] = Cycle(waveform, phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return new(samples);
    }

    /// <summary>White noise: hiss.</summary>
    public static Signal Noise(Dice dice, float seconds)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = dice.Spread(1);
        return new(samples);
    }

    /// <summary>Noise with about equal weight in every octave: rain, rivers, wind.</summary>
    public static Signal PinkNoise(Dice dice, float seconds)
    {
        var white = Noise(dice, seconds);
        var pink = white.Copy().Shape(0.12f);
        foreach (var (hertz, gain) in new[] { (40f, 6f), (250f, 2.2f), (1600f, 0.8f) })
            pink.Add(white.Copy().Soften(hertz), gain);
        return pink.Peaking();
    }

    /// <summary>A puff of noise that dies away within the given seconds.</summary>
    public static Signal Burst(Dice dice, float seconds, float attack = 0.0005f) =>
        Noise(dice, seconds + attack).Shape(Contour.Decay(seconds, attack));

    /// <summary>The falling tone under a drum, a footfall or a blast.</summary>
    public static Signal Thump(float seconds, float fromHertz, float toHertz) =>
        Tone(seconds, Contour.Glide(fromHertz, toHertz, seconds / 4)).Shape(Contour.Decay(seconds, 0.002f));

    /// <summary>Something hard that is struck and rings at its own pitches: a latch, a plank, a pipe.</summary>
    public static Signal Knock(Dice dice, float seconds, params float[] hertz)
    {
        var modes = hertz.Select((pitch, i) => new Resonance(pitch, seconds / (1 + 0.4f * i), 1 / (1 + 0.3f * i)));
        var strike = Burst(dice, 0.006f);
        return strike.Copy().Lasting(seconds).Resonate([.. modes]).Peaking().Add(strike, 0.5f);
    }

    /// <summary>Many tiny collisions at random moments: leaves, gravel, embers, drizzle.</summary>
    public static Signal Crackle(Dice dice, float seconds, Contour perSecond)
    {
        var samples = new float[Count(seconds)];
        var odds = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
                odds = perSecond[i / (float)Rate] / Rate;
            if (dice.Next() < odds)
                samples[i] = MathF.Pow(dice.Spread(1), 3);
        }
        return new(samples);
    }

    /// <summary>Scatters small sounds at random moments and strengths: drops, chirps, debris.</summary>
    public static Signal Grains(Dice dice, float seconds, Contour perSecond, Func<Signal> grain)
    {
        const float Tick = 0.001f;
        var all = Silence(seconds);
        for (var tick = 0; tick * Tick < seconds; tick++)
        {
            if (dice.Next() < perSecond[tick * Tick] * Tick)
                all.Add(grain(), dice.Range(0.3f, 1f), (tick + dice.Next()) * Tick);
        }
        return all;
    }

    /// <summary>A plucked string: a puff of noise going round a delay that dulls it a little each time.</summary>
    public static Signal Pluck(Dice dice, float seconds, float hertz, float brightness = 3000)
    {
        var period = Rate / hertz - 0.5f;
        var (whole, part) = ((int)period, period % 1);
        var sustain = MathF.Pow(0.001f, 1 / (hertz * seconds));
        var plucked = Noise(dice, 1 / hertz).Soften(brightness).Lasting(seconds);
        var samples = plucked.Samples;
        for (var i = whole + 2; i < samples.Length; i++)
        {
            var near = float.Lerp(samples[i - whole], samples[i - whole - 1], part);
            var far = float.Lerp(samples[i - whole - 1], samples[i - whole - 2], part);
            samples[i] += sustain * (near + far) / 2;
        }
        return plucked.HighPass(hertz / 2).Peaking();
    }

    private static float Cycle(Waveform waveform, float phase, float step) =>
        waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Waveform.Saw => 2 * phase - 1 - Edge(phase, step),
            _ => (phase < 0.5f ? 1 : -1) + Edge(phase, step) - Edge((phase + 0.5f) % 1, step),
        };

    /// <summary>Rounds a wave's jump over two samples, so that its overtones do not fold back as whistles.</summary>
    private static float Edge(float phase, float step)
    {
        if (phase < step)
            return -MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0;
    }
}
