/*
 * Shapes what is worn below the waist: trousers, or bare calves under a skirt, and then boots.
 * MakeLegwear chooses between the first two, and MakeBoot makes one boot for the side it is given.
 * The formulas are signed distances: negative is inside, Max or Meet keeps what two shapes share,
 * and subtracting a length swells a surface. OnLeg gives legs, pockets and boots a common centre
 * line, and BootTop ties the trouser ends to the height of the boots.
 */
using static Skorvald.Content.Kit.FormulaShape;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

internal sealed partial class Tailor
{
    private const float SkirtHem = 0.42f;

    /// <summary>
    /// Sets the boot's height and also where the trousers end, so changing it moves both.
    /// </summary>
    private float BootTop => clothes.Military ? 0.235f : 0.1f;

    /// <summary>
    /// Finds the point at height y on the line from ankle to knee to hip. Both branches give the
    /// knee itself at the knee's height, so the line has no jump there.
    /// </summary>
    private static Vector3 OnLeg(BodySide side, float y)
    {
        var (hip, knee, ankle) = (Bone.PlaceOf(side.Thigh), Bone.PlaceOf(side.Shin), Bone.PlaceOf(side.Foot));
        return y > knee.Y
            ? Lerp(knee, hip, Progress(knee.Y, hip.Y, y))
            : Lerp(ankle, knee, Progress(ankle.Y, knee.Y, y));
    }

    private void MakeLegwear(Sculpture sculpture)
    {
        // Under a skirt this piece holds the bare calves instead of trousers, and their shapes
        // override its colour with skin.
        var legs = sculpture.Piece(cell: 0.0065f, triangles: 3600);
        (legs.Colour, legs.Finish, legs.Glaze) = (clothes.Lower, Fabric, Weather);
        legs.Rigging = point => Physique.LegWeights(point);
        if (clothes.Skirt)
            MakeSkirt(sculpture, legs);
        else
            MakeTrousers(legs);
    }

    private void MakeTrousers(Clay legs)
    {
        // The negative ease makes the hips slimmer than the top, whose ease is at least 0.003, so
        // the trousers stay beneath it.
        var hips = physique.Trunk(hem: 0.76f, ease: -0.004f);
        var seat = Shape.Ellipsoid(new(0, 0.98f, -0.018f), new(0.2f, 0.19f, 0.135f));
        legs.Add(new FormulaShape(new(0, 0.94f, 0), 0.24f, Pelvis));
        foreach (var side in BodySide.Both)
        {
            var leg = TrouserLeg(side);
            // The blend of 0.026 melts each leg into the pelvis, which has to be in the clay
            // first.
            legs.Add(new FormulaShape(OnLeg(side, 0.52f), 0.5f, leg) { Blend = 0.026f });
            if (clothes.Military)
                AddPocket(
                    legs,
                    leg,
                    OnLeg(side, 0.67f) + side.Of(0.08f, 0, 0),
                    new(0.04f, 0.075f, 0.058f),
                    clothes.Lower
                );
        }
        // A jacket's hem at 0.88 or a coat's at 0.6 hides the belt, buckle and fly, so they are
        // left out. Other tops end at 1.023, above the limit of 0.965, and get them.
        if (Hem < Waist - 0.05f)
            return;
        legs.Add(
            Raised(hips.Distance, Band(Waist, 0.02f), 0.015f) with
            {
                Colour = clothes.Webbing ?? clothes.Leather,
                Finish = Finish.Plain,
            }
        );
        // Raised 0.023 against the belt's 0.015, so the buckle stands 0.008 proud of it.
        legs.Add(
            Raised(hips.Distance, Slab(0, Waist, 0.13f, 0.025f, 0.019f, 0.1f), 0.023f) with
            {
                Colour = Brass,
                Finish = Finish.Horn,
                Detail = 2,
            }
        );
        legs.Add(
            Raised(Pelvis, Slab(0.008f, 0.93f, 0.13f, 0.012f, 0.06f, 0.1f), 0.004f) with
            {
                Colour = clothes.Lower * 0.9f,
            }
        );

        // Trims the hips with the seat's ellipsoid, which rounds them off underneath. Holding Y at
        // 0.98 or less keeps the ellipsoid at its widest from there up, so it does not close over
        // the waist. The last term cuts the cloth flat at 1.03.
        float Pelvis(Vector3 point) =>
            MathF.Max(
                Meet(hips.Distance(point), seat.Distance(point with { Y = MathF.Min(point.Y, 0.98f) }), 0.03f),
                point.Y - Waist - 0.015f
            );
    }

    private Func<Vector3, float> TrouserLeg(BodySide side)
    {
        // The legs run 0.025 below the boot's top, so no gap shows between the two.
        var (end, girth) = (BootTop - 0.025f, 1 + 0.08f * person.Girth + 0.02f * person.Manly);
        // Radius by height. Military trousers widen from 0.047 to 0.061 within 0.05 of their end,
        // which makes them billow over the boot. The heights must stay in rising order, so the end
        // has to remain below 0.33.
        var radius = new Curve(
            Easing.Flowing,
            (end, 0.047f),
            (end + 0.05f, clothes.Military ? 0.061f : 0.052f),
            (0.38f, 0.061f),
            (0.49f, 0.062f),
            (0.66f, 0.077f),
            (0.84f, 0.089f)
        );
        return point =>
        {
            // The offset is level up to height 0.875; above that the centre stops rising, which
            // closes the tube with a rounded top.
            var offset = point - OnLeg(side, point.Y) with { Y = MathF.Min(point.Y, 0.875f) };
            // Scaling Z by 0.9 makes the leg about 11% deeper than it is wide, and the 0.006
            // shifts it backwards.
            var tube = (offset with { Z = (offset.Z + 0.006f) * 0.9f }).Length() - radius[point.Y] * girth;
            // Depth of the creases: 0.0026 everywhere, up to 0.003 more around the knee at 0.48,
            // and up to 0.004 more towards the end of the leg.
            var slack =
                0.0026f
                + 0.003f * SmoothStep(0.13f, 0.03f, MathF.Abs(point.Y - 0.48f))
                + 0.004f * SmoothStep(end + 0.16f, end + 0.04f, point.Y);
            // Points more than 0.03 away skip the creases, which are too shallow to matter there.
            // Adding the side's sign to the seed gives the two legs different creases.
            return tube > 0.03f
                ? tube
                : Meet(tube - slack * Cloths.Creases(point, 0.036f, person.Seed + side.Sign), end - point.Y, 0.008f);
        };
    }

