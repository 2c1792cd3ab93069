namespace Skorvald.Content.People;

/// <summary>The words in which people are posed. Places are in the model's space, angles in degrees.</summary>
public static class HumanPosing
{
    private const float NeckShare = 0.4f;
    private const float TwistShare = 0.75f;

    extension(Pose pose)
    {
        /// <summary>Moves the hips from where they rest and turns them.</summary>
        public void Hips(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
            pose.Place(
                Bone.Hips,
                pose.Rest(Bone.Hips).Position + new Vector3(x, y, z),
                Rotations.Euler(pitch, yaw, roll)
            );

        /// <summary>Carries the finished pose to another spot, turned about the vertical.</summary>
        public void Displace(Vector3 offset, float yaw)
        {
            var (turn, hips) = (Rotations.Yaw(yaw), pose[Bone.Hips]);
            pose.Place(Bone.Hips, offset + turn.Turn(hips.Position), turn * hips.Rotation);
        }

        /// <summary>Bends the back further, evenly along its length.</summary>
        public void Bend(float pitch, float yaw = 0, float roll = 0)
        {
            var third = Rotations.Euler(pitch / 3, yaw / 3, roll / 3);
            pose[Bone.Spine].Rotation *= third;
            pose[Bone.Ribs].Rotation *= third;
            pose[Bone.Chest].Rotation *= third;
        }

        /// <summary>Points the face, whatever the body is doing.</summary>
        public void Gaze(float pitch, float yaw = 0, float roll = 0) => pose.Gaze(Rotations.Euler(pitch, yaw, roll));

        public void Gaze(Quaternion facing)
        {
            pose.Orient(Bone.Neck, Quaternion.Lerp(pose.ModelRotation(Bone.Chest), facing, NeckShare));
            pose.Orient(Bone.Head, facing);
        }

        /// <summary>Turns the head further from where it is.</summary>
        public void Nod(float pitch, float yaw = 0, float roll = 0)
        {
            pose.Turn(Bone.Neck, pitch * NeckShare, yaw * NeckShare, roll * NeckShare);
            pose.Turn(Bone.Head, pitch * (1 - NeckShare), yaw * (1 - NeckShare), roll * (1 - NeckShare));
        }

        public void Breathe(Moment moment, float depth = 1, float period = 3.8f)
        {
            var breath = moment.Wave(period) * depth;
            pose.Turn(Bone.Ribs, -0.7f * breath);
            pose.Turn(Bone.Chest, 0.4f * breath);
            pose.Move(Bone.Chest, 0, 0.0015f * breath, 0.001f * breath);
        }

        /// <summary>Sets an ankle down with the toes turned out by a yaw and pointed down by a pitch.</summary>
        public void Foot(BodySide side, Vector3 ankle, float yaw = 0, float pitch = 0, Vector3? knee = null)
        {
            var bend = knee ?? Rotations.Yaw(yaw).Turn(new(0, 0.3f, 1));
            pose.Reach(side.Leg, ankle, bend);
            pose.Orient(side.Foot, Rotations.Euler(pitch, yaw, 0));
            pose[side.Toe].Rotation = Rotations.Euler(pitch is > 0 and < 80 ? -0.7f * pitch : 0, 0, 0);
        }

        /// <summary>Brings the hollow of a hand to a point, with the hand bone turned as given.</summary>
        public void Hand(BodySide side, Vector3 hollow, Quaternion rotation, Grasp grasp, Vector3? elbow = null)
        {
            var wrist = hollow - rotation.Turn(HandGrip.Position);
            var chest = pose.ModelRotation(Bone.Chest);
            pose.Relax(side.Shoulder);
            var reach = chest.Inverted.Turn(wrist - pose.ModelPosition(side.Arm));
            var (forward, lift) = (
                30 * Maths.Progress(0.1f, 0.55f, reach.Z),
                24 * Maths.Progress(-0.2f, 0.5f, reach.Y) - 7
            );
            pose.Turn(side.Shoulder, 0, -side.Sign * forward, side.Sign * lift);

            var bend = chest.Turn(side.Of(elbow ?? new(0.45f, -0.6f, -0.65f)));
            pose.Reach(side.WholeArm, wrist, bend);
            pose.Orient(side.Hand, rotation);
            TwistForeArm(pose, side);
            pose.Fingers(side, grasp);
        }

        /// <summary>
        /// Places a hand as if the person stood upright and unturned, so that it goes with the chest. All is given for the
        /// right hand and mirrored for the left.
        /// </summary>
        public void Hold(
            BodySide side,
            Vector3 hollow,
            Vector3 fingers,
            Vector3 palm,
            Grasp grasp,
            Vector3? elbow = null
        ) =>
            pose.Hand(
                side,
                pose.ModelPosition(Bone.Chest, side.Of(hollow) - Bone.PlaceOf(Bone.Chest)),
                pose.ModelRotation(Bone.Chest) * Rotations.Pointing(side.Of(fingers), side.Of(palm)),
                grasp,
                elbow
            );

        /// <summary>Lets an arm hang by its own weight, a little ahead or behind.</summary>
        public void Hang(BodySide side, float ahead = 0)
        {
            pose.Relax(side.Shoulder);
            var facing = Rotations.Yaw(pose.ModelRotation(Bone.Chest).Turn(Vector3.UnitX).Yaw - 90);
            var fingers = side.Of(-0.03f, -1, 0.22f + 2 * ahead);
            var hollow = side.Of(0.04f, -0.6f + 0.9f * ahead * ahead + 0.12f * MathF.Max(ahead, 0), 0.085f + ahead);
            pose.Hand(
                side,
                pose.ModelPosition(side.Arm) + facing.Turn(hollow),
                facing * Rotations.Pointing(fingers, side.Of(-1, 0, -0.35f)),
                Grasp.Loose,
                new(0.3f, 0, -1)
            );
        }

        public void Fingers(BodySide side, Grasp grasp)
        {
            var thumb = side.Knuckle(Digit.Thumb);
            pose[thumb].Rotation = Digit.ThumbTurn(grasp.Thumb, side.Sign);
            pose[thumb + 1].Rotation = Curled(55 * grasp.ThumbCurl);
            pose[thumb + 2].Rotation = Curled(65 * grasp.ThumbCurl);

            ReadOnlySpan<float> curls = [grasp.Index, grasp.Middle, (grasp.Middle + grasp.Little) / 2, grasp.Little];
            for (var finger = 0; finger < curls.Length; finger++)
            {
                var (knuckle, curl) = (side.Knuckle(Digit.Index + finger), curls[finger]);
                pose[knuckle].Rotation = Rotations.Euler(
                    80 * curl * MathF.Sqrt(curl),
                    0,
                    side.Sign * (1 - finger) * grasp.Spread
                );
                pose[knuckle + 1].Rotation = Curled(105 * curl);
                pose[knuckle + 2].Rotation = Curled(65 * curl);
            }
        }
    }

    private static Quaternion Curled(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Maths.Radians);

    // The forearm takes most of the hand's roll, as its two bones do; the wrist alone would be wrung thin.
    private static void TwistForeArm(Pose pose, BodySide side)
    {
        var turn = pose[side.Hand].Rotation * side.HandBind.Inverted;
        var along = Vector3.Dot(new(turn.X, turn.Y, turn.Z), side.ArmDirection);
        var roll = Maths.SignedAngle(2 * MathF.Atan2(along, turn.W) * Maths.Degrees);
        pose[side.Twist].Rotation = Rotations.About(side.ArmDirection, roll * TwistShare);
    }
}
