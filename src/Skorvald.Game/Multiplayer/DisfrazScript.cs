namespace Skorvald.Game.Multiplayer;

/// <summary>A thing on a prop hunt's map that a prop player can take the shape of, by looking at it and clicking.</summary>
public sealed class DisfrazScript : Component, IInteractable
{
    public required string Nombre;

    public void Interaction()
    {
        if (
            OnlineMatch.Com is not { } com
            || OnlineMatch.Yo is not { Muerto: false } me
            || !com.PlayersObjProps.Contains(me.Self.Require<Replica>().Id)
            || MultiplayerCommunicator.Disfraz(Nombre) is not { } disguise
        )
            return;
        if (!me.playerInt.Offer(BrenkoInputs.TextoInteraccion(Prompt.Camouflage, Nombre), me.playerInt.Mano))
            return;
        PropScript.Disfrazar(me, disguise);
        com.ToHost.NuevoPropPlayerServerRpc(Connection.LocalId, me, Nombre);
    }
}
