namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A scripted scene. Whoever starts it polls <see cref="terminoCutscene"/>, and then destroys it.</summary>
public abstract class Cutscene : Component
{
    /// <summary>The lines of every scene, one list for each.</summary>
    public static readonly TextTable Scripts = new("scenes");

    /// <summary>The cinematic camera's shots for this scene, as states. Scenes seen through her own eyes have none.</summary>
    public StateMachine? Shots;
    public bool comenzoCutscene;
    public bool terminoCutscene;

    /// <summary>The player character as an actor: she speaks in white.</summary>
    protected static Actor Tais => new(Player.Skin!, Colour.White);

    protected static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>The point that people look at when they look at her.</summary>
    protected static SceneObject HerEyes => Player.MainCam.Self;

    public Director director => field ??= new Director(this);

    protected IReadOnlyList<string> txts => Scripts.Lines(ScriptName);

    /// <summary>The scene's key in <see cref="Scripts"/>.</summary>
    protected abstract string ScriptName { get; }

    /// <summary>Starts the scene, unless it has been started before.</summary>
    public virtual void ComenzarCutscene()
    {
        if (comenzoCutscene)
            return;
        comenzoCutscene = true;
        Run(PlayThrough());
    }

    /// <summary>Cuts to black and leaves everything as the scene's end would have.</summary>
    public void SaltarCutscene()
    {
        StopAllSequences();
        director.CutToBlack();
        Finish();
    }

    protected abstract IEnumerator<Wait> CutsceneCoroutine();

    /// <summary>Puts the world into the scene's end pose, whether it was played out or skipped.</summary>
    protected virtual void EndPose() => director.HandBack();

    private IEnumerator<Wait> PlayThrough()
    {
        yield return Wait.For(CutsceneCoroutine());
        Finish();
    }

    private void Finish()
    {
        EndPose();
        terminoCutscene = true;
    }
}
