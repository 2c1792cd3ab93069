/*
 * Runs a small staged scene: a group stands with heads turned to a target until something comes
 * too close, then flees and is removed. OnFirstFrame sets up the agents, heads and animations;
 * OnFrame watches the distance and starts the sequence Huir once. Huyo marks that the flight has
 * begun, and nothing here resets it.
 */
namespace Skorvald.Game.Dinosaurios;

/// <summary>A few harmless creatures that watch the player from a distance and bolt when she comes near.</summary>
public sealed class DinoAcechadorScript : Component
{
    private const float SecondsUntilGone = 20;

    /// <summary>The first one's distance decides for the whole group.</summary>
    public required IReadOnlyList<Agent> Navs;
    public required IReadOnlyList<LookAt> LookAts;
    public required IReadOnlyList<AnimationController> Anims;
    public required SceneObject DondeHuir;
    public required float DistanciaMinima;
    public required string AnimacionInicial;
    public required string AnimacionHuyendo;

    /// <summary>Set, like <see cref="DeQueHuir"/>, before the group's first frame.</summary>
    public SceneObject? QueMirar;
    public SceneObject? DeQueHuir;
    public bool Huyo;

    /// <summary>
    /// With nothing to flee from, the distance is infinite and the group stays. Otherwise Navs
    /// needs at least one member.
    /// </summary>
    private float Distancia => DeQueHuir.Exists ? Navs[0].Self.DistanceTo(DeQueHuir) : float.PositiveInfinity;

    protected override void OnFirstFrame()
    {
        // Random priorities and speeds keep the group from moving in step.
        foreach (var agent in Navs)
            (agent.Priority, agent.Speed, agent.TurnSpeed) = (Chance.Range(0, 99), Chance.Range(6, 9), 5000);
        foreach (var head in LookAts)
            (head.Weight, head.Target) = (1, QueMirar);
        PlayOnAll(AnimacionInicial);
    }

    protected override void OnFrame()
    {
        // Huyo is tested first, so the distance is no longer measured once the group flees and its
        // first member may be gone.
        if (Huyo || Distancia >= DistanciaMinima)
            return;
        Huyo = true;
        Run(Huir());
    }

    private IEnumerator<Wait> Huir()
    {
        foreach (var agent in Navs)
        {
            agent.GoTo(DondeHuir.Position);
            // Removal is timed from the start of the flight, whether or not the creature has
            // reached DondeHuir.
            agent.Self.Destroy(SecondsUntilGone);
        }
        // For half a second they still look at the target and keep their first animation, although
        // they have been sent off.
        yield return Wait.Seconds(0.5f);

        foreach (var head in LookAts)
            head.Weight = 0;
        PlayOnAll(AnimacionHuyendo);
    }

    private void PlayOnAll(string state)
    {
        foreach (var controller in Anims)
            controller.Play(state);
    }
}
