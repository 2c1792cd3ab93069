/*
 * Prepares the sounds of one species from its size, temper and voice. The constructor hands
 * recipes to Takes, which makes numbered clips of them, and to Steps, which lays footfalls into a
 * loop. A recipe layers signals at offsets in seconds, while its clip's length is set in the
 * constructor, so the two must be changed together or a sound may outlast its clip. Winged species
 * get a wingbeat and no footsteps, the others the reverse.
 */
namespace Skorvald.Content.Creatures;

/// <summary>Every sound that one species makes.</summary>
/// <remarks>Idle, angry and sleeping clips are played end to end for as long as the mood lasts, so each holds its own silence.</remarks>
public sealed class Calls
{
    private const int StepsPerLoop = 4;

    private readonly Species species;
    private readonly Voice voice;

    public Calls(Species species)
    {
        (this.species, voice) = (species, species.Voice);
        Idle = Takes("idle", 2, 7, Loudness.Effect, Mutter);
        Angry = Takes("angry", 2, 3.4f, Loudness.Effect + 2, Snarl);
        // The extra 0.7 seconds leaves room for the growl, which ends 0.25 seconds after 0.92 of
        // the roar's length, and for the echo.
        Roars = Takes("roar", 2, RoarSeconds + 0.7f, Loudness.Roar, Roar);
        Attacks = Takes("attack", 3, AttackSeconds + 0.2f, Loudness.Roar - 1, Attack);
        Asleep = Takes("asleep", 1, 4.5f, Loudness.Handling, Snore);
        Deaths = Takes("death", 1, 2.6f, Loudness.Roar - 2, Death);
        // Winged species leave the constructor here with Walking and Running null; for the others
        // Wings stays null.
        if (species.Body.Plan == BodyPlan.Winged)
        {
            Wings = Synth.Pattern(NameOf("wings"), Acts.WingbeatSeconds(species.Body), Loudness.Handling, Wingbeat);
            return;
        }
        Walking = Steps("walk", species.Temper.Walk, Loudness.Faint + 5 * Size);
        Running = Steps("run", species.Temper.Run, Loudness.Handling + 3 * Size);
    }

    public Sound[] Idle { get; }
    public Sound[] Angry { get; }
    public Sound[] Roars { get; }
    public Sound[] Attacks { get; }
    public Sound[] Asleep { get; }
    public Sound[] Deaths { get; }
    public Sound? Walking { get; }
    public Sound? Running { get; }
    public Sound? Wings { get; }

    /// <summary>
    /// OfType drops the nulls that the body plan leaves among the last three.
    /// </summary>
    public IEnumerable<Sound> All =>
        new[] { Idle, Angry, Roars, Attacks, Asleep, Deaths, [Walking!, Running!, Wings!] }
            .SelectMany(list => list)
            .OfType<Sound>();

    private float AttackSeconds =>
        species.Body.Plan == BodyPlan.Winged ? Acts.DiveSeconds : species.Temper.AttackSeconds;
    private float Size => species.Body.Size;
    private float RoarSeconds => Acts.RoarSeconds(species.Body);

    private string NameOf(string call) => $"creatures/{species.Name.ToLowerInvariant()}-{call}";

