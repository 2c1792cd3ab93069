/*
 * Builds a moored launch that can be blown to pieces. Build creates the whole hull, the wreck and
 * the planks under one root, with only the hull visible, and attaches a state machine with a
 * rocking loop and an explosion clip. The explosion is worked out in advance as keyframes, so no
 * physics runs when it plays. Clips refer to children by name, which ties Build, Fate and Boom
 * together.
 */
namespace Skorvald.Content.Story;

/// <summary>The launch that was left for her at the port, and what is left of it.</summary>
internal static class TrappedBoat
{
    /// <summary>
    /// Shared by Build and Boom, so every plank has both an object and a track. Raising it leaves
    /// the flights of the earlier planks unchanged, since their dice are drawn first.
    /// </summary>
    private const int Pieces = 12;
    private const float Gravity = 9.8f;
    private const float BoomSeconds = 9;

    public static readonly Template Template = new("LanchaExplosiva", Build);

    private static readonly Model Intact = new(m =>
    {
        m.Put(Boats.Launch(Coats.Cream), default);
        m[Coats.Tarpaulin].Sphere((-0.2, 0.3, -1.9), (0.75, 0.42, 0.5), sides: 10, lumps: 0.25f);
        m[Coats.RedCloth]
            .Tube(
                Curves.Through([(-0.3, 0.3, -1.5), (-0.7, 0.14, -0.4), (-0.6, 0.16, 0.9), (-0.5, 0.8, 1.26)]),
                0.008f,
                sides: 4
            );
        // Sits just outside the tarpaulin's surface: 0.6² + 0.595² + 0.6² is about 1.07, where 1
        // would be on it. Moved much further in, so small a lamp would be buried.
        m[Materials.WarningLamp].Sphere((0.25, 0.55, -1.6), 0.025f, sides: 6);
        m[Coats.Iron].Rod((0.9, 0.7, 1.3), (0.9, 1.7, 1.3), 0.015f);
        m.Put(Lamps.Lantern, (0.9, 1.7, 1.3));
    });

    private static readonly ParticleStyle BurningFuel = new()
    {
        Material = EffectMaterials.Flame,
        Burst = 26,
        Life = (0.9f, 1.7f),
        Speed = (3, 12),
        Size = (2, 3.6f),
        Growth = 1.7f,
        Spread = 40,
        Drag = 1.3f,
        Spin = 60,
        StartColour = new(1, 0.62f, 0.22f),
        EndColour = new(0.6f, 0.1f, 0.02f, 0),
    };

    private static readonly Model Wreck = new(m =>
    {
        m.Put(Boats.Launch(Coats.Iron * 0.5f), default);
        foreach (var at in (Xyz[])[(0, 0.9, 2.2), (0.4, 0.9, 1.4), (-0.5, 0.5, 0.2), (0.3, 0.6, -1)])
            m.Put(Lamps.Fire, at);
        m.Put(Lamps.Smoulder, (0, 1.2, 1.4));
        m.Fixture("Fireball", (0, 1, -1), ball => ball.Emit(BurningFuel), (-90, 0, 0));
    });

    private static readonly Model Plank = new(m =>
        m[Coats.Cream * 0.6f]
            .Plate([(-0.6, -0.1), (0.45, -0.14), (0.7, 0), (0.4, 0.05), (0.55, 0.14), (-0.5, 0.12)], 0.04f)
    );

    /// <summary>
    /// Built on first use and then shared by every boat. The rocking starts and ends on the same
    /// pose, so its loop has no jump.
    /// </summary>
    private static StateMachine Fate =>
        field ??= StateMachine.Of(
            (
                "Moored",
                new KeyedClip(5, loops: true).Turn("Intact", (0, 0, 0, -1.2f), (2.5f, 0.5f, 0, 1.2f), (5, 0, 0, -1.2f))
            ),
            ("Boom", Boom())
        );

    private static void Build(SceneObject root)
    {
        var berth = Atlas.Port.TrappedBoat;
        root.SetPose(berth, berth.Rotation);
        Intact.AddTo(root.AddChild("Intact"));
        Wreck.AddTo(root.AddChild("Wreck")).Active = false;
        for (var piece = 0; piece < Pieces; piece++)
            Plank.AddTo(root.AddChild($"Piece{piece}")).Active = false;

        // The names given to the children above must match those in the clips: Intact, Wreck and
        // Piece0 to Piece11.
        root.Animate(Fate);
        root.Add(new SoundSource { Clip = SceneSounds.Wreckage });
        root.Add(new LanchaExplosivaScript { Lancha = root.AddChild("Carga", new Vector3(0, 1.6f, -1)) });
    }

    /// <summary>The hull jumps and settles by the stern, and its planks come down all round.</summary>
    private static KeyedClip Boom()
    {
        // A fixed seed gives the same explosion each time. Adding or reordering draws changes the
        // planks that follow.
        var dice = new Dice(7);
        var clip = new KeyedClip(BoomSeconds)
            .Show("Intact", (0, false))
            .Show("Wreck", (0, true))
            .Move(
                "Wreck",
                (0, 0, 0, 0),
                (0.45f, 0, 1.3f, 0),
                (1.1f, 0, -0.35f, 0.3f),
                (2, 0, 0, 0.4f),
                (BoomSeconds, 0, -0.3f, 0.6f)
            )
            .Turn("Wreck", (0, 0, 0, 0), (0.5f, 16, 6, -14), (1.3f, -8, 12, 12), (BoomSeconds, -13, 18, 16))
            .Eased(Easing.Linear);
        for (var piece = 0; piece < Pieces; piece++)
        {
            var (name, away, lift) = ($"Piece{piece}", dice.InCircle() * 7, dice.Range(7f, 15));
            // Time to rise and fall back to the starting height. A lift of 9.8 gives 2 seconds
            // with a peak of 4.9 halfway; the range of 7 to 15 gives about 1.4 to 3.1 seconds,
            // well inside BoomSeconds.
            var flight = 2 * lift / Gravity;
            // Eleven samples, both ends included, trace the arc. At the last one the height
            // formula comes back to zero, and 810 degrees leaves the plank a quarter turn from its
            // first pose.
            var times = Enumerable.Range(0, 11).Select(step => flight * step / 10);
            clip.Show(name, (0, true))
                .Move(
                    name,
                    [.. times.Select(time => (time, away.X * time, time * (lift - Gravity * time / 2), away.Y * time))]
                )
                .Turn(name, (0, 0, 0, 0), (flight, 810, dice.Spread(400), 0));
        }

        return clip;
    }
}
