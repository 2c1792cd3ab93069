using System.Diagnostics.CodeAnalysis;

namespace Skorvald.Game.Objetos;

/// <summary>Ammunition lying about, which goes into the reserve of the one firearm it fits.</summary>
public sealed class MunicionScript : Component, IInteractable
{
    public bool puedeRecoger = true;
    public int CuantaMunicion;
    public required string tagArma;
    public required LocalText nomArm;
    public required LocalText nomMun;

    /// <summary>Why it is refused while she carries no gun that it fits.</summary>
    public string NoGun => string.Format(Pickup.Texts["noTem"], nomArm.In(NamePlace.Lack));

    /// <summary>Why it is refused while that gun's reserve is full.</summary>
    public string NoRoom => string.Format(Pickup.Texts["TemMun"], nomMun.In(NamePlace.SpaceFor));

    public void Interaction()
    {
        var player = BrenkoPrefs.CurrentPlayer;
        if (!puedeRecoger)
            player.playerInt.SinInteraccion();
        else if (!TieneArma(player, out var ArmaActual))
            Pickup.Refuse(NoGun);
        else if (ArmaActual.MunicionExtra >= ArmaActual.MaximaMunicionExtra)
            Pickup.Refuse(NoRoom);
        else if (Pickup.Offer(nomMun))
        {
            Recolectar(player);
            Online.Server?.RecolecteMunicionServerRpc(this, ArmaActual, CuantaMunicion);
        }
    }

    public void Recolectar(MasterPlayer player)
    {
        player.RecolectoObjeto(Tags.Municion);
        if (TieneArma(player, out var ArmaActual))
            ArmaActual.MunicionExtra = Math.Min(
                ArmaActual.MaximaMunicionExtra,
                ArmaActual.MunicionExtra + CuantaMunicion
            );
        puedeRecoger = false;
        // In a match the host takes it away, from every peer.
        if (!Online.IsNetworked(Self))
            Self.Destroy();
    }

    protected override void OnEnabled() => Pickup.WatchUntilStill(this, Kinematizar);

    protected override void OnDisabled() => Cancel(Kinematizar);

    private bool TieneArma(MasterPlayer player, [NotNullWhen(true)] out ArmaScript? ArmaActual) =>
        (ArmaActual = player.playerInv.ObjetoTag(tagArma)?.Get<ArmaScript>()) is not null;

    private void Kinematizar()
    {
        if (Pickup.FreezeIfStill(Self.Require<Body>()))
            Cancel(Kinematizar);
    }
}
