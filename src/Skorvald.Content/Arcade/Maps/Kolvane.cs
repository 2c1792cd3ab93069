/*
 * Lays out a walled piece of city as one model and the arena that uses it. Build puts down the
 * ground, draws BuildHalf twice, the second time turned by 180 degrees, and adds the square once.
 * Terrace makes every row of houses, and the way it runs decides which way the fronts look. The
 * plan is measured from the middle of the square, +x east and +z north, while the arena's bounds
 * and hub are in the world and so add Origin.
 */
namespace Skorvald.Content.Arcade;

/// <summary>A district of the city, far from the jungle: four blocks and a market square inside a ring of tenements.</summary>
public static class Kolvane
{
    // The plan, from the middle of the square: the inner blocks' faces and the ring's.
    private const float SquareEast = 19;
    /// <summary>
    /// The distances depend on each other: 15 and two rows 8 deep make the 31 of BlockNorth, and
    /// the ring stands 12, a whole street, beyond the blocks on both axes.
    /// </summary>
    private const float SquareNorth = 15;
    private const float BlockEast = 43;
    private const float BlockNorth = 31;
    private const float RingEast = 55;
    private const float RingNorth = 43;
    private const float HalfStreet = 6;
    private const float Pavement = 1.8f;
    private const float Kerb = 0.12f;

    /// <summary>
    /// Must stay above Arena, since static fields are set in the order they are written and Arena
    /// would otherwise read zero.
    /// </summary>
    private static readonly Vector3 Origin = new(-1500, 0, -1500);
    private static readonly Coat Asphalt = new(Materials.Concrete with { Moss = 0 }, 0x6A6A68);

    /// <summary>
    /// The hub lies 7 south of the middle because the clock tower fills the middle itself, and
    /// routes to all the points start from the hub.
    /// </summary>
    public static readonly Arena Arena = new(
        "Kolvane",
        MapSize.Large,
        new(Origin.X - RingEast, Origin.Z - RingNorth),
        new(Origin.X + RingEast, Origin.Z + RingNorth),
        Origin + new Vector3(0, 0, -7)
    )
    {
        Origin = Origin,
        Scenery = new Model(Build) { ChunkSize = 80 },
        View = (new(-14, 2.4f, -5), new(0, 5, 10)),
    };

    private static void Build(ModelBuilder m)
    {
        // Reaches 20 past the ring's fronts, so it runs under the houses there, which are 12 deep,
        // and 8 beyond.
        m.Deck(Asphalt, (-RingEast - 20, -RingNorth - 20), (RingEast + 20, RingNorth + 20), thickness: 1);
        foreach (var yaw in (float[])[0, 180])
            using (m.At(default, yaw))
                BuildHalf(m);
        // Outside the loop, or there would be a second tower and a second set of stalls.
        BuildSquare(m);
    }

