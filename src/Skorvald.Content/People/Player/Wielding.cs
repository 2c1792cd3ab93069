namespace Skorvald.Content.People;

/// <summary>Where a held thing is, in the frame of the player's view.</summary>
internal readonly record struct Carriage(Vector3 Position, Quaternion Rotation)
{
    public Carriage(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll)) { }

    public Carriage Towards(Carriage other, float share) =>
        new(Vector3.Lerp(Position, other.Position, share), Quaternion.Lerp(Rotation, other.Rotation, share));

    public Carriage Shifted(Vector3 offset, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(Position + offset, Rotation * Rotations.Euler(pitch, yaw, roll));
}

/// <summary>How the upper body carries one kind of item, and the states it adds to the torso's layer.</summary>
internal abstract class Wielding
{
    private const float RaiseSeconds = 0.35f;

    /// <summary>Degrees by which the left shoulder leads.</summary>
    protected abstract float Lead { get; }

    protected abstract Carriage Carried { get; }

    protected abstract Grasp Grip { get; }

    public static Wielding Of(int kind) =>
        !Holds.All.TryGetValue(kind, out var hold) ? new ObjectWielding()
        : hold.ReloadSeconds > 0 ? new FirearmWielding(hold)
        : new BladeWielding(hold);

    /// <summary>Below the view, from where a newly chosen item is brought up.</summary>
    public void Lowered(Pose pose, Moment moment) =>
        Wield(pose, Sight.Brace(pose, moment, Lead), Carried.Shifted(new(0.02f, -0.24f, -0.08f), pitch: 40));

    public void AddStates(AnimationLayer torso, int kind)
    {
        var carry = $"Carry{kind}";
        torso
            .State(
                carry,
                Clip.Loop(1, (pose, moment) => Wield(pose, Sight.Brace(pose, moment, Lead), Swayed(Carried, moment)))
            )
            .When(PlayerMotion.Readying, carry, RaiseSeconds, (PlayerMotion.ItemKind, kind));
        AddActions(torso, carry, kind);
    }

    /// <summary>Adds breathing, the bounce of her steps, the lag of a turn and the dip of a sprint.</summary>
    protected static Carriage Swayed(Carriage carriage, Moment moment, float amount = 1)
    {
        var travel = moment.Travel;
        var (pace, sprint) = (Maths.Clamp01(travel.Speed / 4), Maths.SmoothStep(4.8f, 6.5f, travel.Speed));
        var (swing, bounce) = (
            MathF.Sin(travel.Stride * MathF.Tau) * pace,
            MathF.Cos(travel.Stride * 2 * MathF.Tau) * pace
        );
        var lag = Math.Clamp(travel.Turn * 0.015f, -4, 4);
        var offset = new Vector3(
            (0.008f + 0.014f * sprint) * swing - 0.002f * lag,
            0.0018f * moment.Wave(3.8f) + (0.005f + 0.006f * sprint) * bounce - 0.015f * sprint,
            -0.02f * sprint
        );
        return carriage.Shifted(
            offset * amount,
            (bounce + 7 * sprint) * amount,
            (swing - lag - 16 * sprint) * amount,
            -lag * amount
        );
    }

    protected virtual void AddActions(AnimationLayer torso, string carry, int kind) { }

    protected Sight WieldAiming(Pose pose, Moment moment, Carriage carriage) =>
        Wield(pose, Sight.Aim(pose, moment, Lead), carriage);

    /// <summary>Puts the right hand round the item and the left wherever it belongs; gives the item's frame.</summary>
    protected Sight Wield(Pose pose, Sight view, Carriage carriage)
    {
        var item = view.At(carriage.Position, carriage.Rotation);
        item.Put(pose, BodySide.Right, Vector3.Zero, HandGrip.Rotation.Inverted, Grip);
        PlaceLeftHand(pose, item);
        return item;
    }

    protected virtual void PlaceLeftHand(Pose pose, Sight item) =>
        pose.Hold(BodySide.Left, new(0.2f, 1, 0.2f), new(-0.2f, -0.4f, 1), new(-1, -0.3f, 0), Grasp.Loose);

    private sealed class ObjectWielding : Wielding
    {
        protected override float Lead => -6;

        protected override Carriage Carried => new(0.17f, -0.19f, 0.42f, -12, -12);

        protected override Grasp Grip => Grasp.Cupped;
    }
}
