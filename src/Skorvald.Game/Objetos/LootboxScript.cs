namespace Skorvald.Game.Objetos;

/// <summary>A wooden crate that any damage breaks open, leaving one piece of loot.</summary>
public sealed class LootboxScript : Component
{
    /// <summary>The child that marks a supply drop from afar.</summary>
    public const string MarkerName = "Billboard";

    private const float BoardPush = 300;
    private const float BoardPushRadius = 3;
    private const float SoundRange = 15;
    private const float WreckSeconds = 15;
    private const int WeaponsPerBlade = 5;

    // In a match: the places of the healing kit and the grenade box among the networked supplies, and the ammunition
    // value of loot that keeps its own.
    public const int HealingKitIndex = 12;
    public const int GrenadeBoxIndex = 13;
    public const int NoAmmunition = -1;

    /// <summary>The boards, each with a kinematic body and a collider that is off while the crate is whole.</summary>
    public required SceneObject[] Tablas;
    public required Template[] Armas;
    public required Template[] ArmasBlancas;

    /// <summary>The ammunition for the firearm in the same place.</summary>
    public required Template[] Municiones;
    public required Template KitCura;
    public required Template CajaGranada;
    public Sound? SonidoQuebrando;
    public bool RompioCaja;

    private SoundSource? QuebrandoSource;

    public void Quebrar(SceneObject? QuienQuebro, Vector3 DondeQuebro, bool Loot)
    {
        if (RompioCaja)
            return;

        RompioCaja = true;
        Self.Find(MarkerName)?.Destroy();
        Self.Require<Collider>().Enabled = false;
        Self.Require<Body>().Kinematic = true;
        foreach (var board in Tablas)
            Scatter(board, DondeQuebro);
        QuebrandoSource?.Play();
        if (Online.Server is { } server)
        {
            // The breaker's peer tells the others and rolls the loot; the host clears the wreck away.
            if (QuienQuebro?.Root != BrenkoPrefs.CurrentPlayer.Self.Root)
                return;
            server.RomperEstaCajaServerRpc(Online.LocalId, this);
        }
        else
            Self.Destroy(WreckSeconds);
        if (Loot)
            SpawnearLoot();
    }

    protected override void OnCreated() =>
        QuebrandoSource = Self.Add(new SoundSource { Clip = SonidoQuebrando, Range = SoundRange });

    private static void Scatter(SceneObject board, Vector3 from)
    {
        var body = board.Require<Body>();
        board.Require<Collider>().Enabled = true;
        body.Kinematic = false;
        body.AddBlast(BoardPush, from, BoardPushRadius);
    }

    private void SpawnearLoot()
    {
        switch (Chance.Range(0, 100))
        {
            case < 6:
                SpawnearArma();
                break;
            case < 70:
                SpawnearMunicion();
                break;
            case < 85:
                SpawnearCura();
                break;
            default:
                SpawnearGranada();
                break;
        }
        Self.Layer = Layer.Default;
    }

    private void SpawnearArma()
    {
        if (Chance.OneIn(WeaponsPerBlade))
        {
            var blade = Chance.Pick(ArmasBlancas);
            if (!SpawnOnline(isWeapon: true, blade, NoAmmunition))
                Pickup.Drop(blade, Self);
            return;
        }
        var firearm = Chance.Pick(Armas);
        if (Online.Server is null)
            Pickup.Drop(firearm, Self).Require<ArmaScript>().MunicionExtra /= 2;
        else
            SpawnOnline(isWeapon: true, firearm, firearm.Prototype.Require<ArmaScript>().MunicionExtra / 2);
    }

    private void SpawnearMunicion()
    {
        if (Pickup.AmmunitionForPlayer(Armas, Municiones) is not { } ammunition)
            RandomCuraGranada();
        else if (!SpawnOnline(isWeapon: false, ammunition, NoAmmunition))
            Pickup.Drop(ammunition, Self);
    }

    /// <summary>
    /// In a match the host makes the loot, from the networked twin at the same place in its list, and says so to every
    /// peer. Says whether it was asked to.
    /// </summary>
    private bool SpawnOnline(bool isWeapon, Template loot, int ammunition) =>
        SpawnOnline(
            isWeapon,
            (isWeapon ? BrenkoSteam.ArmasPrefabsOnline : BrenkoSteam.SuministrosOnline).IndexOf(loot),
            ammunition
        );

    private bool SpawnOnline(bool isWeapon, int index, int ammunition)
    {
        if (Online.Server is not { } server)
            return false;
        if (index >= 0)
            server.SpawnearLootServerRpc(isWeapon, index, Self.Position, Self.Rotation, ammunition);
        return true;
    }

    private void RandomCuraGranada()
    {
        if (Chance.OneIn(2))
            SpawnearGranada();
        else
            SpawnearCura();
    }

    private void SpawnearCura()
    {
        if (!SpawnOnline(isWeapon: false, HealingKitIndex, NoAmmunition))
            Pickup.Drop(KitCura, Self);
    }

    private void SpawnearGranada()
    {
        if (!SpawnOnline(isWeapon: false, GrenadeBoxIndex, NoAmmunition))
            Pickup.Drop(CajaGranada, Self);
    }
}
