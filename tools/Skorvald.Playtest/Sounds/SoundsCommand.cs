/*
 * Picks sounds by name, writes a WAV file and a spectrogram for each, prints a line about it and
 * returns 1 if any is faulty, otherwise 0. Run filters what SoundFinder finds and hands each sound
 * to Write. Write saves the files before it judges the clip, so a faulty one can still be heard
 * and seen.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Skorvald.Playtest;

/// <summary>"sounds": every clip as a WAV file with its spectrogram, checked for what an ear would catch at once.</summary>
internal sealed class SoundsCommand : Command
{
    private readonly Argument<string[]> patterns = new("PATTERN")
    {
        Description = "Parts of names, with * for anything",
    };
    private readonly Option<string> folder = new("--out")
    {
        Description = "Where the files go",
        HelpName = "DIR",
        DefaultValueFactory = _ => "artifacts/sounds",
    };

    public SoundsCommand()
        : base("sounds", "Write out and check the game's sounds")
    {
        Add(patterns);
        Add(folder);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var wanted = given.GetValue(patterns) is [_, ..] some ? some : ["*"];
        // Stars around the pattern let it match anywhere in a name, and the match ignores case.
        // Ordinal order keeps the list the same under any culture.
        var sounds = SoundFinder
            .All()
            .Where(sound => wanted.Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", sound.Name)))
            .OrderBy(sound => sound.Name, StringComparer.Ordinal)
            .ToList();
        if (sounds.Count == 0)
            throw new PlaytestException($"No sound matches {string.Join(' ', wanted)}.");

        // Counting is what writes the files, since Write runs once for each sound here.
        var faulty = sounds.Count(sound => !Write(sound, given.GetRequiredValue(folder)));
        Console.WriteLine($"{sounds.Count} sounds in {given.GetValue(folder)}, {faulty} faulty");
        return faulty == 0 ? 0 : 1;
    }

    private static bool Write(Sound sound, string folder)
    {
        // A slash in a sound's name leads to a subfolder, which must exist before the files are
        // created.
        var path = Path.GetFullPath(Path.Combine(folder, sound.Name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SaveWave(sound.Channels, $"{path}.wav");
        Spectrogram.Save(sound, $"{path}.png");

        var faults = SoundCheck.Faults(sound).ToList();
        Console.WriteLine(
            $"{sound.Name, -40}{sound.Length, 6:0.00} s{SoundCheck.Level(sound), 7:0.0} dB  {string.Join(", ", faults)}"
        );
        return faults.Count == 0;
    }

    private static void SaveWave(short[][] channels, string path)
    {
        // The size field leaves out the first 8 bytes of the file: 4 for WAVE, 24 for the format
        // chunk and 8 for the data chunk's heading make 36.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        // A frame is one sample from each channel, so 4 bytes in stereo. The first channel sets
        // the length, and the others must be no shorter.
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;

        using var file = new BinaryWriter(File.Create(path));
        // Written as bytes, because BinaryWriter puts a length before a string.
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels.Length);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples are interleaved frame by frame, as the format requires.
        for (var i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                file.Write(channel[i]);
    }
}
