/*
 * Models one hat per person, choosing by style between a crown with a brim, soft headgear, a
 * helmet and a headset. Solid parts go into a single piece of clay, while brims are thin sheets
 * draped on the trim. Band sets the line where hats end on the head, and the hair uses it too, so
 * that it tucks in underneath. Shapes handed to FaceSpace's Pair or Formula are in millimetres;
 * those added to the clay directly need positions from ToModel and radii in metres.
 */
using static Skorvald.Content.Kit.FormulaShape;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

/// <summary>Models headgear, in the millimetres of <see cref="FaceSpace"/>.</summary>
internal sealed class Hatter(Hat hat, FaceSpace space)
{
    private static readonly Vector3 Middle = new(0, 50, -72);
    private static readonly BoneWeights OnHead = BoneWeights.Rigid(Bone.Head);

    /// <summary>The height at which a hat meets the head: higher on the forehead than behind.</summary>
    public static float Band(float z) => 41 + 0.16f * (z - 20);

    public void Model(Sculpture sculpture)
    {
        var clay = sculpture.Piece(cell: 0.003f, triangles: 1300);
        (clay.Colour, clay.Rigging) = (hat.Colour, _ => OnHead);
        clay.Glaze = cloth =>
            cloth with
            {
                Colour = cloth.Colour * (0.9f + 0.2f * Noise.Fractal(cloth.Position * 45, 3)),
            };
        switch (hat.Style)
        {
            case HatStyle.Cap:
                AddCrown(clay, height: 68, squareness: 0.45f);
                AddBrim(sculpture, reach: 62, droop: 10, degrees: 68);
                break;
            case HatStyle.Bush:
                AddCrown(clay, height: 70, squareness: 0.4f);
                AddBrim(sculpture, reach: 52, droop: 20, degrees: 180);
                break;
            case HatStyle.Straw:
                AddCrown(clay, height: 80, squareness: 0.3f);
                // Presses a crease from front to back into the crown, which must already be in the
                // clay.
                clay.Carve(space.Pair(Shape.Capsule(new(0, 139, -30), new(0, 126, -110), 20), blend: 20));
                AddBrim(sculpture, reach: 68, droop: 13, degrees: 180);
                break;
            case HatStyle.Beret:
                AddCrown(clay, height: 60, squareness: 0);
                var felt = Shape.Ellipsoid(new(15, 76, -70), new(82, 33, 94), Rotations.Euler(-10, 0, -20));
                clay.Add(space.Formula(Middle, 130, felt.Distance, blend: 16));
                // The badge looks up the surface after the felt is added, so it sits on the beret
                // and not on the crown below. Its centre is 5 mm behind that surface with a 9 mm
                // radius, so 4 mm shows.
                clay.Add(
                    Shape.Ball(
                        clay.Surface(space.ToModel(-32, 70, -20), Vector3.UnitZ) - Vector3.UnitZ * 0.005f,
                        0.009f
                    ) with
                    {
                        Colour = Colour.Hex(0x7E7048),
                        Finish = Finish.Horn,
                    }
                );
                break;
            case HatStyle.Scarf:
                AddCrown(clay, height: 95, squareness: 0);
                // The knot's tail is modelled once and mirrored, which gives two loose ends.
                clay.Add(space.Pair(Shape.Capsule(new(0, 16, -170), 13, new(24, -45, -176), 6), blend: 5));
                break;
            case HatStyle.Helmet:
                clay.Finish = new Finish(Wet: 0.4f);
                clay.Add(
                    space.Formula(
                        Middle,
                        135,
                        point => Meet(HeadSculpt.Cranium.Distance(point) - 17, Band(point.Z) - point.Y, 4)
                    )
                );
                AddBrim(sculpture, reach: 30, droop: 7, degrees: 180);
                break;
            // Takes the headset and any style without a case above.
            default:
                AddHeadset(clay);
                break;
        }
    }

