/*
 * Turns every staged scene into a shot, stepping it to its end and taking pictures as its camera
 * shots or lines change.
 */
namespace Skorvald.Playtest;

/// <summary>Plays each scene, and takes a frame of every camera shot, or of every line where there are no shots.</summary>
internal sealed class CutsceneShots : IShotSet
{
    private const float SecondsIntoShot = 1.9f;

    public IEnumerable<Shot> Shots =>
        StagedScene.All.Select(staged => new Shot(
            $"cutscenes/{staged.Name}",
            studio => Watch(studio, staged.Begin(studio))
        ));

    private static void Watch(Studio studio, Cutscene scene)
    {
        var (showing, seconds) = ((string?)null, 0f);
        while (scene.Exists && !scene.terminoCutscene)
        {
            var now = scene.director.CurrentShot ?? (scene.Shots is null ? scene.director.Line : null);
            if (now != showing)
                (showing, seconds) = (now, 0);

            var before = seconds;
            // Time under a mostly black screen does not count. Comparing the values before and
            // after the step catches the single crossing of 1.9 seconds, so nothing is
            // photographed twice while it stays showing.
            seconds += BrenkoPrefs.black.Self.Require<Picture>().Alpha < 0.5f ? studio.FrameSeconds : 0;
            if (showing is not null && before < SecondsIntoShot && seconds >= SecondsIntoShot)
                studio.Snap();
            studio.Step();
        }
        if (scene.Shots is null)
            studio.Snap();
    }
}
