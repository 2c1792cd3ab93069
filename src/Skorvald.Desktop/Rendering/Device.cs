using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>The OpenGL context with what all passes share: shaders, uploaded meshes and textures, the frame's uniforms.</summary>
internal sealed class Device
{
    private readonly uint frameBuffer;
    private readonly uint emptyLayout;

    public Device(GL gl, Quality quality)
    {
        (Gl, Quality) = (gl, quality);
        Shaders = new Shaders(gl);
        Textures = new TextureStore(gl, quality);
        Meshes = new(mesh => MeshBuffers.Upload(gl, mesh.Data), buffers => buffers.Release(gl));
        Mesh.Readying = MeshBuffers.GroupAhead;
        frameBuffer = gl.GenBuffer();
        emptyLayout = gl.GenVertexArray();
        gl.DepthFunc(DepthFunction.Lequal);
        // Every see-through shader gives colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public Quality Quality { get; }
    public Shaders Shaders { get; }
    public TextureStore Textures { get; }
    public ResidentSet<Mesh, MeshBuffers> Meshes { get; }

    /// <summary>While the passes are being timed.</summary>
    public PassClock? Clock { get; set; }

    public int DrawCalls { get; set; }
    public long Triangles { get; set; }

    public void SetFrame(in FrameUniforms frame)
    {
        Gl.Stream(BufferTargetARB.UniformBuffer, frameBuffer, new ReadOnlySpan<FrameUniforms>(in frame));
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlock, frameBuffer);
    }

    public void SetState(bool testsDepth, bool writesDepth, bool blends, bool culls)
    {
        Gl.Switch(EnableCap.DepthTest, testsDepth);
        Gl.DepthMask(writesDepth);
        Gl.Switch(EnableCap.Blend, blends);
        Gl.Switch(EnableCap.CullFace, culls);
    }

    public void Clear(ClearBufferMask what, Colour colour = default)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(what);
    }

    public ShaderProgram UseScreenShader(string fragment, Features features = Features.None) =>
        Shaders.Use("screen.vert", fragment, features);

    /// <summary>Runs the shader in use over the whole target, or only where nothing has been drawn.</summary>
    public void CoverScreen(bool behindEverything = false)
    {
        SetState(behindEverything, writesDepth: false, blends: false, culls: false);
        // The software rasteriser compiles its triangle setup anew for each polygon offset it meets, so the passes over
        // the screen always draw without one, whatever was drawn last: otherwise the finish of a frame drawn ahead,
        // which follows the shadows, and of one drawn whole, which follows the light, would each compile their own.
        Gl.Disable(EnableCap.PolygonOffsetFill);
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>
    /// Runs the shader in use only where something has been drawn. The rasteriser tests the depth before it shades,
    /// so the open sky costs next to nothing.
    /// </summary>
    public void CoverDrawn()
    {
        Gl.DepthFunc(DepthFunction.Greater);
        CoverScreen(behindEverything: true);
        Gl.DepthFunc(DepthFunction.Lequal);
    }
}
