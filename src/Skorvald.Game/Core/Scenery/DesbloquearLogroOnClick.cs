namespace Skorvald.Game.Core;

/// <summary>A secret: clicking on it unlocks an achievement. It shows no prompt.</summary>
public sealed class DesbloquearLogroOnClick : Component, IInteractable
{
    public required int cualLogro;

    public void Interaction()
    {
        if (BrenkoInputs.clickOnce && cualLogro != 0)
            BrenkoPrefs.Logros.DesbloquearLogro(cualLogro);
    }
}
