namespace Skorvald.Engine.Graphics;

/// <summary>The shapes that light comes in.</summary>
public enum LightKind
{
    Point,
    Spot,

    /// <summary>Parallel light with shadows, which takes the place of the sky's own sun.</summary>
    Sun,
}

/// <summary>A source of light. Spots and suns shine along their object's forward.</summary>
public sealed class Light : Listed<Light>
{
    public LightKind Kind;
    public Colour Colour = Colour.White;

    /// <summary>About 1 for a bulb, 3 for a flashlight or a muzzle flash, 10 for an explosion.</summary>
    public float Intensity = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range = 10;

    /// <summary>Degrees from one edge of a spot's cone to the other.</summary>
    public float ConeAngle = 55;

    /// <summary>Gives a spot the hot centre and rings of a flashlight's reflector.</summary>
    public bool Patterned;

    /// <summary>It is the last to go when there are more lights in view than can be drawn.</summary>
    public bool IsEssential;

    /// <summary>How much it lights the air around it, from 0 to about 1.</summary>
    public float Halo = 0.3f;
}
