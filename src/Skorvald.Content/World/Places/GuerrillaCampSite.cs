/*
 * Lays out a walled camp as a Place, whose delegate puts the perimeter, the mill, the tents and
 * the stores into a ModelBuilder at offsets from Centre. Gate positions come from the Atlas in
 * world space and are turned into such offsets first. The mill is a solid shell, so going in
 * depends on the Entrance call, which takes its pose from Atlas.Doors and not from where the mill
 * is put: the two have to be moved together.
 */
namespace Skorvald.Content.World;

/// <summary>Camp Libertad: a sawmill inside a palisade, with every gun turned to face the forest.</summary>
internal static class GuerrillaCampSite
{
    /// <summary>
    /// Half the length of a wall: the palisade is a square of 76 whose corners lie 53.7 from the
    /// centre, within the place's radius of 56.
    /// </summary>
    private const float Side = 38;

    /// <summary>
    /// Static initialisers run in textual order, so this must stay above Place, which reads it
    /// while being built.
    /// </summary>
    private static readonly Vector3 Centre = new(284, 174.083f, 850);

    public static Place Place { get; } =
        new(
            "Guerrilla camp",
            Centre,
            56,
            m =>
            {
                Defences(m);
                // Turned by 180, the front at z 10.1 faces the south gate and the mill runs back
                // to z 26.1.
                m.Put(Sawmill, (0, 0, 10.1), 180);
                m.Entrance(Interior.GuerrillaCamp, fromStage: Stage.Airport);
                Lines(m);
                Supplies(m);
                m.Sandbags(5, (-7.5, -19), (-4, -19.5));
                m.Sandbags(5, (4.5, -16), (7.5, -15), (8, -12));
                m.Stand(Stores.Drums, (-6, -3));
                m.Stand(Stores.Crates, (6.5, -4), 20);
                m.Stand(Machinery.Cannon, (-14, -28), 200, 0.8f);
                m.Stand(Overgrowth.ShadeTree, (-13, -18));
                m.Stand(Overgrowth.ShadeTree, (21, -2));
                m.PowerLine((25, 0), (5, -8), (-15, -14));
                m.Scatter(Clutter.Litter, (0, -5), 30, 30);
            }
        );

    private static void Defences(ModelBuilder m)
    {
        // Both the palisade ends and the gate posts use this distance from the middle of a gate,
        // so they move together when GateWidth changes. It has to be const, because the static
        // local function below cannot capture a variable.
        const float Jamb = Atlas.Guerrilla.GateWidth / 2 + 0.25f;
        // Only X shapes the palisade, whose gate walls are fixed at z -38 and 38. An atlas gate
        // has to lie on those lines for its gateway to fill the gap.
        var (south, north) = (Atlas.Guerrilla.SouthGate.Position - Centre, Atlas.Guerrilla.NorthGate.Position - Centre);
        m.Palisade(3.8f, (south.X + Jamb, -Side), (Side, -Side), (Side, Side), (north.X + Jamb, Side));
        m.Palisade(3.8f, (north.X - Jamb, Side), (-Side, Side), (-Side, -Side), (south.X - Jamb, -Side));
        m.Put(Gateway, south, Atlas.Guerrilla.SouthGate.Yaw);
        m.Put(Gateway, north, Atlas.Guerrilla.NorthGate.Yaw);
        foreach (var at in (Xy[])[(-8, -34.5), (9, -34.5), (-34.5, -34.5), (34.5, -34.5), (-34.5, 34.5), (29, 34.5)])
            m.Stand(Shelters.Watchtower(), at, 180);
        m.Stand(Remains.Carcass, (-12, -43), 80, 0.8f);
        m.Stand(Signs.OnPosts("CAMPO MINADO", 1.3f, 0.45f, Signs.Chalk, Signs.Red), (6.5, -44), 180);

        static void Gateway(ModelBuilder m)
        {
            m.BothSides(() =>
            {
                m.Post(Coats.DarkTimber, (Jamb, 0, 0), 5.8f, 0.25f);
                m.Sandbags(5, (4, 2.6), (7, 2.8), (8, 0.8));
                for (var x = 9f; x < 17; x += 0.9f)
                    m[Coats.Timber]
                        .Cylinder((x, -0.2, 0.4), (x + m.Dice.Spread(0.3f), 1.5, 2.6), 0.09f, 0.01f, sides: 5);
            });
            m[Coats.DarkTimber].Cylinder((-4, 5.3, 0), (4, 5.3, 0), 0.2f, sides: 7);
            m.Put(Signs.Board("LIBERTAD", 3.4f, 0.75f, Signs.Chalk, Signs.Red), (0, 4.8, 0.25));
        }
    }

