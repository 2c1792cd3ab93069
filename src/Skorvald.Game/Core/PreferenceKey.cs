/*
 * Names the entries under which settings, running totals, records and the menu's opening place are
 * stored. A stored value is found by its string, not by the C# name, so altering a string leaves
 * the value already kept under the old one unread. Two constants with the same string would
 * overwrite each other's value.
 */
namespace Skorvald.Game.Core;

/// <summary>The keys of the stored preferences. Switches are stored as 1 or 0.</summary>
public static class PreferenceKey
{
    /// <summary>
    /// Inside this class the bare name means this string, not the Language type of the namespace;
    /// MenuHint below hides its type likewise.
    /// </summary>
    public const string Language = "lang";
    public const string Brightness = "brillo";
    public const string Volume = "volumen";
    public const string MusicVolume = "musica";
    public const string Sensitivity = "Sensitivity";
    public const string FrameCap = "FPS";
    public const string AchievementNotices = "Logros";
    public const string LibraryNotices = "Biblio";
    public const string LowGraphics = "GrafsBajos";

    public const string Points = "puntos";
    public const string TotalPoints = "PuntosTotales";
    public const string Kills = "kills";
    public const string PlayTime = "tiempoJuego";
    public const string StoryTime = "tiempoHistoria";
    public const string ArcadeTime = "tiempoArcade";
    public const string OnlineTime = "tiempoMP";
    public const string BestArcadeWave = "MaxOlArcade";
    public const string BestArcadePoints = "MaxPunArcade";
    public const string BestArcadeDuration = "MaxDurArcade";
    public const string ArcadeKills = "TotalEnem";
    public const string Eggs = "huevos";
    public const string StoryCompleted = "ComplHist";

    /// <summary>Holds one of <see cref="Core.MenuHint"/>.</summary>
    public const string MenuHint = "menuComienzo";

    /// <summary>Matches played, by game mode.</summary>
    public static readonly IReadOnlyList<string> OnlineMatches = ["MPSuper", "MPDeath", "MPFlag", "MPMurder", "MPProp"];
}
