/*
 * Builds the aim, fire and reload states of one gun on the torso layer, and poses both hands in
 * each. Aiming and firing go through WieldAiming; Reload braces the view itself, wields the gun
 * and then carries the left hand between support, feed and pouch. The curves are read by phase,
 * apart from Pumped, which runs on the share of ShotSeconds gone by. A hold without a Support
 * point is treated as a handgun throughout, which changes poses, grasps and recoil.
 */
using static Skorvald.Content.Items.ReloadBeats;

namespace Skorvald.Content.People;

/// <summary>Carrying, aiming, firing and reloading a gun.</summary>
internal sealed class FirearmWielding(Hold hold) : Wielding
{
    private const float AimSeconds = 0.2f;

    // She aims by the crosshair, with the gun below and beside it, so that it hides neither the target nor the hit.
    private const float SightDrop = 0.042f;
    private const float SightOffset = 0.085f;

    private static readonly Vector3 Pouch = new(-0.17f, -0.52f, 0.08f);

    private static readonly Quaternion RoundFist = Rotations.Pointing(new(-0.05f, -0.35f, 1), Vector3.UnitX);
    private static readonly Quaternion Feeding = Rotations.Pointing(new(0.35f, 0.25f, 1), new(1, 0.6f, -0.3f));

    // A reload by its phase: how far the gun is tipped, and how far the left hand is towards the feed and the pouch.
    private static readonly Curve Tipped = new(Easing.Smooth, (0, 0), (0.14f, 1), (Racked, 1), (1, 0));
    private static readonly Curve AtFeed = new(Easing.Smooth, (0.02f, 0), (Opened, 1), (Racked, 1), (0.97f, 0));
    private static readonly Curve AtPouch = new(
        Easing.Smooth,
        (Opened, 0),
        (Emptied + 0.04f, 1),
        (Fetched, 1),
        (Seated - 0.05f, 0.08f),
        (Seated, 0)
    );
    /// <summary>
    /// One dip as the gun opens, a bump as the round seats and a smaller one at the rack. Reload
    /// turns a value of 1 into a lift of 0.012 and a tilt of -3. The keys rise in time only while
    /// the beats stay far enough apart, for example Opened + 0.04 before Emptied.
    /// </summary>
    private static readonly Curve Jolt = new(
        Easing.Smooth,
        (Opened, 0),
        (Opened + 0.04f, -0.6f),
        (Emptied, 0),
        (Seated - 0.01f, 0),
        (Seated + 0.02f, 1),
        (Racked - 0.02f, 0),
        (Racked + 0.02f, 0.6f),
        (0.95f, 0)
    );

    private static readonly Curve Pumped = new(Easing.Smooth, (0.35f, 0), (0.55f, 1), (0.69f, 0));

    protected override float Lead => IsHandgun ? 6 : 48;

    protected override Carriage Carried =>
        IsHandgun ? new(0.135f, -0.175f, 0.4f, 1, -7, 6) : new(0.15f, -0.1f - hold.SightHeight * 0.85f, 0.3f, 2, -9, 7);

    protected override Grasp Grip => Grasp.Trigger;

    private Grasp SupportGrasp => IsHandgun ? Grasp.OverFist : Grasp.ForeEnd;

    private bool IsHandgun => hold.Support is null;

    /// <summary>
    /// Taking off the gun's own sight height leaves its sights the same distance below the centre
    /// for any gun: a SightHeight of 0.06 puts the hold at -0.102.
    /// </summary>
    private Carriage Aimed => new(SightOffset, -hold.SightHeight - SightDrop, IsHandgun ? 0.46f : 0.29f, -0.5f, -1);

    private Carriage Reloading =>
        IsHandgun ? new(0.09f, -0.1f, 0.39f, -24, -22, -26) : new(0.12f, -0.15f, 0.31f, -14, -24, -24);

    private (Vector3 Hollow, Quaternion Rotation) Support =>
        hold.Support is { } foreEnd
            ? (foreEnd, HandGrip.UnderForeEnd)
            : (new Vector3(-0.01f, -0.022f, 0.014f), RoundFist);

