namespace Skorvald.Game.Player;

/// <summary>The story's compass: a dial that turns with the player, and an icon towards the first objective.</summary>
public sealed class CompassScript : Component
{
    private const float SlideSpeed = 2;

    /// <summary>Canvas units per metre, so that the icon leaves the rim only when she stands right on the spot.</summary>
    private const float Magnification = 100;

    public required Picture Brujula;

    /// <summary>The objective's icon, laid out in the middle of the dial.</summary>
    public required Picture Icono;

    /// <summary>The radius at which the icon sits.</summary>
    public float RangoRastreo;
    public Vector2 PosCompassNormal;
    public Vector2 PosCompassHided;

    /// <summary>From 0, hidden, to 1, shown.</summary>
    public float Tiempo;

    private Area rect => field ??= Area.Of(Self);

    public static bool BrujulaActiva() =>
        BrenkoPrefs.CurrentPlayer.Exists && BrenkoPrefs.jugandoModoHistoria && BrenkoPrefs.story.ObjetivosPos.Count > 0;

    public void RastreaEsto(SceneObject rastreo)
    {
        var player = BrenkoPrefs.CurrentPlayer.Self;
        var PosRastreoLocal = player.ToLocal(rastreo.Position with { Y = player.Position.Y }) * Magnification;
        var PosEnRango = Maths.MoveTowards(Vector3.Zero, PosRastreoLocal, RangoRastreo);
        Icono.Area.Position = new Vector2(PosEnRango.X, -PosEnRango.Z);
        Icono.Enabled = true;
    }

    public void LimpiarIconoObjetivo() => Icono.Enabled = false;

    protected override void OnEnabled() => Slide(0);

    protected override void OnFrame()
    {
        var active = BrujulaActiva();
        Slide(Maths.MoveTowards(Tiempo, active ? 1 : 0, SlideSpeed * Clock.Delta));
        LimpiarIconoObjetivo();
        if (!active)
            return;

        Brujula.Area.Angle = -BrenkoPrefs.CurrentPlayer.Self.Angles.Y;
        if (BrenkoPrefs.story.Objetivos is [{ Exists: true } objective, ..])
            RastreaEsto(objective);
    }

    private void Slide(float progress)
    {
        rect.Opacity = Tiempo = progress;
        rect.Position = Maths.Lerp(PosCompassHided, PosCompassNormal, progress);
    }
}
