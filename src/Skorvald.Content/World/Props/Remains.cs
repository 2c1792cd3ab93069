/*
 * Builds corpses, loose bones, a grave and a nest out of simple shapes laid into a ModelBuilder.
 * The public methods take nothing but the builder, so they serve as props themselves: Skeleton
 * places Skull and Nest places Bones through m.Put. A coat is chosen with m[...], chance comes
 * from m.Dice, and paired parts are modelled on +x and left to m.BothSides. LongBone is the shared
 * helper behind Bones, Skeleton and Carcass, and has a least length that its callers must keep.
 */
namespace Skorvald.Content.World;

/// <summary>The dead, and what is left of them.</summary>
public static class Remains
{
    private static readonly Coat BootLeather = new(Materials.Matt, 0x3A2E22);

    /// <summary>
    /// The face looks along +z, with the sockets and nose at z 0.066 and 0.076, so a caller has to
    /// turn it to suit the pose. Skeleton pitches it by -70 to lay it back.
    /// </summary>
    public static void Skull(ModelBuilder m)
    {
        m[Coats.Bone]
            .Sphere((0, 0.11, -0.01), (0.072, 0.078, 0.092), sides: 10)
            .Box((0, 0.055, 0.045), (0.085, 0.08, 0.07), 0.025f);
        m[Coats.Bone * 0.9f].Box((0, 0.012, 0.05), (0.075, 0.022, 0.075), (12, 0, 0), 0.01f);
        m.BothSides(() => m[Coats.Rubber].Sphere((0.029, 0.098, 0.066), 0.021f, sides: 6));
        m[Coats.Rubber].Sphere((0, 0.065, 0.076), (0.01, 0.016, 0.008), sides: 5);
    }

    /// <summary>A few gnawed bones.</summary>
    public static void Bones(ModelBuilder m)
    {
        for (var i = 0; i < 5; i++)
        {
            var from = new Vector3(m.Dice.Spread(0.5f), 0.03f, m.Dice.Spread(0.5f));
            // Flattening the direction before normalising keeps the bone level at y 0.03 and makes
            // the rolled 0.22 to 0.45 its true length. The shortest still clears the 0.128 that
            // LongBone needs at this radius.
            LongBone(m, from, from + m.Dice.Direction().Flat.Normalised * m.Dice.Range(0.22f, 0.45f), 0.016f);
        }
    }

