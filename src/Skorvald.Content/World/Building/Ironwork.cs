/*
 * Draws metalwork and timberwork from simple shapes through a ModelBuilder, whose indexer picks
 * the coat for the shapes that follow. Methods that work between two points take a placement along
 * the line, in which y is the distance from the first point, while others place themselves at a
 * foot or draw where the builder stands. Such placements are held by using, and end with their
 * scope. Only Stairs, Railing and Post ask for a collision shape; a caller who wants one for a
 * ladder, girder, lattice, truss, pipe or cable has to add it.
 */
namespace Skorvald.Content.World;

/// <summary>Stairs, rails, ladders, girders and pipes.</summary>
public static class Ironwork
{
    extension(ModelBuilder m)
    {
        /// <summary>A flight that climbs along +z from the origin. It collides as a ramp.</summary>
        public void Stairs(Coat coat, float width, float rise, float run, bool open = false)
        {
            // Steps are as near 0.18 high as a whole number allows: a rise of 3 gives 17 steps of
            // 0.176.
            var steps = Math.Max(1, (int)MathF.Round(rise / 0.18f));
            for (var i = 1; i <= steps; i++)
            {
                // A closed step is as deep as it is high and so reaches the floor; an open one is
                // a thin tread.
                var (top, depth) = (rise * i / steps, open ? 0.05f : rise * i / steps);
                m[coat].Box((0, top - depth / 2, run * (i - 0.5) / steps), (width, depth, run / steps));
            }
            if (open)
                m.BothSides(() => m[coat * 0.8f].Beam((width / 2, 0, 0), (width / 2, rise - 0.05, run), 0.06f, 0.26f));
            // The box is 0.3 thick and sunk by half of that, so its upper face runs from the
            // origin to the top of the flight. A rise of 3 over a run of 4 makes it 5 long.
            using (m.At(default, (-MathF.Atan2(rise, run) * Maths.Degrees, 0, 0)))
                m.Solid(
                    Materials.LayerOf(coat.Material),
                    (0, -0.15, float.Hypot(rise, run) / 2),
                    (width, 0.3, float.Hypot(rise, run))
                );
        }

        /// <summary>A handrail whose posts stand on the given points.</summary>
        public void Railing(Coat coat, params ReadOnlySpan<Xyz> feet)
        {
            // The coat's material decides the gauge: timber rails are twice as thick as others.
            var wooden = Materials.LayerOf(coat.Material) == Layer.Madera;
            var (radius, up) = (wooden ? 0.05f : 0.025f, Vector3.UnitY);
            for (var i = 1; i < feet.Length; i++)
            {
                var (from, to) = (feet[i - 1].Value, feet[i].Value);
                // Posts stand at most 1.8 apart: 4 metres are divided in three, with four posts.
                var posts = (int)MathF.Ceiling(from.DistanceTo(to) / 1.8f);
                // Later stretches skip their first post, which the stretch before has already set.
                for (var post = i > 1 ? 1 : 0; post <= posts; post++)
                {
                    var foot = Vector3.Lerp(from, to, (float)post / posts);
                    m[coat].Rod(foot, foot + up * 1.03f, radius, sides: 4);
                }
                m[coat]
                    .Rod(from + up, to + up, radius * 1.2f, sides: 4)
                    .Rod(from + up / 2, to + up / 2, radius * 0.8f, sides: 4);
                // In this frame y follows the rail, so the length goes second. Centred half way
                // up, a size of 1 reaches from the feet to the top rail.
                using (m.Placement.Along(from + up / 2, to + up / 2))
                    m.Solid(
                        Materials.LayerOf(coat.Material),
                        (0, from.DistanceTo(to) / 2, 0),
                        (0.08, from.DistanceTo(to), 1)
                    );
            }
        }

        /// <summary>A ladder that rises from a point, with its rungs along x.</summary>
        public void Ladder(Coat coat, Xyz foot, float height)
        {
            using var _ = m.At(foot);
            m.BothSides(() => m[coat].Box((0.24, height / 2, 0), (0.04, height, 0.06)));
            // The rungs stop below the top: a height of 2.5 gives seven, from 0.3 to 2.22.
            for (var y = 0.3f; y < height; y += 0.32f)
                m[coat].Rod((-0.24, y, 0), (0.24, y, 0), 0.018f, sides: 4);
        }

        /// <summary>An I-section girder.</summary>
        public void Girder(Coat coat, Xyz from, Xyz to, float size = 0.3f)
        {
            var length = Vector3.Distance(from, to);
            using var _ = m.Placement.Along(from, to);
            m[coat].Box((0, length / 2, 0), (size * 0.12, length, size));
            // The flanges are centred on the ends of the web, so the girder is 1.1 times size deep
            // in all: 0.33 for 0.3.
            foreach (var z in (float[])[-size / 2, size / 2])
                m[coat].Box((0, length / 2, z), (size * 0.75, length, size * 0.1));
        }

