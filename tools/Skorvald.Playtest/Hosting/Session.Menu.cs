namespace Skorvald.Playtest;

public partial class Session
{
    public static MainMenuScript Menu => Scene.All<MainMenuScript>(includeInactive: true)[0];

    /// <summary>Sits through the start screen, keeping the present language on a first run, until the buttons can be used.</summary>
    public void ReachMenu()
    {
        const float longestOpening = 60;
        var picked = Language.Codes[Language.Current];
        var deadline = Clock.RealTime + longestOpening;
        RunUntil(() => SceneLoader.ActiveScene == SkorvaldGame.MainSceneName);
        while (!Menu.puedeInteractuarBotones)
        {
            if (Clock.RealTime > deadline)
                throw new PlaytestException("The menu never opened.");

            if (FindControl(picked) is { IsUsable: true } language)
                Click(language);
            else if (Scene.Find("StartCanvas(Clone)/PressButton") is { Active: true })
                Press(Key.Space);
            else
                Run(0.25f);
        }
        Step();
    }

    /// <summary>Clicks a button of the menu, and waits for the screen that it opens to be fully shown.</summary>
    public void OpenScreen(string button)
    {
        Click(button);
        Run(2.2f);
    }
}
