using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>A session with a camera of its own and the real renderer, in which a shot is set up.</summary>
public sealed class Studio(Renderer renderer, SessionOptions options) : Session(options)
{
    private const float FloorWidth = 600;
    private const float PortraitLens = 30;

    private readonly List<Image> frames = [];
    private Camera? camera;
    private SkyDome? dome;

    /// <summary>Whether the studio's own camera sees the player.</summary>
    public bool ShowsPlayer { get; set; }

    /// <summary>Takes a frame now. Several make a strip; a shot that takes none gets one when its set-up ends.</summary>
    public void Snap()
    {
        if (dome.Exists)
            (Atmosphere.Ambient, Atmosphere.FogColour) = (dome.Sky.Ambient, dome.Sky.Fog);
        var hidden =
            camera.Exists && !ShowsPlayer && Player.Exists
                ? Player.Self.AllInChildren<View>().FindAll(view => view.Enabled)
                : [];
        hidden.ForEach(view => view.Enabled = false);
        frames.Add(renderer.Capture());
        hidden.ForEach(view => view.Enabled = true);
    }

    /// <summary>Takes frames so many seconds apart.</summary>
    public void Strip(int count, float interval)
    {
        Snap();
        for (var i = 1; i < count; i++)
        {
            Run(interval);
            Snap();
        }
    }

    /// <summary>Looks through the studio's camera, which outranks the game's. The HUD is put away the first time.</summary>
    public Camera Look(Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        if (!camera.Exists)
        {
            camera = new SceneObject("Studio camera").Add(new Camera { Priority = int.MaxValue });
            ShowHud(false);
        }
        camera.Self.Position = eye;
        camera.Self.Face(target);
        camera.FieldOfView = fieldOfView;
        camera.Near = Math.Clamp(eye.DistanceTo(target) / 100, 0.02f, 10);
        camera.Far = MathF.Max(2500, eye.DistanceTo(target) * 3);
        return camera;
    }

    /// <summary>Fills the picture with a model, looking along a heading: 180 faces one that looks along +z.</summary>
    public void Frame(SceneObject model, float yaw = 235, float pitch = 10, float zoom = 1)
    {
        var box = model
            .AllInChildren<MeshView>()
            .Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var half = box.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Size / 2;
        var distance =
            MathF.Max(half.Y, half.X / Display.Aspect) * 1.08f / MathF.Tan(PortraitLens / 2 * Maths.Radians)
            + half.Z / 2;
        Look(box.Centre - rotation.Turn(Vector3.UnitZ) * distance / zoom, box.Centre, PortraitLens);
        Atmosphere.FogEnd = MathF.Max(Atmosphere.FogEnd, distance * 12);
    }

    /// <summary>Four frames of a model: three-quarter front, side, front and three-quarter back.</summary>
    public void Turntable(SceneObject model, float pitch = 10, float zoom = 1)
    {
        foreach (var yaw in (float[])[230, 270, 180, 320])
        {
            Frame(model, yaw, pitch, zoom);
            Snap();
        }
    }

    /// <summary>The terrain and the places around a point, at a time of day.</summary>
    public void Outdoors(Vector3 around, int dayPart = DayPart.Day)
    {
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(around);
        BrenkoPrefs.mapa.CambiarHorarioManualmente(dayPart, activarHorario: false, resetHora: true);
        Step();
    }

    /// <summary>Plain ground at a height, to draw but not to stand on, under the day's sky or another.</summary>
    public void Backdrop(Sky? sky = null, float floorHeight = 0)
    {
        var floor = new SceneObject("Studio floor")
        {
            Position = new Vector3(0, floorHeight, 0),
            Angles = new Vector3(90, 0, 0),
            LocalScale = new Vector3(FloorWidth),
        };
        floor.Add(
            new MeshView
            {
                Mesh = Mesh.Quad,
                Material = new Material { Tint = Colour.Hex(0x4A473C) },
                CastsShadow = false,
            }
        );
        // Models face +z, so the sun is brought round to that side.
        var chosen = sky ?? Skies.Day;
        Under(
            chosen with
            {
                ToSun = chosen.ToSun with { X = MathF.Abs(chosen.ToSun.X), Z = MathF.Abs(chosen.ToSun.Z) },
            }
        );
    }

    /// <summary>Puts a sky over whatever the game has, with its light and fog.</summary>
    public void Under(Sky sky)
    {
        if (!dome.Exists)
            dome = new SceneObject("Studio sky").Add(
                new SkyDome
                {
                    Sky = sky,
                    Material = new Material { Order = int.MaxValue },
                }
            );
        dome.Sky = sky;
    }

    public void ShowHud(bool shown)
    {
        if (BrenkoPrefs.PlayerCanvas.Exists)
            BrenkoPrefs.PlayerCanvas.Active = BrenkoPrefs.playerCrosshair.Enabled = shown;
    }

    internal IReadOnlyList<Image> Finish()
    {
        if (frames.Count == 0)
            Snap();
        // One more frame brings out any error that was logged while drawing.
        Step();
        return frames;
    }
}
