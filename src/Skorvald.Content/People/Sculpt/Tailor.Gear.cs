/*
 * Lays a person's extra gear over the top: waistcoat, bandage, webbing with pouches, and
 * neckerchief. The thin layers come from handing Raised the trunk's distance function, a bounding
 * shape and a thickness, so that they follow the body's form. AddGear runs last in MakeTop, and
 * its own order counts too, because pouches and scarf tips ask the top's clay where its surface
 * lies. The neckerchief is a piece of its own, while the rest goes into the top's clay.
 */
using static Skorvald.Content.Kit.FormulaShape;

namespace Skorvald.Content.People;

internal sealed partial class Tailor
{
    private void AddGear(Sculpture sculpture, Clay top, Func<Vector3, float> trunk)
    {
        if (clothes.Waistcoat is { } waistcoat)
            AddWaistcoat(top, trunk, waistcoat);
        if (clothes.Bandaged)
            for (var turn = 0; turn < 4; turn++)
            {
                // Strips are 0.044 high but climb by 0.028, so neighbours overlap by 0.016. The
                // roll alternates between -4 and 5, and each turn is 0.0015 thicker than the last,
                // which keeps overlapping strips from sharing one surface.
                var strip = Slab(0, 1.06f + 0.028f * turn, 0, 0.21f, 0.022f, 0.2f, roll: turn % 2 * 9 - 4);
                top.Add(
                    Raised(trunk, strip, 0.007f + 0.0015f * turn) with
                    {
                        Colour = Colour.Hex(0xC2B9A3) * (1 - 0.05f * turn),
                        Finish = Finish.Plain,
                    }
                );
            }
        if (clothes.Webbing is { } webbing)
            AddWebbing(top, trunk, webbing);
        if (clothes.Neckerchief is { } neckerchief)
            AddNeckerchief(sculpture, top, neckerchief);
    }

    private static void AddWaistcoat(Clay top, Func<Vector3, float> trunk, Colour colour)
    {
        var armhole = Shape.Ellipsoid(new(0.2f, 1.35f, -0.01f), new(0.085f, 0.17f, 0.16f));
        var cut = new FormulaShape(
            new(0, 1.25f, 0),
            0.32f,
            point =>
            {
                // Positive inside the front opening, whose half-width grows from 0.012 at height
                // 1.25 to 0.082 at 1.45.
                var opening = 0.012f + 0.07f * Maths.Progress(1.25f, 1.45f, point.Y) - MathF.Abs(point.X);
                // Positive values are cut away: here whatever lies below 1.03 or inside an
                // armhole. The absolute X lets one ellipsoid serve both sides.
                var edge = MathF.Max(1.03f - point.Y, -armhole.Distance(point with { X = MathF.Abs(point.X) }));
                // The Min limits the opening to points with Z above -0.06, so the back stays
                // whole.
                return MathF.Max(edge, MathF.Min(opening, point.Z + 0.06f));
            }
        );
        top.Add(Raised(trunk, cut, 0.013f) with { Colour = colour, Finish = Finish.Plain });
        // The pockets are raised from the trunk grown by 0.015, just outside the waistcoat's
        // 0.013, or they would sink into it.
        foreach (var side in BodySide.Both)
            AddPocket(
                top,
                point => trunk(point) - 0.015f,
                side.Of(0.075f, 1.11f, 0.13f),
                new(0.04f, 0.05f, 0.1f),
                colour
            );
    }

    private void AddWebbing(Clay top, Func<Vector3, float> trunk, Colour colour)
    {
        // Lifts the straps clear of a waistcoat, which is itself 0.013 thick.
        var over = clothes.Waistcoat is null ? 0.013f : 0.02f;
        foreach (var side in BodySide.Both)
        {
            var strap = Slab(side.Sign * 0.098f, 1.25f, 0, 0.019f, 0.25f, 0.2f, roll: -side.Sign * 3);
            top.Add(Raised(trunk, strap, over) with { Colour = colour, Finish = Finish.Plain });
            top.Add(
                Raised(trunk, Slab(side.Sign * 0.1f, 1.33f, 0.12f, 0.021f, 0.008f, 0.1f), over + 0.004f) with
                {
                    Colour = clothes.Leather,
                    Finish = Finish.Horn,
                }
            );
            // AddPouch multiplies these directions by lengths, so they must stay close to unit
            // length; this one is about 1.01 long.
            AddPouch(top, side.Of(0.62f, 0, 0.8f), colour);
            AddPouch(top, side.Of(0.75f, 0, -0.66f), colour);
        }
    }

    private void AddPouch(Clay clay, Vector3 outwards, Colour colour)
    {
        // Searches outwards from near the body's axis at height 1.06, then backs off by 0.014. The
        // box is 0.022 deep each way, so its rear stays about 0.008 inside the cloth.
        var (centre, facing) = (
            clay.Surface(new Vector3(0, 1.06f, 0) + outwards * 0.1f, outwards) + outwards * 0.014f,
            Rotations.Facing(outwards)
        );
        // Replaces the height that the search found, so the pouches hang level at the belt.
        centre.Y = Waist + 0.005f;
        clay.Add(
            Shape.Box(centre, new(0.036f, 0.052f, 0.022f), 0.012f, facing) with
            {
                Colour = colour * 0.92f,
                Finish = Finish.Plain,
            }
        );
        clay.Add(
            Shape.Box(centre + Vector3.UnitY * 0.035f, new(0.039f, 0.022f, 0.026f), 0.009f, facing) with
            {
                Colour = colour * 1.06f,
                Finish = Finish.Plain,
            }
        );
        // The lid's face is 0.026 out from the centre and the stud reaches 0.029, so about 0.003
        // of it shows.
        clay.Add(
            Shape.Ball(centre + Vector3.UnitY * 0.024f + outwards * 0.022f, 0.007f) with
            {
                Colour = Brass,
                Finish = Finish.Horn,
            }
        );
    }

    private void AddNeckerchief(Sculpture sculpture, Clay top, Colour colour)
    {
        var scarf = sculpture.Piece(cell: 0.004f, triangles: 900);
        (scarf.Colour, scarf.Rigging) = (colour, _ => BoneWeights.Rigid(Bone.Chest));
        var radius = 0.052f + 0.012f * person.Manly;
        // Twelve capsules make the ring; the last ends at 360 degrees, where the first began, so
        // the loop closes.
        for (var angle = 0; angle < 360; angle += 30)
            scarf.Add(
                Shape.Capsule(Round(angle), Round(angle + 30), 0.0115f) with
                {
                    Blend = 0.004f,
                    Folds = 0.002f,
                    FoldSpacing = 0.02f,
                }
            );
        foreach (var side in BodySide.Both)
        {
            // Each tail ends 0.008 in front of whatever the top has at that spot, gear included.
            var tip = top.Surface(side.Of(0.022f, 1.345f, 0.05f), Vector3.UnitZ) + Vector3.UnitZ * 0.008f;
            scarf.Add(
                Shape.Capsule(
                    Round(0) + Vector3.UnitZ * 0.012f,
                    new Vector2(0.016f, 0.011f),
                    tip,
                    new Vector2(0.009f, 0.005f)
                )
            );
        }

        Vector3 Round(float degrees)
        {
            // Zero degrees is the front, where the ring dips to 1.438; at the back it rises to
            // 1.49.
            var (sin, cos) = MathF.SinCos(degrees * Maths.Radians);
            return new(radius * sin, 1.464f - 0.026f * cos, -0.018f + radius * 1.05f * cos);
        }
    }
}
