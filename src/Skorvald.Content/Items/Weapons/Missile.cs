namespace Skorvald.Content.Items;

/// <summary>What a launcher fires. Every launch gives the same impulse, so the lighter one flies faster.</summary>
internal sealed record Missile(Template Template, int Warhead, float Mass, bool IsRocket)
{
    public static readonly Missile Rocket = new(
        new("Rocket", rocket => HeavyWeapons.Rocket.AddTo(rocket)),
        Game.Objetos.Warhead.Explosive,
        Mass: 0.25f,
        IsRocket: true
    );

    public static readonly Missile Bolt = new(
        new("Bolt", BuildBolt),
        Game.Objetos.Warhead.Energy,
        Mass: 0.14f,
        IsRocket: false
    );

    private static readonly Model Spark = new(m => m[GunCoats.Plasma].Sphere(default, 0.006f));

    private static void BuildBolt(SceneObject bolt) => Spark.AddTo(bolt).Add(new Streak());

    /// <summary>On the gun a bolt is only a spark between the prongs; it lights up once it flies.</summary>
    private sealed class Streak : Component
    {
        protected override void OnFirstFrame()
        {
            if (Self.Layer != Layer.Projectile)
                return;
            Glare.AddTo(Self, Sprays.Energy, 2.5f, 7);
            Self.Emit(
                Sprays.Flare(EffectMaterials.Glow, 0.35f, 0.05f, Sprays.Energy) with
                {
                    Rate = 60,
                    Loops = true,
                    FollowsEmitter = true,
                }
            );
            Self.Add(
                new TrailView
                {
                    Material = EffectMaterials.Glow,
                    Lifetime = 0.1f,
                    StartWidth = 0.08f,
                    EndWidth = 0.01f,
                    StartColour = Colour.Hex(0xC8F6FF),
                    EndColour = Sprays.Energy with { A = 0 },
                }
            );
        }
    }
}
