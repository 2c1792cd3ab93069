/*
 * Takes the story from the search for Sandra at the estate to the booby-trapped boat at the port.
 * StepEstate picks the phase from saved flags: ApproachEstate until LlegoHacienda, the indoor
 * scene until conocioViejitos, then LeaveEstate. LeaveEstate sets DioObjetivosPuerto, which lets
 * ApproachPort run beside it, and surviving the blast sets seSalvoLancha, which starts
 * TakeInTheTrap. That last method moves on to Stage.Station.
 */
namespace Skorvald.Game.Story;

// The coffee estate, and the trap at the port.
public sealed partial class StoryScript
{
    /// <summary>
    /// Seconds from her entering the boat's range until it may explode.
    /// </summary>
    private const float BoatFuse = 20;

    public required Template HaciendaCutscene_Prefab;
    public required Template LanchaExplosiva_Prefab;

    private HaciendaCutsceneScript? HaciendaCut;
    private LanchaExplosivaScript? LanchaExplosiva;

    private void StepEstate()
    {
        puedeRomperCandados = true;
        // The |= keeps an earlier true, so the shotgun still counts as taken on later passes
        // whatever IsTaken then says.
        recogioEscopetaAle |= IsTaken(EscopetaAle);
        if (First(ref DioObjetivosHacienda))
        {
            Say(Remark.HeadsNorthwest);
            SetGoal(Goal.LookForSandra);
            OnlyWaypoint(Landmarks.PuntoHacienda, Stays);
        }

        if (!LlegoHacienda)
            ApproachEstate();
        else if (conocioViejitos)
            LeaveEstate();
        else if (IsIn(Interior.Estate))
        {
            LimpiarObjetivos();
            PlayIndoors(Keep(ref HaciendaCut, HaciendaCutscene_Prefab), ref conocioViejitos);
        }

        if (DioObjetivosPuerto)
            ApproachPort(Keep(ref LanchaExplosiva, LanchaExplosiva_Prefab));
        if (seSalvoLancha)
            TakeInTheTrap();
    }

    private void ApproachEstate()
    {
        // Once the first call has been made, this branch only waits for the radio to go quiet.
        // Then LlegoHacienda and Player.PuedeEntrar turn true together, which opens the estate and
        // ends the calls to this method.
        if (recibioLlamadaAntesDeHacienda)
        {
            LlegoHacienda = Player.PuedeEntrar = !Player.escuchandoRadio;
            return;
        }
        if (Within(55, Landmarks.PuntoHacienda) && Once(0))
        {
            Say(Remark.SeesEstate);
            Discover(Locale.Estate);
        }
        if (Within(20, Landmarks.PuntoHacienda) && PuedeRecibirLlamada())
        {
            Call("TerLlamOrvel", Pellwick, "CWCWWCWC");
            recibioLlamadaAntesDeHacienda = true;
            Player.PuedeEntrar = false;
        }
    }

    private void LeaveEstate()
    {
        Keep(ref HaciendaNPCs, HaciendaNPCs_Prefab);
        if (!Counted(0, seconds: 7.5f) || !PuedeRecibirLlamada())
            return;
        // The call and the port goal fall on separate passes. The else branch is reached only when
        // PuedeRecibirLlamada is true again after the call.
        if (First(ref recibioLlamadaDespuesDeHacienda))
            Call("CuarLlamOrvel", Pellwick, "CWCCCCCWWCWCCWCW");
        else if (First(ref DioObjetivosPuerto))
        {
            SetGoal(Goal.FindWayOut);
            OnlyWaypoint(Landmarks.PuntoPuerto, Stays);
        }
    }

    private void ApproachPort(LanchaExplosivaScript boat)
    {
        if (Counted(1, seconds: 3.5f) && Once(1))
            Say(Remark.DistrustsBoat);
        if (Within(70, Landmarks.PuntoPuerto) && First(ref entroRangoLancha))
            Call("SegLlamSandra", Sandra, "CWWWWCWCWCWRWRRRWRR", WalkieInterferencia);
        // The fuse doesn't burn before she has come into range, and nothing below runs again once
        // the boat has exploded.
        if (!entroRangoLancha || boat.Explotado)
            return;

        // When the fuse has run out, the blast still waits for PuedeRecibirLlamada.
        if (explotoLanchaTimer < BoatFuse)
            explotoLanchaTimer += Clock.Delta;
        else if (PuedeRecibirLlamada())
        {
            boat.Explotar();
            LimpiarObjetivos();
            // Read right after the explosion: if it killed her the flag stays false and the story
            // doesn't go on to TakeInTheTrap.
            seSalvoLancha = !Player.Muerto;
        }
    }

    private void TakeInTheTrap()
    {
        if (timer[2] > 1.5f && Once(2))
            Say(Remark.BoatWasWired);
        if (timer[2] > 5 && Once(3))
            Say(Remark.OnPellwick);
        if (!Counted(2, seconds: 10))
            return;
        Discover(Locale.Port);
        Say(Remark.HeadsForRailway);
        Play(Sting.BoatSurvived);
        ClearAndAdvanceTo(Stage.Station);
    }
}
