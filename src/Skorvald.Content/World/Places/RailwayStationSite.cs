/*
 * Lays out a railway terminus by running one build action over a ModelBuilder in coordinates
 * relative to the place's position. Lines and GoodsYard are called straight on that builder and
 * use site coordinates, while StationHouse, Semaphore and ThreeCrosses are handed to Put as props
 * and work from an origin of their own. MainLine and Siding hold the z of the two tracks, which
 * run along x, so rails, buffers and rolling stock shift together when one of them changes.
 */
namespace Skorvald.Content.World;

/// <summary>Três Cruzes: the end of the line, where the last train still stands and the flyers feed.</summary>
internal static class RailwayStationSite
{
    private const float MainLine = -8.5f;
    private const float Siding = 3.71f;

    public static Place Place { get; } =
        new(
            "Railway station",
            (456, 174.761, 380),
            80,
            m =>
            {
                // The platform edge is at z 6 in the house's own frame, which is -16.15 + 6 =
                // -10.15 here, 1.65 short of the main line's centre at -8.5. Moving the house or
                // the track alone changes that gap.
                m.Put(StationHouse, (-16, 0, -16.15));
                m.Entrance(Interior.Station, fromStage: Stage.Station);
                Lines(m);
                GoodsYard(m);
                m.Scatter(Remains.Bones, (-1, 4), 5, 7);
                m.Stand(Remains.Skeleton, (-2.6, 2.2), 80);
                m.Stand(Stains.Blood(4), (-2.4, 2.6));
                m.Scatter(Clutter.Litter, (0, 8), 30, 50);
                m.Put(ThreeCrosses, (-22, 0, 29), 150);
            }
        );

    /// <summary>Its front wall stands on the origin.</summary>
    private static void StationHouse(ModelBuilder m)
    {
        const float Eaves = 4.4f;
        var green = Coats.Boards(0x3E5A48);
        var style = new WallStyle(Coats.Plaster(0xBCA672), 0.3f)
        {
            Dado = Coats.Brick,
            DadoHeight = 1.1f,
            Trim = green,
            Posts = Coats.Whitewash,
        };
        // Three windows 3.1 apart from -9.6 fall at -9.6, -6.5 and -3.4. The dark copy starting at
        // 3.4 mirrors them, which leaves the middle free for the door at 0.
        var window = Aperture.Window(-9.6f, Filling.Boards, 1.3f, 1.8f, 1.1f);
        m.Enclosure(
            style,
            (-12, -9),
            (12, 0),
            Eaves,
            north:
            [
                Aperture.Door(0, Filling.WoodenDoor, 1.6f, 2.7f),
                .. window.Row(3, 3.1f),
                .. (window with { At = 3.4f, Filling = Filling.DarkGlass }).Row(3, 3.1f),
            ],
            south: window.Row(6, 3.8f),
            west: [window with { At = -4.5f }],
            east: [window with { At = -4.5f }]
        );
        // One solid fills the whole house, doorway included. Its front lies at z -0.1, just behind
        // the wall face.
        m.Solid(Layer.Concreto, (0, Eaves / 2, -4.6), (24, Eaves, 9));
        // The quarter turn lays the roof's length of 24 along x. It covers only the next
        // statement, so the tower is back in the house's frame.
        using (m.At((0, 0, -4.5), 90))
            m.GableRoof(Coats.RoofTile, 9, 24, Eaves, 2.6f, style.Coat);
        m.Block(style.Coat, (0, 6.2, -1.3), (3.4, 3.8, 2.9), 0.04f);
        using (m.At((0, 0, -1.3)))
            m.HipRoof(Coats.RoofTile, 3.4f, 3.4f, 8.1f, 1.7f, 0.4f);
        // The tower's front is at -1.3 + 2.9 / 2 = 0.15, so dial, rim and hands step out to 0.22
        // and 0.25 to stay in front of it.
        m[Coats.Paper].Cylinder((0, 6.9, 0.1), (0, 6.9, 0.22), 0.7f, sides: 18);
        m[Coats.Iron]
            .Torus((0, 6.9, 0.22), (0, 0, 1), 0.72f, 0.06f, 18, 4)
            .Rod((0, 6.9, 0.25), (0.3, 6.65, 0.25), 0.035f)
            .Rod((0, 6.9, 0.25), (-0.2, 7.45, 0.25), 0.025f);
        m.Put(Signs.Board("TRÊS CRUZES", 3.2f, 0.65f, Signs.Chalk, Signs.Green), (0, 5.4, 0.2));

        m.Deck(Coats.Paving, (-19, 0), (19, 6), top: 0.035f);
        m[Coats.Whitewash].Box((0, 0, 6), (38, 0.12, 0.35));
        using (m.At(default, -90))
            m.RoofSlope(Coats.Zinc, (0.2, 4.1), (5.6, 3.3), 30, holes: 0.12f);
        // Six posts, from x -14 to 14. The canopy falls from 4.1 at z 0.2 to 3.3 at z 5.6, which
        // makes it 3.4 high at z 4.9, just the height of the posts; a new slope needs new posts
        // and braces.
        for (var x = -14f; x < 15; x += 5.6f)
        {
            m.Post(Coats.Iron, (x, 0, 4.9), 3.4f, 0.08f);
            m[Coats.Iron].Rod((x, 2.4, 4.9), (x, 3.6, 3.2), 0.04f).Rod((x, 3.95, 0.2), (x, 3.3, 5.4), 0.06f, 4);
        }
        m.Put(Lamps.Bulkhead, (1.35, 2.6, 0.15));
        m.Put(Furniture.Bench, (-5, 0.03, 0.6));
        m.Put(Furniture.Bench, (8, 0.03, 0.6));
        m.Put(Signs.Daubed("VIVOS AQUI", 2.2f, 0.55f, Signs.Chalk), (0, 3.15, 0.16));
        m.Put(Stores.Sacks, (-10, 0.03, 2));
        m.Scatter(Clutter.Suitcase, (5, 3.2), 2.2f, 4);
        m.WeedsRound((-12.6, -9.6), (12.6, -1));
    }

