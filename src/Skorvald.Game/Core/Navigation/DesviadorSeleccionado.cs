namespace Skorvald.Game.Core;

/// <summary>Hands the selection to another control when its own is selected while hidden.</summary>
public sealed class DesviadorSeleccionado : Component
{
    public required Control ObjetoAlternativo;

    protected override void OnCreated() => Self.Require<Control>().Selected += Deflect;

    private void Deflect()
    {
        if (!Self.IsLive)
            ObjetoAlternativo.Select();
    }
}
