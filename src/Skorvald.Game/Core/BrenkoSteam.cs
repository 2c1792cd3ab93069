namespace Skorvald.Game.Core;

/// <summary>Holds what the rules need to know of an online match.</summary>
public sealed class BrenkoSteam : Component
{
    /// <summary>True only during an online match; every networked side effect tests it.</summary>
    public static bool estaOnline;
}