    private static void Lines(ModelBuilder m)
    {
        m.Put(RollingStock.Track(126), (-56, -0.03, MainLine), 90);
        m.Put(RollingStock.Track(100), (-30, 0, Siding), 90);
        m.Put(RollingStock.Buffers, (-55, 0, MainLine), 90);
        m.Put(RollingStock.Buffers, (-29, 0, Siding), 90);
        m.Put(RollingStock.FlatWagon, (5, 0, Siding), 90);
        m.Put(RollingStock.TankWagon, (27, 0, Siding), 90);
        m.Put(RollingStock.BoxWagon(0x56645A), (-22, 0, Siding), 90);
        m.Put(RollingStock.Locomotive, (9, -0.03, MainLine), 270);
        m.Put(RollingStock.BoxWagon(), (18.4, -0.03, MainLine), 90);
        m.Put(RollingStock.BoxWagon(0x6A6A5E), (27.4, -0.03, MainLine), 90);
        // Off the rails, two units to the side. The roll of 86 lays it on its side, so it is
        // lifted by 1.3.
        m.Put(RollingStock.BoxWagon(), (41, 1.3, MainLine - 2), (0, 104, 86));
        m.Put(Machinery.WaterTower(Coats.Oxide, 7, 2.5f), (12, 0, -16));
        m.Pipe(Coats.Rust, 0.16f, (12, 7.4, -14), (12, 7, -10), (12, 5.6, -9.2));
        m.Put(Remains.Nest, (12, 11.3, -16), 0, 1.6f);
        m.Put(Semaphore, (48, 0, -2.5), 270);
        m.PowerLine((-40, -14), (4, -21), (36, -19), (66, -15));
        m.Scatter(Overgrowth.Weed, (45, -2), 18, 40);
        m.Scatter(Overgrowth.Weed, (-42, -4), 12, 25);
    }

    private static void GoodsYard(ModelBuilder m)
    {
        m.Put(Shelters.Shed(10, 18, 4, Coats.RustySheet), (34, 0, 18), 90);
        m.Stand(Stores.Crates, (29, 20));
        m.Stand(Stores.Sacks, (38, 21), 15);
        m.Stand(Stores.Sacks, (39.5, 20.6));
        m.Stand(Machinery.Cage(2.6f, 2.8f, 5), (36, 15), 260);
        m.Stand(Stores.Container(Coats.Navy, open: true), (-14, 17), 115);
        m.Stand(Vehicles.Lorry(Coats.Teal, covered: false), (18, 27), 230);
        m.Stand(Shelters.Hut(Coats.Boards(0x8A5A44), 3.5f, 4), (-40, 9), 100);
        m.Stand(Machinery.Heap(Coats.Coal, 3.5f, 2), (23, -18));
        m.Stand(Stores.Drums, (15, 11));
        m.Stand(Stores.CableReel, (-8, -1.5), 30);
        // Three logs below and two above: i / 3 is whole-number division and picks the layer, i %
        // 3 the place in it. For i = 4 that gives x 52 + 0.62 + 0.3 = 52.92 and y 0.5, over the
        // gap between two lower logs.
        for (var i = 0; i < 5; i++)
            m.Put(Overgrowth.Log(5, 0.3f), (52 + i % 3 * 0.62 + i / 3 * 0.3, i / 3 * 0.5, 16));
    }

    private static void Semaphore(ModelBuilder m)
    {
        m.Lattice(Coats.Cream, default, (0, 7.5, 0), 0.45f, 0.22f, 0.02f);
        m.SolidColumn(Layer.Metal, default, 0.25f, 7);
        m[Coats.Oxide].Box((0.7, 6.9, 0.15), (1.6, 0.26, 0.03), (0, 0, -20));
    }

    private static void ThreeCrosses(ModelBuilder m)
    {
        m[Coats.Stone].Sphere(default, (3.2, 0.5, 1.5), lumps: 0.3f);
        // The frame's origin is the foot of the cross, so the random lean leaves its base in the
        // stone. The arm sits at 0.76 of the height, about 3.65 up on the tallest.
        foreach (var (x, height) in ((float, float)[])[(-2, 3.6f), (0, 4.8f), (2, 3.4f)])
            using (m.At((x, 0, 0), (m.Dice.Spread(5), 0, m.Dice.Spread(6))))
            {
                m.Block(Coats.DarkTimber, (0, height / 2, 0), (0.22, height, 0.2), 0.02f);
                m[Coats.DarkTimber].Beam((-0.8, height * 0.76, 0.05), (0.8, height * 0.76, 0.05), 0.18f, 0.2f, 0.02f);
            }
    }
}
