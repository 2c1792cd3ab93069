/*
 * Defines the blades as data; Blade and Weapon build a template from one when it is first asked
 * for. The list stands last because static fields are initialised in the order they are written,
 * so a blade declared below it would enter the list as null.
 */
namespace Skorvald.Content.Items;

/// <summary>The three melee weapons.</summary>
public static class Blades
{
    /// <summary>
    /// Power is not set, so a hit pushes with Weapon's default of 10.
    /// </summary>
    public static readonly Blade Machete = new()
    {
        Kind = Tags.Machete,
        Model = BladeModels.Machete,
        Hold = Holds.Machete,
        Extent = ((-0.02, -0.075, -0.035), (0.02, 0.52, 0.045)),
        Price = 300,
        Damage = 7,
        Hands = 1,
        Swish = GunSounds.MacheteSwing,
    };

    public static readonly Blade Katana = new()
    {
        Kind = Tags.Katana,
        Model = BladeModels.Katana,
        Hold = Holds.Katana,
        Extent = ((-0.025, -0.19, -0.07), (0.025, 0.76, 0.04)),
        Price = 3000,
        Damage = 14,
        Power = 16,
        Swish = GunSounds.KatanaSwing,
    };

    public static readonly Blade PlasmaBlade = new()
    {
        Kind = Tags.SableLuz,
        Model = BladeModels.PlasmaBlade,
        Hold = Holds.PlasmaBlade,
        Extent = ((-0.025, -0.18, -0.03), (0.025, 0.75, 0.06)),
        Price = 12_000,
        Damage = 30,
        Power = 25,
        Swish = GunSounds.PlasmaSwing,
        Glow = Sprays.Energy,
    };

    /// <summary>In the order of <see cref="BladeId"/>.</summary>
    public static readonly IReadOnlyList<Blade> All = [Machete, Katana, PlasmaBlade];
}
