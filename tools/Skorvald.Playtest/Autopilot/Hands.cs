namespace Skorvald.Playtest;

/// <summary>
/// The autopilot's only way to act: it says what it wants for the next frame, and this works the keys and the
/// mouse accordingly. Whatever is not asked for again is let go.
/// </summary>
internal sealed class Hands(Session session, Reflexes reflexes)
{
    /// <summary>The sine of half the angle between two of the eight ways that the keys can go.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> held = [];
    private Vector3 course;
    private Vector3? gaze;
    private bool aims;
    private bool clicks;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>Walks in a direction in the world, whichever way she faces.</summary>
    public void Walk(Vector3 direction, bool run)
    {
        course = direction.Flat.Normalised;
        if (run)
            wanted.Add(Key.LeftShift);
    }

    public void LookAt(Vector3 point) => gaze = point;

    public void Aim() => aims = true;

    public void HoldTrigger() => clicks = true;

    /// <inheritdoc cref="Reflexes.IsOnTarget"/>
    public bool IsOnTarget(SceneObject thing, bool rayMeetsIt) => reflexes.IsOnTarget(thing, rayMeetsIt);

    /// <summary>Asked for on every frame, the button goes down on every other one.</summary>
    public void Click() => clicks = !Mouse.IsHeld(MouseButton.Left);

    /// <inheritdoc cref="Click"/>
    public void Tap(Key key)
    {
        if (!held.Contains(key))
            wanted.Add(key);
    }

    /// <summary>Plays one frame.</summary>
    public void Play()
    {
        var turn = gaze is { } point ? Turn(point) : 0;
        Steer(Player.Self.Angles.Y + turn);
        Apply();
        session.Step();
    }

    /// <summary>Lets go of everything without playing a frame.</summary>
    public void Release()
    {
        wanted.Clear();
        aims = clicks = false;
        Apply();
    }

    /// <summary>Moves the mouse, and returns the degrees by which that will turn her.</summary>
    private float Turn(Vector3 point)
    {
        var eye = Player.MainCam.Self;
        var way = point - eye.Position;
        var error = new Vector2(Maths.SignedAngle(way.Yaw - eye.Forward.Yaw), eye.Forward.Pitch - way.Pitch);
        var turn = reflexes.Turn(error, point, aims, session.FrameSeconds);

        var controller = Player.playerCtrl;
        var slowing = controller.sensitivityState switch
        {
            PlayerController.LookingThroughScope => 10,
            PlayerController.LookingAlongSights => 3,
            _ => 1,
        };
        Mouse.Move(turn * slowing * BrenkoInputs.PixelsPerLookUnit / MathF.Max(controller.normalSensitivity, 1));
        return turn.X;
    }

    private void Steer(float yaw)
    {
        var local = Rotations.Yaw(-yaw).Turn(course);
        if (MathF.Abs(local.Z) > KeyThreshold)
            wanted.Add(local.Z > 0 ? Key.W : Key.S);
        if (MathF.Abs(local.X) > KeyThreshold)
            wanted.Add(local.X > 0 ? Key.D : Key.A);
    }

    private void Apply()
    {
        held.RemoveWhere(key => !wanted.Contains(key) && LetGo(key));
        foreach (var key in wanted)
            if (held.Add(key))
                Keyboard.Set(key, true);
        Set(MouseButton.Right, aims);
        Set(MouseButton.Left, reflexes.Trigger(clicks, aims));

        wanted.Clear();
        (course, gaze, aims, clicks) = (Vector3.Zero, null, false, false);

        static bool LetGo(Key key)
        {
            Keyboard.Set(key, false);
            return true;
        }

        static void Set(MouseButton button, bool down)
        {
            if (Mouse.IsHeld(button) != down)
                Mouse.Set(button, down);
        }
    }
}
