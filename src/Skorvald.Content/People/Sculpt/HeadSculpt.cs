/*
 * Builds a person's head and neck as blended solids, with skin, teeth, eyes, hair and hat. Model
 * is the way in: it joins skull, mask and neck, adds and carves the features, then lays on the
 * parts that need the finished surface. MouthLine, LipPlace and Lines each serve both the shape
 * and the colouring, which keeps the two aligned. Weights binds a skin point to the bones.
 * Measures are in millimetres with X counted outwards from the middle of the face, and space turns
 * them into model positions, mirroring what is built for one side.
 */
using static Skorvald.Content.Kit.FormulaShape;
using static Skorvald.Content.People.FaceSpace;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

/// <summary>Models a head and neck, in the millimetres of <see cref="FaceSpace"/>, with the jaw a little open.</summary>
internal sealed partial class HeadSculpt(Person person)
{
    /// <summary>Degrees by which the jaw must turn up from the modelled pose for the lips to meet.</summary>
    public const float JawSlack = 2.3f;

    /// <summary>
    /// Half the width, since it is compared with the distance from the middle; MouthGap is the
    /// whole opening and is halved where used.
    /// </summary>
    private const float MouthWidth = 23.5f;
    private const float MouthGap = 3.4f;

    // How far a lip stands out, from where the lips meet (0) past its border (1) into the skin beyond.
    private static readonly Curve UpperLip = new(Easing.Flowing, (0, 0.5f), (0.75f, 1), (1.4f, 0.55f), (3, 0));
    private static readonly Curve LowerLip = new(Easing.Flowing, (0, 0.45f), (0.5f, 1), (1, 0.6f), (1.7f, 0));
    private static readonly Colour Gullet = Colour.Hex(0x1E0A0A);

    private readonly FaceSpace space = new(person);
    private readonly Face face = person.Face;
    private readonly float manly = person.Manly;

    /// <summary>The bare skull, on which hair and hats sit.</summary>
    public static Shape Cranium { get; } = Shape.Ellipsoid(new(0, 32, -72), new(73, 80, 94));

    /// <summary>
    /// Scales both the height of the lips, in LipPlace, and how far they stand out, in Lips: 1.08
    /// for a face with the other terms at 0, 0.67 with manly and age both at 1.
    /// </summary>
    private float Fullness => 1.08f + 0.2f * face.Lips - 0.16f * manly - 0.25f * face.Age;

    public void Model(Sculpture sculpture)
    {
        (sculpture.ShadeReach, sculpture.FarShare) = (0.012f, 0.06f);
        var clay = sculpture.Piece(cell: 0.0016f, triangles: 10000 + (int)(3000 * face.Age));
        (clay.Colour, clay.Glaze, clay.Rigging) = (face.Skin, Complexion, point => Weights(point));

        var mask = Mask();
        clay.Add(space.Pair(Cranium));
        // Taking the relief off Z before measuring pushes the surface out by that much: where the
        // mask's front is at Z 20 and the relief is 3, a point at Z 23 is measured as 20 and lies
        // on the surface.
        clay.Add(
            space.Formula(
                new(0, -15, -50),
                125,
                point => mask.Distance(point with { Z = point.Z - Relief(point) }),
                blend: 6
            )
        );
        AddNeck(clay);
        // The field is read with skull, mask and neck in place but before eyelids, nose, ears and
        // mouth, and goes to HairSculpt below.
        var bare = clay.Field;
        AddEyelids(clay);
        AddNose(clay);
        AddEars(clay);
        AddMouth(sculpture, clay);
        clay.Paint(space.Pair(Shape.Ellipsoid(new(0, -30, 15), new(62, 80, 45))) with { Detail = 2 });
        // Detail grows with the square of age, as the forehead furrows need it: 1 at age 0, 2.75
        // at 0.5 and 8 at 1.
        clay.Paint(
            space.Pair(Shape.Ellipsoid(new(0, 42, 15), new(52, 24, 35))) with
            {
                Detail = 1 + 7 * face.Age * face.Age,
            }
        );
        AddEyes(sculpture);
        // Brows and beard look up their roots on the clay, so they must follow the steps that
        // shape it.
        AddBrows(sculpture, clay);
        AddBeard(sculpture, clay);
        if (face.Glasses)
            AddGlasses(sculpture);
        new HairSculpt(person, space, bare).Model(sculpture);
        if (person.Hat is { } hat)
            new Hatter(hat, space).Model(sculpture);
    }

