/*
 * Names slot numbers from 3 to 96, in rising order but with gaps. They are positions in the texts,
 * so the two must move together: a text inserted before slot 25 would leave ShelterArtur pointing
 * one text too early.
 */
namespace Skorvald.Game.Story;

/// <summary>The slots of the story's texts that the HUD shows as objectives.</summary>
public static class Goal
{
    public const int FindHelicopter = 3;
    public const int InvestigateScream = 13;
    public const int ShelterArtur = 25;
    public const int InspectContainer = 28;
    public const int FindTeam = 30;
    public const int TakeEquipment = 33;
    public const int MeetAtRadio = 38;
    public const int SupportTeam = 44;
    public const int FindFactory = 48;
    public const int LookForSandra = 56;
    public const int SearchComrades = 57;
    public const int FindWayOut = 61;
    public const int MeetSandra = 65;
    public const int CheckStation = 71;
    public const int GoToCamp = 72;
    public const int FindStudents = 75;
    public const int Survive = 84;
    public const int ClearNavalBase = 85;
    public const int ExploreColony = 92;
    public const int FollowDrammel = 94;
    public const int FindCards = 95;
    public const int GoToBasement = 96;
}
