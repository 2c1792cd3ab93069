namespace Skorvald.Engine.Animation;

/// <summary>The parts of an object's local pose that a state machine writes.</summary>
[Flags]
internal enum Aspects
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}

/// <summary>The names of all that a state machine drives, in the order in which poses number them.</summary>
public sealed class Rig
{
    /// <summary>The name of the controller's own object.</summary>
    public const string Self = "";

    internal List<(string Name, Aspects Aspects)> Joints { get; } = [];

    internal List<(string Name, Channel Channel)> Channels { get; } = [];

    internal int Include(string name, Aspects aspects)
    {
        var joint = Joints.FindIndex(known => known.Name == name);
        if (joint >= 0)
        {
            Joints[joint] = (name, Joints[joint].Aspects | aspects);
            return joint;
        }
        Joints.Add((name, aspects));
        return Joints.Count - 1;
    }

    internal int Include(string name, Channel channel)
    {
        if (!Channels.Contains((name, channel)))
            Channels.Add((name, channel));
        return Channels.IndexOf((name, channel));
    }
}
