namespace Skorvald.Game.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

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

    [Theory]
    [InlineData(7)]
    [InlineData(MenuHint.LoadStory)]
    public void A_hint_that_leads_nowhere_is_a_normal_start(int hint)
    {
        BrenkoPrefs.ResetScene(hint, false, false);
        game.Step();

        game.ReachMenu();

        Assert.Equal((MenuHint.Normal, 0), (Preferences.Get(PreferenceKey.MenuHint, -1), BrenkoPrefs.black.img.Alpha));
    }

    [Fact]
    public void Loading_a_story_that_was_never_saved_leaves_the_menu_as_it_was()
    {
        game.ReachMenu();
        game.Click("ModHist");
        game.Run(0.5f);
        game.Click("carPartHist");
        game.Run(2);

        var music = Scene.All<SoundSource>().Single(source => source.Clip == Session.Menu.MusicaPrincipal);
        Assert.Equal(
            (true, true, true),
            (music.IsPlaying, Session.Menu.puedeInteractuarBotones, Session.Menu.Self.Active)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keyboard_or_gamepad_alone_change_settings_that_outlast_a_restart(bool gamepad)
    {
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
        game.RunUntil(() => Session.Menu.puedeInteractuarBotones);
        game.Step();
        Press(Key.Right, PadButton.Right);
        Assert.Equal("Multi", Selection.Current?.Self.Name);
        Press(Key.Down, PadButton.Down);
        Assert.Equal("ComoJugar", Selection.Current?.Self.Name);

        game.Restart();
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
        WindowSettings.Restore();

        Assert.Equal(((1920, 1080), true), (Display.WantedSize, Display.FullScreen));
    }

    [Fact]
    public void The_how_to_play_room_lends_its_weapons_and_gives_her_own_back_even_after_a_death()
    {
        game.ReachMenu();
        var player = game.Player;
        var own = Firearms.Revolver.Template.Create();
        own.Require<ObjetoScript>().IrseAlInventario(3, Efectos: false, player);
        (player.Granadas, player.Salud) = (2, 80);

        game.Click("ComoJugar");
        game.RunUntil(() => player.playerCtrl.canMove);
        Assert.Equal((50, 0, null), (player.Salud, player.Granadas, player.playerInv.Slot[3]));
        var lent = Session.Menu.comoJugarScript.comoJugarCuarto.Child("Pistola");
        Assert.True(new Autopilot(game).PickUp(lent));
        player.NuevoDaño(null, 1000);
        game.RunUntil(() => Session.Menu.puedeInteractuarBotones);

        Assert.Equal([null, null, null, own, null], player.playerInv.Slot);
        Assert.Equal((80, 2, false, false), (player.Salud, player.Granadas, player.Muerto, player.playerCtrl.canMove));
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
        game.Click("Opciones");
        game.Press(Key.Escape);
        Assert.Single(Scene.All<OpcionesScript>());

        game.Click("Volver");
        game.Click("SalirMenu");
        game.ReachMenu();
        Assert.Equal((1, false), (Clock.Scale, BrenkoPrefs.jugandoModoArcade));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_of_any_screen_is_cut_off_or_covered(int language)
    {
        BrenkoPrefs.AplicarLenguaje(language);
        Array.Fill(BrenkoPrefs.Logros.LogroDesbloqueado, true);
        Array.Fill(BrenkoPrefs.biblioteca.tieneRegistroPersonaje, true);
        Array.Fill(BrenkoPrefs.biblioteca.tieneRegistroLugar, true);
        var problems = new HashSet<string>();
        game.FrameSeconds = 0.1f;
        game.Stepped += () => problems.UnionWith(LabelAudit.Problems());

        game.ReachMenu();
        foreach (var button in Session.Menu.Botones)
            game.PointAt(button);
        Visit("Opcns", "Volver", "Estats", "Volver", "Infos", "Volver", "biblio");
        foreach (var list in (string[])["PersonajesBoton", "LugaresBoton"])
        {
            game.Click(list);
            BrenkoPrefs.biblioteca.BotonesBiblioteca.ForEach(game.Click);
        }
        Visit("Volver", "ModHist", "Volv", "ModArc", "comArc", "Volver", "PersJug", "Ranura1", "Cancelar", "Skin");
        PauseScreen.Template.Create();
        game.Run(0.5f);

        Assert.Empty(problems);
    }

    private void Visit(params string[] buttons)
    {
        foreach (var button in buttons)
            game.OpenScreen(button);
    }
}
