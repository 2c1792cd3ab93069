/*
 * Plays the arcade mode through its maps, waves, continues and set-up screen. Each test has its
 * own bare game, made before the test and disposed after it, and stages a match or a screen in it.
 * Results are read partly from the arcade object and partly from the static BrenkoPrefs, which the
 * game code shares. KillTheWave and Die force the two events most matches turn on.
 */
namespace Skorvald.Game.Tests;

public sealed class ArcadeTests : IDisposable
{
    private const int Jungle = 0;
    private const int Kolvane = 5;

    private readonly TestGame game = TestGame.Bare();

    public static TheoryData<int> Maps => [.. Enumerable.Range(0, Arenas.All.Count)];

    private MasterPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_is_closed_and_all_its_points_are_joined(int index)
    {
        var arena = Arenas.All[index];
        var map = game.StageArcade(index).MapaActual;
        // Points are told from the map's other children by a name that ends in a digit, so a child
        // named that way for another purpose would upset the count.
        var points = map.Children.Where(child => char.IsDigit(child.Name[^1])).ToList();
        var route = new Route();

        Assert.Equal(ArcadeMap.StartPoints + ArcadeMap.CreaturePoints + ArcadeMap.CratePoints, points.Count);
        // Each point needs a route to the player's place, which joins any two points through it.
        // The big body is used, for which gaps must be widest.
        Assert.All(
            points,
            point => Assert.True(Navigator.FindRoute(point.Position, Player.Self.Position, BodySize.Big, route))
        );
        // Twenty-four level rays, 15 degrees apart and 40 above the hub, must each strike a
        // barrier within 200, so a gap in the ring shows up as a miss.
        for (var yaw = 0; yaw < 360; yaw += 15)
            Assert.True(
                PhysicsWorld.Ray(
                    arena.Hub + Vector3.UnitY * 40,
                    Rotations.Yaw(yaw).Turn(Vector3.UnitZ),
                    200,
                    LayerSet.Of(Layer.Barrier),
                    out _
                )
            );
    }

    [Fact]
    public void A_cleared_wave_brings_supplies_and_then_a_harder_wave()
    {
        var arcade = game.StageArcade(Kolvane, ArcadeScript.Normal);
        var spawner = BrenkoPrefs.DinoSpawn;
        game.RunUntil(() => arcade.OleadaActual == 1);
        Assert.True(spawner.Dinos.Count >= 6);
        Assert.All(spawner.Dinos, dino => Assert.Same(Player.Self, dino.Require<DinosaurioScript>().Objetivo));

        KillTheWave();
        var cleared = Clock.Time;
        game.RunUntil(() => arcade.estadoActualOleada == WavePhase.Supplies);
        Assert.Equal(3, Scene.All<LootboxScript>().Count);
        game.RunUntil(() => arcade.OleadaActual == 2, within: 40);

        // The time from the last kill to the second wave is 34 seconds in all, give or take 0.2.
        // It is measured on the game's clock, so the speed of the machine doesn't matter.
        Assert.Equal(3 + 25 + 6, Clock.Time - cleared, 0.2);
        Assert.Equal(7, arcade.CantidadDinos);
        Assert.InRange(spawner.diffSpawneo, 37, 40);
    }

    [Fact]
    public void Continues_double_in_price_and_declining_stores_the_points_and_the_records()
    {
        BrenkoPrefs.Puntos = 10_000;
        var arcade = game.StageArcade(Jungle);
        var price = arcade.CostoPuntosContinuar;
        game.RunUntil(() => arcade.OleadaActual == 1);
        var kills = KillTheWave();
        // Read after the kills, so that whatever the wave earned is part of the sum the prices are
        // taken from.
        var purse = BrenkoPrefs.Puntos;

        // These are running totals: the first continue costs the price and the second twice that,
        // so 3 * price has been paid after both.
        foreach (var paid in (int[])[price, 3 * price])
        {
            Die();
            game.Click("SiContinuar");
            game.Step(2);
            // The player is back at full health but can't be hurt yet, which is why Die waits
            // before it strikes again.
            Assert.Equal(
                (false, 100, false, purse - paid),
                (Player.Muerto, Player.Salud, Player.puedeRecibirDaño, BrenkoPrefs.Puntos)
            );
            Assert.NotNull(Player.playerInv.ObjetoTag(Tags.Pistola));
        }
        Die();
        game.Click("NoContinuar");
        game.RunUntil(() => arcade.ArcadeCanvas.Back.IsUsable);
        // The screen shows what the match itself brought, so the 10,000 the player started with is
        // taken off as well as the price of both continues.
        Assert.EndsWith($" {purse - 3 * price - 10_000}", arcade.ArcadeCanvas["Puntos1"].Text);
        Assert.StartsWith("<color=yellow>", arcade.ArcadeCanvas["Oleada2"].Text);
        Assert.StartsWith("<color=red>", arcade.ArcadeCanvas["Puntos2"].Text);
        // Taken before the restart, so that the records checked below are compared with the match
        // and not with themselves.
        var wave = arcade.OleadaActual;

        game.Restart();

        Assert.Equal(
            (purse - 3 * price, wave, kills),
            (BrenkoPrefs.Puntos, BrenkoPrefs.MaximaOleadaArcade, BrenkoPrefs.TotalEnemigosMuertos)
        );
    }

