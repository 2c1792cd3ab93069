namespace Skorvald.Game.Tests.Story;

public sealed class SetPieceTests
{
    [Fact]
    public void Before_the_first_raptor_she_cannot_stray_from_the_way_to_the_wreck()
    {
        using var game = TestGame.Bare();
        game.StageStory(Stage.Crash, Atlas.Crash.Start with { Yaw = 180 });

        Keyboard.Set(Key.W, true);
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

        Assert.Equal(isDead, game.Player.Self.Position.X < gate.Position.X);
    }
}
