/*
 * Lays the frames out in a near-square grid of equal cells on a black sheet and encodes it as one
 * PNG.
 */
using SkiaSharp;
using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>Writes frames to a PNG: one at full size, several at half size in rows.</summary>
public static class ContactSheet
{
    public static void Save(IReadOnlyList<Image> frames, string path)
    {
        var tiles = frames.Count == 1 ? frames : [.. frames.Select(frame => frame.Halved())];
        // Five frames give ceil(2.24) = 3 columns and (5 + 2) / 3 = 2 rows; index 4 then lands in
        // column 1 of row 1, counting from 0.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(tiles.Count));
        // Cells take the largest width and height, so a smaller frame leaves black to its right
        // and below.
        var (width, height) = (tiles.Max(tile => tile.Width), tiles.Max(tile => tile.Height));
        using var sheet = new SKBitmap(Format(width * columns, height * ((tiles.Count + columns - 1) / columns)));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, tile) in tiles.Index())
        {
            using var picture = SKImage.FromPixelCopy(Format(tile.Width, tile.Height), tile.Pixels);
            canvas.DrawImage(picture, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        }

        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = sheet.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
}
