/*
 * Builds a coffee farm around one house, with the layout callback setting the house and chapel and
 * then handing the grounds to Avenue, Farmyard and CoffeeRows. House and Chapel are modelled
 * facing +z in their own frames and turned when placed, whereas the other three work in the
 * place's coordinates. The avenue and the house door share the line x = 1.6, and the two coffee
 * fields are spaced to leave that line open. Dice draws vary turns, gaps and small shifts, not the
 * main layout.
 */
namespace Skorvald.Content.World;

/// <summary>Boa Vista: the one house with smoke in its chimney, its chapel, its drying floors and its coffee.</summary>
internal static class CoffeeEstate
{
    private static readonly Coat Blue = Coats.Boards(0x44627E);

    public static Place Place { get; } =
        new(
            "Estate",
            (1222, 241.068, 640),
            62,
            m =>
            {
                // The half turn maps a local point (x, z) to (1.6 - x, 2.05 - z), so the door at
                // local x = 0 faces -z at x = 1.6. Avenue repeats that 1.6; change both together.
                m.Put(House, (1.6, 0, 2.05), 180);
                m.Entrance(Interior.Estate, fromStage: Stage.Estate);
                m.Put(Chapel, (31, 0, 10), 250);
                Avenue(m);
                Farmyard(m);
                // The columns are 3 apart, so 13 of them run from x = -46 to -10, and the 9 of the
                // next field from 12 to 36. The avenue passes between.
                CoffeeRows(m, (-46, -35), columns: 13);
                CoffeeRows(m, (12, -35), columns: 9);
                foreach (var z in (float[])[-8, -18, -28])
                    m.Stand(Halls.Cottage(Coats.Plaster(0xC0B494), Coats.DarkTimber, 6, 4.5f), (43, z), 270);
            }
        );

    /// <summary>Its front wall stands on the origin.</summary>
    private static void House(ModelBuilder m)
    {
        // Shared by the walls, the solid block and the main roof, which must meet at one height.
        const float Eaves = 4.3f;
        var style = new WallStyle(Coats.Whitewash, 0.3f)
        {
            Dado = Coats.Plaster(0xA08850),
            DadoHeight = 0.8f,
            Trim = Blue,
            Posts = Blue,
        };
        // The first window of a row, whose position runs along the wall. Row(3, 3.2f) gives -9.8,
        // -6.6 and -3.4; the copy moved to 3.4 gives 3.4, 6.6 and 9.8, which mirrors them about
        // the door.
        var window = Aperture.Window(-9.8f, Filling.Shutters, 1.25f, 1.8f, 0.95f);
        m.Enclosure(
            style,
            (-12, -12),
            (12, 0),
            Eaves,
            north:
            [
                Aperture.Door(0, Filling.WoodenDoor, 1.5f, 2.6f),
                .. window.Row(3, 3.2f),
                .. (window with { At = 3.4f }).Row(3, 3.2f),
            ],
            south: window.Row(6, 3.9f),
            west: window.Row(3, 3.7f),
            east: window.Row(3, 3.7f)
        );
        m.Solid(Layer.Concreto, (0, Eaves / 2, -6.1), (24, Eaves, 12));
        // The roof takes the 12 deep side first, so a quarter turn is needed to lay its 24 long
        // side along x.
        using (m.At((0, 0, -6), 90))
            m.HipRoof(Coats.RoofTile, 12, 24, Eaves, 3.4f);
        // Centred at 7.2 and 3 high, the chimney ends at 8.7, which is where the smoke is put.
        m.Block(Coats.Brick, (-6, 7.2, -7), (0.9, 3, 0.9), 0.03f);
        m.Put(Lamps.Smoulder, (-6, 8.7, -7));

        m.Deck(new(Materials.Tile, 0x9A6A50), (-12.2, 0), (12.2, 3.6), top: 0.025f);
        // The turn makes the slope run outwards from the front wall, falling from 4 to 2.9. Above
        // the beam at z = 3.4 it is still about 3.1 high, just clear of the beam's top at 3.05.
        using (m.At(default, -90))
            m.RoofSlope(Coats.RoofTile, (0.1, 4), (4.2, 2.9), 25);
        m[Blue].Box((0, 2.95, 3.4), (24.2, 0.2, 0.16));
        m.BothSides(() =>
        {
            // Gives posts at 1.7, 5.1, 8.5 and 11.9, mirrored to -x. The railing also starts at
            // 1.7, which leaves a way through to the door.
            for (var x = 1.7f; x < 12.2f; x += 3.4f)
            {
                m.Block(Coats.Whitewash, (x, 1.45, 3.4), (0.3, 2.9, 0.3), 0.04f);
                m[Blue]
                    .Beam((x - 0.7, 2.9, 3.4), (x, 2.3, 3.4), 0.07f, 0.07f)
                    .Beam((x + 0.7, 2.9, 3.4), (x, 2.3, 3.4), 0.07f, 0.07f);
            }
            m.Railing(Blue, (1.7, 0, 3.4), (11.9, 0, 3.4), (11.9, 0, 0.3));
        });
        m.Put(Lamps.Bulkhead, (1.3, 2.5, 0.15));
        m.Put(Furniture.Bench, (-5, 0.02, 0.6));
        m.Put(Furniture.Chair, (3.2, 0.02, 1), -20);
        m.Put(Furniture.Chair, (4.6, 0.02, 1), 15);
        m.Put(Furniture.Hammock, (8.5, 0.1, 1.9));
        m.Put(Stores.Sacks, (-10, 0.02, 1.2));
        m.Put(Overgrowth.Creepers(5, 2.4f), (-9, 3, 4.1), 180);
        m.WeedsRound((-12.6, -12.6), (12.6, 4.1), doorway: (0, 4));
    }

