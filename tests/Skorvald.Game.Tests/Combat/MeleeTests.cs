/*
 * Plays melee combat through simulated input, checking when a blade's blow lands, how far the
 * machete reaches, and that drawing a blade clears the rifle's scope state.
 */
namespace Skorvald.Game.Tests;

public sealed class MeleeTests : CombatTest
{
    [Theory]
    [InlineData(BladeId.Machete)]
    [InlineData(BladeId.Katana)]
    [InlineData(BladeId.SableLuz)]
    public void A_swing_needs_the_guard_up_and_strikes_each_collider_once_after_its_wind_up(int id)
    {
        var blade = game.Arm(Blades.All[id]).Require<ArmaBlancaScript>();
        var target = Ball(new(0, 0, 1.1f));
        game.TurnViewTo(target.Self.Position + Vector3.UnitY);
        game.Press(MouseButton.Left);
        Assert.False(Player.disparando);

        game.RaiseWeapon();
        game.Press(MouseButton.Left);
        // An eighth of the attack time is still inside the wind-up, so the swing has begun but
        // must not have hurt anything yet.
        game.Run(blade.tiempoAtaque / 8);
        Assert.Equal(0, Hurt(target));
        game.RunUntil(() => !Player.disparando);

        // Exact equality catches a double hit: striking the same collider twice would give 2 ×
        // daño.
        Assert.Equal(blade.daño, Hurt(target));
        Assert.Equal(Player.SaludInicial, Player.Salud);
    }

    [Theory]
    [InlineData("Compsognathus")]
    [InlineData("Velociraptor")]
    [InlineData("Deinonychus")]
    public void The_machete_reaches_a_creature_from_where_it_bites(string name)
    {
        game.Arm(Blades.Machete);
        var species = Bestiary.All.Single(species => species.Name == name);
        // Read from the species' own prototype, so the tested distance follows any change to where
        // it stops.
        var reach = species.Template.Prototype.Require<DinosaurioScript>().distanciaDetenido;
        var biter = game.Target(species, new(0, 0, reach), yaw: 180);

        for (var swing = 0; swing < 6; swing++)
        {
            // Restored before each swing so that earlier damage cannot hide a miss.
            biter.Salud = FullHealth;
            FireAt(MiddleOf(biter, Bones.Chest));
            Assert.True(Hurt(biter) > 0, $"Swing {swing} missed.");
        }
    }

    [Fact]
    public void Drawing_a_blade_ends_the_slow_turning_of_a_scope()
    {
        game.Arm(Firearms.HuntingRifle);
        // Without this check, the last assertion would also pass if the rifle never set the flag.
        Assert.True(Player.usandoFranco);

        game.Arm(Blades.Machete);

        Assert.False(Player.usandoFranco);
    }
}
