/*
 * Carries puzzle and item state between the story's own flags and the colony's live objects.
 * InicializarColoniaEsperanza looks up spawn points, signs, doors and puzzle parts by name, then
 * writes the flags into them; CopiarValoresColoniaEsperanza reads the same flags back out. Finding
 * has to come before restoring, because the restore methods work through the fields that the find
 * methods fill. The copy back uses those fields too, so it may only follow a successful
 * initialisation.
 */
namespace Skorvald.Game.Story;

// The colony is made anew at each visit. The story finds its parts, puts the saved state into them, and copies it back.
public sealed partial class StoryScript
{
    /// <summary>
    /// An upper limit on the numbers tried, not a required count: names run from DinoSpawner0 to
    /// DinoSpawner34 and gaps are allowed.
    /// </summary>
    private const int MostSpawnPoints = 35;

    /// <summary>
    /// Pairs the name of a direct child of the colony with a key in Texts. Two signs may share a
    /// key, as the two reception signs do with EspRecep, so the sign is the unique half of the
    /// pair.
    /// </summary>
    private static readonly (string Sign, string Text)[] RoomSigns =
    [
        ("textoRecepcion", "EspRecep"),
        ("textoRecepcion2", "EspRecep"),
        ("textoAdministracion", "EspAdm"),
        ("textoAdministracion2", "EspAdm"),
        ("textoDeposito", "EspDep"),
        ("textoDeposito2", "EspDep"),
        ("textoBaño", "EspBañ"),
        ("textoLaboratorio1", "EspLab1"),
        ("textoLaboratorio1-2", "EspLab1"),
        ("textoHabitacion1", "EspHab1"),
        ("textoHabitacion2", "EspHab2"),
        ("textoHabitacion3", "EspHab3"),
        ("textoHabitacion4", "EspHab4"),
        ("textoHabitacion5", "EspHab5"),
        ("textoEnfermeria", "EspEnf"),
        ("textoCafeteria", "EspCaf"),
        ("textoLaboratorio2", "EspLab2"),
        ("textoPX1", "EspPX1"),
        ("textoPX2", "EspPX2"),
        ("textoSotano", "EspOficSot"),
    ];

    /// <summary>The colony that she is in has been found and restored.</summary>
    public bool inicializoColoniaEsperanza;

    /// <summary>
    /// These fields, and those below them, point into one instance of the colony. They are null
    /// until the first initialisation, whatever the null! suggests, and are replaced by the next
    /// one.
    /// </summary>
    public ObjetoRecolectableScript TarjetaVerde = null!,
        TarjetaAzul = null!,
        TarjetaRoja = null!,
        Diskette = null!,
        Palanca = null!,
        Fusible = null!;
    public ReceptorTarjetasScript receptorTarjetas = null!;
    public ComputadoraDisketteScript CompuDiskette = null!;
    public CajaFusiblesScript cajaFusibles = null!;
    public CaidaLibroScript caidaLibro = null!;
    public RelojPuzzleScript relojPuzzle = null!;
    public PalancaScript palanca = null!;
    public NuevaNotaScript notaPrincipal = null!;
    public TransporteScript ElevadorSotano = null!;
    private SceneObject SotanoNoDestruido = null!;
    private SceneObject SotanoDestruido = null!;

    private PhysicDoorScript PuertaAdm1 = null!,
        PuertaAdm2 = null!,
        PuertaDep1 = null!,
        PuertaDep2 = null!,
        PuertaLab1_1 = null!,
        PuertaLab1_2 = null!,
        PuertaLab1_3 = null!,
        PuertaSotano = null!,
        PuertaPasilloPlantaBaja = null!,
        PuertaEnf1 = null!,
        PuertaEnf2 = null!,
        PuertaPX1 = null!,
        PuertaPX2 = null!,
        PuertaCuartoA3 = null!,
        PuertaCuartoB1 = null!,
        PuertaCuartoB2 = null!,
        PuertaSota1 = null!,
        PuertaSota2 = null!,
        PuertaSota3 = null!,
        PuertaSota4 = null!,
        PuertaFinal1 = null!,
        PuertaFinal2 = null!;

