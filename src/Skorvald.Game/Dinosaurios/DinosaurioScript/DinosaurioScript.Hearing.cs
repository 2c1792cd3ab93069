namespace Skorvald.Game.Dinosaurios;

// A noise draws a wandering hunter and scatters the herbivores. Flyers take no notice.
public sealed partial class DinosaurioScript
{
    private const float SecondsBetweenReactions = 5;
    private const float SecondsToInvestigate = 10;
    private const float RefugeRange = 7;

    public bool investigandoRuido;

    public void InvestigarRuido(Vector3 posRuido)
    {
        if (esHervivoro)
            HuirRuido(posRuido);
        else if (
            !esVolador
            && !investigandoRuido
            && estadoIA == CreatureState.Wander
            && Self.DistanceTo(posRuido) < 1.5f * rangoBusqueda
        )
        {
            Run(GirarCuerpo(posRuido, velocidad: 1));
            if (Navigator.Nearest(posRuido, 1.2f * rangoBusqueda, agentType, out var spot))
                React(spot, ProwlingSpeed());
        }
    }

    public void HuirRuido(Vector3 posRuido)
    {
        if (
            !investigandoRuido
            && estadoIA == CreatureState.Graze
            && Navigator.Nearest(2 * Self.Position - posRuido, RefugeRange, agentType, out var refuge)
        )
            React(refuge, velocidadCorriendo);
    }

    private void React(Vector3 point, float speed)
    {
        // It is given the point only once, so the stroll that it has just set out on must not hold it up.
        nextNearRoute = nextFarRoute = 0;
        SetOut(point, speed);
        tiempoBusquedaObjetivo = -SecondsToInvestigate;
        investigandoRuido = true;
        After(SecondsBetweenReactions, puedeVolverAInvestigarRuido);
    }

    private void puedeVolverAInvestigarRuido() => investigandoRuido = false;
}
