/*
 * Lays out three Places: a road checkpoint, a gun battery and the harbour base itself. Checkpoint
 * takes its centre from the Atlas, while the other two state theirs here. The base also reads the
 * pier, the lantern and the water level from the Atlas, which holds world positions, so each is
 * reduced by Centre before use. Buildings and Quay work on the level yard at height 0, whereas
 * Harbour works from the heights of the deck and the water.
 */
namespace Skorvald.Content.World;

/// <summary>The lake flotilla's base under its lighthouse, and the checkpoint and battery on the way down to it.</summary>
internal static class NavalBase
{
    /// <summary>
    /// Place reads this in its own initialiser, so it has to be declared above it.
    /// </summary>
    private static readonly Vector3 Centre = new(667, 171.07f, 1490);
    private static readonly WallStyle Navy = new(Coats.Plaster(0xB4B8B0))
    {
        Dado = Coats.Plaster(0x4A5A6C),
        Trim = Coats.Navy,
        Posts = Coats.Concrete,
    };

    public static Place Checkpoint { get; } =
        new(
            "Checkpoint",
            Atlas.Naval.Checkpoint.Position,
            16,
            m =>
            {
                m.Put(Halls.Block(Navy, 4.5f, 4, storeys: 1), (7.5, 0, 1), 270);
                m.Block(Coats.Concrete, (3.6, 0.55, 3), (0.4, 1.1, 0.4), 0.04f);
                // Six rods make one raised pole, each starting where the last ended: rod 0 ends at
                // (3.2, 1.9), and so does rod 1 begin. The pole leaves the concrete post at height
                // 1 and ends at (1.2, 6.4).
                for (var i = 0; i < 6; i++)
                    m[i % 2 == 0 ? Coats.Oxide : Coats.Cream]
                        .Rod((3.6 - i * 0.4, 1 + i * 0.9, 3), (3.2 - i * 0.4, 1.9 + i * 0.9, 3), 0.06f, 6);
                m.Sandbags(5, (-4.5, 1), (-4.5, 4), (-8, 4.5));
                m.Stand(Vehicles.Jeep(Coats.Grey), (-7.5, -4), 20);
                m.Stand(Remains.Skeleton, (-6, 2.4), 130);
                m.Stand(Clutter.Helmet, (-5.2, 1));
                m.Stand(Stores.Drums, (6, -5));
                m.Stand(Signs.OnPosts("MARINHA\nNADA SAI DAQUI", 1.8f, 0.8f, Signs.Chalk, Signs.Blue), (-5, 8));
            }
        );

    public static Place Battery { get; } =
        new(
            "Battery",
            (738, 206.594, 1578),
            16,
            m =>
            {
                // Everything in the battery is given by plan position alone, so no height here
                // needs changing if the hill is reshaped.
                m.Stand(Machinery.Cannon, (6, -4), 135, 1.3f);
                m.Sandbags(5, (1, -8.5), (7, -8.6), (10.6, -5), (10.8, 1));
                m.Stand(Shelters.Watchtower(7), (7.5, 6));
                m.Stand(Stores.ArmyCases, (0, -6), 20);
                m.Stand(Shelters.Awning(Coats.Camouflage, 5, 4), (-5, -6.5));
                m.Stand(Furniture.Cot, (-5.5, -7), 90);
                m.Stand(Remains.Bones, (3, 0));
                m.Stand(Stains.DragMarks(), (3, 2), 30);
            }
        );

    public static Place Place { get; } =
        new(
            "Naval base",
            Centre,
            70,
            m =>
            {
                Harbour(m);
                // Flat drops the lantern's height, so the tower stands at the level of the yard
                // directly below the atlas position. Its own height is set by Gallery.
                m.Put(Lighthouse, (Atlas.Naval.Lantern.Position - Centre).Flat);
                Buildings(m);
                Quay(m);
            }
        );

