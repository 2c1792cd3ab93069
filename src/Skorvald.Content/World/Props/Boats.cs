/*
 * Builds boat props by adding coloured shapes to a ModelBuilder, in a space where z runs from
 * stern to bow and y = 0 is the water. A boat starts with Hull, which lofts the shell from one rib
 * outline and adds gunwale, deck and a solid box; Thwarts and Outboard then add benches and a
 * motor. Other parts are placed by hand to fit the sizes given to Hull, so a change of length,
 * beam, freeboard or deck means moving them too. Methods with options return a lambda that does
 * this work when the prop is built.
 */
namespace Skorvald.Content.World;

/// <summary>Boats, with their bows to +z and their waterlines at y = 0.</summary>
public static class Boats
{
    /// <summary>How far to the left of the middle of its bench the ferry's helmsman sits.</summary>
    public const float HelmOffset = 0.44f;

    /// <summary>The ferry's deck, under the middle of the helmsman's bench.</summary>
    public static readonly Vector3 HelmBench = new(0, 0.12f, -0.5f);

    public static void Canoe(ModelBuilder m)
    {
        // A transom of 0.1 draws the stern in to a tenth of the beam, 0.085 wide here, so that the
        // canoe looks pointed at both ends.
        Hull(m, Coats.DarkTimber * 1.3f, Coats.Timber, length: 5, beam: 0.85f, freeboard: 0.32f, transom: 0.1f);
        Thwarts(m, 0.76f, 0.22f, -0.9f, 0.6f);
        m[Coats.Timber].Rod((0.1, 0.28, -1.2), (0.3, 0.36, 0.3), 0.02f).Box((0.33, 0.37, 0.5), (0.16, 0.015, 0.45));
    }

    /// <summary>A planked fishing boat with an outboard motor.</summary>
    public static Prop Skiff(int paint = 0x4E7478) =>
        m =>
        {
            Hull(m, Coats.Boards(paint), Coats.Boards(0xB8B4A0), length: 5.6f, beam: 1.7f, freeboard: 0.5f);
            Thwarts(m, 1.55f, 0.34f, -1.9f, -0.5f, 0.7f);
            // The motor's origin goes at freeboard height and 0.1 behind the stern: half of 5.6 is
            // 2.8, hence -2.9. The launch and the ferry follow the same rule.
            Outboard(m, (0, 0.5, -2.9));
        };

    /// <summary>An open motor launch with room for four, a steering console and a windscreen.</summary>
    public static Prop Launch(Coat? paint = null) =>
        m =>
        {
            var coat = paint ?? Coats.Grey;
            Hull(m, coat, Coats.Rubber, length: 7, beam: 2.6f, freeboard: 0.75f);
            Thwarts(m, 2.4f, 0.52f, -2.6f, -1.2f);
            // The foredeck's outline is in x and z, and its tip at 3.45 must stay short of the bow
            // at 3.5, half the hull's length.
            m[coat]
                .Slab([(-1.02, 1.6), (1.02, 1.6), (0.62, 2.6), (0, 3.45), (-0.62, 2.6)], 0.06f, y: 0.93f)
                .Box((0, 0.6, 1.45), (1.9, 0.8, 0.35), 0.05f);
            m[Coats.Iron].Torus((-0.45, 0.98, 1.18), (0, 0.5, -0.85), 0.17f, 0.015f, 12, 4);
            m[Coats.Aluminium]
                .Tube(
                    [(-0.95, 0.95, 1.4), (-0.85, 1.45, 1.35), (0.85, 1.45, 1.35), (0.95, 0.95, 1.4)],
                    0.02f,
                    sides: 4
                );
            // The top corners are those of the tube frame above, while the foot lies 0.2 further
            // forward, which gives the glass its rake.
            m[Materials.Glass].Polygon((-0.93, 0.97, 1.6), (-0.85, 1.45, 1.35), (0.85, 1.45, 1.35), (0.93, 0.97, 1.6));
            m.Put(Stores.Jerrycan, (0.8, 0.12, -3.1));
            Outboard(m, (0, 0.75, -3.6));
        };

