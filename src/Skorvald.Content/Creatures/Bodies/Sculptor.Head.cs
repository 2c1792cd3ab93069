/*
 * Models the head by adding, carving and painting shapes in the body's Flesh, and sets the
 * eyeballs in Trim. Head drives the work in a fixed order, because the finer features find their
 * position by asking Flesh where its surface lies at that moment. Methods work in head lengths;
 * SkullPart and OnSkull turn these into body space, and ToSkull brings surface points back.
 * CurveSkull stands apart from that sequence: it is a warp that takes a point in body space and
 * returns it shifted.
 */
namespace Skorvald.Content.Creatures;

// Everything here is measured in head lengths: x from the midline, y from the mouth's line, z from the back of the skull.
public sealed partial class Sculptor
{
    /// <summary>
    /// The Detail that both SkullPart overloads give their shapes. The shadow round the eye
    /// replaces it with 3.
    /// </summary>
    private const float FaceDetail = 2.2f;

    private Skull Skull => Body.Skull;

    /// <summary>A capsule of the skull between two points, with its radii and blend, all in head lengths.</summary>
    public CapsuleShape SkullPart(Vector3 from, Vector2 fromRadii, Vector3 to, Vector2 toRadii, float blend) =>
        Shape.Capsule(OnSkull(from), fromRadii * Skull.Length, OnSkull(to), toRadii * Skull.Length) with
        {
            Bone = Bones.Head,
            Blend = blend * Skull.Length,
            Detail = FaceDetail,
        };

    /// <summary>
    /// An ellipsoid of the skull in head lengths, bound to the head bone. Mirrored parts need their
    /// rotation mirrored by the caller, as Hollows does with side.
    /// </summary>
    public Shape SkullPart(Vector3 centre, Vector3 radii, float blend, Quaternion? rotation = null) =>
        Shape.Ellipsoid(OnSkull(centre), radii * Skull.Length, rotation) with
        {
            Bone = Bones.Head,
            Blend = blend * Skull.Length,
            Detail = FaceDetail,
        };

    public Vector3 OnSkull(Vector3 point) => Body.OnSkull(point.X, point.Y, point.Z);

    /// <summary>
    /// Only shifts and scales, with no turn, so directions keep the body's axes and can be handed
    /// to Flesh.Surface unchanged.
    /// </summary>
    public Vector3 ToSkull(Vector3 point) => (point - Body.SkullOrigin) / Skull.Length;

    /// <summary>Where a line from a point inside the skull comes out.</summary>
    private Vector3 SkullSurface(Vector3 inside, Vector3 direction) =>
        ToSkull(Flesh.Surface(OnSkull(inside), direction));

    /// <summary>Gives the straight-jawed skull its living line: a hanging upper jaw, a dished profile, a pinched snout.</summary>
    private Vector3 CurveSkull(Vector3 point)
    {
        var at = ToSkull(point);
        // Limits the warp to the head's own height: full strength for y between -0.35 and 0.5,
        // fading to nothing at -0.6 and 0.9. The second call has its edges reversed so that it
        // falls as y rises.
        var within = Maths.SmoothStep(-0.6f, -0.35f, at.Y) * Maths.SmoothStep(0.9f, 0.5f, at.Y);
        var along = Maths.Progress(0.12f, 1, at.Z);
        // The cosine peaks at 0.6 along the jaw, where the lip hangs lowest, and turns to about
        // -0.97 at the tip, which lifts it. The smooth step eases the wave in at the back so that
        // it starts from zero.
        var hang = Maths.SmoothStep(0, 0.2f, along) * MathF.Cos((along - 0.6f) * 7.2f);
        // Zero at the eye and at the nose's tip and greatest midway, so the dishing leaves both
        // ends in place.
        var hollow = MathF.Sin(MathF.PI * Maths.SmoothStep(Skull.EyeAt, 1, at.Z));
        var top = Maths.SmoothStep(0, Skull.Height.Snout, at.Y);
        // Near the mouth's line the sag rules, at snout height and above the dish does, and top
        // blends between them. The sideways part is proportional to x, so the midline stays put
        // while the flanks draw in by up to 12 percent.
        var change = new Vector3(-0.12f * hollow * at.X, -float.Lerp(Skull.Sag * hang, Skull.Dish * hollow, top), 0);
        // Rounds off the nose by lowering it up to 0.3 of its height above the mouth. Points at or
        // below the mouth's line are untouched here. The snout height mustn't be negative, or
        // Math.Clamp throws.
        change.Y -= 0.3f * Maths.SmoothStep(0.72f, 1.05f, at.Z) * Math.Clamp(at.Y, 0, Skull.Height.Snout);
        return point + change * (within * Skull.Length);
    }