    /// <summary>Someone who has lain on their back a long while, head to +z, in what is left of their clothes.</summary>
    public static void Skeleton(ModelBuilder m)
    {
        m.Put(Skull, (0, 0.08, 0.66), (-70, 180 + m.Dice.Spread(40), 0));
        m[Coats.Bone].Rod((0, 0.04, 0), (0, 0.05, 0.68), 0.02f);
        // Picked once and kept, so that the shirt, the hips and both trouser legs share one
        // colour.
        var rags = Coats.Cloth(m.Dice.Pick([0x4A4C3A, 0x3E4654, 0x5A4A3A]));
        m[rags]
            .Sphere((0, 0.04, -0.02), (0.2, 0.08, 0.2), sides: 8, lumps: 0.3f)
            .Sphere((0, 0, 0.38), (0.27, 0.035, 0.3), sides: 8, lumps: 0.4f);
        m.BothSides(() =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Six ribs climb from z 0.28 to 0.555. The third is the widest at 0.15, and the
                // cage narrows from there to 0.122 at the bottom and 0.108 at the top.
                var (z, wide) = (0.28 + i * 0.055, 0.15 - Math.Abs(i - 2) * 0.014);
                m[Coats.Bone]
                    .Tube(
                        [(0, 0.04, z), (wide, 0.06, z), (wide * 0.9, 0.15, z - 0.02), (0.02, 0.19, z - 0.04)],
                        0.009f,
                        sides: 3,
                        capped: false
                    );
            }
            // Both arm bones meet at this point. At its nearest to the shoulder the upper arm is
            // about 0.115 long, barely over the 0.104 that LongBone needs at radius 0.013, so
            // moving these ranges inwards would fold the profile.
            var elbow = new Vector3(m.Dice.Range(0.26f, 0.45f), 0.03f, m.Dice.Range(0.3f, 0.5f));
            LongBone(m, new(0.18f, 0.05f, 0.58f), elbow, 0.013f);
            // The forearm lies level, and its z offset sends the hand either down towards the hips
            // or up towards the head.
            LongBone(m, elbow, elbow + new Vector3(m.Dice.Range(0, 0.2f), 0, m.Dice.Pick([-0.24f, 0.22f])), 0.011f);
            // The trousers have fallen in over the bones down to the boots, whose toes have dropped outwards.
            var knee = new Vector3(m.Dice.Range(0.1f, 0.3f), 0.05f, -0.48f);
            // The knee wanders but the ankle is fixed, because the boot and sole below are placed
            // at fixed coordinates and would come away from a moving leg.
            var ankle = new Vector3(0.2f, 0.055f, -0.86f);
            m[rags].Tube([(0.09, 0.05, -0.05), knee, ankle], 0.075f, 0.048f, sides: 6);
            m[BootLeather * m.Dice.Range(0.8f, 1)]
                .Tube([ankle + new Vector3(0, 0.005f, 0.07f), ankle - new Vector3(-0.01f, 0, 0.07f)], 0.058f, sides: 7)
                .Box((0.255, 0.1, -0.95), (0.1, 0.24, 0.1), (12, 0, -38), 0.035f);
            // The sole shares the boot's centre line and its (12, 0, -38) turn. Change one and the
            // other must follow.
            m[Coats.Rubber].Box((0.255, 0.1, -1.007), (0.108, 0.25, 0.022), (12, 0, -38), 0.008f);
        });
    }

    /// <summary>A body under a stained sheet, with its boots showing at -z.</summary>
    public static void Shrouded(ModelBuilder m)
    {
        m[Coats.Linen * m.Dice.Range(0.6f, 0.85f)]
            .Sheet(
                8,
                14,
                (u, v) =>
                {
                    // Height of the cloth along the body: 0.14 at the feet, 0.28 from v 0.6 on,
                    // and a dip to 0.19 at v 0.79 for the neck. The reversed edges in SmoothStep
                    // make that term peak at the neck and fade out 0.06 to either side.
                    var swell =
                        0.14f
                        + 0.14f * Maths.SmoothStep(0.2f, 0.6f, v)
                        - 0.09f * Maths.SmoothStep(0.06f, 0, MathF.Abs(v - 0.79f));
                    // Full height within 0.12 of the middle line, falling to nothing at the hem.
                    // Past v 0.78 the distance counts 1.6 times, so the cloth is already down 0.31
                    // from the middle and the head reads narrower than the body.
                    var across = Maths.SmoothStep(0.5f, 0.12f, MathF.Abs(u - 0.5f) * (v > 0.78f ? 1.6f : 1));
                    // The last SmoothStep brings the cloth to the ground at the head. The foot end
                    // stays raised and stops at z -0.85, just short of the boots.
                    return (
                        u - 0.5,
                        0.02
                            + swell * across * Maths.SmoothStep(1, 0.9f, v)
                            + 0.015 * Noise.Value(new Vector2(u, v) * 9),
                        1.9 * v - 0.85
                    );
                }
            );
        m.BothSides(() =>
        {
            m[BootLeather].Box((0.12, 0.12, -0.9), (0.1, 0.26, 0.12), (0, 0, -20), 0.04f);
            m[Coats.Rubber].Box((0.12, 0.12, -0.971), (0.106, 0.27, 0.022), (0, 0, -20), 0.008f);
        });
        m.Put(Stains.Blood(1.5f), (0.25, 0, 0.2));
    }

    /// <summary>A mound of earth under a cross of sticks.</summary>
    public static void Grave(ModelBuilder m)
    {
        m[Coats.Earth].Sphere(default, (0.5, 0.26, 1.05), sides: 10, lumps: 0.2f);
        // The frame lasts to the end of the method, so the mound has to be laid before it or it
        // would tilt with the cross.
        using var _ = m.At((0, 0, -1.05), (m.Dice.Spread(9), m.Dice.Spread(14), m.Dice.Spread(9)));
        m[Coats.Timber].Box((0, 0.5, 0), (0.08, 1.3, 0.035)).Beam((-0.3, 0.85, 0.03), (0.3, 0.87, 0.03), 0.03f, 0.08f);
    }

    /// <summary>The picked ribcage, spine and skull of a great plant-eater, some nine metres along z.</summary>
    public static void Carcass(ModelBuilder m)
    {
        var spine = Curves.Through(
            [(1.1, 0.08, -5), (0.2, 0.4, -3), (0, 1.55, -0.8), (0, 1.6, 0.9), (-0.3, 0.7, 2.6), (-0.9, 0.3, 3.5)],
            5
        );
        m[Coats.Bone * 0.8f].Tube(spine, 0.07f, 0.1f, sides: 5);
        foreach (var (index, joint) in spine.Index())
        {
            // Vertebrae grow with the height of the spine: about 0.08 near the ground at the tail
            // and 0.2 at y 1.6.
            var size = 0.07f + 0.08f * joint.Y;
            m[Coats.Bone]
                .Box(joint, (size * 1.8, size * 1.4, size * 1.2), 0.03f)
                .Cylinder(joint, joint.Value + new Vector3(0, size * 2.6f, -size), size * 0.4f, size * 0.15f, sides: 4);
            // These are indices into the points of the smoothed curve, not the six control points.
            // Changing the list or the 5 above moves the ribs along the spine.
            if (index is > 8 and < 18)
                m.BothSides(() => Rib(m, joint));
        }
        using (m.At((-1.1, 0.3, 3.9), (8, -25, 25)))
        {
            m[Coats.Bone]
                .Extrude(
                    [(-0.5, -0.2), (0.7, -0.22), (0.85, -0.08), (0.3, 0.15), (-0.1, 0.36), (-0.55, 0.3)],
                    0.38f,
                    0.08f
                );
            m[Coats.Rubber]
                .Sphere((0, 0.14, -0.15), (0.2, 0.09, 0.1), sides: 6)
                .Sphere((0, -0.03, 0.45), (0.2, 0.05, 0.14), sides: 6);
        }
        m[Coats.Flesh].Sphere((0, 0, 0.1), (0.85, 0.3, 1.5), lumps: 0.4f);
        LongBone(m, new(0.6f, 0.9f, -1.4f), new(1.7f, 0.12f, -1), 0.09f);
        LongBone(m, new(1.7f, 0.1f, -1), new(2.2f, 0.08f, -2), 0.07f);
        m.Put(Stains.Blood(6), default);
        // Covers just the ribcage, z -1.5 to 1.5 and up to y 1.5. The tail, neck and skull lie
        // outside it.
        m.Solid(Layer.Tierra, (0, 0.75, 0), (1.6, 1.5, 3));
    }

    /// <summary>A trampled nest of broken shells.</summary>
    public static void Nest(ModelBuilder m)
    {
        m[Coats.Thatch].Lathe(default, [(1.3, -0.05), (1, 0.24), (0.7, 0.2), (0.5, 0.05), (0, 0.04)], sides: 11);
        // The shell's profile runs up the outside and back down the inside, which gives the broken
        // cup a thickness and an inner face.
        for (var i = 0; i < 5; i++)
            using (m.At((m.Dice.Spread(0.4f), 0.08, m.Dice.Spread(0.4f)), m.Dice.Direction() * 45))
                m[Coats.Paper]
                    .Lathe(
                        default,
                        [(0, 0), (0.08, 0.04), (0.11, 0.16), (0.1, 0.16), (0.07, 0.05), (0, 0.02)],
                        sides: 7
                    );
        m.Put(Bones, (1.5, 0, 0.4));
    }

    private static void Rib(ModelBuilder m, Vector3 root)
    {
        // The outer points use fixed x values of 1 and 0.75, so the root must lie near the middle
        // line. The tip ends at y -0.05, in the ground, whatever the height of the spine.
        var rib = Curves.Through(
            [root, root + new Vector3(0.6f, -0.15f, 0), (1, root.Y * 0.45, root.Z - 0.15), (0.75, -0.05, root.Z - 0.3)],
            2
        );
        // One rib in four is snapped off after its fourth point. The curve must return at least
        // four points, or AsSpan throws.
        m[Coats.Bone * m.Dice.Range(0.8f, 1)]
            .Tube(rib.AsSpan(0, m.Dice.Happens(0.25f) ? 4 : rib.Length), 0.055f, 0.025f, sides: 4);
    }

    /// <summary>
    /// Turns a knobbed profile about the line between two points. The knobs take up four radii at
    /// each end, so the length must exceed eight radii or the profile runs backwards.
    /// </summary>
    private static void LongBone(ModelBuilder m, Vector3 from, Vector3 to, float radius)
    {
        var length = from.DistanceTo(to);
        m[Coats.Bone * m.Dice.Range(0.8f, 1)]
            .Lathe(
                from,
                to,
                [
                    (0, 0),
                    (radius * 1.9, radius),
                    (radius, radius * 4),
                    (radius, length - radius * 4),
                    (radius * 1.9, length - radius),
                    (0, length),
                ],
                sides: 5
            );
    }
}
