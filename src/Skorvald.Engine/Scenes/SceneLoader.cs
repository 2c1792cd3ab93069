namespace Skorvald.Engine.Scenes;

/// <summary>Knows the game's scenes and swaps one for another between frames.</summary>
public static class SceneLoader
{
    /// <summary>How long a scene that took over at once plays before its preparations begin, so as not to slow its first pictures.</summary>
    private const int FramesBeforePreparing = 120;

    private static readonly Dictionary<string, SceneDefinition> Scenes = [];
    private static SceneLoad? pending;
    private static (IReadOnlyList<Action> Work, int Frames)? unprepared;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>How many scenes have been loaded, reloads included.</summary>
    public static int LoadCount { get; private set; }

    public static void Register(SceneDefinition scene) => Scenes[scene.Name] = scene;

    /// <summary>Replaces the present scene at the end of this frame.</summary>
    public static void Load(string name) =>
        pending = new SceneLoad(Scenes[name], prepared: false) { AllowActivation = true };

    /// <summary>Starts a scene's preparations; it takes over when they are done and its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) => pending = new SceneLoad(Scenes[name], prepared: true);

    internal static void ChangeScene()
    {
        PrepareLate();
        if (pending is not { AllowActivation: true, IsPrepared: true } load)
            return;
        pending = null;
        ActiveScene = load.Definition.Name;
        LoadCount++;
        load.Activate();

        // With no loading screen to make them behind, the preparations are made on workers while the scene plays, so
        // that what they make is ready before it is wanted rather than made in the middle of a frame. A run without a
        // picture is not timed, and leaves the work until it is needed.
        if (!load.WasPrepared && Display.HasPicture)
            unprepared = (load.Definition.Preparations, FramesBeforePreparing);
    }

    private static void PrepareLate()
    {
        if (unprepared is not ({ } work, var frames))
            return;
        unprepared = frames > 0 ? (work, frames - 1) : null;
        if (frames == 0)
            foreach (var preparation in work)
                Task.Run(preparation);
    }

    internal static void Reset()
    {
        Scenes.Clear();
        pending = null;
        unprepared = null;
        ActiveScene = "";
        LoadCount = 0;
    }
}