    protected override void AddActions(AnimationLayer torso, string carry, int kind)
    {
        var (aim, fire, reload) = ($"Aim{kind}", $"Fire{kind}", $"Reload{kind}");
        torso
            .State(aim, Clip.Loop(1, (pose, moment) => WieldAiming(pose, moment, Swayed(Aimed, moment, 0.15f))))
            .State(fire, Clip.Once(hold.ShotSeconds * 0.92f, Fire), then: aim)
            .State(reload, Clip.Once(hold.ReloadSeconds, Reload), then: carry)
            .When(carry, reload, 0.12f, (PlayerMotion.Reloading, true))
            .When(carry, aim, AimSeconds, (PlayerMotion.Aiming, true))
            .When(aim, fire, 0, (PlayerMotion.Firing, true))
            .When(aim, carry, AimSeconds, (PlayerMotion.Aiming, false));
        // Letting go of the trigger may cut the recoil short, but not on a pump gun, whose stroke
        // has to play to its end before the state falls back to aiming.
        if (hold.PumpStroke == 0)
            torso.When(fire, aim, hold.ShotSeconds / 2, (PlayerMotion.Firing, false));
    }

    protected override void PlaceLeftHand(Pose pose, Sight item) =>
        item.Put(pose, BodySide.Left, Support.Hollow, Support.Rotation, SupportGrasp);

    private void Fire(Pose pose, Moment moment)
    {
        // The kick climbs for 0.03 s while it fades exponentially, and a stronger one fades more
        // slowly. With Kick at 0.7 the root is 1, which gives about 0.50 at 0.03 s and 0.23 at 0.1
        // s. The added 0.3 keeps the divisor above zero when Kick is 0.
        var kick =
            hold.Kick * MathF.Min(moment.Time / 0.03f, 1) * MathF.Exp(-moment.Time * 11 / MathF.Sqrt(hold.Kick + 0.3f));
        var scatter = moment.Wave(0.37f) * kick;
        var thrown = new Vector3(0.001f * scatter, IsHandgun ? 0.008f * kick : 0, -0.022f * kick);
        var gun = WieldAiming(
            pose,
            moment,
            Swayed(Aimed, moment, 0.15f).Shifted(thrown, (IsHandgun ? -9 : -1.8f) * kick, 0.5f * scatter, scatter)
        );
        // Needs the sight returned by WieldAiming, so that the hand slides back along the
        // recoiling gun. The clip lasts 0.92 of ShotSeconds, so the stroke, over at 0.69, fits
        // inside it.
        if (hold.PumpStroke > 0)
            gun.Put(
                pose,
                BodySide.Left,
                Support.Hollow - Vector3.UnitZ * (hold.PumpStroke * Pumped[moment.Time / hold.ShotSeconds]),
                Support.Rotation,
                SupportGrasp
            );
    }

    private void Reload(Pose pose, Moment moment)
    {
        var (phase, view) = (moment.Phase, Sight.Brace(pose, moment, Lead));
        var held = Carried
            .Towards(Reloading, Tipped[phase])
            .Shifted(Vector3.UnitY * (0.012f * Jolt[phase]), -3 * Jolt[phase]);
        var gun = Wield(pose, view, Swayed(held, moment));
        // The feed is a point on the gun and follows its tilt, while the pouch is fixed to the
        // view, so both are brought into one space before blending. AtFeed stays at 1 during the
        // trip to the pouch, which brings the hand back to the feed and not to the support.
        var onGun = gun.Point(Vector3.Lerp(Support.Hollow, hold.Feed, AtFeed[phase]));
        var hollow = Vector3.Lerp(onGun, view.Point(Pouch), AtPouch[phase]);
        var rotation = gun.Rotation * Quaternion.Lerp(Support.Rotation, Feeding, AtFeed[phase]);
        new Sight(hollow, rotation).Put(pose, BodySide.Left, Vector3.Zero, Quaternion.Identity, SupportGrasp);
    }
}
