namespace Skorvald.Content.Screens;

/// <summary>The how-to-play room: an indoor range with its lessons on boards along the walls.</summary>
public static class TrainingRoom
{
    private const float HalfWidth = 6;
    private const float South = -6;
    private const float FiringLine = 8;
    private const float North = 19;
    private const float Height = 3.8f;
    private const float BoardMiddle = 1.75f;
    private const float MetresPerUnit = 0.0031f;
    private const float Top = Furniture.TableHeight;

    private static readonly Vector2 SignSize = new(680, 540);
    private static readonly Coat Slate = new(Materials.Matt, 0x141A17);

    /// <summary>Where each sign hangs and the heading of whoever reads it, in the order of the signs' texts.</summary>
    private static readonly (float X, float Z, float Yaw)[] Boards =
    [
        (0, -1, 0), // moving and looking
        (-5.8f, -3.8f, 270), // running and jumping
        (-5.8f, -0.8f, 270), // the inventory
        (-5.8f, 2.2f, 270), // dropping
        (-5.8f, 5.2f, 270), // firearms
        (5.8f, 2.2f, 90), // grenades
        (5.8f, -3.8f, 90), // the flashlight
        (5.8f, -0.8f, 90), // healing
        (5.8f, 5.2f, 90), // blades
        (-3.2f, -5.8f, 180), // status
        (-3.9f, 7.6f, 0), // reloading
        (2.4f, -5.8f, 180), // leaving
    ];

    private static readonly Model Shell = new(m =>
    {
        var walls = new WallStyle(Coats.Whitewash) { Dado = Coats.Plaster(0x4F6158) };
        m.Deck(Coats.Concrete, (-HalfWidth, South), (HalfWidth, North));
        m.Deck(Coats.DarkConcrete, (-HalfWidth, South), (HalfWidth, North), top: Height + 0.3f);
        m.Enclosure(walls, (-HalfWidth, South), (HalfWidth, North), Height, south: [Aperture.Door(0)]);
        Ceiling(m);
        Lessons(m);
        Range(m);
    })
    {
        Occlusion = 1.6f,
        LargestFace = 0.9f,
    };

    private static readonly Model Door = new(m => Joinery.SteelDoor(m, Coats.Teal, 1.3f, 2.2f));

    public static readonly Template Template = new("ComoJugarCuarto", Build);

    private static void Build(SceneObject root)
    {
        root.Add(
            new Room
            {
                Bounds = new Bounds(new Vector3(-8, -1, -8), new Vector3(8, 6, 21)),
                Ambient = Colour.Hex(0x585B58),
            }
        );
        Shell.AddTo(root);
        root.AddChild("PlayerPos", new Vector3(0, 0.02f, -4));

        var exit = Door.AddTo(root.AddChild("CubeSalida", new Vector3(0, 0, South)));
        exit.Tag = Tags.Interactable;
        exit.Add(new BoxCollider { Centre = new Vector3(0, 1.1f, 0), Size = new Vector3(1.3f, 2.2f, 0.3f) });

        foreach (var (index, (x, z, yaw)) in Boards.Index())
        {
            var sign = root.AddChild($"texto{index + 1}", new Vector3(x, BoardMiddle, z), Rotations.Yaw(yaw));
            sign.Add(
                new WorldCanvas
                {
                    Size = SignSize,
                    MetresPerUnit = MetresPerUnit,
                    PixelsPerUnit = 1.25f,
                }
            );
            sign.Add(Typography.Body.Sized(index == 0 ? 60 : 36).ToLabel()).Sprites = ButtonGlyphs.Signs;
        }

        Blades.Machete.LayOn(root, new Vector3(-1.4f, Top, 3.4f), 70, "Machete");
        Firearms.Pistol.LayOn(root, new Vector3(0, Top, 3.4f), 100, "Pistola");
        Firearms.SubmachineGun.LayOn(root, new Vector3(1.4f, Top, 3.4f), 80, "Subfusil");
        Supplies.HealingKit.AddTo(root, "Kit", new Vector3(4.6f, Top + 0.1f, 0.2f));
        Supplies.GrenadeBox.AddTo(root, "Grenades", new Vector3(4.6f, Top + 0.1f, 1.2f));
    }

    private static void Ceiling(ModelBuilder m)
    {
        for (var z = South + 2.2f; z < North; z += 4.5f)
        {
            m.Girder(Coats.Iron, (-HalfWidth, Height - 0.15, z + 1.2), (HalfWidth, Height - 0.15, z + 1.2));
            if (z < FiringLine)
                m.BothSides(() => m.Put(Lamps.Pendant, (3, Height, z)));
        }
        m.Put(Lamps.Pendant, (0, Height, North - 7.5));
        m.Shine((0, 2.6, North - 7), Colour.Hex(0xFFE9C4), range: 20, intensity: 3);
        m.Pipe(Coats.Oxide, 0.07f, (5.6, 3.3, South), (5.6, 3.3, North));
        m.Put(Lamps.Beacon, (0, 2.5, South + 0.2));
    }

    private static void Lessons(ModelBuilder m)
    {
        var size = SignSize * MetresPerUnit + new Vector2(0.22f);
        foreach (var (x, z, yaw) in Boards)
        {
            using var _ = m.At((x, 0, z), yaw);
            m.Block(Coats.DarkTimber, (0, BoardMiddle, 0.06), (size.X + 0.12, size.Y + 0.12, 0.06));
            m[Slate].Box((0, BoardMiddle, 0.03), (size.X, size.Y, 0.03));
            m.BothSides(() => m.Block(Coats.DarkTimber, (size.X / 2, 0.4, 0.06), (0.09, 0.8, 0.06)));
        }

        m.Put(Furniture.Table(4, 0.9f), (0, 0, 3.4));
        m.Put(Furniture.Table(), (4.6, 0, 0.7), 90);
        m.Put(Furniture.Locker, (4.7, 0, -5.55));
        m.Put(Furniture.Locker, (5.3, 0, -5.55));
        m.Put(Stores.ArmyCases, (4.6, 0, 7.2), 170);
        m.Put(Stains.Oil(), (-2, 0.01, 1));
    }

    private static void Range(ModelBuilder m)
    {
        m.Sandbags(4, (-2.4, FiringLine), (3.4, FiringLine));
        m.Sandbags(9, (-5.6, North - 0.6), (5.6, North - 0.6));
        m[Coats.Ochre].Box((0, 0.004, FiringLine - 0.7), (11.6, 0.008, 0.12));
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.4f, 16.5f), (-1, 13.5f), (1.2f, 16.8f), (3.5f, 14.5f)]
        )
            m.Put(Target, (x, 0, z));
        m.Put(Stores.Drums, (-4.6, 0, 12));
        m.Put(Stores.Tyres, (4.9, 0, 11));
    }

    private static void Target(ModelBuilder m)
    {
        m.Block(Coats.Timber, (0, 0.6, 0.05), (0.08, 1.2, 0.06));
        m.Block(Coats.Boards(0xC9C2A8), (0, 1.5, 0), (0.9, 0.9, 0.04));
        for (var ring = 0; ring < 5; ring++)
            m[ring % 2 == 0 ? Coats.Oxide : Coats.Cream]
                .Cylinder((0, 1.5, 0), (0, 1.5, -0.023 - ring * 0.003), 0.38f - ring * 0.08f, sides: 20);
    }
}
