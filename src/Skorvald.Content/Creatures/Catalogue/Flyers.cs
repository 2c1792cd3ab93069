/*
 * Describes three flying species as data: body, hide, voice and temper. Each body is a copy of
 * Builds.Flyer changed through with, so a part not named here comes from that build and changes
 * with it. Bestiary.Flyers lists them in the order they stand here, and Health, Bite and Points
 * climb in that same order.
 */
using static Skorvald.Engine.Colour;

namespace Skorvald.Content.Creatures;

// They circle overhead and dive; a step aside at the right moment is enough.
public static partial class Bestiary
{
    /// <summary>
    /// The skull is made with new(), so it takes nothing from Builds.Flyer.Skull. Having teeth
    /// moves the mouth's corner to 0.3 - 0.1 = 0.2, and the nine teeth on each side of each jaw run
    /// from Z 0.33 to 0.94. A Size under 0.7 also gives the body the smaller budget of 5500
    /// triangles.
    /// </summary>
    public static readonly Species Dimorphodon = new("Dimorphodon")
    {
        Body = Builds.Flyer with
        {
            Size = 0.45f,
            Tail = [new(-1.9f, 1, 0.014f, 0.014f), new(-0.9f, 1, 0.024f, 0.024f), new(-0.2f, 1, 0.06f, 0.06f)],
            Neck = [new(0.78f, 1.09f, 0.13f, 0.15f), new(0.92f, 1.17f, 0.11f, 0.13f), new(1.06f, 1.24f, 0.11f, 0.13f)],
            Skull = new()
            {
                Length = 0.8f,
                Height = (0.36f, 0.17f),
                HalfWidth = (0.16f, 0.075f),
                JawDepth = 0.13f,
                Eye = 0.045f,
                EyeAt = 0.3f,
                Teeth = 9,
                Tooth = 0.085f,
                Dish = -0.06f,
            },
            Fore = Builds.Flyer.Fore with { Foot = new(1.5f, 1.14f, 0.8f), Tip = new(2.7f, 1.12f, 0.25f) },
            Ornaments = [Ornaments.TailVane(0.4f), Ornaments.Quills(0.22f, 4, 8, spread: 0.8f)],
        },
        Hide = new(Hex(0x221e1e), Hex(0x5a4c44), Hex(0x9a8c78))
        {
            MarkingSize = 0.3f,
            Display = Hex(0x8a3a20),
            Eye = Hex(0xff7a22),
        },
        Voice = Voice.Shriek with { Pitch = 1150, Tract = 1600 },
        Temper = new(Health: 16, Bite: 8, Walk: 0.3f, Run: 0.6f, Points: 25) { Senses = 28 },
    };

    /// <summary>
    /// Trunk, neck, skull and limbs come unchanged from Builds.Flyer, so an edit there reshapes
    /// this species directly. The crest's second point has a negative Z, which sweeps it backwards.
    /// </summary>
    public static readonly Species Pteranodon = new("Pteranodon")
    {
        Body = Builds.Flyer with
        {
            Size = 0.95f,
            Ornaments =
            [
                Ornaments.SpearBeak,
                Ornaments.SweptCrest(new(0, 0.1f, 0.22f), new(0, 0.04f, -0.55f), depth: 0.055f),
            ],
        },
        Hide = new(Hex(0x2c2c32), Hex(0x72685c), Hex(0x868070))
        {
            Markings = Markings.Blotches,
            Display = Hex(0x8c3020),
            Beak = Hex(0x6e5e40),
        },
        Voice = Voice.Shriek with { Pitch = 640, Tract = 1050, Rasp = 0.8f },
        Temper = new(Health: 60, Bite: 16, Walk: 0.22f, Run: 0.45f, Points: 70) { Senses = 42 },
    };

    /// <summary>
    /// The skull is changed through with, so its jaw depth and widths still follow Builds.Flyer. A
    /// snout height of 0.03 holds the chin to 0.6 * 0.03 = 0.018 head lengths, and a Beak above 0
    /// has the bill painted with horn.
    /// </summary>
    public static readonly Species Quetzalcoatlus = new("Quetzalcoatlus")
    {
        Body = Builds.Flyer with
        {
            Size = 1.65f,
            Neck = [new(0.85f, 1.1f, 0.11f, 0.13f), new(1.4f, 1.26f, 0.072f, 0.088f), new(2, 1.42f, 0.07f, 0.088f)],
            Skull = Builds.Flyer.Skull with
            {
                Length = 1.45f,
                Height = (0.17f, 0.03f),
                Eye = 0.017f,
                EyeAt = 0.17f,
                Beak = 0.68f,
                Droop = 20,
            },
            Ornaments =
            [
                Ornaments.SpearBeak,
                Ornaments.Crests(new(0, 0.16f, 0.25f), new(0.013f, 0.1f, 0.22f), pitch: 15),
                Ornaments.Quills(0.14f, 4.5f, 7.9f, spread: 0.7f),
            ],
        },
        Hide = new(Hex(0x26221f), Hex(0x6e665a), Hex(0x868070))
        {
            MarkingSize = 0.3f,
            MarkingCover = 0.25f,
            Display = Hex(0x621c16),
            Beak = Hex(0x54452e),
            Eye = Hex(0xff5a1e),
        },
        Voice = Voice.Shriek with { Pitch = 270, Tract = 600, Rasp = 0.85f, Pulses = 9 },
        Temper = new(Health: 200, Bite: 27, Walk: 0.16f, Run: 0.3f, Points: 300) { Senses = 56 },
    };
}
