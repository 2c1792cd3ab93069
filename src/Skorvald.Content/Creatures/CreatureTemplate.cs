/*
 * Assembles a living creature: Build lays figure and flesh on the root, then adds one
 * DinosaurioScript filled from the species' Temper, Anatomy and Calls. Speeds, health and bite
 * come straight from Temper, while mass, ranges and navigation size are worked out from Size.
 * StrikingDistance and PreyOf supply the two settings that need more than a line.
 */
namespace Skorvald.Content.Creatures;

/// <summary>Puts a species' rules on its body, working out from its size whatever its temper leaves unsaid.</summary>
internal static class CreatureTemplate
{
    /// <summary>The tallest hips, in metres, that pass through a door.</summary>
    private const float DoorSize = 1.3f;

    public static void Build(SceneObject root, Species species)
    {
        // AddFlesh searches for bones that AddFigure creates, so these two calls cannot be
        // swapped.
        CreatureBody.AddFigure(root, species);
        CreatureBody.AddFlesh(root, species);
        // Comes after both, so that the bones and their colliders get the layer too. Grazers go on
        // Dinosaurio2, the layer that PreyOf gives to large hunters on foot; hunters go on
        // Dinosaurio, which PreyOf never lists, so they do not hunt one another.
        root.SetLayerThroughout(species.Temper.Grazes ? Layer.Dinosaurio2 : Layer.Dinosaurio);

        var (body, temper, calls) = (species.Body, species.Temper, species.Calls);
        // DoorSize decides both the navigation size and, in PreyOf, who hunts the herds:
        // Deinonychus at 1.28 is small, Dilophosaurus at 1.55 is not.
        var (flies, small) = (body.Plan == BodyPlan.Winged, body.Size <= DoorSize);
        // Flying is tested before grazing, so a winged grazer starts on patrol. Flyers neither
        // sleep nor roar, whatever their Temper says. Mass grows with the square of size: 1 + 6 *
        // 3.1 * 3.1 is about 59 for Tyrannosaurus. Turning slows with size, from about 543 at size
        // 0.5, where the floor of 0.7 applies, to about 123 at 3.1. Walk and Run fill both the
        // ground and the flight speeds, since Temper gives them a different unit for flyers.
        root.Add(
            new DinosaurioScript
            {
                estadoIA =
                    flies ? CreatureState.Patrol
                    : temper.Grazes ? CreatureState.Graze
                    : CreatureState.Wander,
                Salud = temper.Health,
                PuntosMuerto = temper.Points,
                masaRigids = 1 + 6 * body.Size * body.Size,
                AimAssistLocalPos = (body.Trunk[2].Centre - Vector3.UnitY * (flies ? 0.6f : 0)) * body.Size,

                puedeBuscarObjetivo = !temper.Grazes,
                puedePerderObjetivo = true,
                LayersObjetivos = PreyOf(species),
                rangoBusqueda = temper.Senses,
                maxTiempoBusquedaPromedio = temper.Grazes ? 12 : 6,
                distanciaMaximaDeambulado = 10 + 4 * body.Size,
                puedeDormir = !temper.Grazes && !flies,
                puedeDespertar = true,
                distanciaDespertar = 6 + 2 * body.Size,

                puedeAtacar = true,
                puedeRugir = temper.Roars && !flies,
                DañoAtaque = temper.Bite,
                distanciaDetenido = StrikingDistance(body),
                distanciaExtraAtaque = 1.2f + 0.6f * body.Size,
                extraCooldownAttack = 0.05f,
                tiempoCorridaPromedio = 1.6f * temper.Stamina.Running,
                tiempoCaminataPromedio = temper.Stamina.Walking,

                velocidadNormal = temper.Walk,
                velocidadCorriendo = temper.Run,
                velocidadAngular = 380 / MathF.Max(body.Size, 0.7f),
                agentType = small ? BodySize.Small : BodySize.Big,
                alturaNav = 1.4f * body.Size,
                radioNav = 0.12f + 0.42f * body.Size,
                puedeSaltar = temper.Jumps,
                distanciaMinimaSalto = 3 + 4 * body.Size,
                velocidadVueloNormal = temper.Walk,
                velocidadVueloRapido = temper.Run,
                AlturaVuelo = 7 + 7 * body.Size,

                SonidosIdle = calls.Idle,
                SonidosAgresivo = calls.Angry,
                SonidosRugiendo = calls.Roars,
                SonidosAtacando = calls.Attacks,
                SonidosDormido = calls.Asleep,
                SonidosMuerte = calls.Deaths,
                PasosCaminando = calls.Walking,
                PasosCorriendo = calls.Running,
                Aleteo = calls.Wings,
                distanciaSonido = 25 + 28 * body.Size + (flies ? 15 : 0),
                volumenReproductorSonido = MathF.Min(1, 0.55f + 0.25f * body.Size),
                pitchReproductorSonido = 1,
            }
        );
    }

    /// <summary>Near enough that a lunge ends in the player's face, and no nearer, or the snout would pass through it.</summary>
    private static float StrikingDistance(Anatomy body) => (MathF.Min(body.Snout.Z, 2.1f) + 0.3f) * body.Size + 0.35f;

    /// <summary>Every hunter prefers people; the large ones also take on the herds.</summary>
    private static LayerSet[] PreyOf(Species species) =>
        species.Temper.Grazes ? []
        : species.Body.Size > DoorSize && species.Body.Plan != BodyPlan.Winged
            ? [LayerSet.Of(Layer.Player), LayerSet.Of(Layer.Dinosaurio2)]
        : [LayerSet.Of(Layer.Player)];
}
