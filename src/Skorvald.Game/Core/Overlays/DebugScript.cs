namespace Skorvald.Game.Core;

/// <summary>A development aid: shows the version, window size, frame rate and input mode on its label.</summary>
public sealed class DebugScript : Component
{
    public required OnScreenCamRotator cam;

    private Label thisText => field ??= Self.Require<Label>();

    protected override void OnFrame() =>
        thisText.Text =
            $"{Product.Name} {Product.Version}<br>Res: {Display.Width} x {Display.Height}<br>FPS: {(int)(1 / Clock.RealDelta)}"
            + $" CurrentInput: {BrenkoInputs.cualInput}<br>Moving Touch: {cam.Moviendo}";
}
