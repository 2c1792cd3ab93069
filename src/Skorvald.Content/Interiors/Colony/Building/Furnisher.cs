namespace Skorvald.Content.Interiors;

/// <summary>
/// Puts props into a chamber. Along a wall a prop has its back to it, so far along from the west or the south, so far
/// out from its face and so high.
/// </summary>
public sealed class Furnisher(ModelBuilder m, Chamber room)
{
    private const float Skin = Chamber.Skin;

    public ModelBuilder Model => m;

    public void Put(Prop prop, double x, double z, float yaw = 0, double y = 0) => m.Put(prop, (x, y, z), yaw);

    public void Hang(Prop prop, double x, double z, float yaw = 0) => Put(prop, x, z, yaw, room.Height);

    public void South(Prop prop, double x, double off = 0, double y = 0) => Put(prop, x, Skin + off, 0, y);

    public void North(Prop prop, double x, double off = 0, double y = 0) =>
        Put(prop, x, room.Depth - Skin - off, 180, y);

    public void West(Prop prop, double z, double off = 0, double y = 0) => Put(prop, Skin + off, z, 90, y);

    public void East(Prop prop, double z, double off = 0, double y = 0) =>
        Put(prop, room.Width - Skin - off, z, 270, y);

    /// <summary>Leaves so many of a prop all over the floor.</summary>
    public void Strew(Prop prop, int count)
    {
        const float Margin = 0.7f;
        for (var i = 0; i < count; i++)
            Put(
                prop,
                m.Dice.Range(Margin, room.Width - Margin),
                m.Dice.Range(Margin, room.Depth - Margin),
                m.Dice.Range(0f, 360)
            );
    }

    /// <summary>Runs a pair of pipes under the ceiling, from end to end of the room's longer way.</summary>
    public void Pipes(double across)
    {
        var y = room.Height - 0.36;
        foreach (var (coat, radius, at) in new[] { (Coats.Rust, 0.085f, across), (Coats.Oxide, 0.045f, across + 0.22) })
            if (room.Width > room.Depth)
                m.Pipe(coat, radius, (0, y, at), (room.Width, y, at));
            else
                m.Pipe(coat, radius, (at, y, 0), (at, y, room.Depth));
    }
}
