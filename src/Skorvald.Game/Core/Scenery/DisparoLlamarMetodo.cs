namespace Skorvald.Game.Core;

/// <summary>Calls a method each time its object is shot or struck.</summary>
public sealed class DisparoLlamarMetodo : Component, IShootable
{
    public Action? Metodo;

    public void Disparado() => Metodo?.Invoke();
}
