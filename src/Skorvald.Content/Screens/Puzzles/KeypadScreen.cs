/*
 * Draws the computer's monitor and sets nine digit buttons in a grid beside it. Build adds the
 * status and code labels over the picture, then gives each digit button a TypedKey, through which
 * the keyboard can press it. No code is checked here.
 */
namespace Skorvald.Content.Screens;

/// <summary>The computer's green screen, and the nine keys beside it.</summary>
public static class KeypadScreen
{
    private const float TubeWidth = 640;
    private const float TubeHeight = 480;

    public static readonly Template Template = new("ComputadoraCanvas", Build);

    private static readonly Colour Phosphor = Colour.Hex(0x6CF088);

    private static readonly Sprite Monitor = Sprite.Drawn(
        TubeWidth,
        TubeHeight,
        monitor =>
        {
            monitor.Fill(
                Ink.Box(0, 0, TubeWidth, TubeHeight, 22),
                (0, 0),
                (0, TubeHeight),
                Colour.Hex(0x7A7462),
                Colour.Hex(0x46423A)
            );
            // The layers go from back to front: dark glass, green glow, scan lines that darken the
            // glow, then the lamp. The glass ends at 26 + 408 = 434, which leaves a strip of
            // casing for the lamp at y = 457.
            monitor.Fill(Ink.Box(26, 26, TubeWidth - 52, TubeHeight - 72, 30), Colour.Hex(0x040805));
            monitor.Fill(Ink.Box(70, 66, TubeWidth - 140, TubeHeight - 152, 60), Colour.Hex(0x0E3018), blur: 22);
            for (var y = 40; y < TubeHeight - 56; y += 4)
                monitor.Fill(Ink.Box(44, y, TubeWidth - 88, 1.5f), Colour.Black with { A = 0.35f });
            monitor.Fill(Ink.Circle(TubeWidth - 56, TubeHeight - 23, 5), Phosphor, blur: 1);
        },
        resolution: 2
    );

    private static void Build(SceneObject root)
    {
        const float Pitch = 124;
        var type = new Typography(Theme.Typewriter, 28, Phosphor) { Halo = Phosphor with { A = 0.25f } };
        root.AsPage();
        root.Image("Monitor", At.TopLeft(90, 90, TubeWidth, TubeHeight), Monitor);
        root.Text("Estado", At.TopLeft(160, 160, 500, 200), type.Top, PuzzlePiece.Texts["terminal"]);
        root.Text("TextoCodigo", At.TopLeft(160, 380, 500, 90), type.Sized(64));
        // Fills the grid row by row: index 5 is key 6, in column 2 and row 1, at x = 810 + 248 =
        // 1058 and y = 150 + 124 = 274. The pitch of 124 leaves 12 between keys 112 wide.
        for (var index = 0; index < 9; index++)
        {
            var place = At.TopLeft(810 + index % 3 * Pitch, 150 + index / 3 * Pitch, Pitch - 12, Pitch - 12);
            var key = root.Button($"Numero{index + 1}", place, $"<size=220%>{index + 1}");
            // Relies on the digit keys standing in sequence from Digit1 to Digit9.
            key.Self.Add(new TypedKey { Key = Key.Digit1 + index, Button = key });
            // Index 4 is the 5 in the middle, the shortest way from there to the rest.
            if (index == 4)
                key.SelectedFirst();
        }
        root.BackButton();
    }

    /// <summary>Lets a key of the keyboard press a button.</summary>
    private sealed class TypedKey : Component
    {
        public required Key Key;
        public required Button Button;

        protected override void OnFrame()
        {
            // Goes through the button itself, so typing needs no handling of its own.
            if (Keyboard.WasPressed(Key))
                Button.Press();
        }
    }
}
