/*
 * Checks when and where the map drops a supply crate. The constructor runs before each test: it
 * waits out the first drop at the game's own pace, records whether one came, then clears it, so
 * that every test starts without a crate and with a 4 second interval.
 */
namespace Skorvald.Game.Tests;

public sealed class SupplyDropTests : CombatTest
{
    private const float Interval = 4;

    /// <summary>Whether a drop came within the world's own first wait, before the tests shorten the wait.</summary>
    private readonly bool droppedOfItself;

    public SupplyDropTests()
    {
        // Read before the interval is overwritten, since the first wait may last one and a half
        // times the original value.
        var longestFirstWait = Map.tiempoSpawneoLootboxes * 1.5f;
        Map.tiempoSpawneoLootboxes = Interval;
        // Coarse frames shorten the long wait; the usual 1/30 second returns before the tests
        // begin.
        game.FrameSeconds = 0.2f;
        game.Run(longestFirstWait);
        game.FrameSeconds = 1f / 30;
        droppedOfItself = Map.LootboxActual.Exists;
        Map.LootboxActual?.Destroy();
        Map.LootboxActual = null;
    }

    private static MapaScript Map => BrenkoPrefs.mapa;

    [Fact]
    public void Supplies_fall_near_a_player_out_in_the_open_of_themselves() => Assert.True(droppedOfItself);

    [Fact]
    public void One_drop_lands_near_the_player_and_the_next_waits_until_it_is_looted()
    {
        game.RunUntil(() => Map.LootboxActual.Exists);
        var first = Map.LootboxActual!;
        game.Run(5 * Interval);

        Assert.Same(first, Map.LootboxActual);
        Assert.Equal(0, first.Position.Y, tolerance: 0.1f);
        Assert.InRange(first.DistanceTo(Player.Self), Map.distanciaLootbox - 1, 1.5f * Map.distanciaLootbox);

        // Damage from the player opens the crate, which lets the next drop come.
        Shooter.Dañar(first, Player.Self, 1, puedeHeadshot: false, first.Position, efectos: true);
        game.RunUntil(() => Map.LootboxActual != first, within: 2 * Interval);
        Assert.Null(first.Find(LootboxScript.MarkerName));
    }

    /// <summary>
    /// Each row has one obstacle: a safe player over land, then an unsafe one over water.
    /// </summary>
    [Theory]
    [InlineData(true, Layer.Tierra)]
    [InlineData(false, Layer.Agua)]
    public void Nothing_is_dropped_on_a_safe_place_or_into_water(bool safe, int ground)
    {
        Player.Seguro = safe;
        new SceneObject("Ground") { Layer = ground, Position = new(0, 5, 0) }.Add(
            new BoxCollider { Size = new(200, 0.1f, 200) }
        );

        game.Run(4 * Interval);

        Assert.Null(Map.LootboxActual);
    }
}
