/*
 * Checks achievements that depend on a running count by setting that count just short of its mark
 * and letting one real pistol shot carry it over. A shot at an egg serves the rows with broken
 * eggs, and a shot at a raptor serves the rows for kills and points. Both go through Shoot, which
 * needs an armed player and a target in view.
 */
namespace Skorvald.Game.Tests.Story;

/// <summary>The achievements that a count brings, each earned by a shot of her own in the story.</summary>
public sealed class EarningTests : IDisposable
{
    private const int RaptorPoints = 50;

    /// <summary>
    /// The test framework creates a new instance for each row, so counts and unlocked achievements
    /// start from a fresh game each time.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>
    /// Points begin at 49,951 or 99,951, so a raptor worth 50 brings them to 50,001 or 100,001. The
    /// egg rows begin with 7 or 15 broken and the shot adds one.
    /// </summary>
    [Theory]
    [InlineData(Achievement.MegaStreak, 500, 0, 0)]
    [InlineData(Achievement.GreatCollector, 0, 50_000 - RaptorPoints + 1, 0)]
    [InlineData(Achievement.MegaCollector, 0, 100_000 - RaptorPoints + 1, 0)]
    [InlineData(Achievement.InvasiveSpecies, 0, 0, 7)]
    [InlineData(Achievement.ExtinctAgain, 0, 0, 15)]
    public void A_count_brought_past_its_mark_by_a_shot_earns_its_achievement(
        int achievement,
        int kills,
        int totalPoints,
        int eggsBroken
    )
    {
        var story = game.StageStory(Stage.RadioStation, Atlas.Crash.Start);
        story.Enabled = false;
        Player.playerInt.AimAssist = false;
        (BrenkoPrefs.Kills, BrenkoPrefs.PuntosTotales) = (kills, totalPoints);
        var egg = Scene.All<HuevoScript>().MinBy(egg => egg.Self.DistanceTo(Player.Self))!;
        // The egg to be shot is left out, otherwise breaking it would not raise the count.
        var others = Enumerable.Range(0, story.HuevosExplotados.Length).Where(number => number != egg.NumeroHuevo);
        foreach (var broken in others.Take(eggsBroken))
            story.HuevosExplotados[broken] = true;
        // The prepared count alone must not unlock anything; the shot has to.
        Assert.False(BrenkoPrefs.Logros.LogroDesbloqueado[achievement]);

        game.Arm(Firearms.Pistol);
        if (eggsBroken > 0)
            ShootFromNearby(egg.Self.Require<Collider>().Bounds.Centre);
        else
            ShootRaptor();

        Assert.True(BrenkoPrefs.Logros.LogroDesbloqueado[achievement]);
    }

    private void ShootRaptor()
    {
        var ahead = Player.Self.Position + Player.Self.Rotation.Turn(Vector3.UnitZ) * 6;
        Assert.True(Navigator.Nearest(ahead, 3, BodySize.Small, out var ground));
        // With so little health, a single hit is enough to kill.
        var raptor = game.Target(Bestiary.Velociraptor, ground, health: 5);
        raptor.PuntosMuerto = RaptorPoints;
        Shoot(raptor.Self.FindDescendant(Bones.Hips)!.Require<Collider>().Bounds.Centre);
        Assert.True(raptor.Muerto);
    }

    private void ShootFromNearby(Vector3 target)
    {
        // The map around the egg must be in place before standing ground can be looked for there.
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(target);
        game.Step();
        Assert.True(Navigator.Nearest(target + new Vector3(2, 0, 0), 2, BodySize.Small, out var stand));
        Player.Teletransportar(stand, Quaternion.Identity);
        game.Run(0.5f);
        Shoot(target);
    }

    private void Shoot(Vector3 target)
    {
        game.TurnViewTo(target);
        game.RaiseWeapon();
        // Aims a second time because raising the weapon can shift the view.
        game.TurnViewTo(target);
        game.Press(MouseButton.Left);
        game.RunUntil(() => !Player.disparando);
        game.Run(0.2f);
    }
}
