/*
 * Plays the colony interior in a simulated game and checks that its puzzles, doors, notes, scenes
 * and saves work together. Each test builds its own game, stages the story at the colony, often
 * setting progress flags directly, and then advances time with calls such as Run, RunUntil, Press
 * and Hold before asserting on the scripts' state. The interior is found through the static
 * BrenkoPrefs, so Colony and Door only answer once a game has been staged. CanReach and
 * AssertWrittenWithinReach turn the question of whether she can get somewhere into a route search
 * from where she stands.
 */
using System.Text.RegularExpressions;

namespace Skorvald.Game.Tests.Story;

public sealed class ColonyTests
{
    /// <summary>
    /// Looked up again on each access, so after a restart it yields the interior of the new run and
    /// not a stale object. The colony must already be instantiated.
    /// </summary>
    private static SceneObject Colony => BrenkoPrefs.mapa.InterioresInstanciados[Interior.Colony]!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_notes_lead_her_through_every_puzzle_to_the_credits_and_the_menu(int handlePlace, bool reloads)
    {
        // This first game only prepares the data folder. The session below opens on the same
        // folder, so the weapons, cures and handle place staged here are where the playthrough
        // begins.
        using var saving = TestGame.Bare();
        saving.Arm(Firearms.Pistol);
        saving.Arm(Firearms.Shotgun);
        saving.Player.Curas = 2;
        saving.StageStory(Stage.Colony, Interior.Colony, story => story.PosPalancaEscogida = handlePlace);
        saving.Run(1);

        using var game = new Session(new SessionOptions { DataFolder = saving.DataFolder, Seed = handlePlace });
        // Only the row with handle place 1 also reloads along the way; the rows for 0 and 2 play
        // straight through.
        var run = new StoryRun(game) { Reloads = reloads };
        run.PlayTo(StoryRun.TheEnd);

        // The fallback of 0 makes a missing completion entry fail the test.
        Assert.Equal(1, Preferences.Get(PreferenceKey.StoryCompleted, 0));
        game.ReachMenu();
    }

    [Fact]
    public void Each_answer_stands_in_a_note_that_can_be_reached_while_the_doors_it_opens_are_locked()
    {
        using var game = TestGame.Bare();
        var story = game.StageColony(story => story.leyoNotaPrincipal = true);
        var (computer, box, clock) = (story.CompuDiskette, story.cajaFusibles, story.relojPuzzle);

        // The test climbs in three stages: the answer to the next puzzle must be readable, what
        // lies beyond must still be out of reach, and then the puzzle's flag is set directly as if
        // she had solved it.
        AssertWrittenWithinReach(game, computer.CodigoVerdadero);
        // The negated "or" demands that neither the fuse nor the clock can be reached.
        Assert.False(CanReach(game, story.Fusible) || CanReach(game, clock));

        computer.desbloqueoSeguridad = true;
        foreach (var code in box.CombinacionCorrecta)
            AssertWrittenWithinReach(game, code);
        Assert.False(CanReach(game, story.TarjetaVerde) || CanReach(game, story.TarjetaAzul));

        box.ColocoTodasCombinacionesCorrectas = true;
        // MinutoCorrecto counts quarter hours, so hour 4 with quarter 3 is looked for as 445. The
        // separator in the note is stripped by the helper.
        AssertWrittenWithinReach(game, $"{clock.HoraCorrecta}{clock.MinutoCorrecto * 15}");
        Assert.False(CanReach(game, story.ElevadorSotano));
    }

