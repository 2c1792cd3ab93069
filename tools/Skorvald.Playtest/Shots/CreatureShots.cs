/*
 * Photographs the creatures, giving every species in Bestiary.All the same series of subjects,
 * plus a few scenes of their own. Most methods call Stage first, which empties the set, creates
 * the creature and turns off its script and agent, so that the method alone decides pose and
 * position. They then play an animation state, place the camera, and advance time through the
 * Studio between pictures. Moving creatures are carried forward by hand, step by step, against the
 * shared Clock. Hunt differs in leaving its animals' scripts running, so that they act by
 * themselves.
 */
namespace Skorvald.Playtest;

/// <summary>Every species standing, by flashlight and in motion.</summary>
internal sealed class CreatureShots : IShotSet
{
    /// <summary>
    /// Shared evenly between the two gaits in Moving, so 8 gives four pictures of walking and four
    /// of running. An odd number would lose one to the integer division.
    /// </summary>
    private const int Frames = 8;

    public IEnumerable<Shot> Shots =>
        [
            .. Bestiary.All.SelectMany(ShotsOf),
            new("creatures/hunt", Hunt),
            new("creatures/egg", Egg),
            new("creatures/entrances", Entrances),
        ];

    /// <summary>
    /// Winged species get two subjects more, and their charge is replaced by a dive. Walking relies
    /// on this test, because it calls StrideLength without checking for null.
    /// </summary>
    private static IEnumerable<Shot> ShotsOf(Species species)
    {
        yield return Of("standing", Standing);
        yield return Of("turntable", Turntable);
        yield return Of("flashlight", ByFlashlight);
        yield return Of("moving", Moving);
        if (Flies(species))
        {
            yield return Of("walking", Walking);
            yield return Of("taking-off", TakingOff);
        }
        yield return Of("attacking", Attacking);
        yield return Of("charging", Flies(species) ? Diving : Charging);
        yield return Of("moods", Moods);
        yield return Of("dying", Dying);

        Shot Of(string subject, Action<Studio, Species> stage) =>
            new($"creatures/{species.Name.ToLowerInvariant()}-{subject}", studio => stage(studio, species));
    }

    /// <summary>
    /// Decided by the body plan alone. The answer also picks the starting state, height and camera
    /// angle in many of the methods below.
    /// </summary>
    private static bool Flies(Species species) => species.Body.Plan == BodyPlan.Winged;

    private static void ClearSet(Studio studio, Sky? sky = null)
    {
        studio.Backdrop(sky);
        BrenkoPrefs.PlayerCanvas.Active = studio.Player.Self.Active = false;
    }

    /// <summary>
    /// Returns the animation controller, through which callers also reach the creature itself as
    /// Self.
    /// </summary>
    private static AnimationController Stage(Studio studio, Species species, Sky? sky = null)
    {
        ClearSet(studio, sky);
        var creature = species.Template.Create();
        creature.Require<DinosaurioScript>().Enabled = false;
        // The agent is optional, unlike the script, the view and the animation controller, whose
        // absence counts as an error.
        creature.Get<Agent>()?.Enabled = false;
        // Both distances are made infinite so that the creature keeps its full mesh and detailed
        // animation however far away a shot puts the camera.
        creature.Require<SkinnedView>().FarDistance = float.PositiveInfinity;
        var animation = creature.Require<AnimationController>();
        animation.DetailDistance = float.PositiveInfinity;
        return animation;
    }

    private static void Standing(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        if (Flies(species))
            animation.Play("idle_03");
        // The person stands 0.7 beyond the snout, whose offset is scaled by the body: a snout at
        // 1.5 on a size of 2 puts them at 3.7.
        var person = Outfits
            .All[0]
            .Create(new Vector3(0, 0, species.Body.Snout.Z * species.Body.Size + 0.7f), Rotations.Yaw(150));
        // Parented to the creature so that the object handed to Frame includes them both.
        person.SetParent(animation.Self);
        studio.Run(0.1f);
        studio.Frame(animation.Self, yaw: 255, pitch: 4, zoom: 0.9f);
    }

