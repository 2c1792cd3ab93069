namespace Skorvald.Game.Story;

public sealed partial class MapaScript
{
    private const float DropHeight = 50;
    private const float DropProbeLength = 60;
    private const int DropTries = 5;
    private const float DropIntervalSpread = 1.5f;
    private const float DropSoundVolume = 0.75f;

    public SceneObject? LootboxActual;
    public bool spawnearLootboxes;

    /// <summary>Roughly the seconds between two attempts at a supply drop.</summary>
    public float tiempoSpawneoLootboxes;

    /// <summary>How far from the player a drop lands. One left twice as far behind is taken away.</summary>
    public float distanciaLootbox;
    public required Template LootboxPrefab;
    public required Template BillboardLootbox;
    public Sound? SonidoLootbox;

    private SoundSource? SonidoLootboxSource;

    /// <summary>Drops a crate from a point at once.</summary>
    public void SpawnearLootboxPosPersonalizada(Vector3 pos)
    {
        SonidoLootboxSource?.Play();
        LootboxActual = LootboxPrefab.Create(pos, Quaternion.Identity);
        BillboardLootbox.AddTo(LootboxActual, LootboxScript.MarkerName);
    }

    private void StartSupplyDrops()
    {
        SonidoLootboxSource = Self.Add(new SoundSource { Clip = SonidoLootbox, Volume = DropSoundVolume });
        ScheduleSupplyDrop();
    }

    private void ScheduleSupplyDrop() =>
        After(
            Chance.Range(tiempoSpawneoLootboxes / DropIntervalSpread, tiempoSpawneoLootboxes * DropIntervalSpread),
            SpawnearLootbox
        );

    private void SpawnearLootbox()
    {
        ScheduleSupplyDrop();
        if (!spawnearLootboxes)
            return;

        var player = BrenkoPrefs.CurrentPlayer;
        if (LootboxActual.Exists && LootboxActual.DistanceTo(player.Self) > 2 * distanciaLootbox)
            LootboxActual.Destroy();
        if (PuedeSpawnearLootbox(player) && PosSpawneoLootbox(player.Self) is { } point)
            SpawnearLootboxPosPersonalizada(point);
    }

    /// <summary>A crate moves to the default layer when it has given up its loot.</summary>
    private bool PuedeSpawnearLootbox(MasterPlayer player) =>
        player is { Seguro: false, usandoCursor: false, playerCtrl.canMove: true }
        && (!LootboxActual.Exists || LootboxActual.Layer == Layer.Default);

    /// <summary>A point in the sky over dry land, beside the player or ahead of her.</summary>
    private Vector3? PosSpawneoLootbox(SceneObject player)
    {
        var ground = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player);
        for (var attempt = 0; attempt < DropTries; attempt++)
        {
            var (aside, ahead) = RandomDropOffset();
            var start = player.Position + Vector3.UnitY * DropHeight + player.Right * aside + player.Forward * ahead;
            var end = start - Vector3.UnitY * DropProbeLength;
            if (PhysicsWorld.Line(start, end, ground, out var hit) && hit.Object.Layer != Layer.Agua)
                return start;
        }
        return null;
    }

    private (float Aside, float Ahead) RandomDropOffset() =>
        Chance.Range(0, 3) switch
        {
            0 => (-distanciaLootbox, Chance.Range(0, distanciaLootbox)),
            1 => (distanciaLootbox, Chance.Range(0, distanciaLootbox)),
            _ => (Chance.Range(-1 / distanciaLootbox, distanciaLootbox), distanciaLootbox),
        };
}
