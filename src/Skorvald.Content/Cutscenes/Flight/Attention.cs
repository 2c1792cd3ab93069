namespace Skorvald.Content.Cutscenes;

/// <summary>Turns listeners' heads to whoever is speaking, and a speaker's to the player.</summary>
internal sealed class Attention : Component
{
    private const float TurnSpeed = 1.5f;

    public required Cutscene Scene { get; init; }

    /// <summary>Each with the number of the pose from which they have other things on their mind.</summary>
    public required (Actor Actor, int Until)[] Listeners { get; init; }

    protected override void OnFrame()
    {
        var (speaker, player) = (Scene.director.Speaker, BrenkoPrefs.CurrentPlayer);
        foreach (var (actor, until) in Listeners)
        {
            var listens = speaker is not null && actor.Animation.GetInt(Role.Cue) < until;
            actor.Look.Weight = Maths.MoveTowards(actor.Look.Weight, listens ? 0.9f : 0, TurnSpeed * Clock.Delta);
            if (speaker is not null)
                actor.Look.Target = speaker == actor || speaker.Figure == player.Skin ? player.Cabeza : speaker.Head;
        }
    }
}
