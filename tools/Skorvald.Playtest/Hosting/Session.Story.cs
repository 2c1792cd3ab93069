namespace Skorvald.Playtest;

public partial class Session
{
    /// <summary>Clicks through the menu into a new story, or into the saved one.</summary>
    public void StartStory(bool loadsSave)
    {
        ReachMenu();
        Click("ModHist");
        Click(loadsSave ? "carPartHist" : "comPartHist");
    }
}
