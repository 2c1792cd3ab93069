/*
 * Builds a mine as one closed cavern outline and then fills it from the door inward: timbering and
 * lamps, the barricade, the camp, and the fallen gallery at the far end. A narrow passage leads
 * from DoorZ to a chamber about 16 wide, and a neck near z 7.6 opens into the last gallery. The
 * outline, the plank wall and the first timber frames follow DoorZ, while most props stand at
 * literal positions chosen to fit the outline, so reshaping the rock means checking them too.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The diggings in which the rest of the miners shut themselves, not knowing that there was another way in.</summary>
public static class WestMine
{
    private const float DoorZ = -15;
    private const float Height = 4.2f;

    private static readonly Coat Rock = new(Materials.Soil, 0xA08C78);

    /// <summary>
    /// The floor takes its height from the first raptor landmark. If that list were empty, the
    /// index would throw inside the static initialiser and the class could not be used.
    /// </summary>
    public static InteriorPlan Plan { get; } =
        new(Interior.WestMine, "WestMine", new(-153.6f, Landmarks.WestMineRaptors[0].Position.Y, 147.5f))
        {
            Model = new(m =>
            {
                Workings(m);
                LastStand(m);
                Camp(m);
                Breach(m);
            })
            {
                Occlusion = 1.6f,
                LargestFace = 0.8f,
            },
            Door = new(0, 0, DoorZ),
            Extent = ((-9, 0, DoorZ), (9, Height, 13)),
            Tone = IndoorSounds.Dripping,
            Ambient = new(0.2f, 0.2f, 0.22f),
            Haze = new(0.035f, 0.03f, 0.03f),
            FogEnd = 45,
            Finds =
            [
                Stash.Lying(Firearms.CombatShotgun, new(-5.9f, Furniture.TableHeight, 2.4f), yaw: 15),
                new(Firearms.CombatShotgun.Ammunition, new(-5.9f, Furniture.TableHeight, 1.7f)),
                new(Supplies.GrenadeBox, new(6.2f, 0.7f, 2.6f), new(0, 250, 0)),
                new(Supplies.HealingKit, new(5.4f, 0, -2.2f), new(0, 40, 0)),
            ],
        };

    private static void Workings(ModelBuilder m)
    {
        // The points go once round the cavern, up the +x side and back down the -x side; one out
        // of order would make the outline cross itself. The mouth lies 0.6 beyond DoorZ, behind
        // the plank wall.
        m.Cavern(
            Rock,
            Height,
            (-2.3, DoorZ - 0.6),
            (2.3, DoorZ - 0.6),
            (2.5, -6.5),
            (6, -4.8),
            (8, -1),
            (7.8, 4),
            (4.6, 6.8),
            (2.4, 7.6),
            (2.8, 12.4),
            (-2.6, 12.6),
            (-2, 7.6),
            (-5.5, 6.4),
            (-8, 3),
            (-7.6, -2),
            (-5.4, -5.2),
            (-2.5, -6.6)
        );
        // The wall runs from x 2.8 to -2.8, so a door 2.8 along it is centred on x 0. It is wider
        // than the 4.6 mouth and taller than Height, which leaves no gap at the edges.
        m.Wall(
            new(Coats.GreyPlanks, 0.1f),
            (2.8, DoorZ - 0.05),
            (-2.8, DoorZ - 0.05),
            Height + 0.5f,
            Aperture.Door(2.8f, Filling.WoodenDoor, 1.4f)
        );
        // Four frames, at -14.4, -11.9, -9.4 and -6.9. The passage lamps below repeat the first
        // and third positions and the same frame size, so these have to change together.
        for (var z = DoorZ + 0.6f; z < -6; z += 2.5f)
            m.Put(Caverns.Timbering(3.8f, 3.1f), (0, 0, z));
        foreach (var z in (float[])[-3, 4])
            m.Put(Caverns.Timbering(7.6f, 3.6f), (0, 0, z));
        foreach (var z in (float[])[DoorZ + 0.6f, DoorZ + 5.6f])
            m.Put(Caverns.GalleryLamp(3.8f, 3.1f), (0, 0, z));
        foreach (var z in (float[])[-3, 4])
            m.Put(Caverns.GalleryLamp(7.6f, 3.6f), (0, 0, z));
        m.Put(RollingStock.Track(10, 0.6f), (0, -0.09, DoorZ));
        foreach (var at in (Xy[])[(5.4, -4.6), (-5.6, -4.4), (7.4, 0.4), (4.4, 6.2), (-4.4, 6.2)])
            m.Stand(Overgrowth.Rock(1.7f, m.Dice.Range(0.8f, 1.8f), 1.4f), at, m.Dice.Range(0f, 360));
        m.Put(Lamps.Lantern, (1.65, 2, -11.9));
        m.Stand(Stains.Puddle(2), (-0.6, -9));
    }

    /// <summary>The barricade faces the door. They were taken from behind.</summary>
    private static void LastStand(ModelBuilder m)
    {
        m.Sandbags(4, (-2.3, -7.6), (-1, -7.8));
        m.Put(RollingStock.MineCart, (3.2, 0, -4.6), 60);
        m.Put(Signs.Daubed("AQUI ELES\nNÃO ENTRAM", 1.5f, 0.7f, Signs.Chalk), (0, 2.85, DoorZ + 0.02));
        m.Put(Stains.Claws(1.2f), (0.1, 1.3, DoorZ + 0.04), (90, 0, 0));
        m.Put(Stains.DragMarks(6), (0.5, 0.006, -9.5));
        // This trail lies 0.001 above the one before, so the two do not share a plane where they
        // overlap.
        m.Put(Stains.DragMarks(4), (0.9, 0.007, -4), 15);
        m.Scatter(Stains.Blood(2.2f), (0, 0), 3.2f, 7);
        m.Scatter(Remains.Bones, (0, 1), 4.5f, 4);
        m.Scatter(Clutter.Helmet, (0, -3), 3, 4);
        m.Put(Lamps.Lantern, (-2.9, 0.08, -1.6), (0, 40, 80));
        // The rod starts at 3.5, just under the top of the 3.6 high frame at z -3, and carries the
        // lantern below it.
        m[Coats.Iron].Rod((0.5, 3.5, -3), (0.5, 2.9, -3), 0.006f);
        m.Put(Lamps.Lantern, (0.5, 2.55, -3));
        m.Shine((0.4, 2.4, -2), Lamps.Tungsten, range: 11, intensity: 0.9f);
    }

    private static void Camp(ModelBuilder m)
    {
        m.Put(Furniture.Table(2), (-6, 0, 2.2), 95);
        m.Put(Homeware.Candle, (-6.15, Furniture.TableHeight, 3));
        m.Put(Furniture.FallenChair, (-4.9, 0, 1.4), 70);
        m.Put(Furniture.Stool, (-5, 0, 3.3));
        m.Scatter(Homeware.Plate, (-4.6, 2.2), 1, 4);
        m.Put(Furniture.Cot, (-6.4, 0, -1.4), 15);
        m.Put(Furniture.Mattress, (5.6, 0, -1.2), 160);
        m.Put(Furniture.Mattress, (4.9, 0, 4.2), 60);
        m.Put(Stores.Crate(0.8f, 0.7f, 0.8f), (6.2, 0, 2.6), 20);
        // Yaw 290 is the crate's 20 plus 270, and the offset from the crate's middle is about
        // 0.405 long, just over half its width of 0.8, so the lettering sits barely proud of that
        // side.
        m.Put(Signs.Stencil("DINAMITE", 0.7f, 0.2f, Signs.Red), (5.82, 0.4, 2.74), 290);
        m.Put(Stores.Sacks, (-3.6, 0, 5.3), 30);
        m.Put(Machinery.Wheelbarrow, (-3.9, 0, -4.2), 200);
        m.Scatter(Clutter.Tins, (-3, 1), 3, 4);
        m.Scatter(Overgrowth.Rock(0.4f, 0.15f, 0.3f), (0, 0), 7, 16);
    }

    /// <summary>The roof of an old gallery has fallen in, and the pack has made its nest under the hole.</summary>
    private static void Breach(ModelBuilder m)
    {
        m.Put(Rooms.Skylight(1.1f, Height, Rock), (0, Height - 0.45, 9.8));
        // Skylight brings no lamp of its own. From z 8.4 a range of 13 reaches back through the
        // neck to about z -4.6, so this light also fills the chamber.
        m.Shine((0, 2.6, 8.4), new(0.55f, 0.7f, 0.85f), range: 13, intensity: 1.1f);
        m.Put(Overgrowth.Creepers(1.8f, 2.2f), (0, Height - 0.2, 10.6), 180);
        m.Stand(Clutter.Rubble(Rock, 1.3f), (0.8, 11.2));
        m.Stand(Remains.Nest, (-0.5, 9.2));
        m.Scatter(Remains.Skull, (0, 8.6), 1.4f, 3);
        m.Put(Stains.Tracks(0.3f, 7), (0.6, 0.005, 8), 185);
    }
}
