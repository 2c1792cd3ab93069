/*
 * Builds lamps and tubes that can burn steadily, stutter, die or pulse. The public props draw the
 * fitting into the ModelBuilder, then hand the part that glows to Light, which makes a scene
 * object with a glass, a child light and a script told how to burn. Flickers holds the clips for
 * that script, and they all work through Brightness, which dims glass and light together.
 * DeadStrip and DeskLamp go without the script, so they never change.
 */
namespace Skorvald.Content.Interiors;

/// <summary>Failing lights. Those for a ceiling hang from their origin.</summary>
public static class Bulbs
{
    // The ways in which a bulb burns.
    public const int Steady = 0;
    /// <summary>
    /// The numbers from here on also form the names of the states in Flickers and are passed to the
    /// script. Steady has no state there, since an untouched lamp already burns at full strength.
    /// </summary>
    public const int Stutters = 1;
    public const int Dying = 2;
    public const int Pulses = 3;

    /// <summary>
    /// The light's intensity at level 1. Light starts with it and Brightness scales by it, so a
    /// steady lamp matches a flickering one at its peak.
    /// </summary>
    private const float Strength = 1.7f;

    public static readonly Colour Fluorescent = new(0.72f, 0.9f, 0.8f);

    private static readonly Mesh Tube = MeshBuilder.Lazy(m =>
        m.Cylinder((-0.56, 0, 0), (0.56, 0, 0), 0.024f, sides: 6)
    );
    private static readonly Mesh Globe = MeshBuilder.Lazy(m => m.Sphere(default, 0.055f, sides: 8));
    /// <summary>
    /// Reads Fluorescent, so it must stay below it: static fields are initialised in written order.
    /// </summary>
    private static readonly Material TubeGlow = Materials.Glowing(Fluorescent, 3);

    /// <summary>
    /// Sets the glass's opacity and the light's intensity from one level: 1 gives 1.7 and 0.25
    /// gives 0.425. The object it drives needs a MeshView of its own and a Light on itself or a
    /// child, or setting the level fails.
    /// </summary>
    private static readonly Channel Brightness = new(
        _ => 1,
        (bulb, level) =>
            (bulb.Require<MeshView>().Opacity, bulb.GetInChildren<Light>()!.Intensity) = (level, level * Strength)
    );

    /// <summary>
    /// Shared by all lamps built by Light. It has to come after Brightness, which both Flicker and
    /// the pulse read while this field is being initialised. The pulse ends on the level it began
    /// with, so its loop shows no jump.
    /// </summary>
    private static readonly StateMachine Flickers = StateMachine.Of(
        ($"Flicker{Stutters}", Flicker(seed: 1, on: 2.2f, off: 0.14f)),
        ($"Flicker{Dying}", Flicker(seed: 2, on: 0.7f, off: 1.5f)),
        (
            $"Flicker{Pulses}",
            new KeyedClip(2.4f, loops: true).Drive(Rig.Self, Brightness, (0, 1), (1.2f, 0.25f), (2.4f, 1))
        )
    );

    /// <summary>
    /// Passed on only by Pendant; the other lamps give Light no insects.
    /// </summary>
    private static readonly Template Moths = new(
        "Insectos",
        swarm =>
            swarm.Add(
                new ParticleEmitter
                {
                    Style = new()
                    {
                        Material = EffectMaterials.Chip,
                        Rate = 7,
                        Loops = true,
                        Life = (1, 2),
                        Speed = (0.1f, 0.4f),
                        Size = (0.012f, 0.025f),
                        Volume = new(0.5f),
                        Turbulence = 9,
                        Drag = 2.5f,
                        Spin = 900,
                        StartColour = Colour.Hex(0xC8BC9C),
                    },
                    DrawDistance = 12,
                }
            )
    );

    public static Prop Strip(int burns, float range = 7.5f) =>
        m =>
        {
            DeadStrip(m);
            // The glowing tube is slightly thicker than the dull one in DeadStrip and lies on the
            // same axis, so it covers it when lit and leaves it showing when it fades.
            Light(m, (0, -0.11, 0), Tube, TubeGlow, Fluorescent, burns, range, (0, -0.45, 0));
        };

    public static void DeadStrip(ModelBuilder m)
    {
        m[Coats.Grey].Box((0, -0.035, 0), (1.25, 0.07, 0.2), 0.015f);
        m[Coats.Cream * 0.7f].Cylinder((-0.58, -0.11, 0), (0.58, -0.11, 0), 0.02f, sides: 6);
        m.BothSides(() => m[Coats.Grey].Box((0.59, -0.1, 0), (0.03, 0.08, 0.07)));
    }

    /// <summary>A strip that has come down at one end.</summary>
    public static Prop Dangling(int burns) =>
        m =>
        {
            m[Coats.Rubber].Rod((-0.5, 0, 0), (-0.5, -0.16, 0), 0.008f);
            m.Cable((0.6, 0, 0), (0.5, -0.8, 0), 0.1f, 0.006f);
            // Rolled by -33 degrees, the strip's half-length of 0.625 brings its ends to about
            // (-0.52, -0.12) and (0.52, -0.8), where the flex and the cable finish. Change the
            // angle or height and those must move as well.
            m.Put(Strip(burns), (0, -0.46, 0), (0, 0, -33));
        };

