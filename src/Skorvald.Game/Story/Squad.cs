namespace Skorvald.Game.Story;

/// <summary>The squad, in the order of its names and portraits.</summary>
public static class Squad
{
    public const int Alexandre = 0;
    public const int Artur = 1;
    public const int Maruk = 2;
    public const int Sandra = 3;
    public const int Tais = 4;
}
