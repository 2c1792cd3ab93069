/*
 * Models the two hand-held devices out of boxes and cylinders and wraps each in a template that
 * seats it in the fist. It also fits a flashlight to the chest bone: housing, lens and a spot
 * light that starts switched off. The caller gets those three back and works them from then on.
 * While the light is on, a private component overrides the pose it would inherit from the chest,
 * keeping it near the view and turning it after the view with a delay.
 */
namespace Skorvald.Content.People;

/// <summary>The radio and tape recorder that Tais holds up, and the flashlight on her harness.</summary>
public static class PlayerProps
{
    private const int Casing = 0x3C4230;
    private const int Rubber = 0x161616;

    /// <summary>Upright, facing -z, with the grip at the origin.</summary>
    public static readonly Model RadioModel = new(m =>
    {
        m[Materials.Matt, Casing].Box((0, 0.022f, 0), (0.056f, 0.15f, 0.034f), 0.006f);
        m[Materials.Matt, Rubber]
            .Box((0, -0.04f, 0), (0.058f, 0.036f, 0.036f), 0.005f)
            .Box((-0.03f, 0.045f, 0), (0.006f, 0.036f, 0.016f), 0.002f)
            .Box((0, 0.076f, -0.017f), (0.042f, 0.022f, 0.002f))
            .Cylinder((-0.015f, 0.095f, 0), (-0.015f, 0.12f, 0), 0.0075f, 0.006f)
            .Cylinder((-0.015f, 0.12f, 0), (-0.015f, 0.23f, 0), 0.0045f, 0.003f)
            .Cylinder((0.015f, 0.095f, 0), (0.015f, 0.11f, 0), 0.007f);
        // The casing's front lies at z = -0.017 and each slot is centred on it, so half of its 1.5
        // mm depth stands out. The eight rise from y = 0.012 to 0.054 with 3.4 mm between them.
        for (var slot = 0; slot < 8; slot++)
            m[Materials.Matt, Rubber].Box((0, 0.012f + slot * 0.006f, -0.017f), (0.038f, 0.0026f, 0.0015f));
        // The display is stacked outwards so that no layer hides the next: the rubber surround
        // ends at z = -0.018, this lit panel at -0.0183 and the figures at -0.01865.
        m[Materials.Unlit, 0x8A7A30].Box((0, 0.076f, -0.0178f), (0.035f, 0.015f, 0.001f));
        for (var figure = 0; figure < 4; figure++)
            m[Materials.Matt, Rubber].Box((-0.011f + figure * 0.0072f, 0.076f, -0.0184f), (0.0036f, 0.009f, 0.0005f));
        m[Materials.WarningLamp].Sphere((0.002f, 0.097f, -0.008f), 0.003f, sides: 6);
    });

    public static readonly Model RecorderModel = new(m =>
    {
        m[Materials.Steel, 0x77766F].Box((0, 0.022f, 0), (0.064f, 0.125f, 0.028f), 0.004f);
        m[Materials.Glossy, Rubber].Box((0, 0.04f, -0.014f), (0.05f, 0.062f, 0.003f), 0.001f);
        m[Materials.Matt, 0xC9C0A4].Box((0, 0.04f, -0.0152f), (0.026f, 0.052f, 0.001f));
        // The discs lie 13 mm below and above the window's centre at y = 0.04, and end at z =
        // -0.0165, in front of the label's face at -0.0157.
        foreach (var height in (float[])[0.027f, 0.053f])
            m[Materials.Glossy, 0x2A1A12].Cylinder((0, height, -0.015f), (0, height, -0.0165f), 0.0085f);
        for (var key = 0; key < 4; key++)
            m[Materials.Matt, key == 0 ? 0x9A2218 : Rubber]
                .Box((-0.021f + key * 0.014f, 0.087f, 0), (0.012f, 0.008f, 0.014f), 0.001f);
        for (var slot = 0; slot < 6; slot++)
            m[Materials.Matt, Rubber].Box((0, -0.028f + slot * 0.005f, -0.014f), (0.046f, 0.002f, 0.001f));
    });

