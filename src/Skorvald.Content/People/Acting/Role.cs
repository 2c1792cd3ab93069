namespace Skorvald.Content.People;

/// <summary>Writes the state machines of scenes, in which a number steps a person through one act after another.</summary>
public static class Role
{
    public const string Cue = "Anim";

    private const float ChangeSeconds = 0.7f;

    /// <summary>Someone who only ever does one thing.</summary>
    public static StateMachine Of(Clip act) => Of(Cue, act);

    /// <summary>Starts in a named state with the first act; "Anim" 1, 2 and so on bring on the others.</summary>
    public static StateMachine Of(string state, params Clip[] acts)
    {
        var machine = Empty();
        machine.Base.Beats(Cue, state, acts);
        return machine;
    }

    public static StateMachine Empty() =>
        new StateMachine(HumanSkeleton.Names) { StrideLength = Gait.StrideLength, Finish = Grounding.Apply }.Parameters(
            Cue
        );

    /// <summary>The name of the state that a cue's value brings on.</summary>
    public static string Beat(string state, int value) => value == 0 ? state : $"{state}.{value}";

    /// <summary>Each act waits for the next number only, so that one left over from an earlier scene does nothing.</summary>
    public static AnimationLayer Beats(this AnimationLayer layer, string cue, string state, params Clip[] acts)
    {
        foreach (var (value, act) in acts.Index())
        {
            layer.State(Beat(state, value), act);
            if (value > 0)
                layer.When(
                    Beat(state, value - 1),
                    Beat(state, value),
                    act.Loops ? ChangeSeconds : ChangeSeconds / 2,
                    (cue, value)
                );
        }
        return layer;
    }
}
