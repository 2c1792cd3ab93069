namespace Skorvald.Content.Interiors;

/// <summary>The cards, the diskette, the fuse and the handle. Each lies flat on its origin.</summary>
internal static class KeyItems
{
    public static readonly Colour Red = Colour.Hex(0xD8281C);
    public static readonly Colour Blue = Colour.Hex(0x2C64E0);
    public static readonly Colour Green = Colour.Hex(0x30B848);

    public static readonly Model RedCard = Card(Red);
    public static readonly Model BlueCard = Card(Blue);
    public static readonly Model GreenCard = Card(Green);
    public static readonly Model Fuse = Cartridge(Coats.Paper * 1.15f);
    public static readonly Model BurntFuse = Cartridge(Coats.Rubber * 0.6f);

    public static readonly Model Diskette = new(m =>
    {
        m[Materials.Matt, 0x24304E].Box((0, 0.003, 0), (0.135, 0.005, 0.135));
        m[Coats.Paper * 1.2f].Box((0, 0.006, 0.042), (0.11, 0.001, 0.036));
        m[Coats.Rubber * 0.4f].Cylinder(default, (0, 0.006, 0), 0.018f).Box((0, 0.006, -0.044), (0.014, 0.001, 0.034));
    });

    /// <summary>Along z from its socket.</summary>
    public static readonly Model Handle = new(m =>
    {
        m[Coats.Aluminium]
            .Box((0, 0.02, 0.02), (0.05, 0.04, 0.07), 0.006f)
            .Rod((0, 0.02, 0), (0, 0.02, 0.34), 0.014f, 8);
        m[Materials.Glossy, 0x9A2018]
            .Cylinder((0, 0.02, 0.26), (0, 0.02, 0.38), 0.022f, sides: 8)
            .Sphere((0, 0.02, 0.39), 0.034f);
    });

    /// <param name="key">Names the item, and what she says on finding it, in the table of puzzle texts.</param>
    /// <param name="glints">Not for one that is hidden, or the glint would give it away.</param>
    /// <summary>Works out their models now, on any thread, so that laying them out costs little.</summary>
    public static void Prepare()
    {
        foreach (var model in (Model[])[RedCard, BlueCard, GreenCard, Fuse, BurntFuse, Diskette, Handle])
            model.Prepare();
    }

    public static ObjetoRecolectableScript Make(SceneObject item, Model model, string key, bool glints = true)
    {
        model.AddTo(item);
        if (glints)
            item.MakePickup(new(0.2f, 0.06f, 0.2f));
        else
            item.MakeLoose(new(0, 0.01f, 0), new(0.18f, 0.04f, 0.14f), mass: 1);
        return item.Add(
            new ObjetoRecolectableScript
            {
                Nombres = PuzzlePiece.Texts.Entry(key),
                DialogosDespuesRecolectar = PuzzlePiece.Texts.Entry($"{key}Found"),
                Sonido = ItemSounds.PickUp[1],
            }
        );
    }

    private static Model Card(Colour colour) =>
        new(m =>
        {
            m[Materials.Glowing(colour, 0.25f)].Box((0, 0.002, 0), (0.125, 0.003, 0.08));
            m[Coats.Paper * 1.2f]
                .Box((-0.036, 0.004, 0.006), (0.034, 0.001, 0.044))
                .Box((0.02, 0.004, 0.014), (0.06, 0.001, 0.008));
            m[Coats.Rubber]
                .Box((0, 0.004, -0.029), (0.125, 0.001, 0.011))
                .Sphere((-0.036, 0.004, 0.01), (0.009, 0.001, 0.012), sides: 8);
        });

    private static Model Cartridge(Coat body) =>
        new(m =>
        {
            m[body].Cylinder((-0.07, 0.028, 0), (0.07, 0.028, 0), 0.025f);
            m.BothSides(() =>
                m[Materials.Steel, 0xC89A48].Cylinder((0.055, 0.028, 0), (0.09, 0.028, 0), 0.028f, bevel: 0.004f)
            );
        });
}
