/*
 * Builds a person's clothes from distance formulas fitted to a physique. Dress is the entry: it
 * sets the sculpture's shading values, then makes the top, the legwear and the boots. MakeTop
 * creates one trunk function and passes it to the front, the pockets and the gear, so that layers
 * raised from it follow the same creased cloth. Waist, Hem and Ease are shared across the class to
 * keep top, belt and trousers in agreement. Weather is the glaze of the main garments and boots,
 * and tints them by position.
 */
using static Skorvald.Content.Kit.FormulaShape;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

/// <summary>Models a person's clothes, which are all that is seen of the body.</summary>
internal sealed partial class Tailor(Person person, Physique physique)
{
    private const float Waist = 1.015f;
    private const float Fading = 0.3f;

    private static readonly Colour Brass = Colour.Hex(0x8A7A52);

    private readonly Clothes clothes = person.Clothes;

    private Finish Fabric => clothes.Camouflage is null ? Finish.Plain : Finish.Marked;

    /// <summary>
    /// Height at which the top ends. The trousers also read it to decide whether a belt would be
    /// seen.
    /// </summary>
    private float Hem =>
        clothes.Top switch
        {
            Top.Coat => 0.6f,
            Top.Jacket => 0.88f,
            _ => Waist + 0.008f,
        };

    /// <summary>
    /// Extra room between body and cloth: outer garments hang 0.009 looser than the others.
    /// </summary>
    private float Ease => clothes.Top is Top.Jacket or Top.Coat ? 0.012f : 0.003f;

    /// <summary>Metres from the shoulder at which a sleeve ends.</summary>
    public static float Cuff(Sleeves sleeves) =>
        sleeves switch
        {
            Sleeves.Short => 0.15f,
            Sleeves.Rolled => Physique.Elbow + 0.06f,
            _ => Physique.Wrist - 0.025f,
        };

    public void Dress(Sculpture sculpture)
    {
        (sculpture.ShadeReach, sculpture.FarShare) = (0.035f, 0.12f);
        MakeTop(sculpture);
        MakeLegwear(sculpture);
        foreach (var side in BodySide.Both)
            MakeBoot(sculpture, side);
    }

    /// <summary>
    /// A box with edges rounded by 0.004. The sizes are half extents, so a halfHeight of 0.02 gives
    /// 0.04 in all.
    /// </summary>
    private static Shape Slab(
        float x,
        float y,
        float z,
        float halfWidth,
        float halfHeight,
        float halfDepth,
        float roll = 0
    ) => Shape.Box(new(x, y, z), new(halfWidth, halfHeight, halfDepth), 0.004f, Rotations.Euler(0, 0, roll));

    /// <summary>
    /// A slab large enough to pass right through the body; raised from a cloth function, it becomes
    /// a belt around it.
    /// </summary>
    private static Shape Band(float y, float halfHeight) => Slab(0, y, 0, 0.22f, halfHeight, 0.2f);

    private void MakeTop(Sculpture sculpture)
    {
        var top = sculpture.Piece(cell: 0.0055f, triangles: 6500);
        (top.Colour, top.Finish, top.Glaze) = (clothes.Upper, Fabric, Weather);
        top.Rigging = point => physique.UpperWeights(point);

        var trunk = Trunk();
        // Centre and reach must enclose the whole trunk. A jacket with its hem at 0.88 gives a
        // centre at 1.175 and a reach of 0.455.
        top.Add(new FormulaShape(new(0, (Hem + 1.47f) / 2, 0), (1.47f - Hem) / 2 + 0.16f, trunk));
        foreach (var side in BodySide.Both)
            MakeSleeve(top, side);
        // A vest has no opening, buttons, pockets or collar.
        if (clothes.Top != Top.Vest)
            MakeFront(sculpture, top, trunk);
        AddNeckband(top);
        // Comes last so that the gear lies over the finished top.
        AddGear(sculpture, top, trunk);
    }

