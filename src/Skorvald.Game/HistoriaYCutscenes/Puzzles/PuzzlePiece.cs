namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>Something in the colony that she works by hand. It knows nothing of saves: the story mirrors its flags.</summary>
public abstract class PuzzlePiece : Component
{
    public static readonly TextTable Texts = new("puzzles");

    /// <summary>Its own voice, which is heard on while a screen freezes the game.</summary>
    public SoundSource Reproductor =>
        field ??= Self.Add(new SoundSource { Range = Earshot, IgnoresListenerPause = true });

    protected static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    protected static PlayerInteraction PInt => Player.playerInt;

    /// <summary>Metres within which it is heard.</summary>
    protected virtual float Earshot => 15;

    /// <summary>Shows the prompt to interact, and says whether she does so in this frame.</summary>
    protected static bool IsClicked() => PInt.Offer(BrenkoInputs.TextoInteraccion(Prompt.Interact), PInt.puntoRojo);

    protected static void Say(string remark) => BrenkoPrefs.Dialogo.NuevoDialogo(remark, Colour.White, true);

    /// <summary>Has one of its parts answer the look ray with a method.</summary>
    protected static void Answer(SceneObject part, Action interaction)
    {
        part.Tag = Tags.Interactable;
        part.Add(new InteractionDesviadorScript { Metodo = interaction });
    }
}
