namespace Skorvald.Game.Core;

/// <summary>What the game says about itself.</summary>
public static class Product
{
    public const string Name = "Skorvald";
    public const string Company = "The Skorvald Project";

    public static readonly string Version = typeof(Product).Assembly.GetName().Version!.ToString(3);
}
