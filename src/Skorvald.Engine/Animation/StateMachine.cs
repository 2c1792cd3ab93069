namespace Skorvald.Engine.Animation;

/// <summary>Layers of states and the parameters that steer them. It is built once and shared by its controllers.</summary>
public sealed class StateMachine
{
    private readonly List<AnimationLayer> layers = [];

    /// <param name="joints">
    /// The objects that procedural clips pose, found by name at any depth and numbered in this order. Keyed clips add
    /// their own.
    /// </param>
    public StateMachine(params IEnumerable<string> joints)
    {
        foreach (var joint in joints)
            Rig.Include(joint, Aspects.All);
        Base = AddLayer();
    }

    /// <summary>Layer 0, which starts at full weight.</summary>
    public AnimationLayer Base { get; }

    /// <summary>The metres that one whole stride covers at a speed. Without it, <see cref="Travel"/> is not measured.</summary>
    public Func<float, float>? StrideLength { get; init; }

    /// <summary>A last correction, made when all the layers have been blended.</summary>
    public Action<Pose>? Finish { get; init; }

    public IReadOnlyList<AnimationLayer> Layers => layers;

    internal Rig Rig { get; } = new();

    internal Dictionary<string, int> Slots { get; } = [];

    /// <summary>A machine of one layer whose states are only played by name; the first plays from the start.</summary>
    public static StateMachine Of(params (string Name, Clip Clip)[] states)
    {
        var machine = new StateMachine();
        foreach (var (name, clip) in states)
            machine.Base.State(name, clip);
        return machine;
    }

    /// <summary>The next layer, at weight 0. It moves only the named joints and those under them, or all if none is named.</summary>
    public AnimationLayer AddLayer(params string[] mask)
    {
        layers.Add(new AnimationLayer(this, mask));
        return layers[^1];
    }

    /// <summary>Declares parameters that no transition tests; those in conditions are declared by being there.</summary>
    public StateMachine Parameters(params string[] names)
    {
        foreach (var name in names)
            Declare(name);
        return this;
    }

    internal int Declare(string parameter) => Slots.TryAdd(parameter, Slots.Count) ? Slots.Count - 1 : Slots[parameter];
}
