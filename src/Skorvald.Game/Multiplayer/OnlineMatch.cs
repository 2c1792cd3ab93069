namespace Skorvald.Game.Multiplayer;

/// <summary>
/// One online match, from the lobby's start to its result. It lives on the multiplayer canvas; leaving it in any way
/// shuts the connection and reloads the scene into the multiplayer canvas.
/// </summary>
public sealed partial class OnlineMatch : Component
{
    private static readonly TextTable Texts = new("online");

    public required int Modalidad;
    public required Template Mapa;
    public required int Horario;

    private bool terminando;

    /// <summary>Ends the match for this peer. A finished match counts towards the mode's statistic.</summary>
    public void Terminar(bool terminada)
    {
        if (terminando)
            return;
        terminando = true;
        if (terminada)
        {
            var key = PreferenceKey.OnlineMatches[Modalidad];
            Preferences.Set(key, Preferences.Get(key, 0) + 1);
        }
        Apagar();
        BrenkoPrefs.ResetScene(MenuHint.Multiplayer, false, false);
    }

    protected override void OnFrame()
    {
        if (!terminando && !Connection.IsRunning)
            Perdida();
    }

    protected override void OnDestroyed() => Apagar();

    private static void Apagar()
    {
        BrenkoSteam.estaOnline = false;
        Connection.Close();
    }

    private void Perdida()
    {
        MultiplayerScript.Tell((Connection.Failure ?? Ending.HostLost).ToString());
        Terminar(terminada: false);
    }
}
