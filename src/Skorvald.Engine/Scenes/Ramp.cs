namespace Skorvald.Engine.Scenes;

/// <summary>Steps that carry a figure to a goal at so much per second of game time, one frame at a time.</summary>
public static class Ramp
{
    /// <summary>Hands each frame's figure on, the goal last. A figure that starts at its goal takes no frame.</summary>
    public static IEnumerator<Wait> Between(float from, float to, float speed, Action<float> apply)
    {
        while (from != to)
        {
            from = Maths.MoveTowards(from, to, speed * Clock.Delta);
            apply(from);
            yield return Wait.Frame;
        }
    }

    /// <summary>Like <see cref="Between"/>, but goes on each frame from whatever the figure has become meanwhile.</summary>
    public static IEnumerator<Wait> Of(Func<float> read, Action<float> write, float to, float speed)
    {
        while (read() != to)
        {
            write(Maths.MoveTowards(read(), to, speed * Clock.Delta));
            yield return Wait.Frame;
        }
    }
}
