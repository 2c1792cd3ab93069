namespace Skorvald.Content.Kit;

/// <summary>The stack of transforms under which shapes are added; several builders may share one.</summary>
public sealed class TransformStack
{
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>Moves, turns (Euler degrees) and scales what follows, until the scope is disposed.</summary>
    public Scope At(Xyz position, Xyz euler = default, float scale = 1) =>
        Push(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler.X, euler.Y, euler.Z))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Puts the origin at one point with the y axis towards another; x stays level.</summary>
    public Scope Along(Xyz from, Xyz to)
    {
        var y = Vector3.Normalize(to.Value - from.Value);
        var x = MathF.Abs(y.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return Push(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    public Scope Scaled(Xyz scale) => Push(Matrix4x4.CreateScale(scale));

    /// <summary>Runs the action twice: as given, and mirrored across x = 0.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (Scaled((-1, 1, 1)))
            shapes();
    }

    public Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, Matrix);
        Matrix = local * Matrix;
        return scope;
    }

    /// <summary>Restores the transform that held before it was opened.</summary>
    public readonly struct Scope(TransformStack placement, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => placement.Matrix = outer;
    }
}
