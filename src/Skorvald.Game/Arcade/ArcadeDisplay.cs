/*
 * Looks up the labels, picture and buttons of the arcade's canvas once, at construction, so that a
 * canvas lacking one of the names passed to Find fails before the match begins.
 */
namespace Skorvald.Game.Arcade;

/// <summary>The parts of the arcade's canvas, found by name.</summary>
public sealed class ArcadeDisplay(SceneObject canvas)
{
    public SceneObject Canvas { get; } = canvas;
    public Label Middle { get; } = Find<Label>(canvas, "TextoMedio");
    public Label Corner { get; } = Find<Label>(canvas, "TextoEsquina");
    public Picture Shade { get; } = Find<Picture>(canvas, "ArcadeBlackscreen");
    public Button Back { get; } = Find<Button>(canvas, "Volver");
    public SceneObject Offer { get; } = canvas.Child("ContinuarParent");
    public Button Yes { get; } = Find<Button>(canvas, "SiContinuar");
    public Button No { get; } = Find<Button>(canvas, "NoContinuar");

    public Label this[string name] => Find<Label>(Canvas, name);

    /// <summary>
    /// Inactive children are searched too, because ContinuarCoroutine writes the offer's texts, and
    /// ShowResults that of Volver, before those objects are switched on.
    /// </summary>
    private static T Find<T>(SceneObject canvas, string name)
        where T : class =>
        canvas.FindDescendant(name)?.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The arcade's canvas has no \"{name}\".");
}
