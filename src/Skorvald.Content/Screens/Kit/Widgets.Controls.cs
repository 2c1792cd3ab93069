/*
 * Adds the interface's controls to scene objects: buttons, menu lines, setting rows and scrolling
 * lists. A control is built on a picture that takes the pointer, then goes through Operated, which
 * attaches it with its light and its ControlLook. Setting rows share one split, with Caption
 * filling the left 48 percent and ValueArea the rest. Dropdowns get their popup from DropdownList
 * and DropdownRow, which reuse Scroll and AsMenuLine.
 */
namespace Skorvald.Content.Screens;

public static partial class Widgets
{
    private const float Padding = 18;
    /// <summary>
    /// Sets the height of the value boxes and of the options in a dropdown's popup, so the two
    /// match.
    /// </summary>
    private const float ListRowHeight = 36;

    /// <summary>The share of a setting's row that its caption takes.</summary>
    private const float CaptionShare = 0.48f;

    extension(SceneObject parent)
    {
        /// <summary>A framed button with a centred caption.</summary>
        public Button Button(string name, Area area, string text = "")
        {
            var button = parent.Card(name, area);
            button.Self.Text("Texto", At.Inset(Padding, 4, Padding, 4), Typography.Action.Centred, text);
            button.Self.Add(new BotonAnimacion { colorAnimado = Theme.Amber });
            return button;
        }

        /// <summary>A page's way back: "Volver" at the bottom left, also pressed by Escape and the east button.</summary>
        public Button BackButton(string text = "", string name = "Volver")
        {
            var button = parent.Button(name, At.BottomLeft(Theme.Margin, 40, 200, 48), text);
            button.AnswersCancel = true;
            return button;
        }

        /// <summary>A framed button with nothing on it yet.</summary>
        public Button Card(string name, Area area) => parent.Group(name, area).AsCard();

        // Here the receiver itself becomes the button, where Card first makes a child for it. The
        // same goes for AsMenuLine.
        public Button AsCard()
        {
            parent.Add(new Picture { Sprite = Plates.Button, TakesPointer = true });
            return parent.Operated(new Button(), Plates.ButtonLit);
        }

        /// <summary>Makes the object one line of a menu: a bare caption that lights up from the left.</summary>
        public Button AsMenuLine(Typography typography, string text = "")
        {
            // Fully transparent, but it gives the whole line a surface that takes the pointer, not
            // just the words.
            parent.Add(new Picture { Alpha = 0, TakesPointer = true });
            var button = parent.Operated(new Button(), Plates.LineLit);
            parent.Text("Texto", At.Inset(Padding, 2, 8, 2), typography, text);
            parent.Add(new BotonAnimacion { colorAnimado = Theme.Amber });
            return button;
        }

        /// <summary>A row with a caption and a switch. The caption is the first label among its children.</summary>
        public Toggle Toggle(string name, Area area, string caption = "")
        {
            var row = parent.SettingRow(name, area);
            var toggle = row.Operated(new Toggle(), Plates.LineLit);
            // The 90 on the right clears the switch: 18 of padding and 48 of track, with 24 to
            // spare.
            row.Text("Caption", At.Inset(Padding, 2, 90, 2), Typography.Body, caption);
            var track = row.Image("Track", At.Right(Padding, 0, 48, 24), Plates.Pill);
            // As wide as half the track. SwitchLook moves its anchor and pivot together from 0 to
            // 1, which keeps the knob inside the track at both ends.
            var knob = track.Self.Image("Knob", At.Left(0, 0, 24, 24), Plates.Knob);
            row.Add(
                new SwitchLook
                {
                    Toggle = toggle,
                    Track = track,
                    Knob = knob,
                }
            );
            return toggle;
        }