    /// <summary>
    /// Expects X of 0 or more, as the rise at 8 and the droop towards 25 are written for one side.
    /// </summary>
    private static float MouthLine(float x) =>
        -66.2f + 0.5f * Bell((x - 8) / 5) - 0.6f * Bell(x / 4) - 0.5f * SmoothStep(14, 25, x);

    /// <summary>
    /// Falls from 1 in the middle to 0 at the given width, with 0.75 half way. The floor at 0
    /// matters beyond the width, where callers' Sqrt and Pow would otherwise give NaN.
    /// </summary>
    private static float Arch(float x, float width) => MathF.Max(1 - x * x / (width * width), 0);

    private Column Mask()
    {
        // Millimetres added to the cuts below, which run from the chin up. The jaw counts in full
        // up to Y -86, by 0.8 at -68, by 0.4 at -48 and not at all from -24.
        var (jaw, chin) = (7 * manly - 3 + 5.5f * face.Jaw + 4 * person.Girth, 3.5f * manly - 2 + 4 * face.Chin);
        var square = 0.25f * manly + 0.15f * face.Jaw;
        return new Column(
            new(-115, 11 + jaw, 7 + chin, -22, -6, square),
            new(-110, 21 + jaw, 15 + chin, -42, -14, square),
            new(-100, 33 + jaw, 18.5f + chin, -62, -32, square - 0.1f),
            new(-86, 46 + jaw, 17 + chin / 2, -84, -52, square / 2 - 0.1f),
            new(-68, 55 + 0.8f * jaw, 21.5f, -100, -60, -0.1f),
            new(-48, 61 + 0.4f * jaw, 21, -110, -60, 0.1f),
            new(-24, 67, 17, -120, -58, 0.45f),
            new(0, 67.5f, 12, -130, -62, 0.6f),
            new(20, 67, 19.5f + 2 * manly, -140, -64, 0.5f),
            new(45, 66.5f, 18, -140, -66, 0.42f),
            new(68, 60, 10 - 2 * manly, -130, -68, 0.28f),
            new(86, 46, -5 - 2 * manly, -120, -68, 0.1f),
            new(98, 20, -40, -100, -68)
        );
    }

    /// <summary>Millimetres by which the front of the face stands out from the plain mask.</summary>
    private float Relief(Vector3 point)
    {
        // The fade at the end is 0 at this depth, so leaving early saves work without a step in
        // the surface.
        if (point.Z < -45)
            return 0;
        point.X = MathF.Abs(point.X);
        var bones =
            (2.5f + 2.4f * face.Cheekbones) * Bell(point, 47, -21, 17, 13)
            + (0.8f + 2.4f * manly) * Bell(point, 24, 17, 24, 7)
            + 1.5f * Bell(point, 0, -101, 15, 10);
        // Girth fills the cheeks while manliness and age hollow them: at (48, -58) girth 1 alone
        // adds up to 2.5 mm, and age 1 alone takes up to 2.
        var flesh =
            (2.6f + 1.5f * person.Girth - manly) * Bell(point, 33, -39, 14, 15)
            + (2.5f * person.Girth - 1.5f * manly - 2 * face.Age) * Bell(point, 48, -58, 13, 17)
            + 3.5f * face.Age * Bell(point, 38, -86, 10, 12)
            - 1.1f * Bell(point, 25, -66.5f, 4, 4)
            - 0.9f * Bell(point, 0, -54, 3, 6)
            + 0.5f * Bell(point, 5.5f, -54, 2.5f, 6);
        return (bones + flesh + Lips(point) - Lines(point)) * SmoothStep(-45, -15, point.Z);
    }

    private float Lips(Vector3 point)
    {
        var across = LipPlace(point);
        return (across > 0 ? UpperLip[across] : LowerLip[-across]) * 4.8f * Fullness * SmoothStep(27, 4, point.X);
    }

    /// <summary>0 where the lips meet, 1 at the border of the upper and -1 at that of the lower.</summary>
    private float LipPlace(Vector3 point)
    {
        var above = point.Y - MouthLine(point.X);
        var gap = MouthGap / 2 * MathF.Sqrt(Arch(point.X, MouthWidth));
        var height =
            above > 0
                ? 7.4f * Arch(point.X, MouthWidth + 1) - 1.3f * Bell(point.X / 3.5f)
                : 9.2f * MathF.Pow(Arch(point.X, MouthWidth), 0.75f);
        // Distance counts from the edge of the gap. At X 0, 8 mm below the line with Fullness
        // 1.08, it is (8 - 1.7) / (9.2 * 1.08), giving -0.63. The floor of 0.001 keeps the sign
        // inside the gap, so Lips can still tell upper from lower; that of 0.4 prevents division
        // by zero at the corners, where the height runs out.
        return MathF.CopySign(MathF.Max(MathF.Abs(above) - gap, 1e-3f), above) / MathF.Max(height * Fullness, 0.4f);
    }

