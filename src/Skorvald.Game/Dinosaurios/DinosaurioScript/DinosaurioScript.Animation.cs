/*
 * Feeds the creature's state to its animator and moves its head towards what it chases.
 * ActualizarAnim turns navigation speed and estadoIA into animator flags. ActualizarIK fades the
 * weight of lookIK up or down according to IKState, which the behaviour states set, and takes the
 * point to look at from VisibleLookPoint.
 */
namespace Skorvald.Game.Dinosaurios;

// Telling the animation what it is doing, and keeping its eyes on the target.
public sealed partial class DinosaurioScript
{
    private const string LookPointName = "LOOKPOS";
    private const float LookPointHeight = 1.5f;
    private const float LookRange = 20;

    private static readonly LayerSet LookBlockers = LayerSet.Of(
        Layer.Default,
        1,
        Layer.Agua,
        Layer.Interface,
        Layer.Concreto,
        Layer.Tierra,
        Layer.Hierba,
        Layer.Metal,
        Layer.Madera,
        Layer.Hojas,
        Layer.Barrier,
        Layer.Prop,
        Layer.Loot,
        Layer.PropMove,
        Layer.Terreno,
        Layer.Puerta,
        29,
        30,
        31
    );

    /// <summary>One of <see cref="HeadLook"/>.</summary>
    public int IKState;
    public LookAt? lookIK;

    public void AnimacionEspecifica(string animacion) => dinoAnim.Play(animacion);

    private void ActualizarAnim()
    {
        if (dinoNav is not null)
        {
            // Moving at under a fifth of the wanted speed counts as standing. With velocidadNormal
            // at 3, a set speed of 3 walks and one of 3.5 runs.
            var walks = dinoNav is { Enabled: true, Stopped: false } && dinoSpeedFloat >= 0.2f;
            dinoAnim.Set("Walking", walks);
            dinoAnim.Set("Running", walks && dinoNav.Speed >= velocidadNormal + 0.1f);
        }
        dinoAnim.Set("Searching", estadoIA == CreatureState.Wander);
        dinoAnim.Set("Sleeping", estadoIA == CreatureState.Sleep);
        dinoAnim.Set("Eating", estadoIA == CreatureState.Graze);
    }

    private void ActualizarIK()
    {
        if (lookIK is not { } head)
            return;

        // The weight is cut in this frame; the next call takes the release branch, finds it at 0
        // and clears the target.
        if (IKState == HeadLook.DropAtOnce)
            (head.Weight, IKState) = (0, HeadLook.Release);
        else if (IKState == HeadLook.Release)
        {
            head.Weight = Maths.MoveTowards(head.Weight, 0, Clock.Delta);
            if (head.Weight == 0)
                head.Target = null;
        }
        else if (IKState == HeadLook.AtTarget && Objetivo.Exists)
        {
            var point = VisibleLookPoint(Objetivo);
            // A point already held stays while the weight sinks, so a target that goes out of
            // sight is let go gradually, over up to a second.
            if (!head.Target.Exists)
                head.Target = point;
            head.Weight = Maths.MoveTowards(head.Weight, point is null ? 0 : 1, Clock.Delta);
        }
    }

    private SceneObject? VisibleLookPoint(SceneObject target)
    {
        if (DistanciaObjetivo >= LookRange)
            return null;
        var point = target.Find(LookPointName) ?? target.AddChild(LookPointName, Vector3.UnitY * LookPointHeight);
        return PhysicsWorld.Line(Chest, point.Position, LookBlockers) ? null : point;
    }
}
