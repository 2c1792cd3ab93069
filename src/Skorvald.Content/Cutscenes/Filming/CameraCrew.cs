/*
 * After each frame, reads the director's current shot and either drives the camera from the
 * CameraShot of that name or, if there is none, leaves the camera where the scene puts it and only
 * sets the lens. Both ways store the eye and target, from which LightTarget places a key and a rim
 * light. With no shot running, the lights are off and the player's flashlight is back at full
 * strength.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>Works the cinematic camera through one scene's shots, and lights whoever it is trained on.</summary>
public sealed class CameraCrew : Component
{
    private const float PanRate = 2.6f;
    private const float DollyRate = 1.1f;
    private const float UsualLens = 54;
    private const float BreathDegrees = 0.16f;
    private const float KeyStrength = 1.05f;
    private const float RimStrength = 0.8f;

    /// <summary>At full strength her flashlight would bleach whoever she talks to.</summary>
    private const float FlashlightShare = 0.15f;

    public required Cutscene Filmed;
    public required IReadOnlyDictionary<string, CameraShot> Shots;

    private Light key = null!;
    private Light rim = null!;
    /// <summary>
    /// The shot of the previous frame, or null. A change of name counts as a cut, so the same name
    /// twice running is one shot.
    /// </summary>
    private string? running;
    private Vector3 eye;
    private Vector3 target;

    /// <summary>After whatever moves the actors.</summary>
    protected override int Order => 200;

    private static AnimationController Rig => BrenkoPrefs.CutsceneCam;

    protected override void OnCreated()
    {
        key = Lamp("Key", new(1, 0.86f, 0.68f));
        rim = Lamp("Rim", new(0.6f, 0.75f, 1));
    }

    protected override void OnAfterFrame()
    {
        var name = Filmed.director.CurrentShot;
        var isCut = name != running;
        running = name;
        SwitchLights(on: name is not null);
        if (name is null)
            return;

        if (Shots.TryGetValue(name, out var shot))
            Operate(shot, isCut);
        else
            FollowSpeaker();
    }

    /// <summary>
    /// Forgetting the shot makes the next one start as a cut, and the flashlight is not left
    /// dimmed.
    /// </summary>
    protected override void OnDisabled()
    {
        running = null;
        SwitchLights(on: false);
    }

    private void SwitchLights(bool on)
    {
        // The flashlight is scaled, not set, so this must act only on a change; otherwise it would
        // dim further each frame. A strength of 2 goes to 0.3 and back to 2.
        if (on == key.Enabled)
            return;
        key.Enabled = rim.Enabled = on;
        BrenkoPrefs.CurrentPlayer.LuzLinterna.Get<Light>()?.Intensity *= on ? FlashlightShare : 1 / FlashlightShare;
    }

    private Light Lamp(string name, Colour colour) =>
        Self.AddChild(name)
            .Add(
                new Light
                {
                    Colour = colour,
                    Range = 4.5f,
                    Halo = 0,
                    IsEssential = true,
                    Enabled = false,
                }
            );

    private void Operate(CameraShot shot, bool isCut)
    {
        var wanted = shot.At(Rig.StateTime());
        // A cut jumps straight to the wanted place. Otherwise the eye lags more than the target,
        // so the camera turns after a moving subject sooner than it travels.
        eye = Vector3.Lerp(eye, wanted.Eye, isCut ? 1 : Maths.Damping(DollyRate, Clock.Delta));
        target = Vector3.Lerp(target, wanted.Target, isCut ? 1 : Maths.Damping(PanRate, Clock.Delta));

        var breath = new Vector3(Noise.Value(Rig.Age * 0.5f), Noise.Value(Rig.Age * 0.4f, seed: 1), 0);
        // Framing uses the smoothed points, and the breath is added to the pose alone, so it never
        // builds up in eye or target.
        Rig.Self.SetPose(eye, shot.Framing(target - eye) * Rotations.Euler(breath * BreathDegrees));
        Rig.Self.Require<Camera>().FieldOfView = shot.Lens;
        LightTarget(shot.Key, side: shot.Across > 0 ? 1 : -1);
    }

    /// <summary>For the shots in which the scene places the camera itself.</summary>
    private void FollowSpeaker()
    {
        Rig.Self.Require<Camera>().FieldOfView = UsualLens;
        eye = Rig.Self.Position;
        // Without a speaker, the light falls on the player's head.
        target = (Filmed.director.Speaker?.Head ?? BrenkoPrefs.CurrentPlayer.Cabeza).Position;
        LightTarget(1, side: 1);
    }

    // The key stands on the side that the subject looks towards, which leaves the near cheek in shade.
    private void LightTarget(float strength, int side)
    {
        // The spot faces from the subject to the camera, so a positive last offset is towards the
        // lens: the key stands in front, the rim behind on the other side.
        var subject = new Spot(target, (eye - target).Yaw);
        key.Self.Position = subject.Offset(side * 1.1f, 0.45f, 1.05f);
        rim.Self.Position = subject.Offset(side * -0.9f, 0.5f, -0.9f);
        (key.Intensity, rim.Intensity) = (KeyStrength * strength, RimStrength * strength);
    }
}
