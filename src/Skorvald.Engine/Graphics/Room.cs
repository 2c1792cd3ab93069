namespace Skorvald.Engine.Graphics;

/// <summary>A box with light and air of its own. While the camera is inside, there is no sun, sky or rain.</summary>
public sealed class Room : Listed<Room>
{
    /// <summary>The box in the world's axes, measured from the object's position.</summary>
    public required Bounds Bounds;
    public Colour Ambient = new(0.2f, 0.21f, 0.23f);
    public Colour FogColour = new(0.05f, 0.055f, 0.06f);
    public float FogEnd = 70;

    public static Room? Around(Vector3 point)
    {
        foreach (var room in Live)
            if (room.Bounds.Contains(point - room.Self.Position))
                return room;
        return null;
    }

    /// <summary>A room is placed shortly before it is entered, which is the time to make all that is in it.</summary>
    protected override void OnFirstFrame()
    {
        foreach (var view in Self.AllInChildren<MeshView>(includeInactive: true))
            view.Prepare();
    }
}
