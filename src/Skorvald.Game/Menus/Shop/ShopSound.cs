/*
 * Indexes into the shop's Sonidos list, so changing a number means reordering the sounds assigned
 * there.
 */
namespace Skorvald.Game.Menus;

/// <summary>The slots of the shop's sounds.</summary>
public static class ShopSound
{
    public const int Refused = 0;
    public const int Grenade = 1;
    public const int Kit = 2;
    public const int Refill = 3;
    public const int Emptied = 4;
    public const int Weapon = 5;
    public const int Outfit = 6;
}
