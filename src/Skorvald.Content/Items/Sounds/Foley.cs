/*
 * Synthesises short mechanical and natural noises as signals for larger sounds to mix. Durations
 * are in seconds, and pitch multiplies frequencies without changing length. The simple noises are
 * stacked into longer ones: Clack contains a Click, and Rack is made of Scrapes and Clacks. In
 * Add, the numbers after the signal are its gain and its start time, so a sound can run on past
 * the end of the one it is added to.
 */
namespace Skorvald.Content.Items;

/// <summary>The small noises that handled things make. A pitch of 1 is a part the size of a pistol's.</summary>
internal static class Foley
{
    public static Signal Click(Dice dice, float pitch = 1) =>
        Signal.Knock(dice, 0.035f, 2300 * pitch, 3700 * pitch, 5900 * pitch).Peaking();

    /// <summary>A heavy part slamming home and bouncing once.</summary>
    public static Signal Clack(Dice dice, float pitch = 1) =>
        Signal
            .Knock(dice, 0.07f, 820 * pitch, 1450 * pitch, 2600 * pitch, 4300 * pitch)
            .Add(Signal.Burst(dice, 0.05f).BandPass(1900 * pitch, 0.7f), 1.6f)
            .Add(Signal.Thump(0.07f, 260 * pitch, 130 * pitch), 0.6f)
            .Add(Click(dice, pitch * 1.2f), 0.5f, 0.014f)
            .Peaking();

    /// <summary>Metal sliding on metal.</summary>
    public static Signal Scrape(Dice dice, float seconds, float pitch = 1) =>
        Signal
            .Noise(dice, seconds)
            .BandPass(Contour.Through((0, 1500 * pitch), (seconds, 3000 * pitch)), 2.5f)
            .Shape(Contour.Swell(seconds, seconds * 0.6f, 0.01f) * Contour.Wander(dice, 140, 0.3f, 1))
            .Peaking(0.35f);

    /// <summary>An action pulled back and let go, with the pull ending at the start of the pause.</summary>
    public static Signal Rack(Dice dice, float stroke, float pitch = 1) =>
        Scrape(dice, stroke, pitch)
            .Add(Clack(dice, pitch * 1.2f), 0.6f, stroke)
            .Add(Scrape(dice, stroke * 0.5f, pitch * 0.8f), 1, stroke * 1.2f)
            .Add(Clack(dice, pitch), 1, stroke * 1.7f);

    public static Signal Rustle(Dice dice, float seconds) =>
        Signal
            .PinkNoise(dice, seconds)
            .Add(Signal.Crackle(dice, seconds, 500), 0.8f)
            .BandPass(1800, 0.5f)
            .Shape(Contour.Swell(seconds, seconds / 2, seconds / 2) * Contour.Wander(dice, 22, 0.3f, 1))
            .Peaking(0.25f);

    public static Signal Whoosh(Dice dice, float seconds, float hertz) =>
        Signal
            .PinkNoise(dice, seconds)
            .BandPass(hertz * Contour.Through((0, 0.3f), (seconds * 0.55f, 1), (seconds, 0.35f)), 2.2f)
            .Shape(
                Contour.Swell(seconds, seconds * 0.55f, seconds * 0.45f)
                    * Contour.Swell(seconds, seconds * 0.55f, seconds * 0.45f)
            )
            .Peaking();

    /// <summary>A blade leaving its sheath.</summary>
    public static Signal Unsheathe(Dice dice, float seconds, float hertz) =>
        Scrape(dice, seconds, 1.8f)
            .Add(Signal.Knock(dice, 0.7f, hertz, hertz * 1.52f, hertz * 2.4f).HighPass(hertz / 2), 0.25f, seconds);

    public static Signal Hiss(Dice dice, float seconds, float hertz = 5000) =>
        Signal
            .Noise(dice, seconds)
            .BandPass(hertz, 0.9f)
            .Shape(Contour.Swell(seconds, 0.02f, seconds * 0.7f))
            .Peaking(0.4f);

    /// <summary>A capacitor filling.</summary>
    public static Signal Charge(float seconds) =>
        Signal
            .Tone(seconds, Contour.Through((0, 300), (seconds, 3400)), Waveform.Triangle)
            .Shape(Contour.Swell(seconds, seconds * 0.4f, 0.08f) * 0.2f);

    /// <summary>Bits of something coming down and settling.</summary>
    public static Signal Debris(Dice dice, float seconds, float perSecond, float hertz) =>
        Signal
            .Grains(
                dice,
                seconds,
                Contour.Decay(seconds * 2, 0.05f) * perSecond,
                () => Signal.Knock(dice, 0.04f, hertz * dice.Range(0.6f, 1.5f), hertz * dice.Range(1.8f, 3f))
            )
            .Shape(Contour.Decay(seconds * 3))
            .Peaking();

    public static Signal Flames(Dice dice, float seconds) =>
        Signal
            .PinkNoise(dice, seconds)
            .LowPass(Contour.Wander(dice, 9, 350, 1300))
            .Shape(Contour.Wander(dice, 13, 0.5f, 1))
            .Peaking()
            .Add(Signal.Crackle(dice, seconds, 60).BandPass(2600, 0.6f), 2.5f);
}
