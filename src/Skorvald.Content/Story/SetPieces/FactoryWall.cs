/*
 * Builds the ladder and the two kinds of gate for the steelworks' wall. Both gates hang the same
 * two leaves with Hang. The open one gets its standing-open colliders at once, while the closed
 * one carries shut and open colliders together and a padlock to be shot, whose breaking swaps them
 * and plays the swing. The ladder is a teleport to the landing beyond the wall.
 */
namespace Skorvald.Content.Story;

/// <summary>The ways through the steelworks' wall: a ladder in, and two padlocked gates out.</summary>
internal static class FactoryWall
{
    private const float LeafWidth = Atlas.Factory.GateWidth / 2;
    private const float LeafHeight = 4.8f;
    /// <summary>
    /// In degrees. Hang, the animation and the open colliders all use it, so that the leaves come
    /// to rest where their colliders are.
    /// </summary>
    private const float Swing = 100;
    private const string Opening = "Abrir";

    public static readonly Template Ladder = new("EscaleraFabrica", BuildLadder);

    private static readonly Model Rungs = new(m =>
    {
        // The tilt and scale hold for the ladder only. The canvas, crate, lantern and sign are
        // placed in the plain frame.
        using (m.At((0, 0, -0.2), (7.5, 0, 0), scale: 1.35f))
            m.Ladder(Coats.Paint(0x8E2C20), default, Atlas.Factory.WallHeight - 0.3f);
        // The cloth is highest at v 0.5, at 6.2, and falls to 5.3 at both ends, so that it hangs
        // down on either side.
        m[Coats.ArmyCanvas]
            .Sheet(3, 4, (u, v) => (1.3 * u - 0.65, 6.2 - 3.6 * (v - 0.5) * (v - 0.5) - 0.1 * u, 0.5 + 0.9 * v));
        m.Put(Stores.Crate(0.6f, 0.6f, 0.6f), (1.1, 0, 0.1), 15);
        m.Put(Lamps.Lantern, (1.1, 0.6, 0.1));
        m.Put(Signs.Daubed("A. + S.\nENTRAMOS", 1.5f, 0.8f, Signs.Chalk), (-1.4, 1.8, 0.62), 180);
    });

    /// <summary>A leaf that reaches from its hinge at the origin along x.</summary>
    private static readonly Model Leaf = new(m =>
    {
        const float Middle = LeafWidth / 2;
        m[Coats.Paint(0x4C5A5C)].Box((Middle, 1.5, 0), (LeafWidth - 0.1, 2.8, 0.05));
        for (var x = 0.25f; x < LeafWidth; x += 0.25f)
            m[Coats.Rust]
                .Rod((x, 2.9, 0), (x, LeafHeight, 0), 0.025f)
                .Cylinder((x, LeafHeight, 0), (x, LeafHeight + 0.25, 0), 0.04f, 0, sides: 4);
        foreach (var y in (float[])[0.15f, 2.9f, LeafHeight - 0.2f])
            m[Coats.Iron].Box((Middle, y, 0), (LeafWidth - 0.04, 0.16, 0.14), 0.01f);
        foreach (var x in (float[])[0.08f, LeafWidth - 0.09f])
            m[Coats.Iron].Box((x, LeafHeight / 2, 0), (0.14, LeafHeight, 0.15), 0.01f);
        m[Coats.Iron].Beam((0.1, 0.2, 0), (LeafWidth - 0.1, 2.85, 0), 0.12f, 0.12f);
    });

    private static readonly Model Padlock = new(m =>
    {
        m[Materials.Steel, 0xD8A830].Box(default, (0.24, 0.2, 0.09), 0.025f);
        m[Materials.Steel, 0xC8C8C0].Torus((0, 0.12, 0), (0, 0, 1), 0.075f, 0.016f);
        m[Coats.Rubber].Box((0, -0.01, 0), (0.02, 0.06, 0.094));
    });

    /// <summary>
    /// Even and odd links face nearly at right angles to each other, as in a real chain.
    /// </summary>
    private static readonly Model Chain = new(m =>
    {
        foreach (var (link, at) in Curves.Sagging((-0.42, 0.45, 0.06), (0.42, 0.45, 0.06), 0.27f, 12).Index())
            m[Materials.Steel, 0x9A968C]
                .Torus(at, link % 2 == 0 ? (0, 0.1, 1) : (0, 1, 0.2), 0.04f, 0.012f, sides: 8, roundness: 4);
    });

    /// <summary>
    /// The tracks find the leaves by the names that Hang gives them, so the names must match. The
    /// left leaf starts first, at 0.6 seconds, and stops last, at 3.
    /// </summary>
    private static readonly StateMachine Swinging = Tweens.Resting(
        (
            Opening,
            new KeyedClip(3)
                .Turn("Left", (0.6f, 0, 0, 0), (3, 0, -Swing, 0))
                .Turn("Right", (0.8f, 0, 0, 0), (2.8f, 0, Swing, 0))
        )
    );

    public static Template OpenGate(Spot gap) =>
        new(
            "PortonAbierto",
            root =>
            {
                Hang(root, gap, Swing);
                AddOpenLeaves(root);
            }
        );

