/*
 * Lays out two mines as separate Places that share the Adit and Headframe props. Each delegate
 * puts the adit at the western edge, turned by 90 so that its local +z looks east into the camp,
 * then adds the yard in offsets from the place's centre. Adit is only the outward look of a mine:
 * the way in comes from Entrance, which takes its pose from Atlas.Doors, so an adit and its atlas
 * door have to be moved together. Ponds and things inside an At scope have heights set by hand
 * against the centre, and these depend on the shape of the land there.
 */
namespace Skorvald.Content.World;

/// <summary>The two gold diggings, each with an adit in a crag at its western side.</summary>
internal static class MiningCamps
{
    /// <summary>
    /// With a radius of 45 this stays below the limit of 50 at which Place cuts a model into chunks
    /// of 70; the west mine, at 60, is cut.
    /// </summary>
    public static Place East { get; } =
        new(
            "Mining camp",
            (1684, 236.95, 790),
            45,
            m =>
            {
                m.Put(Adit("MINA BOA SORTE", lit: true), (-25.85, 0, -1.66), 90);
                m.Entrance(Interior.Mine, fromStage: Stage.Mine);
                m.Stand(Headframe, (-19, -14), 40);
                Shanties(m);
                Washings(m);
                // The gaps vary between 1.5 and 1.7 and each yaw strays a little from 90, so that
                // the row looks dug by hand.
                foreach (var z in (float[])[12, 13.6f, 15.1f, 16.8f, 18.3f])
                    m.Stand(Remains.Grave, (-23, z), 90 + m.Dice.Spread(6));
                m.Stand(Clutter.Shovel, (-22, 20));
                m.Stand(Signs.OnPosts("NÃO TRABALHE\nDE NOITE", 1.6f, 0.8f, Signs.Blood), (4.5, 27), 10);
                m.Stand(Shelters.Tent(Coats.Tarpaulin, 3, 4), (-13.5, 14.5), 120);
                m.Stand(Stores.Crates, (-14, -8), 30);
                m.Stand(Stores.Tyres, (-1, 13));
                m.Stand(Shelters.WashingLine, (3, 21), 70);
                m.PowerLine((2, -17), (3, -1), (3.5, 18));
                m.Scatter(Overgrowth.Stump(0.9f, 0.3f), (22, 0), 8, 4);
                m.Scatter(Clutter.Litter, (0, 3), 24, 45);
            }
        );

    public static Place West { get; } =
        new(
            "West mine",
            (208, 187, 1290),
            60,
            m =>
            {
                m.Put(Adit("GALERIA 1", lit: false), (-38.05, 0, 0), 90);
                // This interior has its own stage, so the door opens to the story independently of
                // the east mine's.
                m.Entrance(Interior.WestMine, fromStage: Stage.Airport);
                OpenCut(m);
                Quarters(m);
                Massacre(m);
                m.PowerLine((-14, -38), (-13, -17), (-13, 5), (-12, 30));
                m.Stand(Machinery.Culverts, (-1, 6), 20);
                m.Stand(Machinery.Heap(Coats.Gravel, 3.5f, 2.2f), (-23, -8));
                m.Stand(Stores.Container(Coats.Oxide, open: true), (-11, -17), 15);
                m.Stand(Stores.Drums, (-1.5, 12));
                m.Stand(Machinery.Wheelbarrow, (-16, -4), 100);
                m.Scatter(Overgrowth.Stump(1, 0.35f), (-28, -28), 10, 6);
                m.Scatter(Clutter.Litter, (-15, 0), 26, 45);
            }
        );

