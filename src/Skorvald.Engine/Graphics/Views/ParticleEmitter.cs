/*
 * Keeps a list of live particles, which it ages, adds to and draws. Playing only sets the clock
 * and the debt of particles owed; the births come in the after-frame step, which ages the old ones
 * first, so newborns are first drawn at age zero. Stopping ends the births but not the ageing,
 * while disabling clears the list at once. Particles are kept in the emitter's space or the
 * world's, as the style says, and the former are placed in the world only when drawn.
 */
namespace Skorvald.Engine.Graphics;

/// <summary>Gives off particles along its object's forward. Playing and stopping reach the emitters under it too.</summary>
public sealed class ParticleEmitter : View
{
    private const int MostParticles = 4000;

    // Particles are only for show, so they leave the game's own chance untouched.
    private static readonly Random Scatter = new(1);

    private readonly List<Particle> particles = [];
    private float played;
    /// <summary>
    /// Particles due but not yet born; the fraction carries over to the next frame.
    /// </summary>
    private float owed;
    private Vector3 lastPosition;

    public required ParticleStyle Style;

    /// <summary>Whether it starts by itself each time it is activated.</summary>
    public bool PlaysWhenEnabled;

    public bool IsPlaying { get; private set; }

    public void Play() => Switch(Self, on: true);

    /// <summary>Gives off no more; the particles in the air live out their lives.</summary>
    public void Stop() => Switch(Self, on: false);

    public override void Collect(DrawQueue queue)
    {
        var from = queue.From;
        var distance = Vector3.Distance(from.Eye, Self.Position);
        if (from.Pass != Pass.Picture || particles.Count == 0 || distance > MathF.Min(DrawDistance, from.Reach))
            return;
        var first = queue.Corners.Count;
        foreach (var particle in particles)
            (Style.FollowsEmitter ? particle.Placed(Self.Position, Self.Rotation, Self.Scale.X) : particle).Draw(
                queue,
                Style
            );
        queue.EndSprites(first, Style.Material, Opacity, distance);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        if (particles.Count > 0)
            Age(Clock.Delta);
        if (!IsPlaying)
            return;
        if (Display.HasPicture)
            Emit();
        // Counted after the births, so that zero still marks the first frame of a run, and even a
        // style with no duration gives off its burst.
        played += Clock.Delta;
        IsPlaying = Style.Loops || played < Style.Duration;
    }

    private static void Switch(SceneObject target, bool on)
    {
        // Indexed, so that a shot's flash takes no memory each time it is played.
        var (components, children) = (target.Components, target.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ParticleEmitter emitter)
                continue;
            if (on)
                emitter.Start();
            else
                emitter.IsPlaying = false;
        }
        for (var i = 0; i < children.Count; i++)
            Switch(children[i], on);
    }

    private void Start()
    {
        // A loop already running is left alone, so playing it again adds no second burst; a
        // one-shot starts over.
        if (IsPlaying && Style.Loops)
            return;
        IsPlaying = true;
        played = 0;
        owed = Style.Burst;
    }

    private void Age(float seconds)
    {
        // Survivors are moved down over the dead in one pass. The write index never passes the
        // read index, so nothing unread is lost.
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            // Random kicks add up by their squares, so the square root of the time keeps the
            // scatter alike at any frame rate: four kicks of a quarter second spread as far as one
            // of a second.
            if (Style.Turbulence > 0)
                particle.Velocity += InCube() * (2 * Style.Turbulence * MathF.Sqrt(seconds));
            // For particles that follow the emitter this is the emitter's own y axis, so their
            // fall turns with it.
            particle.Velocity.Y -= Style.Gravity * seconds;
            // Dividing slows a particle without ever turning it back, however long the frame: a
            // drag of 2 over half a second halves the speed.
            particle.Velocity /= 1 + Style.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particles[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private void Emit()
    {
        // A new run must not trail from where the last one ended.
        if (played == 0)
            lastPosition = Self.Position;
        // At 50 a second and 60 frames a second, 0.83 is owed after one frame and none is born;
        // the next makes it 1.67, which gives one and leaves 0.67.
        for (owed += Style.Rate * Clock.Delta; owed >= 1; owed--)
        {
            // The debt still goes down, so births beyond the limit are dropped, not saved up.
            if (particles.Count >= MostParticles)
                continue;
            // Births are spread along the frame's travel, so that a fast emitter leaves an even trail.
            var origin = Vector3.Lerp(lastPosition, Self.Position, Scatter.NextSingle());
            particles.Add(Style.FollowsEmitter ? Born() : Born().Placed(origin, Self.Rotation, Self.Scale.X));
        }
        lastPosition = Self.Position;
    }

    private Particle Born() =>
        new()
        {
            Position = InCube() * Style.Volume,
            Velocity = InCone(Style.Spread) * Within(Style.Speed),
            Life = Within(Style.Life),
            Size = Within(Style.Size),
            Angle = Style.Spin > 0 ? Within((0, MathF.Tau)) : 0,
            Spin = float.DegreesToRadians(Within((-Style.Spin, Style.Spin))),
        };

    private static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    private static Vector3 InCube() =>
        new Vector3(Scatter.NextSingle(), Scatter.NextSingle(), Scatter.NextSingle()) - new Vector3(0.5f);

    private static Vector3 InCone(float degrees)
    {
        // Equal steps in z cut equal areas from a sphere, so an even draw of z spreads directions
        // evenly instead of crowding them round the axis. At 0 degrees z is 1, straight ahead; at
        // 180 it runs from -1 to 1.
        var z = Within((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        var (sin, cos) = MathF.SinCos(Within((0, MathF.Tau)));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(cos * radius, sin * radius, z);
    }
}
