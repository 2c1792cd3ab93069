/*
 * Turns weapon actions into named sounds by handing Synth.Once a length, a loudness and a recipe
 * that mixes Foley noises with raw signals. Fixed sounds are static fields; those that depend on a
 * gun's weight or timing come from methods that make a new Sound per call. Reload recipes place
 * their noises at the shared ReloadBeats, which are fractions multiplied by the reload's duration,
 * so the order of events follows those beats. Shots are built on Blast, swings go through Swing,
 * and reloads through Reload, which adds the cloth noise and room sound.
 */
using static Skorvald.Content.Items.Foley;
using static Skorvald.Content.Items.ReloadBeats;

namespace Skorvald.Content.Items;

/// <summary>Reports, reloads and swings.</summary>
internal static class GunSounds
{
    public static readonly Sound Empty = Synth.Once(
        "gun/empty",
        0.15f,
        Loudness.Handling,
        dice => Click(dice, 0.8f).Add(Click(dice), 0.4f, 0.05f)
    );

    public static readonly Sound Suppressed = Synth.Once(
        "gun/suppressed",
        0.35f,
        Loudness.Effect,
        dice =>
            Signal
                .Burst(dice, 0.11f)
                .LowPass(Contour.Glide(4200, 600, 0.05f))
                .Add(Signal.Thump(0.1f, 240, 110), 0.6f)
                .Add(Clack(dice, 0.9f), 0.5f, 0.022f)
                .Reverb(0.3f, 0.12f)
    );

    public static readonly Sound Flame = Synth.Once(
        "gun/flame",
        0.5f,
        Loudness.Effect,
        dice => Flames(dice, 0.5f).Add(Hiss(dice, 0.5f, 2500), 0.5f).Shape(Contour.Swell(0.5f, 0.06f, 0.35f))
    );

    public static readonly Sound Launch = Synth.Once(
        "gun/launch",
        2,
        Loudness.Shot,
        dice =>
            Blast(dice, weight: 0.9f)
                .Add(
                    Signal
                        .Noise(dice, 1.4f)
                        .BandPass(Contour.Glide(3200, 500, 1), 0.9f)
                        .Shape(Contour.Decay(1.9f, 0.05f)),
                    1.1f
                )
                .Reverb(1.4f, 0.2f, 1800)
    );

    public static readonly Sound Laser = Synth.Once(
        "gun/laser",
        0.9f,
        Loudness.Roar,
        dice =>
            Signal
                .Tone(0.4f, Contour.Glide(3800, 170, 0.13f), Waveform.Saw)
                .Modulate(Signal.Tone(0.4f, 95), 0.4f)
                .LowPass(Contour.Glide(9000, 900, 0.2f), 2)
                .Shape(Contour.Decay(0.4f))
                .Add(Signal.Thump(0.2f, 200, 60))
                .Add(Signal.Crackle(dice, 0.3f, Contour.Decay(0.5f) * 2500), 0.5f)
                .Reverb(0.7f, 0.25f)
    );

    public static readonly Sound MacheteSwing = Swing("gun/machete-swing", dice => Whoosh(dice, 0.3f, 900));
    public static readonly Sound KatanaSwing = Swing(
        "gun/katana-swing",
        dice => Whoosh(dice, 0.3f, 1700).Add(Whoosh(dice, 0.3f, 500), 0.5f)
    );

    public static readonly Sound PlasmaSwing = Swing(
        "gun/plasma-swing",
        dice =>
            Signal
                .Tone(0.4f, Contour.Through((0, 120), (0.16f, 175), (0.4f, 100)), Waveform.Square)
                .Add(Signal.Crackle(dice, 0.4f, 900), 3)
                .BandPass(900, 0.5f)
                .Shape(Contour.Swell(0.4f, 0.16f, 0.24f))
                .Add(Whoosh(dice, 0.3f, 1200))
    );

    /// <summary>A shot, from 0 for a small pistol to 1 for a shotgun, and whatever is worked by hand after it.</summary>
    public static Sound Report(string gun, float weight, Func<Dice, Signal>? action = null) =>
        Synth.Once(
            $"gun/{gun}-shot",
            1.1f + weight,
            Loudness.Shot - 4 * (1 - weight),
            dice =>
            {
                var report = Blast(dice, weight);
                // The distant echo is worked from a copy, so that its filtering leaves the direct
                // shot as it is. Heavier guns get a later echo, from 0.17 to 0.27 seconds, and a
                // longer tail.
                var treeLine = report
                    .Copy()
                    .BandPass(700, 0.4f)
                    .Echo(0.17f + 0.1f * weight, 0.45f)
                    .Reverberation(0.9f + weight, 2200)
                    .Left;
                // Without an action, a plain clack stands for the mechanism. Either is scaled by
                // 0.22 and starts 0.03 seconds in, which is why Pump and Bolt carry gains above 1.
                return report.Add(treeLine, 0.55f, 0.02f).Add(action?.Invoke(dice) ?? Clack(dice, 1.1f), 0.22f, 0.03f);
            }
        );

    public static Func<Dice, Signal> Pump(float seconds) =>
        dice => Signal.Silence(0).Add(Rack(dice, seconds * 0.2f, 0.7f), 2.4f, seconds * 0.32f);

    public static Func<Dice, Signal> Bolt(float seconds) =>
        dice => Signal.Silence(0).Add(WorkBolt(dice, seconds * 0.6f), 1.3f, seconds * 0.28f);

