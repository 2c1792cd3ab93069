namespace Skorvald.Content.Items;

/// <summary>A melee weapon. Its damage is dealt to every part of a body that the swing crosses.</summary>
public sealed class Blade : Weapon
{
    private const int Swings = 3;

    /// <summary>What cuts is far thicker than the steel, so that a swing which looks like a hit is one.</summary>
    private static readonly Vector3 Forgiveness = new(0.35f, 0.3f, 0.35f);

    public required Sound Swish { get; init; }

    /// <summary>The light that the blade gives off, if any.</summary>
    public Colour? Glow { get; init; }

    private protected override Quaternion PictureRotation => Rotations.Euler(78, 0, 0);

    private protected override void AddWorkings(SceneObject weapon)
    {
        var halfBlade = Vector3.UnitY * Extent.To.Y / 2;
        var edge = weapon.AddChild("Hoja", halfBlade * 1.3f);
        weapon.Add(
            new ArmaBlancaScript
            {
                tiempoAtaque = Hold.ShotSeconds,
                daño = Damage,
                fuerzaExplosion = Power,
                MaximosTiposAtaque = Swings,
                manosNecesarias = Hands,
                Hoja = edge,
                HojaDimensiones = halfBlade + Forgiveness,
                SonidoAtaque = Swish,
            }
        );
        if (Glow is { } colour)
            Ignite(weapon, edge, colour);
    }

    private static void Ignite(SceneObject weapon, SceneObject edge, Colour colour)
    {
        Glare.AddTo(edge, colour, intensity: 0.8f, range: 4);
        var ignition = new KeyedClip(0.45f).Scale(BladeModels.Beam, (0.2f, 0.02f), (0.45f, 1));
        weapon.Add(new AnimationController { Machine = StateMachine.Of(("Start", Clip.Still), ("Equip", ignition)) });
    }
}