    private static void Chapel(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Whitewash, 0.35f) { Trim = Blue, Posts = Coats.Plaster(0xA08850) };
        var lancets = Aperture.Window(-3, width: 0.7f, height: 1.7f, sill: 1.8f).Row(3, 3);
        m.Enclosure(
            style,
            (-3, -5),
            (3, 5),
            4.6f,
            north: [Aperture.Door(0, Filling.WoodenDoor, 1.6f, 2.8f)],
            west: lancets,
            east: lancets
        );
        m.GableRoof(Coats.RoofTile, 6, 10, 4.6f, 2.3f, Coats.Whitewash, overhang: 0.35f);
        // Set at 5.2, above the wall top of 4.6, so the round window falls in the gable.
        m[Coats.DarkGlass].Cylinder((0, 5.2, 5), (0, 5.2, 5.1), 0.5f);
        m[Blue].Torus((0, 5.2, 5.1), (0, 0, 1), 0.52f, 0.07f);
        m.Solid(Layer.Concreto, (0, 2.3, 0), (6, 4.6, 10));
        using (m.At((4.6, 0, 3.6)))
        {
            m.Block(Coats.Whitewash, (0, 4, 0), (2.8, 8, 2.8), 0.05f);
            Aperture[] arch = [Aperture.Window(0, Filling.Nothing, 1.2f, 1.8f, 0.4f)];
            // Enclosure is given only plan corners, so this frame lifts the belfry onto the 8 high
            // shaft. It ends with that call, and the bell below counts its height from the ground
            // again.
            using (m.At((0, 8, 0)))
                m.Enclosure(style, (-1.2, -1.2), (1.2, 1.2), 2.8f, arch, arch, arch, arch);
            m[Coats.Rust].Lathe((0, 8.8, 0), [(0.48, 0), (0.32, 0.25), (0.25, 0.7), (0.05, 0.9), (0.04, 2)], 10);
            m.HipRoof(Coats.RoofTile, 2.6f, 2.6f, 10.8f, 2.4f, 0.35f);
            // Starts at 13.1, just inside the roof tip at 10.8 + 2.4 = 13.2, so the cross does not
            // float.
            m[Coats.Iron].Box((0, 13.9, 0), (0.08, 1.6, 0.08)).Box((0, 14.2, 0), (0.8, 0.08, 0.08));
            m.Put(Overgrowth.Creepers(2.6f, 6), (0, 7.5, 1.45), 180);
        }
        // Integer division and remainder make two columns at x = -6 and -8 and three rows at z =
        // 3, 0 and -3; i = 5 lands on (-8, -3).
        for (var i = 0; i < 6; i++)
            m.Stand(Remains.Grave, (-6 - i % 2 * 2, 3 - i / 2 * 3), m.Dice.Spread(8));
        m.WeedsRound((-3.5, -5.5), (3.5, 5.5), doorway: (0, 5));
    }

    private static void Avenue(ModelBuilder m)
    {
        // Holds until the method returns, so the palms, gate and fences are all mirrored about x =
        // 1.6 instead of the place's origin.
        using var _ = m.At((1.6, 0, 0));
        m.BothSides(() =>
        {
            foreach (var z in (float[])[-7, -20, -26, -32])
                m.Stand(Overgrowth.Palm, (4.8, z), m.Dice.Range(0f, 360));
            m.Block(Coats.Whitewash, (3.6, 2, -37), (0.8, 4.6, 0.8), 0.05f);
            m.RailFence(Coats.DarkTimber, (4, -37), (42, -37.5));
        });
        m[Coats.DarkTimber].Box((0, 4.4, -37), (8.6, 0.28, 0.3), 0.03f);
        m.Put(Signs.Board("FAZENDA BOA VISTA", 3.6f, 0.6f, Signs.Chalk, Signs.Blue), (0, 3.9, -37.1), 180);
    }

    private static void Farmyard(ModelBuilder m)
    {
        m.Deck(Coats.Brick, (-40, -6), (-18, 10), top: 0.05f);
        // Nine long heaps from x = -38 to -20.4, flattened spheres half sunk in the brick floor.
        for (var x = -38f; x < -20; x += 2.2f)
            m[Materials.Soil, 0x4A2E22].Sphere((x, 0.03, 2), (0.6, 0.16, 6.5), sides: 10, lumps: 0.15f);
        // Turned so that its 18 long side lies along x; the sacks and the tractor below are placed
        // to fall under its roof.
        m.Put(Shelters.Shed(10, 18, 3.8f, Coats.RoofTile), (-30, 0, 22), 90);
        foreach (var at in (Xy[])[(-36, 24), (-34.6, 24.2), (-36, 22.5), (-25, 25)])
            m.Stand(Stores.Sacks, at, m.Dice.Spread(10));
        m.Stand(Vehicles.Tractor, (-28, 20), 160);
        m.Stand(Vehicles.Cart, (-15, -6), 60);
        m.Stand(Vehicles.Car(Coats.Teal, pickup: true), (17, -6), 140);
        m.Stand(Machinery.WaterTower(Coats.GreyPlanks, 5, 1.5f), (-15, 20));
        m.Stand(Overgrowth.Giant, (20, 26));
        m.Stand(Stores.Drums, (-19, 13));
        m.Stand(Machinery.Wheelbarrow, (-20, -3), 250);
        m.RailFence(Coats.Timber, (-6, 18), (-6, 32), (10, 32), (10, 22));
        m.Stand(Remains.Carcass, (2, 26), 70, 0.4f);
        m.Scatter(Overgrowth.Banana, (18, 8), 3, 5);
        m.Put(Shelters.WashingLine, (-14.5, 0, 7));
    }

    /// <summary>
    /// Fills a grid from its lowest x and z corner, seven spots to a column. With 13 columns that
    /// is 91 spots, of which about 80 get a bush. A skipped spot draws no shift or turn.
    /// </summary>
    private static void CoffeeRows(ModelBuilder m, Xy corner, int columns)
    {
        for (var i = 0; i < columns * 7; i++)
            if (m.Dice.Happens(0.88f))
                m.Stand(
                    Overgrowth.Bush,
                    corner + new Vector2(i / 7 * 3, i % 7 * 2.3f) + m.Dice.InCircle() * 0.3f,
                    m.Dice.Range(0f, 360)
                );
    }
}