    /// <summary>Its front wall stands on the origin.</summary>
    private static void Sawmill(ModelBuilder m)
    {
        var style = new WallStyle(Coats.Planks * 0.85f, 0.2f)
        {
            Dado = Coats.Stone,
            DadoHeight = 0.9f,
            Posts = Coats.DarkTimber,
        };
        // Row steps on from At: -8.5 gives -8.5 and -4.9, while 4.9 gives 4.9 and 8.5, even about
        // the door at 0.
        var slit = Aperture.Window(-8.5f, Filling.Shutters, 1.4f, 0.9f, 1.5f);
        m.Enclosure(
            style,
            (-11, -16),
            (11, 0),
            4.6f,
            north:
            [
                Aperture.Door(0, Filling.WoodenDoor, 1.6f, 2.4f),
                .. slit.Row(2, 3.6f),
                .. (slit with { At = 4.9f }).Row(2, 3.6f),
            ],
            west: (slit with { At = -13 }).Row(3, 5),
            east: (slit with { At = -13 }).Row(3, 5)
        );
        // One box fills the shell up to the eaves, so its 22, 4.6 and 16 must follow the size of
        // the enclosure.
        m.Solid(Layer.Madera, (0, 2.3, -8.1), (22, 4.6, 16));
        using (m.At((0, 0, -8)))
            m.GableRoof(Coats.RustySheet, 22, 16, 4.6f, 4, Coats.GreyPlanks, overhang: 1);
        m.Put(Signs.Stencil("SERRARIA SÃO JORGE", 7, 0.8f), (0, 6, 0.08));
        m.Put(Signs.Daubed("TERRA OU MORTE", 5.5f, 0.9f, Signs.Red), (0, 3.5, 0.12));
        m.Put(Lamps.Bulkhead, (1.3, 2.5, 0.1));
        m.BothSides(() => m.Sandbags(6, (2.2, 2.6), (5.5, 2.6), (5.8, 0.5)));
        m.Put(Flag, (-8, 0, 6));
        m.Put(Halls.Chimney(15, 0.9f), (-13, 0, -12));
        m.Lattice(Coats.Rust, (7, 6, -4), (7, 16, -4), 0.4f, 0.15f, 0.02f);
        m.WeedsRound((-11.5, -16.5), (11.5, -1));
    }

    /// <summary>
    /// Sag and sway both grow with u, so the edge at u 0 stays on the pole between heights 9.8 and
    /// 8.3, while at u 1 the cloth hangs 0.9 lower.
    /// </summary>
    private static void Flag(ModelBuilder m)
    {
        m.Post(Coats.Timber, default, 10, 0.08f);
        m[Coats.RedCloth]
            .Sheet(8, 3, (u, v) => (2.1 * u, 9.8 - 1.5 * v - 0.9 * u * u, 0.22 * u * MathF.Sin(u * 9 + v * 2)));
    }

    private static void Lines(ModelBuilder m)
    {
        foreach (var z in (float[])[-22, -14, -6, 2])
        {
            m.Stand(Shelters.Tent(), (-20, z), 90 + m.Dice.Spread(6));
            m.Stand(
                Shelters.Tent(m.Dice.Happens(0.4f) ? Coats.Burlap : Coats.ArmyCanvas, 3, 4),
                (-30, z + 2),
                90 + m.Dice.Spread(10)
            );
        }
        m.Stand(Shelters.Campfire(burning: true), (-10.5, -10));
        m.Stand(Overgrowth.Log(2.6f, 0.24f), (-12.6, -10));
        m.Stand(Overgrowth.Log(2.6f, 0.24f), (-10.4, -7.8), 85);
        m.Stand(Clutter.Pot, (-9.6, -10.8));
        m.Put(Shelters.WashingLine, (-25, 0, -12));
        m.Stand(Shelters.Tent(Coats.Linen, 5, 8), (-26, 20), 120);
        for (var i = 0; i < 3; i++)
            m.Stand(Remains.Shrouded, (-19 + i * 1.2, 14), m.Dice.Spread(8));
        for (var i = 0; i < 7; i++)
            m.Stand(Remains.Grave, (-28 + i * 1.7, 33), 180);
    }

    private static void Supplies(ModelBuilder m)
    {
        // Positions in this scope count from (14, -12), which puts the table at (12.2, -12) of the
        // camp.
        using (m.At((14, 0, -12)))
        {
            Shelters.Awning(Coats.Camouflage, 9, 8, 3)(m);
            m.Put(Stores.ArmyCases, (2, 0, 2), 10);
            m.Put(Stores.ArmyCases, (2.4, 0, -2), 100);
            m.Put(Furniture.Table(2), (-1.8, 0, 0), 90);
            m.Put(Clutter.RadioSet, (-1.8, Furniture.TableHeight, 0.4), 270);
            m.Put(Lamps.Lantern, (-1.8, Furniture.TableHeight, -0.5));
            m.Put(Furniture.Stool, (-2.8, 0, 0.3));
        }
        m.Stand(Vehicles.Lorry(), (28, -20), 300);
        m.Stand(Vehicles.Jeep(), (20, -28), 280);
        m.Stand(Vehicles.Car(Coats.Olive, pickup: true), (12, 3), 200);
        m.Stand(Shelters.Shed(7, 12, 3.2f), (30, 6));
        m.Stand(Machinery.Generator, (31, 2));
        m.Stand(Stores.Drums, (29, 9));
        m.Stand(Stores.Sacks, (32, 10));
        m.Stand(Stores.Crates, (27, -7), 30);
        m.Stand(Machinery.WaterTower(Coats.Olive, 5, 1.4f), (30, 22));
        // Integer division picks the row: logs 0 to 4 lie 0.76 apart at height 0, and 5 to 8 lie
        // 0.62 up, shifted by 0.38 into the hollows. Log 6 gets z 31.14.
        for (var i = 0; i < 9; i++)
            m.Put(Overgrowth.Log(8, 0.38f), (2, i / 5 * 0.62, 30 + i % 5 * 0.76 + i / 5 * 0.38), 90);
        m.WeedsRound((-37, -37), (37, 37), doorway: (0, -37));
    }
}