    private static void Harbour(ModelBuilder m)
    {
        var (deck, water) = (Atlas.Naval.Pier.Position.Y - Centre.Y, Atlas.WaterLevel - Centre.Y);
        m.Put(Shelters.Jetty(9, 43), (-44.5, deck, -28));
        // Gives five bollards, from z -25 to 11. The jetty is 9 wide about x -44.5, so its edge is
        // at -49: the bollards stand just inside it and the tyres hang just outside.
        for (var z = -25; z < 15; z += 9)
        {
            m[Coats.Iron].Lathe((-48.3, deck, z), [(0.2, 0), (0.14, 0.35), (0.24, 0.45), (0, 0.55)], 8);
            m.Put(Stores.Tyre, (-49.1, -0.6, z + 3), (0, 0, 90));
        }
        m.Put(Stores.Drums, (-46.5, deck, 11));
        m.Put(Lamps.StreetLamp(lit: true), (-40.5, deck, 2), 270);
        m.Put(Boats.PatrolBoat("P-11"), (-62, water - 0.5, 6), (-3, 8, -14));
        m.Put(Boats.PatrolBoat("P-13"), (8, water - 0.7, -46), (5, 100, 22));
        for (var x = -38f; x < 44; x += 2.3f)
            m.Stand(Overgrowth.Rock(1.7f, 0.44f, 1.5f), (x, -34.2 + m.Dice.Spread(0.9f)), m.Dice.Range(0f, 360));
    }

    private static void Lighthouse(ModelBuilder m)
    {
        const float Gallery = 14.2f;
        // Four bands of 3.55 make up the shaft. Neighbours meet without a step because both take
        // the shared edge from Radius: band 0 ends at radius 2.26 and height 3.55, where band 1
        // begins.
        for (var band = 0; band < 4; band++)
            m[band % 2 == 0 ? Coats.Whitewash : Coats.Plaster(0x94483A)]
                .Lathe(
                    default,
                    [
                        (Radius(band), Gallery * band / 4),
                        (Radius(band + 0.5f), Gallery * (band + 0.5) / 4),
                        (Radius(band + 1), Gallery * (band + 1) / 4),
                    ],
                    16
                );
        m[Coats.Concrete]
            .Lathe(default, [(2.9, -0.3), (2.9, 0.5), (2.4, 0.7)], 16)
            .Lathe((0, Gallery, 0), [(1.5, -0.7), (2.4, 0), (2.4, 0.2), (1.3, 0.2), (1.3, 0.7), (0, 0.7)], 16);
        // The parts above the gallery are stacked by hand: the parapet ends at 0.7, the glass adds
        // 1.5, and the roof therefore starts at 2.2.
        m[Materials.Glass].Lathe((0, Gallery + 0.7, 0), [(1.25, 0), (1.25, 1.5)], 8);
        m[Coats.Iron]
            .Lathe((0, Gallery + 2.2, 0), [(0, 0), (1.55, 0), (0.9, 0.7), (0.1, 1.1), (0, 2)], 8)
            .Torus((0, Gallery + 1.2, 0), (0, 1, 0), 2.3f, 0.035f, 16, 4);
        // Eight turns, from 22.5 to 337.5, each give a bar for the eight-sided glass and a post
        // for the handrail at radius 2.3.
        for (var yaw = 22.5f; yaw < 360; yaw += 45)
            using (m.At((0, Gallery, 0), yaw))
                m[Coats.Iron].Rod((0, 0.7, 1.25), (0, 2.2, 1.25), 0.05f, 4).Rod((0, 0.2, 2.3), (0, 1.2, 2.3), 0.03f, 4);
        // The height is turned into bands to find the wall's radius there. At 5 that is 1.41 bands
        // and radius 2.16, so a pane 0.3 deep, centred 0.1 further in, stands 0.05 proud of the
        // wall.
        for (var y = 5; y < 13; y += 3)
            m[Coats.DarkGlass].Box((0, y, Radius(y * 4 / Gallery) - 0.1), (0.45, 0.8, 0.3));
        // The porch reaches out to z 3, which is where the door is put.
        m[Coats.Concrete].Box((0, 1.2, 2.5), (1.5, 2.5, 1), 0.05f);
        m.Put(door => Joinery.SteelDoor(door, Coats.Navy, 1, 2.1f), (0, 0, 3));
        // One straight column serves for the tapering shaft; it is wider than the shaft at any
        // height, yet stays inside the foot of 2.9.
        m.SolidColumn(Layer.Concreto, default, 2.8f, Gallery);

        static float Radius(float band) => 2.5f - band * 0.24f;
    }

