/*
 * Refreshes the HUD from the current player once a frame. Each Show method writes its figures,
 * restarts its panel's timer when something worth seeing has happened, and then lets Fade move the
 * panel. To notice a change, the methods compare with what they stored in the previous frame, so
 * those fields must be updated after the comparison. The tab input restarts the panels together,
 * whatever has changed.
 */
namespace Skorvald.Game.Player;

public sealed partial class PlayerUIScript
{
    private const string Endless = "∞";
    private static readonly string[] HitStates = ["DañoSalud1", "DañoSalud2"];
    private static readonly string[] PointStates = [.. Enumerable.Range(1, 6).Select(number => $"NuevoPunto{number}")];

    public required HudPanel SaludParent;
    public required CountLabel saludTexto;
    public required Picture cruzFill;
    public required AnimationController saludAnim;

    public required HudPanel GranadaParent;
    public required CountLabel granadaTexto;

    public required HudPanel CuraParent;
    public required CountLabel curasTexto;

    public required HudPanel ArmaParent;
    public required CountLabel MunicionActual;
    public required CountLabel MunicionReserva;
    public required Label NombreArma;

    public required HudPanel PuntosParent;
    public required CountLabel PuntosTexto;
    public required CountLabel PuntosRecientesTexto;
    public required AnimationController PuntosRecientesAnim;
    public required IReadOnlyList<Colour> ColoresNuevosPuntos;

    // What is only seen must not use up the luck that play draws on.
    private readonly Dice dice = new(0);
    /// <summary>
    /// True while FlashHit runs, so that one long attack does not start a new flash in each frame.
    /// </summary>
    private bool playerFueAtacado;
    /// <summary>
    /// The slot of the firearm held in the last frame, or EmptyHands if there was none. Putting a
    /// firearm away and drawing it again therefore counts as a change.
    /// </summary>
    private int ultimoSlot;
    private int ultimosPuntosRecientes;

    protected override void OnFrame()
    {
        if (BrenkoPrefs.CurrentPlayer is not { Exists: true } player)
            return;

        ShowHealth(player);
        ShowSupply(GranadaParent, granadaTexto, player.Granadas, player.lanzandoGranada);
        ShowSupply(CuraParent, curasTexto, player.Curas, player.curandose);
        ShowWeapon(player);
        ObjetivoParent.Fade();
        ObjetivoParent.Area.Self.Active = ObjeDescr.Text.Length > 0;
        if (BrenkoPrefs.activarPuntos)
            ShowPoints();
        if (BrenkoInputs.tab)
            ShowEverything();
    }

    // Hiding the HUD ends its sequences.
    protected override void OnDisabled() => playerFueAtacado = false;

    private static void ShowSupply(HudPanel panel, CountLabel label, int count, bool inUse)
    {
        label.Show(count, "X{0}");
        // A change of count alone does not open the panel; use does. During long use the timer
        // restarts in the frame after it expires, before Fade, so the panel never begins to slide
        // out.
        if (panel.HasExpired && inUse)
            panel.Restart();
        panel.Fade();
    }

    private static void ShowRounds(CountLabel label, int rounds, bool endless)
    {
        // The endless sign has no place for a number, so the rounds passed with it only decide the
        // colour.
        label.Show(rounds, endless ? Endless : "{0}");
        label.Label.Colour = rounds > 0 ? Colour.White : Colour.Red;
    }

    private void ShowHealth(MasterPlayer player)
    {
        // The fraction is cut off, so 0.6 health reads 0 while the cross still shows a sliver.
        saludTexto.Show(Math.Max(0, (int)player.Salud));
        cruzFill.Fill = Maths.Progress(0, player.SaludInicial, player.Salud);
        // Healing counts as a change just as damage does.
        if (player.Salud != ultimaSaludRegistrada)
            SaludParent.Restart();
        ultimaSaludRegistrada = player.Salud;

        SaludParent.Fade();
        if (player.atacado && !playerFueAtacado)
            Run(FlashHit(player));
    }

    private IEnumerator<Wait> FlashHit(MasterPlayer player)
    {
        playerFueAtacado = true;
        SaludParent.Restart();
        saludAnim.Play(dice.Pick(HitStates));
        while (player.atacado && !player.Muerto)
            yield return Wait.Frame;
        // One more frame passes before the next flash may start.
        yield return Wait.Frame;
        playerFueAtacado = false;
    }

    private void ShowWeapon(MasterPlayer player)
    {
        var slot = player.playerInv.currentSlot;
        // Null with empty hands and also while the held item is not a firearm.
        var armaActual = slot == PlayerInventory.EmptyHands ? null : player.HeldItem?.Get<ArmaScript>();
        var inUse = player.apuntando || player.disparando || player.recargando;
        // Use reopens the panel only once it has expired. Until then holdsTimer below stops its
        // clock, so the remaining seconds run on when she stops aiming, firing or reloading.
        if ((armaActual is not null && slot != ultimoSlot) || (inUse && ArmaParent.HasExpired))
            ArmaParent.Restart();
        ultimoSlot = armaActual is null ? PlayerInventory.EmptyHands : slot;

        // Without a firearm both counts fall back to 1 and endless, which gives a white sign
        // instead of a red one. With one, only the reserve can be endless.
        ShowRounds(MunicionActual, armaActual?.Municion ?? 1, endless: armaActual is null);
        ShowRounds(MunicionReserva, armaActual?.MunicionExtra ?? 1, endless: armaActual?.MunicionInfinita ?? true);
        NombreArma.Text = armaActual?.Self.Get<ObjetoScript>()?.NombreObjeto.Text ?? "";
        ArmaParent.Fade(holdsTimer: inUse);
    }

    private void ShowPoints()
    {
        // The doubled braces leave {1} and {0:D9} for the label to fill, so 1500 points read
        // 000001500 after the translated word.
        PuntosTexto.Show(BrenkoPrefs.Puntos, $"{{1}}{Punctuation.Colon}{{0:D9}}", pnts);

        var recent = BrenkoPrefs.shooter.PuntosRecientes;
        // The fall back to 0 clears the text without opening the panel. As 0 is stored too,
        // gaining 100, then 0, then 100 again announces both gains.
        if (recent > 0 && recent != ultimosPuntosRecientes)
        {
            PuntosParent.Restart();
            PuntosRecientesAnim.Play(dice.Pick(PointStates));
            PuntosRecientesTexto.Label.Colour = dice.Pick(ColoresNuevosPuntos);
        }
        ultimosPuntosRecientes = recent;
        PuntosRecientesTexto.Show(recent, recent > 0 ? "+{0}" : "");
        PuntosParent.Fade();
    }

    private void ShowEverything()
    {
        GenerateText();
        foreach (var panel in (ReadOnlySpan<HudPanel>)[SaludParent, GranadaParent, CuraParent, ArmaParent])
            panel.Restart();
        // An objective without a description stays out, as its panel is inactive then.
        if (ObjeDescr.Text.Length > 0)
            ObjetivoParent.Restart();
        if (BrenkoPrefs.activarPuntos)
            PuntosParent.Restart();
    }
}
