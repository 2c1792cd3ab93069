namespace Skorvald.Playtest;

/// <summary>Every fuzz target, by name, and the corpus that each keeps in the repository.</summary>
public static class FuzzTargets
{
    private static readonly Func<FuzzTarget>[] Makers =
    [
        () => new HostTarget(),
        () => new GuestTarget(),
        () => new LobbyTarget(),
        () => new PreferencesTarget(),
        () => new StorySaveTarget(),
        () => new PersistentDataTarget(),
        () => new AchievementsTarget(),
        () => new LibraryTarget(),
        () => new RichTextTarget(),
    ];

    public static IEnumerable<FuzzTarget> All => Makers.Select(make => make());

    public static IEnumerable<string> Names => All.Select(target => target.Name);

    public static FuzzTarget? Named(string name) => All.FirstOrDefault(target => target.Name == name);

    /// <summary>The corpus as it was built beside the tool.</summary>
    public static string BuiltCorpus(string name) => Path.Combine(AppContext.BaseDirectory, "Fuzz", "Corpus", name);

    /// <summary>The corpus in the source tree, where new seeds and faults are kept.</summary>
    public static string SourceCorpus(string name) =>
        Path.Combine(SourceRoot, "tools", "Skorvald.Playtest", "Fuzz", "Corpus", name);

    /// <summary>The checkout that the tool was built from.</summary>
    public static string SourceRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Skorvald.slnx")))
                    return folder.FullName;
            throw new PlaytestException("The tool was not built inside a checkout of the game.");
        }
    }
}
