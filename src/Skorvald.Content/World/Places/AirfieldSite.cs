/*
 * Lays out the airfield and the road that leads to it as two places, each furnished by a function
 * that receives a ModelBuilder. Hangar, Terminal and Tower are put at an offset and measure from
 * their own origins, so each can be moved by changing one position. Apron and Airstrip are called
 * directly and measure from the place's origin, so their numbers must be kept in step with those
 * offsets by hand.
 */
namespace Skorvald.Content.World;

/// <summary>Campo Novo: a long runway, the aircraft that never left it, and a hangar with a tenant.</summary>
internal static class AirfieldSite
{
    /// <summary>
    /// The z of the runway's centre line, not its length.
    /// </summary>
    private const float Runway = 43;

    public static Place Approach { get; } =
        new(
            "Airfield road",
            Atlas.Airfield.Approach.Position,
            12,
            m =>
            {
                m.Stand(
                    Signs.OnPosts("AEROPORTO CAMPO NOVO\n300 m", 2.4f, 0.9f, Signs.Chalk, Signs.Green),
                    (-4, 3),
                    190
                );
                m.Stand(Vehicles.Jeep(Coats.Cream), (5, -3.5), 50);
                m.Stand(Clutter.Backpack, (3.4, -5.2));
                m.Scatter(Clutter.Papers, (3, -5), 1.5f, 3);
            }
        );

    public static Place Place { get; } =
        new(
            "Airfield",
            (548, 182.64, 1810),
            190,
            m =>
            {
                m.Fixture("Lair", default, lair => lair.Add<SpinosaurLair>());
                m.Put(Hangar, (-14.4, 0, -19));
                m.Put(Terminal, (37, 0, -10.15));
                m.Entrance(Interior.Airport, fromStage: Stage.Airport);
                m.Put(Tower, (19, 0, -16));
                Apron(m);
                Airstrip(m);
            }
        );

