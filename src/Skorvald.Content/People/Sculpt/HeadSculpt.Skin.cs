/*
 * Colours the skin of the head and plants the bristles of brows and beard. Model sets Complexion
 * as the clay's Glaze; it turns a skin point into its colour and wetness, laying tints and paints
 * in order, so a later layer covers an earlier one. AddBrows and AddBeard run once the clay has
 * its shape, find roots on its surface and hand them to AddBristle. Brow, BeardShare and Whiskers
 * steer both the paint and the bristles, so a change to one moves the two together.
 */
using static Skorvald.Content.People.FaceSpace;
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

internal sealed partial class HeadSculpt
{
    /// <summary>
    /// Below this a beard shows as paint alone; from here up AddBeard plants bristles over the
    /// paint as well.
    /// </summary>
    private const float FullBeard = 0.6f;

    private Colour BrowColour => Colour.Lerp(person.Hair.Colour, person.Hair.Average, 0.6f) * 0.85f;

    /// <summary>The height of the middle of a brow, and half its thickness, at a distance from the middle of the face.</summary>
    private (float Height, float HalfThickness) Brow(float x) =>
        (
            15.5f - 1.2f * manly + (4.6f - 2 * manly) * SmoothStep(8, 40, x) - 5.5f * SmoothStep(40, 60, x),
            (2.3f + 0.8f * manly + 0.7f * face.Brows) * SmoothStep(6, 13, x) * (1 - 0.8f * SmoothStep(32, 57, x))
        );

    private SkinPoint Complexion(SkinPoint skin)
    {
        // Features that match on both sides read the folded point; the mottling, dirt and scar
        // read the unfolded one, so they can differ from left to right.
        var (point, own) = (space.Folded(skin.Position), space.FromModel(skin.Position));
        var front = SmoothStep(-40, -12, point.Z);
        var colour = skin.Colour * (1 + 0.035f * Noise.Fractal(own / 9, 2, person.Seed) - 0.06f * front * Lines(point));
        Tint(
            new(1.01f, 0.91f, 0.9f),
            0.75f * Bell(point, 42, -30, 20, 17)
                + 0.8f * Bell(point, 0, -32, 15, 13)
                + 0.3f * Bell(point, 0, -100, 18, 12)
        );
        Tint(
            new(0.76f, 0.7f, 0.72f),
            (0.6f + 0.3f * face.Age) * Bell(point, 29, 1, 20, 12) + 0.4f * Bell(point, 17, -3, 7, 9)
        );
        Tint(new(1.04f, 1.04f, 1), Bell(point, 0, 42, 45, 20));
        Tint(
            new(0.5f, 0.44f, 0.42f),
            (0.8f - 0.3f * manly) * Bell(FromOpening(point) / 1.5f) * SmoothStep(18, 34, point.X)
        );
        Cover(
            person.Hair.Average * 0.8f,
            (0.12f * manly + 0.68f * MathF.Max(face.Beard, face.Moustache ? Whiskers(point) : 0)) * BeardShare(point)
        );

        // Half strength falls on the lip's border, where LipPlace is 1 or -1, and the colour fades
        // out over 2.5 mm about the mouth corner.
        var lip =
            front
            * SmoothStep(1.14f, 0.86f, MathF.Abs(LipPlace(point)))
            * SmoothStep(MouthWidth + 1.5f, MouthWidth - 1, point.X);
        Tint(
            Colour.Lerp(new(0.87f, 0.69f, 0.72f), new(0.87f, 0.75f, 0.77f), manly)
                * (LipPlace(point) > 0 ? 0.93f : 1.02f),
            lip
        );
        Tint(
            new(0.45f, 0.35f, 0.35f),
            Bell((point.Y - MouthLine(point.X)) / 1.9f) * SmoothStep(MouthWidth + 3, MouthWidth - 1, point.X)
        );

        var (height, half) = Brow(point.X);
        // The last factor is needed because the edge test alone would still paint a strip reaching
        // 1.2 mm up and down where the brow has no thickness, as at X below 6.
        Cover(
            BrowColour,
            front
                * 0.45f
                * SmoothStep(half + 1.2f, half - 1.2f, MathF.Abs(point.Y - height))
                * SmoothStep(0.3f, 1.5f, half)
        );
        Cover(
            person.Hair.Average * 0.8f,
            0.9f * SmoothStep(-6, 8, HairSculpt.Cover(person, point) + 2 * Noise.Value(own / 3))
        );
        Cover(
            Colour.Hex(0x3A2C1E),
            0.5f * face.Dirt * SmoothStep(0.05f, 0.6f, Noise.Fractal(own / 32, 3, person.Seed + 1))
        );
        if (face.Scar)
            Tint(new(0.9f, 0.66f, 0.66f), Bell(FromLine(own, new(48, -10), new(37, -52)) / 1.8f));

        var sheen = 0.3f * lip + 0.16f * front * (Bell(point, 0, -22, 12, 24) + Bell(point, 0, 40, 40, 18));
        return skin with { Colour = colour, Finish = new Finish(Wet: sheen) };

        // Fades with front, so tints stop behind Z -40. Cover does not, so a layer meant for the
        // face alone must multiply by front itself, as the brows do.
        void Tint(Colour tint, float share) => colour = Colour.Lerp(colour, colour * tint, share * front);

        void Cover(Colour paint, float share) => colour = Colour.Lerp(colour, paint, share);
    }

