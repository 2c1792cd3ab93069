namespace Skorvald.Engine.Scenes;

/// <summary>A named recipe for an object. The builder fills in a root; its callbacks run once it has finished.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>An inert instance outside the scene, for reading what the template's components hold.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (field is null)
            {
                field = Assemble(name);
                Scene.RootList.Remove(field);
            }
            return field;
        }
    }

    /// <summary>An instance in the pose its builder gave it, which under a parent is its local pose.</summary>
    public SceneObject Create(SceneObject? parent = null, bool active = true)
    {
        var instance = Assemble($"{name}(Clone)");
        instance.SetParent(parent, keepWorldPose: false);
        instance.Active &= active;
        return Wake(instance);
    }

    /// <summary>An instance at a world pose.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Assemble($"{name}(Clone)");
        instance.SetParent(parent, keepWorldPose: false);
        instance.SetPose(position, rotation);
        return Wake(instance);
    }

    /// <summary>An instance that becomes a fixed, named part of what another builder is making.</summary>
    public SceneObject AddTo(
        SceneObject parent,
        string childName,
        Vector3 localPosition = default,
        Quaternion? localRotation = null
    )
    {
        var instance = Assemble(childName);
        instance.SetParent(parent, keepWorldPose: false);
        instance.SetLocalPose(localPosition, localRotation ?? Quaternion.Identity);
        return Wake(instance);
    }

    public override string ToString() => name;

    private static SceneObject Wake(SceneObject instance)
    {
        if (Scene.IsBuilding && instance.Parent is null)
            return instance;
        var woken = new List<Component>();
        instance.Release(woken);
        Lifecycle.Refresh(woken);
        return instance;
    }

    private SceneObject Assemble(string instanceName)
    {
        var root = new SceneObject(instanceName, parent: null, held: true) { Template = this };
        build(root);
        return root;
    }
}
