namespace Skorvald.Content.Screens;

/// <summary>Lights a control while it is selected, dims it while it cannot be used, and gives it its sounds.</summary>
public sealed class ControlLook : Component
{
    private const float LightSpeed = 9;
    private const float UnusableOpacity = 0.35f;

    public required Control Control;
    public required Area Light;

    /// <summary>Off for a button whose action has a sound of its own.</summary>
    public bool Clicks = true;

    public bool Dims = true;

    protected override void OnCreated()
    {
        Light.Opacity = 0;
        Control.Selected += Tick;
        (Control as Button)?.Pressed += Click;
        (Control as Toggle)?.Changed += Click;
        (Control as Slider)?.Changed += Tick;
    }

    protected override void OnAfterFrame()
    {
        var wanted =
            Control.IsPressed ? 0.6f
            : Control.IsSelected && Control.Enabled ? 1
            : 0;
        Light.Opacity = Maths.MoveTowards(Light.Opacity, wanted, LightSpeed * Clock.RealDelta);
        if (Dims && Control is not Scrollbar)
            Control.Area.Opacity = Control.Interactable ? 1 : UnusableOpacity;
    }

    private static void Tick() => ScreenSounds.Play(ScreenSounds.Tick);

    private void Click()
    {
        if (Clicks)
            ScreenSounds.Play(ScreenSounds.Click);
    }
}

/// <summary>Slides a toggle's knob.</summary>
internal sealed class SwitchLook : Component
{
    private const float SlideSpeed = 8;

    public required Toggle Toggle;
    public required Picture Track;
    public required Picture Knob;

    private float slid;

    protected override void OnAfterFrame()
    {
        slid = Maths.MoveTowards(slid, Toggle.IsOn ? 1 : 0, SlideSpeed * Clock.RealDelta);
        Knob.Area.Anchor.X = Knob.Area.Pivot.X = slid;
        Knob.Colour = Colour.Lerp(Theme.Muted, Theme.Night, slid);
        Track.Colour = Colour.Lerp(Theme.Hairline, Theme.Amber, slid);
    }
}

/// <summary>Shows a slider's value as a filled rail, a knob and a figure.</summary>
internal sealed class SliderLook : Component
{
    public required Slider Slider;
    public required Picture Fill;
    public required Area Knob;
    public required Label Figure;

    protected override void OnAfterFrame()
    {
        Fill.Fill = Knob.Anchor.X = Slider.Fraction;
        Figure.Text = ((int)MathF.Round(Slider.Max == 1 ? Slider.Value * 100 : Slider.Value)).ToString();
    }
}

/// <summary>Fades a screen in as it opens, also while the game is paused.</summary>
internal sealed class Entrance : Component
{
    private const float Speed = 6;

    protected override void OnEnabled() => Run(FadeIn(Area.Of(Self)));

    private static IEnumerator<Wait> FadeIn(Area area)
    {
        for (area.Opacity = 0; area.Opacity < 1; area.Opacity += Speed * Clock.RealDelta)
            yield return Wait.Frame;
    }
}
