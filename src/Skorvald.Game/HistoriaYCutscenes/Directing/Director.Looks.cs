namespace Skorvald.Game.HistoriaYCutscenes;

// Turning heads. Speeds are in weight, or share of the way, per second.
public sealed partial class Director
{
    private readonly Dictionary<LookAt, Sequence> weighings = [];
    private readonly Dictionary<LookAt, Sequence> glances = [];

    public void MirarLookAt(Actor who, SceneObject target, float velocidad = 1)
    {
        glances.GetValueOrDefault(who.Look)?.Stop();
        who.Look.Target = target;
        Replace(weighings, who.Look, who.Look.TurnTo(1, velocidad));
    }

    public void DejarMirarLookAt(Actor who, float velocidad = 1) =>
        Replace(weighings, who.Look, who.Look.TurnTo(0, velocidad));

    /// <summary>Carries a look across from its present target to another.</summary>
    public void MirarOtraCosa(Actor who, SceneObject nuevoTarget, float velocidad = 1) =>
        Replace(glances, who.Look, Glance(who.Look, nuevoTarget, velocidad));

    // Two sequences that wrote the same solver would pull it back and forth for ever.
    private void Replace(Dictionary<LookAt, Sequence> running, LookAt look, IEnumerator<Wait> steps)
    {
        running.GetValueOrDefault(look)?.Stop();
        running[look] = scene.Run(steps);
    }

    private IEnumerator<Wait> Glance(LookAt look, SceneObject to, float speed)
    {
        var from = look.Target.Exists ? look.Target : to;
        var point = look.Target = scene.Self.AddChild("Glance");
        for (var progress = 0f; progress < 1; )
        {
            progress += speed * Clock.Delta;
            point.Position = Maths.Lerp(from.Position, to.Position, progress);
            yield return Wait.Frame;
        }
        look.Target = to;
        point.Destroy();
    }
}
