/*
 * Runs the match on the host and handles each peer's own player. OnFrame calls Arbitrar on the
 * host alone and then Jugar on every peer with a communicator. Arbitrar counts the clocks down and
 * moves the shared state from Cuenta to Jugando to Resultado; during play it asks Veredicto for a
 * winner each frame and lets Dirigir carry on only if there is none. Jugar reads that shared
 * state, frees or holds the local player, and reports his death to the host through ToHost.
 */
namespace Skorvald.Game.Multiplayer;

// What decides a match, on the host; and what each peer does with its own player.
public sealed partial class OnlineMatch
{
    /// <summary>
    /// These four are in real seconds. Unlike the mode's timer, they are not scaled by
    /// SecondsPerMinute.
    /// </summary>
    public const float RespawnSeconds = 4;
    public const float HidingSeconds = 30;
    public const float WaveSeconds = 25;
    public const float CrateSeconds = 60;

    /// <summary>The result when a mode's rule, and no single player, decides it.</summary>
    public const string Draw = "#draw",
        Survivors = "#survivors",
        Creatures = "#creatures",
        Red = "#red",
        Blue = "#blue",
        Murderer = "#murderer",
        Innocents = "#innocents",
        Hunters = "#hunters",
        Props = "#props";

    /// <summary>
    /// When the host first saw each fallen player dead, by Clock.Time. Reaparecer removes the entry
    /// when he is up again or is being revived.
    /// </summary>
    private readonly Dictionary<MasterPlayer, double> caidos = [];
    /// <summary>
    /// The last hold or release applied to the local player. It starts as null, which differs from
    /// both answers, so the first frame applies one in either case.
    /// </summary>
    private bool? yoListo;
    /// <summary>
    /// Whether he was dead on the previous frame, so that Jugar reports a death once and not on
    /// each frame he lies there.
    /// </summary>
    private bool yoMuerto;
    private bool horarioPuesto;
    /// <summary>
    /// Starts at 0, so the first wave does not wait: it comes as soon as play runs and there is a
    /// point to spawn at. The same goes for the first crate.
    /// </summary>
    private double siguienteOleada;
    private double siguienteCaja;

    /// <summary>The players of those who are still in the match, each with his peer.</summary>
    private static IEnumerable<(ulong Client, MasterPlayer Player)> Jugadores(MultiplayerCommunicator com) =>
        Connection
            .Lobby.Members.Select(client => (client, com.PlayerOf(client)))
            .Where(pair => pair.Item2 is { Exists: true })
            .Select(pair => (pair.client, pair.Item2!));

    private static ulong IdOf(MasterPlayer player) => player.Self.Get<Replica>()?.Id ?? Replicas.NoObject;

    /// <summary>The host runs the clocks, keeps the scores and decides the match.</summary>
    private void Arbitrar(MultiplayerCommunicator com)
    {
        // Points belong to names by index, and both Tabla and Leader pair them that way, so each
        // new name gets its 0 here.
        while (com.PlayersPoints.Count < com.PlayersNames.Count)
            com.PlayersPoints.Add(0);
        // The ids are copied with ToList because the loop removes from the list it was drawn from.
        // A prop whose object is gone must leave the list, or the hunters could never empty it.
        foreach (var gone in com.PlayersObjProps.Where(id => Replicas.Find(id) is null).ToList())
            com.PlayersObjProps.Remove(gone);
        // Only the host knows whose player is whose, so it tells the others how many still stand.
        if (Modalidad == OnlineRules.Survival && Jugadores(com).Count(pair => !pair.Player.Muerto) is var standing)
            com.JugadoresVivos.Value = standing;

        // Only Cuenta and Jugando have work to do; in the other states the clocks stand still.
        switch (com.EstadoModalidad.Value)
        {
            case Cuenta:
                com.ModalidadTimer2.Value = Math.Max(com.ModalidadTimer2.Value - Clock.Delta, 0);
                if (com.ModalidadTimer2.Value > 0)
                    return;
                // Set before the state changes, because Jugar runs later in this same frame and
                // would otherwise release the host's hunter for a moment.
                com.ModalidadTimer3.Value = Modalidad == OnlineRules.PropHunt ? HidingSeconds : 0;
                com.EstadoModalidad.Value = Jugando;
                break;
            case Jugando:
                // This timer is in minutes, the other two in seconds. At 60 seconds a minute, a
                // frame of 0.06 seconds takes off 0.001.
                com.ModalidadTimer.Value = Math.Max(com.ModalidadTimer.Value - Clock.Delta / SecondsPerMinute, 0);
                com.ModalidadTimer3.Value = Math.Max(com.ModalidadTimer3.Value - Clock.Delta, 0);
                if (Veredicto(com) is { } ganador)
                {
                    // The winner is written before the state, since ShowResult reads the name
                    // once, on the first frame it sees Resultado.
                    com.NombreGanador.Value = ganador;
                    com.EstadoModalidad.Value = Resultado;
                }
                else
                    Dirigir(com);
                break;
        }
    }

