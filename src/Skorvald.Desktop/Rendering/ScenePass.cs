using System.Runtime.InteropServices;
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

/// <summary>Draws the 3D picture: shadows, solid surfaces and then their light, the sky, and whatever is see-through.</summary>
internal sealed class ScenePass(Device device)
{
    /// <summary>Things are drawn a little past the fog's end, where they are still faint outlines.</summary>
    private const float ReachPastFog = 1.6f;

    /// <summary>A software rasteriser starts on pixels only when flushed; until then one core does all the work.</summary>
    private const int TrianglesBetweenFlushes = 25_000;

    /// <summary>A sprite's corners, of two triangles, the first and third across a diagonal.</summary>
    private const int SpriteCorners = 6;

    /// <summary>Metres across the diagonal.</summary>
    private const float WidestLitAtCorners = 1;

    private readonly QueuePainter painter = new(device, Pass.Picture);
    private readonly Shadows shadows = new(device);
    private readonly Lamps lamps = new();
    private readonly List<Lamps.Piece> pieces = [];

    /// <summary>
    /// Frames take turns with the depths, so that one frame's surfaces can be stored while the frame before is still
    /// being finished from its own. The rest is read only while a frame is lit, and is shared.
    /// </summary>
    private readonly SceneFrame[] frames = SceneFrame.Pair(device.Gl);
    private int turn;

    /// <summary>The frame being drawn, from <see cref="Prepare"/> on.</summary>
    public SceneFrame Current => frames[turn];

    /// <summary>The lit picture, with the depths of the solid things in it.</summary>
    public RenderTarget Target => Current.Target;
    public ref readonly FrameUniforms Frame => ref Current.Frame;
    private ref FrameUniforms Uniforms => ref Current.Frame;
    public bool HasSunShadows => Current.HasSunShadows;

    /// <summary>False while workers are still making something that belongs in the picture.</summary>
    public bool IsComplete { get; private set; }

    /// <param name="pictureScale">The share of the window's width that the picture is drawn at.</param>
    public void Prepare(
        in Lens lens,
        in Setting setting,
        float aspect,
        float exposure,
        float detail,
        float pictureScale = 1
    )
    {
        turn = 1 - turn;
        var from = painter.Queue.From;
        from.SetPerspective(lens.Eye, lens.Rotation, lens.FieldOfView, aspect, lens.Near, lens.Far, pictureScale);
        (from.LayerMask, from.Reach, from.Detail) = (lens.LayerMask, setting.FogEnd * ReachPastFog, detail);

        from.IsIndoors = setting.Room is not null;

        var halfHeight = MathF.Tan(lens.FieldOfView / 2 * Maths.Radians);
        Uniforms = setting.ToUniforms() with
        {
            ViewRight = lens.Rotation.Turn(Vector3.UnitX) * halfHeight * aspect,
            ViewUp = lens.Rotation.Turn(Vector3.UnitY) * halfHeight,
            ViewAhead = lens.Rotation.Turn(Vector3.UnitZ),
            NearPlane = lens.Near,
            FarPlane = lens.Far,
            Exposure = setting.Exposure * exposure,
        };
        Uniforms.LookFrom(from);
        (Current.HasSunShadows, Current.StillShadows) = (false, 0);
    }

    public void Gather(ReadOnlySpan<View> views, ReadOnlySpan<Light> lights)
    {
        painter.Fill(views);
        lamps.Choose(ref Uniforms, painter.Queue.From, lights, device.Quality.Lamps);
        IsComplete = painter.Queue.IsComplete;
    }

    private void CastShadows(ReadOnlySpan<View> views, Room? room, bool atOnce, bool withMoving)
    {
        shadows.Update(ref Uniforms, painter.Queue.From, views, room, atOnce, withMoving);
        IsComplete &= shadows.IsComplete;
        Current.HasSunShadows = room is null;
        Current.StillShadows = shadows.StillTexture;
    }

    /// <summary>Draws the whole frame: its surfaces stored, then their shadows, then their light.</summary>
    public void Draw(
        int width,
        int height,
        in Setting setting,
        Colour background,
        ReadOnlySpan<View> views,
        bool shadowed,
        bool atOnce,
        bool movingShadows = true
    )
    {
        Store(width, height);
        Shade(setting, views, shadowed, atOnce, movingShadows);
        Light(setting, background);
    }

