/*
 * Builds the limbs of one side from the joint positions and thicknesses in a LimbShape. Limbs is
 * the entry: the hind limb becomes a leg with its haunch, and the body plan decides whether the
 * fore limb is a leg, a wing or an arm. Muscles and toes go through Flesh, while claws, wing skin
 * and the long wing finger go into Trim. Shapes name the bone they follow, so that choice decides
 * how they move when the limb is posed. Positions are in body space with the ground at Y = 0, and
 * forwards is positive Z.
 */
namespace Skorvald.Content.Creatures;

public sealed partial class Sculptor
{
    private void Limbs(int side)
    {
        var (hind, fore) = (Body.Hind.OnSide(side), Body.Fore.OnSide(side));
        Leg(hind, Bones.Hind(side));
        // The hind limb gets its haunch whatever the plan; a fore limb built by Leg goes without,
        // as that muscle starts at the tail.
        Haunch(hind, Bones.Hind(side));
        switch (Body.Plan)
        {
            case BodyPlan.FourLegged:
                Leg(fore, Bones.Fore(side));
                break;
            case BodyPlan.Winged:
                // The hind limb is passed too, because the wing's skin is pegged to the top of the
                // leg.
                Wing(fore, hind, side);
                break;
            // Any plan other than the two above ends up with arms.
            default:
                Arm(fore, Bones.Fore(side));
                break;
        }
    }

    private void Leg(LimbShape leg, LimbBones bones)
    {
        var (bulk, slim) = (leg.Bulk, leg.Slim);
        // The knee's thickness lies 27 percent of the way from slim to bulk: 0.1 and 0.5 give
        // 0.208.
        var knee = float.Lerp(slim, bulk, 0.27f);
        var calf = Vector3.Lerp(leg.Knee, leg.Ankle, 0.28f) - Vector3.UnitZ * 0.3f * knee;
        // No side is passed in, so the sign of the hip's X tells which way is outwards. The
        // thigh's two extra muscles sit in front of the bone (0.36 of bulk) and behind it (0.3),
        // which gives the leg its profile.
        var quadriceps =
            Vector3.Lerp(leg.Top, leg.Knee, 0.3f) + new Vector3(0.08f * MathF.Sign(leg.Top.X), 0, 0.36f) * bulk;
        var hamstring =
            Vector3.Lerp(leg.Top, leg.Knee, 0.42f) + new Vector3(0.04f * MathF.Sign(leg.Top.X), 0, -0.3f) * bulk;
        Muscle(bones.Upper, leg.Top, new(0.5f * bulk, bulk), leg.Knee, new(0.85f * knee, knee), 0.12f * bulk);
        // These muscles blend over 0.04 of bulk where the thigh's core uses 0.12, so their
        // outlines stay visible instead of melting into it.
        Muscle(bones.Upper, quadriceps, new(0.5f * bulk, 0.6f * bulk), leg.Knee, new(0.75f * knee), 0.04f * bulk);
        // Runs past the knee, halfway to the calf, to cover the back of the joint, yet still
        // follows the upper bone.
        Muscle(
            bones.Upper,
            hamstring,
            new(0.42f * bulk, 0.56f * bulk),
            Vector3.Lerp(leg.Knee, calf, 0.5f),
            new(0.75f * knee),
            0.04f * bulk
        );
        Muscle(bones.Lower, leg.Knee, new(0.82f * knee, 0.9f * knee), leg.Ankle, new(0.85f * slim, slim), 0.2f * knee);
        // The calf is a second capsule set behind the shin, ending at 0.8 of the way so that the
        // leg is thin again at the ankle.
        Muscle(
            bones.Lower,
            calf,
            new(0.95f * knee, 1.25f * knee),
            Vector3.Lerp(leg.Knee, leg.Ankle, 0.8f),
            new(0.85f * slim),
            0.15f * knee
        );
        var shank = Shape.Capsule(
            leg.Ankle,
            new Vector2(slim, 1.1f * slim),
            leg.Foot,
            new Vector2(1.05f * slim, 0.85f * slim)
        );
        Flesh.Add(
            shank with
            {
                Bone = bones.Foot,
                Blend = 0.4f * slim,
                Folds = 0.08f * slim,
                FoldSpacing = 0.9f * slim,
            }
        );
        if (leg.Padded)
            Pad(leg, bones.Digits);
        else
            Toes(leg, bones.Digits);
    }

