namespace Skorvald.Game.Dinosaurios;

/// <summary>The values of <see cref="DinosaurioScript.estadoIA"/>.</summary>
public static class CreatureState
{
    public const int Off = 0;
    public const int Wander = 1;
    public const int Chase = 2;
    public const int Sleep = 3;
    public const int Graze = 4;
    public const int Patrol = 5;
    public const int Pursuit = 6;

    /// <summary>It is animated and heard as ever, but only a scene moves it.</summary>
    public const int Scripted = 99;
}
