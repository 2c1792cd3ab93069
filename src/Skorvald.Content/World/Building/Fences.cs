/*
 * Builds fences and walls panel by panel along a line of corners. Each public method hands Panels
 * a longest panel length, a height, a collision layer and a callback that draws one panel. Panels
 * divides each stretch, finds the ground at both ends of a panel, sets the placement, runs the
 * callback and adds one solid box. Within a callback x runs along the fence, y is measured from
 * the ground at the panel's start, and step is how much higher the ground is at its far end.
 */
namespace Skorvald.Content.World;

/// <summary>Fences and perimeter walls, which follow the ground through the corners of a plan.</summary>
public static class Fences
{
    /// <summary>
    /// The corners form an open line, so a closed yard must repeat its first corner at the end.
    /// Fewer than two corners build nothing.
    /// </summary>
    extension(ModelBuilder m)
    {
        /// <summary>Wire mesh on leaning posts, under barbed wire.</summary>
        public void ChainFence(float height, params Xy[] corners) =>
            Panels(
                m,
                corners,
                3,
                height,
                Layer.Metal,
                (length, step) =>
                {
                    // Drawn once and shared by the post, the mesh and the wires, which would
                    // otherwise come apart at the top. The far end stays upright at z = 0, as the
                    // next panel's lean is not known here.
                    var lean = m.Dice.Spread(0.1f);
                    // Only the post at the panel's start is set, since a following panel brings
                    // its own. It begins 0.3 below the ground to leave no gap on a slope.
                    m[Coats.Grey]
                        .Tube([(0, -0.3, 0), (0, height, lean), (0, height + 0.35, lean - 0.25)], 0.04f, sides: 5);
                    // The panel's frame is level, so whatever reaches the far end has to add step
                    // to its height.
                    m[Materials.ChainLink]
                        .Polygon(
                            (0, 0, 0),
                            (length, step, 0),
                            (length, height + step - 0.05, 0),
                            (0, height - 0.05, lean)
                        );
                    m[Coats.Rust].Rod((0, height - 0.05, lean), (length, height + step - 0.05, 0), 0.015f, sides: 3);
                    m.Cable((0, height + 0.33, lean - 0.24), (length, height + step + 0.33, -0.24), 0.1f, 0.01f);
                    if (m.Dice.Happens(0.22f))
                        m.Put(Overgrowth.Creepers(length, height), (length / 2, height + 0.1, -0.03));
                }
            );

        /// <summary>Sharpened logs, patched with roofing sheet.</summary>
        public void Palisade(float height, params Xy[] corners) =>
            Panels(
                m,
                corners,
                2.8f,
                height,
                Layer.Madera,
                (length, step) =>
                {
                    // Stopping 0.1 short avoids doubling the next panel's first log: a panel of
                    // 2.8 metres gets ten, from 0 to 2.52.
                    for (var x = 0f; x < length - 0.1f; x += 0.28f)
                    {
                        // The foot follows the slope in proportion to x, while the height varies
                        // from log to log.
                        var (foot, tall) = (step * x / length, height * m.Dice.Range(0.88f, 1.08f));
                        // The profile pairs a radius with a height: it narrows from 0.16 to 0.135,
                        // then closes to a point 0.4 higher, which is the sharpened tip.
                        m[Coats.DarkTimber * m.Dice.Range(0.9f, 1.5f)]
                            .Lathe(
                                (x, foot - 0.3, 0),
                                (x + m.Dice.Spread(0.07f), foot + height, m.Dice.Spread(0.1f)),
                                [(0.16, 0), (0.135, tall), (0, tall + 0.4)],
                                sides: 5
                            );
                    }
                    m[Coats.Timber].Rod((0, height * 0.7, 0.17), (length, height * 0.7 + step, 0.17), 0.06f, sides: 4);
                    if (m.Dice.Happens(0.25f))
                        m[Coats.RustySheet]
                            .Box((length / 2, 1.1 + step / 2, -0.2), (1.6, 2.2, 0.02), (0, 0, m.Dice.Spread(7)));
                }
            );

        /// <summary>A farmer's posts and rails, some of them fallen.</summary>
        public void RailFence(Coat coat, params Xy[] corners) =>
            Panels(
                m,
                corners,
                2.5f,
                1.15f,
                Layer.Madera,
                (length, step) =>
                {
                    m[coat].Beam((0, -0.3, 0), (m.Dice.Spread(0.08f), 1.3, m.Dice.Spread(0.08f)), 0.13f, 0.13f);
                    // A fallen rail keeps its near end at y and drops its far end to 0.05 above
                    // the ground there.
                    foreach (var y in (float[])[0.5f, 1.05f])
                        m[coat * m.Dice.Range(0.8f, 1.1f)]
                            .Beam(
                                (0, y, -0.08),
                                (length, step + (m.Dice.Happens(0.12f) ? 0.05 : y), -0.08),
                                0.035f,
                                0.14f
                            );
                }
            );

