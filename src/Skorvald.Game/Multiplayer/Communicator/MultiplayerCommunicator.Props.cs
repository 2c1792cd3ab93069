namespace Skorvald.Game.Multiplayer;

public sealed partial class MultiplayerCommunicator
{
    void IServerCalls.YaNoSoyPropServerRpc(MasterPlayer PlayerID)
    {
        // The match rules fill this.
    }

    void IServerCalls.NuevoPropPlayerServerRpc(ulong ClientQueCamuflo, MasterPlayer PlayerObj, string PropName)
    {
        // The match rules fill this.
    }

    void IClientCalls.NuevoPropPlayerClientRpc(ulong ClientQueCamuflo, MasterPlayer PlayerObj, string PropName)
    {
        // The match rules fill this.
    }

    void IServerCalls.PropDescubiertoServerRpc(MasterPlayer PlayerObj)
    {
        // The match rules fill this.
    }

    void IClientCalls.PropDescubiertoClientRpc(MasterPlayer PlayerObj)
    {
        // The match rules fill this.
    }
}
