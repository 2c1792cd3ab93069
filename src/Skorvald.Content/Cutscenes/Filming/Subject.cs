namespace Skorvald.Content.Cutscenes;

/// <summary>What a camera is pointed at: somebody's eyes, an object or a point, with the way that it faces.</summary>
public sealed class Subject(Func<Spot> locate)
{
    private const float EyesOverHeadBone = 0.06f;

    public static readonly Subject Tais = new(() =>
        Eyes(BrenkoPrefs.CurrentPlayer.Cabeza, BrenkoPrefs.CurrentPlayer.Self)
    );

    /// <summary>Where it is now.</summary>
    public Spot Spot => locate();

    public static implicit operator Subject(Actor actor)
    {
        var head = actor.Head;
        return new(() => Eyes(head, actor.Figure));
    }

    public static implicit operator Subject(SceneObject thing) => new(() => new(thing.Position, thing.Forward.Yaw));

    public static implicit operator Subject(Spot spot) => new(() => spot);

    public static implicit operator Subject(Vector3 point) => new Spot(point);

    /// <summary>The point half way between two others, facing as the first does.</summary>
    public static Subject Between(Subject one, Subject other) =>
        new(() => one.Spot with { Position = (one.Spot.Position + other.Spot.Position) / 2 });

    private static Spot Eyes(SceneObject head, SceneObject body) =>
        new(head.Position + head.Up * EyesOverHeadBone, body.Forward.Yaw);
}