    public static Template ClosedGate(Spot gap) =>
        new(
            "PortonCerrado",
            root =>
            {
                Hang(root, gap, swing: 0);
                // Hang has to come before this, because the animation turns its leaves. The open
                // colliders are built now and switched off, so that breaking the lock only needs
                // to switch them on.
                var (shut, open, leaves) = (AddShutLeaves(root), AddOpenLeaves(root), root.Animate(Swinging));
                open.Active = false;

                var hasp = root.AddChild("Candado", new(0, 1.35f, -0.17f));
                // Much larger than the padlock, 0.7 against 0.24 wide, which makes it easier to
                // hit.
                var target = hasp.Add(new BoxCollider { Centre = new(0, 0.12f, 0), Size = new(0.7f, 0.7f, 0.24f) });
                hasp.Layer = Layer.Disparable;
                // On breaking, the shut box goes together with its line of dialogue, and the open
                // colliders take its place before the swing begins. Only the target's collider is
                // disabled, so the hasp and the sparks beneath it remain.
                hasp.Add(
                    new CandadoDisparableScript
                    {
                        CandadosProps =
                        [
                            Loose(root, Padlock, hasp.LocalPosition),
                            Loose(root, Chain, hasp.LocalPosition),
                        ],
                        ParticulasRompido =
                        [
                            hasp.AddChild("Sparks", localRotation: Rotations.Yaw(180)).Arm(Sprays.Sparks(30)),
                        ],
                        SonidoRompido = StorySounds.GateForced,
                        MetodosRompido = () =>
                        {
                            (shut.Active, target.Enabled, open.Active) = (false, false, true);
                            leaves.Play(Opening);
                        },
                    }
                );
            }
        );

    /// <summary>
    /// A leaf reaches from its hinge along x, so the right one is turned by 180 to reach back to
    /// the middle. With a swing of 0 the two meet at x 0, and with 100 they stand at -100 and 280.
    /// </summary>
    private static void Hang(SceneObject root, Spot gap, float swing)
    {
        root.SetPose(gap, gap.Rotation);
        Leaf.AddTo(root.AddChild("Left", new(-LeafWidth, 0, 0), Rotations.Yaw(-swing)));
        Leaf.AddTo(root.AddChild("Right", new(LeafWidth, 0, 0), Rotations.Yaw(180 + swing)));
    }

    /// <summary>
    /// One box covers both leaves, and using it gives the line about the padlock.
    /// </summary>
    private static SceneObject AddShutLeaves(SceneObject root)
    {
        var shut = root.AddChild("Shut");
        (shut.Tag, shut.Layer) = (Tags.Interactable, Layer.Metal);
        shut.Add(
            new BoxCollider { Centre = new(0, LeafHeight / 2, 0.05f), Size = new(2 * LeafWidth, LeafHeight + 1, 0.25f) }
        );
        shut.Add(new NuevoDialogoScript { Dialogo = Staging.Voices.Entry("padlocked") });
        return shut;
    }

    private static SceneObject AddOpenLeaves(SceneObject root)
    {
        var open = root.AddChild("Open");
        open.Layer = Layer.Metal;
        foreach (var side in (int[])[-1, 1])
        {
            // The box is long in z while a leaf is long in x, hence the 90 taken off: a swing of
            // 100 leaves a yaw of 10 to either side. The centre then lies half a leaf from the
            // hinge.
            var along = Rotations.Yaw(side * (Swing - 90));
            open.Add(
                new BoxCollider
                {
                    Centre =
                        new Vector3(side * LeafWidth, LeafHeight / 2, 0) + along.Turn(Vector3.UnitZ * LeafWidth / 2),
                    Rotation = along,
                    Size = new(0.15f, LeafHeight, LeafWidth),
                }
            );
        }
        return open;
    }

    /// <summary>
    /// A kinematic body does not fall, so the piece hangs in place for as long as it stays so. Its
    /// layer lets shots pass through to the target on the hasp.
    /// </summary>
    private static SceneObject Loose(SceneObject root, Model model, Vector3 at)
    {
        var piece = model.AddTo(root.AddChild("Piece", at));
        piece.Layer = Layer.IgnoreRays;
        piece.Add(
            new Body
            {
                Kinematic = true,
                Mass = 2,
                SpinDrag = 2,
            }
        );
        piece.Add(new BoxCollider { Size = new(0.2f, 0.16f, 0.08f), Excluded = LooseObjects.Walkers });
        return piece;
    }

    /// <summary>
    /// The root stands at the foot of the ladder, with a box four metres high to reach for. The
    /// landing's position and yaw go to the script, so she arrives facing the way that spot faces,
    /// after a delay of 2.7.
    /// </summary>
    private static void BuildLadder(SceneObject root)
    {
        var (foot, landing) = (Atlas.Factory.Ladder, Atlas.Factory.OverTheWall);
        root.SetPose(foot, foot.Rotation);
        (Rungs.AddTo(root).Tag, root.Layer) = (Tags.Interactable, Layer.Prop);
        root.Add(new BoxCollider { Centre = new(0, 2, 0.25f), Size = new(1, 4, 0.6f) });
        root.Add(
            new TransporteScript
            {
                PosTeletransporte = landing,
                RotTeletransporte = new(0, landing.Yaw, 0),
                SonidoTeletransporte = StorySounds.Climbing,
                delayTransporte = 2.7f,
            }
        );
    }
}
