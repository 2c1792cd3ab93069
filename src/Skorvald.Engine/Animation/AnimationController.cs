namespace Skorvald.Engine.Animation;

/// <summary>Plays a state machine on its object and those below it. They rest as they stand when it first poses them.</summary>
public sealed class AnimationController : Component
{
    private Playback[] layers = [];
    private int[] parameters = [];
    private Binding? binding;

    /// <summary>Setting another machine puts everything back at rest and starts that one from its beginning.</summary>
    public StateMachine? Machine
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            binding?.Write(binding.Rest);
            binding = null;
            layers = [.. value?.Layers.Select((layer, index) => new Playback(layer, index == 0 ? 1 : 0)) ?? []];
            parameters = new int[value?.Slots.Count ?? 0];
        }
    }

    /// <summary>How fast the clips play; 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>For the interface, which moves on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>For each such distance from the viewer, one more frame is left out between poses. Time is never lost.</summary>
    public float DetailDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds played, counted from a start of its own so that a crowd does not breathe in step.</summary>
    public float Age { get; private set; }

    public Travel Travel { get; } = new();

    /// <summary>Whether the controller is on the list that is stepped.</summary>
    internal bool IsListed { get; set; }

    internal int Serial { get; private set; }

    internal Span<int> Parameters => parameters;

    /// <summary>The state last played by name on the first layer, and how many have been.</summary>
    internal (string? State, int Count) LastPlayed { get; private set; }

    public bool HasState(string state, int layer = 0) => Machine?.Layers[layer].Find(state) is not null;

    /// <summary>Makes a state current at once, from its beginning.</summary>
    public void Play(string state, int layer = 0)
    {
        if (layer >= layers.Length || !layers[layer].Play(state))
            Log.Error($"{Self.Path} has no state \"{state}\" on layer {layer}.");
        else if (layer == 0)
            LastPlayed = (state, LastPlayed.Count + 1);
    }

    public string? StateName(int layer = 0) => layers[layer].State?.Name;

    /// <summary>The length in seconds of the current state's clip.</summary>
    public float StateLength(int layer = 0) => layers[layer].State?.Clip.Length ?? 0;

    /// <summary>Seconds since the current state began.</summary>
    public float StateTime(int layer = 0) => layers[layer].Time;

    public float GetWeight(int layer) => layers[layer].Weight;

    /// <summary>The weight is kept as given, and counts as 0 below 0 and as 1 above 1.</summary>
    public void SetWeight(int layer, float weight) => layers[layer].Weight = weight;

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public int GetInt(string parameter) => TryFind(parameter, out var slot) ? parameters[slot] : 0;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, int value)
    {
        if (TryFind(parameter, out var slot))
            parameters[slot] = value;
    }

    /// <summary>Moves on by so many seconds and poses the objects now, for pictures of a model outside the game.</summary>
    public void Skip(float seconds)
    {
        Advance(seconds);
        Apply();
    }

    internal void Advance(float seconds)
    {
        if (Machine?.StrideLength is { } strideLength)
            Travel.Follow(Self, seconds, strideLength);
        seconds *= Speed;
        Age += seconds;
        foreach (var layer in layers)
            layer.Advance(seconds, parameters);
    }

    internal void Apply()
    {
        if (Machine is null)
            return;
        binding ??= new Binding(Self, Machine);
        var pose = binding.Rest.BorrowCopy();
        for (var i = 0; i < layers.Length; i++)
            layers[i].Apply(pose, binding.Masks[i], this);
        Machine.Finish?.Invoke(pose);
        binding.Write(pose);
        pose.GiveBack();
    }

    protected override void OnCreated()
    {
        Serial = Animations.NextSerial();
        Age = new Dice(Serial).Range(0f, 100f);
    }

    protected override void OnEnabled()
    {
        Travel.Forget();
        Animations.Enlist(this);
    }

    // A hidden object starts afresh when it is shown again; a controller that is only disabled carries on.
    protected override void OnDisabled()
    {
        if (Self.IsLive)
            return;
        foreach (var layer in layers)
            layer.Rewind();
    }

    private bool TryFind(string parameter, out int slot)
    {
        slot = 0;
        if (Machine?.Slots.TryGetValue(parameter, out slot) == true)
            return true;
        Log.Error($"{Self.Path} has no animation parameter \"{parameter}\".");
        return false;
    }
}