    /// <summary>
    /// Having exactly the price is not enough; one point more brings the offer.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_offer_needs_more_points_than_its_price_and_lapses_by_itself(int spare, bool offered)
    {
        var arcade = game.StageArcade(Jungle);
        BrenkoPrefs.Puntos = arcade.CostoPuntosContinuar + spare;

        Die();
        game.Run(4);
        Assert.Equal(offered, arcade.ArcadeCanvas.Offer.Active);
        // Neither answer to the offer is clicked: the way back to the menu must open without one.
        game.Click("Volver");
        game.Step(2);

        Assert.False(arcade.Exists);
        Assert.Equal(MenuHint.BackFromArcade, Preferences.Get(PreferenceKey.MenuHint, 0));
    }

    [Fact]
    public void The_set_up_screen_writes_through_to_the_driver_and_remembers()
    {
        var screen = ArcadeScreens.SetUp.Create().Require<ArcadeSetupScript>();
        game.Run(1);
        game.Choose(screen.MapaDrop, 10);
        game.Choose(screen.HorarioDrop, DayPart.Night);
        game.Choose(screen.DificultadDrop, ArcadeScript.Hard);
        // A click flips the toggle, so the expected true also relies on rain being off at first.
        game.Click(screen.LluviaToggle);
        screen.Self.Destroy();

        var arcade = BrenkoPrefs.arcade;
        // A second screen is built after the first is destroyed, so what it shows must come from
        // the stored choices and not from the old controls.
        screen = ArcadeScreens.SetUp.Create().Require<ArcadeSetupScript>();

        Assert.Equal(
            (10, DayPart.Night, ArcadeScript.Hard, true),
            (arcade.CualMapa, arcade.CualHorario, arcade.Dificultad, arcade.Lluvia)
        );
        Assert.Equal((10, true), (screen.MapaDrop.Value, screen.LluviaToggle.IsOn));
        Assert.Equal("<color=#cc3952>Map Size: Large", screen.TamañoMapa.Text);
    }

    [Theory]
    [InlineData(Language.Spanish)]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Korean)]
    public void The_city_map_bears_its_own_name_in_every_language(int language)
    {
        // The language is static and outlives this test's game, so it is put back even if an
        // assertion fails.
        var before = BrenkoPrefs.langIndex;
        try
        {
            BrenkoPrefs.langIndex = language;
            var screen = ArcadeScreens.SetUp.Create().Require<ArcadeSetupScript>();
            game.Run(1);
            game.Choose(screen.MapaDrop, Kolvane);

            Assert.Equal("Kolvane", screen.MapaDrop.Options[Kolvane]);
            Assert.StartsWith("<size=150%><b>Kolvane<br><br></b>", screen.DescripcionMapa.Text);
        }
        finally
        {
            BrenkoPrefs.langIndex = before;
        }
    }

    private int KillTheWave()
    {
        // The copy lets the spawner's own list change while its creatures die.
        var wave = BrenkoPrefs.DinoSpawn.Dinos.ToList();
        wave.ForEach(dino => dino.Require<DinosaurioScript>().Murio());
        return wave.Count;
    }

    private void Die()
    {
        // After a continue the player can't be hurt for a while, and a blow struck then would be
        // lost. The 1000 is far above her full health of 100.
        game.RunUntil(() => Player.puedeRecibirDaño);
        Player.NuevoDaño(null, 1000);
    }
}
