namespace Skorvald.Playtest;

/// <summary>The loader and what lies over the game: subtitles, toasts, the HUD and the touch controls.</summary>
internal sealed class HudShots : IShotSet
{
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
            .. Samples.Select(sample => new Shot(
                $"screens/text-{sample.Script}",
                studio => Speak(studio, sample.Line)
            )),
        ];

    private static void Speak(Studio studio, string line)
    {
        studio.Backdrop();
        studio.Look(new Vector3(0, 1.6f, 0), new Vector3(0, 1.2f, 5));
        studio.ShowHud(true);
        BrenkoPrefs.Dialogo.NuevoDialogo(line, Theme.Text, true);
        BrenkoDebug.NuevoMensaje(line, Theme.Amber, 10);
        BrenkoPrefs.playerInfotext.Text = BrenkoInputs.TextoInteraccion(Prompt.Open);
        BrenkoPrefs.BotonSaltar.Self.Active = true;
        BrenkoPrefs.playerUI.GuardandoAnimacion();
        studio.Run(3.3f);
    }
}
