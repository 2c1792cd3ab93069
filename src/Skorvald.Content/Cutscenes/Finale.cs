/*
 * Builds the closing scene and the effects that belong to it. Stage places the raptor, Artur, the
 * light of his shot and the blood around CutsceneFinal.TaisEndPos, then hands them to a
 * CutsceneFinal component together with the sounds kept in the static fields. Photograph is a
 * second template, which that component receives as a template and not as an object. Inferno
 * stands apart from the set: it makes its own object, with a grade that does nothing until a
 * caller enables it.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>The last scene, among the burst enclosures, and the fevered picture that leads up to it.</summary>
public static class Finale
{
    public static readonly Template Template = new("CutsceneFinal", Stage);

    private static readonly Template Photograph = new("FotoBebes", HoldPhotograph);

    private static readonly Sound Shot = GunSounds.Report("artur", weight: 0.85f);

    /// <summary>
    /// Two pairs of breaths, each a short high one and then a longer, lower one. They start at 0,
    /// 0.7, 1.8 and 2.3 seconds; the last ends at 3.1, just inside the pattern's 3.2, so a longer
    /// breath needs a longer pattern.
    /// </summary>
    private static readonly Sound Breathing = Synth.Pattern(
        "story/pained-breathing",
        3.2f,
        Loudness.Handling,
        dice =>
            Breath(dice, 0.6f, 1500)
                .Add(Breath(dice, 0.9f, 900), 1, 0.7f)
                .Add(Breath(dice, 0.4f, 1600), 0.8f, 1.8f)
                .Add(Breath(dice, 0.8f, 850), 1, 2.3f)
    );

    /// <summary>
    /// Two thumps 0.35 seconds apart, the second lower and quieter, with cloth under the first and
    /// a breath let out just after the second.
    /// </summary>
    private static readonly Sound Fall = Synth.Once(
        "story/collapse",
        1.2f,
        Loudness.Effect,
        dice =>
            Signal
                .Thump(0.25f, 110, 50)
                .Add(Foley.Rustle(dice, 0.4f))
                .Add(Signal.Thump(0.3f, 90, 45), 0.8f, 0.35f)
                .Add(Breath(dice, 0.5f, 900), 0.4f, 0.4f)
    );

    /// <summary>What is left of the colony's stock, calling through the building.</summary>
    private static readonly Sound Pack = Synth.Bed(
        "story/distant-pack",
        14,
        Loudness.Ambience,
        (dice, seconds) =>
            Signal
                .Grains(dice, seconds, 0.6f, () => Shriek(dice))
                .LowPass(1500)
                .Reverb(2.5f, 0.8f)
                .Peaking()
                .Add(Foley.Flames(dice, seconds), 0.12f)
    );

    /// <summary>The grade from the explosion until she falls. It starts switched off.</summary>
    public static Grade Inferno() =>
        new SceneObject("PostProcessDiabolico").Add(
            new Grade
            {
                Enabled = false,
                Priority = 5,
                Tint = new(1, 0.74f, 0.66f),
                Exposure = 1.2f,
                Contrast = 1.15f,
                Vignette = 0.8f,
                Grain = 0.7f,
                Delirium = 0.55f,
            }
        );

    private static void Stage(SceneObject set)
    {
        // Everything placed on the set is measured from here, so moving the seat moves raptor,
        // rescuer and flash together.
        var seat = CutsceneFinal.TaisEndPos;
        var raptor = Bestiary.Velociraptor.Actor.AddTo(
            set,
            "ElVeloci",
            seat + new Vector3(0.25f, 0, -3.3f),
            Rotations.Yaw(-4)
        );
        // The bone must exist in the raptor's skeleton: the blood is hung on it below, and the
        // scene is given it as well.
        var head = raptor.FindDescendant(Bones.Head)!;
        var artur = Cast.ArturBandaged.Place(
            set,
            Roles.ArturToTheRescue,
            seat + new Vector3(-0.9f, 0, -1.45f),
            yaw: 32
        );
        artur.Arm(Firearms.HuntingRifle);
        artur
            .Figure.AddChild("Firelight", new(0.7f, 1.6f, 1))
            .Add(
                new Light
                {
                    Colour = Lamps.Tungsten,
                    Range = 4,
                    Halo = 0,
                }
            );

        // The flash stays at a fixed point behind Artur's place, while the blood is a child of the
        // head and so follows it through the animation.
        var (flash, blood) = (
            set.Mark("LuzTiroArtur", seat + new Vector3(-1.6f, 1.5f, -2.6f)),
            head.AddChild("VelociSangre")
        );
        flash.Add(
            new Light
            {
                Colour = Lamps.Tungsten,
                Intensity = 7,
                Range = 10,
            }
        );
        blood.Emit(Sprays.Drops(Sprays.Blood, 70), Sprays.Smoke(0x5A0806, 0.3f, 0.6f) with { Burst = 5 });
        // These start inactive, after they are fully fitted out. The scene holds a reference to
        // each, through which it can switch them on.
        artur.Figure.Active = flash.Active = blood.Active = false;

        var calls = Bestiary.Velociraptor.Calls;
        set.Add(
            new CutsceneFinal
            {
                Artur = artur,
                ElVeloci = raptor,
                VelociCabeza = head,
                VelociSangre = blood,
                LuzTiroArtur = flash,
                FotoBebes = Photograph,
                DinosFondo = set.Add(new SoundSource { Clip = Pack, Loops = true }),
                TaisDolor = Breathing,
                TaisCaida = Fall,
                VelociAgresivo = calls.Angry[0],
                VelociRugiendo = calls.Roars[0],
                VelociAtacando = calls.Attacks[0],
                TiroArtur = Shot,
            }
        );
    }

    /// <summary>The scene has its own pose for the photograph; within that, it lies in her fingers as it did on the flight.</summary>
    private static void HoldPhotograph(SceneObject holder)
    {
        // Expresses the wanted pose in the space of the given one: the holder's rotation is undone
        // on both the offset and the angles, so that holder and model together come out at the
        // wanted pose. If the two poses were equal, the model would get a zero offset and no turn.
        var (given, wanted) = (CutsceneFinal.FotoBebeMano, TaisRoles.Photograph);
        var undo = Rotations.Euler(given.Angles).Inverted;
        FamilyPhotograph.Template.AddTo(
            holder,
            "Modelo",
            undo.Turn(wanted.Position - given.Position),
            undo * Rotations.Euler(wanted.Angles)
        );
    }

    /// <summary>
    /// Noise through two resonances, the second 1.9 times the first: 900 Hz gives 900 and 1710. The
    /// swell is set in shares of the length, so short and long breaths keep the same shape.
    /// </summary>
    private static Signal Breath(Dice dice, float seconds, float hertz) =>
        Signal
            .PinkNoise(dice, seconds)
            .Formants(3, hertz, hertz * 1.9f)
            .Shape(Contour.Swell(seconds, seconds * 0.3f, seconds * 0.6f) * Contour.Wander(dice, 14, 0.6f, 1))
            .Peaking();

    /// <summary>
    /// Each call draws its own base pitch, which then rises and sinks: a base of 500 starts at 350,
    /// peaks at 500 and ends at 300.
    /// </summary>
    private static Signal Shriek(Dice dice) =>
        new Throat
        {
            Pitch = dice.Range(300f, 700) * Contour.Through((0, 0.7f), (0.25f, 1), (0.9f, 0.6f)),
            Formants = [900, 1700, 2900],
            Growl = 0.5f,
        }
            .Call(dice, 0.9f)
            .Shape(Contour.Swell(0.9f, 0.1f, 0.5f));
}
