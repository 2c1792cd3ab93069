namespace Skorvald.Content.People;

/// <summary>
/// The player's view as her arms know it: from the eye, along the spine bone's axes. Aiming turns that bone with the
/// camera, so what is placed in this frame stays in its place on the screen.
/// </summary>
internal readonly record struct Sight(Vector3 Eye, Quaternion Rotation)
{
    public static Sight Of(Pose pose) => new(pose.ModelPosition(Bone.Camera), pose.ModelRotation(Bone.Spine));

    /// <summary>Steadies the back over whatever the legs are doing, with the left shoulder led forward by an angle.</summary>
    public static Sight Brace(Pose pose, float lead = 0)
    {
        var eye = pose.ModelPosition(Bone.Camera);
        pose.Orient(Bone.Spine, Quaternion.Identity);
        pose[Bone.Ribs].Rotation = Rotations.Yaw(lead / 2);
        pose[Bone.Chest].Rotation = Rotations.Euler(4, lead / 2, 0);
        pose.Gaze(0);
        // The eye stays where the legs had put it, so that raising a weapon does not move the view.
        pose[Bone.Camera].Position = eye - pose.ModelPosition(Bone.Head);
        return new(eye, Quaternion.Identity);
    }

    /// <summary>A frame within this one.</summary>
    public Sight At(Vector3 position, Quaternion rotation) => new(Point(position), Rotation * rotation);

    public Vector3 Point(Vector3 local) => Eye + Rotation.Turn(local);

    public void Put(Pose pose, BodySide side, Vector3 hollow, Vector3 fingers, Vector3 palm, Grasp grasp) =>
        Put(pose, side, hollow, Rotations.Pointing(fingers, palm), grasp);

    public void Put(Pose pose, BodySide side, Vector3 hollow, Quaternion rotation, Grasp grasp) =>
        pose.Hand(side, Point(hollow), Rotation * rotation, grasp, elbow: new(0.55f, -1, -0.15f));
}
