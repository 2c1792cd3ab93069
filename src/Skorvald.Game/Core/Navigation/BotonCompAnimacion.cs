namespace Skorvald.Game.Core;

/// <summary>Highlights a line of a computer's menu with an arrow and a glow.</summary>
public sealed class BotonCompAnimacion : ButtonHighlight
{
    private const float GlowStrength = 0.5f;

    private string textoOriginal = "";

    protected override void Apply()
    {
        textoOriginal = texto.Text;
        texto.Text = "→" + textoOriginal;
        texto.Halo = texto.Colour with { A = GlowStrength };
    }

    protected override void Restore() => (texto.Text, texto.Halo) = (textoOriginal, Colour.Clear);
}
