using System.Collections.Concurrent;

namespace Skorvald.Engine.Graphics;

/// <summary>Makes meshes and textures in the background, a few at a time, which bounds the memory and the cores they take.</summary>
public static class Workshop
{
    private const int Benches = 3;

    private static readonly TaskFactory Queue = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Benches).ConcurrentScheduler
    );

    /// <summary>
    /// A bench of its own for what nothing waits for yet, whose work keeps to its one thread, parallel loops and all:
    /// on a software rasteriser the frames are drawn by the same cores, and a sculpture spread over all of them held a
    /// frame up by half again.
    /// </summary>
    private static readonly TaskFactory Spare = new(new OneThread("Spare bench"));

    private static readonly ParallelOptions Everywhere = new();
    private static readonly ParallelOptions InTurn = new() { MaxDegreeOfParallelism = 1 };

    [ThreadStatic]
    private static bool isSpare;

    /// <summary>How a parallel loop of work that may be done on a bench is spread: on the spare bench, not at all.</summary>
    public static ParallelOptions Loops => isSpare ? InTurn : Everywhere;

    internal static Task Start(Action work, bool unhurried = false) =>
        unhurried ? Spare.StartNew(work) : Queue.StartNew(work, TaskCreationOptions.HideScheduler);

    /// <summary>Runs every task on one thread of its own.</summary>
    private sealed class OneThread : TaskScheduler
    {
        private readonly BlockingCollection<Task> queued = [];
        private readonly Thread thread;

        public OneThread(string name)
        {
            thread = new Thread(() =>
            {
                isSpare = true;
                foreach (var task in queued.GetConsumingEnumerable())
                    TryExecuteTask(task);
            })
            {
                Name = name,
                IsBackground = true,
            };
            thread.Start();
        }

        public override int MaximumConcurrencyLevel => 1;

        protected override void QueueTask(Task task) => queued.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool wasQueued) =>
            Thread.CurrentThread == thread && TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => queued.ToArray();
    }
}
