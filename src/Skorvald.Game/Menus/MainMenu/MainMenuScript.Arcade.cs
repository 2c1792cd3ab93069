/*
 * Leads from the arcade buttons to a running match, and afterwards back to the same buttons.
 * PrepararArcade opens a setup canvas that can be cancelled, accepted or filled in at random; both
 * ways of starting end in ComenzarArcade. That coroutine arms the player, leaves through the main
 * door, starts the match and switches the menu off. VieneDeArcade takes the place of the start
 * screen when the scene loads after a match.
 */
namespace Skorvald.Game.Menus;

// Preparing an arcade match, starting it and coming back from it.
public sealed partial class MainMenuScript
{
    private const int BladeSlot = 1;
    private const int FirearmSlot = 2;

    public required Template ArcadeSetupCanvas;
    public required Template PlayerSetupCanvas;

    private SceneObject? arcadeSetUp;

    public void PrepararArcade()
    {
        if (arcadeSetUp.Exists)
            return;

        arcadeSetUp = ArcadeSetupCanvas.Create();
        arcadeSetUp.ButtonNamed("Volver").Clicked += CancelarArcade;
        arcadeSetUp.ButtonNamed("Avanzar").Clicked += () => Run(ComenzarArcade());
        arcadeSetUp.ButtonNamed("AlAzar").Clicked += RandomizarArcade;
    }

    public void AbrirSetUp()
    {
        if (!puedeInteractuarBotones)
            return;

        // OnFrame sees the change and disables the buttons. They stay so until the setup screen
        // calls RegresarSetUp.
        puedeInteractuarBotones = false;
        var shop = PlayerSetupCanvas.Create();
        shop.Require<PlayerSetupScript>().Inicializar(singlePlayer, RegresarSetUp);

        void RegresarSetUp()
        {
            shop.Destroy();
            puedeInteractuarBotones = true;
        }
    }

    /// <summary>Puts a weapon into a slot, unless something is in it already.</summary>
    private static void DarArma(Template cualArma, int cualSlot)
    {
        if (singlePlayer.playerInv.Slot[cualSlot].Exists)
            return;

        var weapon = cualArma.Create(singlePlayer.playerInv.Self);
        weapon.Require<ObjetoScript>().IrseAlInventario(cualSlot, Efectos: false, singlePlayer);
        // Only the script that the weapon carries is initialised, once the weapon has gone into
        // its slot.
        weapon.Get<ArmaBlancaScript>()?.Inicializar();
        weapon.Get<ArmaScript>()?.Inicializar(true);
        BrenkoPrefs.shooter.SincronizarArmas();
    }

    private void CancelarArcade()
    {
        arcadeSetUp?.Destroy();
        // puedeInteractuarBotones stays true while this canvas is open, so ApplyUsability does not
        // run when it closes, and the selection has to be restored here.
        RestoreSelection();
    }

    private void RandomizarArcade()
    {
        var arcade = BrenkoPrefs.arcade;
        arcade.CualMapa = Chance.Range(0, arcade.Mapas.Count);
        // The upper bound is left out of the draw, hence the 1 that lets Night come up.
        arcade.CualHorario = Chance.Range(DayPart.Day, DayPart.Night + 1);
        arcade.Lluvia |= Chance.OneIn(2);
        Run(ComenzarArcade());
    }

    private IEnumerator<Wait> ComenzarArcade()
    {
        // LeaveByMainDoor clears this flag, so another start during the walk to the door ends
        // here.
        if (!puedeInteractuarBotones)
            yield break;

        PararMusicaPrincipal();
        Log.Info("Comenzo Arcade!");
        BrenkoPrefs.activarPuntos = true;
        arcadeSetUp?.Destroy();
        DarArma(BrenkoPrefs.shooter.ArmasBlancas[0], BladeSlot);
        DarArma(BrenkoPrefs.shooter.Armas[0], FirearmSlot);
        yield return Wait.For(LeaveByMainDoor());

        Mouse.IsCaptured = true;
        BrenkoPrefs.Dialogo.puedeDialogar = false;
        BrenkoPrefs.arcade.ComenzarArcade();
        Self.Active = false;
    }

    private IEnumerator<Wait> VieneDeArcade()
    {
        MenuCamAnim.Set("Started", true);
        MenuCamAnim.Play("Toma1");
        MiniCanvas.Active = true;
        cualesBotones = ArcadeSet;
        black.FadeFromBlack();
        yield return Wait.Seconds(1);
        Mouse.IsCaptured = false;
        puedeInteractuarBotones = true;
    }
}
