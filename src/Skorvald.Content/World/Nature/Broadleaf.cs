/*
 * Turns a handful of proportions and a seed into a PlantKind with near and coarse sets of parts.
 * Grow hands the Add methods to PlantShape.Part, and they write stems, cards and fronds into the
 * shape they are given. Nothing is stored between them: TrunkAt and Limb work out the same points
 * again from Seed, which is how leaves, vines and lianas find the wood they belong to. A change to
 * either therefore moves everything attached to it.
 */
namespace Skorvald.Content.World;

/// <summary>The design of a tree with a trunk, limbs and a leafy crown, from a sapling to a buttressed giant.</summary>
internal sealed record Broadleaf(int Seed, float Height, float Radius, float CrownRadius)
{
    /// <summary>
    /// One ridge side followed by three valley sides.
    /// </summary>
    private const int SidesPerButtress = 4;

    /// <summary>
    /// At least 1, because the fine trunk gets four sides per buttress.
    /// </summary>
    public int Buttresses { get; init; } = 3;

    /// <summary>How far the buttresses reach out at the ground, in trunk radii.</summary>
    public float Flare { get; init; } = 0.9f;
    /// <summary>
    /// At least 2, since Limb divides by Limbs - 1 to spread them up the trunk.
    /// </summary>
    public int Limbs { get; init; } = 4;
    /// <summary>
    /// At least 2, since AddCrown divides the circle by one less than this.
    /// </summary>
    public int CardsPerLimb { get; init; } = 5;

    /// <summary>The share of the height at which the lowest limb leaves the trunk.</summary>
    public float LowestLimb { get; init; } = 0.55f;
    /// <summary>
    /// Zero also leaves out the creepers and perched ferns.
    /// </summary>
    public int Lianas { get; init; }
    public Material Leaves { get; init; } = Foliage.Bough;
    public Colour BarkTint { get; init; } = Colour.White;
    public float Range { get; init; } = 1;

    public PlantKind Grow()
    {
        // Built once and used in both sets, so the crown does not change shape when the coarse
        // wood takes over.
        var crown = PlantShape.Part(Leaves, Seed, AddCrown);
        PlantPart[] hangings =
            Lianas > 0
                ?
                [
                    PlantShape.Part(Foliage.Vine, Seed, AddCreepers),
                    PlantShape.Part(Foliage.Fern, Seed, AddPerchedFerns),
                ]
                : [];
        // The coarse set swaps the bark and keeps the vines but not the ferns. Width exceeds twice
        // CrownRadius because leaf cards reach beyond the limb tips. Trunks thinner than 0.1 get
        // no post; others get one from 1 below ground to mid-trunk.
        return new PlantKind
        {
            Parts =
            [
                PlantShape.Part(Soils.Bark, Seed, (shape, dice) => AddWood(shape, dice, fine: true)),
                crown,
                .. hangings,
            ],
            CoarseParts =
            [
                PlantShape.Part(Soils.FarBark, Seed, (shape, dice) => AddWood(shape, dice, fine: false)),
                crown,
                .. hangings.Take(1),
            ],
            Height = Height * 1.1f,
            Width = CrownRadius * 3.4f,
            Range = Range,
            Post = Radius < 0.1f ? null : new Post(-Vector3.UnitY, TrunkAt(0.5f), Radius * (1 + Flare * 0.17f)),
            Layer = Layer.Madera,
        };
    }

    /// <summary>
    /// Centre of the trunk at a share of its height. The sway is scaled by share, so it is zero at
    /// the ground, and the trunk stops at 0.88 of Height to leave room for the crown. At Height 25
    /// and share 1, y is 22 and the noise is multiplied by 1.5.
    /// </summary>
    private Vector3 TrunkAt(float share) =>
        new Vector3(Noise.Value(share * 2.4f, Seed), 0, Noise.Value(share * 2.4f, Seed + 50))
            * (share * MathF.Sqrt(Height) * 0.3f)
        + Vector3.UnitY * (share * Height * 0.88f);