    /// <summary>
    /// Returns the signed distance to the creased cloth of the trunk. Callers keep the function and
    /// raise further layers from it.
    /// </summary>
    private Func<Vector3, float> Trunk()
    {
        var column = physique.Trunk(Hem, Ease);
        // Being manly moves the bust back by up to 0.05 per unit, which sinks it into the column.
        var bust = Shape.Ellipsoid(
            new(0.058f, 1.262f, 0.074f + Ease - 0.05f * person.Manly),
            new(0.064f, 0.058f, 0.056f)
        );
        return point =>
        {
            // The root acts as a smooth absolute value: one ellipsoid serves both sides, and X
            // never falls below 0.02, so no sharp crease forms on the midline.
            var distance = Join(
                column.Distance(point),
                bust.Distance(point with { X = MathF.Sqrt(point.X * point.X + 4e-4f) }),
                0.035f
            );
            // Creases are deepest around the waist, at 0.0042 between heights 1 and 1.05, and fade
            // to 0.0012 above and below.
            var slack = 0.0012f + 0.003f * SmoothStep(1.26f, 1.05f, point.Y) * SmoothStep(0.75f, 1, point.Y);
            // Creases and folds are shallow, so points further off than 0.03 can do without their
            // noise.
            if (distance > 0.03f)
                return distance;
            // Noise sampled at 34 across but only 4 in height is drawn out vertically, which gives
            // long hanging folds. They fade out towards the shoulders.
            var hanging =
                0.005f * SmoothStep(1.36f, 1.1f, point.Y) * Noise.Value(point * new Vector3(34, 4, 34), person.Seed);
            return distance - slack * Cloths.Creases(point, 0.034f, person.Seed) - hanging;
        };
    }

    private void MakeSleeve(Clay top, BodySide side)
    {
        var (cuff, brawn, shoulder) = (Cuff(clothes.Sleeves), physique.Brawn, physique.OnArm(side, 0));
        // Radius by distance from the shoulder in metres, before the physique's brawn scales it.
        var radius = new Curve(
            Easing.Flowing,
            (0, 0.039f),
            (0.07f, 0.047f),
            (0.2f, 0.046f),
            (0.29f, 0.043f),
            (0.38f, 0.041f),
            (0.51f, 0.031f)
        );
        top.Add(
            new FormulaShape(physique.OnArm(side, cuff / 2), cuff / 2 + 0.07f, Sleeve) { Blend = 0.022f, Detail = 1.3f }
        );

        var roll = clothes.Sleeves == Sleeves.Rolled;
        // The cuff is a second layer over the sleeve's end. HandBind turns the box to lie with the
        // arm; a rolled cuff is longer, thicker and paler.
        var end = Shape.Box(
            physique.OnArm(side, cuff - 0.018f),
            new(0.07f, roll ? 0.022f : 0.018f, 0.07f),
            0.004f,
            side.HandBind
        );
        top.Add(
            Raised(Sleeve, end, roll ? 0.004f : 0.003f) with
            {
                Colour = clothes.Upper * (roll ? 1.16f : 0.9f),
                Detail = 2,
            }
        );
        // The armband goes on the left arm alone, 0.16 from the shoulder.
        if (clothes.Armband is { } armband && side == BodySide.Left)
        {
            var band = Shape.Box(physique.OnArm(side, 0.16f), new(0.07f, 0.03f, 0.07f), 0.004f, side.HandBind);
            top.Add(Raised(Sleeve, band, 0.004f) with { Colour = armband, Finish = Finish.Plain });
        }

        // Signed distance to the sleeve; the cuff and the armband are raised from the same
        // function and so share its creases.
        float Sleeve(Vector3 point)
        {
            var along = physique.AlongArm(side, point);
            // The centre follows the point along the arm but stays at least 0.008 from the
            // shoulder, which rounds off the sleeve's upper end. Half the ease is added to the
            // radius, as the ease is shared between opposite sides.
            var tube =
                point.DistanceTo(shoulder + side.ArmDirection * MathF.Max(along, 0.008f))
                - radius[along] * brawn
                - Ease / 2;
            var slack = 0.0012f + 0.0028f * SmoothStep(0.05f, 0.26f, along);
            // Turning the point into the arm's own frame makes the creases run with the arm and
            // not with the world's axes.
            var folds = Cloths.Creases(side.HandBind.Inverted.Turn(point - shoulder), 0.024f, person.Seed + side.Sign);
            // Meeting the tube with the plane at the cuff cuts the sleeve off there, with a
            // slightly softened edge.
            return Meet(tube - slack * folds, along - cuff, 0.005f);
        }
    }

    /// <summary>The ribbed neck of the shirt or undershirt, which hides where the neck goes in.</summary>
    private void AddNeckband(Clay top)
    {
        var (radius, lean) = (0.043f + 0.013f * person.Manly + 0.004f * person.Girth, Rotations.Euler(-20, 0, 0));
        var centre = new Vector3(0, 1.461f, -0.02f);
        // A leaning ring with a tube radius of 0.008. The var pattern always matches and is there
        // just to name the turned point, so the 0 is never returned. Scaling Z by 0.92 makes the
        // ring about 9% deeper than it is wide.
        top.Add(
            new FormulaShape(
                centre,
                0.09f,
                point =>
                    lean.Turn(point - centre) is var own
                        ? new Vector2((own * new Vector3(1, 0, 0.92f)).Length() - radius, own.Y).Length() - 0.008f
                        : 0
            )
            {
                Colour = (clothes.Top == Top.Vest ? clothes.Upper : clothes.Undershirt) * 0.85f,
                Finish = Finish.Plain,
                Blend = 0.008f,
                Detail = 2,
            }
        );
    }

