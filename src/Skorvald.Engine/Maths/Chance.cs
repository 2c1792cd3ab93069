namespace Skorvald.Engine;

/// <summary>The one source of luck in play. Content, and whatever is only seen or heard, rolls its own <see cref="Dice"/>.</summary>
public static class Chance
{
    private static Dice dice = new(0);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float from, float to) => dice.Range(from, to);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int to) => dice.Range(from, to);

    public static bool OneIn(int odds) => dice.Range(0, odds) == 0;

    public static T Pick<T>(IReadOnlyList<T> choices) => dice.Pick(choices);

    public static Vector3 Direction() => dice.Direction();

    public static Vector3 InSphere() => dice.InSphere();

    public static Vector2 InCircle() => dice.InCircle();

    internal static void Reset(int seed) => dice = new Dice(seed);
}
