/*
 * Fits out puzzle devices on scene objects that the caller supplies: a computer, a fuse box, a
 * card reader, a lever, a clock and a falling book. A builder adds the model with a collider or a
 * loose body, makes the props and lamps, and gives the device a script that holds references to
 * them. The items to be collected are passed in, and the copy seen inside a device is a separate
 * prop made here. Lamp, Hidden, Solid and InColumns return what they made or changed, so they can
 * be nested in a script's initialiser.
 */
namespace Skorvald.Content.Interiors;

/// <summary>Makes objects into the colony's puzzles. Each faces +z, and those for a wall have it behind their origin.</summary>
internal static partial class Mechanisms
{
    /// <summary>
    /// Lamp puts this on each new lens, so a lamp looks unlit until its material is replaced.
    /// </summary>
    private static readonly Material Dark = Materials.Glossy with { Tint = Colour.Hex(0x2A2824) };
    private static readonly Material Lit = Materials.Glowing(Colour.Hex(0xFFC060), 2);
    /// <summary>
    /// The order red, blue, green is relied on by position: CardReader takes 0, 1 and 2 for its
    /// slots, and FuseBox takes the last as its green. A colour added at the end would change the
    /// fuse box's light.
    /// </summary>
    private static readonly Material[] CardLights =
    [
        .. new[] { KeyItems.Red, KeyItems.Blue, KeyItems.Green }.Select(colour => Materials.Glowing(colour, 2)),
    ];
    private static readonly Mesh Lens = MeshBuilder.Lazy(m => m.Sphere(default, 0.022f, sides: 8));

    /// <summary>
    /// Keys are (time, x, y, z), and the clips find the book by the child name that GreenBook gives
    /// it. In Caida it slides 0.1 forward while tipping 40 degrees, has dropped 1.26 by 0.7,
    /// bounces up 0.06 at 0.78 and settles at 0.9. Suelo holds that same last pose, so going on to
    /// it shows no jump; change the two together.
    /// </summary>
    private static readonly StateMachine Falling = StateMachine.Of(
        ("Estante", Clip.Still),
        (
            "Caida",
            new KeyedClip(0.9f)
                .Move(
                    "LibroVerde",
                    (0, 0, 0, 0),
                    (0.3f, 0, 0, 0.1f),
                    (0.5f, 0, -0.4f, 0.2f),
                    (0.7f, 0, -1.26f, 0.3f),
                    (0.78f, 0, -1.2f, 0.33f),
                    (0.9f, 0, -1.26f, 0.35f)
                )
                .Turn("LibroVerde", (0, 0, 0, 0), (0.3f, 40, 0, 0), (0.7f, 90, 15, 0), (0.9f, 90, 25, 0))
        ),
        ("Suelo", new KeyedClip(1).Move("LibroVerde", (0, 0, -1.26f, 0.35f)).Turn("LibroVerde", (0, 90, 25, 0)))
    );

    /// <summary>
    /// The prop for the inserted diskette is there from the start but inactive, and is not the
    /// object passed in as diskette.
    /// </summary>
    public static void Computer(SceneObject computer, ObjetoRecolectableScript diskette, string code)
    {
        Solid(Terminal.AddTo(computer), (0, 0.26, 0.05), (0.56, 0.52, 0.6));
        computer.Add(
            new ComputadoraDisketteScript
            {
                CodigoVerdadero = code,
                Diskette = diskette,
                DisketteProp = Hidden(
                    KeyItems.Diskette.AddTo(computer.AddChild("Diskette", new(-0.13f, 0.065f, 0.17f)))
                ),
                UIPC_Prefab = KeypadScreen.Template,
                SonidoDiskette = ColonySounds.DiskReads,
                SonidoTecla = ColonySounds.Key,
                SonidoCodigoBien = ColonySounds.Accepted,
                SonidoCodigoMal = ColonySounds.Refused,
            }
        );
    }

