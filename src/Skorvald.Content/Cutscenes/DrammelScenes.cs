/*
 * Stages two scenes with the same man, one on the reception gallery and one in the office. Each
 * template holds a staging method that puts the actor on a mark, fits his props and hands the
 * references to a cutscene script. The office staging also builds a body to hit, blood, blasts and
 * cameras, and ends with a trigger by the door that is given the script's starting method.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>Drammel on the gallery over the reception, and Drammel in his office.</summary>
public static class DrammelScenes
{
    /// <summary>
    /// Static fields are set in the order written, so the sounds, materials and Switch below are
    /// still null while the two templates are built; the staging methods may run only once the type
    /// is ready.
    /// </summary>
    public static readonly Template Welcome = new("PrimeraCutsceneDrammel", StageWelcome);
    public static readonly Template ShootOut = new("CutsceneFinalDrammel", StageShootOut);

    private static readonly Sound Report = GunSounds.Report("drammel", weight: 0.35f);
    private static readonly Material Wounded = Likeness.Of(Cast.Drammel).Bloodied(0.35f);
    private static readonly Material Dying = Likeness.Of(Cast.Drammel).Bloodied(0.56f);

    /// <summary>
    /// The voice falls from 210 to 105, an octave, during a call of length 1; the sound is 1.4
    /// long, which leaves 0.4 for the reverb to die away.
    /// </summary>
    private static readonly Sound Cry = Synth.Once(
        "story/drammel-hit",
        1.4f,
        Loudness.Effect,
        dice =>
            new Throat
            {
                Pitch = Contour.Through((0, 210), (0.2f, 190), (1, 105)),
                Formants = [700, 1150, 2500],
                Breath = 0.4f,
                Growl = 0.4f,
            }
                .Call(dice, 1)
                .Shape(Contour.Swell(1, 0.03f, 0.7f))
                .Reverb(0.5f, 0.2f)
    );

    /// <summary>
    /// The box is 0.14 tall about y 0.02, so its top is at 0.09, where the rod starts and the lamp
    /// sits partly sunk. Change the box's height and both must move.
    /// </summary>
    private static readonly Model Switch = new(m =>
    {
        m[Coats.Iron].Box((0, 0.02, 0.01), (0.04, 0.14, 0.06), 0.008f);
        m[Coats.Aluminium].Rod((0, 0.09, 0.03), (0, 0.3, 0.03), 0.003f);
        m[Materials.WarningLamp].Sphere((0, 0.095, 0), 0.012f, sides: 8);
        m.Shine((0, 0.14, 0.05), Lamps.Warning, range: 1.2f, intensity: 0.6f);
    });

    private static void StageWelcome(SceneObject set)
    {
        var mark = ColonyRooms.Reception.At(5.7, ColonyRooms.GalleryHeight, 10.1);
        var drammel = Cast.Drammel.Place(set, Roles.DrammelOnTheLanding, mark, yaw: 180);
        set.Add(new DrammelPrimeraCutscene { Drammel = drammel, Control = Switch.AddTo(drammel.Grip("Control")) });
    }

    private static void StageShootOut(SceneObject set)
    {
        var office = ColonyRooms.Office;
        var mark = office.At(6.4, 0, 2.4);
        var drammel = Cast.Drammel.Place(
            set,
            Roles.DrammelInHisOffice,
            mark,
            (DrammelCutsceneFinal.PlayerWalkPos - mark).Yaw
        );
        // Both props are fitted from the start but switched off on the next line; the script
        // receives them as Pistola and Control, so showing them is left to it.
        var (pistol, control) = (drammel.Arm(Firearms.Pistol), Switch.AddTo(drammel.Grip("Control")));
        pistol.Active = control.Active = false;
        MakeTarget(drammel.Figure.AddChild("Blanco"));

        var chest = drammel.Figure.FindDescendant(Bone.NameOf(Bone.Chest))!;
        // The script is kept because the threshold below needs its ComenzarCutscene, so the film
        // has to be built first.
        var scene = set.Film(
            new DrammelCutsceneFinal
            {
                Drammel = drammel,
                DramPos = set.Mark("DramPos", mark),
                Control = control,
                Pistola = pistol,
                MuzzlePistola =
                [
                    pistol.AddChild("Muzzle", new(0, 0.06f, 0.2f)).Arm(MuzzleBlast.Powder(1.6f).FromMuzzle),
                ],
                SangreParticulasDrammel = [chest.AddChild("Sangre").Arm(Sprays.Drops(Sprays.Blood, 50))],
                ExplosionOficina1 = [Blast(set, office.At(8, 0.8, 1))],
                ExplosionOficina2 = [Blast(set, office.At(4.4, 1, 0.8)), Blast(set, office.At(8.2, 1.2, 4))],
                ExplosionOficina3 = [Blast(set, office.At(5, 1, 3.4)), Blast(set, office.At(2.6, 1.4, 3))],
                SonidoDisparo = Report,
                SonidoDrammelDisparado = Cry,
                DetonadorActivado = ColonySounds.Detonator,
                ExplosionSonido = ImpactSounds.Explosion,
                DrammelSangre1 = Wounded,
                DrammelSangre2 = Dying,
            },
            (
                "Final1",
                CameraShot.Of(drammel, side: -24, distance: 1.7f) with
                {
                    Rise = 0.05f,
                    Push = 0.22f,
                    Seconds = 5,
                }
            ),
            (
                "Final2",
                CameraShot.Of(Subject.Tais, side: -22, distance: 1.3f) with
                {
                    Rise = -0.4f,
                    Push = 0.25f,
                    Seconds = 1,
                }
            ),
            (
                "Final3",
                CameraShot.From(office.At(1.4, 1.1, 5.8), office.At(6, 1.1, 2.6)) with
                {
                    Push = -0.04f,
                    Seconds = 1,
                    Up = 0,
                }
            )
        );

        // The trigger is 2 high about y 1, so it stands from 0 to 2. It is 1.4 deep about a point
        // 0.5 past PlayerZDoorPos, so in z it reaches from 0.2 before that line to 1.2 beyond it.
        var threshold = set.Mark(
            "Umbral",
            new(DrammelCutsceneFinal.PlayerWalkPos.X, 1, DrammelCutsceneFinal.PlayerZDoorPos + 0.5f)
        );
        threshold.Layer = Layer.IgnoreRays;
        threshold.Add(new BoxCollider { Size = new(Passage.Double, 2, 1.4f), IsTrigger = true });
        threshold.Add(new LlamarMetodoColision { Metodo = scene.ComenzarCutscene, soloUnaVez = true });
    }

    private static void MakeTarget(SceneObject target)
    {
        (target.Layer, target.Tag) = (Layer.Disparable, Tags.NoMarcar);
        // Centred at 0.9 with a height of 1.8, the box starts level with the figure's own origin.
        target.Add(new BoxCollider { Centre = new(0, 0.9f, 0), Size = new(0.55f, 1.8f, 0.45f) });
        target.Add<DetectorDisparo>();
    }

    /// <summary>
    /// Each mark made here is called Explosion, so the script tells the blasts apart by the
    /// emitters returned, not by name. FadeIn is 0 so that the flames are there at once.
    /// </summary>
    private static ParticleEmitter Blast(SceneObject set, Vector3 at) =>
        set.Mark("Explosion", at)
            .Arm(
                Sprays.Flames(1.3f) with
                {
                    Burst = 30,
                    Life = (0.5f, 1.1f),
                    Speed = (1, 7),
                    Spread = 180,
                    Drag = 3,
                    Growth = 2,
                    FadeIn = 0,
                },
                Sprays.Sparks(60) with
                {
                    Speed = (4, 14),
                    Spread = 180,
                },
                Sprays.Chips(0x241C14, 30, 0.09f) with
                {
                    Speed = (3, 10),
                    Spread = 180,
                }
            );
}
