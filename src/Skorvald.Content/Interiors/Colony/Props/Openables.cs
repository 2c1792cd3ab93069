/*
 * Builds furniture whose moving part is a separate fixture, so that it can move while the body
 * stays still. Each method models the fixed body, then adds a fixture whose callback gives the
 * part its shape, a loose box and an AbribleScript that holds its open pose, sounds or particles.
 * Desk and Chest share MakeDrawer and the Tray model. Prepare can be called beforehand to work out
 * the two shared models.
 */
namespace Skorvald.Content.Interiors;

/// <summary>Furniture with a part that she can open.</summary>
public static class Openables
{
    /// <summary>
    /// Also the name by which ColonyPuzzles finds the drawer that hides the blue card, so both
    /// drawers of a Chest answer to it.
    /// </summary>
    public const string Drawer = "Cajon";

    /// <summary>
    /// The origin is the middle of the front panel, and the tray runs back from it to z -0.44.
    /// </summary>
    private static readonly Model Tray = new(m =>
    {
        m[Coats.DarkTimber].Box(default, (0.56, 0.13, 0.025), 0.005f).Box((0, -0.05, -0.22), (0.5, 0.012, 0.44));
        m.BothSides(() => m[Coats.Timber].Box((0.25, -0.005, -0.22), (0.012, 0.1, 0.44)));
        m[Coats.Timber * 1.3f].Box((0, 0, 0.025), (0.14, 0.02, 0.03), 0.005f);
        m[Coats.Timber * 1.4f].Box((0.1, -0.04, -0.26), (0.2, 0.006, 0.28), (0, 12, 0));
    });

    /// <summary>
    /// The origin lies on the hinge edge, with the door reaching from x 0 to 0.54, so turning the
    /// fixture swings the door.
    /// </summary>
    private static readonly Model CabinetDoor = new(m =>
    {
        m[Coats.Cream * 0.8f].Box((0.27, 0.25, 0), (0.54, 0.52, 0.02), 0.005f);
        m[Coats.Paint(0x2E6A42)]
            .Box((0.27, 0.25, 0.008), (0.26, 0.08, 0.01))
            .Box((0.27, 0.25, 0.008), (0.08, 0.26, 0.011));
        m[Coats.Iron].Box((0.5, 0.25, 0.02), (0.015, 0.1, 0.025));
    });

    /// <summary>
    /// At its starting speed alone a drop covers 0.07 to 0.12 in its life, close to the 0.13
    /// between the spout's end and the tap's foot.
    /// </summary>
    private static readonly ParticleStyle RustyWater = Sprays.Drops(Colour.Hex(0x5A2410), 0) with
    {
        Rate = 60,
        Loops = true,
        Life = (0.18f, 0.2f),
        Speed = (0.4f, 0.6f),
        Spread = 4,
    };

    /// <summary>A desk with a drawer over its kneehole.</summary>
    /// <summary>Works out the moving parts now, on any thread, so that furnishing a room costs little.</summary>
    public static void Prepare()
    {
        Tray.Prepare();
        CabinetDoor.Prepare();
    }

    public static void Desk(ModelBuilder m)
    {
        Furniture.Desk(m);
        m.Fixture(Drawer, (-0.2, 0.65, 0.385), MakeDrawer);
    }

    public static void Chest(ModelBuilder m)
    {
        m.Block(Coats.DarkTimber * 0.85f, (0, 0.44, 0), (0.66, 0.8, 0.5), 0.01f);
        m[Coats.DarkTimber]
            .Box((0, 0.855, 0), (0.72, 0.03, 0.56), 0.008f)
            .Box((0, 0.26, 0.25), (0.56, 0.32, 0.02), 0.006f);
        // At z 0.265 the drawer front, 0.025 thick, sits just proud of the body, whose face is at
        // 0.25; the tray behind it is hidden inside.
        m.Fixture(Drawer, (0, 0.74, 0.265), MakeDrawer);
        m.Fixture(Drawer, (0, 0.55, 0.265), MakeDrawer);
    }

    /// <summary>A first-aid cabinet on a wall behind it; its shelf is at its origin.</summary>
    public static void MedicineCabinet(ModelBuilder m)
    {
        m.Block(Coats.Cream * 0.8f, (0, 0, 0.19), (0.54, 0.02, 0.38));
        m[Coats.Cream * 0.8f].Box((0, 0.25, 0.01), (0.54, 0.52, 0.02)).Box((0, 0.5, 0.19), (0.54, 0.02, 0.38));
        m.BothSides(() => m.Block(Coats.Cream * 0.8f, (0.26, 0.25, 0.19), (0.02, 0.52, 0.38)));
        m.Fixture(
            "Puerta",
            (-0.27, 0, 0.39),
            door =>
            {
                CabinetDoor.AddTo(door).MakeLoose(new(0.27f, 0.25f, 0), new(0.56f, 0.54f, 0.05f), mass: 1);
                // The open pose is worked out from the rotation the door has when this runs, so it
                // suits whichever wall the cabinet hangs on.
                door.Add(
                    new AbribleScript
                    {
                        RotAbierto = door.Rotation * Rotations.Yaw(-115),
                        velocidadAbierto = 1.4f,
                        SonidoAbriendo = ColonySounds.Door[0],
                        SonidoCerrando = ColonySounds.Drawer,
                        AnimarBrazo = true,
                    }
                );
            }
        );
    }

    /// <summary>A tap that still runs, after a fashion.</summary>
    public static void Tap(ModelBuilder m)
    {
        m[Coats.Aluminium]
            .Tube(Curves.Elbowed([(0, 0, 0), (0, 0.18, 0), (0, 0.18, 0.16), (0, 0.13, 0.16)], 0.03f), 0.013f, sides: 6);
        m[Coats.Aluminium].Box((0, 0.21, 0), (0.08, 0.014, 0.014)).Box((0, 0.21, 0), (0.014, 0.014, 0.08));
        // No open position or rotation is set, only a sound and particles. The water starts at the
        // spout's end and is pitched 90 degrees to run down.
        m.Fixture(
            "Grifo",
            default,
            tap =>
                tap.MakeLoose(new(0, 0.14f, 0.06f), new(0.16f, 0.24f, 0.24f), mass: 1)
                    .Add(
                        new AbribleScript
                        {
                            SonidoAbriendo = ColonySounds.Door[0],
                            Particulas = tap.AddChild("Agua", new(0, 0.13f, 0.16f), Rotations.Euler(90, 0, 0))
                                .Arm(RustyWater),
                        }
                    )
        );
    }

    /// <summary>
    /// Slides 0.38 out of a depth of 0.44, so the tray's back stays in the furniture. The loose box
    /// covers only the front panel, which leaves things lying in the tray outside it.
    /// </summary>
    private static void MakeDrawer(SceneObject drawer)
    {
        Tray.AddTo(drawer).MakeLoose(Vector3.Zero, new(0.56f, 0.13f, 0.05f), mass: 1);
        drawer.Add(
            new AbribleScript
            {
                PosLocalAbierto = new(0, 0, 0.38f),
                velocidadAbierto = 2,
                SonidoAbriendo = ColonySounds.Drawer,
                SonidoCerrando = ColonySounds.Drawer,
                AnimarBrazo = true,
            }
        );
    }
}
