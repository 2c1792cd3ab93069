namespace Skorvald.Game.Core;

/// <summary>Highlights a button by the colour of its label, a little growth and a random tilt.</summary>
public sealed class BotonAnimacion : ButtonHighlight
{
    public Colour colorAnimado = Colour.White;

    /// <summary>Added to the button's scale.</summary>
    public float escalaAnimada;

    /// <summary>The largest tilt, in degrees.</summary>
    public float ZRotacion;

    private static readonly Dice Tilts = new(0);

    private Colour colorOriginal;
    private float escalaNormal;
    private float rotacionOriginal;

    protected override void Apply()
    {
        var area = Area.Of(Self);
        (colorOriginal, escalaNormal, rotacionOriginal) = (texto.Colour, area.Scale, area.Angle);
        texto.Colour = colorAnimado;
        area.Scale += escalaAnimada;
        area.Angle += Tilts.Spread(ZRotacion);
    }

    protected override void Restore()
    {
        var area = Area.Of(Self);
        (texto.Colour, area.Scale, area.Angle) = (colorOriginal, escalaNormal, rotacionOriginal);
    }
}