    /// <summary>Its outline from the side, the front and both three-quarters, standing at ease.</summary>
    private static void Turntable(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        if (Flies(species))
            animation.Play("idle_03");
        studio.Run(0.5f);
        // A flyer's bounds are those of its spread wings, which are wide but not as tall as it stands.
        studio.Turntable(animation.Self, pitch: 6, zoom: Flies(species) ? 0.75f : 1);
    }

    private static void ByFlashlight(Studio studio, Species species)
    {
        var animation = Stage(studio, species, Skies.Night);
        if (Flies(species))
            animation.Play("idle_03");
        else
            animation.Play("Roar");
        // Waits for a share of the state chosen just above. With a roar of 2 seconds, a grazer is
        // caught at 2 and any other species at 1.8.
        studio.Run((species.Temper.Grazes ? 1 : 0.9f) * animation.StateLength());
        // The real length of the skull is the unit for what follows. Aim point and camera offset
        // are multiples of it, so a small head fills the picture about as much as a large one.
        var length = species.Body.Skull.Length * species.Body.Size;
        var face = animation.Self.FindDescendant(Bones.Head)!.ToWorld(new(0, -0.2f * length, 0.3f * length));
        var camera = studio.Look(face + new Vector3(1.5f, 0.1f, 1.9f) * length, face, 36);
        // Hung on the camera, slightly off its axis, so that shadows show. The camera stands
        // nearer to a small head, yet the light is made stronger there: a length of 0.5 gives 7.5,
        // a length of 1.5 gives 3.5.
        camera
            .Self.AddChild("Flashlight", new(0.2f, -0.2f, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    Patterned = true,
                    Intensity = 1.5f + 3 / length,
                    Range = 30,
                    ConeAngle = 70,
                }
            );
    }

    private static void Moving(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        foreach (var (gait, speed) in new[] { ("Walking", species.Temper.Walk), ("Running", species.Temper.Run) })
        {
            // Walking is not cleared before Running is set, so the second pass has both on. The
            // second of travel that follows lets the gait settle before its first picture.
            animation.Set(gait, true);
            Travel(1);
            for (var frame = 0; frame < Frames / 2; frame++)
            {
                // Larger bodies wait longer between pictures and faster ones less: size 4 at speed
                // 4 gives 0.26 seconds. A flyer's wait ignores its speed and uses 2 in its place.
                Travel(MathF.Sqrt(species.Body.Size) * 0.26f / MathF.Sqrt(Flies(species) ? 2 : speed));
                studio.Frame(
                    animation.Self,
                    yaw: Flies(species) ? 205 : 265,
                    pitch: Flies(species) ? 22 : 4,
                    zoom: 0.9f
                );
                studio.Snap();
            }

            void Travel(float seconds)
            {
                // Moves the creature by hand, one step at a time, since its agent is off. The
                // height is overwritten on each step, which holds a flyer at 3 and the rest at 0.
                for (var end = Clock.Time + seconds; Clock.Time < end; studio.Step())
                    animation.Self.Position = (animation.Self.Position + Vector3.UnitZ * (speed * Clock.Delta)) with
                    {
                        Y = Flies(species) ? 3 : 0,
                    };
            }
        }
    }

    /// <summary>A flyer on the ground, on all fours, through one stride in quarters.</summary>
    private static void Walking(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        animation.Play("idle_03");
        var speed = 0.8f * MathF.Sqrt(species.Body.Size);
        // Stride length over speed is the time one stride takes. At size 1 the speed is 0.8, so a
        // stride of 1.2 lasts 1.5 seconds and the pictures fall 0.375 seconds apart.
        var stride = species.Motion.StrideLength!(speed) / speed;
        Travel(1);
        for (var frame = 0; frame < 4; frame++)
        {
            Travel(stride / 4);
            studio.Frame(animation.Self, yaw: 265, pitch: 4, zoom: 0.9f);
            studio.Snap();
        }

        void Travel(float seconds)
        {
            for (var end = Clock.Time + seconds; Clock.Time < end; studio.Step())
                animation.Self.Position += Vector3.UnitZ * (speed * Clock.Delta);
        }
    }

