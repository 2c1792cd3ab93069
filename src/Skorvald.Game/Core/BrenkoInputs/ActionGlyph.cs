namespace Skorvald.Game.Core;

/// <summary>The picture of the control that does one thing, on each kind of device, by its number on the signs' sheet.</summary>
public sealed record ActionGlyph(int Keyboard, int PlayStation, int Gamepad, int Touch)
{
    /// <summary>Where the signs' sheet begins on the sheet that every label has.</summary>
    public const int SheetOffset = 100;

    public static readonly ActionGlyph Use = new(14, 18, 33, 64);
    public static readonly ActionGlyph Fire = new(14, 18, 33, 65);
    public static readonly ActionGlyph Aim = new(15, 27, 43, 66);
    public static readonly ActionGlyph Run = new(10, 17, 32, 67);
    public static readonly ActionGlyph Jump = new(11, 19, 34, 68);
    public static readonly ActionGlyph Reload = new(9, 20, 35, 69);
    public static readonly ActionGlyph Grenade = new(5, 22, 37, 70);
    public static readonly ActionGlyph Heal = new(8, 23, 38, 71);
    public static readonly ActionGlyph NextItem = new(16, 24, 39, 72);
    public static readonly ActionGlyph Status = new(12, 30, 45, 73);

    /// <summary>The sprite tag for the device in use.</summary>
    public string Tag => $"<sprite={SheetOffset + Number}>";

    private int Number =>
        BrenkoInputs.cualInput switch
        {
            InputMode.PlayStation => PlayStation,
            InputMode.Gamepad or InputMode.Handheld => Gamepad,
            InputMode.Touch => Touch,
            _ => Keyboard,
        };
}
