/*
 * Holds the basic particle styles and the two ways of putting them on an object. Each method
 * returns a new style with sensible values, which the effects adjust using with-expressions, so a
 * change to a value here reaches every effect that does not override it. Emit and Arm both go
 * through Fit and differ only in whether the emitters start by themselves. Flames, Tongues and
 * Smoke set neither a burst nor a rate, so the caller has to choose one.
 */
namespace Skorvald.Content.Items;

/// <summary>The kinds of particle from which the effects are put together.</summary>
internal static class Sprays
{
    public static readonly Colour Blood = Colour.Hex(0x620806);
    public static readonly Colour Energy = Colour.Hex(0x58D8FF);

    /// <summary>
    /// The size is a scale, not the result: the default of 0.16 gives puffs of 0.19 to 0.35, which
    /// then grow fourfold as they fade to nothing.
    /// </summary>
    public static ParticleStyle Dust(int rgb, float size = 0.16f) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Burst = 6,
            Life = (0.5f, 1.3f),
            Speed = (0.6f, 4.5f),
            Size = (size * 1.2f, size * 2.2f),
            Growth = 4,
            Spread = 28,
            Drag = 4.5f,
            Gravity = 0.4f,
            Spin = 50,
            StartColour = Colour.Hex(rgb, 0.75f),
            EndColour = Colour.Hex(rgb, 0),
        };

    /// <summary>
    /// The count comes before the size here, whereas Dust takes its size second. Chips fall with
    /// the world's gravity and barely fade, from 1 to 0.8, because solid bits should not melt away.
    /// </summary>
    public static ParticleStyle Chips(int rgb, int count = 10, float size = 0.025f) =>
        new()
        {
            Material = EffectMaterials.Chip,
            Burst = count,
            Life = (0.4f, 0.9f),
            Speed = (1.5f, 5),
            Size = (size * 0.5f, size * 1.5f),
            Spread = 55,
            Gravity = PhysicsWorld.Gravity,
            Spin = 700,
            StartColour = Colour.Hex(rgb),
            EndColour = Colour.Hex(rgb, 0.8f),
        };

    /// <summary>
    /// Stretched along their motion, so they are drawn as streaks. Pass 0 to get no burst when a
    /// rate is to feed them instead.
    /// </summary>
    public static ParticleStyle Sparks(int count) =>
        new()
        {
            Material = EffectMaterials.Glow,
            Burst = count,
            Life = (0.12f, 0.45f),
            Speed = (2.5f, 8),
            Size = (0.012f, 0.024f),
            Spread = 70,
            Gravity = 7,
            Drag = 1.5f,
            Facing = ParticleFacing.Motion,
            Stretch = 0.022f,
            StartColour = Colour.Hex(0xFFEEC0),
            EndColour = Colour.Hex(0xFF6A18, 0.3f),
        };

    /// <summary>
    /// The end colour takes its red, green and blue from the colour given but sets alpha to 0.6
    /// whatever it was, so a colour starting below that would grow more solid with age.
    /// </summary>
    public static ParticleStyle Drops(Colour colour, int count) =>
        new()
        {
            Material = EffectMaterials.Drop,
            Burst = count,
            Life = (0.3f, 0.8f),
            Speed = (1, 4),
            Size = (0.012f, 0.035f),
            Spread = 50,
            Gravity = PhysicsWorld.Gravity,
            Facing = ParticleFacing.Motion,
            Stretch = 0.018f,
            StartColour = colour,
            EndColour = colour with { A = 0.6f },
        };

    /// <summary>One bright shape that is gone in a blink.</summary>
    public static ParticleStyle Flare(Material material, float size, float seconds, Colour? colour = null) =>
        new()
        {
            Material = material,
            Burst = 1,
            Life = (seconds, seconds),
            Size = (size * 0.85f, size * 1.15f),
            Growth = 1.4f,
            Spin = 1,
            StartColour = colour ?? Colour.White,
            EndColour = (colour ?? Colour.White) with { A = 0.2f },
        };

    /// <summary>Tongues of flame that rise, shrink and redden.</summary>
    public static ParticleStyle Flames(float size) =>
        new()
        {
            Material = EffectMaterials.Flame,
            Life = (0.35f, 0.7f),
            Size = (size * 0.7f, size * 1.3f),
            Growth = 0.5f,
            Gravity = -3.5f,
            Turbulence = 2,
            Spin = 120,
            FadeIn = 0.15f,
            StartColour = Colour.Hex(0xFFB860),
            EndColour = Colour.Hex(0xE83C08, 0),
        };

    /// <summary>Flames drawn out along their climb, for an emitter that points upwards.</summary>
    public static ParticleStyle Tongues(float size) =>
        Flames(size) with
        {
            Facing = ParticleFacing.Motion,
            Stretch = 0.22f,
            Speed = (0.3f, 0.8f),
            Spread = 20,
            Turbulence = 1,
            StartColour = Colour.Hex(0xFFA848, 0.8f),
        };

    /// <summary>
    /// The size is the middle of the range: 1 gives puffs of 0.7 to 1.3, which triple as they age.
    /// Opacity is only the starting alpha and falls to 0 over the life. Negative gravity makes the
    /// smoke rise.
    /// </summary>
    public static ParticleStyle Smoke(int rgb, float size, float opacity) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Life = (1, 1.8f),
            Size = (size * 0.7f, size * 1.3f),
            Growth = 3,
            Gravity = -0.8f,
            Drag = 1.5f,
            Turbulence = 0.6f,
            Spin = 35,
            FadeIn = 0.12f,
            StartColour = Colour.Hex(rgb, opacity),
            EndColour = Colour.Hex(rgb, 0),
        };

    /// <summary>Gives an object emitters that start by themselves; stopping the first stops them all.</summary>
    public static void Emit(this SceneObject source, params ParticleStyle[] styles) =>
        source.Fit(playing: true, styles);

    /// <summary>Gives an object emitters that wait, and returns the one that starts them all.</summary>
    public static ParticleEmitter Arm(this SceneObject source, params ParticleStyle[] styles) =>
        source.Fit(playing: false, styles);

    /// <summary>
    /// The first style goes on the object itself and is the emitter returned; each later one gets a
    /// child of its own. So the order of the styles decides which emitter controls the rest.
    /// </summary>
    private static ParticleEmitter Fit(this SceneObject source, bool playing, ParticleStyle[] styles)
    {
        foreach (var style in styles.Skip(1))
            source.AddChild("Spray").Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = playing });
        // Needs at least one style: an empty array gets through the loop and throws here.
        return source.Add(new ParticleEmitter { Style = styles[0], PlaysWhenEnabled = playing });
    }
}
