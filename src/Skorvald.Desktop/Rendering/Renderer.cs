using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Shader programs linked, meshes and textures handed to the driver and read back, and the lamps lit.</summary>
public readonly record struct RendererTally(int Shaders, int Meshes, int Textures, int ReadBacks, int Lamps);

/// <summary>Draws the scene and the interface with OpenGL 3.3.</summary>
public sealed class Renderer
{
    private const int FramesBetweenSweeps = 400;

    /// <summary>Textures are slower than meshes to hand to the driver, so they are kept this many times as long.</summary>
    private const int TexturePatience = 4;

    /// <summary>When the camera jumps so many metres, a short wait is better than a picture of a half-made place.</summary>
    private const float ShortestJump = 40;
    private static readonly TimeSpan WaitAfterJump = TimeSpan.FromSeconds(2);

    private readonly Device device;
    private readonly ScenePass scene;
    private readonly FinishingPass finish;
    private readonly InterfacePainter overlay;
    private readonly SnapshotStudio snapshots;
    private readonly RenderTarget offscreen;
    private readonly ResolutionGovernor governor;
    private long frames;
    private Vector3 lastEye;
    private Finishing? waiting;
    private Unlit? unlit;

    /// <summary>Without a quality, it picks the one that suits the driver.</summary>
    public Renderer(GL gl, Quality? quality = null)
    {
        Driver = gl.GetStringS(StringName.Renderer);
        device = new Device(gl, quality ?? Quality.For(Driver));
        governor = new ResolutionGovernor(device.Quality.SlowestFrame);
        scene = new ScenePass(device);
        finish = new FinishingPass(device);
        overlay = new InterfacePainter(device);
        snapshots = new SnapshotStudio(device);
        offscreen = RenderTarget.OfColours(gl);
    }

    public string Driver { get; }

    /// <summary>
    /// Of the last frame: in the window, from the light of the frame before (see <see cref="Continue"/>) to the end of
    /// the last <see cref="Draw(float)"/>.
    /// </summary>
    public int DrawCalls { get; private set; }
    public long Triangles { get; private set; }

    /// <summary>Times each pass of the frames drawn from now on, which slows them; false stops it.</summary>
    public bool TimesPasses
    {
        get => device.Clock is not null;
        set => device.Clock = value ? device.Clock ?? new PassClock(device) : null;
    }

    /// <summary>What has been made for the driver so far, and the lamps of the last frame.</summary>
    public RendererTally Tally =>
        new(
            device.Shaders.Linked,
            device.Meshes.Uploads,
            device.Textures.Handled.Uploads,
            device.Textures.Handled.ReadBacks,
            scene.Frame.LightCount
        );

    /// <summary>What each pass has cost since passes began to be timed.</summary>
    public IEnumerable<PassCost> PassCosts => device.Clock?.Costs ?? [];

    /// <summary>The share of its width and height that the window's 3D picture is drawn at, to keep up the frame rate.</summary>
    public float PictureScale => governor.Scale;

    /// <summary>False if the last frame lacked something that is still being made.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Draws a frame in the window. What is not built yet is left out, and appears when it is. The picture finished is
    /// the frame before's; this frame's surfaces and shadows are sent meanwhile, and are lit by <see cref="Continue"/>
    /// once the picture is on show.
    /// </summary>
    public void Draw(float lastFrameSeconds)
    {
        governor.Record(lastFrameSeconds);
        Draw(target: null, settled: false, ahead: true);
    }

    /// <summary>
    /// Lights the frame whose surfaces the last <see cref="Draw(float)"/> sent, while the game goes on to its next
    /// step: the rasteriser then has work while the next frame is made ready. Its finish comes with the next frame.
    /// </summary>
    public void Continue()
    {
        if (unlit is not { } lighting)
            return;
        unlit = null;
        LightScene(lighting.Setting, lighting.Background);
        waiting = new(scene.Current, lighting.Lavish);
        device.Gl.Flush();
    }

    /// <summary>Draws a frame in memory as it would be drawn in the window, and waits until the driver has finished.</summary>
    public void DrawUnseen()
    {
        var ahead = !TimesPasses;
        Draw(offscreen, settled: false, ahead);
        device.Gl.Finish();
        if (ahead)
            Continue();
    }

    /// <summary>The frame with everything in it, however long that takes to build.</summary>
    public Image Capture()
    {
        (waiting, unlit) = (null, null);
        do Draw(offscreen, settled: true, ahead: false);
        while (!IsComplete);
        return Shown();
    }

    /// <summary>What the last frame drawn in memory shows.</summary>
    internal Image Shown() => new(offscreen.Width, offscreen.Height, offscreen.Read());