    /// <summary>
    /// Static fields are set in the order they are written, and Held takes the model as an
    /// argument, so both models must stay above these templates.
    /// </summary>
    public static readonly Template Radio = Held("Radio", RadioModel, MasterPlayer.RadioPose);
    public static readonly Template Recorder = Held("Grabadora", RecorderModel, MasterPlayer.GrabadoraPose);

    public static readonly Material LitLens = new()
    {
        Unlit = true,
        Tint = Colour.Hex(0xFFE2AE),
        Emission = Colour.Hex(0xFFE2AE),
    };

    private static readonly Mesh Housing = MeshBuilder.Lazy(m =>
        m.Paint(Colour.Hex(Casing))
            .Cylinder((0, -0.085f, 0), (0, 0, 0), 0.014f)
            .Sphere((0, 0, 0), 0.017f)
            .Cylinder((0, 0, 0), (0, 0, 0.026f), 0.016f, 0.02f)
            // A bright bezel, so that the head reads against her jacket.
            .Paint(Colour.Hex(0xA8A69C))
            .Cylinder((0, 0, 0.02f), (0, 0, 0.0262f), 0.024f)
    );

    /// <summary>
    /// A mesh apart from the housing, so that it can change material alone. It ends at z = 0.027,
    /// just ahead of the bezel's 0.0262, and so is not covered by it.
    /// </summary>
    private static readonly Mesh Lens = MeshBuilder.Lazy(m => m.Cylinder((0, 0, 0.026f), (0, 0, 0.027f), 0.017f));

    /// <summary>Clips a flashlight to the harness of a body that stands at rest, with its beam off and led by the view.</summary>
    public static (MeshView Housing, MeshView Lens, SceneObject Beam) AddFlashlight(SceneObject body, SceneObject view)
    {
        // The body must already have its chest bone, or this throws.
        var flashlight = body.FindDescendant(Bone.NameOf(Bone.Chest))!.AddChild("Linterna", new(-0.1f, 0.065f, 0.125f));
        var beam = flashlight.AddChild("Luz");
        // The light and its follower are added to an object that is already inactive; the caller
        // turns the beam on through the returned object.
        beam.Active = false;
        beam.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Colour = Colour.Hex(0xFFF0D8),
                Intensity = 4,
                Range = 34,
                ConeAngle = 62,
                Patterned = true,
                Halo = 0.3f,
            }
        );
        beam.Add(new Beam { View = view });
        return (
            flashlight.Add(new MeshView { Mesh = Housing, Material = Materials.Matt }),
            flashlight.AddChild("Lente").Add(new MeshView { Mesh = Lens, Material = Materials.Matt }),
            beam
        );
    }

    /// <summary>
    /// Seat undoes the given hand pose, so the model's origin lands at HandGrip.Position whatever
    /// that pose is: a prop at t with turn R gets a child at R⁻¹(P - t), which comes out at P.
    /// Changing a pose therefore leaves the model where it was in the fist.
    /// </summary>
    private static Template Held(string name, Model model, HandPose given) =>
        new(name, root => model.AddTo(HandGrip.Seat(root, given, Rotations.Facing(new(0, 0.6f, -1), Vector3.UnitX))));

    /// <summary>Swings the light after the view, a moment late, however her chest is turned.</summary>
    private sealed class Beam : Component
    {
        private const float Agility = 18;

        private static readonly Vector3 Origin = new(-0.06f, -0.1f, 0.05f);

        /// <summary>
        /// The beam's turn in the world, remembered here because the object's own rotation is
        /// carried along by the chest between frames.
        /// </summary>
        private Quaternion heading;

        public required SceneObject View { get; init; }

        protected override int Order => 100;

        /// <summary>
        /// Starts on the view, so that a light just switched on does not swing in from where it
        /// last pointed.
        /// </summary>
        protected override void OnEnabled() => heading = View.Rotation;

        protected override void OnAfterFrame()
        {
            // Only the turn lags. The position below is taken from the view afresh each frame, so
            // the beam's source never trails behind.
            heading = Rotations.Slerp(heading, View.Rotation, Maths.Damping(Agility, Clock.Delta));
            Self.SetPose(View.ToWorld(Origin), heading);
        }
    }
}