        /// <summary>A row with a caption, a slider and its value, which is a percentage when the range ends at one.</summary>
        public Slider Slider(string name, Area area, float min = 0, float max = 1, string caption = "")
        {
            var row = parent.SettingRow(name, area);
            // Ends 18 + 56 = 74 units from the row's right edge. The figure takes 18 to 58 there,
            // which leaves a gap of 16.
            var track = ValueArea(height: 4, right: 56);
            var slider = row.Operated(
                new Slider
                {
                    Track = track,
                    Min = min,
                    Max = max,
                },
                Plates.LineLit
            );
            // Must come before the figure is added, because Label() returns the first label among
            // the children.
            row.Caption(caption);
            var rail = row.Image("Track", track, null, Theme.Hairline).Self;
            row.Add(
                new SliderLook
                {
                    Slider = slider,
                    Fill = rail.Image("Fill", At.Fill(), null, Theme.Amber),
                    Knob = rail.Image("Knob", At.Centre(0, 0, 24, 24), Plates.Knob, Theme.Text).Area,
                    Figure = row.Text("Figure", At.Right(Padding, 0, 40, 24), Typography.Figure.Sized(20).Right),
                }
            );
            return slider;
        }

        /// <summary>A row with a caption and a choice from a list. The caption is the first label among its children.</summary>
        public Dropdown Dropdown(string name, Area area, IEnumerable<string> options, string caption = "")
        {
            var row = parent.SettingRow(name, area);
            // Made ahead of the control, which needs it, but placed in the row only after the
            // caption. Otherwise Label() would find the chosen option instead.
            var chosen = Typography.Body.Sized(18).ToLabel();
            var dropdown = row.Operated(
                new Dropdown
                {
                    Caption = chosen,
                    Options = [.. options],
                    BuildList = DropdownList,
                    BuildRow = DropdownRow,
                },
                Plates.LineLit
            );
            row.Caption(caption);
            var box = row.Image("Box", ValueArea(ListRowHeight), Plates.Button).Self;
            // The 34 on the right keeps long options off the arrow, which takes up 10 to 28.
            box.Group("Chosen", At.Inset(Padding, 2, 34, 2)).Add(chosen);
            box.Icon("Arrow", At.Right(10, 0, 18, 18), Icons.ChevronDown, Theme.Amber);
            return dropdown;
        }

        /// <summary>A row with a caption and a line to type in. The caption is the first label among its children.</summary>
        public TextField Field(string name, Area area, string caption = "", string placeholder = "")
        {
            var row = parent.SettingRow(name, area);
            // Kept to one line. The display and the placeholder use this style and the same
            // insets, so typed text appears just where the placeholder stood.
            var typed = Typography.Body.Sized(18) with { Wraps = false };
            var field = row.Operated(new TextField { Display = typed.ToLabel() }, Plates.LineLit);
            row.Caption(caption);
            var box = row.Image("Box", ValueArea(ListRowHeight), Plates.Button).Self;
            box.Group("Typed", At.Inset(12, 2, 12, 2)).Add(field.Display);
            field.Placeholder = box.Text("Placeholder", At.Inset(12, 2, 12, 2), typed.In(Theme.Muted), placeholder);
            return field;
        }

        /// <summary>A scrolling stack at "Viewport/Content", with a bar beside or below it.</summary>
        public ScrollView Scroll(string name, Area area, float spacing = 0, int columns = 1, bool across = false)
        {
            const float barRoom = 18;
            var root = parent.Group(name, area);
            var viewport = root.Image(
                "Viewport",
                across ? At.Inset(0, 0, 0, barRoom) : At.Inset(0, 0, barRoom, 0),
                null,
                Colour.Clear
            );
            (viewport.TakesPointer, viewport.Area.Clips) = (true, true);
            // The stack is fixed to the viewport in one direction and takes the size of its
            // content in the other: full width and growing height normally, full height and
            // growing width when it runs across.
            var content = across ? At.Column(0).Fitting(Fit.Width) : At.Row(0).Fitting(Fit.Height);
            viewport
                .Self.Group("Content", content)
                .Add(
                    new Stack
                    {
                        Spacing = spacing,
                        Columns = columns,
                        Across = across,
                    }
                );

            var view = root.Add(
                new ScrollView
                {
                    Viewport = viewport.Area,
                    Content = content,
                    Across = across,
                }
            );
            AddScrollbar(view, barRoom);
            return view;
        }

