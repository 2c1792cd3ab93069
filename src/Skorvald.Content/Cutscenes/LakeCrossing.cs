/*
 * Sets up the meeting on the naval pier and the boat trip that follows it. Stage puts three hidden
 * students on the pier and builds the lighthouse and the boat, both switched off, then passes them
 * all to BaseNavalCutscene. UnderWay does the hard part: it fits the scene's backward-facing space
 * to a hull that faces forward. Caio therefore exists twice, once as a walker and once at the
 * helm.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>The students on the naval pier, and the trip over the lake in Caio's boat.</summary>
internal static class LakeCrossing
{
    public static readonly Template Scene = new("BaseNavalCutscene", Stage);

    /// <summary>Off the naval base, on a course that keeps the northern shore in sight.</summary>
    private static readonly Spot Departure = new(665, Atlas.WaterLevel, 1418, 99);

    /// <summary>The scene frames its shots in a space that faces aft. This is the middle of the helm's bench in it.</summary>
    private static readonly Vector3 Bench = BaseNavalCutscene.SeatAboard + new Vector3(0.64f, 0, 0.57f);

    /// <summary>
    /// Seats the pistol in a grip at the pose that the scene keeps for her hand, so that pose is
    /// adjusted in BaseNavalCutscene and not here.
    /// </summary>
    private static readonly Template Pistol = new(
        "PistolaProp",
        root => Firearms.Pistol.Dress(HandGrip.Seat(root, BaseNavalCutscene.PistolInHerHand, HandGrip.Rotation))
    );

    private static readonly Model Lantern = new(m =>
    {
        m[Materials.Bulb].Sphere(default, (0.45, 0.6, 0.45));
        m.Shine(default, Lamps.Tungsten, range: 30, intensity: 2);
        // Two beams in opposite directions, tipped from upright to level. As the lens turns once
        // in 12 seconds, one of them comes round every 6.
        foreach (var pitch in (float[])[90, -90])
            m.Put(Rooms.Sunbeam(4, 45), default, (pitch, 0, 0));
    });

    /// <summary>
    /// "Lens" must match the name of the child made in Lighthouse. Linear easing keeps the speed
    /// even where the loop joins, at 360 and 0 degrees.
    /// </summary>
    private static readonly StateMachine Revolving = StateMachine.Of(
        ("Revolve", new KeyedClip(12, loops: true).Eased(Easing.Linear).Turn("Lens", (0, 0, 0, 0), (12, 0, 360, 0)))
    );

    private static Spot Pier => Atlas.Naval.Pier;

    private static void Stage(SceneObject root)
    {
        var tais = Subject.Tais;
        var caio = Walker(root, Cast.Caio, Pier.Offset(0.5f, 0, 2));
        var moored = root.Mark("Amarre", Atlas.Naval.Berth.Offset(0, 1.5f, 0));
        var (boat, helmsman) = UnderWay(root);
        root.Film(
            new BaseNavalCutscene
            {
                Uni1Caminante = caio,
                Uni2Caminante = Walker(root, Cast.Bruno, Pier.Offset(-0.7f, 0, 2.7f)),
                Uni3Caminante = Walker(root, Cast.Ines, Pier.Offset(1.6f, 0, 2.9f)),
                BarcoPropTransform = moored,
                LanchaComenzandoSource = root.Add(new SoundSource { Clip = SceneSounds.EngineStarting }),
                Faro = Lighthouse(root),
                Barco = boat,
                Uni1Barco = helmsman,
                Uni1ManoDerecha = helmsman.Hand(BodySide.Right),
                PistolaProp = Pistol,
            },
            (
                "Naval1",
                From(Pier.Offset(1.1f, 1.2f, -2.4f), Pier.Offset(-0.2f, 1.6f, 3)) with
                {
                    Up = -0.3f,
                    Seconds = 7,
                }
            ),
            (
                "Naval2",
                From(Pier.Offset(-3.4f, 2, 0.2f), Pier.Offset(1, 1.4f, 1.4f), Normal) with
                {
                    Push = 0.12f,
                    Seconds = 7,
                    Up = 0.1f,
                }
            )
        );
    }

    /// <summary>
    /// Faces back along the pier and starts hidden.
    /// </summary>
    private static Actor Walker(SceneObject root, Person student, Vector3 mark)
    {
        var walker = student.Place(root, Roles.ArrivingAtThePier, mark, Pier.Yaw + 180);
        walker.Show(false);
        return walker;
    }

    private static SceneObject Lighthouse(SceneObject root)
    {
        var lantern = root.Mark("Faro", Atlas.Naval.Lantern);
        // The lamp hangs on a child so that the animation turns it and leaves the mark itself at
        // rest.
        Lantern.AddTo(lantern.AddChild("Lens"));
        lantern.Animate(Revolving);
        lantern.Active = false;
        return lantern;
    }

    private static (SceneObject Boat, Actor Helmsman) UnderWay(SceneObject root)
    {
        var hull = root.Mark("Lancha", Departure, Departure.Yaw);
        var aft = Rotations.Yaw(180);
        // Chosen so that Bench, given in the space that faces aft, falls exactly on the helm's
        // bench of the hull: the half turn takes it to (-x, y, -z), and subtracting that from
        // HelmBench cancels it.
        var boat = hull.AddChild("Barco", Boats.HelmBench - aft.Turn(Bench), aft);
        var body = boat.AddChild("Casco");
        // The visible boat hangs under the turned space but takes the hull's own pose in the
        // world, which undoes the half turn. Without this it would sail stern first.
        body.SetPose(hull.Position, hull.Rotation);
        Ferries.Boat.AddTo(body);
        // Has to follow AddTo, which brings in the children. It looks only at direct children that
        // carry a collider themselves, and switches off the whole child.
        foreach (var solid in body.Children.Where(child => child.Get<Collider>() is not null))
            solid.Active = false;
        body.Add(new Voyage { Hull = hull, Course = Departure });

        // Two half turns cancel out, so he faces the way the boat is going.
        var helmsman = Cast.Caio.Place(boat, Roles.CaioAtTheHelm, Bench + Vector3.UnitX * Boats.HelmOffset, 180);
        // Hides the boat, its body and the helmsman together, as all hang under this object; the
        // hull above stays active.
        boat.Active = false;
        return (boat, helmsman);
    }
}