    private void AddCrown(Clay clay, float height, float squareness)
    {
        clay.Add(space.Formula(Middle, 140, Crown));
        // Darkens the first 17 mm above the band, like a ribbon or sweatband.
        clay.Paint(
            space.Formula(Middle, 140, point => point.Y - Band(point.Z) - 17) with
            {
                Colour = hat.Colour * 0.72f,
            }
        );

        float Crown(Vector3 point)
        {
            var above = point.Y - Band(point.Z);
            // Squareness makes the walls steeper by sampling the skull lower down. At 0.45 a point
            // at 92 is measured as if at 65, so the crown keeps the greater width found there; at
            // 0 it follows the skull from 32 upwards.
            var upright = point with { Y = 32 + MathF.Max(point.Y - 32, 0) * (1 - squareness) };
            var side =
                HeadSculpt.Cranium.Distance(upright)
                - 5.5f
                + 2.2f * SmoothStep(12, 30, above) * Noise.Value(point / 17);
            // Cuts the crown off 8 mm above the given height, with a soft shoulder that lowers the
            // top, and closes it sharply at the band.
            return Meet(Meet(side, above - height - 8, 22), -above, 3);
        }
    }

    private void AddBrim(Sculpture sculpture, float reach, float droop, float degrees)
    {
        // With five points across, only the outermost passes 0.9, so just the edge is darker.
        sculpture.Trim.Drape(
            (33, 5),
            Place,
            (_, outwards) => hat.Colour * (outwards > 0.9f ? 0.78f : 0.95f),
            _ => OnHead,
            seenFromAfar: true
        );

        Vector3 Place(float round, float outwards)
        {
            // Halfway round is straight ahead. At 180 degrees the two ends meet behind the head;
            // anything less makes a peak at the front.
            var (sin, cos) = MathF.SinCos((2 * round - 1) * degrees * Radians);
            var peaked = degrees < 180;
            // A peak narrows to 2% of its reach at the ends. The inner Max matters because the
            // sine of a rounded pi can fall just below zero, and its root would be NaN.
            var width = reach * outwards * (peaked ? MathF.Sqrt(MathF.Max(MathF.Sin(round * MathF.PI), 0)) + 0.02f : 1);
            var (x, z) = (
                (74.5f + (peaked ? 0.15f : 1) * width) * sin,
                Middle.Z + 97 * cos + width * (peaked ? 1 : cos)
            );
            // A peak curves down at its sides: with droop 10 and 68 degrees the outer edge drops
            // 10 mm in front and about 27 at the ends. A full brim waves by noise read on a
            // circle, so its ends match.
            var sag =
                droop
                * outwards
                * (outwards + (peaked ? 2 * sin * sin : 0.5f * Noise.Value(new Vector2(sin, cos) * 2)));
            return space.ToModel(x, Band(Middle.Z + 97 * cos) + 3 - sag, z);
        }
    }

    private void AddHeadset(Clay clay)
    {
        var rubber = Colour.Hex(0x171717);
        // The headband is a shell between 10 and 18 mm off the skull, 26 mm wide and cut off below
        // eye level.
        clay.Add(
            space.Formula(
                Middle,
                110,
                point =>
                    Meet(
                        MathF.Abs(HeadSculpt.Cranium.Distance(point) - 14) - 4,
                        MathF.Max(MathF.Abs(point.Z + 70) - 13, -point.Y),
                        3
                    )
            ) with
            {
                Colour = rubber,
            }
        );
        clay.Add(space.Pair(Shape.Ellipsoid(new(78, -12, -75), new(12, 44, 35))) with { Colour = rubber });
        clay.Add(
            space.Pair(Shape.Ellipsoid(new(90, -12, -75), new(17, 38, 30))) with
            {
                Colour = hat.Colour,
                Finish = new Finish(Wet: 0.4f),
            }
        );
        // The microphone's arm is on one side only, so it skips Pair; its two capsules share an
        // end point and radius to join without a step.
        clay.Add(
            Shape.Capsule(space.ToModel(-95, -30, -62), space.ToModel(-66, -68, 14), 0.0035f) with
            {
                Colour = rubber,
            }
        );
        clay.Add(
            Shape.Capsule(space.ToModel(-66, -68, 14), 0.0035f, space.ToModel(-30, -74, 36), 0.008f) with
            {
                Colour = rubber,
            }
        );
    }
}