    /// <summary>Sends the surfaces of the solid things, to be lit later.</summary>
    public void Store(int width, int height)
    {
        device.SetFrame(Uniforms);
        Current.Surfaces.Begin(width, height);
        device.Clear(ClearBufferMask.DepthBufferBit);
        if (device.Clock is { } clock)
            foreach (var kind in Enum.GetValues<Kind>())
            {
                StoreSurfaces(kind);
                clock.Mark(kind.ToString().ToLowerInvariant());
            }
        else
            StoreSurfaces(only: null);
        device.Gl.Flush();
    }

    /// <summary>
    /// The sun's shadows are drawn after the surfaces are stored and before they are lit: a software rasteriser then
    /// fills in the surfaces while the shadows' triangles are still being sent.
    /// </summary>
    public void Shade(in Setting setting, ReadOnlySpan<View> views, bool shadowed, bool atOnce, bool movingShadows)
    {
        movingShadows |= setting.Room is not null;
        Current.Lit =
            Features.Lamps
            | MaterialBinding.When(shadowed, Features.Shadowed)
            | MaterialBinding.When(shadowed && !movingShadows, Features.StillShadowsOnly)
            | MaterialBinding.When(setting.Room is not null, Features.Indoors)
            | MaterialBinding.When(device.Quality.IsFine, Features.Fine);
        if (!shadowed)
            return;
        device.SetFrame(Uniforms);
        CastShadows(views, setting.Room, atOnce, movingShadows);
        device.Gl.Flush();
    }

    /// <summary>
    /// Lights the stored surfaces, then draws what is not stored: what glows, the sky and what is see-through. Nothing
    /// it reads is still being drawn once the surfaces and shadows have been finished, so it never waits for them.
    /// </summary>
    public void Light(in Setting setting, Colour background)
    {
        var pass = Current.Lit;
        device.SetFrame(Uniforms);
        LightSurfaces(pass, setting.ShowsSky ? null : background);
        device.Clock?.Mark("light");

        foreach (ref readonly var item in painter.Items)
            if (!item.Material.IsSeeThrough && !MaterialBinding.IsDeferred(item))
                painter.Draw(item, pass | Calm);
        if (setting.ShowsSky)
        {
            device.UseScreenShader("sky.frag");
            device.CoverScreen(behindEverything: true);
        }
        device.Clock?.Mark("glowing and sky");
        foreach (ref readonly var item in painter.Items)
            if (item.Material.IsSeeThrough)
                painter.Draw(item, pass | Calm | MaterialBinding.When(IsSmall(item), Features.LitAtCorners));
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        device.Clock?.Mark("see-through");
    }

    /// <summary>Lit sprites, none of them more than <see cref="WidestLitAtCorners"/> across.</summary>
    private bool IsSmall(in DrawItem item)
    {
        if (item.Placement != Placement.Sprites || item.Material.Unlit || item.Material.Blending == Blending.Additive)
            return false;
        var corners = CollectionsMarshal.AsSpan(painter.Queue.Corners).Slice(item.First, item.Count);
        for (var quad = 0; quad + 2 < corners.Length; quad += SpriteCorners)
            if (
                Vector3.DistanceSquared(corners[quad].Position, corners[quad + 2].Position)
                > WidestLitAtCorners * WidestLitAtCorners
            )
                return false;
        return true;
    }

    /// <summary>Lights the pieces that lamps may reach with them, and the rest without.</summary>
    private void LightPieces(Features pass)
    {
        device.Gl.Enable(EnableCap.ScissorTest);
        foreach (var lit in (ReadOnlySpan<bool>)[true, false])
        {
            device.UseScreenShader("light.frag", lit ? pass : pass & ~Features.Lamps);
            foreach (var piece in pieces)
                if (piece.Lit == lit)
                {
                    device.Gl.Scissor(piece.X, piece.Y, (uint)piece.Width, (uint)piece.Height);
                    device.CoverDrawn();
                }
        }
        device.Gl.Disable(EnableCap.ScissorTest);
    }