    /// <summary>The depth of the creases that the years leave.</summary>
    private float Lines(Vector3 point)
    {
        var age = face.Age;
        var depth =
            (0.45f + 2.4f * age) * Bell(FromLine(point, new(19, -39), new(30, -62)) / (3.6f + 1.6f * age))
            + (0.2f + 1.6f * age) * Bell(FromLine(point, new(19, -9), new(36, -16)) / 2.8f)
            + 1.1f * age * age * Bell(FromLine(point, new(27, -70), new(30, -88)) / 2.6f)
            + 0.9f * age * Bell(FromLine(point, new(5, 14), new(4, 27)) / 1.8f);
        if (point.Y > 28)
        {
            // Furrows repeat about every 10 mm (2π / 0.62) and sink to the sides, by 1.8 mm at X
            // 30. Keeping only the positive half of the wave, squared below, leaves narrow grooves
            // with smooth skin between.
            var furrow = MathF.Max(
                MathF.Sin((point.Y + 0.002f * point.X * point.X + 2 * Noise.Value(point.X / 14)) * 0.62f),
                0
            );
            depth += 1.1f * age * furrow * furrow * Bell(point, 0, 42, 48, 12);
        }
        // Creases spread like spokes from (40, 0), one every 40 degrees, and the Bell keeps those
        // by the outer corner of the eye.
        var fan = MathF.Max(MathF.Sin(9 * MathF.Atan2(point.Y, point.X - 40)), 0);
        return depth + 0.9f * age * fan * Bell(point, 53, -1, 6, 9);
    }

    private void AddNeck(Clay clay)
    {
        var radius = 43 + 9 * manly + 5 * person.Girth;
        clay.Add(space.Pair(Shape.Capsule(new(0, -45, -80), radius + 3, new(0, -150, -90), radius + 2), blend: 9));
        clay.Add(space.Pair(Shape.Capsule(new(radius - 8, -50, -88), 12, new(12, -170, -58), 7), blend: 12));
        clay.Add(
            space.Pair(
                Shape.Capsule(new(0, -96 - 3 * face.Age, -24), 14 + 3 * person.Girth, new(0, -108, -58), 22),
                blend: 14
            )
        );
        // With girth 0, the ball's front goes from Z -49, inside a throat whose front is near -43,
        // to -32 at manly 1, just ahead of a throat near -34. So it shows only towards the manly
        // end.
        clay.Add(space.Pair(Shape.Ball(new(0, -132, -58 + 17 * manly), 9), blend: 10));
    }

    private void AddNose(Clay clay)
    {
        var (reach, width) = (3.2f * face.NoseLength + 2.5f * manly, 1 + 0.16f * face.NoseWidth + 0.1f * manly);
        var tip = new Vector3(0, -33 - 0.4f * reach - face.NoseHook, 32 + reach);
        var bridge = new Vector3(0, -14, 20 + 0.5f * reach + 2.4f * face.NoseHook);
        clay.Add(space.Pair(Shape.Capsule(new(0, -8, 6), 8.5f, new(0, -34, 16), 11.5f * width), blend: 8));
        clay.Add(space.Pair(Shape.Capsule(new(0, 5, 11.5f + manly), 5, bridge, 5.2f * width), blend: 6));
        clay.Add(space.Pair(Shape.Capsule(bridge, 4.8f * width, tip + new Vector3(0, 3, -1), 6 * width), blend: 3));
        clay.Add(space.Pair(Shape.Ellipsoid(tip, new(8.4f * width, 7.4f, 7.8f)), blend: 3.5f) with { Detail = 3 });
        clay.Add(
            space.Pair(
                Shape.Ellipsoid(new(10.6f * width, -38.4f, 22), new(5.8f * width, 5.8f, 8), Rotations.Yaw(-22)),
                blend: 2.6f
            ) with
            {
                Detail = 3,
            }
        );
        clay.Add(space.Pair(Shape.Capsule(tip + new Vector3(0, -5, 0), new(0, -43.5f, 22), 3.2f), blend: 3));
        var nostril = Shape.Ellipsoid(
            new(7.6f * width, -44, 25.5f + 0.3f * reach),
            new(3 * width, 3.2f, 4.6f),
            Rotations.Yaw(-28)
        );
        // Carved last, since a solid added afterwards could fill the nostril again.
        clay.Carve(space.Pair(nostril, blend: 1.5f) with { Colour = face.Skin * new Colour(0.45f, 0.3f, 0.28f) });
    }

