namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A note, a keypad or a lever seen close up. While it is open the game is frozen and the cursor is free.</summary>
public static class ModalScreen
{
    private const string Back = "Volver";

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>Opens a screen whose way back destroys it.</summary>
    public static SceneObject Open(Template template)
    {
        var screen = template.Create(BrenkoPrefs.PlayerCanvas);
        screen.Child(Back).GetInChildren<Label>()!.Text = PuzzlePiece.Texts["Volv"];
        WayBack(screen).Bind(() => screen.Destroy());
        Player.DesactivarCamMov();
        Freeze(true);
        return screen;
    }

    public static Button WayBack(SceneObject screen) => screen.ButtonNamed(Back);

    /// <summary>Control comes back a frame later, so that the press that closed the screen does nothing else.</summary>
    public static IEnumerator<Wait> Close(SceneObject screen)
    {
        screen.Destroy();
        yield return Wait.Frame;
        Player.ActivarCamMov();
        Freeze(false);
    }

    private static void Freeze(bool frozen)
    {
        Player.puedePausar = Mouse.IsCaptured = !frozen;
        Player.usandoCursor = Mixer.IsPaused = frozen;
        Clock.Scale = frozen ? 0 : Player.timeScaleNormal;
    }
}
