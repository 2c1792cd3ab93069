namespace Skorvald.Content.Cutscenes;

/// <summary>The words in which scenes and standing groups are set up.</summary>
public static class Staging
{
    private const float BumpCooldown = 20;

    public static readonly TextTable Voices = new("voices");

    /// <summary>Adds a scene to an object, with a crew to film the shots that its script calls by name.</summary>
    public static T Film<T>(this SceneObject set, T scene, params (string Name, CameraShot Shot)[] shots)
        where T : Cutscene
    {
        scene.Shots = StateMachine.Of([.. shots.Select(named => (named.Name, Clip.Still))]);
        set.Add(new CameraCrew { Filmed = set.Add(scene), Shots = shots.ToDictionary() });
        return scene;
    }

    /// <summary>An empty child at a point of the world.</summary>
    public static SceneObject Mark(this SceneObject set, string name, Vector3 point, float yaw = 0)
    {
        var mark = set.AddChild(name);
        mark.SetPose(point, Rotations.Yaw(yaw));
        return mark;
    }

    public static SceneObject Mark(this SceneObject set, string name, Spot spot) =>
        set.Mark(name, spot.Position, spot.Yaw);

    /// <summary>Makes someone solid, and gives them a line of the table "voices" to say when she talks to them.</summary>
    /// <param name="height">Less for someone who sits or lies.</param>
    public static Actor Says(this Actor actor, string line, float height = 1.75f)
    {
        var figure = actor.Figure;
        (figure.Tag, figure.Layer) = (Tags.Interactable, Layer.Prop);
        figure.Add(
            new CapsuleCollider
            {
                Centre = Vector3.UnitY * height / 2,
                Height = height,
                Radius = 0.32f,
            }
        );
        figure.Add(
            new NuevoDialogoLookAtScript
            {
                Dialogo = Voices.Entry(line),
                ColorPersonalizado = actor.Colour,
                esImportante = true,
            }
        );
        figure.Add(
            new DialogoColisionScript
            {
                Dialogos = Voices.Entry("bumped"),
                Color = actor.Colour,
                Cooldown = BumpCooldown,
            }
        );
        return actor;
    }
}
