namespace Skorvald.Game.Story;

// The queue of waypoints that the compass follows. Only the first is live.
public sealed partial class StoryScript
{
    /// <summary>A reach at which a waypoint stays until the stage clears it.</summary>
    private const float Stays = 0;

    public readonly List<SceneObject> Objetivos = [];
    public readonly List<Vector3> ObjetivosPos = [];
    public readonly List<int> ObjetivosUbicacion = [];
    public readonly List<float> DistanciaEsteObjetivo = [];

    /// <summary>The usual reach of a waypoint.</summary>
    public float distanciaMinimaObjetivo = 5;
    public float distanciaObjetivo;
    public bool poniendoObjetivo;

    public void AñadirNuevoObjetivo(Vector3 WorldPosicion, int ubicacion, float distanciaMinimaEsteObjetivo)
    {
        Objetivos.Add(NewMarker());
        ObjetivosPos.Add(WorldPosicion);
        ObjetivosUbicacion.Add(ubicacion);
        DistanciaEsteObjetivo.Add(distanciaMinimaEsteObjetivo);
        if (First(ref poniendoObjetivo))
            After(0.5f, NoEstaPoniendoObjetivo);
    }

    public void LimpiarObjetivos()
    {
        while (Objetivos.Count > 0)
            DropWaypoint();
    }

    /// <summary>Gives each loaded waypoint a marker again, and drops any that a damaged save left incomplete.</summary>
    public void RestoreWaypoints()
    {
        var waypoints = ObjetivosPos.Zip(ObjetivosUbicacion, DistanciaEsteObjetivo).ToList();
        Objetivos.Clear();
        ObjetivosPos.Clear();
        ObjetivosUbicacion.Clear();
        DistanciaEsteObjetivo.Clear();
        foreach (var (point, place, reach) in waypoints)
            AñadirNuevoObjetivo(
                point,
                mapa.Interiores_Prefabs.ElementAtOrDefault(place) is null ? Interior.OpenWorld : place,
                reach
            );
    }

    private static SceneObject NewMarker() => new("Waypoint") { Active = false };

    private void Waypoint(Vector3 point) => Waypoint(point, distanciaMinimaObjetivo);

    private void Waypoint(Vector3 point, float reach) => AñadirNuevoObjetivo(point, Interior.OpenWorld, reach);

    private void OnlyWaypoint(Vector3 point, float reach)
    {
        LimpiarObjetivos();
        Waypoint(point, reach);
    }

    private void NoEstaPoniendoObjetivo() => poniendoObjetivo = false;

    /// <summary>When the waypoint lies elsewhere, its marker stands at the door that she has to take.</summary>
    private void UpdateObjetivos()
    {
        if (Objetivos.Count == 0 || poniendoObjetivo)
            return;
        var (marker, place, here) = (Objetivos[0], ObjetivosUbicacion[0], Player.DondeEsta);
        marker.Active = true;
        marker.Position =
            here == place ? ObjetivosPos[0]
            : here <= Interior.OpenWorld ? mapa.PosSalidas[place]
            : mapa.PosEntradas[here];
        if (here != place)
            return;
        distanciaObjetivo = Player.Self.DistanceTo(marker);
        if (distanciaObjetivo < DistanciaEsteObjetivo[0])
            DropWaypoint();
    }

    private void DropWaypoint()
    {
        Objetivos[0].Destroy();
        Objetivos.RemoveAt(0);
        ObjetivosPos.RemoveAt(0);
        ObjetivosUbicacion.RemoveAt(0);
        DistanciaEsteObjetivo.RemoveAt(0);
    }
}