    /// <summary>The folded wings opening as it leaves the ground, a frame every tenth of a second.</summary>
    private static void TakingOff(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        animation.Play("idle_03");
        studio.Run(0.5f);
        studio.Frame(animation.Self, yaw: 235, pitch: 8, zoom: 0.8f);
        animation.Play("fly-start");
        studio.Strip(9, 0.1f);
    }

    private static void Attacking(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        animation.Self.Position = Vector3.UnitY * (Flies(species) ? 2 : 0);
        // Framed once, before the first attack, so that the camera holds still and the attacks can
        // be compared.
        studio.Frame(animation.Self, yaw: 245, pitch: 4, zoom: 0.75f);
        for (var attack = 1; attack <= 3; attack++)
        {
            animation.Play($"Attack{attack}");
            // Times are shares of the attack's own length: for one of 2 seconds, a wait of 0.64
            // and frames 0.3 apart. The full length run at the end lets it finish before the next
            // one starts.
            studio.Run(0.32f * animation.StateLength());
            studio.Strip(3, 0.15f * animation.StateLength());
            studio.Run(animation.StateLength());
        }
    }

    /// <summary>An attack as the player sees it, from the far mesh to the blow.</summary>
    private static void Charging(Studio studio, Species species)
    {
        var animation = Stage(studio, species, Skies.Afternoon);
        var (creature, view) = (animation.Self, animation.Self.Require<SkinnedView>());
        var script = creature.Require<DinosaurioScript>();
        // A grazer hunts no one: it lashes out at whoever comes too near, from the edge of its reach.
        var reach = script.distanciaDetenido + (species.Temper.Grazes ? script.distanciaExtraAtaque : 0);
        // The eye stands where the creature would stop to strike. The height looked at grows with
        // the body but is capped: size 1 gives 1.3, and from size 3.2 upwards it stays at 2.4.
        var eye = studio.Look(new(0, 1.6f, reach), new(0, MathF.Min(0.8f + 0.5f * species.Body.Size, 2.4f), -1), 65);
        var look = creature.Require<LookAt>();
        (look.Target, look.Weight, view.FarDistance) = (eye.Self, 1, 5);
        animation.Set("Running", true);
        // Closes a gap of 6 at 6 a second, so the run takes about one second, drifting in from the
        // side as it comes.
        for (var gap = 6f; gap > 0; gap -= 6 * Clock.Delta, studio.Step())
        {
            creature.Position = new(0.2f * gap, 0, -gap);
            // The window is as wide as the ground covered in one step at 60 steps a second, so one
            // picture is expected. Longer steps could jump over it.
            if (gap is < 3 and >= 2.9f)
                studio.Snap();
        }
        animation.Set("Running", false);
        // Undoes the short distance set for the run, so that the blows are shown with the near
        // mesh.
        view.FarDistance = float.PositiveInfinity;
        // Steps by two, so the first and third attacks are shown and the second is left out.
        for (var attack = 1; attack <= 3; attack += 2)
        {
            animation.Play($"Attack{attack}");
            studio.Run(0.3f * animation.StateLength());
            studio.Strip(attack == 1 ? 3 : 2, (attack == 1 ? 0.11f : 0.19f) * animation.StateLength());
            studio.Run(animation.StateLength());
        }
    }

    private static void Diving(Studio studio, Species species)
    {
        var animation = Stage(studio, species, Skies.Afternoon);
        studio.Look(new(0, 1.6f, 0), new(0, 3, -5), 65);
        animation.Play("Attack1");
        foreach (var seconds in (float[])[0.3f, 0.6f, 0.8f, 0.9f, 1, 1.12f])
        {
            // The path is computed from the animation's own time, so body and wings stay matched.
            // At 0.3 it is 5.9 up and 8.4 away; at 1 it is lowest, 1 up, right at the camera;
            // after that it climbs away behind. The times must rise, as the loop only goes
            // forward.
            for (; animation.StateTime() < seconds; studio.Step())
                animation.Self.Position = new(
                    0,
                    1 + 7 * MathF.Abs(1 - animation.StateTime()),
                    12 * (animation.StateTime() - 1)
                );
            studio.Snap();
        }
    }

