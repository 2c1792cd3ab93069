/*
 * Builds a person's hair in two layers: a solid mass of clay over the scalp, then narrow ribbons
 * laid on it to break up the smooth shape. Cover decides where hair may grow, and the mass, the
 * choice of roots and the path of each ribbon consult it. Model puts the mass and any tied hair
 * into the clay first, because combing finds its roots and follows the surface through the clay's
 * field. Places on the head are worked out in FaceSpace millimetres, while ribbon lengths and
 * widths are in metres.
 */
using static Skorvald.Content.Kit.FormulaShape;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

/// <summary>Models hair as a mass on the scalp with hundreds of locks combed over it.</summary>
internal sealed class HairSculpt(Person person, FaceSpace space, Field scalp)
{
    /// <summary>
    /// Model tries twice this many roots over the whole head, and AddTiedHair a fifth of it, 112,
    /// on the tail or bun.
    /// </summary>
    private const int Locks = 560;
    private const int EdgeTries = 7000;
    private const int LockPoints = 5;

    private static readonly Vector3 Middle = new(0, 25, -72);

    // The height at which hair begins, by the angle round the head from the middle of the forehead.
    private static readonly Curve Hairline = new(
        Easing.Flowing,
        (0, 64),
        (24, 61),
        (44, 46),
        (60, 24),
        (71, 8),
        (77, -10),
        (84, 14),
        (98, 21),
        (112, 4),
        (126, -36),
        (180, -58)
    );

    private readonly Hair hair = person.Hair;

    private bool IsTied => hair.Style is HairStyle.Ponytail or HairStyle.Bun;

    /// <summary>
    /// At this depth Hatter.Band is about 10, so a tie at 18 would be inside a hat; -8 brings it
    /// out below the rim.
    /// </summary>
    private Vector3 Tie => new(0, person.Hat is null ? 18 : -8, -172);

    private float Depth =>
        hair.Style switch
        {
            HairStyle.Cropped => 2.5f,
            HairStyle.Curly => 17 + 12 * (1 - person.Manly),
            HairStyle.Short or HairStyle.SweptBack or HairStyle.Bob => 12,
            _ => 6.5f,
        };

    /// <summary>Millimetres by which a point of the head lies inside the hair's edge.</summary>
    public static float Cover(Person person, Vector3 point)
    {
        var angle = MathF.Atan2(MathF.Abs(point.X), point.Z - Middle.Z) * Degrees;
        // Temples recede most at 32 degrees from the middle of the forehead: by 5 mm when Manly is
        // 1 and Age 0, and by 25 mm when both are 1.
        var receded = person.Manly * (5 + 20 * person.Face.Age) * FaceSpace.Bell((angle - 32) / 20);
        var cover = point.Y - Hairline[angle] - receded;
        // Balding adds a ceiling to the hairline's floor. The ceiling is 28 mm within 45 degrees
        // of the front and 58 beyond 75, so at the forehead, where hair starts at 64, nothing
        // passes both tests, while at 60 degrees a band from 24 to 43 remains.
        return person.Hair.Style == HairStyle.Balding
            ? MathF.Min(cover, 58 - 30 * SmoothStep(75, 45, angle) - point.Y)
            : cover;
    }

    public void Model(Sculpture sculpture)
    {
        var clay = sculpture.Piece(cell: 0.003f, triangles: hair.Style == HairStyle.Curly ? 4000 : 1800);
        (clay.Colour, clay.Rigging) = (hair.Average * 0.72f, _ => BoneWeights.Rigid(Bone.Head));
        clay.Add(space.Formula(Middle with { Y = 10 }, 140, Mass));
        if (IsTied)
            AddTiedHair(sculpture, clay);

        // Each draw advances the dice, so a draw added or moved changes the locks combed after it,
        // though a given seed still repeats its own hair.
        var dice = new Dice(person.Seed);
        CombHairline(sculpture.Trim.Near, clay, dice);
        for (var i = 0; i < Locks * 2; i++)
        {
            var outwards = dice.Direction();
            var root = clay.SurfaceFromOutside(space.ToModel(Middle + outwards * 125), -outwards);
            // A bob hangs below the hairline, where Cover is negative, so its roots skip the test.
            if (Cover(person, space.FromModel(root)) > 0 || hair.Style == HairStyle.Bob)
                Comb(sculpture.Trim.Near, clay.Field, root, dice);
        }
    }

