namespace Skorvald.Playtest;

public partial class Session
{
    /// <summary>Starts an arcade match without the menu, with the weapons that the menu hands out.</summary>
    public ArcadeScript StageArcade(int map, int difficulty = ArcadeScript.Easy)
    {
        var arcade = BrenkoPrefs.arcade;
        (arcade.CualMapa, arcade.Dificultad) = (map, difficulty);
        arcade.ComenzarArcade();
        Arm(Blades.Machete.Template);
        Arm(Firearms.Pistol.Template);
        return arcade;
    }
}