    /// <summary>
    /// When the colony is not instantiated this returns before touching anything, so the fields and
    /// inicializoColoniaEsperanza keep their earlier values. The flag is set as the last step, once
    /// the doors, pieces and puzzles are in place.
    /// </summary>
    public void InicializarColoniaEsperanza()
    {
        if (mapa.InterioresInstanciados[Interior.Colony] is not { Exists: true } colony)
        {
            Log.Warning("ERROR, no se pudo encontrar el interior de la colonia esperanza");
            return;
        }
        // The list outlives a visit, so without this it would still hold the points of the
        // previous colony beside the new ones.
        SpawnersColoniaEsp.Clear();
        // OfType drops the nulls that Find gives for numbers with no spawn point, so the list
        // holds real objects only.
        SpawnersColoniaEsp.AddRange(
            Enumerable.Range(0, MostSpawnPoints).Select(i => colony.Find($"DinoSpawner{i}")).OfType<SceneObject>()
        );
        foreach (var (sign, text) in RoomSigns)
            colony.Child(sign).GetInChildren<Label>()!.Text = Texts[text];
        FindDoors(colony);
        FindPieces(colony);
        RestoreKeyItems(colony);
        RestorePuzzles();
        inicializoColoniaEsperanza = true;
    }

    /// <summary>
    /// The reverse of RestoreKeyItems and RestorePuzzles. A new piece of saved state needs a line
    /// here and one there, or it is lost when the colony is built again. Call it while the colony's
    /// objects still exist, since it reads directly from them.
    /// </summary>
    public void CopiarValoresColoniaEsperanza()
    {
        (recuperoLaPalanca, direccionAlQueGiroPalanca) = (palanca.recuperoPalanca, palanca.direccionGirada);
        (desbloqueoReloj, tumboLibro) = (relojPuzzle.PuzzleDesbloqueado, caidaLibro.cayoLibro);
        (metioDiskettePC, desbloqueoPC) = (CompuDiskette.metioDiskette, CompuDiskette.desbloqueoSeguridad);

        arregloFusibleDañado = cajaFusibles.arregloFusible;
        DesbloqueoCajaFusibles = cajaFusibles.ColocoTodasCombinacionesCorrectas;
        // The box keeps its three combinations in an array while the story has a separate field
        // for each; index 0 belongs to the field ending in 1, and RestorePuzzles must keep the
        // same pairing.
        ColocoCombinacionFusibles1 = cajaFusibles.ColocoCombinacion[0];
        ColocoCombinacionFusibles2 = cajaFusibles.ColocoCombinacion[1];
        ColocoCombinacionFusibles3 = cajaFusibles.ColocoCombinacion[2];

        insertoTarjetaRoja = receptorTarjetas.Roja.Inserto;
        insertoTarjetaAzul = receptorTarjetas.Azul.Inserto;
        insertoTarjetaVerde = receptorTarjetas.Verde.Inserto;
        desbloqueoReceptorTarjetas = receptorTarjetas.insertoTodasTarjetas;

        (TieneVerde, TieneAzul) = (TarjetaVerde.fueRecolectado, TarjetaAzul.fueRecolectado);
        (TieneRoja, TieneDiskette) = (TarjetaRoja.fueRecolectado, Diskette.fueRecolectado);
        (TienePalanca, TieneFusible) = (Palanca.fueRecolectado, Fusible.fueRecolectado);
    }

    /// <summary>
    /// Searches by name at any depth below the colony, unlike Child, which is given a path. The
    /// name must exist and carry a T, as there is no fallback.
    /// </summary>
    private static T Piece<T>(SceneObject colony, string name)
        where T : Component => colony.FindDescendant(name)!.Require<T>();

    /// <summary>
    /// Ties each door field to the number of its scene object. The numbers are not in field order,
    /// so check them one by one when editing: PuertaPX1 is 29 and PuertaPX2 is 28, and PuertaSota1
    /// is 2 while PuertaSota2 is 1.
    /// </summary>
    private void FindDoors(SceneObject colony)
    {
        (PuertaAdm1, PuertaAdm2, PuertaDep1, PuertaDep2) = (Ground(5), Ground(6), Ground(7), Ground(8));
        (PuertaLab1_1, PuertaLab1_2, PuertaLab1_3) = (Ground(9), Ground(10), Ground(12));
        (PuertaSotano, PuertaPasilloPlantaBaja) = (Ground(11), Ground(14));
        (PuertaEnf1, PuertaEnf2, PuertaPX1, PuertaPX2) = (Upper(22), Upper(23), Upper(29), Upper(28));
        (PuertaCuartoA3, PuertaCuartoB1, PuertaCuartoB2) = (Upper(17), Upper(18), Upper(19));
        (PuertaSota1, PuertaSota2, PuertaSota3, PuertaSota4) = (Below(2), Below(1), Below(3), Below(4));
        (PuertaFinal1, PuertaFinal2) = (Below(30), Below(31));

        PhysicDoorScript Ground(int number) => Door("PlantaBaja", number);
        PhysicDoorScript Upper(int number) => Door("PlantaAlta", number);
        PhysicDoorScript Below(int number) => Door("Sotano", number);
        // The number is padded to three digits, so Ground(5) looks for
        // "PlantaBaja_Parent/Door.005" and Below(30) for "Sotano_Parent/Door.030".
        PhysicDoorScript Door(string floor, int number) =>
            colony.Child($"{floor}_Parent/Door.{number:D3}").Require<PhysicDoorScript>();
    }

