/*
 * Shapes what surrounds the eyes: almond openings cut into the clay head, then eyeballs, moving
 * upper lids and wire glasses added as trim. Clay and trim are made separately and fit because
 * both start from Eye and pass through the same FaceSpace. The eyeball and lid radii are metres
 * from the stretched centre, so a wider face moves the eyes apart without swelling them. Eyeballs
 * are bound to the eye bones and lid shells to the lid bones, while the other trim follows the
 * head.
 */
using static Skorvald.Content.Kit.FormulaShape;
using static Skorvald.Content.People.FaceSpace;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

internal sealed partial class HeadSculpt
{
    /// <summary>Degrees through which an upper lid turns to shut.</summary>
    public const float LidTravel = 46;

    private const float EyeballRadius = 0.0122f;
    /// <summary>
    /// Clears the eyeball by 0.9 mm. The rim of the lid dips 0.6 mm closer, which leaves 0.3 mm, so
    /// a larger eyeball needs a larger lid.
    /// </summary>
    private const float LidRadius = 0.0131f;
    /// <summary>
    /// Degrees above straight ahead at which the lid's edge rests. Turning by LidTravel takes it to
    /// 28 below, while the shell's top, 70 degrees higher, goes from 88 to 42 and still covers the
    /// eye.
    /// </summary>
    private const float OpenLid = 18;
    private const float InnerCorner = 17;
    private const float OuterCorner = 45;

    private static readonly Vector3 Eye = new(EyeX, 0, 0);
    private static readonly Colour Lashes = Colour.Hex(0x17100D);

    /// <summary>How far a point lies outside the almond between the lids, seen from the front.</summary>
    private float FromOpening(Vector3 point)
    {
        var x = MathF.Abs(point.X);
        var along = Progress(InnerCorner, OuterCorner, x);
        var slant = -1.6f - 0.6f * face.EyeFold + (2 + 1.8f * face.EyeFold - face.Age) * along;
        // The exponents shift the two curves apart: the upper lid peaks about 30 mm from the
        // midline and the lower one dips at about 32. With fold, age and manly at 0, the opening
        // at 31 mm runs from 5.7 above to 4.5 below.
        var upper =
            slant
            + (6.4f - 2.2f * face.EyeFold - 0.9f * face.Age - 0.5f * manly)
                * MathF.Sin(MathF.PI * MathF.Pow(along, 0.88f));
        var lower = slant - 3.9f * MathF.Sin(MathF.PI * MathF.Pow(along, 1.12f));
        return MathF.Max(
            0.85f * MathF.Max(point.Y - upper, lower - point.Y),
            MathF.Max(InnerCorner - x, x - OuterCorner)
        );
    }

    private void AddEyelids(Clay clay)
    {
        var socket = Shape.Ellipsoid(Eye, new(13.8f, 9.4f, 9.4f));
        clay.Carve(space.Pair(Shape.Ellipsoid(new(27, 2, 17 + 3.5f * face.EyeFold), new(18, 11, 10.5f)), blend: 9));
        clay.Add(space.Pair(Shape.Ellipsoid(Eye, new(15.6f, 14.2f, 14.1f)), blend: 5) with { Detail = 3 });
        clay.Add(
            space.Pair(
                Shape.Capsule(new(25, 12.2f, 9.4f), 3.4f, new(42, 9.4f - 2.5f * face.Age - manly, 5.4f), 4),
                blend: 3
            )
        );
        // Has to follow the shapes above, since it cuts through the lid bulge they build. Keeping
        // out of the socket ellipsoid leaves clay 9.4 mm deep, behind the eyeball's 12.2 mm front.
        // Formula does no mirroring, so the distances fold X themselves and one cut opens both
        // eyes.
        clay.Carve(
            space.Formula(
                new(0, 0, 8),
                48,
                point =>
                    MathF.Max(
                        MathF.Max(FromOpening(point), -point.Z),
                        -socket.Distance(point with { X = MathF.Abs(point.X) })
                    ),
                blend: 0.9f
            ) with
            {
                Colour = Colour.Lerp(face.Skin * 0.7f, Colour.Hex(0x8C4A42), 0.6f),
                Detail = 4,
            }
        );
    }

