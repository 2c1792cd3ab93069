using System.Buffers;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>What a texture is wanted for, which decides how it is prepared.</summary>
internal enum TextureUse
{
    Surface,
    CutOut,

    /// <summary>The slopes of its brightness, for relief.</summary>
    Slopes,
    Interface,
}

/// <summary>Hands textures to the graphics driver, and again when their pixels change.</summary>
internal sealed class TextureStore
{
    private const int NeverUploaded = -1;

    /// <summary>
    /// After so many binds the pixels are let go: by then the texture has been drawn in every pass and put to every
    /// use that it has in its scene. What it is put to later is read back from the driver, or painted again.
    /// </summary>
    private const int BindsBeforeHandOver = 8;

    private readonly GL gl;
    private readonly Quality quality;
    private readonly ResidentSet<(Texture, TextureUse), Held> resident;

    public TextureStore(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        resident = new(key => new(key.Item1, gl.GenTexture(), NeverUploaded), Release);
    }

    /// <summary>How many times pixels have been handed to the driver, and read back from it, so far.</summary>
    public (int Uploads, int ReadBacks) Handled { get; private set; }

    /// <summary>Snapshots that have been shown but not yet taken.</summary>
    public List<Snapshot> Wanted { get; } = [];

    public void Bind(Sampler sampler, Texture texture, TextureUse use)
    {
        if (texture is Snapshot { Version: 0 } snapshot && !Wanted.Contains(snapshot))
            Wanted.Add(snapshot);
        ref var held = ref resident[(texture, use)];
        if (held.Version == texture.Version)
        {
            gl.Bind(sampler, held.Handle, TargetOf(texture));
            if (++held.Binds == BindsBeforeHandOver && use != TextureUse.Interface)
                texture.HandOver();
            return;
        }
        gl.Bind(sampler, held.Handle, TargetOf(texture));
        var readBack = texture.IsPainted ? null : ReadBack(texture);
        gl.BindTexture(TargetOf(texture), held.Handle);
        (held.Version, held.Binds) = (texture.Version, 0);
        Handled = (Handled.Uploads + 1, Handled.ReadBacks + (readBack is null ? 0 : 1));
        Upload(texture, use, readBack ?? texture.Pixels);
        if (readBack is not null)
            ArrayPool<byte>.Shared.Return(readBack);
    }

    public void Sweep() => resident.Sweep();

    private void Release(Held held)
    {
        gl.DeleteTexture(held.Handle);
        held.Texture.TakeBack();
    }

    /// <summary>The pixels of a texture handed over, as the driver holds them for another use, if it does.</summary>
    private byte[]? ReadBack(Texture texture)
    {
        foreach (var use in (ReadOnlySpan<TextureUse>)[TextureUse.Surface, TextureUse.CutOut])
            if (resident.TryGet((texture, use), out var held) && held.Version == texture.Version)
            {
                var pixels = ArrayPool<byte>.Shared.Rent(texture.Width * texture.Height * 4);
                gl.BindTexture(TargetOf(texture), held.Handle);
                gl.GetTexImage<byte>(TargetOf(texture), 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
                return pixels;
            }
        return null;
    }

    private static TextureTarget TargetOf(Texture texture) =>
        texture.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;

    private void Upload(Texture texture, TextureUse use, byte[] pixels)
    {
        var target = TargetOf(texture);
        var image = new Image(texture.Width, texture.Height, pixels);
        // What is worked out here is only on its way to the driver, so its memory is borrowed.
        if (use == TextureUse.Slopes)
        {
            var slopes = ArrayPool<byte>.Shared.Rent(texture.Width * texture.Height * 4);
            UploadLevels(image.Slopes(into: slopes), texture, use, InternalFormat.RG8);
            ArrayPool<byte>.Shared.Return(slopes);
        }
        else
            UploadLevels(image, texture, use);

        var isInterface = use == TextureUse.Interface;
        var blendsLevels = quality.Anisotropy > 0 || isInterface;
        var filter =
            !texture.Mipmaps ? GLEnum.Linear
            : blendsLevels ? GLEnum.LinearMipmapLinear
            : GLEnum.LinearMipmapNearest;
        gl.SetSampling(filter, texture.Tiles && texture is not Snapshot ? GLEnum.Repeat : GLEnum.ClampToEdge, target);
        if (quality.Anisotropy > 0 && !isInterface)
            gl.TexParameter(target, TextureParameterName.TextureMaxAnisotropy, quality.Anisotropy);
    }

    /// <summary>
    /// The largest level and, if the texture has them, the smaller ones, each halved from the one above. A cut-out keeps
    /// its coverage, which plain averages would thin out. The levels are worked out here rather than by the driver: a
    /// software rasteriser makes them by drawing, and waits for every draw already queued in the frame before it does.
    /// </summary>
    private void UploadLevels(
        Image image,
        Texture texture,
        TextureUse use,
        InternalFormat storage = InternalFormat.Rgba8
    )
    {
        var layers = texture.Layers;
        UploadLevel(0, image, layers, storage);
        if (!texture.Mipmaps)
            return;
        var borrowed = false;
        for (var level = 1; image.Width > 1 || image.Height > layers; level++)
        {
            var room = ArrayPool<byte>.Shared.Rent(
                Math.Max(image.Width / 2, 1) * Math.Max(image.Height / layers / 2, 1) * layers * 4
            );
            var half =
                use == TextureUse.CutOut
                    ? image.Halved(keepCoverage: true, into: room)
                    : image.Filtered(layers, into: room);
            UploadLevel(level, half, layers, storage);
            if (borrowed)
                ArrayPool<byte>.Shared.Return(image.Pixels);
            (image, borrowed) = (half, true);
        }
        if (borrowed)
            ArrayPool<byte>.Shared.Return(image.Pixels);
    }

    private void UploadLevel(int level, Image image, int layers, InternalFormat storage = InternalFormat.Rgba8)
    {
        var (width, height) = ((uint)image.Width, (uint)(image.Height / layers));
        if (layers > 1)
            gl.TexImage3D<byte>(
                TextureTarget.Texture2DArray,
                level,
                storage,
                width,
                height,
                (uint)layers,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                image.Pixels
            );
        else
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D,
                level,
                storage,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                image.Pixels
            );
    }

    /// <summary>A texture as the driver holds it for one use.</summary>
    private record struct Held(Texture Texture, uint Handle, int Version)
    {
        /// <summary>Since the pixels were last handed to the driver.</summary>
        public int Binds;
    }
}
