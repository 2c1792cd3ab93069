namespace Skorvald.Playtest;

/// <summary>The story save, loaded as the game loads it: the main scene is made afresh and the menu hands over to the load.</summary>
public sealed class StorySaveTarget : StoredFileTarget
{
    /// <summary>Long enough for a load to fail back to the menu, or to give her the controls and play a little.</summary>
    private const float PlaySeconds = 4;

    public override string Name => "story";

    public override string Description => "the story save, loaded from the menu";

    protected override string FileName => SaveController.StoryFile;

    protected override void WriteSound()
    {
        Game.StageStory(Stage.RadioStation, Atlas.Crash.Start);
        Game.RunUntil(() => Game.Story.Objetivos.Count > 0, within: 120);
        BrenkoPrefs.save.puedeGuardar = true;
        BrenkoPrefs.save.Autoguardar();
    }

    protected override void ReadBack()
    {
        Preferences.Set(PreferenceKey.MenuHint, MenuHint.LoadStory);
        SceneLoader.Load(SkorvaldGame.MainSceneName);
        Game.Run(PlaySeconds);
    }
}
