/*
 * Describes the particles and light of one shot as plain data; nothing is emitted here. Powder
 * scales the usual flash, flames, sparks and smoke by a size, while the static fields hold the
 * blasts that need their own recipe. Both build on the styles in Sprays and override what differs.
 * FromPort may be empty, and Emit and Arm need at least one style, so check it before passing it
 * on.
 */
using static Skorvald.Content.Items.Sprays;

namespace Skorvald.Content.Items;

/// <summary>What leaves a gun with each shot: from the muzzle, from the ejection port, and as light.</summary>
internal sealed record MuzzleBlast(ParticleStyle[] FromMuzzle, ParticleStyle[] FromPort, Colour Light, float Brightness)
{
    /// <summary>
    /// Only smoke leaves the muzzle, with no flash or sparks, and the light is faint: 0.2, against
    /// 1.3 for Powder(1).
    /// </summary>
    public static readonly MuzzleBlast Suppressed = new(
        [Wisp(0.8f)],
        [Casing(0.022f, 0xD8A850)],
        Pyrotechnics.Firelight,
        0.2f
    );

    /// <summary>
    /// Both flares follow the emitter, so the glow and the ring stay on the muzzle while the gun
    /// moves. There is no case to throw out, hence the empty port.
    /// </summary>
    public static readonly MuzzleBlast Laser = new(
        [
            Flare(EffectMaterials.Glow, 0.16f, 0.08f, Energy) with
            {
                FollowsEmitter = true,
            },
            Flare(EffectMaterials.Shockwave, 0.05f, 0.12f, Energy) with
            {
                Growth = 5,
                FollowsEmitter = true,
            },
        ],
        [],
        Energy,
        1.2f
    );

    /// <summary>
    /// Each shot emits for a tenth of a second: 150 * 0.1 = 15 large flames that fly free and
    /// swell, and 200 * 0.1 = 20 small, short-lived ones that stay with the nozzle and hide the gap
    /// at its mouth. The single puff of smoke fades in slowly, so it shows further along the jet.
    /// </summary>
    public static readonly MuzzleBlast FlameJet = new(
        [
            Flames(0.13f) with
            {
                Rate = 150,
                Duration = 0.1f,
                Life = (0.5f, 0.75f),
                Speed = (15, 19),
                Spread = 3.5f,
                Drag = 1.7f,
                Growth = 13,
                StartColour = Colour.Hex(0xFFA040, 0.5f),
                Gravity = -2,
                FadeIn = 0.03f,
            },
            Flames(0.05f) with
            {
                Rate = 200,
                Duration = 0.1f,
                Life = (0.06f, 0.12f),
                Speed = (5, 11),
                Spread = 2,
                Growth = 5,
                FadeIn = 0,
                FollowsEmitter = true,
            },
            Smoke(0x1A1816, 0.3f, 0.3f) with
            {
                Burst = 1,
                Speed = (11, 14),
                Spread = 5,
                Growth = 7,
                Gravity = -2.5f,
                FadeIn = 0.45f,
            },
        ],
        [],
        Pyrotechnics.Firelight,
        2
    );

    /// <summary>
    /// Keeps the muzzle sprays and the light of Powder(2), whose brightness is 0.8 + 2 / 2 = 1.8,
    /// and replaces only the port, which throws smoke and fire instead of a case.
    /// </summary>
    public static readonly MuzzleBlast BackBlast = Powder(2) with
    {
        FromPort =
        [
            Smoke(0xA8A49A, 0.4f, 0.6f) with
            {
                Burst = 12,
                Speed = (2, 12),
                Spread = 18,
                Drag = 3,
            },
            Flames(0.5f) with
            {
                Burst = 6,
                Life = (0.08f, 0.2f),
                Speed = (4, 12),
                Spread = 10,
            },
        ],
    };

    /// <summary>
    /// A looping style, not a blast. With 45 particles a second living 0.1 to 0.18 seconds, about
    /// six are alive at once. It starts blue and turns to the red end colour of Flames.
    /// </summary>
    public static readonly ParticleStyle PilotFlame = Flames(0.022f) with
    {
        Rate = 45,
        Loops = true,
        Life = (0.1f, 0.18f),
        Speed = (0.2f, 0.35f),
        Spread = 8,
        Gravity = -1,
        Turbulence = 0,
        FollowsEmitter = true,
        StartColour = Colour.Hex(0x6A9CFF),
    };

    /// <summary>A flash, sparks and smoke; a size of 1 is a pistol's.</summary>
    public static MuzzleBlast Powder(float size, float caseLength = 0, int caseColour = 0xD8A850) =>
        new(
            [
                Flare(EffectMaterials.Star, 0.2f * size, 0.05f) with
                {
                    FollowsEmitter = true,
                },
                Flames(0.09f * size) with
                {
                    Burst = 5,
                    Life = (0.035f, 0.06f),
                    Speed = (1, 6 * size),
                    Spread = 5,
                    Growth = 1.6f,
                    FadeIn = 0,
                    FollowsEmitter = true,
                },
                Sparks((int)(4 * size)) with
                {
                    Life = (0.05f, 0.16f),
                    Speed = (8, 20),
                    Spread = 12,
                    Size = (0.005f, 0.01f),
                    Stretch = 0.012f,
                },
                Wisp(size),
            ],
            caseLength > 0 ? [Casing(caseLength, caseColour)] : [],
            Colour.Hex(0xFFC27A),
            0.8f + size / 2
        );

    /// <summary>
    /// Drag of 5 stops the puffs soon after they leave, so they hang near the muzzle and spread.
    /// </summary>
    private static ParticleStyle Wisp(float size) =>
        Smoke(0xB4B2AC, 0.06f * size, 0.22f) with
        {
            Burst = 4,
            Life = (0.4f, 0.9f),
            Speed = (0.5f, 3),
            Spread = 10,
            Drag = 5,
            Growth = 4,
        };

    /// <summary>
    /// One chip with a fixed size and life, so cases from one gun match. Equal start and end
    /// colours keep it from fading. The length is that of the whole square; the painted case fills
    /// 95% of it and is 2.6 times as long as it is wide.
    /// </summary>
    private static ParticleStyle Casing(float length, int colour) =>
        Chips(colour, count: 1) with
        {
            StartColour = Colour.Hex(colour) * 0.7f,
            EndColour = Colour.Hex(colour) * 0.7f,
            Material = EffectMaterials.Case,
            Size = (length, length),
            Speed = (1.8f, 2.6f),
            Spread = 10,
            Life = (0.7f, 0.7f),
        };
}