    /// <summary>A planked launch with an awning over its stern, loaded for a field trip.</summary>
    public static void Ferry(ModelBuilder m)
    {
        var blue = Coats.Boards(0x3E6A7C);
        Hull(m, blue, Coats.Boards(0xB8B4A0), length: 7, beam: 2.5f, freeboard: 0.62f);
        // Thwarts takes the middle of a plank 0.035 thick, so taking off 0.02 puts its upper face
        // about Roles.BoatSeat above the ferry's deck at HelmBench.Y.
        Thwarts(m, 2.3f, HelmBench.Y + Roles.BoatSeat - 0.02f, HelmBench.Z, -2.6f);
        m[Coats.Timber].Beam((-1.2, 0.66, HelmBench.Z - 0.24), (1.2, 0.66, HelmBench.Z - 0.24), 0.03f, 0.12f);
        // Inside this scope the origin is the deck under the helmsman, so the console, column and
        // wheel move with him when HelmBench or HelmOffset changes.
        using (m.At(HelmBench - Vector3.UnitX * HelmOffset))
        {
            m[blue].Box((0, 0.28, 0.72), (0.3, 0.56, 0.2), 0.02f);
            m[Coats.Iron]
                .Rod((0, 0.48, 0.68), (0, 0.6, 0.39), 0.018f)
                .Rod((-0.15, 0.6, 0.39), (0.15, 0.6, 0.39), 0.01f);
            m[Coats.DarkTimber].Torus((0, 0.6, 0.39), (0, 0.4, -0.9), 0.15f, 0.014f, 16, 5);
        }

        // Here u runs across and v runs aft. The corners, at x = ±1.15, y = 2.05 and z = -1.7 or
        // -3.3, meet the tops of the four poles below; the middle rises by 0.225 across and sags
        // by 0.05 along.
        m[Coats.Linen]
            .Sheet(8, 4, (u, v) => (2.3 * u - 1.15, 2.05 + 0.9 * u * (1 - u) - 0.2 * v * (1 - v), -1.7 - 1.6 * v));
        m.BothSides(() =>
        {
            m[Coats.Iron]
                .Rod((1.18, 0.6, -1.7), (1.15, 2.05, -1.7), 0.018f)
                .Rod((1.03, 0.6, -3.3), (1.15, 2.05, -3.3), 0.018f);
            m.Put(Stores.Tyre, (1.42, 0.3, -0.9), (0, 0, 90), 0.6f);
        });
        // The lettering is turned to face outwards on each side by its yaw instead of going
        // through BothSides, whose mirrored copy would read backwards.
        foreach (var side in (int[])[-1, 1])
            m.Put(Signs.Stencil("CORONEL LOBO", 1.3f, 0.22f), (side * 1.24, 0.42, 0), side * 90);
        m[Coats.DarkTimber]
            .Rod((-0.8, 0.1, -3.35), (-0.8, 3.7, -3.45), 0.03f)
            .Rod((-0.8, 3.6, -3.45), (-0.8, 3.62, -3.05), 0.012f);
        m[Coats.Cloth(0xB89A38)].Polygon((-0.8, 3.65, -3.46), (-0.8, 3.3, -3.45), (-0.7, 3.3, -4.15));
        m.Put(Lamps.Lantern, (-0.8, 3.26, -3.08));
        // Loose cargo stands at y = 0.12, the height of HelmBench, which goes with Hull's default
        // deck of 0.1.
        m.Put(Stores.Jerrycan, (0.7, 0.12, -3.05));
        m.Put(Clutter.Backpack, (-0.6, 0.12, -2), 30);
        m.Put(Stores.Crate(0.6f, 0.4f, 0.5f), (0.55, 0.12, -1.9), 8);
        m.Put(Stores.Sack, (0.35, 0.12, 1.5), 40);
        m.Put(Stores.Bucket, (-0.5, 0.12, 1.3));
        m[Coats.Burlap]
            .Torus((0, 0.16, 2.2), (0, 1, 0), 0.22f, 0.035f)
            .Torus((0.02, 0.22, 2.2), (0, 1, 0), 0.19f, 0.035f);
        Outboard(m, (0, 0.62, -3.6));
    }

