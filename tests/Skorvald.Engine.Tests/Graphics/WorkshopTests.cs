/*
 * Checks where the building of meshes runs: on a few worker threads, or on a waiting thread that
 * offers help. Prepare asks for a mesh and tells whether it is ready, so the tests poll it.
 * Blocking makes meshes that occupy workers until released, and Looping makes one that records its
 * threads.
 */
using System.Collections.Concurrent;

namespace Skorvald.Engine.Tests.Graphics;

public sealed class WorkshopTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Work_keeps_to_its_few_threads_with_its_loops_inside_loops(bool unhurried)
    {
        var threads = new ConcurrentDictionary<int, bool>();
        var mesh = Looping(threads);

        Assert.True(SpinWait.SpinUntil(() => mesh.Prepare(unhurried), 10_000));
        Assert.InRange(threads.Count, 1, 3);
        // The test's own thread only polls, so it must not have been drawn into the loops.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads.Keys);
    }

    [Fact]
    public void A_thread_that_waits_does_the_work_queued_behind_busy_benches()
    {
        using var release = new ManualResetEventSlim();
        // ToArray matters: a lazy sequence would make new meshes each time it is walked.
        var busy = Enumerable.Range(0, 3).Select(_ => Blocking(release)).ToArray();
        try
        {
            foreach (var mesh in busy)
                mesh.Prepare();
            // Until all three builders are running, a free worker could take the next mesh before
            // this thread does.
            Assert.True(SpinWait.SpinUntil(() => Workshop.Working == busy.Length, 10_000));
            var builtOn = 0;
            var waitedFor = new Mesh(() =>
            {
                builtOn = Environment.CurrentManagedThreadId;
                return Mesh.Quad.Data;
            });
            Assert.False(waitedFor.Prepare());

            // Help may take up other queued work first, so it is called until this mesh is built.
            Assert.True(SpinWait.SpinUntil(() => Workshop.Help() && waitedFor.IsBuilt, 10_000));
            Assert.Equal(Environment.CurrentManagedThreadId, builtOn);
            Assert.False(Workshop.Help());
        }
        finally
        {
            // Released even when an assertion fails, or the workers would stay blocked for later
            // tests.
            release.Set();
        }
        Assert.True(SpinWait.SpinUntil(() => busy.All(mesh => mesh.Prepare()), 10_000));
    }

    /// <summary>A mesh whose building holds its bench until it is released.</summary>
    private static Mesh Blocking(ManualResetEventSlim release) =>
        new(() =>
        {
            release.Wait();
            return Mesh.Quad.Data;
        });

    /// <summary>A mesh made in loops within loops, which notes the threads that did its work.</summary>
    private static Mesh Looping(ConcurrentDictionary<int, bool> threads) =>
        new(() =>
        {
            Parallel.For(
                0,
                8,
                Workshop.Loops,
                _ =>
                    Parallel.For(
                        0,
                        8,
                        Workshop.Loops,
                        _ =>
                        {
                            threads[Environment.CurrentManagedThreadId] = true;
                            // The pause in each of the 64 bodies gives surplus threads time to
                            // join in, should the limit not hold.
                            Thread.Sleep(1);
                        }
                    )
            );
            return Mesh.Quad.Data;
        });
}
