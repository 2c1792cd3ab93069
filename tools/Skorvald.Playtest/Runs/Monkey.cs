namespace Skorvald.Playtest;

/// <summary>Works the devices at random, as a child at the keyboard would, and now and then upsets the machine too.</summary>
internal sealed class Monkey(Session session, int seed)
{
    private static readonly Key[] Keys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.LeftShift,
        Key.Space,
        Key.Q,
        Key.R,
        Key.E,
        Key.G,
        Key.T,
        Key.Tab,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Enter,
        Key.Digit0,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
    ];

    private static readonly (int Width, int Height)[] Windows =
    [
        (1280, 720),
        (1024, 576),
        (3840, 2160),
        (2560, 1080),
        (900, 1200),
    ];

    /// <summary>The buttons that lead into play. Without a liking for them it would hardly leave the menus.</summary>
    private static readonly string[] Onward =
    [
        "Avanzar",
        "carPartHist",
        "comArc",
        "comPartHist",
        "ModHist",
        "ModArc",
        "Volver",
    ];

    private readonly Dice dice = new(seed);

    public static List<Control> UsableControls => Scene.All<Control>().FindAll(control => control.IsUsable);

    /// <summary>Does one thing, and lets up to half a second pass.</summary>
    public void Fidget()
    {
        switch (dice.Range(0, 200))
        {
            case < 70:
                Keyboard.Set(dice.Pick(Keys), dice.Happens(0.55f));
                break;
            case < 110:
                session.MoveMouse(dice.Spread(200), dice.Spread(60));
                break;
            case < 145:
                Mouse.Set(dice.Happens(0.6f) ? MouseButton.Left : MouseButton.Right, dice.Happens(0.6f));
                break;
            case < 175:
                ClickSomething();
                break;
            case < 183:
                session.TurnWheel(dice.Pick([-1, 1]));
                break;
            case < 192:
                session.Press(dice.Pick(Enum.GetValues<PadButton>()));
                break;
            case < 196:
                session.Lift(session.Touch(new Vector2(dice.Next() * Display.Width, dice.Next() * Display.Height)));
                break;
            case < 197:
                session.Press(Key.Escape);
                break;
            case < 198:
                (Display.Width, Display.Height) = dice.Pick(Windows);
                break;
            case < 199:
                session.UnplugPad();
                break;
            default:
                Devices.ReleaseAll();
                break;
        }
        session.Run(dice.Range(0.02f, 0.5f));
    }

    private void ClickSomething()
    {
        if (Mouse.IsCaptured || UsableControls is not [_, ..] controls)
            return;
        Mouse.Set(MouseButton.Left, false);
        var liked = Onward.SelectMany(name => controls.Where(control => control.Self.Name == name)).ToList();
        var chosen = dice.Pick(liked.Count > 0 && dice.Happens(0.7f) ? liked : controls);
        Mouse.MoveTo(Session.CentreOf(Area.Of(chosen.Self)));
        session.Step();
        session.Press(MouseButton.Left);
    }
}
