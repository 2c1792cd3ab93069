namespace Skorvald.Playtest;

/// <summary>
/// What the autopilot knows of the creatures about her, of the things she might pick up and of her own needs. These
/// senses read the game's state as it stands; a <see cref="Human"/>'s narrow it to what a player could see and hear.
/// </summary>
internal class Senses
{
    protected static readonly LayerSet InView = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player);

    protected static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    protected static SceneObject Eye => Player.MainCam.Self;

    /// <summary>The metres nearer that another attacker must be before she turns from the one she is fighting to it.</summary>
    public virtual float Attention => 1.5f;

    /// <summary>Takes in what has changed since the last frame.</summary>
    public virtual void Refresh() { }

    /// <summary>Whether she takes a creature to be after her.</summary>
    public virtual bool IsComingFor(DinosaurioScript creature) =>
        creature.estadoIA is CreatureState.Chase or CreatureState.Pursuit && creature.Objetivo == Player.Self;

    /// <summary>Where she believes a creature to be, or null if she knows nothing of it.</summary>
    public virtual Vector3? Where(DinosaurioScript creature) => creature.Self.Position;

    /// <summary>
    /// Whether a creature, so many metres short of where it stops, is about to bite, so that a blade should give ground
    /// rather than strike.
    /// </summary>
    public virtual bool IsAboutToBite(DinosaurioScript creature, float gap) =>
        gap < creature.distanciaExtraAtaque + 0.4f
        && (creature.Atacando ? IsWindingUp(creature.dinoAnim) : !creature.Rugiendo && gap < 0.5f);

    /// <summary>Whether a creature is in the middle of an attack, and so open to a blade once it has struck.</summary>
    public virtual bool IsAttacking(DinosaurioScript creature) => creature.Atacando;

    /// <summary>
    /// The head if she can see it, or else any part that she can; with <paramref name="inView"/> off, also a part
    /// that she could see by turning.
    /// </summary>
    public virtual Vector3? WeakSpot(DinosaurioScript creature, bool inView = true) => UnhiddenPart(creature);

    /// <summary>Whether she sees to a need that has come up: here at once.</summary>
    public virtual bool Minds(Need need, bool isDue) => isDue;

    /// <summary>Whether she knows of a thing that she might walk up to.</summary>
    public virtual bool HasSeen(SceneObject thing) => true;

    /// <summary>A part of a creature, head first, that no collider hides from her eye; only those in view if asked.</summary>
    protected static Vector3? UnhiddenPart(DinosaurioScript creature, Func<Vector3, bool>? isInView = null)
    {
        var parts = creature.Self.AllInChildren<Collider>();
        foreach (var part in parts.OrderBy(part => !part.Self.Name.Contains("Head")))
            if (
                isInView?.Invoke(part.Bounds.Centre) != false
                && PhysicsWorld.Line(Eye.Position, part.Bounds.Centre, InView, out var hit)
                && hit.Object.Root == creature.Self
            )
                return part.Bounds.Centre;
        return null;
    }

    private static bool IsWindingUp(AnimationController animation) =>
        animation.StateName()?.StartsWith("Attack") == true && animation.StateTime() < 0.55f * animation.StateLength();
}

/// <summary>What she must now and then see to between fights.</summary>
internal enum Need
{
    Healing,
    Reloading,
}
