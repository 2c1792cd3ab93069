using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>A picture to draw into: colours, depths, or both.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasColour, bool hasDepth)
{
    private readonly uint framebuffer = gl.GenFramebuffer();

    public uint Colour { get; } = hasColour ? gl.GenTexture() : 0;
    public uint Depth { get; } = hasDepth ? gl.GenTexture() : 0;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Directs drawing here, at this size.</summary>
    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Allocate();
        }
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The pixels, in rows from the top.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return [.. pixels.Chunk(Width * 4).Reverse().SelectMany(row => row)];
    }

    private void Allocate()
    {
        if (hasColour)
            Attach(
                Colour,
                FramebufferAttachment.ColorAttachment0,
                InternalFormat.Rgba8,
                PixelFormat.Rgba,
                GLEnum.Linear
            );
        if (!hasDepth)
            return;
        var format = hasColour ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent32f;
        Attach(
            Depth,
            FramebufferAttachment.DepthAttachment,
            format,
            PixelFormat.DepthComponent,
            hasColour ? GLEnum.Nearest : GLEnum.Linear
        );
        if (hasColour)
            return;
        // Depths alone make a shadow map, which shaders compare against instead of reading.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void Attach(
        uint texture,
        FramebufferAttachment attachment,
        InternalFormat storage,
        PixelFormat format,
        GLEnum filter
    )
    {
        gl.Bind(Sampler.Picture, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            storage,
            (uint)Width,
            (uint)Height,
            0,
            format,
            PixelType.UnsignedByte,
            null
        );
        gl.SetSampling(filter, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }
}
