namespace Skorvald.Game.Menus;

/// <summary>What the menus do alike with their labels, buttons and lists.</summary>
public static class MenuParts
{
    /// <summary>Gives each label the line of an entry that has its place in the list.</summary>
    public static void Fill(this TextTable table, string key, IReadOnlyList<Label> labels)
    {
        foreach (var (label, line) in labels.Zip(table.Lines(key)))
            label.Text = line;
    }

    public static Button ButtonNamed(this SceneObject canvas, string name) => canvas.Child(name).Require<Button>();

    public static void SetText(this SceneObject canvas, string child, string text) =>
        canvas.Child(child).Require<Label>().Text = text;

    public static void SetSprite(this SceneObject canvas, string child, Sprite? sprite) =>
        canvas.Child(child).Require<Picture>().Sprite = sprite;

    /// <summary>Joins controls from top to bottom. Past either end lies the control given for it, or else the other end.</summary>
    public static void ChainDown(IReadOnlyList<Control> controls, Control? above = null, Control? below = null)
    {
        for (var index = 0; index < controls.Count; index++)
        {
            controls[index].Up = index > 0 ? controls[index - 1] : above ?? controls[^1];
            controls[index].Down = index < controls.Count - 1 ? controls[index + 1] : below ?? controls[0];
        }
    }

    /// <summary>With a gamepad in hand, makes a list slide in step with the selection.</summary>
    public static void SetAutoScroll(IReadOnlyList<Control> cualLista, ScrollView cualScroll)
    {
        if (!InputMode.IsGamepad(BrenkoInputs.cualInput))
            return;

        foreach (var (index, control) in cualLista.Index())
            control.Selected += () => AutoScroll(cualScroll, index / Math.Max(1f, cualLista.Count - 1));
    }

    /// <summary>Takes a list's buttons off the screen at once, so that the next ones are laid out alone.</summary>
    public static void DestroyAll(this List<Button> buttons)
    {
        foreach (var button in buttons.Where(button => button.Exists))
        {
            button.Self.Active = false;
            button.Self.Destroy();
        }
        buttons.Clear();
    }

    private static void AutoScroll(ScrollView view, float progress)
    {
        if (InputMode.IsGamepad(BrenkoInputs.cualInput))
            view.Progress = progress;
    }
}
