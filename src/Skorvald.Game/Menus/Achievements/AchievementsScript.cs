namespace Skorvald.Game.Menus;

/// <summary>Knows which achievements are unlocked, announces each new one, and keeps them in a file.</summary>
public sealed class AchievementsScript : Component
{
    public const string FileName = "Ach.es3";

    private const string FileKey = "achs";
    private const float SoundVolume = 0.1f;

    private static readonly TextTable Texts = new("achievements");

    /// <summary>Where notices stack up; the library's and the story's go here too.</summary>
    public required SceneObject AchParent;
    public required Template AchTemplate_Prefab;
    public required IReadOnlyList<Sprite> LogroImg;
    public required Sprite LogroBloq;
    public Sound? LogroSonido;

    public readonly bool[] LogroDesbloqueado = new bool[Achievement.Count];

    public IReadOnlyList<string> LogroTit => Texts.Lines("LogroTit");

    public IReadOnlyList<string> LogroDesc => Texts.Lines("LogroDesc");

    private SoundSource Reproductor => field ??= Self.Add(new SoundSource { Volume = SoundVolume });

    /// <param name="DesbloquearRealmente">False shows the notice without unlocking anything.</param>
    public void DesbloquearLogro(int ID, bool DesbloquearRealmente = true)
    {
        if (!Exists(ID))
            Log.Warning($"Se intento Desbloquear un logro que no existe: {ID}");
        else if (!BrenkoPrefs.quiereLogros)
            Log.Info("Logros Desactivados");
        else if (!LogroDesbloqueado[ID])
        {
            Announce(ID);
            LogroDesbloqueado[ID] = DesbloquearRealmente;
        }
    }

    /// <summary>An achievement exists while it has a title, a description and a picture.</summary>
    public bool Exists(int ID) =>
        ID >= 0
        && ID < Math.Min(Achievement.Count, LogroImg.Count)
        && LogroImg[ID] is not null
        && !string.IsNullOrEmpty(LogroTit[ID])
        && !string.IsNullOrEmpty(LogroDesc[ID]);

    public bool GuardarLogros()
    {
        var record = new SaveRecord();
        record.Set(FileKey, LogroDesbloqueado);
        var saved = SaveStore.Write(FileName, record);
        if (saved)
            Log.Info("Guardo los logros");
        return saved;
    }

    // Read at creation, so that no save can come first and write an empty list over the player's.
    protected override void OnCreated() => CargarLogros();

    protected override void OnQuit() => GuardarLogros();

    private void CargarLogros()
    {
        if (SaveStore.Read(FileName) is not { } record)
            return;

        Log.Info("Cargo los logros");
        record.CopyInto(FileKey, LogroDesbloqueado);
    }

    private void Announce(int id)
    {
        var notice = AchTemplate_Prefab.Create(AchParent);
        notice.SetText("LogroDesblq", "<nobr>" + Texts["logDesbloq"]);
        notice.SetText("LogroTitulo", "<nobr>" + LogroTit[id]);
        notice.SetText("LogroDescripcion", LogroDesc[id]);
        notice.SetSprite("AchMask/AchImg", LogroImg[id]);
        Reproductor.Play(LogroSonido);
    }
}
