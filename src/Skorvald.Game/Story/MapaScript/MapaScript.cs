namespace Skorvald.Game.Story;

/// <summary>The state of the world: the time of day, the weather, which places are loaded, and the way in and out of interiors.</summary>
public sealed partial class MapaScript : Component, ISaved
{
    /// <summary>What the rain follows in place of the player.</summary>
    public SceneObject? TransformQueSeguir;

    public void ListSavedFields(SavedFields fields)
    {
        var wasRaining = lloviendo;
        fields.Keep(ref HorarioActual);
        fields.Keep(ref HoraActual);
        fields.Keep(ref lloviendo);
        if (!DayPart.IsValid(HorarioActual))
            HorarioActual = DayPart.Day;
        if (lloviendo != wasRaining)
            SetRain(lloviendo);
    }

    protected override void OnCreated()
    {
        InterioresInstanciados = new SceneObject?[Interiores_Prefabs.Length];
        SonidosEntradaSource = Self.Add<SoundSource>();
    }

    protected override void OnFirstFrame()
    {
        // A mode that started before this frame has already chosen its time of day.
        if (!isDayPartChosen)
            CambiarHorarioManualmente(HorarioActual, activarHorario: false, resetHora: true);
        StartSupplyDrops();
        Every(MaxHora / RainRollsPerDayPart, PuedeLlover, firstAfter: MaxHora / RainRollsPerDayPart);
    }

    protected override void OnFrame()
    {
        if (lloviendo && (TransformQueSeguir.Exists || BrenkoPrefs.CurrentPlayer.Exists))
            lluviaParent.Position = (
                TransformQueSeguir.Exists ? TransformQueSeguir : BrenkoPrefs.CurrentPlayer.Self
            ).Position;
        if (HorarioActivo)
            UpdateHorario();
    }
}
