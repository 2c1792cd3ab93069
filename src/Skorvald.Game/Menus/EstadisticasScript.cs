/*
 * Fills the statistics screen once, when it is created, from stored preferences, the play times in
 * BrenkoPrefs and the achievements. StoryLines, ArcadeLines and OnlineLines each build a block of
 * text, and OnCreated pairs the blocks with the labels by position. AddBox then makes one box per
 * achievement. Changes made while the screen exists are not shown.
 */
namespace Skorvald.Game.Menus;

/// <summary>The statistics screen: the player's progress in each mode, and a box for each achievement.</summary>
public sealed class EstadisticasScript : Component
{
    /// <summary>
    /// What FloatAHora gives for less than a minute. TimePlayed compares against this text, so the
    /// two formats must agree.
    /// </summary>
    private const string NoTime = "00:00";

    private static readonly TextTable Texts = new("statistics");

    /// <summary>The title, the way back and the folder button; then five story, five arcade and six online lines.</summary>
    public required Label[] Txts;

    /// <summary>A box with the children "AchTit", "AchDesc" and "AchImage".</summary>
    public required Template AchBox_Prefab;
    public required SceneObject AchBoxHolder;

    /// <summary>Seconds as hours and minutes.</summary>
    public static string FloatAHora(double tiempo) => $"{(long)(tiempo / 3600):00}:{(int)(tiempo % 3600 / 60):00}";

    public static void AbrirCarpeta() => Launcher.OpenFolder(SaveStore.Folder);

    protected override void OnCreated()
    {
        // The order has to match Txts: three captions, then the story, arcade and online blocks. A
        // line added or dropped in one block shifts every line after it.
        string[] lines =
        [
            "<nobr>" + Texts["title"],
            Texts["back"],
            Texts["folder"],
            .. StoryLines(),
            .. ArcadeLines(),
            .. OnlineLines(),
        ];
        // Zip stops at the shorter side, so a label without a line keeps the text it had.
        foreach (var (label, line) in Txts.Zip(lines))
            label.Text = line;
        // The number of pictures serves as the upper limit for ids. With pictures for ids 0 to 14
        // only, it is 15 and the loop ends at 14, which works because there are no gaps before the
        // last picture.
        for (var id = 0; id < Achievements; id++)
            AddBox(BrenkoPrefs.Logros, id);
    }

    /// <summary>Those with a picture, which come first.</summary>
    private static int Achievements =>
        Math.Min(Achievement.Count, BrenkoPrefs.Logros.LogroImg.Count(picture => picture is not null));

    /// <summary>
    /// A key that was never stored reads as 0.
    /// </summary>
    private static int Stored(string key) => Preferences.Get(key, 0);

    /// <summary>
    /// Decides by the formatted time, not the seconds: 59 seconds gives "00:00" and counts as never
    /// played, while 3725 seconds gives "01:02" and is shown in yellow.
    /// </summary>
    private static string TimePlayed(double seconds, string played, string neverPlayed) =>
        FloatAHora(seconds) is var time and not NoTime
            ? $"<color=yellow>{Texts[played]} {time} {Texts["Hors"]}"
            : $"<color=red>{Texts[neverPlayed]}";

    private static string[] ArcadeLines() =>
        [
            TimePlayed(BrenkoPrefs.tiempoArcade, "JugsArcPor", "NoJugsArc"),
            $"{Texts["MayoOlea"]} {Stored(PreferenceKey.BestArcadeWave)}",
            $"{Texts["MayoPunts"]} {Stored(PreferenceKey.BestArcadePoints)}",
            $"{Texts["MayoTiem"]} {Stored(PreferenceKey.BestArcadeDuration)} {Texts["Mins"]}",
            $"{Texts["MayoKil"]} {Stored(PreferenceKey.ArcadeKills)}",
        ];

    /// <summary>
    /// Mode names and preference keys are paired by position, so both lists must keep the same
    /// order.
    /// </summary>
    private static string[] OnlineLines() =>
        [
            TimePlayed(BrenkoPrefs.tiempoMP, "JugsMpPor", "NoJugsMP"),
            .. Texts
                .Lines("matches")
                .Zip(PreferenceKey.OnlineMatches, (mode, key) => $"{mode}{Punctuation.Colon}{Stored(key)}"),
        ];

    /// <summary>
    /// Only a stored value of exactly 1 counts as a finished story. The unlocked achievements are
    /// counted over the same ids as the total beside them, so the first number cannot exceed the
    /// second.
    /// </summary>
    private static string[] StoryLines() =>
        [
            Stored(PreferenceKey.StoryCompleted) == 1
                ? $"<nobr><color=green>{Texts["CompltHist"]}"
                : $"<nobr><color=red>{Texts["NoCompltHist"]}",
            $"<nobr><color=lightblue>{Texts["TotlPunts"]} {BrenkoPrefs.PuntosTotales}</nobr><br>{Texts["PuntsActu"]} {BrenkoPrefs.Puntos}",
            "<nobr>" + TimePlayed(BrenkoPrefs.tiempoJuegoHistoria, "JugsHist", "NoJugsHist"),
            $"<color=orange>{Texts["DestTot"]} {Stored(PreferenceKey.Eggs)} {Texts["De"]} {BrenkoPrefs.story?.Huevos_Prefab.Count} {Texts["Huev"]}",
            $"<nobr><color=lightblue>{Texts["DesblAch"]} {BrenkoPrefs.Logros.LogroDesbloqueado.Take(Achievements).Count(unlocked => unlocked)} {Texts["AchsDe"]} {Achievements}",
        ];

    /// <summary>
    /// A locked achievement still shows its title, but its description is masked and the locked
    /// picture stands in for its own.
    /// </summary>
    private void AddBox(AchievementsScript achievements, int id)
    {
        var unlocked = achievements.LogroDesbloqueado[id];
        var box = AchBox_Prefab.Create(AchBoxHolder);
        box.SetText("AchTit", "<nobr>" + achievements.LogroTit[id]);
        box.SetText("AchDesc", unlocked ? "<nobr>" + achievements.LogroDesc[id] : "??????????");
        box.SetSprite("AchImage", unlocked ? achievements.LogroImg[id] : achievements.LogroBloq);
    }
}
