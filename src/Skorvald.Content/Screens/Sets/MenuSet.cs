namespace Skorvald.Content.Screens;

/// <summary>
/// The yard of the programme's outpost on the night it fell: a torn fence to the north with what tore it, the bunker's
/// gate to the west and the range hut to the east.
/// </summary>
public static partial class MenuSet
{
    private const float GateWidth = 3.6f;
    private const float GateHeight = 3.4f;
    private const float DoorWidth = 1.3f;
    private const float DoorHeight = 2.2f;

    internal static readonly Vector3 Gate = new(-9, 0, -3);
    internal static readonly Vector3 HutDoor = new(8, 0, -4.5f);

    public static readonly Template Template = new("BaseMenu", Build);

    internal static readonly Sound GateSound = Synth.Once(
        "menu/gate",
        2.2f,
        Loudness.Effect,
        dice =>
            Signal
                .Knock(dice, 0.9f, 92, 211, 407, 733)
                .Peaking()
                .Add(
                    Signal
                        .Crackle(dice, 1.2f, 140)
                        .Resonate(new(130, 0.12f), new(310, 0.1f), new(870, 0.05f))
                        .Shape(Contour.Swell(1.2f, 0.15f, 0.4f))
                        .Peaking(),
                    0.8f,
                    0.1f
                )
                .Add(Signal.Thump(0.8f, 70, 38))
                .Reverb(1.4f, 0.35f)
    );

    internal static readonly Sound HutDoorSound = Synth.Once(
        "menu/door",
        1.2f,
        Loudness.Handling,
        dice =>
            Signal
                .Knock(dice, 0.12f, 540, 1320, 2400)
                .Peaking()
                .Add(
                    Signal
                        .Tone(0.75f, Contour.Wander(dice, 6, 24, 60), Waveform.Saw)
                        .Resonate(new(690, 0.05f), new(1510, 0.04f))
                        .Shape(Contour.Swell(0.75f, 0.2f, 0.3f))
                        .Peaking(),
                    0.6f,
                    0.14f
                )
                .Reverb(0.5f, 0.2f)
    );

    private static readonly Model GateLeaf = new(m =>
    {
        m[Coats.Olive].Box((0, GateHeight / 2, 0), (0.22, GateHeight, GateWidth / 2), 0.03f);
        foreach (var y in (float[])[0.25f, 1.25f, 2.25f, 3.2f])
            m[Coats.Iron].Box((0.12, y, 0), (0.1, 0.18, GateWidth / 2 - 0.1), 0.02f);
        for (var stripe = 0; stripe < 5; stripe++)
            m[Coats.Ochre].Box((0.112, 0.75, stripe * 0.34 - 0.68), (0.01, 0.72, 0.15), (22, 0, 0));
        m.Put(Stains.Claws(1.5f), (0.18, 1.9, 0), (90, 90, 0));
    });

    private static readonly Model HutLeaf = new(m =>
    {
        using (m.At((0, 0, DoorWidth / 2), 90))
            Joinery.SteelDoor(m, Coats.Teal, DoorWidth, DoorHeight);
    });

    private static readonly StateMachine GateSlides = Tweens.Resting(
        (
            "Abrir",
            new KeyedClip(0.8f)
                .Move("North", (0, 0, 0, 0), (0.8f, 0, 0, GateWidth / 2))
                .Move("South", (0, 0, 0, 0), (0.8f, 0, 0, -GateWidth / 2))
        )
    );

    private static readonly StateMachine DoorSwings = Tweens.Resting(
        ("Abrir", new KeyedClip(0.9f).Turn("Leaf", (0, 0, 0, 0), (0.9f, 0, 100, 0)))
    );

    private static void Build(SceneObject root)
    {
        root.Add(
            new Room
            {
                Bounds = new Bounds(new Vector3(-60, -5, -60), new Vector3(60, 60, 60)),
                Ambient = Colour.Hex(0x202B30),
                FogColour = Colour.Hex(0x1F3236),
                FogEnd = 46,
            }
        );
        Yard.AddTo(root);
        Plant(root);
        AddDoors(root);
        AddLights(root);
        AddCreatures(root);
        root.Add(
            new SoundSource
            {
                Clip = JungleSounds.Night[0],
                Loops = true,
                PlaysWhenEnabled = true,
                Volume = 0.6f,
            }
        );
    }

    private static void AddDoors(SceneObject root)
    {
        var gate = root.AddChild("PuertaPrincipal", Gate);
        GateLeaf.AddTo(gate.AddChild("North", new Vector3(0, 0, GateWidth / 4)));
        GateLeaf.AddTo(gate.AddChild("South", new Vector3(0, 0, -GateWidth / 4)));
        gate.Animate(GateSlides);

        var door = root.AddChild("PuertaComoJugar", HutDoor);
        HutLeaf.AddTo(door.AddChild("Leaf", new Vector3(0, 0, -DoorWidth / 2)));
        door.Animate(DoorSwings);
    }

    private static void AddCreatures(SceneObject root)
    {
        var tyrant = Bestiary.Tyrannosaurus.Actor.AddTo(root, "Tyrant", new Vector3(6.3f, 0, 6.6f), Rotations.Yaw(232));
        tyrant.Add(new Looming { Watched = root.AddChild("Watched", new Vector3(-4, 0.6f, -2.5f)) });

        var scavenger = Bestiary.Velociraptor.Actor.AddTo(
            root,
            "Scavenger",
            new Vector3(7.6f, 0, 0.6f),
            Rotations.Yaw(262)
        );
        scavenger.Add(new AnimPlayer { NombreAnimacion = "idle_eat" });
    }

    /// <summary>Keeps the beast's eye on the visitor, and lets it roar now and then.</summary>
    private sealed class Looming : Component
    {
        private const float FirstRoar = 14;
        private const float RoarInterval = 37;

        public required SceneObject Watched;

        protected override void OnFirstFrame()
        {
            var look = Self.Require<LookAt>();
            (look.Target, look.Weight, look.HeadWeight) = (Watched, 1, 0.45f);
            Every(RoarInterval, Roar, FirstRoar);
        }

        private void Roar()
        {
            if (!Self.IsLive)
                return;
            Self.Require<AnimationController>().Play("Roar");
            (Self.Get<SoundSource>() ?? Self.Add(new SoundSource { Volume = 0.3f })).Play(
                Bestiary.Tyrannosaurus.Calls.Roars[0]
            );
        }
    }
}
