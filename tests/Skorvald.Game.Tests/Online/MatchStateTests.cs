/*
 * Checks the match state that the communicator holds, on a live host: what a reset clears, how
 * long texts are cut, when calls that name other objects take effect, and which words it shows.
 * Most tests write to the replicated values directly, call the communicator and read the values
 * back. LiveHost supplies the running connection, which matters because a reset does less once the
 * peer no longer hosts.
 */
using Skorvald.Engine.Network;

namespace Skorvald.Game.Tests;

public sealed class MatchStateTests : IDisposable
{
    private readonly LiveHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Between_matches_the_host_puts_back_all_but_the_map_the_names_and_what_it_is_told_to_keep(
        bool comenzandoPartida,
        bool resetearEstadoModalidad
    )
    {
        // Everything starts away from its default, since a value that was already zero, false or
        // empty would pass without being reset.
        var state = host.Communicator;
        (state.PartidaComenzo.Value, state.EstadoModalidad.Value, state.NombreGanador.Value) = (true, 3, "Eve");
        (state.JugadoresSpawneados.Value, state.MapaSpawneado.Value, state.ModalidadTimer.Value) = (true, true, 10);
        (state.HorarioEscogidoMP.Value, state.MapaInstanciadoID.Value, state.RevolverCayo.Value) = (2, 9, true);
        state.PlayersPoints.Add(4);
        state.PlayersNames.Add("Eve");
        state.PlayersObjProps.Add(9);
        state.RegistrarJugadores(1, 9);
        state.timerLocal[3] = 1;

        state.ResetVariables(comenzandoPartida, resetearEstadoModalidad);

        // This flag is not simply cleared: it takes the value of the first argument.
        Assert.Equal(comenzandoPartida, state.PartidaComenzo.Value);
        // The mode's state goes back to 0 only when the second argument asks for it; otherwise the
        // 3 set above stays.
        Assert.Equal(resetearEstadoModalidad ? 0 : 3, state.EstadoModalidad.Value);
        Assert.Equal("", state.NombreGanador.Value);
        Assert.False(state.JugadoresSpawneados.Value || state.MapaSpawneado.Value || state.RevolverCayo.Value);
        Assert.Equal((0f, 0ul), (state.ModalidadTimer.Value, state.MapaInstanciadoID.Value));
        Assert.Empty(state.PlayersPoints);
        Assert.Empty(state.PlayersObjProps);
        Assert.Empty(state.DicClientToObject);
        Assert.Equal(0, state.timerLocal[3]);
        // Kept: the time of day, and the names that the players' set-up writes afresh.
        Assert.Equal(2, state.HorarioEscogidoMP.Value);
        Assert.Equal(["Eve"], state.PlayersNames);
    }

    /// <summary>"é" takes two bytes, "€" three and "😀" four, in two halves that may not be parted.</summary>
    [Theory]
    [InlineData(60, "é", 60, "")]
    [InlineData(59, "é", 59, "é")]
    [InlineData(61, "", 61, "")]
    [InlineData(62, "", 61, "")]
    [InlineData(58, "€", 58, "€")]
    [InlineData(59, "€", 59, "")]
    [InlineData(57, "😀", 57, "😀")]
    [InlineData(58, "😀", 58, "")]
    [InlineData(0, "Eve é", 0, "Eve é")]
    public void A_replicated_text_keeps_only_the_whole_characters_that_fit_into_61_bytes(
        int letters,
        string ending,
        int lettersKept,
        string endingKept
    )
    {
        var state = host.Communicator;
        // The limit counts UTF-8 bytes, not letters: 59 letters and "é" make 59 + 2 = 61 and fit,
        // while 60 and "é" make 62, so the whole "é" goes and 60 bytes stay. With "😀", 57 + 4 fits
        // and 58 + 4 does not.
        var (name, kept) = (new string('a', letters) + ending, new string('a', lettersKept) + endingKept);

        // A single value and a list entry are both tried, as both must cut the text alike.
        state.NombreGanador.Value = name;
        state.PlayersNames.Add(name);

        Assert.Equal(kept, state.NombreGanador.Value);
        Assert.Equal([kept], state.PlayersNames);
    }