    /// <summary>The plan is the same after a half turn; the buildings on it are not.</summary>
    private static void BuildHalf(ModelBuilder m)
    {
        // Runs 10 past the ring at both ends to close the corners, which the rows to the east and
        // west stop short of. It goes from east to west so that its fronts, on the left, look
        // south into the district.
        Terrace(m, (RingEast + 10, RingNorth), (-RingEast - 10, RingNorth), depth: 12, storeys: 5);
        Terrace(m, (RingEast, -RingNorth), (RingEast, RingNorth), depth: 12, storeys: 5);

        // North of the square two long blocks stand back to back; east of it, two deep ones.
        foreach (var (west, east) in ((float, float)[])[(HalfStreet, BlockEast), (-BlockEast, -HalfStreet)])
        {
            // Runs west to face the square, and the next runs east to face the ring. Their depths
            // of 8 meet at z = 23.
            Terrace(m, (east, SquareNorth), (west, SquareNorth), depth: 8, storeys: 3);
            Terrace(m, (west, BlockNorth), (east, BlockNorth), depth: 8, storeys: 3);
        }
        // Same scheme turned: from 25 and from 43, two depths of 9 meet at x = 34. A change to
        // either face needs new depths.
        Terrace(m, (SquareEast + 6, -HalfStreet), (SquareEast + 6, HalfStreet), depth: 9, storeys: 2);
        Terrace(m, (BlockEast, HalfStreet), (BlockEast, -HalfStreet), depth: 9, storeys: 2);

        foreach (var x in (float[])[-38, -24, -10, 13, 27, 40])
            m.Put(CityProps.Washing(RingNorth - BlockNorth), (x, 6 + m.Dice.Next() * 2, BlockNorth));
        // Turned to run along x, across the street of 12 between the two northern blocks.
        m.Put(CityProps.Washing(2 * HalfStreet), (-HalfStreet, 7, 23), yaw: 90);
        // Dashes 2 long with gaps of 3 along z = 37, the middle of the northern street.
        for (var x = -RingEast + 8; x < RingEast - 6; x += 5)
            m[Coats.Whitewash * 0.8f].Box((x, 0, (BlockNorth + RingNorth) / 2), (2, 0.012, 0.14));

        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(-3, 20, 4), (22, 34, 94), (-33, 39.5f, 262), (46.5f, -12, 183), (31, 11, 68), (51, 36, 140)]
        )
            m.Put(Vehicles.Car(pickup: m.Dice.Happens(0.25f)), (x, 0, z), yaw);
        m.Put(CityProps.Barricade, (RingEast - 4, 0, 22));
        m.Put(CityProps.Barricade, (-21, 0, RingNorth - 4), yaw: 90);
        m.Put(Stains.DragMarks(6), (2, 0.01, 24), yaw: 15);
        m.Put(Stains.Tracks(0.6f, 9), (-2, 0.01, 14), yaw: -4);
        m.Put(Remains.Shrouded, (RingEast - 6, 0, 26), yaw: 70);
        m.Scatter(Clutter.Papers, (30, 37), radius: 4, count: 4);
    }

    private static void BuildSquare(ModelBuilder m)
    {
        // The paving reaches 14 by 9 from the middle and is 0.04 high, so what stands on it is put
        // at 0.04 and the blood at 0.05. The bus is beyond it and stands at 0.
        m.Deck(Coats.Paving, (-SquareEast + 5, -SquareNorth + 6), (SquareEast - 5, SquareNorth - 6), top: 0.04f);
        m.Put(Vehicles.Bus(Coats.Ochre), (-21, 0, 1), yaw: 12);
        m.Put(CityProps.ClockTower, (0, 0.04, 1));
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(-11, 6.5f, 175), (-7, 7, 184), (8, 7, 170), (12, 3, 265), (11, -6.5f, 12), (-12, 1, 95)]
        )
            m.Put(CityProps.Stall, (x, 0.04, z), yaw);
        m.Put(Furniture.Bench, (-4.5, 0.04, -3), yaw: 220);
        m.Put(Furniture.Bench, (4.5, 0.04, -3), yaw: 140);
        m.Put(Stains.Blood(2.6f), (3, 0.05, -5));
        m.Put(Remains.Bones, (3.3, 0.04, -5.2));
        m.Scatter(Clutter.Litter, default, radius: 16, count: 50);
    }

    /// <summary>A row of houses with a pavement, whose fronts look to the left of the way it runs.</summary>
    private static void Terrace(ModelBuilder m, Xy from, Xy to, float depth, int storeys)
    {
        // Holds until the method returns. From here x runs along the row and +z out of the fronts,
        // with the houses behind z = 0.
        using var _ = m.Along(from, to);
        var length = Vector2.Distance(from, to);
        m.Deck(Coats.Paving * 0.85f, (-Pavement, -depth), (length + Pavement, Pavement), top: Kerb);

        // As many houses as come nearest to 9.5 wide, stretched to fill the row: 37 gives four of
        // 9.25, and 12 gives one of 12. The minimum of one keeps a short row from dividing by
        // zero.
        var houses = Math.Max(1, (int)MathF.Round(length / 9.5f));
        var width = length / houses;
        for (var house = 0; house < houses; house++)
        {
            m.Put(
                Tenement.Of(
                    width,
                    depth,
                    storeys + m.Dice.Range(-1, 2),
                    leftEnd: house == 0,
                    rightEnd: house == houses - 1
                ),
                ((house + 0.5f) * width, Kerb, 0)
            );
            // A lamp stands 1 past the start of every other house, and rubbish 1 before the end of
            // a house, so the two never meet.
            if (house % 2 == 0)
                m.Put(Lamps.StreetLamp(lit: m.Dice.Happens(0.55f)), (house * width + 1, Kerb, Pavement - 0.3f));
            if (m.Dice.Happens(0.5f))
                m.Put(
                    m.Dice.Pick<Prop>([
                        CityProps.Rubbish,
                        CityProps.Rubbish,
                        Stores.Tyres,
                        Stores.Crates,
                        CityProps.Brazier,
                    ]),
                    ((house + 1) * width - 1, Kerb, 0.9)
                );
        }
    }
}
