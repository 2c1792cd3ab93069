namespace Skorvald.Game.Story;

// Every array here is indexed by the interior's number.
public sealed partial class MapaScript
{
    private const float FadeSeconds = 1.2f;

    public required Template?[] Interiores_Prefabs;
    public SceneObject?[] InterioresInstanciados = [];

    /// <summary>Where the player stands, and her Euler angles, after leaving.</summary>
    public required Vector3[] PosSalidas;
    public required Vector3[] RotsSalidas;

    /// <summary>Where the player stands, and her Euler angles, after entering.</summary>
    public required Vector3[] PosEntradas;
    public required Vector3[] RotsEntradas;
    public required Sound?[] SonidosEntradas;

    private SoundSource SonidosEntradaSource = null!;

    /// <summary>Takes the player into an interior, or out of it, behind a fade. Run it on this component.</summary>
    public IEnumerator<Wait> IrOtroLugar(int aDonde, bool EsEntrada)
    {
        BrenkoPrefs.CurrentPlayer.DesactivarCamMov();
        BrenkoPrefs.black.FadeToBlack();
        if (EsEntrada)
            PlaceInterior(aDonde);
        if (SonidosEntradas[aDonde] is { } door)
            SonidosEntradaSource.Play(door);
        yield return Wait.Seconds(FadeSeconds);

        if (EsEntrada)
            MoveInto(aDonde);
        else
            MoveOutOf(aDonde);
        yield return Wait.Frame;

        if (BrenkoPrefs.jugandoModoHistoria && BrenkoPrefs.CurrentPlayer.DondeEsta != Interior.OpenWorld)
            BrenkoPrefs.save.Autoguardar();
        BrenkoPrefs.black.FadeFromBlack();
        yield return Wait.Seconds(FadeSeconds);
        BrenkoPrefs.CurrentPlayer.ActivarCamMov();
    }

    /// <summary>Creates an interior unless it is there already.</summary>
    public void PlaceInterior(int interior)
    {
        if (InterioresInstanciados[interior].Exists)
            return;
        InterioresInstanciados[interior] = Interiores_Prefabs[interior]?.Create();
        if (InterioresInstanciados[interior] is null)
            Log.Warning($"el mapascript no tiene un interior para el ID: {interior}");
    }

    public void RemoveInterior(int interior)
    {
        InterioresInstanciados[interior]?.Destroy();
        InterioresInstanciados[interior] = null;
    }

    private void MoveInto(int interior)
    {
        var player = BrenkoPrefs.CurrentPlayer;
        if (player.DondeEsta != interior)
            RemoveInterior(player.DondeEsta);
        player.Teletransportar(PosEntradas[interior], Rotations.Euler(RotsEntradas[interior]));
        player.DondeEsta = interior;
    }

    private void MoveOutOf(int interior)
    {
        var player = BrenkoPrefs.CurrentPlayer;
        player.Teletransportar(PosSalidas[interior], Rotations.Euler(RotsSalidas[interior]));
        InstanciarMapa();
        RemoveInterior(interior);
        player.DondeEsta = Interior.OpenWorld;
    }
}
