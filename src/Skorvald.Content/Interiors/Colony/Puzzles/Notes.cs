/*
 * Makes readable notes: Lying returns a prop that lays down the shared sheet, makes it a pickup a
 * little larger than the paper, and gives it a script with the text stored under the key.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The notes that the staff left behind.</summary>
public static class Notes
{
    private static readonly Model Sheet = new(m =>
    {
        m[Coats.Paper * 1.2f].Box((0, 0.004, 0), (0.22, 0.004, 0.3));
        // Draws 11 lines of writing, from z -0.11 to 0.11. They are centred at 0.0065 and 0.001
        // thick, so they rest on the paper's top at 0.006.
        for (var z = -0.11f; z < 0.12f; z += 0.022f)
            m[Coats.Rubber * 2].Box((m.Dice.Spread(0.01f), 0.0065, z), (m.Dice.Range(0.12f, 0.17f), 0.001, 0.004));
    });

    /// <param name="key">Its entry in the table of notes.</param>
    public static Prop Lying(string key, Sprite paper, string? name = null) =>
        m =>
            m.Fixture(
                name ?? $"Nota.{key}",
                default,
                note =>
                    Sheet
                        .AddTo(note)
                        .MakePickup(new(0.24f, 0.04f, 0.32f))
                        .Add(
                            new NuevaNotaScript
                            {
                                Txts = NuevaNotaScript.Notes.Entry(key),
                                NotaPrefab = NoteScreen.Template,
                                NotaSprite = paper,
                                Sonido = ColonySounds.Paper,
                                SonidoProximaPagina = ColonySounds.Page,
                            }
                        )
            );
}
