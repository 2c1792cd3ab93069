namespace Skorvald.Game.Player;

// What the online modes keep on a player: the revival of a downed one, and a prop player's disguise.
public sealed partial class MasterPlayer
{
    /// <summary>Seconds of help that a downed player has had; he stands up at 5.</summary>
    public float porcentajeRevivido;

    /// <summary>Someone is helping him up at this moment.</summary>
    public bool estaSiendoRevivido;

    /// <summary>Seconds that a downed player has left, which run while nobody helps.</summary>
    public float tiempoRestanteDeVida = 25;

    /// <summary>The countdown has already run in this frame, for one of his body parts.</summary>
    public bool YaRestoEsteFrame;

    /// <summary>The disguise that carries a prop player's model, if he wears one.</summary>
    public SceneObject? Prop;
}
