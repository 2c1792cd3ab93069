namespace Skorvald.Game.Player;

/// <summary>A character who also turns to the player, or to something else, while saying their line.</summary>
public sealed class NuevoDialogoLookAtScript : NuevoDialogoScript
{
    private const float TurnSpeed = 2;

    public SceneObject? customTarget;
    public float tiempoMirado = 4;
    public bool mirando;

    public IEnumerator<Wait> Mirar(SceneObject Target)
    {
        mirando = true;
        var lookat = Self.Require<LookAt>();
        lookat.Target = Target;
        yield return Wait.For(lookat.TurnTo(1, TurnSpeed));
        yield return Wait.Seconds(tiempoMirado);
        yield return Wait.For(lookat.TurnTo(0, TurnSpeed));
        mirando = false;
    }

    protected override void OnSpoken()
    {
        if (!mirando)
            Run(Mirar(customTarget ?? BrenkoPrefs.CurrentPlayer.Cabeza));
    }
}
