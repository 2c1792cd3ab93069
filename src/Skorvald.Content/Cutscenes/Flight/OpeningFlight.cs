/*
 * Stages the opening flight and computes its motion in code. Build makes one course curve over the
 * terrain and uses it both for the helicopter's first pose and for the state machine that flies
 * it, then seats the cast as children of the helicopter so that they travel with it. AddFlyer runs
 * the Quetzal on a separate clip, in the helicopter's own space. Struck ties these together: the
 * course reaches Stricken, the flyer arrives and the fall takes over at that same second.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>The opening scene: the helicopter's course up the east of the basin, those aboard, and what brings it down.</summary>
public static class OpeningFlight
{
    /// <summary>Seconds into the scene at which the helicopter is struck.</summary>
    private const float Struck = 76.25f;
    /// <summary>
    /// Also counted into the length of the flyer's clip, which runs to 76.25 + 10.5 = 86.75
    /// seconds, the end of the fall.
    /// </summary>
    private const float FallSeconds = 10.5f;
    private const float Clearance = 64;
    private const float TreeTops = 30;

    /// <summary>
    /// The height is left at zero because Course works it out from the land and uses only X and Z
    /// from here.
    /// </summary>
    public static readonly Vector3 Start = new(1380, 0, 470);

    public static readonly Template Template = new("HelicopteroCutscene", Build);

    /// <summary>
    /// Where the course is when the helicopter is struck. Like Start, it gives only X and Z.
    /// </summary>
    private static readonly Vector3 Stricken = new(1790, 0, 1740);

    private static void Build(SceneObject root)
    {
        var course = Course();
        var helicopter = root.AddChild("Helicoptero");
        Helicopter.Flying.AddTo(helicopter);
        // Sets the pose of second zero by hand, so that the seats and cast are added to a
        // helicopter already on its course.
        helicopter.SetLocalPose(course.At(0), Heading(course, 0));
        helicopter.Add(
            new SoundSource
            {
                Clip = FlightSounds.Cabin,
                Loops = true,
                PlaysWhenEnabled = true,
                Volume = 0.7f,
            }
        );

        var seats = Helicopter.CabinSeats;
        // The seats are numbered: 0 is kept for the player below, and 1 to 3 go to Sandra,
        // Alexandre and Artur. The small offsets fit each seated pose to its seat, and all are in
        // the helicopter's space.
        var sandra = Cast.Sandra.Place(helicopter, Roles.SandraInFlight, seats[1].Offset(0, 0, 0.08f), yaw: 22);
        var alexandre = Cast.Alexandre.Place(
            helicopter,
            Roles.AlexandreInFlight,
            seats[2].Offset(0, -0.05f, 0.04f),
            seats[2].Yaw
        );
        var artur = Cast.Artur.Place(
            helicopter,
            Roles.ArturInFlight,
            seats[3].Offset(0, -0.05f, 0.04f),
            seats[3].Yaw - 12
        );
        var maruk = Cast.Maruk.Place(
            helicopter,
            Roles.MarukInFlight,
            Helicopter.PilotSeat.Position with
            {
                X = -0.45f,
            },
            yaw: 0
        );
        helicopter
            .AddChild("Daylight", new(-0.1f, 1.45f, -0.35f))
            .Add(
                new Light
                {
                    Colour = Colour.Hex(0xDCE4D8),
                    Intensity = 0.55f,
                    Range = 4,
                    Halo = 0,
                }
            );
        AddFlyer(helicopter);

        var scene = root.Add(
            new HelicopterCutscene
            {
                HelicopteroAnim = helicopter.Add(new AnimationController { Machine = Flying(course) }),
                PlayerPosHelicoptero = helicopter.AddChild(
                    "Asiento",
                    seats[0].Offset(0, -0.03f, 0.04f),
                    Rotations.Yaw(-8)
                ),
                Alexandre = alexandre,
                Artur = artur,
                Maruk = maruk,
                Sandra = sandra,
                FotoBebe = FamilyPhotograph.Template.AddTo(root, "FotoBebe"),
                FotoBebeMano = TaisRoles.Photograph,
                QuetzalSonido = Bestiary.Quetzalcoatlus.Calls.Angry[0],
                HeliDestruccion = FlightSounds.Failing,
            }
        );
        // Comes after the scene because it reads the current speaker from it. Artur and Sandra
        // stop following the talk when their cue reaches 3, Alexandre already at 2.
        root.Add(new Attention { Scene = scene, Listeners = [(artur, 3), (sandra, 3), (alexandre, 2)] });
    }

    /// <summary>A point every few seconds, high enough over the land ahead and behind to climb smoothly.</summary>
    private static Curve Course()
    {
        // Struck is divided into twelve legs of about 6.35 seconds. The three extra keys are the
        // closing end of the last leg and one leg beyond each end, because Heading looks two
        // seconds before and after the time it is asked for, even at 0 and at Struck.
        const int Legs = 12;
        var keys = Enumerable
            .Range(0, Legs + 3)
            .Select(key =>
            {
                // Key 0 lies one leg before the start, key 1 gives share 0 and second 0, and key
                // 13 gives share 1 and second 76.25.
                var share = (key - 1f) / Legs;
                // Nine samples, a quarter of a leg apart, from one leg behind the key to one leg
                // ahead. The keys at both ends of a leg thus allow for a hill in the middle of it,
                // and the climb begins before the hill is reached.
                var highest = Enumerable.Range(-4, 9).Max(near => GroundUnder(Along(share + near / 4f / Legs)));
                return (share * Struck, Along(share).X, highest + Clearance, Along(share).Z);
            });
        return new Curve(Easing.Flowing, [.. keys]);

        // A straight line with one sideways swing of up to 70 to either side. The sine is zero at
        // shares 0 and 1, so the ends stay at Start and Stricken; at 0.25 the X is 1482.5 + 70 =
        // 1552.5.
        static Vector3 Along(float share) =>
            Vector3.Lerp(Start, Stricken, share) + Vector3.UnitX * (70 * MathF.Sin(share * MathF.Tau));
    }

    /// <summary>
    /// Water counts as ground, so a lake bed doesn't pull the course down below the surface.
    /// </summary>
    private static float GroundUnder(Vector3 point) => MathF.Max(Atlas.Land.Height(point.X, point.Z), Atlas.WaterLevel);

    /// <summary>
    /// Takes the direction from four seconds of the course, which smooths the turns. Only the yaw
    /// is kept: climbing doesn't tip the nose.
    /// </summary>
    private static Quaternion Heading(Curve course, float time) =>
        Rotations.Yaw((course.At(time + 2) - course.At(time - 2)).Yaw);

    private static StateMachine Flying(Curve course)
    {
        // The index of Rig.Self in the machine's list below. Spin reaches the rotors as Hull + 1
        // and Hull + 2, so the order of that list must not change.
        const int Hull = 0;
        var machine = new StateMachine(Rig.Self, Helicopter.MainRotor, Helicopter.TailRotor);
        // The fall begins when the parameter "Cayendo" is set to true. Fall starts from the course
        // at Struck, so setting it much earlier would make the helicopter jump forward.
        machine
            .Base.State("Volando", Clip.Once(Struck, Cruise))
            .State("Cayendo", Clip.Once(FallSeconds, Fall))
            .When("Volando", "Cayendo", 0, ("Cayendo", true));
        return machine;

        void Cruise(Pose pose, Moment moment)
        {
            // It leans to the left, so that the open door shows the jungle and not only the sky.
            var (time, lean) = (moment.Time, 7 + 3 * moment.Wave(17) + 0.6f * moment.Wave(2.9f));
            pose.Place(
                Hull,
                course.At(time) + Vector3.UnitY * (0.3f * moment.Wave(4.3f)),
                Heading(course, time) * Rotations.Euler(3, 0, lean)
            );
            Spin(pose, moment);
        }

        void Fall(Pose pose, Moment moment)
        {
            var (from, phase) = (course.At(Struck), moment.Phase);
            var to = Atlas.Crash.Start.Position + Vector3.UnitY * TreeTops;
            // Sideways speed dies away while the drop gathers speed: half way through the fall, it
            // has covered 75% of the way across but only 25% of the way down.
            var place = Vector3.Lerp(from, to, 1 - (1 - phase) * (1 - phase)) with
            {
                Y = float.Lerp(from.Y, to.Y, phase * phase),
            };
            // The spin speeds up to two and a half turns in all. It is zero at the start, so the
            // heading carries on from the cruise; a quarter of the way through it has reached
            // 112.5 degrees.
            var tumble = Rotations.Euler(
                10 + 9 * moment.Wave(2.3f),
                900 * phase * MathF.Sqrt(phase),
                20 + 10 * moment.Wave(1.7f)
            );
            pose.Place(Hull, place, Heading(course, Struck) * tumble);
            Spin(pose, moment);
        }

        static void Spin(Pose pose, Moment moment)
        {
            // Called from both states, so the rotors keep turning through the fall. The remainder
            // only keeps the angles small, as whole turns look the same.
            pose.Turn(Hull + 1, 0, moment.Age * 1900 % 360);
            pose.Turn(Hull + 2, moment.Age * 5300 % 360);
        }
    }

    /// <summary>It passes once, far off in the haze, and then comes straight in at the open door.</summary>
    private static void AddFlyer(SceneObject helicopter)
    {
        // The clip finds the animal by this name, so the child and all the tracks must share it.
        const string Flyer = "Quetzal";
        var sky = helicopter.AddChild("Cielo");
        Bestiary.Quetzalcoatlus.Actor.AddTo(sky, Flyer).Active = false;
        // Positions are relative to the helicopter, which is why the last one, at Struck, lies
        // just outside the door wherever the course has led. It is shown from second 60 until 0.3
        // seconds after the blow. The yaw runs on past 360 to 480 so that it keeps turning the
        // same way instead of swinging back.
        var attack = new KeyedClip(Struck + FallSeconds)
            .Show(Flyer, (0, false), (60, true), (Struck + 0.3f, false))
            .Eased(Easing.Flowing)
            .Move(
                Flyer,
                (60, -95, -6, 150),
                (65, -50, -2, 44),
                (69, -60, 0, -25),
                (72, -66, -1, 20),
                (74, -46, -1, 22),
                (Struck, -5, -0.4f, 1.6f)
            )
            .Turn(
                Flyer,
                (60, 0, 150, 0),
                (68, 0, 190, -20),
                (71, 0, 330, -35),
                (74, 0, 470, -20),
                (Struck, -25, 480, 0)
            );
        sky.Add(new AnimationController { Machine = StateMachine.Of(("Attack", attack)) });
    }
}
