/*
 * Sends packs of carnivores after the player while she is in the colony. SpawnearDentroColonia
 * runs a timer up to maximoTiempoSpawneoColonia, then asks FindLair for a spawn point and hands
 * its position to SendAfterHer. It depends on InicializarColoniaEsperanza having filled
 * SpawnersColoniaEsp, and does nothing while that list is empty.
 */
namespace Skorvald.Game.Story;

// The creatures that come for her inside the colony.
public sealed partial class StoryScript
{
    /// <summary>The smallest and the largest pack of each carnivore that fits through a door.</summary>
    private static readonly (int Fewest, int Most)[] PackSizes = [(2, 4), (1, 2), (2, 4), (1, 2), (1, 1)];

    public readonly List<SceneObject> SpawnersColoniaEsp = [];
    private readonly Route huntersRoute = new();

    public void SpawnearDentroColonia()
    {
        const float RetrySeconds = 1;
        if (!puedeSpawnearDentroColonia || SpawnersColoniaEsp.Count == 0)
            return;
        // A failed search takes one second off the full timer, so the next try comes about a
        // second later and not on the next frame. A success zeroes the timer and draws a new
        // limit.
        if (tiempoSpawneoColonia < maximoTiempoSpawneoColonia)
            tiempoSpawneoColonia += Clock.Delta;
        else if (FindLair() is not { } lair)
            tiempoSpawneoColonia -= RetrySeconds;
        else
        {
            var kind = Chance.Range(0, PackSizes.Length);
            // The upper bound is exclusive, as the index draw above relies on, hence the + 1: kind
            // 0 gives 2, 3 or 4 animals.
            SendAfterHer(kind, Chance.Range(PackSizes[kind].Fewest, PackSizes[kind].Most + 1), lair.Position);
            (tiempoSpawneoColonia, maximoTiempoSpawneoColonia) = (0, Around(maximoTiempoSpawneoPromedioColonia));
        }
    }

    private static void SendAfterHer(int carnivore, int count, Vector3 from) =>
        dinoSpawn.SpawnearUnDinoEspecifico(
            dinoSpawn.DinosCarnivoros[carnivore],
            count,
            from,
            Player.Self,
            puedePerderObjetivo: false
        );

    private SceneObject? FindLair()
    {
        var inRange = SpawnersColoniaEsp.FindAll(point =>
            point.DistanceTo(Player.Self) is var distance
            && distance > distanciaMinimaEsp
            && distance < distanciaMaximaEsp
        );
        if (inRange.Count == 0)
        {
            Log.Info("No hay spawners en rango");
            return null;
        }
        var lair = Chance.Pick(inRange);
        // A single point is tried per call, so one without a route ends this attempt even if
        // others in range have one.
        if (Navigator.FindRoute(lair.Position, Player.Self.Position, BodySize.Small, huntersRoute))
            return lair;
        Log.Info("El spawner escogido no tiene ruta");
        return null;
    }
}
