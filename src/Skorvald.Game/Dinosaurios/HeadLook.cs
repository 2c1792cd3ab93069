namespace Skorvald.Game.Dinosaurios;

/// <summary>The values of <see cref="DinosaurioScript.IKState"/>.</summary>
public static class HeadLook
{
    public const int Release = 0;
    public const int AtTarget = 1;
    public const int DropAtOnce = 99;
}
