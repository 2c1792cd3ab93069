namespace Skorvald.Game.Core;

/// <summary>Folds keyboard, mouse, gamepad and touch into one set of flags each frame, and decides which is in use.</summary>
public sealed partial class BrenkoInputs : Component
{
    /// <summary>The component order of the input service: before everything that reads it.</summary>
    public const int StepOrder = -900;

    // Held: true in every frame in which the control is down.
    public static bool front,
        back,
        left,
        right;
    public static bool frontSecondary,
        backSecondary,
        leftSecondary,
        rightSecondary;
    public static bool jump,
        crouch,
        sprint,
        click,
        rightClick,
        manualFire,
        drop;

    // Pressed: true only in the frame in which the control went down.
    public static bool frontOnce,
        clickOnce,
        tab,
        reload,
        grenade,
        heal,
        cuerpoCuerpo,
        pausa;
    public static readonly bool[] nums = new bool[5];
    public static bool touchedThisFrame;

    public static float leftRightAxis,
        frontBackAxis;
    public static float MouseX,
        MouseY;
    public static int mouseWheel;

    /// <summary>The touch look area is writing <see cref="MouseX"/> and <see cref="MouseY"/>.</summary>
    public static bool modificandoManualmenteMouseInput;

    /// <summary>One of <see cref="InputMode"/>.</summary>
    public static int cualInput;

    public static bool CorriendoSteamDeck;
    public static int Touches;

    /// <summary>How many on-screen buttons are latched; they keep the touch mode on without a finger.</summary>
    public static int PersistentTouches;

    protected override int Order => StepOrder;

    public static bool cualquierBoton() =>
        front
        || back
        || left
        || right
        || jump
        || crouch
        || sprint
        || click
        || drop
        || tab
        || reload
        || heal
        || grenade
        || cuerpoCuerpo
        || pausa
        || Touches > 0;

    public static void Reset()
    {
        ClearFlags();
        cualInput = Touches = PersistentTouches = 0;
        MouseX = MouseY = leftRightAxis = frontBackAxis = 0;
        touchedThisFrame = modificandoManualmenteMouseInput = CorriendoSteamDeck = false;
    }

    protected override void OnFirstFrame() => Touches = 1;

    protected override void OnFrame()
    {
        cualInput = DecideMode();
        Touches = Touchscreen.Touches.Count;
        touchedThisFrame = Touchscreen.WasTouched;

        // Each mapping writes only some flags; one left over from the other would be held for ever.
        ClearFlags();
        if (cualInput is InputMode.Keyboard or InputMode.None)
            MapKeyboardAndMouse();
        else if (Gamepads.Current is { } pad)
            MapGamepad(pad);

        leftRightAxis =
            left || leftSecondary ? -1
            : right || rightSecondary ? 1
            : 0;
        frontBackAxis =
            front || frontSecondary ? 1
            : back || backSecondary ? -1
            : 0;
    }

    private static int DecideMode()
    {
        if (Touches > 0 || PersistentTouches > 0)
            return InputMode.Touch;

        if (Gamepads.Current is null && !Keyboard.IsConnected)
        {
            Log.Info("NO SE DETECTO NI TECLADO NI UN MANDO");
            return InputMode.None;
        }

        if (Gamepads.Current is null)
            return InputMode.Keyboard;
        if (Gamepads.Physical is { IsInUse: true } pad)
            return ModeOf(pad);
        return Keyboard.AnyHeld || Mouse.AnyHeld || Mouse.Motion != Vector2.Zero ? InputMode.Keyboard : cualInput;
    }

    private static int ModeOf(Gamepad pad) =>
        CorriendoSteamDeck ? InputMode.Handheld
        : pad.Family == PadFamily.PlayStation ? InputMode.PlayStation
        : InputMode.Gamepad;

    private static void ClearFlags()
    {
        front = back = left = right = frontSecondary = backSecondary = leftSecondary = rightSecondary = false;
        jump = crouch = sprint = click = rightClick = manualFire = drop = false;
        frontOnce = clickOnce = tab = reload = grenade = heal = cuerpoCuerpo = pausa = false;
        Array.Clear(nums);
        mouseWheel = 0;
    }
}
