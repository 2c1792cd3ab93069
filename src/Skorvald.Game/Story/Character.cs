/*
 * Numbers the entries from 0 to 13 without gaps; as constants they are compiled into the code that
 * uses them, so renumbering needs all of it rebuilt.
 */
namespace Skorvald.Game.Story;

/// <summary>The encyclopaedia's entries on people.</summary>
public static class Character
{
    public const int Tais = 0;
    public const int Alexandre = 1;
    public const int Artur = 2;
    public const int Maruk = 3;
    public const int Sandra = 4;
    public const int Drammel = 5;
    public const int Technician = 6;
    public const int ChiefEngineer = 7;
    public const int Devotee = 8;
    public const int Marcos = 9;
    public const int Livia = 10;
    public const int Caio = 11;
    public const int Bruno = 12;
    public const int Ines = 13;
}
