/*
 * Opens a creature's mouth and fills it with gums, gullet, lower jaw, tongue, teeth, corner webs
 * and a beak. Mouth runs the steps in a fixed order: it cuts the underside of the skull out of
 * Flesh, builds the lower jaw in its own clay, then sets teeth and webs in Trim between the two. Y
 * = 0 is the mouth's line and Z rises towards the snout's tip near 1. OnSkull and SkullPart take
 * such positions, while bare lengths are multiplied by Skull.Length on the spot.
 */
namespace Skorvald.Content.Creatures;

// Measured in head lengths, like the rest of the head.
public sealed partial class Sculptor
{
    /// <summary>
    /// Kept apart from Flesh because the two are cut from opposite sides of the mouth's line; in
    /// one clay, the slab that opens the jaw would take the skull with it.
    /// </summary>
    private readonly Clay jaw;

    /// <summary>A grazer has cheeks; a hunter's gape runs back under its eye.</summary>
    private float MouthCorner => Skull.EyeAt - (Skull.Teeth > 0 ? 0.1f : 0.02f);

    /// <summary>
    /// Teeth searches for the gum surface in Flesh and jaw, so the carving and LowerJaw have to
    /// come first. For a toothless skull its loop runs zero times, and the other steps still apply.
    /// </summary>
    private void Mouth()
    {
        Flesh.Carve(MouthSlab(above: false, from: MouthCorner));
        Gullet();
        LowerJaw();
        foreach (var side in Sculpture.Sides)
        {
            Teeth(Flesh, Bones.Head, side, direction: -1);
            Teeth(jaw, Bones.Jaw, side, direction: 1);
            MouthWeb(side);
        }
        if (Skull.Beak > 0)
            Beak();
    }

    /// <summary>Everything on one side of the mouth's line; carving it away leaves gums.</summary>
    private Shape MouthSlab(bool above, float from)
    {
        // Moving the centre by half.Y puts one face on the mouth's line, and by half.Z starts the
        // box at from. With Height.Back 0.36 and from 0.2, the lower slab spans Y -0.324 to 0 and
        // Z 0.2 to 1.2, past the snout's tip.
        var half = new Vector3(0.5f, 0.45f * Skull.Height.Back, 0.5f);
        var centre = OnSkull(new(0, above ? half.Y : -half.Y, from + half.Z));
        return Shape.Box(centre, half * Skull.Length, 0.03f * Skull.Length) with
        {
            Blend = 0.014f * Skull.Length,
            Colour = Hide.Gum,
            Finish = Finish.Moist,
        };
    }

    private void Gullet()
    {
        var (width, snoutWidth) = Skull.HalfWidth;
        var (height, snoutHeight) = Skull.Height;
        var nape = Body.RingAt(7.7f);
        var pouch = Shape.Capsule(
            OnSkull(new(0, -0.62f * Skull.JawDepth, MouthCorner)),
            new Vector2(0.55f * width, 0.42f * Skull.JawDepth) * Skull.Length,
            nape.Centre - Body.UpAt(7.7f) * 0.4f * nape.Depth,
            nape.Radii * 0.6f
        );
        // Bound to the jaw bone, so the skin under the throat follows the jaw when the mouth
        // opens.
        Flesh.Add(pouch with { Bone = Bones.Jaw, Blend = 0.05f * Skull.Length });

        var palate = SkullPart(
            new(0, 0, MouthCorner),
            new(0.52f * width, 0.2f * height),
            new(0, 0, 0.88f),
            new(0.48f * snoutWidth, 0.14f * snoutHeight),
            0.012f
        );
        var back = SkullPart(
            new(0, -0.25f * Skull.JawDepth, MouthCorner + 0.05f),
            new(0.66f * width, 0.55f * Skull.JawDepth, 0.13f),
            0.02f
        );
        Flesh.Carve(
            palate with
            {
                Colour = Hide.Gum,
                Finish = Finish.Moist,
                Folds = 0.008f * Skull.Length,
                FoldSpacing = 0.06f * Skull.Length,
            }
        );
        Flesh.Paint(back with { Colour = Hide.Gullet, Finish = Finish.Moist });
    }

