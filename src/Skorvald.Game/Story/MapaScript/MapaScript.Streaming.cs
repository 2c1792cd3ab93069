/*
 * Keeps the terrain and the places around the player in the world. A repeating InstanciarMapa
 * reads her position, InstanciarMapaEnPosicion creates the terrain if needed and finds her cell,
 * and InstanciarEste runs only when that cell has changed to a known one. LocalizacionActual holds
 * the last cell, and LocalizacionesInstanciadas the places created, matched to their templates by
 * name.
 */
namespace Skorvald.Game.Story;

public sealed partial class MapaScript
{
    private const float StreamingInterval = 5;
    private const string WaterName = "Agua";

    public bool InstanciarLocalizaciones = true;
    public string LocalizacionActual = MapCells.Unknown;
    public required Template Terreno_Prefab;
    public SceneObject? TerrenoInstanciado;

    /// <summary>The places of the open world. Each one's name bears the marks of the cells it belongs to.</summary>
    public required IReadOnlyList<Template> Localizaciones;
    public readonly List<SceneObject> LocalizacionesInstanciadas = [];

    /// <summary>Places the map around the player at once, and from then on keeps it there.</summary>
    public void KeepMapAroundPlayer()
    {
        // Drops the earlier repeat, so calling this again doesn't leave two running.
        Cancel(InstanciarMapa);
        Every(StreamingInterval, InstanciarMapa);
    }

    public void InstanciarMapa() => InstanciarMapaEnPosicion(BrenkoPrefs.CurrentPlayer.Self.Position);

    public void InstanciarMapaEnPosicion(Vector3 Posicion)
    {
        if (!InstanciarLocalizaciones)
            return;
        if (!TerrenoInstanciado.Exists)
        {
            TerrenoInstanciado = Terreno_Prefab.Create();
            BrenkoPrefs.AplicarGraficosTerreno(TerrenoInstanciado.Require<Terrain>());
        }

        var antiguaLocalizacion = LocalizacionActual;
        LocalizacionActual = MapCells.At(Posicion);
        // On a border or off the grid the cell is Unknown and the places stay; coming back runs
        // InstanciarEste again, which skips what it has already created.
        if (LocalizacionActual != antiguaLocalizacion && LocalizacionActual != MapCells.Unknown)
            InstanciarEste(LocalizacionActual);
    }

    public void ReiniciarAguaTerreno()
    {
        if (TerrenoInstanciado.Exists && TerrenoInstanciado.Find(WaterName) is { } water)
            Run(Blink(water));
    }

    private static IEnumerator<Wait> Blink(SceneObject water)
    {
        water.Active = false;
        yield return Wait.Frame;
        water.Active = true;
    }

    private void InstanciarEste(string Localizacion)
    {
        foreach (var template in Localizaciones)
        {
            if (
                !MapCells.IsMarked(template.Name, Localizacion)
                || LocalizacionesInstanciadas.Exists(place => place.Name == template.Name)
            )
                continue;
            var place = template.Create();
            // The template's name carries the cell marks and is the key for both the duplicate
            // check above and the removal below.
            place.Name = template.Name;
            LocalizacionesInstanciadas.Add(place);
        }
        // A place marked [A1][A2] survives a move from A1 to A2. FindAll returns a new list, so
        // the loop may remove from the old one.
        foreach (var place in LocalizacionesInstanciadas.FindAll(place => !MapCells.IsMarked(place.Name, Localizacion)))
        {
            place.Destroy();
            LocalizacionesInstanciadas.Remove(place);
        }
    }
}
