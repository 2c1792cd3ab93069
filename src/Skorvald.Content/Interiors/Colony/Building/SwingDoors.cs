/*
 * Turns the passages of the floor plan into swinging doors and lit name signs. Prepare can run
 * early and fills a shared store of leaf models; Hang later takes them from there, places each
 * leaf at its hinge and gives it its physics and door script. Signpost is separate and needs no
 * leaves. FrameOf gives both the same starting point: the middle of the doorway at floor level,
 * turned to the way in.
 */
using System.Collections.Concurrent;

namespace Skorvald.Content.Interiors;

/// <summary>Hangs the leaves and the signs of the colony's passages.</summary>
internal static class SwingDoors
{
    /// <summary>
    /// Taken off the height twice and used once to lift the leaf in Hang, so a leaf of 2.24 has
    /// 0.03 free above and below.
    /// </summary>
    private const float Clearance = 0.03f;
    private const float LeafHeight = Passage.Height - 2 * Clearance;
    /// <summary>
    /// Leaves hang under the storey and not under a room, so ChamberCuller doesn't switch them;
    /// this distance limits their drawing instead.
    /// </summary>
    private const float SeenWithin = 32;

    /// <summary>A leaf is stopped by its hinge, and not by what stands behind it.</summary>
    private static readonly LayerSet Scenery = LayerSet.Of(
        Layer.Default,
        Layer.Concreto,
        Layer.Tierra,
        Layer.Metal,
        Layer.Madera,
        Layer.Puerta,
        Layer.Muerto,
        Layer.PropMove
    );

    /// <summary>
    /// Doors of equal paint and width share one model. The dictionary is concurrent because Prepare
    /// may fill it from another thread while leaves are being hung.
    /// </summary>
    private static readonly ConcurrentDictionary<(Coat Paint, float Width), Model> Leaves = [];

    /// <summary>Works out the leaves of these passages now, on any thread, so that hanging them later costs little.</summary>
    public static void Prepare(IEnumerable<Passage> passages)
    {
        foreach (var passage in passages)
            LeafOf(passage.Paint, LeafWidth(passage)).Prepare();
    }

    public static void Hang(SceneObject storey, Passage passage)
    {
        var frame = FrameOf(passage);
        var width = LeafWidth(passage);
        // A leaf's place in the list, and not its number, decides its side: [2, 1] hangs number 2
        // on the first hinge. ToArray makes the leaves once, before they are paired below.
        var leaves = passage
            .Leaves.Select(
                (number, side) =>
                {
                    // In a 2.3 doorway the hinges stand at -1.135 and 1.135. The second leaf is
                    // turned half round, so both 1.12 wide leaves reach back towards the middle
                    // and leave 0.03 between them.
                    var hinge = frame.Offset((side - 0.5f) * (passage.Width - Clearance), Clearance, 0);
                    var leaf = storey.AddChild($"Door.{number:D3}", hinge, Rotations.Yaw(frame.Yaw + 180 * side));
                    return BuildLeaf(leaf, passage.Paint, width);
                }
            )
            .ToArray();
        // Only a pair is linked, each leaf to the other; a single leaf is left without a partner.
        if (leaves is [var left, var right])
            (left.OtraPuerta, right.OtraPuerta) = (right, left);
    }

    public static void Signpost(SceneObject colony, Passage passage)
    {
        var frame = FrameOf(passage);
        if (passage.Sign is { } sign)
            AddSign(colony, sign, frame);
        // Turning the frame half round also moves the sign to the far side of the wall, because
        // AddSign offsets it backwards along the frame.
        if (passage.SignOnTheWayOut is { } back)
            AddSign(colony, back, frame with { Yaw = frame.Yaw + 180 });
    }

    /// <summary>
    /// Prepare also asks this for passages without leaves, so the count is raised to at least one
    /// to avoid dividing by zero.
    /// </summary>
    private static float LeafWidth(Passage passage) => passage.Width / Math.Max(1, passage.Leaves.Length) - Clearance;

