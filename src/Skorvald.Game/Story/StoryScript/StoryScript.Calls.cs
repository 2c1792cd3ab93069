/*
 * Places the story's radio calls. A step builds a Caller from one of the properties and gives it
 * to Call, which turns a string of voice letters into colours and starts the conversation as a
 * routine on the player. Steps ask PuedeRecibirLlamada first, as Call itself does not check.
 */
namespace Skorvald.Game.Story;

public sealed partial class StoryScript
{
    public required Colour ColorAlexandre;
    public required Colour ColorArtur;
    public required Colour ColorSandra;
    public required Colour ColorPellwickDrammel;

    /// <summary>The portraits of the <see cref="Squad"/>.</summary>
    public required IReadOnlyList<Sprite> IconosPMs;
    public required Sprite DrammelImg;
    public required Sound SonidoAleWalkie;
    public required Sound SonidoWalkieArtur;
    public required Sound WalkieInterferencia;

    /// <summary>
    /// Callers are built anew at each read, so a name comes from the texts as they are at that
    /// moment.
    /// </summary>
    private Caller Alexandre => Comrade(Squad.Alexandre, ColorAlexandre);

    private Caller Artur => Comrade(Squad.Artur, ColorArtur);

    private Caller Sandra => Comrade(Squad.Sandra, ColorSandra);

    private Caller Pellwick => new(Texts["PelNom"], ColorPellwickDrammel, Portrait: null);

    private Caller Drammel => new(Texts["DraNom"], ColorPellwickDrammel, DrammelImg);

    private static Caller Stranger => new(Name: null, Colour.Red, Portrait: null);

    /// <summary>Calls wait for this, so that none overlaps a scene, a screen, a tape or another call.</summary>
    public static bool PuedeRecibirLlamada() =>
        Player is { playerCtrl.canMove: true, escuchandoGrabadora: false, escuchandoRadio: false };

    /// <summary>
    /// One number picks both name and portrait, so the two lists must keep the order of Squad.
    /// </summary>
    private Caller Comrade(int member, Colour colour) =>
        new(Texts.Lines("NomsEquip")[member], colour, IconosPMs[member]);

    /// <param name="voices">Who speaks each line: C the caller, W she herself, R the guerrillas' commander.</param>
    private void Call(string lines, Caller caller, string voices, Sound? background = null)
    {
        // Each letter colours the line at its position: "CWR" gives the caller's colour, white and
        // red. A letter other than C or W also gives red, and the string needs as many letters as
        // there are lines.
        Colour[] colours =
        [
            .. voices.Select(voice =>
                voice == 'C' ? caller.Colour
                : voice == 'W' ? Colour.White
                : Colour.Red
            ),
        ];
        Player.Run(
            Player.NuevaComunicacionRadio(
                caller.Name,
                Texts.Lines(lines),
                colours,
                background ?? SonidoAleWalkie,
                caller.Portrait
            )
        );
    }

    private sealed record Caller(string? Name, Colour Colour, Sprite? Portrait);
}
