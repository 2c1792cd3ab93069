/*
 * Checks the outlines cut around the visible part of a picture, so that less empty card is drawn.
 * Picture paints a shape as alpha values, Pixels packs them into bytes for Outline.Around, and the
 * resulting polygon is compared with the alpha again. Halved and Sample imitate smaller levels of
 * the picture with filtering, and Holds tests a point against the polygon. Coordinates run from 0
 * to 1 across the picture, while alpha arrays are indexed by row first.
 */
namespace Skorvald.Engine.Tests;

public sealed class OutlineTests
{
    private const int Size = 128;

    public static TheoryData<string> Pictures => ["disc", "tuft on the lower edge", "twig in a corner"];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void An_outline_holds_all_that_shows_at_every_level_and_stays_within_the_picture(string name)
    {
        var alpha = Picture(name);
        var outline = Outline.Around(Pixels(alpha), Size, Size);

        // Cutting the shape at the picture's edges may add a corner at each.
        Assert.InRange(outline.Length, 3, 10);
        Assert.All(outline, corner => Assert.True(corner.X is >= 0 and <= 1 && corner.Y is >= 0 and <= 1));
        // The whole card has an area of 1, so an outline that merely returned the card would fail
        // here.
        Assert.True(Outline.Area(outline) < 0.8f, $"{name}: {Outline.Area(outline)}");
        // Each smaller level of the picture, filtered between its texels, is sampled on a fine grid.
        for (var level = alpha; level.GetLength(0) >= 4; level = Halved(level))
        for (var y = 0.5f; y < Size; y += 1)
        for (var x = 0.5f; x < Size; x += 1)
        {
            var point = new Vector2(x, y) / Size;
            // Averaging spreads a shape beyond its full-size rim, so an outline that fits the
            // first level closely can still cut off texels of a coarse one. The levels run from
            // 128 down to 4 across.
            if (Sample(level, point) >= 0.5f)
                Assert.True(Holds(outline, point), $"{name}, {level.GetLength(0)} across: {point} is outside");
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_band_of_an_outline_reaches_as_far_as_its_rows_show(string name)
    {
        var alpha = Picture(name);
        var outline = Outline.Around(Pixels(alpha), Size, Size);

        for (var top = 0; top < Size; top += Size / 8)
        {
            // Eight bands of 16 rows each. The result may be null where the outline does not reach
            // the band.
            var band = Outline.Across(outline, (float)top / Size, (top + Size / 8f) / Size);
            for (var y = top; y < top + Size / 8; y++)
            for (var x = 0; x < Size; x++)
                if (alpha[y, x] >= 0.5f)
                    Assert.True(
                        band is var (left, right) && left * Size <= x && x + 1 <= right * Size,
                        $"{name}: ({x}, {y}) is outside {band}"
                    );
        }
    }

    [Fact]
    public void A_clear_picture_keeps_the_whole_card()
    {
        var outline = Outline.Around(new byte[Size * Size * 4], Size, Size);

        Assert.Equal(1, Outline.Area(outline), 3);
    }

    private static float[,] Picture(string name)
    {
        var alpha = new float[Size, Size];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) / Size;
            // The tuft's centre lies at 0.95 with a radius of 0.3, so the lower edge cuts it. The
            // last shape follows the diagonal from the corner at 0, 0 and runs out near 0.32, as
            // its width of 0.02 shrinks beyond 0.3.
            alpha[y, x] = name switch
            {
                "disc" => Edge(0.4f - Vector2.Distance(point, new(0.5f))),
                "tuft on the lower edge" => Edge(0.3f - Vector2.Distance(point, new(0.5f, 0.95f))),
                _ => Edge(0.02f - MathF.Abs(point.X - point.Y) - MathF.Max(0, point.X - 0.3f)),
            };
        }
        return alpha;
    }

    /// <summary>Solid inside, with an edge two texels wide, as a painter smooths it.</summary>
    private static float Edge(float inside) => Math.Clamp(0.5f + inside * Size / 2, 0, 1);

    private static byte[] Pixels(float[,] alpha)
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
            pixels[i * 4 + 3] = (byte)MathF.Round(alpha[i / Size, i % Size] * 255);
        return pixels;
    }

    private static float[,] Halved(float[,] level)
    {
        var size = level.GetLength(0) / 2;
        var half = new float[size, size];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            half[y, x] =
                (level[2 * y, 2 * x] + level[2 * y, 2 * x + 1] + level[2 * y + 1, 2 * x] + level[2 * y + 1, 2 * x + 1])
                / 4;
        return half;
    }

    /// <summary>Between the four nearest texels, and clamped at the edges.</summary>
    private static float Sample(float[,] level, Vector2 point)
    {
        var size = level.GetLength(0);
        // Texel centres lie at half steps, hence the 0.5. With 4 texels, 0.5 becomes 1.5, halfway
        // between texels 1 and 2.
        var (x, y) = (point.X * size - 0.5f, point.Y * size - 0.5f);
        // Floor rather than a bare cast, which would turn -0.3 into 0 and leave a negative weight.
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (x - left, y - top);
        float At(int column, int row) => level[Math.Clamp(row, 0, size - 1), Math.Clamp(column, 0, size - 1)];
        return float.Lerp(
            float.Lerp(At(left, top), At(left + 1, top), across),
            float.Lerp(At(left, top + 1), At(left + 1, top + 1), across),
            down
        );
    }

    private static bool Holds(Vector2[] outline, Vector2 point)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // The cross product is positive on the inner side of an edge: from (0, 0) to (1, 0),
            // the point (0.5, 0.5) gives 0.5. This holds only for a convex outline with that
            // winding; the small tolerance admits points on the edge.
            if ((to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X) < -1e-5f)
                return false;
        }
        return true;
    }
}
