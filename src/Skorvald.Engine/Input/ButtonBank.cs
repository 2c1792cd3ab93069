/*
 * Latches button changes as they come and turns them into per-frame answers. Set records only Down
 * and Struck; BeginFrame then runs Advance over the array, which derives Held, Pressed and
 * Released for the queries. Those answers stay the same until the next BeginFrame, unless Clear
 * wipes them.
 */
namespace Skorvald.Engine.Input;

/// <summary>
/// The buttons of one device. Changes arrive at any time and take effect together when the next frame begins,
/// so a tap shorter than a frame is still seen, for one frame.
/// </summary>
internal sealed class ButtonBank(int count)
{
    private readonly State[] states = new State[count];
    /// <summary>
    /// True when another BeginFrame would change nothing; a Pressed or Released flag keeps it
    /// false, since that flag must be gone a frame later.
    /// </summary>
    private bool settled = true;

    [Flags]
    private enum State : byte
    {
        None = 0,
        Down = 1,
        Struck = 2,
        Held = 4,
        Pressed = 8,
        Released = 16,
    }

    public bool AnyHeld { get; private set; }

    public bool IsHeld(int button) => (states[button] & State.Held) != 0;

    public bool WasPressed(int button) => (states[button] & State.Pressed) != 0;

    public bool WasReleased(int button) => (states[button] & State.Released) != 0;

    public void Set(int button, bool down)
    {
        if ((uint)button >= states.Length || down == ((states[button] & State.Down) != 0))
            return;

        states[button] = down ? states[button] | State.Down | State.Struck : states[button] & ~State.Down;
        settled = false;
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < states.Length; button++)
            Set(button, false);
    }

    public void Clear()
    {
        Array.Clear(states);
        AnyHeld = false;
    }

    public void BeginFrame()
    {
        if (settled)
            return;

        settled = true;
        AnyHeld = false;
        foreach (ref var state in states.AsSpan())
        {
            state = Advance(state);
            AnyHeld |= (state & State.Held) != 0;
            settled &= (state & (State.Pressed | State.Released)) == 0;
        }
    }

    /// <summary>
    /// A tap within one frame leaves Struck without Down: 2 becomes Held and Pressed (12), then
    /// Released (16), then None.
    /// </summary>
    private static State Advance(State state)
    {
        var down = state & State.Down;
        if ((state & State.Struck) != 0)
            return down | State.Held | State.Pressed;
        if (down != 0)
            return down | State.Held;
        return (state & State.Held) != 0 ? State.Released : State.None;
    }
}
