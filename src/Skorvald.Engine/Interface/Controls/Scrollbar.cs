/*
 * Keeps a handle in step with a scroll view and turns pointer and direction input into scrolling.
 * The position lives in View alone: Nudge and the pointer methods write it there. OnAfterFrame
 * then reads it back to place and size the handle.
 */
namespace Skorvald.Engine.Interface;

/// <summary>Shows and moves the position of a scroll view. It is hidden while all the content is in view.</summary>
public sealed class Scrollbar : Control
{
    private const float StepUnits = 60;
    private const float ShortestHandle = 0.08f;

    public required ScrollView View;
    public required Area Handle;

    protected internal override bool KeepsDrag => true;

    private float HandleShare => Math.Max(View.VisibleShare, ShortestHandle);

    internal override bool Nudge(Direction direction)
    {
        // The is test binds before !=, so this rejects directions off the bar's axis, and
        // Selection.Move then looks for a neighbour.
        if (View.Across != direction is Direction.Left or Direction.Right)
            return false;

        var before = View.Progress;
        View.ScrollBy(direction is Direction.Up or Direction.Left ? -StepUnits : StepUnits);
        return View.Progress != before;
    }

    protected override void OnAfterFrame()
    {
        Interactable = View.VisibleShare < 1;
        Area.Opacity = Interactable ? 1 : 0;
        Handle.Anchor = Handle.Pivot = View.Across
            ? new Vector2(View.Progress, 0.5f)
            : new Vector2(0.5f, View.Progress);
        Handle.Stretch = (View.Across ? Vector2.UnitX : Vector2.UnitY) * HandleShare;
    }

    protected internal override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        OnPointerDrag(position);
    }

    protected internal override void OnPointerDrag(Vector2 position)
    {
        // Centres the handle on the pointer: with a share of 0.2, fractions 0.1 to 0.9 cover
        // progress 0 to 1.
        if (IsPressed)
            View.Progress = (View.Along(Area.FractionAt(position)) - HandleShare / 2) / (1 - HandleShare);
    }
}