    [Fact]
    public void Leaving_keeps_the_puzzles_and_a_load_restores_them_as_she_last_came_in()
    {
        using var game = TestGame.Bare();
        var story = game.StageColony();
        foreach (
            var item in new[] { story.TarjetaRoja, story.TarjetaVerde, story.Diskette, story.Fusible, story.Palanca }
        )
            item.Recolectado();
        story.receptorTarjetas.Verde.Inserto = story.CompuDiskette.metioDiskette = true;
        story.cajaFusibles.arregloFusible = story.cajaFusibles.ColocoCombinacion[0] = true;
        story.caidaLibro.cayoLibro = story.relojPuzzle.PuzzleDesbloqueado = story.palanca.recuperoPalanca = true;
        story.palanca.direccionGirada = PalancaScript.Left;

        // False takes her out of the colony and true brings her back in. The four seconds after
        // each let the passage finish before the state is compared.
        foreach (var entering in (bool[])[false, true])
        {
            BrenkoPrefs.mapa.Run(BrenkoPrefs.mapa.IrOtroLugar(Interior.Colony, entering));
            game.Run(4);
        }
        AssertAsSheLeftIt(story);

        // Taken after she last came in, so it must not survive the load: the check below expects
        // the blue card to lie in its place again.
        story.TarjetaAzul.Recolectado();
        game.Restart();
        BrenkoPrefs.save.Autocargar();
        game.RunUntil(() => game.Story.inicializoColoniaEsperanza);
        game.Run(3);
        // The restart replaces the story object, so the check reads game.Story afresh; the local
        // variable still points at the earlier run.
        AssertAsSheLeftIt(game.Story);

        static void AssertAsSheLeftIt(StoryScript story)
        {
            var reader = story.receptorTarjetas;
            Assert.Equal([false, true], [story.TarjetaRoja.Self.Active, story.TarjetaAzul.Self.Active]);
            // Only the green card was inserted, so only its prop shows in the reader. The red one
            // was collected but not inserted, which is why both it and its prop are inactive.
            Assert.Equal(
                [false, false, true],
                [reader.Roja.Prop.Active, reader.Azul.Prop.Active, reader.Verde.Prop.Active]
            );
            Assert.Equal([true, false, false], story.cajaFusibles.ColocoCombinacion);
            Assert.True(story.CompuDiskette.DisketteProp.Active && story.cajaFusibles.FusibleBuenoProp.Active);
            Assert.InRange(story.caidaLibro.LibroVerde.Position.Y, 0, 0.1f);
            // Compares by angle, so a rotation that matches the unlocked pose within a tenth of a
            // degree passes whatever the sign of its quaternion.
            Assert.InRange(
                Rotations.Angle(story.relojPuzzle.Self.LocalRotation, RelojPuzzleScript.RotacionRelojDesbloqueado),
                0,
                0.1f
            );
            Assert.Equal(
                [false, true],
                [Door("PlantaAlta_Parent/Door.029").puertaCerrada, Door("PlantaAlta_Parent/Door.028").puertaCerrada]
            );
        }
    }

    [Fact]
    public void A_prototype_that_she_carries_is_not_offered_again_after_a_load()
    {
        using var game = TestGame.Bare();
        game.StageColony();
        game.Arm(Firearms.LaserPistol);
        // Nothing here saves explicitly. Going out and coming in again with the weapon in hand is
        // what gives the later load something to restore.
        foreach (var entering in (bool[])[false, true])
        {
            BrenkoPrefs.mapa.Run(BrenkoPrefs.mapa.IrOtroLugar(Interior.Colony, entering));
            game.Run(4);
        }

        game.Restart();
        BrenkoPrefs.save.Autocargar();
        game.RunUntil(() => game.Story.inicializoColoniaEsperanza);
        game.Run(3);

        Assert.NotNull(game.Player.playerInv.ObjetoTag(Tags.PistolaLaser));
        // Only the prototype she carries disappears. PX1 must remain, which shows that the load
        // does not simply clear both.
        Assert.False(game.Story.PX2.Exists);
        Assert.True(game.Story.PX1.Exists);
    }

    [Fact]
    public void The_cards_cannot_be_seen_until_what_hides_them_has_moved()
    {
        using var game = TestGame.Bare();
        var story = game.StageColony();

        // Each card is tried from three directions, the yaw and 65 degrees to either side, which
        // makes nine clicks. The red card, for example, is approached at yaws of 25, 90 and 155.
        foreach (
            var (card, yaw) in new[] { (story.TarjetaRoja, 90), (story.TarjetaVerde, 270), (story.TarjetaAzul, 180) }
        )
        foreach (var aside in (int[])[-65, 0, 65])
        {
            game.StandBefore(card.Self.Position, yaw + aside);
            game.Press(MouseButton.Left);
            Assert.False(card.fueRecolectado, $"{card.Self.Name} from {aside}°");
            (story.caidaLibro.cayoLibro, story.TarjetaAzul.Self.Parent!.Require<AbribleScript>().puedeAbrir) = (
                true,
                false
            );
            // This block runs after each attempt, so only the first click meets the scene as
            // staged. Later clicks find the book marked as fallen and puedeAbrir off on the blue
            // card's parent, and must still not collect a card.
            story.caidaLibro.Self.Require<AnimationController>().Play("Estante");
        }
    }

