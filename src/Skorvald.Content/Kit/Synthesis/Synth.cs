namespace Skorvald.Content.Kit;

/// <summary>Turns a recipe into a finished sound: seeded by its name, cut to length and brought to its loudness.</summary>
public static class Synth
{
    private const float Rumble = 22;

    /// <summary>A sound that plays once. Whatever the recipe makes beyond the length is faded and cut.</summary>
    public static Sound Once(string name, float seconds, float loudness, Func<Dice, Signal> recipe) =>
        new(
            name,
            seconds,
            () =>
            {
                var signal = recipe(DiceFor(name)).Lasting(seconds).HighPass(Rumble);
                return Finish(loudness, signal.FadeOut(MathF.Min(seconds * 0.15f, 0.4f)));
            }
        );

    /// <summary>A steady sound without a seam. The recipe is asked for a little more than the length, to overlap.</summary>
    public static Sound Loop(string name, float seconds, float loudness, Func<Dice, float, Signal> recipe) =>
        new(name, seconds, () => Finish(loudness, Seamless(DiceFor(name), seconds, recipe))) { IsSeamless = true };

    /// <summary>A loop that surrounds the listener: each ear hears its own take of the recipe.</summary>
    public static Sound Bed(string name, float seconds, float loudness, Func<Dice, float, Signal> recipe) =>
        new(
            name,
            seconds,
            () =>
            {
                var dice = DiceFor(name);
                var (left, right) = (Seamless(dice, seconds, recipe), Seamless(dice, seconds, recipe));
                return Finish(loudness, left.Copy().Add(right, 0.3f), right.Add(left, 0.3f));
            }
        )
        {
            IsSeamless = true,
        };

    /// <summary>A loop of separate events, such as footsteps: what rings on past the end is heard at the start.</summary>
    public static Sound Pattern(string name, float seconds, float loudness, Func<Dice, Signal> recipe) =>
        new(name, seconds, () => Finish(loudness, Settled(recipe(DiceFor(name))).Wrapped(seconds)))
        {
            IsSeamless = true,
        };

    /// <summary>A piece in stereo, so many beats long; it loops without a seam unless it is told to end.</summary>
    public static Sound Music(
        string name,
        float tempo,
        int beats,
        Action<Score> compose,
        bool loops = true,
        float loudness = Loudness.Music
    )
    {
        var seconds = beats * 60 / tempo;
        return new(name, seconds, Perform) { IsSeamless = loops };

        float[][] Perform()
        {
            var score = new Score(DiceFor(name), tempo, beats);
            compose(score);
            var (left, right) = score.Mixdown();
            return Finish(loudness, Fit(left), Fit(right));
        }

        Signal Fit(Signal channel) =>
            loops ? Settled(channel).Wrapped(seconds) : Settled(channel).Lasting(seconds).FadeOut(seconds / 8);
    }

    private static Signal Seamless(Dice dice, float seconds, Func<Dice, float, Signal> recipe)
    {
        var asked = seconds + MathF.Min(seconds / 4, 1.5f);
        return recipe(dice, asked).Lasting(asked).HighPass(Rumble).CrossFaded(seconds);
    }

    private static Signal Settled(Signal signal) => signal.HighPass(Rumble).FadeOut(0.01f);

    private static float[][] Finish(float loudness, params Signal[] channels)
    {
        Loudness.Normalise(loudness, channels);
        return Array.ConvertAll(channels, channel => channel.Samples);
    }

    private static Dice DiceFor(string name) => new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
}
