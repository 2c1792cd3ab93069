namespace Skorvald.Game.Objetos;

/// <summary>An unseen marker that, the first time the player comes near, leaves ammunition for something she carries.</summary>
public sealed class MunicionSpawner : Component
{
    public required Template[] Armas;

    /// <summary>The ammunition for the firearm in the same place.</summary>
    public required Template[] Municiones;
    public float distanciaMinimaJugador;

    /// <summary>Roughly the seconds between two looks for the player.</summary>
    public float repeticion;

    private float RandomInterval => Chance.Range(repeticion / 2, repeticion * 2);

    protected override void OnFirstFrame() => Every(RandomInterval, PuedeSpawnearMunicion, firstAfter: RandomInterval);

    private void PuedeSpawnearMunicion()
    {
        if (Self.DistanceTo(BrenkoPrefs.CurrentPlayer.Self) >= distanciaMinimaJugador)
            return;
        SpawnearMunicion();
        Cancel(PuedeSpawnearMunicion);
    }

    private void SpawnearMunicion()
    {
        if (!Array.Exists(BrenkoPrefs.CurrentPlayer.playerInv.Slot, static item => item.Exists))
            return;
        if (Pickup.AmmunitionForPlayer(Armas, Municiones) is not { } template)
        {
            Log.Info("No se pudo identificar una municion para esta arma");
            return;
        }

        var box = Pickup.Drop(template, Self).Require<MunicionScript>();
        box.CuantaMunicion = Chance.Range(box.CuantaMunicion / 5, box.CuantaMunicion + 1);
        Self.SetParent(box.Self);
    }
}
