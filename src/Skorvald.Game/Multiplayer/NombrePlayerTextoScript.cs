namespace Skorvald.Game.Multiplayer;

/// <summary>
/// A player's floating name. It shows only to a viewer who is near enough, and always faces the viewer's camera; its
/// text is drawn on a canvas of its own at the spot where the tag shows in the window.
/// </summary>
public sealed class NombrePlayerTextoScript : Component
{
    /// <summary>The text shows while the camera is closer than this, in metres.</summary>
    public float distanciaMinima = 25;

    /// <summary>The tag's text; its area is moved to where the tag shows.</summary>
    public required Label TextMesh;

    /// <summary>Whether the text shows from this distance.</summary>
    public bool SeVeDesde(float distancia) => distancia < distanciaMinima;

    // After the cameras have moved for the frame.
    protected override void OnAfterFrame()
    {
        if (Camera.Current is not { } camera)
        {
            TextMesh.Enabled = false;
            return;
        }
        var eye = camera.Self.Position;
        var toCamera = eye - Self.Position;
        TextMesh.Enabled = SeVeDesde(toCamera.Length());
        if (toCamera.LengthSquared() > 1e-6f)
            Self.Rotation = Rotations.Facing(toCamera);

        var onScreen = camera.Project(Self.Position);
        TextMesh.Enabled &= onScreen.Z > camera.Near;
        var area = TextMesh.Area;
        (area.Anchor, area.Pivot) = (Vector2.Zero, new Vector2(0.5f, 1));
        area.Position = new Vector2(onScreen.X, onScreen.Y) * Canvas.Size;
    }
}
