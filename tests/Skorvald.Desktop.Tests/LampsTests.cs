using Skorvald.Desktop.Rendering;

namespace Skorvald.Desktop.Tests;

public sealed class LampsTests
{
    /// <summary>A view turned a little to the side and down, 1.6 times as wide as it is high.</summary>
    private static FrameUniforms View()
    {
        var turn = Quaternion.CreateFromYawPitchRoll(0.4f, -0.25f, 0);
        return new FrameUniforms
        {
            ViewAhead = Vector3.Transform(Vector3.UnitZ, turn),
            ViewRight = Vector3.Transform(Vector3.UnitX, turn) * 0.8f,
            ViewUp = Vector3.Transform(Vector3.UnitY, turn) * 0.5f,
        };
    }

    /// <summary>Where in the picture, from 0 to 1, a point before the eye is seen, as the light pass reads it.</summary>
    private static Vector2 Seen(Vector3 point, in FrameUniforms view)
    {
        var depth = Vector3.Dot(point, view.ViewAhead);
        var across = Vector3.Dot(point, view.ViewRight) / view.ViewRight.LengthSquared() / depth;
        var up = Vector3.Dot(point, view.ViewUp) / view.ViewUp.LengthSquared() / depth;
        return new Vector2(across + 1, up + 1) / 2;
    }

    [Theory]
    [InlineData(0, 0, 40, 6, false)] // straight ahead
    [InlineData(25, -8, 30, 7, false)] // off to the side, below
    [InlineData(-60, 20, 35, 9, false)] // beyond the edge of the picture
    [InlineData(0, 0, 3, 6, true)] // the eye within its reach
    [InlineData(4, 0, -2, 5, true)] // beside and behind the eye, its reach across the eye's plane
    public void Every_point_within_a_lamps_reach_falls_in_its_area(float x, float y, float z, float reach, bool whole)
    {
        var view = View();
        var turn = Quaternion.CreateFromYawPitchRoll(0.4f, -0.25f, 0);
        var place = Vector3.Transform(new Vector3(x, y, z), turn);
        var area = Lamps.AreaOf(place, reach, view);

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4000; i++)
        {
            // Points spread evenly over the ball's surface, which holds the farthest that it is seen, and within it.
            var height = 1 - (2 * i + 1) / 4000f;
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var way = new Vector3(cos, 0, sin) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
            var point = place + way * reach * (i % 4 == 0 ? 0.5f : 1);
            if (Vector3.Dot(point, view.ViewAhead) < 0.05f)
                continue;
            var seen = Seen(point, view);
            if (seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
            {
                Assert.InRange(seen.X, area.X, area.Z);
                Assert.InRange(seen.Y, area.Y, area.W);
            }
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }
        if (whole)
            Assert.Equal(new Vector4(-1, -1, 2, 2), area);
        else
        {
            // And it is no larger than the ball as it is seen, give or take the margin kept for rounding.
            Assert.InRange(least.X - area.X, 0, 0.01f);
            Assert.InRange(area.Z - most.X, 0, 0.01f);
            Assert.InRange(least.Y - area.Y, 0, 0.01f);
            Assert.InRange(area.W - most.Y, 0, 0.01f);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1001, 563)] // cells of no whole number of pixels
    public void The_pieces_cover_the_picture_once_and_light_every_pixel_that_a_lamp_may_reach(int width, int height)
    {
        // One ends a hair's breadth short of a cell's side: the middle of the pixel beyond it is reached on the odd size.
        Vector4[] areas =
        [
            new(0.1f, 0.62f, 0.16f, 0.7f),
            new(0.55f, 0.05f, 0.9f, 0.3f),
            new(1.2f, 0.4f, 1.4f, 0.5f),
            new(0.03f, 0.3f, 0.06245f, 0.35f),
        ];
        var pieces = new List<Lamps.Piece>();

        Assert.True(Lamps.Split(areas, width, height, pieces));
        var covered = new int[width * height];
        var lit = new bool[width * height];
        foreach (var piece in pieces)
            for (var y = piece.Y; y < piece.Y + piece.Height; y++)
            for (var x = piece.X; x < piece.X + piece.Width; x++)
                (covered[y * width + x], lit[y * width + x]) = (covered[y * width + x] + 1, piece.Lit);
        Assert.All(covered, count => Assert.Equal(1, count));
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var centre = new Vector2((x + 0.5f) / width, (y + 0.5f) / height);
            var reached = areas.Any(area =>
                centre.X >= area.X && centre.X <= area.Z && centre.Y >= area.Y && centre.Y <= area.W
            );
            if (reached)
                Assert.True(lit[y * width + x], $"pixel {x}, {y} is reached but lit without the lamps");
        }
        // Most of the picture goes without the lamps.
        Assert.InRange(lit.Count(l => l), 1, width * height / 4);

        // A lamp that may reach most of it has it lit whole.
        Assert.False(Lamps.Split([new Vector4(-1, -1, 2, 2)], width, height, pieces));
    }
}
