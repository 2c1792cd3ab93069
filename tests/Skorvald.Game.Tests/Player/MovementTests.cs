/*
 * Measures how the player moves under keyboard, mouse, gamepad and script, on flat ground, slopes,
 * stairs and around walls. Each test builds a game, adds any blocks to it, feeds input and
 * compares positions after a set time. Where a peak matters, a handler on Stepped records the
 * highest point, because a hop between the start and the end would not show in the final position.
 * Forward is +Z and right is +X, and she starts near the origin.
 */
namespace Skorvald.Game.Tests;

public class MovementTests
{
    /// <summary>
    /// Speeds are in metres a second, so over a one-second measurement they can stand directly for
    /// the expected offset.
    /// </summary>
    private const float Walking = 3.4f;
    private const float Running = 6.4f;

    /// <summary>
    /// The third row holds sprint while backing away and still expects walking speed: sprint does
    /// not apply backwards.
    /// </summary>
    [Theory]
    [InlineData(Key.W, false, 0, Walking)]
    [InlineData(Key.W, true, 0, Running)]
    [InlineData(Key.S, true, 0, -Walking)]
    [InlineData(Key.D, false, Walking, 0)]
    [InlineData(Key.Left, false, -Walking, 0)]
    public void She_moves_at_her_speed_and_stops_when_the_key_is_let_go(Key key, bool sprints, float east, float north)
    {
        using var game = TestGame.OnRange();
        Keyboard.Set(Key.LeftShift, sprints);
        Keyboard.Set(key, true);
        // The first second lets her get up to speed, so that the next one measures steady movement
        // only.
        game.Run(1);
        var from = game.Player.Self.Position;
        game.Run(1);
        Assert.InRange((game.Player.Self.Position - from).DistanceTo(new(east, 0, north)), 0, 0.15f);

        Keyboard.Set(key, false);
        var letGo = game.Player.Self.Position;
        game.Run(2);
        Assert.InRange(game.Player.Self.DistanceTo(letGo), 0, 0.7f);
        Assert.Equal(0, game.Player.playerCtrl.currentSpeed);
    }

    [Fact]
    public void A_gamepad_walks_and_turns_her()
    {
        using var game = TestGame.OnRange();
        game.Pad.MoveRightStick(Vector2.UnitX);
        // Turning past 88 degrees makes forward point along +X. Two seconds at 3.4 m/s then give
        // at most 6.8 m, less the time to speed up.
        game.RunUntil(() => game.Player.Self.Angles.Y > 88, within: 2);
        game.Pad.MoveRightStick(Vector2.Zero);
        game.Pad.MoveLeftStick(Vector2.UnitY);
        game.Run(2);

        Assert.InRange(game.Player.Self.Position.X, 5, 7);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Her_view_advances_evenly_at_any_frame_rate_while_she_turns(int framesPerSecond)
    {
        using var game = TestGame.OnRange();
        game.FrameSeconds = 1f / framesPerSecond;
        Keyboard.Set(Key.W, true);
        game.Run(1);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            var before = game.Player.Self.Position;
            // The mouse travels 60 pixels in the second at any rate: 1 a frame at 60, 0.25 at 240.
            // This call also advances the frame, so the distance covered times the frame rate is
            // her speed.
            game.MoveMouse(60f / framesPerSecond, 0);
            Assert.InRange(game.Player.Self.DistanceTo(before) * framesPerSecond, Walking * 0.95f, Walking * 1.05f);
        }
        Assert.InRange(game.Player.Self.Angles.Y, 29, 31);
    }

