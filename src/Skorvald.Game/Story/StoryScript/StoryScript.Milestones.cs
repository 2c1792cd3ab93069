/*
 * Holds the lasting facts of the story as plain fields, which the stage code elsewhere in this
 * class sets and tests. The step methods run again and again, so a milestone does two jobs: it
 * keeps a one-off event from repeating, and it picks the branch that the next run takes. The
 * set-up code reads some of the same fields to decide which people and props belong in the world,
 * so moving the moment a field is set can also change what is found there after a load.
 */
namespace Skorvald.Game.Story;

// What has happened in this story. All of it is saved, and no advance clears it.
public sealed partial class StoryScript
{
    public bool DesactivoVoladoresPorNoche;

    // The crash site and the rescue.
    public bool terminoCutsceneInicial;
    public bool ObjetivoHelicopteroColocado;
    public bool SpawneoPrimerEnemigo;
    /// <summary>
    /// Latched once the scream has been heard out. Until then StepRescue returns before it makes
    /// Artur.
    /// </summary>
    public bool comenzoArtur;
    /// <summary>
    /// Set in the same call that has Artur's wounded figure destroyed, so StepRescue must test it
    /// before it asks whether that figure exists.
    /// </summary>
    public bool salvoArtur;

    // The pilot and the radio station.
    public bool GuardoPrimeraVez;
    public bool recolectoRadio;
    public bool recolectoGrabadora;
    /// <summary>
    /// Once true, PlaceSubmachineGun lays no further gun.
    /// </summary>
    public bool recolectoSubfusilMaruk;
    /// <summary>
    /// Follows the end of the burial scene, not the scene's own field of the same name, which only
    /// cues a sound.
    /// </summary>
    public bool sepultoMaruk;
    public bool recibioLlamadaAle;
    public bool recibioLlamadaPellwick;
    /// <summary>
    /// Stays true if she steps outside again, so StepRadioStation keeps to its indoor branch.
    /// </summary>
    public bool entroRadio;
    public bool recibioLlamadaFinalAle;
    public bool CheckpointMaruk;
    /// <summary>
    /// Raised by the first cure or the first grenade, whichever she gets sooner.
    /// </summary>
    public bool DioTutoCuras;
    public bool DioTutoGranadas;

    // The mine and the steelworks.
    public bool DioObjetivosGarimpo;
    public bool ConocioGarimpeiros;
    public bool habloArturPrimeraVez;
    public bool recogioEscopetaAle;
    public bool AbrioPorton1;
    public bool AbrioPorton2;
    public bool encontroRestosAle;
    public bool DerrotoRex;
    public bool dioObjetivosFabrica;
    public bool entroFabrica;
    public bool CheckpointFabrica;
    public bool RecibioLlamadaFabricaOrvel;
    public bool RecibioLlamadaFabricaSandra;

    // The estate and the port.
    public bool DioObjetivosHacienda;
    public bool LlegoHacienda;
    public bool recibioLlamadaAntesDeHacienda;
    public bool recibioLlamadaDespuesDeHacienda;
    public bool DioObjetivosPuerto;
    public bool conocioViejitos;
    public bool entroRangoLancha;
    public bool seSalvoLancha;
    public float explotoLanchaTimer;

    // The railway station and the guerrillas.
    public bool dioObjetivoEstacion;
    /// <summary>
    /// The fight with the flyers is on exactly while this is true and matoQuetzals is false.
    /// </summary>
    public bool comenzoBossQuetzals;
    public bool matoQuetzals;
    public bool conocioGarimpeirosSobrevivientes;
    public bool recibioLlamadaMarcos;
    public bool dioObjetivoGuerrilleros;
    public bool recibioSegundaLlamadaArtur;
    public bool conocioGuerrilla;

    // The airfield and the naval base.
    public bool dioObjetivoUniversitarios;
    public bool matoVelocisGarimpo;
    public bool MatoSpino;
    /// <summary>
    /// Goes back to false when she crosses the lake, so a later set-up does not put the students
    /// back at the airfield.
    /// </summary>
    public bool EstudiantesEnAeropuerto;
    public bool ConocioEstudiantes;
    public bool recibioLlamadaDrammel;
    public float distanciaDelAeropuerto;
    public bool dioObjetivoBaseNaval;
    public bool LimpioBaseNaval;
    public bool VelocisBaseNavalSeLanzaron;
    /// <summary>
    /// Decides which boats PlaceBoats keeps in the world.
    /// </summary>
    public bool FueHastaColoniaEsperanza;

    // The colony.
    public bool dioObjetivoColoniaEsperanza;
    public bool primerEncuentroDrammel;
    public bool fueHastaSotano;
    public bool SpawneoVelocisDesbloqueoPuertas;
    public bool DrammelExplotoColoniaEsp;
    public bool TaisEnProblemas;
    public bool atmosferaDiabolica;
    public float tiempoPromedioMegafono = 55;
    public float tiempoMegafono;
    public readonly List<int> ComunicacionesMegafonoColoniaEsp = [];
    public float distanciaMinimaEsp = 14;
    public float distanciaMaximaEsp = 45;
    public bool puedeSpawnearDentroColonia;
    public float tiempoSpawneoColonia;
    public float maximoTiempoSpawneoColonia;
    public float maximoTiempoSpawneoPromedioColonia = 45;

    // The colony's puzzles, mirrored here because the colony is made anew at each visit.
    public bool insertoTarjetaRoja;
    public bool insertoTarjetaAzul;
    public bool insertoTarjetaVerde;
    public bool desbloqueoReceptorTarjetas;
    public bool metioDiskettePC;
    public bool desbloqueoPC;
    public bool arregloFusibleDañado;
    public bool DesbloqueoCajaFusibles;
    public bool ColocoCombinacionFusibles1;
    public bool ColocoCombinacionFusibles2;
    public bool ColocoCombinacionFusibles3;
    public bool tumboLibro;
    public bool desbloqueoReloj;
    public int direccionAlQueGiroPalanca;
    public bool recuperoLaPalanca;
    public bool TieneVerde;
    public bool TieneAzul;
    public bool TieneRoja;
    public bool TieneDiskette;
    public bool TienePalanca;
    public bool TieneFusible;
    public bool leyoNotaPrincipal;
    public int PosPalancaEscogida;
}
