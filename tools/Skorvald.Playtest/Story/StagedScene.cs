namespace Skorvald.Playtest;

/// <summary>One of the story's scenes, and the shortest way to it.</summary>
/// <param name="Begin">Sets the story up so that the scene begins, and gives it.</param>
public sealed record StagedScene(string Name, Func<Session, Cutscene> Begin)
{
    /// <summary>Where she stands once it is over; none if that is wherever she was.</summary>
    public Vector3? EndsAt { get; init; }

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

        //~late

        new("doctor", session => session.AwaitScene<DrammelPrimeraCutscene>(Stage.Colony, Interior.Colony))
        {
            CanBeSkipped = false,
        },
        new("finale", session => session.StageFinale())
        {
            CanBeSkipped = false,
            FreesHer = false,
        },
    ];

    private static Cutscene BringArturIn(Session session)
    {
        var story = session.StageStory(Stage.Rescue, Interior.Refuge);
        BrenkoPrefs.mapa.StopAllSequences();
        story.comenzoArtur = story.salvoArtur = true;
        return session.AwaitScene<ArturCutsceneScript>();
    }
}