    [Theory]
    [InlineData(5000, -75)]
    [InlineData(-5000, 75)]
    public void The_fastest_flick_stops_at_the_pitch_limit(float pixelsUp, float pitch)
    {
        using var game = TestGame.OnRange();
        game.MoveMouse(0, pixelsUp);
        // Looking up is a negative pitch, hence -75 for an upward flick.
        Assert.Equal(pitch, Maths.SignedAngle(game.Player.MainCam.Self.LocalAngles.X), 0.01f);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(20, true)]
    [InlineData(42, true)]
    [InlineData(-25, true)]
    [InlineData(62, false)]
    public void She_runs_over_slopes_without_leaving_them_and_not_up_cliffs(float degrees, bool passes)
    {
        using var game = TestGame.Bare();
        var tilt = Rotations.Euler(-degrees, 0, 0);
        game.Block(new(0, -0.5f, -8), new(20, 1, 20));
        // Turning the offset with the slab keeps the near edge of its top at height 0 and Z = 2
        // for any angle, flush with the end of the floor before it.
        game.Block(new Vector3(0, 0, 2) + tilt.Turn(new(0, -0.5f, 30)), new(20, 1, 60), angles: new(-degrees, 0, 0));
        Keyboard.Set(Key.LeftShift, true);
        Keyboard.Set(Key.W, true);

        var highest = 0f;
        game.Stepped += () =>
        {
            var at = game.Player.Self.Position;
            // This is her height above the surface, not above zero. At 20 degrees and Z = 12 the
            // slope is 10 * tan 20 = 3.64 m high, so standing there at 3.74 counts as 0.1.
            highest = Math.Max(highest, at.Y - Math.Max(at.Z - 2, 0) * MathF.Tan(degrees * Maths.Radians));
        };
        game.Run(4);

        Assert.Equal(passes, game.Player.Self.Position.Z > 12);
        Assert.InRange(highest, 0, passes ? 0.2f : 0.6f);
    }

    [Theory]
    [InlineData(0.18f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void She_steps_up_stairs_but_not_onto_ledges(float riser, bool climbs)
    {
        using var game = TestGame.OnRange();
        // Each block rests on the ground and rises to step * riser, with its front 0.45 m behind
        // the last: 2.45, 2.9 and so on. The 40 m depth leaves a long landing at the top, so five
        // seconds of walking do not carry her off it.
        for (var step = 1; step <= 6; step++)
            game.Block(new(0, step * riser / 2, 22 + step * 0.45f), new(4, step * riser, 40));

        var highest = 0f;
        game.Stepped += () => highest = Math.Max(highest, game.Player.Self.Position.Y);
        game.Hold(Key.W, 5);

        var top = climbs ? 6 * riser : 0;
        Assert.Equal(top, game.Player.Self.Position.Y, 0.05f);
        Assert.InRange(highest, 0, top + 0.25f);
    }

    [Fact]
    public void She_stands_still_on_a_hillside()
    {
        using var game = TestGame.Bare();
        game.Block(new(0, -0.7f, 0), new(20, 1, 20), angles: new(-35, 0, 0));
        game.Run(1);
        var standing = game.Player.Self.Position;
        // Ten seconds let even a slow creep downhill add up beyond the 5 cm allowed.
        game.Run(10);
        Assert.InRange(game.Player.Self.DistanceTo(standing), 0, 0.05f);
    }

    [Fact]
    public void A_jump_leaves_the_ground_once_for_each_cool_down()
    {
        using var game = TestGame.OnRange();
        var highest = 0f;
        game.Stepped += () => highest = Math.Max(highest, game.Player.Self.Position.Y);
        game.Hold(Key.Space, 0.8f);
        game.Run(1);

        // A second push in mid-air while the key is held would carry her above the upper limit.
        Assert.InRange(highest, 0.7f, 1);
        Assert.Equal(Surface.Earth, game.Player.playerCtrl.Steping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scripted_walk_arrives_even_where_there_is_no_way(bool walledOff)
    {
        using var game = TestGame.OnRange();
        var (player, destination) = (game.Player, new Vector3(0, 0, 8));
        // The wall stands halfway to the goal. At 6 m wide it can be walked round, but at 400 m it
        // cannot, and she must still arrive in time.
        game.Block(new(0, 2, 4), new(walledOff ? 400 : 6, 4, 1));

        player.Run(player.PlayerNavObjetivoCoroutine(destination, false, Vector3.Zero, 2, 4, 0.1f));
        game.RunUntil(() => player.LlegoObjetivo, within: 15);

        Assert.InRange(player.Self.DistanceTo(destination), 0, 0.15f);
        // The scripted walk leaves her own control off when it ends, so whoever starts it must
        // turn that back on.
        Assert.False(player.playerCtrl.canMove);
    }
}
