using System.Text.Json;

namespace Skorvald.Playtest;

/// <summary>One peer of an online match: it hosts or joins from the menu, plays to the result and says what it saw.</summary>
public sealed class OnlineRun
{
    private readonly Session session;
    private readonly Part part;
    private readonly Autopilot pilot;

    public OnlineRun(Session session, Part part)
    {
        (this.session, this.part, pilot) = (session, part, new Autopilot(session));

        // Peers talk in wall time, so none may run ahead of it.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var start = Clock.RealTime;
        session.Stepped += () =>
        {
            var ahead = Clock.RealTime - start - wall.Elapsed.TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
        };
    }

    /// <param name="Address">For a guest, where the host is; null for the host.</param>
    public sealed record Part(string Name, int Mode, int Port, string? Address, int Players, int Map);

    /// <summary>What a peer saw at the result: each player by his network id, the scores, and the winner.</summary>
    public sealed record Report(
        string Peer,
        string Winner,
        Dictionary<string, int> Scores,
        Dictionary<ulong, PlayerSeen> Players
    );

    public sealed record PlayerSeen(float Health, bool Dead, int Team, bool Disguised, string[] Carried);

    private static OnlineMatch? Match => Scene.All<OnlineMatch>().FirstOrDefault();

    private static MultiplayerScript? Lobby => Scene.All<MultiplayerScript>().FirstOrDefault();

    /// <summary>From the menu, or from the multiplayer canvas after a match, to the lobby with everyone in it.</summary>
    public void Enter(bool fromMenu)
    {
        if (fromMenu)
        {
            session.ReachMenu();
            session.Click("Multi");
        }
        session.RunUntil(() => Session.FindControl("Hospedar") is { IsUsable: true }, within: 60);
        Retype("Nombre", part.Name);
        if (part.Address is null)
            Host();
        else
            Join();
    }

    /// <summary>Plays until the result shows, then takes the report and goes back to the canvas.</summary>
    public Report Play(float within)
    {
        session.RunUntil(() => Match is not null, within: 60, awaited: "the start of the match");
        var deadline = Clock.RealTime + within;
        Report? report = null;
        void Watch()
        {
            if (report is null && Match?.Estado == OnlineMatch.Resultado)
                report = Observe();
        }
        session.Stepped += Watch;
        try
        {
            while (report is null)
            {
                if (Clock.RealTime > deadline)
                    throw new PlaytestException($"{part.Name}: no result after {within} s");
                if (Match is null)
                    throw new PlaytestException($"{part.Name}: the match ended before its result");
                Act();
            }
        }
        finally
        {
            session.Stepped -= Watch;
        }
        if (Session.FindControl("Continuar") is { IsUsable: true } done)
            session.Click(done);
        session.RunUntil(() => Lobby is { Partida: null }, within: 60, awaited: "the multiplayer canvas");
        return report;
    }

    /// <summary>Clicks a field, rubs out what it holds and types the text.</summary>
    private void Retype(string name, string text)
    {
        session.Click(name);
        var field = (TextField)Session.FindControl(name)!;
        for (var left = 100; field.Text.Length > 0 && left > 0; left--)
            session.Press(Key.Backspace);
        session.Type(text);
    }

    public static string Write(Report report) => JsonSerializer.Serialize(report);

    public static Report Read(string line) => JsonSerializer.Deserialize<Report>(line)!;

    private void Host()
    {
        Retype("Puerto", part.Port.ToString());
        session.Click("Hospedar");
        session.RunUntil(() => Session.FindControl("Modo") is { IsUsable: true }, within: 10);
        var lobby = Lobby!;
        session.Choose(lobby.Modo, part.Mode);
        session.Choose(lobby.Mapa, part.Map);
        session.RunUntil(
            () => Connection.Lobby.Members.Count == part.Players,
            within: 120,
            awaited: $"{part.Players} players in the lobby"
        );
        session.Run(1);
        session.Click("Comenzar");
    }