        /// <summary>A high wall between piers, stepping with the ground, with a coping and wire on top.</summary>
        public void PerimeterWall(Coat coat, float height, params Xy[] corners) =>
            Panels(
                m,
                corners,
                5,
                height,
                Layer.Concreto,
                (length, step) =>
                {
                    // The wall is a level box, so it goes below the lower end and rises the full
                    // height above the higher one: with height 3, a step of -1 gives -1.4 to 3 and
                    // a step of 1 gives -0.4 to 4.
                    var (bottom, top) = (MathF.Min(0, step) - 0.4f, MathF.Max(0, step) + height);
                    m[coat * m.Dice.Range(0.86f, 1.05f)]
                        .Box((length / 2, (bottom + top) / 2, 0), (length, top - bottom, 0.5));
                    m[Coats.DarkConcrete].Box((length / 2, top + 0.08, 0), (length, 0.16, 0.7));
                    // The pier runs from the wall's bottom to 0.4 above its top, and so clears the
                    // 0.16 of the coping.
                    m[Coats.Concrete].Box((0, (bottom + top + 0.4) / 2, 0), (0.7, top - bottom + 0.4, 0.85), 0.04f);
                    m[Coats.Rust].Rod((0, top, 0), (0, top + 1.1, -0.3), 0.03f, sides: 3);
                    m.Cable((0, top + 1.05, -0.3), (length, top + 1.05, -0.3), 0.25f, 0.012f);
                    // At 0.38 from the middle the creepers hang just clear of the coping, whose
                    // half width is 0.35. Those on the +z side are turned round to face outwards.
                    foreach (var side in (int[])[-1, 1])
                        if (m.Dice.Happens(0.3f))
                            m.Put(
                                Overgrowth.Creepers(length * 0.8f, height * m.Dice.Range(0.6f, 1)),
                                (length / 2, top + 0.2, side * 0.38),
                                side > 0 ? 180 : 0
                            );
                },
                thickness: 0.55f
            );

        /// <summary>Courses of sandbags.</summary>
        public void Sandbags(int courses, params Xy[] corners) =>
            Panels(
                m,
                corners,
                1.9f,
                courses * 0.19f,
                Layer.Tierra,
                (length, step) =>
                {
                    var bags = Math.Max(1, (int)MathF.Round(length / 0.62f));
                    for (var course = 0; course < courses; course++)
                    for (var bag = 0; bag < bags; bag++)
                    {
                        // Odd courses shift by half a bag so that the joints do not line up: with
                        // 3 bags in 1.9 metres, the first lies at 0.16 in one course and at 0.48
                        // in the next.
                        var x = length * (bag + 0.25f + course % 2 * 0.5f) / bags;
                        // Bags are 0.22 high but courses only 0.19 apart, so they press into each
                        // other and show no gaps.
                        m[Coats.Burlap * m.Dice.Range(0.7f, 1)]
                            .Box(
                                (x, step * x / length + 0.09 + course * 0.19, m.Dice.Spread(0.03f)),
                                (length / bags + 0.03, 0.22, 0.46),
                                (m.Dice.Spread(4), m.Dice.Spread(7), m.Dice.Spread(3)),
                                0.09f
                            );
                    }
                },
                thickness: 0.46f
            );
    }

    /// <summary>Builds panel after panel, each along x from its own foot, given its length and how far the ground rises.</summary>
    private static void Panels(
        ModelBuilder m,
        Xy[] corners,
        float longest,
        float height,
        int layer,
        Action<float, float> panel,
        float thickness = 0.2f
    )
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // Rounding up keeps panels within the longest length: 7 metres at 3 make three of
            // 2.33. Two equal corners give a count of 0, and the loop is passed over.
            var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / longest);
            var length = Vector2.Distance(from, to) / count;
            for (var i = 0; i < count; i++)
            {
                var (start, end) = (Vector2.Lerp(from, to, (float)i / count), Vector2.Lerp(from, to, (i + 1f) / count));
                var foot = m.OnGround(start).Y;
                var step = m.OnGround(end).Y - foot;
                // Disposed at the end of each turn of the loop, so one panel's placement does not
                // carry over into the next.
                using var _ = m.Along(start, end, foot);
                panel(length, step);
                // The box covers the ground at both ends: height 3 and step -1 give a centre of 1
                // and a size of 4, from -1 to 3. The extra 0.05 of length closes the joints
                // between panels.
                m.Solid(
                    layer,
                    (length / 2, (height + step) / 2, 0),
                    (length + 0.05, height + MathF.Abs(step), thickness)
                );
            }
        }
    }
}
