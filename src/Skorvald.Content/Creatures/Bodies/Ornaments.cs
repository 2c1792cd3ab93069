/*
 * Builds the body decorations as Ornament delegates: making one does no sculpting, and the work
 * happens when the delegate is run with a Sculptor. Soft parts go into the sculptor's Flesh or a
 * piece of its own, while horns and claws go into its Trim. Scutes, Quills and Plates supply only
 * the shape of one spike and leave the walk along the back to AlongBack, which calls them at
 * evenly measured distances. They root their spikes through Ridge, which asks Flesh where its
 * surface lies, so the trunk has to be in Flesh before they run. Places count from 0 at the tail's
 * end towards the head, and negative Z points backwards.
 */
namespace Skorvald.Content.Creatures;

/// <summary>The horns, crests and armour that give each species its outline.</summary>
public static partial class Ornaments
{
    /// <summary>The raised killing claw of the inner toe.</summary>
    public static Ornament SickleClaws { get; } =
        sculptor =>
        {
            foreach (var side in Sculpture.Sides)
            {
                // The toe and its claw both hang on the Digits bone, so they move together when
                // the foot is posed.
                var (leg, bone) = (sculptor.Body.Hind.OnSide(side), Bones.Hind(side).Digits);
                // Multiplying by side puts the knuckle 0.04 towards the midline on either foot.
                // These offsets are fixed lengths and don't grow with the leg.
                var knuckle = leg.Foot + new Vector3(-0.04f * side, 0.055f, 0.05f);
                sculptor.Flesh.Add(
                    Shape.Capsule(leg.Foot, 0.024f, knuckle, 0.02f) with
                    {
                        Bone = bone,
                        Blend = 0.015f,
                    }
                );
                // The claw starts exactly where the toe's capsule ends. It is about 0.158 long,
                // and the arch vector, which Claw scales by 0.24 of that length, lifts its back
                // upwards and slightly to the rear.
                sculptor.Claw(bone, knuckle, knuckle + new Vector3(0, 0.05f, 0.15f), 0.019f, new(0, 1.3f, -0.4f));
            }
        };

    /// <summary>Small bony knobs along the ridge of the back.</summary>
    public static Ornament Scutes(float height, float from = 0.5f, float to = 7.9f) =>
        AlongBack(
            from,
            to,
            spacing: 1.7f * height,
            (sculptor, place, _, chance) =>
            {
                // The last factor shrinks knobs towards the tail: it is 0.525 at place 0.5 and
                // reaches its cap of 1 at place 2.4. A chance of 0.5 leaves the height unchanged.
                var size = height * (0.7f + 0.6f * chance) * MathF.Min(1, 0.4f + 0.25f * place);
                var (root, up) = Ridge(sculptor, place, 0);
                var tip = root + (up - 0.4f * Vector3.UnitZ) * size;
                // The base starts 0.3 of the size below the skin, so that no gap opens under it
                // where the back curves.
                return new(Bones.At(place), root - up * 0.3f * size, tip, 0.7f * size, sculptor.Hide.Back)
                {
                    Width = 0.5f,
                    Sides = 4,
                    Segments = 1,
                    Finish = Finish.Plain,
                };
            }
        );

    /// <summary>A mane of stiff, swept-back bristles, longest in its middle.</summary>
    public static Ornament Quills(float length, float from, float to, float spread = 0.35f) =>
        AlongBack(
            from,
            to,
            spacing: 0.07f * length,
            (sculptor, place, index, chance) =>
            {
                // The sine is fed 0 to 2.6, not a full half-turn, so the two ends differ: the
                // factor is 0.35 at from, 1 about six tenths of the way along, and about 0.69 near
                // to. The division is never by zero, because AlongBack makes no call unless from
                // is below to.
                var size =
                    length * (0.55f + 0.6f * chance) * (0.35f + 0.65f * MathF.Sin(2.6f * (place - from) / (to - from)));
                // Hashes the index with a second argument, unlike the chance that sets the size,
                // and maps 0 to 1 onto -spread to spread.
                var aside = spread * (2 * Noise.Hash(index, 1) - 1);
                var (root, up) = Ridge(sculptor, place, aside);
                // A quarter turn of up within the YZ plane, hence square to it: an up of (0, 1, 0)
                // gives (0, 0, -1), straight backwards. The bristles therefore follow the slope of
                // the back.
                var back = new Vector3(0, up.Z, -up.Y);
                var tip = root + (0.7f * up + 0.75f * back + Vector3.UnitX * 0.6f * aside) * size;
                // Bristles stand close together, so just one in four is kept for the distant view.
                return new(Bones.At(place), root - up * 0.01f, tip, 0.05f * size, Hide.Keratin)
                {
                    TipColour = sculptor.Hide.Display,
                    Bend = up * 0.1f * size,
                    Belly = 1,
                    Width = 0.5f,
                    Sides = 3,
                    Segments = 2,
                    Finish = new(Wet: 0.3f),
                    SeenFromAfar = index % 4 == 0,
                };
            }
        );

