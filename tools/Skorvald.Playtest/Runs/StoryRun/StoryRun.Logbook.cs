namespace Skorvald.Playtest;

// What each stage cost her: the time, her deaths, the health she lost and what she had left.
public sealed partial class StoryRun
{
    private readonly List<StageLog> logbook = [];
    private MasterPlayer? watched;
    private float lastHealth;

    /// <summary>The stages played so far, the last perhaps unfinished.</summary>
    public IReadOnlyList<StageLog> Logbook => logbook;

    /// <summary>The logbook as a table for the reader.</summary>
    public string Table()
    {
        var lines = new List<string>
        {
            "stage  minutes  deaths  health lost  lowest  rounds  kits  where and by what she died",
        };
        foreach (var log in logbook)
            lines.Add(
                $"{log.Stage, 5}  {log.Minutes, 7:F1}  {log.Deaths.Count, 6}  {log.HealthLost, 11:F0}  {log.Lowest, 5:P0}  {log.Rounds, 6}  {log.Kits, 4}  {string.Join("; ", log.FellAsWritten ? [.. log.Deaths, "fell in the fight she cannot win"] : log.Deaths)}"
            );
        lines.Add(
            $"total  {logbook.Sum(log => log.Minutes), 7:F1}  {logbook.Sum(log => log.Deaths.Count), 6}  {logbook.Sum(log => log.HealthLost), 11:F0}  "
                + $"{logbook.Count(log => log.Lowest < 0.5f)} stages below half health"
        );
        return string.Join('\n', lines);
    }

    private StageLog Begin(int stage)
    {
        var log = new StageLog(stage) { StartedAt = Clock.RealTime };
        logbook.Add(log);
        return log;
    }

    /// <summary>Counts, after each frame, what the current stage has cost.</summary>
    private void Watch()
    {
        if (logbook.Count == 0 || !Story.Exists || !Story.HistoriaActiva)
            return;
        var log = logbook[^1];
        if (watched != Player)
            (watched, lastHealth) = (Player, Player.Salud);
        // The last fight is one she is meant to lose: her fall there says nothing of how dangerous the game was made.
        if (!Story.respawnearJugadorAlMorir)
        {
            log.FellAsWritten |= Player.Muerto;
            lastHealth = Player.Salud;
            return;
        }
        if (Player.Salud < lastHealth)
            log.HealthLost += lastHealth - Player.Salud;
        lastHealth = Player.Salud;
        if (Player.SaludInicial > 0)
            log.Lowest = MathF.Min(log.Lowest, MathF.Max(0, Player.Salud) / Player.SaludInicial);
    }

    private void Close(StageLog log)
    {
        log.Minutes = (float)(Clock.RealTime - log.StartedAt) / 60;
        log.Rounds = Player
            .playerInv.Slot.Select(item => item?.Get<ArmaScript>())
            .OfType<ArmaScript>()
            .Sum(firearm => firearm.Municion + firearm.MunicionExtra);
        log.Kits = Player.Curas;
    }
}

/// <summary>What one stage of the story cost the autopilot.</summary>
public sealed class StageLog(int stage)
{
    public int Stage => stage;

    public double StartedAt { get; init; }

    /// <summary>Game minutes, scenes and reloads included.</summary>
    public float Minutes { get; set; }

    /// <summary>Each death, as where and by what.</summary>
    public List<string> Deaths { get; } = [];

    public float HealthLost { get; set; }

    /// <summary>Her lowest health as a share of her full health, outside the fight she cannot win.</summary>
    public float Lowest { get; set; } = 1;

    /// <summary>Whether she fell in the fight that the story has her lose; it is no death, and counts to nothing above.</summary>
    public bool FellAsWritten { get; set; }

    public int Rounds { get; set; }

    public int Kits { get; set; }
}
