/*
 * Builds a town house as a Prop, a function that draws into the ModelBuilder it is given. Of lays
 * down the shell, trim and roof fittings, then passes the front to Shop and Windows and each
 * exposed end to Side, which reuses Windows there. Windows sets out a grid and calls Window in
 * each cell, and on the front sometimes Balcony. Frames opened with m.At last until their using
 * scope ends, so Window and Balcony measure from their own cell.
 */
namespace Skorvald.Content.Arcade;

/// <summary>A town house with a shuttered shop below and flats above. Its front is centred on the origin and faces +z.</summary>
public static class Tenement
{
    private const float ShopHeight = 3.8f;
    private const float StoreyHeight = 2.9f;
    private const float WindowSpacing = 2.7f;

    private static readonly int[] Paints = [0xB8A37A, 0x9DB0A4, 0xB58A78, 0xC4BFAE, 0x8FA0B0, 0xB9A45E, 0xA39A94];
    private static readonly uint[] SignColours = [Signs.Red, Signs.Blue, Signs.Green, Signs.Soot];
    private static readonly string[] Trades =
    [
        "FARMÁCIA",
        "BAR DO FAROL",
        "AÇOUGUE",
        "FERRAGENS",
        "PADARIA",
        "PENHORES",
        "HOTEL KOLVANE",
        "SINUCA",
    ];
    private static readonly string[] Slogans = ["NÃO SAIAM À NOITE", "MENTIRAM PRA NÓS", "TEM GENTE AQUI", "EVACUADO"];
    private static readonly Material LitPane = Materials.Glowing(new(1, 0.7f, 0.36f), strength: 0.9f);

    /// <summary>The house at either end of a row has windows in that side too.</summary>
    public static Prop Of(float width, float depth, int storeys, bool leftEnd, bool rightEnd) =>
        m =>
        {
            var coat = m.Dice.Happens(0.25f) ? Coats.Brick : Coats.Plaster(m.Dice.Pick(Paints));
            // The last term is blank wall above the top storey: three storeys end at 12.5, so the
            // house is 13 to 13.5 high.
            var height = ShopHeight + storeys * StoreyHeight + m.Dice.Range(0.5f, 1);
            m.Block(coat, (0, height / 2, -depth / 2), (width, height, depth));
            m[Coats.DarkConcrete].Box((0, 0.35, -depth / 2), (width + 0.06, 0.7, depth + 0.1));
            m[Coats.Concrete]
                .Box((0, ShopHeight, -depth / 2), (width + 0.14, 0.2, depth + 0.24))
                .Box((0, height, -depth / 2), (width + 0.2, 0.3, depth + 0.6));
            m[Coats.Rust].Rod((width / 2 - 0.25, 0, 0.1), (width / 2 - 0.25, height, 0.1), 0.06f);
            m[m.Dice.Pick(Coats.FadedPaints)].Cylinder((0, height, -2.5), (0, height + 1.9, -2.5), 0.9f, sides: 10);
            m[Coats.Iron]
                .Rod((2, height, -1), (2, height + 3.2, -1), 0.025f, sides: 3)
                .Rod((1.3, height + 2.9, -1), (2.7, height + 2.9, -1), 0.02f, sides: 3);

            Shop(m, width);
            Windows(m, width, storeys, balconies: true);
            if (leftEnd)
                Side(m, -width / 2, depth, storeys);
            if (rightEnd)
                Side(m, width / 2, depth, storeys);
        };

    private static void Side(ModelBuilder m, float x, float depth, int storeys)
    {
        // The sign of x picks -90 or 90, so that local +z points out of the wall at either end.
        using var _ = m.At((x, 0, -depth / 2), MathF.CopySign(90, x));
        Windows(m, depth, storeys, balconies: false);
        if (m.Dice.Happens(0.6f))
            m.Put(Signs.Daubed(m.Dice.Pick(Slogans), 5, 1), (0, 1.9, 0));
        else
            m.Put(Stains.Claws(1.8f), (1, 1.9, 0.02), (90, 0, 0));
    }

