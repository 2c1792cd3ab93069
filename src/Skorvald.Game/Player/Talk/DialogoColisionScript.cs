namespace Skorvald.Game.Player;

/// <summary>Something that says one of its lines when the player bumps into it.</summary>
public sealed class DialogoColisionScript : Component, IContactListener
{
    public required LocalText Dialogos;
    public Colour Color = Colour.White;
    public bool Importante;

    /// <summary>Seconds before it may speak again; at 0 it speaks only once.</summary>
    public float Cooldown;
    public bool Dialogado;

    public void ContactBegan(Collider other)
    {
        var bumper = other.Body?.Self ?? other.Self;
        if (
            bumper.Layer != Layer.Player
            || Dialogado
            || !BrenkoPrefs.Dialogo.puedeDialogar
            || Dialogos.Lines.Count == 0
        )
            return;
        BrenkoPrefs.Dialogo.NuevoDialogo(Chance.Pick(Dialogos.Lines), Color, Importante);
        Dialogado = true;
        if (Cooldown > 0)
            After(Cooldown, PuedeDialogarDeNuevo);
    }

    private void PuedeDialogarDeNuevo() => Dialogado = false;
}
