/*
 * Draws a lever on a plate and puts a button for each direction beside it. The two sprites have
 * their own coordinates, and Build joins them by laying the handle's pivot on the plate's hub, so
 * turning PalancaParent would swing the knob along the slot.
 */
namespace Skorvald.Content.Screens;

/// <summary>The lever close up, and the choice of which way to throw it.</summary>
public static class LeverScreen
{
    public static readonly Template Template = new("PalancaCanvas", Build);

    private static readonly Colour Steel = Colour.Hex(0x9A9C98);

    private static readonly Sprite Quadrant = Sprite.Drawn(
        600,
        400,
        plate =>
        {
            plate.Fill(Ink.Box(0, 0, 600, 400, 14), (0, 0), (200, 400), Colour.Hex(0x86702E), Colour.Hex(0x463818));
            // An arc of radius 240 about the hub at (300, 330), the point round which the handle
            // turns.
            plate.Stroke("M92 210 A240 240 0 0 1 508 210", 20, Colour.Hex(0x16140E));
            foreach (var (x, y) in new[] { (24, 24), (576, 24), (24, 376), (576, 376) })
                plate.Fill(Ink.Circle(x, y, 9), (x - 9, y - 9), (x + 9, y + 9), Steel, Steel * 0.25f);
            plate.Fill(Ink.Circle(300, 330, 52), (260, 280), (340, 380), Steel * 0.6f, Steel * 0.15f);
        }
    );

    private static readonly Sprite Handle = Sprite.Drawn(
        80,
        320,
        handle =>
        {
            // The rod comes first so that the hub and the knob cover its ends.
            handle.Fill(Ink.Box(28, 50, 24, 240), (28, 0), (52, 0), Steel * 0.5f, Steel * 1.3f, Steel * 0.35f);
            handle.Fill(Ink.Circle(40, 290, 28), (20, 266), (60, 316), Steel * 1.2f, Steel * 0.3f);
            handle.Fill(Ink.Circle(40, 38, 36), (16, 8), (62, 72), Colour.Hex(0xD84834), Colour.Hex(0x4A0C08));
        }
    );

    private static void Build(SceneObject root)
    {
        root.AsPage();
        root.Title(name: "Titulo");
        root.Image("Placa", At.Top(0, 160, 600, 400), Quadrant);
        var lever = At.Top(0, 490, 80, 320);
        // The handle's hub lies at 290 of its 320, and the 490 above is the plate's top plus the
        // plate's hub, 160 + 330. The f keeps 290 / 320 from becoming 0 in integer division.
        lever.Pivot = new(0.5f, 290f / 320);
        root.Image("PalancaParent", lever, Handle);
        root.Button("Izquierda", At.Top(-430, 310, 200, 100), "<size=150%>‹  PX-01");
        root.Button("Derecha", At.Top(430, 310, 200, 100), "<size=150%>PX-02  ›");

        // The choice is for good, so a stray press must not make it.
        root.BackButton().SelectedFirst();
    }
}