        /// <summary>Gives the object a control that lights up, ticks and clicks in the theme's way.</summary>
        private T Operated<T>(T control, Sprite lit)
            where T : Control
        {
            // The light is added here, before the callers add captions and values, so it comes
            // first among the children they share.
            parent.Add(control);
            parent.Add(new ControlLook { Control = control, Light = parent.Image("Light", At.Fill(), lit).Area });
            return control;
        }

        private SceneObject SettingRow(string name, Area area) =>
            parent
                .Group(name, area)
                .Add(new Picture { Colour = Theme.Text with { A = 0.045f }, TakesPointer = true })
                .Self;

        private void Caption(string text)
        {
            // Negative sizes are taken off the stretched share. In a row 500 wide the caption gets
            // 240 - 32 = 208 units, from 18 to 226, and so ends 14 before the values at 240.
            var area = At.Left(Padding, 0, -Padding - 14, -4);
            area.Stretch = new Vector2(CaptionShare, 1);
            parent.Text("Caption", area, Typography.Body, text);
        }
    }

    /// <summary>The label of a button, or the caption of a setting's row.</summary>
    public static Label Label(this Control control) => control.Self.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>Makes a control the one that is selected when its screen opens.</summary>
    public static T SelectedFirst<T>(this T control, int menu = CanvasOrder.Screen)
        where T : Control
    {
        // The number is a place in CanvasOrder, so a control on any other menu than a Screen must
        // pass that menu's own.
        control.Self.Add(new FirstSelectUnscaled { thisFirstSelect = menu });
        return control;
    }

    private static Area ValueArea(float height, float right = 0)
    {
        // The width gives up as much as the right edge moves in, so the left edge stays on the
        // caption's boundary. In a row 500 wide with right at 56, it is 260 - 74 = 186 wide and
        // runs from 240 to 426.
        var area = At.Right(Padding + right, 0, -Padding - right, height);
        area.Stretch = new Vector2(1 - CaptionShare, 0);
        return area;
    }

    private static void AddScrollbar(ScrollView view, float room)
    {
        const float thickness = 4;
        // One unit vector serves as anchor, pivot and direction of thickness. For a vertical bar
        // aside is (1, 0), which pins it to the right edge; for a horizontal one (0, 1) pins it to
        // the bottom.
        var (along, aside) = view.Across ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var strip = new Area
        {
            Anchor = aside,
            Pivot = aside,
            Size = aside * room,
            Stretch = along,
            Opacity = 0,
        };
        // The clear strip is as wide as the room left for it, 18 units, and takes the pointer, so
        // the bar is easier to grab than its 4-unit rail.
        var bar = view.Self.Image(
            view.Across ? "Scrollbar Horizontal" : "Scrollbar Vertical",
            strip,
            null,
            Colour.Clear
        );
        bar.TakesPointer = true;

        var rail = bar
            .Self.Rule(
                new Area
                {
                    Anchor = aside,
                    Pivot = aside,
                    Size = aside * thickness,
                    Stretch = along,
                }
            )
            .Self;
        // Has thickness only; its length is left at zero here and the handle's area goes to the
        // Scrollbar.
        var handle = rail.Image("Handle", new Area { Size = aside * thickness }, null, Theme.Muted);
        var scrollbar = bar.Self.Add(new Scrollbar { View = view, Handle = handle.Area });
        // ControlLook leaves a scrollbar's own opacity alone, so the strip's starting 0 is not
        // overwritten from there. The light reaches one unit beyond the handle on each side.
        bar.Self.Add(
            new ControlLook
            {
                Control = scrollbar,
                Light = handle.Self.Image("Light", At.Fill(-1), null, Theme.Amber).Area,
            }
        );
    }

    private static ScrollView DropdownList(SceneObject popup)
    {
        var list = popup.Scroll("List", At.Fill());
        list.Self.Add(new Picture { Sprite = Plates.Popup });
        return list;
    }

    /// <summary>
    /// Row without a top leaves the vertical place to the list's stack.
    /// </summary>
    private static Button DropdownRow(SceneObject list, string text) =>
        list.Group("Option", At.Row(ListRowHeight)).AsMenuLine(Typography.Body.Sized(18), text);
}
