namespace Skorvald.Game.Core;

/// <summary>Plays a state of its object's animation each time it is enabled.</summary>
public sealed class AnimPlayer : Component
{
    public required string NombreAnimacion;

    protected override void OnEnabled()
    {
        if (Self.Get<AnimationController>() is { } animation)
            animation.Play(NombreAnimacion);
        else
            Log.Info($"{Self.Name} no tiene una animacion que reproducir");
    }
}
