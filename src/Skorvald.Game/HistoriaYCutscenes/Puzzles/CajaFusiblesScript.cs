/*
 * Runs a puzzle in two stages: a click on the box fits the collected fuse, and from then on the
 * digit buttons build up an entry that is checked at its third digit. OnCreated binds each button
 * to PresionoBoton, which passes a full entry to CheckearSiCombinacionEsCorrecta and then redraws
 * the lamps. Progress lives in ColocoCombinacion, which fills from the front, so its first false
 * slot marks the code now due. The props, sparks and looping sound depend on arregloFusible, so
 * InicializarCajaFusibles has to run again whenever that flag changes.
 */
namespace Skorvald.Game.HistoriaYCutscenes;

/// <summary>The fuse box. It wants a good fuse and then three codes in order; a wrong one sends her back to the first.</summary>
public sealed class CajaFusiblesScript : PuzzlePiece, IInteractable
{
    private const int CodeLength = 3;

    /// <summary>Whether each of the codes has been accepted.</summary>
    public readonly bool[] ColocoCombinacion = new bool[3];

    public required IReadOnlyList<string> CombinacionCorrecta;
    public required ObjetoRecolectableScript FusibleObj;

    /// <summary>The buttons for the digits from 1, and the lamp that each of them lights.</summary>
    public required IReadOnlyList<SceneObject> BotonObj;
    public required IReadOnlyList<MeshView> Bombillo;

    /// <summary>One lamp for each code.</summary>
    public required IReadOnlyList<MeshView> BombilloFinal;
    public required Material LuzApagada;
    public required Material LuzEncendida;
    public required Material LuzVerde;
    public required SceneObject FusibleQuemadoProp;
    public required SceneObject FusibleBuenoProp;
    public required ParticleEmitter Chispas;
    public required Sound SonidoBoton;
    public required Sound SonidoCombinacionCorrecta;
    public required Sound SonidoCombinacionIncorrecta;
    public required Sound SonidoCajaTerminada;
    public required Sound SonidoChispas;
    public required Sound SonidoColocoFusible;

    public bool puedePresionarBoton = true;
    public bool arregloFusible;
    public bool ColocoTodasCombinacionesCorrectas;
    public string CombinacionActual = "";

    private SoundSource ReproductorBoton = null!;

    protected override float Earshot => 6;

    public void Interaction()
    {
        if (arregloFusible)
            PInt.SinInteraccion();
        else if (IsClicked())
            FitFuse();
    }

    /// <summary>Makes the fuses, the sparks and the lamps follow the flags.</summary>
    public void InicializarCajaFusibles()
    {
        (FusibleQuemadoProp.Active, FusibleBuenoProp.Active) = (!arregloFusible, arregloFusible);
        (Reproductor.Loops, Reproductor.IgnoresListenerPause) = (!arregloFusible, false);
        Reproductor.Play(arregloFusible ? null : SonidoChispas);
        if (arregloFusible)
            Chispas.Stop();
        else
            Chispas.Play();
        ShowLamps();
    }

    protected override void OnCreated()
    {
        ReproductorBoton = Self.Add(new SoundSource { Range = Earshot });
        // Index counts from 0 and the digits from 1, so the button at index 0 enters 1.
        foreach (var (index, button) in BotonObj.Index())
            Answer(button, () => PresionoBoton(index + 1));
    }

    protected override void OnFirstFrame() => InicializarCajaFusibles();

    private void FitFuse()
    {
        if (!FusibleObj.fueRecolectado)
        {
            Say(Texts["NecFus"]);
            return;
        }
        arregloFusible = true;
        InicializarCajaFusibles();
        // Comes after InicializarCajaFusibles, which ends the looping and plays null on this same
        // source; called first, the fitting sound would be replaced at once.
        Reproductor.Play(SonidoColocoFusible);
    }

    private void PresionoBoton(int digito)
    {
        if (!PInt.Offer(null, PInt.puntoRojo))
            return;
        ReproductorBoton.Play(SonidoBoton);
        // The click has already sounded, so a button still answers the press when its digit is
        // dropped.
        if (!puedePresionarBoton || !arregloFusible || ColocoTodasCombinacionesCorrectas)
            return;
        CombinacionActual += digito;
        if (CombinacionActual.Length == CodeLength)
            CheckearSiCombinacionEsCorrecta();
        ShowLamps();
    }

    private void CheckearSiCombinacionEsCorrecta()
    {
        // PresionoBoton must have stopped digits once all the codes are in: with no false slot
        // left, IndexOf gives -1 and the next line throws.
        var due = Array.IndexOf(ColocoCombinacion, false);
        var isRight = ColocoCombinacion[due] = CombinacionActual == CombinacionCorrecta[due];
        CombinacionActual = "";
        // A wrong second code turns [true, false, false] into three falses, so the first code is
        // due again.
        if (!isRight)
            Array.Clear(ColocoCombinacion);
        Reproductor.Play(isRight ? SonidoCombinacionCorrecta : SonidoCombinacionIncorrecta);

        // Slots fill in order, so the last one is true only when those before it are.
        ColocoTodasCombinacionesCorrectas = ColocoCombinacion[^1];
        if (!ColocoTodasCombinacionesCorrectas)
            return;
        Reproductor.Play(SonidoCajaTerminada);
        Say(Texts["ListFus"]);
    }

    private void ShowLamps()
    {
        // An entry of "12" lights the first two lamps. A full entry has been emptied by the time
        // this runs, so the third press puts them all out.
        foreach (var (index, lamp) in Bombillo.Index())
            lamp.Material = CombinacionActual.Contains($"{index + 1}") ? LuzEncendida : LuzApagada;
        foreach (var (lamp, accepted) in BombilloFinal.Zip(ColocoCombinacion))
            lamp.Material = accepted ? LuzVerde : LuzApagada;
    }
}