    private void Head()
    {
        // The cranium goes first, because the hollows, eyes and nostrils look for a surface that
        // it and the cheeks create.
        Cranium();
        foreach (var side in Sculpture.Sides)
        {
            Cheek(side);
            Hollows(side);
        }
        // A second loop, so that cheeks and hollows are finished on both sides before an eye or
        // nostril is placed on them.
        foreach (var side in Sculpture.Sides)
        {
            Eye(side);
            Nostril(side);
        }
        Mouth();
    }

    private void Cranium()
    {
        var (height, snoutHeight) = Skull.Height;
        var (width, snoutWidth) = Skull.HalfWidth;
        var middle = new Vector3(0, 0.44f * height, Skull.EyeAt + 0.04f);
        var middleRadii = new Vector2(float.Lerp(snoutWidth, width, 0.55f), 0.54f * height);
        // Drawn back from z = 1 by the snout's half-width, which leaves room for the capsule's
        // rounded end.
        var nose = new Vector3(0, 0.4f * snoutHeight, 1 - snoutWidth);
        Flesh.Add(
            SkullPart(
                new(0, 0.46f * height, 0.16f),
                new(0.9f * width, 0.56f * height),
                middle,
                middleRadii,
                0.25f * height
            )
        );
        // Shares its start and radii with the end of the first capsule, so the two meet without a
        // step and need hardly any blend.
        Flesh.Add(SkullPart(middle, middleRadii, nose, new(0.9f * snoutWidth, 0.58f * snoutHeight), 0.01f));
    }

    private void Cheek(int side)
    {
        var (height, snoutHeight) = Skull.Height;
        var (width, snoutWidth) = Skull.HalfWidth;
        // These two carry the sign of the side and serve for positions; radii must use the
        // unsigned width and snoutWidth.
        var (back, front) = (side * width, side * snoutWidth);
        var eye = Skull.EyeAt;

        var lip = SkullPart(
            new(0.6f * back, 0.1f * height, eye - 0.04f),
            new(0.3f * width, 0.26f * height),
            new(0.48f * front, 0.1f * snoutHeight, 1 - 0.85f * snoutWidth),
            new(0.52f * snoutWidth, 0.34f * snoutHeight),
            0.14f * height
        );
        var jawMuscle = SkullPart(
            new(0.6f * back, 0.16f * height, 0.13f),
            new(0.5f * width, 0.55f * height, 0.4f * height),
            0.1f * height
        );
        var cheekbone = SkullPart(
            new(0.95f * back, 0.2f * height, eye - 0.14f),
            new(0.11f * height),
            new(0.68f * back, 0.3f * height, eye + 0.1f),
            new(0.06f * height),
            0.12f * height
        );
        var noseRidge = SkullPart(
            new(0.34f * back, 0.88f * height, eye + 0.08f),
            new(0.1f * height),
            new(0.3f * front, 0.8f * snoutHeight, 0.96f - snoutWidth),
            new(0.11f * snoutHeight),
            0.09f * height
        );
        // Folds are set directly, not through SkullPart, so they are multiplied by Skull.Length
        // here. A Beak of 1 smooths the lips completely, and a Brow of 0 does the same for the
        // nose ridge.
        Flesh
            .Add(lip with { Folds = 0.005f * Skull.Length * (1 - Skull.Beak), FoldSpacing = 0.05f * Skull.Length })
            .Add(jawMuscle)
            .Add(cheekbone)
            .Add(
                noseRidge with
                {
                    Folds = 0.02f * height * Skull.Length * Skull.Brow,
                    FoldSpacing = 0.06f * Skull.Length,
                }
            );
    }

    /// <summary>Skin sunk into the openings of the skull, before the eye and behind it.</summary>
    private void Hollows(int side)
    {
        var (height, snoutHeight) = Skull.Height;
        var (width, back, eye) = (Skull.HalfWidth.Back, side * Skull.HalfWidth.Back, Skull.EyeAt);
        // Both surface points are read before the first carve, so the one hole can't shift the
        // other.
        var hollow = SkullSurface(new(0, 0.24f * (height + snoutHeight) + 0.02f, eye + 0.22f), new(side, 0, 0));
        var temple = SkullSurface(new(0, 0.62f * height, eye - 0.17f), new(side, 0, 0));
        // The centre sits 0.1 of the half-width outside the skin, so an ellipsoid 0.23 deep sinks
        // only about 0.13 of it into the head.
        Flesh.Carve(
            SkullPart(
                hollow + new Vector3(0.1f * back, 0, 0),
                new(0.23f * width, 0.19f * height, 0.12f),
                0.06f * height,
                Rotations.Euler(10, -10 * side, 0)
            )
        );
        Flesh.Carve(
            SkullPart(
                temple + new Vector3(0.1f * back, 0, 0),
                new(0.2f * width, 0.2f * height, 0.13f * height),
                0.08f * height
            )
        );
    }

