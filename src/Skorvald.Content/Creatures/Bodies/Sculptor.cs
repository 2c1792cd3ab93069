/*
 * Builds one creature's figure from clay shapes, guided by its Anatomy and Hide. Model makes a
 * Sculptor, whose constructor sets up the shared Sculpture and the first clays; Sculpt then lays
 * down spine, torso, head, limbs and ornaments in that order. Body.RingAt gives the cross-section
 * at a place along the spine, counted from the tail towards the nape, and the trunk's shapes are
 * sized from those rings. Piece hangs Glaze on the clays it makes, and Glaze works out the final
 * skin colour.
 */
namespace Skorvald.Content.Creatures;

/// <summary>Something that sets a species apart: a horn, a sail, a row of plates.</summary>
public delegate void Ornament(Sculptor sculptor);

/// <summary>Models a creature from its anatomy: the trunk here, the head and limbs in the other parts.</summary>
public sealed partial class Sculptor
{
    private const int SlicesPerRing = 5;

    private readonly Sculpture sculpture;
    private readonly float cell;

    private Sculptor(Sculpture sculpture, Anatomy body, Hide hide)
    {
        (Body, Hide, Trim) = (body, hide, sculpture.Trim);
        sculpture.Scale = body.Size;
        sculpture.ShadeReach = 0.12f;
        sculpture.ShadeDepth = 1.25f;
        sculpture.Warp = CurveSkull;
        // Cell size follows the head, held between two shares of the body's length, with a floor
        // from the trunk's depth. A head of 0.26, a length of 4 and a depth of 0.37 give 0.0043,
        // raised to 0.0077 by the clamp and to 0.0097 by the trunk.
        cell = MathF.Max(
            Math.Clamp(body.Skull.Length / 60, body.Length / 520, body.Length / 380),
            body.Trunk[1].Depth / 38
        );
        // Piece reads this field and Hide, so both must be set before the first clay is made.
        this.sculpture = sculpture;
        Flesh = Piece(cell, body.Size < 0.7f ? 5500 : 10000);
        jaw = Piece(body.Skull.Length / 75, 1100);
    }

    public Anatomy Body { get; }
    public Hide Hide { get; }
    public Clay Flesh { get; }
    public Trim Trim { get; }

    public static Figure Model(Anatomy body, Hide hide, Skeleton skeleton) =>
        Sculpture.Model(skeleton, sculpture => new Sculptor(sculpture, body, hide).Sculpt());

    /// <summary>A further piece covered in the creature's hide, for parts too thin for the body's own clay.</summary>
    public Clay Piece(float cell, int triangles)
    {
        var clay = sculpture.Piece(cell, triangles);
        (clay.Colour, clay.Finish, clay.Glaze) = (Hide.Flank, Finish.Marked, Glaze);
        return clay;
    }

    private void Sculpt()
    {
        Spine();
        Torso();
        Head();
        foreach (var side in Sculpture.Sides)
            Limbs(side);
        foreach (var ornament in Body.Ornaments)
            ornament(this);
    }

    /// <summary>Shades whatever was left as plain hide from back to belly, muddies the feet and bloodies a hunter's lips.</summary>
    private SkinPoint Glaze(SkinPoint skin)
    {
        var onSkull = ToSkull(skin.Position);
        var face = Maths.SmoothStep(-0.15f, 0.2f, onSkull.Z) * Maths.SmoothStep(-0.6f, -0.4f, onSkull.Y);
        var mottle = Noise.Fractal(skin.Position * 8, octaves: 3);
        var facing = skin.Normal.Y + 0.25f * mottle;
        // Edges given high to low make the step fall: full belly colour at a facing of -0.7 or
        // less, none from 0.05 up. The height factor keeps that colour off skin below 0.35, such
        // as the soles.
        var underside = Maths.SmoothStep(0.05f, -0.7f, facing) * Maths.SmoothStep(0.35f, 0.6f, skin.Position.Y);
        var colour = Colour.Lerp(Hide.Flank, Hide.Back, Maths.SmoothStep(-0.05f, 0.9f, facing) * (1 - 0.4f * face));
        colour = Colour.Lerp(colour, Hide.Belly, underside);
        colour = Colour.Lerp(colour, Hide.Back, 0.65f * Maths.SmoothStep(0.62f, 0.15f, skin.Position.Y));

        var lips = face * Maths.SmoothStep(0.4f * Skull.Height.Snout, 0.15f * Skull.Height.Snout, MathF.Abs(onSkull.Y));
        // Peaks at the snout's tip on the mouth's line and drops three times as fast with height
        // as with distance back. Z 0.6 and Y 0.1 leave 0.3 before noise, barely past the lower
        // edge of 0.2.
        var gore =
            Skull.Teeth == 0
                ? 0
                : face
                    * Maths.SmoothStep(
                        0.2f,
                        1,
                        onSkull.Z - 3 * MathF.Abs(onSkull.Y) + 0.6f * Noise.Fractal(onSkull * 14)
                    );
        colour = Colour.Lerp(Colour.Lerp(colour, Hide.Belly, 0.3f * lips), Hide.OldBlood, 0.65f * gore);

        // A finish with Markings of 0 keeps its own colour, so painted parts are not glazed over
        // as hide; 1 takes the glaze in full.
        var share = skin.Finish.Markings;
        var marked =
            Maths.SmoothStep(-0.75f, 0.55f, facing) * Maths.SmoothStep(0.1f, 0.7f, skin.Position.Y) * (1 - 0.8f * face);
        return skin with
        {
            Colour = Colour.Lerp(skin.Colour, colour, share),
            Finish = skin.Finish with { Markings = share * marked },
        };
    }