    private void MakeSkirt(Sculpture sculpture, Clay legs)
    {
        foreach (var side in BodySide.Both)
        {
            var calf = OnLeg(side, 0.36f) - Vector3.UnitZ * 0.01f;
            legs.Add(Shape.Capsule(OnLeg(side, 0.08f), 0.028f, calf, 0.048f) with { Colour = person.Face.Skin * 0.9f });
            // The calf goes on up to 0.55, well past the hem at 0.42, so its end is hidden inside
            // the skirt.
            legs.Add(
                Shape.Capsule(calf, 0.048f, OnLeg(side, 0.55f), 0.045f) with
                {
                    Colour = person.Face.Skin * 0.9f,
                    Blend = 0.01f,
                }
            );
        }

        // The skirt is a separate piece because it takes the upper body's bone weights, while the
        // calves take the leg weights.
        var (skirt, bell) = (sculpture.Piece(cell: 0.008f, triangles: 1600), physique.Trunk(SkirtHem, ease: 0.008f));
        (skirt.Colour, skirt.Glaze, skirt.Rigging) = (clothes.Lower, Weather, point => physique.UpperWeights(point));
        skirt.Add(
            new FormulaShape(
                new(0, 0.72f, 0),
                0.44f,
                point => MathF.Max(bell.Distance(point) - Pleats(point), point.Y - Waist - 0.03f)
            )
        );

        // Pleats fade in from nothing at height 1 to 0.008 deep at 0.5. The 13 must stay a whole
        // number, or the waves would not meet where Atan2 jumps from pi to -pi at the back; the
        // noise only bends them.
        static float Pleats(Vector3 point) =>
            0.008f
            * SmoothStep(1, 0.5f, point.Y)
            * MathF.Sin(13 * MathF.Atan2(point.X, point.Z) + 2 * Noise.Value(point * 6));
    }

    private void MakeBoot(Sculpture sculpture, BodySide side)
    {
        var boot = sculpture.Piece(cell: 0.0045f, triangles: 700);
        (boot.Colour, boot.Finish, boot.Glaze) = (clothes.Leather, new Finish(Wet: 0.3f), Weather);
        boot.Rigging = point => Physique.LegWeights(point);
        var (x, size) = (Bone.PlaceOf(side.Foot).X, 1 + 0.07f * person.Manly);
        boot.Add(
            Shape.Capsule(
                new(x, 0.05f, -0.03f),
                new Vector2(0.037f, 0.046f),
                OnLeg(side, BootTop - 0.02f),
                new Vector2(0.041f, 0.046f)
            ) with
            {
                Folds = 0.0015f,
                FoldSpacing = 0.025f,
            }
        );
        boot.Add(
            Shape.Capsule(
                new(x, 0.062f, 0),
                new Vector2(0.038f, 0.045f),
                new(x, 0.038f, 0.11f * size),
                new Vector2(0.045f, 0.028f)
            ) with
            {
                Blend = 0.025f,
            }
        );
        boot.Add(
            Shape.Ellipsoid(new(x - side.Sign * 0.003f, 0.036f, 0.135f * size), new(0.042f, 0.028f, 0.048f)) with
            {
                Blend = 0.008f,
            }
        );

        // Read before the sole is added, because the sole's formula is built from the upper.
        var upper = boot.Field;
        // Takes the upper's outline at height 0.038 for every height, grows it by 0.004 and keeps
        // the layer from 0 to 0.022, so the sole follows the boot's plan with straight sides.
        boot.Add(
            new FormulaShape(
                new(x, 0.02f, 0.055f),
                0.17f,
                point =>
                    Meet(
                        upper.Distance(point with { Y = 0.038f }) - 0.004f,
                        MathF.Abs(point.Y - 0.011f) - 0.011f,
                        0.004f
                    )
            )
            {
                Colour = Colour.Hex(0x151412),
                Finish = Finish.Plain,
            }
        );
        // Cuts a notch 0.009 high under the instep, which leaves a heel behind it.
        boot.Carve(Slab(x, 0, 0.025f, 0.08f, 0.009f, 0.024f));
        // A low boot stops at 0.08 and so gets a single lace, at 0.075; a military one is laced up
        // the shaft.
        for (var y = 0.075f; y < BootTop - 0.02f; y += 0.02f)
        {
            var lace = boot.Surface(new(OnLeg(side, y).X, y, 0), Vector3.UnitZ) - Vector3.UnitZ * 0.002f;
            boot.Add(
                Shape.Capsule(
                    lace - new Vector3(0.016f, 0.003f, 0.003f),
                    lace + new Vector3(0.016f, 0.003f, -0.003f),
                    0.0045f
                ) with
                {
                    Colour = clothes.Leather * 1.7f,
                }
            );
        }
    }
}
