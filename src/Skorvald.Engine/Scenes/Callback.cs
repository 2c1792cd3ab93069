namespace Skorvald.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Quit = 1 << 8,
}