    /// <summary>Who has won, if anyone has yet.</summary>
    private string? Veredicto(MultiplayerCommunicator com)
    {
        // Built from the lobby's present members, so somebody who has left neither keeps a side
        // alive nor counts as standing.
        var players = Jugadores(com).Select(pair => pair.Player).ToList();
        var timeUp = com.ModalidadTimer.Value <= 0;
        switch (Modalidad)
        {
            case OnlineRules.Survival:
                // The fallen are checked before the clock: if the last survivor goes down on the
                // frame the time runs out, the creatures win. An empty list also passes
                // TrueForAll.
                return players.TrueForAll(player => player.Muerto) ? Creatures
                    : timeUp ? Survivors
                    : null;
            case OnlineRules.Deathmatch:
                return timeUp ? Leader(com) : null;
            case OnlineRules.Flags:
                var total = com.BanderasTeam1.Count + com.BanderasTeam2.Count;
                // Dirigir counts the flags after this check, so these are the numbers of the frame
                // before.
                var (red, blue) = (com.BanderasCapturadas1.Value, com.BanderasCapturadas2.Value);
                // Holding all the flags wins at once; otherwise the larger share decides when time
                // is up. With four flags, 4 to 0 ends the match, 3 to 1 waits for the clock and 2
                // to 2 is then a draw. Without the test on total, a map with no flags would give
                // Red the win at 0 of 0.
                return total > 0 && red == total ? Red
                    : total > 0 && blue == total ? Blue
                    : !timeUp ? null
                    : red == blue ? Draw
                    : red > blue ? Red
                    : Blue;
            case OnlineRules.Murder:
                var murderer = Replicas.Find<MasterPlayer>(com.AsesinoObjID.Value);
                // A murderer who has left is treated like a dead one. This comes first, so the
                // innocents win even if nobody else is standing either.
                if (murderer is not { Exists: true, Muerto: false } || timeUp)
                    return Innocents;
                return players.TrueForAll(player => player == murderer || player.Muerto) ? Murderer : null;
            case OnlineRules.PropHunt:
                return com.PlayersObjProps.Count == 0 ? Hunters
                    : timeUp ? Props
                    : null;
            default:
                return timeUp ? Draw : null;
        }
    }

    /// <summary>The name with the most points, unless another has as many.</summary>
    private static string Leader(MultiplayerCommunicator com)
    {
        // Points beyond the last name are dropped, so the index found below is valid in
        // PlayersNames. Points of 3, 7 and 5 give the second name; 3, 7 and 7 give a draw.
        var points = com.PlayersPoints.Take(com.PlayersNames.Count).ToList();
        // Max throws on an empty list.
        if (points.Count == 0)
            return Draw;
        var best = points.Max();
        return points.Count(point => point == best) > 1 ? Draw : com.PlayersNames[points.IndexOf(best)];
    }

