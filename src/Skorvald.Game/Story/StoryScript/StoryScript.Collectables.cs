/*
 * Places tapes, objects, barrels, eggs and factory gates, and records which are gone.
 * SizeCollections must run first to make the flag arrays, and the saved flags must be in them
 * before PlaceCollectables reads them. Afterwards the Actualizar methods compare what was placed
 * with what still exists, and a flag once true stays true. Eggs are the exception: HuevoExplotado
 * records them as they are destroyed.
 */
namespace Skorvald.Game.Story;

// What lies about the world: placed once for each load of the scene, unless the save says that it is gone.
public sealed partial class StoryScript
{
    public required IReadOnlyList<Findable> Cintas_Prefabs;
    public required IReadOnlyList<Findable> Objetos_Prefabs;
    public required IReadOnlyList<Template> Huevos_Prefab;
    public required Template Barril_Prefab;
    public required IReadOnlyList<Vector3> PosBarriles;
    public required Template NuevoHuevoUI_Prefab;

    /// <summary>What only the story's world has, and never loses: safe zones, shops and secrets.</summary>
    public required Template Escenario_Prefab;

    public required Template PortonFabricaCerrado1;
    public required Template PortonFabricaCerrado2;
    public required Template PortonFabricaAbierto1;
    public required Template PortonFabricaAbierto2;

    public bool[] CintaRecolectada = [];
    public bool[] ObjetoRecolectado = [];
    public bool[] BarrilesExplotados = [];
    public bool[] HuevosExplotados = [];

    public CandadoDisparableScript? PortonCandado1;
    public CandadoDisparableScript? PortonCandado2;

    /// <summary>
    /// Empty until something is placed, so an Actualizar call before then loops over nothing and
    /// marks nothing as gone.
    /// </summary>
    private SceneObject?[] CintasInstanciadas = [];
    private SceneObject?[] ObjetosInstaciados = [];
    private SceneObject?[] BarrilesInstanciados = [];
    private bool hasPlacedCollectables;

    // Things do not report that they are gone, so the autosave has the story look first.
    public void ActualizarBarriles()
    {
        // An empty slot has no barrel, which IsTaken would read as gone, so it is ruled out first
        // to keep its flag false.
        for (var i = 0; i < BarrilesInstanciados.Length; i++)
            BarrilesExplotados[i] |= !IsEmptySlot(PosBarriles[i]) && IsTaken(BarrilesInstanciados[i]);
    }

    public void ActualizarCintas() => Record(CintasInstanciadas, CintaRecolectada);

    public void ActualizarObjetos() => Record(ObjetosInstaciados, ObjetoRecolectado);

    public void GuardarPortonesFabrica()
    {
        // The pattern is false for a missing lock, and the flag keeps its old value, so an opened
        // gate is not forgotten.
        AbrioPorton1 |= PortonCandado1 is { CandadoRoto: true };
        AbrioPorton2 |= PortonCandado2 is { CandadoRoto: true };
    }

    public void HuevoExplotado(int cualHuevo)
    {
        // Stops an egg from being counted twice, and sets its flag so that the count below
        // includes it.
        if (!First(ref HuevosExplotados[cualHuevo]))
            return;
        var count = HuevosExplotados.Count(true);
        Preferences.Set(PreferenceKey.Eggs, count);

        var notice = NuevoHuevoUI_Prefab.Create(BrenkoPrefs.Logros.AchParent);
        notice.Child("LogroDesblq").Require<Label>().Text = $"<nobr>{Texts["HueDest"]}";
        notice.Child("LogroTitulo").Require<Label>().Text =
            $"<nobr>{Texts["Destruist1"]} {count} {Texts["Destruist2"]} {HuevosExplotados.Length}";
        notice.Require<AnimationController>().Play("NuevoHuevo");

        if (count >= 8)
            Unlock(Achievement.InvasiveSpecies);
        // At 16 the test above passes too, so both achievements are requested.
        if (count >= 16)
            Unlock(Achievement.ExtinctAgain);
    }

    /// <summary>
    /// An object in her inventory still exists in the world, hence the third test.
    /// </summary>
    private static bool IsTaken(SceneObject? thing) =>
        !thing.Exists || !thing.IsLive || thing.Get<ObjetoScript>() is { enInventario: true };

    private static void Record(SceneObject?[] placed, bool[] gone)
    {
        for (var i = 0; i < placed.Length; i++)
            gone[i] |= IsTaken(placed[i]);
    }

    /// <summary>
    /// Gone things leave a null in their place, so index 3 of the result still belongs to flag 3.
    /// </summary>
    private static SceneObject?[] PlaceRemaining(bool[] gone, Func<int, SceneObject> place) =>
        [.. gone.Select((isGone, index) => isGone ? null : place(index))];

    /// <summary>
    /// Makes fresh arrays with all flags false; calling it after a save has been read would bring
    /// everything back.
    /// </summary>
    private void SizeCollections()
    {
        CintaRecolectada = new bool[Cintas_Prefabs.Count];
        ObjetoRecolectado = new bool[Objetos_Prefabs.Count];
        BarrilesExplotados = new bool[PosBarriles.Count];
        HuevosExplotados = new bool[Huevos_Prefab.Count];
    }

    private void PlaceCollectables()
    {
        if (!First(ref hasPlacedCollectables))
            return;
        Escenario_Prefab.Create();
        SpawnearCintas();
        SpawnearObjetos();
        SpawnearBarriles();
        InicializarPortonesFabrica();
        InstanciarHuevos();
    }

    private void SpawnearCintas() =>
        CintasInstanciadas = PlaceRemaining(CintaRecolectada, index => Cintas_Prefabs[index].Create());

    private void SpawnearObjetos() =>
        ObjetosInstaciados = PlaceRemaining(ObjetoRecolectado, index => Objetos_Prefabs[index].Create());

    /// <summary>
    /// The list holds positions only, so the rotation comes from the prefab.
    /// </summary>
    private void SpawnearBarriles() =>
        BarrilesInstanciados = [
            .. PosBarriles.Select(
                (position, index) =>
                    IsEmptySlot(position) || BarrilesExplotados[index]
                        ? null
                        : Barril_Prefab.Create(position, Barril_Prefab.Prototype.Rotation)
            ),
        ];

    /// <summary>A slot left at the origin holds no barrel.</summary>
    private static bool IsEmptySlot(Vector3 position) => position.LengthSquared() < 1e-10f;

    /// <summary>
    /// The result is dropped because eggs are not polled; each is known by the number that LayEgg
    /// gives it.
    /// </summary>
    private void InstanciarHuevos() => PlaceRemaining(HuevosExplotados, LayEgg);

    private void InicializarPortonesFabrica()
    {
        // The flag picks which version of the gate is created, so it has to be loaded by now.
        Keep(ref PortonCandado1, AbrioPorton1 ? PortonFabricaAbierto1 : PortonFabricaCerrado1);
        Keep(ref PortonCandado2, AbrioPorton2 ? PortonFabricaAbierto2 : PortonFabricaCerrado2);
    }

    private SceneObject LayEgg(int number)
    {
        var egg = Huevos_Prefab[number].Create();
        // The prefab must hold a HuevoScript, on itself or on a child, or loading fails here.
        egg.GetInChildren<HuevoScript>()!.NumeroHuevo = number;
        return egg;
    }
}
