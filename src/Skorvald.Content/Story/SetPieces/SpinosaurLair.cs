/*
 * Shows a mound over the sleeping spinosaur and blows it apart when the animal appears. OnCreated
 * places the mound and hides it; OnFrame then compares its visibility in the last frame with the
 * story's present state, and that comparison alone decides when Burst runs. The mound's own Active
 * flag is the only memory kept between frames.
 */
namespace Skorvald.Content.Story;

/// <summary>The hillock of mud and brush before the hangar, which flies apart when the spinosaur gets up from under it.</summary>
internal sealed class SpinosaurLair : Component
{
    private static readonly Model Hillock = new(m =>
    {
        var mud = new Coat(Materials.Soil, 0x55553A);
        m[mud]
            .Sphere((0, 0, -2.5), (2.6, 2.9, 5.4), sides: 16, lumps: 0.15f)
            .Sphere((0, 1.8, -2.6), (0.8, 3, 3.2), sides: 14, lumps: 0.1f)
            .Sphere((0.4, 0, -8), (1.3, 1.3, 3.6), sides: 10, lumps: 0.2f);
        for (var tuft = 0; tuft < 46; tuft++)
        {
            var at = m.Dice.InCircle();
            // Follows a dome of half-width 2.7 and half-length 5.4, close to the first mud sphere,
            // and sinks each tuft by 0.2. The middle gets 2.5, a point 0.6 out gets 1.96 and the
            // rim -0.2. The square root needs points inside the unit circle.
            var height = 2.7f * MathF.Sqrt(1 - at.LengthSquared()) - 0.2f;
            m.Put(Overgrowth.Weed, (at.X * 2.7, height, at.Y * 5.4 - 2.5), m.Dice.Range(0f, 360), 1.2f);
        }

        // The tips of its spines stand out of the crest.
        for (var z = -2.4f; z < 2.5f; z += 0.48f)
            m[Coats.Flesh * 1.3f]
                .Cylinder((0, 3, z - 2.6), (0, 5.2 - 0.22 * z * z, 1.1 * z - 2.6), 0.16f, 0.03f, sides: 5);
        m.Scatter(Remains.Bones, (0, 3.6), 2.5f, 4);
    })
    {
        Occlusion = 1.2f,
    };

    private static readonly ParticleStyle Dust = new()
    {
        Material = EffectMaterials.Smoke,
        Burst = 34,
        Life = (1.2f, 2.4f),
        Speed = (1.5f, 5),
        Size = (2.2f, 3.6f),
        Growth = 1.8f,
        Volume = new(2, 1.6f, 4),
        Drag = 1.6f,
        Spin = 30,
        StartColour = new(0.3f, 0.27f, 0.2f, 0.9f),
        EndColour = new(0.36f, 0.34f, 0.28f, 0),
    };

    /// <summary>
    /// Copies Dust, and Leaves copies this in turn, so the three must stay in this order: static
    /// fields are set from top to bottom. Life and Volume still come from Dust.
    /// </summary>
    private static readonly ParticleStyle Clods = Dust with
    {
        Material = EffectMaterials.Chip,
        Burst = 140,
        Speed = (4, 11),
        Size = (0.12f, 0.45f),
        Growth = 1,
        Gravity = 11,
        Drag = 0.2f,
        Spin = 400,
        StartColour = new(0.2f, 0.17f, 0.11f),
        EndColour = new(0.2f, 0.17f, 0.11f),
    };

    private static readonly ParticleStyle Leaves = Clods with
    {
        Material = EffectMaterials.Leaf,
        Life = (2, 4),
        Gravity = 2.5f,
        Drag = 1.5f,
        StartColour = new(0.26f, 0.36f, 0.16f),
        EndColour = new(0.26f, 0.36f, 0.16f, 0),
    };

    private SceneObject hillock = null!;

    protected override void OnCreated()
    {
        Self.SetPose(Landmarks.SpinosaurusPos, Quaternion.Identity);
        hillock = Hillock.AddTo(Self.AddChild("Hillock"));
        // Hidden from the start, so a spinosaur that is already up on the first frame causes no
        // burst.
        hillock.Active = false;
    }

    protected override void OnFrame()
    {
        var story = BrenkoPrefs.story;
        // Read before the next line overwrites it. Once the mound is hidden this is false, so one
        // awakening gives one burst. Leaving story mode while the animal is still unset hides the
        // mound quietly.
        var wasAsleep = hillock.Active;
        hillock.Active = BrenkoPrefs.jugandoModoHistoria && story is { MatoSpino: false, Spinosaurus: null };
        if (wasAsleep && story is { MatoSpino: false, Spinosaurus: not null })
            Burst();
    }

    private void Burst()
    {
        // The emitters hang on Self because the hillock has just been switched off.
        foreach (var style in (ParticleStyle[])[Dust, Clods, Leaves])
            Self.AddChild("Burst", new Vector3(0, 2, -1.5f)).Emit(style);
    }
}
