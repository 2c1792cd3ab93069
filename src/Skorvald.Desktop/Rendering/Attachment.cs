using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>A texture that is drawn into. Several render targets may share one.</summary>
internal sealed unsafe class Attachment(GL gl, InternalFormat storage, PixelFormat format, GLEnum filter)
{
    private (int Width, int Height) size;

    public uint Texture { get; } = gl.GenTexture();

    /// <summary>As last attached.</summary>
    public (int Width, int Height) Size => size;

    /// <summary>Shaders compare against it instead of reading it.</summary>
    private bool IsShadowMap { get; init; }

    public static Attachment Colours(GL gl) => new(gl, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);

    /// <summary>Colours that are only ever read pixel for pixel.</summary>
    public static Attachment Stored(GL gl) => new(gl, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Nearest);

    public static Attachment Shapes(GL gl) => new(gl, InternalFormat.Rgba16, PixelFormat.Rgba, GLEnum.Nearest);

    public static Attachment Depths(GL gl) =>
        new(gl, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, GLEnum.Nearest);

    public static Attachment Shadows(GL gl) =>
        new(gl, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, GLEnum.Linear) { IsShadowMap = true };

    /// <summary>Makes it so large, and a part of the framebuffer in use.</summary>
    public void Attach(FramebufferAttachment place, int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            gl.Bind(Sampler.Picture, Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                storage,
                (uint)width,
                (uint)height,
                0,
                format,
                PixelType.UnsignedByte,
                null
            );
            gl.SetSampling(filter, GLEnum.ClampToEdge);
            if (IsShadowMap)
                gl.TexParameter(
                    TextureTarget.Texture2D,
                    TextureParameterName.TextureCompareMode,
                    (int)GLEnum.CompareRefToTexture
                );
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, Texture, 0);
    }
}
