/*
 * Plays the staged story scenes in a bare game, to the end or cut short by a key press, and checks
 * that the player gets control back in a settled state. Scene names serve as theory data, and
 * Named turns a name back into its StagedScene inside the test. Both of the wide theories finish
 * in AssertHandedBack, which passes a scene that does not free her on to AssertLedOn. While a
 * scene plays out, FaultOfPicture judges the camera's view each time the wait condition is
 * evaluated.
 */
namespace Skorvald.Game.Tests.Story;

public sealed class SceneTests
{
    /// <summary>
    /// The layers that count as solid when FaultOfPicture looks for a camera in a wall or a hidden
    /// head; an obstacle on another layer goes unnoticed.
    /// </summary>
    private static readonly LayerSet Scenery = LayerSet.Of(
        Layer.Concreto,
        Layer.Tierra,
        Layer.Metal,
        Layer.Madera,
        Layer.Terreno
    );

    public static TheoryData<string> Scenes => [.. StagedScene.All.Select(staged => staged.Name)];

    /// <summary>
    /// Pairs each skippable scene with each of the three delays, so two such scenes would give six
    /// cases.
    /// </summary>
    public static TheoryData<string, float> Skips =>
        new(
            from staged in StagedScene.All
            where staged.CanBeSkipped
            from seconds in (float[])[0, 7, 24]
            select (staged.Name, seconds)
        );

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Played_out_it_shows_every_speaker_and_gives_her_back(string name)
    {
        using var game = TestGame.Bare();
        var staged = Named(name);
        var scene = staged.Begin(game);
        // A set, because the same fault of the same shot turns up again on later evaluations and
        // should be listed once.
        var faults = new SortedSet<string>();

        game.RunUntil(
            () =>
            {
                // Faults are gathered rather than asserted here, so that one run names all the bad
                // shots; moments without a current shot are not judged.
                if (scene.director.CurrentShot is { } shot && FaultOfPicture(scene.director, staged) is { } fault)
                    faults.Add($"{shot}: {fault}");
                return scene.terminoCutscene;
            },
            within: 240
        );

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        AssertHandedBack(game, staged);
    }

    [Theory]
    [MemberData(nameof(Skips))]
    public void Skipped_it_gives_her_back_all_the_same(string name, float seconds)
    {
        using var game = TestGame.Bare();
        var staged = Named(name);
        var scene = staged.Begin(game);
        // The delay counts from the moment the skip button is live, and the extra 0.1 seconds
        // keeps even the zero case from pressing Enter in that same instant.
        game.RunUntil(() => BrenkoPrefs.BotonSaltar.Self.IsLive);
        game.Run(seconds + 0.1f);

        game.Press(Key.Enter);

        // The tight limit is what shows that the key took effect: a scene that ignored it and had
        // more than a second left would time out here.
        game.RunUntil(() => scene.terminoCutscene, within: 1);
        AssertHandedBack(game, staged);
    }

    /// <summary>She has no flashlight yet when she bandages Artur, and in the radio station it is always on already.</summary>
    [Theory]
    [InlineData("station")]
    [InlineData("commander")]
    [InlineData("reunion")]
    [InlineData("estate")]
    [InlineData("miners")]
    [InlineData("crossing")]
    public void Taking_her_over_clicks_her_lit_flashlight_off_and_in_the_dark_it_comes_on_again(string name)
    {
        using var game = TestGame.Bare();
        var (player, frames) = (game.Player, new List<(bool IsLit, bool Clicked)>());
        // Attached before Begin, so that frames stepped while the scene is being set up are
        // recorded too. A click counts only in the frame where it starts: the clip must be playing
        // and no further in than one frame, with one per cent of slack for rounding.
        game.Stepped += () =>
            frames.Add(
                (
                    player.LuzLinterna.Active,
                    player.CuracionGranadaSource is { IsPlaying: true } source
                        && source.Clip == player.LinternaSonido
                        && source.Time <= game.FrameSeconds * 1.01f
                )
            );

        Named(name).Begin(game);
        game.Step();

        // Counted from the end, the last three frames are the one before the takeover, the one in
        // which the flashlight is switched, and the one in which it must be lit again.
        Assert.True(frames[^3].IsLit, "Her flashlight was off before the scene.");
        Assert.True(frames[^2].Clicked, "Her flashlight was not switched as the scene took her over.");
        Assert.True(frames[^1].IsLit);
    }