    /// <summary>
    /// The hour hand turns 30 degrees an hour and 7.5 a quarter, starting from 272.743 at twelve: a
    /// quarter past four is 272.743 + 120 + 7.5 - 360 = 40.243. The hour counter moves on when the
    /// third quarter is reached, so 4 and 2 become 5 and 3 while the hand shows a quarter to five,
    /// 55.243. From eleven the hand skips that step and rests on 272.743 at once. The minute hand
    /// turns 90 degrees a quarter from 150.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4, 1, 40.243f, 240)]
    [InlineData(4, 2, 5, 3, 55.243f, 60)]
    [InlineData(11, 2, 0, 3, 272.743f, 60)]
    [InlineData(0, 3, 0, 0, 272.743f, 150)]
    public void Each_quarter_hour_moves_the_hands_and_past_eleven_the_hour_hand_goes_straight_to_twelve(
        int hour,
        int quarter,
        int hourAfter,
        int quarterAfter,
        float hourHand,
        float minuteHand
    )
    {
        using var game = TestGame.Bare();
        var clock = game.StageColony().relojPuzzle;
        // She has to look against the way the clock faces, hence the negated forward vector.
        game.StandBefore(clock.Self.Position, yaw: (-clock.Self.Forward).Yaw);
        new Autopilot(game).Face(clock.Self);
        game.Run(0.3f);
        (clock.cualHora, clock.cualMinuto) = (hour, quarter);

        // Short enough to count as one step of a quarter hour; the assertions below expect exactly
        // one.
        game.Hold(MouseButton.Left, 0.1f);

        Assert.Equal((hourAfter, quarterAfter), (clock.cualHora, clock.cualMinuto));
        Assert.InRange(Rotations.Angle(clock.AgujaHora.LocalRotation, Rotations.Euler(0, 0, hourHand)), 0, 0.05f);
        Assert.InRange(Rotations.Angle(clock.AgujaMinuto.LocalRotation, Rotations.Euler(0, 0, minuteHand)), 0, 0.05f);
    }

    [Fact]
    public void A_wrong_sequence_sends_her_back_to_the_first()
    {
        using var game = TestGame.Bare();
        var box = game.StageColony(story => story.arregloFusibleDañado = true).cajaFusibles;
        game.StandBefore(box.Self.Position, yaw: 90);
        var (pilot, codes) = (new Autopilot(game), box.CombinacionCorrecta);

        Enter(codes[0] + codes[1]);
        Assert.Equal([true, true, false], box.ColocoCombinacion);
        // The first code is right again but the third stands in second place. That must clear all
        // the marks, including the one for the first code.
        Enter(codes[0] + codes[2]);
        Assert.DoesNotContain(true, box.ColocoCombinacion);
        // Entering the whole sequence straight afterwards shows that no digit of the failed try is
        // left over to spoil it.
        Enter(string.Concat(codes));
        Assert.False(Door("PlantaAlta_Parent/Door.017").puertaCerrada);

        // Buttons are indexed from 0 while the digits start at 1, so digit 1 presses BotonObj[0].
        // A digit 0 would fall outside the array.
        void Enter(string digits) => digits.ToList().ForEach(digit => pilot.Use(box.BotonObj[digit - '1']));
    }

