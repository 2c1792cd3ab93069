namespace Skorvald.Content.Kit;

/// <summary>A repeating texture being painted, layer over layer, through <see cref="Pattern"/> masks.</summary>
public sealed class Swatch
{
    private readonly Vector4[] pixels = new Vector4[Pattern.Size * Pattern.Size];

    public Swatch(uint rgb) => Array.Fill(pixels, Channels(rgb));

    /// <summary>A texture that is painted when it is first drawn.</summary>
    public static Texture Texture(Func<Swatch> paint) => new(Pattern.Size, Pattern.Size, () => paint().ToBytes());

    public Swatch Paint(uint rgb, Pattern mask, float opacity = 1)
    {
        var colour = Channels(rgb);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Vector4.Lerp(pixels[i], colour, Math.Clamp(mask[i], 0, 1) * opacity);
        return this;
    }

    /// <summary>Lightens where the pattern is over a half and darkens where it is under.</summary>
    public Swatch Shade(Pattern pattern, float amount)
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] *= new Vector4(new Vector3(1 + amount * (2 * pattern[i] - 1)), 1);
        return this;
    }

    /// <summary>Makes the texture see-through outside the mask.</summary>
    public Swatch CutOut(Pattern mask)
    {
        for (var i = 0; i < pixels.Length; i++)
            pixels[i].W = mask[i];
        return this;
    }

    private static Vector4 Channels(uint rgb) => new Vector4(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255, 255) / 255;

    private byte[] ToBytes()
    {
        var bytes = new byte[pixels.Length * 4];
        var channels = System.Runtime.InteropServices.MemoryMarshal.Cast<Vector4, float>(pixels.AsSpan());
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(Math.Clamp(channels[i], 0, 1) * 255 + 0.5f);
        return bytes;
    }
}
