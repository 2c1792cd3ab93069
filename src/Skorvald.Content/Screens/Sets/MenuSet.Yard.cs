namespace Skorvald.Content.Screens;

// What stands, grows and shines in the yard.
public static partial class MenuSet
{
    private const float FenceLine = 4.5f;

    private static readonly Vector3 Flare = new(1.7f, 0.08f, 1.1f);
    private static readonly Colour Moonlight = Colour.Hex(0xA9D4E0);
    private static readonly Colour FlareRed = Colour.Hex(0xFF4A26);

    private static readonly Model Yard = new(m =>
    {
        m.Deck(Coats.Earth * 0.7f, (-45, -25), (45, 55));
        Perimeter(m);
        Bunker(m);
        Hut(m);
        Camp(m);
    })
    {
        LargestFace = 2.5f,
    };

    private static readonly ParticleStyle FlareSmoke = new()
    {
        Material = new Material { Blending = Blending.Additive },
        Loops = true,
        Rate = 5,
        Life = (3.5f, 5),
        Speed = (0.35f, 0.6f),
        Size = (0.25f, 0.4f),
        Growth = 6,
        Spread = 14,
        Turbulence = 0.25f,
        StartColour = FlareRed with { A = 0.2f },
        EndColour = new Colour(0.35f, 0.12f, 0.1f, 0),
        FadeIn = 0.06f,
    };

    private static readonly ParticleStyle FlareSparks = new()
    {
        Material = new Material { Blending = Blending.Additive },
        Loops = true,
        Rate = 40,
        Life = (0.25f, 0.8f),
        Speed = (0.6f, 2),
        Size = (0.012f, 0.03f),
        Spread = 35,
        Gravity = 2.5f,
        StartColour = Colour.Hex(0xFFD9B0),
        EndColour = FlareRed with { A = 0 },
        Facing = ParticleFacing.Motion,
    };

    private static readonly ParticleStyle Drizzle = new()
    {
        Material = new Material { Blending = Blending.Additive },
        Loops = true,
        Rate = 420,
        Life = (0.9f, 1),
        Speed = (9, 11),
        Size = (0.008f, 0.014f),
        Spread = 2,
        Volume = new Vector3(18, 16, 1),
        StartColour = Moonlight with { A = 0.16f },
        EndColour = Moonlight with { A = 0.16f },
        Facing = ParticleFacing.Motion,
        Stretch = 0.035f,
    };

    private static readonly StateMachine Sputter = StateMachine.Of(
        (
            "Sputter",
            new KeyedClip(0.9f, loops: true).Drive(
                Rig.Self,
                new Channel(
                    lamp => lamp.Require<Light>().Intensity,
                    (lamp, value) => lamp.Require<Light>().Intensity = value
                ),
                (0, 3),
                (0.1f, 3.5f),
                (0.22f, 2.7f),
                (0.3f, 3.3f),
                (0.47f, 2.8f),
                (0.55f, 3.6f),
                (0.72f, 2.9f),
                (0.8f, 3.4f),
                (0.9f, 3)
            )
        )
    );

    private static void Perimeter(ModelBuilder m)
    {
        m.ChainFence(3.2f, (-9, FenceLine), (-2, FenceLine));
        m.ChainFence(3.2f, (8.4, FenceLine), (16, FenceLine));
        using (m.At((-2, 0, FenceLine), (-62, 14, 0)))
            m.ChainFence(3.2f, (0, 0), (2.4, 0));
        using (m.At((4.6, 0.05, FenceLine - 0.6), (-80, -12, 0)))
            m.ChainFence(3.2f, (0, 0), (2.8, 0));

        m.Put(Signs.Board("PERIGO", 1.1f, 0.5f, Signs.Soot, Signs.Yellow), (0.85, 0.55, 3), (-24, 190, 9));
        m.Post(Coats.Rust, (0.85, 0, 3.12), 0.6f, 0.03f);
        m.Put(Shelters.Watchtower(), (-5.5, 0, 10), 15);
        m.Put(Stains.Tracks(0.8f, 4), (4.6, 0.01, 3), 200);
        m.Put(Stains.DragMarks(), (2.8, 0.012, 1.6), 25);
        m.Put(Clutter.Helmet, (1.5, 0, 0.9), (0, 60, 12));
        m.Put(Stores.FallenDrum, (3.9, 0, 1.2), 50);
        m[Coats.Oxide].Cylinder(Flare, Flare + new Vector3(0.22f, -0.05f, -0.1f), 0.02f);
    }

