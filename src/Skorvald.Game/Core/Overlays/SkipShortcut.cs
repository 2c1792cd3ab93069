namespace Skorvald.Game.Core;

/// <summary>
/// Presses the skip button from the keyboard or a gamepad. It does not take the selection, because the keys that
/// confirm are also those that jump and run, and a player still pressing them would lose the scene.
/// </summary>
public sealed class SkipShortcut : Component
{
    public const Key SkipKey = Key.Enter;
    public const PadButton SkipButton = PadButton.North;

    private static readonly TextTable Texts = new("controls");

    public required Label Caption;
    public required Picture Glyph;

    /// <summary>The picture of the shortcut for each <see cref="InputMode"/> that has one.</summary>
    public required IReadOnlyDictionary<int, Sprite> Glyphs;

    protected override void OnFrame()
    {
        Caption.Text = Texts["skip"];
        Glyph.Sprite = Glyphs.GetValueOrDefault(BrenkoInputs.cualInput);
        Glyph.Enabled = Glyph.Sprite is not null;

        var wasPaused = Clock.Delta == 0;
        if (!wasPaused && (Keyboard.WasPressed(SkipKey) || Gamepads.Physical?.WasPressed(SkipButton) == true))
            Self.Require<Button>().Press();
    }
}
