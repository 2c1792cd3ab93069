namespace Skorvald.Engine.Interface;

/// <summary>Something drawn in its object's area: a label or a picture. A disabled one is hidden and takes no pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>As it appears on the screen (not linear); a picture's sprite is multiplied by it.</summary>
    public Colour Colour = Colour.White;

    /// <summary>Whether the pointer stops here and goes to the nearest control at or above this object.</summary>
    public bool TakesPointer;

    public Area Area => field ??= Area.Of(Self);

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Steps that bring the alpha to a value, at so much per second of game time.</summary>
    public IEnumerator<Wait> FadeTo(float alpha, float speed = 1) =>
        Ramp.Of(() => Alpha, value => Alpha = value, alpha, speed);

    internal abstract void Draw(DrawList list, float opacity);
}
