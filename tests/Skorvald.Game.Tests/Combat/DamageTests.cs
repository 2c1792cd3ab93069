/*
 * Checks what shots, blasts, fire and thrown weapons do to health, scenery, score and
 * achievements. Some tests fire a real weapon through the player's input; others call the shooter
 * directly, through Shoot or one of its methods, to leave out aim and flight. Damage is read as
 * lost health and effects are counted by object name. Score and kills are kept in the static
 * BrenkoPrefs, which tests set before they strike.
 */
namespace Skorvald.Game.Tests;

public sealed class DamageTests : CombatTest
{
    [Theory]
    [InlineData(Bones.Hips, 15)]
    [InlineData(Bones.Head, 45)]
    public void A_shot_to_the_head_hurts_three_times_as_much(string bone, float damage)
    {
        Hold(Firearms.Pistol);
        var raptor = game.Target(Bestiary.Deinonychus, new(0, 0, 5));

        FireAt(MiddleOf(raptor, bone));

        Assert.Equal(damage, Hurt(raptor));
    }

    [Fact]
    public void A_freshly_hit_object_takes_no_more_effects_but_its_neighbours_in_a_map_do()
    {
        var map = new SceneObject("Map") { Tag = Tags.NoMarcar };
        var (first, second) = (Wall(5), Wall(9, Layer.Madera));
        first.SetParent(map);
        second.SetParent(map);

        Shoot(first);
        game.Step();
        // This second hit comes one frame after the first and must add nothing; the hit on the
        // other wall must, though both hang under one tagged map. That makes two impacts and two
        // decals from three shots.
        Shoot(first);
        Shoot(second);
        Assert.Equal((2, 2), (Count("Impacto"), Count("Decal")));

        game.Run(0.2f);
        Shoot(first);
        Assert.Equal(3, Count("Decal"));
        game.Run(0.2f);
        // The name must read as before once the pause between effects is over.
        Assert.Equal("Wall", first.Name);
    }

