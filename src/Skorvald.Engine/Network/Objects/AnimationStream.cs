namespace Skorvald.Engine.Network;

/// <summary>Gives a copy's controller the original's parameters, and the states that it plays by name on its first layer.</summary>
public sealed class AnimationStream : Component, IStreamed
{
    /// <summary>A state that began less than so many seconds ago was started by a call about the same event.</summary>
    private const float SameEvent = 0.3f;

    private int playsSeen;

    private AnimationController Controller => field ??= Self.Require<AnimationController>();

    private string[] States => field ??= [.. Controller.Machine!.Base.StateNames];

    public void Write(PacketWriter writer)
    {
        foreach (var parameter in Controller.Parameters)
            writer.Int(parameter);
        writer.Int(Controller.LastPlayed.Count).Int(Math.Max(Array.IndexOf(States, Controller.LastPlayed.State), 0));
    }

    public void Read(ref PacketReader reader, double sentAt)
    {
        foreach (ref var parameter in Controller.Parameters)
            parameter = reader.Int();
        var (plays, state) = (reader.Int(), States[reader.Below(States.Length)]);
        if (plays != playsSeen && (Controller.StateName() != state || Controller.StateTime() > SameEvent))
            Controller.Play(state);
        playsSeen = plays;
    }
}
