/*
 * Carries the values that Device.SetFrame copies byte for byte into the shaders' uniform buffer,
 * so the order and size of the fields must match the block there. Each Vector3 is followed by a
 * four-byte value that fills its row of 16 bytes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skorvald.Desktop.Rendering;

/// <summary>The block "Frame" of frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const int MaxLights = 12;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 StillShadowMatrix;
    public Matrix4x4 MovingShadowMatrix;
    public Vector3 Eye;
    public float Time;
    public Vector3 ViewRight;
    public float Wind;
    public Vector3 ViewUp;
    public float Rain;
    public Vector3 ViewAhead;
    public float Exposure;
    public Vector3 ToSun;
    public float Indoors;
    public Vector3 SunColour;
    public float CloudCover;
    public Vector3 Ambient;
    public float Stars;
    public Vector3 FogColour;
    public float FogEnd;
    public Vector3 Zenith;
    public float NearPlane;
    public Vector3 CloudColour;
    public int LightCount;
    public float FarPlane;
    /// <summary>
    /// FarPlane starts at byte 352, so these 12 bytes bring LightPlace to 368, a multiple of 16.
    /// </summary>
    public Vector3 Padding;
    public PerLight LightPlace;
    public PerLight LightColour;
    public PerLight LightAim;

    /// <summary>Stretches depth from the 0 to 1 of our matrices to OpenGL's -1 to 1.</summary>
    private static readonly Matrix4x4 ToClipDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public void LookFrom(Viewpoint from)
    {
        // Row vectors meet the left matrix first, so depth is stretched last: z becomes 2z - w,
        // taking 0 to -1 and w to w.
        ViewProjection = from.Matrix * ToClipDepth;
        Eye = from.Eye;
    }

    /// <summary>A colour as the shaders' amounts of light.</summary>
    public static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    /// <summary>
    /// Keeps its twelve vectors inside the struct, 192 bytes, so the upload copies the lights
    /// themselves and not a reference.
    /// </summary>
    [InlineArray(MaxLights)]
    internal struct PerLight
    {
        private Vector4 element;
    }
}
