/*
 * Lists the story's cutscenes, each with a delegate that brings a session to its start and with
 * facts about how it ends and is filmed. Many entries give AwaitScene a stage, a place and a
 * change to the story that lets the scene begin. Scenes that follow another are reached through
 * SkipTo, which skips the earlier one first. Building the list stages nothing, as the delegates
 * run only when Begin is called, but the EndsAt places are read at that time.
 */
namespace Skorvald.Playtest;

/// <summary>One of the story's scenes, and the shortest way to it.</summary>
/// <param name="Begin">Sets the story up so that the scene begins, and gives it.</param>
public sealed record StagedScene(string Name, Func<Session, Cutscene> Begin)
{
    /// <summary>Where she stands once it is over; none if that is wherever she was.</summary>
    public Vector3? EndsAt { get; init; }

    /// <summary>
    /// SkipTo cuts the capture and commander scenes short, so these two have to remain skippable
    /// for the later scenes to be reached.
    /// </summary>
    public bool CanBeSkipped { get; init; } = true;

    /// <summary>False for one that leads straight into another scene.</summary>
    public bool FreesHer { get; init; } = true;

    /// <summary>The camera shots that look away from whoever speaks, on purpose.</summary>
    public IReadOnlyList<string> Cutaways { get; init; } = [];

    // csharpier-ignore
    public static IReadOnlyList<StagedScene> All { get; } =
    [
        new("bandaging", BringArturIn)
        {
            EndsAt = ArturCutsceneScript.TaisEndPos,
        },
        new("pilot", session => session.AwaitScene<MarukMuertoMiniCutscene>(Stage.Pilot, Atlas.Crash.Pilot with { Position = Atlas.Crash.Pilot.Offset(0.3f, 0, -3) }, story => story.recolectoGrabadora = story.GuardoPrimeraVez = true))
        {
            CanBeSkipped = false,
        },
        new("radio", session => session.AwaitScene<RadioCutscene>(Stage.RadioStation, Interior.RadioStation))
        {
            EndsAt = RadioCutscene.PuntoCaminado2,
        },
        new("miners", session => session.AwaitScene<GarimpeiroCutscene>(Stage.Mine, Interior.Mine))
        {
            EndsAt = GarimpeiroCutscene.TaisPos,
        },
        new("remains", session => session.AwaitScene<AleMinicutsceneScript>(Stage.Factory, new Spot(Atlas.Factory.Remains.Offset(7, 0, 5), 235), story => story.entroFabrica = true))
        {
            CanBeSkipped = false,
        },

        new("estate", session => session.AwaitScene<HaciendaCutsceneScript>(Stage.Estate, Interior.Estate, story => story.LlegoHacienda = true))
        {
            EndsAt = HaciendaCutsceneScript.PlayerEndPos,
        },
        new("station", session => session.AwaitScene<EstacionCutscene>(Stage.Station, Interior.Station, story => Hushed(story).matoQuetzals = true))
        {
            // Comes from the hall's plan and not from the cutscene, so moving the entry there
            // moves this place too.
            EndsAt = StationHall.Plan.Entry,
        },
        new("capture", Capture)
        {
            FreesHer = false,
            Cutaways = ["Guerrilla2"],
        },
        new("commander", Briefing)
        {
            FreesHer = false,
        },
        new("reunion", session => SkipTo<ReunionScene>(session, Briefing(session))),
        new("airport", session => session.AwaitScene<AeropuertoCutscene>(Stage.Airport, Interior.Airport, story => Hushed(story).MatoSpino = true))
        {
            EndsAt = AeropuertoCutscene.TaisWalkPos,
        },
        new("crossing", session => session.AwaitScene<BaseNavalCutscene>(Stage.NavalBase, Atlas.Naval.Quay, story => story.LimpioBaseNaval = true))
        {
            EndsAt = BaseNavalCutscene.PlayerEndPos,
            Cutaways = ["Barco5"],
        },

        new("doctor", session => session.AwaitScene<DrammelPrimeraCutscene>(Stage.Colony, Interior.Colony, story => story.SpawneoVelocisDesbloqueoPuertas = true))
        {
            CanBeSkipped = false,
        },
        new("finale", session => session.StageFinale())
        {
            CanBeSkipped = false,
            FreesHer = false,
        },
    ];

    /// <summary>
    /// Stages the story itself instead of leaving it to AwaitScene, because the map's sequences
    /// have to be stopped between the staging and the change of flags.
    /// </summary>
    private static Cutscene BringArturIn(Session session)
    {
        var story = session.StageStory(Stage.Rescue, Interior.Refuge);
        // Ends what the staging has set going, so that it does not run on into the scene.
        BrenkoPrefs.mapa.StopAllSequences();
        story.comenzoArtur = story.salvoArtur = true;
        return session.AwaitScene<ArturCutsceneScript>();
    }

    /// <summary>Counts her remarks on the way as made, so that the shortcut does not bring them into the scene.</summary>
    private static StoryScript Hushed(StoryScript story)
    {
        // Returns the same story, so that a caller can set a flag in the same expression, as in
        // Hushed(story).matoQuetzals = true.
        Array.Fill(story.doOnce, true);
        return story;
    }

    /// <summary>
    /// Sets no flag of progress, so the stage and the spot two units from the south gate have to
    /// bring the scene on.
    /// </summary>
    private static Cutscene Capture(Session session) =>
        session.AwaitScene<CaptureScene>(
            Stage.Guerrillas,
            new Spot(Atlas.Guerrilla.SouthGate.Offset(0, 0, -2)),
            story => Hushed(story)
        );

    /// <summary>
    /// Begins the capture, skips it and waits for the commander. The reunion entry adds one more
    /// such step, and so passes through both scenes.
    /// </summary>
    private static Cutscene Briefing(Session session) => SkipTo<CommanderScene>(session, Capture(session));

    /// <summary>
    /// The earlier scene must have begun in the same session. It is skipped before the wait, since
    /// the next scene follows from its end.
    /// </summary>
    private static T SkipTo<T>(Session session, Cutscene before)
        where T : Cutscene
    {
        before.SaltarCutscene();
        return session.AwaitScene<T>();
    }
}
