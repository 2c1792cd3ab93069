namespace Skorvald.Engine.Interface;

/// <summary>Turns a held key into one step at once and then, after a pause, a steady run of steps.</summary>
internal struct Repeater
{
    private const float FirstPause = 0.4f;
    private const float Interval = 0.11f;

    private bool wasHeld;
    private float wait;

    public bool Fires(bool held)
    {
        var first = held && !wasHeld;
        wasHeld = held;
        wait -= Clock.RealDelta;
        if (!first && (!held || wait > 0))
            return false;

        wait = first ? FirstPause : Interval;
        return true;
    }
}