    /// <summary>What the host keeps going during play: waves, crates, respawns, flag counts and the hunters' guns.</summary>
    private void Dirigir(MultiplayerCommunicator com)
    {
        var players = Jugadores(com).ToList();
        switch (Modalidad)
        {
            case OnlineRules.Survival:
                SoltarOleadas(com, players);
                break;
            case OnlineRules.Deathmatch:
                // The team is ignored here: everyone may come back at any point of either list.
                Reaparecer(com, players, team => [.. com.PlayersMapPos, .. com.PlayersMapPos2]);
                break;
            case OnlineRules.Flags:
                com.BanderasCapturadas1.Value = Owned(com, 1);
                com.BanderasCapturadas2.Value = Owned(com, 2);
                Reaparecer(com, players, team => team == 2 ? [.. com.PlayersMapPos2] : [.. com.PlayersMapPos]);
                break;
            // Comes true when the hiding time has run out, and ModalidadDoOnce1 keeps the guns
            // from being handed out again on the next frame.
            case OnlineRules.PropHunt when com.ModalidadTimer3.Value <= 0 && !com.ModalidadDoOnce1.Value:
                com.ModalidadDoOnce1.Value = true;
                foreach (var (_, player) in players)
                    if (!com.PlayersObjProps.Contains(IdOf(player)) && player.playerInv.Exists)
                        com.ToHost.DameSubfusilCazadorServerRpc(player, player.playerInv);
                break;
        }
    }

    /// <summary>
    /// Looks through both teams' flags, since a flag stays in its list when it changes hands. An id
    /// that no longer leads to a flag is not counted.
    /// </summary>
    private static int Owned(MultiplayerCommunicator com, int team) =>
        com
            .BanderasTeam1.Concat(com.BanderasTeam2)
            .Count(id => Replicas.Find<BanderaMPScript>(id) is { BanderaActual: var owner } && owner == team);

    private void SoltarOleadas(MultiplayerCommunicator com, List<(ulong Client, MasterPlayer Player)> players)
    {
        if (Clock.Time >= siguienteOleada && com.DinosMapPos.Count > 0)
        {
            // Counted from now and not from the time the wave was due, so a late wave is not
            // followed by a second one to catch up.
            siguienteOleada = Clock.Time + WaveSeconds;
            // The creatures grow stronger as the clock runs down: the weakest come first, the strongest at the end.
            var worn = 1 - com.ModalidadTimer.Value / OnlineRules.Minutes[OnlineRules.Survival];
            // With 5 of the 10 minutes left, worn is 0.5 and the difficulty is half of
            // HardestDifficulty, rounded down.
            BrenkoPrefs.DinoSpawn.diffSpawneo = (int)(DinoSpawner.HardestDifficulty * Maths.Clamp01(worn));
            var spot = com.DinosMapPos[Chance.Range(0, com.DinosMapPos.Count)];
            // MinBy throws on an empty sequence of tuples like these. There is somebody to find
            // because Veredicto, earlier in the frame, has already ended a match with nobody
            // standing.
            var nearest = players
                .Where(pair => !pair.Player.Muerto)
                .MinBy(pair => pair.Player.Self.Position.DistanceTo(spot));
            BrenkoPrefs.DinoSpawn.SpawnearDino(
                spot,
                false,
                false,
                nearest.Player?.Self,
                AtacarJugadorMasCercano: true,
                Online: true
            );
        }
        if (Clock.Time >= siguienteCaja && com.CajasMapPos.Count > 0)
        {
            siguienteCaja = Clock.Time + CrateSeconds;
            com.ToHost.SpawnearNuevaLootboxServerRpc(com.CajasMapPos[Chance.Range(0, com.CajasMapPos.Count)]);
        }
    }

    /// <summary>A fallen player gets up again after a few seconds, at one of his side's points.</summary>
    private void Reaparecer(
        MultiplayerCommunicator com,
        List<(ulong Client, MasterPlayer Player)> players,
        Func<int, List<Vector3>> points
    )
    {
        foreach (var (client, player) in players)
        {
            if (!player.Muerto)
            {
                caidos.Remove(player);
                continue;
            }
            // The first frame he is seen dead only notes the time. If that was at 100.0, he gets
            // up on the first frame from 104.0 on.
            if (!caidos.TryGetValue(player, out var since))
            {
                caidos[player] = Clock.Time;
                continue;
            }
            var spots = points(player.EquipoMiembro);
            // Without a point to return to he stays down but keeps his entry, so he rises as soon
            // as there is one.
            if (Clock.Time - since < RespawnSeconds || spots.Count == 0)
                continue;
            // Removed before the request goes out. Should he still read as dead on the next frame,
            // a new wait begins instead of a second revival at once.
            caidos.Remove(player);
            com.ToHost.RevivemeServerRpc(player, player.SaludInicial, true);
            // The move is sent to the player's own peer, while the revival above goes through the
            // host.
            com.To(client).TeleportYourPlayerClientRpc(player, spots[Chance.Range(0, spots.Count)]);
        }
    }

