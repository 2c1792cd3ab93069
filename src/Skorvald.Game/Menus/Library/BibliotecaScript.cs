/*
 * Keeps two arrays of flags, one for people and one for places, which are filled from the save
 * when the component is created and written back when it quits. NuevaEntradaDesbloqueada sets a
 * flag and, if the preference for it is on, shows the entry's title in a short notice with a
 * sound. An entry's index is its place both in its array and in its list of titles, so the two
 * have to keep the same order.
 */
namespace Skorvald.Game.Menus;

/// <summary>The library: entries on the story's people and places, unlocked as the player meets them and kept in a file.</summary>
public sealed partial class BibliotecaScript : Component
{
    public const int Person = 0;
    public const int Place = 1;
    public const int PersonCount = 14;
    public const int PlaceCount = 11;
    public const string FileName = "Bibl.es3";

    private const string PeopleKey = "pers";
    private const string PlacesKey = "lugs";
    private const float NoticeSeconds = 5;

    private static readonly TextTable Texts = new("library");
    private static readonly TextTable Entries = new("entries");

    public required IReadOnlyList<Sprite> FotoPersonaje;
    public required IReadOnlyList<Sprite> FotoLugar;

    /// <summary>A notice with the labels "Titulo" and "Descripcion".</summary>
    public required Template MensajeUI_Prefab;
    public Sound? Lapiz;

    public readonly bool[] tieneRegistroPersonaje = new bool[PersonCount];
    public readonly bool[] tieneRegistroLugar = new bool[PlaceCount];

    private SoundSource ReproductorSonidos => field ??= Self.Add(new SoundSource());

    /// <param name="PersonaLugar"><see cref="Person"/> or <see cref="Place"/>.</param>
    public void NuevaEntradaDesbloqueada(int PersonaLugar, int Cual)
    {
        // An entry found before stops here, so it is announced once. Cual is not checked against
        // the array: an index outside it throws.
        if (PersonaLugar is not (Person or Place) || Unlocked(PersonaLugar)[Cual])
            return;

        // Set before the preference is read, so the entry counts as found even when no notice is
        // shown.
        Unlocked(PersonaLugar)[Cual] = true;
        if (!BrenkoPrefs.quiereBiblioteca)
            return;

        var notice = MensajeUI_Prefab.Create(BrenkoPrefs.Logros.AchParent);
        notice.SetText("Titulo", Texts["NuevEntr"]);
        notice.SetText("Descripcion", Titles(PersonaLugar)[Cual]);
        notice.Destroy(after: NoticeSeconds);
        ReproductorSonidos.Play(Lapiz);
    }

    public bool GuardarBiblioteca()
    {
        var record = new SaveRecord();
        record.Set(PeopleKey, tieneRegistroPersonaje);
        record.Set(PlacesKey, tieneRegistroLugar);
        return SaveStore.Write(FileName, record);
    }

    protected override void OnCreated()
    {
        // Without a record both arrays stay all false, and the library starts with nothing
        // unlocked.
        var record = SaveStore.Read(FileName);
        record?.CopyInto(PeopleKey, tieneRegistroPersonaje);
        record?.CopyInto(PlacesKey, tieneRegistroLugar);
    }

    protected override void OnQuit() => GuardarBiblioteca();

    private static IReadOnlyList<string> Titles(int kind) => Entries.Lines(kind == Person ? "TitsPerson" : "TitsLug");

    private bool[] Unlocked(int kind) => kind == Person ? tieneRegistroPersonaje : tieneRegistroLugar;
}