    /// <param name="ahead">
    /// Finishes the frame before, if there is one, instead of this one, whose light is left to <see cref="Continue"/>.
    /// The software rasteriser makes a draw that reads a picture drawn since it last finished wait until all that has
    /// been sent is drawn, so a frame drawn whole keeps the thread that sends the draws waiting through most of its
    /// second half, and then leaves the rasteriser idle while the next frame's first triangles are sent.
    /// </param>
    private void Draw(RenderTarget? target, bool settled, bool ahead)
    {
        snapshots.Step();
        device.Clock?.Start();
        var finishing = ahead ? waiting : null;
        (waiting, unlit) = (null, null);
        if (!ahead)
            InterfaceDrawing.Build();
        var camera = Camera.Current;
        var lavish = Display.PictureScale >= 1 || device.Quality.IsFine;
        var setting = camera is null ? default : StoreScene(camera, settled);
        if (camera is not null)
        {
            scene.Shade(setting, View.Live, shadowed: true, settled, movingShadows: lavish);
            var background = setting.Room?.FogColour ?? camera.Background;
            if (ahead)
                unlit = new(setting, background, lavish);
            else
            {
                LightScene(setting, background);
                finishing = new(scene.Current, lavish);
            }
        }
        // A draw that reads a picture drawn since the driver last finished waits for everything sent: the frame before
        // is finished only once this one's surfaces and shadows are on their way.
        if (finishing is { Lavish: true } lit)
            finish.GatherGlow(lit.Frame);
        device.Clock?.Mark("glow");

        if (target is null)
        {
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            device.Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        }
        target?.Begin(Display.Width, Display.Height);
        var wash = finishing is null ? null : Wash.Under(InterfaceDrawing.Overlay, Display.Width, Display.Height);
        if (finishing is { } finished)
            finish.Draw(finished.Frame, Grade.Current, finished.Lavish, wash);
        else
            device.Clear(ClearBufferMask.ColorBufferBit, Colour.Black);
        device.Clock?.Mark("finish");
        overlay.DrawOverlay(InterfaceDrawing.Overlay, Display.Width, Display.Height, washed: wash is not null);
        device.Clock?.Mark("interface");
        device.Clock?.Stop();
        // The interface of this frame is drawn with its picture, in the next. The picture on its way is sent first, so
        // that the rasteriser is not idle while the interface is laid out.
        if (ahead)
        {
            device.Gl.Flush();
            InterfaceDrawing.Build();
        }

        (DrawCalls, Triangles) = (device.DrawCalls, device.Triangles);
        (device.DrawCalls, device.Triangles) = (0, 0);
        IsComplete = (camera is null || scene.IsComplete) && snapshots.IsIdle;
        if (++frames % FramesBetweenSweeps != 0)
            return;
        device.Meshes.Sweep();
        if (frames % (FramesBetweenSweeps * TexturePatience) == 0)
            device.Textures.Sweep();
    }

    /// <summary>Gathers what the camera sees and sends the surfaces of its solid things.</summary>
    private Setting StoreScene(Camera camera, bool settled)
    {
        var lens = new Lens(
            camera.Self.Position,
            camera.Self.Rotation,
            camera.FieldOfView,
            camera.Near,
            camera.Far,
            camera.LayerMask
        );
        var setting = Setting.At(lens.Eye);
        var scale = Display.PictureScale * governor.Scale;
        scene.Prepare(lens, setting, Display.Aspect, Grade.Current.Exposure, device.Quality.Detail, scale);
        var hasJumped = lens.Eye.DistanceTo(lastEye) > ShortestJump;
        lastEye = lens.Eye;
        Gather(
            patience: settled ? TimeSpan.MaxValue
            : hasJumped ? WaitAfterJump
            : TimeSpan.Zero
        );
        device.Clock?.Mark("gather");
        scene.Store((int)(Display.Width * scale), (int)(Display.Height * scale));
        return setting;
    }

    private void LightScene(in Setting setting, Colour background)
    {
        scene.Light(setting, background);
        overlay.DrawInWorld(InterfaceDrawing.World, scene.Frame);
        device.Clock?.Mark("interface in the world");
    }

    private void Gather(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        scene.Gather(View.Live, Light.Live);
        if (scene.IsComplete || patience == TimeSpan.Zero)
            return;
        do
        {
            if (!Workshop.Help())
                Thread.Sleep(5);
            scene.Gather(View.Live, Light.Live);
        } while (!scene.IsComplete && Stopwatch.GetElapsedTime(start) < patience);
    }

    /// <summary>A frame lit, whose finish is still to be drawn.</summary>
    private readonly record struct Finishing(SceneFrame Frame, bool Lavish);

    /// <summary>A frame whose surfaces and shadows are sent, and which is still to be lit.</summary>
    private readonly record struct Unlit(Setting Setting, Colour Background, bool Lavish);
}
