/*
 * Names the positions that achievements hold in the arrays of AchievementsScript, both the
 * unlocked flags and the titles, descriptions and pictures. The flags are saved as an array, so
 * renumbering an id would hand a player's progress to a different achievement.
 */
namespace Skorvald.Game.Menus;

/// <summary>The achievements by id.</summary>
public static class Achievement
{
    public const int ToBeContinued = 0;
    public const int Learning = 1;
    public const int CasualGame = 2;
    public const int Beginning = 3;
    public const int TeamGame = 4;
    public const int ComplicatedRelationship = 5;
    public const int Exterminator = 6;
    public const int TogetherForever = 7;
    public const int Survivors = 8;
    public const int AirExterminator = 9;
    public const int BadConclusion = 10;
    public const int SuperExterminator = 11;
    public const int Streak = 12;
    public const int MegaStreak = 13;
    public const int Collector = 14;
    public const int GreatCollector = 15;
    public const int MegaCollector = 16;
    public const int InvasiveSpecies = 17;
    public const int ExtinctAgain = 18;

    /// <summary>
    /// One more than the highest id, 18, and the length of the unlocked array.
    /// </summary>
    public const int Count = 19;
}
