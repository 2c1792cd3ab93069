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
    /// The ordinary benches, with as many hands again that join them only while a picture waits for them: then no
    /// frame is drawn meanwhile. Their loops may be cut into a share for each. A hand for every core made the wait
    /// no shorter than this, and took the fight's peak memory over its budget with all the work under way at once.
    /// </summary>
    private static readonly FewThreads Ordinary = new("Bench", Benches, Benches);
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
    /// Whether a picture is held back until what is being made is done, as after the camera jumps: then the ordinary
    /// benches have a hand more for each.
    /// </summary>
    public static bool IsWaitedOn
    {
        get => Ordinary.IsHurried;
        set => Ordinary.IsHurried = value;
    }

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

    /// <summary>Runs every task on a few threads of its own, and on a few more while it is hurried.</summary>
    private sealed class FewThreads : TaskScheduler
    {
        private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(2);

        private readonly BlockingCollection<Task> queued = [];
        private readonly ManualResetEventSlim hurried = new();

        public FewThreads(string name, int threads, int hands = 0)
        {
            for (var i = 0; i < threads + hands; i++)
            {
                var isHand = i >= threads;
                new Thread(() =>
                {
                    bench = this;
                    if (!isHand)
                        foreach (var task in queued.GetConsumingEnumerable())
                            TryExecuteTask(task);
                    while (isHand)
                    {
                        hurried.Wait();
                        if (queued.TryTake(out var task, Glance))
                            TryExecuteTask(task);
                    }
                })
                {
                    Name = isHand ? $"{name}'s hand" : name,
                    IsBackground = true,
                }.Start();
            }
            MaximumConcurrencyLevel = threads + hands;
        }

        public bool IsHurried
        {
            get => hurried.IsSet;
            set
            {
                if (value)
                    hurried.Set();
                else
                    hurried.Reset();
            }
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
