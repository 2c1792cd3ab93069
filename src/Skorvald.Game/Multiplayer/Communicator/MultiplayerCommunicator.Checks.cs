using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// What the rules of single arguments cannot say: a guest gives up only its own player's revival, and reports only its
// own death.
public sealed partial class MultiplayerCommunicator
{
    protected override bool Permits(RemoteCall call, object?[] arguments, ulong sender) =>
        sender == Connection.HostId
        || call.Name switch
        {
            nameof(IServerCalls.YaNoSoyRevivibleServerRpc) => arguments is [MasterPlayer player, bool revived]
                && (revived || player.Self.Require<Replica>().Owner == sender),
            nameof(IServerCalls.IWasKilledServerRpc) => arguments is [string name, _] && NameOf(sender) == name,
            _ => true,
        };

    /// <summary>The name that the host gave a peer's player, if it gave one.</summary>
    private string? NameOf(ulong client) =>
        PlayerOf(client) is { } player
        && PlayersNamesObjID.IndexOf(unchecked((int)player.Self.Require<Replica>().Id)) is var index and >= 0
            ? PlayersNames[index]
            : null;
}
