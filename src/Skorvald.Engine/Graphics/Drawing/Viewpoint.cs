namespace Skorvald.Engine.Graphics;

/// <summary>What a queue is filled for.</summary>
public enum Pass
{
    Picture,

    /// <summary>The wide shadow map of big things that stay put, which is redrawn now and then.</summary>
    StillShadows,

    /// <summary>The close shadow map of everything else, which is redrawn every frame.</summary>
    MovingShadows,

    /// <summary>Indoors, the shade that everything casts straight down.</summary>
    RoomShadows,
}

/// <summary>A volume to fill a queue from. Its matrix takes positions measured from the eye, which keeps them precise.</summary>
public sealed class Viewpoint
{
    private readonly Plane[] planes = new Plane[6];

    public Pass Pass { get; init; }

    /// <summary>Where the player's camera is, in shadow passes too: detail is chosen by the distance from here.</summary>
    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>From positions relative to the eye to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Matrix { get; private set; }
    public int LayerMask { get; set; } = ~0;

    /// <summary>The eye is in a room, from which the land cannot be seen.</summary>
    public bool IsIndoors { get; set; }

    /// <summary>Metres beyond which the fog hides everything but the land.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    /// <summary>Scales the distances at which detail is dropped: 1 on a graphics card, less without one.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>
    /// How much larger things look than through a lens of 60 degrees, in pixels: a picture drawn smaller than the
    /// window shows them smaller, and needs less detail.
    /// </summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>The share of the window's width that the picture is drawn at.</summary>
    public float PictureScale { get; private set; } = 1;

    /// <param name="pictureScale">The share of the window's width that the picture is drawn at.</param>
    public void SetPerspective(
        Vector3 eye,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float near,
        float far,
        float pictureScale = 1
    )
    {
        var angle = float.DegreesToRadians(fieldOfView);
        (Zoom, PictureScale) = (MathF.Tan(MathF.PI / 6) / MathF.Tan(angle / 2) * pictureScale, pictureScale);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far);
        Set(eye, rotation, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * lens);
    }

    /// <summary>A box around a centre, reaching <paramref name="depth"/> before and behind it.</summary>
    public void SetBox(Vector3 eye, Vector3 centre, Quaternion rotation, float width, float depth)
    {
        var view =
            Matrix4x4.CreateTranslation(eye - centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Set(eye, rotation, view * Matrix4x4.CreateOrthographicLeftHanded(width, width, -depth, depth));
    }

    public bool Sees(Vector3 centre, float radius)
    {
        var offset = centre - Eye;
        foreach (var plane in planes)
            if (Plane.DotCoordinate(plane, offset) < -radius)
                return false;
        return true;
    }

    public bool Sees(Bounds box)
    {
        var offset = (box.Min + box.Max) / 2 - Eye;
        var half = (box.Max - box.Min) / 2;
        foreach (var plane in planes)
            if (Plane.DotCoordinate(plane, offset) < -Vector3.Dot(half, Vector3.Abs(plane.Normal)))
                return false;
        return true;
    }

    /// <summary>
    /// Whether anything within or between these balls could be in sight: false only when all of them lie beyond one
    /// side of the view. Their centres are given from the eye, in x, y and z, and their radii in w.
    /// </summary>
    public bool SeesAmong(ReadOnlySpan<Vector4> balls)
    {
        foreach (var plane in planes)
        {
            var allBeyond = true;
            foreach (var ball in balls)
                allBeyond &= Plane.DotCoordinate(plane, ball.AsVector3()) < -ball.W;
            if (allBeyond)
                return false;
        }
        return true;
    }

    public float DistanceTo(Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    private void Set(Vector3 eye, Quaternion rotation, Matrix4x4 matrix)
    {
        (Eye, Rotation, Matrix) = (eye, rotation, matrix);
        var x = new Vector4(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
        var y = new Vector4(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
        var z = new Vector4(matrix.M13, matrix.M23, matrix.M33, matrix.M43);
        var w = new Vector4(matrix.M14, matrix.M24, matrix.M34, matrix.M44);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (var i = 0; i < planes.Length; i++)
            planes[i] = new Plane(sides[i] / sides[i].AsVector3().Length());
    }
}
