namespace Skorvald.Content.Kit;

/// <summary>A living voice: uneven pulses and breath, shaped by moving formants.</summary>
public sealed record Throat
{
    public required Contour Pitch { get; init; }

    /// <summary>The resonances of throat and mouth in hertz, lowest first: the larger the body, the lower.</summary>
    public required Contour[] Formants { get; init; }

    /// <summary>How narrow the formants are: 3 is a roar, 10 a horn.</summary>
    public float Sharpness { get; init; } = 5;

    /// <summary>From 0, all tone, to 1, all hiss.</summary>
    public float Breath { get; init; } = 0.2f;

    /// <summary>The share by which the pitch trembles.</summary>
    public float Waver { get; init; } = 0.03f;

    /// <summary>From 0 to 1: how much the voice breaks into a rattle and an undertone.</summary>
    public float Growl { get; init; }

    public float GrowlHertz { get; init; } = 32;

    /// <summary>A call at full strength throughout; shape it with an envelope.</summary>
    public Signal Call(Dice dice, float seconds)
    {
        var pitch =
            Pitch * Contour.Wander(dice, 11, 1 - Waver, 1 + Waver) * Contour.Wander(dice, 90, 1 - Waver, 1 + Waver);
        var folds = Signal.Tone(seconds, pitch, Waveform.Saw);
        var air = Signal.Noise(dice, seconds).Modulate(folds, 0.35f);
        var rattle = Signal.Tone(seconds, GrowlHertz * Contour.Wander(dice, 14, 0.7f, 1.3f), Waveform.Saw);
        return folds
            .Modulate(Signal.Tone(seconds, pitch * 0.5f), Growl * 0.4f)
            .Shape(1 - Breath)
            .Add(air, Breath * 2)
            .Modulate(rattle, Growl * 0.5f)
            .Formants(Sharpness, Formants);
    }
}
