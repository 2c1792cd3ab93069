/*
 * Makes the pickups for healing and grenades, their pictures, the ammunition marker and the tapes.
 * A model is drawn once, then added to a template together with a pickup box and the script that
 * says what it gives. The kit and the grenade box share CurasGranadasScript and differ by its
 * flags. Tape builds a template for each call, repeating its one colour so that there are as many
 * colours as lines.
 */
using static Skorvald.Content.Items.GunCoats;

namespace Skorvald.Content.Items;

/// <summary>Healing kits, grenade boxes, tapes and the markers that leave ammunition.</summary>
public static class Supplies
{
    private static readonly Model KitModel = Gunsmith.Machined(m =>
    {
        m[Ceramic].Box((0, 28, 0), (240, 56, 170), 10).Box((0, 72, 0), (244, 32, 174), 12);
        m[Matt(0x22804A)].Box((0, 88, 0), (104, 1.5f, 104), 0.5f).Box((0, 30, 0), (36, 36, 171));
        // The two bars of the cross differ by 0.1 in height, so that their tops do not share a
        // plane and flicker where they cross. The bars on the sides differ by 0.2 in depth for the
        // same reason, and run right through the case to show at front and back.
        m[Dot].Box((0, 88.5f, 0), (80, 1.5f, 26)).Box((0, 88.5f, 0), (26, 1.6f, 80));
        m[Dot].Box((0, 30, 0), (26, 8, 172)).Box((0, 30, 0), (8, 26, 172.2f));
        m.BothSides(() => m[Bright].Box((78, 56, -88), (22, 30, 5), 1.5f));
        m[Rubber].Tube(Curves.Elbowed([(-46, 56, -86), (-42, 46, -114), (42, 46, -114), (46, 56, -86)], 10), 5);
    });

    private static readonly Model GrenadeBoxModel = Gunsmith.Machined(m =>
    {
        m[Olive].Box((0, 32, 0), (210, 64, 130), 3).Box((0, 122, 82), (210, 130, 9), (16, 0, 0), 2);
        m[Matt(0x9A8448)].Box((0, 63, 0), (192, 4, 112));
        m.Label("GRANADAS", 0xD8C060, (0, 32, -65.5f), 160);
        m.BothSides(() =>
        {
            // At this height the grenades reach down to about 42, through the padding at 65, so
            // they look half buried. BothSides gives the second one.
            using var nested = m.At((48, 80, 0), (8, 70, 10));
            HandProps.DrawGrenade(m);
        });
    });

    private static readonly Model Cassette = Gunsmith.Machined(m =>
    {
        m[Polymer].Box((0, 5, 0), (100, 10, 64), 1.5f).Box((0, 6, -25), (68, 12, 14), 1);
        // Label, stripe and window are stacked with tops at 10.3, 10.45 and 10.6. Each must stay
        // above the last to be seen.
        m[Matt(0xDDD4B8)].Box((0, 10, 7), (88, 0.6f, 40));
        m[Matt(0xB04424)].Box((0, 10.1f, 17), (88, 0.7f, 4));
        m[Hollow].Box((0, 10.2f, 3), (60, 0.8f, 15));
        m.BothSides(() => m[Dot].Torus((21, 10.4f, 3), (0, 1, 0), 4.6f, 1.1f, sides: 10));
    });

    /// <summary>
    /// The pickup box is in metres and follows the model's millimetres: 240 wide becomes 0.24.
    /// Change both together.
    /// </summary>
    public static readonly Template HealingKit = new(
        "KitCura",
        kit =>
            KitModel
                .AddTo(kit)
                .MakePickup(new(0.24f, 0.09f, 0.17f))
                .Add(new CurasGranadasScript { esCura = true, NombreObjeto = ItemTexts.Of("HealingKit") })
    );

    public static readonly Template GrenadeBox = new(
        "CajaGranada",
        box =>
            GrenadeBoxModel
                .AddTo(box)
                .MakePickup(new(0.21f, 0.12f, 0.13f))
                .Add(
                    new CurasGranadasScript
                    {
                        esGranada = true,
                        cantidad = 2,
                        NombreObjeto = ItemTexts.Of("GrenadeBox"),
                    }
                )
    );

    /// <summary>
    /// The model is passed as soon as this field is initialised, and static fields are initialised
    /// in the order they are written. KitModel must therefore stay above, or null would be passed.
    /// </summary>
    public static readonly Sprite HealingKitPicture = PictureOf(KitModel);
    public static readonly Sprite GrenadePicture = PictureOf(Gunsmith.Machined(HandProps.DrawGrenade));

    /// <summary>Put it a little above a floor or a table: what it leaves falls from there.</summary>
    public static readonly Template AmmunitionSpawner = new(
        "MunicionSpawner",
        marker =>
            marker.Add(
                new MunicionSpawner
                {
                    Armas = Armoury.Found,
                    Municiones = Armoury.FoundAmmunition,
                    distanciaMinimaJugador = 18,
                    repeticion = 0.8f,
                }
            )
    );

    /// <summary>
    /// The hum at 120 makes 480 whole cycles in 4 seconds, so it joins up where the loop starts
    /// again. Keep the product whole if either number changes. All tapes share this one sound.
    /// </summary>
    private static readonly Sound TapeHiss = Synth.Loop(
        "item/tape",
        4,
        Loudness.Faint,
        (dice, seconds) =>
            Signal
                .PinkNoise(dice, seconds)
                .BandPass(2200, 0.4f)
                .Shape(Contour.Wobble(1.5f, 0.8f, 1))
                .Add(Signal.Crackle(dice, seconds, 9), 0.4f)
                .Add(Signal.Tone(seconds, 120, Waveform.Triangle), 0.02f)
    );

    /// <summary>A cassette on which one person speaks these lines.</summary>
    public static Template Tape(
        string name,
        LocalText speaker,
        LocalText lines,
        Colour colour,
        Sprite? portrait = null
    ) =>
        new(
            name,
            tape =>
                Cassette
                    .AddTo(tape)
                    .MakePickup(new(0.1f, 0.02f, 0.065f))
                    .Add(
                        new NuevaCintaScript
                        {
                            NombreGrabador = speaker,
                            Dialogos = lines,
                            ColoresDialogos = [.. lines.Lines.Select(_ => colour)],
                            SonidoGrabacion = TapeHiss,
                            PersonaGrabo = portrait,
                        }
                    )
        );

    /// <summary>
    /// The sitter is built inside the lambda, on a new object, so taking the picture touches no
    /// object of the game.
    /// </summary>
    private static Sprite PictureOf(Model model) =>
        new(new Snapshot(320, 320, () => model.AddTo(new SceneObject("Sitter"))) { Yaw = 25, Pitch = 30 });
}
