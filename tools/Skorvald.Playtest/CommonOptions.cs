/*
 * Holds option definitions as shared static instances, so commands that add one parse it and
 * describe it alike.
 */
using System.CommandLine;

namespace Skorvald.Playtest;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of the game's chance",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    /// <summary>
    /// Null when not given, unlike the seed, which falls back to 1.
    /// </summary>
    public static readonly Option<int?> Language = new("--lang")
    {
        Description = "The game's language, 0 to 9",
        HelpName = "N",
    };
}
