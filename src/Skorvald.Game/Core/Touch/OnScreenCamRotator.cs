/*
 * Turns finger movement into the mouse values that the camera reads. The pointer events only
 * record where the finger is, and OnFrame works out the movement since the last frame.
 */
namespace Skorvald.Game.Core;

/// <summary>The part of a touch screen on which a dragged finger turns the view, as the mouse would.</summary>
public sealed class OnScreenCamRotator : PointerTarget
{
    public bool Tocando;
    public bool Moviendo;

    private Vector2 lastPosition;
    private Vector2 thisPosition;

    /// <summary>
    /// Runs just after the input step, so that the values written here are not overwritten by it in
    /// the same frame.
    /// </summary>
    protected override int Order => BrenkoInputs.StepOrder + 1;

    protected override void OnFrame()
    {
        var moved = Tocando ? thisPosition - lastPosition : Vector2.Zero;
        lastPosition = thisPosition;
        // Movement shorter than one pixel does not count as moving, though it is still passed on
        // below.
        Moviendo = BrenkoInputs.modificandoManualmenteMouseInput = moved.Length() >= 1;
        if (!Tocando)
            return;

        BrenkoInputs.MouseX = moved.X / BrenkoInputs.PixelsPerLookUnit;
        BrenkoInputs.MouseY = -moved.Y / BrenkoInputs.PixelsPerLookUnit;
    }

    protected override void OnPointerDown(Vector2 position)
    {
        Tocando = true;
        // Both positions start at the touch, or the view would jump by the distance from the last
        // touch.
        lastPosition = thisPosition = position;
    }

    protected override void OnPointerDrag(Vector2 position) => thisPosition = position;

    protected override void OnPointerUp(bool inside)
    {
        Tocando = false;
        // OnFrame writes nothing once the finger is up, so the last movement has to be cleared
        // here.
        BrenkoInputs.MouseX = BrenkoInputs.MouseY = 0;
    }
}
