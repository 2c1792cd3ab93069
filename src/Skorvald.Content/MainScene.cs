namespace Skorvald.Content;

/// <summary>The scene that holds the whole game: the shared services, the player and her interface.</summary>
public static class MainScene
{
    public static readonly SceneDefinition Definition = new(SkorvaldGame.MainSceneName, BuildWithMenu)
    {
        Preparations = [Places.Prepare, InteriorPlans.Prepare, InteriorPlans.Precompile, PrecompileFighting],
    };

    /// <summary>The same scene with no menu taking over, for tests and pictures that set their own stage.</summary>
    public static readonly SceneDefinition Bare = Definition with { Build = Build };

    /// <summary>
    /// Compiles the code that a fight first runs, so that the first shot, reload or bite holds up no frame: the weapons,
    /// the player and her body, the creatures and their acts, the effects of shots, and the engine's animation and
    /// walking.
    /// </summary>
    private static void PrecompileFighting()
    {
        Type[] kinds =
        [
            typeof(ArmaScript),
            typeof(MasterPlayer),
            typeof(DinosaurioScript),
            typeof(Armoury),
            typeof(Bestiary),
            typeof(Likeness),
            typeof(AnimationController),
            typeof(Agent),
        ];
        foreach (var kind in kinds)
            Precompiler.Compile(kind.Assembly, kind.Namespace!);
    }

    private static void BuildWithMenu()
    {
        Build();
        MainMenu.Build();
    }

    private static void Build()
    {
        var manager = new SceneObject("Manager");
        var hub = manager.Add(new BrenkoPrefs { AuraObjetos_Default = LooseObjects.Aura });
        hub.CurrentPlayer_Default = PlayerCharacter.Template.Create().Require<MasterPlayer>();
        hub.CutsceneCam_Default = CinematicCamera();
        GameInterface.AddTo(hub);
        manager.Add(Armoury.CombatService());
        manager.Add<SaveController>();
        WorldState.AddTo(manager);
        manager.Add(Bestiary.Spawner());
        manager.Add(new Hatchery());
        manager.Add(StoryMode.Driver());
        manager.Add(ArcadeMode.Driver());
        MenuServices.AddTo(manager);
        new SceneObject("Input").Add(new BrenkoInputs());
    }

    private static AnimationController CinematicCamera()
    {
        var camera = new SceneObject("CutsceneCam") { Active = false };
        camera.Add(new Camera { FieldOfView = 45 });
        camera.Add<SoundListener>();
        return camera.Add<AnimationController>();
    }
}
