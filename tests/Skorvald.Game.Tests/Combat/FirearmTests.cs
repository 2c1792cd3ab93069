/*
 * Plays short scenes with the player's firearms and checks rounds, damage, bullet holes, noise and
 * the player's state afterwards. Each test puts a gun in hand through the helpers inherited from
 * `CombatTest`, drives it with simulated keys and mouse buttons, and lets game time pass before it
 * asserts. Aiming, firing and reloading take time, so running the game between an input and its
 * check is part of the test. Theories that take an `id` use it as an index into `Firearms.All`.
 */
namespace Skorvald.Game.Tests;

public sealed class FirearmTests : CombatTest
{
    public static TheoryData<int> EveryFirearm => [.. Enumerable.Range(0, Firearms.All.Count)];

    [Theory]
    [MemberData(nameof(EveryFirearm))]
    public void Every_firearm_hurts_what_it_is_aimed_at_and_can_be_reloaded(int id)
    {
        // The index doubles as the identity of the gun: the last steps expect `cualArma` to give
        // back the same number, so the order of `Firearms.All` matters.
        var gun = Hold(Firearms.All[id]);
        var raptor = game.Target(Bestiary.Deinonychus, new(0, 0, 8));

        FireAt(MiddleOf(raptor, Bones.Hips));
        game.Run(0.5f);
        Assert.True(Hurt(raptor) >= gun.dañoArma, $"It took {Hurt(raptor)}.");
        Assert.Equal(gun.MaximaCapacidad - 1, gun.Municion);

        // The weapon has to come down first, because R does nothing while the gun is aimed.
        game.LowerWeapon();
        game.Press(Key.R);
        game.RunUntil(() => !Player.recargando);
        Assert.Equal(gun.MaximaCapacidad, gun.Municion);
        Assert.Equal(id, Shooter.cualArma(gun.objScript, Blanca: false));
        Assert.NotEmpty(gun.objScript.DescripcionObjeto!.Text);
    }

    /// <summary>
    /// The pistol holds 12. From 10 loaded and 3 in reserve it takes 2 and leaves 1; from 0 and 5
    /// it takes all 5 and stays short of full. An empty reserve changes nothing, and an endless one
    /// fills the magazine yet keeps its count of 5.
    /// </summary>
    [Theory]
    [InlineData(10, 3, false, 12, 1)]
    [InlineData(11, 1, false, 12, 0)]
    [InlineData(0, 5, false, 5, 0)]
    [InlineData(4, 0, false, 4, 0)]
    [InlineData(10, 5, true, 12, 5)]
    public void Reloading_fills_the_magazine_from_the_reserve(
        int loaded,
        int reserve,
        bool endless,
        int loadedAfter,
        int reserveAfter
    )
    {
        var pistol = Hold(Firearms.Pistol);
        (pistol.Municion, pistol.MunicionExtra, pistol.MunicionInfinita) = (loaded, reserve, endless);

        game.Press(Key.R);
        game.RunUntil(() => !Player.recargando);

        Assert.Equal((loadedAfter, reserveAfter), (pistol.Municion, pistol.MunicionExtra));
    }

    [Fact]
    public void A_gun_fires_only_once_it_is_aimed_and_is_not_reloaded_while_it_is()
    {
        var pistol = Hold(Firearms.Pistol);
        // This click comes with the gun lowered, and the next one in the very moment the right
        // button goes down, before the aim is up. Neither may cost a round.
        game.Press(MouseButton.Left);
        Mouse.Set(MouseButton.Right, true);
        game.Press(MouseButton.Left);
        game.Run(1);
        Assert.Equal(12, pistol.Municion);

        // Holding the trigger for a whole second spends one round only, 12 to 11, so the pistol
        // needs a new press for each shot.
        game.Hold(MouseButton.Left, 1);
        game.Press(Key.R);
        Assert.Equal(11, pistol.Municion);
        Assert.False(Player.recargando);
    }

    [Fact]
    public void An_automatic_climbs_while_it_fires_and_stops_when_it_is_empty()
    {
        var gun = Hold(Firearms.SubmachineGun);
        game.RaiseWeapon();

        game.Hold(MouseButton.Left, 1);
        Assert.InRange(gun.Municion, 19, 21);
        // Four more seconds outlast the 19 to 21 rounds left, so the trigger is still held on an
        // empty magazine and the count must stop at 0, not below it.
        game.Hold(MouseButton.Left, 4);

        Assert.Equal(0, gun.Municion);
        Assert.InRange(Player.MainCam.Self.Forward.Pitch, -25, -5);
    }

