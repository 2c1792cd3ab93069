namespace Skorvald.Game.Arcade;

/// <summary>How much ground an arcade map covers.</summary>
public enum MapSize
{
    Small,
    Medium,
    Large,
}

/// <summary>
/// One of the arcade's maps. Its template stands at the world's origin and has the children "PlayerPos1" to 5,
/// "DinoSpawner1" to 10 and "CajaSpawner1" to 10.
/// </summary>
public sealed record ArcadeMap(Template Template, MapSize TamañoMapa, Sprite FotoMapa)
{
    public const string StartPoint = "PlayerPos";
    public const string CreaturePoint = "DinoSpawner";
    public const string CratePoint = "CajaSpawner";
    public const int StartPoints = 5;
    public const int CreaturePoints = 10;
    public const int CratePoints = 10;
}