    /// <summary>Fine locks that grow out of the skin, so that the hair has no hard edge.</summary>
    private void CombHairline(Patch patch, Clay clay, Dice dice)
    {
        var head = new Field([.. scalp.Strokes, .. clay.Field.Strokes]);
        for (var i = 0; i < EdgeTries; i++)
        {
            var root = space.ToModel(Middle + dice.Direction() * 85);
            // A cheap rejection before the scalp's field is sampled. The wide margin allows for
            // the root moving when it is brought onto the skin, after which the strict test
            // follows.
            if (MathF.Abs(Cover(person, space.FromModel(root))) > 26)
                continue;
            root -= scalp.Normal(root, 0.004f) * scalp.Distance(root);
            if (Cover(person, space.FromModel(root)) is > -1 and < 16)
                Comb(patch, head, root, dice, fineness: 0.55f);
        }
    }

    private bool IsUnderHat(Vector3 point) =>
        person.Hat is { Style: not HatStyle.Headset } && point.Y > Hatter.Band(point.Z) - 3;

    /// <summary>
    /// A signed distance in millimetres, negative inside the hair. Depth fades in from 8 mm outside
    /// the edge to full at 46 mm inside it, so the hair thins towards the hairline.
    /// </summary>
    private float Mass(Vector3 point)
    {
        var cover = Cover(person, point);
        var onTop = hair.Style is HairStyle.Short or HairStyle.SweptBack
            ? 0.35f + 0.65f * SmoothStep(10, 80, point.Y)
            : 1;
        var depth =
            Depth
            * onTop
            * SmoothStep(-8, 46, cover)
            * (
                1 + (hair.Style == HairStyle.Curly ? 0.3f * Noise.Value(point / 6.5f) : 0.22f * Noise.Value(point / 22))
            );
        // Under a hat the depth sinks to -1, which draws the mass beneath the skin so that it
        // can't poke through the crown.
        if (person.Hat is { Style: not HatStyle.Headset })
            depth = float.Lerp(depth, -1, SmoothStep(-25, 12, point.Y - Hatter.Band(point.Z)));
        // Only close to the skin is the head's own distance true, so thick hair stands on the plain skull.
        var head = float.Lerp(
            scalp.Distance(space.ToModel(point)) * 1000,
            HeadSculpt.Cranium.Distance(point) - 3,
            SmoothStep(8, 44, cover) * SmoothStep(20, 60, point.Y)
        );
        // The 1.2 keeps thin hair under the skin: a full cropped depth of 2.5 stands only 1.3 mm
        // proud, and zero depth is buried. The second term ends the mass about 6 mm inside the
        // edge, leaving the rim to the fine locks.
        var cap = Meet(head - depth + 1.2f, 6 - cover, 2);
        return hair.Style == HairStyle.Bob ? Join(cap, Curtain(point), 8) : cap;
    }

    /// <summary>Hair that hangs over the ears to the jaw, open round the face.</summary>
    private static float Curtain(Vector3 point)
    {
        // Heights below 32 are squeezed to 28%, so a point at -88 is measured against the skull at
        // about -2 and the hair falls nearly straight instead of tucking in under the head. Noise
        // without height gives upright strands.
        var hanging =
            HeadSculpt.Cranium.Distance(point with { Y = point.Y > 32 ? point.Y : 32 + 0.28f * (point.Y - 32) })
            - 7
            - 5 * SmoothStep(70, 0, point.Y)
            + 1.5f * Noise.Value(point with { Y = 0 } / 7);
        var opening = point.Z + 34 - 22 * SmoothStep(10, 80, point.Y);
        return Meet(Meet(hanging, opening, 14), -88 - point.Y + 7 * Noise.Value(point / 9), 16);
    }

    private void AddTiedHair(Sculpture sculpture, Clay clay)
    {
        var dice = new Dice(person.Seed);
        Vector3[] path =
            hair.Style == HairStyle.Bun
                ? [Tie, Tie + new Vector3(0, -2, -14), Tie + new Vector3(0, -4, -24)]
                :
                [
                    Tie,
                    Tie + new Vector3(0, -8, -26),
                    Tie + new Vector3(0, -50, -36),
                    Tie + new Vector3(3, -105, -24),
                    Tie + new Vector3(6, -160, -18),
                ];
        // One radius for each point of the path, in the same order; the two lists must stay
        // equally long.
        float[] radii = hair.Style == HairStyle.Bun ? [20, 29, 22] : [13, 16, 21, 16, 5];
        for (var i = 1; i < path.Length; i++)
            clay.Add(
                Shape.Capsule(
                    space.ToModel(path[i - 1]),
                    radii[i - 1] / 1000,
                    space.ToModel(path[i]),
                    radii[i] / 1000
                ) with
                {
                    Blend = 0.005f,
                }
            );
        // The pass over the head rejects roots below the hairline, where much of the tail hangs,
        // so tied hair gets locks of its own. Comb draws these rough roots onto the surface.
        for (var i = 0; i < Locks / 5; i++)
        {
            var root = space.ToModel(path[dice.Range(1, path.Length - 1)]) + dice.Direction() * 0.02f;
            Comb(sculpture.Trim.Near, clay.Field, root, dice);
        }
    }

