namespace Skorvald.Game.Multiplayer;

// The prop hunt: disguises, their discovery, and the list of those still hidden.
public sealed partial class MultiplayerCommunicator
{
    /// <summary>The host passes on only a disguise of the catalogue.</summary>
    void IServerCalls.NuevoPropPlayerServerRpc(ulong ClientQueCamuflo, MasterPlayer PlayerObj, string PropName)
    {
        if (BrenkoSteam.PropsNames.Contains(PropName))
            Clients.NuevoPropPlayerClientRpc(ClientQueCamuflo, PlayerObj, PropName);
    }

    void IClientCalls.NuevoPropPlayerClientRpc(ulong ClientQueCamuflo, MasterPlayer PlayerObj, string PropName)
    {
        if (Disfraz(PropName) is { } disguise)
            PropScript.Disfrazar(PlayerObj, disguise);
    }

    void IServerCalls.PropDescubiertoServerRpc(MasterPlayer PlayerObj) => Clients.PropDescubiertoClientRpc(PlayerObj);

    void IClientCalls.PropDescubiertoClientRpc(MasterPlayer PlayerObj)
    {
        if (PlayerObj.Prop.Exists)
            PropScript.Descubrir(PlayerObj);
    }

    void IServerCalls.YaNoSoyPropServerRpc(MasterPlayer PlayerID)
    {
        if (!PlayersObjProps.Remove(IdOf(PlayerID.Self)))
            Log.Info(
                "Error, le pidieron al server que quitara un player de la lista de props, pero este no era parte de esta lista"
            );
    }

    /// <summary>The disguise of that name, if the catalogue has one.</summary>
    public static Template? Disfraz(string name) =>
        BrenkoSteam.PropsNames.IndexOf(name) is var index and >= 0 && index < BrenkoSteam.PropsOnline.Length
            ? BrenkoSteam.PropsOnline[index]
            : null;
}
