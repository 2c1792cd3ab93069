namespace Skorvald.Content.Creatures;

/// <summary>The four frames from which every species is varied.</summary>
public static class Builds
{
    /// <summary>A light, long-legged hunter with grasping hands.</summary>
    public static readonly Anatomy Runner = new()
    {
        Size = 1,
        Tail = [new(-2, 1.12f, 0.013f, 0.016f), new(-1.15f, 1.07f, 0.053f, 0.07f), new(-0.44f, 1.04f, 0.105f, 0.14f)],
        Trunk = [new(0, 1, 0.158f, 0.2f), new(0.33f, 0.96f, 0.193f, 0.225f), new(0.63f, 0.97f, 0.187f, 0.225f)],
        Neck = [new(0.87f, 1.07f, 0.125f, 0.145f), new(1.01f, 1.23f, 0.097f, 0.112f), new(1.15f, 1.34f, 0.091f, 0.1f)],
        Skull = new() { Length = 0.54f },
        Hind = new(
            new(0.146f, 0.97f, 0),
            new(0.193f, 0.6f, 0.19f),
            new(0.175f, 0.29f, -0.13f),
            new(0.164f, 0.04f, 0),
            new(0.175f, 0.02f, 0.16f)
        )
        {
            Bulk = 0.215f,
            Slim = 0.037f,
        },
        Fore = new(
            new(0.146f, 0.95f, 0.69f),
            new(0.234f, 0.73f, 0.6f),
            new(0.211f, 0.68f, 0.85f),
            new(0.199f, 0.64f, 0.92f),
            new(0.199f, 0.57f, 1)
        )
        {
            Bulk = 0.085f,
            Slim = 0.025f,
            Claw = 0.09f,
        },
    };

    /// <summary>A deep-chested giant that hunts with its jaws.</summary>
    public static readonly Anatomy Stalker = new()
    {
        Size = 2,
        Tail =
        [
            new(-2.15f, 0.98f, 0.013f, 0.018f),
            new(-1.2f, 1.03f, 0.072f, 0.1f),
            new(-0.46f, 1.03f, 0.138f, 0.185f),
        ],
        Trunk = [new(0, 0.98f, 0.187f, 0.245f), new(0.35f, 0.92f, 0.246f, 0.29f), new(0.68f, 0.94f, 0.228f, 0.265f)],
        Neck = [new(0.93f, 1.05f, 0.154f, 0.18f), new(1.07f, 1.16f, 0.128f, 0.142f), new(1.22f, 1.24f, 0.114f, 0.125f)],
        Skull = new()
        {
            Length = 0.55f,
            Height = (0.38f, 0.26f),
            HalfWidth = (0.215f, 0.105f),
            JawDepth = 0.18f,
            Eye = 0.028f,
            EyeAt = 0.33f,
            Tooth = 0.07f,
        },
        Hind = new(
            new(0.175f, 0.96f, 0),
            new(0.234f, 0.57f, 0.17f),
            new(0.205f, 0.25f, -0.1f),
            new(0.193f, 0.055f, 0.02f),
            new(0.211f, 0.03f, 0.21f)
        )
        {
            Bulk = 0.275f,
            Slim = 0.056f,
        },
        Fore = new(
            new(0.187f, 0.87f, 0.76f),
            new(0.263f, 0.69f, 0.71f),
            new(0.234f, 0.63f, 0.87f),
            new(0.222f, 0.6f, 0.92f),
            new(0.222f, 0.55f, 0.97f)
        )
        {
            Bulk = 0.08f,
            Slim = 0.025f,
            Claw = 0.075f,
        },
    };

    /// <summary>A barrel on four pillars.</summary>
    public static readonly Anatomy Grazer = new()
    {
        Plan = BodyPlan.FourLegged,
        Size = 2,
        Tail = [new(-1.9f, 0.66f, 0.015f, 0.02f), new(-1.35f, 0.8f, 0.08f, 0.11f), new(-0.82f, 0.96f, 0.17f, 0.22f)],
        Trunk = [new(-0.4f, 0.95f, 0.27f, 0.33f), new(0.02f, 0.87f, 0.37f, 0.41f), new(0.45f, 0.8f, 0.31f, 0.34f)],
        Neck = [new(0.72f, 0.8f, 0.21f, 0.24f), new(0.88f, 0.8f, 0.17f, 0.19f), new(1.03f, 0.8f, 0.15f, 0.17f)],
        Skull = new()
        {
            Length = 0.4f,
            Height = (0.36f, 0.22f),
            HalfWidth = (0.21f, 0.11f),
            JawDepth = 0.2f,
            Eye = 0.04f,
            Brow = 0.3f,
            Teeth = 0,
            Beak = 0.18f,
            Sag = -0.008f,
            Droop = 20,
        },
        Hind = new(
            new(0.25f, 0.94f, -0.4f),
            new(0.3f, 0.53f, -0.26f),
            new(0.28f, 0.2f, -0.44f),
            new(0.28f, 0.07f, -0.4f),
            new(0.28f, 0, -0.3f)
        )
        {
            Bulk = 0.27f,
            Slim = 0.08f,
            Padded = true,
        },
        Fore = new(
            new(0.26f, 0.73f, 0.52f),
            new(0.33f, 0.42f, 0.37f),
            new(0.29f, 0.16f, 0.49f),
            new(0.29f, 0.06f, 0.51f),
            new(0.29f, 0, 0.6f)
        )
        {
            Bulk = 0.18f,
            Slim = 0.068f,
            Padded = true,
            Digits = 4,
        },
    };

    /// <summary>A small body slung between two wings, modelled as it flies.</summary>
    public static readonly Anatomy Flyer = new()
    {
        Plan = BodyPlan.Winged,
        Size = 1,
        Tail = [new(-0.42f, 1, 0.012f, 0.012f), new(-0.28f, 1, 0.03f, 0.03f), new(-0.14f, 1, 0.06f, 0.06f)],
        Trunk = [new(0, 1, 0.11f, 0.11f), new(0.27f, 1, 0.15f, 0.17f), new(0.55f, 1.02f, 0.19f, 0.22f)],
        Neck = [new(0.82f, 1.1f, 0.105f, 0.125f), new(1.05f, 1.2f, 0.08f, 0.095f), new(1.3f, 1.3f, 0.075f, 0.09f)],
        Skull = new()
        {
            Length = 1.25f,
            Height = (0.15f, 0.03f),
            HalfWidth = (0.072f, 0.014f),
            JawDepth = 0.07f,
            Eye = 0.021f,
            EyeAt = 0.2f,
            Teeth = 0,
            Beak = 0.6f,
            Sag = -0.004f,
            Dish = 0.008f,
            Droop = 14,
        },
        Hind = new(
            new(0.09f, 0.98f, 0),
            new(0.2f, 0.6f, 0.15f),
            new(0.19f, 0.16f, -0.08f),
            new(0.19f, 0.03f, -0.01f),
            new(0.2f, 0.02f, 0.13f)
        )
        {
            Bulk = 0.105f,
            Slim = 0.028f,
            Claw = 0.08f,
        },
        Fore = new(
            new(0.14f, 1.1f, 0.6f),
            new(0.58f, 1.12f, 0.5f),
            new(1.18f, 1.14f, 0.72f),
            new(1.75f, 1.14f, 0.8f),
            new(3.3f, 1.12f, 0.3f)
        )
        {
            Bulk = 0.115f,
            Slim = 0.033f,
            Claw = 0.16f,
        },
    };
}