    private static void Buildings(ModelBuilder m)
    {
        m.Put(Halls.Block(Navy, 20, 9, storeys: 2, Filling.SteelDoor), (2, 0, 24), 180);
        m.Put(Signs.Board("FLOTILHA DO LAGO", 5.5f, 0.75f, Signs.Chalk, Signs.Blue), (2, 3.4, 19.1), 180);
        m.Put(Machinery.Dish(1.6f), (6, 6.85, 24), 140);
        m.Put(Shelters.Hut(Coats.Boards(0x7C8886), 6, 14), (27, 0, 25), 270);
        m.Put(Shelters.Hut(Coats.Boards(0x7C8886), 6, 12), (-33, 0, 20), 180);
        // The hall is 28 deep about z -12, so its front is at z 2, just behind the stencil; the
        // launch and the nests are inside.
        m.Put(Halls.Hall(Coats.Sheeting(0x66788A), 15, 28, 8.5f, (9, 7)), (33, 0, -12));
        m.Put(Signs.Stencil("DOCA 1", 5, 1.1f), (33, 9.3, 2.1));
        m.Put(Boats.Launch(), (37.5, 0.8, -10), (0, 0, 10));
        m.Put(Remains.Nest, (28, 0, -18));
        m.Put(Remains.Nest, (30, 0, -22));
        // This run and the next leave the way in open between x -24 and -14.
        m.ChainFence(2.4f, (-14, 30.5), (43, 30.5), (43, 4));
        m.ChainFence(2.4f, (-42, 30.5), (-24, 30.5));
        m.Stand(Signs.OnPosts("BASE NAVAL", 2, 0.6f, Signs.Chalk, Signs.Blue), (-25.5, 31.5));
    }

    private static void Quay(ModelBuilder m)
    {
        m.Put(Boats.PatrolBoat("P-12"), (8, 1.5, -12), 200);
        // Each block lies (1.1, 3) on from the last, a line at about 20 degrees. That matches the
        // blocks' own turn and the boat's yaw of 200, so turning the boat means changing all
        // three.
        for (var i = -2; i <= 2; i++)
            m.Block(Coats.DarkTimber, (8 + i * 1.1, 0.4, -12 + i * 3), (4, 0.8, 0.7), 0.04f, (0, 20, 0));
        m.Put(Crane, (-12, 0, -26), 205);
        m.Stand(Stores.Container(Coats.Grey), (-12, -6), 10);
        m.Stand(Stores.Container(Coats.Navy, open: true), (-31, 5), 140);
        m.Stand(Vehicles.Lorry(Coats.Grey), (-8, 10), 250);
        m.Stand(Machinery.FuelTank(Coats.Grey, 7, 1.3f), (20, 12), 90);
        m.Stand(Stores.Crates, (-17, -18), 30);
        m.Stand(Stores.Crates, (-36, -5), 100);
        m.Stand(Stores.ArmyCases, (-20, 4), 70);
        m.Stand(Stores.CableReel, (-3, -22), 60);
        m.Sandbags(5, (-26, 12), (-22, 11.5));
        m.Sandbags(5, (-16, 14), (-13, 15));
        m.Scatter(Remains.Skeleton, (-25, -10), 8, 4);
        m.Scatter(Stains.Blood(2.6f), (-25, -10), 8, 6);
        m.Scatter(Clutter.Helmet, (-22, 0), 12, 6);
        m.Scatter(Clutter.Litter, (-8, -2), 26, 40);
    }

    /// <summary>
    /// Each part starts where another ends: base top 1, tower top 7, cab from 7 to 9.2, jib from
    /// the cab's front at z 1.4 to its tip at (0, 16, 14). The tip is repeated in the jib, the
    /// cable and the hook's rod.
    /// </summary>
    private static void Crane(ModelBuilder m)
    {
        m.Block(Coats.DarkConcrete, (0, 0.4, 0), (3.6, 1.2, 3.6), 0.08f);
        m.Lattice(Coats.Ochre, (0, 1, 0), (0, 7, 0), 2.8f, 2, 0.08f);
        m.Block(Coats.Ochre, (0, 8.1, -0.6), (2.6, 2.2, 4), 0.1f);
        m[Coats.DarkGlass].Box((0, 8.5, 0.7), (2.64, 0.8, 1.44));
        m.Lattice(Coats.Ochre, (0, 7.6, 1.4), (0, 16, 14), 1.2f, 0.4f);
        m.Cable((0, 9.2, -2), (0, 16, 14), 0.3f, 0.03f);
        m[Coats.Iron].Rod((0, 16, 14), (0, 6, 14), 0.025f).Torus((0, 5.7, 14), (1, 0, 0), 0.3f, 0.07f, 8, 4);
    }
}