    /// <summary>
    /// The distances bracket each limit: a pistol bullet marks a wall at 99 but not at 102, and the
    /// shotgun's 9 pellets mark one at 23 but not at 26.
    /// </summary>
    [Theory]
    [InlineData(FirearmId.Pistola, 99, 1)]
    [InlineData(FirearmId.Pistola, 102, 0)]
    [InlineData(FirearmId.Escopeta, 23, 9)]
    [InlineData(FirearmId.Escopeta, 26, 0)]
    public void A_bullet_reaches_twice_the_range_and_pellets_once_and_each_leaves_a_hole(
        int id,
        float distance,
        int holes
    )
    {
        Hold(Firearms.All[id]);
        Wall(distance);

        FireAt(new(0, 5, distance));

        Assert.Equal(holes, Count("Decal"));
    }

    [Fact]
    public void A_shot_passes_the_shooters_own_body()
    {
        Hold(Firearms.Pistol);
        // The sphere spans z 1.1 to 1.9 at the height of the aim point, so it lies across the
        // shot's path to the wall at 6. Being a child of the player, it must not stop the bullet.
        var elbow = Player.Self.AddChild("Elbow", new(0, 1.6f, 1.5f));
        elbow.Add(new SphereCollider { Radius = 0.4f });
        Wall(6);

        FireAt(new(0, 1.6f, 6));

        Assert.Equal(1, Count("Decal"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_hidden_in_mid_action_leaves_its_holder_free(bool reloading)
    {
        var rifle = Hold(Firearms.HuntingRifle);
        rifle.Municion = 2;
        if (reloading)
            game.Press(Key.R);
        else
        {
            game.RaiseWeapon();
            game.Press(MouseButton.Left);
            Assert.True(Shooter.miraFranco.Active);
        }
        // Proves that the reload or the shot is really under way; otherwise hiding the rifle would
        // interrupt nothing and the checks below would pass for no reason.
        Assert.True(Player.recargando || Player.disparando);

        rifle.Self.Active = false;
        game.Run(4);

        Assert.Equal((false, false, false), (Player.recargando, Player.disparando, Player.apuntando));
        Assert.True(Player.puedeSortear && Player.puedeDropear);
        Assert.False(Shooter.miraFranco.Active);
        // A reload that was cut short must not have drawn on the reserve, which is still 15 in
        // both cases.
        Assert.Equal(15, rifle.MunicionExtra);
    }

    [Fact]
    public void A_carried_gun_does_not_bring_back_the_crosshair_of_a_locked_player()
    {
        Hold(Firearms.Pistol);

        Player.DesactivarCamMov(true, true, true, true);
        game.Run(0.2f);

        Assert.False(BrenkoPrefs.playerCrosshair.Enabled);
    }

    [Theory]
    [InlineData(FirearmId.Pistola, 1)]
    [InlineData(FirearmId.Subfusil, 0)]
    public void With_one_hand_busy_only_a_handgun_fires(int id, int fired)
    {
        var gun = Hold(Firearms.All[id]);
        // The outcome is read as rounds spent: 1 for the pistol, 0 for the submachine gun.
        Player.ManosDisponibles = 1;

        FireAt(new(0, 2, 10));

        Assert.Equal(fired, gun.MaximaCapacidad - gun.Municion);
    }

    [Theory]
    [InlineData(FirearmId.Pistola, 30, true)]
    [InlineData(FirearmId.Pistola, 40, false)]
    [InlineData(FirearmId.Subfusil2, 10, false)]
    public void A_report_draws_the_creatures_within_earshot(int id, float distance, bool drawn)
    {
        Hold(Firearms.All[id]);
        // The raptor stands behind the shooter, who fires the other way, so only the noise can
        // reach it. The pistol is heard at 30 but not at 40, and `Subfusil2` not even at 10.
        var raptor = game.Target(Bestiary.Velociraptor, new(0, 0, -distance));

        FireAt(new(0, 2, 10));

        Assert.Equal(drawn, raptor.investigandoRuido);
    }

    [Fact]
    public void The_catalogue_keeps_the_ammunition_of_carried_firearms_and_gives_it_back()
    {
        game.Arm(Blades.Machete);
        var shotgun = Hold(Firearms.Shotgun);
        (shotgun.Municion, shotgun.MunicionExtra) = (2, 7);

        // Stores the 2 and 7. The counts are then zeroed, so they can only return through
        // `SincronizarArmas`.
        Shooter.ActualizarArmas();
        (shotgun.Municion, shotgun.MunicionExtra) = (0, 0);
        Shooter.SincronizarArmas();

        Assert.Equal((2, 7), (shotgun.Municion, shotgun.MunicionExtra));
        Assert.Equal(
            [FirearmId.Escopeta],
            Shooter.ArmasDesbloqueadas.Index().Where(gun => gun.Item).Select(gun => gun.Index)
        );
        // The machete armed at the start must not be entered among the blades by this round trip.
        Assert.DoesNotContain(true, Shooter.ArmasBlancasDesbloqueadas);
    }
}
