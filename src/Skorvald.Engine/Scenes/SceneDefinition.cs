namespace Skorvald.Engine.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Content worth making on other threads while a loading screen shows. None of it may touch the scene.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
