/*
 * Drives the creature spawner of a freshly built test game and checks which species it draws, how
 * many come together, where they arrive and when they leave. The spawner is reached through static
 * state in BrenkoPrefs, so a test first sets its switches, pools and difficulty, then either asks
 * for a spawn directly or lets the game run until the spawner acts. Results are read from the
 * spawner's own Dinos list, which a test clears itself when it wants to count one draw at a time.
 * Disposing the game ends the test.
 */
namespace Skorvald.Game.Tests;

public sealed class SpawnerTests : IDisposable
{
    private readonly TestGame game = TestGame.OnRange();

    /// <summary>
    /// The field initializer runs before this body, so the game already exists when the static
    /// lookup asks for its spawner.
    /// </summary>
    public SpawnerTests() => Spawner.tiempoSpawneado = 1;

    private static DinoSpawner Spawner => BrenkoPrefs.DinoSpawn;

    public void Dispose() => game.Dispose();

    /// <summary>In packs come those on foot with less health than 1.25 for each point of difficulty up to 100.</summary>
    [Theory]
    [InlineData(0, 3, 1, 2, "")]
    [InlineData(40, 7, 2, 4, "Compsognathus 3, Coelophysis 2, Troodon 2, Velociraptor 2")]
    [InlineData(
        250,
        11,
        3,
        5,
        "Compsognathus 3, Coelophysis 2, Troodon 2, Velociraptor 2, Deinonychus 2, Gallimimus 2"
    )]
    public void The_difficulty_opens_the_pools_and_brings_the_weak_in_packs(
        int difficulty,
        int carnivores,
        int flyers,
        int herbivores,
        string packs
    )
    {
        // "Coelophysis 2" becomes the entry Coelophysis = 2. A species missing from the dictionary
        // is expected alone, through the default of 1 used in the loop.
        var packSizes = packs
            .Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(pack => pack.Split(' '))
            .ToDictionary(pack => pack[0], pack => int.Parse(pack[1]));
        Spawner.diffSpawneo = difficulty;
        var drawn = new HashSet<Template>();
        // The closing comparison needs each open species to turn up at least once, so the draws
        // far outnumber the largest selection, 11 + 3 + 5 = 19 species.
        for (var draw = 0; draw < 250; draw++)
        {
            Spawner.SpawnearDino(new(0, 0, 100), puedeSpawnearHervivoros: true, puedeSpawnearVoladores: true);
            var kind = Spawner.Dinos[0].Template!;
            Assert.Equal(packSizes.GetValueOrDefault(kind.Name, 1), Spawner.Dinos.Count);
            Assert.All(Spawner.Dinos, dino => Assert.Same(kind, dino.Template));

            drawn.Add(kind);
            // Emptying the list by hand makes Dinos[0] and Count in the next round speak of that
            // draw alone.
            Spawner.Dinos.ForEach(dino => dino.Destroy());
            Spawner.Dinos.Clear();
            game.Step();
        }

        // SetEquals fails on a missing species as well as on one drawn too early. Pools open from
        // the front of their lists, so difficulty 40 must give exactly the first 7 carnivores, 2
        // flyers and 4 herbivores.
        Assert.True(
            drawn.SetEquals([
                .. Spawner.DinosCarnivoros.Take(carnivores),
                .. Spawner.DinoVoladores.Take(flyers),
                .. Spawner.DinosHevivoros.Take(herbivores),
            ])
        );
    }

    /// <summary>
    /// At difficulty 40 the limit is 1.25 × 40 = 50, so health 50 comes alone and 49 as a pair,
    /// while 20, half the difficulty, comes in threes. Difficulty 250 must count as 100: uncapped,
    /// half of it would be 125 and health 124 would bring three instead of two.
    /// </summary>
    [Theory]
    [InlineData(40, 50, false, 1)]
    [InlineData(40, 49, false, 2)]
    [InlineData(40, 21, false, 2)]
    [InlineData(40, 20, false, 3)]
    [InlineData(100, 124, false, 2)]
    [InlineData(100, 125, false, 1)]
    [InlineData(250, 124, false, 2)]
    [InlineData(-10, 5, false, 1)]
    [InlineData(100, 10, true, 1)]
    public void A_creature_weaker_than_the_difficulty_comes_in_a_pack_and_the_weakest_in_threes_but_never_a_flyer(
        int difficulty,
        float health,
        bool flies,
        int count
    )
    {
        // This kind goes into the carnivore pool even when it flies, with the other pools empty,
        // so the count can depend only on difficulty, health and starting state.
        var kind = new Template(
            "Beast",
            beast =>
                beast.Add(
                    new DinosaurioScript
                    {
                        Salud = health,
                        estadoIA = flies ? CreatureState.Patrol : CreatureState.Wander,
                    }
                )
        );
        (Spawner.DinosCarnivoros, Spawner.DinoVoladores, Spawner.DinosHevivoros) = ([kind], [], []);
        Spawner.diffSpawneo = difficulty;

        Spawner.SpawnearDino(new(0, 0, 100), puedeSpawnearHervivoros: false, puedeSpawnearVoladores: false);

        Assert.Equal(count, Spawner.Dinos.Count);
    }

