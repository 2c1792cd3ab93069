namespace Skorvald.Playtest;

/// <summary>
/// The autopilot's story. It keeps no plan: again and again it looks at where the story stands and does the next thing,
/// so it carries on from any save, as a player does after a death.
/// </summary>
public sealed partial class StoryRun
{
    /// <summary>The stage after the last: through the credits and back to the menu.</summary>
    public const int TheEnd = Stage.Colony + 1;

    private const float LongestStageSeconds = 45 * 60;
    private const int MostDeathsInAStage = 6;

    private readonly Session session;
    private readonly Autopilot pilot;
    private int actingIn;
    private double handsBackAt = double.MaxValue;
    private bool isLoading;
    private bool isReloadDue;
    private int deathsInTheWestMine;

    /// <param name="person">A person's limits for the autopilot to play under.</param>
    public StoryRun(Session session, Human? person = null)
    {
        this.session = session;
        pilot = new Autopilot(session, person)
        {
            StopWhen = () =>
                Story.ParteHistoria != actingIn || (isReloadDue && CanPause) || Clock.RealTime > handsBackAt,
        };
    }

    /// <summary>Raised with a line for the reader at each new stage, death and reload.</summary>
    public event Action<string>? Noted;

    public bool SkipsScenes { get; init; }

    /// <summary>Whether she loads the save again after each autosave.</summary>
    public bool Reloads { get; init; }

    public int Deaths { get; private set; }

    public int Loads { get; private set; }

    /// <summary>Whether a story is running with her alive and free to move.</summary>
    public static bool IsInPlay =>
        Story.HistoriaActiva && CanPause && Player is { pausado: false, usandoCursor: false };

    private static StoryScript Story => BrenkoPrefs.story;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    private static bool CanPause => Player is { puedePausar: true, Muerto: false, playerCtrl.canMove: true };

    private static bool IsOver => Story is { ParteHistoria: Stage.Colony, HistoriaActiva: false } && !Player.Muerto;

    /// <summary>From the menu, loads the saved story or else starts a new one, and plays until a stage has begun.</summary>
    public void PlayTo(int stage)
    {
        session.Stepped += PressSkip;
        session.Stepped += Watch;
        try
        {
            EnterFromMenu(loadsSave: BrenkoPrefs.save.TieneSave());
            for (var next = Story.ParteHistoria; next < stage; next++)
                PlayThrough(next);
            if (stage == TheEnd)
                WatchCredits();
        }
        finally
        {
            session.Stepped -= PressSkip;
            session.Stepped -= Watch;
        }
    }

    /// <summary>Carries a running story on for a while, or until she dies.</summary>
    public void PlayFor(float seconds)
    {
        handsBackAt = Clock.RealTime + seconds;
        while (Clock.RealTime <= handsBackAt && Story.HistoriaActiva && !Player.Muerto)
        {
            Act(actingIn = Story.ParteHistoria);
            session.Step();
        }
    }

    private void PlayThrough(int stage)
    {
        var (deadline, deathsAllowed) = (Clock.RealTime + LongestStageSeconds, Deaths + MostDeathsInAStage);
        Note($"stage {stage}");
        var log = Begin(stage);
        try
        {
            while (Story.ParteHistoria <= stage && !IsOver)
            {
                if (Clock.RealTime > deadline || Deaths > deathsAllowed)
                    throw new PlaytestException($"Stage {stage} got no further; she is at {Player.Self.Position:F1}.");

                if (Player.Muerto && Story.respawnearJugadorAlMorir)
                    Die(log);
                else if (isReloadDue && CanPause)
                    Reload();
                else
                    Act(actingIn = Story.ParteHistoria);
                session.Step();
            }
        }
        finally
        {
            Close(log);
        }
    }

    private void EnterFromMenu(bool loadsSave)
    {
        session.StartStory(loadsSave);
        TakeUpTheStory();
    }

    private void Die(StageLog log)
    {
        Deaths++;
        if (Player.DondeEsta == Interior.WestMine)
            deathsInTheWestMine++;
        log.Deaths.Add($"{Player.QuienMeMato} at {Player.Self.Position:F0}");
        Note($"killed by {Player.QuienMeMato} at {Player.Self.Position:F0}");
        var hasSave = Story.GuardoPrimeraVez;
        AwaitReload();
        if (hasSave)
            TakeUpTheStory();
        else
            EnterFromMenu(loadsSave: false);
    }

    private void Reload()
    {
        Loads++;
        session.Press(Key.Escape);
        session.Click("Cargar");
        TakeUpTheStory();
    }

    private void AwaitReload()
    {
        var story = Story;
        session.RunUntil(() => !story.Exists);
    }

    // An autosave that the load itself repeats is no reason to load again.
    private void TakeUpTheStory()
    {
        (isLoading, isReloadDue) = (true, false);
        inspected.Clear();
        BrenkoPrefs.save.Saved += () => isReloadDue |= Reloads && !isLoading;
        session.RunUntil(() => Story.HistoriaActiva && (CanPause || Player.Muerto), within: 600);
        isLoading = false;
    }

    private void PressSkip() =>
        Keyboard.Set(
            SkipShortcut.SkipKey,
            SkipsScenes && BrenkoPrefs.BotonSaltar.Self.IsLive && !Keyboard.IsHeld(SkipShortcut.SkipKey)
        );

    private void Note(string what)
    {
        var firearms = Player.playerInv.Slot.Select(item => item?.Get<ArmaScript>()).OfType<ArmaScript>();
        var rounds = string.Join(
            ", ",
            firearms.Select(firearm => $"{firearm.Self.Tag} {firearm.Municion + firearm.MunicionExtra}")
        );
        Noted?.Invoke(
            $"{Clock.RealTime / 60, 5:F1} min  {what}: {Player.Salud:F0} health, {Player.Curas} kits, {BrenkoPrefs.Kills} kills, {rounds}"
        );
    }
}