    private static Model LeafOf(Coat paint, float width) =>
        Leaves.GetOrAdd((paint, width), key => new(m => DrawLeaf(m, key.Paint, key.Width)));

    private static Spot FrameOf(Passage passage) =>
        new(new Vector3(passage.X, ColonyLayout.FloorAt(passage.Z), passage.Z), passage.Yaw);

    private static void AddSign(SceneObject colony, string name, Spot doorway)
    {
        var sign = colony.AddChild(
            name,
            doorway.Offset(0, Passage.Height + 0.26f, -Chamber.Skin - 0.05f),
            doorway.Rotation
        );
        sign.Add(new WorldCanvas { Size = new(340, 56) });
        sign.Image("Frame", At.Fill(), null, Colour.Hex(0x0C0D0B));
        sign.Image("Glass", At.Fill(4), null, Colour.Hex(0x17241C));
        sign.Text("Name", At.Fill(8), Typography.Title.Sized(30).Centred.In(Colour.Hex(0x8FA486)));
    }

    private static PhysicDoorScript BuildLeaf(SceneObject leaf, Coat paint, float width)
    {
        // The leaf's origin is its hinge edge, so the colliders are centred half a width away from
        // it.
        var (centre, size) = (new Vector3(width / 2, LeafHeight / 2, 0), new Vector3(width, LeafHeight, 0.08f));
        (leaf.Layer, leaf.Tag) = (Layer.Puerta, Tags.NoMarcar);
        LeafOf(paint, width).AddTo(leaf);
        leaf.AllInChildren<View>(includeInactive: true).ForEach(view => view.DrawDistance = SeenWithin);
        leaf.Add(
            new Body
            {
                Mass = 4,
                SpinDrag = 4,
                UseGravity = false,
                Excluded = Scenery,
            }
        );
        leaf.Add(
            new BoxCollider
            {
                Centre = centre,
                Size = size,
                Friction = 0,
            }
        );
        leaf.Add(new Hinge());
        // Deeper than the collider, and switched off to begin with.
        leaf.Add(
            new Obstacle
            {
                Centre = centre,
                Size = size with { Z = 0.3f },
                Enabled = false,
            }
        );
        // The script gets the sounds as an array, so the order in ColonySounds.Door (swing, shut,
        // rattle) matters.
        return leaf.Add(new PhysicDoorScript { maxRotacionPuertas = 155, Sonidos = ColonySounds.Door });
    }

    /// <summary>A steel leaf with a porthole, a push plate and a kick plate that claws have been at.</summary>
    private static void DrawLeaf(ModelBuilder m, Coat paint, float width)
    {
        // Moves the drawing so that x = 0 is the middle of the leaf while the model's origin stays
        // on the hinge. The plates below pass right through and differ slightly in thickness, from
        // 0.05 to 0.069, so that they show on both faces without coinciding.
        using var _ = m.At((width / 2, 0, 0));
        m[paint].Box((0, LeafHeight / 2, 0), (width, LeafHeight, 0.05), 0.008f);
        m[paint * 0.8f].Box((0, 0.82, 0), (width - 0.26, 0.7, 0.066), 0.01f);
        m[Coats.Grey * 0.8f]
            .Box((0, 0.16, 0), (width - 0.05, 0.28, 0.058))
            .Box((width / 2 - 0.12, 1.25, 0), (0.12, 0.34, 0.06));
        m[Coats.Grey].Torus((0, 1.66, 0), (0, 0, 1), 0.19f, 0.036f, sides: 28, roundness: 8);
        m[Coats.Rubber * 0.5f].Cylinder((0, 1.66, -0.03), (0, 1.66, 0.03), 0.18f, sides: 20);
        for (var claw = 0; claw < 3; claw++)
            m[Coats.Iron * 0.4f]
                .Box((0.05 + claw * 0.07, 0.86 - claw * 0.03, 0), (0.011, 0.52, 0.069), (0, 0, 14 + claw * 2));
    }
}
