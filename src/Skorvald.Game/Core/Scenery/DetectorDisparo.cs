namespace Skorvald.Game.Core;

/// <summary>Remembers that its object was shot, for whoever polls it.</summary>
public sealed class DetectorDisparo : Component, IShootable
{
    public bool RecibioDisparo;

    public void Disparado() => RecibioDisparo = true;
}
