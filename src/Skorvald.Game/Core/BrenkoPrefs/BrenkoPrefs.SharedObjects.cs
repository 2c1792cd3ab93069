namespace Skorvald.Game.Core;

// The player and the pieces of interface that every mode uses. The scene sets the "_Default" of each.
public sealed partial class BrenkoPrefs
{
    public static MasterPlayer CurrentPlayer = null!;
    public static AnimationController playerEffects = null!;
    public static Picture playerCrosshair = null!;
    public static Label playerInfotext = null!;
    public static Template AuraObjetos = null!;

    public MasterPlayer CurrentPlayer_Default = null!;
    public AnimationController playerEffects_Default = null!;
    public Picture playerCrosshair_Default = null!;
    public Label playerInfotext_Default = null!;
    public Template AuraObjetos_Default = null!;

    private void PublishSharedObjects()
    {
        CurrentPlayer = CurrentPlayer_Default;
        playerEffects = playerEffects_Default;
        playerCrosshair = playerCrosshair_Default;
        playerInfotext = playerInfotext_Default;
        AuraObjetos = AuraObjetos_Default;
    }
}
