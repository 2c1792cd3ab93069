namespace Skorvald.Engine.Animation;

/// <summary>Turns a head, and the spine below it, towards a target on top of the animation. The head looks along its z.</summary>
public sealed class LookAt : Component
{
    private const float Agility = 7;
    private const float SteepestPitch = 60;
    private const float Upright = 0.5f;

    private (Quaternion Before, Quaternion After)[] turned = [];
    private Vector2 gaze;

    public required SceneObject Head { get; init; }

    /// <summary>The bones that share the body's part of the turn, from the lowest up.</summary>
    public SceneObject[] Spine { get; init; } = [];

    public SceneObject? Target { get; set; }

    /// <summary>How much the solver does at all. Like the other weights it counts only between 0 and 1.</summary>
    public float Weight { get; set; }

    public float BodyWeight { get; set; }

    public float HeadWeight { get; set; } = 1;

    /// <summary>Limits the turn: 0 lets the head look right behind, 0.5 to the side and 1 not at all.</summary>
    public float ClampWeight { get; set; } = 0.5f;

    /// <summary>Steps that bring <see cref="Weight"/> to a value, at so much per second of game time.</summary>
    public IEnumerator<Wait> TurnTo(float weight, float speed) =>
        Ramp.Of(() => Weight, value => Weight = value, weight, speed);

    internal void Solve(float seconds)
    {
        if (!Head.Exists)
            return;
        UndoUnlessReposed();
        var weight = Maths.Clamp01(Weight);
        if (weight == 0)
        {
            gaze = Vector2.Zero;
            return;
        }

        // An upright head turns about the vertical, so that the horizon stays level; a lying one about its own neck.
        var frame = Head.Up.Y > Upright ? Rotations.Yaw(Head.Forward.Yaw) : Head.Rotation;
        var pitch = frame.Inverted.Turn(Head.Forward).Pitch;
        gaze = Vector2.Lerp(gaze, WantedGaze(frame, pitch), Maths.Damping(Agility, seconds));
        var turn =
            frame
            * Rotations.Euler(pitch + gaze.X * weight, gaze.Y * weight, 0)
            * (frame * Rotations.Euler(pitch, 0, 0)).Inverted;

        var goal = turn * Head.Rotation;
        var share = Rotations.Slerp(Quaternion.Identity, turn, Maths.Clamp01(BodyWeight) / Math.Max(Spine.Length, 1));
        for (var i = 0; i < Spine.Length; i++)
            Orient(i, share * Spine[i].Rotation);
        Orient(Spine.Length, Rotations.Slerp(Head.Rotation, goal, HeadWeight));
    }

    protected override void OnEnabled()
    {
        turned = new (Quaternion, Quaternion)[Spine.Length + 1];
        Animations.Enlist(this);
    }

    private Vector2 WantedGaze(Quaternion frame, float pitch)
    {
        if (!Target.Exists)
            return Vector2.Zero;
        var direction = frame.Inverted.Turn(Target.Position - Head.Position);
        var limit = 180 * (1 - Maths.Clamp01(ClampWeight));
        var pitchLimit = MathF.Min(limit, SteepestPitch);
        return new Vector2(
            Math.Clamp(direction.Pitch - pitch, -pitchLimit, pitchLimit),
            Math.Clamp(direction.Yaw, -limit, limit)
        );
    }

    private SceneObject Bone(int index) => index < Spine.Length ? Spine[index] : Head;

    private void Orient(int index, Quaternion rotation)
    {
        var bone = Bone(index);
        var before = bone.LocalRotation;
        bone.Rotation = rotation;
        turned[index] = (before, bone.LocalRotation);
    }

    // In a frame without a fresh pose the last turn is still on the bones, and another would add to it.
    private void UndoUnlessReposed()
    {
        for (var i = 0; i < turned.Length; i++)
        {
            if (Bone(i).LocalRotation == turned[i].After)
                Bone(i).LocalRotation = turned[i].Before;
            turned[i] = default;
        }
    }
}