    public static void FuseBox(SceneObject box, ObjetoRecolectableScript fuse, string[] codes)
    {
        // The cabinet's collider runs from 0 to 0.14 in z and the buttons' from 0.13 to 0.19, so
        // the buttons stand 0.05 proud and can be hit in front of it. A deeper cabinet needs its
        // buttons moved out too.
        Solid(FuseCabinet.AddTo(box), (0, 0, 0.07), (0.8, 1, 0.14));
        // Both fuses share this place and turn. The burnt one starts visible and the good one
        // hidden, so switching which is active looks like a change of fuse in one socket.
        var (socket, onWall) = (new Vector3(0, 0.04f, 0.13f), Rotations.Euler(90, 0, 0));
        var sparks = Sprays.Sparks(0) with { Rate = 22, Loops = true, Speed = (0.6f, 2.6f), Spread = 70 };
        box.Add(
            new CajaFusiblesScript
            {
                CombinacionCorrecta = codes,
                FusibleObj = fuse,
                BotonObj = InColumns(x =>
                    Solid(box.AddChild("Boton", new(x, -0.36f, 0.16f)), default, (0.17, 0.15, 0.06))
                ),
                Bombillo = InColumns(x => Lamp(box, (x, -0.12, 0.15))),
                BombilloFinal = InColumns(x => Lamp(box, (x, 0.41, 0.15))),
                LuzApagada = Dark,
                LuzEncendida = Lit,
                LuzVerde = CardLights[^1],
                FusibleQuemadoProp = KeyItems.BurntFuse.AddTo(box.AddChild("FusibleQuemado", socket, onWall)),
                FusibleBuenoProp = Hidden(KeyItems.Fuse.AddTo(box.AddChild("FusibleBueno", socket, onWall))),
                Chispas = box.AddChild("Chispas", socket + Vector3.UnitZ * 0.06f).Arm(sparks),
                SonidoBoton = ColonySounds.Key,
                SonidoCombinacionCorrecta = ColonySounds.Accepted,
                SonidoCombinacionIncorrecta = ColonySounds.Refused,
                SonidoCajaTerminada = ColonySounds.PowerReturns,
                SonidoChispas = ColonySounds.Sparks,
                SonidoColocoFusible = ColonySounds.SlidesHome,
            }
        );
    }

    public static void CardReader(
        SceneObject reader,
        ObjetoRecolectableScript red,
        ObjetoRecolectableScript blue,
        ObjetoRecolectableScript green
    )
    {
        // The case's collider ends at z 0.13. The lamps are centred at 0.12, but the lens has a
        // radius of 0.022 and so shows out to 0.142.
        Solid(ReaderCase.AddTo(reader), (0, 0, 0.06), (0.7, 0.5, 0.14));
        reader.Add(
            new ReceptorTarjetasScript
            {
                Roja = Slot(0, red, KeyItems.RedCard),
                Azul = Slot(1, blue, KeyItems.BlueCard),
                Verde = Slot(2, green, KeyItems.GreenCard),
                BotonFinal = Lamp(reader, (0, 0.18, 0.12)),
                LuzEncendida = Lit,
                NuevaTarjeta = ColonySounds.SlidesHome,
                TodasTarjetas = ColonySounds.PowerReturns,
            }
        );

        // The column picks both the x and the light, so it must be a valid index in Columns and
        // CardLights and agree with the card's colour.
        CardSlot Slot(int column, ObjetoRecolectableScript card, Model model)
        {
            var shown = reader.AddChild("Tarjeta", new(Columns[column], -0.08f, 0.14f), Rotations.Euler(35, 0, 0));
            return new(
                card,
                Hidden(model.AddTo(shown)),
                Lamp(reader, (Columns[column], 0.07, 0.12)),
                CardLights[column]
            );
        }
    }

