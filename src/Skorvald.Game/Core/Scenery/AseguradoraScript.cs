namespace Skorvald.Game.Core;

/// <summary>A safe zone of the story: while the player stands in its trigger, nothing spawns and no supplies drop.</summary>
public sealed class AseguradoraScript : Component, ITriggerListener
{
    private bool holdsPlayer;

    public void TriggerEntered(Collider other)
    {
        if (BrenkoPrefs.jugandoModoHistoria && other == BrenkoPrefs.CurrentPlayer.mainCapsuleCollider)
            BrenkoPrefs.CurrentPlayer.Seguro = holdsPlayer = true;
    }

    public void TriggerLeft(Collider other)
    {
        if (other == BrenkoPrefs.CurrentPlayer.mainCapsuleCollider)
            LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (holdsPlayer)
            BrenkoPrefs.CurrentPlayer.Seguro = holdsPlayer = false;
    }
}
