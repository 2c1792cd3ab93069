/*
 * Checks that an autopilot given a Human reacts, turns and searches with a person's limits, and
 * that plants block sight. The tests share the fixture's game, which xUnit makes anew for each
 * case, and pass the autopilot a condition that says when to stop. Handlers on Stepped sample her
 * view or position while the autopilot has control, since its calls return only when done. The
 * seeds are fixed, so that a case draws the same random choices on each run.
 */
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
        // She cannot be hurt, so an attack by the hunter cannot end the trial before her shot.
        Player.puedeRecibirDaño = false;
        var hunter = Bestiary
            .Compsognathus.Template.Create(new Vector3(1, 0, 11), Quaternion.Identity)
            .Require<DinosaurioScript>();
        (hunter.Objetivo, hunter.puedePerderObjetivo, hunter.estadoIA) = (Player.Self, false, CreatureState.Chase);
        // With null the autopilot has no human limits and must fire within 0.3 s; with a Human it
        // may not fire before 0.45 s.
        var pilot = new Autopilot(game, human ? new Human(seed: 3) : null);
        var (loaded, appeared) = (pistol.Municion, Clock.Time);

        // The first shot ends the call, seen as the ammunition dropping below the count taken
        // beforehand.
        pilot.Kill(hunter, until: () => pistol.Municion < loaded);

        Assert.InRange(Clock.Time - appeared, soonest, latest);
    }

    [Fact]
    public void Her_view_turns_at_a_bounded_speed_and_swings_past_the_point_before_it_settles()
    {
        // The point lies level with her eye and due +X, so the exact yaw is 90 degrees and a
        // reading above 91 proves that she overshot.
        var point = Eye.Position + new Vector3(20, 0, 0);
        var yaws = new List<float>();
        game.Stepped += Record;

        Assert.True(new Autopilot(game, new Human(seed: 5)).LookAt(point));
        game.Stepped -= Record;

        var quickest = yaws.Zip(yaws.Skip(1), (from, to) => MathF.Abs(to - from) / game.FrameSeconds).Max();
        Assert.InRange(quickest, 100, 500);
        Assert.True(yaws.Max() > 91, $"her view went no further than {yaws.Max():F1} degrees");
        // A quarter turn at 450 degrees a second takes 0.2 s, so the samples must span longer than
        // that.
        Assert.True(yaws.Count * game.FrameSeconds > 90f / 450);

        void Record() => yaws.Add(Maths.SignedAngle(Eye.Forward.Yaw));
    }

    [Fact]
    public void She_seeks_a_creature_that_she_has_lost_where_she_last_saw_it_and_not_where_it_went()
    {
        game.Arm(Firearms.Pistol.Template);
        Player.puedeRecibirDaño = false;
        var grazer = Bestiary
            .Gallimimus.Template.Create(new Vector3(0, 0, 14), Quaternion.Identity)
            .Require<DinosaurioScript>();
        var pilot = new Autopilot(game, new Human(seed: 2));
        var looked = Clock.Time + 1.5f;
        // She needs this time to notice the grazer; without a sighting there would be no last
        // known place to search.
        pilot.WaitFor(() => Clock.Time > looked);
        var lastSeen = grazer.Self.Position;
        // The new place is about 212 m from the origin. She can therefore search around the
        // sighting and stay more than 150 m from the animal, but not if she heads for it.
        grazer.Self.Position = new Vector3(-150, 0, -150);

        var (nearestToSighting, nearestToGrazer, until) = (float.MaxValue, float.MaxValue, Clock.Time + 45);
        game.Stepped += Measure;
        pilot.Kill(grazer, until: () => Clock.Time > until);
        game.Stepped -= Measure;

        Assert.True(nearestToSighting < 4, $"she came no nearer than {nearestToSighting:F1} m to where she saw it");
        Assert.True(nearestToGrazer > 150, $"she made for where it went, to {nearestToGrazer:F1} m of it");

        // Keeps the smallest distance so far to each place, measured over the ground so that
        // height does not count.
        void Measure() =>
            (nearestToSighting, nearestToGrazer) = (
                MathF.Min(nearestToSighting, (Player.Self.Position - lastSeen).Flat.Length()),
                MathF.Min(nearestToGrazer, (Player.Self.Position - grazer.Self.Position).Flat.Length())
            );
    }

    [Fact]
    public void A_bush_hides_a_small_creature_crouched_behind_it_but_not_a_head_held_above_it()
    {
        // Takes the first plant in this strip wider than 1.6 m and taller than 1.2 m, and fails
        // with an exception if there is none. Scale is applied first, as a kind's size alone does
        // not give the plant's real size.
        var (root, top) = (
            from column in Enumerable.Range(100, 10)
            from plant in Jungle.Undergrowth[column, 94].Plants
            let size = plant.Pose.Scale * new Vector2(plant.Kind.Width, plant.Kind.Height)
            where size is { X: > 1.6f, Y: > 1.2f }
            select (plant.Pose.Position, size.Y)
        ).First();
        var eye = Atlas.OnLand(root.X - 4, root.Z) + 1.6f * Vector3.UnitY;
        var behind = Atlas.OnLand(root.X + 2, root.Z);

        Assert.True(Undergrowth.Hides(eye, behind + 0.4f * Vector3.UnitY));
        // The bush stands two thirds of the way along the line of sight. For a 1.2 m bush on level
        // ground the line runs from 1.6 m up to 7.2 m and passes it at about 5.3 m, well clear of
        // the top.
        Assert.False(Undergrowth.Hides(eye, behind + (top + 6) * Vector3.UnitY));
    }
}
