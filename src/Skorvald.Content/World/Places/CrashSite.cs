/*
 * Dresses the crash in four passes over one ModelBuilder: the wreck and its cargo, the furrow
 * behind it, the spot of the fall, and the trail to the pilot. Positions from Atlas are world
 * coordinates, so Centre is subtracted before they are used here. WhereSheFell and PilotsTrail
 * then open a frame at such a point, and what follows is measured from there until the method
 * returns. TornPanel is a prop whose shape and shade are drawn when it is built.
 */
namespace Skorvald.Content.World;

/// <summary>The wreck at the end of the furrow it cut, the tree that Tais fell through, and the way the pilot was taken.</summary>
internal static class CrashSite
{
    /// <summary>
    /// Takes its height from the wreck, so the wreck's offset from it has a height of 0. It must
    /// stay above Place: static initialisers run in textual order, and Place would otherwise read a
    /// zero vector.
    /// </summary>
    private static readonly Vector3 Centre = new(1845, Atlas.Crash.Wreck.Position.Y, 1862);

    public static Place Place { get; } =
        new(
            "Crash site",
            Centre,
            48,
            m =>
            {
                Wreckage(m);
                Furrow(m);
                WhereSheFell(m);
                PilotsTrail(m);
            }
        );

    private static void Wreckage(ModelBuilder m)
    {
        m.Put(Helicopter.Wreck, Atlas.Crash.Wreck.Position - Centre, Atlas.Crash.Wreck.Yaw);
        m.Stand(Helicopter.TornTail, (-7.5, 7.5), 140);
        m.Stand(Helicopter.ThrownBlade, (7, -5), 40);
        m.Stand(Helicopter.ThrownBlade, (-11, -6), 200, 0.7f);
        m.Stand(Stains.Scorch(13), (-1, 3));
        m.Put(Stains.Oil(4), (-2, 0.01, 0));
        m.Stand(Lamps.Fire, (-4.5, 4.2));
        m.Stand(Lamps.Fire, (-5.1, 3.6));
        m.Scatter(TornPanel, (-3, 2), 11, 16);
        m.Stand(Stores.ArmyCase, (2.5, -2.2), 70);
        m.Put(Stores.ArmyCase, (-5, 0.25, -1.5), (80, 20, 0));
        m.Stand(Clutter.Backpack, (4.2, -1), 200);
        m.Stand(Clutter.Helmet, (0.2, -1.6));
        m.Stand(Stores.Jerrycan, (-3.6, -0.2), 30);
        m.Scatter(Clutter.Papers, (1, -4), 4, 5);
        m.Stand(Overgrowth.Rock(3, 1.5f, 2.6f), (13.6, -3.6));
        m.Stand(Overgrowth.Log(9, 0.42f), (6.5, 6.5), 25);
    }

    private static void Furrow(ModelBuilder m)
    {
        // Seven steps back from the wreck, from (-2, 3.2) to (-13.4, 6.2), each with a bank of
        // earth on both sides. The banks sink as they go, from 0.36 to 0.18.
        for (var i = 0; i < 7; i++)
        {
            var (x, z) = (-2 - i * 1.9f, 3.2f + i * 0.5f);
            // The shift of side * 0.26 in x sets the two banks square to the furrow, whose slope
            // is 0.5 / 1.9, about 0.26. Change the slope and this factor must follow.
            foreach (var side in (float[])[-1.7f, 1.7f])
                m[Coats.Earth * 0.75f]
                    .Sphere((x + side * 0.26, -0.05, z + side), (1.5, 0.36 - i * 0.03, 0.6), sides: 9, lumps: 0.4f);
        }
        foreach (
            var (at, height) in ((Xy, float)[])
                [
                    ((-10, 11), 3),
                    ((-15, 12), 5.5f),
                    ((-16, -1), 4.2f),
                    ((-11, -10), 1.8f),
                    ((3, 10), 2.2f),
                    ((11, 5), 1.4f),
                ]
        )
            m.Stand(Overgrowth.Stump(height, 0.36f), at);
        m.Stand(Overgrowth.Log(10, 0.33f), (-4, 11.5), 95);
        m.Stand(Overgrowth.Log(7, 0.3f), (-12, -3.5), 115);
        m.Scatter(Overgrowth.Weed, (11, 7), 6, 10);
        m.Scatter(Overgrowth.Weed, (-13, -8), 5, 8);
    }

