namespace Skorvald.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>A capped cylinder between two points; with <paramref name="endRadius"/>, a cone.</summary>
    public MeshBuilder Cylinder(
        Xyz from,
        Xyz to,
        float radius,
        float? endRadius = null,
        int sides = 12,
        float bevel = 0
    )
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        if (bevel <= 0)
            return Lathe(from, to, [(0, 0), (radius, 0), (end, length), (0, length)], sides);
        return Lathe(
            from,
            to,
            [(0, 0), (radius - bevel, 0), (radius, bevel), (end, length - bevel), (end - bevel, length), (0, length)],
            sides
        );
    }

    /// <summary>An uncapped bar of few sides: the cheapest way to draw a wire, a rail or a strut.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, float radius, int sides = 5) =>
        Tube([from, to], radius, sides: sides, capped: false);

    /// <summary>Turns a profile of (radius, height) points about the upright axis through a point.</summary>
    public MeshBuilder Lathe(Xyz foot, ReadOnlySpan<Xy> profile, int sides = 16)
    {
        if (Muted)
            return this;
        var rings = new Xyz[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Circle(foot + Vector3.UnitY * profile[i].Y, Vector3.UnitX, Vector3.UnitZ, profile[i].X, sides);
        Skin(rings, closed: true, Outwards(rings), crease: 35, smoothRound: true);
        return this;
    }

    /// <summary>Turns a profile of (radius, distance) points about the axis from one point towards another.</summary>
    public MeshBuilder Lathe(Xyz from, Xyz towards, ReadOnlySpan<Xy> profile, int sides = 16)
    {
        using (Placement.Along(from, towards))
            return Lathe(default, profile, sides);
    }

    public MeshBuilder Sphere(Xyz centre, float radius, int sides = 12) =>
        Sphere(centre, (radius, radius, radius), sides);

    /// <summary>An ellipsoid; <paramref name="lumps"/> (0 to 0.5) dents it into a rock or a sack.</summary>
    public MeshBuilder Sphere(Xyz centre, Xyz radii, int sides = 12, float lumps = 0)
    {
        if (Muted)
            return this;
        var offset = Placement.Matrix.Translation * 3.1f + centre.Value * 1.7f;
        var rings = new Xyz[Math.Max(3, sides / 2) + 1][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (rings.Length - 1));
            var unit = Circle(Vector3.UnitY * -cos, Vector3.UnitX, Vector3.UnitZ, MathF.Max(0, sin), sides);
            rings[i] = Array.ConvertAll(unit, point => (Xyz)(centre + point.Value * radii * Dent(point)));
        }
        Skin(rings, closed: true, Outwards(rings), crease: 180);
        return this;

        float Dent(Vector3 point) => lumps > 0 ? 1 + lumps * (2 * Mottle(point * 1.6f + offset) - 1) : 1;
    }

    /// <summary>A ring that lies across <paramref name="axis"/>.</summary>
    public MeshBuilder Torus(Xyz centre, Xyz axis, float radius, float thickness, int sides = 16, int roundness = 6)
    {
        if (Muted)
            return this;
        var section = Outlines.Ellipse(thickness, thickness, roundness);
        var rings = new Xyz[roundness + 1][];
        for (var i = 0; i < rings.Length; i++)
        {
            var point = section[i % roundness];
            rings[i] = Circle(Vector3.UnitY * point.Y, Vector3.UnitX, Vector3.UnitZ, radius + point.X, sides);
        }
        using (Placement.Along(centre, centre.Value + axis))
            Skin(rings, closed: true, Outwards(rings), crease: 180);
        return this;
    }

    /// <summary>A tube along a path (see <see cref="Curves"/>), tapering to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Tube(
        ReadOnlySpan<Xyz> path,
        float radius,
        float? endRadius = null,
        int sides = 8,
        bool capped = true
    )
    {
        if (Muted)
            return this;
        var rings = new Xyz[path.Length][];
        var side = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Value - path[Math.Max(i - 1, 0)]);
            // Carrying the last ring's side along keeps the tube from twisting.
            side = i > 0 ? side : Vector3.Cross(MathF.Abs(ahead.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY, ahead);
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            var width = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Circle(path[i], side, Vector3.Cross(side, ahead), width, sides);
        }
        Skin(rings, closed: true, outwards: 1, crease: 180);
        if (capped)
            CapEnds(rings);
        return this;
    }

    /// <summary>Stretches a skin over closed rings of equally many points: a fuselage, a stock, a hull.</summary>
    public MeshBuilder Loft(Xyz[][] rings, float crease = 50, bool capped = true)
    {
        if (Muted)
            return this;
        Skin(rings, closed: true, Outwards(rings), crease);
        if (capped)
            CapEnds(rings);
        return this;
    }

    /// <summary>A ring for <see cref="Loft"/>: an (x, y) outline standing across the z axis about a point.</summary>
    public static Xyz[] Section(Xyz centre, ReadOnlySpan<Xy> outline) =>
        Array.ConvertAll(outline.ToArray(), point => (Xyz)(centre + new Vector3(point.Value, 0)));

    /// <summary>An open surface over rows of points, seen from both sides.</summary>
    public MeshBuilder Sheet(Xyz[][] rows, float crease = 60)
    {
        if (Muted)
            return this;
        Skin(rows, closed: false, outwards: 1, crease);
        Skin(rows, closed: false, outwards: -1, crease);
        return this;
    }

    /// <summary>An open surface given as a function of two fractions, seen from both sides: a tarpaulin, a flag.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Xyz> point)
    {
        if (Muted)
            return this;
        var grid = new Xyz[rows + 1][];
        for (var row = 0; row <= rows; row++)
            grid[row] = Curves.Sampled(columns, u => point(u, (float)row / rows));
        return Sheet(grid);
    }

    private static Xyz[] Circle(Vector3 centre, Vector3 x, Vector3 z, float radius, int sides)
    {
        var ring = new Xyz[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = centre + (x * cos + z * sin) * radius;
        }
        return ring;
    }

    private void CapEnds(Xyz[][] rings)
    {
        Cap(rings[0], rings[1]);
        Cap(rings[^1], rings[^2]);

        void Cap(Xyz[] ring, Xyz[] neighbour)
        {
            var (middle, normal) = (Middle(ring), Vector3.Zero);
            for (var i = 0; i < ring.Length; i++)
                normal += Vector3.Cross(ring[i] - middle, ring[(i + 1) % ring.Length] - middle);
            if (normal.LengthSquared() < 1e-20f)
                return;
            var facing = Vector3.Dot(normal, middle - Middle(neighbour)) < 0 ? -1 : 1;
            Fan([middle, .. ring, ring[0]], Vector3.Normalize(normal) * facing);
        }
    }
}