    private static void Moods(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        studio.Frame(animation.Self, yaw: 235, zoom: 0.85f);
        string[] states = Flies(species)
            ? ["idle_eat", "idle_03", "fly-start", "fly"]
            : ["Sleep", species.Temper.Grazes ? "Graze" : "idle_eat", "Roar", "Jump"];
        foreach (var state in states)
        {
            // Set for every state, not only the two concerned, so that a flag raised for one mood
            // is dropped before the next is played.
            animation.Set("Sleeping", state == "Sleep");
            animation.Set("Eating", state == "Graze");
            animation.Play(state);
            studio.Run(0.5f * animation.StateLength());
            studio.Snap();
        }
    }

    /// <summary>A mixed pack let loose on the real map, seen from where its prey stands.</summary>
    private static void Hunt(Studio studio)
    {
        var spot = Atlas.Crash.Start;
        studio.Outdoors(spot);
        var prey = studio.Player.Self;
        prey.Position = spot;
        Species[] pack =
        [
            Bestiary.Velociraptor,
            Bestiary.Deinonychus,
            Bestiary.Tyrannosaurus,
            Bestiary.Dilophosaurus,
            Bestiary.Troodon,
        ];
        foreach (var (index, species) in pack.Index())
        {
            // Spreads the pack over an arc 24 away from the prey. The five indices give angles of
            // -28, -14, 0, 14 and 28 degrees, centred only for a pack of five.
            var start = spot + Rotations.Yaw(14 * index - 28).Turn(Vector3.UnitZ * 24);
            var hunter = species.Template.Create(
                start with
                {
                    Y = Atlas.Land.Height(start.X, start.Z),
                },
                Rotations.Yaw(180)
            );
            hunter.Require<DinosaurioScript>().Objetivo = prey;
        }

        studio.Run(2);
        studio.Strip(4, 1.3f);
    }

    private static void Egg(Studio studio)
    {
        ClearSet(studio);
        var egg = Eggs.At(Vector3.Zero).Create();
        studio.Look(new(0.9f, 0.9f, 1.2f), 0.2f * Vector3.UnitY, 40);
        studio.Snap();
        // Sent as a message to whatever on the egg takes shots, so no bullet has to be aimed. The
        // whole egg must be photographed before this.
        egg.Send<IShootable>(shot => shot.Disparado());
        studio.Run(0.15f);
        studio.Strip(2, 1);
    }

    private static void Entrances(Studio studio)
    {
        var animation = Stage(studio, Bestiary.Velociraptor);
        studio.Look(new(7, 1.6f, 3), new(0, 1.2f, -0.5f), 40);
        animation.Play("VelociHeliCut");
        studio.Run(0.1f);
        studio.Strip(3, 0.3f);
        animation.Play("VelociFinal");
        // Waits add up within the one clip, giving pictures at 0.5, 2.2, 3.5, 3.75, 3.95 and 4.95
        // seconds, closest together around the fourth and fifth.
        foreach (var seconds in (float[])[0.5f, 1.7f, 1.3f, 0.25f, 0.2f, 1])
        {
            studio.Run(seconds);
            studio.Snap();
        }
    }

    private static void Dying(Studio studio, Species species)
    {
        var animation = Stage(studio, species);
        // The body needs something to fall on. The box is 2 high and centred 1 below zero, which
        // puts its top exactly at height 0.
        new SceneObject("Ground").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new(100, 2, 100) });
        animation.Self.Position = Vector3.UnitY * (Flies(species) ? 1 : 0);
        studio.Run(0.2f);
        studio.Frame(animation.Self, pitch: 18, zoom: 0.75f);
        // Stage has disabled the script, but a direct call still runs, so death can be set off
        // without waking the rest of its behaviour.
        animation.Self.Require<DinosaurioScript>().Murio();
        studio.Strip(3, 0.45f);
        studio.Run(3);
        studio.Snap();
    }
}
