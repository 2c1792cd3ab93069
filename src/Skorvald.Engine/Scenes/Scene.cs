namespace Skorvald.Engine.Scenes;

/// <summary>The objects that exist at present.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static bool IsBuilding { get; private set; }

    /// <summary>The root with this name, or the object at an "a/b" path, active or not.</summary>
    public static SceneObject? Find(string path) => SceneObject.FindAmong(RootList, path);

    /// <summary>Every match in the scene. It walks all objects: not for a frame step.</summary>
    public static List<T> All<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Runs a scene's builder and only then the creation callbacks of all it made, in component order.</summary>
    internal static void Build(Action build)
    {
        IsBuilding = true;
        try
        {
            build();
        }
        finally
        {
            IsBuilding = false;
        }

        var woken = new List<Component>();
        foreach (var root in RootList)
            ReleaseThroughout(root, woken);
        Lifecycle.Refresh(woken);
    }

    internal static void Clear()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }

    // An object made as a root may since have been put under another.
    private static void ReleaseThroughout(SceneObject sceneObject, List<Component> woken)
    {
        sceneObject.Release(woken);
        // Indexed, as walking a read-only list by its enumerator takes memory for each object an effect is made of.
        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            ReleaseThroughout(children[i], woken);
    }
}