    /// <summary>
    /// The way hair runs at a point. Its length carries no meaning, as Comb normalises it, and only
    /// the part along the surface counts. Behind the tie a bun circles it: 20 mm straight above,
    /// the flow is (20, 0, -4), mostly sideways.
    /// </summary>
    private Vector3 Flow(Vector3 point) =>
        hair.Style switch
        {
            _ when IsTied && point.Z < Tie.Z - 4 => hair.Style == HairStyle.Bun
                ? new(point.Y - Tie.Y, -point.X, -4)
                : new(0, -1, -0.3f),
            _ when IsTied => (Tie - point).Normalised + Vector3.UnitY * (0.8f * SmoothStep(-50, 10, point.Z)),
            HairStyle.SweptBack or HairStyle.Balding => new(
                0,
                0.9f * SmoothStep(-40, 10, point.Z) - SmoothStep(-60, -150, point.Z),
                -0.8f
            ),
            HairStyle.Bob => new(MathF.Sign(point.X - 14) * SmoothStep(20, 90, point.Y), -0.6f, -0.12f),
            _ => (point - new Vector3(22, 105, -115)).Normalised
                + new Vector3(-0.5f * SmoothStep(-30, 10, point.Z), -0.3f, 0),
        };

    private void Comb(Patch patch, Field mass, Vector3 root, Dice dice, float fineness = 1)
    {
        var length = hair.Style switch
        {
            HairStyle.Cropped => 0.009f,
            HairStyle.Curly => 0.016f,
            HairStyle.Short or HairStyle.Balding => 0.03f,
            _ => 0.07f,
        };
        var (colour, stray) = (hair.Pick(dice), dice.Direction() * (hair.Style == HairStyle.Curly ? 2 : 0.14f));
        var (halfWidth, loft) = (
            dice.Range(0.0007f, 0.002f),
            dice.Range(0.0008f, dice.Happens(0.03f) ? 0.004f : 0.002f)
        );
        (length, halfWidth) = (length * MathF.Sqrt(fineness), halfWidth * fineness);
        var spine = new List<(Vector3 Position, Vector3 Normal, Vector3 Across)>();
        // Each turn pulls the point back onto the surface before recording it, since a straight
        // step leaves a curved head. The loop ends at five points, or earlier under a hat or
        // outside the hair's edge.
        for (var position = root; spine.Count < LockPoints; )
        {
            var normal = mass.Normal(position, 0.004f);
            position -= normal * mass.Distance(position);
            var point = space.FromModel(position);
            if (
                IsUnderHat(point)
                || (Cover(person, point) < -2 && point.Z > (hair.Style == HairStyle.Bob ? -30 : Tie.Z))
            )
                break;
            var across = Vector3.Cross(normal, Flow(point).Normalised + stray).Normalised;
            spine.Add((position, normal, across));
            // Crossing back with the normal gives the flow's direction within the surface. Five
            // points make four steps, so a 70 mm lock advances 17.5 mm at a time.
            position += Vector3.Cross(across, normal) * (length / (LockPoints - 1));
            // A curly stray has length 2 against the flow's 1, so it dominates, and turning it 55
            // degrees a step bends the lock through about 220 degrees.
            stray = hair.Style == HairStyle.Curly ? Rotations.About(normal, 55).Turn(stray) : stray;
        }
        // A lock may lose one point to an edge or hat; a shorter one is dropped, not drawn as a
        // stub.
        if (spine.Count < LockPoints - 1)
            return;
        patch.AddGrid(
            spine.Count,
            2,
            (row, edge) =>
            {
                var (position, normal, across) = spine[row];
                // The offsets of 0.3 and 0.6 keep both ends from closing completely: over five
                // rows the swell is about 0.21 at the root, 1 in the middle and 0.07 at the tip.
                var swell = MathF.Sin(MathF.PI * (row + 0.3f) / (spine.Count - 0.6f));
                var offset = normal * (0.0004f + loft * swell) + across * (halfWidth * swell * (2 * edge - 1));
                // Tilting the normals outwards at the two edges makes a flat ribbon shade as if it
                // were rounded.
                return new SkinPoint(
                    position + offset,
                    (normal + across * (0.5f * edge - 0.25f)).Normalised,
                    colour * (0.8f + 0.25f * swell),
                    Finish.Plain
                )
                {
                    Weights = BoneWeights.Rigid(Bone.Head),
                };
            }
        );
    }
}
