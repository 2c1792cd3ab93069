namespace Skorvald.Content.Creatures;

/// <summary>The instrument that a species calls with.</summary>
/// <param name="Pitch">Hertz at the height of a roar.</param>
/// <param name="Tract">The lowest resonance of its throat, in hertz.</param>
public sealed record Voice(float Pitch, float Tract)
{
    public static readonly Voice Chirp = new(1700, 1900)
    {
        Rasp = 0.2f,
        Breath = 0.15f,
        Sharpness = 6,
        Pulses = 9,
    };
    public static readonly Voice Shriek = new(540, 920)
    {
        Rasp = 0.6f,
        Breath = 0.3f,
        Sharpness = 5,
    };
    public static readonly Voice Bellow = new(110, 380)
    {
        Rasp = 0.75f,
        Breath = 0.28f,
        Sharpness = 3.5f,
    };
    public static readonly Voice Horn = new(140, 420)
    {
        Rasp = 0.1f,
        Breath = 0.06f,
        Sharpness = 9,
    };

    public float Rasp { get; init; }
    public float Breath { get; init; }
    public float Sharpness { get; init; }

    /// <summary>How many times a second a long call is chopped into a chatter; 0 leaves it whole.</summary>
    public float Pulses { get; init; }

    /// <summary>One breath of sound, peaking at 1.</summary>
    /// <param name="tune">The pitch, as a multiple of <see cref="Pitch"/>.</param>
    /// <param name="gape">How far the mouth is open, from 0 to 1, which brightens it.</param>
    public Signal Cry(Dice dice, float seconds, Contour tune, Contour gape, float strain = 0)
    {
        var tract = Tract * (0.62f + 0.55f * gape);
        var throat = new Throat
        {
            Pitch = Pitch * tune,
            Formants = [tract, tract * 2.15f, tract * 3.6f, Tract * 5.4f],
            Sharpness = Sharpness,
            Breath = Breath,
            Waver = 0.012f + 0.05f * Rasp,
            Growl = Rasp,
            GrowlHertz = 2.6f * MathF.Sqrt(Pitch),
        };
        var cry = throat.Call(dice, seconds).Peaking();
        if (strain > 0)
        {
            // A second voice, out of tune with the first, is what makes a scream sound torn.
            var overtone = throat with
            {
                Pitch = throat.Pitch * 2.37f,
                Formants = [tract * 2.6f, tract * 4.4f],
            };
            cry.Add(overtone.Call(dice, seconds).Peaking(), 0.55f * strain).Drive(1 + 2 * strain);
        }
        if (Pulses > 0)
            cry.Shape(Contour.Wobble(Pulses, 0.35f, 1));
        return cry.LowPass(MathF.Min(Tract * 11, 11000)).Peaking();
    }

    /// <summary>A low, wet rattle in the throat with the mouth shut.</summary>
    public Signal Growl(Dice dice, float seconds) =>
        (this with { Rasp = MathF.Max(Rasp, 0.35f) + 0.15f, Pulses = 0 })
            .Cry(dice, seconds, Contour.Wander(dice, 2.5f, 0.3f, 0.42f), Contour.Wander(dice, 2, 0, 0.35f))
            .Shape(Contour.Wobble(MathF.Sqrt(Pitch), 0.3f, 1))
            .Shape(Contour.Swell(seconds, 0.3f * seconds, 0.45f * seconds));

    /// <summary>Air alone: a snort, a hiss, a sleeper's breath.</summary>
    public Signal Air(Dice dice, float seconds, float brightness) =>
        Signal
            .Noise(dice, seconds)
            .Formants(2.5f, Tract * brightness, Tract * brightness * 2.4f)
            .Shape(Contour.Swell(seconds, 0.35f * seconds, 0.6f * seconds))
            .Peaking();
}
