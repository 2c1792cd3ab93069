namespace Skorvald.Content.Story;

/// <summary>Four small things that nothing points to, each of which unlocks an achievement when she touches it.</summary>
internal static class Keepsakes
{
    // A recipe is run more than once, and must name the same materials each time.
    private static readonly (float X, Material Portrait)[] Couple =
    [
        (0.105f, new() { Texture = Portraits.Bust(Cast.Josias) }),
        (-0.105f, new() { Texture = Portraits.Bust(Cast.Dalva) }),
    ];

    /// <summary>A game for four on a barrel head, left in the middle of a round.</summary>
    public static void Dominoes(ModelBuilder m)
    {
        const float Top = 0.62f;
        m.Put(Stores.Crate(0.7f, Top, 0.7f), default);
        for (var tile = 0; tile < 7; tile++)
            m.Put(
                Tile,
                (Math.Min(tile, 4) * 0.066 - 0.15, Top, Math.Max(tile - 4, 0) * 0.06 - 0.05),
                tile > 4 ? 0 : 90
            );
        for (var seat = 0; seat < 360; seat += 90)
            using (m.At((0, Top + 0.015, 0), seat))
                for (var tile = -1; tile < 2; tile++)
                    m.Put(Tile, (tile * 0.045, 0.016, 0.27), (90, 0, 0));
        Unlocks(m, Achievement.TeamGame, (0, Top + 0.04, 0), (0.6, 0.1, 0.6));

        static void Tile(ModelBuilder m)
        {
            m[Materials.Glossy, 0xE0D8C0].Box((0, 0.006, 0), (0.032, 0.012, 0.064), 0.002f);
            m[Coats.Rubber].Box((0, 0.012, 0), (0.028, 0.001, 0.002));
            foreach (var z in (float[])[-0.02f, 0.012f, 0.023f])
                m[Coats.Rubber].Box((m.Dice.Spread(0.008f), 0.012, z), (0.005, 0.001, 0.005));
        }
    }

    /// <summary>The miners' two portraits in one frame, on a crate. It has been thrown, and mended with tape.</summary>
    public static void WeddingPicture(ModelBuilder m)
    {
        m.Put(Stores.Crate(0.55f, 0.8f, 0.45f), default);
        using var _ = m.At((0, 0.95, 0), (-12, 0, 0));
        m[Coats.Timber].Box(default, (0.48, 0.3, 0.025), 0.006f);
        foreach (var (x, portrait) in Couple)
            using (m.At((x, 0, 0.014), (0, 180, x * 30)))
                m[portrait, 0xE0C8A0].Picture(default, 0.2f, 0.22f);
        m[Coats.Paper].Box((0, 0, 0.016), (0.03, 0.33, 0.002), (0, 0, 9));
        Unlocks(m, Achievement.ComplicatedRelationship, default, (0.5, 0.32, 0.12));
    }

    /// <summary>Two who lay down side by side, and the flowers that someone still brings them.</summary>
    public static void Lovers(ModelBuilder m)
    {
        m.BothSides(() => m.Put(Remains.Skeleton, (0.36, 0, 0), 180 + 7));
        m[Materials.Steel, 0xF0C040]
            .Torus((0.02, 0.07, 0.1), (0.3, 1, 0), 0.016f, 0.004f, sides: 8)
            .Torus((-0.01, 0.07, 0.11), (-0.4, 1, 0), 0.016f, 0.004f, sides: 8);
        for (var flower = 0; flower < 9; flower++)
        {
            Xyz head = (m.Dice.Spread(0.14f), m.Dice.Range(0.12f, 0.25f), -0.2 + m.Dice.Spread(0.1f));
            m[Materials.Matt, 0x48663C].Rod((0, 0.03, 0.05), head, 0.004f, sides: 3);
            m[Materials.Matt, flower % 3 == 0 ? 0xE0D8C0 : 0xB8302A]
                .Sphere(head, (0.03, 0.018, 0.03), sides: 6, lumps: 0.3f);
        }
        Unlocks(m, Achievement.TogetherForever, (0, 0.12, 0), (1.3, 0.24, 1.6));
    }

    /// <summary>A helmet on a stake for each miner who did not reach the station, and three bare stakes.</summary>
    public static void Helmets(ModelBuilder m)
    {
        for (var stake = 0; stake < 8; stake++)
        {
            Xyz top = (stake * 0.42 - 1.47, m.Dice.Range(0.9f, 1.2f), m.Dice.Spread(0.12f));
            m[Coats.DarkTimber].Rod((top.X + m.Dice.Spread(0.06f), -0.3, 0), top, 0.025f);
            if (stake < 5)
                m[Coats.Ochre * m.Dice.Range(0.7f, 1.1f)]
                    .Lathe(
                        top.Value - Vector3.UnitY * 0.13f,
                        [(0.17, 0), (0.13, 0.02), (0.12, 0.09), (0.07, 0.145), (0, 0.16)],
                        10
                    );
        }
        m.Put(Signs.Board("ÉRAMOS OITO", 0.9f, 0.24f), (0, 0.55, 0.1), (0, 0, 4));
        Unlocks(m, Achievement.Survivors, (0, 0.6, 0), (3.3, 1.2, 0.3));
    }

    private static void Unlocks(ModelBuilder m, int achievement, Xyz centre, Xyz size) =>
        m.Fixture(
            "Secret",
            centre,
            secret =>
            {
                (secret.Tag, secret.Layer) = (Tags.Interactable, Layer.Prop);
                secret.Add(new BoxCollider { Size = size });
                secret.Add(new DesbloquearLogroOnClick { cualLogro = achievement });
            }
        );
}
