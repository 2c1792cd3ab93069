/*
 * Describes five plant-eating species as data: body, hide, voice and temper. Each body is a copy
 * of Builds.Runner or Builds.Grazer changed through with, so a part left out follows that build,
 * while a part made with new takes nothing from it. Body positions are given before Size scales
 * the model, with the tail at negative Z and the neck at positive; skull measures are shares of
 * the head's Length. Health, Bite and Points rise in the order of Bestiary.Herbivores, so retuning
 * a species may call for a new place in that list.
 */
using static Skorvald.Engine.Colour;

namespace Skorvald.Content.Creatures;

// Harmless until they are hurt.
public static partial class Bestiary
{
    /// <summary>
    /// The hind leg is changed through with and keeps the joints of Builds.Runner that are not
    /// named, while the fore limb is new and has to give its five joints in full. That limb ends at
    /// a height of 0.59, or 0.59 * 1.6 = 0.94 once scaled, so the hands hang clear of the ground.
    /// With Teeth at 0 the mouth's corner lies at 0.32 - 0.02 = 0.3, and Glaze puts no blood on the
    /// lips.
    /// </summary>
    public static readonly Species Gallimimus = new("Gallimimus")
    {
        Body = Builds.Runner with
        {
            Size = 1.6f,
            Tail =
            [
                new(-1.75f, 1.05f, 0.011f, 0.014f),
                new(-1, 1.06f, 0.042f, 0.06f),
                new(-0.42f, 1.05f, 0.09f, 0.125f),
            ],
            Trunk = [new(0, 1.02f, 0.13f, 0.18f), new(0.28f, 1, 0.16f, 0.21f), new(0.54f, 1.02f, 0.14f, 0.18f)],
            Neck =
            [
                new(0.76f, 1.12f, 0.07f, 0.09f),
                new(0.9f, 1.42f, 0.042f, 0.052f),
                new(0.99f, 1.72f, 0.036f, 0.044f),
            ],
            Skull = new()
            {
                Length = 0.28f,
                Height = (0.31f, 0.12f),
                HalfWidth = (0.17f, 0.075f),
                JawDepth = 0.12f,
                Eye = 0.062f,
                EyeAt = 0.32f,
                Brow = 0.1f,
                Teeth = 0,
                Beak = 0.35f,
                Sag = 0,
            },
            Hind = Builds.Runner.Hind with
            {
                Knee = new(0.16f, 0.66f, 0.17f),
                Ankle = new(0.14f, 0.33f, -0.1f),
                Bulk = 0.18f,
                Slim = 0.026f,
                Claw = 0.03f,
            },
            Fore = new(
                new(0.11f, 0.98f, 0.6f),
                new(0.17f, 0.79f, 0.53f),
                new(0.15f, 0.69f, 0.68f),
                new(0.145f, 0.65f, 0.71f),
                new(0.145f, 0.59f, 0.73f)
            )
            {
                Bulk = 0.055f,
                Slim = 0.016f,
                Claw = 0.04f,
            },
        },
        Hide = new(Hex(0x5c3e22), Hex(0x947c58), Hex(0xcabea0))
        {
            MarkingColour = Hex(0x4a301a),
            MarkingCover = 0.25f,
            MarkingSize = 0.14f,
            Eye = Hex(0x7a4a1a),
        },
        Voice = Voice.Horn with { Pitch = 420, Tract = 900, Pulses = 7 },
        Temper = new(Health: 70, Bite: 8, Walk: 1.8f, Run: 9, Points: 20)
        {
            Grazes = true,
            AttackSeconds = 0.9f,
            Stamina = (2, 5),
        },
    };