    /// <summary>A timbered portal with a plank door, in a mass of rock that runs back into the hill.</summary>
    private static Prop Adit(string name, bool lit) =>
        m =>
        {
            // The door's 2 is measured along the wall from its first point, which puts it in the
            // middle of the 4 units, at x 0, under the name board.
            m.Wall(new(Coats.GreyPlanks, 0.1f), (2, 0), (-2, 0), 3.2f, Aperture.Door(2, Filling.WoodenDoor, 1.4f));
            m.BothSides(() =>
            {
                foreach (var z in (float[])[0.2f, 1.5f])
                    m.Post(Coats.DarkTimber, (1.75, 0, z), 3, 0.19f);
                m.Put(Overgrowth.Crag(5, 6.5f, 6), (4.4, 0, -1.6), 12);
                m.Put(Overgrowth.Crag(7, 5.5f, 8), (8.5, 0, -4), 40);
                m.Put(Overgrowth.Scree(2, 4), (5.6, 0, 1.6), 70);
            });
            // The beams lie across the tops of the posts, so these two depths must stay the same
            // as those in the loop above.
            foreach (var z in (float[])[0.2f, 1.5f])
                m[Coats.DarkTimber].Cylinder((-2.3, 3.1, z), (2.3, 3.1, z), 0.2f, sides: 7);
            // The beams reach up to 3.1 + 0.2 = 3.3, and a board 0.06 thick centred at 3.33 rests
            // exactly on them.
            m[Coats.GreyPlanks].Box((0, 3.33, 0.6), (4.3, 0.06, 2.4));
            m.Put(Overgrowth.Crag(9, 4.5f, 6), (0, 3.5, -2.4));
            m.Put(Overgrowth.Crag(15, 11, 13), (0, 0, -8.6));
            m.Put(Overgrowth.Creepers(3, 4), (3.6, 5.2, 1.35), 180);
            // The front beam ends at z 1.5 + 0.2 = 1.7, so 1.72 keeps the board just clear of it.
            m.Put(Signs.Board(name, 2.2f, 0.45f), (0, 3.15, 1.72), (0, 0, 3));
            m.Put(RollingStock.Track(13, 0.6f), (0, -0.06, 0.2));
            m.Put(RollingStock.MineCart, (0, -0.06, 12));
            m.Put(Stores.Crate(0.6f, 0.7f, 0.6f), (-2.5, 0, 2.2), 20);
            // The crate is 0.7 high, which is the height at which the lantern or the helmet is
            // put; change both together.
            m.Put(lit ? Lamps.Lantern : Clutter.Helmet, (-2.5, 0.7, 2.2));
            m.Put(Clutter.Shovel, (1.3, 0, 0.42));
        };

    private static void Headframe(ModelBuilder m)
    {
        m.Lattice(Coats.DarkTimber, (0, -0.2, 0), (0, 11, 0), 3.4f, 1.3f, 0.09f);
        m.BothSides(() => m[Coats.DarkTimber].Rod((1.2, -0.2, 7), (0.6, 10.6, 0.6), 0.14f, 6));
        // The wheel turns about the x axis, and its radius of 1.1 sets the length of the spokes
        // and the place of the hanging rope below.
        m[Coats.Rust].Torus((0, 11.9, 0), (1, 0, 0), 1.1f, 0.07f);
        // Each bar is 2.2 long and crosses the whole wheel, so the four angles 0, 45, 90 and 135
        // give eight spokes. Going on to 180 would only repeat the first.
        for (var roll = 0; roll < 180; roll += 45)
            m[Coats.Rust].Box((0, 11.9, 0), (0.04, 2.2, 0.05), (roll, 0, 0));
        // One end lies close to the rim, 0.7 up and 0.8 out from the hub, and the other comes down
        // at the cable reel by z 6.6.
        m.Cable((0, 12.6, 0.8), (0, 0.9, 6.5), 0.2f, 0.025f);
        m[Coats.Rubber].Rod((0, 11.9, -1.1), (0, 0, -1.1), 0.025f);
        m.Block(Coats.GreyPlanks, (0, 0.55, 0), (3.3, 1.1, 3.3));
        m.Put(Stores.CableReel, (0, 0, 6.6));
    }