    /// <summary>A roofed river boat of the kind that carries a village's catch.</summary>
    public static void RiverBoat(ModelBuilder m)
    {
        var white = Coats.Boards(0xB8B6A6);
        Hull(m, white, Coats.Boards(0x3E6274), length: 13, beam: 3.8f, freeboard: 1.1f, deck: 0.8f);
        // The cabin is built from its own floor at y = 0, so it is raised to the deck height of
        // 0.8 given to Hull. Its walls end at 0.8 + 2.1 = 2.9, just under the zinc roof.
        using (m.At((0, 0.8, 0)))
            m.Enclosure(
                new(white, 0.08f) { Trim = Coats.Boards(0x3E6274) },
                (-1.1, -0.2),
                (1.1, 2.2),
                2.1f,
                south: [Aperture.Door(0, Filling.WoodenDoor, 0.8f, 1.8f)],
                north: [Aperture.Window(0, width: 1.7f, height: 0.7f, sill: 1.1f)],
                west: [Aperture.Window(1, width: 1.5f, height: 0.7f, sill: 1.1f)],
                east: [Aperture.Window(1, width: 1.5f, height: 0.7f, sill: 1.1f)]
            );
        m[Coats.Zinc].Box((0, 2.95, -1.6), (3.4, 0.08, 8.6));
        m.BothSides(() =>
        {
            // Posts stand at z = -5.6, -3.9, -2.2 and -0.5, beneath the roof that spans -5.9 to
            // 2.7; the tyres hang between them and just ahead of the last.
            for (var z = -5.6f; z < 0; z += 1.7f)
            {
                m[white].Box((1.5, 1.9, z), (0.08, 2.1, 0.08));
                m.Put(Stores.Tyre, (2, 0.7, z + 1), (0, 0, 90), 0.8f);
            }
        });
        m[Coats.Rust].Cylinder((0.5, 0.8, -0.8), (0.5, 4, -0.8), 0.1f, sides: 7);
        m[Coats.DarkTimber].Rod((0, 1, 3.6), (0, 5.4, 3.5), 0.06f);
        // The stay ends just above the stem, which Hull lifts to 1.4 times the freeboard: 1.1 *
        // 1.4 = 1.54.
        m.Cable((0, 5.3, 3.5), (0, 1.6, 6.4), 0.1f);
        m.Put(Stores.Crate(0.9f, 0.5f, 0.7f), (0.4, 0.8, -3));
    }

    /// <summary>A grey gunboat, twenty metres long.</summary>
    public static Prop PatrolBoat(string number) =>
        m =>
        {
            Hull(m, Coats.Grey, Coats.Iron, length: 20, beam: 4.8f, freeboard: 1.6f, deck: 1.55f);
            // The profile's pairs are z and y, and the shape is extruded 3 across the boat to make
            // deckhouse and bridge in one piece.
            m[Coats.Grey]
                .Extrude(
                    [(-4, 1.5), (3, 1.5), (2.5, 3.1), (1.6, 3.15), (1.3, 4.5), (-1.4, 4.5), (-1.5, 3.3), (-4, 3.3)],
                    3,
                    0.12f
                );
            // At 3.04 wide and slightly further forward than the bridge front, the glass stands
            // proud of the grey walls and does not share a plane with them.
            m[Coats.DarkGlass].Extrude([(-0.9, 3.7), (1.52, 3.7), (1.4, 4.2), (-0.9, 4.2)], 3.04f, 0.1f);
            // Hull's solid box stops at the gunwale, so the superstructure needs a box of its own.
            m.Solid(Layer.Metal, (0, 2.9, -0.5), (3, 2.8, 6.5));
            m.Lattice(Coats.Grey, (0, 4.5, -0.8), (0, 8, -1.1), 0.7f, 0.25f, 0.025f);
            m[Coats.Cream].Box((0, 8.1, -1.1), (1.5, 0.14, 0.2), (0, 30, 0), 0.05f);
            m[Coats.Iron].Cylinder((0, 3.3, -2.9), (0, 4.7, -3.2), 0.55f, 0.45f, sides: 9);
            m.Put(Machinery.Cannon, (0, 1.55, 5.4), 20, 0.65f);
            m.BothSides(() =>
            {
                m.Railing(Coats.Grey, (1.8, 1.6, -9.6), (2.25, 1.6, -3), (2.2, 1.7, 2));
                m[Coats.Oxide].Torus((1.56, 2.5, -2.5), (1, 0, 0), 0.3f, 0.07f, 12, 5);
                for (var z = -1; z < 2; z++)
                    m[Coats.DarkGlass].Cylinder((1.4, 2.55, z), (1.53, 2.55, z), 0.17f, sides: 8);
            });
            foreach (var side in (int[])[-1, 1])
                m.Put(Signs.Stencil(number, 2, 0.7f), (side * 2.42, 1.15, 0), side * 90);
        };

