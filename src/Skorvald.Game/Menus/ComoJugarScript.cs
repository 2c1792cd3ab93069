/*
 * Runs a temporary tutorial visit. ComenzarComoJugar builds the room, stores the player's
 * belongings, moves her in and starts ComoJugarCoroutine, which waits for her to leave, gives
 * everything back, saves and destroys the room. The stored fields are meaningful only between
 * SetBelongingsAside and GiveBelongingsBack. Callers follow the visit through comenzoComoJugar and
 * terminoComoJugar.
 */
namespace Skorvald.Game.Menus;

/// <summary>A visit to the how-to-play room. What the player carries is set aside for it, and given back afterwards.</summary>
public sealed class ComoJugarScript : Component
{
    private const float VisitHealth = 50;
    private const float WeaponRemovalDelay = 0.1f;

    private static readonly TextTable Texts = new("howToPlay");
    private static readonly string[] WeaponNames = ["Machete", "Subfusil", "Pistola"];

    /// <summary>With the signs "texto1" onwards, the three weapons, "PlayerPos" and "CubeSalida".</summary>
    public required Template comoJugarCuarto_Prefab;
    public Sound? MusicaComoJugar;
    public float VolumenMusica;

    public SceneObject comoJugarCuarto = null!;
    public bool comenzoComoJugar;

    /// <summary>The last visit is over. The menu clears this once it has the screen back.</summary>
    public bool terminoComoJugar;

    /// <summary>
    /// Found in the room at the start, and destroyed one by one at the end, apart from the room
    /// itself.
    /// </summary>
    private SceneObject[] Armas = [];
    private SceneObject?[] InventarioOrg = [];
    private float SaludOrg;
    private int GranadasOrg;
    private int CurasOrg;
    /// <summary>
    /// Raised by the exit cube and polled by the coroutine.
    /// </summary>
    private bool salioManualmente;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    public void ComenzarComoJugar()
    {
        (comenzoComoJugar, terminoComoJugar, salioManualmente) = (true, false, false);
        // The room must exist before its "PlayerPos" and, further down, its music source can be
        // used.
        Inicializar();
        BrenkoPrefs.PlayerCanvas.Active = true;
        BrenkoPrefs.black.CutToBlack();
        SetBelongingsAside();

        var start = comoJugarCuarto.Child("PlayerPos");
        Player.Teletransportar(start.Position, start.Rotation);
        Player.DesactivarCamMov();
        Player.ActivarCamara();
        // The pause key ends the visit, so it must not open the pause menu as well.
        Player.puedePausar = false;
        QuietenWorld();

        // The source sits on the room, so the music goes when the room is destroyed. Without a
        // clip, the music is left as it was.
        if (MusicaComoJugar is not null)
            BrenkoPrefs.NuevaMusica(
                comoJugarCuarto.Add(
                    new SoundSource
                    {
                        Clip = MusicaComoJugar,
                        Loops = true,
                        Volume = VolumenMusica,
                        PlaysWhenEnabled = true,
                    }
                )
            );
        Run(ComoJugarCoroutine());
        BrenkoPrefs.Logros.DesbloquearLogro(Achievement.Learning);
        BrenkoPrefs.Logros.GuardarLogros();
    }

    private static void QuietenWorld()
    {
        // Sound stays silent until the coroutine fades it in.
        BrenkoPrefs.HoldVolume(0);
        // With jugandoModoHistoria off, passages such as TransporteScript do not autosave during
        // the visit.
        BrenkoPrefs.sonidosAmbientales.puedePonerSources = BrenkoPrefs.jugandoModoHistoria = false;
        BrenkoPrefs.mapa.CambiarHorarioManualmente(DayPart.Day, activarHorario: false, resetHora: true);
        BrenkoPrefs.mapa.DejarLloverManualmente();
    }

    private void Inicializar()
    {
        comoJugarCuarto = comoJugarCuarto_Prefab.Create(Vector3.Zero, Quaternion.Identity);
        Armas = Array.ConvertAll(WeaponNames, comoJugarCuarto.Child);
        comoJugarCuarto.Child("CubeSalida").Add(new InteractionCommunicator { metodoLlamar = Interaction });
        // Signs count from one: the line at index 0 goes to "texto1".
        foreach (var (index, sign) in Texts.Lines("signs").Index())
            comoJugarCuarto.SetText($"texto{index + 1}", sign);
    }

    /// <summary>
    /// The |= keeps an accepted exit, so a later call in which Offer returns false cannot undo it.
    /// </summary>
    private void Interaction() => salioManualmente |= Player.playerInt.Offer(null, Player.playerInt.puntoRojo);

    private IEnumerator<Wait> ComoJugarCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.For(BrenkoPrefs.FadeSoundIn());
        Player.ActivarCamMov();
        Mouse.IsCaptured = true;

        // Three things end the visit: the pause key, death and the exit cube.
        yield return Wait.Until(() => BrenkoInputs.pausa || Player.Muerto || salioManualmente);
        yield return Wait.Frame;
        Player.DesactivarCamMov();
        BrenkoPrefs.black.FadeToBlack();
        yield return Wait.For(BrenkoPrefs.FadeSoundOut());

        if (Player.Muerto)
        {
            // The old inventory is not asked for here because GiveBelongingsBack restores it
            // below, for the living and the dead alike.
            Player.Revivir(SaludOrg, recuperarAntiguoInventario: false);
            Player.DesactivarCamMov();
        }
        Mouse.IsCaptured = false;
        // Has to come before the save, which would otherwise record the visit's health and slots
        // in place of the player's own.
        GiveBelongingsBack();
        BrenkoPrefs.Guardar(false, false);

        (comenzoComoJugar, terminoComoJugar) = (false, true);
        BrenkoPrefs.PlayerCanvas.Active = false;
        comoJugarCuarto.Destroy();
        Log.Info("Termino como jugar");
    }

    private void SetBelongingsAside()
    {
        // The spread makes a new array. Keeping only a reference would lose the items, since the
        // next line empties the same array in place.
        InventarioOrg = [.. Player.playerInv.Slot];
        Array.Clear(Player.playerInv.Slot);
        (SaludOrg, GranadasOrg, CurasOrg) = (Player.Salud, Player.Granadas, Player.Curas);
        (Player.Salud, Player.Granadas, Player.Curas) = (VisitHealth, 0, 0);
    }

    private void GiveBelongingsBack()
    {
        // Her hands are emptied while the room's weapons still exist, and their removal is delayed
        // a little after that.
        Player.playerInv.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: false);
        foreach (var weapon in Armas)
            weapon.Destroy(after: WeaponRemovalDelay);
        // Overwrites the slots from the first on, so anything picked up in the room is replaced by
        // what was there before.
        InventarioOrg.CopyTo(Player.playerInv.Slot, 0);
        (Player.Salud, Player.Granadas, Player.Curas) = (SaludOrg, GranadasOrg, CurasOrg);
    }
}
