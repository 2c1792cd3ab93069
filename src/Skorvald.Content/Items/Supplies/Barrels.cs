/*
 * Builds the fuel drum and the burning wreck that takes its place. Explosive joins the whole drum
 * to a collider and to BarrilExplosivoScript, which is given Wreck as the template to leave
 * behind. Wreck has the torn drum, a light body and a fire that burns out. Both models share
 * Radius, so that the wreck matches the drum it replaces.
 */
namespace Skorvald.Content.Items;

/// <summary>The red fuel drum that explodes. It is about a metre high, and its origin is the middle of its base.</summary>
public static class Barrels
{
    private const float Radius = 0.29f;
    private const float Height = 0.88f;

    private static readonly Model Drum = new(m =>
    {
        // The profile is pairs of radius and height, from the middle of the base out, up the wall,
        // over the rim and in to the lid. The lid lies 0.02 below the rim, and the base is 0.01
        // higher in the middle, so the drum stands on its edge.
        m[Materials.PaintedMetal, 0x84281A]
            .Lathe(
                default,
                [
                    (0, 0.01),
                    (Radius, 0),
                    (Radius, Height),
                    (Radius - 0.012f, Height),
                    (Radius - 0.016f, Height - 0.02f),
                    (0, Height - 0.02f),
                ],
                22
            );
        foreach (var hoop in new[] { 0.012f, 0.29f, 0.59f, Height - 0.008f })
            m[Materials.Rust, 0xC0A090].Torus((0, hoop, 0), (0, 1, 0), Radius - 0.002f, 0.012f, sides: 22);
        m[Materials.Steel, 0x77736A].Cylinder((0.18, Height - 0.02f, 0), (0.18, Height, 0), 0.035f, sides: 8);
        for (var side = 0; side < 3; side++)
        {
            // The frame is raised to half the height and turned by 0, 120 and 240 degrees, so
            // HazardPlate can draw about its own centre and need not know which side it is on.
            using var turn = m.At((0, 0.44, 0), yaw: side * 120);
            HazardPlate(m);
        }
    });

    private static readonly Model TornDrum = new(m =>
    {
        const int Sides = 22;
        // One factor for each side, rolled before the sheet is drawn, because the points of a
        // column must agree on where it is torn.
        var tears = Enumerable.Range(0, Sides).Select(_ => m.Dice.Range(0.35f, 1f)).ToArray();
        m[Materials.Rust, 0x4A403A]
            .Sheet(
                Sides,
                4,
                (round, up) =>
                {
                    // At the seam round is 1, which gives 22 and wraps to tear 0, so the last
                    // column meets the first. Rounding keeps a product such as 6.999 from picking
                    // the wrong tear. A tear of 0.5 ends at height 0.35, and the tallest possible
                    // at 0.7.
                    var height = up * tears[(int)MathF.Round(round * Sides) % Sides] * 0.7f;
                    var (sin, cos) = MathF.SinCos(round * MathF.Tau);
                    // The cube keeps the foot nearly straight and bends the top outwards: at
                    // height 0.2 the radius grows by about 0.005, at 0.7 by about 0.21.
                    var flare = Radius + height * height * height * 0.6f;
                    return (cos * flare, height, sin * flare);
                }
            )
            .Cylinder(default, (0, 0.02, 0), Radius, sides: Sides);
    });

    private static readonly Template Wreck = new(
        "BarrilExplotado",
        wreck =>
        {
            TornDrum.AddTo(wreck).Layer = Layer.IgnoreRays;
            wreck.Add(new Body { Mass = 3 });
            wreck.Add(
                new BoxCollider
                {
                    Centre = new(0, 0.25f, 0),
                    Size = new(0.5f),
                    Excluded = LooseObjects.Walkers,
                }
            );
            // The emitter is turned to point upwards. Flames are emitted for 6 seconds and smoke
            // for 14, so the wreck goes on smoking after the fire is out.
            wreck
                .AddChild("Fire", Vector3.UnitY / 4, Rotations.Euler(-90, 0, 0))
                .Emit(
                    Sprays.Tongues(0.4f) with
                    {
                        Rate = 45,
                        Duration = 6,
                        Volume = new(0.3f),
                    },
                    Sprays.Smoke(0x1E1C1A, 0.4f, 0.5f) with
                    {
                        Rate = 5,
                        Duration = 14,
                        Gravity = -2.5f,
                    }
                );
        }
    );

    public static readonly Template Explosive = new(
        "Barril",
        barrel =>
        {
            Drum.AddTo(barrel).Layer = Layer.Barril;
            // The box is 0.522 wide against a drum of 0.58: its sides lie 0.029 inside the wall,
            // while its corners reach past it.
            barrel.Add(
                new BoxCollider { Centre = new(0, Height / 2, 0), Size = new(Radius * 1.8f, Height, Radius * 1.8f) }
            );
            barrel.Add(
                new BarrilExplosivoScript
                {
                    BarrilExplotado_Prefab = Wreck,
                    potenciaExplosion = 60,
                    delay = 0.2f,
                }
            );
        }
    );

    private static void HazardPlate(ModelBuilder m)
    {
        Xy[] flame =
        [
            (-0.03, -0.045),
            (-0.045, -0.005),
            (-0.025, 0.025),
            (-0.018, 0.005),
            (0.002, 0.07),
            (0.018, 0.015),
            (0.03, 0.03),
            (0.045, -0.01),
            (0.03, -0.045),
        ];
        m[Materials.PaintedMetal, 0xE0B030]
            .Plate([(0, -0.11), (0.11, 0), (0, 0.11), (-0.11, 0)], 0.004f, z: -Radius - 0.002f);
        // The flame lies 0.002 further out than the yellow plate, or it would be hidden in it.
        m[Materials.PaintedMetal, 0x181614].Plate(flame, 0.004f, z: -Radius - 0.004f);
    }
}