    /// <summary>Two staggered rows of tall plates.</summary>
    public static Ornament Plates(float height) =>
        AlongBack(
            0.9f,
            7.3f,
            spacing: 0.36f * height,
            (sculptor, place, index, _) =>
            {
                // A bell curve centred on place 3.1, where a plate has its full height. It falls
                // to about 0.54 of that at place 0.9 and about 0.27 near 7.3, and can't drop below
                // a quarter.
                var size = height * (0.25f + 0.75f * MathF.Exp(-0.2f * (place - 3.1f) * (place - 3.1f)));
                // Alternating by index makes the two rows and staggers them. The same value moves
                // the root off the midline and tilts the tip outwards, so the rows lean apart.
                var aside = index % 2 == 0 ? 0.2f : -0.2f;
                var (root, up) = Ridge(sculptor, place, aside);
                return new(
                    Bones.At(place),
                    root - up * 0.15f * size,
                    root + (up + Vector3.UnitX * aside) * size,
                    0.2f * size,
                    sculptor.Hide.Back
                )
                {
                    TipColour = sculptor.Hide.Display,
                    Belly = 2.4f,
                    Width = 0.13f,
                    Sides = 6,
                    Segments = 4,
                    Finish = Finish.Plain,
                    SeenFromAfar = true,
                };
            }
        );

    /// <summary>
    /// Spikes in pairs near the tail's end, rooted at the centre of the tail so that their bases
    /// are buried in it.
    /// </summary>
    public static Ornament TailSpikes(float length) =>
        sculptor =>
        {
            foreach (var side in Sculpture.Sides)
            foreach (var place in new[] { 0.15f, 0.42f })
            {
                var root = sculptor.Body.RingAt(place).Centre;
                // The backward lean depends on place: -0.6 of the length at 0.15 and -0.33 at
                // 0.42, so the rear pair lies flatter.
                var tip = root + new Vector3(0.6f * side, 0.6f, place - 0.75f) * length;
                sculptor.Trim.Add(BoneHorn(Bones.At(place), root, tip, 0.1f * length));
            }
        };

    /// <summary>A sail of skin held up by long spines.</summary>
    public static Ornament Sail(float height) =>
        sculptor =>
        {
            const int Spines = 21;
            // The sail is a piece separate from Flesh, with its own cell size and triangle budget
            // for such thin skin, and the rim colour below is painted onto this piece alone.
            var sail = sculptor.Piece(cell: 0.007f, triangles: 2200);
            for (var spine = 0; spine < Spines; spine++)
            {
                var share = spine / (Spines - 1f);
                // The two branches meet at place 2.35 when share is 0.2. The first four spines
                // stand 0.125 places apart, the later ones about 0.197.
                var place = share < 0.2f ? 1.85f + 2.5f * share : float.Lerp(2.35f, 5.5f, (share - 0.2f) / 0.8f);
                var root = sculptor.Body.BackAt(place) - Vector3.UnitY * 0.05f;
                // The sine's argument stays between 0.03 and 0.97 of a half-turn. That leaves the
                // end spines about 0.19 of the height, and keeps the base of Pow above zero, since
                // a negative one would give NaN.
                var tall = height * MathF.Pow(MathF.Sin(MathF.PI * (0.03f + 0.94f * share)), 0.7f);
                var tip =
                    root + new Vector3(0, tall * (0.97f + 0.06f * Noise.Hash(spine)), 0.15f * (share - 0.5f) * tall);
                var web = Shape.Capsule(
                    root,
                    new Vector2(0.045f, 0.1f),
                    Vector3.Lerp(root, tip, 0.92f),
                    new Vector2(0.018f, 0.085f)
                );
                // Slightly thicker than the web's narrow radius at both ends (0.05 against 0.045,
                // 0.024 against 0.018), so the spine shows as a rib in the skin.
                var rod = Shape.Capsule(root, 0.05f, Vector3.Lerp(root, tip, 0.92f), 0.024f);
                // Starts at 0.9 of the spine, inside the skin that ends at 0.92, and sticks out a
                // tenth beyond the tip.
                var point = BoneHorn(
                    Bones.At(place),
                    Vector3.Lerp(root, tip, 0.9f),
                    Vector3.Lerp(root, tip, 1.1f),
                    0.021f
                );
                sculptor.Trim.Add(point with { Sides = 4, Segments = 1, SeenFromAfar = false });
                var rim = Shape.Ball(tip, 0.28f * tall) with
                {
                    Colour = sculptor.Hide.Display,
                    Finish = new(Markings: 0.15f),
                    Blend = 0.3f * tall,
                };
                sail.Add(web with { Bone = Bones.At(place), Blend = 0.008f })
                    .Add(rod with { Bone = Bones.At(place), Blend = 0.01f })
                    .Paint(rim);
            }
        };

