using Skorvald.Engine.Network;

namespace Skorvald.Game.Multiplayer;

/// <summary>What the rules of play ask of a running online match: whether one runs, and where its calls go.</summary>
public static class Online
{
    /// <summary>The calls to the host; null outside a match, when the rules act on their own.</summary>
    public static IServerCalls? Server =>
        BrenkoSteam.estaOnline && BrenkoSteam.multiplayerCommunicator is { Exists: true } communicator
            ? communicator.ToHost
            : null;

    /// <summary>This peer's client id.</summary>
    public static ulong LocalId => Connection.LocalId;

    public static bool IsHost => Connection.IsHost;

    /// <summary>The root of a thing, if it is one of the match's networked objects; null for scenery.</summary>
    public static SceneObject? Networked(SceneObject? thing) =>
        thing is { Exists: true } && thing.Root.Get<Replica>() is not null ? thing.Root : null;

    /// <summary>Whether, during a match, this is another peer's copy of a networked object.</summary>
    public static bool IsCopy(SceneObject thing) => BrenkoSteam.estaOnline && thing.Get<Replica>() is { IsMine: false };

    /// <summary>Whether, during a match, a networked object is there to be taken off every peer by the host.</summary>
    public static bool IsNetworked(SceneObject thing) => BrenkoSteam.estaOnline && thing.Get<Replica>() is not null;
}
