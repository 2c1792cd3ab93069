namespace Skorvald.Game.Core;

public sealed partial class SaveController
{
    /// <summary>Set when a load has failed, so that the menu that follows can say so.</summary>
    private static bool lastLoadFailed;

    /// <summary>Loads the story save and hands control to the player. One that cannot be read leads back to the menu.</summary>
    public void Autocargar() => Run(Load());

    protected override void OnFirstFrame()
    {
        if (lastLoadFailed)
            BrenkoDebug.NuevoMensaje(Texts["couldNotLoad"], Colour.Red, ToastSeconds);
        lastLoadFailed = false;
    }

    private static bool MakesSense() =>
        BrenkoPrefs.story.ParteHistoria is >= Stage.Pilot and <= Stage.Colony
        && Player.Salud >= 1
        && (
            Player.DondeEsta == Interior.OpenWorld
            || BrenkoPrefs.mapa.Interiores_Prefabs.ElementAtOrDefault(Player.DondeEsta) is not null
        );

    private IEnumerator<Wait> Load()
    {
        PlayerUI.CargandoAnimacion();
        Mouse.IsCaptured = true;
        Player.DesactivarCamMov();
        Player.ActivarCamara();
        Player.puedePausar = false;
        BrenkoPrefs.black.CutToBlack();
        BrenkoPrefs.HoldVolume(0);
        yield return Wait.Frame;

        if (!SaveStore.Load(StoryFile, SavedComponents) || !MakesSense())
        {
            lastLoadFailed = true;
            BrenkoPrefs.ResetScene(MenuHint.Normal, false, false);
            yield break;
        }
        RestorePlayer();
        RestoreWorld();
        yield return Wait.Seconds(1);

        // A scene that the stage has started owns the screen and the player from here.
        if (BrenkoPrefs.reproduciendoCutscene)
        {
            BrenkoPrefs.ReleaseVolume();
            yield break;
        }
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.For(BrenkoPrefs.FadeSoundIn());
        Player.puedePausar = true;
        if (!BrenkoPrefs.reproduciendoCutscene)
            Player.ActivarCamMov();
    }

    private void RestorePlayer()
    {
        PlayerUI.ultimaSaludRegistrada = Player.Salud;
        CargarDatosImportantes();
        CargarArmasInventario();
        Catalogue.SincronizarArmas();
        Player.Teletransportar(PlayerPos, PlayerRot);
        Player.SetSkin(Math.Clamp(Player.SkinActual, 0, Catalogue.Skins.Length - 1));
        Player.inicializarLinterna();
    }

    private static void RestoreWorld()
    {
        var (mapa, story) = (BrenkoPrefs.mapa, BrenkoPrefs.story);
        mapa.CambiarHorarioManualmente(mapa.HorarioActual, true, false);
        mapa.puedeLlover = true;
        if (Player.DondeEsta != Interior.OpenWorld)
            mapa.PlaceInterior(Player.DondeEsta);
        story.RestoreWaypoints();
        story.CorrerHistoria(story.ParteHistoria);
    }

    /// <summary>Makes the saved weapons anew, in place of any that she was given in the menu's shop.</summary>
    private void CargarArmasInventario()
    {
        Player.playerInv.LimpiarInventario();
        for (var slot = 1; slot < ArmasInvTag.Length; slot++)
        {
            var tag = ArmasInvTag[slot];
            var weapon = Catalogue
                .Armas.Concat(Catalogue.ArmasBlancas)
                .FirstOrDefault(kind => ObjetoScript.KindOf(kind) == tag);
            weapon?.Create().Require<ObjetoScript>().IrseAlInventario(slot, Efectos: false, Player);
        }
    }
}
