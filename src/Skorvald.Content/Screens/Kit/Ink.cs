using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>Short ways to draw sprites. Outlines are SVG path data; with no colour given, everything is white.</summary>
public static class Ink
{
    public static SKColor Skia(this Colour colour) =>
        new(colour.Bytes.R, colour.Bytes.G, colour.Bytes.B, colour.Bytes.A);

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z";

    public static string Box(float left, float top, float width, float height, float corner = 0)
    {
        string Turn(int x, int y) => $"a{corner} {corner} 0 0 1 {x * corner} {y * corner}";
        var (across, down) = (width - 2 * corner, height - 2 * corner);
        return $"M{left + corner} {top}h{across}{Turn(1, 1)}v{down}{Turn(-1, 1)}h{-across}{Turn(-1, -1)}v{-down}{Turn(1, -1)}z";
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Fills an outline; where it crosses itself it leaves holes.</summary>
        public void Fill(string outline, Colour? colour = null, float blur = 0)
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            canvas.Trace(outline, new SKPaint { Color = (colour ?? Colour.White).Skia(), MaskFilter = softness });
        }

        /// <summary>Fills an outline with colours that blend from one point to another.</summary>
        public void Fill(string outline, (float X, float Y) from, (float X, float Y) to, params Colour[] colours)
        {
            using var blend = SKShader.CreateLinearGradient(
                new SKPoint(from.X, from.Y),
                new SKPoint(to.X, to.Y),
                Array.ConvertAll(colours, Skia),
                SKShaderTileMode.Clamp
            );
            canvas.Trace(outline, new SKPaint { Shader = blend });
        }

        public void Stroke(string outline, float width, Colour? colour = null) =>
            canvas.Trace(
                outline,
                new SKPaint
                {
                    Color = (colour ?? Colour.White).Skia(),
                    IsStroke = true,
                    StrokeWidth = width,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                }
            );

        /// <summary>Rubs an outline out: filled, or with a width, along its line.</summary>
        public void Erase(string outline, float width = 0) =>
            canvas.Trace(
                outline,
                new SKPaint
                {
                    BlendMode = SKBlendMode.DstOut,
                    IsStroke = width > 0,
                    StrokeWidth = width,
                    StrokeCap = SKStrokeCap.Round,
                }
            );

        /// <summary>Latin capitals and digits, centred on a point.</summary>
        public void Write(string text, float x, float y, float size, Colour? colour = null)
        {
            using var font = new SKFont(Theme.Headline.Typeface, size)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
            };
            using var paint = new SKPaint { Color = (colour ?? Colour.White).Skia(), IsAntialias = true };
            canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
        }

        /// <summary>Draws with the origin moved, scaled and turned clockwise.</summary>
        public void Moved(float x, float y, Action<SKCanvas> draw, float scale = 1, float degrees = 0)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw(canvas);
            canvas.Restore();
        }

        /// <summary>Draws on a sheet of its own, so that erasing spares the rest, then lays it down tinted over a shadow.</summary>
        public void Stamp(Action<SKCanvas> draw, Colour? tint = null, float shadow = 1)
        {
            using var colouring = SKColorFilter.CreateBlendMode((tint ?? Colour.White).Skia(), SKBlendMode.Modulate);
            using var shade = SKImageFilter.CreateDropShadow(0, 0, shadow, shadow, SKColors.Black.WithAlpha(220));
            using var paint = new SKPaint { ColorFilter = colouring, ImageFilter = shade };
            canvas.SaveLayer(paint);
            draw(canvas);
            canvas.Restore();
        }

        private void Trace(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using (paint)
            {
                path.FillType = SKPathFillType.EvenOdd;
                paint.IsAntialias = true;
                canvas.DrawPath(path, paint);
            }
        }
    }
}
