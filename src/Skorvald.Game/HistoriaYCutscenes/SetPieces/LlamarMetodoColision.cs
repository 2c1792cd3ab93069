namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>A trigger that calls one method when someone of a layer walks in, and another when they leave.</summary>
public sealed class LlamarMetodoColision : Component, ITriggerListener
{
    public int LayerQueLlama = Layer.Player;
    public Action? Metodo;
    public Action? MetodoSalida;

    /// <summary>Each direction calls only once.</summary>
    public bool soloUnaVez;

    private bool puedeLlamar = true;
    private bool puedeLlamarSalida = true;

    public void TriggerEntered(Collider other) => Call(Metodo, other, ref puedeLlamar);

    public void TriggerLeft(Collider other) => Call(MetodoSalida, other, ref puedeLlamarSalida);

    private void Call(Action? method, Collider other, ref bool isArmed)
    {
        if (!isArmed || other.Self.Root.Layer != LayerQueLlama)
            return;
        isArmed = !soloUnaVez;
        method?.Invoke();
    }
}
