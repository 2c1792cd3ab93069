namespace Skorvald.Game.Objetos;

/// <summary>The combat service, and the catalogue in which a weapon's or an outfit's place is its id.</summary>
public sealed partial class ShooterManager : Component
{
    public Template[] Armas = [];
    public Template[] ArmasBlancas = [];
    public readonly List<string> armasTags = [];
    public readonly List<string> armasBlancsTags = [];
    public bool[] ArmasDesbloqueadas = [];
    public bool[] ArmasBlancasDesbloqueadas = [];
    public int[] MunicionArmas = [];
    public int[] MunicionExtraArmas = [];
    public int[] CostoArmas = [];
    public int[] CostoArmasBlancas = [];

    /// <summary>The price of one cartridge for each firearm.</summary>
    public int[] CostoBalas = [];
    public int CostoCuras;
    public int CostoGranadas;

    public Template[] Skins = [];

    /// <summary>The same outfits as networked objects of an online match.</summary>
    public Template[] Skins_MP = [];
    public bool[] tieneSkin = [];
    public int CostoSkins;
    public LocalText[] NombresSkins = [];
    public Sprite[] SkinsImages = [];

    /// <summary>The overlay that fills the screen while the player looks through a scope.</summary>
    public required SceneObject miraFranco;

    /// <summary>Scales every push that shots, blows and blasts give to bodies.</summary>
    public float multiplicadorExplosion = 1;

    /// <summary>The id of a melee weapon or of a firearm, or -1 for any other item.</summary>
    public int cualArma(ObjetoScript arma, bool Blanca) =>
        (Blanca ? armasBlancsTags : armasTags).IndexOf(arma.nuevoTag);

    /// <summary>Unlocks the firearms that the player carries and stores their ammunition.</summary>
    public void ActualizarArmas()
    {
        foreach (var (id, firearm) in CarriedFirearms())
        {
            ArmasDesbloqueadas[id] = true;
            MunicionArmas[id] = firearm.Municion;
            MunicionExtraArmas[id] = firearm.MunicionExtra;
        }
    }

    /// <summary>Gives the firearms that the player carries their stored ammunition.</summary>
    public void SincronizarArmas()
    {
        foreach (var (id, firearm) in CarriedFirearms())
        {
            firearm.Municion = MunicionArmas[id];
            firearm.MunicionExtra = MunicionExtraArmas[id];
        }
    }

    public void MiraFranco() => miraFranco.Active = true;

    public void QuitarMira() => miraFranco.Active = false;

    protected override void OnCreated()
    {
        armasTags.AddRange(Armas.Select(ObjetoScript.KindOf));
        armasBlancsTags.AddRange(ArmasBlancas.Select(ObjetoScript.KindOf));
    }

    private IEnumerable<(int Id, ArmaScript Firearm)> CarriedFirearms()
    {
        foreach (var item in BrenkoPrefs.CurrentPlayer.playerInv.Slot)
            if (item.Exists && item.Get<ArmaScript>() is { } firearm && armasTags.IndexOf(item.Tag) is >= 0 and var id)
                yield return (id, firearm);
    }
}
