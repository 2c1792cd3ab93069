/*
 * Decides, while the player lies dead, whether the match goes on for a price in points.
 * MayContinue is polled by the match's loop: the first poll starts ContinuarCoroutine, which shows
 * the offer, and later ones read EstadoContinuar, which the two buttons or the end of the count
 * set through CloseOffer. A Yes is carried out by the next poll, in Revive, which sets the state
 * back to Open for the next death.
 */
namespace Skorvald.Game.Arcade;

/// <summary>What a dead player has said to the offer of a continue.</summary>
public enum ContinueAnswer
{
    Open,
    Yes,
    No,
}

public sealed partial class ArcadeScript
{
    private const float SecondsBeforeOffer = 3;
    private const float OfferCounter = 10;
    private const float RevivedHealth = 100;

    /// <summary>The price of the next continue. It doubles with each.</summary>
    public required int CostoPuntosContinuar;
    public required Sound ContinuarOpenSonido;
    public required Sound RevivirSonido;
    public required Template RevivirParticulasPrefab;
    public required Colour ContinuarColor;

    public ContinueAnswer EstadoContinuar;

    private Sequence? ContinuarCrt;

    private bool Continuando => ContinuarCrt is { IsRunning: true };

    /// <summary>
    /// Made at first use, because MapaActual is null until Inicializar has created the map.
    /// </summary>
    private SoundSource ContinuarSource => field ??= MapaActual.Add(new SoundSource { IgnoresListenerVolume = true });

    public void SiContinuar()
    {
        CloseOffer(ContinueAnswer.Yes);
        Player.puedePausar = true;
        Mouse.IsCaptured = true;
    }

    public void NoContinuar()
    {
        CloseOffer(ContinueAnswer.No);
        GuardarArcade();
    }

    /// <summary>Called on every frame that the player lies dead. It says whether the match goes on.</summary>
    private bool MayContinue()
    {
        // The player must own more than the price: with 500 points and a price of 500 no offer is
        // made.
        if (CostoPuntosContinuar >= BrenkoPrefs.Puntos || EstadoContinuar == ContinueAnswer.No)
            return false;
        if (EstadoContinuar == ContinueAnswer.Yes)
            Revive();
        else if (!Continuando)
            ContinuarCrt = Run(ContinuarCoroutine());
        return true;
    }

    private IEnumerator<Wait> ContinuarCoroutine()
    {
        Player.puedePausar = false;
        BrenkoPrefs.HoldVolume(0.5f);
        Mouse.IsCaptured = false;
        yield return Wait.Seconds(SecondsBeforeOffer);

        ArcadeCanvas["ContinuarTitulo"].Text = Texts["ContTit"];
        ArcadeCanvas["ContinuarDescripcion"].Text = string.Format(Texts["ContDesc"], CostoPuntosContinuar);
        ArcadeCanvas["SiContinuar"].Text = Texts["SiCont"];
        ArcadeCanvas["NoContinuar"].Text = Texts["NoCont"];
        ArcadeCanvas.Offer.Active = true;
        ContinuarSource.Play(ContinuarOpenSonido);
        var count = ArcadeCanvas["ContinuarCuenta"];
        // Lasts about nine seconds, not ten: the label runs from 9 to 1, and may show 0 for a
        // frame when the last step takes the counter below 1.
        for (var counter = OfferCounter; counter > 1; )
        {
            counter -= Clock.Delta;
            count.Text = ((int)counter).ToString();
            yield return Wait.Frame;
        }
        CloseOffer(ContinueAnswer.No);
    }

    private void CloseOffer(ContinueAnswer answer)
    {
        EstadoContinuar = answer;
        ContinuarCrt?.Stop();
        BrenkoPrefs.ReleaseVolume();
        ArcadeCanvas.Offer.Active = false;
    }

    private void Revive()
    {
        ContinuarSource.Play(RevivirSonido);
        var sparkle = RevivirParticulasPrefab.Create(Player.Self);
        sparkle.LocalScale = new Vector3(0.5f);
        sparkle.Destroy(after: 3);
        BrenkoPrefs.black.PonerColorManualmente(ContinuarColor, transparente: false);
        BrenkoPrefs.black.Correr(BlackscreenScript.ToClear, ContinuarColor, 3);

        // Paid before the price doubles: 1200 points at a price of 500 leave 700, and the next
        // continue costs 1000. MayContinue has just compared the two, so at least one point is
        // left.
        BrenkoPrefs.Puntos -= CostoPuntosContinuar;
        CostoPuntosContinuar *= 2;
        Player.Revivir(RevivedHealth, recuperarAntiguoInventario: true);
        dinoSpawn.PonerDinosAgresivosManualmente(Player.Self);
        // Left at Yes, the next death would be paid for without an offer.
        EstadoContinuar = ContinueAnswer.Open;
        DarInvencibilidad();
        After(Chance.Range(3f, 5f), QuitarInvencibilidad);
    }

    private void DarInvencibilidad() => Player.puedeRecibirDaño = false;

    private void QuitarInvencibilidad() => Player.puedeRecibirDaño = true;
}
