namespace Skorvald.Engine.Interface;

/// <summary>A switch that is on or off.</summary>
public sealed class Toggle : Control
{
    public bool IsOn;

    /// <summary>Raised when the player, not code, changes it.</summary>
    public event Action? Changed;

    internal override void Submit()
    {
        IsOn = !IsOn;
        Changed?.Invoke();
    }
}
