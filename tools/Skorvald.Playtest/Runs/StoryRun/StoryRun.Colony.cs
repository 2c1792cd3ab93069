namespace Skorvald.Playtest;

public sealed partial class StoryRun
{
    private void ExploreColony() => Enter(Interior.Colony);

    private void WatchCredits()
    {
        var back = StoryScript.Texts["regMenu"];
        session.RunUntil(() => Session.FindControl(back) is not null, within: 90);
        session.Click(back);
        AwaitReload();
    }
}
