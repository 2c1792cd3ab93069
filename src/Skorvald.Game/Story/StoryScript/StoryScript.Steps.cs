namespace Skorvald.Game.Story;

// The words in which the stages are written.
public sealed partial class StoryScript
{
    /// <summary>True the first time it is asked, which also sets the flag.</summary>
    private static bool First(ref bool milestone) => !milestone && (milestone = true);

    private static bool Within(float metres, Vector3 point) => Player.Self.DistanceTo(point) < metres;

    private static bool IsIn(int interior) => Player.DondeEsta == interior;

    private static bool IsDead(DinosaurioScript? creature) => !creature.Exists || creature.Muerto;

    private static void Say(int remark) => BrenkoPrefs.Dialogo.NuevoDialogo(txts[remark], Colour.White, true);

    private static void SetGoal(int goal) => BrenkoPrefs.playerUI.NuevoObjetivo(txts[goal], true);

    private static void Unlock(int achievement) => BrenkoPrefs.Logros.DesbloquearLogro(achievement);

    private static void Meet(int character) =>
        BrenkoPrefs.biblioteca.NuevaEntradaDesbloqueada(BibliotecaScript.Person, character);

    private static void Discover(int place) =>
        BrenkoPrefs.biblioteca.NuevaEntradaDesbloqueada(BibliotecaScript.Place, place);

    private static void Autosave() => BrenkoPrefs.save.Autoguardar();

    /// <summary>Creates an object, unless the field already holds one that exists.</summary>
    private static SceneObject Keep(ref SceneObject? instance, Template template) =>
        instance.Exists ? instance : instance = template.Create();

    private static T Keep<T>(ref T? component, Template template)
        where T : Component =>
        component.Exists ? component : component = template.Create().GetInChildren<T>(includeInactive: true)!;

    /// <summary>True once in a stage for each slot.</summary>
    private bool Once(int slot) => First(ref doOnce[slot]);

    /// <summary>Lets a timer run up to so many seconds, and says whether it has got there.</summary>
    private bool Counted(int slot, float seconds)
    {
        if (timer[slot] >= seconds)
            return true;
        timer[slot] += Clock.Delta;
        return false;
    }

    private void Play(int sting, float volume = 1) => ReproducirSonido(Sonidos[sting], volume);

    /// <summary>Whether a scene has finished. If so it is cleared away and she is given back her view and control.</summary>
    private bool CameBackFrom(Cutscene scene)
    {
        if (!scene.terminoCutscene)
            return false;
        scene.Self.Root.Destroy();
        Run(RegresarDeCutscene());
        return true;
    }

    /// <summary>Starts a scene behind a door, cutting the door's fade short. When it is over, records that and saves.</summary>
    private void PlayIndoors(Cutscene scene, ref bool milestone)
    {
        if (!scene.comenzoCutscene)
        {
            mapa.StopAllSequences();
            scene.ComenzarCutscene();
        }
        milestone = CameBackFrom(scene);
        if (milestone)
            Autosave();
    }

    private void AdvanceTo(int stage)
    {
        ResetearTimersDoOnces();
        ParteHistoria = stage;
        CorrerHistoria(stage);
    }

    private void ClearAndAdvanceTo(int stage)
    {
        LimpiarObjetivos();
        AdvanceTo(stage);
    }
}
