using System.Diagnostics.CodeAnalysis;

namespace Skorvald.Engine.Scenes;

/// <summary>The one test for a reference that may be empty or may point at something destroyed.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] SceneObject? sceneObject)
    {
        public bool Exists => sceneObject is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool Exists => component is { IsDestroyed: false };
    }
}
