/*
 * Shows the interface in chosen states. Most shots go through InPlay, which puts her outdoors with
 * a weapon, supplies, health and points, and then calls the method that brings about one
 * particular state. The language samples skip that and are spoken against a plain backdrop.
 * Interface elements are raised by calling the game's own objects directly, followed by a short
 * run so that they can appear.
 */
namespace Skorvald.Playtest;

/// <summary>The loader and what lies over the game: subtitles, toasts, the HUD and the touch controls.</summary>
internal sealed class HudShots : IShotSet
{
    /// <summary>
    /// One entry per script, used as the end of the shot's name. The lines are long and carry
    /// markup, so that wrapping and bold text are tried in every script.
    /// </summary>
    private static readonly (string Script, string Line)[] Samples =
    [
        (
            "latin",
            "¿Oyes eso? <b>Não é o vento.</b> Über uns bewegt sich etwas, <i>très lentement</i>, and it has been following us since the river."
        ),
        ("cyrillic", "Слышишь? <b>Это не ветер.</b> Над нами что-то движется, и оно идёт за нами от самой реки."),
        (
            "chinese",
            "听到了吗？<b>那不是风。</b>头顶上有什么东西在慢慢移动，从河边起它就一直跟着我们，一步也没有落下。"
        ),
        (
            "japanese",
            "聞こえる？<b>風じゃない。</b>頭の上で何かがゆっくり動いている。川からずっと、私たちをつけてきたんだ。"
        ),
        (
            "korean",
            "들려? <b>바람 소리가 아니야.</b> 머리 위에서 뭔가 천천히 움직이고 있어. 강에서부터 계속 우리를 따라왔어."
        ),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("screens/loader", studio => studio.Run(0.5f)) { Opening = Opening.Loader },
            new("screens/hud", studio => InPlay(studio, Report)),
            new("screens/hud-hurt", studio => InPlay(studio, Hurt)),
            new("screens/hud-prompt", studio => InPlay(studio, Exchange)),
            new("screens/touch", studio => InPlay(studio, ByTouch)),
            new("screens/pause", studio => InPlay(studio, Pause)),
            .. Samples.Select(sample => new Shot(
                $"screens/text-{sample.Script}",
                studio => Speak(studio, sample.Line)
            )),
        ];

    /// <summary>
    /// The stage delegate runs last, so it can build on these values or replace them, as Exchange
    /// does with the weapon.
    /// </summary>
    private static void InPlay(Studio studio, Action<Studio> stage)
    {
        var spot = Places.All[0].Centre + new Vector3(9, 0, -14);
        studio.Player.Teletransportar(spot with { Y = Atlas.Land.Height(spot.X, spot.Z) }, Rotations.Yaw(-30));
        studio.Outdoors(spot);
        studio.Arm(Firearms.Shotgun);
        (studio.Player.Granadas, studio.Player.Curas, studio.Player.Salud, BrenkoPrefs.Puntos) = (2, 3, 64, 4350);
        stage(studio);
    }

    private static void Report(Studio studio)
    {
        var story = BrenkoPrefs.story;
        var waypoint = new SceneObject("Waypoint") { Position = studio.Player.Self.Position + new Vector3(40, 0, 60) };
        // The two lists go together by position: the waypoint goes into one and its place into the
        // other, so they must be added to in step.
        story.Objetivos.Add(waypoint);
        story.ObjetivosPos.Add(waypoint.Position);
        story.Enabled = false;
        BrenkoPrefs.jugandoModoHistoria = BrenkoPrefs.Compass.Self.Active = true;

        // From here several notices are raised with no time passing between them, so that the
        // single run at the end shows them together and reveals any overlap.
        BrenkoPrefs.playerUI.NuevoObjetivo("Reach the radio station on the hill and call for help", notificar: true);
        BrenkoPrefs.shooter.PuntosRecientes = 250;
        BrenkoPrefs.Logros.DesbloquearLogro(Achievement.Exterminator);
        BrenkoPrefs.biblioteca.NuevaEntradaDesbloqueada(BibliotecaScript.Place, 0);
        studio.Player.tieneRadio = true;
        studio.Player.Run(
            studio.Player.NuevaComunicacionRadio(
                "Sandra",
                ["Tais? If you can hear this, stay off the road."],
                [Theme.Amber],
                null,
                new Sprite(Portraits.Bust(Cast.Sandra))
            )
        );
        studio.Run(3);
    }

    /// <summary>The longest prompt the game builds: one long name exchanged for another.</summary>
    private static void Exchange(Studio studio)
    {
        studio.Arm(Firearms.MachinePistol);
        // A point 1.2 in front of her and just above her feet. The weapon is left there first and
        // looked at afterwards, with time to settle in between.
        var atHerFeet = studio.Player.Self.Position + studio.Player.Self.Forward * 1.2f + Vector3.UnitY * 0.05f;
        Firearms.CombatShotgun.Template.Create(atHerFeet, Quaternion.Identity);
        studio.Run(0.5f);
        studio.TurnViewTo(atHerFeet);
        studio.Run(0.5f);
    }

    private static void Hurt(Studio studio)
    {
        studio.Player.NuevoDaño(null, 30);
        studio.Run(0.2f);
    }

    private static void ByTouch(Studio studio)
    {
        // Half of width and height is the middle of the screen, so 1920 by 1080 gives 960, 540.
        studio.Touch(new Vector2(Display.Width, Display.Height) / 2);
        studio.Run(1);
    }

    private static void Pause(Studio studio)
    {
        studio.Press(Key.Escape);
        // One step lets the menu open, because the control is looked up straight afterwards and
        // its absence is not handled.
        studio.Step();
        studio.PointAt(Session.FindControl("SalirMenu")!);
        studio.Run(0.5f);
    }

    private static void Speak(Studio studio, string line)
    {
        studio.Backdrop();
        studio.Look(new Vector3(0, 1.6f, 0), new Vector3(0, 1.2f, 5));
        // Must come before the player's canvas is switched off below, so that the text stays and
        // her own display does not.
        studio.ShowHud(true);
        // The same line goes to the dialogue and to the message list, so one picture shows how
        // both lay it out.
        BrenkoPrefs.Dialogo.NuevoDialogo(line, Theme.Text, true);
        BrenkoDebug.NuevoMensaje(line, Theme.Amber, 10);
        (BrenkoPrefs.PlayerCanvas.Active, BrenkoPrefs.BotonSaltar.Self.Active) = (false, true);
        BrenkoPrefs.playerUI.GuardandoAnimacion();
        studio.Run(3.3f);
    }
}
