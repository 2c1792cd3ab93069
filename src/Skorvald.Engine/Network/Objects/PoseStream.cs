namespace Skorvald.Engine.Network;

/// <summary>Moves a copy as the original moved a tenth of a second earlier, so that late and lost reports do not show.</summary>
public sealed class PoseStream : Component, IStreamed
{
    private const float Delay = 2 * Replicas.StreamInterval;

    /// <summary>After a silence this long the object is taken to have rested, and to be setting off afresh.</summary>
    private const float Rest = 0.35f;
    private const float CatchUpRate = 2;
    private const float TeleportDistance = 6;
    private const int MostReports = 32;

    private readonly List<(double Time, Vector3 Position, Quaternion Rotation)> reports = [];
    private double playhead;

    private Replica Replica => field ??= Self.Require<Replica>();

    // Ahead of whatever reads the pose in its own frame step.
    protected override int Order => -200;

    public void Write(PacketWriter writer) => writer.Vector(Self.Position).Rotation(Self.Rotation);

    public void Read(ref PacketReader reader, double sentAt)
    {
        var (position, rotation) = (reader.Vector(), reader.Rotation());
        if (MathF.Abs(rotation.Length() - 1) > 0.01f)
            throw new BadMessageException("a rotation is not one");
        if (reports.Count is 0 or MostReports || Math.Abs(sentAt - reports[^1].Time) > Rest)
        {
            reports.Clear();
            reports.Add((playhead = sentAt - Delay, Self.Position, Self.Rotation));
        }
        reports.Add((sentAt, position, rotation));
    }

    protected override void OnDisabled() => reports.Clear();

    protected override void OnFrame()
    {
        if (Replica.IsMine || Self.Parent is not null)
        {
            reports.Clear();
            return;
        }
        Self.Get<Body>()?.Kinematic = true;
        if (reports.Count > 1)
            Follow();
    }

    private void Follow()
    {
        var lateness = reports[^1].Time - playhead - Delay;
        playhead += Clock.RealDelta * (1 + Math.Min(lateness * CatchUpRate, 1));
        while (reports.Count > 2 && reports[1].Time <= playhead)
            reports.RemoveAt(0);
        var (from, to) = (reports[0], reports[1]);
        var jumps = from.Position.DistanceTo(to.Position) > TeleportDistance;
        var share = jumps || playhead >= to.Time ? 1 : (float)((playhead - from.Time) / (to.Time - from.Time));
        Self.SetPose(
            Vector3.Lerp(from.Position, to.Position, share),
            Rotations.Slerp(from.Rotation, to.Rotation, share)
        );
        if (playhead < to.Time)
            return;
        playhead = to.Time;
        reports.RemoveAt(0);
    }
}