    /// <summary>
    /// Returns the start, elbow and tip of a limb; callers pick them by index 0, 1 and 2.
    /// </summary>
    private Vector3[] Limb(int index)
    {
        // A private dice per limb makes repeated calls agree. Using the caller's dice would part
        // the leaves from the wood.
        var dice = new Dice(Seed * 31 + index);
        var share = float.Lerp(LowestLimb, 0.95f, index / (Limbs - 1f));
        // Steps of 137.5 degrees keep successive limbs from stacking over one another. The last
        // limb reaches out only 0.3 as far, so it carries on upwards like a leader.
        var outwards =
            Rotations.Yaw(index * 137.5f + dice.Spread(20)).Turn(Vector3.UnitZ)
            * CrownRadius
            * dice.Range(0.6f, 0.9f)
            * (index == Limbs - 1 ? 0.3f : 1);
        var (start, rise) = (TrunkAt(share), Vector3.UnitY * CrownRadius * dice.Range(0.35f, 0.65f));
        return [start, start + outwards * 0.45f + rise * 0.62f, start + outwards + rise];
    }

    private void AddWood(PlantShape shape, Dice dice, bool fine)
    {
        // One trunk radius as a share of the height, so that the lower rings can be spaced in
        // radii.
        var foot = Radius / Height;
        // Rings from 2.5 radii below ground to the top, crowded where the buttresses curve. They
        // must ascend, so 7 × foot has to stay below 0.4.
        float[] shares = fine
            ? [-2.5f * foot, 0, 0.7f * foot, 1.8f * foot, 3.5f * foot, 7 * foot, 0.4f, 0.6f, 0.8f, 1]
            : [-2.5f * foot, 3 * foot, 0.4f, 0.7f, 1];
        var sides =
            fine ? Buttresses * SidesPerButtress
            : Radius > 0.5f ? 6
            : 4;

        // Taper plus a flare that fades with height. At the ground with Flare 0.9, a ridge of 1
        // gives 1 + 0.15 + 0.9 = 2.05 radii and a valley of 0 gives 1.15; at the top about 0.45 is
        // left. The hash depends on the side and not the ring, so a buttress keeps its size all
        // the way up.
        float RadiusAt(int ring, int side)
        {
            var low = MathF.Exp(-MathF.Max(shares[ring] / foot, -0.7f) * 0.55f);
            var ridge =
                !fine ? 0.3f
                : side % SidesPerButtress == 0 ? 0.75f + 0.5f * Noise.Hash(side, Seed)
                : side % 2 * 0.1f;
            return Radius * (1 - 0.55f * MathF.Max(shares[ring], 0) + low * (0.15f + Flare * ridge));
        }

        // Greenest at and below the ground, fading to plain bark: damp is 1 there and about 0.12
        // at 7 radii. Valleys between buttresses are darkened.
        Colour TintAt(int ring, int side)
        {
            var damp = MathF.Exp(-MathF.Max(shares[ring] / foot, 0) * 0.3f);
            return BarkTint
                * Colour.Lerp(
                    Colour.White,
                    new Colour(0.82f, 0.9f, 0.68f) * (fine && side % SidesPerButtress != 0 ? 0.72f : 1.1f),
                    damp
                );
        }

        // Buried rings go straight down, since TrunkAt would sway them as well.
        shape.Stem(
            [.. shares.Select(share => share < 0 ? Vector3.UnitY * share * Height : TrunkAt(share))],
            sides,
            RadiusAt,
            TintAt
        );
        for (var limb = 0; limb < Limbs; limb++)
            shape.Stem(
                fine || Radius > 0.5f ? Limb(limb) : [Limb(limb)[0], Limb(limb)[2]],
                fine ? 5 : 3,
                Radius * 0.42f,
                Radius * 0.1f,
                BarkTint * 0.8f
            );
        // Halved in whole numbers for the coarse wood, so a single liana vanishes there.
        for (var liana = 0; liana < (fine ? Lianas : Lianas / 2); liana++)
            AddLiana(shape, dice, Limb(liana % Limbs)[1], fine ? 9 : 3);
    }

