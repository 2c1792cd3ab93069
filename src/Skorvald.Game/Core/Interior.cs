namespace Skorvald.Game.Core;

/// <summary>Where someone or something is: in the open world or inside one of the interiors.</summary>
public static class Interior
{
    public const int OpenWorld = 0;
    public const int Refuge = 1;
    public const int RadioStation = 2;
    public const int Mine = 3;
    public const int Estate = 5;
    public const int Station = 7;
    public const int GuerrillaCamp = 8;
    public const int WestMine = 9;
    public const int Airport = 10;
    public const int Colony = 11;
}
