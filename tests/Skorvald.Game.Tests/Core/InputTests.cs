/*
 * Feeds pad, mouse, keyboard and touch input to a game on the range and checks the input mode, the
 * prompts and how the player moves. The mode follows the device used last, so each test first uses
 * a device and steps the game before it reads BrenkoInputs or the touch controls. The game is
 * created for each test and disposed after it.
 */
namespace Skorvald.Game.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = TestGame.OnRange();

    private static TouchControlsScript Controls => Scene.All<TouchControlsScript>()[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mode_follows_the_device_last_used_and_leaves_no_flag_held()
    {
        // The shoulder button alone switches to the pad, and it also sets manualFire, which must
        // not survive the change of device below.
        game.Pad.Set(PadButton.RightShoulder, true);
        game.Step();
        Assert.Equal((InputMode.Gamepad, true), (BrenkoInputs.cualInput, BrenkoInputs.manualFire));
        Assert.Equal("Press <sprite=2> to pick up this pistol", BrenkoInputs.TextoInteraccion(Prompt.PickUp, "pistol"));

        game.Pad.Set(PadButton.RightShoulder, false);
        // Fifty units of mouse travel read as 0.5, so one unit counts 0.01.
        game.MoveMouse(50, 0);
        Assert.Equal(
            (InputMode.Keyboard, false, 0.5f),
            (BrenkoInputs.cualInput, BrenkoInputs.manualFire, BrenkoInputs.MouseX)
        );
        Assert.Equal("Press <sprite=0> to pick up this pistol", BrenkoInputs.TextoInteraccion(Prompt.PickUp, "pistol"));
    }

    [Fact]
    public void A_pad_pulled_out_mid_walk_leaves_her_standing_and_the_keys_take_over()
    {
        var start = game.Player.Self.Position;
        game.Pad.MoveLeftStick(Vector2.UnitY);
        game.Run(1);
        Assert.Equal(InputMode.Gamepad, BrenkoInputs.cualInput);
        Assert.True(game.Player.Self.Position.DistanceTo(start) > 1);

        // The stick is still pushed forward when the pad goes. She gets half a second to stop and
        // must then stay within 0.05 units for a whole second.
        game.UnplugPad();
        game.Run(0.5f);
        var unplugged = game.Player.Self.Position;
        game.Run(1);
        Assert.True(game.Player.Self.Position.DistanceTo(unplugged) < 0.05f);

        game.Hold(Key.W, 1);
        Assert.True(game.Player.Self.Position.DistanceTo(unplugged) > 1);
        Assert.Equal(InputMode.Keyboard, BrenkoInputs.cualInput);
        Assert.Equal("Press <sprite=0> to pick up this pistol", BrenkoInputs.TextoInteraccion(Prompt.PickUp, "pistol"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_stick_turns_as_far_in_a_second_at_any_frame_rate(int framesPerSecond)
    {
        // Sums the look input of every frame in one second. The total must be 3 either way: 0.1 a
        // frame at 30 frames, 0.0125 at 240.
        var looked = 0f;
        game.FrameSeconds = 1f / framesPerSecond;
        game.Stepped += () => looked += BrenkoInputs.MouseX;
        game.Pad.MoveRightStick(Vector2.UnitX);

        game.Step(framesPerSecond);

        Assert.Equal(3, looked, 0.01f);
    }

    [Fact]
    public void Two_thumbs_walk_and_look_at_once()
    {
        // A first tap and a step bring up the touch controls, so that the move zone can be found
        // and measured.
        game.Lift(game.Touch(Vector2.One));
        game.Step();
        var (stick, sky) = (Session.CentreOf(Controls.MoveZone.Area), new Vector2(640, 200));
        var (left, right) = (game.Touch(stick), game.Touch(sky));

        // Screen Y grows downwards, so 80 less pushes the stick forward. The left finger stays
        // down while the right one drags the view.
        Touchscreen.Move(left, stick - new Vector2(0, 80));
        game.Run(1);
        Touchscreen.Move(right, sky + new Vector2(100, 0));
        game.Run(0.2f);

        Assert.True(game.Player.Self.Position.Z > 1);
        Assert.InRange(game.Player.Self.Angles.Y, 1, 179);
    }

    [Fact]
    public void Touch_controls_latch_the_aim_fire_and_show_only_what_can_be_done()
    {
        var pistol = game.Arm(Firearms.Pistol).Require<ArmaScript>();
        game.Lift(game.Touch(Vector2.One));
        game.Step();
        // Before aiming, reload is offered and fire is not; aiming swaps the two.
        Assert.Equal((true, false, false), (Controls.Reload.Enabled, Controls.Fire.Enabled, Controls.Grenade.Enabled));

        // One tap keeps the aim on after the finger is lifted, so the fire button is still there a
        // second later.
        game.Tap(Controls.Aim.Area);
        game.Run(1);
        Assert.Equal((false, false, true), (Controls.Reload.Enabled, Controls.Interact.Enabled, Controls.Fire.Enabled));
        game.Tap(Controls.Fire.Area);
        game.Run(0.5f);
        // A single tap must fire a single round, even with half a second to run on.
        Assert.Equal(pistol.MaximaCapacidad - 1, pistol.Municion);

        // The second tap lets go of the latched aim before the pause, and no persistent touch may
        // be left.
        game.Tap(Controls.Aim.Area);
        game.Tap(Controls.Pause.Area);
        game.Step(2);
        Assert.Equal((0, true, false), (BrenkoInputs.PersistentTouches, game.Player.pausado, Controls.Pause.Enabled));
        game.Tap(Session.FindControl("Volver")!.Area);
        Assert.False(game.Player.pausado);
    }
}
