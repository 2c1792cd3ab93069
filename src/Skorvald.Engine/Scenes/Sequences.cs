/*
 * Resumes sequences in two passes, an ordinary one and one at the end of the frame, which then
 * drops those no longer running.
 */
namespace Skorvald.Engine.Scenes;

/// <summary>Every running sequence, resumed in the order in which they were started.</summary>
internal static class Sequences
{
    private static readonly List<Sequence> Running = [];

    public static Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        Running.Add(sequence);
        sequence.Start();
        return sequence;
    }

    public static void Resume() => ResumeAll(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        Running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public static void Reset() => Running.Clear();

    private static void ResumeAll(bool atEndOfFrame)
    {
        // The count is taken first, so sequences started during the pass, which Start has already
        // advanced, wait for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(atEndOfFrame);
    }
}
