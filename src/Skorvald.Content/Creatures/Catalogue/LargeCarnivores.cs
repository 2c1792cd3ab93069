using static Skorvald.Engine.Colour;

namespace Skorvald.Content.Creatures;

// The six hunters that a doorway keeps out.
public static partial class Bestiary
{
    /// <summary>Tall, twin-crested and quick for its size.</summary>
    public static readonly Species Dilophosaurus = new("Dilophosaurus")
    {
        Body = Builds.Runner with
        {
            Size = 1.55f,
            Tail =
            [
                new(-2.3f, 0.98f, 0.012f, 0.015f),
                new(-1.25f, 1.04f, 0.057f, 0.08f),
                new(-0.46f, 1.04f, 0.11f, 0.15f),
            ],
            Neck = [new(0.9f, 1.07f, 0.12f, 0.14f), new(1.08f, 1.27f, 0.085f, 0.1f), new(1.27f, 1.4f, 0.078f, 0.09f)],
            Skull = new()
            {
                Length = 0.5f,
                Height = (0.31f, 0.17f),
                HalfWidth = (0.175f, 0.078f),
                Eye = 0.032f,
                EyeAt = 0.32f,
                Tooth = 0.078f,
                Teeth = 12,
            },
            Hind = Builds.Runner.Hind with { Bulk = 0.21f, Slim = 0.04f },
            Ornaments =
            [
                Ornaments.Scutes(0.025f),
                Ornaments.Crests(new(0.08f, 0.27f, 0.6f), new(0.018f, 0.13f, 0.46f), pitch: 6, splay: 16),
            ],
        },
        Hide = new(Hex(0x27301c), Hex(0x807c48), Hex(0xb7ae80))
        {
            Markings = Markings.Spots,
            MarkingColour = Hex(0x171c12),
            MarkingSize = 0.11f,
            MarkingCover = 0.45f,
            Display = Hex(0x8a3820),
        },
        Voice = Voice.Shriek with { Pitch = 300, Tract = 680, Pulses = 19 },
        Temper = new(Health: 170, Bite: 25, Walk: 2.3f, Run: 7, Points: 120)
        {
            AttackSeconds = 1.1f,
            Stamina = (4.5f, 3),
        },
    };

    /// <summary>Horn-nosed and armoured; slower than you, but it does not stop.</summary>
    public static readonly Species Ceratosaurus = new("Ceratosaurus")
    {
        Body = Builds.Stalker with
        {
            Size = 1.75f,
            Tail = [new(-2.1f, 0.95f, 0.013f, 0.025f), new(-1.2f, 1, 0.066f, 0.135f), new(-0.46f, 1.02f, 0.127f, 0.2f)],
            Skull = Builds.Stalker.Skull with { Tooth = 0.095f, Teeth = 11 },
            Ornaments =
            [
                Ornaments.Scutes(0.065f),
                Ornaments.Blades(new(0, 0.24f, 0.74f), new(0, 0.58f, 0.72f), 0.11f),
                Ornaments.Blades(new(0.11f, 0.31f, 0.4f), new(0.15f, 0.52f, 0.36f), 0.08f),
            ],
        },
        Hide = new(Hex(0x3a1c16), Hex(0x7a705a), Hex(0xb9b096))
        {
            Markings = Markings.Blotches,
            MarkingColour = Hex(0x38221c),
            Display = Hex(0x782c20),
        },
        Voice = Voice.Bellow with { Pitch = 150, Tract = 480 },
        Temper = new(Health: 280, Bite: 30, Walk: 2.6f, Run: 5.6f, Points: 180)
        {
            AttackSeconds = 1.2f,
            Stamina = (12, 2),
        },
    };

