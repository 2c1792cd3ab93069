/*
 * Sets creatures loose near the player and checks how they sense, chase, bite, leap, sleep, die
 * and flee. Release creates a creature that has to notice her by itself; Hunter starts it in the
 * chase with her as its target, for tests about what follows. The tests then move her or hurt the
 * creature, run the game for a set time and read the creature's state. Distances are mostly
 * measured along Z from the player at the origin, and many waits fall just before or after a
 * change.
 */
namespace Skorvald.Game.Tests;

/// <summary>The creatures' rules, on level ground with a wall where one is needed.</summary>
public sealed class CreatureTests : IDisposable
{
    private readonly TestGame game = TestGame.OnRange();

    private MasterPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A yaw of 180 turns the creature towards her and 0 away. At 10 units she is noticed
    /// regardless; at 30 she must move, be ahead and not be hidden; at 40 nothing helps.
    /// </summary>
    [Theory]
    [InlineData("near, behind its back and a wall", 10, 0, true, false, true)]
    [InlineData("far and still", 30, 180, false, false, false)]
    [InlineData("far and moving", 30, 180, false, true, true)]
    [InlineData("far and moving behind its back", 30, 0, false, true, false)]
    [InlineData("far and moving behind a wall", 30, 180, true, true, false)]
    [InlineData("out of range", 40, 180, false, true, false)]
    public void A_hunter_senses_what_is_near_and_sees_what_moves_ahead(
        string _,
        float distance,
        float yaw,
        bool walled,
        bool moves,
        bool noticed
    )
    {
        if (walled)
            game.Block(new(0, 2, 5), new(40, 4, 0.3f));
        var raptor = Release(Bestiary.Velociraptor, new(0, 0, distance), yaw);
        raptor.maxTiempoBusqueda = 100;

        // She sidesteps only in the rows where she moves; otherwise the key stays up.
        Keyboard.Set(Key.D, moves);
        game.Run(1.5f);

        Assert.Equal(noticed ? CreatureState.Chase : CreatureState.Wander, raptor.estadoIA);
    }

    [Theory]
    [InlineData(true, 30, false)]
    [InlineData(true, 15, true)]
    [InlineData(false, 30, true)]
    public void A_target_is_given_up_after_three_seconds_hidden_and_far(bool mayLose, float distance, bool keeps)
    {
        // The wall hides her in every row, so only the distance and the permission to lose her
        // differ.
        game.Block(new(0, 2, 5), new(100, 4, 0.3f));
        var raptor = Hunter(Bestiary.Velociraptor, new(0, 0, distance));
        (raptor.puedePerderObjetivo, raptor.velocidadCorriendo) = (mayLose, 0);

        // The target must still be there at 2.8 seconds and may be gone by 3.2, which puts the
        // limit near three. With a running speed of 0 the distance does not shrink meanwhile.
        game.Run(2.8f);
        Assert.Same(Player.Self, raptor.Objetivo);
        game.Run(0.4f);
        Assert.Equal(keeps, raptor.Objetivo is not null);
    }

    /// <summary>
    /// She stays put, backs off two units, or slips past towards the side the raptor came from.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -2, false)]
    [InlineData(0.3f, 3, false)]
    public void A_bite_lands_half_way_through_its_animation_unless_she_has_dodged(float x, float z, bool bitten)
    {
        var raptor = Hunter(Bestiary.Velociraptor, new(0, 0, 6));
        game.RunUntil(() => raptor.Atacando);
        var length = raptor.dinoAnim.StateLength();

        // Stops 0.05 seconds before the middle of the animation, when she must be unhurt. She is
        // moved then, and the next 0.15 seconds carry it past the bite.
        game.Run(length / 2 - 0.05f);
        Assert.Equal(100, Player.Salud);
        Player.Teletransportar(new(x, 0, z), Quaternion.Identity);
        game.Run(0.15f);
        Assert.Equal(bitten ? 100 - raptor.DañoAtaque : 100, Player.Salud);

        // This brings the total to two animation lengths less 0.1 seconds, and the attack must
        // still be going on.
        game.Run(1.5f * length - 0.2f);
        Assert.True(raptor.Atacando);
    }

