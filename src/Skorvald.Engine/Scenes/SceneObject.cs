using System.Text.Json.Serialization;

namespace Skorvald.Engine.Scenes;

/// <summary>A named thing in the scene, with a pose, children and the components that give it behaviour.</summary>
[JsonConverter(typeof(ObjectReferenceConverter))]
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool active = true;
    private bool held;

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, held: parent is null && Scene.IsBuilding) { }

    /// <summary>A held object has no callbacks until it is released, so that it can be put together first.</summary>
    internal SceneObject(string name, SceneObject? parent, bool held)
    {
        Name = name;
        Parent = parent;
        this.held = held;
        Siblings.Add(this);
        IsLive = ShouldBeLive;
    }

    /// <summary>Raised after <see cref="Layer"/> has changed.</summary>
    public event Action? LayerChanged;

    /// <summary>Raised after the object, or one above it, has been given another parent.</summary>
    public event Action? Reparented;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31. A child made by <see cref="AddChild"/> starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The template this object was created from, if it is the root of an instance.</summary>
    public Template? Template { get; internal init; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Whether the object and all above it are active, so that it takes part in the game.</summary>
    public bool IsLive { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsDestroyed { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    private bool ShouldBeLive => active && !held && !IsDestroyed && (Parent?.IsLive ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null) =>
        new(name, this)
        {
            Layer = Layer,
            LocalPosition = localPosition,
            LocalRotation = localRotation ?? Quaternion.Identity,
        };

    /// <summary>Moves the object to the end of another's children, keeping its world pose or else its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }
        AnnounceReparenting();
        RefreshLiveness();
    }

    /// <summary>Whether this is the other object or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The child with this name, or the descendant at an "a/b" path, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => FindAmong(children, path);

    /// <summary>As <see cref="Find"/>, for a child that has to be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The first object with this name at any depth below.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    public void SetLayerThroughout(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerThroughout(layer);
    }

    /// <summary>Removes the object and all under it at the end of the frame, or after so many scaled seconds.</summary>
    public void Destroy(float after = 0) => Lifecycle.Doom(this, null, after);

    public override string ToString() => Path;

    internal static SceneObject? FindAmong(List<SceneObject> objects, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in objects)
            if (
                name.SequenceEqual(candidate.Name)
                && (slash < 0 ? candidate : candidate.Find(path[(slash + 1)..])) is { } found
            )
                return found;
        return null;
    }

    /// <summary>Ends the hold; the components that this wakes are added to the list for the caller to refresh.</summary>
    internal void Release(List<Component> affected)
    {
        held = false;
        SpreadLiveness(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        held = true;
        RefreshLiveness();
        foreach (var component in AllInChildren<Component>(includeInactive: true))
            component.DestroyNow();
        Siblings.Remove(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
        children.Clear();
    }

    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive)
            return;
        var affected = new List<Component>();
        SpreadLiveness(affected);
        Lifecycle.Refresh(affected);
    }

    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLiveness(affected);
    }

    private void AnnounceReparenting()
    {
        Reparented?.Invoke();
        foreach (var child in children)
            child.AnnounceReparenting();
    }
}
