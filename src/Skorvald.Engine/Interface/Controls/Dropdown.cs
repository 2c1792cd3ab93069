namespace Skorvald.Engine.Interface;

/// <summary>A choice of one option from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    private const int ListOrder = 30_000;
    private const int MostRows = 8;

    /// <summary>Shows the chosen option; the list opens below its parent.</summary>
    public required Label Caption;

    /// <summary>Builds the empty list under the object it is given.</summary>
    public required Func<SceneObject, ScrollView> BuildList;

    /// <summary>Builds one row of the list, with its text, under the object it is given.</summary>
    public required Func<SceneObject, string, Button> BuildRow;

    private SceneObject? popup;

    /// <summary>Raised when the player, not code, changes the value.</summary>
    public event Action? Changed;

    public List<string> Options { get; set; } = [];

    public int Value { get; set; }

    internal override void Submit()
    {
        popup = new SceneObject("Dropdown");
        popup.Add(new Area { Modal = true });
        popup.Add(new Canvas { SortOrder = ListOrder });
        popup.Add(new Picture { Alpha = 0, TakesPointer = true });
        popup.Add(new Button { AnswersCancel = true }).Clicked += Close;

        var list = BuildList(popup);
        var rows = Options.Select((option, index) => AddRow(list, option, index)).ToList();
        for (var index = 0; index < rows.Count; index++)
        {
            (rows[index].Up, rows[index].Down) = (
                rows[(index + rows.Count - 1) % rows.Count],
                rows[(index + 1) % rows.Count]
            );
            rows[index].Left = rows[index].Right = rows[index];
        }

        PlaceList(list, rows.Count);
        if (rows.ElementAtOrDefault(Value) is { } chosen)
        {
            chosen.Select();
            list.Reveal(chosen.Area);
        }
    }

    protected override void OnAfterFrame() => Caption.Text = (uint)Value < Options.Count ? Options[Value] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        popup?.Destroy();
    }

    private Button AddRow(ScrollView list, string option, int index)
    {
        var row = BuildRow(list.Content.Self, option);
        row.Clicked += () => Choose(index);
        return row;
    }

    private void PlaceList(ScrollView list, int rowCount)
    {
        Layout.Update();
        var box = Area.Of(Caption.Self.Parent!).OnScreen.Transformed(Matrix3x2.CreateScale(1 / Canvas.PixelsPerUnit));
        var height = list.Content.Extent.Y * Math.Min(1, (MostRows + 0.5f) / rowCount);
        list.Area.Anchor = list.Area.Pivot = list.Area.Stretch = Vector2.Zero;
        list.Area.Size = new Vector2(box.Size.X, height);
        list.Area.Position = new Vector2(box.Min.X, Math.Min(box.Max.Y, Canvas.Size.Y - height));
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value)
            return;

        Value = index;
        Changed?.Invoke();
    }

    private void Close()
    {
        popup?.Destroy();
        popup = null;
        Select();
    }
}
