namespace Skorvald.Content.People;

/// <summary>Puts people on sets, and things in their hands.</summary>
public static class Casting
{
    private const float DetailDistance = 20;
    private const float CorpseBlood = 0.42f;

    extension(Person person)
    {
        /// <summary>Makes an object into this person, playing one of the <see cref="Roles"/>.</summary>
        public Actor Embody(SceneObject figure, StateMachine role)
        {
            var bones = Likeness.Of(person).AddTo(figure);
            figure.Add<Speech>();
            figure.Add(new AnimationController { Machine = role, DetailDistance = DetailDistance });
            figure.Add(
                new LookAt
                {
                    Head = bones[Bone.Head],
                    Spine = [bones[Bone.Ribs], bones[Bone.Chest]],
                    BodyWeight = 0.25f,
                    ClampWeight = 0.58f,
                }
            );
            return new Actor(figure, person.Voice);
        }

        /// <summary>Stands the person at a mark under a parent, as a child that bears their name.</summary>
        public Actor Place(SceneObject parent, StateMachine role, Vector3 mark, float yaw) =>
            person.Embody(parent.AddChild(person.Name, mark, Rotations.Yaw(yaw)), role);

        public Actor Place(SceneObject parent, StateMachine role, Spot mark) =>
            person.Place(parent, role, mark.Position, mark.Yaw);

        /// <summary>Leaves their body at a mark, on its back or its face. It is posed once and costs nothing after.</summary>
        public SceneObject LayDead(SceneObject parent, Vector3 mark, float yaw, bool faceDown = false)
        {
            var (corpse, likeness) = (parent.AddChild(person.Name, mark, Rotations.Yaw(yaw)), Likeness.Of(person));
            likeness.AddTo(corpse);
            corpse.Child("Body").Require<SkinnedView>().Material = likeness.Bloodied(CorpseBlood);
            corpse
                .Add(new AnimationController { Machine = faceDown ? Roles.DeadFaceDown : Roles.Dead, Enabled = false })
                .Skip(0);
            return corpse;
        }
    }

    extension(Actor actor)
    {
        public SceneObject Hand(BodySide side) => actor.Figure.FindDescendant(Bone.NameOf(side.Hand))!;

        /// <summary>An empty child in the right fist, with y past the thumb and z forward, for a cup, a stick or a control.</summary>
        public SceneObject Grip(string name) =>
            actor.Hand(BodySide.Right).AddChild(name, HandGrip.Position, HandGrip.Rotation);

        /// <summary>Puts a weapon's model in the right hand, and gives its object.</summary>
        public SceneObject Arm(Weapon weapon)
        {
            var grip = actor.Grip(weapon.Kind);
            weapon.Dress(grip);
            return grip;
        }
    }
}