    /// <param name="transom">The stern's width as a share of the beam.</param>
    private static void Hull(
        ModelBuilder m,
        Coat coat,
        Coat gunwale,
        float length,
        float beam,
        float freeboard,
        float transom = 0.8f,
        float deck = 0.1f
    )
    {
        const int Stations = 10;
        // Half-width and height as shares, from one gunwale round the keel to the other: y = 1 is
        // the freeboard, 0 the waterline and -0.6 the keel. Later steps pick points by index, so
        // the ends must stay the gunwales and the second point a spot on the side.
        Xy[] rib =
        [
            (-1, 1),
            (-0.96, 0.35),
            (-0.84, -0.15),
            (-0.5, -0.45),
            (0, -0.6),
            (0.5, -0.45),
            (0.84, -0.15),
            (0.96, 0.35),
            (1, 1),
        ];
        // Eleven ribs, from the stern at 0 to the bow at 1.
        var ribs = Enumerable
            .Range(0, Stations + 1)
            .Select(i => Array.ConvertAll(rib, point => Skin((float)i / Stations, point)))
            .ToArray();
        // The sheet leaves the stern open, and the polygon over the first rib closes it as the
        // transom.
        m[coat].Sheet(ribs).Polygon(ribs[0]);
        // The rail runs up one side, back down the other and across the stern to its start.
        // Skip(1) leaves out the second bow point, which almost touches the first.
        m[gunwale]
            .Tube(
                [
                    .. ribs.Select(points => points[0]),
                    .. ribs.Reverse().Skip(1).Select(points => points[^1]),
                    ribs[0][0],
                ],
                0.02f + beam * 0.016f,
                sides: 5
            );
        // The deck follows the second rib point, drawn in to 0.93 to stay inside the skin; the
        // last rib gives way to a single tip at 0.46 of the length.
        Xy[] plan = [.. ribs.SkipLast(1).Select(points => (Xy)(points[1].X * 0.93, points[1].Z))];
        m[Coats.GreyPlanks]
            .Slab(
                [.. plan, (0, length * 0.46), .. plan.Reverse().Select(point => (Xy)(-point.X, point.Y))],
                0.04f,
                y: deck
            );
        // The box reaches from keel to gunwale, -0.6 to 1 times the freeboard, and from -0.49 to
        // 0.35 of the length, so the narrowing bow is left out.
        m.Solid(
            Materials.LayerOf(coat.Material),
            (0, freeboard * 0.2, -length * 0.07),
            (beam * 0.92, freeboard * 1.6, length * 0.84)
        );

        Xyz Skin(float along, Xy point)
        {
            // This must not go below 0 in the after half, because MathF.Pow of a negative number
            // with the power 2.2 is NaN.
            var bow = Maths.Progress(0.5f, 1, along);
            // The width grows from the transom's share to the full beam over the first 0.35 of the
            // length, then closes to 0.01 of it at the bow, not to zero.
            var width =
                beam / 2 * float.Lerp(transom, 1, Maths.SmoothStep(0, 0.35f, along)) * (1.01f - MathF.Pow(bow, 2.2f));
            // The gunwale, at y = 1, is not moved, and lower points are pulled aft: at the bow of
            // a hull 7 long the keel sits 1.6 * 7 * 0.045 = 0.5 behind the rail.
            var rake = bow * bow * (point.Y - 1) * length * 0.045f;
            return (point.X * width, freeboard * (point.Y + 0.4 * bow * bow), length * (along - 0.5) + rake);
        }
    }

    private static void Thwarts(ModelBuilder m, float width, float height, params ReadOnlySpan<float> places)
    {
        foreach (var z in places)
            m[Coats.Timber].Beam((-width / 2, height, z), (width / 2, height, z), 0.3f, 0.035f);
    }

    private static void Outboard(ModelBuilder m, Xyz top)
    {
        // The tilt of 10 degrees and the origin hold to the end of the method, so the cowl, leg
        // and tiller lean together.
        using var _ = m.At(top, (10, 0, 0));
        m[Coats.Navy].Box((0, 0.22, -0.08), (0.3, 0.34, 0.5), 0.09f);
        m[Coats.Iron].Box((0, -0.4, -0.12), (0.08, 1, 0.17), 0.03f).Rod((0.1, 0.1, 0.1), (0.18, 0.16, 0.65), 0.02f);
    }
}
