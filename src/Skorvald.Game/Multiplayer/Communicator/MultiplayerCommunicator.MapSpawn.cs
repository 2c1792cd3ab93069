namespace Skorvald.Game.Multiplayer;

// The map of a match, and the points that it carries.
public sealed partial class MultiplayerCommunicator
{
    public const int MostMarkers = 50;
    public const int MostFlagsPerTeam = 4;
    private const int BarrelTemplate = 3;
    private const int FlagTemplate = 4;

    /// <summary>
    /// For the host: makes the map, reads its points into the shared lists, puts weapons, barrels and flags on their
    /// markers, and streams the world around the players' area. It runs once a match.
    /// </summary>
    public void SpawnearMapa(
        Template Mapa,
        IReadOnlyList<Template> Armas,
        bool spawnearArmas,
        bool spawnearBarriles,
        bool spawnearBanderas
    )
    {
        if (!Connection.IsHost || MapaSpawneado.Value)
            return;
        var map = Mapa.Create(Vector3.Zero, Quaternion.Identity);
        Replicas.Spawn(map);
        foreach (var list in (SharedList<Vector3>[])[PlayersMapPos, PlayersMapPos2, DinosMapPos, CajasMapPos])
            list.Clear();
        BanderasTeam1.Clear();
        BanderasTeam2.Clear();

        for (var i = 0; i <= MostMarkers; i++)
        {
            AddPoint(map, $"PlayerPos{i}", PlayersMapPos);
            AddPoint(map, $"2PlayerPos{i}", PlayersMapPos2);
            AddPoint(map, $"DinoSpawner{i}", DinosMapPos);
            AddPoint(map, $"CajaPos{i}", CajasMapPos);
            if (spawnearArmas && Armas.Count > 0 && map.Find($"ArmaPos{i}") is { } weaponPoint)
                Replicas.Spawn(Armas[Chance.Range(0, Armas.Count)].Create(weaponPoint.Position, Quaternion.Identity));
            if (spawnearBarriles && map.Find($"Barril{i}") is { } barrelPoint)
                Replicas.Spawn(
                    BrenkoSteam.PrefabsOnline[BarrelTemplate]!.Create(barrelPoint.Position, Quaternion.Identity)
                );
            if (spawnearBanderas && i < MostFlagsPerTeam)
            {
                PlaceFlag(map, $"BanderaPos1-{i}", 1, BanderasTeam1);
                PlaceFlag(map, $"BanderaPos2-{i}", 2, BanderasTeam2);
            }
        }

        MapaInstanciadoID.Value = IdOf(map);
        // Between the starts rather than at the first, where a small map may have its edge.
        var centre = PlayersMapPos.Count > 1 ? PlayersMapPos[1] : PlayersMapPos.FirstOrDefault();
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(centre);
        MapaSpawneado.Value = true;
    }

    private static void AddPoint(SceneObject map, string marker, SharedList<Vector3> points)
    {
        if (map.Find(marker) is { } point)
            points.Add(point.Position);
    }

    private void PlaceFlag(SceneObject map, string marker, int team, SharedList<ulong> flags)
    {
        if (map.Find(marker) is not { } point)
            return;
        var flag = BrenkoSteam.PrefabsOnline[FlagTemplate]!.Create(point.Position, Quaternion.Identity);
        Replicas.Spawn(flag);
        flag.Require<BanderaMPScript>().Inicializar(team);
        ToHost.EstoyBajandoBanderaServerRpc(Connection.LocalId, flag, 0, team);
        flags.Add(IdOf(flag));
    }
}
