/*
 * Paints floor marks as see-through shapes and lays them flat. Mark turns a cover function into
 * the alpha of a white texture; the static materials keep the results, so a shape is painted once
 * and can be shared under several colours. The public methods pick material, colour and size, and
 * Laid returns a Prop that draws when a builder is passed in. Cover functions take the middle as
 * origin, and values at or below 0 leave no mark.
 */
namespace Skorvald.Content.World;

/// <summary>Marks on floors and walls. They lie flat, facing up: pitch one by 90 to put it on a wall that faces +z.</summary>
public static class Stains
{
    private const int Pixels = 256;

    private static readonly Material Splash = Mark(Splashed, gloss: 0.25f);
    private static readonly Material Wet = Mark(
        at => (0.62f + 0.5f * Noise.Fractal(at * 2.2f, 5) - at.Length()) * 7,
        gloss: 1
    );
    private static readonly Material Smudge = Mark(Smudged, gloss: 0);
    private static readonly Material Smear = Mark(Smeared, gloss: 0.1f);
    private static readonly Material Gouges = Mark(Gouged, gloss: 0);
    private static readonly Material Print = Mark(ThreeToed, gloss: 0.7f);
    private static readonly Colour OldBlood = Colour.Hex(0x3A0C07, 0.92f);

    public static Prop Blood(float size = 1.6f) => Laid(Splash, OldBlood, size, size);

    /// <summary>Where something was dragged away along +z.</summary>
    public static Prop DragMarks(float length = 4) => Laid(Smear, OldBlood, 0.9f, length);

    public static Prop Oil(float size = 2.5f) => Laid(Splash, Colour.Hex(0x0E0D0C, 0.8f), size, size);

    /// <summary>Standing water, about this wide.</summary>
    public static Prop Puddle(float width) => Laid(Wet, Colour.Hex(0x221E14, 0.78f), width * 1.4f, width * 1.7f);

    public static Prop Scorch(float size = 4) => Laid(Smudge, Colour.Hex(0x0C0B0A, 0.92f), size, size);

    public static Prop Claws(float size = 1) => Laid(Gouges, Colour.Hex(0x14100C), size * 0.7f, size);

    /// <summary>The prints, each this long, of something that walked along +z on two feet.</summary>
    public static Prop Tracks(float size, int steps) =>
        m =>
        {
            // Prints alternate between the two sides of the line: at size 0.5, step 0 lies at x
            // -0.25, z 0 and step 1 at x 0.25, z 1.2. Zero steps draw nothing.
            for (var i = 0; i < steps; i++)
                m.Stand(
                    Laid(Print, Colour.Hex(0x17130E, 0.85f), size, size),
                    ((i % 2 - 0.5) * size, i * size * 2.4),
                    180 + m.Dice.Spread(10)
                );
        };

    private static Prop Laid(Material material, Colour colour, float width, float length) =>
        m =>
        {
            // The lift of 0.025 keeps the picture out of the plane y = 0, and the using restores
            // the frame afterwards.
            using var _ = m.At((0, 0.025, 0), (90, 180, 0));
            m[material, colour].Picture(default, width, length);
        };

    private static Material Mark(Func<Vector2, float> cover, float gloss) =>
        new()
        {
            Texture = Texture.Painted(
                Pixels,
                Pixels,
                at => new(1, 1, 1, Maths.Clamp01(cover(at * 2 - Vector2.One))),
                tiles: false
            ),
            Blending = Blending.Blended,
            Gloss = gloss,
        };

    private static float Splashed(Vector2 at)
    {
        var pool = (0.45f + 0.45f * Noise.Fractal(at * 2.6f, 4, seed: 1) - at.Length()) * 14;
        var drops = (Noise.Value(at * 19, seed: 2) - 0.35f - 0.65f * at.Length()) * 14;
        // Clamping must come before the mottling: in the middle, pool is near 0.45 * 14 = 6.3,
        // which would drown a factor of about 0.85.
        return Maths.Clamp01(MathF.Max(pool, drops)) * (0.85f + 0.2f * Noise.Fractal(at * 6));
    }

    private static float Smudged(Vector2 at) => (1 - at.Length()) * (1.7f + 1.5f * Noise.Fractal(at * 4, 5, seed: 3));

    /// <summary>
    /// Noise sampled 11 across but 1.5 along stretches into streaks. The last two factors fall to 0
    /// at the borders, so no cut edge shows.
    /// </summary>
    private static float Smeared(Vector2 at) =>
        (0.55f - MathF.Abs(at.X + 0.25f * Noise.Value(at.Y * 2)) + 0.7f * Noise.Fractal(at * new Vector2(11, 1.5f), 3))
        * 3
        * (1 - MathF.Pow(at.Y, 4))
        * (1 - at.X * at.X);

    private static float Gouged(Vector2 at)
    {
        var across = at.X + 0.18f * at.Y * at.Y - 0.15f * at.Y + 0.015f * Noise.Value(at.Y * 25);
        var claw = Math.Clamp(MathF.Round(across / 0.42f), -1, 1);
        return (0.075f * (1 - MathF.Pow(at.Y * (1.05f + 0.2f * MathF.Abs(claw)), 2)) - MathF.Abs(across - claw * 0.42f))
            * 50;
    }

    private static float ThreeToed(Vector2 at)
    {
        var (heel, cover) = (new Vector2(0, 0.55f), 0f);
        foreach (var tip in (Vector2[])[new(-0.7f, -0.45f), new(0, -0.95f), new(0.7f, -0.45f)])
        {
            // The clamp keeps the nearest point on the toe, 0 at the heel and 1 at the tip, while
            // the half-width shrinks from 0.3 to 0.03.
            var along = Maths.Clamp01(Vector2.Dot(at - heel, tip - heel) / (tip - heel).LengthSquared());
            cover = MathF.Max(cover, 0.3f - 0.27f * along - Vector2.Distance(at, Vector2.Lerp(heel, tip, along)));
        }
        return cover * (22 + 14 * Noise.Value(at * 9));
    }
}