    /// <summary>
    /// Trunk and legs are replaced together because the joints are positions in the body's space
    /// and do not follow the rings: the hind leg starts at Z -0.4, where the first trunk ring lies,
    /// and moving one without the other would pull the hip out of the body. The fore limb ends at
    /// height 0, on the ground. Eye, jaw depth and the other skull values not named here come from
    /// Builds.Grazer, and the voice is Voice.Horn as it stands.
    /// </summary>
    public static readonly Species Parasaurolophus = new("Parasaurolophus")
    {
        Body = Builds.Grazer with
        {
            Size = 2.3f,
            Tail = [new(-2.3f, 0.9f, 0.012f, 0.025f), new(-1.5f, 1, 0.055f, 0.13f), new(-0.82f, 1.05f, 0.12f, 0.23f)],
            Trunk = [new(-0.4f, 1.02f, 0.18f, 0.3f), new(0, 0.94f, 0.24f, 0.35f), new(0.38f, 0.87f, 0.2f, 0.28f)],
            Neck =
            [
                new(0.68f, 0.9f, 0.12f, 0.165f),
                new(0.88f, 1.08f, 0.082f, 0.115f),
                new(0.98f, 1.31f, 0.07f, 0.095f),
            ],
            Skull = Builds.Grazer.Skull with
            {
                Length = 0.42f,
                Height = (0.36f, 0.15f),
                HalfWidth = (0.17f, 0.11f),
                Droop = 26,
            },
            Hind = new(
                new(0.17f, 0.98f, -0.4f),
                new(0.22f, 0.57f, -0.22f),
                new(0.2f, 0.23f, -0.47f),
                new(0.19f, 0.055f, -0.38f),
                new(0.2f, 0.03f, -0.24f)
            )
            {
                Bulk = 0.27f,
                Slim = 0.056f,
                Claw = 0.02f,
            },
            Fore = new(
                new(0.16f, 0.76f, 0.46f),
                new(0.2f, 0.47f, 0.33f),
                new(0.16f, 0.17f, 0.46f),
                new(0.16f, 0.04f, 0.48f),
                new(0.16f, 0, 0.55f)
            )
            {
                Bulk = 0.12f,
                Slim = 0.036f,
                Padded = true,
            },
            Ornaments = [Ornaments.TubeCrest, Ornaments.Scutes(0.025f)],
        },
        Hide = new(Hex(0x39402a), Hex(0x7e7858), Hex(0xbcb48e))
        {
            MarkingColour = Hex(0x3c2c1a),
            Display = Hex(0x7e4428),
            Eye = Hex(0x7a4a1a),
        },
        Voice = Voice.Horn,
        Temper = new(Health: 260, Bite: 16, Walk: 1.6f, Run: 6.5f, Points: 50)
        {
            Grazes = true,
            AttackSeconds = 1.3f,
            Stamina = (3, 5),
        },
    };

    /// <summary>
    /// The trunk rings fall from 1.02 over the hips to 0.72 at the shoulders, and the neck goes on
    /// down to 0.58, which carries the head at 0.58 * 2.1 = 1.22 once scaled. The fore limb's Top
    /// and Knee are set here to fit that low shoulder, while its remaining joints and the whole
    /// hind leg come from Builds.Grazer. Changing the slope of the trunk therefore means moving Top
    /// as well. Stamina is not set, so Temper's own default applies.
    /// </summary>
    public static readonly Species Stegosaurus = new("Stegosaurus")
    {
        Body = Builds.Grazer with
        {
            Size = 2.1f,
            Tail =
            [
                new(-2.2f, 0.98f, 0.022f, 0.028f),
                new(-1.5f, 0.98f, 0.07f, 0.11f),
                new(-0.86f, 1.04f, 0.15f, 0.22f),
            ],
            Trunk = [new(-0.4f, 1.02f, 0.25f, 0.35f), new(0.02f, 0.9f, 0.31f, 0.41f), new(0.43f, 0.72f, 0.25f, 0.3f)],
            Neck =
            [
                new(0.74f, 0.62f, 0.135f, 0.175f),
                new(0.97f, 0.58f, 0.085f, 0.115f),
                new(1.18f, 0.58f, 0.062f, 0.078f),
            ],
            Skull = Builds.Grazer.Skull with
            {
                Length = 0.32f,
                Height = (0.3f, 0.18f),
                HalfWidth = (0.19f, 0.09f),
                Droop = 14,
            },
            Fore = Builds.Grazer.Fore with
            {
                Top = new(0.21f, 0.64f, 0.5f),
                Knee = new(0.29f, 0.37f, 0.36f),
                Bulk = 0.16f,
                Slim = 0.06f,
            },
            Ornaments = [Ornaments.Plates(0.5f), Ornaments.TailSpikes(0.46f)],
        },
        Hide = new(Hex(0x2e3622), Hex(0x68684a), Hex(0xa39c78))
        {
            Markings = Markings.Blotches,
            MarkingColour = Hex(0x33301c),
            Display = Hex(0x7e5232),
            Eye = Hex(0x7a4a1a),
        },
        Voice = Voice.Horn with { Pitch = 92, Tract = 330, Rasp = 0.5f },
        Temper = new(Health: 520, Bite: 36, Walk: 1.2f, Run: 3.6f, Points: 100) { Grazes = true, AttackSeconds = 1.5f },
    };

