namespace Skorvald.Engine.Scenes;

/// <summary>Knows the game's scenes and swaps one for another between frames.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, SceneDefinition> Scenes = [];
    private static SceneLoad? pending;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>How many scenes have been loaded, reloads included.</summary>
    public static int LoadCount { get; private set; }

    public static void Register(SceneDefinition scene) => Scenes[scene.Name] = scene;

    /// <summary>Replaces the present scene at the end of this frame.</summary>
    public static void Load(string name) => pending = new SceneLoad(Scenes[name], []) { AllowActivation = true };

    /// <summary>Starts a scene's preparations; it takes over when they are done and its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        pending = new SceneLoad(Scenes[name], Scenes[name].Preparations);

    internal static void ChangeScene()
    {
        if (pending is not { AllowActivation: true, IsPrepared: true } load)
            return;
        pending = null;
        ActiveScene = load.Definition.Name;
        LoadCount++;
        load.Activate();
    }

    internal static void Reset()
    {
        Scenes.Clear();
        pending = null;
        ActiveScene = "";
        LoadCount = 0;
    }
}
