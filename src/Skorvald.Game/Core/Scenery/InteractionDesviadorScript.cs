namespace Skorvald.Game.Core;

/// <summary>Lets a second collider, such as an item's aura or a lever's handle, answer the look ray for its owner.</summary>
public sealed class InteractionDesviadorScript : Component, IInteractable
{
    public Action? Metodo;

    public void Interaction() => Metodo?.Invoke();
}
