namespace Skorvald.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On a live object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that has to be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Delivers a message to each component of a live object that takes it, and says whether any did.</summary>
    public bool Send<TReceiver>(Action<TReceiver> message)
        where TReceiver : class =>
        Send<TReceiver, Action<TReceiver>>(message, static (receiver, call) => call(receiver));

    /// <summary>A message with an argument, so that the sender needs no closure.</summary>
    public bool Send<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message)
        where TReceiver : class
    {
        var delivered = false;
        for (var i = 0; i < components.Count && IsLive; i++)
        {
            if (components[i] is not TReceiver receiver)
                continue;
            delivered = true;
            try
            {
                message(receiver, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
        return delivered;
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
    }
}
