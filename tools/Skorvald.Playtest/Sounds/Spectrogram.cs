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
    private const float Decibels = 70;

    public static void Save(Sound sound, string path)
    {
        var samples = SoundCheck.ToFloats(sound.Channels[0]);
        var pixels = new SKColor[Width * (Bands + OutlineHeight)];
        Parallel.For(0, Bands, row => PaintBand(pixels.AsSpan(row * Width, Width), samples, row));
        for (var column = 0; column < Width; column++)
        {
            var peak = new Signal(Slice(samples, column).ToArray()).Peak;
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

    private static void PaintBand(Span<SKColor> pixels, float[] samples, int row)
    {
        var hertz = Highest * MathF.Pow(Lowest / Highest, row / (Bands - 1f));
        var band = new Signal([.. samples]).BandPass(hertz, 14).BandPass(hertz, 14).Samples;
        for (var column = 0; column < Width; column++)
        {
            var level = 20 * MathF.Log10(new Signal(Slice(band, column).ToArray()).Peak + 1e-9f);
            var heat = Maths.Progress(-Decibels - 10, -10, level);
            var (r, g, b, _) = new Colour(heat * 1.8f - 0.3f, heat * 2.2f - 1.2f, MathF.Sin(heat * 5) * 0.5f).Bytes;
            pixels[column] = new(r, g, b);
        }
    }

    private static ReadOnlySpan<float> Slice(float[] samples, int column) =>
        samples.AsSpan((int)((long)samples.Length * column / Width), samples.Length / Width);
}
