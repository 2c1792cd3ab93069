/*
 * Plays each stage of the story by looking at its flags. Act picks the method for the stage, which
 * takes the first branch that fits, does one thing and returns; the loops that call Act then step
 * the session and ask again. Progress therefore lives in the story's own flags, a branch need not
 * finish its job in one call, and the order of the branches decides what she does when several
 * flags are set.
 */
namespace Skorvald.Playtest;

public sealed partial class StoryRun
{
    private void Act(int stage)
    {
        // A stage with no case does nothing here; the caller's step still lets a frame go by.
        switch (stage)
        {
            case Stage.Crash:
                Linger();
                break;
            case Stage.FirstRaptor:
                FaceFirstRaptor();
                break;
            case Stage.Rescue:
                RescueArtur();
                break;
            case Stage.Pilot:
                FindPilot();
                break;
            case Stage.RadioStation:
                Visit(Interior.RadioStation, Story.recibioLlamadaPellwick);
                break;
            case Stage.Mine:
                Visit(Interior.Mine, Story.ConocioGarimpeiros);
                break;
            case Stage.Factory:
                HuntTyrannosaur();
                break;
            case Stage.Estate:
                VisitEstateAndPort();
                break;
            case Stage.Station:
                ClearStation();
                break;
            case Stage.Guerrillas:
                FollowCompass();
                break;
            case Stage.Airport:
                ClearAirport();
                break;
            case Stage.NavalBase:
                ClearNavalBase();
                break;
            case Stage.Colony:
                ExploreColony();
                break;
        }
    }

    /// <summary>
    /// The flag is a plain value read when Act made the call, so a change shows only at the next
    /// call. Enter may also take several calls: from another interior, the first one only leads her
    /// out.
    /// </summary>
    private void Visit(int interior, bool hasVisited)
    {
        if (!hasVisited)
            Enter(interior);
        else
        {
            // Scavenge returns at once when all the loot around has been inspected, so Linger is
            // what lets time pass while the story moves on.
            Scavenge();
            Linger();
        }
    }

    private void FaceFirstRaptor()
    {
        // While puedeSortear is false, Fight is given null, finds nobody alive and only lets a
        // second go by.
        if (Story.SpawneoPrimerEnemigo)
            Fight(Player.puedeSortear ? Story.primerEnemigo : null);
        else if (
            pilot.LootAround(Feet, Detour).FirstOrDefault(thing => thing.Get<HeldWeapon>() is not null) is { } weapon
        )
            pilot.PickUp(weapon);
        else
            pilot.GoTo(
                Story.HelicopteroObjetivoPos,
                within: 2,
                until: () =>
                    Story.SpawneoPrimerEnemigo
                    || pilot.LootAround(Feet, Detour).Any(thing => thing.Get<HeldWeapon>() is not null)
            );
    }

    private void RescueArtur()
    {
        // Once this test fails, artur is known to exist, and the branches below rely on that.
        if (Story.arturScript is not { Exists: true } artur || Story.salvoArtur)
        {
            Scavenge();
            Linger();
        }
        else if (artur.ArturAuxiliado)
        {
            // She does not defend herself during the whole of Enter, the walk and the door alike;
            // the other branches expect the switch to be on.
            pilot.DefendsHerself = false;
            Enter(Interior.Refuge);
            pilot.DefendsHerself = true;
        }
        else if (!artur.ComposSeFueron)
            Journey(artur.puntoRescate.Position, within: 3, until: () => artur.ComposSeFueron);
        else if (!artur.ComposEliminados())
            Fight(artur.Compos.Select(creature => creature.Get<DinosaurioScript>()));
        else if (pilot.Use(artur.Self))
            pilot.WaitFor(() => artur.ArturAuxiliado);
    }

    private void FindPilot()
    {
        if (!Story.recolectoGrabadora)
            Collect(radio: false);
        else if (!Story.sepultoMaruk)
            FollowCompass();
        else
        {
            // Take passes over a weapon that is gone, is held by a parent or has its tag in her
            // inventory already, so calling it again each round does no harm.
            Take(Story.SubfusilMarukInstanciado);
            Collect(radio: true);
        }
    }

