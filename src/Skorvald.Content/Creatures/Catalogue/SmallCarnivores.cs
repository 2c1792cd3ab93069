using static Skorvald.Engine.Colour;

namespace Skorvald.Content.Creatures;

// The five hunters that fit through doors.
public static partial class Bestiary
{
    /// <summary>Knee-high and never alone; one shot each, if you can hit them.</summary>
    public static readonly Species Compsognathus = new("Compsognathus")
    {
        Body = Builds.Runner with
        {
            Size = 0.5f,
            Tail =
            [
                new(-2.4f, 1.2f, 0.013f, 0.014f),
                new(-1.3f, 1.06f, 0.044f, 0.055f),
                new(-0.44f, 1.03f, 0.094f, 0.12f),
            ],
            Trunk = [new(0, 1, 0.14f, 0.17f), new(0.3f, 0.99f, 0.175f, 0.2f), new(0.58f, 1.02f, 0.158f, 0.18f)],
            Neck =
            [
                new(0.8f, 1.14f, 0.097f, 0.105f),
                new(0.9f, 1.38f, 0.071f, 0.075f),
                new(1.02f, 1.58f, 0.068f, 0.075f),
            ],
            Skull = new()
            {
                Length = 0.46f,
                Height = (0.32f, 0.13f),
                HalfWidth = (0.18f, 0.06f),
                JawDepth = 0.12f,
                Eye = 0.058f,
                Brow = 0.7f,
                Teeth = 11,
                Tooth = 0.05f,
            },
            Hind = Builds.Runner.Hind with { Bulk = 0.165f, Slim = 0.028f },
            Fore = Builds.Runner.Fore with
            {
                Top = new(0.117f, 0.97f, 0.64f),
                Bulk = 0.06f,
                Slim = 0.02f,
                Claw = 0.06f,
            },
        },
        Hide = new(Hex(0x2e3824), Hex(0x788046), Hex(0xb9b382))
        {
            MarkingColour = Hex(0x1b2614),
            MarkingSize = 0.24f,
            Eye = Hex(0xe8d23c),
        },
        Voice = Voice.Chirp,
        Temper = new(Health: 12, Bite: 5, Walk: 2, Run: 6, Points: 10)
        {
            Senses = 26,
            AttackSeconds = 0.7f,
            Stamina = (4, 1.5f),
            Jumps = true,
            Roars = false,
        },
    };

    /// <summary>All neck and tail; it sprints, snaps and soon tires.</summary>
    public static readonly Species Coelophysis = new("Coelophysis")
    {
        Body = Builds.Runner with
        {
            Size = 0.88f,
            Tail =
            [
                new(-2.5f, 0.95f, 0.012f, 0.013f),
                new(-1.35f, 1.04f, 0.044f, 0.06f),
                new(-0.46f, 1.04f, 0.094f, 0.125f),
            ],
            Trunk = [new(0, 1, 0.135f, 0.17f), new(0.34f, 0.97f, 0.158f, 0.185f), new(0.66f, 0.98f, 0.152f, 0.18f)],
            Neck =
            [
                new(0.95f, 1.06f, 0.091f, 0.105f),
                new(1.17f, 1.3f, 0.064f, 0.072f),
                new(1.42f, 1.48f, 0.063f, 0.07f),
            ],
            Skull = new()
            {
                Length = 0.52f,
                Height = (0.25f, 0.125f),
                HalfWidth = (0.13f, 0.055f),
                JawDepth = 0.11f,
                Eye = 0.038f,
                EyeAt = 0.3f,
                Teeth = 17,
                Tooth = 0.048f,
            },
            Hind = Builds.Runner.Hind with { Bulk = 0.17f, Slim = 0.029f },
            Fore = Builds.Runner.Fore with
            {
                Top = new(0.117f, 0.95f, 0.69f),
                Bulk = 0.065f,
                Slim = 0.02f,
                Claw = 0.06f,
            },
            Ornaments =
            [
                Ornaments.Scutes(0.028f),
                Ornaments.Crests(new(0.04f, 0.2f, 0.55f), new(0.018f, 0.06f, 0.24f), pitch: 11),
            ],
        },
        Hide = new(Hex(0x4a2a1a), Hex(0x846044), Hex(0xc4ad88))
        {
            Markings = Markings.Spots,
            MarkingSize = 0.1f,
            Display = Hex(0x3f6470),
        },
        Voice = Voice.Shriek with { Pitch = 760, Tract = 1250 },
        Temper = new(Health: 24, Bite: 8, Walk: 2, Run: 7.4f, Points: 20)
        {
            Senses = 30,
            AttackSeconds = 0.8f,
            Stamina = (3, 2.5f),
            Jumps = true,
        },
    };