    /// <summary>
    /// Must run before RestoreKeyItems and RestorePuzzles. Those methods would otherwise write into
    /// the previous visit's objects, or into null on the first visit.
    /// </summary>
    private void FindPieces(SceneObject colony)
    {
        receptorTarjetas = Piece<ReceptorTarjetasScript>(colony, "ReceptorTarjetas");
        CompuDiskette = Piece<ComputadoraDisketteScript>(colony, "Computadora");
        cajaFusibles = Piece<CajaFusiblesScript>(colony, "CajaFusibles");
        caidaLibro = Piece<CaidaLibroScript>(colony, "LibroVerdeParent");
        relojPuzzle = Piece<RelojPuzzleScript>(colony, "RelojEnfermeria");
        palanca = Piece<PalancaScript>(colony, "PalancaLaboratorio");
        notaPrincipal = Piece<NuevaNotaScript>(colony, "NotaPrincipal");
        ElevadorSotano = Piece<TransporteScript>(colony, "ElevadorSotano");
        SotanoNoDestruido = colony.Child("SotanoNoDestruido_Parent");
        SotanoDestruido = colony.Child("SotanoDestruido_Parent");
    }

    private void RestoreKeyItems(SceneObject colony)
    {
        TarjetaVerde = Restore("CartaVerdeObjeto", TieneVerde);
        TarjetaAzul = Restore("CartaAzulObjeto", TieneAzul);
        TarjetaRoja = Restore("CartaRojaObjeto", TieneRoja);
        Diskette = Restore("DisketteObjeto", TieneDiskette);
        Fusible = Restore("FusibleObjeto", TieneFusible);
        Palanca = Restore("PalancaObjeto", TienePalanca);
        // The index comes from the story's state, so the lever lies in the same one of its
        // possible places at each visit. The position is local, relative to the lever's parent.
        Palanca.Self.LocalPosition = Landmarks.PosPalanca[PosPalancaEscogida];

        ObjetoRecolectableScript Restore(string name, bool isTaken)
        {
            // The two values are opposites: an item she has taken is marked as collected and
            // hidden, so she can't pick it up twice, and one she has not taken is shown.
            var item = Piece<ObjetoRecolectableScript>(colony, name);
            (item.fueRecolectado, item.Self.Active) = (isTaken, !isTaken);
            return item;
        }
    }

    /// <summary>
    /// For each puzzle the flags are written first and its own set-up method is called after them,
    /// so that method runs on the saved state and not on the values of a fresh colony. Keep that
    /// order when adding a flag. The computer has no such call and only receives its two flags.
    /// </summary>
    private void RestorePuzzles()
    {
        receptorTarjetas.Roja.Inserto = insertoTarjetaRoja;
        receptorTarjetas.Azul.Inserto = insertoTarjetaAzul;
        receptorTarjetas.Verde.Inserto = insertoTarjetaVerde;
        receptorTarjetas.insertoTodasTarjetas = desbloqueoReceptorTarjetas;
        receptorTarjetas.InicializarTarjetas();

        (CompuDiskette.metioDiskette, CompuDiskette.desbloqueoSeguridad) = (metioDiskettePC, desbloqueoPC);

        cajaFusibles.arregloFusible = arregloFusibleDañado;
        cajaFusibles.ColocoTodasCombinacionesCorrectas = DesbloqueoCajaFusibles;
        cajaFusibles.ColocoCombinacion[0] = ColocoCombinacionFusibles1;
        cajaFusibles.ColocoCombinacion[1] = ColocoCombinacionFusibles2;
        cajaFusibles.ColocoCombinacion[2] = ColocoCombinacionFusibles3;
        cajaFusibles.InicializarCajaFusibles();

        caidaLibro.cayoLibro = tumboLibro;
        caidaLibro.LibroEnElSuelo();

        relojPuzzle.PuzzleDesbloqueado = desbloqueoReloj;
        relojPuzzle.CheckearSiYaFueDesbloqueado();

        (palanca.recuperoPalanca, palanca.direccionGirada) = (recuperoLaPalanca, direccionAlQueGiroPalanca);
        palanca.InicializarPalanca();
    }
}
