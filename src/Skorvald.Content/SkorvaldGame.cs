namespace Skorvald.Content;

/// <summary>Sets the game up on the engine. The program, the playtest tool and the tests all start it through here.</summary>
public static class SkorvaldGame
{
    public const string StartSceneName = "StartScene";
    public const string MainSceneName = "SK";

    /// <summary>Starts afresh with saves and settings in a folder; the first frame loads the named scene.</summary>
    public static void Start(string dataFolder, int seed, string scene = StartSceneName)
    {
        Runtime.Reset(seed);
        Atlas.ShapeLandAhead();
        Navigator.Ignored = Layer.NeitherFloorNorWall;
        SaveStore.Open(dataFolder);
        Reset();
        SceneLoader.Register(StartScene.Definition);
        SceneLoader.Register(MainScene.Definition);
        SceneLoader.Load(scene);
    }

    /// <summary>Forgets the static state that outlives a scene, as a new process would.</summary>
    private static void Reset()
    {
        BrenkoInputs.Reset();
        BrenkoPrefs.Reset();
    }
}
