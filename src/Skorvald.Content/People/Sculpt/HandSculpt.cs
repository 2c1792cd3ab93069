/*
 * Sculpts each hand as one piece of clay, from inside the cuff to the fingertips, with an optional
 * glove on top. Model runs the same steps for both sides: forearm, palm, digits, then glove, which
 * is raised from the field of the bare hand and so has to come last. The Place helpers turn
 * positions measured from the wrist into model space, and BodySide supplies the mirroring, so
 * shapes are described once for both hands.
 */
using static Skorvald.Engine.Maths;

namespace Skorvald.Content.People;

/// <summary>Models the hands, and as much of the arms as the sleeves leave bare.</summary>
internal sealed class HandSculpt(Person person, Physique physique)
{
    private readonly float thickness = 0.96f + 0.12f * person.Manly + 0.04f * person.Girth;

    public void Model(Sculpture sculpture)
    {
        (sculpture.ShadeReach, sculpture.FarShare) = (0.007f, 0.07f);
        foreach (var side in BodySide.Both)
        {
            var clay = sculpture.Piece(cell: 0.0022f, triangles: 2600);
            (clay.Colour, clay.Glaze) = (person.Face.Skin, skin => Complexion(side, skin));
            // Up to 16 mm past the wrist the skin takes the arm's blended weights, so it bends
            // with the forearm. Beyond that it returns null, and the palm and finger shapes name
            // bones of their own.
            clay.Rigging = point =>
                physique.AlongArm(side, point) < Physique.Wrist + 0.016f ? physique.UpperWeights(point) : null;
            AddArm(clay, side);
            AddPalm(clay, side);
            for (var digit = 0; digit < Digit.All.Length; digit++)
                AddDigit(clay, side, digit);
            if (person.Clothes.Gloves is { } leather)
                AddGlove(clay, side, leather);
        }
    }

    private Vector3 Place(BodySide side, Vector3 inHand) =>
        physique.OnArm(side, Physique.Wrist) + side.HandBind.Turn(inHand);

    /// <summary>A point given in millimetres towards the thumb, along the fingers and out of the palm.</summary>
    private Vector3 Place(BodySide side, float x, float y, float z) =>
        Place(side, Digit.InHand(new Vector3(x, y, z) / 1000, side.Sign));

    private void AddArm(Clay clay, BodySide side)
    {
        // The arm starts 35 mm back from the cuff so that no gap shows at the sleeve's mouth, and
        // runs 12 mm past the wrist into the palm.
        var (start, toHand) = (Tailor.Cuff(person.Clothes.Sleeves) - 0.035f, side.HandBind.Inverted);
        // Distance along the arm, then half the width and half the thickness in the hand's own
        // axes, all in metres.
        var radii = new Curve(
            Easing.Flowing,
            (0.1f, 0.043f, 0.039f, 0),
            (0.19f, 0.042f, 0.037f, 0),
            (0.275f, 0.035f, 0.034f, 0),
            (0.345f, 0.039f, 0.034f, 0),
            (0.44f, 0.031f, 0.025f, 0),
            (0.515f, 0.0255f, 0.0185f, 0),
            (0.56f, 0.027f, 0.016f, 0)
        );
        var end = Physique.Wrist + 0.012f;
        clay.Add(
            new FormulaShape(physique.OnArm(side, (start + end) / 2), (end - start) / 2 + 0.035f, Arm)
            {
                Bone = Bone.NameOf(side.Hand),
            }
        );
        clay.Add(Shape.Ball(Place(side, -19, -12, -8), 0.009f) with { Blend = 0.008f });

        float Arm(Vector3 point)
        {
            var along = physique.AlongArm(side, point);
            var (offset, size) = (toHand.Turn(point - physique.OnArm(side, along)), radii.At(along) * physique.Brawn);
            // Scaling by the thinner radius keeps this estimate from exceeding the real gap. With
            // radii of 27 and 16 mm, a point 40.5 mm out to the side gives 0.5 * 16 = 8 mm where
            // the true gap is 13.5.
            var tube = (new Vector2(offset.X / size.X, offset.Z / size.Y).Length() - 1) * size.Y;
            return FormulaShape.Meet(tube, MathF.Max(start - along, along - end), 0.012f);
        }
    }

    private void AddPalm(Clay clay, BodySide side)
    {
        var hand = Bone.NameOf(side.Hand);
        foreach (var digit in Digit.All.Skip(Digit.Index))
        {
            var knuckle = Place(side, digit.Point(0, side.Sign));
            // Root.X times 1000 would be millimetres, so 450 starts the capsule at 45% of the
            // finger's sideways offset: 0.02 starts at 9 mm, not 20. The capsules therefore spread
            // from the wrist towards the knuckles.
            clay.Add(
                Shape.Capsule(
                    Place(side, digit.Root.X * 450, 14, 0),
                    0.0125f * thickness,
                    knuckle,
                    0.0105f * thickness
                ) with
                {
                    Bone = hand,
                    Blend = 0.008f,
                }
            );
        }
        clay.Add(
            Shape.Ellipsoid(Place(side, -20, 40, 7), new(0.014f, 0.034f, 0.012f), side.HandBind) with
            {
                Bone = hand,
                Blend = 0.008f,
            }
        );
        // The ball of the thumb is bound to the thumb's first bone, so it swings with the thumb
        // and not with the palm.
        var thumb = Bone.NameOf(side.Knuckle(Digit.Thumb));
        clay.Add(
            Shape.Capsule(Place(side, 12, 20, 8), 0.015f, Place(side, 32, 44, 11), 0.013f) with
            {
                Bone = thumb,
                Blend = 0.01f,
            }
        );
        // The web of skin between thumb and forefinger.
        clay.Add(Shape.Capsule(Place(side, 24, 62, 2), Place(side, 40, 47, 12), 0.007f) with { Blend = 0.01f });
    }

