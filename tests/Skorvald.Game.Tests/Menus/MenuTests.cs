/*
 * Plays through the menus as a user would, with clicks, keys or a gamepad, and checks what is
 * kept, restored or shown afterwards. Tests start at the menu, wait until it accepts input, walk
 * through screens by control name and read the outcome from preferences, the clock, the player or
 * the scene. Restart stands for closing and reopening the game, so values read after it must have
 * been stored. The label test gathers findings in a shared set while it visits the screens,
 * including a whole online match, and judges them once at the end.
 */
namespace Skorvald.Game.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();
    /// <summary>
    /// Filled on each step by the label test and directly by Show. Being a set, it keeps a fault
    /// that persists over many frames as one entry.
    /// </summary>
    private readonly HashSet<string> problems = [];

    /// <summary>
    /// The indexes run from 0 to the number of codes less one, and are passed on as they are to
    /// AplicarLenguaje.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Codes.Count)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_language_picked_on_the_first_run_is_kept_and_not_asked_again()
    {
        game.Click("de");
        game.Restart();
        game.Run(4);

        Assert.Equal(Language.German, BrenkoPrefs.langIndex);
        Assert.Empty(Scene.All<SelectLanguageScript>());
    }

    /// <summary>
    /// One hint has no meaning, the other asks for a story that this fresh game has not saved.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(MenuHint.LoadStory)]
    public void A_hint_that_leads_nowhere_is_a_normal_start(int hint)
    {
        BrenkoPrefs.ResetScene(hint, false, false);
        game.Step();

        game.ReachMenu();

        // The fallback of -1 makes a missing preference fail too, so the hint must really have
        // been written back as normal. An alpha of 0 means that the black cover has lifted.
        Assert.Equal((MenuHint.Normal, 0), (Preferences.Get(PreferenceKey.MenuHint, -1), BrenkoPrefs.black.img.Alpha));
    }

    [Fact]
    public void Loading_a_story_that_was_never_saved_leaves_the_menu_as_it_was()
    {
        game.ReachMenu();
        game.Click("ModHist");
        game.Run(0.5f);
        // Kept from before the click, so the same button can be examined once the attempt has
        // failed.
        var load = Session.FindControl("carPartHist")!;
        game.Click(load);
        game.Run(2);

        var music = Scene.All<SoundSource>().Single(source => source.Clip == Session.Menu.MusicaPrincipal);
        // The failed load may only disable its own button: the music still plays, and the menu is
        // still active and takes input.
        Assert.Equal(
            (false, true, true, true),
            (load.Interactable, music.IsPlaying, Session.Menu.puedeInteractuarBotones, Session.Menu.Self.Active)
        );
        // The keys pass over it, from a new story straight to the way back.
        game.Press(Key.Down);
        Assert.Equal("Volv", Selection.Current?.Self.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keyboard_or_gamepad_alone_change_settings_that_outlast_a_restart(bool gamepad)
    {
        // Sends the same step by either device, so both rows walk one path and a screen that
        // ignores one of them fails its row.
        void Press(Key key, PadButton button, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                if (gamepad)
                    game.Press(button);
                else
                    game.Press(key);
            }
        }

        game.ReachMenu();
        Press(Key.Down, PadButton.Down, times: 2);
        Press(Key.Enter, PadButton.South);
        game.Run(1.5f);
        Press(Key.Left, PadButton.Left, times: 10);
        Press(Key.Up, PadButton.Up, times: 3);
        Press(Key.Enter, PadButton.South);
        Press(Key.Down, PadButton.Down);
        Press(Key.Enter, PadButton.South);
        Press(Key.Escape, PadButton.East);
        // The menu refuses input while the options close, so pressing on at once would lose the
        // next step.
        game.RunUntil(() => Session.Menu.puedeInteractuarBotones);
        game.Step();
        Press(Key.Right, PadButton.Right);
        Assert.Equal("Multi", Selection.Current?.Self.Name);
        Press(Key.Down, PadButton.Down);
        Assert.Equal("ComoJugar", Selection.Current?.Self.Name);

        game.Restart();
        // Read after the restart, so these values come from storage and not from the session that
        // set them.
        Assert.Equal((0.5f, 144), (Mixer.Volume, Display.FrameCap));
    }

    [Fact]
    public void A_chosen_window_size_and_full_screen_are_asked_for_again_at_the_next_start()
    {
        game.ReachMenu();
        game.OpenScreen("Opcns");
        game.Choose((Dropdown)Session.FindControl("Resolucion")!, option: 4);
        game.Click("PantallaCompleta");
        game.Click("Volver");

        game.Restart();
        // The test calls Restore itself after the restart. It must ask for the size of option 4,
        // 1920 by 1080, and for full screen, both from stored settings.
        WindowSettings.Restore();

        Assert.Equal(((1920, 1080), true), (Display.WantedSize, Display.FullScreen));
    }

    [Fact]
    public void The_how_to_play_room_lends_its_weapons_and_gives_her_own_back_even_after_a_death()
    {
        game.ReachMenu();
        var player = game.Player;
        var own = Firearms.Revolver.Template.Create();
        // A weapon in slot 3, 2 grenades and 80 health all differ from what the room gives her,
        // which is an empty slot, 0 and 50, so a missing restoration cannot go unnoticed.
        own.Require<ObjetoScript>().IrseAlInventario(3, Efectos: false, player);
        (player.Granadas, player.Salud) = (2, 80);

        game.Click("ComoJugar");
        game.RunUntil(() => player.playerCtrl.canMove);
        Assert.Equal((50, 0, null), (player.Salud, player.Granadas, player.playerInv.Slot[3]));
        var lent = Session.Menu.comoJugarScript.comoJugarCuarto.Child("Pistola");
        Assert.True(new Autopilot(game).PickUp(lent));
        // Dying with the lent pistol in hand is the hard case: the room has to end, revive her and
        // take back the pistol without touching her own revolver.
        player.NuevoDaño(null, 1000);
        game.RunUntil(() => Session.Menu.puedeInteractuarBotones);

        Assert.Equal([null, null, null, own, null], player.playerInv.Slot);
        Assert.Equal((80, 2, false, false), (player.Salud, player.Granadas, player.Muerto, player.playerCtrl.canMove));
        // Both halves must be false: the lent pistol is gone and the mouse is released for the
        // menu.
        Assert.False(lent.Exists || Mouse.IsCaptured);
        Assert.True(BrenkoPrefs.Logros.LogroDesbloqueado[Achievement.Learning]);
    }

    [Fact]
    public void Pausing_with_the_options_open_changes_nothing_and_leaving_returns_to_the_menu()
    {
        game.ReachMenu();
        game.Click("ModArc");
        game.Click("comArc");
        game.Click("AlAzar");
        game.RunUntil(() => game.Player.puedePausar);

        game.Press(Key.Escape);
        game.Click("Cargar");
        Assert.Equal("This feature is only available for story mode", Scene.All<PausaCanvasScript>()[0].Hint.Text);
        // The opacity of the wave display tells which screen is in front: 1 on the pause screen, 0
        // while the options cover it.
        var waves = Area.Of(BrenkoPrefs.arcade.ArcadeCanvas.Canvas);
        Assert.Equal(1f, waves.Opacity);
        game.Click("Opciones");
        // With the options open, this key must neither resume play nor open a second set of
        // options, hence the single script and the unchanged opacity.
        game.Press(Key.Escape);
        Assert.Single(Scene.All<OpcionesScript>());
        Assert.Equal(0f, waves.Opacity);

        game.Click("Volver");
        Assert.Equal(1f, waves.Opacity);
        game.Click("SalirMenu");
        game.ReachMenu();
        // Pausing had stopped the clock, so leaving for the menu has to start it again as well as
        // end arcade mode.
        Assert.Equal((1, false), (Clock.Scale, BrenkoPrefs.jugandoModoArcade));
    }

    [Fact]
    public void Leaving_the_window_pauses_play_behind_a_clear_screen_until_the_player_resumes_it()
    {
        game.ReachMenu();
        game.Click("ModArc");
        game.Click("comArc");
        game.Click("AlAzar");
        game.RunUntil(() => game.Player.puedePausar);

        // Focus is lost and regained before anything is checked, so the test shows that coming
        // back does not resume play by itself.
        Display.HasFocus = false;
        game.Run(1);
        Display.HasFocus = true;
        game.Run(1);
        var hud = Area.Of(BrenkoPrefs.PlayerCanvas);
        // A clock scale of 0 holds the game, a single pause canvas rules out a second one opened
        // on return, and the HUD is hidden.
        Assert.Equal(
            (true, 0f, 1, 0f),
            (game.Player.pausado, Clock.Scale, Scene.All<PausaCanvasScript>().Count, hud.Opacity)
        );

        game.Click("Volver");
        Assert.Equal((false, 1f, 1f), (game.Player.pausado, Clock.Scale, hud.Opacity));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_of_any_screen_is_cut_off_or_covered(int language)
    {
        BrenkoPrefs.AplicarLenguaje(language);
        // With everything unlocked, the achievements and both library lists show their real texts,
        // which would otherwise go unchecked.
        Array.Fill(BrenkoPrefs.Logros.LogroDesbloqueado, true);
        Array.Fill(BrenkoPrefs.biblioteca.tieneRegistroPersonaje, true);
        Array.Fill(BrenkoPrefs.biblioteca.tieneRegistroLugar, true);
        // Longer frames mean fewer steps for the same waiting time, and therefore fewer audits in
        // a test that runs once per language.
        game.FrameSeconds = 0.1f;
        // Subscribed before the menu is reached, so transitions between screens are audited too
        // and not just the screens at rest.
        game.Stepped += () => problems.UnionWith(LabelAudit.Problems());

        game.ReachMenu();
        foreach (var button in Session.Menu.Botones)
            game.PointAt(button);
        VisitOnline();
        Visit("Opcns", "Volver", "Estats", "Volver", "Infos", "Volver", "biblio");
        foreach (var list in (string[])["PersonajesBoton", "LugaresBoton"])
        {
            game.Click(list);
            BrenkoPrefs.biblioteca.BotonesBiblioteca.ForEach(game.Click);
        }
        Visit("Volver", "ModHist", "Volv", "ModArc", "comArc", "Volver", "PersJug", "Ranura1", "Cancelar", "Skin");
        // The pause screen is created straight from its template, which spares the test from
        // starting a game to see its labels.
        PauseScreen.Template.Create();
        game.Run(0.5f);

        Assert.Empty(problems);
    }

    /// <summary>
    /// The multiplayer canvas with each of its messages, the lobby with each mode, and a match played alone to its
    /// result. The modes that need more players than one put their roles, goals and results on this match's HUD.
    /// </summary>
    private void VisitOnline()
    {
        var texts = new TextTable("online");
        game.Click("Multi");
        game.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true });
        var canvas = Scene.All<MultiplayerScript>().Single();
        // Names of the Ending values serve as keys into the text table, so a new value needs a
        // text of the same name.
        foreach (var message in Enum.GetNames<Ending>().Append("badPort").Append("connecting"))
            Show(canvas.Mensaje, texts[message]);

        game.Click("Puerto");
        // A port number has at most five digits, so six presses empty the field whatever it held.
        for (var i = 0; i < 6; i++)
            game.Press(Key.Backspace);
        game.Type($"{RelayKit.FreePort()}");
        game.Click("Hospedar");
        game.Run(1);
        // The name in the first row is copied to the others, to audit a full lobby although one
        // player is present.
        foreach (var row in canvas.Jugadores)
            Show(row, canvas.Jugadores[0].Text);
        game.Choose(canvas.Mapa, canvas.Mapa.Options.Count - 1);
        game.Choose(canvas.Horario, canvas.Horario.Options.Count - 1);
        // Counting down shows each mode and ends on mode 0, which is therefore the one that gets
        // played.
        for (var mode = OnlineRules.Modes - 1; mode >= 0; mode--)
            game.Choose(canvas.Modo, mode);

        // A match minute now takes 0.3 seconds, so ten minutes pass in 3. The value is static and
        // would carry over into other tests, which is why the finally block sets it back to 60.
        OnlineMatch.SecondsPerMinute = 0.3f;
        try
        {
            game.Click("Comenzar");
            // The HUD is looked up only once play has begun, and the labels below are taken from
            // it.
            game.RunUntil(() => OnlineMatch.Com?.EstadoModalidad.Value == OnlineMatch.Jugando, within: 90);
            var hud = Scene.Find("CanvasPartida(Clone)")!;
            Label Slot(string name) => hud.Child(name).Require<Label>();
            string[] roles =
            [
                "survivor",
                "rival",
                "red",
                "blue",
                "murderer",
                "detective",
                "innocent",
                "hunter",
                "prop",
            ];
            // A role's goal is stored under its own key with "Goal" added, as in "hunter" and
            // "hunterGoal".
            foreach (var role in roles)
            {
                Show(Slot("Rol"), texts[role]);
                Show(Slot("Objetivo"), texts[role + "Goal"]);
            }
            foreach (var message in (string[])["loading", "respawn", "watching"])
                Show(Slot("Centro"), texts[message]);
            Show(Slot("Centro"), string.Format(texts["hiding"], 30));
            Show(Slot("Centro"), string.Format(texts["startsIn"], 10));
            var com = OnlineMatch.Com!;
            Show(Slot("Puntos"), $"{com.Roj} 4   {com.Azu} 4");
            Show(Slot("Puntos"), string.Format(texts["propsLeft"], 7));
            Show(Slot("Puntos"), Table(texts["defaultName"], 5));
            // A fallen player's prompt, while the others can still help.
            foreach (var prompt in (string[])["estMorib", "estSienAyu"])
                Show(game.Player.playerInt.infoText, string.Format(texts[prompt], 30));

            // Nobody plays to win here: the shortened minutes run the match to its result, whose
            // canvas is then audited with each title and winner.
            game.RunUntil(() => OnlineMatch.Com?.EstadoModalidad.Value == OnlineMatch.Resultado, within: 90);
            game.Run(0.5f);
            var result = hud.Child("Resultado");
            foreach (var title in (string[])["victory", "defeat", "draw"])
                Show(result.Child("Titulo").Require<Label>(), texts[title]);
            string[] decided =
            [
                OnlineMatch.Draw,
                OnlineMatch.Survivors,
                OnlineMatch.Creatures,
                OnlineMatch.Red,
                OnlineMatch.Blue,
                OnlineMatch.Murderer,
                OnlineMatch.Innocents,
                OnlineMatch.Hunters,
                OnlineMatch.Props,
            ];
            foreach (var winner in decided)
                Show(result.Child("Detalle").Require<Label>(), texts[winner]);
            Show(result.Child("Detalle").Require<Label>(), string.Format(texts["wins"], texts["defaultName"]));
            // As many rows as players are allowed, which is the tallest table this label has to
            // hold.
            Show(result.Child("Tabla").Require<Label>(), Table(texts["defaultName"], OnlineRules.MostPlayers));
        }
        finally
        {
            OnlineMatch.SecondsPerMinute = 60;
        }
        game.Click("Continuar");
        // The host button being usable again shows that the match is over and the multiplayer
        // canvas is back, so its return button can be pressed.
        game.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true }, within: 30);
        game.Click("Volver");
        game.RunUntil(() => Session.Menu.puedeInteractuarBotones);
    }

    /// <summary>A score table as a deathmatch shows it, of players with the name that the game gives a nameless one.</summary>
    private static string Table(string name, int rows) =>
        string.Join(
            "<br>",
            Enumerable.Range(1, rows).Select(row => $"{name} {row}  <color=#f0aa3c>{20 - row}</color>")
        );

    /// <summary>Puts a text on a label as the game would, and audits the screen before the game writes over it.</summary>
    private void Show(Label label, string text)
    {
        label.Text = text;
        // Findings are collected and not asserted here, so one run reports the faults of all the
        // screens it visits.
        problems.UnionWith(LabelAudit.Problems());
    }

    /// <summary>
    /// The names form a route, where "Volver" leads back before the next screen is opened, so their
    /// order matters.
    /// </summary>
    private void Visit(params string[] buttons)
    {
        foreach (var button in buttons)
            game.OpenScreen(button);
    }
}