    [Fact]
    public void The_camera_stays_where_the_crossing_left_it()
    {
        using var game = TestGame.Bare();
        var scene = Named("crossing").Begin(game);
        game.RunUntil(() => scene.terminoCutscene, within: 120);
        var camera = BrenkoPrefs.CutsceneCam.Self;
        var left = camera.LocalPosition;

        game.Step(3);

        // Without a parent, the local position is the world position, so the comparison below
        // shows that the camera has not moved in the world.
        Assert.Null(camera.Parent);
        Assert.Equal(left, camera.LocalPosition);
    }

    /// <summary>
    /// One that leads straight into what follows leaves the screen black, and that begins at once: the camp's scenes
    /// leave her locked for the next, and the finale gives her back under the credits.
    /// </summary>
    private static void AssertLedOn(TestGame game, StagedScene staged)
    {
        // Pairs the sign that the next part has begun with whether she must still be locked. A
        // scene that does not free her and has no arm here throws, so a new one needs its own
        // entry.
        var (follows, staysLocked) = staged.Name switch
        {
            "capture" => (() => Scene.All<CommanderScene>().Any(scene => scene.comenzoCutscene), true),
            "commander" => (() => Scene.All<ReunionScene>().Any(scene => scene.comenzoCutscene), true),
            "finale" => ((Func<bool>)(() => Preferences.Get(PreferenceKey.StoryCompleted, 0) == 1), false),
            _ => throw new ArgumentException($"Nothing is known to follow {staged.Name}."),
        };
        Assert.Equal(1, BrenkoPrefs.black.Self.Require<Picture>().Alpha, 0.01f);
        Assert.Equal(staysLocked, !game.Player.playerCtrl.canMove);
        game.RunUntil(follows, within: 1);
    }

    /// <summary>
    /// Single throws when a name is missing or used twice, so the names in the inline data must
    /// each match exactly one staged scene.
    /// </summary>
    private static StagedScene Named(string name) => StagedScene.All.Single(staged => staged.Name == name);

    /// <summary>
    /// Returns the first fault found, or null when there is none or nothing can be judged. The wall
    /// check comes before the speaker check, so cutaways and shots without a speaker are still
    /// tested for it.
    /// </summary>
    private static string? FaultOfPicture(Director director, StagedScene staged)
    {
        var camera = Camera.Current!;
        var eye = camera.Self.Position;
        // More than half covered by black, the picture is not judged at all.
        if (BrenkoPrefs.black.Self.Require<Picture>().Alpha > 0.5f)
            return null;
        if (PhysicsWorld.AnyInSphere(eye, 0.08f, Scenery))
            return "the camera is in a wall";
        if (
            director.Speaker is not { Head.Position: var head } speaker
            || staged.Cutaways.Contains(director.CurrentShot)
        )
            return null;
        // The head must project strictly between 0 and 1 on both axes, so an X of 1.2 is out of
        // frame; the test on Z also turns down a head that is not in front of the camera.
        if (camera.Project(head) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
            return $"{speaker.Figure.Name} is out of frame";
        return PhysicsWorld.Line(eye, head, Scenery) ? $"{speaker.Figure.Name} is hidden" : null;
    }

    private static void AssertHandedBack(TestGame game, StagedScene staged)
    {
        if (!staged.FreesHer)
        {
            AssertLedOn(game, staged);
            return;
        }

        var player = game.Player;
        game.RunUntil(() => player.playerCtrl.canMove && !BrenkoPrefs.reproduciendoCutscene, within: 6);
        // Control can return before the blends are over, so the pose weight, the look weight and
        // the black picture get time to reach the values checked below.
        game.Run(1.5f);

        Assert.Same(player.MainCam, Camera.Current);
        Assert.True(
            player.playerCtrl is { canMove: true, canUseCam: true } && player.puedeAtacar && !player.usandoCursor
        );
        Assert.True(
            player.playerAnim.currentAnim!.GetWeight(PlayerCharacterAnimation.layerCutscene) <= 0,
            "She is still in a pose."
        );
        // A player without a LookAtSkin counts as having no look weight.
        Assert.Equal(0, player.LookAtSkin?.Weight ?? 0);
        Assert.False(BrenkoPrefs.BotonSaltar.Self.IsLive);
        Assert.Equal(0, BrenkoPrefs.black.Self.Require<Picture>().Alpha, 0.01f);
        // Only scenes that declare an end spot are held to one.
        if (staged.EndsAt is { } end)
            Assert.InRange(player.Self.DistanceTo(end), 0, 0.3f);
    }
}
