namespace Skorvald.Content.Story;

/// <summary>The story driver, with every scene, set piece, sound and find that it brings into the world.</summary>
public static class StoryMode
{
    private static readonly Template Unstaged = new("Unstaged", _ => { }); //~late

    private static readonly Sprite[] SquadPortraits =
    [
        .. new[] { Cast.Alexandre, Cast.Artur, Cast.Maruk, Cast.Sandra, Cast.Tais }.Select(PortraitOf),
    ];

    private static readonly Sprite DrammelsPortrait = PortraitOf(Cast.Drammel);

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

            Escenario_Prefab = Unstaged, //~early
            Cintas_Prefabs = [],
            Objetos_Prefabs =
            [
                .. InteriorPlans.All.SelectMany(plan =>
                    plan.Finds.Select(find => find with { Position = plan.Origin + find.Position })
                ),
            ],
            Huevos_Prefab = [],
            Barril_Prefab = Barrels.Explosive,
            PosBarriles = [],

            HelicopteroObjetivoPos = Atlas.Crash.Helicopter,
            VelociHeliPos = Atlas.Crash.FirstRaptor,
            VelociHeliRot = new(0, Atlas.Crash.FirstRaptor.Yaw, 0),
            BloqueadorHelicoptero_Prefab = Unstaged, //~early
            DinosAcechaComienzo_Prefab = Unstaged, //~early
            ArturAcechado_Prefab = Unstaged, //~early
            ArturCutscene_Prefab = Unstaged, //~early
            ArturRefugiado_Prefab = Unstaged, //~early
            GrabadoraRecolectable_Prefab = Unstaged, //~early
            MarukMuertoCut_Prefab = Unstaged, //~early
            MarukSepultado_Prefab = Unstaged, //~early
            RadioRecolectable_Prefab = Unstaged, //~early
            RadioCutscene_Prefab = Unstaged, //~early
            GarimpoCutscene_Prefab = Unstaged, //~early
            NPCsGarimpo_Prefab = Unstaged, //~early
            EscaleraFabrica_Prefab = Unstaged, //~early
            PortonFabricaCerrado1 = Unstaged, //~early
            PortonFabricaCerrado2 = Unstaged, //~early
            PortonFabricaAbierto1 = Unstaged, //~early
            PortonFabricaAbierto2 = Unstaged, //~early
            AleMiniCutscene_Prefab = Unstaged, //~early
            AleRestosProps_Prefab = Unstaged, //~early

            HaciendaCutscene_Prefab = Unstaged, //~late
            HaciendaNPCs_Prefab = Unstaged, //~late
            LanchaExplosiva_Prefab = Unstaged, //~late
            EstacionCutscene_Prefab = Unstaged, //~late
            EstacionNPCs_Prefab = Unstaged, //~late
            CutsceneGuerrilla_Prefab = Unstaged, //~late
            VallasBase_Prefab = Unstaged, //~late
            GuerrillaNPCs_Prefab = Unstaged, //~late
            GarimpoOesteNPCs_Prefab = Unstaged, //~late
            AeropuertoCutscene_Prefab = Unstaged, //~late
            AeropuertoNPCs_Prefab = Unstaged, //~late
            BaseNavalCutscene_Prefab = Unstaged, //~late
            BaseNavalLanchaProp_Prefab = Unstaged, //~late
            LanchasEstudiantes_Prefab = Unstaged, //~late
        };

    private static Sprite PortraitOf(Person person) => new(Portraits.Bust(person));
}
