/*
 * Builds the pause page: a title, five menu lines, a hint and looping music. The lines are made
 * from an array of names, and the rest of Build refers to them by index, for the script's
 * animations as well as the click handlers. Inserting or moving a name therefore means renumbering
 * those uses.
 */
namespace Skorvald.Content.Screens;

/// <summary>The pause screen.</summary>
public static class PauseScreen
{
    public static readonly Template Template = new("PausaCanvas", Build);

    private static void Build(SceneObject root)
    {
        root.AsPage(CanvasOrder.Pause, dimming: 0.72f);
        var title = root.Text("Title", At.TopLeft(138, 150, 620, 72), Typography.Title.Sized(64));
        root.Image("Accent", At.TopLeft(140, 230, 72, 3), null, Theme.Amber);

        string[] names = ["Volver", "Opciones", "Cargar", "SalirMenu", "SalirJuego"];
        // Lines are 50 high and 52 apart, so their tops run 262, 314, 366, 418 and 470. The last
        // ends at 520, above the hint at 546.
        var lines = names
            .Select(
                (name, row) =>
                    root.Group(name, At.TopLeft(120, 262 + row * 52, 560, 50)).AsMenuLine(Typography.Action.Sized(27))
            )
            .ToArray();
        MenuParts.ChainDown(lines);
        lines[0].SelectedFirst(CanvasOrder.Pause);

        root.Add(new SoundSource { Clip = MenuMusic.Pause, Loops = true });
        var screen = root.Add(
            new PausaCanvasScript
            {
                Txts = [.. lines.Select(line => line.Label()), title],
                Hint = root.Text("Hint", At.TopLeft(138, 546, 620, 52), Typography.Paragraph.Sized(18).In(Theme.Muted)),
                AnimBotonCargar = lines[2].Self.Require<BotonAnimacion>(),
                AnimBotonSalir1 = lines[3].Self.Require<BotonAnimacion>(),
                AnimBotonSalir2 = lines[4].Self.Require<BotonAnimacion>(),
                OpcionesCanvas = OptionsScreen.Template,
                volumenMusicaPausa = 0.35f,
            }
        );
        // Index 1 is Opciones, 2 Cargar, 3 SalirMenu and 4 SalirJuego. Loading and quitting are
        // static methods and need no screen instance.
        lines[1].Clicked += screen.IrOpciones;
        lines[2].Clicked += PausaCanvasScript.CargarUltimoPunto;
        lines[3].Clicked += screen.SalirAlMenu;
        lines[4].Clicked += PausaCanvasScript.SalirJuego;
    }
}
