/*
 * Builds roofs as meshes plus solid bodies around the current origin of a ModelBuilder. RoofSlope
 * is the shared piece: GableRoof lays one on either side of the ridge, and Vault bends a chain of
 * them into an arch. HipRoof and FlatRoof make their own surfaces. Transform scopes are opened
 * before drawing, so coordinates inside them are local to the slope, and the builder's dice vary
 * the sheets.
 */
namespace Skorvald.Content.World;

/// <summary>Roofs over a plan centred on the current origin. Ridges run along z.</summary>
public static class Roofs
{
    /// <summary>
    /// Lifts a slope's frame above the line it was given, leaving room for purlins beneath the
    /// sheets.
    /// </summary>
    private const float Thickness = 0.06f;

    extension(ModelBuilder m)
    {
        /// <summary>Two slopes; <paramref name="holes"/> is the share of their sheets that has blown away.</summary>
        public void GableRoof(
            Coat coat,
            float width,
            float length,
            float eaves,
            float rise,
            Coat? gables = null,
            float overhang = 0.6f,
            float holes = 0
        )
        {
            // Carries the slope on past the wall so that it still crosses the wall top at eaves.
            // With width 8, rise 2 and overhang 0.6, the edge hangs 0.6 × 2 / 4 = 0.3 lower.
            var drop = overhang * rise / (width / 2);
            m.BothSides(() =>
                m.RoofSlope(coat, (0, eaves + rise), (width / 2 + overhang, eaves - drop), length + 2 * overhang, holes)
            );
            m[coat * 0.8f]
                .Rod(
                    (0, eaves + rise + 0.06, -length / 2 - overhang),
                    (0, eaves + rise + 0.06, length / 2 + overhang),
                    0.11f
                );
            // Without a gable coat the ends stay open.
            if (gables is not { } wall)
                return;
            foreach (var z in (float[])[-length / 2, length / 2])
                m[wall].Plate([(-width / 2, eaves), (width / 2, eaves), (0, eaves + rise)], 0.12f, z: z);
        }

        /// <summary>One slope, from a high (x, y) to a low one, laid in overlapping sheets on purlins.</summary>
        public void RoofSlope(Coat coat, Xy high, Xy low, float length, float holes = 0)
        {
            // Corrugated coats are split into sheets of at most 1.9 by 3.4: length 10 and span 5
            // give 6 columns and 2 rows. Another coat is one slab, which holes keeps or drops
            // whole.
            var span = Vector2.Distance(high, low);
            var sheeted = coat.Material == Materials.Corrugated;
            var (columns, rows) = sheeted
                ? ((int)MathF.Ceiling(length / 1.9f), (int)MathF.Ceiling(span / 3.4f))
                : (1, 1);
            // The run is taken without its sign, and the yaw picks the side instead. From here on
            // x runs along the ridge and z down the slope, starting at the high edge.
            var pitch = MathF.Atan2(high.Y - low.Y, MathF.Abs(low.X - high.X)) * Maths.Degrees;
            using var _ = m.At((high.X, high.Y + Thickness, 0), (pitch, low.X > high.X ? 90 : -90, 0));
            for (var i = 0; i < columns * rows; i++)
            {
                // Centre of sheet i, row by row. With 6 columns, 2 rows, length 10 and span 5,
                // sheet 7 is column 1, row 1: x = -2.5, z = 3.75.
                var (x, z) = (length * (i % columns + 0.5f) / columns - length / 2, span * (i / columns + 0.5f) / rows);
                // Half of ragged is added to z and the whole to the length, so the upper edge
                // stays put and the lower one laps over the next row. Lift keeps lapped sheets out
                // of one plane.
                var (ragged, lift) = sheeted ? (m.Dice.Range(0, 0.2f), m.Dice.Range(0, 0.03f)) : (0, 0);
                var sheet = !sheeted
                    ? coat
                    : (m.Dice.Happens(0.2f) ? Coats.RustySheet : coat) * m.Dice.Range(0.82f, 1.05f);
                if (!m.Dice.Happens(holes))
                    m[sheet]
                        .Box(
                            (x, lift, z + ragged / 2),
                            (length / columns, sheeted ? 0.02 : 0.12, span / rows + ragged)
                        );
            }
            for (var row = 0; row <= rows; row++)
                m[Coats.DarkTimber].Box((0, -0.1, 0.2 + (span - 0.4) * row / rows), (length - 0.1, 0.12, 0.09));
            // One body for the full slope, whatever holes has removed from view.
            m.Solid(Materials.LayerOf(coat.Material), (0, -0.03, span / 2), (length, 0.12, span));
        }