    /// <summary>A bull: nothing outruns its charge, but it is soon blown.</summary>
    public static readonly Species Carnotaurus = new("Carnotaurus")
    {
        Body = Builds.Stalker with
        {
            Size = 2.1f,
            Trunk = [new(0, 1, 0.175f, 0.22f), new(0.33f, 0.96f, 0.216f, 0.25f), new(0.64f, 0.99f, 0.205f, 0.235f)],
            Neck =
            [
                new(0.88f, 1.1f, 0.154f, 0.17f),
                new(1.02f, 1.22f, 0.131f, 0.145f),
                new(1.17f, 1.31f, 0.114f, 0.13f),
            ],
            Skull = new()
            {
                Length = 0.4f,
                Height = (0.55f, 0.36f),
                HalfWidth = (0.29f, 0.165f),
                JawDepth = 0.22f,
                Eye = 0.036f,
                EyeAt = 0.38f,
                Tooth = 0.075f,
                Teeth = 11,
            },
            Hind = Builds.Stalker.Hind with { Ankle = new(0.205f, 0.29f, -0.11f), Bulk = 0.24f, Slim = 0.044f },
            Fore = new(
                new(0.175f, 0.9f, 0.72f),
                new(0.228f, 0.8f, 0.67f),
                new(0.234f, 0.76f, 0.66f),
                new(0.234f, 0.745f, 0.66f),
                new(0.234f, 0.725f, 0.66f)
            )
            {
                Bulk = 0.05f,
                Slim = 0.016f,
                Claw = 0.02f,
            },
            Ornaments =
            [
                Ornaments.Scutes(0.04f),
                Ornaments.Scars,
                Ornaments.Horns(new(0.16f, 0.53f, 0.36f), new(0.44f, 0.8f, 0.38f), 0.085f, curl: 0.14f),
            ],
        },
        Hide = new(Hex(0x2a1512), Hex(0x74483a), Hex(0xb09472))
        {
            Markings = Markings.Blotches,
            MarkingColour = Hex(0x1e1210),
            MarkingSize = 0.15f,
        },
        Voice = Voice.Bellow with { Pitch = 125, Tract = 420, Rasp = 0.9f },
        Temper = new(Health: 380, Bite: 34, Walk: 2, Run: 9.4f, Points: 250)
        {
            AttackSeconds = 1.25f,
            Stamina = (2.8f, 4.5f),
        },
    };

    /// <summary>Good at everything, and it hears a long way.</summary>
    public static readonly Species Allosaurus = new("Allosaurus")
    {
        Body = Builds.Stalker with
        {
            Size = 2.4f,
            Fore = Builds.Stalker.Fore with
            {
                Knee = new(0.275f, 0.66f, 0.69f),
                Ankle = new(0.246f, 0.6f, 0.89f),
                Foot = new(0.234f, 0.56f, 0.95f),
                Tip = new(0.234f, 0.5f, 1.01f),
                Claw = 0.1f,
            },
            Ornaments =
            [
                Ornaments.Scutes(0.03f),
                Ornaments.Blades(new(0.11f, 0.3f, 0.43f), new(0.15f, 0.51f, 0.38f), 0.11f),
                Ornaments.Crests(new(0.055f, 0.32f, 0.66f), new(0.02f, 0.05f, 0.22f), pitch: 13),
            ],
        },
        Hide = new(Hex(0x272d30), Hex(0x686a5c), Hex(0xb0a990))
        {
            MarkingColour = Hex(0x1a1e22),
            MarkingSize = 0.17f,
            Display = Hex(0x763c26),
        },
        Voice = Voice.Bellow,
        Temper = new(Health: 560, Bite: 40, Walk: 2.6f, Run: 6.8f, Points: 350)
        {
            Senses = 48,
            AttackSeconds = 1.3f,
            Stamina = (5, 3.5f),
        },
    };

