using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>What one pass of the frame cost, summed over the frames measured.</summary>
public sealed class PassCost(string name)
{
    public string Name => name;
    public List<double> Milliseconds { get; } = [];
    public List<double> ProcessorMilliseconds { get; } = [];

    /// <summary>The share of the processor time spent on the thread that gives the driver its work, which no other core can take on.</summary>
    public List<double> CallerMilliseconds { get; } = [];
    public long Triangles { get; set; }
    public long Fragments { get; set; }
    public long DrawCalls { get; set; }
}

/// <summary>
/// Times each pass of a frame by waiting for the driver at its end, and counts what it drew. The waits keep the driver
/// from overlapping one pass with the next, so frames take longer while it measures.
/// </summary>
internal sealed partial class PassClock
{
    private const int ThreadClock = 3;

    /// <summary>The fragments that reach the shader, where the driver counts them; otherwise those that pass the depth test.</summary>
    private const QueryTarget ShadedFragments = (QueryTarget)0x82F4;

    private readonly GL gl;
    private readonly Device device;
    private readonly uint query;
    private readonly QueryTarget counted;
    private readonly Dictionary<string, PassCost> costs = [];
    private long lastTime;
    private TimeSpan lastProcessor;
    private double lastCaller;
    private long lastTriangles;
    private int lastDrawCalls;
    private bool isCounting;

    public PassClock(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        query = gl.GenQuery();
        while (gl.GetError() != GLEnum.NoError) { }
        gl.BeginQuery(ShadedFragments, query);
        var works = gl.GetError() == GLEnum.NoError;
        if (works)
            gl.EndQuery(ShadedFragments);
        counted = works ? ShadedFragments : QueryTarget.SamplesPassed;
    }

    public IEnumerable<PassCost> Costs => costs.Values;

    public void Start()
    {
        gl.Finish();
        Restart();
    }

    /// <summary>Charges what was done since the last mark to a pass.</summary>
    public void Mark(string pass)
    {
        gl.Finish();
        var (time, processor) = (Stopwatch.GetTimestamp(), Process.GetCurrentProcess().TotalProcessorTime);
        if (!costs.TryGetValue(pass, out var cost))
            costs[pass] = cost = new PassCost(pass);
        cost.Milliseconds.Add(Stopwatch.GetElapsedTime(lastTime, time).TotalMilliseconds);
        cost.ProcessorMilliseconds.Add((processor - lastProcessor).TotalMilliseconds);
        cost.CallerMilliseconds.Add(CallerMilliseconds() - lastCaller);
        cost.Triangles += device.Triangles - lastTriangles;
        cost.DrawCalls += device.DrawCalls - lastDrawCalls;
        if (isCounting)
        {
            gl.EndQuery(counted);
            gl.GetQueryObject(query, QueryObjectParameterName.Result, out long fragments);
            cost.Fragments += fragments;
        }
        Restart();
    }

    private void Restart()
    {
        gl.BeginQuery(counted, query);
        isCounting = true;
        (lastTriangles, lastDrawCalls) = (device.Triangles, device.DrawCalls);
        (lastTime, lastProcessor, lastCaller) = (
            Stopwatch.GetTimestamp(),
            Process.GetCurrentProcess().TotalProcessorTime,
            CallerMilliseconds()
        );
    }

    /// <summary>Zero where the system cannot tell one thread's time.</summary>
    private static double CallerMilliseconds() =>
        OperatingSystem.IsLinux() && ClockTime(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : 0;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockTime(int clock, out TimeSpec time);

    public void Stop()
    {
        if (isCounting)
            gl.EndQuery(counted);
        isCounting = false;
    }
}