        /// <summary>Four slopes, for tiles and thatch.</summary>
        public void HipRoof(Coat coat, float width, float length, float eaves, float rise, float overhang = 0.8f)
        {
            // Half extents with the overhang included. Here eaves is the height of the outer edge
            // itself, unlike in GableRoof, where the overhang drops below it.
            var (x, z) = (width / 2 + overhang, length / 2 + overhang);
            // A ridge half-length of z - x puts the hips at 45 degrees on the plan, so length
            // should be no less than width. For 8 by 12 with overhang 0.8 it is 6.8 - 4.8 = 2; a
            // square plan falls back to 0.05.
            var (ridge, slope) = (MathF.Max(0.05f, z - x), float.Hypot(x, rise));
            var pitch = MathF.Atan2(rise, x) * Maths.Degrees;
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                // Yaw 0 and 180 are the near-triangular ends, which start at the tip of the ridge;
                // 90 and 270 are the long sides, as wide at the top as the ridge.
                var (top, bottom, ahead) = yaw % 180 == 0 ? (0.02f, x, ridge) : (ridge, z, 0);
                using (m.At(default, yaw))
                using (m.At((0, eaves + rise, ahead), (pitch, 0, 0)))
                {
                    m[coat].Slab([(-top, 0), (top, 0), (bottom, slope), (-bottom, slope)], 0.14f);
                    // One edge per face is enough: four turns cover the four hips.
                    m[coat * 0.85f].Rod((top, 0.08, 0), (bottom, 0.08, slope), 0.12f);
                    // A box cannot taper, so it takes the mean width of the face.
                    m.Solid(Materials.LayerOf(coat.Material), (0, 0, slope / 2), (top + bottom, 0.14, slope));
                }
            }
            m[coat * 0.85f].Rod((0, eaves + rise + 0.08, -ridge), (0, eaves + rise + 0.08, ridge), 0.14f);
            m[Coats.DarkTimber].Box((0, eaves - 0.03, 0), (2 * x - 0.3, 0.12, 2 * z - 0.3));
        }

        /// <summary>A concrete roof with a lip.</summary>
        public void FlatRoof(Coat coat, float width, float length, float height, float overhang = 0.35f)
        {
            m.Block(coat, (0, height + 0.12, 0), (width + 2 * overhang, 0.24, length + 2 * overhang), 0.03f);
            // The side lips run 0.1 past each end and the end lips fit between them, so they meet
            // without overlapping.
            m.BothSides(() => m[coat].Box((width / 2, height + 0.4, 0), (0.2, 0.34, length + 0.2)));
            foreach (var z in (float[])[-length / 2, length / 2])
                m[coat].Box((0, height + 0.4, z), (width - 0.2, 0.34, 0.2));
        }

        /// <summary>A half-round roof that comes down to the ground, as a hangar has.</summary>
        public void Vault(Coat coat, float width, float length, float height, float holes = 0)
        {
            const int Facets = 6;
            m.BothSides(() =>
            {
                // Facets run from the crown down; the lowest two are kept whole.
                for (var i = 0; i < Facets; i++)
                    m.RoofSlope(coat, Arch(i), Arch(i + 1), length, i < Facets - 2 ? holes : 0);
            });
            // Counts bays, not ribs: length 22 gives 5 bays and 6 ribs. Adding 1 keeps bays under
            // 5 long and the divisor above zero.
            var ribs = (int)(length / 5) + 1;
            for (var i = 0; i <= ribs; i++)
            {
                var z = length * i / ribs - length / 2;
                m[Coats.Rust]
                    .Tube(
                        Curves.Sampled(2 * Facets, t => new Vector3(Arch((2 * t - 1) * Facets).Value * 0.975f, z)),
                        0.13f,
                        sides: 4
                    );
            }

            // Point on the arch, 15 degrees a facet: 0 is the crown, 6 the ground, and negative
            // values the other side. With width 20 and height 8, facet 2 is at (5, 6.93).
            Xy Arch(float facet) =>
                (
                    MathF.Sin(facet / Facets * MathF.PI / 2) * width / 2,
                    MathF.Cos(facet / Facets * MathF.PI / 2) * height
                );
        }
    }
}
