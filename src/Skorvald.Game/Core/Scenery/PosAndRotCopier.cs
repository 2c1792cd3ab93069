/*
 * Copies another object's position, rotation or both, either after each frame or once on demand
 * through the two Once methods.
 */
namespace Skorvald.Game.Core;

/// <summary>Makes its object follow another, once everything else has moved.</summary>
public sealed class PosAndRotCopier : Component
{
    public SceneObject? objToCopy;
    public bool copyPos = true;
    public bool copyRot;

    /// <summary>
    /// A high order, to run late among the after-frame steps.
    /// </summary>
    protected override int Order => 100;

    /// <summary>
    /// With no object set it copies from itself, which changes nothing.
    /// </summary>
    public void copyPosOnce() => Self.Position = (objToCopy ?? Self).Position;

    public void copyRotOnce() => Self.Rotation = (objToCopy ?? Self).Rotation;

    protected override void OnAfterFrame()
    {
        if (!objToCopy.Exists)
            return;
        if (copyPos)
            copyPosOnce();
        if (copyRot)
            copyRotOnce();
    }
}
