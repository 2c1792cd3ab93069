/*
 * Builds light sources and fires by writing meshes and fixtures into a ModelBuilder. The lamp
 * methods draw their body by coat or material, then call Shine, which adds the light as a separate
 * fixture, so a bulb and the light it seems to cast are placed independently and have to be moved
 * together. Fire and Smoulder get their particles from Emit, and Fire adds a Shine on top.
 * StreetLamp returns a Prop that remembers whether it is lit; the other lamps can be used as props
 * directly.
 */
namespace Skorvald.Content.World;

/// <summary>Lamps, lit and dead, and fires.</summary>
public static class Lamps
{
    /// <summary>
    /// Red is 1 in these three colours, so they carry the hue and Shine's intensity carries the
    /// strength.
    /// </summary>
    public static readonly Colour Tungsten = new(1, 0.8f, 0.52f);
    public static readonly Colour Flame = new(1, 0.55f, 0.22f);
    public static readonly Colour Warning = new(1, 0.15f, 0.08f);

    /// <summary>
    /// Rate times life gives the number alive at once: 26 × 0.4 to 26 × 0.8, or about 10 to 21
    /// flames.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Material = new() { Blending = Blending.Additive },
        Rate = 26,
        Loops = true,
        Life = (0.4f, 0.8f),
        Speed = (0.5f, 1.2f),
        Size = (0.25f, 0.5f),
        Growth = 0.3f,
        Spread = 14,
        Volume = new(0.35f, 0.35f, 0.05f),
        Gravity = -1,
        Turbulence = 2,
        FadeIn = 0.15f,
        StartColour = new(1, 0.6f, 0.18f),
        EndColour = new(0.8f, 0.15f, 0.02f, 0),
    };

    /// <summary>
    /// Long lives make the column tall: 1.2 × 6 to 1.9 × 9 is a climb of about 7 to 17. They also
    /// keep some 18 to 27 puffs alive despite the low rate.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Material = new() { Blending = Blending.Blended },
        Rate = 3,
        Loops = true,
        Life = (6, 9),
        Speed = (1.2f, 1.9f),
        Size = (0.7f, 1.2f),
        Growth = 5,
        Spread = 9,
        Turbulence = 0.4f,
        Spin = 20,
        FadeIn = 0.1f,
        StartColour = new(0.13f, 0.125f, 0.12f, 0.55f),
        EndColour = new(0.3f, 0.3f, 0.3f, 0),
    };

    /// <summary>Light alone, with nothing to see.</summary>
    public static void Shine(this ModelBuilder m, Xyz at, Colour colour, float range = 9, float intensity = 1) =>
        m.Fixture(
            "Lamp",
            at,
            lamp =>
                lamp.Add(
                    new Light
                    {
                        Colour = colour,
                        Range = range,
                        Intensity = intensity,
                    }
                )
        );

    /// <summary>A caged bulb under a hood, on a wall behind it.</summary>
    public static void Bulkhead(ModelBuilder m)
    {
        // The pipe ends at y = 0.05, just inside the hood, whose top is at -0.04 + 0.11 = 0.07, so
        // no gap shows.
        m[Coats.Iron].Tube(Curves.Elbowed([(0, 0.1, 0), (0, 0.2, 0.3), (0, 0.05, 0.32)], 0.08f), 0.015f, sides: 5);
        m[Coats.Olive].Lathe((0, -0.04, 0.32), [(0.04, 0.02), (0.19, -0.02), (0.05, 0.1), (0, 0.11)], sides: 10);
        m[Materials.Bulb].Sphere((0, -0.07, 0.32), 0.055f, sides: 8);
        // Lower and further out than the bulb, clear of the hood and the wall.
        m.Shine((0, -0.25, 0.6), Tungsten);
    }

    /// <summary>A shaded bulb on a flex, hanging from the origin.</summary>
    public static void Pendant(ModelBuilder m)
    {
        // The flex stops at -0.42, which is 0.02 below the top of the shade (-0.54 + 0.14), so the
        // two join.
        m[Coats.Rubber].Rod(default, (0, -0.42, 0), 0.006f, sides: 4);
        m[Coats.Olive].Lathe((0, -0.54, 0), [(0.03, 0.05), (0.2, 0), (0.04, 0.1), (0, 0.14)], sides: 12);
        m[Materials.Bulb].Sphere((0, -0.55, 0), 0.045f, sides: 8);
        m.Shine((0, -0.7, 0), Tungsten, range: 8);
    }

    /// <summary>A burning paraffin lantern.</summary>
    public static void Lantern(ModelBuilder m)
    {
        m[Coats.Oxide]
            .Lathe(default, [(0, 0), (0.075, 0), (0.075, 0.045), (0.03, 0.07)], sides: 10)
            .Lathe((0, 0.19, 0), [(0.06, 0), (0.03, 0.04), (0.035, 0.07), (0, 0.08)], sides: 10);
        // Half of the handle: it ends at x = 0, where the mirrored half meets it.
        m.BothSides(() =>
            m[Coats.Oxide].Tube([(0.07, 0.04, 0), (0.085, 0.2, 0), (0.05, 0.33, 0), (0, 0.35, 0)], 0.006f, sides: 4)
        );
        // A half-height of 0.065 makes the glass run from 0.065 to 0.195, biting 0.005 into both
        // the base and the cap.
        m[Materials.Bulb].Sphere((0, 0.13, 0), (0.042, 0.065, 0.042), sides: 8);
        m.Shine((0, 0.3, 0), Tungsten, range: 7);
    }

    /// <summary>A red obstruction light.</summary>
    public static void Beacon(ModelBuilder m)
    {
        m[Coats.Iron].Cylinder(default, (0, 0.08, 0), 0.13f, sides: 8);
        m[Materials.WarningLamp].Sphere((0, 0.17, 0), (0.11, 0.15, 0.11), sides: 8);
        m.Shine((0, 0.2, 0.2), Warning, range: 7);
    }

    public static Prop StreetLamp(bool lit = false) =>
        m =>
        {
            // Leans the lamp about its foot. The scope lasts to the end of the lambda, so the
            // light tilts with the head.
            using var _ = m.At(default, (m.Dice.Spread(3), 0, m.Dice.Spread(3)));
            m.Post(Coats.Grey, default, 5.5f, 0.08f);
            m[Coats.Grey].Tube(Curves.Through([(0, 5.4, 0), (0, 6.2, 0.35), (0, 6.4, 1.3)], 3), 0.05f, sides: 5);
            m[Coats.Grey].Box((0, 6.38, 1.5), (0.28, 0.14, 0.65), 0.05f);
            m[lit ? Materials.Bulb : Coats.DarkGlass].Sphere((0, 6.3, 1.55), (0.1, 0.07, 0.22), sides: 6);
            if (lit)
                m.Shine((0, 5.6, 1.5), Tungsten, range: 17, intensity: 1.6f);
        };

    /// <summary>Flames and their light.</summary>
    public static void Fire(ModelBuilder m)
    {
        Emit(m, Flames);
        m.Shine((0, 0.6, 0), Flame, range: 10, intensity: 1.5f);
    }

    /// <summary>A column of smoke that can be seen over the trees.</summary>
    public static void Smoulder(ModelBuilder m) => Emit(m, Smoke);

    /// <summary>
    /// Pitch -90 points the emitter's z axis upwards, which is the way the particles are meant to
    /// travel.
    /// </summary>
    private static void Emit(ModelBuilder m, ParticleStyle style) =>
        m.Fixture(
            "Fire",
            default,
            fire =>
                fire.Add(
                    new ParticleEmitter
                    {
                        Style = style,
                        PlaysWhenEnabled = true,
                        DrawDistance = 140,
                    }
                ),
            euler: (-90, 0, 0)
        );
}
