namespace Skorvald.Engine.Input;

/// <summary>One finger on the screen, in window pixels. A very short tap begins and ends in the same frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, bool Began, bool Ended);

/// <summary>The fingers on the screen in this frame, including those that have just left it.</summary>
public static class Touchscreen
{
    private static readonly List<Touch> Pending = [];
    private static readonly List<Touch> Current = [];

    public static IReadOnlyList<Touch> Touches => Current;

    /// <summary>Whether a finger came down since the last frame.</summary>
    public static bool WasTouched { get; private set; }

    public static void Begin(long id, Vector2 position) => Pending.Add(new Touch(id, position, true, false));

    public static void Move(long id, Vector2 position)
    {
        if (IndexOf(id) is var index and >= 0)
            Pending[index] = Pending[index] with { Position = position };
    }

    public static void End(long id)
    {
        if (IndexOf(id) is var index and >= 0)
            Pending[index] = Pending[index] with { Ended = true };
    }

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Pending);
        Pending.Clear();
        WasTouched = false;
        foreach (var touch in Current)
        {
            WasTouched |= touch.Began;
            if (!touch.Ended)
                Pending.Add(touch with { Began = false });
        }
    }

    internal static void ReleaseAll()
    {
        for (var index = 0; index < Pending.Count; index++)
            Pending[index] = Pending[index] with { Ended = true };
    }

    internal static void Reset()
    {
        Pending.Clear();
        Current.Clear();
        WasTouched = false;
    }

    private static int IndexOf(long id)
    {
        for (var index = 0; index < Pending.Count; index++)
        {
            if (Pending[index].Id == id && !Pending[index].Ended)
                return index;
        }
        return -1;
    }
}
