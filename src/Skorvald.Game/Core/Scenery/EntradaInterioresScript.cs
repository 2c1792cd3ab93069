/*
 * Answers the player's look at a door by offering a prompt and, once the offer is accepted,
 * running the map's move to or from the interior. Interaction goes through the conditions in
 * order: the story stage, then the locks on door and player, then the offer itself.
 */
namespace Skorvald.Game.Core;

/// <summary>A door into an interior, or out of it.</summary>
public sealed class EntradaInterioresScript : Component, IInteractable
{
    /// <summary>
    /// Lies below stage 0, so a door left at this value opens at any stage from 0 up.
    /// </summary>
    public const int AnyStage = -1;

    // Values of EntradaSalidaOtro, which picks the prompt.
    public const int SaysEnter = 0;
    public const int SaysExit = 1;
    public const int SaysInteract = 2;

    public required int cualInterior;
    public required bool EsEntrada;
    public int EntradaSalidaOtro;
    public bool puedeEntrar = true;

    /// <summary>The story stage from which it opens.</summary>
    public int HistoriaNecesaria = AnyStage;

    private string PromptText =>
        EntradaSalidaOtro switch
        {
            SaysEnter => BrenkoInputs.TextoInteraccion(Prompt.Enter),
            SaysExit => BrenkoInputs.TextoInteraccion(Prompt.Exit),
            SaysInteract => BrenkoInputs.TextoInteraccion(Prompt.Interact),
            _ => "",
        };

    public void Interaction()
    {
        // Before its stage the door does nothing at all, not even clear the prompt. Outside story
        // mode the stage is not looked at.
        if (BrenkoPrefs.jugandoModoHistoria && BrenkoPrefs.story.ParteHistoria < HistoriaNecesaria)
            return;

        var player = BrenkoPrefs.CurrentPlayer;
        // Either lock is enough to withhold the prompt: the door's own or the player's.
        if (!puedeEntrar || !player.PuedeEntrar)
            player.playerInt.SinInteraccion();
        else if (player.playerInt.Offer(PromptText, player.playerInt.puntoRojo))
            BrenkoPrefs.mapa.Run(BrenkoPrefs.mapa.IrOtroLugar(cualInterior, EsEntrada));
    }
}
