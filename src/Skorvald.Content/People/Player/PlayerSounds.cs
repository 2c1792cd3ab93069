/*
 * Synthesises the player's sounds from bursts, knocks, crackle and a simulated throat, with no
 * recordings. Footsteps are loops: each surface supplies a recipe for one footfall, and a shared
 * routine lays out eight of them with small random shifts of time and weight. Cries and the
 * radio's murmur both come from Throat, the first with a set pitch curve and the second with
 * wandering pitch and vowels. The random draws come from the dice handed to each recipe.
 */
namespace Skorvald.Content.People;

/// <summary>The sounds that Tais and her kit make.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// Eight steps of 0.53 s make a loop of 4.24 s; changing the pace of walking means changing
    /// StepSeconds, which sets both the spacing and the loop's length.
    /// </summary>
    private const int Steps = 8;
    private const float StepSeconds = 0.53f;

    /// <summary>Loops of walking on concrete, earth, grass, leaves, metal and wood.</summary>
    public static readonly Sound[] Footsteps =
    [
        Walking(
            "Concrete",
            dice =>
                Heel(0.07f, 150)
                    .Add(Signal.Burst(dice, 0.05f).BandPass(dice.Range(1500f, 2100f)).Peaking(), 0.6f)
                    .Add(Scuff(dice, 0.1f, 900, 4200), 0.2f)
        ),
        Walking(
            "Earth",
            dice =>
                Heel(0.11f, 105)
                    .Add(Signal.Burst(dice, 0.1f, 0.006f).LowPass(650).Peaking(), 0.7f)
                    .Add(Scuff(dice, 0.15f, 1300, 2100), 0.3f)
        ),
        Walking(
            "Grass",
            dice => Heel(0.1f, 90).Shape(0.7f).Add(Scuff(dice, 0.26f, 7000, dice.Range(3200f, 4300f)), 0.5f)
        ),
        Walking(
            "Leaves",
            dice =>
                Heel(0.1f, 90)
                    .Shape(0.6f)
                    .Add(Scuff(dice, 0.24f, 520, 2500), 1)
                    .Add(Scuff(dice, 0.3f, 3000, 5200), 0.35f)
        ),
        Walking(
            "Metal",
            dice =>
                Heel(0.08f, 130)
                    .Add(Signal.Knock(dice, 0.34f, dice.Range(205f, 235f), 470, 890, 1630, 2710).Peaking(), 0.7f)
        ),
        Walking(
            "Wood",
            dice =>
                Heel(0.09f, 120)
                    .Add(Signal.Knock(dice, 0.13f, dice.Range(150f, 185f), 330, 610, 1150).Peaking(), 0.9f)
                    .Add(Scuff(dice, 0.08f, 700, 3000), 0.12f)
        ),
    ];

    /// <summary>
    /// The numbers after each name are the length in seconds, the base pitch and the first two
    /// formants in hertz.
    /// </summary>
    public static readonly Sound[] Pain =
    [
        Cry("Grunt", 0.3f, 270, 640, 1250),
        Cry("Gasp", 0.42f, 340, 830, 1400),
        Cry("Wince", 0.36f, 310, 520, 1900),
    ];

    /// <summary>
    /// Two knocks, the second lower, softer and 0.055 s later. It is over by 0.09 s, well inside
    /// the 0.15 s of the sound.
    /// </summary>
    public static readonly Sound FlashlightClick = Synth.Once(
        "FlashlightClick",
        0.15f,
        Loudness.Faint,
        dice =>
            Signal.Knock(dice, 0.025f, 1900, 3400, 5200).Add(Signal.Knock(dice, 0.035f, 1300, 2700), 0.7f, at: 0.055f)
    );

    /// <summary>The hiss of an open channel, with a voice somewhere under it.</summary>
    public static readonly Sound RadioCall = Synth.Loop(
        "RadioCall",
        7,
        Loudness.Faint,
        (dice, seconds) =>
            Murmur(dice, seconds)
                .Add(Signal.Noise(dice, seconds).Shape(Contour.Wander(dice, 2, 0.6f, 1)), 0.3f)
                .Add(Signal.Crackle(dice, seconds, 25), 0.8f)
                .HighPass(420)
                .LowPass(2900)
    );

    private static Sound Walking(string surface, Func<Dice, Signal> footfall) =>
        Synth.Pattern(
            $"Steps{surface}",
            Steps * StepSeconds,
            Loudness.Handling,
            dice =>
            {
                // Add changes the signal in place, which is why the result of the chain below is
                // dropped and walk itself is returned.
                var walk = Signal.Silence(Steps * StepSeconds);
                for (var step = 0; step < Steps; step++)
                {
                    // The last step starts by 3.745 s and its second contact by 3.835 s, which
                    // leaves about 0.4 s of the loop. The longest footfall, Metal's 0.34 s knock,
                    // fits; a longer one would run past the end.
                    var (at, weight) = (step * StepSeconds + dice.Range(0.01f, 0.035f), dice.Range(0.75f, 1f));
                    // Heel, then a thinner second contact, then a faint scuff. The footfall is
                    // made anew for the second contact, so the two differ in their random grain.
                    walk.Add(footfall(dice), weight, at)
                        .Add(footfall(dice).HighPass(250), 0.4f * weight, at + dice.Range(0.06f, 0.09f))
                        .Add(Scuff(dice, 0.2f, 9000, 1500), 0.05f, at + 0.22f);
                }
                return walk;
            }
        );

    private static Signal Heel(float seconds, float hertz) => Signal.Thump(seconds, hertz, hertz / 2).Peaking();

    /// <summary>
    /// The swell is measured in shares of the length: a scuff of 0.2 s is given 0.03 s and 0.16 s.
    /// Mind the order of the last two arguments, grains per second before hertz.
    /// </summary>
    private static Signal Scuff(Dice dice, float seconds, float grainsPerSecond, float hertz) =>
        Signal
            .Crackle(dice, seconds, grainsPerSecond)
            .BandPass(hertz, 0.7f)
            .Shape(Contour.Swell(seconds, 0.15f * seconds, 0.8f * seconds))
            .Peaking();

    /// <summary>
    /// The pitch leaps and then sags: a Grunt at 270 goes from 229.5 to 297 hertz in 0.05 s and
    /// ends at 189, while its first formant slides from 640 to 480. The length must exceed 0.05 s
    /// to keep the pitch points in order, and the sound gets 0.05 s more than the cry.
    /// </summary>
    private static Sound Cry(string name, float seconds, float pitch, float firstFormant, float secondFormant) =>
        Synth.Once(
            $"Pain{name}",
            seconds + 0.05f,
            Loudness.Effect,
            dice =>
                new Throat
                {
                    Pitch = Contour.Through((0, 0.85f * pitch), (0.05f, 1.1f * pitch), (seconds, 0.7f * pitch)),
                    Formants = [Contour.Glide(firstFormant, 0.75f * firstFormant, seconds), secondFormant, 2850, 3900],
                    Sharpness = 7,
                    Breath = 0.35f,
                    Growl = 0.2f,
                    GrowlHertz = 70,
                }
                    .Call(dice, seconds)
                    .Shape(Contour.Swell(seconds, 0.02f, 0.7f * seconds))
        );

    private static Signal Murmur(Dice dice, float seconds)
    {
        // A quick contour makes syllables and a slow one phrases. The quick one dips below zero
        // and the slow one stays positive, so the product is negative in the gaps, where the clamp
        // below makes silence: 0.8 × 0.5 gives 0.4, but -0.3 × 0.5 gives 0.
        var syllables = Contour.Wander(dice, 7, -0.5f, 1) * Contour.Wander(dice, 0.8f, 0.1f, 1);
        return new Throat
        {
            Pitch = Contour.Wander(dice, 3, 105, 150),
            Formants = [Contour.Wander(dice, 8, 350, 750), Contour.Wander(dice, 8, 1000, 2000)],
            Breath = 0.45f,
        }
            .Call(dice, seconds)
            .Shape(new Contour(time => MathF.Max(syllables[time], 0)))
            .Drive(2.5f);
    }
}
