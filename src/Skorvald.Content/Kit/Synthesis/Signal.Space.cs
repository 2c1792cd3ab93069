namespace Skorvald.Content.Kit;

public sealed partial class Signal
{
    /// <summary>Lengths in samples with no common factor, so that the reflections never fall into step.</summary>
    private static readonly int[] ReflectionDelays = [1123, 1361, 1621, 1913, 2237, 2591, 2999, 3449];
    private static readonly int[] DiffusionDelays = [142, 379, 107, 277];

    /// <summary>Adds repeats that grow weaker and duller, as from a far tree line or cliff.</summary>
    public Signal Echo(float delay, float gain, int repeats = 3, float dullness = 1800)
    {
        var repeat = Copy();
        for (var i = 1; i <= repeats; i++)
            Add(repeat.Soften(dullness), MathF.Pow(gain, i), delay * i);
        return this;
    }

    /// <summary>Adds a room's tail, which takes the given seconds to die away and lengthens the signal by as much.</summary>
    public Signal Reverb(float seconds, float wet, float brightness = 4000) =>
        Add(Reverberation(seconds, brightness).Left, wet);

    /// <summary>The tail alone, as each ear would hear it.</summary>
    public (Signal Left, Signal Right) Reverberation(float seconds, float brightness = 4000)
    {
        var input = Copy().Lasting(Seconds + seconds).Diffuse().Samples;
        var (left, right) = (new float[input.Length], new float[input.Length]);
        var lines = Array.ConvertAll(ReflectionDelays, delay => new float[delay]);
        var gains = Array.ConvertAll(ReflectionDelays, delay => MathF.Pow(0.001f, delay / (seconds * Rate)));
        var follow = 1 - MathF.Exp(-MathF.Tau * brightness / Rate);
        var returning = new float[lines.Length];

        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += returning[n] += follow * (lines[n][i % lines[n].Length] * gains[n] - returning[n]);
            for (var n = 0; n < lines.Length; n++)
            {
                var fed = (n % 3 == 0 ? -input[i] : input[i]) + Floor;
                lines[n][i % lines[n].Length] = fed + returning[(n + 1) % lines.Length] - sum * 2 / lines.Length;
                (n % 2 == 0 ? left : right)[i] += returning[n] * 0.35f;
            }
        }
        return (new(left), new(right));
    }

    /// <summary>Smears every click into a short wash without colouring the tone.</summary>
    private Signal Diffuse()
    {
        const float Feedback = 0.65f;
        foreach (var delay in DiffusionDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < Samples.Length; i++)
            {
                var delayed = line[i % delay];
                var fed = line[i % delay] = Samples[i] + Feedback * delayed + Floor;
                Samples[i] = delayed - Feedback * fed;
            }
        }
        return this;
    }
}
