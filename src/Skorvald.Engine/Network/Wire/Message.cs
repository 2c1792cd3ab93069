namespace Skorvald.Engine.Network;

/// <summary>The first byte of a message. A datagram holds several messages, each after its length.</summary>
public enum Message : byte
{
    // Sent by any peer.
    Call,
    Stream,
    MemberData,

    // Sent by the host alone.
    Welcome,
    Roster,
    Spawn,
    Despawn,
    Owner,
    Parent,
    Values,
}
