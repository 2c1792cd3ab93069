using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Skorvald.Content.World;

/// <summary>A picture of leaves and stems being drawn. Positions run from (0, 0) at the top left to (1, 1); headings are degrees clockwise from up.</summary>
internal sealed class Sketch : IDisposable
{
    private static readonly ConditionalWeakTable<Texture, Vector2[]> Outlines = [];

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public Sketch(int width, int height, int seed)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width, height);
        Dice = new Dice(seed);
    }

    public Dice Dice { get; }

    /// <summary>A cut-out texture. Its clear pixels take the given colour, so that edges do not darken when filtered.</summary>
    public static Texture CutOut(int width, int height, int seed, Colour edge, Action<Sketch> draw)
    {
        Texture? texture = null;
        texture = new(
            width,
            height,
            () =>
            {
                using var sketch = new Sketch(width, height, seed);
                draw(sketch);
                var pixels = sketch.Over(_ => edge);
                Outlines.AddOrUpdate(texture!, Outline.Around(pixels, width, height));
                return pixels;
            }
        )
        {
            Tiles = false,
        };
        return texture;
    }

    /// <summary>
    /// The shape that holds what shows of a cut-out texture. It is kept from the painting, so that a texture whose
    /// pixels the renderer has let go need not be painted again for it.
    /// </summary>
    public static Vector2[] OutlineOf(Texture texture)
    {
        if (Outlines.TryGetValue(texture, out var outline))
            return outline;
        var pixels = texture.Pixels;
        return Outlines.GetValue(texture, _ => Outline.Around(pixels, texture.Width, texture.Height));
    }

    public static Vector2 Heading(float degrees) =>
        new(MathF.Sin(degrees * Maths.Radians), -MathF.Cos(degrees * Maths.Radians));

    /// <summary>The pixels laid over a background, each keeping its own alpha.</summary>
    public byte[] Over(Func<int, Colour> background)
    {
        var pixels = bitmap.Bytes;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var (behind, clear) = (background(i / 4), 255 - pixels[i + 3]);
            pixels[i] += (byte)(Maths.Clamp01(behind.R) * clear);
            pixels[i + 1] += (byte)(Maths.Clamp01(behind.G) * clear);
            pixels[i + 2] += (byte)(Maths.Clamp01(behind.B) * clear);
        }
        return pixels;
    }

    /// <summary>A pointed leaf, folded along its midrib so that one half is in shade. A bend curves it to the right.</summary>
    public void Leaf(Vector2 stalk, float heading, float length, float width, Colour colour, float bend = 0)
    {
        var (along, across) = (Heading(heading) * length, Heading(heading + 90));
        var tip = stalk + along + across * (bend * length);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var half = new SKPathBuilder();
            half.MoveTo(Point(stalk));
            half.CubicTo(
                Point(stalk + along * 0.12f + across * (side * width * 0.75f)),
                Point(stalk + along * 0.68f + across * (side * width * 0.62f)),
                Point(tip)
            );
            half.QuadTo(Point(stalk + along * 0.5f - across * (side * width * 0.1f)), Point(stalk));
            using var path = half.Detach();
            canvas.DrawPath(path, With(colour * (1 + side * 0.08f)));
        }
    }

    public void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        canvas.DrawLine(Point(from), Point(to), With(colour, width));

    public void Oval(Vector2 centre, Vector2 radii, Colour colour) =>
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, With(colour));

    /// <summary>Tears a strip out of what has been drawn.</summary>
    public void Tear(Vector2 from, Vector2 to, float width)
    {
        paint.BlendMode = SKBlendMode.Clear;
        Line(from, to, width, Colour.White);
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Draws only on what is already there.</summary>
    public void Within(Action draw)
    {
        paint.BlendMode = SKBlendMode.SrcATop;
        draw();
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Draws at a random point, and again across any edge within reach of it, so that the picture tiles.</summary>
    public void Strew(float reach, Action<Vector2> draw)
    {
        var point = new Vector2(Dice.Next(), Dice.Next());
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
            if (
                point + new Vector2(x, y) is var at
                && MathF.Max(MathF.Abs(at.X - 0.5f), MathF.Abs(at.Y - 0.5f)) < 0.5f + reach
            )
                draw(at);
    }

    public Colour Between(Colour a, Colour b) => Colour.Lerp(a, b, Dice.Next());

    public void Dispose()
    {
        paint.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    private SKPaint With(Colour colour, float strokeWidth = 0)
    {
        var (r, g, b, a) = colour.Bytes;
        paint.Color = new SKColor(r, g, b, a);
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
