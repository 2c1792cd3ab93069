/*
 * Keeps one selected control and routes steps, submit and cancel. Move offers the direction to the
 * control's own Nudge first, then tries its Neighbour, and falls back on Nearest, which ranks
 * candidates by Cost. Move, Submit and Cancel update the layout before anything else, because they
 * judge by Layout.InReach.
 */
namespace Skorvald.Engine.Interface;

/// <summary>The one control that the keyboard and the gamepad operate.</summary>
public static class Selection
{
    /// <summary>How much more a sideways offset counts against a neighbour than its distance ahead.</summary>
    private const float SidewaysWeight = 3;

    private static Control? selected;

    public static Control? Current => selected.Exists ? selected : null;

    /// <summary>While a step of the keys or the gamepad is selecting a control, the way it went.</summary>
    public static Direction? Heading { get; private set; }

    public static void Select(Control? control)
    {
        var previous = Current;
        if (previous == control)
            return;

        // Stored before the notifications, so that a handler reading Current already sees the new
        // control.
        selected = control;
        previous?.RaiseDeselected();
        control?.RaiseSelected();
    }

    internal static void Move(Direction direction)
    {
        Layout.Update();
        if (Current is not { } from || !IsInReach(from))
        {
            // Without a selection in reach, a step picks the first usable control only when the
            // first area in reach is modal; otherwise it does nothing.
            if (Layout.InReach is [{ Modal: true }, ..] && FirstInReach() is { } first)
                Select(first);
            return;
        }
        if (from.IsUsable && from.Nudge(direction))
            return;

        var neighbour = from.Neighbour(direction);
        var to = neighbour is { IsRunning: true } and not Scrollbar { Interactable: false }
            ? neighbour
            : Nearest(from, direction);
        if (to is null)
            return;

        // Set only around Select, so that handlers can tell a step from a direct selection, during
        // which it is null.
        Heading = direction;
        Select(to);
        Heading = null;
        // Current is read again because a handler may have moved the selection on.
        if (Current is { } now and not Scrollbar)
            PointerTarget.AtOrAbove<ScrollView>(now.Self)?.Reveal(now.Area);
    }

    internal static void Submit()
    {
        Layout.Update();
        if (Current is { IsUsable: true } control && IsInReach(control))
            control.Submit();
    }

    internal static void Cancel()
    {
        Layout.Update();
        var areas = Layout.InReach;
        // Runs backwards, so the last listed usable button that answers cancel wins.
        for (var index = areas.Length - 1; index >= 0; index--)
        {
            if (areas[index].Self.Get<Button>() is { AnswersCancel: true, IsUsable: true } button)
            {
                button.Submit();
                return;
            }
        }
    }

    internal static void Reset() => (selected, Heading) = (null, null);

    private static bool IsInReach(Control control)
    {
        foreach (var area in Layout.InReach)
        {
            if (area == control.Area)
                return true;
        }
        return false;
    }

    private static Control? FirstInReach()
    {
        foreach (var area in Layout.InReach)
        {
            if (area.Self.Get<Control>() is { IsUsable: true } control)
                return control;
        }
        return null;
    }

    private static Control? Nearest(Control from, Direction direction)
    {
        var (nearest, lowest) = ((Control?)null, float.MaxValue);
        foreach (var area in Layout.InReach)
        {
            if (area.Self.Get<Control>() is not { IsUsable: true } control || control == from)
                continue;

            var cost = Cost(from.Area.OnScreen, area.OnScreen, direction);
            if (cost < lowest)
                (nearest, lowest) = (control, cost);
        }
        return nearest;
    }

    /// <summary>
    /// Lower is better. Going down from a box 100 wide and 40 high, one of the same size 20 below
    /// costs 20 + 60 / 100 = 20.6; shifted to leave a sideways gap of 30, it costs about 20 + 90 +
    /// 1.4 = 111.4.
    /// </summary>
    private static float Cost(Rect from, Rect to, Direction direction)
    {
        var vertical = direction is Direction.Up or Direction.Down;
        var (forwards, backwards) = (to.Min - from.Max, from.Min - to.Max);
        var gaps = direction is Direction.Down or Direction.Right ? forwards : backwards;
        var apart = Vector2.Max(Vector2.Max(forwards, backwards), Vector2.Zero);
        var (ahead, aside) = vertical ? (gaps.Y, apart.X) : (gaps.X, apart.Y);

        // Highlighted controls swell a little, and may reach into their neighbours.
        var slack = (vertical ? from.Size.Y : from.Size.X) / 4;
        // An overlap of up to a quarter of the starting control still counts as ahead. Beyond
        // that, MaxValue rules the candidate out, as Nearest accepts only costs strictly below it.
        return ahead < -slack
            ? float.MaxValue
            : ahead + SidewaysWeight * aside + Vector2.Distance(from.Centre, to.Centre) / 100;
    }
}
