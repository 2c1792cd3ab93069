/*
 * Holds the clips for picking up, pocketing, using the radio, throwing and healing. Most are lists
 * of timed key poses made by Reaching, which moves the left hand alone, or by Both, which sets the
 * two hands from a pair of Placings; Radio and Bandaging compute their pose from the moment
 * instead. Positions and directions are relative to the player's view, through the Sight obtained
 * for each pose. The static fields depend on their order, since Throw and Heal copy the Placings
 * while they are being initialised.
 */
using static Skorvald.Content.People.BodySide;

namespace Skorvald.Content.People;

/// <summary>What the player does with her hands besides fighting, as she sees it.</summary>
internal static class HandActions
{
    public static readonly Clip PickUp = Clip.Through(
        (0, Reaching(-0.22f, -0.42f, 0.25f, Grasp.Loose)),
        (0.28f, Reaching(-0.07f, -0.17f, 0.5f, Grasp.Open)),
        (0.4f, Reaching(-0.06f, -0.19f, 0.5f, Grasp.Handle)),
        (0.75f, Reaching(-0.2f, -0.48f, 0.15f, Grasp.Fist))
    );

    public static readonly Clip Pocket = Clip.Through(
        (0, Reaching(-0.22f, -0.45f, 0.25f, Grasp.Loose)),
        (0.22f, Reaching(-0.1f, -0.22f, 0.47f, Grasp.Open)),
        (0.32f, Reaching(-0.09f, -0.23f, 0.46f, Grasp.Pinch)),
        (0.6f, Reaching(-0.18f, -0.52f, 0.08f, Grasp.Fist))
    );

    // The fingers close round the far edge of a radio or recorder, the thumb lies along its near side.
    private static readonly Grasp AroundDevice = new(0.7f, 0.74f, 0.78f, new(0.6f, 0.35f, 0.7f), 0.2f, 1);

    public static readonly Clip Radio = Clip.Loop(
        1,
        (pose, moment) =>
            Sight
                .Of(pose, moment)
                .Put(
                    pose,
                    Left,
                    new(-0.18f, -0.15f + 0.002f * moment.Wave(3.8f), 0.34f),
                    new(0.45f, 0.3f, 0.85f),
                    new(0.85f, 0.1f, -0.5f),
                    AroundDevice
                )
    );

    /// <summary>
    /// This and the Placings after it must stay above Throw and Heal. Static fields are initialised
    /// from top to bottom and Placing is a struct, so a clip built earlier would silently take
    /// all-zero hands.
    /// </summary>
    private static readonly Placing LeftAway = new(
        new(-0.24f, -0.5f, 0.2f),
        new(0, -0.3f, 1),
        Vector3.UnitX,
        Grasp.Loose
    );
    private static readonly Placing RightAway = new(
        new(0.22f, -0.48f, 0.2f),
        new(0, -0.3f, 1),
        -Vector3.UnitX,
        Grasp.Cupped
    );
    private static readonly Placing ShowingGrenade = new(
        new(0.07f, -0.13f, 0.37f),
        new(-0.4f, 0.6f, 0.7f),
        new(-0.8f, 0.2f, -0.6f),
        Grasp.Cradle
    );
    private static readonly Placing AtPin = new(
        new(-0.02f, -0.11f, 0.36f),
        new(0.7f, 0.4f, 0.6f),
        new(0.5f, -0.6f, -0.3f),
        Grasp.Pinch
    );
    /// <summary>
    /// The one Placing here that names an elbow, which turns the forearm across the view where the
    /// other hand can work on it.
    /// </summary>
    private static readonly Placing BaredArm = new(
        new(0.15f, -0.13f, 0.37f),
        new(0.9f, 0.12f, 0.4f),
        new(0, -1, 0.3f),
        Grasp.Fist,
        new(0.8f, -0.25f, 0.4f)
    );

    /// <summary>
    /// The pose at 0.26 is repeated at 0.34 to hold the hands still before the pin is pulled. By
    /// 0.48 the hands have moved 0.22 further apart, 0.17 by the left and 0.05 by the right. The
    /// right hand then goes behind the eye, to z -0.2, and comes forward to 0.45 by 1.02 as lead
    /// swings from 32 to -18.
    /// </summary>
    public static readonly Clip Throw = Clip.Through(
        (0, Both(LeftAway, RightAway)),
        (0.26f, Both(AtPin, ShowingGrenade)),
        (0.34f, Both(AtPin, ShowingGrenade)),
        (0.48f, Both(AtPin.Moved(-0.17f, -0.03f, 0), ShowingGrenade.Moved(0.05f, 0, 0))),
        (
            0.8f,
            Both(
                new(new(-0.17f, -0.12f, 0.52f), new(0.2f, 0.3f, 1), -Vector3.UnitY, Grasp.Loose),
                new(new(0.3f, 0.06f, -0.2f), new(0, 1, -0.5f), Vector3.UnitZ, Grasp.Cupped),
                lead: 32
            )
        ),
        (
            1.02f,
            Both(
                LeftAway,
                new(new(0.14f, 0.02f, 0.45f), new(-0.1f, 0.8f, 0.6f), new(0, -0.5f, 1), Grasp.Cupped),
                lead: -18
            )
        ),
        (1.3f, Both(LeftAway, new(new(0, -0.4f, 0.4f), new(-0.3f, -0.4f, 1), -Vector3.UnitY, Grasp.Open), lead: -24))
    );

