namespace Skorvald.Engine.Interface;

/// <summary>A value in a range, dragged along a track or stepped with left and right.</summary>
public sealed class Slider : Control
{
    private const int Steps = 20;

    public required Area Track;
    public float Min;
    public float Max = 1;
    public float Value;

    /// <summary>Raised when the player, not code, changes the value.</summary>
    public event Action? Changed;

    public float Fraction => Math.Clamp((Value - Min) / (Max - Min), 0, 1);

    protected internal override bool KeepsDrag => true;

    internal override bool Nudge(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down)
            return false;

        MoveTo((MathF.Round(Fraction * Steps) + (direction == Direction.Left ? -1 : 1)) / Steps);
        return true;
    }

    protected internal override void OnPointerDown(Vector2 position)
    {
        // The caption beside the track selects the slider without throwing its value to one end.
        const float reach = 0.06f;
        if (Track.FractionAt(position).X is > -reach and < 1 + reach)
            base.OnPointerDown(position);
        OnPointerDrag(position);
    }

    protected internal override void OnPointerDrag(Vector2 position)
    {
        if (IsPressed)
            MoveTo(Track.FractionAt(position).X);
    }

    private void MoveTo(float fraction)
    {
        var value = float.Lerp(Min, Max, Math.Clamp(fraction, 0, 1));
        if (value == Value)
            return;

        Value = value;
        Changed?.Invoke();
    }
}