    private void LowerJaw()
    {
        var (width, snoutWidth) = Skull.HalfWidth;
        var depth = Skull.JawDepth;
        // Keeps the chin from outgrowing a thin snout: a jaw depth of 0.13 and a snout height of
        // 0.17 give min(0.081, 0.102) = 0.081, while a snout of 0.03 caps it at 0.018.
        var chinDepth = MathF.Min(0.62f * depth, 0.6f * Skull.Height.Snout);
        var chin = new Vector3(0, -0.4f * chinDepth, 0.97f - snoutWidth);
        AddToJaw(
            SkullPart(
                new(0, -0.5f * depth, 0.24f),
                new(0.66f * width, 0.5f * depth),
                chin,
                new(0.7f * snoutWidth, 0.6f * chinDepth),
                0
            )
        );
        foreach (var side in Sculpture.Sides)
        {
            var ramus = SkullPart(
                new(0.6f * side * width, -0.4f * depth, 0.2f),
                new(0.3f * width, 0.62f * depth),
                chin with
                {
                    X = 0.36f * side * snoutWidth,
                },
                new(0.44f * snoutWidth, 0.55f * chinDepth),
                0.02f
            );
            AddToJaw(ramus);
            AddToJaw(
                SkullPart(
                    new(0.7f * side * width, -0.36f * depth, 0.2f),
                    new(0.38f * width, 0.66f * depth, 0.14f),
                    0.03f
                )
            );
        }
        jaw.Carve(MouthSlab(above: true, from: MouthCorner - 0.08f));
        var floor = SkullPart(
            new(0, 0, 0.2f),
            new(0.55f * width, 0.36f * depth),
            new(0, 0, chin.Z - 0.03f),
            new(0.42f * snoutWidth, 0.3f * chinDepth),
            0.01f
        );
        jaw.Carve(floor with { Colour = Hide.Gullet, Finish = Finish.Moist });
        // Goes in after both carves, since its top at (-0.16 + 0.24) * depth stands just above the
        // mouth's line, where the slab would shave it off.
        var tongue = SkullPart(
            new(0, -0.16f * depth, 0.22f),
            new(0.36f * width, 0.24f * depth),
            new(0, -0.004f, 0.7f),
            new(0.36f * snoutWidth, 0.14f * chinDepth),
            0.006f
        );
        AddToJaw(
            tongue with
            {
                Colour = Hide.Tongue,
                Folds = 0.003f * Skull.Length,
                FoldSpacing = 0.05f * Skull.Length,
                Finish = Finish.Moist,
            }
        );

        void AddToJaw(Shape shape) => jaw.Add(shape with { Bone = Bones.Jaw });
    }

    private void Teeth(Clay gums, string bone, int side, int direction)
    {
        var upper = direction < 0;
        for (var i = 0; i < Skull.Teeth; i++)
        {
            var along = i / (Skull.Teeth - 1f);
            var chance = Noise.Hash(i, side, direction);
            var inside = new Vector3(0, -direction * 0.014f, float.Lerp(MouthCorner + 0.13f, 0.94f, along));
            // Points straight sideways for the first 80% of the row, then swings forward to wrap
            // round the snout: at along = 1 it is (side, 0, 2.4) normalised, about 0.38 sideways
            // and 0.92 forward.
            var outwards = Vector3.Normalize(new(side, 0, MathF.Max(0, along - 0.8f) * 12));
            // The sine makes the longest teeth stand near along = 0.63: its factor is 0.55 at the
            // back, 1.15 at the peak and 0.91 at the front.
            var length =
                Skull.Tooth
                * Skull.Length
                * (upper ? 1 : 0.8f)
                * (0.42f + 0.75f * chance)
                * (0.55f + 0.6f * MathF.Sin(along * 2.5f));
            var radius = 0.19f * length + 0.003f * Skull.Length;
            // Searches inwards from 0.3 head lengths outside, then sinks the root just over one
            // radius below the gum, so its base is buried.
            var root =
                gums.SurfaceFromOutside(OnSkull(inside + outwards * 0.3f), -outwards) - outwards * 1.05f * radius;
            // The extra 0.014 makes up for the root starting that far behind the mouth's line, so
            // the tooth reaches its full length beyond it.
            var tip =
                root
                + new Vector3(0, direction * (length + 0.014f * Skull.Length), -0.3f * length)
                + outwards * (upper ? 0.08f : 0) * length;
            Trim.Add(
                new(bone, root, tip, radius, Colour.Lerp(Hide.Tartar, Hide.Gum, 0.3f * chance))
                {
                    TipColour = Hide.Ivory * (0.75f + 0.25f * Noise.Hash(i, side)),
                    Bend = new(0, 0, 0.15f * length),
                    Width = 0.75f,
                    Belly = 0.55f,
                    Sides = 4,
                    Finish = Finish.Moist,
                    SeenFromAfar = upper && i % 2 == 0,
                }
            );
        }
    }

    /// <summary>The sheet of muscle that stretches across the corner of an open mouth.</summary>
    private void MouthWeb(int side)
    {
        var x = 0.74f * side * Skull.HalfWidth.Back;
        Peg[] Row(string bone, float y) =>
            [new(bone, OnSkull(new(x, y, 0.16f))), new(bone, OnSkull(new(0.84f * x, y, MouthCorner + 0.1f)))];
        Trim.Sheet(
            Row(Bones.Head, 0.02f),
            Row(Bones.Jaw, -0.02f),
            (along, _) => Colour.Lerp(Hide.Gullet, Hide.Gum, 0.5f * along) * 0.8f,
            Finish.Horn
        );
    }

    private void Beak()
    {
        // Centred on the snout's tip with Skull.Beak as its Z size, so a larger value carries the
        // horn farther back. Both clays get the same sheath, which makes upper and lower bill
        // match.
        var sheath = SkullPart(new(0, 0, 1), new(0.3f, 0.4f, Skull.Beak), 0.03f) with
        {
            Colour = Hide.Beak,
            Finish = new(Wet: 0.45f),
        };
        Flesh.Paint(sheath);
        jaw.Paint(sheath);
    }
}