    private void AddDigit(Clay clay, BodySide side, int index)
    {
        var digit = Digit.All[index];
        var turn = side.HandBind * digit.Rest(side.Sign);
        var (along, back) = (turn.Turn(Vector3.UnitY), turn.Turn(-Vector3.UnitZ));
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            var (from, to) = (
                Place(side, digit.Point(joint, side.Sign)),
                Place(side, digit.Point(joint + 1, side.Sign))
            );
            // Adding the joint to the knuckle's index relies on a digit's bones being numbered in
            // sequence from its root.
            var (bone, radius) = (Bone.NameOf(side.Knuckle(index) + joint), Radius(joint));
            // The far end is 5% thinner than the start of the next segment, which leaves a slight
            // swelling at each joint. The first segment blends widely into the palm; the others
            // blend little, so the joints stay distinct.
            clay.Add(
                Shape.Capsule(from, radius, to, Radius(joint + 1) * 0.95f) with
                {
                    Bone = bone,
                    Blend = joint == 0 ? 0.004f : 0.0015f,
                    Detail = 2,
                }
            );
            clay.Add(
                Shape.Ball(from + back * (0.42f * radius), 0.72f * radius) with
                {
                    Blend = 0.003f,
                    Colour = person.Face.Skin * new Colour(0.97f, 0.87f, 0.85f),
                }
            );
        }

        var tip = Radius(Digit.Joints);
        // The nail's centre is 0.7 of the tip radius up and its half thickness is 0.38, so it
        // reaches 1.08 against the finger's 0.95 and stands just proud of the skin.
        var nail = Place(side, digit.Point(Digit.Joints, side.Sign)) - along * 0.001f + back * (0.7f * tip);
        clay.Add(
            Shape.Ellipsoid(nail, new(0.68f * tip, 0.95f * tip, 0.38f * tip), turn) with
            {
                Colour = Colour.Lerp(person.Face.Skin, Colour.Hex(0xD2A99A), 0.6f),
                Finish = new Finish(Wet: 0.5f),
                Detail = 3,
            }
        );

        // Accepts joints from 0 to Digit.Joints inclusive, the last being the tip. A finger loses
        // 9% of its base radius at each joint; a thumb starts at 1.25 and loses 0.14.
        float Radius(int joint) =>
            digit.Radius * thickness * (index == Digit.Thumb ? 1.25f - 0.14f * joint : 1 - 0.09f * joint);
    }

    private void AddGlove(Clay clay, BodySide side, Colour leather)
    {
        // The field is read before the first layer goes on, and all three heights are measured
        // from it: the strap at 3.6 mm and the pad at 4 show above the 1.6 mm leather.
        var bare = clay.Field;
        // Bounds the leather: centred 50 mm along the hand with a half length of 70, it stretches
        // from 20 mm behind the wrist to 120 mm in front.
        var cover = Shape.Ellipsoid(Place(side, 2, 50, 4), new(0.066f, 0.07f, 0.075f), side.HandBind);
        var strap = Shape.Box(Place(side, 0, -8, 0), new(0.05f, 0.011f, 0.05f), 0.002f, side.HandBind);
        var pad = Shape.Box(Place(side, 0, 76, -22), new(0.032f, 0.012f, 0.016f), 0.008f, side.HandBind);
        var finish = new Finish(Wet: 0.1f);
        clay.Add(FormulaShape.Raised(bare.Distance, cover, 0.0016f) with { Colour = leather, Finish = finish });
        clay.Add(FormulaShape.Raised(bare.Distance, strap, 0.0036f) with { Colour = leather * 0.75f, Finish = finish });
        clay.Add(FormulaShape.Raised(bare.Distance, pad, 0.004f) with { Colour = leather * 0.75f, Finish = finish });
    }

    private SkinPoint Complexion(BodySide side, SkinPoint skin)
    {
        // Near 1 on the palm and -1 on the back of the hand. Skin facing sideways, at 0, is about
        // 30% of the way from the darker tint to the paler.
        var palmward = Vector3.Dot(skin.Normal, side.HandBind.Turn(Vector3.UnitZ));
        var paler = Colour.Lerp(new(0.96f, 0.94f, 0.92f), new(1.05f, 1.02f, 1.02f), SmoothStep(-0.4f, 0.7f, palmward));
        return skin with { Colour = skin.Colour * paler * (1 + 0.05f * Noise.Fractal(skin.Position * 60, 2)) };
    }
}
