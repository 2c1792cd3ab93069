/*
 * Drives the waves as a state machine that takes one step a frame. PrepareWaves must run first, as
 * it sets the opening countdown and the difficulty; UpdateArcade then picks one method by the
 * timers and estadoActualOleada. The phases go from Spawn to Fight, Supplies and Countdown, after
 * which RaiseStakes makes the next wave harder and returns to Spawn. The method that ends a phase
 * also resets the timer that the next one reads.
 */
namespace Skorvald.Game.Arcade;

/// <summary>The steps that every wave goes through.</summary>
public enum WavePhase
{
    Spawn,
    Fight,
    Supplies,
    Countdown,
}

public sealed partial class ArcadeScript
{
    private const float CountdownSeconds = 6;
    private const float PraiseSeconds = 3;
    private const float SupplyNoticeSeconds = 4;

    private static readonly (int Spawning, int Creatures, float Points)[] Difficulties =
    [
        (10, 3, 1),
        (35, 6, 1),
        (80, 12, 1.5f),
    ];

    public required IReadOnlyList<Colour> coloresTexto;

    public WavePhase estadoActualOleada;
    public int OleadaActual;

    /// <summary>Draws per wave. A draw may bring a pack.</summary>
    public int CantidadDinos;

    private float tiempoComenzar;
    private float tiempoExtraDespuesMatar;
    private float tiempoRecoleccionSuministros;
    private float tiempoSiguienteOleada;

    // The figures on show, so that a text is only built when it changes.
    private int secondsShown = -1;
    /// <summary>
    /// SpawnWave sets this to -1, which no count equals, so that Fight rebuilds the corner text
    /// with the new wave's number after DropSupplies has emptied it.
    /// </summary>
    private int enemiesShown = -1;

    private float tiempoMaxRecoleccion => Mapas[CualMapa].TamañoMapa == MapSize.Large ? 25 : 20;

    /// <summary>
    /// A tenth of the difficulty, held between 2 and 4: 10 gives 2, 35 gives 3 and 80 gives 4.
    /// </summary>
    private static int cantidadCajas => Math.Clamp(dinoSpawn.diffSpawneo / 10, 2, 4);

    private void PrepareWaves()
    {
        // A value outside the table leaves the spawner, CantidadDinos and the multiplier as they
        // were.
        if (Dificultad is >= Easy and <= Hard)
            (dinoSpawn.diffSpawneo, CantidadDinos, BrenkoPrefs.multiplicadorPuntos) = Difficulties[Dificultad];
        dinoSpawn.desaparecerPorDistancia = false;
        tiempoComenzar = CountdownSeconds;
        estadoActualOleada = WavePhase.Spawn;
        ArcadeCanvas.Middle.Colour = Chance.Pick(coloresTexto);
    }

    private void UpdateArcade()
    {
        if (tiempoComenzar > 0)
            CountDown(ref tiempoComenzar, "PrtdCom");
        else if (estadoActualOleada == WavePhase.Spawn)
            SpawnWave();
        else if (estadoActualOleada == WavePhase.Fight)
            Fight();
        else if (estadoActualOleada == WavePhase.Supplies)
            AwaitCollection();
        else if (tiempoSiguienteOleada > 0)
            CountDown(ref tiempoSiguienteOleada, "SigOld");
        else
            RaiseStakes();
    }

    private void CountDown(ref float secondsLeft, string caption)
    {
        secondsLeft -= Clock.Delta;
        // The fraction is cut off, so six seconds read 5 down to 0, and the text is built once for
        // each number.
        if (secondsShown != (int)secondsLeft)
            ArcadeCanvas.Middle.Text = $"{Texts[caption]} {secondsShown = (int)secondsLeft}";
    }

    private void SpawnWave()
    {
        // Counted at the spawn, so the results include the wave in which the player died.
        OleadaActual++;
        for (var i = 0; i < CantidadDinos; i++)
            dinoSpawn.SpawnearDino(
                AnyPoint(ArcadeMap.CreaturePoint, ArcadeMap.CreaturePoints).Position,
                puedeSpawnearHervivoros: true,
                puedeSpawnearVoladores: true,
                AQuienAtacar: Player.Self,
                puedePerderObjetivo: false
            );

        (ArcadeCanvas.Middle.Colour, ArcadeCanvas.Middle.Text) = (Chance.Pick(coloresTexto), "");
        // Takes the list's size rather than CantidadDinos, since one draw may add several
        // creatures. Fight moves on only once the list is empty, so the last wave is not counted
        // again.
        cantidadTotalEnemigos += dinoSpawn.Dinos.Count;
        (tiempoExtraDespuesMatar, enemiesShown, secondsShown) = (0, -1, -1);
        estadoActualOleada = WavePhase.Fight;
    }

    private void Fight()
    {
        dinoSpawn.CheckearListaDinos();
        var left = dinoSpawn.Dinos.Count;
        if (enemiesShown != left)
            ArcadeCanvas.Corner.Text =
                $"<size=130%>{Texts["OldAct"]} <color=red>{OleadaActual}<color=white><br><size=100%>{Texts["EnmRest"]} {enemiesShown = left}";
        if (left > 0)
            return;

        // An empty text means that no praise has been chosen yet, SpawnWave having cleared it.
        // Without the test a new line would be drawn on every frame.
        if (ArcadeCanvas.Middle.Text == "")
            ArcadeCanvas.Middle.Text = $"<size=200%>{Chance.Pick(Texts.Lines("felic"))}";
        tiempoExtraDespuesMatar += Clock.Delta;
        if (tiempoExtraDespuesMatar >= PraiseSeconds)
            DropSupplies();
    }

    private void DropSupplies()
    {
        for (var i = 0; i < cantidadCajas; i++)
            BrenkoPrefs.mapa.SpawnearLootboxPosPersonalizada(
                AnyPoint(ArcadeMap.CratePoint, ArcadeMap.CratePoints).Position
            );
        (ArcadeCanvas.Middle.Colour, ArcadeCanvas.Middle.Text) = (Colour.White, Texts["Sumis"]);
        ArcadeCanvas.Corner.Text = "";
        tiempoRecoleccionSuministros = 0;
        estadoActualOleada = WavePhase.Supplies;
    }

    private void AwaitCollection()
    {
        tiempoRecoleccionSuministros += Clock.Delta;
        if (tiempoRecoleccionSuministros >= SupplyNoticeSeconds)
            ArcadeCanvas.Middle.Text = "";
        // The time runs from the drop, so the notice takes up the first 4 of the 20 or 25 seconds.
        if (tiempoRecoleccionSuministros >= tiempoMaxRecoleccion)
            (tiempoSiguienteOleada, estadoActualOleada) = (CountdownSeconds, WavePhase.Countdown);
    }

    private void RaiseStakes()
    {
        // On Easy the first wave makes 3 draws and the tenth 12.
        CantidadDinos++;
        dinoSpawn.diffSpawneo = Math.Min(dinoSpawn.diffSpawneo + Chance.Range(2, 6), DinoSpawner.HardestDifficulty);
        estadoActualOleada = WavePhase.Spawn;
    }
}
