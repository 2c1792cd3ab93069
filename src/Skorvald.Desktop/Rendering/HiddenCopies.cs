using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>
/// Finds the far copies of plants that what is already stored hides whole, so that they are not drawn. The stored
/// depths are reduced to the farthest in each square of pixels, and each copy's box is laid on the squares it could
/// cover: it is hidden only if every one of them holds something nearer than any part of the box. The driver does all
/// of it in order, in the same frame, so nothing waits for it and nothing that is in sight can be lost.
/// </summary>
internal sealed class HiddenCopies(Device device)
{
    /// <summary>
    /// The depths are reduced in two steps of this many to a side: a software rasteriser gives each square of 64
    /// pixels of a target to one thread, so a small target is worked on by few of them. The reducing shader has the
    /// same number.
    /// </summary>
    private const int Step = 4;

    /// <summary>The side of a square of pixels that a copy is tested against, in pixels.</summary>
    private const int Square = Step * Step;

    /// <summary>Copies to a row of the record of what is seen.</summary>
    private const int Row = 256;

    /// <summary>The farthest that the wind can carry a vertex, for a wind of one and a material's sway of one.</summary>
    private const float FarthestGust = 1.14f;

    private readonly RenderTarget finer = new(
        device.Gl,
        depth: null,
        new Attachment(device.Gl, InternalFormat.R32f, PixelFormat.Red, GLEnum.Nearest)
    );

    private readonly RenderTarget farthest = new(
        device.Gl,
        depth: null,
        new Attachment(device.Gl, InternalFormat.R32f, PixelFormat.Red, GLEnum.Nearest)
    );

    private readonly RenderTarget seen = new(
        device.Gl,
        depth: null,
        new Attachment(device.Gl, InternalFormat.R8, PixelFormat.Red, GLEnum.Nearest)
    );

    /// <summary>The copies tested in the last frame, as their first index in the queue's instances and their number.</summary>
    private readonly List<(int First, int Count)> tested = [];

    /// <summary>Whether the queue has any copies to test.</summary>
    public static bool AreAny(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            if (IsHideable(item))
                return true;
        return false;
    }

    public static bool IsHideable(in DrawItem item) => item.MayBeHidden && MaterialBinding.IsDeferred(item);

    /// <summary>
    /// Tests every copy that may be hidden against the surfaces stored so far, and leaves the record of what is
    /// seen where the surface shader reads it. The surfaces' target has to be begun again after.
    /// </summary>
    public void Find(RenderTarget surfaces, QueuePainter painter, float wind)
    {
        var gl = device.Gl;
        Reduce(surfaces.Depth!.Texture, finer, surfaces.Width, surfaces.Height);
        Reduce(finer.Colour.Texture, farthest, finer.Width, finer.Height);

        seen.Begin(Row, RowsFor(painter.Queue.Instances.Count));
        gl.Bind(Sampler.Farthest, farthest.Colour.Texture);
        var program = device.Shaders.Use("hidden.vert", "hidden.frag");
        program.Set("record", new Vector2(seen.Width, seen.Height));
        program.Set("pictureSize", new Vector2(surfaces.Width, surfaces.Height));
        program.SetInteger("square", Square);
        device.SetState(testsDepth: false, writesDepth: false, blends: false, culls: false);
        tested.Clear();
        foreach (ref readonly var item in painter.Items)
        {
            if (!IsHideable(item))
                continue;
            tested.Add((item.First, item.Count));
            var bounds = item.Mesh!.Bounds;
            program.Set("lowest", bounds.Min);
            program.Set("highest", bounds.Max);
            program.Set("spare", FarthestGust * MathF.Abs(item.Material.Wind * wind));
            painter.DrawPlaces(item);
        }
        gl.Bind(Sampler.Seen, seen.Colour.Texture);
    }

    /// <summary>How many copies the last frame tested, and how many of them it left out. It waits for the driver.</summary>
    public (int Tested, int LeftOut) Count()
    {
        if (tested.Count == 0)
            return (0, 0);
        var record = new byte[seen.Width * seen.Height];
        seen.Begin(seen.Width, seen.Height);
        device.Gl.ReadPixels(
            0,
            0,
            (uint)seen.Width,
            (uint)seen.Height,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            record.AsSpan()
        );
        var (all, leftOut) = (0, 0);
        foreach (var (first, count) in tested)
        {
            all += count;
            leftOut += record.AsSpan(first, count).Count((byte)0);
        }
        return (all, leftOut);
    }

    /// <summary>The farthest depth in each square of <see cref="Step"/> pixels to a side.</summary>
    private void Reduce(uint depths, RenderTarget into, int width, int height)
    {
        into.Begin((width + Step - 1) / Step, (height + Step - 1) / Step);
        device.Gl.Bind(Sampler.Depths, depths);
        device.UseScreenShader("farthest.frag");
        device.CoverScreen();
    }

    /// <summary>Whole powers of two, so that the record is seldom made anew as the number of copies changes.</summary>
    private static int RowsFor(int copies) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(copies / Row + 1, 4));
}
