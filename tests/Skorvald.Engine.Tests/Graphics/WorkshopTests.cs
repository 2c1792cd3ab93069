using System.Collections.Concurrent;

namespace Skorvald.Engine.Tests.Graphics;

public sealed class WorkshopTests
{
    [Fact]
    public void Unhurried_work_keeps_to_its_few_threads_with_its_loops_inside_loops()
    {
        var threads = new ConcurrentDictionary<int, bool>();
        var mesh = new Mesh(() =>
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
                            Thread.Sleep(1);
                        }
                    )
            );
            return Mesh.Quad.Data;
        });

        Assert.True(SpinWait.SpinUntil(() => mesh.Prepare(unhurried: true), 10_000));
        Assert.InRange(threads.Count, 1, 3);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads.Keys);
    }
}