    [Fact]
    public void Off_the_host_a_reset_clears_only_the_peer_s_own_arrays()
    {
        var state = host.Communicator;
        state.PartidaComenzo.Value = true;
        state.doOnceLocal[0] = true;
        // Closing ends the hosting, so it has to come after the writes above and before the reset.
        Connection.Close();
        state.ResetVariables(false, true);
        // On the host the first argument would have made this false; that it is still true shows
        // the replicated state was left alone.
        Assert.True(state.PartidaComenzo.Value);
        Assert.False(state.doOnceLocal[0]);
    }

    [Fact]
    public void A_call_that_waits_for_its_objects_acts_in_the_next_frame_or_waits_quietly_for_ever()
    {
        var (ours, _) = host.SpawnPlayers();
        var first = ours.playerInv;
        var later = Replicas.Spawn(RelayKit.Inventory.Create(Vector3.Zero, Quaternion.Identity));
        host.Communicator.ToAll.TerminaDeConfigurarEsteInventarioClientRpc(later.Self.Require<PlayerInventory>(), ours);
        // The call has been made but not yet carried out, so the player still has her first
        // inventory.
        Assert.Same(first, ours.playerInv);
        host.Game.Step();
        Assert.Same(later.Self.Require<PlayerInventory>(), ours.playerInv);

        var gone = Replicas.Spawn(RelayKit.Inventory.Create(Vector3.Zero, Quaternion.Identity));
        host.Communicator.ToAll.TerminaDeConfigurarEsteInventarioClientRpc(gone.Self.Require<PlayerInventory>(), ours);
        // Despawned before any frame has passed, so the waiting call never finds its inventory.
        gone.Despawn();
        host.Step(frames: 30);
        // Thirty frames later nothing has been thrown, and the player keeps the last inventory
        // that did arrive.
        Assert.Same(later.Self.Require<PlayerInventory>(), ours.playerInv);
    }

    [Theory]
    [InlineData(Language.Spanish, "Comunicacion establecida con exito", "Rojo", "Azul")]
    [InlineData(Language.English, "Communication established successfully", "Red", "Blue")]
    public void The_greeting_and_the_team_words_read_in_the_player_s_language(
        int language,
        string greeting,
        string red,
        string blue
    )
    {
        // The language is static and shared with other tests, so it is remembered here and put
        // back in the finally block.
        var (state, before) = (host.Communicator, BrenkoPrefs.langIndex);
        try
        {
            BrenkoPrefs.langIndex = language;
            state.GenerateText();
            Assert.Equal((greeting, red, blue), (state.ComEst, state.Roj, state.Azu));
            // A language that does not exist leaves them as they were.
            BrenkoPrefs.langIndex = Language.Codes.Count;
            // Codes.Count is the first index past the last language.
            state.GenerateText();
            Assert.Equal((greeting, red, blue), (state.ComEst, state.Roj, state.Azu));
        }
        finally
        {
            BrenkoPrefs.langIndex = before;
        }
    }

    [Fact]
    public void The_communicator_names_itself_and_tells_when_every_member_has_it()
    {
        Assert.Equal("COMMUNICATOR", host.Communicator.Self.Name);
        Assert.Same(host.Communicator, BrenkoSteam.multiplayerCommunicator);
        // The forging guest never says that its copy came.
        Assert.False(host.Communicator.TodosLosJugadoresTienenCommunicator());
        // The guest's note about itself, with key "com" and value "1", is what the host waits for
        // from each member.
        host.Say(new PacketWriter().Fixed((byte)Message.MemberData, 1).Text("com").Text("1").Bytes.ToArray());
        Assert.True(host.Communicator.TodosLosJugadoresTienenCommunicator());
        // The words are filled in although nothing here has called GenerateText.
        Assert.Equal("Red", host.Communicator.Roj);

        // Destroying it must also clear the static reference, which is checked after a frame has
        // passed.
        host.Communicator.Self.Destroy();
        host.Step();
        Assert.Null(BrenkoSteam.multiplayerCommunicator);
    }
}
