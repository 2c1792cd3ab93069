namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The card reader by the basement door. Each click puts in one of the cards that she carries.</summary>
public sealed class ReceptorTarjetasScript : PuzzlePiece, IInteractable
{
    private const float LampDelay = 1;

    public required CardSlot Roja;
    public required CardSlot Azul;
    public required CardSlot Verde;
    public required MeshView BotonFinal;
    public required Material LuzEncendida;
    public required Sound NuevaTarjeta;
    public required Sound TodasTarjetas;
    public bool insertoTodasTarjetas;

    /// <summary>In the order in which they are filled.</summary>
    private CardSlot[] Slots => [Roja, Azul, Verde];

    public void Interaction()
    {
        if (IsClicked())
            InsertCard();
    }

    /// <summary>Shows the cards that have newly gone in, and finishes once all are.</summary>
    public void InicializarTarjetas()
    {
        foreach (var slot in Slots.Where(slot => slot.Inserto && !slot.Prop.Active))
        {
            slot.Prop.Active = true;
            Reproductor.Play(NuevaTarjeta);
            Run(HabilitarTarjeta(slot.Boton, slot.Luz));
        }
        if (!Slots.All(slot => slot.Inserto))
            return;
        Run(HabilitarTarjeta(BotonFinal, LuzEncendida));
        if (!insertoTodasTarjetas)
            After(LampDelay, ReproducirSonidoTodasTarjetas);
        insertoTodasTarjetas = true;
    }

    private static IEnumerator<Wait> HabilitarTarjeta(MeshView Luz, Material NuevoMat)
    {
        yield return Wait.Seconds(LampDelay);
        Luz.Material = NuevoMat;
    }

    private void InsertCard()
    {
        if (Array.Find(Slots, slot => slot.Tarjeta.fueRecolectado && !slot.Inserto) is not { } next)
        {
            Say(Texts.Lines("NecTarj")[Slots.Count(slot => slot.Inserto)]);
            return;
        }
        next.Inserto = true;
        InicializarTarjetas();
    }

    private void ReproducirSonidoTodasTarjetas() => Reproductor.Play(TodasTarjetas);
}

/// <summary>One slot of the card reader: the card that it takes, that card as shown in it, and its lamp, dark and lit.</summary>
public sealed record CardSlot(ObjetoRecolectableScript Tarjeta, SceneObject Prop, MeshView Boton, Material Luz)
{
    public bool Inserto { get; set; }
}
