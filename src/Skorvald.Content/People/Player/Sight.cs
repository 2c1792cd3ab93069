namespace Skorvald.Content.People;

/// <summary>
/// The player's view as her arms know it: from the eye, along the spine bone's axes. Aiming turns that bone with the
/// camera, so what is placed in this frame stays in its place on the screen.
/// </summary>
internal readonly record struct Sight(Vector3 Eye, Quaternion Rotation)
{
    // She carries things about as high as she looks, but never so low that they would sink into her.
    private static readonly Curve Follows = new(Easing.Linear, (-90, -78), (0, 0), (35, 34), (75, 64));

    /// <summary>Metres by which she pushes her chest towards what she holds.</summary>
    private const float LeanIn = 0.025f;

    /// <summary>Degrees by which the player who wears this body is looking down.</summary>
    public static float Pitch(Moment moment) =>
        moment.Controller.Self.Parent?.Get<MasterPlayer>() is { } player
            ? Maths.SignedAngle(player.MainCam.Self.LocalAngles.X)
            : 0;

    /// <summary>The frame for hands that work while the back is left alone.</summary>
    public static Sight Of(Pose pose, Moment moment)
    {
        return new(pose.ModelPosition(Bone.Camera), Rotations.Euler(Follows[Pitch(moment)], 0, 0));
    }

    /// <summary>Steadies the back over whatever the legs are doing, with the left shoulder led forward by an angle.</summary>
    public static Sight Brace(Pose pose, Moment moment, float lead = 0)
    {
        var (view, pitch) = (Of(pose, moment), Pitch(moment));
        Square(pose, lead, stoop: (pitch < 0 ? 0.08f : 0.15f) * pitch);
        pose.Gaze(0.7f * pitch);
        view.KeepEye(pose);
        return view;
    }

    /// <summary>As <see cref="Brace"/>, for while the whole back is being turned with the camera.</summary>
    public static Sight Aim(Pose pose, Moment moment, float lead)
    {
        Counterbalance(pose, MathF.Sin(Pitch(moment) * Maths.Radians));
        Square(pose, lead, stoop: 0);
        pose.Gaze(0);
        var view = new Sight(
            pose.ModelPosition(Bone.Spine) + Bone.PlaceOf(Bone.Camera) - Bone.PlaceOf(Bone.Spine),
            Quaternion.Identity
        );
        view.KeepEye(pose);
        return view;
    }

    /// <summary>A frame within this one.</summary>
    public Sight At(Vector3 position, Quaternion rotation) => new(Point(position), Rotation * rotation);

    public Vector3 Point(Vector3 local) => Eye + Rotation.Turn(local);

    public void Put(Pose pose, BodySide side, Vector3 hollow, Vector3 fingers, Vector3 palm, Grasp grasp) =>
        Put(pose, side, hollow, Rotations.Pointing(fingers, palm), grasp);

    public void Put(
        Pose pose,
        BodySide side,
        Vector3 hollow,
        Quaternion rotation,
        Grasp grasp,
        Vector3? elbow = null
    ) => pose.Hand(side, Point(hollow), Rotation * rotation, grasp, elbow ?? new(0.55f, -1, -0.15f));

    private static void Square(Pose pose, float lead, float stoop)
    {
        pose.Orient(Bone.Spine, Quaternion.Identity);
        pose[Bone.Ribs].Rotation = Rotations.Euler(stoop, 0, 0) * Rotations.Yaw(lead / 2);
        pose[Bone.Chest].Rotation = Rotations.Euler(4, lead / 2, 0);
        pose.Move(Bone.Ribs, 0, 0, LeanIn);
    }

    /// <summary>Pushes the hips back as she bows, so that her head stays over her feet and out of the wall before her.</summary>
    private static void Counterbalance(Pose pose, float bow)
    {
        var (left, right) = (Planted(BodySide.Left), Planted(BodySide.Right));
        pose.Move(Bone.Hips, 0, -0.06f * bow * bow, -0.26f * bow);
        Replant(BodySide.Left, left);
        Replant(BodySide.Right, right);

        Carriage Planted(BodySide side) => new(pose.ModelPosition(side.Foot), pose.ModelRotation(side.Foot));

        void Replant(BodySide side, Carriage foot)
        {
            var facing = foot.Rotation.Turn(Vector3.UnitZ);
            pose.Foot(side, foot.Position, facing.Yaw, facing.Pitch);
        }
    }

    private void KeepEye(Pose pose) => pose.Pin(Bone.Camera, Eye);
}
