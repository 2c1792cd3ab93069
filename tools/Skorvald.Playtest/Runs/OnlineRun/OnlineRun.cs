using System.Text.Json;

namespace Skorvald.Playtest;

/// <summary>One peer of an online match: it hosts or joins from the menu, plays to the result and says what it saw.</summary>
public sealed class OnlineRun
{
    /// <summary>How long after the result a peer waits before it says what it saw.</summary>
    private const float SettlingSeconds = 1.5f;

    private readonly Session session;
    private readonly Part part;
    private readonly Autopilot pilot;

    /// <summary>How near a creature must come to the survivors, or to one who is down, before they fight it.</summary>
    private const float GuardDistance = 20;

    /// <summary>Whether she is the one who draws the first creature off, and whether she has been downed doing so.</summary>
    private bool Lures => part.Mode == OnlineRules.Survival && part.Address is not null && part.Name.EndsWith(" 2");

    private bool lured;
    private double? stalkingSince;

    /// <summary>
    /// In the murder mystery: how near others must be to see a killing, how long the murderer waits for none to, how near
    /// a blade may come before she runs, how near the others before she watches them, and how far to either side she sees.
    /// </summary>
    private const float WitnessDistance = 12,
        Patience = 10,
        FleeDistance = 14,
        WatchDistance = 25,
        SightAngle = 60;

    public OnlineRun(Session session, Part part)
    {
        (this.session, this.part, pilot) = (session, part, new Autopilot(session));

        // Peers talk in wall time, and resend what is lost as players' games do, so none may run ahead of it.
        Runtime.KeepsToWallClock = true;
    }

    /// <param name="Address">For a guest, where the host is; null for the host.</param>
    public sealed record Part(string Name, int Mode, int Port, string? Address, int Players, int Map);

    /// <summary>What a peer saw at the result: each player by his network id, the scores, and the winner.</summary>
    public sealed record Report(
        string Peer,
        string Winner,
        Dictionary<string, int> Scores,
        Dictionary<ulong, PlayerSeen> Players,
        Tally? Seen = null
    );