    /// <summary>Joins, and tries again while the host is not up yet.</summary>
    private void Join()
    {
        Retype("Direccion", part.Address!);
        var failures = new List<string>();
        for (var attempt = 0; Lobby is { Sala.Active: false, Partida: null }; attempt++)
        {
            if (attempt == 40)
                throw new PlaytestException(
                    $"{part.Name} could not join {part.Address}: {string.Join(", ", failures.Distinct())}; the address reads \"{Lobby?.Direccion.Text}\""
                );
            session.Click("Unirse");
            session.RunUntil(() => !Connection.IsJoining, within: 30);
            if (!Connection.IsRunning)
            {
                failures.Add($"{Connection.Failure}");
                session.Run(0.5f);
            }
            session.Step();
        }
    }

    /// <summary>A little of the match: walk where the mode wants her, and keep her guard up.</summary>
    private void Act()
    {
        var com = OnlineMatch.Com;
        if (
            com is null
            || OnlineMatch.Yo is not { Muerto: false } me
            || com.EstadoModalidad.Value != OnlineMatch.Jugando
        )
        {
            session.Step();
            return;
        }
        if (part.Mode == OnlineRules.Flags && me.EquipoMiembro != 0)
        {
            var enemy = com
                .BanderasTeam1.Concat(com.BanderasTeam2)
                .Select(id => Replicas.Find<BanderaMPScript>(id))
                .Where(flag => flag is not null && flag.BanderaActual != me.EquipoMiembro)
                .MinBy(flag => flag!.Self.Position.DistanceTo(me.Self.Position));
            if (enemy is not null)
            {
                pilot.GoTo(enemy.Self.Position, within: 1.5f, until: () => Match?.Estado != OnlineMatch.Jugando);
                session.Run(0.5f);
                return;
            }
        }
        if (
            part.Mode == OnlineRules.PropHunt
            && !me.Prop.Exists
            && com.PlayersObjProps.Contains(me.Self.Require<Replica>().Id)
            && Scene.All<DisfrazScript>().MinBy(thing => thing.Self.Position.DistanceTo(me.Self.Position))
                is { } disguise
        )
        {
            Disguise(me, disguise);
            return;
        }
        session.Run(0.25f);
    }

    /// <summary>Walks up to a thing, looks at it and clicks, until she has its shape.</summary>
    private void Disguise(MasterPlayer me, DisfrazScript thing)
    {
        var centre = thing
            .Self.AllInChildren<Collider>()
            .Select(collider => collider.Self.Position)
            .FirstOrDefault(thing.Self.Position);
        pilot.GoTo(centre, within: 1.6f, until: () => Match?.Estado != OnlineMatch.Jugando);
        pilot.LookAt(centre + Vector3.UnitY * 0.4f);
        session.Press(MouseButton.Left);
        session.Run(0.3f);
    }

    private static Report Observe()
    {
        var com = OnlineMatch.Com!;
        var scores = com
            .PlayersNames.Select((name, index) => (name, points: com.PlayersPoints.ElementAtOrDefault(index)))
            .ToDictionary(entry => entry.name, entry => entry.points);
        var players = Replicas
            .All.Select(replica => (replica.Id, Player: replica.Self.Get<MasterPlayer>()))
            .Where(entry => entry.Player is not null)
            .ToDictionary(
                entry => entry.Id,
                entry => new PlayerSeen(
                    MathF.Round(entry.Player!.Salud),
                    entry.Player.Muerto,
                    entry.Player.EquipoMiembro,
                    entry.Player.Prop.Exists,
                    [
                        .. (entry.Player.playerInv.Exists ? entry.Player.playerInv.Slot : []).Select(slot =>
                            slot.Exists ? slot!.Template?.Name ?? slot.Name : ""
                        ),
                    ]
                )
            );
        return new Report(BrenkoSteam.UserName, com.NombreGanador.Value, scores, players);
    }
}
