namespace Skorvald.Game.Menus;

/// <summary>The positions of the menu's camera, as its "Pos" parameter numbers them.</summary>
public static class MenuView
{
    public const int Buttons = 0;

    /// <summary>Also for the language picker.</summary>
    public const int Library = 1;

    /// <summary>Also for the statistics and the information.</summary>
    public const int Options = 2;
    public const int RoomDoor = 3;
    public const int MainDoor = 4;
}
