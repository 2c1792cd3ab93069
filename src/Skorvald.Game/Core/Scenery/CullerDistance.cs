/*
 * Measures the distance to the player at intervals and switches four groups of effects by it:
 * lights, particle emitters, views and sound sources. The timer starts at the first frame and
 * calls Check, which hands the result to Switch. Other code can halt the timer with StopChecking,
 * leaving the effects in a state of its choice, and resume it with StartChecking.
 */
namespace Skorvald.Game.Core;

/// <summary>Switches its effects on while the player is near and off while she is far.</summary>
public sealed class CullerDistance : Component
{
    public IReadOnlyList<Light> Luz = [];
    public IReadOnlyList<ParticleEmitter> Particulas = [];
    public IReadOnlyList<View> Render = [];
    public IReadOnlyList<SoundSource> Sources = [];
    public required float DistanciaCull;
    public float TiempoCheck = 1;
    public bool DebugDistance;

    public void Check()
    {
        var Dist = Self.DistanceTo(BrenkoPrefs.CurrentPlayer.Self);
        // At exactly DistanciaCull the effects go off.
        Switch(Dist < DistanciaCull);
        if (DebugDistance)
            Log.Info($"{Dist}");
    }

    public void StopChecking(bool ActivarTodo)
    {
        // The timer is cancelled first, so no later check overrides the state set here.
        Cancel(Check);
        Switch(ActivarTodo);
    }

    public void StartChecking()
    {
        // Checks at once, since the first scheduled check may be up to twice TiempoCheck away.
        Check();
        Schedule();
    }

    protected override void OnFirstFrame() => Schedule();

    /// <summary>A group is judged by its first member.</summary>
    private static void Switch<T>(
        IReadOnlyList<T> group,
        bool on,
        Func<T, bool> isOn,
        Action<T> turnOn,
        Action<T> turnOff
    )
    {
        // Leaves a group alone when its first member already has the wanted state, so playing
        // emitters and sounds are not restarted at each check.
        if (group.Count == 0 || isOn(group[0]) == on)
            return;
        foreach (var member in group)
            (on ? turnOn : turnOff)(member);
    }

    private void Switch(bool on)
    {
        Switch(Luz, on, light => light.Enabled, light => light.Enabled = true, light => light.Enabled = false);
        Switch(Particulas, on, emitter => emitter.IsPlaying, emitter => emitter.Play(), emitter => emitter.Stop());
        Switch(Render, on, view => view.Enabled, view => view.Enabled = true, view => view.Enabled = false);
        Switch(Sources, on, source => source.IsPlaying, source => source.Play(), source => source.Stop());
    }

    // Uneven intervals keep many cullers from all checking in one frame.
    private void Schedule() =>
        Every(TiempoCheck * Chance.Range(0.5f, 2), Check, firstAfter: TiempoCheck * Chance.Range(0.5f, 2));
}
