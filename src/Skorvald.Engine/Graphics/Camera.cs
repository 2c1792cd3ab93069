namespace Skorvald.Engine.Graphics;

/// <summary>Looks along its object's forward. Of the enabled cameras, the one with the highest priority draws.</summary>
public sealed class Camera : Listed<Camera>
{
    private static int enablings;
    private int enabledAt;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView = 60;
    public float Near = 0.05f;
    public float Far = 2500;

    /// <summary>One bit for each layer that it draws. What it leaves out still casts shadows.</summary>
    public int LayerMask = ~0;

    /// <summary>Among equals, the camera that was enabled last draws.</summary>
    public int Priority;

    /// <summary>Shown where there is no sky.</summary>
    public Colour Background = Colour.Black;

    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Live)
                if (best is null || (camera.Priority, camera.enabledAt).CompareTo((best.Priority, best.enabledAt)) > 0)
                    best = camera;
            return best;
        }
    }

    /// <summary>
    /// Where a point shows in the window, from (0, 0) at the top left to (1, 1). The third value is its
    /// depth in metres, negative behind the camera.
    /// </summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Vector3.Transform(point - Self.Position, Quaternion.Conjugate(Self.Rotation));
        var height = 2 * local.Z * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector3(0.5f + local.X / (height * Display.Aspect), 0.5f - local.Y / height, local.Z);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        enabledAt = ++enablings;
    }
}