    /// <summary>The great muscle that runs from the root of the tail to the thigh.</summary>
    private void Haunch(LimbShape leg, LimbBones bones)
    {
        // Ring 2.4 is taken as the tail's root. The start lies off its centre, outwards and
        // downwards, on the same side as the leg.
        var tail = Body.RingAt(2.4f);
        var from = tail.Centre + new Vector3(0.4f * MathF.Sign(leg.Top.X) * tail.Width, -0.3f * tail.Depth, 0);
        var to = Vector3.Lerp(leg.Top, leg.Knee, 0.45f);
        // Only the last 70 percent of the line is modelled. It is bound to the upper leg, so it
        // swings with the thigh and not with the tail.
        Muscle(
            bones.Upper,
            Vector3.Lerp(from, to, 0.3f),
            new(0.36f * leg.Bulk, 0.5f * leg.Bulk),
            to,
            new(0.3f * leg.Bulk, 0.45f * leg.Bulk),
            0.2f * leg.Bulk
        );
    }

    /// <summary>
    /// Makes three toes whatever leg.Digits says. Tip and Foot must differ, because the direction
    /// between them is normalised and a zero length would give NaN.
    /// </summary>
    private void Toes(LimbShape leg, string bone)
    {
        var radius = 0.62f * leg.Slim;
        for (var toe = -1; toe <= 1; toe++)
        {
            // The outer toes are the middle one turned 27 degrees either way and shortened to 0.8.
            var reach = Vector3.Transform(leg.Tip - leg.Foot, Rotations.Euler(0, 27 * toe, 0)) * (toe == 0 ? 1 : 0.8f);
            // The height equals the radius at the toe's end, so its underside just touches the
            // ground.
            var tip = (leg.Foot + reach) with { Y = 0.75f * radius };
            var shape = Shape.Capsule(
                leg.Foot + Vector3.UnitX * (0.5f * toe * radius),
                1.1f * radius,
                tip,
                0.75f * radius
            );
            Flesh.Add(
                shape with
                {
                    Bone = bone,
                    Blend = 0.5f * radius,
                    Folds = 0.2f * radius,
                    FoldSpacing = reach.Length() / 3,
                }
            );
            // The claw is rooted at the toe's centre, so radius is added to its length to make up
            // for the part hidden inside. Its point is put on the ground.
            Claw(
                bone,
                tip,
                (tip + Vector3.Normalize(reach) * (leg.Claw + radius)) with
                {
                    Y = 0,
                },
                0.65f * radius,
                Vector3.UnitY
            );
        }
    }

