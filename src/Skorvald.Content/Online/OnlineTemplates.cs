/*
 * Defines the templates that online play adds: the communicator, the team flag, the marker over a
 * downed player, the name tag and the disguises. Each holds a function that fills the root it is
 * given, so the objects are made when a template is used and not when this class loads. OnlineMode
 * collects them into its kit. The flag's pole, cloths and script share one height and have to
 * change together.
 */
using Skorvald.Game.Multiplayer;

namespace Skorvald.Content.Online;

/// <summary>The networked things of online play that offline play has no need of.</summary>
public static class OnlineTemplates
{
    /// <summary>
    /// The model, the cloths and the script's upper position all derive from this, so a new height
    /// moves them together.
    /// </summary>
    private const float PoleHeight = 3.8f;
    private static readonly Coat BlueCloth = new(Materials.Canvas, 0x2F4C8C);
    private static readonly Colour ReviveLight = Colour.Hex(0x9BE3A8);

    public static readonly Template Communicator = new(
        "MultiplayerCommunicator",
        root => root.Add<MultiplayerCommunicator>()
    );

    /// <summary>A pole with a cloth for each team, of which one shows at a time.</summary>
    public static readonly Template Flag = new(
        "BanderaMP",
        root =>
        {
            // Blocks are placed by their centre, so half the height sets the foot of the pole at 0
            // and its top at 3.8.
            new Model(m =>
            {
                m.Block(Coats.Iron, (0, PoleHeight / 2, 0), (0.07, PoleHeight, 0.07));
                m.Block(Coats.Concrete, (0, 0.08, 0), (0.5, 0.16, 0.5), 0.02f);
            }).AddTo(root);
            // Both cloths are made at the same spot and both are active when built; the script
            // holds the two.
            var red = Cloth(root, "BanderaRoja", Coats.RedCloth);
            var blue = Cloth(root, "BanderaAzul", BlueCloth);
            // The upper position, 3.8 - 0.45 = 3.35, must equal the height at which Cloth hangs
            // its child. At the lower one, 0.55, the cloth's bottom edge is at 0.25, clear of the
            // base, which ends at 0.16.
            root.Add(
                new BanderaMPScript
                {
                    BanderaRoja = red,
                    BanderaAzul = blue,
                    velocidadBajado = 0.004f,
                    distanciaMinimaBandera = 3.5f,
                    PosicionVerticalArriba = PoleHeight - 0.45f,
                    PosicionVerticalAbajo = 0.55f,
                }
            );
        }
    );

    /// <summary>A soft green glow over a downed player, for the others to find him by.</summary>
    public static readonly Template RevivalMarker = new(
        "SEÑALREVIVIR",
        root =>
        {
            root.AddChild("Luz", new(0, 0.6f, 0))
                .Add(
                    new Light
                    {
                        Kind = LightKind.Point,
                        Colour = ReviveLight,
                        Intensity = 2.5f,
                        Range = 5,
                        Halo = 0.6f,
                    }
                );
            // At 18 a second, each living 1.2 to 2 seconds, some 22 to 36 sparks are alive at
            // once. Their end colour differs from the first in its alpha alone, so they fade
            // without changing hue.
            root.AddChild("Chispas", new(0, 0.2f, 0), Rotations.Euler(-90, 0, 0))
                .Emit(
                    new ParticleStyle
                    {
                        Material = new Material { Blending = Blending.Additive, Unlit = true },
                        Rate = 18,
                        Loops = true,
                        Life = (1.2f, 2),
                        Speed = (0.2f, 0.6f),
                        Size = (0.02f, 0.05f),
                        Spread = 25,
                        Volume = new(0.6f, 0.1f, 0.6f),
                        Gravity = -0.3f,
                        FadeIn = 0.2f,
                        StartColour = ReviveLight,
                        EndColour = ReviveLight with { A = 0 },
                    }
                );
        }
    );

    /// <summary>A player's name, drawn where it floats over his head.</summary>
    public static readonly Template NameTag = new(
        "NombreJugador",
        root =>
        {
            var canvas = root.AddChild("Etiqueta");
            canvas.Add(new Area());
            // One below the interface's order, so that the interface is drawn over the names.
            canvas.Add(new Canvas { SortOrder = CanvasOrder.Hud - 1 });
            // Wrapping is off, so a long name stays on one line.
            var label = canvas.Text(
                "Texto",
                At.TopLeft(0, 0, 360, 30),
                Typography.Body.Sized(17).Centred.Bottom.Floating with
                {
                    Wraps = false,
                }
            );
            root.Add(new NombrePlayerTextoScript { TextMesh = label, distanciaMinima = 30 });
        }
    );

    /// <summary>Things a prop player can pass for, each a model on the root of its own.</summary>
    public static readonly IReadOnlyList<(string Name, Template Template)> Disguises =
    [
        Disguise("Drums", Stores.Drums),
        Disguise("Crates", Stores.Crates),
        Disguise("ArmyCases", Stores.ArmyCases),
        Disguise("Sacks", Stores.Sacks),
        Disguise("Tyres", Stores.Tyres),
        Disguise("Generator", Machinery.Generator),
    ];

    private static SceneObject Cloth(SceneObject root, string name, Coat coat)
    {
        // The block is offset within this child, from x = 0.03 to 0.93, so its near edge meets the
        // pole, whose half width is 0.035. Moving the child up or down slides the cloth along the
        // pole.
        var cloth = root.AddChild(name, new(0, PoleHeight - 0.45f, 0));
        new Model(m => m.Block(coat, (0.48, 0, 0), (0.9, 0.6, 0.02))).AddTo(cloth);
        return cloth;
    }

    /// <summary>
    /// The entry keeps the plain name while its template gets the prefix, so Drums goes with
    /// DisfrazDrums; a lookup must use the right one.
    /// </summary>
    private static (string, Template) Disguise(string name, Prop prop) =>
        (name, new Template($"Disfraz{name}", root => new Model(m => m.Put(prop, (0, 0, 0))).AddTo(root)));
}
