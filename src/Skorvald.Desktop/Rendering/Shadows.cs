namespace Skorvald.Desktop.Rendering;

/// <summary>
/// The sun's shadows in two maps. A wide one holds the jungle and the buildings and is redrawn in the
/// background, a share each frame; a close one holds whatever moves and is redrawn every frame.
/// </summary>
internal sealed class Shadows(Device device)
{
    private const float StillWidth = 130;
    private const float Depth = 140;
    private const float RoomWidth = 28;

    /// <summary>Indoors, things higher than this above the floor (lamps, beams, the ceiling) cast no shade.</summary>
    private const float RoomHeadroom = 2.05f;

    private const float DriftBeforeRedraw = 9;
    private const float JumpBeforeRestart = 45;
    private const float TurnBeforeRestart = 12;
    private const int FramesBeforeRedraw = 90;

    private readonly float movingWidth = 44 * device.Quality.Detail;
    private readonly ShadowMap moving = new(device, Pass.MovingShadows, device.Quality.MovingShadowSize);
    private readonly ShadowMap room = new(device, Pass.RoomShadows, device.Quality.MovingShadowSize / 4);
    private ShadowMap shown = new(device, Pass.StillShadows, device.Quality.StillShadowSize);
    private ShadowMap next = new(device, Pass.StillShadows, device.Quality.StillShadowSize);
    private bool isRedrawing;
    private int age;

    public bool IsComplete { get; private set; }

    /// <summary>The texture of the wide map that is shown.</summary>
    public uint StillTexture => shown.Texture;

    /// <summary>
    /// Brings the maps up to date, binds them and puts their matrices in the frame. Outdoors, the close map can be
    /// left out: the shaders must then be told to do without it.
    /// </summary>
    public void Update(
        ref FrameUniforms frame,
        Viewpoint camera,
        ReadOnlySpan<View> views,
        Room? indoors,
        bool atOnce,
        bool withMoving = true
    )
    {
        var ahead = frame.ViewAhead.Flat;
        var close = indoors is null ? moving : room;
        if (indoors is null)
        {
            UpdateStill(frame, camera, views, camera.Eye + ahead * (StillWidth * 0.12f), atOnce);
            device.Clock?.Mark("still shadows");
            if (withMoving)
                moving.Begin(
                    camera,
                    views,
                    camera.Eye + ahead * (movingWidth * 0.33f),
                    frame.ToSun,
                    movingWidth,
                    Depth
                );
        }
        else
        {
            var centre = (camera.Eye + ahead * (RoomWidth * 0.3f)) with { Y = indoors.Self.Position.Y };
            room.Begin(camera, views, centre, Vector3.UnitY, RoomWidth, RoomHeadroom);
        }
        var drawsClose = withMoving || indoors is not null;
        if (drawsClose)
            close.Continue(frame);
        device.Clock?.Mark("moving shadows");

        IsComplete = (!drawsClose || close.IsComplete) && (indoors is not null || shown.IsComplete);
        frame.StillShadowMatrix = shown.MatrixFrom(camera.Eye);
        frame.MovingShadowMatrix = close.MatrixFrom(camera.Eye);
        device.Gl.Bind(Sampler.StillShadows, shown.Texture);
        device.Gl.Bind(Sampler.MovingShadows, close.Texture);
    }

    private void UpdateStill(
        in FrameUniforms frame,
        Viewpoint camera,
        ReadOnlySpan<View> views,
        Vector3 centre,
        bool atOnce
    )
    {
        var drift = shown.Centre.DistanceTo(centre);
        atOnce |= drift > JumpBeforeRestart || Maths.Angle(shown.ToSun, frame.ToSun) > TurnBeforeRestart;
        var isDue =
            drift > DriftBeforeRedraw || ++age > FramesBeforeRedraw || !shown.IsComplete || shown.ToSun != frame.ToSun;
        if (atOnce || (isDue && !isRedrawing))
        {
            next.Begin(camera, views, centre, frame.ToSun, StillWidth, Depth);
            isRedrawing = true;
        }
        if (!isRedrawing)
            return;
        next.Continue(frame, atOnce ? int.MaxValue : device.Quality.ShadowTrianglesPerFrame);
        if (next.IsDrawn)
            (shown, next, isRedrawing, age) = (next, shown, false, 0);
    }
}
