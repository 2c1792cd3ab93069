namespace Skorvald.Game.Story;

/// <summary>A control, as its pictures in the sheet of keys and buttons for each family of device.</summary>
public sealed record Glyph(int[] Keyboard, int[] PlayStation, int[] OtherPad, int[] Touch)
{
    /// <summary>Where the sheet of keys and buttons begins on the sheet that every label has.</summary>
    public const int SheetOffset = 100;

    public static readonly Glyph Move = new([2, 0, 3, 1], [55], [55], [55]);
    public static readonly Glyph Look = new([13], [56], [56], [64]);
    public static readonly Glyph Run = new([10], [17], [32], [67]);
    public static readonly Glyph Jump = new([11], [19], [34], [68]);
    public static readonly Glyph Use = new([14], [18], [33], [64]);
    public static readonly Glyph Aim = new([15], [27], [43], [66]);
    public static readonly Glyph Slots = new([16], [24, 21], [39, 36], [72]);
    public static readonly Glyph Melee = new([6], [28], [47], [72]);
    public static readonly Glyph Grenade = new([5], [22], [37], [70]);
    public static readonly Glyph Heal = new([8], [23], [38], [71]);
    public static readonly Glyph Status = new([12], [30], [45], [73]);

    /// <summary>The sprite tags for the device in use.</summary>
    public override string ToString()
    {
        var pictures =
            BrenkoInputs.cualInput == InputMode.PlayStation ? PlayStation
            : InputMode.IsGamepad(BrenkoInputs.cualInput) ? OtherPad
            : BrenkoInputs.cualInput == InputMode.Touch ? Touch
            : Keyboard;
        return string.Concat(pictures.Select(picture => $"<sprite={SheetOffset + picture}>"));
    }
}
