/*
 * Numbers the entries on places from 0 to 10 without gaps, separately from Character, so 0 is
 * RadioStation here and Tais there.
 */
namespace Skorvald.Game.Story;

/// <summary>The encyclopaedia's entries on places.</summary>
public static class Locale
{
    public const int RadioStation = 0;
    public const int EastMine = 1;
    public const int Steelworks = 2;
    public const int Estate = 3;
    public const int Port = 4;
    public const int Station = 5;
    public const int GuerrillaBase = 6;
    public const int WestMine = 7;
    public const int Airport = 8;
    public const int NavalBase = 9;
    public const int Colony = 10;
}
