using System.Collections.Concurrent;

namespace Skorvald.Engine.Graphics;

/// <summary>
/// Makes meshes and textures in the background, a few at a time, which bounds the memory and the cores they take. Its
/// benches are threads of their own, and the loops within their work keep to them: on a software rasteriser the frames
/// are drawn by the same cores, and a place or a person made over all of them held a frame up by two or three times.
/// </summary>
public static class Workshop
{
    private const int Benches = 3;

    /// <summary>For what nothing waits for yet, so that it never holds up what is wanted now.</summary>
    private const int SpareBenches = 3;

    /// <summary>
    /// The ordinary benches. A picture that waits for them has the waiting thread take their work too; more hands
    /// joining them while a picture waited shortened the wait, but took the fight's peak memory to its budget with so
    /// much made at once.
    /// </summary>
    private static readonly FewThreads Ordinary = new("Bench", Benches);
    private static readonly FewThreads Spare = new("Spare bench", SpareBenches);
    private static readonly TaskFactory Queue = new(Ordinary);
    private static readonly TaskFactory SpareQueue = new(Spare);
    private static readonly ParallelOptions Everywhere = new();
    private static readonly ParallelOptions OnBenches = new() { TaskScheduler = Ordinary };
    private static readonly ParallelOptions OnSpareBenches = new()
    {
        TaskScheduler = Spare,
        MaxDegreeOfParallelism = SpareBenches,
    };

    [ThreadStatic]
    private static FewThreads? bench;

    private static int working;
    private static int done;

    /// <summary>
    /// How a parallel loop of work that may be done on a bench is spread: on a bench, over its own benches alone;
    /// anywhere else, over every core.
    /// </summary>
    public static ParallelOptions Loops =>
        bench == Spare ? OnSpareBenches
        : bench == Ordinary ? OnBenches
        : Everywhere;

    /// <summary>How many pieces of work are on a bench at this moment, spare or not.</summary>
    public static int Working => Volatile.Read(ref working);

    /// <summary>How many pieces of work have been finished since the process began.</summary>
    public static int Done => Volatile.Read(ref done);

    /// <summary>
    /// Does one piece of the work queued for the benches on the calling thread, which should be waiting for it anyway,
    /// and tells whether there was one: the benches may all be busy with other work. What is not needed yet is left to
    /// the spare benches.
    /// </summary>
    public static bool Help()
    {
        var was = bench;
        bench = Ordinary;
        try
        {
            return Ordinary.RunOne();
        }
        finally
        {
            bench = was;
        }
    }

    internal static Task Start(Action work, bool unhurried = false) =>
        (unhurried ? SpareQueue : Queue).StartNew(
            () =>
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
            },
            TaskCreationOptions.HideScheduler
        );

    /// <summary>Runs every task on a few threads of its own.</summary>
    private sealed class FewThreads : TaskScheduler
    {
        private readonly BlockingCollection<Task> queued = [];

        public FewThreads(string name, int threads)
        {
            for (var i = 0; i < threads; i++)
                new Thread(() =>
                {
                    bench = this;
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

        public bool RunOne() => queued.TryTake(out var task) && TryExecuteTask(task);

        protected override void QueueTask(Task task) => queued.Add(task);

        // A loop that waits for its share of the work may run it itself.
        protected override bool TryExecuteTaskInline(Task task, bool wasQueued) =>
            bench == this && TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => queued.ToArray();
    }
}
