namespace Skorvald.Game.Core;

/// <summary>Marks a button from the moment it is pointed at or selected until the pointer or the selection leaves it.</summary>
public abstract class ButtonHighlight : Component
{
    public bool animado { get; private set; }

    protected Label texto => field ??= Self.GetInChildren<Label>()!;

    // It has to be listening before its menu makes the first selection.
    protected override int Order => -1;

    public void Animar()
    {
        if (!animado)
            Apply();
        animado = true;
    }

    public void Desanimar()
    {
        if (animado)
            Restore();
        animado = false;
    }

    protected abstract void Apply();

    protected abstract void Restore();

    protected override void OnCreated()
    {
        var control = Self.Require<Control>();
        control.PointerEntered += Animar;
        control.Selected += Animar;
        control.PointerLeft += Desanimar;
        control.Deselected += Desanimar;
    }
}
