/*
 * Builds the templates for what a bullet or blow leaves behind: a burst of particles with a sound,
 * or a decal. The public arrays are looked up by slot, so their order has to match the enums they
 * name. Impact does the building for shots, and Blow adjusts its sprays before handing them to
 * Impact. The particle styles come from Sprays, changed here with copies where a surface needs
 * something different.
 */
using static Skorvald.Content.Items.Sprays;

namespace Skorvald.Content.Items;

/// <summary>What is seen and heard where a bullet or a blow lands.</summary>
public static class Impacts
{
    /// <summary>
    /// Shared by shots and blows, since Blow goes through Impact.
    /// </summary>
    private const float SoundRange = 45;

    /// <summary>In the order of <see cref="ImpactSlot"/>.</summary>
    public static readonly Template[] OfShots =
    [
        Impact("Concrete", ImpactSounds.Concrete, Dust(0xB0AB9E), Chips(0x8E8A80), Sparks(3)),
        Impact(
            "Earth",
            ImpactSounds.Earth,
            Dust(0x8A7658, 0.22f) with
            {
                Gravity = -0.6f,
            },
            Chips(0x3A2C1C, 18, 0.035f)
        ),
        Impact("Foliage", ImpactSounds.Foliage, Leaves(), Dust(0x56603A, 0.1f)),
        Impact(
            "Metal",
            ImpactSounds.Metal,
            Sparks(18),
            Flare(EffectMaterials.Star, 0.25f, 0.06f),
            Dust(0x77736C, 0.08f)
        ),
        Impact("Wood", ImpactSounds.Wood, Splinters(), Dust(0x9C8460, 0.11f)),
        Impact(
            "Splash",
            ImpactSounds.Splash,
            Drops(Colour.Hex(0xD5DED8, 0.8f), 30) with
            {
                Spread = 16,
                Speed = (2, 5.5f),
            },
            Dust(0xC5CEC8),
            Ripples()
        ),
        Impact("LargeWound", ImpactSounds.Flesh, Wound(1.6f)),
        Impact("Wound", ImpactSounds.Flesh, Wound(1.1f)),
        Impact("SmallWound", ImpactSounds.Flesh, Wound(0.75f)),
    ];

    /// <summary>In the order of <see cref="BlowSlot"/>.</summary>
    public static readonly Template[] OfBlows =
    [
        Blow("Chop", ImpactSounds.Wood, Chips(0x9A8C72), Dust(0xA09884, 0.12f)),
        Blow("Dig", ImpactSounds.Earth, Chips(0x3A2C1C, 12), Dust(0x6A573E, 0.14f), Leaves()),
        Blow("Clang", ImpactSounds.Metal, Sparks(22), Flare(EffectMaterials.Star, 0.2f, 0.06f)),
        Blow("DeepCut", ImpactSounds.Cut, Wound(0.8f)),
        Blow("Cut", ImpactSounds.Cut, Wound(0.7f)),
        Blow("Graze", ImpactSounds.Cut, Wound(0.55f)),
    ];

    /// <summary>In the order of <see cref="DecalSlot"/>.</summary>
    public static readonly Template[] Holes =
    [
        Hole("ConcreteHole", EffectMaterials.ConcreteHole, 0.13f),
        Hole("EarthHole", EffectMaterials.EarthHole, 0.18f),
        Hole("MetalHole", EffectMaterials.MetalHole, 0.08f),
        Hole("WoodHole", EffectMaterials.WoodHole, 0.12f),
    ];

    /// <summary>Only heard, so it takes nothing from the game's own luck.</summary>
    private static readonly Dice Variety = new(5);

    /// <summary>
    /// The styles are worked out once, when the arrays are filled, and the lambda captures them, so
    /// objects built from one template share them. Only the pitch is drawn inside the lambda,
    /// between 0.85 and 1.2, so that repeated hits do not sound alike. At least one spray is
    /// needed, because Emit puts the first on the object itself.
    /// </summary>
    private static Template Impact(string name, Sound sound, params ParticleStyle[] sprays) =>
        new(
            name,
            impact =>
            {
                impact.Emit(sprays);
                impact.Add(
                    new SoundSource
                    {
                        Clip = sound,
                        Range = SoundRange,
                        Pitch = Variety.Range(0.85f, 1.2f),
                        PlaysWhenEnabled = true,
                    }
                );
            }
        );

    /// <summary>A blow has no direction, so its bits fly every way, and not as far.</summary>
    private static Template Blow(string name, Sound sound, params ParticleStyle[] sprays) =>
        Impact(
            name,
            sound,
            [.. sprays.Select(spray => spray with { Spread = 180, Speed = (spray.Speed.Min / 2, spray.Speed.Max / 2) })]
        );

    /// <summary>
    /// One size serves for all directions; a hole that looks longer than it is wide, such as the
    /// one in wood, gets that from its picture.
    /// </summary>
    private static Template Hole(string name, Material material, float size) =>
        new(name, hole => hole.Add(new DecalView { Material = material, Size = new(size) }));

    /// <summary>
    /// Size scales the spatter, the mist and the number of drops, but not how big each drop is. The
    /// count is cut down to a whole number: 1.6 gives 22 drops (22.4), 0.75 gives 10 (10.5) and
    /// 0.55 gives 7 (7.7). A size below about 0.07 would give no drops.
    /// </summary>
    private static ParticleStyle[] Wound(float size) =>
        [
            Flare(EffectMaterials.Spatter, 0.2f * size, 0.22f, Blood) with
            {
                Burst = 3,
                Growth = 3,
                Speed = (0.4f, 1.5f),
                Spread = 40,
                Gravity = 3,
            },
            Drops(Blood, (int)(14 * size)),
            Dust(0x500A08, 0.08f * size) with
            {
                Life = (0.3f, 0.6f),
                Burst = 4,
            },
        ];

    /// <summary>
    /// Starts from Chips for its burst, colours and spread, then replaces the world's gravity with
    /// a weaker pull and adds drag and turbulence, so that leaves flutter down instead of dropping
    /// like grit. The longer life gives them time to do it.
    /// </summary>
    private static ParticleStyle Leaves() =>
        Chips(0x53682C, 7, 0.07f) with
        {
            Material = EffectMaterials.Leaf,
            Life = (0.9f, 1.6f),
            Drag = 4,
            Gravity = 3,
            Turbulence = 4,
            Spin = 260,
        };

    /// <summary>
    /// Facing along the motion with a stretch turns the small chips into slivers that point the way
    /// they fly.
    /// </summary>
    private static ParticleStyle Splinters() =>
        Chips(0xC2A070, 12, 0.014f) with
        {
            Facing = ParticleFacing.Motion,
            Stretch = 0.02f,
        };

    /// <summary>
    /// Two rings with lives picked between 0.7 and 1.4 seconds spread at different rates, so they
    /// separate. The life of 1 passed to Flare is overridden by that range. The end colour is fully
    /// clear because the 0.2 that Flare leaves would make a large ring vanish with a visible jump.
    /// </summary>
    private static ParticleStyle Ripples() =>
        Flare(EffectMaterials.Ripple, 0.2f, 1, Colour.Hex(0xC5CEC8, 0.6f)) with
        {
            Burst = 2,
            Life = (0.7f, 1.4f),
            Growth = 8,
            Facing = ParticleFacing.Up,
            EndColour = Colour.Hex(0xC5CEC8, 0),
        };
}
