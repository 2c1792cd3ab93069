namespace Skorvald.Engine.Interface;

/// <summary>
/// A flat tree of labels and pictures that hangs in the world, centred on its object and read by someone who looks
/// along the object's forward direction. It takes no input.
/// </summary>
public sealed class WorldCanvas : Component
{
    /// <summary>The size in canvas units.</summary>
    public Vector2 Size = new(512, 256);

    public float MetresPerUnit = 0.004f;

    /// <summary>The resolution at which its letters are drawn.</summary>
    public float PixelsPerUnit = 2;

    internal static List<WorldCanvas> Shown { get; } = [];

    internal Matrix4x4 PixelsToWorld
    {
        get
        {
            var metresPerPixel = MetresPerUnit / PixelsPerUnit;
            return Matrix4x4.CreateTranslation(new Vector3(-Size * PixelsPerUnit / 2, 0))
                * Matrix4x4.CreateScale(metresPerPixel, -metresPerPixel, metresPerPixel)
                * Self.Matrix;
        }
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
