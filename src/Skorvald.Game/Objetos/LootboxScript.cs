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
            Pickup.Drop(Chance.Pick(ArmasBlancas), Self);
        else
            Pickup.Drop(Chance.Pick(Armas), Self).Require<ArmaScript>().MunicionExtra /= 2;
    }

    private void SpawnearMunicion()
    {
        if (Pickup.AmmunitionForPlayer(Armas, Municiones) is { } ammunition)
            Pickup.Drop(ammunition, Self);
        else
            RandomCuraGranada();
    }

    private void RandomCuraGranada()
    {
        if (Chance.OneIn(2))
            SpawnearGranada();
        else
            SpawnearCura();
    }

    private void SpawnearCura() => Pickup.Drop(KitCura, Self);

    private void SpawnearGranada() => Pickup.Drop(CajaGranada, Self);
}