    private static void Shanties(ModelBuilder m)
    {
        m.Stand(Shelters.Hut(Coats.Boards(0x5E8478), 7, 6), (9, 14), 235);
        m.Stand(Signs.OnPosts("BAR DO OURO", 2, 0.55f, Signs.Chalk, Signs.Red), (3.5, 14), 250);
        m.Stand(Shelters.Hut(Coats.GreyPlanks, roof: Coats.RustySheet), (20, 19), 200);
        m.Stand(Shelters.Hut(Coats.RustySheet, 3.5f, 4), (25, 9), 260);
        m.Stand(Shelters.Hut(Coats.Planks, 4, 4.5f), (-15, 23), 130);
        m.Stand(Shelters.Hut(Coats.Boards(0xA89868), 3.5f, 4), (-20, -25), 60);
        m.Stand(Signs.OnPosts("DENTISTA\nCOMPRO OURO", 1.3f, 0.6f), (-15.5, -25), 70);
        // The scope is turned by 15 as well as moved, so the table, the stools and what lies on
        // them keep their places under the awning.
        using (m.At((11, 0, 3), 15))
        {
            Shelters.Awning(Coats.Tarpaulin, 5, 3)(m);
            m.Put(Furniture.Table(2), (0, 0, 0));
            m.Put(Furniture.Stool, (0.4, 0, 0.9));
            m.Put(Furniture.FallenChair, (-0.8, 0, -1.1), 160);
            m.Put(Furniture.Hammock, (2.5, 0.2, 0));
            m.Put(Clutter.Bottle, (0.3, Furniture.TableHeight, 0.1));
            m.Put(Clutter.Pot, (-0.4, Furniture.TableHeight, 0));
        }
        m.Stand(Shelters.Campfire(burning: true), (-17.5, 6.5));
        m.Stand(Overgrowth.Log(2.4f, 0.22f), (-19.2, 7.6), 30);
        m.Stand(Vehicles.Car(Coats.Oxide, pickup: true), (1, 5), 150);
        m.Stand(Stores.Drums, (15, 12));
        m.Stand(Stores.Sacks, (-22, 4.5), 20);
        m.Scatter(Overgrowth.Banana, (26, 23), 4, 4);
        m.WeedsRound((5, 10), (27, 24));
    }

    private static void Washings(ModelBuilder m)
    {
        m.Stand(Machinery.Sluice, (7, -9), 130);
        m.Stand(Machinery.Sluice, (24, -7), 215);
        m.Stand(Machinery.Generator, (3, -20), 20);
        // The hose leaves the generator at a fixed height of 0.4 and then follows the ground,
        // lifted by 0.1 to clear its own thickness of 0.08. The land is read only at the three
        // OnGround points, so a longer or bumpier course needs more of them.
        m[Coats.Rubber]
            .Tube(
                Curves.Through([
                    (3.5, 0.4, -20),
                    m.OnGround((7, -21), 0.1f),
                    m.OnGround((10, -19), 0.1f),
                    m.OnGround((14, -17), 0.1f),
                ]),
                0.08f,
                sides: 5
            );
        // Water needs a level of its own, so this is put at a height and not stood on the ground:
        // 1.72 below the centre is 235.23 in the world. Reshaping the pit means setting it again.
        m.Put(Stains.Puddle(10), (16, -1.72, -17));
        m.Stand(Machinery.Heap(Coats.Earth, 4, 2.6f), (27, -25));
        m.Stand(Machinery.Heap(Coats.Gravel, 3, 1.9f), (-3, -8));
        m.Stand(Machinery.Wheelbarrow, (1, -5), 70);
        m.Scatter(Stores.Bucket, (8, -8), 4, 4);
        m.Stand(Remains.Skeleton, (15, -16), 40);
    }

