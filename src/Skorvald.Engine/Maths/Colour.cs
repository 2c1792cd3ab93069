namespace Skorvald.Engine;

/// <summary>A colour as a painter picks it (sRGB), with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);
    public static readonly Colour Cyan = new(0, 1, 1);
    public static readonly Colour Yellow = new(1, 0.92f, 0.016f);

    /// <summary>The channels as amounts of light, which is what shading adds and multiplies.</summary>
    public Vector4 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public (byte R, byte G, byte B, byte A) Bytes => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"RRGGBB", as rich text takes it after a '#'.</summary>
    public string HexDigits => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with
        {
            A = alpha,
        };

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>Lighter or darker, at the same alpha.</summary>
    public static Colour operator *(Colour colour, float factor) =>
        new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public override string ToString() => $"#{HexDigits}{ToByte(A):X2}";

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    private static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
