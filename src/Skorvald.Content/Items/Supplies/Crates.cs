/*
 * Builds the loot crate in its standing and falling forms, and the flare that marks one. Build
 * sets up the body, the collider and LootboxScript, and calls AddBoard twice for each of the six
 * faces. The crate's own box does the colliding while it is whole; the twelve boards are separate
 * bodies, handed to the script in Tablas with their colliders off. Size and Thickness set the
 * boards, the collider and the height of the flare together.
 */
namespace Skorvald.Content.Items;

/// <summary>The wooden crate that holds loot, standing or dropped by air. Its origin is the middle of its base.</summary>
public static class Crates
{
    private const float Size = 0.7f;
    private const float Thickness = 0.05f;

    /// <summary>Two boards make a face, so that the crate bursts into a dozen pieces.</summary>
    private static readonly Model Board = new(m =>
    {
        for (var slat = 0; slat < 2; slat++)
        {
            var timber = new Coat(Materials.Wood, slat == 0 ? 0xC8A878 : 0xB49868);
            // The slats are centred at -0.0875 and 0.0875, so that the two fill a board of 0.35,
            // half a face. Each is 0.008 narrower than its share, which leaves a gap between them.
            var y = (slat - 0.5f) * Size / 4;
            m[timber].Beam((-Size / 2, y, 0.012), (Size / 2, y, 0.012), 0.02f, Size / 4 - 0.008f, 0.003f);
            m.BothSides(() =>
                m[Materials.Wood, 0x3A3430].Cylinder((0.3, y, -0.027), (0.3, y, -0.02), 0.007f, sides: 6)
            );
        }
        m.BothSides(() => m[Materials.Wood, 0x8E7650].Box((0.3, 0, -0.01), (0.09, Size / 2, 0.028), 0.004f));
        m[Materials.Wood, 0xD89A28].Box((0, -Size / 4 + 0.03f, 0), (0.51, 0.06, 0.006));
    });

    /// <summary>
    /// Angles in degrees: the four sides, then the two level faces. Z stays 0 because AddBoard puts
    /// the roll there.
    /// </summary>
    private static readonly Vector3[] Faces =
    [
        new(0, 0, 0),
        new(0, 90, 0),
        new(0, 180, 0),
        new(0, 270, 0),
        new(90, 0, 0),
        new(-90, 0, 0),
    ];

    public static readonly Template Crate = new("Lootbox", crate => Build(crate, falls: false));

    /// <summary>
    /// It has the same template name as Crate, so the name does not tell them apart; only the
    /// falling body does.
    /// </summary>
    public static readonly Template SupplyDrop = new("Lootbox", crate => Build(crate, falls: true));

    /// <summary>A signal flare, whose red smoke rises over the trees.</summary>
    public static readonly Template Beacon = new(
        LootboxScript.MarkerName,
        beacon =>
        {
            // The flare burns 0.1 above the top of a crate, provided that the beacon is placed at
            // the crate's base. The turn makes the emitters point upwards.
            var flare = beacon.AddChild("Flare", new(0, Size + 0.1f, 0), Rotations.Euler(-90, 0, 0));
            var red = Colour.Hex(0xFF3820);
            flare.Emit(
                Sprays.Smoke(0xB8301E, 1, 0.85f) with
                {
                    Rate = 7,
                    Loops = true,
                    Life = (5, 7),
                    Speed = (2.2f, 3),
                    Spread = 6,
                    Drag = 0.3f,
                    Growth = 8,
                    FadeIn = 0.03f,
                },
                Sprays.Flare(EffectMaterials.Glow, 0.6f, 0.12f, red) with
                {
                    Rate = 20,
                    Loops = true,
                    FollowsEmitter = true,
                },
                Sprays.Sparks(0) with
                {
                    Rate = 25,
                    Loops = true,
                    Spread = 25,
                    Speed = (1, 3),
                }
            );
            Glare.AddTo(flare, red, intensity: 2.5f, range: 10);
        }
    );

    private static void Build(SceneObject crate, bool falls)
    {
        crate.Layer = Layer.Loot;
        // A standing crate is kinematic and stays put. A falling one is moved by physics, but with
        // X, Z and turning frozen it can only go straight down, slowed by the drag, and lands
        // upright.
        crate.Add(
            new Body
            {
                Kinematic = !falls,
                Mass = 60,
                Drag = 0.6f,
                Frozen = Freedom.X | Freedom.Z | Freedom.Turning,
            }
        );
        crate.Add(new BoxCollider { Centre = new(0, Size / 2, 0), Size = new(Size) });
        // Filling Tablas is also what creates the boards: each call adds a child to the crate and
        // returns it. Two rolls on six faces give twelve.
        crate.Add(
            new LootboxScript
            {
                Tablas = [.. Faces.SelectMany(face => new[] { AddBoard(crate, face, 0), AddBoard(crate, face, 180) })],
                Armas = Armoury.Found,
                Municiones = Armoury.FoundAmmunition,
                ArmasBlancas = [Blades.Machete.Template, Blades.Katana.Template],
                KitCura = Supplies.HealingKit,
                CajaGranada = Supplies.GrenadeBox,
                SonidoQuebrando = ItemSounds.CrateBreaking,
            }
        );
    }

    private static SceneObject AddBoard(SceneObject crate, Vector3 face, float roll)
    {
        var rotation = Rotations.Euler(face with { Z = roll });
        // The offset is half a board up and out to the face, then turned with the board, so a roll
        // of 180 brings it to the other half. For the first face, roll 0 gives (0, 0.525, -0.325)
        // and roll 180 gives (0, 0.175, -0.325). Half the thickness is taken off to keep the
        // outside flush with the collider.
        var place = Vector3.UnitY * Size / 2 + rotation.Turn(new(0, Size / 4, (Thickness - Size) / 2));
        var board = Board.AddTo(crate.AddChild("Board", place, rotation));
        board.Layer = Layer.IgnoreRays;
        // Boards start kinematic and without collision, so they neither fall off nor push against
        // the crate that encloses them.
        board.Add(new Body { Kinematic = true, Mass = 1.5f });
        board.Add(
            new BoxCollider
            {
                Size = new(Size, Size / 2, Thickness),
                Enabled = false,
                Excluded = LooseObjects.Walkers,
            }
        );
        return board;
    }
}