    /// <summary>An injection, a swallow of pills and a bandage, in the order of the healing props.</summary>
    public static readonly Clip[] Heal = [Injecting(), Swallowing(), Clip.Once(2.5f, Bandaging)];

    /// <summary>
    /// The hand draws back a little at 0.7 so that the jab at 0.85 has a run-up, and the arm dips
    /// 0.012 under it. From there to 1.7 it creeps only 0.004 on two axes, which reads as a slow
    /// press. The clip starts and ends with both hands away.
    /// </summary>
    private static Clip Injecting()
    {
        var poised = new Placing(
            new(0.02f, 0.05f, 0.35f),
            new(-0.5f, 0.3f, 0.8f),
            new(-0.85f, -0.15f, -0.45f),
            Grasp.Plunger
        );
        var pressed = poised with { Hollow = new(-0.015f, -0.015f, 0.31f) };
        return Clip.Through(
            (0, Both(LeftAway, RightAway)),
            (0.4f, Both(BaredArm, poised)),
            (0.7f, Both(BaredArm, poised.Moved(0.02f, 0.03f, 0))),
            (0.85f, Both(BaredArm.Moved(0, -0.012f, 0), pressed)),
            (1.7f, Both(BaredArm with { Grasp = Grasp.Cupped }, pressed.Moved(-0.004f, -0.004f, 0))),
            (2, Both(BaredArm with { Grasp = Grasp.Open }, poised)),
            (2.5f, Both(LeftAway, RightAway))
        );
    }

    private static void Bandaging(Pose pose, Moment moment)
    {
        var view = Sight.Brace(pose, moment);
        // At 9 radians a second one turn takes about 0.7 s, so the 2.5 s clip winds a little over
        // three and a half turns. The right hand circles in height and depth, 0.07 and 0.065
        // either way, while the arm bobs with the same sine.
        var (sin, cos) = MathF.SinCos(moment.Time * 9);
        BaredArm.Moved(-0.03f, 0.008f * sin, 0).Put(pose, view, Left);
        var roll = new Vector3(-0.02f + 0.02f * cos, -0.125f + 0.07f * sin, 0.3f - 0.065f * cos);
        view.Put(pose, Right, roll, new(-0.8f, 0.2f + 0.3f * sin, 0.5f), new(-0.3f, -0.6f, -0.4f), Grasp.Cupped);
    }

    private static Clip Swallowing()
    {
        var bottle = new Placing(
            new(0.11f, -0.13f, 0.39f),
            new(-0.45f, 0.15f, 0.85f),
            new(-0.85f, 0, -0.45f),
            Grasp.Handle
        );
        // Only the position and the palm change, which turns the bottle over above the open left
        // hand. The short lift at 0.8 and the return at 0.95 make one shake.
        var tipped = bottle with { Hollow = new(0.05f, -0.08f, 0.39f), Palm = new(-0.1f, -1, -0.1f) };
        var palm = new Placing(new(-0.04f, -0.15f, 0.38f), new(0.4f, 0.15f, 1), new(0, 1, -0.3f), Grasp.Loose);
        return Clip.Through(
            (0, Both(LeftAway, RightAway)),
            (0.35f, Both(palm, bottle)),
            (0.65f, Both(palm, tipped)),
            (0.8f, Both(palm, tipped.Moved(0, 0.025f, 0))),
            (0.95f, Both(palm, tipped)),
            (1.2f, Both(palm, bottle)),
            (
                1.6f,
                Both(
                    new(new(-0.01f, -0.15f, 0.09f), new(0.8f, 0.5f, 0.2f), new(0, 0.3f, -1), Grasp.Flat),
                    bottle.Moved(0.06f, -0.06f, 0)
                )
            ),
            (2.3f, Both(LeftAway, RightAway))
        );
    }

    /// <summary>
    /// Leaves the right hand as it was, so the pose can be laid over whatever that hand is doing.
    /// </summary>
    private static Poser Reaching(float x, float y, float z, Grasp grasp) =>
        (pose, moment) =>
            Sight.Of(pose, moment).Put(pose, Left, new(x, y, z), new(0.25f, 0.05f, 1), new(0.45f, -1, 0), grasp);

    /// <summary>
    /// Braces once and gives both hands the same view, so they stay in step with each other. The
    /// Placings are captured by value when the clip is built.
    /// </summary>
    private static Poser Both(Placing left, Placing right, float lead = 0) =>
        (pose, moment) =>
        {
            var view = Sight.Brace(pose, moment, lead);
            left.Put(pose, view, Left);
            right.Put(pose, view, Right);
        };

    private readonly record struct Placing(
        Vector3 Hollow,
        Vector3 Fingers,
        Vector3 Palm,
        Grasp Grasp,
        Vector3? Elbow = null
    )
    {
        /// <summary>
        /// Returns a shifted copy; the shared Placing keeps its position.
        /// </summary>
        public Placing Moved(float x, float y, float z) => this with { Hollow = Hollow + new Vector3(x, y, z) };

        public void Put(Pose pose, Sight view, BodySide side) =>
            view.Put(pose, side, Hollow, Rotations.Pointing(Fingers, Palm), Grasp, Elbow);
    }
}