    private static void WhereSheFell(ModelBuilder m)
    {
        using var _ = m.At(Atlas.Crash.Start.Position - Centre);
        m.Stand(Overgrowth.Giant, (-3.2, -4.2));
        m.Stand(Overgrowth.Log(4, 0.13f), (2.6, -1.5), 20);
        m.Stand(Overgrowth.Log(3, 0.1f), (-2.1, 1.4), 150);
        // Tips the whole door at once, so its parts can be given as if it stood upright around its
        // own centre.
        using (m.At((2.5, 0.3, 2.6), (64, 25, 6)))
        {
            // The cabin door, torn off at its hinges: a framed panel with its window, handle and twisted brackets.
            m[Coats.Paint(0x4A5440)].Box(default, (1.5, 1.35, 0.05), 0.02f);
            // The four frame strips reach z = -0.04 while the panel ends at -0.025, so they stand
            // out on the -z face, the one with the handle and stripe.
            m[Coats.Paint(0x3A4232)]
                .Box((0, 0.64, -0.03), (1.46, 0.06, 0.02))
                .Box((0, -0.64, -0.03), (1.46, 0.06, 0.02))
                .Box((-0.72, 0, -0.03), (0.06, 1.3, 0.02))
                .Box((0.72, 0, -0.03), (0.06, 1.3, 0.02));
            m[Coats.Paint(0x22241F)].Box((0, 0.25, -0.01), (0.98, 0.53, 0.05), 0.02f);
            // No hole is cut for the window. The glass is 0.06 deep against the panel's 0.05, so
            // it shows on both faces.
            m[Coats.DarkGlass].Box((0, 0.25, 0), (0.9, 0.45, 0.06), 0.02f);
            m[Coats.Paint(0x9A7A2A)].Box((0, -0.36, -0.028), (1.4, 0.1, 0.01));
            m[Coats.Paint(0x2A2E26)].Box((0.5, -0.12, -0.04), (0.2, 0.035, 0.03));
            // Centred beyond the panel's edge at x = -0.75, so the brackets stick out on the hinge
            // side.
            foreach (var y in (double[])[0.42, -0.42])
                m[Coats.Paint(0x6A4A32)].Box((-0.8, y, 0), (0.14, 0.09, 0.012));
            m.Put(Stains.Claws(), (0.2, -0.2, -0.02), (-90, 0, 0));
        }
        m.Scatter(Overgrowth.Weed, (-4, 1), 2, 4);
    }

    private static void PilotsTrail(ModelBuilder m)
    {
        m.Stand(Stains.DragMarks(5), (5, -2.5), 125);
        m.Stand(Stains.DragMarks(5), (10, -6), 115);
        m.Stand(Stains.Tracks(0.3f, 9), (6, -4.5), 120);
        // Everything below is measured from the pilot, while the marks above are measured from
        // Centre. Moving this line up would shift them.
        using var _ = m.At(Atlas.Crash.Pilot.Position - Centre);
        m.Stand(Stains.DragMarks(4), (-1.4, 2.8), 155);
        m.Stand(Stains.Blood(2.4f), (0.2, -0.3));
        m.Stand(Clutter.Helmet, (-1.9, 0.6));
        m.Stand(Overgrowth.Log(6, 0.4f), (4, 0.6), 10);
        m.Scatter(Overgrowth.Weed, (-4.5, -2.5), 2, 5);
    }

    private static void TornPanel(ModelBuilder m)
    {
        // Both triangles share the edge from -width to width. The first lies almost flat and the
        // second bends up to lift. A width of 0.5 gives an edge of 1, a flat point at z = -0.35
        // and a raised corner at (0.2, lift, 0.4).
        var (width, lift) = (m.Dice.Range(0.25f, 0.7f), m.Dice.Range(0.1f, 0.35f));
        m[Coats.Paint(0x4A5440) * m.Dice.Range(0.5f, 1.1f)]
            .Polygon((-width, 0.03, 0), (0, 0.06, -width * 0.7), (width, 0.03, 0))
            .Polygon((-width, 0.03, 0), (width, 0.03, 0), (width * 0.4, lift, width * 0.8));
    }
}