    /// <summary>
    /// What a peer saw happen during play: players who fell, players who got up again (helped up or respawned),
    /// creatures killed and disguises lost by props still standing.
    /// </summary>
    public sealed record Tally(int Falls, int Rises, int CreaturesKilled, int Revealed)
    {
        public override string ToString() =>
            $"{Falls} fell, {Rises} got up, {CreaturesKilled} creatures killed, {Revealed} props revealed";
    }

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
        var (fallen, dead, disguised) = (
            new HashSet<MasterPlayer>(),
            new HashSet<DinosaurioScript>(),
            new HashSet<MasterPlayer>()
        );
        var tally = new Tally(0, 0, 0, 0);
        double? resultSince = null;
        Report? lastSeen = null;
        // The host's leaving ends the match for everyone, so it waits for the others to have settled.
        var settling = part.Address is null ? 2 * SettlingSeconds : SettlingSeconds;
        void Watch()
        {
            // The frame that decides the match counts too: a last kill and the result may come in one frame.
            if (report is null && Match?.Estado is OnlineMatch.Jugando or OnlineMatch.Resultado)
                tally = Count(tally, fallen, dead, disguised);
            if (report is not null || Match?.Estado != OnlineMatch.Resultado)
                return;
            // Hits and respawns sent in the last moments of play are still on their way: they settle first.
            resultSince ??= Clock.RealTime;
            lastSeen = Observe() with { Seen = tally };
            if (Clock.RealTime >= resultSince + settling)
                report = lastSeen;
        }
        session.Stepped += Watch;
        try
        {
            while (report is null)
            {
                if (Clock.RealTime > deadline)
                    throw new PlaytestException($"{part.Name}: no result after {within} s");
                if (Match is null && lastSeen is not null)
                    report = lastSeen;
                else if (Match is null)
                    throw new PlaytestException($"{part.Name}: the match ended before its result");
                else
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

    /// <summary>A little of the match: arm herself, then do what the mode wants of her, and keep her guard up.</summary>
    private void Act()
    {
        var com = OnlineMatch.Com;
        if (
            com is null
            || OnlineMatch.Yo is not { Muerto: false } me
            || com.EstadoModalidad.Value != OnlineMatch.Jugando
            || !me.playerCtrl.canMove
        )
        {
            session.Step();
            return;
        }
        try
        {
            Play(com, me);
        }
        catch (StuckException stuck)
        {
            // Another player or a creature is often what is in her way; she tries again from where she is.
            Log.Info(stuck.Message);
            session.Run(0.25f);
        }
    }

    private bool IsOver() => Match?.Estado != OnlineMatch.Jugando;

    private void Play(MultiplayerCommunicator com, MasterPlayer me)
    {
        var isProp = com.PlayersObjProps.Contains(IdOf(me));
        switch (part.Mode)
        {
            case OnlineRules.Survival:
                Survive(me);
                return;
            case OnlineRules.Deathmatch:
                if (Armed() && Nearest(me, Rivals(com, me)) is { } rival)
                    pilot.Hunt(rival, () => rival.Muerto || IsOver(), seconds: 6);
                else
                    session.Run(0.25f);
                return;
            case OnlineRules.Flags when me.EquipoMiembro != 0:
                var enemy = Nearest(me, Rivals(com, me).Where(other => other.EquipoMiembro != me.EquipoMiembro));
                if (Armed() && enemy is not null && Autopilot.Sees(enemy) && enemy.Self.DistanceTo(me.Self) < 25)
                    pilot.Hunt(enemy, () => enemy.Muerto || IsOver(), seconds: 3);
                else if (EnemyFlag(com, me) is { } flag)
                {
                    pilot.GoTo(flag.Self.Position, within: 1.5f, until: () => IsOver() || SeesEnemy(com, me));
                    session.Run(0.25f);
                }
                else
                    session.Run(0.25f);
                return;
            case OnlineRules.Murder when IdOf(me) == com.AsesinoObjID.Value:
                Stalk(com, me);
                return;
            case OnlineRules.Murder:
                Witness(com, me);
                return;
            case OnlineRules.PropHunt when isProp:
                if (
                    me.Prop is not { Exists: true }
                    && Scene.All<DisfrazScript>().MinBy(thing => thing.Self.Position.DistanceTo(me.Self.Position))
                        is { } disguise
                )
                    Disguise(disguise);
                else
                    session.Run(0.25f);
                return;
            case OnlineRules.PropHunt:
                Seek(com, me);
                return;
            default:
                session.Run(0.25f);
                return;
        }
    }

    /// <summary>
    /// The survivors keep together and fight what comes near them, and help up whoever is down once nothing threatens
    /// him. One of them, the second pilot, runs out to draw a creature off: a shot, and then she lets it come, until it has
    /// downed her once.
    /// </summary>
    private void Survive(MasterPlayer me)
    {
        var creature = NearestCreature(me);
        if (Lures && !lured && creature is not null)
        {
            Lure(me, creature);
            return;
        }
        var mate = DownedMate(me);
        bool Threatens(DinosaurioScript foe) =>
            foe.Self.DistanceTo(me.Self) < GuardDistance
            || (DownedMate(me) is { } downed && foe.Self.DistanceTo(downed.Self) < GuardDistance);
        if (creature is not null && Threatens(creature) && Armed())
            pilot.Kill(creature, until: () => IsOver() || !Threatens(creature));
        else if (mate is not null)
            pilot.HelpUp(mate, () => !mate.Muerto || IsOver(), seconds: 20);
        else
            session.Run(0.25f);
    }

    /// <summary>Fires at the creature until a shot has gone off, then stands her ground without a fight.</summary>
    private void Lure(MasterPlayer me, DinosaurioScript creature)
    {
        if (!Armed())
            return;
        var firearm = Arsenal.Held;
        var loaded = firearm?.Municion ?? 0;
        pilot.DefendsHerself = false;
        pilot.Kill(
            creature,
            until: () =>
                IsOver() || me.Muerto || (Arsenal.Held is { } held && held == firearm && held.Municion < loaded)
        );
        // Another creature may come and do; once she has been down, she fights like the others.
        for (var giveUp = Clock.Time + 20; Clock.Time < giveUp && !IsOver() && !me.Muerto && IsAlive(creature); )
            session.Step();
        lured |= me.Muerto;
        pilot.DefendsHerself = true;
    }

    /// <summary>
    /// The murderer goes for whoever stands most alone, walks up with empty hands, and draws the machete only when her
    /// victim is close and nobody else is near enough to see it, unless she has waited too long for that.
    /// </summary>
    private void Stalk(MultiplayerCommunicator com, MasterPlayer me)
    {
        var others = Rivals(com, me).ToList();
        int Company(MasterPlayer other) =>
            others.Count(third => third != other && third.Self.DistanceTo(other.Self) < WitnessDistance);
        if (others.MinBy(other => Company(other) * 1000 + other.Self.DistanceTo(me.Self)) is not { } victim)
        {
            session.Run(0.25f);
            return;
        }
        stalkingSince ??= Clock.Time;
        var watched = others.Any(third =>
            third != victim && third.Self.DistanceTo(me.Self) < WitnessDistance && Autopilot.Sees(third)
        );
        var distance = victim.Self.DistanceTo(me.Self);
        if (distance > 4 || (watched && Clock.Time - stalkingSince.Value < Patience))
        {
            var goal = victim.Self.Position;
            if (distance > 2.5f)
                pilot.GoTo(goal, within: 2.5f, until: () => IsOver() || victim.Self.Position.DistanceTo(goal) > 3);
            else
                session.Run(0.25f);
            return;
        }
        pilot.Hunt(victim, () => victim.Muerto || IsOver(), seconds: 4);
        stalkingSince = null;
    }

    /// <summary>
    /// A hunter, once armed, goes after what gives a prop away to the eye: a player in sight with no gun in hand, or a
    /// thing in sight that looks like the map's own but stands where none of them does. Otherwise she walks the props'
    /// side of the map.
    /// </summary>
    private void Seek(MultiplayerCommunicator com, MasterPlayer me)
    {
        if (Arsenal.BestFor(0) is null)
        {
            session.Run(0.25f);
            return;
        }
        if (Nearest(me, Rivals(com, me).Where(other => GivesHimselfAway(me, other))) is { } prop)
        {
            pilot.Hunt(prop, () => prop.Muerto || IsOver(), seconds: 5);
            return;
        }
        var spots = com.PlayersMapPos;
        if (spots.Count == 0)
        {
            session.Run(0.25f);
            return;
        }
        var goal = spots[(int)(Clock.Time / 10) % spots.Count];
        if (goal.DistanceTo(me.Self.Position) < 3)
            session.Run(0.25f);
        else
            pilot.GoTo(
                goal,
                within: 3,
                until: () => IsOver() || Rivals(com, me).Any(other => GivesHimselfAway(me, other))
            );
    }

    private static bool GivesHimselfAway(MasterPlayer me, MasterPlayer other)
    {
        if (other.Self.DistanceTo(me.Self) > WatchDistance || !Autopilot.Sees(other))
            return false;
        if (other.Prop is not { Exists: true } disguise)
            return !other.playerInv.Exists
                || !other.playerInv.Slot.Any(item =>
                    item is { Exists: true, Active: true } && item.Get<ArmaScript>() is not null
                );
        return !Scene.All<DisfrazScript>().Any(thing => (thing.Self.Position - disguise.Position).Flat.Length() < 1);
    }

    /// <summary>
    /// Everyone but the murderer: whoever shows a blade is the murderer. With a loaded gun she goes after him, and
    /// without one she runs from him, or takes up a gun that lies about. Meanwhile she keeps an eye on whoever is nearest.
    /// </summary>
    private void Witness(MultiplayerCommunicator com, MasterPlayer me)
    {
        var murderer = Nearest(me, Rivals(com, me).Where(other => ShowsBlade(other) && InSight(other)));
        var loaded = Arsenal.Held is { } held && held.Municion + held.MunicionExtra > 0 || Loaded() is not null;
        if (murderer is not null && loaded)
            pilot.Hunt(murderer, () => murderer.Muerto || IsOver(), seconds: 6);
        else if (murderer is not null && murderer.Self.DistanceTo(me.Self) < FleeDistance)
            Flee(com, me, murderer);
        else if (!loaded && Arsenal.BestFor(0) is null && Armed())
            return;
        else if (Nearest(me, Rivals(com, me)) is { } other && other.Self.DistanceTo(me.Self) < WatchDistance)
        {
            pilot.LookAt(other.Self.Position + Vector3.UnitY * 1.2f);
            session.Run(0.25f);
        }
        else
            session.Run(0.25f);
    }

    /// <summary>Whether a blade shows in his hand: of what another carries, only what he holds is out.</summary>
    private static bool ShowsBlade(MasterPlayer other) =>
        other.playerInv.Exists
        && other.playerInv.Slot.Any(item =>
            item is { Exists: true, Active: true } && item.Get<ArmaBlancaScript>() is not null
        );

    /// <summary>A firearm of hers with rounds left, if she carries one.</summary>
    private static ArmaScript? Loaded() =>
        BrenkoPrefs
            .CurrentPlayer.playerInv.Slot.Select(item => item?.Get<ArmaScript>())
            .FirstOrDefault(firearm => firearm is { } gun && gun.Municion + gun.MunicionExtra > 0);

    /// <summary>Whether she could see him from where she looks: ahead of her and in the open.</summary>
    private static bool InSight(MasterPlayer other)
    {
        var eye = BrenkoPrefs.CurrentPlayer.MainCam.Self;
        return Maths.Angle(eye.Forward, other.Self.Position + Vector3.UnitY - eye.Position) < SightAngle
            && Autopilot.Sees(other);
    }

    /// <summary>Runs for the start of the map that lies farthest from the one she runs from.</summary>
    private void Flee(MultiplayerCommunicator com, MasterPlayer me, MasterPlayer from)
    {
        var refuge = com.PlayersMapPos.Concat(com.PlayersMapPos2).MaxBy(point => point.DistanceTo(from.Self.Position));
        pilot.GoTo(
            refuge,
            within: 2,
            until: () => IsOver() || from.Muerto || from.Self.DistanceTo(me.Self) > FleeDistance * 1.5f
        );
    }

    /// <summary>Whether she has something to fight with; if not, she goes for the nearest weapon lying about.</summary>
    private bool Armed()
    {
        if (Arsenal.BestFor(0) is not null)
            return true;
        var feet = BrenkoPrefs.CurrentPlayer.Self.Position;
        var weapon = Scene
            .All<HeldWeapon>()
            .Where(weapon =>
                weapon.objScript is { puedeSerRecogido: true, enInventario: false }
                && weapon.Self.Root.Get<MasterPlayer>() is null
            )
            .MinBy(weapon => weapon.Self.Position.DistanceTo(feet));
        if (weapon is null)
            return false;
        pilot.PickUp(weapon.Self, until: IsOver);
        return Arsenal.BestFor(0) is not null;
    }

    private static ulong IdOf(MasterPlayer player) => player.Self.Get<Replica>()?.Id ?? Replicas.NoObject;

    /// <summary>The others who are still standing.</summary>
    private static IEnumerable<MasterPlayer> Rivals(MultiplayerCommunicator com, MasterPlayer me) =>
        Scene.All<MasterPlayer>().Where(other => other != me && other.Self.Get<Replica>() is not null && !other.Muerto);

    private static MasterPlayer? Nearest(MasterPlayer me, IEnumerable<MasterPlayer> players) =>
        players.MinBy(other => other.Self.DistanceTo(me.Self));

    private static bool SeesEnemy(MultiplayerCommunicator com, MasterPlayer me) =>
        Arsenal.BestFor(0) is not null
        && Rivals(com, me)
            .Any(other =>
                other.EquipoMiembro != me.EquipoMiembro && other.Self.DistanceTo(me.Self) < 25 && Autopilot.Sees(other)
            );

    private static BanderaMPScript? EnemyFlag(MultiplayerCommunicator com, MasterPlayer me) =>
        com
            .BanderasTeam1.Concat(com.BanderasTeam2)
            .Select(id => Replicas.Find<BanderaMPScript>(id))
            .Where(flag => flag is not null && flag.BanderaActual != me.EquipoMiembro)
            .MinBy(flag => flag!.Self.Position.DistanceTo(me.Self.Position));

    /// <summary>A mate who is down but can still be helped up.</summary>
    private static MasterPlayer? DownedMate(MasterPlayer me) =>
        Scene
            .All<RevivibleScript>()
            .Where(part => part.Self.Layer == Layer.Revivible)
            .Select(part => part.Self.Root.Get<MasterPlayer>())
            .Where(mate => mate is { Muerto: true, tiempoRestanteDeVida: > 3 } && mate != me)
            .MinBy(mate => mate!.Self.DistanceTo(me.Self));

    private static bool IsAlive(DinosaurioScript creature) => creature is { Exists: true, Muerto: false };

    private static DinosaurioScript? NearestCreature(MasterPlayer me) =>
        Scene
            .All<DinosaurioScript>()
            .Where(creature => creature is { Muerto: false, Inmortal: false })
            .MinBy(creature => creature.Self.DistanceTo(me.Self));

    /// <summary>Walks up to a thing, looks at it and clicks, until she has its shape.</summary>
    private void Disguise(DisfrazScript thing)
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

    private static Tally Count(
        Tally tally,
        HashSet<MasterPlayer> fallen,
        HashSet<DinosaurioScript> dead,
        HashSet<MasterPlayer> disguised
    )
    {
        foreach (var player in Scene.All<MasterPlayer>().Where(player => player.Self.Get<Replica>() is not null))
        {
            if (player.Muerto && fallen.Add(player))
                tally = tally with { Falls = tally.Falls + 1 };
            else if (!player.Muerto && fallen.Remove(player))
                tally = tally with { Rises = tally.Rises + 1 };
            if (player.Prop is { Exists: true })
                disguised.Add(player);
            else if (disguised.Remove(player) && !player.Muerto)
                tally = tally with { Revealed = tally.Revealed + 1 };
        }
        foreach (var creature in Scene.All<DinosaurioScript>())
            if (creature.Muerto && dead.Add(creature))
                tally = tally with { CreaturesKilled = tally.CreaturesKilled + 1 };
        return tally;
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
