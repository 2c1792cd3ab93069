namespace Skorvald.Content.Items;

/// <summary>What makes a model something that can be found, looked at and dropped.</summary>
public static class LooseObjects
{
    private const float AuraRadius = 0.22f;

    /// <summary>Nobody trips over small things, or kicks them out of the world.</summary>
    internal static readonly LayerSet Walkers = LayerSet.Of(
        Layer.IgnoreRays,
        Layer.Player,
        Layer.Dinosaurio,
        Layer.Dinosaurio2,
        Layer.Muerto
    );

    private static readonly ParticleStyle Glint = new()
    {
        Material = EffectMaterials.Glow,
        Rate = 1.6f,
        Loops = true,
        Life = (1.4f, 1.4f),
        Size = (0.34f, 0.34f),
        Growth = 1.4f,
        FadeIn = 0.5f,
        FollowsEmitter = true,
        StartColour = Colour.Hex(0xFFD890, 0.3f),
        EndColour = Colour.Hex(0xFFD890, 0),
    };

    private static readonly ParticleStyle Motes = Glint with
    {
        Rate = 3,
        Size = (0.015f, 0.03f),
        Volume = new(0.3f, 0.05f, 0.3f),
        Gravity = -0.35f,
        FollowsEmitter = false,
        StartColour = Colour.Hex(0xFFE8B8),
    };

    /// <summary>The shimmer that shows an item in the undergrowth, and a larger target for the look ray.</summary>
    public static readonly Template Aura = new(
        "Aura",
        aura =>
        {
            aura.Emit(Glint, Motes);
            var target = aura.AddChild("Target");
            target.Layer = Layer.NoRender;
            target.Add(new SphereCollider { Radius = AuraRadius, IsTrigger = true });
        }
    );

    /// <summary>Gives an object a box and a body that stays where it is put until something lets it fall.</summary>
    public static SceneObject MakeLoose(this SceneObject item, Vector3 centre, Vector3 size, float mass)
    {
        item.Tag = Tags.Interactable;
        item.Layer = Layer.PropMove;
        item.Add(
            new Body
            {
                Kinematic = true,
                Mass = mass,
                SpinDrag = 2,
            }
        );
        item.Add(
            new BoxCollider
            {
                Centre = centre,
                Size = size,
                Excluded = Walkers,
            }
        );
        return item;
    }

    /// <summary>As <see cref="MakeLoose"/>, with an aura, for something that stands on its origin and is used up when taken.</summary>
    public static SceneObject MakePickup(this SceneObject item, Vector3 size)
    {
        var middle = Vector3.UnitY * size.Y / 2;
        Aura.AddTo(item, "Aura", middle);
        return item.MakeLoose(middle, size, mass: 1);
    }
}
