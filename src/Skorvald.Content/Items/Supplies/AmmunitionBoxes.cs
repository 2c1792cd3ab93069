/*
 * Models the packages of ammunition and turns them into pickups. Carton, ShellBox and Tin draw the
 * common shapes from a colour and a calibre, and the other models are drawn in place. For joins a
 * firearm's package to the script that holds its kind, count and names. Models are in millimetres
 * while pickup sizes are in metres, and the front faces negative z.
 */
using static Skorvald.Content.Items.GunCoats;

namespace Skorvald.Content.Items;

/// <summary>The packages in which ammunition is found. Each kind has its own colour, to be told apart at a glance.</summary>
internal static class AmmunitionBoxes
{
    public static readonly Model PistolRounds = Carton(0xB8A478, ".45 AUTO", length: 32, radius: 6);
    public static readonly Model SurplusRounds = Carton(0x3E6088, "9 mm", length: 30, radius: 5);
    public static readonly Model SubsonicRounds = Carton(0x55585A, "9 mm SUB", length: 30, radius: 5);
    public static readonly Model MagnumRounds = Carton(0xC08A24, ".44 MAG", length: 42, radius: 6);
    public static readonly Model HuntingRounds = Carton(0x2F5A3C, ".375", length: 82, radius: 6.5f);
    public static readonly Model Shells = ShellBox(0x9C2A1E);
    public static readonly Model MilitaryShells = ShellBox(0x2E5A38);
    public static readonly Model RifleTin = Tin(Olive, "7,62 x 39");
    public static readonly Model CarbineTin = Tin(Painted(0x7A6C48), "5,56 x 45");

    public static readonly Model FuelCan = Gunsmith.Machined(m =>
    {
        m[FireRed].Box((0, 100, 0), (190, 200, 100), 16);
        m[Brass].Cylinder((60, 196, 0), (60, 222, 0), 17, bevel: 2);
        m[Blued].Tube(Curves.Elbowed([(-70, 196, 0), (-64, 232, 0), (14, 232, 0), (20, 196, 0)], 12), 6);
        m.Label("GASOLINA", 0xE8D8B0, (0, 105, -50.5f), 140);
    });

    /// <summary>
    /// The two rockets lie on top of the case, whose lid is at 50. The side flips both the place
    /// and the turn, -90 against 90 degrees, so they point opposite ways.
    /// </summary>
    public static readonly Model RocketCase = Gunsmith.Machined(m =>
    {
        m[Olive].Box((0, 25, 0), (560, 50, 210), 5);
        m.Label("85 mm AT", 0xD8C060, (0, 25, -105.5f), 130);
        foreach (var side in new[] { -1, 1 })
        {
            using var lying = m.At((side * 100, 70, side * 50), (0, side * -90, 0));
            HeavyWeapons.DrawRocket(m);
        }
    });

    public static readonly Model Cells = Gunsmith.Machined(m =>
    {
        m[Ceramic].Box((0, 22, 0), (150, 44, 70), 6);
        m.Label("PX2", 0x202428, (0, 22, -35.5f), 80);
        // Cells stand at x -44, 0 and 44. Each reaches from 40 to 90, so it is sunk 4 into the
        // base, whose top is at 44, and 1 into its cap.
        for (var cell = -1; cell <= 1; cell++)
        {
            m[Plasma].Box((cell * 44, 65, 0), (24, 50, 15), 2);
            m[Ceramic].Box((cell * 44, 94, 0), (34, 10, 26), 3);
        }
    });

