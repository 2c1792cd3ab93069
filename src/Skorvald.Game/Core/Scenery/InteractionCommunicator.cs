namespace Skorvald.Game.Core;

/// <summary>Passes the look ray on to a method, and switches itself off if it was given none.</summary>
public sealed class InteractionCommunicator : Component, IInteractable
{
    public Action? metodoLlamar;

    public void Interaction()
    {
        if (metodoLlamar is not null)
            metodoLlamar();
        else if (Enabled)
        {
            Log.Info("ESTE COMMUNICATOR NO TIENE UN METODO PARA LLAMAR");
            Enabled = false;
        }
    }
}
