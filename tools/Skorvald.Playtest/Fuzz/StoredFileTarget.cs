namespace Skorvald.Playtest;

/// <summary>
/// A file that the game reads back, which a crash, a full disk or a player's editor may have mangled, with its last
/// good copy beside it. The game must take it as it is, and leave on disk nothing worse than it found.
/// </summary>
public abstract class StoredFileTarget : FuzzTarget
{
    /// <summary>Its name in the data folder.</summary>
    protected abstract string FileName { get; }

    /// <summary>The game in a state where it has just written the file as it always does.</summary>
    protected abstract void WriteSound();

    /// <summary>The game reads the file back, by the path that a player's start or load takes.</summary>
    protected abstract void ReadBack();

    private string PathOf(string name) => Path.Combine(Game.DataFolder, name);

    public override IEnumerable<(string Name, byte[] Bytes)> Seeds()
    {
        WriteSound();
        var sound = File.ReadAllBytes(PathOf(FileName));
        yield return ("sound", new StoredFile(sound, null).ToInput());
        yield return ("sound-with-copy", new StoredFile(sound, sound).ToInput());
        yield return ("cut-short-with-copy", new StoredFile(sound[..(sound.Length / 2)], sound).ToInput());
        yield return ("copy-alone", new StoredFile(null, sound).ToInput());
    }

    /// <summary>The keys that the sound file holds, and what makes JSON and breaks numbers.</summary>
    public override IEnumerable<byte[]> Words()
    {
        string[] marks =
        [
            "{",
            "}",
            "[",
            "]",
            ":",
            ",",
            "\"",
            "true",
            "false",
            "null",
            "-1",
            "1e39",
            "NaN",
            "0.5",
            "2147483648",
            "\\u0000",
        ];
        var sound = Seeds().First().Bytes;
        var keys = System.Text.RegularExpressions.Regex.Matches(
            System.Text.Encoding.UTF8.GetString(sound),
            "\"[^\"]+\""
        );
        return marks.Concat(keys.Select(key => key.Value)).Distinct().Select(System.Text.Encoding.UTF8.GetBytes);
    }

    protected override Session Open() => new(new SessionOptions { Opening = Opening.Menu });

    protected override void Feed(ReadOnlySpan<byte> input)
    {
        var given = StoredFile.Of(input);
        foreach (var stray in Directory.EnumerateFiles(Game.DataFolder, FileName + ".damaged*"))
            File.Delete(stray);
        given.Lay(Game.DataFolder, FileName);

        ReadBack();
        // As the window closes, the game writes what it holds.
        Runtime.Quit();

        Compare(given);
    }

    /// <summary>A file that was sound keeps what it held, and one that was damaged is set aside, not lost.</summary>
    private void Compare(StoredFile given)
    {
        var (file, backup) = (ReadIfThere(FileName), ReadIfThere(FileName + ".bak"));
        var keys = StoredFile.SoundKeys(given.File);
        if (keys is not null && StoredFile.SoundKeys(file) is not { } kept)
            throw new FuzzFault($"{FileName} was sound, and is damaged or gone after a load.");
        if (keys is not null && !keys.IsSubsetOf(StoredFile.SoundKeys(file)!))
            throw new FuzzFault($"{FileName} lost some of its values in a load.");
        if (StoredFile.SoundKeys(given.Backup) is not null && StoredFile.SoundKeys(backup) is null && keys is null)
            throw new FuzzFault($"The last good copy of {FileName} was lost while the file itself was damaged.");
        if (given.File is { } damaged && keys is null && file is not null && !file.AsSpan().SequenceEqual(damaged))
        {
            var setAside = Directory
                .EnumerateFiles(Game.DataFolder, FileName + ".damaged*")
                .Any(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged));
            if (!setAside)
                throw new FuzzFault($"A damaged {FileName} was written over, not set aside.");
        }
    }

    private byte[]? ReadIfThere(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
}

/// <summary>Files read as the game starts, into the main scene and its menu.</summary>
public abstract class StartFileTarget : StoredFileTarget
{
    /// <summary>The game starts on the data folder, as its process would, and its menu stands for half a second.</summary>
    protected override void ReadBack()
    {
        Game.Restart();
        Game.Step(30);
    }
}

public sealed class PreferencesTarget : StartFileTarget
{
    public override string Name => "preferences";

    public override string Description => "the settings and counters, read as the game starts";

    protected override string FileName => Preferences.FileName;

    protected override void WriteSound()
    {
        Game.Step(30);
        Preferences.Flush();
    }
}

public sealed class PersistentDataTarget : StartFileTarget
{
    public override string Name => "data";

    public override string Description =>
        "the weapons, ammunition and outfits that outlive a story, read as the game starts";

    protected override string FileName => SaveController.DataFile;

    protected override void WriteSound()
    {
        Game.Step(30);
        BrenkoPrefs.save.GuardarDatosImportantes();
    }
}

public sealed class AchievementsTarget : StartFileTarget
{
    public override string Name => "achievements";

    public override string Description => "the achievements won, read as the main scene is made";

    protected override string FileName => AchievementsScript.FileName;

    protected override void WriteSound()
    {
        Game.Step(30);
        BrenkoPrefs.Logros.GuardarLogros();
    }
}

public sealed class LibraryTarget : StartFileTarget
{
    public override string Name => "library";

    public override string Description => "the people and places found, read as the main scene is made";

    protected override string FileName => BibliotecaScript.FileName;

    protected override void WriteSound()
    {
        Game.Step(30);
        BrenkoPrefs.biblioteca.GuardarBiblioteca();
    }
}
