/*
 * Times the arrival of creatures around the player and looks after those already out. OnFrame lets
 * a timer run while spawning is allowed; when it is due, it seeks a spot, passes it to
 * SpawnearDino and draws a new interval. Dinos is the shared state: releases add to it, a
 * repeating check strikes off the dead and the distant, and its count holds back new arrivals.
 * Story code can also clear the list or set all its creatures on a target.
 */
namespace Skorvald.Game.Dinosaurios;

/// <summary>Lets creatures loose ahead of the player as she explores, and wherever the story or the arcade asks.</summary>
public sealed partial class DinoSpawner : Component, ISaved
{
    /// <summary>A creature left this many spawning distances behind is removed.</summary>
    private const float RemovalFactor = 1.75f;

    public bool puedeSpawnearDinos;
    public bool spawneaVolares;
    public bool spawneaHervivoros;
    public bool spawneaDiplos;
    public bool desaparecerPorDistancia = true;

    public required float tiempoSpawneadoPromedio;
    public required int maxDinos;
    public required float distSpawneo;

    public float tiempoSpawneado;
    public float tiempoActual;

    private bool checkeandoListaDinos;

    /// <summary>All that it has let loose and not yet struck off, which may include the dead.</summary>
    public List<SceneObject> Dinos { get; } = [];

    private static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>
    /// Lists the switches and the difficulty; the timers and the creatures themselves are not kept.
    /// </summary>
    public void ListSavedFields(SavedFields fields)
    {
        fields.Keep(ref puedeSpawnearDinos);
        fields.Keep(ref spawneaVolares);
        fields.Keep(ref spawneaHervivoros);
        fields.Keep(ref spawneaDiplos);
        fields.Keep(ref diffSpawneo);
    }

    /// <summary>
    /// False as well when there is no player, since the pattern fails on null.
    /// </summary>
    public bool puedeSpawnear() =>
        Player is { playerCtrl.canMove: true, usandoCursor: false, Seguro: false, DondeEsta: Interior.OpenWorld };

    /// <summary>A spot on dry, walkable ground ahead of the player and mostly to her right, if one is found.</summary>
    public Vector3? PosSpawneoDinosCurrentPlayer()
    {
        const int Tries = 5;

        var player = Player.Self;
        for (var i = 0; i < Tries; i++)
        {
            var side = Chance.Range(-1 / distSpawneo, distSpawneo);
            // The ray starts 50 above the player's height and is 70 long, so it finds ground down
            // to 20 below her.
            var start = player.Position + Vector3.UnitY * 50 + player.Forward * distSpawneo + player.Right * side;
            if (
                PhysicsWorld.Ray(start, -Vector3.UnitY, 70, LayerSet.AllBut(Layer.Player), out var hit)
                && hit.Object.Layer != Layer.Agua
            )
                return Navigator.Nearest(hit.Point, 1, BodySize.Small, out _) ? hit.Point : null;
        }
        return null;
    }

    /// <summary>Strikes off the dead, and removes those left far behind.</summary>
    public void CheckearListaDinos()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = Dinos.Count - 1; i >= 0; i--)
        {
            var dino = Dinos[i];
            if (!dino.Exists || dino.Layer == Layer.Muerto)
                Dinos.RemoveAt(i);
            else if (desaparecerPorDistancia && dino.DistanceTo(Player.Self) > RemovalFactor * distSpawneo)
            {
                dino.Destroy();
                Dinos.RemoveAt(i);
            }
        }
    }

    public void LimpiarDinos(bool desactivarSpawner)
    {
        // Drops entries whose object is gone, because the loop requires a script on each one.
        LimpiarListaDinos();
        foreach (var dino in Dinos)
        {
            var creature = dino.Require<DinosaurioScript>();
            creature.StopAllSequences();
            creature.Atenuar();
            // Destroyed only after the fade started above has had its time.
            dino.Destroy(DinosaurioScript.FadeSeconds);
        }
        Dinos.Clear();
        // Can only switch spawning off; passing false leaves the setting as it was.
        puedeSpawnearDinos &= !desactivarSpawner;
    }

    public void LimpiarListaDinos() => Dinos.RemoveAll(dino => !dino.Exists);

    public void PonerDinosAgresivosManualmente(SceneObject NuevoObjetivo)
    {
        foreach (var dino in Dinos)
            if (dino.Exists)
                dino.Require<DinosaurioScript>().Objetivo = NuevoObjetivo;
    }

    protected override void OnFirstFrame() => DrawInterval();

    protected override void OnFrame()
    {
        KeepCheckingList(puedeSpawnearDinos);
        // The limit is tested before the draw, so a pack may exceed it: with 4 of 5 out, a pack of
        // three makes 7. The timer stands still while any of these conditions holds.
        if (!puedeSpawnearDinos || Dinos.Count >= maxDinos || !puedeSpawnear())
            return;

        // When no spot is found, the timer is set back by half to all of the average. With an
        // average of 60, the next attempt comes after 30 to 60 more seconds of allowed time.
        if (tiempoActual < tiempoSpawneado)
            tiempoActual += Clock.Delta;
        else if (PosSpawneoDinosCurrentPlayer() is { } spot)
        {
            SpawnearDino(spot, spawneaHervivoros, spawneaVolares, ProbabilidadAtacarJugador: true);
            DrawInterval();
            tiempoActual = 0;
        }
        else
            tiempoActual -= Chance.Range(0.5f, 1f) * tiempoSpawneadoPromedio;
    }

    /// <summary>
    /// An average of 60 gives an interval from 40 to 90.
    /// </summary>
    private void DrawInterval() =>
        tiempoSpawneado = Chance.Range(tiempoSpawneadoPromedio / 1.5f, tiempoSpawneadoPromedio * 1.5f);

    private void KeepCheckingList(bool wanted)
    {
        // Called in each frame, so it acts only on a change; otherwise the check would be
        // scheduled anew each time.
        if (checkeandoListaDinos == wanted)
            return;
        checkeandoListaDinos = wanted;
        if (wanted)
            Every(tiempoSpawneadoPromedio, CheckearListaDinos, firstAfter: tiempoSpawneadoPromedio);
        else
            Cancel(CheckearListaDinos);
    }
}
