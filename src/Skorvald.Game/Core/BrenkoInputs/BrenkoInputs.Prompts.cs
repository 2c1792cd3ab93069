namespace Skorvald.Game.Core;

public sealed partial class BrenkoInputs
{
    private static readonly TextTable Prompts = new("prompts");

    private static readonly string[] PromptKeys =
    [
        "interact",
        "enter",
        "exit",
        "pickUp",
        "exchange",
        "full",
        "open",
        "close",
        "alreadyHave",
        "listen",
        "press",
        "read",
        "help",
        "camouflage",
    ];

    /// <summary>The last prompt of each kind and what it was made from: callers ask again in every frame.</summary>
    private static readonly ((int Language, int Mode, string? A, string? B) From, string? Text)[] TxtsInts = new (
        (int, int, string?, string?),
        string?
    )[PromptKeys.Length];

    /// <summary>A <see cref="Prompt"/> in the player's language, with the button glyph of the device in use.</summary>
    public static string TextoInteraccion(int tipoTexto, string? obj1 = null, string? obj2 = null)
    {
        if (tipoTexto == Prompt.Empty)
            return "";

        var from = (Language.Current, cualInput, obj1, obj2);
        ref var last = ref TxtsInts[tipoTexto];
        if (last.Text is null || last.From != from)
            last = (from, string.Format(Prompts[PromptKeys[tipoTexto]], cualInput, obj1, obj2));
        return last.Text!;
    }

    /// <summary>A prompt about the items it names, each in the form that its place in the sentence takes.</summary>
    public static string TextoInteraccion(int tipoTexto, LocalText obj1, LocalText? obj2 = null) =>
        TextoInteraccion(
            tipoTexto,
            obj1.In(
                tipoTexto switch
                {
                    Prompt.Exchange => NamePlace.Your,
                    Prompt.AlreadyHave => NamePlace.Have,
                    _ => NamePlace.This,
                }
            ),
            obj2?.In(NamePlace.This)
        );
}