    private Sound[] Takes(string call, int count, float seconds, float loudness, Func<Dice, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Once(NameOf(call + take), seconds, loudness, recipe))];

    private Signal Mutter(Dice dice)
    {
        var sound = Signal.Silence(1).Add(voice.Growl(dice, 1.5f), 0.5f, at: dice.Range(0.2f, 0.8f));
        var length = 0.12f + 0.2f * Size * Size;
        var at = dice.Range(2.6f, 3.2f);
        // A size of 1 makes calls of 0.32 seconds, and all four fit; a size of 2 makes them 0.92,
        // and at most three do. Stopping before 6 leaves the end of the 7-second clip for the
        // pause.
        for (var call = 0; call < 4 && at + length < 6; call++, at += length * dice.Range(1.2f, 1.6f))
        {
            var tune = Contour.Through((0, 0.5f), (0.3f * length, dice.Range(0.68f, 0.8f)), (length, 0.45f));
            sound.Add(
                voice.Cry(dice, length, tune, 0.4f).Shape(Contour.Swell(length, 0.15f * length, 0.6f * length)),
                1 - 0.18f * call,
                at
            );
        }
        return sound.Reverb(0.9f, 0.15f);
    }

    private Signal Snarl(Dice dice)
    {
        var bark = voice.Cry(
            dice,
            0.6f,
            Contour.Glide(dice.Range(0.8f, 0.95f), 0.5f, 0.6f),
            Contour.Glide(0.9f, 0.3f, 0.6f),
            strain: 0.4f
        );
        // The growl lasts to 1.5, the hiss runs from 1.3 to 1.9 and the bark ends by 2.9, which
        // leaves at least half a second of the clip's 3.4 silent.
        return voice
            .Growl(dice, 1.5f)
            .Shape(0.7f)
            .Add(voice.Air(dice, 0.6f, 2.4f), 0.35f, at: 1.3f)
            .Add(bark.Shape(Contour.Swell(0.6f, 0.04f, 0.4f)), 1, at: dice.Range(1.8f, 2.3f));
    }

    private Signal Roar(Dice dice)
    {
        // For a roar of 2 seconds, the cry runs from 0.4 to 1.84, and the breath drawn before it
        // lasts to 0.5, so the two overlap without a gap.
        var (start, length) = (0.2f * RoarSeconds, 0.72f * RoarSeconds);
        var peak = dice.Range(1, 1.15f);
        var tune = Contour.Through((0, 0.55f), (0.16f * length, peak), (0.65f * length, 0.92f * peak), (length, 0.5f));
        var gape = Contour.Swell(length, 0.2f * length, 0.4f * length);
        var roar = voice
            .Cry(dice, length, tune, gape, strain: 0.3f + voice.Rasp)
            .Shape(Contour.Swell(length, 0.08f, 0.35f * length));
        return voice
            .Air(dice, start + 0.1f, 1.6f)
            .Shape(0.2f)
            .Add(roar, 1, start)
            .Add(voice.Growl(dice, length), 0.5f, start + 0.25f)
            .Reverb(1, 0.2f);
    }

    private Signal Attack(Dice dice)
    {
        // The cry ends halfway, just as the snap and the thump land. In an attack of 1 second the
        // growl then runs from 0.58 to 1.08, inside the clip's 1.2.
        var blow = AttackSeconds / 2;
        var tune = Contour.Through((0, 0.55f), (0.7f * blow, dice.Range(1, 1.3f)), (blow, 0.9f));
        var cry = voice
            .Cry(dice, blow, tune, Contour.Through((0, 0.2f), (0.6f * blow, 1)), strain: 0.8f)
            .Shape(Contour.Swell(blow, 0.4f * blow, 0.05f));
        var snap = Signal.Knock(dice, 0.14f, 0.6f * voice.Tract, 1.7f * voice.Tract, 2900).Peaking();
        return cry.Add(snap, 1, blow)
            .Add(Signal.Thump(0.2f, 190 / MathF.Sqrt(Size), 50), 0.6f, blow)
            .Add(voice.Growl(dice, blow), 0.45f, blow + 0.08f);
    }

    /// <summary>
    /// The growl ends at 1.7 and the breath runs from 2 to 3.7, so 0.8 seconds of the 4.5 are left
    /// as the pause between snores.
    /// </summary>
    private Signal Snore(Dice dice) => voice.Growl(dice, 1.7f).Add(voice.Air(dice, 1.7f, 0.9f), 0.5f, at: 2);

    private Signal Death(Dice dice)
    {
        const float Length = 1.6f;
        var tune = Contour.Through((0, 0.9f), (0.15f, 1.3f), (0.6f, 0.85f), (Length, 0.3f));
        var cry = voice
            .Cry(dice, Length, tune, Contour.Glide(1, 0, Length), strain: 0.7f)
            .Shape(Contour.Swell(Length, 0.03f, 1.3f));
        // The fall lands at 0.75, while the cry is still fading, and the last breath ends at 2.4,
        // inside the clip's 2.6.
        return cry.Add(voice.Air(dice, 1.2f, 0.8f), 0.2f, at: 1.2f).Add(Footfall(dice), 0.7f, at: 0.75f);
    }

    private Sound Steps(string gait, float speed, float loudness)
    {
        // Gait takes its stride from the same law, so the footfalls keep time with the legs. A
        // stride holds two steps: a two-legged creature of size 1 at 2 metres a second covers
        // about 1.99 metres a stride and steps every 0.5 seconds. The speed must be above 0.
        var interval = Gait.StrideLength(species.Body, speed) / speed / 2;
        return Synth.Pattern(
            NameOf(gait),
            StepsPerLoop * interval,
            loudness,
            dice =>
            {
                var steps = Signal.Silence(StepsPerLoop * interval);
                for (var step = 0; step < StepsPerLoop; step++)
                    steps.Add(Footfall(dice), dice.Range(0.75f, 1), step * interval);
                return steps;
            }
        );
    }

    private Signal Footfall(Dice dice)
    {
        var litter = Signal.Crackle(dice, 0.2f, 700).BandPass(2600, 0.7f).Shape(Contour.Decay(0.22f, 0.01f)).Peaking();
        // Dividing by this makes big creatures sound deeper: at size 4 the weight is 2, so the
        // thump's 150 and 62 become 75 and 31, and the litter's share drops to 0.45.
        var weight = MathF.Sqrt(Size);
        return Signal
            .Thump(0.1f + 0.18f * Size, 150 / weight, 62 / weight)
            .Add(Signal.Burst(dice, 0.1f + 0.15f * Size, attack: 0.004f).BandPass(420 / weight, 0.8f).Peaking(), 1.4f)
            .Add(litter, 0.9f / weight);
    }

    private Signal Wingbeat(Dice dice)
    {
        // The rush takes up 0.6 of the beat and leaves the rest quiet, so that one beat stands
        // apart from the next.
        var seconds = 0.6f * Acts.WingbeatSeconds(species.Body);
        var rush = Signal.PinkNoise(dice, seconds).BandPass(Contour.Glide(900, 220, seconds) * (1 / MathF.Sqrt(Size)));
        return rush.Shape(Contour.Swell(seconds, 0.35f * seconds, 0.6f * seconds));
    }
}