    [Fact]
    public void A_kill_scores_once_up_to_the_cap_and_its_streak_runs_out()
    {
        (BrenkoPrefs.activarPuntos, BrenkoPrefs.multiplicadorPuntos) = (true, 1.5f);
        // Five below the cap, so the reward of 22 overshoots it. The purse must stop at the cap
        // while the total still takes all 22.
        BrenkoPrefs.Puntos = BrenkoPrefs.PuntosMaximo - 5;
        var raptor = game.Target(Bestiary.Velociraptor, new(0, 0, 5), health: 5);
        raptor.PuntosMuerto = 15;

        Shoot(raptor.Self);
        Shoot(raptor.Self);
        game.Run(1);
        Shoot(raptor.Self);

        // 15 * 1.5 = 22.5 is scored as 22. The later shots strike a dead creature and must add
        // neither a kill nor points.
        Assert.Equal((1, 22, 22), (BrenkoPrefs.Kills, BrenkoPrefs.PuntosTotales, Shooter.PuntosRecientes));
        Assert.Equal(BrenkoPrefs.PuntosMaximo, BrenkoPrefs.Puntos);
        game.Run(3.1f);
        Assert.Equal(0, Shooter.PuntosRecientes);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Nothing_is_scored_with_points_off_or_for_a_creatures_kill(bool pointsOn, bool byPlayer)
    {
        BrenkoPrefs.activarPuntos = pointsOn;
        var prey = game.Target(Bestiary.Troodon, new(0, 0, 5), health: 5);
        // The second case has points on but another creature as the killer, so each row leaves out
        // just one condition for scoring.
        var killer = byPlayer ? Player.Self : game.Target(Bestiary.Allosaurus, new(9, 0, 5)).Self;

        Shooter.NuevoGolpe(killer, prey.Self, prey.Self.Position, 10, 0, puedeHeadshot: false);

        Assert.True(prey.Muerto);
        Assert.Equal((0, 0), (BrenkoPrefs.Kills, BrenkoPrefs.PuntosTotales));
    }

    [Theory]
    [InlineData(4, null, 200)]
    [InlineData(7, null, 100)]
    [InlineData(11, null, 0)]
    [InlineData(4, Layer.Concreto, 0)]
    [InlineData(4, Layer.Dinosaurio2, 0)]
    [InlineData(4, Layer.Dinosaurio, 200)]
    public void A_charge_hurts_by_distance_unless_there_is_cover(float distance, int? cover, float damage)
    {
        var charge = new SceneObject("Charge") { Position = new(0, 0, 20) };
        // The target stands past the charge on the same line, and a wall at 22 falls between them.
        // Concrete and the Dinosaurio2 layer stop the blast, while Dinosaurio lets all 200
        // through.
        var target = Ball(new(0, 0, 20 + distance));
        if (cover is { } layer)
            Wall(22, layer);

        Shooter.NuevoExplosivo(null, charge, 100, tiempoCooldown: 1, destruirProp: true);
        game.Run(0.9f);
        // The delay is one second: nothing may happen at 0.9, and all of it must be done by 1.1.
        Assert.Equal(0, Hurt(target));
        game.Run(0.2f);

        Assert.Equal(damage, Hurt(target));
        Assert.False(charge.Exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_warhead_hurts_its_near_half_less_and_its_shooter_only_if_it_may(bool hurtsShooter)
    {
        var (near, far) = (Ball(new(4, 0, 3)), Ball(new(-7, 0, 3)));

        Shooter.Run(Shooter.Detonate(Player.Self, new(0, 0, 3), new Warhead(Warhead.Explosive, 100, 80, hurtsShooter)));
        game.Step(2);

        // The nearer target, 4 away, loses 40 and the one 7 away loses 80, the reverse of a
        // charge, which hurts most up close.
        Assert.Equal((40, 80), (Hurt(near), Hurt(far)));
        Assert.Equal(hurtsShooter, Player.Salud < Player.SaludInicial);
    }

    [Fact]
    public void A_rocket_that_hits_nothing_bursts_at_its_range_and_leaves_the_tube_empty()
    {
        var launcher = Hold(Firearms.RocketLauncher);

        // Aimed up at 45 degrees, so the rocket meets neither floor nor target before its range
        // runs out.
        FireAt(new(0, 20, 20));
        game.RunUntil(() => Count("Explosion(Clone)") == 1, within: 6);

        Assert.Equal(
            Shooter.maximaDistanciaProjectil,
            Scene.Find("Explosion(Clone)")!.DistanceTo(Player.Self),
            tolerance: 4
        );
        // The rocket shown in the launcher must be hidden once it has been fired.
        Assert.False(launcher.Projectil!.Active);
    }

    [Fact]
    public void A_thrown_grenade_lands_ahead_and_kills_without_harming_the_thrower()
    {
        var raptor = game.Target(Bestiary.Velociraptor, new(0, 0, 18), health: 65);
        Player.Granadas = 1;

        game.Press(Key.G);
        game.Run(3.5f);

        Assert.True(raptor.Muerto);
        Assert.Equal(Player.SaludInicial, Player.Salud);
    }

    [Fact]
    public void Fire_that_is_fed_burns_for_ten_seconds_at_most_and_then_goes_out()
    {
        var raptor = game.Target(Bestiary.Velociraptor, new(0, 0, 8));

        // Twenty calls on one creature must feed a single fire and not stack flames, hence the
        // count of one.
        for (var hit = 0; hit < 20; hit++)
            Shooter.Quemar(raptor.Self, null);
        Assert.Equal(1, Count(ShooterManager.FlamesName));
        // Fourteen seconds outlast the ten the fire may burn, so both the total damage and the
        // vanished emitters are final.
        game.Run(14);

        Assert.Equal(25, Hurt(raptor), tolerance: 0.6f);
        Assert.Empty(raptor.Self.AllInChildren<ParticleEmitter>());
    }

    [Fact]
    public void A_barrel_sets_off_the_next_and_the_shooter_is_credited()
    {
        BrenkoPrefs.activarPuntos = true;
        Hold(Firearms.Pistol);
        var first = Barrels.Explosive.Create(new(0, 0, 12), Quaternion.Identity);
        var second = Barrels.Explosive.Create(new(5, 0, 12), Quaternion.Identity);
        // The creature is 9 from the barrel that is shot and 4 from the second, so the credit has
        // to pass from the shooter along the chain.
        game.Target(Bestiary.Velociraptor, new(9, 0, 12), health: 65);

        FireAt(new(0, 0.5f, 12));
        game.Run(3);

        Assert.False(first.Exists || second.Exists);
        Assert.Equal(1, BrenkoPrefs.Kills);
        // Both wrecks must still be within 30 of the player, so a barrel flung far away fails as
        // surely as a missing one.
        Assert.Equal(
            2,
            Scene.Roots.Count(wreck => wreck.Name == "BarrilExplotado(Clone)" && wreck.DistanceTo(Player.Self) < 30)
        );
    }

    /// <summary>
    /// The kill below adds one kill and 50 points. That makes 200 and 10,000 in the first row,
    /// which is not enough, and 201 and 10,001 in the second, which is.
    /// </summary>
    [Theory]
    [InlineData(199, 9_950, false)]
    [InlineData(200, 9_951, true)]
    public void Kills_and_points_unlock_their_achievements_once_past_the_mark(int kills, int points, bool unlocked)
    {
        (BrenkoPrefs.activarPuntos, BrenkoPrefs.Kills, BrenkoPrefs.PuntosTotales) = (true, kills, points);
        var raptor = game.Target(Bestiary.Velociraptor, new(0, 0, 5), health: 5);
        raptor.PuntosMuerto = 50;

        Shoot(raptor.Self);

        Assert.Equal(unlocked, BrenkoPrefs.Logros.LogroDesbloqueado[Achievement.Streak]);
        Assert.Equal(unlocked, BrenkoPrefs.Logros.LogroDesbloqueado[Achievement.Collector]);
    }

    /// <summary>
    /// Hands the struck object straight to the shooter, so no ray is cast and a wall can be hit
    /// from behind another. Headshots and burning are off, which leaves a plain 10 damage, enough
    /// to kill a creature staged with 5 health.
    /// </summary>
    private static void Shoot(SceneObject struck) =>
        Shooter.NuevoDisparo(
            Player.Self,
            Player.Self,
            10,
            0,
            struck,
            struck.Position,
            -Vector3.UnitZ,
            decal: true,
            Quema: false,
            puedeHeadshot: false
        );
}
