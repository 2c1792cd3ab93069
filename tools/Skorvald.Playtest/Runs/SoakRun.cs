namespace Skorvald.Playtest;

/// <summary>
/// Random play through menus and modes, watching for errors, dead ends, a stuck autopilot, falls out of the world and leaks. In the story
/// the autopilot takes turns at the keys, so that the later stages get their share.
/// </summary>
public sealed class SoakRun(Session session, int seed)
{
    /// <summary>Longer than any stretch of a scene that offers no skip.</summary>
    private const float LongestHelplessSeconds = 120;
    private const float BottomOfTheWorld = -60;

    private const float TurnSeconds = 40;

    private readonly StoryRun story = new(session);
    private readonly Monkey monkey = new(session, seed);
    private readonly Queue<WeakReference> pastScenes = new();
    private double lastInControl;
    private double nextTurn;

    public int SceneLoads { get; private set; }

    /// <summary>Game minutes played so far.</summary>
    public float Minutes { get; private set; }

    public int FurthestStage { get; private set; }

    public float StoryMinutes { get; private set; }

    public float ArcadeMinutes { get; private set; }

    public void Play(float minutes)
    {
        while (Minutes < minutes)
        {
            var (began, scene) = (Clock.RealTime, BrenkoPrefs.EstaInstancia);
            if (Clock.RealTime > nextTurn && StoryRun.IsInPlay)
                GiveAutopilotATurn();
            else
                monkey.Fidget();
            var spent = (float)(Clock.RealTime - began) / 60;
            Minutes += spent;
            StoryMinutes += BrenkoPrefs.jugandoModoHistoria ? spent : 0;
            ArcadeMinutes += BrenkoPrefs.jugandoModoArcade ? spent : 0;

            if (Runtime.HasQuit)
            {
                session.Restart();
                nextTurn = 0;
            }
            if (!scene.Exists)
                NoteNewScene(scene);
            CheckPlayer();
        }
    }

    private void GiveAutopilotATurn()
    {
        Devices.ReleaseAll();
        try
        {
            story.PlayFor(TurnSeconds);
        }
        catch (StuckException stuck)
        {
            throw new StuckException($"Stage {session.Story.ParteHistoria}: {stuck.Message}");
        }
        finally
        {
            FurthestStage = Math.Max(FurthestStage, session.Story.ParteHistoria);
        }
        (nextTurn, lastInControl) = (Clock.RealTime + TurnSeconds / 3, Clock.RealTime);
    }

    private void CheckPlayer()
    {
        var player = session.Player;
        if (player.playerCtrl.canMove || Monkey.UsableControls.Count > 0)
            lastInControl = Clock.RealTime;
        if (Clock.RealTime - lastInControl > LongestHelplessSeconds)
            throw new PlaytestException(
                $"There has been nothing to do for {LongestHelplessSeconds} s; the log ends: {session.LogLines.LastOrDefault()}"
            );
        if (player.Self.Position.Y < BottomOfTheWorld)
            throw new PlaytestException($"She fell out of the world at {player.Self.Position:F0}.");
    }

    // The scene before this one may still be named here and there; nothing may hold on to an older one.
    private void NoteNewScene(BrenkoPrefs ended)
    {
        SceneLoads++;
        lastInControl = Clock.RealTime;
        pastScenes.Enqueue(new WeakReference(ended));
        GC.Collect();
        if (pastScenes.Count(past => past.IsAlive) > 3)
            throw new PlaytestException($"Old scenes are still in memory after {SceneLoads} loads.");
    }
}
