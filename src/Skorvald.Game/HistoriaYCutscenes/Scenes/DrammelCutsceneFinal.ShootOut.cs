/*
 * Runs the gunfight as a loop that goes on until Drammel is hit. EvenTheOdds first makes sure she
 * has health and a weapon; then Fire is called every 0.75 seconds and works from PosDisparoPlayer,
 * the place of her chest at the previous shot. Once his DetectorDisparo reports a hit, the loop
 * ends and his fall is played.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

// He fires at where she stood at his last shot, so she lives by moving; from close up he cannot miss.
public sealed partial class DrammelCutsceneFinal
{
    private const float SecondsBetweenShots = 0.75f;
    private const float ShotDamage = 35;
    private const float PointBlankDamage = 100;
    private const float ShotPush = 20;
    private const float LeastHealth = 50;

    public required SceneObject Pistola;
    public required IReadOnlyList<ParticleEmitter> MuzzlePistola;
    public required IReadOnlyList<ParticleEmitter> SangreParticulasDrammel;
    public required Sound SonidoDisparo;
    public required Sound SonidoDrammelDisparado;
    public required Material DrammelSangre1;
    public bool drammelComenzoDisparar;
    public bool disparoDrammel;

    private Vector3 PosDisparoPlayer;

    private static Vector3 HerChest => Player.Self.Position + Vector3.UnitY;

    /// <summary>
    /// True beyond either limit, judged at the moment of firing. PlayerWalkPos, at x -349.29 and z
    /// 124.84, is outside the zone, so she doesn't start in it.
    /// </summary>
    public static bool playerSeAcercoMucho() => Player.Self.Position is { Z: < 122.49f } or { X: > -347.13f };

    private static void EvenTheOdds()
    {
        // Health is only ever raised: 30 becomes 50, 80 stays 80.
        Player.Salud = Math.Max(Player.Salud, LeastHealth);
        if (!Player.playerInv.Slot[1].Exists)
            BrenkoPrefs
                .shooter.Armas[FirearmId.Pistola]
                .Create()
                .Require<ObjetoScript>()
                .IrseAlInventario(1, Efectos: false, Player);
    }

    private IEnumerator<Wait> ShootOut()
    {
        PosDisparoPlayer = HerChest;
        Pistola.Active = true;
        yield return Wait.Seconds(0.667f);

        director.ReserveDialogue(false);
        Player.ActivarCamMov();
        EvenTheOdds();
        drammelComenzoDisparar = true;
        var drammelDisp = Drammel.Figure.GetInChildren<DetectorDisparo>()!;
        // Due at once, so his first shot goes to where she stood when the pistol appeared, 0.667
        // seconds before. Later ones are timed from the last real shot, so a slow frame doesn't
        // cause a burst.
        var nextShot = Clock.Time;
        // A dead player keeps the loop going even if he has been hit, so his fall is not played
        // over her death.
        do
        {
            if (Clock.Time >= nextShot)
            {
                Fire();
                nextShot = Clock.Time + SecondsBetweenShots;
            }

            // If she dies first the scene never ends: the story reloads her last save.
            if (Player.Muerto)
                StopAllSequences();
            yield return Wait.Frame;
        } while (!drammelDisp.RecibioDisparo || Player.Muerto);

        director.DejarMirarLookAt(Drammel, 4);
        Drammel.Play("DrammelDisparo 0");
        Drammel.Pose(4);
        Bloody(DrammelSangre1);
        director.Sound(SonidoDrammelDisparado);
        Play(SangreParticulasDrammel);
        disparoDrammel = true;
        yield return Wait.Seconds(3);
    }

    private void Fire()
    {
        Drammel.Play("DrammelDisparo");
        Play(MuzzlePistola);
        director.Sound(SonidoDisparo);
        var (target, damage) = playerSeAcercoMucho() ? (HerChest, PointBlankDamage) : (PosDisparoPlayer, ShotDamage);
        // Only the player layer is tested, and the line ends at the target, so she is hit if she
        // still crosses it.
        if (PhysicsWorld.Line(Pistola.Position, target, LayerSet.Of(Layer.Player), out var hit))
            BrenkoPrefs.shooter.NuevoDisparo(
                Drammel.Figure,
                Pistola,
                damage,
                ShotPush,
                hit.Object,
                hit.Point,
                hit.Normal,
                decal: true,
                Quema: false,
                puedeHeadshot: false
            );
        PosDisparoPlayer = HerChest;
    }

    private void Bloody(Material stains) => Drammel.Figure.GetInChildren<SkinnedView>()!.Material = stains;
}
