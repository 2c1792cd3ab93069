/*
 * Builds the textures that Rostrum puts under, round and over its exhibits, once each when the
 * class is initialised. Surfaces that vary from pixel to pixel go through Painted, which evaluates
 * a function of position from 0 to 1; plain shapes are drawn as vectors.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>What every frame of the briefing has in it: the table, the lamp's pool of light, shadows and grain.</summary>
internal static class FilmStock
{
    public static readonly Sprite TableTop = Painted(
        768,
        512,
        at =>
        {
            // The X frequency equals the noise period of 3, so the figure matches at the left and
            // right edges, where Rostrum lays one table top against the next.
            var figure =
                Noise.Fractal(new Vector2(at.X * 3, at.Y * 90), 4, period: 3)
                + 0.6f * Noise.Fractal(at * new Vector2(3, 9), 3, seed: 1, period: 3);
            // The seams fall where at.Y * 4 has a fraction of 0.5: at 1/8, 3/8, 5/8 and 7/8 of the
            // height.
            var seam = Maths.SmoothStep(0.012f, 0, MathF.Abs(at.Y * 4 % 1 - 0.5f));
            return Colour.Hex(0x33261B) * (1 + 0.3f * figure - 0.6f * seam);
        }
    );

    public static readonly Sprite Lamplight = Painted(
        160,
        90,
        at =>
            Colour.Hex(
                0x070503,
                0.02f
                    + 0.86f
                        * Maths.SmoothStep(
                            0.26f,
                            0.76f,
                            ((at - new Vector2(0.5f, 0.42f)) * new Vector2(1.05f, 0.95f)).Length()
                        )
            )
    );

    public static readonly Sprite Grain = Painted(
        850,
        550,
        at =>
        {
            var speck = Noise.Hash((int)(at.X * 850), (int)(at.Y * 550));
            // If the hash is spread evenly over 0 to 1, about 33 of the 467,500 pixels become dark
            // specks.
            return Colour.Black with { A = speck > 0.99993f ? 0.8f : 0.15f * speck };
        }
    );

    public static readonly Sprite Shadow = Sprite.Drawn(
        96,
        96,
        canvas => canvas.Fill(Ink.Box(18, 18, 60, 60), Colour.Hex(0, 0.7f), blur: 6),
        resolution: 1
    ) with
    {
        Border = 40,
    };

    /// <summary>A print's white edge, with a clear rim that keeps it smooth when it lies askew.</summary>
    public static readonly Sprite PrintEdge = Sprite.Drawn(
        32,
        32,
        canvas => canvas.Stroke(Ink.Box(7, 7, 18, 18), 10.5f, Paperwork.Paper),
        resolution: 1.5f
    ) with
    {
        Border = 14,
    };

    private static Sprite Painted(int width, int height, Func<Vector2, Colour> colourAt) =>
        new(Texture.Painted(width, height, colourAt, tiles: false));
}
