/*
 * Stages the radio call to Tais: a warning lamp, a speaker with two looping sounds, a microphone
 * on the desk and the shots that film it. Stage places the props from the radio room's plan and
 * gives the lamp and sounds to RadioCutscene. The microphone is not handed to the script; its own
 * component watches the player's cutscene animation each frame and moves the prop between desk and
 * hand.
 */
using static Skorvald.Content.Cutscenes.CameraShot;

namespace Skorvald.Content.Cutscenes;

/// <summary>The call that comes in on the radio station's big set.</summary>
internal static class StrangersCall
{
    public static readonly Template Scene = new("RadioCutscene", Stage);

    private static readonly Model OnAir = new(m =>
    {
        m[Materials.WarningLamp].Sphere(default, 0.022f, sides: 8);
        m.Shine((0, 0.05, 0.3), Lamps.Warning, range: 3.2f, intensity: 0.45f);
    });

    private static readonly Model Mouthpiece = new(m =>
    {
        m[Coats.Rubber].Cylinder((0, -0.06, 0), (0, 0.06, 0), 0.016f, sides: 8);
        m[Materials.Steel, 0xA8A8A0].Sphere((0, 0.085, 0), (0.028, 0.036, 0.028), sides: 10);
    });

    private static InteriorPlan Set => RadioRoom.Plan;

    private static void Stage(SceneObject root)
    {
        var tais = Subject.Tais;
        var lamp = OnAir.AddTo(root.Mark("Botoncito", Set.Origin + RadioRoom.CallLamp));
        // Placed from the lamp, so the lamp has to exist first, and moving it carries the speaker
        // along.
        var speaker = root.Mark("Speaker", lamp.Position + new Vector3(-0.2f, -0.16f, 0));
        // The call begins with the lamp dark. Bulb and glow belong to one model, so this switches
        // off both.
        lamp.Active = false;
        // The mark is placed before the component is added, because OnCreated takes the position
        // it finds as the resting place.
        Mouthpiece.AddTo(root.Mark("Microphone", Set.Origin + RadioRoom.Microphone)).Add<Microphone>();

        // Both sources sit on the speaker, so tuning and voice come from the same point, and
        // neither is started here. The speaker is also the subject of RadioCut2 and RadioCut6,
        // which set Up and Across to 0 in place of the helper's own framing.
        root.Film(
            new RadioCutscene
            {
                Botoncito = lamp,
                SonidoRadio = speaker.Add(
                    new SoundSource
                    {
                        Clip = StorySounds.Tuning,
                        Loops = true,
                        Range = 18,
                    }
                ),
                vozDrammel = speaker.Add(
                    new SoundSource
                    {
                        Clip = StorySounds.VoiceOnAir,
                        Loops = true,
                        Range = 18,
                    }
                ),
                DrammelColor = Cast.Drammel.Voice,
            },
            (
                "RadioCut1",
                From(Set.At(1.2, 1.05, -2.5), tais, Normal + 8) with
                {
                    Push = 0,
                    Across = -0.15f,
                    Key = 0.6f,
                }
            ),
            (
                "RadioCut2",
                Of(speaker, side: 28, distance: 1.3f) with
                {
                    Up = 0,
                    Across = 0,
                    Push = 0.3f,
                    Seconds = 4,
                    Key = 0.3f,
                }
            ),
            (
                "RadioCut3",
                From(Set.At(0.6, 1.4, -2.2), tais, Normal + 4) with
                {
                    Across = -0.15f,
                    Up = 0.45f,
                    Key = 0.7f,
                }
            ),
            ("RadioCut4", Of(tais, side: 38, distance: 1.15f, Long + 6) with { Rise = -0.15f, Key = 0.7f }),
            ("RadioCut5", Of(tais, side: -62, distance: 1.7f) with { Rise = -0.25f, Orbit = 14, Key = 0.7f }),
            (
                "RadioCut6",
                Of(speaker, side: -42, distance: 1.25f) with
                {
                    Up = 0,
                    Across = 0,
                    Push = 0.4f,
                    Rise = 0.08f,
                    Key = 0.25f,
                }
            ),
            // From the dark of the bunk room's door, as something watching her would see it.
            (
                "RadioCut7",
                From(Set.At(-3.8, 0.8, 1.2), tais, Long + 4) with
                {
                    Push = 0.45f,
                    Seconds = 28,
                    Crane = 0.3f,
                    Across = 0.2f,
                    Key = 0.6f,
                }
            )
        );
    }

    /// <summary>Rises from the desk to her fist as she takes up the pose of speaking into it.</summary>
    private sealed class Microphone : Component
    {
        private Vector3 rest;

        protected override void OnCreated() => rest = Self.Position;

        /// <summary>
        /// Works after the frame, so that the prop follows the hand where that frame's animation
        /// has left it. There must be a current player with a current animation by then: the "!"
        /// below only quiets the compiler and checks nothing.
        /// </summary>
        protected override void OnAfterFrame()
        {
            var player = BrenkoPrefs.CurrentPlayer;
            var (body, hand) = (player.playerAnim.currentAnim!, player.ManoDerecha);
            // The layer's weight counts only while it is in the TaisRadio2 state; in any other
            // state the microphone belongs on the desk.
            var held =
                body.StateName(PlayerCharacterAnimation.layerCutscene) == "TaisRadio2"
                    ? body.GetWeight(PlayerCharacterAnimation.layerCutscene)
                    : 0;
            // Blends from the stored rest each time and not from the last pose, so no error builds
            // up. At 0 it stands upright on the desk, at 1 it sits in the grip, and at 0.25 it has
            // gone a quarter of the way in both place and turn.
            Self.SetPose(
                Maths.Lerp(rest, hand.ToWorld(HandGrip.Position), held),
                Rotations.Slerp(Quaternion.Identity, hand.Rotation * HandGrip.Rotation, held)
            );
        }
    }
}
