/*
 * Listens to the session's Stepped event, checks the clock after every frame and saves what the
 * renderer captures once the next picture is due, so the caller only constructs and disposes it.
 */
using Skorvald.Desktop.Platform;
using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>Photographs a run of the story at even intervals, naming each picture by its stage and its time.</summary>
internal sealed class Album : IDisposable
{
    private const float SecondsBetweenPictures = 12;

    private readonly Window window = Window.OpenOffscreen(Window.SmallestWidth, Window.SmallestHeight);
    private readonly Renderer renderer;
    private readonly string folder;
    private double nextPicture;

    public Album(Session session, string folder)
    {
        this.folder = folder;
        renderer = new Renderer(window.Gl);
        session.Stepped += SnapWhenDue;
    }

    public void Dispose() => window.Dispose();

    private void SnapWhenDue()
    {
        if (Clock.RealTime < nextPicture)
            return;
        // Counted from now and not from the missed due time, so a long frame does not bring a
        // burst of pictures.
        nextPicture = Clock.RealTime + SecondsBetweenPictures;
        // Stage 3 at 125.4 s becomes 03-00125.png.
        var name = $"{BrenkoPrefs.story.ParteHistoria:00}-{Clock.RealTime:00000}.png";
        ContactSheet.Save([renderer.Capture()], Path.Combine(folder, name));
    }
}
