namespace Skorvald.Content.Kit;

/// <summary>A piece of music being written: notes are played into it at their beats and mixed in one hall.</summary>
public sealed class Score(Dice dice, float tempo, int beats)
{
    private readonly Signal left = Signal.Silence(beats * 60 / tempo);
    private readonly Signal right = Signal.Silence(beats * 60 / tempo);
    private readonly Dictionary<(Instrument, string, float), Signal> played = [];

    public Dice Dice => dice;

    public int Beats => beats;

    /// <summary>How long the hall rings.</summary>
    public float HallSeconds { get; set; } = 3.5f;

    /// <summary>How much of the hall is heard.</summary>
    public float HallLevel { get; set; } = 0.45f;

    /// <summary>The pitch of a note such as "A4" (440), "C#3" or "Eb2".</summary>
    public static float Hertz(string note)
    {
        var letter = "C D EF G A B".IndexOf(note[0]);
        if (letter < 0 || !char.IsAsciiDigit(note[^1]))
            throw new ArgumentException($"\"{note}\" is not a note.", nameof(note));
        var accidental = note.Count('#') - note.Count('b');
        var semitones = (note[^1] - '4') * 12 + letter + accidental - 9;
        return 440 * MathF.Pow(2, semitones / 12f);
    }

    /// <summary>
    /// Plays a line such as "D3 - F3+A3 . E3", one step of beats to a word: "-" holds the note before it,
    /// "." rests and "+" joins a chord. The pan runs from -1, left, to 1, right.
    /// </summary>
    public Score Play(
        Instrument instrument,
        string line,
        float at = 0,
        float step = 1,
        float gain = 1,
        float pan = 0,
        int times = 1
    )
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length * times; i++)
        {
            var place = i % words.Length;
            if (words[place] is "-" or ".")
                continue;
            var steps = 1 + words.Skip(place + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[place].Split('+'))
                Place(Take(instrument, note, steps * step), at + i * step, gain * dice.Range(0.85f, 1f), pan);
        }
        return this;
    }

    /// <summary>Lays any signal into the piece at a beat.</summary>
    public Score Place(Signal signal, float at, float gain = 1, float pan = 0)
    {
        var (rightShare, leftShare) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        left.Add(signal, gain * leftShare, SecondsOf(at));
        right.Add(signal, gain * rightShare, SecondsOf(at));
        return this;
    }

    public float SecondsOf(float beatCount) => beatCount * 60 / tempo;

    internal (Signal Left, Signal Right) Mixdown()
    {
        var hall = left.Copy().Add(right).HighPass(120).Reverberation(HallSeconds);
        return (left.Add(hall.Left, HallLevel / 2), right.Add(hall.Right, HallLevel / 2));
    }

    private Signal Take(Instrument instrument, string note, float length)
    {
        if (!played.TryGetValue((instrument, note, length), out var take))
            played[(instrument, note, length)] = take = instrument(dice, Hertz(note), SecondsOf(length))
                .Peaking()
                .FadeOut(0.01f);
        return take;
    }
}
