/*
 * Draws a box of the world from the sun's side into a depth texture. Begin places the box, fills
 * the queue and clears the map; Continue then draws from where the last call stopped, until
 * IsDrawn. Begin must come first, as it resets that progress. MatrixFrom allows for the eye having
 * moved since Begin, so a map drawn over several frames still lines up.
 */
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>The depths of a box of the world as the sun sees them, drawn at once or a share at a time.</summary>
internal sealed class ShadowMap(Device device, Pass pass, int size)
{
    /// <summary>
    /// Takes x and y from -1..1 to 0..1 and leaves depth as it is.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly RenderTarget target = new(device.Gl, Attachment.Shadows(device.Gl));
    private readonly QueuePainter painter = new(device, pass);
    private int nextItem;
    private int nextCopy;

    public uint Texture => target.Depth!.Texture;
    /// <summary>
    /// Until the first Begin this is out of reach of everything, so a check on drift asks for a
    /// redraw. Later it holds the centre before snapping.
    /// </summary>
    public Vector3 Centre { get; private set; } = new(float.MaxValue);
    public Vector3 ToSun { get; private set; }
    public bool IsDrawn => nextItem >= painter.Items.Length;
    public bool IsComplete => painter.Queue.IsComplete;

    public void Begin(
        Viewpoint camera,
        ReadOnlySpan<View> views,
        Vector3 centre,
        Vector3 toSun,
        float width,
        float depth
    )
    {
        (Centre, ToSun, nextItem, nextCopy) = (centre, toSun, 0, 0);
        var rotation = Rotations.Facing(-toSun);
        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = width / size;
        // The centre is rounded along the sun's own axes and turned back: with a texel of 0.1,
        // 0.26 becomes 0.3.
        var snapped = rotation.Turn(Vector3.Round(rotation.Inverted.Turn(centre) / texel) * texel);
        var from = painter.Queue.From;
        from.SetBox(camera.Eye, snapped, rotation, width, depth);
        (from.Detail, from.Reach, from.IsIndoors) = (camera.Detail, MathF.Min(camera.Reach, width), camera.IsIndoors);
        painter.Fill(views);
        target.Begin(size, size);
        device.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws about so many more triangles.</summary>
    public void Continue(FrameUniforms frame, int triangles = int.MaxValue)
    {
        // Other targets may have been drawn to since the last share, so the map is bound again,
        // without a clear.
        target.Begin(size, size);
        frame.LookFrom(painter.Queue.From);
        device.SetFrame(frame);
        while (!IsDrawn && triangles > 0)
        {
            var item = painter.Items[nextItem];
            var each = Math.Max(item.Mesh?.Data.Indices.Length / 3 ?? 0, 1);
            var left = item.Placement == Placement.Instanced ? item.Count - nextCopy : 1;
            // At least one copy is drawn, so each call makes progress but may overshoot. With 1000
            // triangles to spend on ten copies of 300, it draws three, then one more, and resumes
            // at copy 4. An instanced item needs a count of at least one, or Clamp throws.
            var copies = Math.Clamp(triangles / each, 1, left);
            painter.Draw(
                item.Placement == Placement.Instanced
                    ? item with
                    {
                        First = item.First + nextCopy,
                        Count = copies,
                    }
                    : item,
                Features.Shadow
            );
            triangles -= copies * each;
            (nextItem, nextCopy) = copies == left ? (nextItem + 1, 0) : (nextItem, nextCopy + copies);
        }
    }

    /// <summary>From positions relative to an eye to places in the map.</summary>
    public Matrix4x4 MatrixFrom(Vector3 eye) =>
        Matrix4x4.CreateTranslation(eye - painter.Queue.From.Eye) * painter.Queue.From.Matrix * ClipToMap;
}