    [Fact]
    public void The_keypad_forgets_a_wrong_code_and_a_right_one_that_she_walks_away_from()
    {
        using var game = TestGame.Bare();
        var computer = game.StageColony(story => story.metioDiskettePC = true).CompuDiskette;
        new Autopilot(game).Use(computer.Self);

        // Five keys are pressed but only four are kept, and time stands still while the keypad is
        // in use.
        Type("11111");
        Assert.Equal(("1111", 0), (computer.codigoActual, Clock.Scale));
        game.Run(1.6f);
        Type(computer.CodigoVerdadero);
        // She leaves after the last correct digit but before the verdict. The two seconds that
        // follow give a late verdict the chance to unlock the computer or leave her paused, which
        // the assertions rule out.
        game.Press(Key.Escape);
        game.Run(2);

        Assert.False(computer.desbloqueoSeguridad || game.Player.pausado);
        Assert.True(game.Player.playerCtrl.canMove && Mouse.IsCaptured && Clock.Scale == 1);

        void Type(string digits) => digits.ToList().ForEach(digit => game.Press(Key.Digit1 + (digit - '1')));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_key_clicks_until_the_fourth_which_sounds_the_verdict_and_judging_takes_no_more(bool isRight)
    {
        using var game = TestGame.Bare();
        var computer = game.StageColony(story => story.metioDiskettePC = true).CompuDiskette;
        new Autopilot(game).Use(computer.Self);
        var right = computer.CodigoVerdadero;
        // The wrong code differs from the right one in its first digit alone: 4123 becomes 9123,
        // and 9123 becomes 1123. It can therefore never match by accident.
        var code = isRight ? right : (right[0] == '9' ? '1' : '9') + right[1..];
        var (keys, heard) = (0, new List<(int Keys, Sound Clip)>());
        game.Stepped += () =>
        {
            // A clip is noted only on the step in which it begins, while its playback position is
            // still within one frame. Real time is used because the keypad sets the clock's scale
            // to 0.
            if (computer.Reproductor is { IsPlaying: true, Clip: { } clip } source && source.Time <= Clock.RealDelta)
                heard.Add((keys, clip));
        };

        foreach (var digit in code + "1")
        {
            // Counted before the press, so a sound that starts during the press is paired with the
            // key that caused it.
            keys++;
            game.Press(Key.Digit1 + (digit - '1'));
        }
        game.Run(1.6f);

        var verdict = isRight ? computer.SonidoCodigoBien : computer.SonidoCodigoMal;
        var tick = computer.SonidoTecla;
        // The fourth key gives the verdict instead of a click, and the fifth, pressed while the
        // code is being judged, adds no entry.
        Assert.Equal([(1, tick), (2, tick), (3, tick), (4, verdict)], heard);
        Assert.Equal("", computer.codigoActual);
    }

    [Fact]
    public void A_gamepad_reads_a_note_turns_its_pages_both_ways_and_puts_it_down()
    {
        using var game = TestGame.Bare();
        var note = game.StageColony().notaPrincipal;
        game.StandBefore(note.Self.Position, yaw: 270);

        Press(PadButton.East, PadButton.South, PadButton.Left, PadButton.South);
        // PaginaActual counts from 0, so the last page is one less than the number of lines.
        Assert.Equal((true, note.Txts.Lines.Count - 1), (note.leyendo, note.PaginaActual));
        Press(PadButton.Right, PadButton.Right, PadButton.South);
        Assert.Equal(0, note.PaginaActual);
        Press(PadButton.Left, PadButton.South);
        Assert.False(note.leyendo);

        void Press(params PadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Press(button);
                // The pause after each button lets the note take one press before the next
                // arrives.
                game.Run(0.2f);
            }
        }
    }

    [Theory]
    [InlineData("PlantaBaja_Parent/Door.005", 1)]
    [InlineData("PlantaBaja_Parent/Door.005", -1)]
    [InlineData("PlantaBaja_Parent/Door.006", 1)]
    [InlineData("Sotano_Parent/Door.003", -1)]
    public void A_door_opens_to_her_from_either_side_and_swings_shut_behind_her(string path, int side)
    {
        using var game = TestGame.Bare();
        game.StageColony();
        var door = Door(path);
        // The middle is 0.75 along the door's own x axis from its pivot. Multiplying by side turns
        // the walking direction round, so one set of checks serves both approaches.
        var (middle, through) = (door.Self.ToWorld(new(0.75f, 0, 0)), door.Self.Forward * side);
        game.Player.Teletransportar(middle - through * 1.5f, Rotations.Facing(through));

        game.Hold(Key.W, seconds: 1.3f);

        // The dot product is her signed distance past the door. She starts at -1.5, so she must
        // have walked between 3 and 4.7 through it.
        Assert.InRange(Vector3.Dot(game.Player.Self.Position - middle, through), 1.5f, 3.2f);
        // The sign of Opening depends on the way the door swings, hence the absolute value.
        Assert.InRange(MathF.Abs(door.Opening), 30, 158);
        game.RunUntil(() => door.estaQuieto, within: 7);
        Assert.InRange(door.Opening, -1, 1);
    }

    [Fact]
    public void Drammels_raptors_come_through_the_doors_which_shut_again_though_one_dies_against_them()
    {
        using var game = TestGame.Bare();
        var scene = game.AwaitScene<DrammelPrimeraCutscene>(Stage.Colony, Interior.Colony);
        var doors = new[] { Door("PlantaBaja_Parent/Door.007"), Door("PlantaBaja_Parent/Door.008") };
        Assert.All(doors, door => Assert.True(door.puertaCerrada));
        game.RunUntil(() => scene.liberoDinos);

        game.RunUntil(() => doors.Any(door => door.ObjetosColisionando.Count > 0), within: 8);
        // Kills the first raptor to touch a door at the moment of contact, so that its body is
        // left against the door.
        doors.SelectMany(door => door.ObjetosColisionando).First().Require<DinosaurioScript>().RecibirDaño(null, 1000);

        // Her loss of health shows that another raptor got through after that death.
        game.RunUntil(() => game.Player.Salud < game.Player.SaludInicial, within: 12);
        BrenkoPrefs.DinoSpawn.LimpiarDinos(desactivarSpawner: true);
        // The remaining raptors were cleared first, so that only the dead one's contact could
        // still keep a door from settling. The time limit of RunUntil is the check here.
        game.RunUntil(() => doors.All(door => door.estaQuieto), within: 20);
    }

