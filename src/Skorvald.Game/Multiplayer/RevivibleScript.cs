/*
 * Runs a revival from both ends. On the helper's peer, Revivir adds frame time to the downed
 * player's porcentajeRevivido while fire is held, reports it to the server and asks for the end
 * once the hold is long enough. On the downed player's own peer, OnFrame runs his remaining time
 * down unless he is being helped, and ResetRevivido notices when help has stopped. Progress,
 * remaining time and flags live on the MasterPlayer at the root, so the parts of one body share
 * them.
 */
namespace Skorvald.Game.Multiplayer;

/// <summary>
/// One body part of a downed player. Another player who looks at it and holds the fire button helps him up; on his own
/// peer it counts his time down while nobody does.
/// </summary>
public sealed class RevivibleScript : Component, IRevivable
{
    public const float Countdown = 30;
    public const float HoldSeconds = 5;

    private static readonly TextTable Texts = new("online");

    public MasterPlayer MiMasterPlayer = null!;
    public Replica? MiNetworkObject;
    public string ayudn = "";
    public string estMorib = "";
    public string estSienAyu = "";
    public float puntos;
    public float ultimoValorRevivido;

    private bool IsOwners => MiNetworkObject is { IsMine: true };

    /// <summary>Told every frame in which the local player looks at this part.</summary>
    public void Revivir()
    {
        GenerateText();
        var helper = BrenkoPrefs.CurrentPlayer;
        if (!BrenkoInputs.click)
        {
            helper.playerInt.ConInteraccion(BrenkoInputs.TextoInteraccion(Prompt.Help, "", ""), helper.playerInt.Mano);
            return;
        }
        string prompt;
        if (puntos < 1)
        {
            // The dots follow puntos through a cycle of about a second: 0.2 gives one, 0.5 two and
            // 0.8 three. Past 1 it starts again with a frame of bare text.
            prompt =
                ayudn
                + (
                    puntos < 0.333f ? "."
                    : puntos > 0.333f && puntos < 0.666f ? ".."
                    : "..."
                );
            puntos += Clock.Delta;
        }
        else
        {
            puntos = 0;
            prompt = ayudn;
        }
        helper.playerInt.ConInteraccion(prompt, helper.playerInt.Mano);

        // Despite its name, porcentajeRevivido holds seconds, so it is compared with HoldSeconds
        // and not with 100.
        if (MiMasterPlayer.porcentajeRevivido >= HoldSeconds)
        {
            terminoRevivir(true);
            return;
        }
        MiMasterPlayer.porcentajeRevivido += Clock.Delta;
        Online.Server?.SiendoRevividoServerRpc(MiMasterPlayer, MiMasterPlayer.porcentajeRevivido, Connection.LocalId);
        MiMasterPlayer.estaSiendoRevivido = true;
    }

    /// <summary>
    /// Changes nothing locally: the outcome is left to the server, and without one the call does
    /// nothing.
    /// </summary>
    public void terminoRevivir(bool consiguioRevivir) =>
        Online.Server?.YaNoSoyRevivibleServerRpc(MiMasterPlayer, consiguioRevivir);

    public void GenerateText()
    {
        // The cast drops the fraction, so 12.9 seconds left reads as 12.
        var left = ((int)MiMasterPlayer.tiempoRestanteDeVida).ToString();
        ayudn = Texts["ayudn"];
        estMorib = string.Format(Texts["estMorib"], left);
        estSienAyu = string.Format(Texts["estSienAyu"], left);
    }

    /// <summary>Once a second: a help that has not moved on since the last check has stopped.</summary>
    public void ResetRevivido()
    {
        // Exact equality works because ultimoValorRevivido is a plain copy of the last value seen,
        // not a computed one.
        if (MiMasterPlayer.estaSiendoRevivido && MiMasterPlayer.porcentajeRevivido == ultimoValorRevivido)
            MiMasterPlayer.estaSiendoRevivido = false;
        ultimoValorRevivido = MiMasterPlayer.porcentajeRevivido;
    }

    protected override void OnFirstFrame()
    {
        MiMasterPlayer = Self.Root.Require<MasterPlayer>();
        MiNetworkObject = Self.Root.Get<Replica>();
        if (IsOwners)
            Every(1, ResetRevivido, firstAfter: 1);
    }

    protected override void OnFrame()
    {
        // The first part to run in a frame takes the time off and sets YaRestoEsteFrame; otherwise
        // a body with ten parts would lose ten seconds a second.
        if (!IsOwners || MiMasterPlayer.YaRestoEsteFrame)
            return;
        GenerateText();
        var prompt = MiMasterPlayer.playerInt;
        if (MiMasterPlayer.tiempoRestanteDeVida > 0)
        {
            if (MiMasterPlayer.estaSiendoRevivido)
                prompt.ConInteraccion(estSienAyu, null);
            else
            {
                MiMasterPlayer.tiempoRestanteDeVida -= Clock.Delta;
                prompt.ConInteraccion(estMorib, null);
            }
        }
        else
        {
            prompt.SinInteraccion();
            terminoRevivir(false);
        }
        MiMasterPlayer.YaRestoEsteFrame = true;
    }

    /// <summary>
    /// Opens the next frame's countdown again. The player is null until OnFirstFrame has found him.
    /// </summary>
    protected override void OnAfterFrame() => MiMasterPlayer?.YaRestoEsteFrame = false;
}
