/*
 * Dresses a scene object as a creature in two steps, whose order matters. AddFigure builds the
 * skeleton under the root and gives it skin, animation and a turning head; AddFlesh then looks
 * those bones up by name and hangs colliders, bodies and joints on them. Both read the species'
 * Anatomy, whose proportions become metres when multiplied by Size.
 */
namespace Skorvald.Content.Creatures;

/// <summary>Gives an object a creature's body: bones, skin and motion, and if it is to be shot at, flesh to hit.</summary>
public static class CreatureBody
{
    /// <summary>The visible, animated creature alone, as scenes use it.</summary>
    public static void AddFigure(SceneObject root, Species species)
    {
        var size = species.Body.Size;
        var view = root.Add(species.Figure.On(species.Skeleton.Build(root), species.Material));
        // Grows with the animal: 10.5 m at size 0.5, 28.7 m at size 3.1.
        view.FarDistance = 7 + 7 * size;
        // A sculpture takes a second or so: begun now, it is often done by the time the creature comes into sight.
        view.Prepare();
        root.Add(new AnimationController { Machine = species.Motion, DetailDistance = 30 });
        root.Add(new Footing());
        // The bones are found by name, so the skeleton must already be built under the root.
        root.Add(
            new LookAt
            {
                Head = root.FindDescendant(Bones.Head)!,
                Spine = [.. Bones.Forward[3..^1].Select(bone => root.FindDescendant(bone.Name)!)],
                BodyWeight = 0.35f,
                HeadWeight = 0.3f,
                ClampWeight = 0.6f,
            }
        );
    }

    /// <summary>Capsules on the bones, which take shots while it lives and are its ragdoll once it is dead.</summary>
    public static void AddFlesh(SceneObject root, Species species)
    {
        var body = species.Body;
        // The numbers are places along the body's rings, rising from tail to neck. Tail spans run
        // downwards, so that each capsule starts at the end nearer the hips.
        AddSpine(Bones.Hips, 2.6f, 4.1f, swing: 0);
        AddSpine(Bones.Chest, 4.6f, 5.4f, swing: 12);
        AddSpine("Neck1", 5.9f, 6.9f, swing: 35);
        AddSpine("Neck3", 7.2f, 7.8f, swing: 35);
        AddSpine("Tail1", 2.3f, 1.6f, swing: 20);
        AddSpine("Tail3", 1.6f, 0.8f, swing: 25);
        AddSpine("Tail5", 0.8f, 0.1f, swing: 30);

        // A share of the skull's length, used twice: the capsule stops at 1 - girth, so its round
        // cap ends about at the snout. Tyrannosaurus gets 0.45 * (0.42 + 0.24) = 0.297.
        var girth = 0.45f * (body.Skull.Height.Back + body.Skull.JawDepth);
        Add(
            Bones.Head,
            body.OnSkull(0, 0.08f, 0.25f),
            body.OnSkull(0, 0.03f, 1 - girth),
            girth * body.Skull.Length,
            swing: 30
        );
        foreach (var side in Sculpture.Sides)
        {
            AddLeg(Bones.Hind(side), body.Hind.OnSide(side));
            if (body.Plan == BodyPlan.FourLegged)
                AddLeg(Bones.Fore(side), body.Fore.OnSide(side));
            else if (body.Plan == BodyPlan.Winged)
                AddWing(Bones.Fore(side), body.Fore.OnSide(side));
        }

        void AddSpine(string bone, float from, float to, float swing)
        {
            var middle = body.RingAt((from + to) / 2);
            Add(bone, body.RingAt(from).Centre, body.RingAt(to).Centre, (middle.Width + middle.Depth) / 2, swing);
        }

        void AddLeg(LimbBones bones, LimbShape leg)
        {
            Add(bones.Upper, leg.Top, leg.Knee, 0.5f * leg.Bulk, swing: 55);
            Add(bones.Lower, leg.Knee, leg.Ankle, 1.4f * leg.Slim, swing: 50);
            // The toe end is raised by Slim, or the capsule's radius would sink well below the
            // sole.
            if (!leg.Padded)
                Add(bones.Foot, leg.Ankle, leg.Foot + Vector3.UnitY * leg.Slim, 1.2f * leg.Slim, swing: 50);
        }

        void AddWing(LimbBones bones, LimbShape wing)
        {
            // Moves the capsules back from the wing's bones, over the skin behind them.
            var intoMembrane = new Vector3(0, 0, -0.18f);
            Add(bones.Upper, wing.Knee + intoMembrane, wing.Ankle + intoMembrane, 0.17f, swing: 50);
            Add(
                bones.Foot,
                wing.Ankle + intoMembrane,
                Vector3.Lerp(wing.Foot, wing.Tip, 0.6f) + intoMembrane,
                0.13f,
                swing: 60
            );
        }

        void Add(string name, Vector3 from, Vector3 to, float radius, float swing)
        {
            const float Thinnest = 0.04f;
            // Points are scaled first, then made relative to the bone's own joint. Thinnest
            // matters for small species: a Compsognathus shin would be 1.4 * 0.028 * 0.5 = 0.02 m,
            // and becomes 0.04.
            var (bone, joint) = (root.FindDescendant(name)!, species.Skeleton[name]);
            bone.Add(new Body { Kinematic = true });
            bone.Add(
                CapsuleCollider.Between(
                    from * body.Size - joint,
                    to * body.Size - joint,
                    MathF.Max(radius * body.Size, Thinnest)
                )
            );
            // The hips are the ragdoll's root and hang from nothing, so their swing goes unused.
            if (name != Bones.Hips)
                bone.Add(new RagdollJoint { Swing = swing, Twist = swing / 3 });
        }
    }
}
