using Jitter2;
using Jitter2.Dynamics;

namespace Skorvald.Engine.Physics;

/// <summary>Ties the body on its object to another body or to the world.</summary>
public abstract class Joint : Component
{
    private RigidBody? tiedTwin;

    /// <summary>The other body, if there is one.</summary>
    internal virtual Body? Partner => null;

    /// <summary>Called before each step in which the body is awake.</summary>
    internal virtual void Prepare(World solver, Body body)
    {
        // A body's ties leave the solver with it whenever it falls asleep.
        if (tiedTwin != body.Twin)
            Tie(solver, body, tiedTwin = body.Twin!);
    }

    internal abstract void Tie(World solver, Body body, RigidBody twin);

    protected override void OnEnabled()
    {
        if (Self.Get<Body>() is { } body)
            body.Joint = this;
    }
}