    /// <summary>A pale night hunter with lamps for eyes, which sees you long before you see it.</summary>
    public static readonly Species Troodon = new("Troodon")
    {
        Body = Builds.Runner with
        {
            Size = 0.95f,
            Tail =
            [
                new(-1.7f, 1.25f, 0.013f, 0.016f),
                new(-1, 1.12f, 0.044f, 0.06f),
                new(-0.42f, 1.05f, 0.094f, 0.125f),
            ],
            Neck =
            [
                new(0.85f, 1.08f, 0.108f, 0.125f),
                new(0.95f, 1.3f, 0.078f, 0.085f),
                new(1.06f, 1.46f, 0.08f, 0.09f),
            ],
            Skull = new()
            {
                Length = 0.48f,
                Height = (0.36f, 0.14f),
                HalfWidth = (0.21f, 0.065f),
                JawDepth = 0.12f,
                Eye = 0.066f,
                Brow = 0.9f,
                Teeth = 16,
                Tooth = 0.05f,
            },
            Hind = Builds.Runner.Hind with { Bulk = 0.175f, Slim = 0.029f },
            Ornaments =
            [
                Ornaments.SickleClaws,
                Ornaments.Quills(0.2f, 3.2f, 8, spread: 0.8f),
                Ornaments.Quills(0.26f, 0.02f, 1, spread: 1.2f),
            ],
        },
        Hide = new(Hex(0x32363c), Hex(0x7e7f78), Hex(0xbdbab0))
        {
            Markings = Markings.Blotches,
            MarkingColour = Hex(0x24272d),
            Display = Hex(0xb4b2a6),
            Eye = Hex(0xd6f2b0),
        },
        Voice = Voice.Chirp with { Pitch = 900, Tract = 1150, Rasp = 0.55f, Pulses = 13 },
        Temper = new(Health: 34, Bite: 10, Walk: 2.6f, Run: 5.8f, Points: 30)
        {
            Senses = 52,
            AttackSeconds = 0.85f,
            Stamina = (9, 2),
            Jumps = true,
        },
    };

    /// <summary>The measure of all the others: fast enough to catch you, and it leaps.</summary>
    public static readonly Species Velociraptor = new("Velociraptor")
    {
        Body = Builds.Runner with
        {
            Size = 1.18f,
            Ornaments =
            [
                Ornaments.SickleClaws,
                Ornaments.Scutes(0.022f, to: 6.5f),
                Ornaments.Quills(0.2f, 5.8f, 8.15f),
            ],
        },
        Hide = new(Hex(0x3c2e20), Hex(0x967244), Hex(0xb8a684)),
        Voice = Voice.Shriek,
        Temper = new(Health: 40, Bite: 14, Walk: 2.1f, Run: 7.2f, Points: 50) { Stamina = (5, 2.5f), Jumps = true },
    };

    /// <summary>The raptor's heavier cousin, and the worst thing that can follow you indoors.</summary>
    public static readonly Species Deinonychus = new("Deinonychus")
    {
        Body = Builds.Runner with
        {
            Size = 1.28f,
            Trunk = [new(0, 1, 0.17f, 0.21f), new(0.33f, 0.95f, 0.216f, 0.25f), new(0.63f, 0.96f, 0.211f, 0.25f)],
            Neck =
            [
                new(0.86f, 1.05f, 0.148f, 0.17f),
                new(0.99f, 1.16f, 0.12f, 0.135f),
                new(1.12f, 1.24f, 0.108f, 0.12f),
            ],
            Skull = new()
            {
                Length = 0.52f,
                Height = (0.41f, 0.25f),
                HalfWidth = (0.225f, 0.1f),
                JawDepth = 0.18f,
                Tooth = 0.072f,
                Teeth = 12,
            },
            Hind = Builds.Runner.Hind with { Bulk = 0.22f, Slim = 0.04f },
            Fore = Builds.Runner.Fore with { Top = new(0.17f, 0.95f, 0.69f), Bulk = 0.1f, Slim = 0.029f, Claw = 0.12f },
            Ornaments =
            [
                Ornaments.SickleClaws,
                Ornaments.Scars,
                Ornaments.Quills(0.24f, 2, 8, spread: 0.2f),
                Ornaments.Crests(new(0, 0.3f, 0.6f), new(0.014f, 0.055f, 0.3f), pitch: 9),
            ],
        },
        Hide = new(Hex(0x2a2c30), Hex(0x5a6064), Hex(0x96948a))
        {
            MarkingColour = Hex(0x767260),
            MarkingCover = 0.24f,
            MarkingSize = 0.15f,
            Display = Hex(0x70241a),
            Eye = Hex(0xff5a1e),
        },
        Voice = Voice.Shriek with { Pitch = 390, Tract = 760, Rasp = 0.75f },
        Temper = new(Health: 110, Bite: 22, Walk: 2.2f, Run: 6.8f, Points: 80) { AttackSeconds = 1.1f, Jumps = true },
    };
}
