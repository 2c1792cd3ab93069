/*
 * Decides anew in each frame which touch controls are visible. The conditions build on each other:
 * shown requires touch input, running time and a living, visible player; moves adds that she can
 * move; holds adds that her hands are not empty. Each control then takes one of these and its own
 * extra condition.
 */
namespace Skorvald.Game.Core;

/// <summary>Shows each on-screen control only while the local player could use it.</summary>
public sealed class TouchControlsScript : Component
{
    public required Picture CamZone,
        Move,
        MoveZone,
        Interact,
        Sprint,
        Jump,
        Pause,
        Extra,
        Next,
        Previous,
        Aim,
        Fire,
        Reload,
        Aid,
        Grenade;

    protected override void OnFrame()
    {
        var master = BrenkoPrefs.CurrentPlayer;
        // The pattern also fails on a null player, and the later conditions read master only after
        // shown has held.
        var shown =
            BrenkoInputs.cualInput == InputMode.Touch
            && Clock.Scale > 0
            && master is { Exists: true, Muerto: false, EsVisible: true };
        var moves = shown && master.playerCtrl.canMove;
        var holds = moves && master.playerInv.currentSlot != PlayerInventory.EmptyHands;

        Move.Enabled = MoveZone.Enabled = Sprint.Enabled = Jump.Enabled = Extra.Enabled = moves;
        // The camera and pause controls depend on shown alone, so they can stay while she cannot
        // move.
        CamZone.Enabled = shown && master.playerCtrl.canUseCam;
        Pause.Enabled = shown && master.puedePausar;
        Next.Enabled = Previous.Enabled = moves && master.puedeSortear;
        Interact.Enabled = moves && master is { puedeInteractuar: true, atacado: false, apuntando: false };
        Aim.Enabled = holds;
        // Only a held item with an ArmaScript can be reloaded, and not while aiming.
        Reload.Enabled = holds && !master.apuntando && master.HeldItem?.Get<ArmaScript>() is not null;
        // The fire button appears only while the aim input is held.
        Fire.Enabled = holds && BrenkoInputs.rightClick;
        Grenade.Enabled = moves && master.Granadas > 0;
        Aid.Enabled = moves && master.Curas > 0;
    }
}
