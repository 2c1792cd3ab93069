/*
 * Fills the texts of the match's display from the values shared through the communicator, once a
 * frame after Arbitrar and Jugar have run. MostrarHud does the writing, and the private methods
 * turn the mode, the state and this peer's player into words. The first frame in Resultado shows
 * the result panel, frees the mouse and starts the wait after which the match ends itself. The
 * role at the start is kept in eraProp, because the list of props shrinks during play.
 */
namespace Skorvald.Game.Multiplayer;

// What the players see of the match: its clock, the score, their role and the result.
public sealed partial class OnlineMatch
{
    /// <summary>
    /// Stays at -1 until the result is shown. OnFrame takes a value of 0 or more to mean that the
    /// match was finished, so a connection that closes after that still counts it.
    /// </summary>
    private double resultadoDesde = -1;

    /// <summary>Whether this peer's player hid among the props when the match began.</summary>
    private bool? eraProp;

    private void MostrarHud(MultiplayerCommunicator com)
    {
        var estado = com.EstadoModalidad.Value;
        // Taken just once, as soon as the countdown or a later state is seen and this peer has a
        // player. Reading the list later would give the wrong side for a prop who has since been
        // struck off it.
        if (eraProp is null && estado >= Cuenta && Yo is { } own)
            eraProp = com.PlayersObjProps.Contains(IdOf(own));
        hud.SetText(
            "Tiempo",
            estado switch
            {
                Jugando => Reloj(com.ModalidadTimer.Value),
                _ => "",
            }
        );
        hud.SetText("Centro", Centro(com, estado));
        hud.SetText("Puntos", estado is Jugando or Cuenta ? Marcador(com) : "");
        // Cuenta is the lowest state with roles, and the test also lets Resultado through, so the
        // role stays readable beside the result.
        var (rol, objetivo) = estado >= Cuenta && Yo is { } yo ? Rol(com, yo) : ("", "");
        hud.SetText("Rol", rol);
        hud.SetText("Objetivo", objetivo);
        // Covers the same stretch in which Jugar holds a hunter's controls, and goes off as soon
        // as ModalidadTimer3 reaches 0 or play ends.
        hud.Child("Negro").Active =
            estado == Jugando && Yo is { } hunter && EsCazador(com, hunter) && com.ModalidadTimer3.Value > 0;

        var result = hud.Child("Resultado");
        if (estado != Resultado)
            return;
        // The panel's own Active flag makes this block run once; on later frames only the wait
        // below is left.
        if (!result.Active)
        {
            resultadoDesde = Clock.Time;
            result.Active = true;
            Mouse.IsCaptured = false;
            Yo?.DesactivarCamMov();
            ShowResult(com, result);
        }
        // The continue button calls Terminar too. Whichever comes first wins, since Terminar
        // ignores a second call.
        if (Clock.Time - resultadoDesde > ResultSeconds)
            Terminar(terminada: true);
    }