    /// <summary>How thickly a beard would grow at a point, from 0 to 1.</summary>
    private float BeardShare(Vector3 point)
    {
        // Lies near Y -47 in the middle, dips to about -56 at X 34 and climbs by 36 towards the
        // ear.
        var cheekLine = -47 - 9 * Bell((point.X - 34) / 13) + 36 * SmoothStep(48, 69, point.X);
        var lips = point.Z > 0 && point.X < MouthWidth + 2 ? SmoothStep(1, 1.45f, MathF.Abs(LipPlace(point))) : 1;
        return SmoothStep(3, -7, point.Y - cheekLine)
            * SmoothStep(-72, -56, point.Z)
            * SmoothStep(-138, -118, point.Y)
            * lips;
    }

    private static float Whiskers(Vector3 point) => SmoothStep(-72, -64, point.Y) * SmoothStep(33, 26, point.X);

    private void AddBrows(Sculpture sculpture, Clay clay)
    {
        var dice = new Dice(person.Seed);
        foreach (var side in BodySide.Both)
            for (var i = 0; i < 130; i++)
            {
                var x = dice.Range(9f, 53f);
                var (height, half) = Brow(x);
                var across = dice.Spread(1);
                // Bristles climb steeply near the nose (1.5 at X 8), flatten by X 22 (0.2) and
                // droop at the outer end (-0.4 at X 52). Those above the middle line lean down and
                // those below lean up.
                var rise = 1.3f * SmoothStep(22, 8, x) + 0.2f - 0.6f * SmoothStep(34, 52, x) - 0.3f * across;
                var root = clay.SurfaceFromOutside(
                    space.ToModel(side.Of(x, height + across * half * 0.9f - 0.6f, 30)),
                    -Vector3.UnitZ
                );
                AddBristle(
                    sculpture,
                    clay,
                    root,
                    side.Of(1, rise, 0),
                    0.005f,
                    0.00026f,
                    BrowColour * dice.Range(0.7f, 1.2f)
                );
            }
    }

    private void AddBeard(Sculpture sculpture, Clay clay)
    {
        if (face.Beard < FullBeard && !face.Moustache)
            return;
        var (dice, mouth) = (new Dice(person.Seed), space.ToModel(0, -70, -40));
        for (var i = 0; i < 7000; i++)
        {
            var outwards = dice.Direction();
            if (outwards.Z < -0.35f || outwards.Y > 0.65f || (face.Beard < FullBeard && outwards.Z < 0.8f))
                continue;
            var root = clay.SurfaceFromOutside(mouth + outwards * 0.09f, -outwards);
            var point = space.Folded(root);
            var whiskers = Whiskers(point);
            // A moustache alone keeps roots only where Whiskers is above 0. A full beard is
            // thinned to 0.8 of its share elsewhere and reaches 1.8 on the upper lip, which
            // accepts any draw below 1. The distance test drops roots that did not land within 1
            // mm of the surface.
            if (
                dice.Next() < BeardShare(point) * (face.Beard < FullBeard ? whiskers : 0.8f + whiskers)
                && MathF.Abs(clay.Field.Distance(root)) < 0.001f
            )
            {
                var (flow, length) = (
                    new Vector3(12 * root.X * whiskers, -1, 0.3f) + 0.35f * dice.Direction(),
                    float.Lerp(0.016f * face.Beard, 0.008f, whiskers)
                );
                AddBristle(sculpture, clay, root, flow, length, 0.0008f, person.Hair.Pick(dice), lift: 0.35f);
            }
        }
    }

    private void AddBristle(
        Sculpture sculpture,
        Clay clay,
        Vector3 root,
        Vector3 flow,
        float length,
        float halfWidth,
        Colour colour,
        float lift = 0.14f
    )
    {
        var (patch, normal) = (sculpture.Trim.Near, clay.Field.Normal(root, 0.002f));
        var across = Vector3.Cross(normal, flow).Normalised;
        // The second cross product leaves the part of flow that lies along the surface, at unit
        // length, so flow gives a direction only and must not run along the normal.
        var tip = (Vector3.Cross(across, normal) + normal * lift) * length;
        // The count is read before the points go in, as the triangle's indices start there. The
        // three corners share the root's weights, so a bristle moves as one piece.
        var (first, weights) = (patch.Points.Count, Weights(root));
        foreach (var offset in (ReadOnlySpan<Vector3>)[across * halfWidth, -across * halfWidth, tip])
            patch.Points.Add(
                new SkinPoint(root + normal * 0.0004f + offset, normal, colour, Finish.Plain) { Weights = weights }
            );
        patch.AddFacing(first, first + 1, first + 2);
    }
}
