namespace Skorvald.Engine.Animation;

/// <summary>A set of states, one of which plays at a time, and the ways between them. The first plays from the start.</summary>
public sealed class AnimationLayer
{
    /// <summary>As the start of a transition: every state but its end.</summary>
    public const string Any = "*";

    private readonly StateMachine machine;
    private readonly Dictionary<string, AnimationState> states = [];
    private readonly List<Transition> choices = [];
    private readonly List<Transition> fromAny = [];

    internal AnimationLayer(StateMachine machine, string[] mask) => (this.machine, Mask) = (machine, mask);

    /// <summary>Seconds of cross-fade for choices, and for leaving a state that has played out.</summary>
    public float Fade { get; set; } = 0.25f;

    /// <summary>Seconds over which the pose catches up with a state played by name, which is current at once.</summary>
    public float EaseIn { get; set; }

    public IEnumerable<string> StateNames => states.Keys;

    internal string[] Mask { get; }

    internal AnimationState? First { get; private set; }

    /// <param name="then">The state that follows once the clip has played out; without one the state stays.</param>
    public AnimationLayer State(string name, Clip clip, string? then = null)
    {
        var state = states[name] = new AnimationState(name, clip, clip.Bind(machine.Rig), then);
        First ??= state;
        return this;
    }

    /// <summary>
    /// A state of a group that sorts itself out: while any of the group plays, the first whose conditions all hold takes
    /// over. One without conditions comes last, and is where the layer starts.
    /// </summary>
    public AnimationLayer Choice(string name, Clip clip, params Condition[] conditions)
    {
        State(name, clip);
        states[name].IsChoice = true;
        choices.Add(new Transition(states[name], null, Compile(conditions)));
        if (conditions.Length == 0 && First!.IsChoice)
            First = states[name];
        return this;
    }

    /// <summary>Cross-fades between two states, both already added, as soon as all the conditions hold.</summary>
    public AnimationLayer When(string from, string to, float fade, params Condition[] conditions)
    {
        (from == Any ? fromAny : states[from].Exits).Add(new Transition(states[to], fade, Compile(conditions)));
        return this;
    }

    internal AnimationState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>The state to go to now and the seconds to take over it, if any.</summary>
    internal (AnimationState State, float Fade)? Next(AnimationState current, float time, int[] parameters)
    {
        var way =
            FirstOpen(fromAny, parameters, current)
            ?? FirstOpen(current.Exits, parameters, current)
            ?? (current.IsChoice ? FirstOpen(choices, parameters, current) : null);
        if (way is not null)
            return (way.To, way.Fade ?? Fade);
        return current.Then is { } then && time >= current.Clip.Length ? (states[then], Fade) : null;
    }

    private static Transition? FirstOpen(List<Transition> ways, int[] parameters, AnimationState current)
    {
        foreach (var way in ways)
            if (way.IsOpen(parameters))
                return way.To == current ? null : way;
        return null;
    }

    private (int Slot, int Value)[] Compile(Condition[] conditions) =>
        [.. conditions.Select(condition => (machine.Declare(condition.Parameter), condition.Value))];
}

internal sealed class AnimationState(string name, Clip clip, Poser poser, string? then)
{
    public string Name => name;

    public Clip Clip => clip;

    public Poser Poser => poser;

    public string? Then => then;

    public bool IsChoice { get; set; }

    public List<Transition> Exits { get; } = [];
}

internal sealed record Transition(AnimationState To, float? Fade, (int Slot, int Value)[] Conditions)
{
    public bool IsOpen(int[] parameters)
    {
        foreach (var (slot, value) in Conditions)
            if (parameters[slot] != value)
                return false;
        return true;
    }
}