    [Theory]
    [InlineData("Compsognathus")]
    [InlineData("Velociraptor")]
    [InlineData("Allosaurus")]
    public void A_hunter_catches_her_up_and_bites_while_she_walks_away(string species)
    {
        // Bites must not kill her, or the walk would end. The roar is turned off so that it does
        // not delay the chase.
        Player.puedeRecibirDaño = false;
        var hunter = Hunter(Bestiary.All.Single(kind => kind.Name == species), new(0, 0, -8));
        hunter.puedeRugir = false;
        Keyboard.Set(Key.W, true);
        game.Run(1);
        var walked = Player.Self.Position.Z;
        game.Run(1);
        // Her pace is taken over the second second, when she is already walking, and must be 2.5
        // to 4 units a second.
        Assert.InRange(Player.Self.Position.Z - walked, 2.5f, 4);

        game.RunUntil(() => hunter.Atacando, within: 12);
    }

    [Fact]
    public void A_hunter_that_has_killed_her_goes_back_to_wandering()
    {
        var rex = Hunter(Bestiary.Tyrannosaurus, new(0, 0, 20));

        game.RunUntil(() => Player.Muerto);
        game.Run(5);

        Assert.Equal((CreatureState.Wander, null), (rex.estadoIA, rex.Objetivo));
    }

    [Fact]
    public void A_raptor_leaps_onto_a_ledge_but_never_through_a_wall()
    {
        // The block is 1.2 high and centred at 0.6, so its top is at 1.2, where she is put.
        game.Block(new(0, 0.6f, 0), new(3, 1.2f, 3));
        Player.Teletransportar(new(0, 1.2f, 0), Quaternion.Identity);
        var raptor = Hunter(Bestiary.Velociraptor, new(0, 0, 12));
        // Height alone would also be met in mid-leap, so the raptor must have landed as well.
        game.RunUntil(() => raptor is { Saltando: false, Self.Position.Y: > 1.1f }, within: 10);

        // The wall stands between them, 400 wide and 6 high. After 40 seconds the raptor must have
        // come close to it without crossing Z 50.
        game.Block(new(0, 3, 50), new(400, 6, 0.1f));
        Player.Teletransportar(new(0, 0, 53), Quaternion.Identity);
        game.Run(40);
        Assert.InRange(raptor.Self.Position.Z, 45, 50);
    }

    [Fact]
    public void A_sleeper_wakes_only_when_she_comes_close_and_then_needs_a_moment()
    {
        var raptor = Release(Bestiary.Velociraptor, new(0, 0, 15));
        raptor.estadoIA = CreatureState.Sleep;
        game.Run(3);
        Assert.Equal(CreatureState.Sleep, raptor.estadoIA);

        Player.Teletransportar(new(0, 0, 10), Quaternion.Identity);
        game.Run(0.7f);
        // At 5 units it wakes and gives chase, yet it has not moved from 15 after 0.7 seconds; a
        // second later it has.
        Assert.Equal((CreatureState.Chase, 15), (raptor.estadoIA, raptor.Self.Position.Z));
        game.Run(1);
        Assert.True(raptor.Self.Position.Z < 14);
    }

    [Fact]
    public void A_hurt_creature_turns_on_its_attacker_and_calls_the_hunters_near_her()
    {
        var grazer = Release(Bestiary.Parasaurolophus, new(0, 0, 60));
        // The prowler faces away from her at 38 units, so it is the call that sets it on her.
        var prowler = Release(Bestiary.Velociraptor, new(0, 0, -38));
        game.Step(2);

        grazer.RecibirDaño(Player.Self, 10);

        Assert.Equal((CreatureState.Chase, Player.Self), (grazer.estadoIA, grazer.Objetivo));
        Assert.True(prowler.investigandoRuido);
        // It heads for the attacker, not for the creature that was hurt.
        Assert.True(prowler.dinoNav!.Destination.DistanceTo(Player.Self.Position) < 1);
    }

    /// <summary>
    /// A hit of 0.5 leaves 1.0 in the first row, which is just enough to live, and 0.9 in the
    /// others, which kills unless the creature is immortal. The attacker is remembered in all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, false)]
    [InlineData(1.4f, false, true)]
    [InlineData(1.4f, true, false)]
    public void It_dies_below_one_health_unless_it_is_immortal(float health, bool immortal, bool dies)
    {
        var raptor = Release(Bestiary.Velociraptor, new(0, 0, 80));
        (raptor.Salud, raptor.Inmortal) = (health, immortal);

        raptor.RecibirDaño(Player.Self, 0.5f);

        Assert.Equal((dies, dies ? Layer.Muerto : Layer.Dinosaurio), (raptor.Muerto, raptor.Self.Layer));
        Assert.Same(Player.Self, raptor.UltimoQueAtaco);
    }