    private void HuntTyrannosaur()
    {
        if (!Story.entroFabrica)
        {
            // The ladder is used only when Journey reports that she has arrived; if it was cut
            // short or she was indoors, the next call tries again.
            if (Journey(Landmarks.PosEscaleraFabrica, within: 5) && pilot.Use(Story.EscaleraFabrica!.Self))
                pilot.WaitFor(() => Story.entroFabrica);
        }
        else if (Story.DerrotoRex)
        {
            // The search reaches twice the usual way, 32 instead of 16.
            Take(Story.EscopetaAle);
            Scavenge(2 * Detour);
            Linger();
        }
        else if (Story.AleMiniCut is { terminoCutscene: true })
            Fight(Story.RexBoss);
        else if (Story.AleMiniCut is { } scene)
            Journey(scene.Centro.Position, within: 3, until: () => scene.terminoCutscene);
    }

    private void VisitEstateAndPort()
    {
        CandadoDisparableScript[] padlocks = [Story.PortonCandado1!, Story.PortonCandado2!];
        // One sign is enough to leave the padlocks alone: either gate open, either padlock broken,
        // or the estate reached.
        if (
            !Story.AbrioPorton1
            && !Story.AbrioPorton2
            && !padlocks.Any(padlock => padlock.CandadoRoto)
            && !Story.LlegoHacienda
        )
        {
            // The distance is measured from the estate and not from her, so the choice stays the
            // same wherever she stands.
            var padlock = padlocks.MinBy(padlock => padlock.Self.DistanceTo(Landmarks.PuntoHacienda))!;
            pilot.Attack(padlock.Self, () => padlock.CandadoRoto);
            Linger();
        }
        else if (!Story.conocioViejitos)
            Enter(Interior.Estate);
        else if (Story is { DioObjetivosPuerto: true, entroRangoLancha: false })
            Journey(Landmarks.PuntoPuerto, within: 30, until: () => Story.entroRangoLancha);
        else
            Visit(Interior.Estate, hasVisited: true);
    }

    private void ClearStation()
    {
        // The win is asked about before the start of the fight, so a start flag that is still set
        // cannot send her back into it.
        if (Story.matoQuetzals)
            Visit(Interior.Station, Story.conocioGarimpeirosSobrevivientes);
        else if (Story.comenzoBossQuetzals)
            HoldTheStation(Story.Quetzal1, Story.Quetzal2);
        else
            Journey(Landmarks.PosQuetzals, within: 12, until: () => Story.comenzoBossQuetzals);
    }

    /// <summary>
    /// The pair of flyers hunt her and come back for her; she fights them about the station, and goes back there rather
    /// than follow one that has drawn her far across the country.
    /// </summary>
    private void HoldTheStation(params DinosaurioScript?[] flyers)
    {
        // She turns back beyond 60 but walks until within 12, and the gap keeps her from wavering
        // at the edge. At 70 she heads back; at 50 she attacks the nearest living flyer, and Kill
        // ends once she passes 60.
        const float Ground = 60;
        bool HasStrayed() => Feet.DistanceTo(Landmarks.PosQuetzals) > Ground;

        if (HasStrayed())
            Journey(Landmarks.PosQuetzals, within: 12);
        else if (flyers.Where(IsAlive).MinBy(flyer => flyer!.Self.DistanceTo(Feet)) is { } nearest)
            pilot.Kill(nearest, until: HasStrayed);
    }

    private void ClearAirport()
    {
        // A boss that is present but dead leaves Fight with nobody, so she waits there until
        // MatoSpino is set. The count of deaths in the mine belongs to this run and outlasts
        // reloads.
        if (Story.MatoSpino)
            Visit(Interior.Airport, Story.ConocioEstudiantes);
        else if (Story.Spinosaurus is { } boss)
            Fight(boss);
        // The mine's raptors stand in nobody's way; after dying to them twice a person leaves them be.
        else if (!Story.matoVelocisGarimpo && deathsInTheWestMine < 2)
            Enter(Interior.WestMine);
        else
            FollowCompass();
    }

    private void ClearNavalBase()
    {
        // With no objectives the compass would only make her wait, so she turns on the raptors
        // instead; Fight takes the nearest one alive.
        if (Story.VelocisBaseNavalSeLanzaron || Story.Objetivos.Count == 0)
            Fight(Story.VelocisBaseInstanciados);
        else
            FollowCompass();
    }
}
