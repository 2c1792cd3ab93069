namespace Skorvald.Desktop.Rendering;

/// <summary>Picks the point and spot lights that matter most to a viewpoint, and tells where in its picture they reach.</summary>
internal sealed class Lamps
{
    /// <summary>The cells that the picture is split into to tell where lamps reach.</summary>
    private const int Columns = 16;
    private const int Rows = 9;

    /// <summary>The share of the cells beyond which the picture is lit whole, with the lamps.</summary>
    private const float MostReached = 0.75f;

    private readonly List<(float Rank, Light Light)> candidates = [];
    private readonly Vector4[] areas = new Vector4[FrameUniforms.MaxLights];
    private int chosen;

    public void Choose(ref FrameUniforms frame, Viewpoint from, ReadOnlySpan<Light> lights, int most)
    {
        candidates.Clear();
        foreach (var light in lights)
        {
            var distance = light.Self.Position.DistanceTo(from.Eye);
            if (
                light.Kind != LightKind.Sun
                && light.Intensity > 0
                && distance < from.Reach
                && from.Sees(light.Self.Position, light.Range)
            )
                candidates.Add((light.IsEssential ? 0 : distance / MathF.Sqrt(light.Range), light));
        }
        candidates.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        frame.LightCount = Math.Min(candidates.Count, most);
        for (var i = 0; i < frame.LightCount; i++)
        {
            var (rank, light) = candidates[i];
            // Those about to lose their place fade first, so that none goes out with a pop.
            var fade = candidates.Count > most ? Maths.Clamp01((1 - rank / (candidates[most].Rank + 1e-3f)) * 6) : 1;
            frame.LightPlace[i] = new Vector4(light.Self.Position - from.Eye, 1 / (light.Range * light.Range));
            frame.LightColour[i] = new Vector4(FrameUniforms.Linear(light.Colour) * light.Intensity * fade, light.Halo);
            frame.LightAim[i] = light.Kind == LightKind.Spot ? AimOf(light) : Vector4.Zero;
            areas[i] = AreaOf(light.Self.Position - from.Eye, light.Range, frame);
        }
        chosen = frame.LightCount;
    }

    /// <summary>
    /// Splits a picture of the given size into rectangles that some chosen lamp may reach and rectangles that none
    /// does, so that the second kind can be lit without the lamps, which cost a software rasteriser as much for a pixel
    /// they miss as for one they light. False when the lamps may reach most of the picture: it is then lit whole.
    /// </summary>
    public bool Split(int width, int height, List<Piece> pieces) =>
        Split(areas.AsSpan(0, chosen), width, height, pieces);

    /// <summary>The same for lights that reach the given areas of the picture (see <see cref="AreaOf"/>).</summary>
    internal static bool Split(ReadOnlySpan<Vector4> areas, int width, int height, List<Piece> pieces)
    {
        pieces.Clear();
        Span<bool> reached = stackalloc bool[Columns * Rows];
        var count = 0;
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            // The cell's pixels, so that every pixel whose middle a lamp may reach lies in a cell that it reaches.
            var (from, to) = (Corner(column, row, width, height), Corner(column + 1, row + 1, width, height));
            foreach (var area in areas)
                if (area.X <= to.X && area.Z >= from.X && area.Y <= to.Y && area.W >= from.Y)
                {
                    reached[row * Columns + column] = true;
                    count++;
                    break;
                }
        }
        if (count > Columns * Rows * MostReached)
            return false;
        // Runs of cells along each row; rows whose runs are alike are merged.
        for (var row = 0; row < Rows; )
        {
            var band = row + 1;
            while (
                band < Rows
                && reached.Slice(band * Columns, Columns).SequenceEqual(reached.Slice(row * Columns, Columns))
            )
                band++;
            var (bottom, top) = (row * height / Rows, band * height / Rows);
            for (var column = 0; column < Columns; )
            {
                var lit = reached[row * Columns + column];
                var end = column + 1;
                while (end < Columns && reached[row * Columns + end] == lit)
                    end++;
                var (left, right) = (column * width / Columns, end * width / Columns);
                pieces.Add(new Piece(left, bottom, right - left, top - bottom, lit));
                column = end;
            }
            row = band;
        }
        return true;
    }

    /// <summary>The lower left corner of a cell, as a place in the picture from 0 to 1, at the edge of a pixel.</summary>
    private static Vector2 Corner(int column, int row, int width, int height) =>
        new Vector2(column * width / Columns, row * height / Rows) / new Vector2(width, height);

    /// <summary>A rectangle of the picture in pixels, from its lower left corner, and whether a lamp may reach it.</summary>
    public readonly record struct Piece(int X, int Y, int Width, int Height, bool Lit);

    /// <summary>
    /// The part of the picture, in the places that the light pass gives its pixels from 0 to 1, that holds every point
    /// within a light's reach; all of it when the reach takes in the eye or comes behind it.
    /// </summary>
    internal static Vector4 AreaOf(Vector3 place, float reach, in FrameUniforms frame)
    {
        var (left, right) = Across(place, reach, frame.ViewAhead, frame.ViewRight);
        var (bottom, top) = Across(place, reach, frame.ViewAhead, frame.ViewUp);
        return new Vector4(left, bottom, right, top);
    }

    /// <summary>
    /// How far across the picture, from 0 to 1, a ball reaches along one of its axes: seen from the eye, between the
    /// two lines that touch it in the plane of the axis and the view.
    /// </summary>
    private static (float From, float To) Across(Vector3 place, float reach, Vector3 ahead, Vector3 side)
    {
        const float Margin = 0.002f;
        var halfSpan = side.Length();
        var (across, depth) = (Vector3.Dot(place, side) / halfSpan, Vector3.Dot(place, ahead));
        var beyond = depth * depth - reach * reach;
        if (depth <= reach || beyond <= 0)
            return (-1, 2);
        var spread = reach * MathF.Sqrt(across * across + beyond);
        var (least, most) = ((across * depth - spread) / beyond, (across * depth + spread) / beyond);
        return ((least / halfSpan + 1) / 2 - Margin, (most / halfSpan + 1) / 2 + Margin);
    }

    private static Vector4 AimOf(Light spot) =>
        new(spot.Self.Forward / (1 - MathF.Cos(spot.ConeAngle / 2 * Maths.Radians)), spot.Patterned ? 1 : 0);
}