    public static void Lever(SceneObject mechanism, ObjetoRecolectableScript handle)
    {
        Solid(Valve.AddTo(mechanism), (0, 0.1, 0.08), (0.9, 0.8, 0.16));
        // The yaw is on the outer Eje and the handle's own tilt on Palanca, which leaves Giro
        // between them with no turn of its own. A turn given to Giro therefore counts from zero.
        var pivot = mechanism.AddChild("Eje", new(0, 0, 0.2f), Rotations.Yaw(90)).AddChild("Giro");
        var fitted = KeyItems.Handle.AddTo(pivot.AddChild("Palanca", default, Rotations.Euler(-90, 0, 0)));
        mechanism.Add(
            new PalancaScript
            {
                PalancaObj = handle,
                PalancaProp = Solid(fitted, (0, 0.02, 0.2), (0.08, 0.08, 0.44)),
                PalancaUI_Prefab = LeverScreen.Template,
                PalancaInsertada = ColonySounds.SlidesHome,
                PalancaGirada = ColonySounds.LeverThrown,
            }
        );
    }

    /// <summary>It hangs from its origin.</summary>
    public static void WallClock(SceneObject clock, int hour, int quarters)
    {
        // The body and both hands are set DialDrop below the origin, because the origin is the
        // point it hangs from.
        ClockCase.AddTo(clock).MakeLoose(new(0, -DialDrop, 0.04f), new(0.56f, 0.56f, 0.1f), mass: 1);
        // The quarters are passed on as they are: 3 stays 3 and does not become 45 minutes.
        clock.Add(
            new RelojPuzzleScript
            {
                HoraCorrecta = hour,
                MinutoCorrecto = quarters,
                AgujaHora = Hand("AgujaHora", RelojPuzzleScript.HourHandAtTwelve, new(1.4f, 0.62f, 1)),
                AgujaMinuto = Hand("AgujaMinuto", RelojPuzzleScript.MinuteHandAtTwelve, Vector3.One),
                SonidoAguja = ColonySounds.Tick,
                SonidoDesbloqueado = ColonySounds.Chime,
            }
        );

        // The blade is turned back by atTwelve inside an unturned parent. When the parent is
        // turned by atTwelve the two cancel out and the blade stands as it was modelled: with 90,
        // the blade's -90 and the parent's 90 make 0. The scale is on the blade's side, so the
        // parent keeps its own.
        SceneObject Hand(string name, float atTwelve, Vector3 scale)
        {
            var hand = clock.AddChild(name, new(0, -DialDrop, 0.075f));
            ClockHand.AddTo(hand.AddChild("Blade", default, Rotations.Euler(0, 0, -atTwelve))).LocalScale = scale;
            return hand;
        }
    }

    public static void GreenBook(SceneObject shelf)
    {
        var book = Bible
            .AddTo(shelf.AddChild("LibroVerde"))
            .MakeLoose(new(0, 0.17f, -0.06f), new(0.3f, 0.36f, 0.26f), mass: 1);
        // The controller goes on the shelf, the book's parent, since the clips name the book as a
        // child.
        shelf.Add(new AnimationController { Machine = Falling });
        shelf.Add(new CaidaLibroScript { LibroVerde = book, SonidoCaidaLibro = ColonySounds.BookFalls });
    }

    /// <summary>
    /// Results keep the order of Columns, so arrays made by separate calls match index for index,
    /// as the fuse box's buttons and lamps do.
    /// </summary>
    private static T[] InColumns<T>(Func<float, T> make) => [.. Columns.Select(make)];

    /// <summary>
    /// Lamps of one device share a child name, so tell them apart by the view returned here.
    /// </summary>
    private static MeshView Lamp(SceneObject device, Xyz at) =>
        device.AddChild("Bombillo", at).Add(new MeshView { Mesh = Lens, Material = Dark });

    /// <summary>
    /// Switches off the object it is given and returns that same object.
    /// </summary>
    private static SceneObject Hidden(SceneObject prop)
    {
        prop.Active = false;
        return prop;
    }

    /// <summary>
    /// Marks the part as something the player can use, as well as giving it a collider; centre and
    /// size are in the part's own space.
    /// </summary>
    private static SceneObject Solid(SceneObject part, Xyz centre, Xyz size)
    {
        (part.Tag, part.Layer) = (Tags.Interactable, Layer.Metal);
        part.Add(new BoxCollider { Centre = centre, Size = size });
        return part;
    }
}
