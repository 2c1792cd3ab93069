namespace Skorvald.Content.Story;

/// <summary>An unseen fence that keeps her on the story's way, and says why when she walks into it.</summary>
internal static class Cordon
{
    private const float Height = 40;
    private const float Thickness = 1;
    private const float SecondsBetweenLines = 8;

    /// <summary>Only she is stopped: creatures, shots and the look ray pass through.</summary>
    public static SceneObject Around(SceneObject parent, string lines, Colour voice, params Xy[] corners)
    {
        var cordon = parent.Mark("Bloqueador", Vector3.Zero);
        cordon.Layer = Layer.IgnoreRays;
        cordon.Add(
            new DialogoColisionScript
            {
                Dialogos = Staging.Voices.Entry(lines),
                Color = voice,
                Cooldown = SecondsBetweenLines,
            }
        );
        foreach (var (start, end) in corners.Zip([.. corners[1..], corners[0]]))
        {
            var (from, to) = (Atlas.OnLand(start.X, start.Y), Atlas.OnLand(end.X, end.Y));
            var run = (to - from).Flat;
            cordon.Add(
                new BoxCollider
                {
                    Centre = (from + to) / 2,
                    Rotation = Rotations.Yaw(run.Yaw),
                    Size = new(Thickness, Height, run.Length() + Thickness),
                }
            );
        }
        return cordon;
    }
}
