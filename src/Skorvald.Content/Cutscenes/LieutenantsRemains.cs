/*
 * Dresses the place where the lieutenant died and stages the cutscene played around it. Both
 * templates go through Leave, which moves the root to the Remains spot and adds the shared
 * Leavings model, so the model's coordinates are all relative to that spot. Leavings is put
 * together from small drawing methods, each working around its own origin. Stage adds the script
 * and its markers to the same root, and relies on Leave having moved it first.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>What the tyrannosaur left of the lieutenant, and the way it comes back for her.</summary>
internal static class LieutenantsRemains
{
    private static readonly Spot Where = Atlas.Factory.Remains;

    /// <summary>
    /// Static fields are initialised from top to bottom, so Leavings is still null while the two
    /// templates are constructed. That works only as long as their callbacks run later, when
    /// something is built from them.
    /// </summary>
    public static readonly Template Scene = new("AleMiniCutscene", Stage);

    public static readonly Template Props = new("AleRestos", root => Leave(root));

    private static readonly Model Leavings = new(m =>
    {
        m.Put(Stains.Blood(1.1f), (-0.1, 0.012, 0.05), 40);
        m.Put(Arm, (-0.12, 0.015, 0.12), -68);
        m[Coats.Cloth(0x3A2A26)].Sphere((-0.75, 0.03, -0.5), (0.14, 0.035, 0.13), sides: 9, lumps: 0.2f);
        m.Put(Stains.Tracks(0.95f, 9), (26, 0.012, 21), 232);

        // It is mostly night by the time she gets here, and these are what she sees it by.
        m.Put(Brazier, (-4.2, 0, -9.5));
        m.Put(Brazier, (4.6, 0, -17));
        m.Put(Brazier, (-2.4, 0, 2.2));
        // Casings trail away from the arm: before the dice scatter them, the first is at (0, 0.4)
        // and the last, number 25, at (20, 9.15). The height of 0.015 just clears the casing's
        // radius of 0.012.
        for (var shell = 0; shell < 26; shell++)
            m.Put(
                Shell,
                (shell * 0.8 + m.Dice.Spread(0.7f), 0.015, 0.4 + shell * 0.35 + m.Dice.Spread(0.9f)),
                m.Dice.Range(0f, 360)
            );
    });

    private static SceneObject Leave(SceneObject root)
    {
        root.Position = Where;
        return Leavings.AddTo(root);
    }

    /// <summary>
    /// The initialiser runs in written order, so Leave has moved the root before the markers are
    /// made. PlayerPos is an offset from the root, while the two Rex markers take their spots from
    /// the atlas.
    /// </summary>
    private static void Stage(SceneObject root) =>
        root.Add(
            new AleMinicutsceneScript
            {
                Centro = Leave(root).AddChild("Centro"),
                PlayerPos = root.AddChild("PlayerPos", new(0, 0, 1.5f)),
                RexInicialPos = root.Mark("RexInicialPos", Atlas.Factory.Lair.Offset(0, 0, 10)),
                RexNewPos = root.Mark("RexNewPos", Where.Offset(0, 0, -5)),
            }
        );

    /// <summary>A left forearm in its sleeve, palm down, with the fingers towards +z.</summary>
    private static void Arm(ModelBuilder m)
    {
        var skin = new Coat(Materials.Matt, Cast.Alexandre.Face.Skin * 0.85f);
        m[new Coat(Materials.Canvas, Cast.Alexandre.Clothes.Upper)]
            .Lathe(
                (0, 0.055, -0.26),
                (0, 0.045, 0),
                [(0.052, 0), (0.062, 0.05), (0.054, 0.1), (0.06, 0.15), (0.045, 0.17)],
                10
            );
        m[Coats.Flesh].Sphere((0, 0.052, -0.27), (0.052, 0.048, 0.04), sides: 9, lumps: 0.4f);
        m[Coats.Bone].Cylinder((0.01, 0.055, -0.28), (0.016, 0.06, -0.35), 0.013f, 0.008f, sides: 6);
        m[skin]
            .Cylinder((0, 0.045, -0.1), (0, 0.03, 0.09), 0.042f, 0.027f, sides: 10)
            .Sphere((0, 0.03, 0.135), (0.045, 0.019, 0.058), sides: 10);
        for (var finger = 0; finger < 4; finger++)
        {
            // Fingers run from +x to -x, 0.02 apart, with the longest at index 1: the reaches are
            // 0.077, 0.085, 0.077 and 0.069. Scaling x by 1.2 and then 1.35 fans them out towards
            // the tips.
            var (x, reach) = (0.03 - 0.02 * finger, 0.085 - 0.008 * Math.Abs(finger - 1));
            m[skin]
                .Tube(
                    Curves.Through(
                        [(x, 0.034, 0.17), (x * 1.2, 0.045, 0.175 + reach * 0.55), (x * 1.35, 0.008, 0.175 + reach)],
                        3
                    ),
                    0.0095f,
                    sides: 6
                );
        }
        m[skin]
            .Tube(Curves.Through([(0.028, 0.026, 0.11), (0.06, 0.02, 0.14), (0.074, 0.01, 0.18)], 3), 0.011f, sides: 6);
        // The forearm tapers, and at z 0.06 its axis is about 0.032 high and its radius about
        // 0.029. The strap is sized to stand just proud of that, so it has to follow any change to
        // the arm's cylinder.
        m[Coats.Rubber].Torus((0, 0.032, 0.06), (0, 0, 1), 0.028f, 0.008f, sides: 10);
        m[Materials.Steel, 0xD8B860].Cylinder((0, 0.06, 0.06), (0, 0.072, 0.06), 0.022f, sides: 12);
        m[Materials.Glossy, 0xE8E4D4].Cylinder((0, 0.07, 0.06), (0, 0.0735, 0.06), 0.017f, sides: 12);
    }

    /// <summary>A drum of burning oil.</summary>
    private static void Brazier(ModelBuilder m)
    {
        // The profile climbs the outside, crosses the rim at 0.85 and comes down inside to a floor
        // at 0.7, which leaves an open drum with the fire at 0.8 below the rim.
        m[Coats.Rust * 0.6f].Lathe(default, [(0.29, 0), (0.29, 0.85), (0.27, 0.85), (0.27, 0.7), (0, 0.7)], 14);
        m.SolidColumn(Layer.Metal, default, 0.3f, 0.85f);
        m.Put(Lamps.Fire, (0, 0.8, 0));
        m.Shine((0, 2.2, 0), Lamps.Flame, range: 19, intensity: 1.1f);
        m.Put(Stains.Scorch(2.2f), (0, 0.008, 0));
    }

    private static void Shell(ModelBuilder m)
    {
        m[Materials.Glossy, 0x9A2218].Cylinder(default, (0, 0, 0.06), 0.011f, sides: 6);
        m[Materials.Steel, 0xD8B860].Cylinder((0, 0, -0.015), default, 0.012f, sides: 6);
    }
}