    [Fact]
    public void Every_species_falls_in_a_heap_lies_still_and_is_gone_after_eleven_seconds()
    {
        // Placed 18 units apart so that the bodies do not fall onto each other.
        var all = Bestiary.All.Select((species, i) => Release(species, new(i * 18 - 170, 0, 100))).ToList();
        game.Run(1);

        all.ForEach(creature => creature.Murio());
        // By now each bone must be asleep and low: with an alturaNav of 2 the highest allowed is
        // 0.6 + 1.2 = 1.8.
        game.Run(9.5f);
        foreach (
            var (creature, bone) in all.SelectMany(creature =>
                creature.Self.AllInChildren<Body>().Select(bone => (creature, bone))
            )
        )
            Assert.True(
                bone.IsAsleep
                    && bone.Self.Position.Y > -0.1f
                    && bone.Self.Position.Y < 0.6f + 0.6f * creature.alturaNav,
                $"{bone.Self.Path} at {bone.Self.Position}"
            );

        game.Run(1);
        // At 10.5 seconds after death the body is about half faded, and by 11.1 it is gone.
        Assert.All(all, creature => Assert.InRange(creature.Self.GetInChildren<View>()!.Opacity, 0.4f, 0.6f));
        game.Run(0.6f);
        Assert.DoesNotContain(all, creature => creature.Exists);
    }

    [Fact]
    public void Hits_that_cut_its_attacks_short_never_leave_it_frozen()
    {
        var raptor = Hunter(Bestiary.Velociraptor, new(0, 0, 4));
        Player.puedeRecibirDaño = false;
        // Sixty hits 0.17 seconds apart last about ten seconds and interrupt its attacks at
        // varying moments. They take no health, so only the interruption counts.
        for (var hit = 0; hit < 60; hit++)
        {
            game.Run(0.17f);
            raptor.RecibirDaño(Player.Self, 0);
        }

        // She is moved out of reach, so it must walk and attack again to pass.
        Player.Teletransportar(new(12, 0, 0), Quaternion.Identity);
        game.RunUntil(() => raptor.Atacando && raptor.Self.DistanceTo(Player.Self) < 3, within: 15);
    }

    [Fact]
    public void A_flyer_shot_from_afar_comes_and_one_whose_target_vanishes_patrols_again()
    {
        var flyer = Release(Bestiary.Dimorphodon, new(0, 10, 150));
        var decoy = new SceneObject("Decoy");
        // Only the destruction of the decoy can then end the pursuit.
        flyer.puedePerderObjetivo = false;

        flyer.RecibirDaño(decoy, 1);
        game.RunUntil(() => flyer.Self.DistanceTo(decoy) < 30, within: 40);
        decoy.Destroy();
        // The player is taken far away so that the flyer does not pick her as its next target.
        Player.Teletransportar(new(150, 0, 0), Quaternion.Identity);
        game.Run(3);

        Assert.Equal(CreatureState.Patrol, flyer.estadoIA);
    }

    [Fact]
    public void Stalkers_watch_until_she_comes_near_then_run_and_vanish()
    {
        var refuge = new Vector3(0, 0, 60);
        var group = Stalkers
            .Group([new(0, 0, 20), new(2, 0, 21)], watching: Vector3.Zero, refuge)
            .Create()
            .Require<DinoAcechadorScript>();
        (group.QueMirar, group.DeQueHuir) = (Player.MainCam.Self, Player.Self);
        game.Run(2);
        Assert.False(group.Huyo);

        // She is now 8 units from the nearest one instead of 20, which sets off the flight. They
        // have 10 seconds to reach the refuge and are gone 10.5 seconds later.
        Player.Teletransportar(new(0, 0, 12), Quaternion.Identity);
        game.Run(10);
        Assert.All(group.Navs, agent => Assert.True(agent.Self.DistanceTo(refuge) < 3));
        game.Run(10.5f);
        Assert.DoesNotContain(group.Navs, agent => agent.Exists);
    }

    /// <summary>
    /// The default yaw faces a creature placed at positive Z towards the origin.
    /// </summary>
    private static DinosaurioScript Release(Species species, Vector3 position, float yaw = 180) =>
        species.Template.Create(position, Rotations.Yaw(yaw)).Require<DinosaurioScript>();

    /// <summary>
    /// Skips the senses altogether, and the target is kept even when she is hidden; a test about
    /// losing her has to allow that again afterwards.
    /// </summary>
    private DinosaurioScript Hunter(Species species, Vector3 position)
    {
        var creature = Release(species, position);
        (creature.Objetivo, creature.estadoIA, creature.puedePerderObjetivo) = (
            Player.Self,
            CreatureState.Chase,
            false
        );
        return creature;
    }
}
