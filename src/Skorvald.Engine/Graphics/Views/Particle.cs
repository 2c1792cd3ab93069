/*
 * Holds the state of one speck and turns it into a sprite. Its emitter moves and ages it; drawing
 * works out size, colour and turn afresh from the age, so none of these are stored back.
 */
namespace Skorvald.Engine.Graphics;

/// <summary>One speck in the air.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    public readonly Particle Placed(Vector3 origin, Quaternion rotation, float scale) =>
        this with
        {
            Position = origin + Vector3.Transform(Position * scale, rotation),
            Velocity = Vector3.Transform(Velocity * scale, rotation),
            Size = Size * scale,
        };

    public readonly void Draw(DrawQueue queue, ParticleStyle style)
    {
        var lived = Age / Life;
        // Growth is quick at first and eases off: at half a life the share is 0.75, so a growth of
        // 3 has already reached 2.5 times the birth size.
        var radius = Size * float.Lerp(1, style.Growth, lived * (2 - lived)) / 2;
        if (!queue.From.Sees(Position, radius + 1))
            return;
        var colour = Colour.Lerp(style.StartColour, style.EndColour, lived);
        // With no fade-in this is never true, which also keeps the division from meeting a zero.
        if (lived < style.FadeIn)
            colour = colour with { A = colour.A * lived / style.FadeIn };
        var (right, up) = Axes(queue.From, style, radius);
        queue.AddSprite(Position + up, right, colour, Position - up, right, colour);
    }

    private readonly (Vector3 Right, Vector3 Up) Axes(Viewpoint from, ParticleStyle style, float radius)
    {
        // The ribbon runs along the velocity and its width is square to the line of sight; angle
        // and spin play no part.
        if (style.Facing == ParticleFacing.Motion)
            return (
                Vector3.Cross(Velocity, Position - from.Eye).Normalised * radius,
                Velocity * (style.Stretch / 2) + Velocity.Normalised * radius
            );

        var flat = style.Facing == ParticleFacing.Up;
        var x = flat ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, from.Rotation);
        var y = flat ? Vector3.UnitZ : Vector3.Transform(Vector3.UnitY, from.Rotation);
        var (sin, cos) = MathF.SinCos(Angle + Spin * Age);
        return ((x * cos + y * sin) * radius, (y * cos - x * sin) * radius);
    }
}