    /// <summary>What each peer does for its own player: hold it until the start, and tell the host of its death.</summary>
    private void Jugar(MultiplayerCommunicator com)
    {
        // Stands before the check for a player, so the map gets the host's chosen hour even if
        // this peer has none yet.
        if (!horarioPuesto && com.PartidaComenzo.Value)
        {
            horarioPuesto = true;
            BrenkoPrefs.mapa.CambiarHorarioManualmente(
                com.HorarioEscogidoMP.Value,
                activarHorario: false,
                resetHora: true
            );
        }
        if (Yo is not { } yo)
            return;
        if (!yo.MainCam.Enabled)
            yo.ActivarCamara();
        // Leaving from the pause screen goes back to the multiplayer canvas, like any other way out.
        yo.PausaCanvas?.Get<PausaCanvasScript>()?.tipoSalidaMenu = MenuHint.Multiplayer;

        // He is free once he has his skin and inventory and play has begun, except for a hunter
        // during the hiding time. Resultado passes the state test too, so reaching it does not
        // look like a change that would undo the hold MostrarHud puts on him there.
        var suelto =
            com is { tieneSkin: true, tieneInventario: true }
            && com.EstadoModalidad.Value >= Jugando
            && !(EsCazador(com, yo) && com.ModalidadTimer3.Value > 0);
        // Acts on a change alone, which leaves other code free to stop or start his movement in
        // between.
        if (suelto != yoListo)
        {
            yoListo = suelto;
            if (suelto)
                yo.ActivarCamMov();
            else
                yo.DesactivarCamMov(hacerInvisibleCrosshair: false);
        }

        if (yo.Muerto && !yoMuerto)
            AlMorir(com, yo);
        // Updated on each frame with a player, so that one who was revived can report his next
        // death.
        yoMuerto = yo.Muerto;

        // Each peer checks only its own player, who must be alive and on a team. He works on a
        // flag by standing within its distance, until BanderaActual is his team's; Owned counts
        // that same value on the host.
        if (
            Modalidad == OnlineRules.Flags
            && !yo.Muerto
            && yo.EquipoMiembro != 0
            && com.EstadoModalidad.Value == Jugando
        )
            foreach (var id in com.BanderasTeam1.Concat(com.BanderasTeam2))
                if (
                    Replicas.Find<BanderaMPScript>(id) is { } flag
                    && flag.BanderaActual != yo.EquipoMiembro
                    && flag.Self.Position.DistanceTo(yo.Self.Position) < flag.distanciaMinimaBandera
                )
                    flag.Bajar(yo.EquipoMiembro);
    }

    /// <summary>
    /// Flags and Murder send nothing, because there the host acts on Muerto itself, in Reaparecer
    /// and Veredicto. The prop hunt needs the report, since its verdict goes by the list of props
    /// and not by who is dead.
    /// </summary>
    private void AlMorir(MultiplayerCommunicator com, MasterPlayer yo)
    {
        switch (Modalidad)
        {
            case OnlineRules.Survival:
                com.ToHost.PonmeRevivibleServerRpc(yo);
                break;
            case OnlineRules.Deathmatch:
                // The name goes out empty if the host has none registered for this player.
                com.ToHost.IWasKilledServerRpc(MiNombre(com) ?? "", yo.QuienMeMato);
                break;
            case OnlineRules.PropHunt when com.PlayersObjProps.Contains(IdOf(yo)):
                com.ToHost.YaNoSoyPropServerRpc(yo);
                break;
        }
    }

    /// <summary>The name under which the host registered this peer's player.</summary>
    private static string? MiNombre(MultiplayerCommunicator com) =>
        Yo is { } yo && com.NameIndexOf(yo.Self) is var index and >= 0
            ? com.PlayersNames.ElementAtOrDefault(index)
            : null;

    /// <summary>
    /// Goes by the list as it stands now, so a prop struck off it counts as a hunter here, while
    /// eraProp still tells what he was at the start.
    /// </summary>
    private bool EsCazador(MultiplayerCommunicator com, MasterPlayer player) =>
        Modalidad == OnlineRules.PropHunt && !com.PlayersObjProps.Contains(IdOf(player));
}
