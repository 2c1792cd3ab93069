/*
 * Assembles the story driver by filling a StoryScript with the scenes, set pieces, sounds, colours
 * and positions it works from. Driver does all the wiring in one object initialiser, and this is
 * where content such as Rescue, TrappedBoat, StoryMusic and StorySounds meets the script's own
 * field names. Most entries pass on an object that its own class holds, while the factory gates
 * and the final inferno are made by calls during the assembly. Portraits are prepared once, as
 * static fields, and shared by each driver.
 */
namespace Skorvald.Content.Story;

/// <summary>The story driver, with every scene, set piece, sound and find that it brings into the world.</summary>
public static class StoryMode
{
    /// <summary>
    /// The sprites carry no name here, so their order is what tells them apart: Alexandre, Artur,
    /// Maruk, Sandra, Tais. Keep it when adding someone, and put newcomers at the end so that
    /// existing positions don't shift.
    /// </summary>
    private static readonly Sprite[] SquadPortraits =
    [
        .. new[] { Cast.Alexandre, Cast.Artur, Cast.Maruk, Cast.Sandra, Cast.Tais }.Select(PortraitOf),
    ];

    private static readonly Sprite DrammelsPortrait = PortraitOf(Cast.Drammel);

    /// <summary>
    /// Returns a new script on each call. The persistent canvas must already be in the scene by
    /// then, because the exclamation mark after Scene.Find only quiets the compiler and would let a
    /// null through into the field. Each factory gate is made twice, closed and open, from the same
    /// Atlas spot: number 1 is the north gate and number 2 the west. Change both halves of a pair
    /// together, or the gate will appear to jump when one replaces the other.
    /// </summary>
    public static StoryScript Driver() =>
        new()
        {
            Sonidos = StoryMusic.Stings,
            PersistentCanvas = Scene.Find(GameInterface.PersistentCanvas)!,
            MobileTutorials_Prefab = Hints.Template,
            NuevoHuevoUI_Prefab = Notices.Egg,

            ColorAlexandre = Cast.Alexandre.Voice,
            ColorArtur = Cast.Artur.Voice,
            ColorSandra = Cast.Sandra.Voice,
            ColorPellwickDrammel = Cast.Drammel.Voice,
            IconosPMs = SquadPortraits,
            DrammelImg = DrammelsPortrait,
            SonidoAleWalkie = StorySounds.Carrier,
            SonidoWalkieArtur = StorySounds.CloseCarrier,
            WalkieInterferencia = StorySounds.Interference,

            Escenario_Prefab = Scatterings.Fixtures,
            Cintas_Prefabs = Scatterings.Recordings,
            Objetos_Prefabs = Scatterings.Items,
            Huevos_Prefab = Scatterings.Nests,
            Barril_Prefab = Barrels.Explosive,
            PosBarriles = Scatterings.Barrels,

            HelicopteroObjetivoPos = Atlas.Crash.Helicopter,
            VelociHeliPos = Atlas.Crash.FirstRaptor,
            VelociHeliRot = new(0, Atlas.Crash.FirstRaptor.Yaw, 0),
            BloqueadorHelicoptero_Prefab = Awakening.Blocker,
            DinosAcechaComienzo_Prefab = Awakening.Watchers,
            ArturAcechado_Prefab = Rescue.Template,
            ArturCutscene_Prefab = Bandaging.Scene,
            ArturRefugiado_Prefab = Bandaging.Resting,
            GrabadoraRecolectable_Prefab = Equipment.TapePlayer,
            MarukMuertoCut_Prefab = PilotsBody.Scene,
            MarukSepultado_Prefab = PilotsBody.Grave,
            RadioRecolectable_Prefab = Equipment.Radio,
            RadioCutscene_Prefab = StrangersCall.Scene,
            GarimpoCutscene_Prefab = Geographers.Scene,
            NPCsGarimpo_Prefab = Geographers.AtHome,
            EscaleraFabrica_Prefab = FactoryWall.Ladder,
            PortonFabricaCerrado1 = FactoryWall.ClosedGate(Atlas.Factory.NorthGate),
            PortonFabricaCerrado2 = FactoryWall.ClosedGate(Atlas.Factory.WestGate),
            PortonFabricaAbierto1 = FactoryWall.OpenGate(Atlas.Factory.NorthGate),
            PortonFabricaAbierto2 = FactoryWall.OpenGate(Atlas.Factory.WestGate),
            AleMiniCutscene_Prefab = LieutenantsRemains.Scene,
            AleRestosProps_Prefab = LieutenantsRemains.Props,

            HaciendaCutscene_Prefab = OldCouple.Scene,
            HaciendaNPCs_Prefab = OldCouple.AtHome,
            LanchaExplosiva_Prefab = TrappedBoat.Template,
            EstacionCutscene_Prefab = Survivors.Scene,
            EstacionNPCs_Prefab = Survivors.AtTheStation,
            CutsceneGuerrilla_Prefab = Guerrillas.Scenes,
            VallasBase_Prefab = CampFences.Template,
            GuerrillaNPCs_Prefab = Guerrillas.InCamp,
            GarimpoOesteNPCs_Prefab = Survivors.TheDead,
            AeropuertoCutscene_Prefab = Students.Scene,
            AeropuertoNPCs_Prefab = Students.Waiting,
            BaseNavalCutscene_Prefab = LakeCrossing.Scene,
            BaseNavalLanchaProp_Prefab = Ferries.Moored,
            LanchasEstudiantes_Prefab = Ferries.InService,

            PrimeraCutsceneDrammel_Prefab = DrammelScenes.Welcome,
            CutsceneFinalDrammel_Prefab = DrammelScenes.ShootOut,
            CutsceneFinal_Prefab = Finale.Template,
            PostProcessDiabolico = Finale.Inferno(),
            CreditosCanvas_Prefab = CreditsScreen.Template,
            MusicaPrincipal = MenuMusic.Theme,
        };

    private static Sprite PortraitOf(Person person) => new(Portraits.Bust(person));
}