    private static void Shop(ModelBuilder m, float width)
    {
        // The remaining 3.6 leaves room for the door and margins. At width 8 the front is 4.4 wide
        // and, centred on -1, spans -3.2 to 1.2, with the door at 2.6.
        var front = width - 3.6f;
        using (m.At((width / 2 - 1.4, 0, 0.06), 180))
            Joinery.WoodenDoor(m, Coats.DarkTimber, 1.1f, 2.3f);

        using var _ = m.At((-1, 0, 0));
        m[Coats.Iron].Box((0, 1.4, 0), (front + 0.24, 2.8, 0.14));
        m[Coats.Darkness].Box((0, 1.35, 0.02), (front, 2.6, 0.14));
        var shutter = m.Dice.Happens(0.3f) ? 1.7f : 2.65f;
        // The quarter turn about z makes the first dimension the drop. The top stays at 2.68, so a
        // drop of 2.65 nearly reaches the ground, while 1.7 stops at 0.98 and shows the darkness
        // behind.
        m[Coats.Zinc * m.Dice.Range(0.55f, 1)].Box((0, 2.68 - shutter / 2, 0.1), (shutter, front, 0.05), (0, 0, 90));

        // The index is kept so that the colour follows the trade: 1 and 5 share colour 1.
        var trade = m.Dice.Range(0, Trades.Length);
        m.Put(
            Signs.Board(Trades[trade], 4.4f, 0.7f, Signs.Chalk, SignColours[trade % SignColours.Length]),
            (0, 3.28, 0.06)
        );
        // Here u runs along the front and v outwards. The sine gives four scallops that deepen
        // with v, so the edge at the wall stays straight.
        if (m.Dice.Happens(0.45f))
            m[m.Dice.Pick([Coats.RedCloth, Coats.Tarpaulin, Coats.ArmyCanvas])]
                .Sheet(
                    8,
                    2,
                    (u, v) =>
                        (
                            (u - 0.5) * front,
                            2.85 - 0.45 * v - 0.07 * v * MathF.Abs(MathF.Sin(u * 4 * MathF.PI)),
                            0.1 + 1.4 * v
                        )
                );
    }

    private static void Windows(ModelBuilder m, float width, int storeys, bool balconies)
    {
        // Rounds down: width 8 gives two columns, at -1.35 and 1.35, and under 2.7 gives none.
        var columns = (int)(width / WindowSpacing);
        for (var storey = 0; storey < storeys; storey++)
        for (var column = 0; column < columns; column++)
            using (m.At(((column - (columns - 1) / 2f) * WindowSpacing, ShopHeight + storey * StoreyHeight, 0)))
            {
                Window(m);
                if (balconies && storey < 3 && m.Dice.Happens(0.3f))
                    Balcony(m);
            }
    }

    private static void Window(ModelBuilder m)
    {
        m[Coats.Concrete].Box((0, 0.85, 0.05), (1.45, 0.1, 0.24)).Box((0, 2.45, 0.02), (1.45, 0.14, 0.16));
        m[m.Dice.Happens(0.08f) ? LitPane : Coats.DarkGlass].Box((0, 1.65, 0), (1.15, 1.5, 0.04));
        m[Coats.DarkTimber].Box((0, 1.65, 0.01), (0.06, 1.5, 0.06)).Box((0, 1.95, 0.01), (1.15, 0.05, 0.06));
        if (!m.Dice.Happens(0.35f))
            return;
        // One draw places both leaves: 0.3 closes them over the pane, while 0.88 starts them at
        // 0.595, just clear of its edge at 0.575.
        var (shutters, reach) = (Coats.Boards(m.Dice.Pick(Paints)) * 0.6f, m.Dice.Happens(0.5f) ? 0.3f : 0.88f);
        m.BothSides(() => m[shutters].Box((reach, 1.65, 0.07), (0.57, 1.5, 0.04)));
    }

    private static void Balcony(ModelBuilder m)
    {
        m[Coats.DarkConcrete].Box((0, 0.2, 0.45), (2.1, 0.14, 0.9));
        m[Coats.Iron].Tube([(-1, 1.2, 0), (-1, 1.2, 0.85), (1, 1.2, 0.85), (1, 1.2, 0)], 0.025f, sides: 3);
        // Steps of 0.25 are exact in binary, so the ninth bar lands on 1.
        for (var x = -1f; x <= 1; x += 0.25f)
            m[Coats.Iron].Rod((x, 0.25, 0.85), (x, 1.2, 0.85), 0.014f, sides: 3);
    }
}