    /// <summary>Two bites kill. It rears before each, and that is the moment to run.</summary>
    public static readonly Species Tyrannosaurus = new("Tyrannosaurus")
    {
        Body = Builds.Stalker with
        {
            Size = 3.1f,
            Tail =
            [
                new(-2.05f, 0.98f, 0.013f, 0.018f),
                new(-1.18f, 1.03f, 0.088f, 0.115f),
                new(-0.47f, 1.02f, 0.171f, 0.21f),
            ],
            Trunk = [new(0, 0.97f, 0.222f, 0.27f), new(0.35f, 0.93f, 0.281f, 0.31f), new(0.66f, 0.95f, 0.263f, 0.29f)],
            Neck =
            [
                new(0.92f, 1.04f, 0.199f, 0.22f),
                new(1.05f, 1.14f, 0.171f, 0.18f),
                new(1.18f, 1.21f, 0.16f, 0.16f),
            ],
            Skull = new()
            {
                Length = 0.62f,
                Height = (0.42f, 0.31f),
                HalfWidth = (0.29f, 0.135f),
                JawDepth = 0.24f,
                Eye = 0.025f,
                EyeAt = 0.34f,
                Tooth = 0.095f,
                Teeth = 14,
                Sag = 0.036f,
                Dish = -0.008f,
            },
            Hind = Builds.Stalker.Hind with
            {
                Top = new(0.234f, 0.99f, 0),
                Knee = new(0.275f, 0.57f, 0.17f),
                Bulk = 0.3f,
                Slim = 0.068f,
            },
            Fore = new(
                new(0.222f, 0.8f, 0.8f),
                new(0.275f, 0.68f, 0.8f),
                new(0.252f, 0.65f, 0.89f),
                new(0.246f, 0.635f, 0.92f),
                new(0.246f, 0.605f, 0.95f)
            )
            {
                Bulk = 0.052f,
                Slim = 0.016f,
                Digits = 2,
                Claw = 0.04f,
            },
            Ornaments = [Ornaments.Scutes(0.022f), Ornaments.Bosses, Ornaments.Scars],
        },
        Hide = new(Hex(0x30261c), Hex(0x786044), Hex(0x9c8c6c))
        {
            MarkingColour = Hex(0x1c1712),
            MarkingCover = 0.5f,
            Display = Hex(0x3e2a1e),
            MarkingSize = 0.15f,
        },
        Voice = Voice.Bellow with { Pitch = 74, Tract = 290, Rasp = 0.85f },
        Temper = new(Health: 950, Bite: 55, Walk: 2.8f, Run: 6.4f, Points: 600)
        {
            Senses = 55,
            AttackSeconds = 1.5f,
            Stamina = (5, 4.5f),
        },
    };

    /// <summary>The largest of all, with the longest reach.</summary>
    public static readonly Species Spinosaurus = new("Spinosaurus")
    {
        Body = Builds.Stalker with
        {
            Size = 2.9f,
            Tail = [new(-2.4f, 0.9f, 0.013f, 0.03f), new(-1.35f, 1, 0.061f, 0.16f), new(-0.5f, 1.02f, 0.132f, 0.2f)],
            Neck = [new(0.97f, 1.03f, 0.148f, 0.17f), new(1.17f, 1.18f, 0.114f, 0.13f), new(1.38f, 1.28f, 0.1f, 0.11f)],
            Skull = new()
            {
                Length = 0.74f,
                Height = (0.25f, 0.14f),
                HalfWidth = (0.14f, 0.06f),
                JawDepth = 0.125f,
                Eye = 0.02f,
                EyeAt = 0.25f,
                Tooth = 0.06f,
                Teeth = 17,
                Droop = 14,
                Sag = 0.02f,
                Dish = 0.016f,
            },
            Fore = new(
                new(0.193f, 0.88f, 0.76f),
                new(0.292f, 0.62f, 0.68f),
                new(0.257f, 0.52f, 0.9f),
                new(0.246f, 0.47f, 0.96f),
                new(0.246f, 0.4f, 1.02f)
            )
            {
                Bulk = 0.11f,
                Slim = 0.033f,
                Claw = 0.14f,
            },
            Ornaments =
            [
                Ornaments.Sail(0.7f),
                Ornaments.Scutes(0.04f, to: 2.2f),
                Ornaments.Scutes(0.035f, from: 5.7f),
                Ornaments.Crests(new(0, 0.2f, 0.4f), new(0.016f, 0.08f, 0.15f), pitch: 14),
            ],
        },
        Hide = new(Hex(0x232a28), Hex(0x565c4e), Hex(0xaeab94))
        {
            MarkingColour = Hex(0x191d1e),
            Display = Hex(0x54261c),
            Eye = Hex(0xb8d83a),
        },
        Voice = Voice.Bellow with { Pitch = 98, Tract = 340, Breath = 0.45f, Pulses = 11 },
        Temper = new(Health: 1200, Bite: 50, Walk: 2.9f, Run: 6.2f, Points: 800)
        {
            Senses = 55,
            AttackSeconds = 1.45f,
            Stamina = (6, 4),
        },
    };
}
