namespace Skorvald.Playtest;

/// <summary>
/// An online match on loopback between the fuzzed game and a partner game in this process, stepped frame by frame
/// together. When a match ends, as the rules may let a forged message end it, the next one begins in the next mode.
/// </summary>
public abstract class FuzzedMatch : FuzzTarget
{
    /// <summary>So long that no mode's clock runs out while it is fuzzed.</summary>
    public const float SecondsPerMinute = 100_000;

    private const double LongestFrameSeconds = 1;

    private PartnerContext? partner;
    private bool stepsPartner;
    private int mode = -1;

    protected PartnerContext Other => partner!;

    /// <summary>The port of the match's host.</summary>
    protected int Port { get; private set; }

    /// <summary>The mode of the match now under way.</summary>
    protected int Mode => mode;

    protected abstract bool HostsHere { get; }

    /// <summary>How many frames the two play after each input.</summary>
    protected virtual int FramesPerInput => 3;

    protected override Session Open() => new(new SessionOptions { Opening = Opening.Menu });

    protected override void Opened()
    {
        partner = new PartnerContext();
        Other.Do(nameof(Partner.Open), (Action)(() => Game.Step()));
        Game.Stepped += () =>
        {
            if (!stepsPartner)
                return;
            Other.Do(nameof(Partner.Step));
            if (Other.Get<double>(nameof(Partner.LastFrameSeconds)) > LongestFrameSeconds)
                throw new FuzzFault("A frame of the other peer took over a second.");
            FrameDone();
        };
        Begin();
    }

    /// <summary>Called after each frame of the two, for whatever else takes part.</summary>
    protected virtual void FrameDone() { }

    /// <summary>For the host's side: what joins between the partner and the start.</summary>
    protected virtual void Joined() { }

    /// <summary>Both games start afresh, and play into a match of the next mode.</summary>
    protected void Begin()
    {
        mode = (mode + 1) % OnlineRules.Modes;
        OnlineMatch.SecondsPerMinute = SecondsPerMinute;
        Port = RawPeer.FreePort();
        stepsPartner = false;
        if (HostsHere)
        {
            Lobbying.Host(Game, Port, mode, "Ana");
            Other.Do(nameof(Partner.Join), Port);
            stepsPartner = true;
            Joined();
            BeginHere();
        }
        else
        {
            Other.Do(nameof(Partner.Host), Port, mode);
            // Whichever game waits steps the other, and never both at once.
            stepsPartner = true;
            Lobbying.Join(Game, Port, "Bo");
            stepsPartner = false;
            Other.Do(nameof(Partner.Begin), 2);
            stepsPartner = true;
            Game.RunUntil(() => Lobbying.IsPlaying, within: 60, awaited: "the match to be under way");
        }
    }

    /// <summary>For the host's side: starts the match with everyone who has joined.</summary>
    protected virtual void BeginHere() => Lobbying.Begin(Game, members: 2);

    /// <summary>Leaves whatever is left of the match, and plays into the next one.</summary>
    protected void Again()
    {
        stepsPartner = false;
        Other.Do(nameof(Partner.Restart));
        Game.Restart();
        Begin();
    }

    protected override void Close() => partner?.Do(nameof(Partner.Close));
}
