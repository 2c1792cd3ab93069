/*
 * Numbers the stages in story order; a step finishes by naming its successor, as the airport (10)
 * does when it passes NavalBase (11) to ClearAndAdvanceTo.
 */
namespace Skorvald.Game.Story;

/// <summary>The thirteen stages of the story.</summary>
public static class Stage
{
    public const int Crash = 0;
    public const int FirstRaptor = 1;
    public const int Rescue = 2;
    public const int Pilot = 3;
    public const int RadioStation = 4;
    public const int Mine = 5;
    public const int Factory = 6;
    public const int Estate = 7;
    public const int Station = 8;
    public const int Guerrillas = 9;
    public const int Airport = 10;
    public const int NavalBase = 11;
    public const int Colony = 12;
}