    private void AddEars(Clay clay)
    {
        var (centre, turn) = (new Vector3(73, -12, -77), Rotations.Euler(-14, -20, -6));
        var flushed = face.Skin * new Colour(1, 0.9f, 0.88f);
        clay.Add(Part(new(0, 6, 0), new(4.5f, 21, 15), 3) with { Colour = flushed });
        clay.Add(Part(new(0, -15, 3), new(4, 12 + 3 * face.Age, 9), 5) with { Colour = flushed });
        clay.Carve(Part(new(5.5f, 9, -1), new(3.6f, 14, 10.5f), 1.5f));
        clay.Add(Part(new(1.5f, 6, -2), new(2.6f, 11, 4.5f), 1.5f));
        clay.Carve(Part(new(5, -4, 5), new(7, 8.5f, 6), 2) with { Colour = flushed * 0.72f });

        // Offsets are in the ear's own axes and turn with it, so changing centre or turn moves the
        // whole ear together.
        Shape Part(Vector3 offset, Vector3 radii, float blend) =>
            space.Pair(Shape.Ellipsoid(centre + turn.Turn(offset), radii, turn), blend);
    }

    private void AddMouth(Sculpture sculpture, Clay clay)
    {
        clay.Carve(space.Formula(new(0, -66, 12), 32, Slit, blend: 1.6f) with { Detail = 4 });
        clay.Carve(space.Pair(Shape.Ellipsoid(new(0, -67, -6), new(21, 9, 21))) with { Colour = Gullet });
        // Two curved strips of teeth, 9 mm high, their ends about 16.6 mm behind the middle. The
        // upper is rigid to the head and the lower to the jaw, so they part as the jaw opens.
        foreach (var (bone, y, z) in new[] { (Bone.Head, -62.6f, 14.5f), (Bone.Jaw, -75, 11.5f) })
            sculpture.Trim.Drape(
                (21, 2),
                (along, up) =>
                    space.ToModel(
                        19 * MathF.Sin(2.8f * (along - 0.5f)),
                        y + 9 * (up - 0.5f),
                        z - 20 * (1 - MathF.Cos(2.8f * (along - 0.5f)))
                    ),
                (along, _) => Colour.Hex(0x9E8A76) * (1 - 1.5f * MathF.Abs(along - 0.5f)),
                _ => BoneWeights.Rigid(bone)
            );

        static float Slit(Vector3 point)
        {
            var x = MathF.Abs(point.X);
            var gap = MouthGap / 2 * MathF.Sqrt(Arch(x, MouthWidth));
            // Negative inside. The largest of the three terms wins, so a point must be within the
            // gap, within the width and ahead of Z 0 all at once. On the line at X 0 and Z 10 the
            // result is -1.7.
            return MathF.Max(MathF.Max(MathF.Abs(point.Y - MouthLine(x)) - gap, x - MouthWidth), -point.Z);
        }
    }

    private BoneWeights Weights(Vector3 position)
    {
        Span<float> pulls = stackalloc float[Physique.BoneCount];
        var (point, side) = (space.Folded(position), Physique.SideOf(position));
        // The Z term tilts the border between neck and head: full pull starts at Y -92 for Z -40
        // but only at -59 for Z -100, so it sits higher at the nape.
        var (head, front) = (SmoothStep(-128, -92, point.Y + 0.55f * (point.Z + 40)), SmoothStep(-20, 0, point.Z));
        pulls[Bone.Chest] = 1;
        Physique.Shift(pulls, Bone.Neck, SmoothStep(-180, -135, point.Y));
        Physique.Shift(pulls, Bone.Head, head);

        // The lips part sharply in the middle, over 0.7 mm either way up to X 17, while at the
        // corner (23.5) the change is spread over 7.85, so the cheek stretches instead of tearing.
        var softness = 0.7f + 1.1f * MathF.Max(point.X - 17, 0);
        var belowMouth = SmoothStep(softness, -softness, point.Y - MouthLine(point.X));
        Physique.Shift(pulls, Bone.Jaw, head * belowMouth * SmoothStep(-80, -35, point.Z));
        Physique.Shift(pulls, side.Lip, 0.5f * front * Bell(point, 26, -65, 13, 13));
        Physique.Shift(pulls, side.Brow, front * Bell(point, 26, 22, 22, 12));
        return Skinning.Strongest(pulls);
    }
}
