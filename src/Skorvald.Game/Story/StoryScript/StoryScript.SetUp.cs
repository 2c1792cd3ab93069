/*
 * Brings the world into line with a stage, whether the story has just advanced, begun or been
 * loaded. CorrerHistoria is the way in: it makes the map once, sets what she carries and may do,
 * then places the people and props that earlier stages leave behind. Placing goes through Keep,
 * with one field for each object, so a repeated run finds what is already there. Some choices hang
 * on milestones rather than on the stage, so those must be set before it runs.
 */
namespace Skorvald.Game.Story;

// What each stage expects of the world. Nothing is made twice, so the set-up can run at every advance and after a load.
public sealed partial class StoryScript
{
    public required Template ArturRefugiado_Prefab;
    public required Template MarukSepultado_Prefab;
    public required Template NPCsGarimpo_Prefab;
    public required Template EscaleraFabrica_Prefab;
    public required Template AleRestosProps_Prefab;
    public required Template HaciendaNPCs_Prefab;
    public required Template EstacionNPCs_Prefab;
    public required Template GuerrillaNPCs_Prefab;
    public required Template AeropuertoNPCs_Prefab;
    public required Template GarimpoOesteNPCs_Prefab;
    public required Template LanchasEstudiantes_Prefab;
    public required Template BaseNavalLanchaProp_Prefab;
    public required Template VallasBase_Prefab;

    /// <summary>
    /// Artur as he sits in the refuge, apart from the wounded figure that the rescue stage makes.
    /// </summary>
    public SceneObject? ArturRefugiado;
    public TransporteScript? EscaleraFabrica;
    private SceneObject? MarukSepultado;
    private SceneObject? NPCsGarimpo;
    private SceneObject? AleRestosProp;
    private SceneObject? HaciendaNPCs;
    private SceneObject? EstacionNPCs;
    private SceneObject? GuerrillaNPCs;
    private SceneObject? AeropuertoNPCs;
    private SceneObject? GarimpoOesteNPCs;
    private SceneObject? LanchasEstudiantes;
    private SceneObject? BaseNavalLanchaProp;
    private SceneObject? VallasBase;
    private bool instanciandoMapa;

    public void CorrerHistoria(int cualParteHistoria)
    {
        // Outside the stage choice, since every stage needs the map, but only once.
        if (First(ref instanciandoMapa))
        {
            mapa.InstanciarMapa();
            mapa.KeepMapAroundPlayer();
        }
        BrenkoPrefs.Compass.Self.Active = true;
        BrenkoPrefs.jugandoModoHistoria = true;
        PlaceCollectables();

        if (cualParteHistoria is Stage.Crash or Stage.Rescue)
            StripEquipment();
        else if (cualParteHistoria == Stage.Pilot)
            SetUpPilot();
        else if (cualParteHistoria >= Stage.RadioStation)
            OpenTheWorld(cualParteHistoria);

        PlaceWhatIsLeftBehind(cualParteHistoria);
        PlaceBoats();
        // Tests the stored stage and not the argument, so callers have to set ParteHistoria first.
        if (ParteHistoria <= Stage.Station)
            Keep(ref VallasBase, VallasBase_Prefab);
        respawnearJugadorAlMorir = HistoriaActiva = true;
    }

    private void StripEquipment()
    {
        Player.PuedeEntrar = Player.tieneLinterna = Player.tieneRadio = Player.tieneGrabadora = false;
        // Runs after tieneLinterna is cleared, so that it works from the new value.
        Player.inicializarLinterna();
        BrenkoPrefs.save.puedeGuardar = false;
    }

    private void OpenTheWorld(int stage)
    {
        BrenkoPrefs.save.puedeGuardar = true;
        // Only opens the buildings. In the other stages handled here PuedeEntrar is left as it
        // was.
        if (stage is Stage.RadioStation or Stage.Mine or Stage.Colony)
            Player.PuedeEntrar = true;
        // Turns the spawning on for all these stages but the station, where |= leaves the old
        // value and StepStation then sets it on each call.
        dinoSpawn.puedeSpawnearDinos |= stage != Stage.Station;
        // Grows with the stage number: stage 6, for example, gives 30.
        dinoSpawn.diffSpawneo = 5 * stage;

        if (stage == Stage.RadioStation)
            PlaceSubmachineGun();
        if (stage == Stage.Factory)
            Keep(ref AleMiniCut, AleMiniCutscene_Prefab);
        // Covers two stages, so a shotgun not taken at the factory can still be had afterwards.
        if (stage is Stage.Factory or Stage.Estate)
            PlaceShotgun();
    }

    private void PlaceWhatIsLeftBehind(int stage)
    {
        // He stays in the refuge from the pilot's stage to the guerrillas', both included.
        if (stage is >= Stage.Pilot and <= Stage.Guerrillas)
            Keep(ref ArturRefugiado, ArturRefugiado_Prefab);
        // The second test covers the pilot's own stage, where the burial may already be done.
        if (stage > Stage.Pilot || sepultoMaruk)
            KeepGrave();
        if (stage >= Stage.Factory)
        {
            Keep(ref NPCsGarimpo, NPCsGarimpo_Prefab);
            Keep(ref EscaleraFabrica, EscaleraFabrica_Prefab);
        }
        // The remains are for a world without the scene at the factory. While that scene exists,
        // they would stand there twice.
        if (stage >= Stage.Estate && !AleMiniCut.Exists)
            Keep(ref AleRestosProp, AleRestosProps_Prefab);
        if (stage >= Stage.Station)
            Keep(ref HaciendaNPCs, HaciendaNPCs_Prefab);
        if (stage >= Stage.Guerrillas)
            Keep(ref EstacionNPCs, EstacionNPCs_Prefab);
        // The milestone places them before the airport stage if she has already met them.
        if (stage >= Stage.Airport || conocioGuerrilla)
            Keep(ref GuerrillaNPCs, GuerrillaNPCs_Prefab);
        if (stage >= Stage.Airport && EstudiantesEnAeropuerto)
            Keep(ref AeropuertoNPCs, AeropuertoNPCs_Prefab);
    }

    // The scene at the pilot's body stays in the world with the body covered, so a grave is only needed after a load.
    private void KeepGrave()
    {
        if (!marukMiniCut.Exists)
            Keep(ref MarukSepultado, MarukSepultado_Prefab);
    }

    /// <summary>
    /// Also called straight after the crossing, to change the boats without a full set-up.
    /// </summary>
    private void PlaceBoats()
    {
        if (!FueHastaColoniaEsperanza)
            Keep(ref BaseNavalLanchaProp, BaseNavalLanchaProp_Prefab);
        else
        {
            Keep(ref LanchasEstudiantes, LanchasEstudiantes_Prefab);
            // Not undone by PlaceWhatIsLeftBehind, because the crossing also clears
            // EstudiantesEnAeropuerto.
            AeropuertoNPCs?.Destroy();
        }
    }
}
