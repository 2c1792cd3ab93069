/*
 * Plays the colony stage one move at a time: ExploreColony reads the Story flags, picks the next
 * unfinished task and returns, so it has to be called again until the stage is over. Tasks check
 * the flags afresh on each call, and a move that fails is simply tried again. Read stores the bold
 * digits of a note in learned, and the puzzle methods get them back through Knows.
 */
using System.Text.RegularExpressions;

namespace Skorvald.Playtest;

// The colony. She takes every answer from a note that she has read on the screen, and none from the puzzles themselves.
public sealed partial class StoryRun
{
    /// <summary>The notes that give the fuse box's sequences, in order.</summary>
    private static readonly string[] SequenceNotes = ["canteen", "school", "laboratory"];

    /// <summary>The digits that stand out in each note that she has read.</summary>
    private readonly Dictionary<string, string> learned = [];

    /// <summary>
    /// Matches one digit at a time, provided only digits, spaces and colons stand between it and
    /// the opening bold tag. Bold "10:45" gives 1, 0, 4, 5, which Read joins to "1045"; bold "room
    /// 7" gives nothing.
    /// </summary>
    [GeneratedRegex(@"(?<=<b>[\d :]*)\d")]
    private static partial Regex BoldDigit { get; }

    private void ExploreColony()
    {
        pilot.DefendsHerself = !Story.DrammelExplotoColoniaEsp;
        if (!Story.inicializoColoniaEsperanza)
            Enter(Interior.Colony);
        else if (!Story.primerEncuentroDrammel || Story.DrammelExplotoColoniaEsp)
            Linger();
        else if (Story.fueHastaSotano)
            FaceDrammel();
        else
        {
            Scavenge(radius: 6);
            WorkTowardsTheLift();
        }
    }

    /// <summary>
    /// The order matters: a branch is reached only when the flags of those above it are set, and
    /// each call works on one branch. A lever direction of 0 means that it has not been thrown yet.
    /// </summary>
    private void WorkTowardsTheLift()
    {
        if (!Story.leyoNotaPrincipal)
            Read("locks");
        else if (!Story.desbloqueoPC)
            UnlockComputer();
        else if (!Story.DesbloqueoCajaFusibles)
            MendFuseBox();
        else if (!Story.TieneVerde)
            FindGreenCard();
        else if (!Story.TieneAzul)
            FindBlueCard();
        else if (!Story.TieneRoja)
            FindRedCard();
        else if (Story.direccionAlQueGiroPalanca == 0)
            ThrowLever();
        else if (!Story.desbloqueoReceptorTarjetas)
            Use(Story.receptorTarjetas);
        else if (Use(Story.ElevadorSotano))
            pilot.WaitFor(() => Player.playerCtrl.canMove);
    }

    private bool Use(Component piece) => pilot.Use(piece.Self);

    /// <summary>A note tells her that something lies in the room where she read it; she looks about there for it.</summary>
    private bool Spot(SceneObject thing, string note) => pilot.Spot(thing, NoteFor(note).Self.Position);

    /// <summary>
    /// Single throws unless exactly one note in the scene has this key.
    /// </summary>
    private static NuevaNotaScript NoteFor(string key) =>
        Scene.All<NuevaNotaScript>().Single(note => note.Txts.Key == key);

    /// <summary>Says whether she has read a note; if she has not, she goes to read it.</summary>
    private bool Knows(string note, out string digits)
    {
        // An entry counts as read even if its digits are empty, as for a note without bold digits.
        // After a fresh Read the answer is still false, so callers use the digits on a later call.
        if (learned.TryGetValue(note, out digits!))
            return true;
        Read(note);
        return false;
    }

    private void Read(string key)
    {
        var note = NoteFor(key);
        // Nothing is stored unless the note is open, so Knows sends her back to it next time.
        if (!Use(note) || !note.leyendo)
            return;

        session.Click("Nota");
        var text = Session.FindControl("Nota")!.Self.Parent!.Child("Texto").Require<Label>();
        var read = text.Text;
        // The first page is already in read, so a note of three pages needs two clicks.
        for (var page = 1; page < note.Txts.Lines.Count; page++)
        {
            session.Click("FlechasDerecha");
            read += text.Text;
        }
        learned[key] = string.Concat(BoldDigit.Matches(read));
        session.Click("Nota");
        pilot.WaitFor(() => Story.doOnce[0]);
    }

