namespace Skorvald.Content.Story;

/// <summary>A footlocker on the ground, with things to be taken laid out along its lid.</summary>
public sealed record Stash(Spot Spot, params Template[] Goods)
{
    private const float Lid = 0.5f;
    private const float Length = 1.3f;
    private const float Depth = 0.66f;
    private const float GunThickness = 0.03f;
    private const float RowOffset = 0.165f;

    private static readonly Material LightStick = Materials.Glowing(new(1, 0.7f, 0.2f), 3);

    /// <summary>It is sunk deep enough to stand on a slope.</summary>
    public static readonly Model Footlocker = new(m =>
    {
        m.Block(Coats.Olive, (0, Lid / 2 - 0.2, 0), (Length, Lid + 0.4, Depth), 0.02f);
        m[Coats.Ochre].Box((0, Lid - 0.09, 0), (Length + 0.02, 0.07, Depth + 0.02), 0.01f);
        // A light stick on a cane shows it over the undergrowth, and by night.
        m[Coats.Timber].Rod((Length / 2 + 0.05, 0, -0.25), (Length / 2 + 0.08, 1.35, -0.27), 0.01f, sides: 4);
        m[LightStick].Cylinder((Length / 2 + 0.08, 1.3, -0.27), (Length / 2 + 0.085, 1.48, -0.27), 0.016f, sides: 6);
        m.BothSides(() =>
        {
            m[Coats.Iron].Box((Length * 0.34, Lid / 2 - 0.2, 0), (0.06, Lid + 0.404, Depth + 0.03));
            m[Coats.Aluminium].Box((Length * 0.2, Lid - 0.12, Depth / 2 + 0.01), (0.06, 0.11, 0.03), 0.006f);
            m[Coats.Burlap]
                .Tube(
                    Curves.Sagging((Length / 2 + 0.02, 0.33, -0.12), (Length / 2 + 0.02, 0.33, 0.12), 0.1f, 4),
                    0.012f,
                    sides: 4
                );
        });
    });

    /// <summary>Lies along the back of the lid.</summary>
    public Weapon? Weapon { get; init; }

    public IEnumerable<Findable> Finds => Weapon is null ? Row(ahead: 0) : Row(RowOffset).Prepend(AlongLid(Weapon));

    /// <summary>A weapon on its side on a surface.</summary>
    public static Findable Lying(Weapon weapon, Vector3 surface, float yaw) =>
        new(weapon.Template, surface + Vector3.UnitY * GunThickness, new(0, yaw, 90));

    // A blade's length runs along its y, and a gun's along its z.
    private Findable AlongLid(Weapon weapon) =>
        Lying(weapon, Spot.Offset(0, Lid, Goods.Length == 0 ? 0 : -RowOffset), Spot.Yaw + (weapon is Blade ? 0 : 90));

    private IEnumerable<Findable> Row(float ahead) =>
        Goods.Select(
            (item, place) =>
                new Findable(
                    item,
                    Spot.Offset(((place + 0.5f) / Goods.Length - 0.5f) * Length, Lid, ahead),
                    new(0, Spot.Yaw + 170 + 13 * place, 0)
                )
        );
}
