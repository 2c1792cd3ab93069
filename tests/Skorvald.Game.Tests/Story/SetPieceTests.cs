/*
 * Tries single set pieces of the story, each in its own bare game. A test stages a stage at a
 * chosen spot or begins a scene, then drives it with keys, clicks or a direct call and lets time
 * run. The verdict comes from where the player or the boss ends up, or from her health, rather
 * than from the flags of the script under test.
 */
namespace Skorvald.Game.Tests.Story;

public sealed class SetPieceTests
{
    [Fact]
    public void Before_the_first_raptor_she_cannot_stray_from_the_way_to_the_wreck()
    {
        using var game = TestGame.Bare();
        game.StageStory(Stage.Crash, Atlas.Crash.Start with { Yaw = 180 });

        Keyboard.Set(Key.W, true);
        // The wait ends once a cordon has spoken; W stays down for three more seconds, so the
        // range below holds only if she is really stopped.
        game.RunUntil(() => Scene.All<DialogoColisionScript>().Exists(cordon => cordon.Dialogado), within: 10);
        game.Run(3);

        Assert.InRange(game.Player.Self.Position.Z, 1793, 1796);
    }

    [Fact]
    public void The_tyrannosaur_walks_out_of_the_mill_towards_her_before_the_fight_begins()
    {
        using var game = TestGame.Bare();
        var scene = StagedScene.All.Single(staged => staged.Name == "remains").Begin(game);

        game.RunUntil(() => scene.terminoCutscene);

        Assert.InRange(game.Story.RexBoss!.Self.DistanceTo(game.Player.Self), 10, 15);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_padlock_opens_the_gate_only_once_the_tyrannosaur_is_dead(bool isDead)
    {
        using var game = TestGame.Bare();
        var gate = Atlas.Factory.WestGate;
        // She starts four units from the gate with the other two story flags set in both cases, so
        // only the death of the tyrannosaur makes the difference.
        var story = game.StageStory(
            Stage.Factory,
            gate with
            {
                Position = gate.Offset(0, 0, -4),
            },
            story => (story.entroFabrica, story.DerrotoRex, story.RecibioLlamadaFabricaOrvel) = (true, isDead, true)
        );
        game.Arm(Firearms.Pistol.Template);

        game.RaiseWeapon();
        game.TurnViewTo(story.PortonCandado2!.Self.Position);
        game.Press(MouseButton.Left);
        game.Run(3);
        Keyboard.Set(Key.W, true);
        game.Run(5);

        // The way out leads west, so a smaller X than the gate's means that she has walked
        // through.
        Assert.Equal(isDead, game.Player.Self.Position.X < gate.Position.X);
    }

    [Theory]
    [InlineData(Stage.Station, true, false)]
    [InlineData(Stage.Station, false, false)]
    [InlineData(Stage.Airport, true, true)]
    [InlineData(Stage.Airport, false, true)]
    public void The_camp_lets_her_through_only_after_she_has_met_the_commander(int stage, bool fromSouth, bool isOpen)
    {
        using var game = TestGame.Bare();
        var gate = fromSouth ? Atlas.Guerrilla.SouthGate : Atlas.Guerrilla.NorthGate;
        game.StageStory(stage, gate.Facing(0, 2));

        game.Hold(Key.W, 7);

        // She walks for the same seven seconds in each case, and gets more than 17 units from the
        // gate only if it lets her pass.
        Assert.Equal(isOpen, game.Player.Self.DistanceTo(gate) > 17);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(18, true)]
    public void The_trapped_boat_spares_her_on_the_shore_but_not_on_the_jetty(float along, bool isHurt)
    {
        using var game = TestGame.Bare();
        var shore = Atlas.Port.Shore;
        game.StageStory(Stage.Estate, new Spot(shore.Offset(0, 1, along)), story => story.DioObjetivosPuerto = true);
        // She is placed one unit up, so she gets a second to settle before her health is read;
        // only the explosion and the second after it lie between the two readings.
        game.Run(1);
        var health = game.Player.Salud;

        Scene.All<LanchaExplosivaScript>().Single().Explotar();
        game.Run(1);

        Assert.Equal(isHurt, game.Player.Salud < health);
    }

    [Fact]
    public void The_ferries_take_her_from_the_island_to_the_naval_base_and_back()
    {
        using var game = TestGame.Bare();
        var pilot = new Autopilot(game);
        game.StageStory(Stage.Colony, Atlas.Island.Landing);

        // The order matters: the second crossing starts where the first one ended, and the boat
        // nearest to her there has to be the one that goes back.
        foreach (var landing in (Spot[])[Atlas.Naval.Pier, Atlas.Island.Landing])
        {
            pilot.Use(Scene.All<LanchaScript>().MinBy(boat => boat.Self.DistanceTo(game.Player.Self))!.Self);
            game.Run(8);

            Assert.InRange(game.Player.Self.DistanceTo(landing), 0, 0.3f);
        }
    }
}
