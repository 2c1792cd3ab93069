/*
 * Gives names to the numbers that the stage steps hand to Say, each of which picks one spoken
 * text. A number is a position in the texts, so changing one without moving its text makes her say
 * the wrong line. The numbers have gaps and are not a timetable: a step decides when a line is
 * due, guarded by its own Once slot or flag.
 */
namespace Skorvald.Game.Story;

/// <summary>The slots of the story's texts that are spoken, by Tais unless the name says Artur.</summary>
public static class Remark
{
    public const int ComesTo = 0;
    public const int WhatHappened = 1;
    public const int Compass = 2;
    public const int CallsOut = 5;
    public const int SeesSmoke = 6;
    public const int SeesRaptor = 7;

    public const int AfterRaptor = 11;
    public const int HearsScream = 12;
    public const int ArturCriesFar = 14;
    public const int ArturCriesNear = 15;
    public const int ArturWarns = 16;
    public const int ArturAsksForHand = 17;
    public const int ArturPointsTheWay = 18;
    public const int ArturLendsFlashlight = 19;
    public const int ArturOnPack = 20;
    public const int ArturOnPigeons = 21;
    public const int ArturOnScreaming = 22;
    public const int ArturAsksHowFar = 23;
    public const int NotFar = 24;

    public const int TookTapePlayer = 29;
    public const int EmptyCockpit = 31;
    public const int SeesFlightSuit = 32;
    public const int SeesMast = 39;
    public const int StatusHint = 40;
    public const int DistrustsCaller = 41;
    public const int CallCutOff = 42;
    public const int HeadsSouth = 43;
    public const int QuickEquipHint = 45;
    public const int SeesMine = 46;

    public const int OnSteelworks = 47;
    public const int SeesWall = 49;
    public const int LooksForLadder = 50;
    public const int CallsInFactory = 51;
    public const int SeesShells = 52;
    public const int SeesFootprint = 53;
    public const int MournsLieutenant = 55;

    public const int HeadsNorthwest = 58;
    public const int SeesEstate = 59;
    public const int DistrustsBoat = 60;
    public const int BoatWasWired = 62;
    public const int OnPellwick = 63;
    public const int HeadsForRailway = 64;

    public const int SeesShadows = 66;
    public const int SeesFlyers = 67;
    public const int FlyersRise = 68;
    public const int FlyersDead = 69;
    public const int SeesShutters = 70;
    public const int WalksIntoTrap = 73;
    public const int SeesCamp = 74;

    /// <summary>
    /// StepAirport says this as its stage begins, together with setting the goal to find the
    /// students.
    /// </summary>
    public const int HeadsForAirfield = 76;
    public const int Ambushed = 77;
    public const int AllDeadHere = 78;
    public const int SeesRunway = 79;
    public const int SmellsFish = 80;
    public const int SpinosaurBleeds = 81;
    public const int SpinosaurDead = 82;
    public const int SeesStudents = 83;
    /// <summary>
    /// Said early in the spinosaur fight, although its number is above that of SpinosaurBleeds,
    /// which waits until the boss is below half its health.
    /// </summary>
    public const int SeesSail = 86;
    public const int SeesWestMine = 87;

    public const int HeadsForBase = 88;
    public const int SeesPack = 89;
    public const int BaseClear = 90;
    public const int LeavesCaio = 91;
    public const int BasementOpen = 93;
    /// <summary>
    /// Said once the main note has been read and put away, just before the corridor door opens.
    /// </summary>
    public const int ReadNote = 97;
    /// <summary>
    /// The highest number here, yet StepColony says it within 40 of the colony's door, ahead of the
    /// lines spoken inside.
    /// </summary>
    public const int SeesColony = 98;
}
