namespace Skorvald.Game.Core;

/// <summary>Passes the selection on, the way it was going, when it lands on a button that cannot be used.</summary>
public sealed class DesviadorNavegacionUI : Component
{
    private Control thisBtn => Self.Require<Control>();

    protected override void OnCreated() => thisBtn.Selected += Deflect;

    private void Deflect()
    {
        if (Self.IsLive && thisBtn.Interactable)
            return;

        Log.Info("Desviando!");
        if (Selection.Heading is { } heading && thisBtn.Neighbour(heading) is { } neighbour)
            neighbour.Select();
        else
            Log.Info("Intento desviar sin exito");
    }
}
