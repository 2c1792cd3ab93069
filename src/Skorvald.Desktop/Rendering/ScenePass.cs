using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>A camera's place and lens.</summary>
internal readonly record struct Lens(
    Vector3 Eye,
    Quaternion Rotation,
    float FieldOfView,
    float Near,
    float Far,
    int LayerMask = ~0
);

/// <summary>Draws the 3D picture: shadows, solid things, the sky, then whatever is see-through.</summary>
internal sealed class ScenePass(Device device)
{
    /// <summary>Things are drawn a little past the fog's end, where they are still faint outlines.</summary>
    private const float ReachPastFog = 1.6f;

    private readonly QueuePainter painter = new(device, Pass.Picture);
    private readonly Shadows shadows = new(device);
    private readonly Lamps lamps = new();
    private FrameUniforms frame;

    public RenderTarget Target { get; } = new(device.Gl, hasColour: true, hasDepth: true);
    public ref readonly FrameUniforms Frame => ref frame;
    public bool HasSunShadows { get; private set; }

    /// <summary>False while workers are still making something that belongs in the picture.</summary>
    public bool IsComplete { get; private set; }

    public void Prepare(in Lens lens, in Setting setting, float aspect, float exposure, float detail)
    {
        var from = painter.Queue.From;
        from.SetPerspective(lens.Eye, lens.Rotation, lens.FieldOfView, aspect, lens.Near, lens.Far);
        (from.LayerMask, from.Reach, from.Detail) = (lens.LayerMask, setting.FogEnd * ReachPastFog, detail);

        from.IsIndoors = setting.Room is not null;

        var halfHeight = MathF.Tan(lens.FieldOfView / 2 * Maths.Radians);
        frame = setting.ToUniforms() with
        {
            ViewRight = lens.Rotation.Turn(Vector3.UnitX) * halfHeight * aspect,
            ViewUp = lens.Rotation.Turn(Vector3.UnitY) * halfHeight,
            ViewAhead = lens.Rotation.Turn(Vector3.UnitZ),
            NearPlane = lens.Near,
            Exposure = exposure,
        };
        frame.LookFrom(from);
        HasSunShadows = false;
    }

    public void Gather(ReadOnlySpan<View> views, ReadOnlySpan<Light> lights)
    {
        painter.Fill(views);
        lamps.Choose(ref frame, painter.Queue.From, lights, device.Quality.Lamps);
        IsComplete = painter.Queue.IsComplete;
    }

    public void CastShadows(ReadOnlySpan<View> views, Room? room, bool atOnce)
    {
        shadows.Update(ref frame, painter.Queue.From, views, room, atOnce);
        IsComplete &= shadows.IsComplete;
        HasSunShadows = room is null;
    }

    public void Draw(int width, int height, in Setting setting, Colour background, bool shadowed)
    {
        var pass =
            MaterialBinding.When(setting.Room is not null, Features.Indoors)
            | MaterialBinding.When(shadowed, Features.Shadowed)
            | MaterialBinding.When(device.Quality.IsFine, Features.Fine);
        Target.Begin(width, height);
        device.SetFrame(frame);
        device.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, background);

        var items = painter.Items;
        var next = 0;
        for (; next < items.Length && !items[next].Material.IsSeeThrough; next++)
            painter.Draw(items[next], pass);
        if (setting.ShowsSky)
        {
            device.Gl.Disable(EnableCap.PolygonOffsetFill);
            device.UseScreenShader("sky.frag");
            device.CoverScreen(behindEverything: true);
        }
        foreach (ref readonly var item in items[next..])
            painter.Draw(item, pass);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
