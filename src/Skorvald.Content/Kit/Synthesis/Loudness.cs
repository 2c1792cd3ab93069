namespace Skorvald.Content.Kit;

/// <summary>How loud each kind of sound is made, in decibels below full scale over its loudest moment.</summary>
public static class Loudness
{
    public const float Blast = -9;
    public const float Shot = -11;
    public const float Roar = -13;
    public const float Effect = -19;
    public const float Music = -19;
    public const float Handling = -25;
    public const float Ambience = -27;
    public const float Faint = -33;

    private const float MomentSeconds = 0.2f;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.97f;

    /// <summary>The level of the loudest fifth of a second.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var moment = Signal.Count(MomentSeconds);
        double energy = 0,
            most = 1e-20;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < moment ? 0 : samples[i - moment] * samples[i - moment]);
            most = Math.Max(most, energy);
        }
        return 10 * (float)Math.Log10(most / moment);
    }

    /// <summary>Brings the channels to a level together, rounding off peaks that would clip.</summary>
    public static void Normalise(float decibels, params Signal[] channels)
    {
        const float MostOverdrive = 2;
        var wanted = MathF.Pow(10, (decibels - channels.Max(channel => Of(channel.Samples))) / 20);
        var gain = MathF.Min(wanted, MostOverdrive / channels.Max(channel => channel.Peak));
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.Samples.AsSpan())
                sample = Rounded(sample * gain);
        }
    }

    private static float Rounded(float sample)
    {
        const float Room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample);
    }
}
