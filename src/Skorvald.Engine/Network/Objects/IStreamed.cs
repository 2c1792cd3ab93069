namespace Skorvald.Engine.Network;

/// <summary>A component whose state the owner of its object sends twenty times a second, while it changes.</summary>
public interface IStreamed
{
    void Write(PacketWriter writer);

    /// <param name="sentAt">Seconds on the owner's clock.</param>
    void Read(ref PacketReader reader, double sentAt);
}
