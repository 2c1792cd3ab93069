namespace Skorvald.Game.Player;

public sealed partial class MasterPlayer
{
    public bool tieneLinterna;
    public bool linternaEncendida;

    /// <summary>The housing, which rides her upper spine, and then the lens.</summary>
    public required IReadOnlyList<MeshView> LinternaMeshes;
    public required SceneObject LuzLinterna;
    public required Material ShinyMat;
    public required Sound LinternaSonido;

    private Material LinternaDefaultMat = null!;

    /// <summary>Switches the flashlight on or off.</summary>
    public void UsarLinterna()
    {
        CuracionGranadaSource.Play(LinternaSonido);
        linternaEncendida = !linternaEncendida;
        LinternaMeshes[1].Material = linternaEncendida ? ShinyMat : LinternaDefaultMat;
        LuzLinterna.Active = linternaEncendida;
    }

    /// <summary>Shows the flashlight on her chest, or not, according to whether she owns it.</summary>
    public void inicializarLinterna()
    {
        foreach (var mesh in LinternaMeshes)
            mesh.Self.Active = tieneLinterna;
    }

    private void SetUpFlashlight()
    {
        LinternaDefaultMat = LinternaMeshes[0].Material;
        inicializarLinterna();
    }

    /// <summary>No key works the flashlight: it shines indoors and whenever it is not day.</summary>
    private void UpdateLinternaMobile()
    {
        var isDark = DondeEsta > Interior.OpenWorld || BrenkoPrefs.mapa.HorarioActual != DayPart.Day;
        if (!(isDark ? tieneLinterna && !linternaEncendida : linternaEncendida))
            return;
        UsarLinterna();
        Online.Server?.EncendiMiLinternaServerRpc(Online.LocalId, this, linternaEncendida);
    }
}
