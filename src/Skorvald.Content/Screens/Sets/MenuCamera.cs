/*
 * Builds the menu's camera and a state machine that picks its view from the parameters Started,
 * Pos and Abrir. AddTo puts both on a new child of the menu, and the parameters are set from
 * outside. Held makes the resting views and Rush the runs through a doorway.
 */
namespace Skorvald.Content.Screens;

/// <summary>The menu's camera and its moves about the set.</summary>
internal static class MenuCamera
{
    private const float MoveSeconds = 0.95f;
    private const float EyeHeight = 1.6f;

    private static readonly StateMachine Moves = BuildMoves();

    public static SceneObject AddTo(SceneObject menu)
    {
        var camera = menu.AddChild("MenuCam");
        camera.Add(new Camera { FieldOfView = 44, Far = 120 });
        camera.Add<SoundListener>();
        camera.Add(new AnimationController { Machine = Moves });
        return camera;
    }

    private static StateMachine BuildMoves()
    {
        // The doorways are raised to eye height so that runs stay level. Rush squares the phase to
        // gather speed: halfway through the gate run the lerp stands at 0.25, so the camera is
        // still 4.475 of its 6.5 m away, and it ends 1.6 m beyond.
        var (gate, hut) = (MenuSet.Gate with { Y = EyeHeight }, MenuSet.HutDoor with { Y = EyeHeight });
        var machine = new StateMachine(Rig.Self);
        machine.Base.Fade = MoveSeconds;
        // Order matters: a doorway's choice with Abrir must precede the one that tests Pos alone,
        // or the latter would take its place, and Toma1, without conditions, comes last as the
        // fallback. A run starts where the resting view stands, 6.5 m or 3.6 m off, so change both
        // together.
        machine
            .Base.Choice("Start", Held((-0.2, 0.9, -7.5), (1.2, 3.2, 5)), ("Started", false))
            .Choice(
                "ThroughGate",
                Rush(gate, -Vector3.UnitX, from: 6.5f, seconds: 1.15f),
                ("Pos", MenuView.MainDoor),
                ("Abrir", true)
            )
            .Choice("Gate", Held(gate + new Vector3(6.5f, 0, 0), gate), ("Pos", MenuView.MainDoor))
            .Choice(
                "ThroughHut",
                Rush(hut, Vector3.UnitX, from: 3.6f, seconds: 2),
                ("Pos", MenuView.RoomDoor),
                ("Abrir", true)
            )
            .Choice("Hut", Held(hut - new Vector3(3.6f, 0, 0), hut), ("Pos", MenuView.RoomDoor))
            .Choice("Toma2", Held((-2.8, 1.55, -2.2), (-5.6, 0.95, 2.2)), ("Pos", MenuView.Library))
            .Choice("Yard", Held((2.4, 1.3, -4.5), (8, 1.2, 0.5)), ("Pos", MenuView.Options))
            .Choice("Toma1", Held((0.2, 1.15, -4.6), (0.7, 2.75, 5)));
        return machine;
    }

    /// <summary>A view as if held by someone who is keeping very still.</summary>
    private static Clip Held(Xyz eye, Xyz target) =>
        Clip.Loop(
            1,
            (pose, at) =>
            {
                // Three different rates keep the axes out of step. The sway is also taken off the
                // direction below, so the camera drifts while its aim stays on the target.
                var sway = new Vector3(at.Wave(13) * 0.12f, at.Wave(7.3f) * 0.04f, at.Wave(19) * 0.15f);
                pose.Place(0, eye.Value + sway, Rotations.Facing(target.Value - eye.Value - sway));
            }
        );

    /// <summary>Gathers speed through a doorway, from so many metres before it.</summary>
    private static Clip Rush(Vector3 doorway, Vector3 way, float from, float seconds) =>
        Clip.Once(
            seconds,
            (pose, at) =>
                pose.Place(0, doorway + way * float.Lerp(-from, 1.6f, at.Phase * at.Phase), Rotations.Facing(way))
        );
}
