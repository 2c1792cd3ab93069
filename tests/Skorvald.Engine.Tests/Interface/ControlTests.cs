/*
 * Drives controls with simulated mouse, touch and keyboard input and checks clicks, selection,
 * scrolling and typing. The constructor makes a canvas for the test, AddButton puts buttons on it
 * that write their names into clicks, and Press and Drag feed input in and step the engine so that
 * it is handled. Input set without a step in between falls into one frame, which some tests do on
 * purpose.
 */
namespace Skorvald.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    private readonly SceneObject canvas;
    private readonly List<string> clicks = [];

    public ControlTests() => canvas = new SceneObject("Canvas").Add(new Canvas()).Self;

    [Fact]
    public void A_click_is_down_and_up_on_one_button_even_within_a_frame_and_while_paused()
    {
        Clock.Scale = 0;
        var (upper, lower) = (AddButton(canvas, "upper", 0), AddButton(canvas, "lower", 100));

        // Pressed on one button and released on the other, so neither may count a click. The
        // pointer is left resting on the lower one for the next part.
        Drag(upper, lower);
        Assert.Empty(clicks);

        // Runs after the handler from AddButton, so the name is noted before the button destroys
        // itself. The selection must not hold on to it afterwards.
        lower.Clicked += () => lower.Self.Destroy();
        Mouse.Set(MouseButton.Left, true);
        Mouse.Set(MouseButton.Left, false);
        Step(3);
        Assert.Equal(["lower"], clicks);
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void A_modal_area_keeps_pointer_and_keys_from_what_is_behind_it()
    {
        var behind = AddButton(canvas, "behind", 0);
        behind.Select();
        var front = canvas.AddChild("Front").Add(new Area { Modal = true }).Self;
        AddButton(front, "front", 300);

        // Without the modal area this would click the button behind, and so would Enter, since
        // that button was selected beforehand.
        Drag(behind, behind);
        Press(Key.Enter);
        Assert.Empty(clicks);

        // The selection must enter the modal area, and the second press must not lead out of it
        // again.
        Press(Key.Up);
        Press(Key.Up);
        Press(Key.Enter);
        Assert.Equal(["front"], clicks);
    }

    [Fact]
    public void The_selection_follows_explicit_neighbours_and_else_the_nearest_usable_control()
    {
        var (first, unusable, last) = (
            AddButton(canvas, "first", 0),
            AddButton(canvas, "unusable", 60),
            AddButton(canvas, "last", 120)
        );
        (unusable.Interactable, last.Down) = (false, first);
        first.Select();

        Press(Key.Down);
        Assert.Same(last, Selection.Current);
        Press(Key.Down);
        Assert.Same(first, Selection.Current);
    }

    [Fact]
    public void A_list_scrolls_under_a_finger_without_clicking_and_follows_the_selection()
    {
        var viewport = canvas.AddChild("Viewport").Add(new Area { Size = new Vector2(200, 100), Clips = true });
        var content = viewport.Self.AddChild("Content").Add(new Area { Stretch = Vector2.UnitX, Fit = Fit.Height });
        content.Self.Add(new Stack());
        var view = viewport.Self.Add(new ScrollView { Viewport = viewport, Content = content });
        var rows = Enumerable.Range(0, 10).Select(row => AddButton(content.Self, $"row {row}", 0)).ToList();

        Touchscreen.Begin(1, new Vector2(50, 90));
        Step();
        // Move and end fall in one frame, and the distance must still count.
        Touchscreen.Move(1, new Vector2(50, 10));
        Touchscreen.End(1);
        Step();
        // Ten rows of 50 make 500, of which the viewport shows 100, so 400 can be scrolled. The
        // finger moved up by 80, which is a fifth.
        Assert.Equal(80f / 400, view.Progress, 0.001f);
        Assert.Empty(clicks);

        // Held down, the key repeats until the last row is selected, and the list has to scroll to
        // its end to show it.
        Keyboard.Set(Key.Down, true);
        Run(2);
        Assert.Same(rows[^1], Selection.Current);
        Assert.Equal(1, view.Progress);
    }

    [Fact]
    public void A_text_field_takes_letters_that_would_otherwise_move_the_selection()
    {
        var holder = canvas.AddChild("Field").Add(new Area { Size = new Vector2(200, 40) }).Self;
        var field = holder.Add(new TextField { Display = holder.Add(new Label()), MaxLength = 4 });
        AddButton(canvas, "below", 100);
        field.Select();

        // The limit of 4 keeps "s<b>", and the brackets stay plain letters. The S key adds
        // nothing, since letters come through Type, and Backspace then takes the last bracket.
        Keyboard.Type("s<b>cut");
        Press(Key.S);
        Press(Key.Backspace);

        Assert.Equal("s<b", field.Text);
        Assert.True(field.IsSelected && Keyboard.WantsText);
    }

    [Fact]
    public void Letters_and_erasures_keep_their_order_however_many_fall_in_one_frame_and_a_held_key_erases_on()
    {
        var holder = canvas.AddChild("Field").Add(new Area { Size = new Vector2(200, 40) }).Self;
        var field = holder.Add(new TextField { Display = holder.Add(new Label()), Text = "192.168.1.20" });
        field.Select();
        Step();

        // Four erasures leave "192.168.", the 9 comes and goes, and "7.1" follows, all before one
        // step. Doing the five erasures first would give "192.16897.1".
        foreach (var _ in "1.20")
            Tap(Key.Backspace);
        Keyboard.Type("9");
        Tap(Key.Backspace);
        Keyboard.Type("7.1");
        Step();
        Assert.Equal("192.168.7.1", field.Text);

        Keyboard.Set(Key.Backspace, true);
        Run(1);
        // From 11 letters, the held key must have erased between 6 and 10.
        Assert.InRange(field.Text.Length, 1, 5);
    }

    private static void Tap(Key key)
    {
        Keyboard.Set(key, true);
        Keyboard.Set(key, false);
    }

    private static void Press(Key key)
    {
        Keyboard.Set(key, true);
        Step();
        Keyboard.Set(key, false);
        Step();
    }

    private static void Drag(Control from, Control to)
    {
        // Buttons just added need a layout pass before their place on screen can be read.
        Layout.Update();
        foreach (var (control, down) in new[] { (from, true), (to, false) })
        {
            Mouse.MoveTo(control.Area.OnScreen.Centre);
            Mouse.Set(MouseButton.Left, down);
            Step();
        }
    }

    private Button AddButton(SceneObject parent, string name, float top)
    {
        var holder = parent
            .AddChild(name)
            .Add(new Area { Position = new Vector2(0, top), Size = new Vector2(200, 50) })
            .Self;
        holder.Add(new Picture { TakesPointer = true });
        var button = holder.Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