    [Fact]
    public void Standing_still_she_loses_the_shoot_out_and_it_does_not_end()
    {
        using var game = TestGame.Bare();
        var scene = game.StageShootOut();
        game.RunUntil(() => scene.drammelComenzoDisparar, within: 60);

        Assert.NotNull(game.Player.playerInv.Slot[1]);
        game.RunUntil(() => game.Player.Muerto, within: 3);
        // Reports a hit on Drammel after her death, which must not count as her having shot him.
        scene.Drammel.Figure.GetInChildren<DetectorDisparo>()!.Disparado();
        game.Run(1);
        Assert.False(scene.disparoDrammel);
    }

    [Fact]
    public void Every_lair_has_a_way_to_her_on_its_own_floor()
    {
        using var game = TestGame.Bare();
        var story = game.StageColony(story => story.leyoNotaPrincipal = story.desbloqueoPC = true);
        game.Run(3);

        Assert.All(
            story.SpawnersColoniaEsp,
            lair =>
            {
                // Stairs are passages and not walkable ground, so a route cannot cross floors.
                // Lairs above the ground floor are therefore measured against a fixed point up
                // there, the others against where she stands.
                var goal =
                    ColonyLayout.FloorAt(lair.Position.Z) > 0
                        ? DrammelCutsceneFinal.PlayerWalkPos
                        : game.Player.Self.Position;
                Assert.True(Navigator.FindRoute(lair.Position, goal, BodySize.Small, new Route()), lair.Name);
            }
        );
    }

    [Fact]
    public void Drammel_says_each_of_his_lines_once_and_then_falls_silent()
    {
        using var game = TestGame.Bare();
        var story = game.StageColony(story => (story.tiempoPromedioMegafono, story.leyoNotaPrincipal) = (1, true));
        var (lines, heard) = (StoryScript.Texts.Lines("DraMegafo"), new List<string>());
        // The current sentence is sampled on each step while timer[2] is 0, so one line is
        // collected many times and other speech may be mixed in. Distinct and the filter remove
        // both before the comparison, and sorting leaves the order out of it.
        game.Stepped += () =>
        {
            if (story.timer[2] == 0)
                heard.Add(BrenkoPrefs.Dialogo.sentenciaActual);
        };

        game.RunUntil(() => story.ComunicacionesMegafonoColoniaEsp.Count == 0, within: 400);
        // The queue is empty as soon as the last line is taken from it; this gives that line time
        // to end before silence is checked.
        game.Run(20);

        Assert.Equal(lines.Order(), heard.Distinct().Where(lines.Contains).Order());
        Assert.False(story.sonidosPlayer.IsPlaying);
    }

    private static PhysicDoorScript Door(string path) => Colony.Child(path).Require<PhysicDoorScript>();

    /// <summary>
    /// A piece may lie on a shelf or wall, so the route goes to the nearest standing place within 2
    /// of it. The result is false if there is no such place or no way to it from where she is now.
    /// </summary>
    private static bool CanReach(TestGame game, Component piece) =>
        Navigator.Nearest(piece.Self.Position.Flat, 2, BodySize.Small, out var beside)
        && Navigator.FindRoute(game.Player.Self.Position, beside, BodySize.Small, new Route());

    /// <summary>In every language, since a translator may drop a digit.</summary>
    private static void AssertWrittenWithinReach(TestGame game, string digits)
    {
        // Gives the doors time to respond to flags the caller has just set, before routes are
        // searched.
        game.Run(3);
        var notes = Colony.AllInChildren<NuevaNotaScript>().Where(note => CanReach(game, note)).ToList();
        // Spaces and colons are removed from each page before the search, so 4 : 45 in bold
        // matches 445. The bold tags must enclose exactly these digits, so a longer number that
        // contains them does not count.
        for (var language = 0; language < Language.Codes.Count; language++)
            Assert.Contains(
                notes.SelectMany(note => NuevaNotaScript.Notes.Lines(note.Txts.Key, language)),
                page => Regex.Replace(page, "[ :]", "").Contains($"<b>{digits}</b>")
            );
    }
}
