using System.Text.Json.Nodes;

namespace Skorvald.Playtest;

/// <summary>
/// What a new player does on a first start, by keys and clicks alone: picks Japanese, then English, goes from the
/// title to the menu, starts a story and skips to the crash site, and then plays a wave of the arcade. Under Wine
/// everything is slow, so each step waits for the log to say that it has happened, or else for a fair while.
/// </summary>
internal sealed class WindowsPlay(WineRun run)
{
    private const string FirstStart = "Primera vez!";
    private const string MenuShown = "Menu normal!";
    private const string StoryBegun = "Comenzo una nueva partida historia!";
    private const string FlightSkipped = "Salto Cutscene";
    private const string ArcadeBegun = "Comenzo Arcade!";
    private const string ArcadeOver = "Termino el modo arcade!";

    /// <summary>
    /// Where the buttons lie in a window of 1280 by 720. The menus are clicked, as under Wine frames are slow enough for
    /// a key's press and release to fall in one, and go unseen.
    /// </summary>
    private static readonly (int X, int Y) Japanese = (486, 538),
        English = (792, 242),
        ChangeLanguage = (218, 493),
        StoryMode = (167, 273),
        NewGame = (218, 230),
        ExitToMenu = (245, 443),
        ArcadeMode = (180, 230),
        QuickMatch = (226, 230),
        Forward = (1095, 656);

    public void Play()
    {
        PickLanguages();
        PlayStory();
        PlayArcade();
        Assert(!run.PreferencesText.Contains('\r'), "The settings were written with Windows line endings.");
    }

    private void PickLanguages()
    {
        run.AwaitLog(FirstStart, before: 0, seconds: 600);
        run.Wait(15);
        run.Picture("language-picker");
        run.Retry(
            () => run.Click(Japanese),
            () => StoredLanguage == Language.Japanese,
            10,
            "Picking Japanese did not change the language."
        );
        run.Wait(12);
        run.Picture("title-in-japanese");
        run.Key("space");
        run.Wait(30);
        run.Picture("menu-in-japanese");

        run.Retry(
            () =>
            {
                run.Click(ChangeLanguage);
                run.Wait(10);
                run.Picture("language-picker-again");
                run.Click(English);
            },
            () => StoredLanguage == Language.English,
            15,
            "Clicking English did not change the language."
        );
        run.Wait(15);
        run.Picture("menu-in-english");
    }

    private void PlayStory()
    {
        run.Retry(
            () =>
            {
                run.Click(StoryMode);
                run.Wait(6);
                run.Picture("story-menu");
                run.Click(NewGame);
            },
            () => run.Count(StoryBegun) > 0,
            20,
            "A new story never began."
        );
        run.Wait(25);
        run.Picture("briefing");
        for (var tries = 0; tries < 8 && run.Count(FlightSkipped) == 0; tries++)
        {
            run.Key("Return");
            run.Wait(15);
        }
        run.AwaitLog(FlightSkipped, before: 0, seconds: 60);
        run.Wait(20);
        run.Picture("crash-site");
        run.Hold("w", seconds: 3);
        run.Mouse("mousemove_relative", "--", "200", "0");
        run.Wait(3);
        run.Picture("crash-site-walked");
    }

    private void PlayArcade()
    {
        var menus = run.Count(MenuShown);
        run.Key("Escape");
        run.Wait(4);
        run.Picture("paused");
        run.Retry(
            () => run.Click(ExitToMenu),
            () => run.Count(MenuShown) > menus,
            120,
            "The story never went back to the menu."
        );
        run.Wait(30);
        run.Retry(
            () =>
            {
                run.Click(ArcadeMode);
                run.Wait(6);
                run.Click(QuickMatch);
                run.Wait(8);
                run.Picture("quick-match");
                run.Click(Forward);
            },
            () => run.Count(ArcadeBegun) > 0,
            60,
            "The arcade never began."
        );
        run.Wait(10);
        run.Picture("arcade");

        // She draws her first weapon and fires as she turns: no aim, but a wave comes to her, and ends with the wave or
        // with her.
        run.Key("1");
        for (var turn = 0; turn < 60 && run.Count(ArcadeOver) == 0; turn++)
        {
            run.Mouse("mousemove_relative", "--", "45", turn % 8 < 4 ? "3" : "-3");
            run.Mouse("mousedown", "1");
            run.Wait(0.3f);
            run.Mouse("mouseup", "1");
            run.Wait(1);
            if (turn == 8)
                run.Picture("arcade-wave");
        }
        run.Wait(5);
        run.Picture("arcade-end");
    }

    private int StoredLanguage =>
        run.PreferencesText is { Length: > 0 } text
            ? JsonNode.Parse(text)?["values"]?[PreferenceKey.Language]?.GetValue<int>() ?? -1
            : -1;

    private static void Assert(bool holds, string failure)
    {
        if (!holds)
            throw new PlaytestException(failure);
    }
}