    private void UnlockComputer()
    {
        // Knows comes before Use, so she does not go to the computer without the code. A code of
        // "42" clicks Numero4, then Numero2.
        var computer = Story.CompuDiskette;
        if (!Story.TieneDiskette)
            Use(Story.Diskette);
        else if (Knows("leave", out var code) && Use(computer) && computer.CurrentUIPC.Exists)
        {
            foreach (var digit in code)
                session.Click($"Numero{digit}");
            session.RunUntil(() => Story.desbloqueoPC, within: 3);
        }
    }

    private void MendFuseBox()
    {
        var box = Story.cajaFusibles;
        // All stops at the first unread note, so one call reads at most one, starting from the
        // last in the list.
        if (!Story.TieneFusible)
            Use(Story.Fusible);
        else if (!SequenceNotes.Reverse().All(note => Knows(note, out _)))
            return;
        else if (!box.arregloFusible)
            Use(box);
        else
        {
            // The first false entry picks the sequence, and the length typed so far picks its next
            // digit. With "3142" and two digits entered, '4' - '1' presses button 3, counted from
            // zero. At least one entry must still be false, as IndexOf otherwise gives -1.
            var sequence = learned[SequenceNotes[Array.IndexOf(box.ColocoCombinacion, false)]];
            pilot.Use(box.BotonObj[sequence[box.CombinacionActual.Length] - '1']);
        }
    }

    private void FindGreenCard()
    {
        // Each step runs only if the one before it succeeded. Once the book has fallen, later
        // calls go straight for the card.
        if (Story.tumboLibro)
            Use(Story.TarjetaVerde);
        else if (
            Knows("eden", out _)
            && Spot(Story.caidaLibro.LibroVerde, "eden")
            && pilot.Use(Story.caidaLibro.LibroVerde)
        )
            Linger();
    }

    private void FindBlueCard()
    {
        // The card's drawer is found among its parents, so the card has to stay under it in the
        // scene.
        var drawer = Story.TarjetaAzul.Self.GetInParents<AbribleScript>()!;
        if (drawer.Abierto)
            Use(Story.TarjetaAzul);
        else if (Knows("farewell", out _) && Spot(drawer.Self, "farewell") && Use(drawer))
            Linger();
    }

    private void FindRedCard()
    {
        var clock = Story.relojPuzzle;
        if (clock.PuzzleDesbloqueado)
            Use(Story.TarjetaRoja);
        else if (!Knows("mother", out var time))
            return;
        else if ($"{clock.cualHora}{clock.cualMinuto * 15:00}" != time)
            Use(clock);
        else if (pilot.WaitFor(() => clock.PuzzleDesbloqueado, seconds: 3))
            pilot.WaitFor(() =>
                Rotations.Angle(clock.Self.LocalRotation, RelojPuzzleScript.RotacionRelojDesbloqueado) < 1
            );
    }

    private void ThrowLever()
    {
        // The note has to be read first, though its digits are not used.
        if (!Story.TienePalanca)
            Use(Story.Palanca);
        else if (Knows("prototypes", out _) && Use(Story.palanca) && Story.palanca.PalancaUI.Exists)
        {
            session.Click("Derecha");
            session.RunUntil(() => Player.playerCtrl.canMove, within: 4);
            Take(Story.PX2?.Self);
        }
    }

    private void FaceDrammel()
    {
        if (Story.DrammelFinalCut is not { } scene)
            return;
        var inside = DrammelCutsceneFinal.PlayerWalkPos;
        // Before the cutscene she walks in to start it; she duels only between the two shooting
        // flags. In any other phase the call does nothing.
        if (!scene.comenzoCutscene)
        {
            Scavenge();
            pilot.GoTo(inside, until: () => scene.comenzoCutscene);
        }
        else if (scene is { drammelComenzoDisparar: true, disparoDrammel: false })
        {
            var target = scene.Drammel.Figure.GetInChildren<DetectorDisparo>()!;
            // The first point lies about 2.9 units from the second, at the same height.
            pilot.Duel(target.Self, () => scene.disparoDrammel, inside + new Vector3(-2.4f, 0, -1.6f), inside);
        }
    }

    private void WatchCredits()
    {
        // The button is looked up by its text from the game's own table, so the wait and the click
        // use the same wording.
        var back = StoryScript.Texts["regMenu"];
        session.RunUntil(() => Session.FindControl(back) is not null, within: 90);
        session.Click(back);
    }
}
