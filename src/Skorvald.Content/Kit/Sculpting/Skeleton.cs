namespace Skorvald.Content.Kit;

/// <summary>A bone as modelled: its joint's place in the model's space. No bone is turned in the bind pose.</summary>
/// <param name="Parent">The index of the bone it hangs from, or -1.</param>
public readonly record struct Joint(string Name, int Parent, Vector3 Position);

/// <summary>The description of a set of bones, parents before children, from which any number of copies are built.</summary>
public sealed class Skeleton
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<string, int> indices = [];

    public IReadOnlyList<Joint> Bones => joints;

    /// <summary>Where a bone's joint lies in the model's space.</summary>
    public Vector3 this[string name] => joints[IndexOf(name)].Position;

    public Skeleton Add(string name, string? parent, Vector3 position)
    {
        indices.Add(name, joints.Count);
        joints.Add(new(name, parent is null ? -1 : IndexOf(parent), position));
        return this;
    }

    public int IndexOf(string name) => indices[name];

    /// <summary>Makes the bones as objects under <paramref name="root"/>, in the bind pose and in this order.</summary>
    public SceneObject[] Build(SceneObject root)
    {
        var bones = new SceneObject[joints.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, position) = joints[i];
            bones[i] =
                parent < 0
                    ? root.AddChild(name, position)
                    : bones[parent].AddChild(name, position - joints[parent].Position);
        }
        return bones;
    }
}
