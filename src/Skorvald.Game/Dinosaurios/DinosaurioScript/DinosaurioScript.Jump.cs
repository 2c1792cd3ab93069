/*
 * Decides on leaps and carries them out. EstablecerDestino calls ConsiderJump, which tries a
 * landing near the goal and, when the creature is stuck with no complete route, the nearest edge
 * ahead through JumpToEdge. Both end in Saltar, which starts SaltarCoroutine; that moves the body
 * itself in two straight halves over an apex.
 */
namespace Skorvald.Game.Dinosaurios;

// Leaping onto ledges and across gaps, where walking round is too long or impossible.
public sealed partial class DinosaurioScript
{
    private const float JumpHeight = 2;
    private const float ShortestJump = 1;

    /// <summary>How far from the point it aims at it looks for ground to land on.</summary>
    private const float LandingRange = 3;

    private static readonly LayerSet JumpBlockers = LayerSet.AllBut(
        Layer.IgnoreRays,
        Layer.Player,
        Layer.Dinosaurio,
        Layer.Dinosaurio2
    );

    public bool puedeSaltar;
    public bool Saltando;

    /// <summary>It leaps only at points nearer than this.</summary>
    public float distanciaMinimaSalto;

    public IEnumerator<Wait> SaltarCoroutine(Vector3 haciaDonde, bool rugir)
    {
        tiempoQuieto = 0;
        Saltando = true;
        yield return Wait.Frame;

        // The agent has to be off while the sequence sets the position, or both would move the
        // body.
        dinoNav?.Enabled = false;
        var (start, apex) = (Self.Position, ApexOfJump(haciaDonde));
        Run(GirarCuerpo(haciaDonde, QuickTurn));
        AnimacionEspecifica("Jump");
        yield return Wait.Frame;

        var half = dinoAnim.StateLength() / 2;
        // With a state of 1.2 seconds each half takes 0.6; at 0.9 the body is halfway from apex to
        // landing.
        for (var t = 0f; t < 2 * half; )
        {
            t += Clock.Delta;
            Self.Position = t < half ? Maths.Lerp(start, apex, t / half) : Maths.Lerp(apex, haciaDonde, t / half - 1);
            yield return Wait.Frame;
        }

        dinoNav?.Enabled = true;
        Saltando = false;
        // Routes planned before the leap start from the wrong place, so both delays are cleared
        // and the next call plans anew.
        nextNearRoute = nextFarRoute = 0;
        if (rugir)
            Run(RugidoCoroutine());
    }

    public bool ObjetivoEstaSaltando() =>
        Objetivo is { Layer: Layer.Player } && Objetivo.Get<MasterPlayer>() is { playerCtrl.isJumping: true };

    private void ConsiderJump(Vector3 point, bool isStuck)
    {
        var distance = Self.DistanceTo(point);
        // For a point 10 away a complete route of up to 20 is walked; a longer or incomplete one
        // lets it look for a leap.
        var isShortWalk = navPath.IsComplete && navPath.Length <= 2 * distance;
        if (isShortWalk)
            return;

        if (
            distance < distanciaMinimaSalto
            && Navigator.Nearest(point, LandingRange, agentType, out var landing)
            && !hayObstaculo(landing)
        )
            Saltar(landing);
        else if (isStuck && !navPath.IsComplete)
            JumpToEdge(Self.Position + (point - Self.Position).Normalised * 2);
    }

    /// <summary>The leap has to clear whatever is in its way, or no wall and no locked door would hold it.</summary>
    private void JumpToEdge(Vector3 probe)
    {
        // Another 1.5 seconds of standing still must pass before the next search for an edge,
        // whether this one succeeds or not.
        tiempoQuieto = 0;
        if (!Navigator.NearestEdge(probe, LandingRange, agentType, out var edge))
            return;
        var apex = ApexOfJump(edge);
        if (
            !PhysicsWorld.Line(Chest, apex, JumpBlockers)
            && !PhysicsWorld.Line(apex, edge + Vector3.UnitY, JumpBlockers)
        )
            Saltar(edge);
    }

    private void Saltar(Vector3 landing)
    {
        if (Self.DistanceTo(landing) >= ShortestJump)
            Run(SaltarCoroutine(landing, rugir: false));
    }

    private bool hayObstaculo(Vector3 landing) => PhysicsWorld.Line(Chest, landing + Vector3.UnitY, JumpBlockers);

    /// <summary>
    /// Halfway along and 2 above the mean height: between ground at 0 and a ledge at 4 the apex is
    /// at 4.
    /// </summary>
    private Vector3 ApexOfJump(Vector3 landing) => (Self.Position + landing) / 2 + Vector3.UnitY * JumpHeight;
}
