namespace Skorvald.Game.Tests;

/// <summary>The autopilot under a person's limits: she answers late, and her view swings past what she turns to.</summary>
public sealed class HumanTests : IDisposable
{
    private readonly TestGame game = TestGame.OnRange();

    private MasterPlayer Player => game.Player;

    private SceneObject Eye => Player.MainCam.Self;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0, 0.3f)]
    [InlineData(true, 0.45f, 1.5f)]
    public void She_fires_at_a_hunter_that_comes_into_view_after_a_reaction_time(
        bool human,
        float soonest,
        float latest
    )
    {
        var pistol = game.Arm(Firearms.Pistol.Template).Require<ArmaScript>();
        Player.puedeRecibirDaño = false;
        var hunter = Bestiary
            .Compsognathus.Template.Create(new Vector3(1, 0, 11), Quaternion.Identity)
            .Require<DinosaurioScript>();
        (hunter.Objetivo, hunter.puedePerderObjetivo, hunter.estadoIA) = (Player.Self, false, CreatureState.Chase);
        var pilot = new Autopilot(game, human ? new Human(seed: 3) : null);
        var (loaded, appeared) = (pistol.Municion, Clock.Time);

        pilot.Kill(hunter, until: () => pistol.Municion < loaded);

        Assert.InRange(Clock.Time - appeared, soonest, latest);
    }

    [Fact]
    public void Her_view_turns_at_a_bounded_speed_and_swings_past_the_point_before_it_settles()
    {
        var point = Eye.Position + new Vector3(20, 0, 0);
        var yaws = new List<float>();
        game.Stepped += Record;

        Assert.True(new Autopilot(game, new Human(seed: 5)).LookAt(point));
        game.Stepped -= Record;

        var quickest = yaws.Zip(yaws.Skip(1), (from, to) => MathF.Abs(to - from) / game.FrameSeconds).Max();
        Assert.InRange(quickest, 100, 500);
        Assert.True(yaws.Max() > 91, $"her view went no further than {yaws.Max():F1} degrees");
        Assert.True(yaws.Count * game.FrameSeconds > 90f / 450);

        void Record() => yaws.Add(Maths.SignedAngle(Eye.Forward.Yaw));
    }
}
