/*
 * Keeps three particle emitters running on one object that follows the camera, and shows or hides
 * them through opacity alone. Each frame OnFrame moves the object ahead of the eye, then works out
 * a presence from shelter, height and rain. Midges and leaves take that presence as it is, and
 * fireflies also scale it by the current sky's stars.
 */
namespace Skorvald.Content.World;

/// <summary>What drifts in the air around the camera: midges and falling leaves, and after dark fireflies.</summary>
internal sealed class Motes : Component
{
    /// <summary>
    /// Measured both ways, so an eye more than 12 below the land's surface counts as away from it
    /// too.
    /// </summary>
    private const float HighestAboveLand = 12;

    /// <summary>
    /// Leaves and Fireflies are copies of this style, so a change here reaches whatever they don't
    /// override, such as Drag. It has to be declared before them, or they would copy from null.
    /// </summary>
    private static readonly ParticleStyle Midges = new()
    {
        Material = new Material { Blending = Blending.Blended },
        Loops = true,
        Rate = 14,
        Life = (3, 5),
        Size = (0.012f, 0.026f),
        Volume = new Vector3(12, 3.5f, 12),
        Turbulence = 0.5f,
        Drag = 0.8f,
        FadeIn = 0.3f,
        StartColour = new Colour(1, 0.97f, 0.85f, 0.8f),
    };

    private static readonly ParticleStyle Leaves = Midges with
    {
        Material = new Material { Blending = Blending.Blended, Texture = Foliage.Heart.Texture },
        // Born about the eye and not high over it, so that they drift down past the trees and the ground and are
        // never specks against the sky.
        Rate = 2.2f,
        Life = (4, 5),
        Size = (0.07f, 0.12f),
        Volume = new Vector3(18, 3.5f, 18),
        Gravity = 0.7f,
        Turbulence = 1,
        Spin = 200,
        FadeIn = 0.1f,
        StartColour = new Colour(1, 0.65f, 0.5f),
        EndColour = new Colour(1, 0.65f, 0.5f, 0.7f),
    };

    private static readonly ParticleStyle Fireflies = Midges with
    {
        Material = new Material { Blending = Blending.Additive },
        Rate = 9,
        Life = (1.2f, 2.6f),
        Size = (0.05f, 0.09f),
        Volume = new Vector3(30, 3, 30),
        StartColour = new Colour(0.8f, 1, 0.4f),
        EndColour = new Colour(0.6f, 0.9f, 0.2f, 0.2f),
    };

    private ParticleEmitter midges = null!;
    private ParticleEmitter leaves = null!;
    private ParticleEmitter fireflies = null!;

    protected override void OnCreated() => (midges, leaves, fireflies) = (Emit(Midges), Emit(Leaves), Emit(Fireflies));

    protected override void OnFrame()
    {
        if (!Display.HasPicture || Camera.Current?.Self is not { } camera)
            return;
        var eye = camera.Position;
        // Only the level part of the view direction is used, so looking up or down doesn't lift
        // the swarm or push it into the ground.
        Self.Position = eye + camera.Forward.Flat * 6;
        var isOutdoors =
            Room.Around(eye) is null && MathF.Abs(eye.Y - Atlas.Land.Height(eye.X, eye.Z)) < HighestAboveLand;
        // Rain drives them off in step with its level: at 0.25 they show at 0.75, in full rain not
        // at all.
        var presence = isOutdoors ? 1 - Atmosphere.Rain : 0;
        midges.Opacity = leaves.Opacity = presence;
        // With no current sky the stars count as 0, which hides the fireflies.
        fireflies.Opacity = presence * (SkyDome.Current?.Stars ?? 0);
    }

    /// <summary>
    /// The emitters share this component's own object, so moving Self moves them all.
    /// </summary>
    private ParticleEmitter Emit(ParticleStyle style) =>
        Self.Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });
}