    [Fact]
    public void It_fills_up_ahead_of_her_and_starts_again_once_the_full_list_is_dead()
    {
        (Spawner.puedeSpawnearDinos, Spawner.maxDinos, Spawner.tiempoSpawneadoPromedio) = (true, 2, 2);
        game.Player.puedeRecibirDaño = false;
        game.RunUntil(() => Spawner.Dinos.Count > 0);
        Assert.Equal(Spawner.distSpawneo, Spawner.Dinos[0].Position.Z, 0.5f);
        game.Run(10);
        Assert.Equal(2, Spawner.Dinos.Count);

        // Spawning is off while the full list is killed, so no newcomer is among those that Murio
        // is called on.
        Spawner.puedeSpawnearDinos = false;
        game.Step();
        Spawner.Dinos.ForEach(dino => dino.Require<DinosaurioScript>().Murio());
        Spawner.puedeSpawnearDinos = true;

        // The dead may still be listed, so the wait looks for a member on another layer instead of
        // comparing counts.
        game.RunUntil(() => Spawner.Dinos.Exists(dino => dino.Layer != Layer.Muerto), within: 8);
    }

    [Theory]
    [InlineData("safe")]
    [InlineData("indoors")]
    [InlineData("locked")]
    [InlineData("water ahead")]
    public void Nothing_comes_while_she_is_out_of_play_or_there_is_no_ground_for_it(string why)
    {
        (Spawner.puedeSpawnearDinos, Spawner.tiempoSpawneadoPromedio) = (true, 1);
        // A row switches on one obstacle and leaves the others at their harmless value, so an
        // empty list can be put down to that obstacle.
        game.Player.Seguro = why == "safe";
        game.Player.DondeEsta = why == "indoors" ? Interior.Mine : Interior.OpenWorld;
        if (why == "locked")
            game.Player.DesactivarCamMov();
        if (why == "water ahead")
            game.Block(new(0, 0.3f, 105), new(400, 0.05f, 200), Layer.Agua);

        game.Run(6);

        Assert.Empty(Spawner.Dinos);
    }

    [Fact]
    public void Those_left_far_behind_go_at_once_and_a_clear_out_fades_the_rest()
    {
        // The two distances bracket the cutoff: 1.8 times the spawn distance is too far, 1.7 times
        // is still near enough to stay.
        var raptor = Bestiary.Velociraptor.Template;
        Spawner.SpawnearUnDinoEspecifico(raptor, 1, new(0, 0, 1.8f * Spawner.distSpawneo), null, true);
        var far = Spawner.Dinos[0];
        Spawner.SpawnearUnDinoEspecifico(raptor, 2, new(0, 0, 1.7f * Spawner.distSpawneo), null, true);
        var near = Spawner.Dinos.ToList();
        game.Run(1);
        Assert.False(far.Exists);

        // Switched on first, so that finding it off at the end proves that LimpiarDinos did it.
        Spawner.puedeSpawnearDinos = true;
        Spawner.LimpiarDinos(desactivarSpawner: true);
        // Half opacity after 0.5 means a fade of about 1, so the further 0.6 passes its end.
        game.Run(0.5f);
        Assert.All(near, dino => Assert.Equal(0.5f, dino.GetInChildren<View>()!.Opacity, 0.05f));
        game.Run(0.6f);

        Assert.Equal(
            (2, 0, false),
            (near.Count(dino => !dino.Exists), Spawner.Dinos.Count, Spawner.puedeSpawnearDinos)
        );
    }
}