    private void MakeFront(Sculpture sculpture, Clay top, Func<Vector3, float> trunk)
    {
        // The dip is the height at which the front opens into a V. A coat opens lower, at 1.24.
        var (dip, seam) = (clothes.Top == Top.Coat ? 1.24f : 1.355f, clothes.Upper * 0.86f);
        top.Add(
            Raised(trunk, Slab(0, (Hem + dip) / 2, 0.12f, 0.013f, (dip - Hem) / 2, 0.1f), 0.0035f) with
            {
                Colour = seam,
            }
        );
        // The slit widens from a half-width of 0.004 at 0.9 to 0.035 at 0.55, which is below the
        // coat's hem at 0.6, so it opens right through the edge.
        if (clothes.Top == Top.Coat)
            top.Carve(
                Shape.Capsule(
                    new(0, 0.9f, 0.16f),
                    new Vector2(0.004f, 0.06f),
                    new(0, 0.55f, 0.14f),
                    new Vector2(0.035f, 0.07f)
                ) with
                {
                    Colour = clothes.Lower * 0.6f,
                }
            );
        // Colours a V of undershirt: its half-width is 0 at the dip and 0.062 at height 1.46.
        // Below the dip the width turns negative, so nothing is painted there, and the Z term
        // spares the back.
        top.Paint(
            new FormulaShape(
                new(0, 1.38f, 0.05f),
                0.17f,
                point => MathF.Max(MathF.Abs(point.X) - 0.062f * (point.Y - dip) / (1.46f - dip), -0.04f - point.Z)
            )
            {
                Colour = clothes.Undershirt,
                Finish = Finish.Plain,
                Detail = 2,
            }
        );
        // A shirt gets breast pockets, a coat gets hip pockets and a jacket gets both.
        foreach (var side in BodySide.Both)
        {
            if (clothes.Top != Top.Coat)
                AddPocket(top, trunk, side.Of(0.078f, 1.275f, 0.12f), new(0.043f, 0.052f, 0.1f), clothes.Upper);
            if (clothes.Top != Top.Shirt)
                AddPocket(
                    top,
                    trunk,
                    side.Of(0.1f, clothes.Top == Top.Coat ? 0.88f : 0.96f, 0.13f),
                    new(0.052f, 0.06f, 0.1f),
                    clothes.Upper
                );
            // Webbing straps cross the same part of the shoulder, so these tabs are dropped when
            // it is worn.
            if (clothes is { Military: true, Webbing: null })
                top.Add(
                    Raised(trunk, Slab(side.Sign * 0.12f, 1.45f, -0.025f, 0.045f, 0.04f, 0.017f), 0.005f) with
                    {
                        Colour = seam,
                    }
                );
        }

        // Buttons start just under the dip. A shirt gets four, at 1.335, 1.25, 1.165 and 1.08. The
        // floor of 0.85 keeps a coat's lowest at 0.965, above its slit.
        for (var y = dip - 0.02f; y > MathF.Max(Hem, 0.85f) + 0.04f; y -= 0.085f)
            sculpture.Trim.Ball(
                BoneAt(y),
                top.Surface(new(0, y, 0.05f), Vector3.UnitZ),
                new(0.006f, 0.006f, 0.003f),
                clothes.Leather,
                Finish.Horn
            );
        AddCollar(sculpture, top);
    }

    /// <summary>
    /// Chooses the bone that carries a button by its height. A shirt's four buttons land on chest,
    /// ribs, spine and hips in turn.
    /// </summary>
    private static string BoneAt(float y) =>
        Bone.NameOf(
            y > 1.29f ? Bone.Chest
            : y > 1.19f ? Bone.Ribs
            : y > 1.09f ? Bone.Spine
            : Bone.Hips
        );

