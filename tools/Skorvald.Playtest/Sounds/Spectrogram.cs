/*
 * Draws a sound's first channel as a PNG. For each column Save takes the spectrum around that
 * moment, gives each row a pitch for Shade to colour, and adds a bar for the peak of the column's
 * slice. SpectrumAround fades the samples in and out and passes them to Transform, which uses the
 * factors in Turns. The pixels become a bitmap once all columns are done, and the caption is drawn
 * over them.
 */
using SkiaSharp;

namespace Skorvald.Playtest;

/// <summary>Pictures a sound: time across, pitch upwards in even octaves, and its outline along the bottom.</summary>
internal static class Spectrogram
{
    private const int Width = 480;
    private const int Bands = 200;
    private const int OutlineHeight = 50;
    private const float Lowest = 40;
    private const float Highest = 16_000;
    private const float Quietest = -90;
    private const float Loudest = -20;
    /// <summary>
    /// Must be a power of two, because Transform halves it until one value is left.
    /// </summary>
    private const int Window = 1024;

    /// <summary>
    /// Half a circle is enough, since the other half has the same values negated. Entry 256 is a
    /// quarter turn, -i.
    /// </summary>
    private static readonly Complex[] Turns =
    [
        .. Enumerable.Range(0, Window / 2).Select(i => Complex.FromPolarCoordinates(1, -Math.Tau * i / Window)),
    ];

    public static void Save(Sound sound, string path)
    {
        var samples = SoundCheck.ToFloats(sound.Channels[0]);
        var pixels = new SKColor[Width * (Bands + OutlineHeight)];
        for (var column = 0; column < Width; column++)
        {
            // The product would overflow an int from about 4.5 million samples on, hence the long.
            var spectrum = SpectrumAround(samples, (int)((long)samples.Length * column / Width));
            // Equal steps down divide the pitch by equal factors: row 0 is 16,000 Hz, the middle
            // about 800 and the last row 40.
            for (var row = 0; row < Bands; row++)
                pixels[row * Width + column] = Shade(
                    spectrum,
                    Highest * MathF.Pow(Lowest / Highest, row / (Bands - 1f))
                );

            var peak = new Signal(Slice(samples, column).ToArray()).Peak;
            // Counts from the end of the array, so the bar grows up from the bottom edge: row 0 of
            // column 0 is ^480, the first pixel of the last line.
            for (var row = 0; row < OutlineHeight; row++)
                pixels[^((row + 1) * Width - column)] =
                    row < peak * OutlineHeight ? SKColors.SteelBlue : SKColors.Black;
        }

        using var picture = new SKBitmap(Width, Bands + OutlineHeight) { Pixels = pixels };
        using var canvas = new SKCanvas(picture);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 13);
        canvas.DrawText($"{sound.Name}  {sound.Length:0.0} s", Width - 6, 16, SKTextAlign.Right, font, ink);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static SKColor Shade(Complex[] spectrum, float hertz)
    {
        var bin = hertz * Window / Sound.SampleRate;
        // A full-scale sine reaches a quarter of Window after the fade, so 4 / Window brings it to
        // 1, or 0 dB.
        var size = double.Lerp(spectrum[(int)bin].Magnitude, spectrum[(int)bin + 1].Magnitude, bin % 1) * 4 / Window;
        // The small addend keeps the logarithm finite in silence, at -180 dB.
        var heat = Maths.Progress(Quietest, Loudest, 20 * (float)Math.Log10(size + 1e-9));
        var (r, g, b, _) = new Colour(heat * 1.8f - 0.3f, heat * 2.2f - 1.2f, MathF.Sin(heat * 5) * 0.5f).Bytes;
        return new(r, g, b);
    }

    private static Complex[] SpectrumAround(float[] samples, int middle)
    {
        var window = new Complex[Window];
        // Places before the start or past the end stay zero, as if the clip lay in silence.
        for (var i = 0; i < Window; i++)
            if (middle + i - Window / 2 is var at and >= 0 && at < samples.Length)
                window[i] = samples[at] * (0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Window));

        var spectrum = new Complex[Window];
        Transform(window, stride: 1, spectrum);
        return spectrum;
    }

    /// <summary>The fast Fourier transform of the values that lie a stride apart.</summary>
    private static void Transform(ReadOnlySpan<Complex> values, int stride, Span<Complex> result)
    {
        var half = result.Length / 2;
        if (half == 0)
        {
            result[0] = values[0];
            return;
        }
        // Even-numbered values go to the first half and odd ones to the second, each transformed
        // there and then combined in place.
        Transform(values, stride * 2, result[..half]);
        Transform(values[stride..], stride * 2, result[half..]);
        for (var i = 0; i < half; i++)
        {
            // The stride doubles as the length halves, so one table serves all levels: 512 values
            // use every second entry.
            var odd = result[half + i] * Turns[i * stride];
            (result[i], result[half + i]) = (result[i] + odd, result[i] - odd);
        }
    }

    /// <summary>
    /// The length is rounded down, so the last slice cannot run past the end. Under 480 samples it
    /// is empty.
    /// </summary>
    private static ReadOnlySpan<float> Slice(float[] samples, int column) =>
        samples.AsSpan((int)((long)samples.Length * column / Width), samples.Length / Width);
}
