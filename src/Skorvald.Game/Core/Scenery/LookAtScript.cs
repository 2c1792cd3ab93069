namespace Skorvald.Game.Core;

/// <summary>Keeps its object facing another, or else the player's camera.</summary>
public sealed class LookAtScript : Component
{
    public SceneObject? PosToLook;

    protected override void OnFrame() =>
        Self.Face((PosToLook.Exists ? PosToLook : BrenkoPrefs.CurrentPlayer.MainCam.Self).Position);
}
