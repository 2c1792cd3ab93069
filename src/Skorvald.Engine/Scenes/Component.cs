namespace Skorvald.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the steps that a subclass overrides.</summary>
public abstract partial class Component
{
    private SceneObject? self;
    private bool isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Self => self ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component has no frame steps, but still runs its sequences and takes messages.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (self is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a live object: from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The step lists that hold this component at present.</summary>
    internal Callback Listed { get; set; }

    internal int SortKey => Order;

    /// <summary>Components with a lower order are created and stepped earlier.</summary>
    protected virtual int Order => 0;

    /// <summary>Takes this component, but not its object, away at the end of the frame or after so many scaled seconds.</summary>
    public void Remove(float after = 0) => Lifecycle.Doom(Self, this, after);

    internal void AttachTo(SceneObject owner)
    {
        if (self is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {self.Path}.");
        self = owner;
        IsDestroyed = owner.IsDestroyed;
    }

    /// <summary>Raises whichever callbacks a change of the component's or its object's switch has made due.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!Self.IsLive)
            StopAllSequences();
        else if (!isCreated)
        {
            isCreated = true;
            Raise(Callback.Created);
        }

        if (IsRunning == (Enabled && Self.IsLive))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Lifecycle.Enlist(this);
        Raise(IsRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        if (IsRunning)
            Enabled = false;
        if (isCreated)
            Raise(Callback.Destroyed);
        StopAllSequences();
        IsDestroyed = true;
        Self.Detach(this);
    }

    internal void Raise(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created:
                    OnCreated();
                    break;
                case Callback.Enabled:
                    OnEnabled();
                    break;
                case Callback.FirstFrame:
                    OnFirstFrame();
                    break;
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.AfterFrame:
                    OnAfterFrame();
                    break;
                case Callback.Disabled:
                    OnDisabled();
                    break;
                case Callback.Destroyed:
                    OnDestroyed();
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Self);
        }
    }

    /// <summary>Once, as soon as the object is live, inside the call that made it so; also when disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the frame after it was first enabled, so its creator has time to set fields.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, once all is animated.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }
}
