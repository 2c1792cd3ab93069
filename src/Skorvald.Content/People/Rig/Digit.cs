namespace Skorvald.Content.People;

/// <summary>A finger or thumb, in metres in the hand's frame: x towards the thumb, y along the fingers, z out of the palm.</summary>
internal sealed record Digit(string Name, Vector3 Root, Vector3 Direction, Vector3 Lengths, float Radius)
{
    public const int Joints = 3;
    public const int Thumb = 0;
    public const int Index = 1;

    public static readonly Digit[] All =
    [
        new("Thumb", new(0.017f, 0.018f, 0.006f), new(0.7f, 0.64f, 0.3f), new(0.044f, 0.031f, 0.022f), 0.0105f),
        new("Index", new(0.027f, 0.088f, 0), new(0.16f, 1, 0), new(0.041f, 0.024f, 0.017f), 0.0092f),
        new("Middle", new(0.007f, 0.091f, -0.002f), new(0, 1, 0), new(0.045f, 0.027f, 0.018f), 0.0093f),
        new("Ring", new(-0.012f, 0.087f, 0), new(-0.16f, 1, 0), new(0.042f, 0.025f, 0.017f), 0.0088f),
        new("Little", new(-0.029f, 0.078f, 0.003f), new(-0.34f, 1, 0), new(0.033f, 0.019f, 0.016f), 0.008f),
    ];

    /// <summary>From thumbward measures to the frame of the left (-1) or right (1) hand bone.</summary>
    public static Vector3 InHand(Vector3 point, int sign) => point with { X = -sign * point.X };

    /// <summary>A thumb's turn when it points some way; its pad always faces across the palm.</summary>
    public static Quaternion ThumbTurn(Vector3 direction, int sign) =>
        Rotations.Pointing(InHand(direction, sign), InHand(new(-1, 0.25f, 0.3f), sign));

    /// <summary>A joint's place in the hand bone's frame; one past the last is the tip.</summary>
    public Vector3 Point(int joint, int sign)
    {
        var reach = 0f;
        for (var i = 0; i < joint; i++)
            reach += Lengths[i];
        return InHand(Root + Direction.Normalised * reach, sign);
    }

    public Quaternion Rest(int sign) =>
        ReferenceEquals(this, All[Thumb])
            ? ThumbTurn(Direction, sign)
            : Rotations.Pointing(InHand(Direction, sign), Vector3.UnitZ);
}
