namespace Skorvald.Content;

/// <summary>The light scene that shows while the main one loads.</summary>
public static class StartScene
{
    public static readonly SceneDefinition Definition = new(SkorvaldGame.StartSceneName, Build);

    private static void Build() => SceneLoader.Load(SkorvaldGame.MainSceneName);
}
