namespace Skorvald.Game.Player;

/// <summary>One panel of the HUD. It slides in when asked, stays for five seconds and slides out again.</summary>
/// <param name="hiddenOffset">From where the area was laid out to where it hides.</param>
public sealed class HudPanel(Area area, Vector2 hiddenOffset)
{
    private const float ShownSeconds = 5;
    private const float SlideSpeed = 3;

    private readonly Vector2 shownPosition = area.Position;
    private float tiempo;

    public Area Area => area;

    /// <summary>From 0, hidden, to 1, shown.</summary>
    public float Progreso { get; private set; }

    public bool HasExpired => tiempo >= ShownSeconds;

    public void Restart() => tiempo = 0;

    /// <param name="holdsTimer">Keeps a shown panel from growing older in this frame.</param>
    public void Fade(bool holdsTimer = false)
    {
        Progreso = Maths.MoveTowards(Progreso, HasExpired ? 0 : 1, SlideSpeed * Clock.Delta);
        if (!HasExpired && !holdsTimer)
            tiempo += Clock.Delta;

        area.Position = shownPosition + hiddenOffset * (1 - Progreso);
        area.Opacity = Progreso;
    }
}
