namespace Skorvald.Content.Kit;

public sealed partial class ModelBuilder
{
    internal List<SolidBox> Solids { get; } = [];

    /// <summary>A box collider on one of the <see cref="Layer"/>s.</summary>
    public void Solid(int layer, Xyz centre, Xyz size, Xyz euler = default)
    {
        using (At(centre, euler))
        {
            var scale = new Vector3(Stretch(Vector3.UnitX), Stretch(Vector3.UnitY), Stretch(Vector3.UnitZ));
            Solids.Add(new(layer, Origin, CurrentRotation(), Vector3.Abs(size) * scale));
        }

        float Stretch(Vector3 axis) => Vector3.TransformNormal(axis, Placement.Matrix).Length();
    }

    /// <summary>A box that is both drawn and solid, on the layer of what it is made of.</summary>
    public void Block(Coat coat, Xyz centre, Xyz size, float bevel = 0, Xyz euler = default)
    {
        using (At(centre, euler))
        {
            this[coat].Box(default, size, bevel);
            Solid(Materials.LayerOf(coat.Material), default, size);
        }
    }

    /// <summary>A collider for something round and upright: four boxes that make an octagon.</summary>
    public void SolidColumn(int layer, Xyz foot, float radius, float height)
    {
        const float SideOverRadius = 0.83f;
        const float Slender = 0.6f;
        var centre = foot.Value + Vector3.UnitY * height / 2;
        if (radius < Slender)
            Solid(layer, centre, (radius * 1.75f, height, radius * 1.75f));
        else
            for (var yaw = 0; yaw < 180; yaw += 45)
                Solid(layer, centre, (radius * 2, height, radius * SideOverRadius), (0, yaw, 0));
    }
}

/// <summary>A box collider that every copy of a model gets.</summary>
internal readonly record struct SolidBox(int Layer, Vector3 Centre, Quaternion Rotation, Vector3 Size);
