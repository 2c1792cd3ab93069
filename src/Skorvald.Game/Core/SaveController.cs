/*
 * Keeps two files, each with one listing that serves both writing and reading: SavedComponents for
 * the story, ListData for what outlives it. Autoguardar first copies the live state into the
 * listed fields and then writes them. Loading runs the other way: the fields are filled first, and
 * only then are the player's place and weapons rebuilt from PlayerPos, PlayerRot and ArmasInvTag.
 */
namespace Skorvald.Game.Core;

/// <summary>Keeps the story save, and the file of weapons, ammunition and outfits that outlives any one story.</summary>
public sealed partial class SaveController : Component, ISaved
{
    public const string StoryFile = "SKSave.es3";
    public const string DataFile = "SKData.es3";

    /// <summary>
    /// Must differ from every weapon's tag: loading looks for a weapon of this kind, finds none and
    /// leaves the slot empty.
    /// </summary>
    private const string EmptySlot = "VACIO";
    private const float ToastSeconds = 6;

    private static readonly TextTable Texts = new("saving");

    /// <summary>Whether the present stage allows autosaves.</summary>
    public bool puedeGuardar;
    public Vector3 PlayerPos;
    public Quaternion PlayerRot = Quaternion.Identity;
    public readonly string[] ArmasInvTag = [.. Enumerable.Repeat(EmptySlot, PlayerInventory.SlotCount)];

    /// <summary>Raised after each autosave that reached the disk.</summary>
    public event Action? Saved;

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    private static PlayerUIScript PlayerUI => BrenkoPrefs.playerUI;

    private static ShooterManager Catalogue => BrenkoPrefs.shooter;

    /// <summary>
    /// Built anew on each use, so it lists the player and map that are current at that moment.
    /// </summary>
    private ISaved[] SavedComponents =>
        [
            Player,
            Player.playerInv,
            this,
            BrenkoPrefs.mapa,
            BrenkoPrefs.DinoSpawn,
            BrenkoPrefs.sonidosAmbientales,
            BrenkoPrefs.story,
            new ObjectiveLabel(),
        ];

    public bool TieneSave() => SaveStore.Exists(StoryFile);

    public bool GuardarDatosImportantes()
    {
        var record = new SaveRecord();
        ListData(new SavedFields(record, isLoading: false));
        return SaveStore.Write(DataFile, record);
    }

    public void CargarDatosImportantes()
    {
        // With no record to read, the catalogue keeps what it already holds.
        if (SaveStore.Read(DataFile) is { } record)
            ListData(new SavedFields(record, isLoading: true));
    }

    public void ListSavedFields(SavedFields fields)
    {
        fields.Keep(ref PlayerPos);
        fields.Keep(ref PlayerRot);
        fields.Keep(ArmasInvTag);
    }

    public void Autoguardar()
    {
        if (!puedeGuardar || Player.Muerto)
            return;
        PlayerUI.GuardandoAnimacion();
        (PlayerPos, PlayerRot) = (Player.Self.Position, Player.Self.Rotation);
        // These steps refresh what the write below reads; one moved after it would reach only the
        // next save.
        Catalogue.ActualizarArmas();
        GuardarArmasInventario();
        RecordWhatIsGone(BrenkoPrefs.story);

        // The single & runs both writes even when the first fails, and Saved is raised only if
        // both succeed.
        if (SaveStore.Save(StoryFile, SavedComponents) & BrenkoPrefs.Guardar(true, true))
        {
            Log.Info("Guardo el juego!");
            Saved?.Invoke();
        }
        else
            BrenkoDebug.NuevoMensaje(Texts["couldNotSave"], Colour.Red, ToastSeconds);
    }

    public void GuardarArmasInventario()
    {
        // The index is the slot number, so a weapon in slot 2 is made again in slot 2; loading
        // starts at slot 1 and passes over slot 0.
        foreach (var (slot, item) in Player.playerInv.Slot.Index())
            ArmasInvTag[slot] = item.Exists ? item.Tag : EmptySlot;
    }

    private static void RecordWhatIsGone(StoryScript story)
    {
        story.ActualizarBarriles();
        story.ActualizarCintas();
        story.ActualizarObjetos();
        story.GuardarPortonesFabrica();
    }

    private static void ListData(SavedFields fields)
    {
        fields.Keep(Catalogue.ArmasDesbloqueadas, "ArmDesb");
        fields.Keep(Catalogue.ArmasBlancasDesbloqueadas, "ArmBlncDesb");
        fields.Keep(Catalogue.MunicionArmas, "MunArm");
        fields.Keep(Catalogue.MunicionExtraArmas, "MunExtArm");
        fields.Keep(Catalogue.tieneSkin, "Sks");
    }

    /// <summary>The objective on the HUD, which no stage would set again after a load.</summary>
    private sealed class ObjectiveLabel : ISaved
    {
        public void ListSavedFields(SavedFields fields)
        {
            // Saving stores the label's text as it stands, while loading replaces it through the
            // ref before it goes back to the label.
            var text = PlayerUI.ObjeDescr.Text;
            fields.Keep(ref text);
            PlayerUI.ObjeDescr.Text = StoryScript.InPresentLanguage(text);
        }
    }
}