    /// <summary>
    /// A broad foot with a ring of nails in place of toes. Unlike Toes, it follows leg.Digits, and
    /// zero gives a plain pad.
    /// </summary>
    private void Pad(LimbShape leg, string bone)
    {
        var radius = 1.25f * leg.Slim;
        // The ellipsoid reaches from -0.15 to 0.95 of the radius in height, so it dips a little
        // below the ground and meets it over an area, not at a point.
        Flesh.Add(
            Shape.Ellipsoid(leg.Foot with { Y = 0.4f * radius }, new(radius, 0.55f * radius, 1.1f * radius)) with
            {
                Bone = bone,
                Blend = 0.5f * radius,
            }
        );
        for (var nail = 0; nail < leg.Digits; nail++)
        {
            // Nails fan out 36 degrees apart, centred on straight ahead: four stand at -54, -18,
            // 18 and 54. The division by 2f matters, since whole-number division would turn an
            // even set off centre.
            var outwards = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 36 * (nail - (leg.Digits - 1) / 2f), 0));
            var root = (leg.Foot + outwards * 0.85f * radius) with { Y = 0.42f * radius };
            Claw(bone, root, (root + outwards * 0.62f * radius) with { Y = 0 }, 0.3f * radius, Vector3.UnitY);
        }
    }

    private void Arm(LimbShape arm, LimbBones bones)
    {
        var (bulk, slim) = (arm.Bulk, arm.Slim);
        Muscle(bones.Upper, arm.Top, new(0.65f * bulk, bulk), arm.Knee, new(1.25f * slim, 1.45f * slim), 0.5f * bulk);
        Muscle(
            bones.Lower,
            Vector3.Lerp(arm.Knee, arm.Ankle, 0.15f),
            new(1.35f * slim, 1.65f * slim),
            arm.Ankle,
            new(0.85f * slim, slim),
            0.5f * slim
        );
        // The palm, which follows the Foot bone; the fingers that start from it follow Digits.
        Muscle(bones.Foot, arm.Ankle, new(slim), arm.Foot, new(1.25f * slim, 0.85f * slim), 0.4f * slim);
        for (var finger = 0; finger < arm.Digits; finger++)
        {
            // Centres the fingers on the hand: three lie at -1, 0 and 1 times slim, two at -0.5
            // and 0.5.
            var spread = Vector3.UnitX * (finger - (arm.Digits - 1) / 2f) * slim;
            // Tips are spread 1.7 times and roots 0.7 times, so the fingers fan out from a narrow
            // palm.
            var (root, tip) = (arm.Foot + 0.7f * spread, arm.Tip + 1.7f * spread);
            Muscle(bones.Digits, root, new(0.56f * slim), tip, new(0.48f * slim), 0.2f * slim);
            // Points down and slightly back with its arch to the front, so the hand looks ready to
            // grasp.
            Claw(bones.Digits, tip, tip + new Vector3(0, -0.95f, -0.2f) * arm.Claw, 0.46f * slim, Vector3.UnitZ);
        }
    }

    /// <summary>
    /// Lays down the arm's flesh, the long finger and the claws, then the two sheets of skin, and
    /// last the rolls that stand for the furled skin.
    /// </summary>
    private void Wing(LimbShape wing, LimbShape leg, int side)
    {
        var (bones, bulk, slim) = (Bones.Fore(side), wing.Bulk, wing.Slim);
        Muscle(bones.Upper, wing.Top, new(bulk), wing.Knee, new(1.5f * slim), 0.6f * bulk);
        // The forearm and hand are sheathed in the wing's own dark skin, and stand out as limbs when it is folded.
        var sheath = (Colour: Colour.Lerp(Hide.Back, Hide.Flank, 0.3f), Finish: new Finish(Markings: 0.4f));
        Flesh
            .Add(
                Shape.Capsule(wing.Knee, 2 * slim, wing.Ankle, 1.2f * slim) with
                {
                    Bone = bones.Lower,
                    Blend = 0.5f * slim,
                    Colour = sheath.Colour,
                    Finish = sheath.Finish,
                }
            )
            .Add(
                Shape.Capsule(wing.Ankle, 1.3f * slim, wing.Foot, slim) with
                {
                    Bone = bones.Foot,
                    Blend = 0.5f * slim,
                    Colour = sheath.Colour,
                    Finish = sheath.Finish,
                }
            );
        // The long finger that carries the wing's tip is a tapering Trim piece on Digits, with
        // Membrane's outermost pegs on the same bone, so finger and skin move together.
        Trim.Add(
            new(bones.Digits, wing.Foot, wing.Tip, 0.9f * slim, Hide.Back)
            {
                TipRadius = 0.15f * slim,
                Belly = 0,
                Finish = Finish.Plain,
                SeenFromAfar = true,
            }
        );
        // The small claws follow the hand's Foot bone, so they stay in place when the long finger
        // folds on Digits.
        for (var finger = -1; finger <= 1; finger++)
            Claw(
                bones.Foot,
                wing.Foot,
                wing.Foot + new Vector3(0.5f * finger, -0.3f, 1) * wing.Claw,
                0.45f * slim,
                Vector3.UnitY
            );
        Membrane(wing, leg, side);
        ForeMembrane(wing, bones);
        // Furled, the skin bunches behind each bone in a thick roll, the colour of the body on the outside, with a
        // thinner fold of its free edge beyond that, so that it never reads as a bare rod. Each roll swells between
        // the joints and narrows into them, where the next one takes over.
        foreach (var furl in WingFurl.Of(Body, side))
        foreach (
            var (behind, girth, shade) in (ReadOnlySpan<(float, float, float)>)[(0.45f, 1, 0.6f), (1.3f, 0.55f, 0.35f)]
        )
        {
            // A furl gets two rolls. The inner has a radius of 0.45 of the furl's Root, the outer
            // about 0.25, and the outer's smaller shade keeps it closer to the back's colour.
            var (colour, along) = (Colour.Lerp(Hide.Back, Hide.Flank, shade), (furl.To - furl.From).Normalised);
            // Both ends are stretched along the bone, by 0.4 of Root and 0.3 of End, so that rolls
            // on neighbouring bones overlap at the joint.
            Trim.Add(
                new(
                    furl.Bone,
                    furl.From - (0.4f * along + 0.3f * behind * Vector3.UnitZ) * furl.Root,
                    furl.To + (0.3f * along - 0.3f * behind * Vector3.UnitZ) * furl.End,
                    0.45f * girth * furl.Root,
                    colour
                )
                {
                    TipRadius = 0.45f * girth * furl.End,
                    TipColour = Colour.Lerp(colour, Hide.Back, 0.3f),
                    Bend = -behind * furl.Root * Vector3.UnitZ,
                    Belly = 2.4f,
                    Sides = 8,
                    Segments = 6,
                    Finish = new(Markings: 0.4f),
                    SeenFromAfar = true,
                }
            );
        }
    }

    /// <summary>The skin stretched in front of the elbow, from the shoulder straight to the wrist, which folds with the arm.</summary>
    private void ForeMembrane(LimbShape wing, LimbBones bones)
    {
        var span = wing.Ankle - wing.Top;
        // How far along the straight line from shoulder to wrist the elbow lies, found by
        // projecting it. The two ends must not coincide, or this divides by zero.
        var elbow = Vector3.Dot(wing.Knee - wing.Top, span) / span.LengthSquared();
        // Shifts the free edge forward by 4 percent of the span, so the sheet keeps some width at
        // the shoulder and wrist, where the arm meets the line.
        var inFront = 0.04f * span.Length() * Vector3.UnitZ;
        (string Bone, Vector3 OnArm, float Along)[] rows =
        [
            (Bones.Chest, wing.Top, 0),
            (bones.Upper, Vector3.Lerp(wing.Top, wing.Knee, 0.5f), elbow / 2),
            (bones.Upper, wing.Knee, elbow),
            (bones.Lower, Vector3.Lerp(wing.Knee, wing.Ankle, 0.5f), (1 + elbow) / 2),
            (bones.Lower, wing.Ankle, 1),
        ];
        // Both edges come from the same rows, so opposite pegs share a bone and a fraction of the
        // span. An elbow at 0.4 gives fractions 0, 0.2, 0.4, 0.7 and 1.
        Trim.Sheet(
            [.. rows.Select(row => new Peg(row.Bone, row.OnArm))],
            [.. rows.Select(row => new Peg(row.Bone, wing.Top + span * row.Along + inFront))],
            (_, across) => Colour.Lerp(Hide.Back, Hide.Flank, 0.35f * across),
            new(Markings: 0.5f)
        );
    }

    /// <summary>
    /// Stretches the main skin between the arm and the body. Pegs are paired by position in the two
    /// arrays, so a stay must add one to both, in the same order.
    /// </summary>
    private void Membrane(LimbShape wing, LimbShape leg, int side)
    {
        var stays = WingStay.Of(Body, side);
        Peg[] leading =
        [
            new(Bones.Chest, wing.Top),
            .. stays.Select(stay => stay.Leading),
            new(Bones.Fore(side).Digits, wing.Tip),
        ];
        // The last peg copies the wing tip's bone but sits 0.02 behind it, so that the sheet
        // doesn't close to a single point there.
        Peg[] trailing =
        [
            new(Bones.Hips, leg.Top),
            .. stays.Select(stay => stay.Trailing),
            leading[^1] with
            {
                Position = wing.Tip - 0.02f * Vector3.UnitZ,
            },
        ];
        Trim.Sheet(leading, trailing, Leather, new(Markings: 0.5f));

        // The skin nearest the bones stays dark and plain: it is all that shows of a wing furled along them.
        Colour Leather(float along, float across)
        {
            // The cosine makes one half-turn per gap between pegs, so light and dark alternate.
            // With five pegs the factor is 1 at along 0, 0.7 at 0.25 and 1 again at 0.5.
            var vein = 0.85f + 0.15f * MathF.Cos(along * (leading.Length - 1) * MathF.PI);
            // The amount of bright colour is nil up to across 0.04, peaks near 0.8 around the
            // middle and falls to about 0.19 at 1, leaving the far edge dark too. Using 2.9, just
            // under half a turn, keeps the sine from going negative.
            return Colour.Lerp(
                Hide.Back,
                Colour.Lerp(Hide.Flank, Hide.Display, 0.3f + 0.5f * along) * vein,
                MathF.Sin(across * 2.9f) * 0.8f * Maths.SmoothStep(0.04f, 0.3f, across)
            );
        }
    }

    /// <summary>
    /// Takes positions, radii and blend in body units, unlike SkullPart, which scales by the head.
    /// It sets no colour or finish, so parts that need their own, such as the wing's sheath, are
    /// added to Flesh directly.
    /// </summary>
    private void Muscle(string bone, Vector3 from, Vector2 fromRadii, Vector3 to, Vector2 toRadii, float blend) =>
        Flesh.Add(Shape.Capsule(from, fromRadii, to, toRadii) with { Bone = bone, Blend = blend });

    /// <summary>A hooked claw whose back arches towards <paramref name="arch"/>.</summary>
    public void Claw(string bone, Vector3 root, Vector3 tip, float radius, Vector3 arch) =>
        Trim.Add(
            new(bone, root, tip, radius, Hide.Keratin)
            {
                TipColour = Colour.Lerp(Hide.Keratin, Hide.WornHorn, 0.35f),
                Bend = arch * 0.24f * Vector3.Distance(root, tip),
                Width = 0.75f,
                Sides = 4,
            }
        );
}
