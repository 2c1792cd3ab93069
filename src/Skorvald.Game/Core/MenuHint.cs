namespace Skorvald.Game.Core;

/// <summary>Where the menu opens once the main scene has loaded.</summary>
public static class MenuHint
{
    public const int FirstRun = 0;
    public const int Normal = 1;
    public const int BackFromArcade = 2;
    public const int LoadStory = 3;
    public const int Multiplayer = 4;
}
