namespace Skorvald.Engine.Graphics;

/// <summary>Makes meshes and textures in the background, a few at a time, which bounds the memory and the cores they take.</summary>
internal static class Workshop
{
    private const int Benches = 3;

    private static readonly TaskFactory Queue = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Benches).ConcurrentScheduler
    );

    public static Task Start(Action work) => Queue.StartNew(work, TaskCreationOptions.HideScheduler);
}
