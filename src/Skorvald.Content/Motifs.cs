namespace Skorvald.Content;

/// <summary>The phrases that the menus, the story and the briefing all grow from: one falling motif in D minor.</summary>
public static class Motifs
{
    /// <summary>The motif itself, falling from D5 to E4.</summary>
    public const string Fall = "D5 - A4 - Bb4 - - A4 F4 - - - E4 - - -";

    /// <summary>What follows it in the main theme, a step higher.</summary>
    public const string Answer = "D5 - A4 - C5 - - Bb4 G4 - - - A4 - - -";

    /// <summary>The motif for horns, two octaves down, turning back up at its end.</summary>
    public const string Horns = "D3 - A2 - Bb2 - - A2 G2 - Bb2 - D3 - E3 -";
}
