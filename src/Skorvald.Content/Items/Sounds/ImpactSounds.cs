/*
 * Builds the sounds of hits, blasts and burning from synthesised layers. Each field pairs a name
 * and a loudness with a recipe that mixes noise, thumps, knocks and grains. The surface hits go
 * through Hit, which gives them one length, loudness and reverb, while the blasts and the two
 * loops call Synth with their own. In a call to Add, the numbers after the layer are its gain and
 * then its start in seconds.
 */
using static Skorvald.Content.Items.Foley;

namespace Skorvald.Content.Items;

/// <summary>The sounds of things being hit, blown up and burnt.</summary>
internal static class ImpactSounds
{
    public static readonly Sound Concrete = Hit(
        "concrete",
        dice =>
            Signal
                .Burst(dice, 0.07f)
                .BandPass(2200, 0.6f)
                .Peaking()
                .Add(Signal.Thump(0.06f, 320, 150), 0.6f)
                .Add(Debris(dice, 0.35f, 60, 2800), 0.2f, 0.04f)
    );

    public static readonly Sound Earth = Hit(
        "earth",
        dice =>
            Signal
                .Thump(0.14f, 190, 70)
                .Add(Signal.Burst(dice, 0.12f).LowPass(1100), 2)
                .Add(Rustle(dice, 0.3f), 0.6f, 0.05f)
    );

    public static readonly Sound Foliage = Hit(
        "foliage",
        dice => Signal.Burst(dice, 0.06f).BandPass(3000).Add(Rustle(dice, 0.35f), 1.5f)
    );

    /// <summary>
    /// The glide is multiplied by a wander of 0.96 to 1.04, so the ringing tone starts anywhere
    /// from 4416 to 4784 and no two rolls of the dice sing quite alike.
    /// </summary>
    public static readonly Sound Metal = Hit(
        "metal",
        dice =>
            Signal
                .Knock(dice, 0.5f, 610, 1130, 1790, 2870, 4410)
                .Add(Signal.Burst(dice, 0.04f))
                .Add(
                    Signal
                        .Tone(0.4f, Contour.Glide(4600, 1700, 0.5f) * Contour.Wander(dice, 200, 0.96f, 1.04f))
                        .Shape(Contour.Decay(0.5f, 0.03f)),
                    0.2f
                )
    );

    public static readonly Sound Wood = Hit(
        "wood",
        dice =>
            Signal
                .Knock(dice, 0.13f, 210, 430, 790, 1350)
                .Add(Signal.Crackle(dice, 0.12f, Contour.Decay(0.2f) * 2500).BandPass(2300), 2)
    );

    /// <summary>
    /// The thump rises from 240 to 620 where those of the solid surfaces fall. The drops are made
    /// by a lambda that rolls the dice itself, so that they can differ in pitch.
    /// </summary>
    public static readonly Sound Splash = Hit(
        "splash",
        dice =>
            Signal
                .Burst(dice, 0.4f, attack: 0.01f)
                .BandPass(2400, 0.5f)
                .Add(Signal.Thump(0.12f, 240, 620), 0.6f)
                .Add(
                    Signal.Grains(
                        dice,
                        0.4f,
                        35,
                        () => Signal.Thump(0.04f, dice.Range(600f, 1100), dice.Range(1400f, 2200))
                    ),
                    0.12f,
                    0.1f
                )
    );

    public static readonly Sound Flesh = Hit(
        "flesh",
        dice => Wet(dice, 0.16f).Add(Signal.Thump(0.13f, 260, 90), 0.6f).Drive(2)
    );

    public static readonly Sound Cut = Hit(
        "cut",
        dice =>
            Wet(dice, 0.32f)
                .Add(Signal.Thump(0.18f, 140, 55))
                .Add(Signal.Crackle(dice, 0.09f, 700).BandPass(1500), 2.5f, 0.02f)
                .Drive(2)
    );

    /// <summary>
    /// The debris is added after Drive, which keeps it out of the distortion that thickens the
    /// noise and the thump. It runs from 0.5 to 2.1 seconds, inside the 2.9 of the whole.
    /// </summary>
    public static readonly Sound Explosion = Synth.Once(
        "impact/explosion",
        2.9f,
        Loudness.Blast,
        dice =>
            Signal
                .PinkNoise(dice, 2.8f)
                .LowPass(Contour.Glide(7000, 240, 0.5f))
                .Shape(Contour.Decay(3) * Contour.Wander(dice, 16, 0.55f, 1))
                .Peaking()
                .Add(Signal.Thump(1, 95, 32), 0.8f)
                .Drive(3.5f)
                .Add(Debris(dice, 1.6f, 50, 900), 0.07f, 0.5f)
                .Echo(0.36f, 0.25f, dullness: 600)
    );

    public static readonly Sound EnergyBurst = Synth.Once(
        "impact/energy",
        0.9f,
        Loudness.Roar,
        dice =>
            Signal
                .Crackle(dice, 0.7f, Contour.Decay(0.8f) * 6000)
                .BandPass(Contour.Glide(5000, 1200, 0.4f))
                .Peaking()
                .Add(Signal.Thump(0.35f, 420, 55))
                .Drive(2)
                .Reverb(0.6f, 0.2f)
    );

    public static readonly Sound Fire = Synth.Loop("impact/fire", 3, Loudness.Effect - 3, Flames);

    /// <summary>
    /// Both layers take the length that the loop hands over. A fixed length in one of them would
    /// leave it out of step with the other if the loop were changed.
    /// </summary>
    public static readonly Sound RocketMotor = Synth.Loop(
        "impact/rocket",
        1,
        Loudness.Effect,
        (dice, seconds) => Signal.Noise(dice, seconds).BandPass(1100, 0.6f).Add(Flames(dice, seconds), 0.5f)
    );

    /// <summary>
    /// The glide lasts as long as the burst, so the fall in pitch fits both the 0.16 seconds of
    /// Flesh and the 0.32 of Cut. With the wander, the band starts between 1320 and 3300 and ends
    /// between 300 and 750.
    /// </summary>
    private static Signal Wet(Dice dice, float seconds) =>
        Signal
            .Burst(dice, seconds, attack: 0.002f)
            .BandPass(Contour.Glide(2200, 500, seconds) * Contour.Wander(dice, 90, 0.6f, 1.5f), 2.5f)
            .Peaking();

    /// <summary>
    /// Reverb is added here, after the recipe, so recipes leave it out. The longest of them lasts
    /// 0.5 seconds, which leaves 0.1 of the 0.6 for the tail.
    /// </summary>
    private static Sound Hit(string surface, Func<Dice, Signal> recipe) =>
        Synth.Once($"impact/{surface}", 0.6f, Loudness.Effect, dice => recipe(dice).Reverb(0.4f, 0.1f));
}