    /// <summary>A diamond-shaped rudder at the tip of the tail.</summary>
    public static Ornament TailVane(float length) =>
        sculptor =>
        {
            var tip = sculptor.Body.Tail[0].Centre;
            // Begins 0.3 of the length in front of the tail's end, overlapping it, which makes the
            // whole vane 1.3 lengths long.
            sculptor.Trim.Add(
                new(
                    Bones.At(0),
                    tip + Vector3.UnitZ * 0.3f * length,
                    tip - Vector3.UnitZ * length,
                    0.03f * length,
                    sculptor.Hide.Display
                )
                {
                    Belly = 18,
                    Width = 0.1f,
                    Sides = 4,
                    Segments = 2,
                    SeenFromAfar = true,
                }
            );
        };

    /// <summary>
    /// The worn-bone look shared by the tail spikes and the sail's points. It is kept in the
    /// distant view unless a caller overrides that, as Sail does.
    /// </summary>
    private static Horn BoneHorn(string bone, Vector3 root, Vector3 tip, float radius) =>
        new(bone, root, tip, radius, Colour.Lerp(Hide.Keratin, Hide.WornHorn, 0.25f))
        {
            TipColour = Hide.WornHorn,
            Sides = 8,
            Segments = 5,
            Finish = new(Wet: 0.5f),
            SeenFromAfar = true,
        };

    /// <summary>The skin on top of the back, some way to one side of the midline, and the direction out of it.</summary>
    private static (Vector3 Root, Vector3 Up) Ridge(Sculptor sculptor, float place, float aside)
    {
        // The returned up doesn't include aside, so callers that want a sideways lean must add it
        // themselves. An aside of 0.2 tilts the search line about 11 degrees from a unit up.
        var up = sculptor.Body.UpAt(place);
        return (sculptor.Flesh.Surface(sculptor.Body.RingAt(place).Centre, up + Vector3.UnitX * aside), up);
    }

    /// <summary>
    /// Walks from from up to, but not including, to, and adds a spike whenever enough back has gone
    /// by. Distance is measured on the body because equal steps of place needn't be equal lengths.
    /// </summary>
    private static Ornament AlongBack(
        float from,
        float to,
        float spacing,
        Func<Sculptor, float, int, float, Horn> spike
    ) =>
        sculptor =>
        {
            const float Step = 0.01f;
            // Starting with a full spacing makes the first step place a spike right at from.
            var (index, travelled) = (0, spacing);
            for (var place = from; place < to; place += Step)
            {
                travelled += Vector3.Distance(sculptor.Body.BackAt(place), sculptor.Body.BackAt(place + Step));
                if (travelled < spacing)
                    continue;
                // The index counts spikes placed, not steps walked. Resetting to 0 drops any
                // overshoot, so gaps round up to whole steps: with 0.004 of back per step and a
                // spacing of 0.07, spikes stand 18 steps apart.
                sculptor.Trim.Add(spike(sculptor, place, index, Noise.Hash(index)));
                (index, travelled) = (index + 1, 0);
            }
        };
}
