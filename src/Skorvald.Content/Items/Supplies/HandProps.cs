/*
 * Models the grenade, the syringe, the pills and the bandage, and makes templates of them for the
 * hand. The grenade gets a body and a collider for its flight, while the healing props are only
 * models, seated in the fist by InFist. Their place in Healing must match both the sounds and
 * MasterPlayer.HealingPoses. DrawGrenade is also called by Supplies, so a change there shows in
 * the grenade box and in the picture too.
 */
using static Skorvald.Content.Items.GunCoats;

namespace Skorvald.Content.Items;

/// <summary>What the player holds while she throws or heals. Each is centred on its origin, along y.</summary>
public static class HandProps
{
    private static readonly Model GrenadeModel = Gunsmith.Machined(DrawGrenade);

    private static readonly Model Syringe = Gunsmith.Machined(m =>
    {
        m[Matt(0xD8D4C4)].Cylinder((0, -20, 0), (0, 80, 0), 10, bevel: 1).Box((0, 80, 0), (38, 4, 18), 1.5f);
        m[Matt(0xC07818)].Cylinder((0, -6, 0), (0, 44, 0), 10.3f);
        m[Matt(0xA02820)].Cylinder((0, 80, 0), (0, 108, 0), 4).Cylinder((0, 108, 0), (0, 112, 0), 11);
        m[Bright].Cylinder((0, -32, 0), (0, -20, 0), 3, 6).Cylinder((0, -70, 0), (0, -32, 0), 0.3f, 0.9f, sides: 5);
    });

    private static readonly Model Pills = Gunsmith.Machined(m =>
    {
        // The profile starts at -38 and ends at 34, where the neck is open; the cap from 32 to 46
        // covers it. The labels below are 0.4 and 0.6 wider than the glass, so that the green band
        // shows over the pale one.
        m[Materials.Glossy, 0x7A3E10].Lathe((0, -38, 0), [(0, 0), (19, 0), (21, 4), (21, 58), (15, 68), (15, 72)]);
        m[Matt(0xE0DAC8)]
            .Cylinder((0, -26, 0), (0, 12, 0), 21.4f, sides: 16)
            .Cylinder((0, 32, 0), (0, 46, 0), 17.5f, sides: 16, bevel: 1.5f);
        m[Matt(0x2C7A48)].Cylinder((0, 2, 0), (0, 8, 0), 21.6f, sides: 16);
    });

    private static readonly Model Bandage = Gunsmith.Machined(m =>
    {
        var gauze = new Coat(Materials.Matt, 0xE4DECC);
        m[gauze]
            .Lathe(
                (0, -34, 0),
                [(6, 6), (7, 0), (14, 2), (22, 0), (25, 4), (25, 64), (22, 68), (14, 66), (7, 68), (6, 62)]
            );
        // The loose end leaves the roll at its outer radius of 25 and curls inwards as it goes:
        // halfway it is at x 19.5 and z 42.5, at the tip at x 3 and z 85.
        m[gauze].Sheet(6, 1, (along, across) => (25 - 22 * along * along, across * 60 - 30, along * 85));
    });

    public static readonly Template Grenade = new(
        "Granada",
        grenade =>
        {
            GrenadeModel.AddTo(grenade).Layer = Layer.Projectile;
            // Kinematic and with its collider disabled, it stays where the hand holds it. Both
            // must be changed before it can fly and bounce. The player's layer is excluded from
            // its collisions.
            grenade.Add(new Body { Kinematic = true, SpinDrag = 6 });
            grenade.Add(
                new SphereCollider
                {
                    Radius = 0.04f,
                    Enabled = false,
                    Excluded = LayerSet.Of(Layer.Player, Layer.IgnoreRays),
                }
            );
        }
    );

    /// <summary>In the order of <see cref="ItemSounds.Healing"/>.</summary>
    public static readonly Template[] Healing =
    [
        new("Syringe", prop => Syringe.AddTo(InFist(prop, variant: 0, sunk: 0.058f))),
        new("Pills", prop => Pills.AddTo(InFist(prop, variant: 1, sunk: -0.03f))),
        new("Bandage", prop => Bandage.AddTo(InFist(prop, variant: 2, sunk: -0.015f))),
    ];

    /// <summary>
    /// The prop hangs on a child of the seat, moved down by sunk: 0.058 lowers the syringe, and the
    /// negative values raise the pills and the bandage. Callers add their model to the child that
    /// is returned.
    /// </summary>
    private static SceneObject InFist(SceneObject prop, int variant, float sunk) =>
        HandGrip
            .Seat(prop, MasterPlayer.HealingPoses[variant], HandGrip.Rotation)
            .AddChild("Prop", -sunk * Vector3.UnitY);

    internal static void DrawGrenade(ModelBuilder m)
    {
        m[Blackened].Sphere(default, (26, 38, 26));
        for (var ring = -2; ring <= 2; ring++)
        for (var lump = 0; lump < 8; lump++)
        {
            using var turn = m.At(default, (0, lump * 45, 0));
            // The rings shrink towards the ends: 24.5 in the middle, 22.3 next to it and 15.7 at
            // the top and bottom. The lumps take their width from this, which keeps a groove
            // between all eight of a ring.
            var girth = 24.5f - ring * ring * 2.2f;
            m[Olive].Box((0, ring * 14, girth), (girth * 0.74f, 12.5f, 9), (ring * -15, 0, 0), 2);
        }
        m[Parkerised].Cylinder((0, 34, 0), (0, 56, 0), 9, bevel: 1.5f);
        m.Side(
            Parkerised,
            [(-10, 59), (12, 59), (30, 30), (34, -20), (31, -20), (27, 28), (10, 55), (-10, 55)],
            11,
            0.5f,
            6
        );
        m[Bright].Torus((-14, 40, 0), (1, 0.3f, 0), 12, 1.1f);
    }
}
