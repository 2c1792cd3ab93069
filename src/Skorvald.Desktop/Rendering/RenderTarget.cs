using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>A picture to draw into: colours, depths, or both.</summary>
internal sealed class RenderTarget(GL gl, Attachment? depth, params Attachment[] colours)
{
    private readonly uint framebuffer = gl.GenFramebuffer();

    public Attachment[] Colours => colours;
    public Attachment Colour => colours[0];
    public Attachment? Depth => depth;
    public int Width { get; private set; }
    public int Height { get; private set; }

    public static RenderTarget OfColours(GL gl) => new(gl, depth: null, Attachment.Colours(gl));

    /// <summary>Directs drawing here, at this size.</summary>
    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) != (Width, Height) || !Fits(width, height))
        {
            (Width, Height) = (width, height);
            Allocate();
        }
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Whether every attachment is of this size: another target that shares one may have resized it.</summary>
    private bool Fits(int width, int height)
    {
        if (depth is not null && depth.Size != (width, height))
            return false;
        foreach (var colour in colours)
            if (colour.Size != (width, height))
                return false;
        return true;
    }

    /// <summary>The pixels, in rows from the top.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // Reversing all the pixels and then each row turns the picture the right way up.
        var words = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        words.Reverse();
        for (var row = 0; row < Height; row++)
            words.Slice(row * Width, Width).Reverse();
        return pixels;
    }

    private void Allocate()
    {
        depth?.Attach(FramebufferAttachment.DepthAttachment, Width, Height);
        foreach (var (index, colour) in colours.Index())
            colour.Attach(FramebufferAttachment.ColorAttachment0 + index, Width, Height);
        GLEnum[] outputs =
            colours.Length == 0 ? [GLEnum.None] : [.. colours.Select((_, index) => GLEnum.ColorAttachment0 + index)];
        gl.DrawBuffers(outputs);
        gl.ReadBuffer(outputs[0]);
    }
}