    private static void OpenCut(ModelBuilder m)
    {
        // As at the east mine, the level is fixed by hand, here 4.6 below the centre or 182.4 in
        // the world.
        m.Put(Stains.Puddle(15), (21, -4.6, 8));
        m.Stand(Machinery.Excavator, (3, -7), 35);
        m.Stand(Machinery.Conveyor(20, 7), (24, -12), 165);
        m.Stand(Machinery.Heap(Coats.Gravel, 6.5f, 4.6f), (30, -33));
        m.Stand(Machinery.Heap(Coats.Earth, 5, 3), (38, -22));
        m.Stand(Machinery.Sluice, (10, 28), 150);
        m.Stand(Machinery.Sluice, (15, 30.5), 165);
        m.Stand(Machinery.Generator, (0, 18), 80);
        // Runs from beside the generator at (0, 18) down towards the pond, and drops its clearance
        // from 0.3 to 0.1 at the open end.
        m.Pipe(
            Coats.Rust,
            0.13f,
            (1, 0.4, 18),
            m.OnGround((5, 16), 0.3f),
            m.OnGround((10, 13), 0.3f),
            m.OnGround((16, 10), 0.1f)
        );
        m.Stand(Machinery.WaterTower(Coats.Oxide, 7, 1.9f), (2, 33));
        m.Stand(Headframe, (-30, -16), 70);
        m.Stand(Vehicles.Lorry(Coats.Ochre, covered: false), (13, -25), 60);
        m.Stand(Machinery.FuelTank(Coats.Rust), (-20, -36), 80);
        m.Scatter(Overgrowth.Rock(1.6f, 0.9f, 1.4f), (22, 8), 17, 12);
    }

    private static void Quarters(ModelBuilder m)
    {
        m.Stand(Shelters.Hut(Coats.Planks, 5, 11, stilts: 0.6f), (-30, 22), 90);
        m.Stand(Shelters.Hut(Coats.Boards(0x7A8A88), 5, 9, stilts: 0.6f), (-28, 33), 95);
        // The shed is built straight into this scope, so its furniture counts from the shed's
        // middle. The sign at z -4.1 hangs just outside the end of the 8 deep shed, turned to face
        // away from it.
        using (m.At((-17, 0, 12)))
        {
            Shelters.Shed(6, 8, 2.5f, Coats.RustySheet)(m);
            m.Put(Furniture.Table(3), (-1, 0, 0), 90);
            m.Put(Furniture.Bench, (-2.1, 0, 0), 90);
            m.Put(Furniture.Stove, (1.6, 0, 3.2), 180);
            m.Scatter(Furniture.FallenChair, (1, -1), 1.6f, 3);
            m.Put(Signs.Board("PROIBIDO FACA\nNA MESA", 1.1f, 0.5f), (0, 2.2, -4.1), 180);
        }
        m.Stand(Shelters.Tent(Coats.Tarpaulin), (-18, -12), 30);
        m.Stand(Stores.Crates, (-33, 7), 10);
        m.Stand(Stores.Drums, (-14, 24));
        m.Stand(Stores.Tyres, (8, -19));
        m.WeedsRound((-37, 18), (-23, 37));
    }

    private static void Massacre(ModelBuilder m)
    {
        // Yaws near 270 turn local +z to the west, so the marks run roughly in line with the adit.
        foreach (var (at, yaw) in ((Xy, float)[])[((-31, 2.4), 275), ((-25, -3), 285), ((-19, 4), 250)])
        {
            m.Stand(Stains.DragMarks(6), at, yaw);
            // The step of (3, 1) is added in the camp's axes and does not turn with yaw: marks at
            // (-31, 2.4) get their tracks at (-28, 3.4).
            m.Stand(Stains.Tracks(0.3f, 7), at.Value + new Vector2(3, 1), yaw);
        }
        m.Scatter(Remains.Skeleton, (-14, 0), 8, 3);
        m.Scatter(Remains.Bones, (-30, 0), 6, 4);
        m.Stand(Remains.Shrouded, (-15.5, 9.5), 80);
        m.Stand(Machinery.Cage(1.4f, 1.4f, 2), (-32, -6), 60);
        m.Stand(Signs.OnPosts("NÃO DESÇAM", 1.6f, 0.5f, Signs.Blood), (-33, 3.6), 100);
    }
}
