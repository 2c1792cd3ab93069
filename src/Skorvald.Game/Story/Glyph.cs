namespace Skorvald.Game.Story;

/// <summary>A control, as its pictures in the sheet of keys and buttons for each family of device.</summary>
public sealed record Glyph(int[] Keyboard, int[] PlayStation, int[] OtherPad)
{
    public static readonly Glyph Move = new([2, 0, 3, 1], [55], [55]);
    public static readonly Glyph Look = new([13], [56], [56]);
    public static readonly Glyph Run = new([10], [17], [32]);
    public static readonly Glyph Jump = new([11], [19], [34]);
    public static readonly Glyph Use = new([14], [18], [33]);
    public static readonly Glyph Aim = new([15], [27], [43]);
    public static readonly Glyph Slots = new([16], [24, 21], [39, 36]);
    public static readonly Glyph Melee = new([6], [28], [47]);
    public static readonly Glyph Grenade = new([5], [22], [37]);
    public static readonly Glyph Heal = new([8], [23], [38]);
    public static readonly Glyph Status = new([12], [30], [45]);

    /// <summary>The sprite tags for the device in use.</summary>
    public override string ToString()
    {
        var pictures =
            BrenkoInputs.cualInput == InputMode.PlayStation ? PlayStation
            : InputMode.IsGamepad(BrenkoInputs.cualInput) ? OtherPad
            : Keyboard;
        return string.Concat(pictures.Select(picture => $"<sprite={picture}>"));
    }
}