    /// <summary>
    /// Adds a patch and a flap raised from the given cloth function, which may be a trunk, a leg or
    /// a waistcoat. The box has to cross that cloth's surface, because the pocket appears where
    /// they meet.
    /// </summary>
    private static void AddPocket(Clay clay, Func<Vector3, float> cloth, Vector3 centre, Vector3 half, Colour colour)
    {
        clay.Add(
            Raised(cloth, Shape.Box(centre, half, 0.012f), 0.005f) with
            {
                Colour = colour * 0.97f,
                Detail = 1.5f,
            }
        );
        // The flap overhangs the patch by 0.003 at the top and sides, and is raised 0.01 against
        // 0.005 so that it lies over it.
        var flap = Shape.Box(
            centre + Vector3.UnitY * (half.Y - 0.012f),
            half with { Y = 0.015f } + new Vector3(0.003f, 0, 0.003f),
            0.005f
        );
        clay.Add(Raised(cloth, flap, 0.01f) with { Colour = colour * 1.05f, Detail = 1.5f });
    }

    private void AddCollar(Sculpture sculpture, Clay top)
    {
        var neck = 0.052f + 0.009f * person.Manly + Ease / 2;
        // The collar is a draped sheet: along runs round the neck, across goes from foot to fold
        // to rim. The first tenth is darkened, as it lies inside the neck.
        sculpture.Trim.Drape(
            (29, 6),
            Place,
            (_, across) => clothes.Upper * (across < 0.1f ? 0.55f : 1.03f),
            physique.UpperWeights
        );

        Vector3 Place(float along, float across)
        {
            // Running from 24 to 336 degrees leaves a gap of 48 degrees at the front, where zero
            // lies.
            var (sin, cos) = MathF.SinCos(float.Lerp(24, 336, along) * Radians);
            var (outwards, front) = (new Vector3(sin, 0, cos), SmoothStep(-0.2f, 0.95f, cos));
            var centre = new Vector3(0, 0, -0.02f);
            var foot = centre + outwards * (neck + 0.004f * front) + Vector3.UnitY * (1.456f - 0.04f * front);
            var fold =
                centre
                + outwards * (neck + 0.005f + 0.006f * front)
                + Vector3.UnitY * (1.505f - 0.058f * front * front);
            var rim =
                centre
                + outwards * (neck + 0.024f + 0.008f * front)
                + new Vector3(0.016f * front * MathF.Sign(sin), 1.458f - 0.066f * front * front, 0);
            // Moves the rim along the cloth's normal until it is about 0.007 off the surface: a
            // rim 0.003 inside moves out by 0.01. Without this the collar could sink into the
            // shoulders.
            rim += top.Field.Normal(rim, 0.01f) * (0.007f - top.Field.Distance(rim));
            // Both branches give the fold at 0.4. The sine adds up to 0.005 of bulge halfway down
            // the turned part and nothing at its ends.
            return across < 0.4f
                ? Vector3.Lerp(foot, fold, across / 0.4f)
                : Vector3.Lerp(fold, rim, (across - 0.4f) / 0.6f)
                    + outwards * (0.005f * MathF.Sin((across - 0.4f) / 0.6f * MathF.PI));
        }
    }

    /// <summary>Sun-bleached shoulders, sweat, mud that rises from the ground, and a wound if there is one.</summary>
    private SkinPoint Weather(SkinPoint cloth)
    {
        var (point, blotch) = (cloth.Position, Noise.Fractal(cloth.Position * 14, 3, person.Seed));
        // Fading takes the colour 30% of the way to a slightly warm grey; upward faces come out
        // lighter and downward ones darker.
        var grey = (cloth.Colour.R + cloth.Colour.G + cloth.Colour.B) / 3;
        var colour =
            Colour.Lerp(cloth.Colour, new(grey, grey, 0.96f * grey), Fading)
            * (1 + 0.07f * cloth.Normal.Y + 0.03f * blotch);
        // Mud is strongest at the ground and gone by about half a metre. The noise shifts that
        // height, so its edge is ragged.
        colour = Colour.Lerp(
            colour,
            Colour.Hex(0x3D3223),
            clothes.Grime * SmoothStep(0.5f, 0, point.Y + 0.25f * blotch)
        );
        if (clothes.Wounded)
        {
            // Halving the height below the wound lets the stain reach twice as far down as up.
            var fromWound = (
                (point - new Vector3(0.06f, 1.08f, 0.1f)) * new Vector3(1, point.Y < 1.08f ? 0.5f : 1, 1)
            ).Length();
            // The stain is full within 0.6 of this size and ends at the size itself: 0.078 and
            // 0.13 without a bandage, before the noise. It is applied after the mud, so it covers
            // it.
            var size = clothes.Bandaged ? 0.055f : 0.13f;
            var soaked = SmoothStep(size, 0.6f * size, fromWound + 0.04f * blotch);
            colour = Colour.Lerp(colour, Colour.Hex(0x45080A), soaked);
            cloth.Finish = Finish.Lerp(cloth.Finish, new Finish(Wet: 0.6f), soaked);
        }
        return cloth with { Colour = colour };
    }
}