    private void AddEyes(Sculpture sculpture)
    {
        foreach (var side in BodySide.Both)
        {
            var centre = space.ToModel(side.Of(Eye));
            AddEyeball(sculpture.Trim.Near, side, centre);
            // A plain ball stands in for the detailed eye at a distance. At 0.8 of the radius it
            // is hidden inside the eyeball when seen close up.
            sculpture.Trim.Ball(
                Bone.NameOf(Bone.Head),
                centre,
                new(0.8f * EyeballRadius),
                face.Eyes,
                seenFromAfar: true
            );

            // A unit direction, the same for both eyes and not mirrored, as one lamp would
            // reflect. Bound to the head, the glint stays still while the eye turns.
            var catchlight = centre + new Vector3(0.17f, 0.13f, 0.977f) * EyeballRadius;
            sculpture.Trim.Ball(
                Bone.NameOf(Bone.Head),
                catchlight,
                new(0.0006f, 0.0006f, 0.0003f),
                Colour.White,
                Finish.Moist
            );

            // The moving lid: a fringe of lashes, a dark rim, and a shell of skin that slides out from under the brow.
            (float Lift, float Radius, Colour Colour)[] rows =
            [
                (3, LidRadius + 0.0032f - 0.0012f * manly, Lashes),
                (0, LidRadius - 0.0006f, Lashes),
                (4, LidRadius, Colour.Lerp(Lashes, face.Skin, 0.25f + 0.2f * manly)),
                (9, LidRadius, face.Skin * 0.78f),
                (28, LidRadius, face.Skin * 0.86f),
                (48, LidRadius, face.Skin * 0.8f),
                (70, LidRadius, face.Skin * 0.7f),
            ];
            // One column per row of the table. Rounding picks the colour, because a product just
            // under a whole number would otherwise be cut down to the row before.
            sculpture.Trim.Drape(
                (13, rows.Length),
                Place,
                (_, up) => rows[(int)MathF.Round(up * (rows.Length - 1))].Colour,
                _ => BoneWeights.Rigid(side.Lid)
            );

            Vector3 Place(float along, float up)
            {
                // Stops at the last pair, so that an up of 1 blends fully to the final row and
                // doesn't read past the end. Values between rows do occur, as Drape samples either
                // side of each point for its normal.
                var row = Math.Min((int)(up * (rows.Length - 1)), rows.Length - 2);
                var share = up * (rows.Length - 1) - row;
                var (sin, cos) = MathF.SinCos(float.Lerp(-72, 80, along) * Radians);
                var direction = Rotations
                    .Euler(-OpenLid - float.Lerp(rows[row].Lift, rows[row + 1].Lift, share), 0, 0)
                    .Turn(side.Of(sin, 0, cos));
                // Near the inner corner all rows share one radius, so the lashes shrink into the
                // lid there and reach full length at 35% of the way across.
                return centre
                    + direction
                        * float.Lerp(
                            LidRadius,
                            float.Lerp(rows[row].Radius, rows[row + 1].Radius, share),
                            SmoothStep(0, 0.35f, along)
                        );
            }
        }
    }

    private void AddEyeball(Patch patch, BodySide side, Vector3 centre)
    {
        const int Spokes = 20;
        var (white, pupil) = (Colour.Hex(0xB0A498), Colour.Hex(0x050404));
        (float Degrees, Colour Colour)[] rings =
        [
            (0, pupil),
            (11.5f, pupil),
            (13.5f, face.Eyes * 0.6f),
            (19, face.Eyes * 0.9f),
            (25, face.Eyes * 0.65f),
            (28, face.Eyes * 0.35f),
            (30.5f, white * 0.92f),
            (46, white * 0.95f),
            (64, white * new Colour(0.85f, 0.68f, 0.66f)),
            (100, white * new Colour(0.6f, 0.4f, 0.4f)),
        ];
        // The rings are angles from the pupil's centre and stop at 100 degrees, as the back stays
        // hidden. The extra spoke repeats the first to close the seam, and the remainder in the
        // noise gives both the same streak.
        patch.AddGrid(
            rings.Length,
            Spokes + 1,
            (ring, spoke) =>
            {
                var (sin, cos) = MathF.SinCos(rings[ring].Degrees * Radians);
                var (up, across) = MathF.SinCos(spoke * MathF.Tau / Spokes);
                var outwards = new Vector3(sin * across, sin * up, cos);
                var fibres = ring is >= 2 and <= 4 ? 0.85f + 0.3f * Noise.Hash(spoke % Spokes) : 1;
                // Bakes in the upper lid's shadow, down to half brightness from a height of 0.4 of
                // the radius.
                var underLid = 1 - 0.5f * SmoothStep(0, 0.4f, outwards.Y);
                return new SkinPoint(
                    centre + outwards * EyeballRadius,
                    outwards,
                    rings[ring].Colour * (fibres * underLid),
                    new Finish(Wet: 0.72f)
                )
                {
                    Weights = BoneWeights.Rigid(side.Eye),
                };
            }
        );
    }

    private void AddGlasses(Sculpture sculpture)
    {
        var (head, wire) = (Bone.NameOf(Bone.Head), Colour.Hex(0x2B2620));
        foreach (var side in BodySide.Both)
        {
            // Sixteen steps of 22.5 degrees close the loop, since step 16 lands on step 0.
            for (var step = 0; step < 16; step++)
                Rod(Rim(step), Rim(step + 1));
            // Half of the bridge: it ends on the midline, where the other side's half meets it.
            Rod(Rim(7), new(0, 7, 25));
            Rod(Rim(1), new(58, 5, 15));
            Rod(new(58, 5, 15), new(69, 7, -32));
            Rod(new(69, 7, -32), new(73, 9, -76));

            void Rod(Vector3 from, Vector3 to) =>
                sculpture.Trim.Add(
                    new Horn(head, space.ToModel(side.Of(from)), space.ToModel(side.Of(to)), 0.0009f, wire)
                    {
                        TipRadius = 0.0009f,
                        Belly = 0,
                        Segments = 1,
                    }
                );
        }

        static Vector3 Rim(int step)
        {
            var (sin, cos) = float.SinCosPi(step / 8f);
            // The lens is deeper below its centre than above, 18 mm to 14, and its outer edge sits
            // 6 mm further back than the inner, to follow the face.
            return new(32 + 22 * cos, -2 + (sin > 0 ? 14 : 18) * sin, 24 - 3 * cos);
        }
    }
}
