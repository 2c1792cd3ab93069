/*
 * Lays out a mine along one straight line and then turns the whole of it to the heading of Way.
 * The model delegate opens a rotated frame and calls the four builders inside it, so they work in
 * unturned coordinates: x across the adit, z inwards, the door at DoorZ. Door and Finds lie
 * outside that frame and are turned through Axis instead. Workings sets the outline of the rock,
 * and the later methods rely on its numbers to put things against the walls and in the gallery.
 * Eyes and Blinking are initialised after Plan, so the delegate may run only once the type's
 * static fields are set.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The Boa Sorte: an adit, the stope in which the couple camp, and a gallery that they have boarded off.</summary>
public static class GoldMine
{
    private const float DoorZ = -5;

    /// <summary>Where the adit opens into the stope, facing in. The mine is laid out along this line.</summary>
    public static readonly Spot Way = new(GarimpeiroCutscene.TaisPos, 138);

    /// <summary>
    /// Way's heading at position zero. Its Offset turns a point from mine coordinates to the plan's
    /// axes without adding the mine's place in the scene, which the plan already receives through
    /// Way.
    /// </summary>
    private static readonly Spot Axis = Way with { Position = Vector3.Zero };
    private static readonly Material Embers = Materials.Glowing(Lamps.Flame, 2);
    private static readonly Coat Rock = new(Materials.Soil, 0x8C8274);

    public static InteriorPlan Plan { get; } =
        new(Interior.Mine, "Mine", Way)
        {
            Model = new(m =>
            {
                // Without this turn the rock would not line up with Door and Finds. Extent is
                // given in turned axes: at yaw 138 the point z 18 on the centre line lands near x
                // 12, z -13.4, which is why its z reaches down to -16.
                using var _ = m.At(default, Way.Yaw);
                Workings(m);
                Camp(m);
                Diggings(m);
                ClosedGallery(m);
            })
            {
                Occlusion = 1.6f,
                LargestFace = 0.8f,
            },
            Door = Axis with { Position = Axis.Offset(0, 0, DoorZ) },
            Extent = ((-7, 0, -16), (14, 4, 6)),
            Tone = IndoorSounds.Dripping,
            Ambient = new(0.2f, 0.2f, 0.21f),
            Haze = new(0.04f, 0.032f, 0.025f),
            FogEnd = 40,
            Finds =
            [
                new(Supplies.HealingKit, Axis.Offset(-0.7f, Furniture.TableHeight, 6.2f), new(0, 120, 0)),
                new(Firearms.SubmachineGun.Ammunition, Axis.Offset(0.3f, Furniture.TableHeight, 6.1f)),
                new(Firearms.Pistol.Ammunition, Axis.Offset(0.55f, Furniture.TableHeight, 6.3f)),
                new(Supplies.GrenadeBox, Axis.Offset(-3.9f, 0.7f, 8.4f), new(0, 100, 0)),
                Stash.Lying(Firearms.HuntingRifle, Axis.Offset(2.4f, 0, 13.4f), yaw: 20),
            ],
        };

    private static void Workings(ModelBuilder m)
    {
        // The outline is one circuit, so the order of the points matters: the adit's mouth, up the
        // right side, round the end of the gallery at z 18, and back down the left. The first two
        // points lie 0.6 beyond DoorZ, so the plank wall stands inside the rock.
        m.Cavern(
            Rock,
            3.3f,
            (-2, DoorZ - 0.6),
            (2, DoorZ - 0.6),
            (2.1, -0.4),
            (4.4, 1.6),
            (5.8, 4.5),
            (5.4, 8),
            (4.2, 10),
            (4.4, 18),
            (0.4, 18),
            (0.5, 10.6),
            (-2.5, 10.4),
            (-5, 9),
            (-5.9, 5.5),
            (-4.6, 1.8),
            (-2.1, -0.3)
        );
        // Runs from right to left and is 4.8 wide against an adit of 4, so its ends sink into the
        // rock. The door's 2.4 is half that width, which centres it on x 0.
        m.Wall(
            new(Coats.GreyPlanks, 0.1f),
            (2.4, DoorZ - 0.05),
            (-2.4, DoorZ - 0.05),
            3.8f,
            Aperture.Door(2.4f, Filling.WoodenDoor, 1.4f)
        );
        foreach (var z in (float[])[-4.5f, -2.6f, -0.8f])
            m.Put(Caverns.Timbering(3.2f, 2.55f), (0, 0, z));
        m.Put(Caverns.Timbering(7.4f, 2.75f), (0, 0, 5.2));
        m.Put(Caverns.Timbering(5.6f, 2.75f), (-0.4, 0, 8.4));
        // A lamp takes the same width and height as the timber frame it hangs from, and the same
        // z. Change a frame and its lamp must change with it. The middle frame at z -2.6 has a
        // lantern instead.
        foreach (var z in (float[])[-4.5f, -0.8f])
            m.Put(Caverns.GalleryLamp(3.2f, 2.55f), (0, 0, z));
        m.Put(Caverns.GalleryLamp(7.4f, 2.75f), (0.8, 0, 5.2));
        m.Put(Caverns.GalleryLamp(5.6f, 2.75f), (-0.4, 0, 8.4));
        m.Put(RollingStock.Track(7, 0.6f), (0, -0.09, DoorZ));
        m.Put(Lamps.Lantern, (1.35, 1.9, -2.6));
        m.Put(Lamps.Lantern, (-1.6, 2.25, 5.2));
        m.Put(
            Signs.Board("CUIDADO\nDESABAMENTO", 0.8f, 0.45f, Signs.Soot, Signs.Yellow),
            (-1.45, 1.7, -2.7),
            (0, 130, 5)
        );
        foreach (var at in (Xy[])[(3.6, 1.4), (-3.9, 1.7), (5.1, 7.2), (-1.6, 10), (-5.2, 4)])
            m.Stand(Overgrowth.Rock(1.5f, m.Dice.Range(0.7f, 1.5f), 1.3f), at, m.Dice.Range(0f, 360));
        m.Stand(Stains.Puddle(1.8f), (0.9, -1.2));
    }

    private static void Camp(ModelBuilder m)
    {
        // The healing kit and two boxes of ammunition in Finds lie on this table, at z 6.1 to 6.3,
        // so they must move with it.
        m.Put(Furniture.Table(), (0, 0, 6.4));
        m.Put(Lamps.Lantern, (-0.1, Furniture.TableHeight, 6.6));
        m.Put(Clutter.Bottle, (0.5, Furniture.TableHeight, 6.65));
        m.Put(Furniture.Stool, (-1.2, 0, 6));
        m.Put(Furniture.Stool, (1.3, 0, 6.9));
        m.Put(Furniture.Stove, (4.6, 0, 4.2), 265);
        m.Shine((3.9, 0.6, 4.2), Lamps.Flame, range: 5, intensity: 0.7f);
        m[Embers].Box((4.29, 0.24, 4.17), (0.02, 0.05, 0.5));
        m.Put(Furniture.Shelves(), (4.75, 0, 5.8), 262);

        // They sleep as far apart as the rock allows.
        m.Put(Furniture.Cot, (-4.5, 0, 6.2), 170);
        m.Put(Furniture.Hammock, (3.5, 0, 7.8), -25);
        m.Put(Clutter.Suitcase, (3.3, 0, 2.7), 230);
        // The washing follows this line. It rises 0.5 in x over 3.2 in z, a slope of 0.156, which
        // is the factor in the sheets' formula: at z 5.8 that gives x -3.6, where the line is too.
        // The folds are scaled by v, so a cloth is straight at the top and waves by up to 0.04 at
        // the hem.
        m.Cable((-3.7, 2.2, 5.2), (-3.2, 2.3, 8.4), 0.15f, 0.006f);
        foreach (var (z, cloth) in ((float, int)[])[(5.8f, 0xB8B098), (6.7f, 0x7A3A30), (7.5f, 0x586470)])
            m[Coats.Cloth(cloth)]
                .Sheet(
                    4,
                    2,
                    (u, v) => (-4.5 + 0.156 * (z + 0.6 * u) + 0.04 * v * MathF.Sin(u * 9), 2.12 - 0.75 * v, z + 0.6 * u)
                );
        m.Put(Keepsakes.WeddingPicture, (-1.9, 0, 7.6), 165);
    }

    private static void Diggings(ModelBuilder m)
    {
        m.Put(RollingStock.MineCart, (-3.4, 0, 2.9), 35);
        m.Put(Stores.Sacks, (-2.2, 0, 9.3), 10);
        m.Put(Stores.Crate(0.8f, 0.7f, 0.8f), (-3.9, 0, 8.4), 35);
        // Fixed to the side of the crate above: yaw 125 is the crate's 35 plus 90, and the offset
        // from its centre is about 0.415, just past half its width of 0.8.
        m.Put(Signs.Stencil("AMOSTRAS DE SOLO", 0.7f, 0.16f, Signs.Soot), (-3.56, 0.4, 8.16), 125);
        m.Put(Machinery.Wheelbarrow, (-0.4, 0, 9.2), 70);
        m.Put(Clutter.Shovel, (1.45, 0, -0.6), 270);
        m.Put(Stores.Bucket, (1.3, 0, -3.6));
        // A vein of 40 flecks climbing from y 1.3 to about 2. Its z grows by 0.0047 for each 0.07
        // in x, the slope of the outline between (-2.5, 10.4) and (0.5, 10.6), so that stretch of
        // rock and these numbers must change together.
        for (var fleck = 0; fleck < 40; fleck++)
            m[Materials.Steel, 0xF0C040]
                .Sphere(
                    Caverns.OnWall(
                        (-2.4 + fleck * 0.07, 1.3 + fleck * 0.018 + m.Dice.Spread(0.1f), 10.39 + fleck * 0.0047)
                    ),
                    m.Dice.Range(0.015f, 0.04f),
                    sides: 4
                );
    }

    private static void ClosedGallery(ModelBuilder m)
    {
        // The middle of the gallery, whose sides in the outline run from about x 0.4 to 4.4.
        const float X = 2.4f;
        const float Barricade = 14.5f;
        foreach (var z in (float[])[10.8f, 12.7f, Barricade, 16.5f])
            m.Put(Caverns.Timbering(3, 2.5f), (X, 0, z));
        m.Put(Signs.Daubed("NÃO", 1, 0.45f, Signs.Chalk), (X, 1.95, Barricade - 0.2), 180);
        // The planks below are drawn with gaps and crooked ends, so one solid block as wide as the
        // gallery closes it.
        m.Solid(Layer.Madera, (X, 1.6, Barricade), (4, 3.2, 0.3));
        foreach (var y in (float[])[0.25f, 0.6f, 0.98f, 1.62f, 1.95f, 2.25f])
            m[Coats.Timber * m.Dice.Range(0.6f, 1)]
                .Beam(
                    (X - 1.8, y + m.Dice.Spread(0.1f), Barricade - 0.15),
                    (X + 1.8, y + m.Dice.Spread(0.1f), Barricade - 0.15),
                    0.03f,
                    0.26f
                );
        m.Put(Stains.DragMarks(), (X, 0.006, 13));
        m.Put(Clutter.Helmet, (X - 0.7, 0, 13.7));
        m.Put(Remains.Bones, (X + 0.5, 0, 12));

        // Something waits behind the boards, with only its eyes to be seen.
        m[Coats.Darkness].Box((X, 1.6, Barricade + 1.3), (5, 4, 0.1));
        // The eyes sit at y 1.28, in the widest gap between the planks, which are centred on 0.98
        // and 1.62, and just in front of the dark panel. The child must be named "Lids", because
        // Blinking addresses it by that name.
        m.Fixture(
            "Eyes",
            (X + 0.3, 1.28, Barricade + 1.1),
            eyes => Eyes.AddTo(eyes.AddChild("Lids")).Parent!.Animate(Blinking)
        );
    }

    private static readonly Model Eyes = new(m =>
        m.BothSides(() =>
            m[Materials.Glowing(new(1, 0.7f, 0.15f), 1.5f)].Sphere((0.075, 0, 0), (0.02, 0.011, 0.01), sides: 8)
        )
    );

    /// <summary>
    /// One loop lasts 11 seconds. The eyes blink for 0.15 seconds at 2.4 and at 6, then vanish from
    /// 8 until the loop restarts. The last position equals the first, so they reappear in place
    /// without a jump.
    /// </summary>
    private static readonly StateMachine Blinking = StateMachine.Of(
        (
            "Watch",
            new KeyedClip(11, loops: true)
                .Show("Lids", (0, true), (2.4f, false), (2.55f, true), (6, false), (6.15f, true), (8, false))
                .Move("Lids", (0, 0, 0, 0), (3, 0, 0, 0), (4, -0.35f, 0.04f, 0), (7, -0.3f, -0.03f, 0), (11, 0, 0, 0))
        )
    );
}
