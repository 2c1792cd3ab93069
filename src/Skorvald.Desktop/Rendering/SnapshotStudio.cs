/*
 * Renders queued models to images, working on the head of the queue at each Step. TryTake prepares
 * the meshes, frames the model with LensFor, gathers and draws the scene, and hands the pixels to
 * the snapshot. Whenever something is not ready it gives up, and the same snapshot is tried again
 * at the next Step, so one that is never ready holds back those behind it.
 */
namespace Skorvald.Desktop.Rendering;

/// <summary>Takes the snapshots that the interface has asked for, one at a time.</summary>
internal sealed class SnapshotStudio(Device device)
{
    /// <summary>
    /// Matches the single Halved call in TryTake; changing one without the other gives pictures of
    /// the wrong size.
    /// </summary>
    private const int Supersampling = 2;
    private const float NoFog = 1e6f;
    private const float Margin = 1.06f;

    private readonly ScenePass scene = new(device);

    public bool IsIdle => device.Textures.Wanted.Count == 0;

    /// <summary>Tries the next one. If its meshes or textures are still being made, it waits for a later frame.</summary>
    public void Step()
    {
        if (IsIdle)
            return;
        var snapshot = device.Textures.Wanted[0];
        var model = snapshot.Model;
        // The model is active only during the attempt, and is destroyed once its picture is taken.
        model.Active = true;
        var taken = TryTake(snapshot, model);
        model.Active = false;
        if (!taken)
            return;
        model.Destroy();
        device.Textures.Wanted.RemoveAt(0);
    }

    private bool TryTake(Snapshot snapshot, SceneObject model)
    {
        View[] views = [.. model.AllInChildren<View>().Where(view => view.Enabled)];
        // Count, unlike Any, calls Prepare on every mesh, so one that is not ready does not delay
        // the start of the others.
        if (views.OfType<MeshView>().Count(view => !view.Mesh.Prepare()) > 0)
            return false;

        var lens = LensFor(snapshot, views);
        var setting = snapshot.Sky is { } sky
            ? new Setting(sky, snapshot.FogEnd, ShowsSky: true)
            : new Setting(StudioLight(lens.Rotation), NoFog, ShowsSky: false);
        scene.Prepare(lens, setting, (float)snapshot.Width / snapshot.Height, exposure: 1, detail: 1);
        scene.Gather(views, [.. model.AllInChildren<Light>().Where(light => light.Enabled)]);
        if (!scene.IsComplete)
            return false;

        scene.Draw(
            snapshot.Width * Supersampling,
            snapshot.Height * Supersampling,
            setting,
            Colour.Clear,
            views,
            shadowed: setting.ShowsSky,
            atOnce: true
        );
        // Checked again because drawing can itself come upon something unfinished, and such a
        // picture must not be kept.
        if (!scene.IsComplete)
            return false;
        snapshot.Develop(new Image(scene.Target.Width, scene.Target.Height, scene.Target.Read()).Halved().Pixels);
        return true;
    }

    private static Lens LensFor(Snapshot snapshot, View[] views)
    {
        var rotation = Rotations.Euler(snapshot.Pitch, snapshot.Yaw, 0);
        if (snapshot.Eye is { } eye)
            return new Lens(
                eye,
                rotation,
                snapshot.FieldOfView,
                Near: MathF.Max(0.1f, snapshot.FogEnd / 1000),
                Far: 20_000
            );

        var focus =
            snapshot.Focus
            ?? views.OfType<MeshView>().Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        // Measures the box along the camera's axes, so X and Y are its extent in the picture and Z
        // its depth.
        var half = focus.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Size / 2;
        // The wider need decides. For a picture 100 wide and 200 high, half extents of 2 across
        // and 1 up need max(1, 2 * 200 / 100) = 4, or 4.24 with the margin.
        var halfHeight = MathF.Max(half.Y, half.X * snapshot.Height / snapshot.Width) * Margin;
        var distance = halfHeight / MathF.Tan(snapshot.FieldOfView / 2 * Maths.Radians) + half.Z / 2;
        return new Lens(
            focus.Centre - rotation.Turn(Vector3.UnitZ) * distance,
            rotation,
            snapshot.FieldOfView,
            distance / 20,
            distance * 20
        );
    }

    /// <summary>
    /// The direction is given in the camera's axes, where negative Z lies behind it, so the model
    /// is lit from the viewer's side at any pitch or yaw.
    /// </summary>
    private static Sky StudioLight(Quaternion camera) =>
        new()
        {
            ToSun = camera.Turn(new Vector3(-0.55f, 0.6f, -0.6f)).Normalised,
            SunColour = new Colour(1, 0.95f, 0.87f),
            SunIntensity = 2,
            Ambient = new Colour(0.5f, 0.53f, 0.58f),
            Fog = new Colour(0.6f, 0.62f, 0.66f),
        };
}
