using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

// What the rules of single arguments cannot say: a guest gives up only its own player's revival. That it reports only
// its own death the kill tally sees to, where it looks the names up.
public sealed partial class MultiplayerCommunicator
{
    protected override bool Permits(RemoteCall call, object?[] arguments, ulong sender) =>
        sender == Connection.HostId
        || call.Name switch
        {
            nameof(IServerCalls.YaNoSoyRevivibleServerRpc) => arguments is [MasterPlayer player, bool revived]
                && (revived || player.Self.Require<Replica>().Owner == sender),
            _ => true,
        };
}
