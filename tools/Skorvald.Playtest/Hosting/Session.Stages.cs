namespace Skorvald.Playtest;

// Shortcuts into the story, for tests and pictures. The autopilot takes none of them.
public partial class Session
{
    /// <summary>What each stage leaves behind it, that a later one or its set-up looks at.</summary>
    // csharpier-ignore
    private static readonly Action<StoryScript>[] Outcomes =
    [
        story => story.terminoCutsceneInicial = story.ObjetivoHelicopteroColocado = true,
        story => story.SpawneoPrimerEnemigo = true,
        story => story.comenzoArtur = story.salvoArtur = true,
        story => story.GuardoPrimeraVez = story.recolectoGrabadora = story.sepultoMaruk = story.recolectoRadio = true,
        story => story.entroRadio = story.recibioLlamadaPellwick = true,
        story => story.ConocioGarimpeiros = true,
        story => story.entroFabrica = story.DerrotoRex = true,
        story => story.conocioViejitos = story.seSalvoLancha = true,
        story => story.matoQuetzals = story.conocioGarimpeirosSobrevivientes = true,
        story => story.conocioGuerrilla = true,
        story => story.MatoSpino = story.ConocioEstudiantes = story.EstudiantesEnAeropuerto = true,
        story => story.LimpioBaseNaval = story.FueHastaColoniaEsperanza = true,
    ];

    public StoryScript Story => BrenkoPrefs.story;

    /// <summary>Starts the story at the beginning of a stage, with her standing at a spot and nothing spawning.</summary>
    /// <param name="soFar">Sets what has already happened within the stage.</param>
    public StoryScript StageStory(
        int stage,
        Spot at,
        Action<StoryScript>? soFar = null,
        int dayPart = DayPart.Afternoon
    )
    {
        foreach (var outcome in Outcomes[..stage])
            outcome(Story);
        soFar?.Invoke(Story);

        Player.tieneLinterna = stage > Stage.Rescue;
        Player.tieneRadio = Player.tieneGrabadora = stage > Stage.Pilot;
        Player.inicializarLinterna();
        Player.Teletransportar(at, at.Rotation);
        BrenkoPrefs.mapa.CambiarHorarioManualmente(dayPart, activarHorario: false, resetHora: true);
        BrenkoPrefs.DinoSpawn.Enabled = false;
        Story.CorrerHistoria(Story.ParteHistoria = stage);
        Step(2);
        return Story;
    }

    /// <summary>The same, outside an interior's door, through which she is then taken.</summary>
    public StoryScript StageStory(int stage, int interior, Action<StoryScript>? soFar = null)
    {
        var door = Atlas.Doors[interior];
        StageStory(stage, new Spot(door.Outside, door.OutsideYaw + 180), soFar);
        BrenkoPrefs.mapa.Run(BrenkoPrefs.mapa.IrOtroLugar(interior, EsEntrada: true));
        RunUntil(() => Player.DondeEsta == interior);
        return Story;
    }

    /// <summary>Stages the story, and plays on until the scene that waits there has begun.</summary>
    public T AwaitScene<T>(int stage, Spot at, Action<StoryScript>? soFar = null)
        where T : Cutscene
    {
        StageStory(stage, at, soFar);
        return AwaitScene<T>();
    }

    public T AwaitScene<T>(int stage, int interior, Action<StoryScript>? soFar = null)
        where T : Cutscene
    {
        StageStory(stage, interior, soFar);
        return AwaitScene<T>();
    }

    /// <summary>Plays on until a scene of this kind has begun.</summary>
    public T AwaitScene<T>(float within = 30)
        where T : Cutscene
    {
        RunUntil(() => Begun() is not null, within, $"{typeof(T).Name} to begin");
        return Begun()!;

        static T? Begun() => Scene.All<T>().Find(scene => scene.comenzoCutscene);
    }
}