    /// <summary>
    /// Rounds up to whole seconds, so 0:00 appears only when the time is really up: 2.125 minutes
    /// are 127.5 seconds, become 128 and read 2:08.
    /// </summary>
    private static string Reloj(float minutes)
    {
        var seconds = (int)MathF.Ceiling(minutes * 60);
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    /// <summary>
    /// The order of the arms matters: a dead player's message comes before the hiding countdown.
    /// Countdowns are rounded up, so 4.2 seconds left reads as 5.
    /// </summary>
    private string Centro(MultiplayerCommunicator com, int estado) =>
        estado switch
        {
            Preparando or EnSala => Texts["loading"],
            Cuenta => string.Format(Texts["startsIn"], (int)MathF.Ceiling(com.ModalidadTimer2.Value)),
            Jugando when Yo is { Muerto: true } yo => Modalidad switch
            {
                OnlineRules.Deathmatch or OnlineRules.Flags => Texts["respawn"],
                // A survivor who is down reads his time from the call for help; he is out only once it has run out.
                OnlineRules.Survival when yo.tiempoRestanteDeVida > 0 => "",
                _ => Texts["watching"],
            },
            Jugando when Modalidad == OnlineRules.PropHunt && com.ModalidadTimer3.Value > 0 => string.Format(
                Texts["hiding"],
                (int)MathF.Ceiling(com.ModalidadTimer3.Value)
            ),
            _ => "",
        };

    /// <summary>
    /// Murder falls through to the empty text, so its score line stays blank. Deathmatch lists five
    /// rows here, while the result panel has room for MostPlayers.
    /// </summary>
    private string Marcador(MultiplayerCommunicator com) =>
        Modalidad switch
        {
            OnlineRules.Deathmatch => Tabla(com, 5),
            OnlineRules.Flags =>
                $"<color=#e0584a>{com.Roj} {com.BanderasCapturadas1.Value}</color>   <color=#6c94e0>{com.Azu} {com.BanderasCapturadas2.Value}</color>",
            OnlineRules.Survival => string.Format(Texts["standing"], com.JugadoresVivos.Value),
            OnlineRules.PropHunt => string.Format(Texts["propsLeft"], com.PlayersObjProps.Count),
            _ => "",
        };

    /// <summary>The names of those still in the match by their points, the most first.</summary>
    public static string Tabla(MultiplayerCommunicator com, int rows) =>
        string.Join(
            "<br>",
            com.PlayersNames.Select((name, index) => (name, points: com.PlayersPoints.ElementAtOrDefault(index), index))
                .Where(entry => StillIn(com, entry.index))
                .OrderByDescending(entry => entry.points)
                .Take(rows)
                .Select(entry => $"{RichText.Escape(entry.name)}  <color=#f0aa3c>{entry.points}</color>")
        );

    // A leaver's player goes with its peer. Objects are numbered from 1 up, so the low 32 bits kept beside a name are
    // the whole of its player's id.
    private static bool StillIn(MultiplayerCommunicator com, int name) =>
        Replicas.Find(unchecked((uint)com.PlayersNamesObjID.ElementAtOrDefault(name))) is not null;

    /// <summary>
    /// The key is used twice, for the role and, with "Goal" added, for its aim: "blue" and
    /// "blueGoal". A new role therefore needs both texts. The last arm serves the prop hunt and
    /// goes by eraProp, so a prop who has been found keeps his role's text.
    /// </summary>
    private (string Role, string Goal) Rol(MultiplayerCommunicator com, MasterPlayer yo)
    {
        var key = Modalidad switch
        {
            OnlineRules.Survival => "survivor",
            OnlineRules.Deathmatch => "rival",
            OnlineRules.Flags => yo.EquipoMiembro == 2 ? "blue" : "red",
            OnlineRules.Murder when com.AsesinoObjID.Value == IdOf(yo) => "murderer",
            OnlineRules.Murder when com.DetectiveObjID.Value == IdOf(yo) => "detective",
            OnlineRules.Murder => "innocent",
            _ => eraProp == true ? "prop" : "hunter",
        };
        return (Texts[key], Texts[key + "Goal"]);
    }

    private void ShowResult(MultiplayerCommunicator com, SceneObject result)
    {
        // Holds either one of the '#' constants or a player's name.
        var winner = com.NombreGanador.Value;
        var outcome = Gano(com, winner);
        result.SetText(
            "Titulo",
            outcome switch
            {
                true => Texts["victory"],
                false => Texts["defeat"],
                null => Texts["draw"],
            }
        );
        // A '#' result is itself a key of the text table. OnlineRules.CleanName strips a leading
        // '#' from names, which keeps the two kinds apart; a name is escaped before it goes into
        // the marked-up text.
        result.SetText(
            "Detalle",
            winner.StartsWith('#') ? Texts[winner] : string.Format(Texts["wins"], RichText.Escape(winner))
        );
        result.SetText("Tabla", Modalidad == OnlineRules.Deathmatch ? Tabla(com, OnlineRules.MostPlayers) : "");
        result.SetText("Continuar/Texto", Texts["continue"]);
    }

    /// <summary>Whether this peer's side won; null for a draw.</summary>
    private bool? Gano(MultiplayerCommunicator com, string winner)
    {
        // Without a player of its own, a peer has no team, so neither Red nor Blue counts as its
        // win. An eraProp that was never set likewise matches neither Hunters nor Props. The last
        // arm compares names, for a Deathmatch won by one player.
        var yo = Yo;
        var id = yo is null ? Replicas.NoObject : IdOf(yo);
        return winner switch
        {
            Draw => null,
            Survivors => true,
            Creatures => false,
            Red => yo?.EquipoMiembro == 1,
            Blue => yo?.EquipoMiembro == 2,
            Murderer => com.AsesinoObjID.Value == id,
            Innocents => com.AsesinoObjID.Value != id,
            Hunters => eraProp == false,
            Props => eraProp == true,
            _ => winner == MiNombre(com),
        };
    }
}
