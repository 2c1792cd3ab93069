namespace Skorvald.Engine.Scenes;

/// <summary>A scene on its way in. It replaces the present one at the end of a frame, once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only the activation is left.</summary>
    public const float Ready = 0.9f;

    private readonly Task[] preparations;

    internal SceneLoad(SceneDefinition scene, bool prepared)
    {
        (Definition, WasPrepared) = (scene, prepared);
        preparations = prepared ? [.. scene.Preparations.Select(action => Task.Run(action))] : [];
        if (Runtime.IsRepeatable)
            Task.WaitAll(preparations);
    }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; private set; }

    public float Progress =>
        IsDone ? 1
        : IsPrepared ? Ready
        : Ready * preparations.Count(static task => task.IsCompleted) / preparations.Length;

    internal SceneDefinition Definition { get; }

    /// <summary>Whether its preparations were made before it took over.</summary>
    internal bool WasPrepared { get; }

    internal bool IsPrepared => Array.TrueForAll(preparations, static task => task.IsCompleted);

    internal void Activate()
    {
        Task.WaitAll(preparations);
        Scene.Clear();
        IsDone = true;
        Scene.Build(Definition.Build);
    }
}
