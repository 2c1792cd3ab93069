namespace Skorvald.Engine.Network;

/// <summary>Why a connection ended, or never began, against the player's wish.</summary>
public enum Ending : byte
{
    PortTaken,
    BadAddress,
    NoAnswer,
    OtherVersion,
    Full,
    Refused,
    HostLost,
}
