/*
 * Streams a list's quad corners into one vertex array and draws them batch by batch as indexed
 * triangles. Both ways of drawing go through Begin, which sets the state, uploads the corners and
 * sees that enough indices exist; Draw relies on the layout that Begin left bound. The index
 * buffer is kept from one list to the next, because a quad's six indices depend only on its
 * number.
 */
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Draws the interface's quads, over the window or in the world.</summary>
internal sealed unsafe class InterfacePainter
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint corners;
    private readonly uint indices;
    /// <summary>
    /// The number of quads that the index buffer covers. It only grows, so a shorter list reuses
    /// what is there.
    /// </summary>
    private int indexedQuads;

    public InterfacePainter(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        (layout, corners, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.Attribute(MeshBuffers.PositionSlot, 2, VertexAttribPointerType.Float, sizeof(QuadCorner), 0);
        gl.Attribute(MeshBuffers.UvSlot, 2, VertexAttribPointerType.Float, sizeof(QuadCorner), 8);
        gl.Attribute(MeshBuffers.ColourSlot, 4, VertexAttribPointerType.Float, sizeof(QuadCorner), 16);
    }

    public void DrawInWorld(DrawList list, in FrameUniforms frame)
    {
        Begin(list, testsDepth: true);
        // The eye is taken from the translation before ViewProjection is applied, which therefore
        // has to expect places relative to the eye.
        foreach (var batch in list.Batches)
            Draw(
                batch,
                batch.ToWorld with { Translation = batch.ToWorld.Translation - frame.Eye } * frame.ViewProjection
            );
    }

    /// <param name="washed">The first quad has been blended in by the finish already.</param>
    public void DrawOverlay(DrawList list, int width, int height, bool washed = false)
    {
        Begin(list, testsDepth: false);
        // Bottom is the height and top is 0, so y grows downwards from the upper left corner.
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1);
        var window = new Vector2(width, height);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var whole in list.Batches)
        {
            var batch = whole;
            if (washed && batch.FirstQuad == 0)
                batch = batch with { FirstQuad = 1, QuadCount = batch.QuadCount - 1 };
            if (batch.QuadCount == 0)
                continue;
            // Max is clamped to no less than min, so a clip outside the window gives an empty
            // rectangle and not a negative size that would wrap as uint.
            var min = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, window));
            var max = Vector2.Round(Vector2.Clamp(batch.Clip.Max, min, window));
            // OpenGL measures the scissor from the lower left: in a window 600 high, a clip from y
            // 100 to 250 starts at 350 and is 150 high.
            gl.Scissor((int)min.X, height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            Draw(batch, toClip);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Begin(DrawList list, bool testsDepth)
    {
        device.SetState(testsDepth, writesDepth: false, blends: true, culls: testsDepth);
        // QueuePainter changes the winding for each item, so it is set again here.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(layout);
        gl.Stream(BufferTargetARB.ArrayBuffer, corners, list.Corners);
        var quads = list.Corners.Length / DrawList.CornersPerQuad;
        // Indexing twice what is needed keeps a slowly growing list from rebuilding the buffer
        // each time.
        if (quads > indexedQuads)
            Index(quads * 2);
    }

    private void Index(int quads)
    {
        int[] twoTriangles = [0, 1, 2, 0, 2, 3];
        int[] all =
        [
            .. Enumerable
                .Range(0, quads)
                .SelectMany(quad => twoTriangles.Select(corner => quad * DrawList.CornersPerQuad + corner)),
        ];
        // The element buffer's binding belongs to the bound vertex array, so the layout must be
        // bound before this.
        gl.Stream<int>(BufferTargetARB.ElementArrayBuffer, indices, all);
        indexedQuads = quads;
    }

    private void Draw(in QuadBatch batch, Matrix4x4 toClip)
    {
        device.Shaders.Use("overlay.vert", "overlay.frag").Set("model", toClip);
        device.Textures.Bind(Sampler.Picture, batch.Texture, TextureUse.Interface);
        // The last argument is an offset in bytes: a batch from quad 3 starts at 3 * 6 * 4 = 72.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)batch.QuadCount * 6,
            DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * 6 * sizeof(int))
        );
        device.DrawCalls++;
    }
}