    public static Sound MagazineReload(string gun, float seconds, float pitch) =>
        Reload(
            gun,
            seconds,
            dice => SwapMagazine(dice, seconds, pitch).Add(Rack(dice, 0.1f, pitch), 1, seconds * Racked - 0.1f)
        );

    public static Sound BoltReload(string gun, float seconds) =>
        Reload(
            gun,
            seconds,
            dice => SwapMagazine(dice, seconds, 0.9f).Add(WorkBolt(dice, seconds * 0.26f), 1, seconds * Seated)
        );

    public static Sound CellReload(string gun, float seconds) =>
        Reload(gun, seconds, dice => SwapMagazine(dice, seconds, 1.4f).Add(Charge(0.4f), 1, seconds * Seated));

    public static Sound TankReload(string gun, float seconds) =>
        Reload(
            gun,
            seconds,
            dice =>
                SwapMagazine(dice, seconds, 0.5f)
                    .Add(Hiss(dice, 0.5f), 1, seconds * Opened)
                    .Add(Hiss(dice, 0.4f, 2200), 1, seconds * Racked)
        );

    public static Sound ShellReload(string gun, float seconds) =>
        Reload(
            gun,
            seconds,
            dice =>
                WeaponMotions
                    .ShellTimes(seconds)
                    .Aggregate(
                        Signal.Silence(0).Add(Rack(dice, 0.14f, 0.7f), 1, seconds * Racked - 0.14f),
                        (sound, time) =>
                            sound.Add(Scrape(dice, 0.07f, 0.6f), 1, time - 0.07f).Add(Clack(dice, 0.6f), 0.55f, time)
                    )
        );

    public static Sound DrumReload(string gun, float seconds) =>
        Reload(
            gun,
            seconds,
            dice =>
                Click(dice)
                    .Add(Clack(dice, 1.3f), 0.5f, seconds * Opened)
                    .Add(Debris(dice, 0.4f, 45, 4200), 0.45f, seconds * Emptied)
                    .Add(Signal.Grains(dice, 0.5f, 22, () => Click(dice, 1.3f)), 0.4f, seconds * Fetched)
                    .Add(Clack(dice, 1.1f), 1, seconds * Racked)
        );

    public static Sound RocketReload(string gun, float seconds) =>
        Reload(
            gun,
            seconds,
            dice =>
                Signal
                    .Silence(0)
                    .Add(Signal.Knock(dice, 0.3f, 290, 590, 880), 0.5f, seconds * Fetched)
                    .Add(Scrape(dice, seconds * (Seated - Fetched), 0.35f), 1.2f, seconds * Fetched)
                    .Add(Clack(dice, 0.45f), 1, seconds * Seated)
                    .Add(Click(dice, 0.8f), 0.7f, seconds * Racked)
        );

    /// <summary>The crack of the bullet, the bark of the gas and the thud that is felt in the chest.</summary>
    private static Signal Blast(Dice dice, float weight) =>
        Signal
            .Burst(dice, 0.16f + 0.3f * weight)
            .LowPass(Contour.Glide(11000, 1300 - 700 * weight, 0.05f + 0.06f * weight))
            .Emphasise(900 - 550 * weight, 2.6f, 1.3f)
            .Peaking()
            .Add(Signal.Thump(0.14f + 0.2f * weight, 230 - 80 * weight, 75 - 30 * weight), 0.4f)
            .Drive(3.2f)
            .Add(Signal.Burst(dice, 0.02f).HighPass(2500), 0.7f);

    private static Sound Swing(string name, Func<Dice, Signal> recipe) =>
        Synth.Once(name, 0.6f, Loudness.Effect, dice => Rustle(dice, 0.2f).Add(recipe(dice), 1, 0.13f));

    private static Sound Reload(string gun, float seconds, Func<Dice, Signal> recipe) =>
        Synth.Once(
            $"gun/{gun}-reload",
            seconds + 0.3f,
            Loudness.Handling + 2,
            dice =>
                recipe(dice)
                    .Add(Rustle(dice, 0.45f), 0.7f, seconds * Emptied)
                    .Add(Rustle(dice, 0.3f), 0.5f)
                    .Reverb(0.3f, 0.1f)
        );

    private static Signal SwapMagazine(Dice dice, float seconds, float pitch) =>
        Signal
            .Silence(0)
            .Add(Click(dice, pitch), 0.6f, seconds * Opened)
            .Add(Scrape(dice, 0.12f, pitch * 0.7f).Reversed(), 1, seconds * Opened + 0.02f)
            .Add(Scrape(dice, 0.1f, pitch * 0.7f), 1, seconds * Seated - 0.1f)
            .Add(Clack(dice, pitch * 0.75f), 0.9f, seconds * Seated);

    /// <summary>
    /// Unlock, rack, lock. For 1 second the click is at 0, the pull runs from 0.22 to 0.5, the bolt
    /// closes at about 0.7 and the last click comes at 0.95.
    /// </summary>
    private static Signal WorkBolt(Dice dice, float seconds) =>
        Click(dice, 0.7f)
            .Add(Rack(dice, seconds * 0.28f, 0.9f), 1, seconds * 0.22f)
            .Add(Click(dice, 0.6f), 0.8f, seconds * 0.95f);
}