    private Features Calm => MaterialBinding.When(Uniforms.Wind == 0, Features.Calm);

    /// <summary>What a solid draw is, for timing the passes. The ground comes last, as it does in a frame.</summary>
    private enum Kind
    {
        Creatures,
        Things,
        Plants,
        Ground,
    }

    private static Kind KindOf(in DrawItem item) =>
        item.Material.Shading == Shading.Ground ? Kind.Ground
        : item.Placement == Placement.Instanced ? Kind.Plants
        : item.Placement == Placement.Skinned ? Kind.Creatures
        : Kind.Things;

    /// <summary>Stores the surfaces of the solid things that are lit later, or of one kind of them.</summary>
    private void StoreSurfaces(Kind? only)
    {
        var pass = Features.Deferred | MaterialBinding.When(device.Quality.IsFine, Features.Fine) | Calm;
        var sent = device.Triangles;
        foreach (ref readonly var item in painter.Items)
        {
            if (MaterialBinding.IsDeferred(item) && (only is null || KindOf(item) == only))
                painter.Draw(item, pass);
            if (device.Triangles - sent < TrianglesBetweenFlushes)
                continue;
            device.Gl.Flush();
            sent = device.Triangles;
        }
    }

    /// <summary>
    /// Lights only the pixels that hold a surface: the depths are read and tested at once, and none is written, so
    /// the two never disagree. Where the sky is not drawn, the rest is the background.
    /// </summary>
    private void LightSurfaces(Features pass, Colour? background)
    {
        var surfaces = Current.Surfaces;
        Target.Begin(surfaces.Width, surfaces.Height);
        if (background is { } colour)
            device.Clear(ClearBufferMask.ColorBufferBit, colour);
        device.Gl.Bind(Sampler.Picture, surfaces.Colour.Texture);
        device.Gl.Bind(Sampler.Shapes, surfaces.Colours[1].Texture);
        device.Gl.Bind(Sampler.Depths, surfaces.Depth!.Texture);
        if (Current.StillShadows != 0)
            device.Gl.Bind(Sampler.StillShadows, Current.StillShadows);
        // The first lamp, as often as not a shot's flash, comes in the middle of a fight, and so does the first frame
        // after the last one goes out: the variant with lamps is linked in a frame without one, and the other way round.
        var variant = Uniforms.LightCount > 0 ? pass : pass & ~Features.Lamps;
        device.Shaders.Expect("screen.vert", "light.frag", variant ^ Features.Lamps);
        if (Uniforms.LightCount == 0 || !lamps.Split(surfaces.Width, surfaces.Height, pieces))
        {
            device.UseScreenShader("light.frag", variant);
            device.CoverDrawn();
        }
        else
            LightPieces(pass);
        // The rasteriser starts on the light while what is drawn over it is still being sent.
        device.Gl.Flush();
    }
}

/// <summary>
/// A frame of the scene as the finish needs it once its surfaces are lit: the lit picture with its depths, the frame's
/// uniforms, and the sun's wide shadow map as it stood when the frame was drawn.
/// </summary>
internal sealed class SceneFrame
{
    public FrameUniforms Frame;

    private SceneFrame(GL gl, Attachment depths, Attachment stored, Attachment shapes, Attachment lit)
    {
        Surfaces = new(gl, depths, stored, shapes);
        Target = new(gl, depths, lit);
    }

    public RenderTarget Surfaces { get; }
    public RenderTarget Target { get; }
    public bool HasSunShadows { get; set; }

    /// <summary>The texture of the wide shadow map shown, or none.</summary>
    public uint StillShadows { get; set; }

    /// <summary>How its surfaces are lit.</summary>
    internal Features Lit { get; set; }

    /// <summary>Two frames that share all but their depths.</summary>
    public static SceneFrame[] Pair(GL gl)
    {
        var (stored, shapes, lit) = (Attachment.Stored(gl), Attachment.Shapes(gl), Attachment.Colours(gl));
        return
        [
            new(gl, Attachment.Depths(gl), stored, shapes, lit),
            new(gl, Attachment.Depths(gl), stored, shapes, lit),
        ];
    }
}
