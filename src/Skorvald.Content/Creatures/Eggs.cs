/*
 * Builds a shootable egg in its nest. The two figures are sculpted once and shared by every egg
 * that At makes: SculptEgg gives the whole shell, SculptNest the mud, twigs and broken lower half.
 * At sets them under separate children, so that the shell can go while the nest stays, and joins
 * the shot to HuevoScript, which holds the splashes, the sound and the choice of whether a raptor
 * comes.
 */
namespace Skorvald.Content.Creatures;

/// <summary>The eggs that the story hides about the jungle, each alone in a nest of mud and twigs.</summary>
public static class Eggs
{
    private const string Root = "Nest";
    private const float Radius = 0.15f;

    /// <summary>
    /// Static fields are set in the order they are written. Centre, the colours and Still must stay
    /// above Whole and Nest, whose sculpting reads them.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0.27f, 0);
    private static readonly Colour ShellColour = Colour.Hex(0xd2cbb0);
    private static readonly Colour YolkColour = Colour.Hex(0x9a6a1c);
    private static readonly Skeleton Still = new Skeleton().Add(Root, null, Vector3.Zero);
    private static readonly Figure Whole = Sculpture.Model(Still, SculptEgg);
    private static readonly Figure Nest = Sculpture.Model(Still, SculptNest);

    private static readonly Material Speckled = new()
    {
        Gloss = 0.5f,
        Detail = new()
        {
            Relief = Relief.Skin,
            ReliefSize = 0.008f,
            Markings = Markings.Blotches,
            MarkingColour = Colour.Hex(0x54402a),
            MarkingSize = 0.035f,
            MarkingCover = 0.22f,
        },
    };

    /// <summary>
    /// Three layers: a knock, a thinning crackle, and a softer burst that starts 0.06 s late and
    /// ends by 0.66 s, inside the sound's 0.8 s.
    /// </summary>
    private static readonly Sound Crack = Synth.Once(
        "creatures/egg",
        0.8f,
        Loudness.Effect,
        dice =>
            Signal
                .Knock(dice, 0.09f, 620, 1450, 3100)
                .Peaking()
                .Add(Signal.Crackle(dice, 0.4f, Contour.Glide(900, 20, 0.4f)).HighPass(1500).Peaking(), 0.8f)
                .Add(
                    Signal.Burst(dice, 0.6f, attack: 0.03f).BandPass(Contour.Wander(dice, 30, 300, 1100), 6).Peaking(),
                    0.6f,
                    at: 0.06f
                )
    );

    /// <param name="mother">Where a raptor leaps from when the egg is broken, in the world; none for an unguarded egg.</param>
    public static Template At(Vector3 position, Vector3? mother = null) =>
        new(
            "Huevo",
            egg =>
            {
                egg.Position = position;
                egg.Layer = Layer.Disparable;
                // A little larger than the egg, which reaches 0.21 m above Centre and 0.15 m to
                // the sides.
                egg.Add(new SphereCollider { Centre = Centre, Radius = 0.24f });
                egg.AddChild(Root).Add(ViewOf(Nest));
                // A child's position is relative to the egg, hence the subtraction. With no mother
                // the point sits on the egg itself, and SpawnearDino is false.
                egg.AddChild("dinoPoint", (mother ?? position) - position);
                var shell = egg.AddChild("Egg");
                shell.Add(ViewOf(Whole));
                var script = egg.Add(
                    new HuevoScript
                    {
                        HuevoProp = shell,
                        Particulas = [Splash(egg, ShellColour, size: 0.04f), Splash(egg, YolkColour, size: 0.07f)],
                        Sonido = Crack,
                        SpawnearDino = mother is not null,
                    }
                );
                // Needs the script made just above, as it holds a reference to that instance's
                // method.
                egg.Add(new DisparoLlamarMetodo { Metodo = script.HuevoFueDisparado });
            }
        );

    private static MeshView ViewOf(Figure figure) =>
        new()
        {
            Mesh = figure.Near,
            FarMesh = figure.Far,
            Material = Speckled,
        };

