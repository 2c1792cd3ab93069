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
    /// Benches of their own for what nothing waits for yet, whose work keeps to their few threads, parallel loops
    /// within loops and all: on a software rasteriser the frames are drawn by the same cores, and a sculpture spread
    /// over all of them held a frame up by half again.
    /// </summary>
    private static readonly FewThreads Spare = new("Spare bench", SpareBenches);

    private const int SpareBenches = 3;

    private static readonly TaskFactory SpareQueue = new(Spare);
    private static readonly ParallelOptions Everywhere = new();
    private static readonly ParallelOptions OnSpareBenches = new()
    {
        TaskScheduler = Spare,
        MaxDegreeOfParallelism = SpareBenches,
    };

    [ThreadStatic]
    private static bool isSpare;

    /// <summary>How a parallel loop of work that may be done on a bench is spread: on the spare benches, over them alone.</summary>
    public static ParallelOptions Loops => isSpare ? OnSpareBenches : Everywhere;

    private static int working;
    private static int done;

    /// <summary>How many pieces of work are on a bench at this moment, spare or not.</summary>
    public static int Working => Volatile.Read(ref working);

    /// <summary>How many pieces of work have been finished since the process began.</summary>
    public static int Done => Volatile.Read(ref done);

    internal static Task Start(Action work, bool unhurried = false)
    {
        Action counted = () =>
        {
            Interlocked.Increment(ref working);
            try
            {
                work();
            }
            finally
            {
                Interlocked.Decrement(ref working);
                Interlocked.Increment(ref done);
            }
        };
        return unhurried ? SpareQueue.StartNew(counted) : Queue.StartNew(counted, TaskCreationOptions.HideScheduler);
    }

    /// <summary>Runs every task on a few threads of its own.</summary>
    private sealed class FewThreads : TaskScheduler
    {
        private readonly BlockingCollection<Task> queued = [];

        public FewThreads(string name, int threads)
        {
            for (var i = 0; i < threads; i++)
                new Thread(() =>
                {
                    isSpare = true;
                    foreach (var task in queued.GetConsumingEnumerable())
                        TryExecuteTask(task);
                })
                {
                    Name = name,
                    IsBackground = true,
                }.Start();
            MaximumConcurrencyLevel = threads;
        }

        public override int MaximumConcurrencyLevel { get; }

        protected override void QueueTask(Task task) => queued.Add(task);

        // A loop that waits for its share of the work may run it itself.
        protected override bool TryExecuteTaskInline(Task task, bool wasQueued) => isSpare && TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => queued.ToArray();
    }
}
