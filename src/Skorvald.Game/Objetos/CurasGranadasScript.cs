/*
 * Lets the local player pick up healing kits or grenades. Interaction chooses the stock and its
 * limit by the kind of object, and Offer refuses when that stock is full or else adds to it and
 * removes the object, through the server if it is networked.
 */
namespace Skorvald.Game.Objetos;

/// <summary>A healing kit or a box of grenades, which adds to the player's stock.</summary>
public sealed class CurasGranadasScript : Component, IInteractable
{
    public bool puedeSerRecolectado = true;
    public bool esCura;
    public bool esGranada;
    public int cantidad = 1;
    public required LocalText NombreObjeto;

    public void Interaction()
    {
        var player = BrenkoPrefs.CurrentPlayer;
        if (!puedeSerRecolectado)
            player.playerInt.SinInteraccion();
        else if (esCura)
            Offer(player, ref player.Curas, player.MaxCuras, refusal: "NoEspCur");
        else if (esGranada)
            Offer(player, ref player.Granadas, player.MaxGranadas, refusal: "NoEspGra");
        else
            Log.Warning("Problema: Un Cura Granada no es ni cura ni granada");
    }

    /// <summary>
    /// The stock comes by reference, so the same steps write straight to either of the player's
    /// counters.
    /// </summary>
    private void Offer(MasterPlayer player, ref int stock, int most, string refusal)
    {
        if (stock >= most)
            Pickup.Refuse(Pickup.Texts[refusal]);
        else if (Pickup.Offer(NombreObjeto))
        {
            player.RecolectoObjeto(Tags.Municion);
            // The surplus is lost: with 4 in stock, a limit of 5 and a cantidad of 3, the player
            // ends with 5.
            stock = Math.Min(most, stock + cantidad);
            // Set before removal is asked for, so the object cannot be collected twice while it is
            // still there.
            puedeSerRecolectado = false;
            if (Online.Server is { } server && Online.IsNetworked(Self))
                server.RecolecteSuministroServerRpc(this, player, esGranada ? 1 : 0, cantidad);
            else
                Self.Destroy();
        }
    }
}