    /// <summary>A shaded bulb on a flex, with moths round it.</summary>
    public static Prop Pendant(int burns, float drop = 0.6f, float range = 6) =>
        m =>
        {
            // The flex ends inside the shade. With a drop of 0.6 it stops at -0.5, between the
            // shade's crown at -0.46 and its rim at -0.6.
            m[Coats.Rubber].Rod(default, (0, 0.1 - drop, 0), 0.007f, sides: 4);
            m[Coats.Olive].Lathe((0, -drop, 0), [(0.03, 0.05), (0.22, 0), (0.04, 0.1), (0, 0.14)], sides: 12);
            Light(m, (0, -drop - 0.02, 0), Globe, Materials.Bulb, Lamps.Tungsten, burns, range, (0, -0.25, 0), Moths);
        };

    /// <summary>A caged red lamp, on a wall behind it.</summary>
    public static Prop Alarm(int burns = Pulses, float range = 7) =>
        m =>
        {
            m[Coats.Iron].Cylinder(default, (0, 0, 0.06), 0.1f, sides: 10);
            m[Coats.Iron]
                .Torus((0, 0, 0.09), (1, 0, 0), 0.08f, 0.006f, 10, 3)
                .Torus((0, 0, 0.09), (0, 1, 0), 0.08f, 0.006f, 10, 3);
            // The light is thrown from 0.4 in front of the bulb, so that it reaches the room and
            // the wall instead of starting inside the cage.
            Light(m, (0, 0, 0.1), Globe, Materials.WarningLamp, new(1, 0.2f, 0.11f), burns, range, (0, -0.1, 0.4));
        };

    public static void DeskLamp(ModelBuilder m)
    {
        m[Coats.Iron]
            .Cylinder(default, (0, 0.025, 0), 0.08f)
            .Tube(Curves.Through([(0, 0, 0), (0, 0.3, -0.04), (0, 0.42, 0.1)]), 0.009f, sides: 5);
        m[Coats.Olive].Lathe((0, 0.33, 0.14), [(0.03, 0.05), (0.12, 0), (0.07, 0.08), (0, 0.11)], sides: 12);
        // Bulb and light are drawn straight into the model without a fixture, so no clip can dim
        // them.
        m[Materials.Bulb].Sphere((0, 0.345, 0.14), 0.03f, sides: 6);
        m.Shine((0, 0.42, 0.3), Lamps.Tungsten, range: 4, intensity: 0.8f);
    }

    /// <summary>
    /// Makes the working part of a lamp at the given place. The point the light is thrown from is
    /// relative to the bulb, not to the prop.
    /// </summary>
    private static void Light(
        ModelBuilder m,
        Xyz at,
        Mesh glass,
        Material glow,
        Colour colour,
        int burns,
        float range,
        Xyz throwsFrom,
        Template? insects = null
    ) =>
        m.Fixture(
            "Bombilla",
            at,
            bulb =>
            {
                bulb.Add(
                    new MeshView
                    {
                        Mesh = glass,
                        Material = glow,
                        CastsShadow = false,
                    }
                );
                bulb.AddChild("Luz", throwsFrom)
                    .Add(
                        new Light
                        {
                            Colour = colour,
                            Range = range,
                            Intensity = Strength,
                            Halo = 0.12f,
                        }
                    );
                // Added last, when the glass and the child light that its clips drive are already
                // there.
                bulb.Add(
                    new BombillaAnimacionScript
                    {
                        BombillaAnimCtrl = Flickers,
                        SonidoFlicker = ColonySounds.Hum,
                        InsectosPrefabs = insects,
                        tipoAnimacion = burns,
                    }
                );
            }
        );

    /// <summary>Spells of light and of dark, each up to so many seconds long.</summary>
    private static KeyedClip Flicker(int seed, float on, float off)
    {
        const float Snap = 0.03f;
        // A fixed seed, so each kind of flicker has the same pattern on every run.
        var (dice, time, keys) = (new Dice(seed), 0f, new List<(float, float)>());
        for (var spell = 0; spell < 24; spell++)
        {
            // Even spells are lit and odd ones dark. As the count is even, the clip ends dark and
            // loops back to light.
            var (level, longest) = spell % 2 == 0 ? (dice.Range(0.8f, 1), on) : (dice.Range(0.04f, 0.25f), off);
            keys.Add((time, level));
            // Two keys of equal level hold the spell. The product of two rolls favours short ones:
            // with a longest of 2.2 and rolls of 0.5 and 0.5 it lasts 0.03 + 0.55 = 0.58 seconds.
            // The Snap added afterwards is the time taken to change to the next level.
            keys.Add((time += Snap + longest * dice.Next() * dice.Next(), level));
            time += Snap;
        }
        return new KeyedClip(time, loops: true).Drive(Rig.Self, Brightness, [.. keys]);
    }
}