    /// <summary>
    /// Trunk, neck, tail and limbs come from Builds.Grazer, but the skull is new, so its values
    /// stand apart from that build. The head is 0.74 * 2.1 = 1.55 long once scaled. Its chin depth
    /// is min(0.62 * 0.2, 0.6 * 0.28) = 0.124 head lengths, set by the jaw and not by the snout. Of
    /// the three Horns entries, the second has X = 0 at both ends and so stands on the midline,
    /// while the others start to the side and spread outwards.
    /// </summary>
    public static readonly Species Triceratops = new("Triceratops")
    {
        Body = Builds.Grazer with
        {
            Size = 2.1f,
            Skull = new()
            {
                Length = 0.74f,
                Height = (0.42f, 0.28f),
                HalfWidth = (0.25f, 0.085f),
                JawDepth = 0.2f,
                Eye = 0.028f,
                EyeAt = 0.38f,
                Brow = 0.55f,
                Teeth = 0,
                Beak = 0.14f,
                Sag = -0.012f,
                Droop = 16,
            },
            Ornaments =
            [
                Ornaments.Frill,
                Ornaments.HookedBeak,
                Ornaments.Horns(new(0.12f, 0.42f, 0.4f), new(0.2f, 0.9f, 1.02f), 0.066f),
                Ornaments.Horns(new(0, 0.29f, 0.8f), new(0, 0.52f, 0.89f), 0.052f),
                Ornaments.Horns(new(0.23f, 0.08f, 0.24f), new(0.37f, -0.03f, 0.2f), 0.05f),
            ],
        },
        Hide = new(Hex(0x352e26), Hex(0x766650), Hex(0xa2967c))
        {
            MarkingColour = Hex(0x2e261e),
            MarkingCover = 0.28f,
            Display = Hex(0x8c3a22),
            Eye = Hex(0x7a4a1a),
        },
        Voice = Voice.Bellow with { Pitch = 105, Tract = 360, Rasp = 0.5f },
        Temper = new(Health: 680, Bite: 42, Walk: 1.4f, Run: 6.2f, Points: 150)
        {
            Grazes = true,
            AttackSeconds = 1.35f,
            Stamina = (3.5f, 4),
        },
    };

    /// <summary>
    /// The neck's last ring stands at a height of 2.12 * 3.4 = 7.2 once scaled, and the rings span
    /// (2.35 + 3.7) * 3.4 = 20.6 from tail to neck. The head is tiny against that, so the cell size
    /// it asks for, 0.26 / 60 = 0.0043, is raised wherever the body's length or trunk depth sets a
    /// larger minimum. A Beak of 0 makes Mouth skip the horn. Both limbs set four joints and leave
    /// Tip to Builds.Grazer, so Foot has to stay within reach of it.
    /// </summary>
    public static readonly Species Diplodocus = new("Diplodocus")
    {
        Body = Builds.Grazer with
        {
            Size = 3.4f,
            Tail = [new(-3.7f, 1.05f, 0.012f, 0.013f), new(-2, 1.02f, 0.055f, 0.075f), new(-0.95f, 1.06f, 0.15f, 0.2f)],
            Trunk = [new(-0.4f, 1.03f, 0.24f, 0.3f), new(0.03f, 0.96f, 0.31f, 0.37f), new(0.47f, 0.97f, 0.25f, 0.3f)],
            Neck = [new(0.98f, 1.16f, 0.13f, 0.17f), new(1.7f, 1.62f, 0.075f, 0.1f), new(2.35f, 2.12f, 0.046f, 0.058f)],
            Skull = Builds.Grazer.Skull with
            {
                Length = 0.26f,
                Height = (0.42f, 0.2f),
                HalfWidth = (0.21f, 0.15f),
                Eye = 0.045f,
                EyeAt = 0.3f,
                Beak = 0,
            },
            Hind = Builds.Grazer.Hind with
            {
                Top = new(0.21f, 0.98f, -0.4f),
                Knee = new(0.25f, 0.53f, -0.29f),
                Ankle = new(0.24f, 0.18f, -0.43f),
                Foot = new(0.24f, 0.07f, -0.4f),
            },
            Fore = Builds.Grazer.Fore with
            {
                Top = new(0.2f, 0.88f, 0.52f),
                Knee = new(0.25f, 0.5f, 0.4f),
                Ankle = new(0.23f, 0.18f, 0.5f),
                Foot = new(0.23f, 0.06f, 0.51f),
            },
            Ornaments = [Ornaments.Scutes(0.06f, from: 0.3f)],
        },
        Hide = new(Hex(0x32363a), Hex(0x6e706a), Hex(0xa4a08e))
        {
            MarkingColour = Hex(0x34332e),
            MarkingSize = 0.22f,
            Eye = Hex(0x7a4a1a),
        },
        Voice = Voice.Horn with { Pitch = 62, Tract = 240 },
        Temper = new(Health: 1500, Bite: 45, Walk: 1.4f, Run: 3.2f, Points: 250)
        {
            Grazes = true,
            AttackSeconds = 1.9f,
        },
    };
}