    /// <summary>
    /// Thrown upwards from the egg's middle in a wide spread. Sizes run from half of the given size
    /// to all of it, and equal start and end colours keep the drops from changing hue.
    /// </summary>
    private static ParticleEmitter Splash(SceneObject egg, Colour colour, float size) =>
        egg.AddChild("Splash", Centre, Rotations.Facing(Vector3.UnitY))
            .Arm(
                new ParticleStyle
                {
                    Material = new() { Blending = Blending.Blended },
                    Burst = 26,
                    Life = (0.5f, 0.9f),
                    Speed = (1.2f, 3.6f),
                    Size = (size / 2, size),
                    Spread = 75,
                    Gravity = 9.8f,
                    StartColour = colour,
                    EndColour = colour,
                }
            );

    /// <summary>
    /// An egg shape: a capsule that narrows from radius to 0.72 of it and leans slightly. The whole
    /// egg and the broken one both use it, so their outlines agree.
    /// </summary>
    private static Shape Shell(float radius) =>
        Shape.Capsule(Centre - Vector3.UnitY * 0.05f, radius, Centre + new Vector3(0.02f, 0.09f, 0), 0.72f * radius);

    private static void SculptEgg(Sculpture sculpture) =>
        sculpture
            .Piece(0.012f, 700)
            .Add(Shell(Radius) with { Colour = ShellColour, Finish = Finish.Marked })
            .Add(Shape.Ellipsoid(Centre, new(Radius, 0.21f, Radius)) with { Blend = 0.015f });

    /// <summary>The nest holds the lower half of a shell, which the whole egg hides until it is shot away.</summary>
    private static void SculptNest(Sculpture sculpture)
    {
        // A fixed seed gives the same nest each time. Every draw moves the sequence on, so adding
        // or reordering one changes all the twigs and notches after it.
        var dice = new Dice(7);
        var mud = sculpture.Piece(0.02f, 900);
        mud.Colour = Colour.Hex(0x4a3a28);
        mud.Add(Shape.Ellipsoid(new(0, -0.06f, 0), new(0.62f, 0.17f, 0.62f)));
        for (var twig = 0; twig < 60; twig++)
        {
            var (around, reach) = (Rotations.Yaw(dice.Range(0f, 360)), dice.Range(0.24f, 0.46f));
            // Draws afresh on each call, so a twig's two ends differ in height and distance. The
            // side offset lays the twig across the line from the centre, as part of a ring.
            Vector3 End(int side) =>
                around.Turn(new(side * dice.Range(0.15f, 0.32f), dice.Range(0.05f, 0.19f), reach + dice.Spread(0.06f)));
            // One twig in four brings a lump of mud, 15 in all, which builds up the rim.
            if (twig % 4 == 0)
                mud.Add(Shape.Ball(around.Turn(new(0, 0.04f, reach)), dice.Range(0.06f, 0.1f)) with { Blend = 0.06f });
            sculpture.Trim.Add(
                new(Root, End(-1), End(1), 0.011f, Colour.Hex(0x76603c) * dice.Range(0.5f, 1.1f))
                {
                    TipRadius = 0.005f,
                    Bend = around.Turn(new(0, 0.02f, 0.05f)),
                    Sides = 3,
                    Finish = Finish.Plain,
                }
            );
        }

        // At 95% of the radius the broken shell stays inside the whole one and cannot show through
        // it.
        var remains = sculpture.Piece(0.008f, 700);
        remains.Add(Shell(0.95f * Radius) with { Colour = ShellColour, Finish = Finish.Marked });
        // The ball cuts the top away and leaves a rim at about the height of Centre. The inner
        // shell then hollows out the rest, leaving a wall of (0.95 - 0.82) * 0.15, about 0.02 m,
        // at its thickest.
        remains
            .Carve(Shape.Ball(Centre + Vector3.UnitY * 0.17f, 0.22f))
            .Carve(Shell(0.82f * Radius) with { Colour = YolkColour, Finish = Finish.Moist });
        // Seven boxes, tilted by 45 degrees so that their corners point down, break the rim into
        // teeth. Steps of 52 degrees reach 312, which leaves a nearly equal gap of 48 to close the
        // circle.
        for (var notch = 0; notch < 7; notch++)
            remains.Carve(
                Shape.Box(
                    Centre + Rotations.Yaw(52 * notch).Turn(new(0, dice.Spread(0.02f), 0.14f)),
                    new(0.04f),
                    0,
                    Rotations.Euler(0, 52 * notch, 45)
                )
            );
    }
}
