using SkiaSharp;

namespace Skorvald.Content.Screens;

/// <summary>What the middle of the screen shows. All are of one size, so that they can replace each other.</summary>
public static class CrosshairSprites
{
    public static readonly Sprite WhiteDot = Icons.Of(
        canvas => canvas.Fill(Ink.Circle(24, 24, 2.4f)),
        Theme.Text with
        {
            A = 0.8f,
        }
    );

    public static readonly Sprite RedDot = Icons.Of(canvas =>
    {
        canvas.Fill(Ink.Circle(24, 24, 4), Colour.Hex(0xF0452F));
        canvas.Stroke(Ink.Circle(24, 24, 9.5f), 1.4f, Theme.Text with { A = 0.75f });
    });

    public static readonly Sprite Aim = Plain(canvas =>
    {
        canvas.Stroke("M24 7v9M24 32v9M7 24h9M32 24h9", 2);
        canvas.Fill(Ink.Circle(24, 24, 1.4f));
    });

    public static readonly Sprite Hand = Plain(Emblems.Hand);
    public static readonly Sprite Exchange = Plain(Emblems.Swap);
    public static readonly Sprite Refusal = Icons.Of(Emblems.Refusal, Theme.Blood);
    public static readonly Sprite Opening = Plain(Emblems.DoorOpening);
    public static readonly Sprite Closing = Plain(Emblems.DoorClosing);
    public static readonly Sprite Eye = Plain(Emblems.Eye);

    /// <summary>In the order in which the player's look ray numbers them.</summary>
    public static Sprite[] All => [WhiteDot, RedDot, Aim, Hand, Exchange, Refusal, Opening, Closing, Eye];

    private static Sprite Plain(Action<SKCanvas> emblem) => Icons.Of(emblem, Theme.Text);
}
