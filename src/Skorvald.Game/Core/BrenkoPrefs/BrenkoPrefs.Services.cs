/*
 * Looks up the services on the hub's own object and publishes them as static fields, so that
 * static code can reach them without an instance. OnCreated calls PublishServices before anything
 * else that uses a service, since ReadSettings consults mapa and the final step loads through
 * save. Until then the fields are null, despite their types.
 */
namespace Skorvald.Game.Core;

// The services that lie beside the hub on the manager object.
public sealed partial class BrenkoPrefs
{
    public static ShooterManager shooter = null!;
    public static SaveController save = null!;
    public static StoryScript story = null!;
    public static MapaScript mapa = null!;
    public static SonidosAmbientalesScript sonidosAmbientales = null!;
    public static DinoSpawner DinoSpawn = null!;
    public static ArcadeScript arcade = null!;
    public static AchievementsScript Logros = null!;
    public static BibliotecaScript biblioteca = null!;

    private void PublishServices()
    {
        shooter = Self.Require<ShooterManager>();
        save = Self.Require<SaveController>();
        story = Self.Require<StoryScript>();
        mapa = Self.Require<MapaScript>();
        sonidosAmbientales = Self.Require<SonidosAmbientalesScript>();
        DinoSpawn = Self.Require<DinoSpawner>();
        arcade = Self.Require<ArcadeScript>();
        Logros = Self.Require<AchievementsScript>();
        biblioteca = Self.Require<BibliotecaScript>();
    }
}
