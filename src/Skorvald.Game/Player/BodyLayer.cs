/*
 * Holds layer indices 0 to 6 as constants, which must follow the order of the layers in the
 * controllers themselves.
 */
namespace Skorvald.Game.Player;

/// <summary>The layers of every outfit's animation controller.</summary>
public static class BodyLayer
{
    public const int Locomotion = 0;
    public const int TorsoDaño = 1;
    public const int Torso = 2;
    public const int TorsoIzquierdo = 3;
    public const int TorsoDerecho = 4;
    public const int GranadaCura = 5;
    public const int Cutscene = 6;
}
