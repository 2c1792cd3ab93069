/*
 * Names the positions in the story's sound list that steps pass to Play, so the list and these
 * numbers must change together. Some are short cues, such as DoorUnlocks, while Inferno is looped
 * by SetInferno until it is stopped.
 */
namespace Skorvald.Game.Story;

/// <summary>The story's sounds and musical stings, as slots of <see cref="StoryScript.Sonidos"/>.</summary>
public static class Sting
{
    public const int WakingFall = 0;
    public const int FirstRaptor = 1;
    public const int Unease = 2;
    public const int Scream = 3;
    public const int ArturHelped = 4;
    public const int Bandaging = 5;
    public const int PilotFound = 6;
    public const int PilotBuried = 7;
    public const int Approach = 8;
    public const int InsideFactory = 9;
    public const int BoatSurvived = 10;
    public const int BossFight = 11;
    public const int SpinosaurRises = 12;
    public const int NearAirport = 13;
    public const int Island = 14;
    public const int DoorUnlocks = 15;
    public const int Inferno = 16;
    public const int Megaphone = 17;
}
