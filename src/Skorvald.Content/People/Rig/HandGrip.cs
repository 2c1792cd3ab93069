namespace Skorvald.Content.People;

/// <summary>How a held thing sits in the right hand bone: its origin in the fist, its z forward and its y past the thumb.</summary>
public static class HandGrip
{
    public static readonly Vector3 Position = new(0, 0.082f, 0.031f);

    public static readonly Quaternion Rotation = Rotations.Facing(new(0, 1, 0.3f), -Vector3.UnitX);

    /// <summary>The left hand bone's turn, in a long gun's frame, when it cradles the fore-end.</summary>
    public static readonly Quaternion UnderForeEnd = Rotations.Pointing(new(0.72f, 0.1f, 0.68f), new(0.25f, 1, -0.2f));

    public static Vector3 Euler => Rotation.Angles;

    /// <summary>A child for the model of a prop that is given a pose of its own in the hand, which stands it in the fist.</summary>
    public static SceneObject Seat(SceneObject prop, HandPose given, Quaternion inHand)
    {
        var undo = Rotations.Euler(given.Angles).Inverted;
        return prop.AddChild("Modelo", undo.Turn(Position - given.Position), undo * inHand);
    }
}
