/*
 * Plays short scenes with the player in a test game and checks what she holds, wears and can
 * reach. Each test makes its own game, arms or places what it needs, then acts through input or
 * direct calls and lets the game run before it asserts. The run matters, since input and new scene
 * objects need game steps to show their effect. Weapons fill the inventory from slot 1 up, while
 * slot 0 stands for empty hands.
 */
namespace Skorvald.Game.Tests;

public class CarryingTests
{
    /// <summary>
    /// The pistol, armed last, starts in hand at slot 2. Notch 1 therefore wraps to 0 and goes on
    /// to 1, 2 and 0, while notch -1 goes to 1 and 0, then wraps to 2, skipping the unfilled slots.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 0 })]
    [InlineData(-1, new[] { 1, 0, 2, 1 })]
    public void The_wheel_goes_round_the_filled_slots_and_the_empty_hands(int notch, int[] slots)
    {
        using var game = TestGame.OnRange();
        game.Arm(Blades.Machete.Template);
        game.Arm(Firearms.Pistol.Template);

        foreach (var slot in slots)
        {
            game.TurnWheel(notch);
            game.Step();
            Assert.Equal(slot, game.Player.playerInv.currentSlot);
            // Counting active items catches a weapon left showing after the switch, which the slot
            // number alone would miss.
            Assert.Equal(slot == 0 ? 0 : 1, game.Player.playerInv.Slot.Count(item => item is { Active: true }));
        }
    }

    [Fact]
    public void Holding_the_drop_key_drops_one_item_and_the_rest_close_up()
    {
        using var game = TestGame.OnRange();
        var machete = game.Arm(Blades.Machete.Template);
        var pistol = game.Arm(Firearms.Pistol.Template);

        game.Press(Key.T);
        game.Hold(Key.Q, 1);

        // The pistol moves from slot 2 to 1, and the array keeps its five places with index 0
        // still null.
        Assert.Equal([null, pistol, null, null, null], game.Player.playerInv.Slot);
        Assert.True(machete is { IsLive: true, Parent: null });
    }

    [Fact]
    public void Changing_outfit_keeps_one_body_with_her_camera_flashlight_and_pose()
    {
        using var game = TestGame.OnRange();
        var player = game.Player;
        game.Arm(Firearms.Pistol.Template);
        var hand = player.ManoDerecha.Position;

        // Two changes in a row would leave a surplus body behind if a change failed to remove the
        // one before it.
        player.SetSkin(2);
        player.SetSkin(3);
        game.Run(1);

        Assert.Single(player.Self.Children, child => child.Find("rig:Hips") is not null);
        Assert.True(
            player.LinternaMeshes[0].Self.IsWithin(player.Skin!)
                && player.MainCamHolder.objToCopy!.IsWithin(player.Skin!)
        );
        Assert.InRange(player.ManoDerecha.DistanceTo(hand), 0, 0.05f);
    }

    [Theory]
    [InlineData(Tags.Interactable, 2, false, true)]
    [InlineData(Tags.Interactable, 4, false, false)]
    [InlineData(Tags.LongInteractable, 9, false, true)]
    [InlineData(Tags.InteractableVacio, 2, false, false)]
    [InlineData(Tags.Interactable, 2, true, false)]
    public void The_look_ray_reaches_what_is_near_enough_unless_the_game_is_paused(
        string tag,
        float metres,
        bool paused,
        bool reached
    )
    {
        using var game = TestGame.OnRange();
        var told = false;
        // The cube is one metre deep, so adding half a metre to its centre puts its near face at
        // the given distance: 2 gives a centre at 2.5 and a face at 2.
        var thing = game.Block(new(0, 1.6f, metres + 0.5f), Vector3.One);
        thing.Tag = tag;
        thing.Add(new InteractionDesviadorScript { Metodo = () => told = true });
        game.Player.pausado = paused;

        game.Step(2);

        Assert.Equal(reached, told);
    }

    [Fact]
    public void A_safe_zone_that_vanishes_around_her_leaves_her_unsafe()
    {
        using var game = TestGame.OnRange();
        BrenkoPrefs.jugandoModoHistoria = true;
        var zone = new SceneObject("Zone") { Layer = Layer.IgnoreRays };
        zone.Add(new SphereCollider { Radius = 5, IsTrigger = true });
        zone.Add<AseguradoraScript>();
        game.Run(0.2f);
        // Without this check the test would also pass if the zone had not taken hold at all.
        Assert.True(game.Player.Seguro);

        zone.Destroy();
        game.Step();
        Assert.False(game.Player.Seguro);
    }
}
