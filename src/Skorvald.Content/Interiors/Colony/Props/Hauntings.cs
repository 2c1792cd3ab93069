namespace Skorvald.Content.Interiors;

/// <summary>What is heard or glimpsed, once, when she passes a spot. None of it can hurt her.</summary>
public static class Hauntings
{
    private const float Earshot = 22;

    /// <summary>A noise from a point of the world.</summary>
    public static Prop Noise(Sound sound, Vector3 from) => Tripwire(_ => SoundSource.PlayAt(sound, from, Earshot));

    /// <summary>A creature that runs between two points of the world, both out of her sight.</summary>
    public static Prop Glimpse(Species species, Vector3 from, Vector3 to) =>
        Tripwire(wire =>
        {
            SoundSource.PlayAt(species.Calls.Attacks[0], from, Earshot);
            species.Actor.Create(from, Rotations.Facing(to - from), wire).Add(new Dash { To = to });
        });

    /// <summary>A sound that never stops.</summary>
    public static Prop Murmur(Sound sound, float range) =>
        m =>
            m.Fixture(
                "Murmur",
                default,
                source =>
                    source.Add(
                        new SoundSource
                        {
                            Clip = sound,
                            Range = range,
                            Loops = true,
                            PlaysWhenEnabled = true,
                        }
                    )
            );

    private static Prop Tripwire(Action<SceneObject> spring) =>
        m =>
            m.Fixture(
                "Tripwire",
                (0, 1, 0),
                wire =>
                {
                    wire.Layer = Layer.IgnoreRays;
                    wire.Add(new BoxCollider { Size = new(3, 2, 3), IsTrigger = true });
                    wire.Add(new LlamarMetodoColision { Metodo = () => spring(wire), soloUnaVez = true });
                }
            );

    private sealed class Dash : Component
    {
        private const float Speed = 6.5f;

        public required Vector3 To;

        protected override void OnFirstFrame() => Self.Require<AnimationController>().Set("Running", true);

        protected override void OnFrame()
        {
            Self.Position = Maths.MoveTowards(Self.Position, To, Speed * Clock.Delta);
            if (Self.Position == To)
                Self.Destroy();
        }
    }
}
