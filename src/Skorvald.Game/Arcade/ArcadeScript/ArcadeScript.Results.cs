/*
 * Measures a match against its start and shows the outcome once it is over. BeginScoring notes the
 * points and the time at the outset, and SpawnWave adds to the count of enemies. ShowResults then
 * darkens the screen and waits for CountFigures, where figures grow through CountUp and, all but
 * the kills, are compared with a record by Judge. Fades and counts alike take their timing from
 * Over.
 */
namespace Skorvald.Game.Arcade;

// The figures of a finished match, counted up one after another, and the records that they beat.
public sealed partial class ArcadeScript
{
    private const float ResultsShade = 0.75f;

    private int PuntosAlComienzo;
    private int TiempoAlComienzo;
    private int cantidadTotalEnemigos;

    private void BeginScoring() =>
        (PuntosAlComienzo, TiempoAlComienzo, cantidadTotalEnemigos) = (
            BrenkoPrefs.Puntos,
            (int)BrenkoPrefs.tiempoJuego,
            0
        );

    private IEnumerator<Wait> ShowResults()
    {
        Player.puedePausar = false;
        Player.usandoCursor = true;
        Mouse.IsCaptured = false;
        // The timer set by ponerOtra would otherwise start another piece over the final music.
        Cancel(ponerOtra);
        sourceArcade.Volume *= 2;
        sourceArcade.Play(MusicaFinalArcade);
        ArcadeCanvas.Middle.Text = ArcadeCanvas.Corner.Text = "";
        yield return Over(seconds: 2, share => ArcadeCanvas.Shade.Alpha = share * ResultsShade);
        yield return Wait.Seconds(0.5f);

        var title = ArcadeCanvas["MuertoTitulo"];
        title.Text = Texts["Muert"];
        yield return Over(seconds: 0.5f, share => title.Alpha = share);
        yield return Wait.Seconds(1);

        yield return Wait.For(CountFigures());
        BrenkoPrefs.Guardar(guardarPuntos: false, guardarMunicionSkins: false);
        yield return Wait.Seconds(1);

        Log.Info("Termino el modo arcade!");
        ArcadeCanvas["Volver"].Text = Texts["VlvText"];
        ArcadeCanvas.Back.Self.Active = true;
    }

    private IEnumerator<Wait> CountFigures()
    {
        yield return CountUp("Oleada1", "SobrOlea", OleadaActual);
        Judge("Oleada2", "SobrOlea", OleadaActual, ref BrenkoPrefs.MaximaOleadaArcade, PreferenceKey.BestArcadeWave);

        // Continues come off this figure, as Revive takes their price from the same Puntos: 800
        // earned and 500 paid give 300.
        var points = BrenkoPrefs.Puntos - PuntosAlComienzo;
        yield return CountUp("Puntos1", "GanstPunts", points);
        Judge("Puntos2", "GanstPunts", points, ref BrenkoPrefs.MaximosPuntosArcade, PreferenceKey.BestArcadePoints);

        // The cast comes before the division, so whole minutes are counted: 159.5 seconds become
        // 159, then 2.
        var minutes = (int)(BrenkoPrefs.tiempoJuego - TiempoAlComienzo) / 60;
        yield return CountUp("Tiempo1", "AguantMin", minutes);
        Judge("Tiempo2", "AguantMin", minutes, ref BrenkoPrefs.MaximaDuracionArcade, PreferenceKey.BestArcadeDuration);

        // Creatures still on the list do not count: 20 spawned with 4 left make 16.
        var kills = cantidadTotalEnemigos - dinoSpawn.Dinos.Count;
        yield return CountUp("Muertes1", "MatastEne", kills);
        Preferences.Set(PreferenceKey.ArcadeKills, BrenkoPrefs.TotalEnemigosMuertos += kills);
        ArcadeCanvas["Muertes2"].Text = $"{Texts["MatastEne1"]} {BrenkoPrefs.TotalEnemigosMuertos}";
    }

    private Wait CountUp(string labelName, string caption, int value)
    {
        var label = ArcadeCanvas[labelName];
        // Opaque from halfway: at a share of 0.25 a value of 200 reads 50 at half opacity. The
        // product is taken in double because a float cannot hold every int above 16,777,216, and a
        // share of 1 must show the exact value.
        return Over(
            seconds: 1,
            share =>
                (label.Alpha, label.Text) = (
                    MathF.Min(2 * share, 1),
                    $"{Texts[caption]} {(int)(share * (double)value)}"
                )
        );
    }

    /// <summary>A caption's key with 1 after it announces a new record, and with 2 the standing one.</summary>
    private void Judge(string labelName, string caption, int value, ref int record, string preference)
    {
        // Written before the record is replaced below. A tie does not beat it: 7 against a record
        // of 7 shows the standing 7.
        ArcadeCanvas[labelName].Text =
            value > record ? $"<color=yellow>{Texts[caption + 1]}" : $"<color=red>{Texts[caption + 2]} {record}";
        if (value > record)
            Preferences.Set(preference, record = value);
    }

    /// <summary>Shows a share that grows to exactly 1, once a frame.</summary>
    private static Wait Over(float seconds, Action<float> show)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var share = 0f; share < 1; )
            {
                // With 2 seconds and frames of 0.5 the shares are 0.25, 0.5, 0.75 and 1; the cap
                // absorbs a last frame that overshoots.
                show(share = MathF.Min(share + Clock.Delta / seconds, 1));
                yield return Wait.Frame;
            }
        }
    }
}
