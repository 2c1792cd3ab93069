using System.Diagnostics;

namespace Skorvald.Playtest;

/// <summary>
/// Something that reaches the game from outside, fed with bytes that a fuzzer makes up. The game must take any of them
/// without a fault: an escaping or logged exception, a frame of over a second, memory that keeps growing, a file made
/// worse, or a match that stops serving its peers.
/// </summary>
public abstract class FuzzTarget : IDisposable
{
    private const double LongestFrameSeconds = 1;

    /// <summary>How often the memory is weighed, and how much it may grow past its first weighing.</summary>
    private const int InputsPerWeighing = 1000;
    private const long MostGrowth = 256L << 20;

    private Session? session;
    private int taken;
    private long? firstWeight;

    public abstract string Name { get; }

    public abstract string Description { get; }

    /// <summary>The game that takes the bytes, started when first needed.</summary>
    protected Session Game
    {
        get
        {
            if (session is null)
            {
                session = Open();
                session.Stepped += TimeFrame;
                Opened();
            }
            return session;
        }
    }

    /// <summary>Inputs that the fuzzer starts from: sound ones, in the shapes that the game itself writes or sends.</summary>
    public abstract IEnumerable<(string Name, byte[] Bytes)> Seeds();

    /// <summary>Words that the fuzzer may splice into its inputs: names, numbers and marks that the game looks for.</summary>
    public virtual IEnumerable<byte[]> Words() => [];

    /// <summary>Gives the game one input, and throws if it faults.</summary>
    public void Take(ReadOnlySpan<byte> input)
    {
        _ = Game;
        Feed(input);
        if (++taken % InputsPerWeighing == 0)
            Weigh();
    }

    public void Dispose()
    {
        Close();
        session?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract Session Open();

    protected abstract void Feed(ReadOnlySpan<byte> input);

    /// <summary>Sets up what the game needs beyond its start, once <see cref="Game"/> can be used.</summary>
    protected virtual void Opened() { }

    protected virtual void Close() { }

    private void TimeFrame()
    {
        if (session!.LastFrameSeconds > LongestFrameSeconds)
            throw new FuzzFault($"A frame took {session.LastFrameSeconds:0.00} s.");
    }

    private void Weigh()
    {
        var weight = GC.GetTotalMemory(forceFullCollection: true);
        firstWeight ??= weight;
        if (weight - firstWeight > MostGrowth)
            throw new FuzzFault(
                $"After {taken} inputs the game holds {(weight - firstWeight) >> 20} MiB more than at first."
            );
    }
}

/// <summary>The game took an input badly.</summary>
public sealed class FuzzFault(string problem) : Exception(problem);