        /// <summary>A square, cross-braced frame between two points: a mast, a jib or a bridge.</summary>
        public void Lattice(Coat coat, Xyz from, Xyz to, float width, float? endWidth = null, float bar = 0.05f)
        {
            var (length, end) = (Vector3.Distance(from, to), endWidth ?? width);
            // The bay count follows the average width, so bays keep about the same proportions: 10
            // metres at width 1 gives 8 bays of 1.25.
            var bays = Math.Max(1, (int)(length / (width + end) * 1.7f));
            using var _ = m.Placement.Along(from, to);
            // One face is drawn four times, a quarter turn apart.
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                using var side = m.At(default, yaw);
                // Each face brings only the chord at its +1 corner; the four together supply all
                // the corners.
                m[coat].Rod(Node(0, 1), Node(bays, 1), bar * 1.7f, sides: 4);
                // The braces zigzag: even bays cross from -1 to 1 and odd ones from 1 to -1, each
                // starting where the last one ended.
                for (var bay = 0; bay < bays; bay++)
                    m[coat]
                        .Rod(Node(bay, bay % 2 * 2 - 1), Node(bay + 1, 1 - bay % 2 * 2), bar, sides: 3)
                        .Rod(Node(bay + 1, -1), Node(bay + 1, 1), bar, sides: 3);
            }

            Xyz Node(int bay, int side)
            {
                // The half width serves as both x and z, which puts the node on the face's edge
                // and lets the frame taper evenly towards its end width.
                var half = float.Lerp(width, end, (float)bay / bays) / 2;
                return (side * half, length * bay / bays, half);
            }
        }

        /// <summary>A triangular roof truss across x, whose tie lies at <paramref name="at"/>.</summary>
        public void Truss(Coat coat, Xyz at, float width, float rise, float bar = 0.07f)
        {
            const int Bays = 3;
            using var _ = m.At(at);
            // Only the half towards +x is described here; BothSides supplies the other.
            m.BothSides(() =>
            {
                m[coat].Rod(default, (width / 2, 0, 0), bar, 4).Rod((0, rise - 0.15, 0), (width / 2, -0.1, 0), bar, 4);
                for (var i = 0; i < Bays; i++)
                {
                    // Each upright is shorter as it nears the eaves: width 6 and rise 1.65 put
                    // tops of 1.5, 1 and 0.5 at x = 0, 1 and 2. A diagonal then runs from each top
                    // to the foot of the next position.
                    var (x, top) = (width / 2 * i / Bays, (rise - 0.15f) * (Bays - i) / Bays);
                    m[coat]
                        .Rod((x, 0, 0), (x, top, 0), bar * 0.6f, 4)
                        .Rod((x, top, 0), (x + width / 2 / Bays, 0, 0), bar * 0.6f, 4);
                }
            });
        }

        /// <summary>A pipe with elbows at its corners and flanges along its runs.</summary>
        public void Pipe(Coat coat, float radius, params ReadOnlySpan<Xyz> corners)
        {
            m[coat].Tube(Curves.Elbowed(corners, radius * 2.5f), radius, sides: radius > 0.15f ? 10 : 6);
            for (var i = 1; i < corners.Length; i++)
            {
                var (from, to) = (corners[i - 1].Value, corners[i].Value);
                var way = (to - from).Normalised;
                // Flanges begin 3 radii after a corner and stop before the next, to keep off the
                // elbows. With radius 0.1, a run of 6 metres has them at 0.3, 2.8 and 5.3; a run
                // under 5.6 radii has none.
                for (
                    var along = radius * 3;
                    along < from.DistanceTo(to) - radius * 2.6f;
                    along += MathF.Max(2.5f, radius * 9)
                )
                    m[Coats.Rust]
                        .Cylinder(
                            from + way * along,
                            from + way * (along + radius * 0.3f),
                            radius * 1.22f,
                            sides: radius > 0.15f ? 10 : 6
                        );
            }
        }

        /// <summary>A wire that sags between two points.</summary>
        public void Cable(Xyz from, Xyz to, float sag = 0.5f, float radius = 0.018f) =>
            m[Coats.Rubber].Tube(Curves.Sagging(from, to, sag, steps: 6), radius, sides: 3, capped: false);

        /// <summary>A solid round post.</summary>
        public void Post(Coat coat, Xyz foot, float height, float radius = 0.09f)
        {
            // Begins 0.3 below its foot so that uneven ground does not bare its end, and tapers
            // slightly upwards.
            m[coat]
                .Cylinder(
                    foot.Value - Vector3.UnitY * 0.3f,
                    foot.Value + Vector3.UnitY * height,
                    radius,
                    radius * 0.88f,
                    sides: 7
                );
            m.SolidColumn(Materials.LayerOf(coat.Material), foot, radius, height);
        }
    }
}
