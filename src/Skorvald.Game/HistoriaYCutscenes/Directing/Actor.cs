namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>Someone who plays in a scene: their figure, its head, and the colour of their lines.</summary>
public sealed record Actor(SceneObject Figure, Colour Colour)
{
    public AnimationController Animation => Figure.Require<AnimationController>();

    public LookAt Look => Figure.Require<LookAt>();

    public SceneObject Head => Look.Head;

    /// <summary>Moves on to one of the poses that the scene numbers for this actor.</summary>
    public void Pose(int number) => Animation.Set("Anim", number);

    public void Play(string state) => Animation.Play(state);

    public void Show(bool shown = true) => Figure.Active = shown;
}

/// <summary>A figure that moves its mouth while its line is on the screen.</summary>
public interface ISpeaker
{
    void Speak(float seconds);
}