    private static void AddLiana(PlantShape shape, Dice dice, Vector3 top, int spans)
    {
        // The foot lies 1 below ground, part of the way out towards the point under the limb.
        var (foot, belly, seed) = (
            top.Flat * dice.Range(0.3f, 0.8f) - Vector3.UnitY,
            top.Flat * dice.Range(0.1f, 0.5f),
            dice.Range(0, 999)
        );
        // The sine is zero at both ends, which pins the foot and top. The square root moves the
        // widest bulge down to a quarter of the way up.
        var points = Enumerable
            .Range(0, spans + 1)
            .Select(i => (float)i / spans)
            .Select(t =>
                Vector3.Lerp(foot, top, t)
                + (belly + new Vector3(Noise.Value(t * 6, seed), 0, Noise.Value(t * 6, seed + 1)) * 0.5f)
                    * MathF.Sin(MathF.Sqrt(t) * MathF.PI)
            );
        shape.Stem([.. points], 3, dice.Range(0.04f, 0.08f), 0.035f, new Colour(0.65f, 0.65f, 0.55f));
    }

    private void AddCrown(PlantShape shape, Dice dice)
    {
        var size = CrownRadius * 1.05f;
        for (var limb = 0; limb < Limbs; limb++)
        for (var card = 0; card < CardsPerLimb; card++)
        {
            // The first card sits right at the tip; the rest scatter up to 0.7 of the way back to
            // the elbow.
            var tip = Vector3.Lerp(Limb(limb)[2], Limb(limb)[1], card == 0 ? 0 : dice.Range(0, 0.7f));
            // The first card points steeply up. With five cards, the other four fan out at 90,
            // 180, 270 and 360 degrees before the random turn.
            var turn = Rotations.Euler(
                card == 0 ? -55 : dice.Range(-35f, 40),
                card * 360f / (CardsPerLimb - 1) + dice.Spread(35) + tip.Yaw,
                dice.Spread(55)
            );
            var (way, length) = (turn.Turn(Vector3.UnitZ), size * dice.Range(0.8f, 1.15f));
            // Cards facing up are lighter: 1 straight up and 0.6 straight down, before the random
            // part.
            var tint = Colour.White * (0.8f + 0.2f * way.Y + dice.Spread(0.08f));
            shape.Card(
                tip - way * length * 0.1f,
                way * length,
                turn.Turn(Vector3.UnitX) * length / 2,
                way * 0.7f + Vector3.UnitY,
                tint
            );
        }
    }

    private void AddCreepers(PlantShape shape, Dice dice)
    {
        // The first two cling to the trunk and later ones hang from limbs, so one liana gives
        // trunk creepers alone.
        for (var i = 0; i < Lianas + 1; i++)
        {
            var clings = i < 2;
            var outwards = Rotations.Yaw(dice.Range(0f, 360)).Turn(Vector3.UnitZ);
            var top = clings
                ? TrunkAt(dice.Range(0.3f, 0.42f)) + outwards * Radius * 1.05f
                : Limb(i % Limbs)[1 + i % 2];
            // Less than the full height, so the lower end stays off the ground.
            var drop = top.Y * dice.Range(0.6f, 0.9f);
            // Taking away top.Flat undoes the trunk's sway, so a clinging card ends 1.4 radii from
            // the axis, following the flare; a hanging one falls straight.
            var fall =
                (clings ? outwards * Radius * 0.4f - top.Flat + outwards * Radius : default) - Vector3.UnitY * drop;
            shape.Card(
                top,
                fall,
                Vector3.Cross(outwards, Vector3.UnitY) * drop / 16,
                outwards + Vector3.UnitY,
                Colour.White * 0.85f
            );
        }
    }

    private void AddPerchedFerns(PlantShape shape, Dice dice)
    {
        for (var perch = 0; perch < 2; perch++)
        {
            var (yaw, share) = (dice.Range(0f, 360), dice.Range(0.13f, 0.4f));
            // Close to the bark, as the trunk has thinned to about 0.78 of Radius by share 0.4.
            var root = TrunkAt(share) + Rotations.Yaw(yaw).Turn(Vector3.UnitZ) * Radius * 0.8f;
            for (var frond = 0; frond < 5; frond++)
                shape.Frond(
                    root,
                    yaw + dice.Spread(85),
                    dice.Range(20f, 65),
                    115,
                    new(0.45f, 1.5f),
                    3,
                    0,
                    Colour.White
                );
        }
    }
}