    private static void Hangar(ModelBuilder m)
    {
        const float Width = 30;
        const float Length = 28;
        const float Height = 11.5f;
        m.Vault(Coats.Zinc, Width, Length, Height, holes: 0.07f);
        // Thirteen points, 15 degrees apart, along half an ellipse from x = 15 over the crown at
        // 11.5 to x = -15, to the same width and height as the vault.
        Xy[] arch =
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => (Xy)(Width / 2 * Math.Cos(i * Math.PI / 12), Height * Math.Sin(i * Math.PI / 12))),
        ];
        // The back wall uses the full arch. The front takes only points 3 to 9, which start and
        // end at x = ±10.6 and y = 8.1, so it closes the gable and leaves the doorway open
        // beneath; the girder runs along that lower edge.
        m[Coats.RustySheet].Plate(arch, 0.12f, z: -Length / 2).Plate(arch.AsSpan(3, 7), 0.12f, z: Length / 2);
        m.Solid(Layer.Metal, (0, 4.5, -Length / 2), (Width - 2, 9, 0.2));
        m.Girder(Coats.Rust, (-11, 8.1, Length / 2 + 0.1), (11, 8.1, Length / 2 + 0.1), 0.5f);
        // This leaf covers x from 8.85 to 14.35, so with its twin it leaves an opening 17.7 wide.
        m.BothSides(() => m.Block(Coats.Sheeting(0x6A7A6C), (11.6, 4, Length / 2 + 0.3), (5.5, 8, 0.2)));
        m.Put(Signs.Stencil("CAMPO NOVO", 9, 1.5f, Signs.Soot), (0, 9.5, Length / 2 + 0.07));
        // Lies on the outer face of the door leaf, whose centre is at + 0.3 and whose thickness is
        // 0.2; shift the two together.
        m.Put(Stains.Claws(3.5f), (11, 3.6, Length / 2 + 0.4), (90, 0, 0));
        m.Put(Overgrowth.Creepers(5, 6), (-11, 8, Length / 2 + 0.5), 180);
        m.Put(Stains.Puddle(20), (0, 0.03, -2));
        m.Put(Remains.Carcass, (-8, 0, -5), 30);
        m.Put(Aircraft.LightPlane(Coats.Navy, oneWinged: true), (8, 0, -7), 300);
        m.Scatter(Remains.Bones, (0, 8), 8, 10);
        m.Put(Stains.Tracks(0.95f, 9), (1, 0, 9), 4);
        m.WeedsRound((-15.5, -14.5), (15.5, 11));
    }

    /// <summary>Its front wall stands on the origin.</summary>
    private static void Terminal(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Whitewash, 0.3f)
        {
            Dado = Coats.Plaster(0x5A7486),
            Trim = Coats.Navy,
            Posts = Coats.Concrete,
        };
        // Ten deep and centred at z = -5, the block has its front at z = 0, and the sign, lamp and
        // daub sit just ahead of it.
        m.Put(Halls.Block(style, 22, 10, storeys: 1, Filling.SteelDoor), (0, 0, -5));
        m.Put(Signs.Board("AEROPORTO CAMPO NOVO", 7.5f, 0.9f, Signs.Chalk, Signs.Blue), (0, 4.4, 0.2));
        m.Put(Lamps.Bulkhead, (1.3, 2.3, 0.15));
        m.Put(Signs.Daubed("SOS", 1.3f, 0.7f, Signs.Red), (-1.6, 1.7, 0.16));
        m.Put(Furniture.Bench, (6, 0, 0.8));
        m.Scatter(Clutter.Suitcase, (-5, 4), 3, 5);
    }

    private static void Tower(ModelBuilder m)
    {
        // Height of the shaft, on which the cab, roof, mast and beacon are stacked, so changing it
        // lifts them all.
        const float Cab = 11;
        m.Block(Coats.Concrete, (0, Cab / 2, 0), (4, Cab, 4), 0.08f);
        // Gives windows at 3, 6 and 9. Each box runs right through the 4 wide shaft and stands out
        // by 0.02, so one box glazes two opposite sides.
        for (var y = 3; y < Cab; y += 3)
            m[Coats.DarkGlass].Box((0, y, 0), (0.6, 1.1, 4.04)).Box((0, y, 0), (4.04, 1.1, 0.6));
        m[Coats.Oxide]
            .Lathe((0, Cab, 0), [(0, 0), (3.6, 0), (3.6, 0.2), (2.8, 0.2), (2.9, 1.1)], 8)
            .Lathe((0, Cab + 2.8, 0), [(0, 0), (3.7, 0), (3.7, 0.2), (0, 0.8)], 8);
        // Spans from the parapet's top at 1.1 to the roof's underside at 1.1 + 1.7 = 2.8; a change
        // to either has to be matched here.
        m[Coats.DarkGlass].Lathe((0, Cab + 1.1, 0), [(2.85, 0), (3.3, 1.7)], 8);
        // Eight posts, from 22.5 to 337.5 degrees, set 0.03 outside the glass at both foot and
        // head.
        for (var yaw = 22.5f; yaw < 360; yaw += 45)
            using (m.At((0, Cab, 0), yaw))
                m[Coats.Cream].Rod((0, 1.1, 2.88), (0, 2.8, 3.33), 0.07f, 4);
        m[Coats.Rust].Rod((1, Cab + 3, 0), (1, Cab + 8, 0), 0.04f);
        // The roof peaks at 2.8 + 0.8 = 3.6 above the cab's floor, which is where the beacon
        // stands.
        m.Put(Lamps.Beacon, (0, Cab + 3.6, 0), 0, 2);
        m.Put(Overgrowth.Creepers(3.6f, 9), (0, Cab, 2.1), 180);
    }

    private static void Apron(ModelBuilder m)
    {
        m.Put(Aircraft.Transport(Coats.Aluminium, "PT-SKV"), (24, 0, 16), 235);
        m.Put(Aircraft.LightPlane(Coats.Oxide), (-46, 0, -2), 40);
        // The angle of 172 leaves it almost upside down, hence the origin raised by 2.1.
        m.Put(Aircraft.LightPlane(Coats.Ochre, oneWinged: true), (-36, 2.1, 24), (8, 130, 172));
        m.Stand(Vehicles.Lorry(Coats.Ochre, covered: false), (5, 2), 150);
        m.Stand(Stores.Container(Coats.Cream, open: true), (-34, 6), 60);
        m.Stand(Stores.Container(Coats.Cream, open: true), (4, 25), 250);
        m.Stand(Machinery.FuelTank(Coats.Cream, 8, 1.5f), (-44, -24));
        m.Stand(Machinery.FuelTank(Coats.Rust, 8, 1.5f), (-50, -24));
        m.Stand(Shelters.Shed(7, 10), (-60, -10));
        // Stands within the shed placed just before, so the two positions belong together.
        m.Stand(Vehicles.Tractor, (-60, -9), 100);
        m.Stand(Stores.Drums, (-38, -14));
        m.Stand(Stores.Drums, (6, -9));
        m.Stand(Stores.Crates, (50, 4), 20);
        m.Stand(Stores.Tyres, (8, -20));
        m.Stand(Remains.Skeleton, (-14.6, 12.5), 30);
        m.Stand(Clutter.Backpack, (-13.2, 12), 200);
        m.Stand(Stains.Blood(3), (-14.4, 12.2));
        foreach (var x in (float[])[-56, 10, 54])
            m.Stand(Lamps.StreetLamp(), (x, -5), 0, 1.4f);
        m.ChainFence(2.2f, (-66, 8), (-66, -33), (55, -33));
        m.Scatter(Stains.Oil(4), (0, 10), 30, 8);
        m.Scatter(Clutter.Litter, (-5, 10), 34, 50);
    }

    private static void Airstrip(ModelBuilder m)
    {
        // Eighteen passes, from x = -90 to 182. The stripes are 8 long with gaps of 8, and cones
        // 13 to either side mark the edges at z = 30 and 56.
        for (var x = -90; x < 185; x += 16)
        {
            // Disposed at the end of each pass, so the next offset starts from the place's origin
            // and not from this one.
            using var _ = m.At((x, 0, Runway));
            m[Coats.Boards(0xB0AE9C)].Box((0, 0.01, 0), (8, 0.02, 0.6));
            foreach (var z in (float[])[-13, 13])
                m[Coats.Ochre].Cylinder((0, 0, z), (0, 0.45, z), 0.2f, 0.07f, sides: 6);
        }
        // The wreck, its lost wing and the scorch between them make one scene along the runway and
        // should move together.
        m.Put(Aircraft.Transport(Coats.Olive, "FAT 2041", bellyLanded: true), (-58, 0, Runway + 2), 290);
        m.Put(Aircraft.LostWing(Coats.Olive), (-30, 0, Runway - 4), 30);
        m.Put(Stains.Scorch(24), (-50, 0.02, Runway));
        m.Put(Aircraft.LightPlane(Coats.Teal), (110, 0, Runway + 6), (14, 80, 9));
        m.Put(Stains.Puddle(34), (168, 0.04, Runway));
        m.Post(Coats.Cream, (70, 0, 27), 6, 0.07f);
        // The windsock: it starts 0.2 below the top of the 6 high pole and sags to 4, narrowing
        // from 0.35 to 0.12. Its points are not relative to the pole, so moving one means moving
        // both.
        m[Coats.Cloth(0xA85A30)].Tube([(70, 5.8, 27), (70.8, 5.6, 27), (71.4, 4.8, 27.1), (71.6, 4, 27)], 0.35f, 0.12f);
    }
}
