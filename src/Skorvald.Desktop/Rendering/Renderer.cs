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

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => device.DrawCalls;
    public long Triangles => device.Triangles;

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

    /// <summary>Draws a frame in the window. What is not built yet is left out, and appears when it is.</summary>
    public void Draw(float lastFrameSeconds)
    {
        governor.Record(lastFrameSeconds);
        Draw(target: null, settled: false);
    }

    /// <summary>Draws a frame in memory as it would be drawn in the window, and waits until the driver has finished.</summary>
    public void DrawUnseen()
    {
        Draw(offscreen, settled: false);
        device.Gl.Finish();
    }

    /// <summary>The frame with everything in it, however long that takes to build.</summary>
    public Image Capture()
    {
        do Draw(offscreen, settled: true);
        while (!IsComplete);
        return new Image(offscreen.Width, offscreen.Height, offscreen.Read());
    }

    private void Draw(RenderTarget? target, bool settled)
    {
        snapshots.Step();
        (device.DrawCalls, device.Triangles) = (0, 0);
        device.Clock?.Start();
        InterfaceDrawing.Build();
        var camera = Camera.Current;
        var lavish = Display.PictureScale >= 1 || device.Quality.IsFine;
        if (camera is not null)
            DrawScene(camera, settled, lavish);

        if (target is null)
        {
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            device.Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        }
        target?.Begin(Display.Width, Display.Height);
        var wash = camera is null ? null : Wash.Under(InterfaceDrawing.Overlay, Display.Width, Display.Height);
        if (camera is null)
            device.Clear(ClearBufferMask.ColorBufferBit, Colour.Black);
        else
            finish.Draw(scene, Grade.Current, lavish, wash);
        device.Clock?.Mark("finish");
        overlay.DrawOverlay(InterfaceDrawing.Overlay, Display.Width, Display.Height, washed: wash is not null);
        device.Clock?.Mark("interface");
        device.Clock?.Stop();

        IsComplete = (camera is null || scene.IsComplete) && snapshots.IsIdle;
        if (++frames % FramesBetweenSweeps != 0)
            return;
        device.Meshes.Sweep();
        if (frames % (FramesBetweenSweeps * TexturePatience) == 0)
            device.Textures.Sweep();
    }

    private void DrawScene(Camera camera, bool settled, bool lavish)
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

        var (width, height) = ((int)(Display.Width * scale), (int)(Display.Height * scale));
        scene.Draw(
            width,
            height,
            setting,
            setting.Room?.FogColour ?? camera.Background,
            View.Live,
            shadowed: true,
            settled,
            movingShadows: lavish
        );
        overlay.DrawInWorld(InterfaceDrawing.World, scene.Frame);
        device.Clock?.Mark("interface in the world");
        if (lavish)
            finish.GatherGlow(scene);
        device.Clock?.Mark("glow");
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
}