    private static void Bunker(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Concrete, Thickness: 1);
        m.Enclosure(
            style,
            (Gate.X - 8, -11),
            (Gate.X, FenceLine),
            5.6f,
            east: [new Aperture(Gate.Z, GateWidth, 0, GateHeight, Filling.Nothing)]
        );
        m.FlatRoofOver(Gate.X - 4, -3.25f, 9, 16.5f, 5.6f);
        m[Coats.Darkness].Box((Gate.X - 2.6, 2.5, Gate.Z), (0.1, 5.2, 12));
        using (m.At(Gate + new Vector3(0.52f, 0, 0), 90))
        {
            m.Put(Signs.Stencil("SETOR 1", 2.4f, 0.5f), (0, 3.85, 0));
            m.Put(Signs.Daubed("NÃO ABRA", 1.7f, 0.5f), (-2.9, 1.6, 0), (0, 0, 6));
            m.Put(Lamps.Beacon, (2.3, 3.2, 0.1));
            m.Put(Lamps.Bulkhead, (-2.3, 3.2, 0));
            m.Put(Overgrowth.Creepers(4, 3), (4.4, 5.6, 0.2));
            m.Put(Stores.Drums, (3.3, 0, 1));
        }
    }

    private static void Hut(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Whitewash) { Dado = Coats.Plaster(0x4F6158) };
        m.Enclosure(
            style,
            (HutDoor.X, -8),
            (HutDoor.X + 5, -1.6),
            3.3f,
            west: [Aperture.Door(HutDoor.Z, Filling.Frame, DoorWidth, DoorHeight)]
        );
        m.FlatRoofOver(HutDoor.X + 2.5f, -4.8f, 5, 6.4f, 3.3f);
        m[Coats.Darkness].Box((HutDoor.X + 2.2, 1.6, -4.8), (0.1, 3.2, 6));
        using (m.At(HutDoor - new Vector3(0.14f, 0, 0), -90))
        {
            m.Put(Signs.Board("ESTANDE DE TIRO", 1.7f, 0.36f), (0, 2.6, 0));
            m.Put(Lamps.Bulkhead, (1.25, 2.5, 0));
            m.Put(Stores.ArmyCases, (-1.7, 0, 0.6));
        }
    }

    private static void Camp(ModelBuilder m)
    {
        const float top = Furniture.TableHeight;
        using (m.At((-5.2, 0, 1.6), 150))
        {
            m.Put(Shelters.Awning(Coats.ArmyCanvas, 3.6f, 3), default);
            m.Put(Furniture.Table(), default);
            m.Put(Clutter.RadioSet, (0.4, top, -0.1));
            m.Put(Clutter.Papers, (-0.1, top, 0.1));
            m.Put(Lamps.Lantern, (-0.55, top, -0.1));
            m.Put(Furniture.FallenChair, (0.5, 0, 1.2), 40);
        }
        m.Put(Vehicles.Jeep(), (10.2, 0, 1.8), 205);
        m.Put(Remains.Skeleton, (6, 0, 0.3), 30);
        m.Put(Stains.Blood(), (6.1, 0.01, 0.3));
    }

    private static void FlatRoofOver(this ModelBuilder m, float x, float z, float width, float length, float height)
    {
        using (m.At((x, 0, z)))
            m.FlatRoof(Coats.DarkConcrete, width, length, height);
    }

    private static void AddLights(SceneObject root)
    {
        root.AddChild("Moon", default, Rotations.Euler(38, 160, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Sun,
                    Colour = Moonlight,
                    Intensity = 1.3f,
                }
            );
        root.AddChild("Glare", new Vector3(9.4f, 8.2f, 22))
            .Add(
                new Light
                {
                    Colour = Moonlight,
                    Intensity = 5,
                    Range = 26,
                    Halo = 1,
                }
            );

        var flare = root.AddChild("Flare", Flare, Rotations.Euler(-80, 60, 0));
        flare.Emit(FlareSmoke);
        flare.AddChild("Sparks").Emit(FlareSparks);
        root.AddChild("FlareLight", Flare + new Vector3(0, 0.45f, 0))
            .Add(
                new Light
                {
                    Colour = FlareRed,
                    Intensity = 3,
                    Range = 11,
                    Halo = 0.4f,
                }
            )
            .Self.Animate(Sputter);

        root.AddChild("Drizzle", new Vector3(1, 9, 0), Rotations.Euler(84, 70, 0)).Emit(Drizzle);
    }

    private static void Plant(SceneObject root)
    {
        var dice = new Dice(7);

        void Grow(PlantKind[] kinds, int count, Xy from, Xy to, float scale = 1)
        {
            for (var grown = 0; grown < count; grown++)
            {
                var plant = root.AddChild(
                    "Plant",
                    new Vector3(dice.Range(from.X, to.X), 0, dice.Range(from.Y, to.Y)),
                    Rotations.Yaw(dice.Range(0, 360f))
                );
                plant.LocalScale = new Vector3(scale * dice.Range(0.8f, 1.2f));
                foreach (var part in dice.Pick(kinds).Parts)
                    plant.Add(new MeshView { Mesh = part.Mesh, Material = part.Material });
            }
        }

        Grow(Flora.Giants, 5, (-16, 20), (26, 32));
        Grow(Flora.Trees, 12, (-18, 17), (30, 34));
        Grow(Flora.Palms, 4, (-8, 7), (0, 16));
        Grow(Flora.Palms, 5, (10, 6), (20, 14));
        Grow(Flora.TreeFerns, 4, (-4, 6), (1, 12));
        Grow(Flora.TreeFerns, 4, (9, 5.5), (16, 10));
        Grow(Flora.Bushes, 22, (-12, 12), (22, 20), scale: 1.5f);
        Grow(Flora.Ferns, 26, (-8, 3.6), (14, 8));
        Grow(Flora.Taros, 3, (3, -1), (4.4, 0.2));
        Grow(Flora.Grasses, 40, (-3, -0.5), (8, 4));
    }
}