    private void Eye(int side)
    {
        var size = Skull.Eye;

        // Found before the mound below is added, which would otherwise push the eye outwards. With
        // a radius of one size and a centre 0.3 outside the skin, the ball stands out by about 1.3
        // sizes.
        var centre = SkullSurface(new(0, 0.68f * Skull.Height.Back, Skull.EyeAt), new(side, 0, 0)) + Offset(0.3f, 0, 0);
        var shadow = Colour.Lerp(Hide.Back, Colour.Black, 0.55f);

        // The order matters: a mound behind the eye, then the socket cut through it, then the
        // shadow. The brow and lower lid follow, so the cut doesn't bite into them and they keep
        // their own colours.
        Flesh.Add(SkullPart(centre + Offset(-0.5f, 0, -1.1f), new(1.45f * size), size));
        Flesh.Carve(SkullPart(centre + Offset(0.65f, 0, 1.2f), new Vector3(1.1f, 1.05f, 2.1f) * size, 0.6f * size));
        Flesh.Paint(
            SkullPart(centre, new Vector3(2, 1.7f, 2.6f) * size, 0.9f * size) with
            {
                Colour = shadow,
                Finish = Finish.Plain,
                Detail = 3,
            }
        );
        // Brow lowers the front end from 1.5 sizes above the eye at 0 to 0.35 at 1, while the back
        // stays at 1.35. Above roughly 0.13 the ridge slopes down towards the nose, like a scowl.
        var (browBack, browFront) = (Offset(0.25f, 1.35f, -1.7f), Offset(0, 1.5f - 1.15f * Skull.Brow, 1.75f));
        var brow = SkullPart(
            centre + browBack,
            new(1.05f * size, 0.75f * size),
            centre + browFront,
            new(0.85f * size, 0.55f * size),
            0.45f * size
        );
        Flesh.Add(
            brow with
            {
                Colour = Hide.Back,
                Finish = Finish.Plain,
                Folds = 0.2f * size * Skull.Length,
                FoldSpacing = size * Skull.Length,
            }
        );
        Flesh.Add(
            SkullPart(
                centre + Offset(0.35f, -0.8f, -0.9f),
                new(0.4f * size),
                centre + Offset(0, -0.95f, 0.8f),
                new(0.36f * size),
                0.3f * size
            ) with
            {
                Colour = shadow,
                Finish = Finish.Plain,
            }
        );

        Eyeball(side, centre);

        // Measures in eye sizes and mirrors the outward part by side, so one set of numbers serves
        // both eyes.
        Vector3 Offset(float outwards, float up, float forwards) => new Vector3(outwards * side, up, forwards) * size;
    }

    /// <summary>
    /// Three nested balls, moved forward along the gaze so that the inner colours show. Their
    /// fronts lie at 1, 1.09 and about 1.2 radii; if that order changed, the pupil or iris would
    /// sink out of sight.
    /// </summary>
    private void Eyeball(int side, Vector3 centre)
    {
        var gaze = Vector3.Normalize(new(side, 0.02f, 0.8f));
        var radius = Skull.Eye * Skull.Length;
        // Toothed species get a narrow upright pupil, toothless ones a round one.
        var pupil = Skull.Teeth > 0 ? new Vector3(0.17f, 0.55f, 0.17f) : new Vector3(0.42f);
        var shine = new Finish(Wet: 1, Glow: 0.4f * Skull.Brow);
        Trim.Ball(Bones.Head, OnSkull(centre), new(radius), Hide.Eye * 0.4f, shine);
        Trim.Ball(
            Bones.Head,
            OnSkull(centre) + gaze * 0.27f * radius,
            new(0.82f * radius),
            Hide.Eye,
            shine,
            seenFromAfar: true
        );
        // Subtracting the pupil's own half-width keeps its front at about 1.2 radii for either
        // shape.
        Trim.Ball(
            Bones.Head,
            OnSkull(centre) + gaze * radius * (1.2f - pupil.X),
            pupil * radius,
            Colour.Black,
            Finish.Moist
        );
    }

    private void Nostril(int side)
    {
        var size = 0.13f * Skull.Height.Snout;
        // The search starts further back on beaked heads: z is 0.88 with no beak and 0.28 with a
        // Beak of 1.
        var at = SkullSurface(new(0, 0.6f * Skull.Height.Snout, 0.88f - 0.6f * Skull.Beak), new(side, 0.3f, 0.5f));
        // The raised rim comes before the hole, since adding it afterwards would fill the opening.
        Flesh.Add(SkullPart(at - new Vector3(side * size, 0, 0.4f * size), new Vector3(1.4f, 1.5f, 2.3f) * size, size));
        Flesh.Carve(
            SkullPart(
                at + new Vector3(0.3f * side * size, 0, 0),
                new Vector3(0.9f, 0.5f, 1.4f) * size,
                0.3f * size,
                Rotations.Euler(25, 0, 0)
            ) with
            {
                Colour = Hide.Keratin,
                Finish = Finish.Plain,
            }
        );
    }
}
