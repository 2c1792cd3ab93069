namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The three scenes at the guerrilla camp. A trigger starts the first, and the story the other two.</summary>
public sealed class GuerrillaCutscene : Component
{
    public required CaptureScene Primera;
    public required CommanderScene Segunda;
    public required ReunionScene Tercera;

    public bool primeraCutsceneComenzada => Primera.comenzoCutscene;
    public bool primeraCutsceneTerminada => Primera.terminoCutscene;
    public bool segundaCutsceneComenzada => Segunda.comenzoCutscene;
    public bool segundaCutsceneTerminada => Segunda.terminoCutscene;
    public bool terceraCutsceneComenzada => Tercera.comenzoCutscene;
    public bool terceraCutsceneTerminada => Tercera.terminoCutscene;

    public void ComenzarPrimeraCutscene() => Primera.ComenzarCutscene();

    public void ComenzarSegundaCutscene() => Segunda.ComenzarCutscene();

    public void ComenzarTerceraCutscene() => Tercera.ComenzarCutscene();
}
