namespace Skorvald.Game.Story;

/// <summary>The three parts of the day, and the blends that lead from each into the next.</summary>
public static class DayPart
{
    public const int Day = 0;
    public const int Afternoon = 1;
    public const int Night = 2;
    public const int Count = 3;

    /// <summary>Added to a day part, gives the blend out of it.</summary>
    public const int Fading = 10;

    /// <summary>The day part itself, or the one that a blend started from.</summary>
    public static int Of(int state) => state % Fading;

    public static int After(int part) => (part + 1) % Count;

    public static bool IsValid(int state) => state is (>= 0 and < Count) or (>= Fading and < Fading + Count);
}
