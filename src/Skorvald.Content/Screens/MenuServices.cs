namespace Skorvald.Content.Screens;

/// <summary>The services behind the menus that live beside the hub: achievements and the library.</summary>
public static class MenuServices
{
    public static void AddTo(SceneObject manager)
    {
        manager.Add(
            new AchievementsScript
            {
                AchParent = Notices.BuildStack(),
                AchTemplate_Prefab = Notices.Achievement,
                LogroImg = Badges.All,
                LogroBloq = Badges.Locked,
                LogroSonido = ScreenSounds.Achievement,
            }
        );
        manager.Add(LibraryScreen.Service());
    }
}