    private void Spine()
    {
        for (var slice = 0f; slice < Anatomy.AtNape * SlicesPerRing; slice++)
        {
            // Neighbouring capsules share a ring, so no gap opens between them. The bone is taken
            // at the slice's middle: slice 7 covers places 1.4 to 1.6 and follows the bone at 1.5.
            var (from, to) = (Body.RingAt(slice / SlicesPerRing), Body.RingAt((slice + 1) / SlicesPerRing));
            Flesh.Add(
                Shape.Capsule(from.Centre, from.Radii, to.Centre, to.Radii) with
                {
                    Bone = Bones.At((slice + 0.5f) / SlicesPerRing),
                }
            );
        }
    }

    private void Torso()
    {
        var girth = Body.Trunk[1].Width;
        for (var place = Anatomy.AtTailMiddle; place < Anatomy.AtNeckRoot; place += 0.25f)
        {
            // Radii of the ridge along the back. Its centre lies 0.7 radii under the back, which
            // leaves 0.3 radii standing out.
            var (from, to) = (Body.RingAt(place).Width * 0.24f, Body.RingAt(place + 0.25f).Width * 0.24f);
            var backbone = Shape.Capsule(
                Body.BackAt(place) - Body.UpAt(place) * 0.7f * from,
                from,
                Body.BackAt(place + 0.25f) - Body.UpAt(place + 0.25f) * 0.7f * to,
                to
            );
            Flesh.Add(backbone with { Blend = 0.6f * from });
        }

        var ribs = Along(3.9f, 5.1f, x: 0, y: -0.14f, size: new(1, 0.8f));
        Flesh.Add(ribs with { Blend = 0.08f * girth, Folds = 0.045f * girth, FoldSpacing = 0.42f * girth });
        foreach (var side in Sculpture.Sides)
        {
            Flesh.Add(Along(1.5f, 2.7f, 0.5f * side, 0.12f, new(0.56f, 0.45f)) with { Blend = 0.1f * girth });
            Flesh.Add(Along(5.5f, 6.6f, 0.55f * side, 0.2f, new(0.48f, 0.4f)) with { Blend = 0.1f * girth });
        }
        Throat();
    }

    private void Throat()
    {
        var width = Body.RingAt(Anatomy.AtNeckMiddle).Width;
        // Makes three pieces, from 5.8, 6.5 and 7.2, the last ending at 7.9. Their folds stay at
        // least seven cells apart, as tighter ones would be too fine for the clay to show.
        for (var place = 5.8f; place < 7.5f; place += 0.7f)
        {
            var folded = Along(place, place + 0.7f, 0, -0.3f, new(0.9f, 0.76f));
            Flesh.Add(
                folded with
                {
                    Blend = 0.1f * width,
                    Folds = 0.085f * width,
                    FoldSpacing = MathF.Max(0.55f * width, 7 * cell),
                    Detail = 1.3f,
                }
            );
        }
    }

    /// <summary>A muscle between two places on the spine, its offset and size given as shares of the body's there.</summary>
    private CapsuleShape Along(float fromPlace, float toPlace, float x, float y, Vector2 size)
    {
        // Measures each end on its own ring, so the muscle tapers with the body: x = 0.5 on a ring
        // 0.3 wide puts that end 0.15 to the side.
        var (from, to) = (Body.RingAt(fromPlace), Body.RingAt(toPlace));
        return Shape.Capsule(Offset(from, fromPlace), from.Radii * size, Offset(to, toPlace), to.Radii * size);

        Vector3 Offset(Ring ring, float place) =>
            ring.Centre + Vector3.UnitX * (x * ring.Width) + Body.UpAt(place) * (y * ring.Depth);
    }
}
