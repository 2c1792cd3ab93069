/*
 * Checks the creatures' animation, attacks and meshes against the figures in the Bestiary. The
 * theories take names as data, and Named looks the species up again. Stage creates only the
 * animated actor, which the tests move and advance by hand; the wounding test creates the full
 * creature from its template and lets the game run.
 */
namespace Skorvald.Game.Tests;

public sealed class BestiaryTests
{
    public static TheoryData<string> Everyone => [.. Bestiary.All.Select(species => species.Name)];

    public static TheoryData<string> Walkers =>
        [.. Bestiary.Carnivores.Concat(Bestiary.Herbivores).Select(species => species.Name)];

    public static TheoryData<string> Hunters => [.. Bestiary.Carnivores.Select(species => species.Name)];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void Every_state_keeps_the_head_above_the_ground(string name)
    {
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        var head = animation.Self.FindDescendant(Bones.Head)!;

        foreach (var state in species.Motion.Base.StateNames)
        {
            // The flags are matched to the state before it is played, so that Sleep and Graze
            // don't run with their own flag off.
            animation.Set("Sleeping", state == "Sleep");
            animation.Set("Eating", state == "Graze");
            animation.Play(state);
            for (var moment = 0; moment < 10; moment++)
            {
                // The length is asked for after Play, since it belongs to the current state. Ten
                // steps of a tenth go once through all of it.
                animation.Skip(animation.StateLength() / 10);
                Assert.True(head.Position.Y > 0, $"{state} puts it at {head.Position}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void Feet_stay_where_they_are_put_at_a_walk_and_at_a_run(string name)
    {
        // Body and animation advance by this same step in seconds, so a planted foot should stay
        // still in the world while the body moves over it.
        const float Tick = 0.005f;
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        var foot = animation.Self.FindDescendant(Bones.Hind(1).Digits)!;
        var standingHeight = species.Body.Hind.Foot.Y * species.Body.Size;

        foreach (var (gait, speed) in new[] { ("Walking", species.Temper.Walk), ("Running", species.Temper.Run) })
        {
            animation.Set(gait, true);
            // The array forces the steps to run now and in order. Of 900 samples, or 4.5 seconds,
            // the first 300 are dropped to let the gait settle, which leaves 600.
            var track = Enumerable.Range(0, 900).Select(_ => StepOn(speed)).ToArray()[300..];
            var slips = track
                .Zip(track[1..])
                .Where(step => MathF.Max(step.First.Y, step.Second.Y) < standingHeight + 0.002f)
                .Select(step => step.First.DistanceTo(step.Second) / Tick)
                .ToArray();

            // Of 600 samples, 60 to 450 must be contacts: the foot has to touch down and also
            // lift. This also keeps Average from meeting an empty array, on which it throws.
            Assert.InRange(slips.Length, track.Length / 10, track.Length * 3 / 4);
            Assert.InRange(slips.Average(), 0, 0.05f * speed);
        }

        Vector3 StepOn(float speed)
        {
            animation.Self.Position += Vector3.UnitZ * (speed * Tick);
            animation.Skip(Tick);
            return foot.Position;
        }
    }

    [Theory]
    [MemberData(nameof(Hunters))]
    public void A_bite_closes_on_the_prey_just_as_it_does_its_damage(string name)
    {
        using var game = TestGame.Bare();
        var (species, animation) = Stage(name);
        // This is the distance at which the hunter stops before its prey, so the snout has to
        // bridge most of it.
        var preyDistance = species.Template.Prototype.Require<DinosaurioScript>().distanciaDetenido;

        animation.Play("Attack1");
        // Half of the attack is taken as the moment of the bite.
        animation.Skip(animation.StateLength() / 2);

        // The snout is given for the body, so it is scaled by the size and the head bone's
        // skeleton position is taken off. That leaves an offset from the head, which follows the
        // head's present pose.
        var snout = animation
            .Self.FindDescendant(Bones.Head)!
            .ToWorld(species.Body.Snout * species.Body.Size - species.Skeleton[Bones.Head]);
        Assert.InRange(preyDistance - snout.Z, 0.15f, 0.7f);
        Assert.InRange(snout.Y, 0.3f, 1.8f);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Once_provoked_it_reaches_the_player_and_wounds_her(string name)
    {
        using var game = TestGame.OnRange();
        var creature = Named(name)
            .Template.Create(new Vector3(0, 0, 18), Quaternion.Identity)
            .Require<DinosaurioScript>();
        game.Run(0.5f);

        creature.RecibirDaño(game.Player.Self, 1);
        // The run ends at the first loss of health, so the difference from 100 is a single bite.
        game.RunUntil(() => game.Player.Salud < 100, 60);

        // One bite, of what the catalogue gives its kind.
        Assert.Equal(100 - Named(name).Temper.Bite, game.Player.Salud);
    }

    [Theory]
    [InlineData("Dilophosaurus")]
    [InlineData("Triceratops")]
    [InlineData("Pteranodon")]
    public void Each_body_plan_is_sculpted_whole_and_within_its_budget(string name)
    {
        var figure = Named(name).Figure;

        // Three indices make a triangle, so these bounds are triangle counts for the near and the
        // far mesh.
        Assert.InRange(figure.Near.Data.Indices.Length / 3, 8000, 18000);
        Assert.InRange(figure.Far.Data.Indices.Length / 3, 1000, 3000);
        Assert.All(figure.Near.Data.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
        // The length of the mesh may differ from the catalogue's scaled body length by 2% below to
        // 15% above.
        Assert.InRange(figure.Near.Bounds.Size.Z / (Named(name).Body.Length * Named(name).Body.Size), 0.98f, 1.15f);
    }

    /// <summary>
    /// Single throws if a name is missing or shared by two species, so names in the catalogue must
    /// be unique.
    /// </summary>
    private static Species Named(string name) => Bestiary.All.Single(species => species.Name == name);

    private static (Species, AnimationController) Stage(string name) =>
        (Named(name), Named(name).Actor.Create().Require<AnimationController>());
}
