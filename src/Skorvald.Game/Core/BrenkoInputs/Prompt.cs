namespace Skorvald.Game.Core;

/// <summary>The kinds of prompt that <see cref="BrenkoInputs.TextoInteraccion"/> builds.</summary>
public static class Prompt
{
    public const int Interact = 0;
    public const int Enter = 1;
    public const int Exit = 2;
    public const int PickUp = 3;
    public const int Exchange = 4;
    public const int Full = 5;
    public const int Open = 6;
    public const int Close = 7;
    public const int AlreadyHave = 8;
    public const int Listen = 9;

    /// <summary>"Press" and the glyph, as the start of a caller's own text.</summary>
    public const int Press = 10;
    public const int Read = 11;
    public const int Help = 12;
    public const int Camouflage = 13;
    public const int Empty = 14;
}
