namespace Skorvald.Content.Kit;

/// <summary>Makes one note, held for so many seconds; it may ring on for longer.</summary>
public delegate Signal Instrument(Dice dice, float hertz, float seconds);

/// <summary>The band that plays the game's music.</summary>
public static class Instruments
{
    /// <summary>A dark, slowly breathing floor for low notes.</summary>
    public static Signal Drone(Dice dice, float hertz, float seconds)
    {
        var length = seconds + 2;
        return Ensemble(dice, length, hertz, players: 3, spread: 0.004f)
            .LowPass(hertz * Contour.Wander(dice, 0.3f, 2, 6), 1.4f)
            .Add(Signal.Tone(length, hertz), 0.8f)
            .Shape(Contour.Swell(length, 2, 2));
    }

    /// <summary>A bowed section with a soft attack.</summary>
    public static Signal Strings(Dice dice, float hertz, float seconds)
    {
        var length = seconds + 0.6f;
        return Ensemble(dice, length, hertz, players: 5, spread: 0.007f)
            .Add(Signal.Noise(dice, length).BandPass(2400), 0.15f)
            .Emphasise(420, 1.8f, 2)
            .LowPass(1500 + hertz * 2)
            .Shape(Contour.Swell(length, MathF.Min(seconds / 2, 0.7f), 0.6f));
    }

    /// <summary>Strings bowed fast near the bridge: dread.</summary>
    public static Signal Tremolo(Dice dice, float hertz, float seconds) =>
        Strings(dice, hertz, seconds).Emphasise(2800, 3).Shape(Contour.Wobble(dice.Range(9f, 12f), 0.3f, 1));

    /// <summary>Far voices on an open vowel.</summary>
    public static Signal Choir(Dice dice, float hertz, float seconds)
    {
        var length = seconds + 1;
        return Ensemble(dice, length, hertz, players: 4, spread: 0.009f)
            .Formants(6, 520, 880, 2600)
            .Shape(Contour.Swell(length, MathF.Min(seconds / 2, 1.2f), 1));
    }

    /// <summary>Low horns that open as they swell.</summary>
    public static Signal Brass(Dice dice, float hertz, float seconds)
    {
        var length = seconds + 0.3f;
        return Ensemble(dice, length, hertz, players: 3, spread: 0.005f)
            .LowPass(hertz * Contour.Through((0, 1.5f), (0.18f, 9), (length, 3)), 1.2f)
            .Drive(1.6f)
            .Shape(Contour.Swell(length, 0.06f, 0.3f));
    }

    /// <summary>A short analogue bass note for driving patterns.</summary>
    public static Signal Pulse(Dice dice, float hertz, float seconds) =>
        Ensemble(dice, seconds, hertz, players: 2, spread: 0.003f)
            .LowPass(hertz * Contour.Glide(12, 2, 0.14f), 1.8f)
            .Add(Signal.Tone(seconds, hertz))
            .Shape(Contour.Decay(seconds * 3, 0.004f) * Contour.Swell(seconds, 0.004f, 0.03f));

    public static Signal Guitar(Dice dice, float hertz, float seconds) =>
        Signal.Pluck(dice, seconds + 2, hertz, 1800).Emphasise(200, 2).LowPass(3200);

    /// <summary>A muffled piano, a little out of tune.</summary>
    public static Signal Piano(Dice dice, float hertz, float seconds)
    {
        var length = seconds + 2.5f;
        var note = Signal.Burst(dice, 0.04f).LowPass(500).Shape(0.4f);
        for (var partial = 1; partial <= 7; partial++)
        {
            var pitch = hertz * partial * MathF.Sqrt(1 + 0.0004f * partial * partial);
            var ring = length / MathF.Sqrt(partial);
            var unison = Signal.Tone(ring, pitch).Add(Signal.Tone(ring, pitch * 1.0012f), 0.7f);
            note.Add(unison.Shape(Contour.Decay(ring, 0.004f)), MathF.Pow(partial, -1.5f));
        }
        return note;
    }

    /// <summary>A breathy cane flute.</summary>
    public static Signal Flute(Dice dice, float hertz, float seconds)
    {
        var length = seconds + 0.2f;
        var pitch = hertz * Contour.Glide(0.975f, 1, 0.12f) * Contour.Wobble(4.8f, 0.995f, 1.005f);
        return Signal
            .Tone(length, pitch, Waveform.Triangle)
            .Add(Signal.Noise(dice, length).BandPass(hertz * 2, 4), 0.9f)
            .Shape(Contour.Swell(length, 0.09f, 0.25f) * Contour.Wander(dice, 3, 0.75f, 1));
    }

    public static Signal Bell(Dice dice, float hertz, float seconds) =>
        Signal.Knock(dice, seconds + 4, hertz, hertz * 2.01f, hertz * 2.76f, hertz * 4.07f, hertz * 5.4f).Soften(5000);

    /// <summary>A wooden bar.</summary>
    public static Signal Marimba(Dice dice, float hertz, float seconds) =>
        Signal.Knock(dice, 0.9f, hertz, hertz * 3.93f).Soften(hertz * 3);

    /// <summary>A big skin drum; it sounds best from about C1 to C3.</summary>
    public static Signal Drum(Dice dice, float hertz, float seconds) =>
        Signal
            .Thump(1.1f, hertz * 2.2f, hertz)
            .Add(Signal.Thump(0.4f, hertz * 3, hertz * 1.6f), 0.4f)
            .Add(Signal.Burst(dice, 0.15f).LowPass(hertz * 14), 1.2f)
            .Drive(1.5f);

    /// <summary>A seed rattle; the note sets its brightness, from about C7 up.</summary>
    public static Signal Shaker(Dice dice, float hertz, float seconds) =>
        Signal.Burst(dice, 0.14f, attack: 0.015f).BandPass(hertz * 2, 1.5f);

    /// <summary>Struck scrap iron.</summary>
    public static Signal Anvil(Dice dice, float hertz, float seconds) =>
        Signal.Knock(dice, 1.4f, hertz, hertz * 1.47f, hertz * 2.09f, hertz * 3.39f, hertz * 4.63f).Drive(2);

    /// <summary>A rush of air that climbs to the note and stops dead on the next beat.</summary>
    public static Signal Riser(Dice dice, float hertz, float seconds) =>
        Signal
            .PinkNoise(dice, seconds)
            .BandPass(Contour.Through((0, hertz / 4), (seconds, hertz)), 3)
            .Shape(new Contour(t => MathF.Pow(t / seconds, 3)));

    private static Signal Ensemble(Dice dice, float seconds, float hertz, int players, float spread)
    {
        var section = Signal.Silence(seconds);
        for (var player = 0; player < players; player++)
        {
            var tuning = Contour.Wander(dice, dice.Range(1.5f, 5f), 1 - spread, 1 + spread);
            section.Add(Signal.Tone(seconds, hertz * tuning, Waveform.Saw), 1, dice.Range(0, 1 / hertz));
        }
        return section.Lasting(seconds).Peaking();
    }
}