    /// <summary>
    /// The firearm's Kind names the template, tags the script and forms the text key, so a new kind
    /// also needs an entry for "{Kind}.ammunition". The pickup box is the same for every package,
    /// whatever the size of its model.
    /// </summary>
    public static Template For(Firearm firearm) =>
        new(
            $"Municion{firearm.Kind}",
            box =>
                firearm
                    .Package.AddTo(box)
                    .MakePickup(new(0.2f, 0.12f, 0.12f))
                    .Add(
                        new MunicionScript
                        {
                            tagArma = firearm.Kind,
                            CuantaMunicion = firearm.Box.Count,
                            nomArm = firearm.Name,
                            nomMun = ItemTexts.Of($"{firearm.Kind}.ammunition"),
                        }
                    )
        );

    /// <summary>Stencilled on the front and on the back.</summary>
    public static void Label(this ModelBuilder m, string text, uint ink, Xyz centre, float width)
    {
        var stencil = new Coat(new Lettering(text, ink) { Wear = 0.25f }.Material, 0xFFFFFF);
        // The centre is that of the front, half a millimetre or so outside the face to keep the
        // print from sinking into it. The second picture is the same one turned half round the y
        // axis: z -50.5 becomes 50.5.
        m[stencil].Picture(centre, width, width / 3);
        using (m.At(default, yaw: 180))
            m[stencil].Picture(centre, width, width / 3);
    }

    /// <summary>A card sleeve with its tray of rounds pulled half out.</summary>
    private static Model Carton(int colour, string calibre, float length, float radius) =>
        Gunsmith.Machined(m =>
        {
            // Rounds of up to 40 share the least height of 48, and longer ones raise the carton:
            // 82 gives 90. The least height leaves room for the band of 34, which in turn holds a
            // label a third as high as its width of 100.
            var height = MathF.Max(length + 8, 48);
            m[Matt(colour)].Box((0, height / 2, 0), (130, height, 86), 1.5f);
            m[Matt(0xD8D2C0)].Box((88, 10, 0), (60, 20, 80), 1).Box((0, height / 2, 0), (112, 34, 86.6f));
            m.Label(calibre, 0x201C18, (0, height / 2, -43.8f), 100);
            for (var round = 0; round < 13; round++)
            {
                // Five rounds to a column along z, and a new column every 17 along x. Round 7 is
                // in column 1, row 2, hence x 90 and z 0; the third column gets only three. The
                // first stands at 73, clear of the sleeve's edge at 65 even with the widest
                // radius.
                using var upright = m.At((73 + round / 5 * 17, 6, round % 5 * 15.5f - 31), (-90, 0, 0));
                m.Cartridge(default, length, radius);
            }
        });

    private static Model ShellBox(int colour) =>
        Gunsmith.Machined(m =>
        {
            m[Matt(colour)].Box((0, 26, 0), (122, 52, 98), 1.5f).Box((0, 82, 58), (122, 66, 2), (18, 0, 0));
            m.Label("CAL. 12", 0xE8E0C8, (0, 26, -49.5f), 105);
            for (var shell = 0; shell < 18; shell++)
            {
                // Rows of five with 23 between shells; 18 leave three in the last row. Shell 17
                // has column 2 and row 3, hence x 0 and z -35.
                using var upright = m.At((shell % 5 * 23 - 46, 68, 34 - shell / 5 * 23), (90, 0, 0));
                m.Shell(default, colour);
            }
            // One more shell lies on the ground beside the box, which ends at x 61.
            m.Shell((90, 10.6f, -40), colour);
        });

    private static Model Tin(Coat paint, string calibre) =>
        Gunsmith.Machined(m =>
        {
            // The lid overhangs the body by 4 on each side. Its top is at 152, so the handle,
            // which starts at 150, is rooted in it.
            m[paint]
                .Box((0, 70, 0), (240, 140, 92), 5)
                .Box((0, 140, 0), (248, 24, 100), 4)
                .Box((126, 108, 0), (8, 76, 48), 2);
            m[Blued].Tube(Curves.Elbowed([(-55, 150, 0), (-50, 168, 10), (50, 168, 10), (55, 150, 0)], 8), 4);
            m.Label(calibre, 0xD8C060, (0, 72, -46.5f), 180);
        });
}
