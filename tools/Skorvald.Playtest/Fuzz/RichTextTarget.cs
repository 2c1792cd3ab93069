using System.Text;

namespace Skorvald.Playtest;

/// <summary>
/// Text with tags, as labels lay it out and draw it: the names that peers choose reach the lobby's list and the tags
/// over the players' heads. The first byte sets the label's size, wrapping and literalness; the rest is UTF-8.
/// </summary>
public sealed class RichTextTarget : FuzzTarget
{
    private Label label = null!;
    private Area area = null!;

    public override string Name => "richtext";

    public override string Description => "rich text, laid out and drawn by a label";

    public override IEnumerable<(string Name, byte[] Bytes)> Seeds() =>
        [
            Seed("plain", 0, "Ana"),
            Seed("tags", 1, "<b>bold<br><color=#FF8000>open <size=125%>tags</b> <i>it</i>"),
            Seed("half-typed", 2, "half typed <color=#FF <size=3"),
            Seed("sprite", 3, "press <sprite=2> or <sprite=-1>!"),
            Seed("nobr", 4, "<nobr>words that must stay in a line, and do"),
            Seed("scripts", 5, "Ана 头顶上有什么东西 주의 ¡Cuidado! مرحبا"),
            Seed("lobby-row", 6, "<nobr>Eve<b></b>  <color=#e0a44a>(host)</color>  <color=#8a8f87>Rojo</color>"),
        ];

    protected override Session Open()
    {
        var game = new Session(new SessionOptions { Opening = Opening.Bare });
        var holder = new SceneObject("Canvas").Add(new Canvas()).Self.AddChild("Label");
        area = holder.Add(new Area { Size = new Vector2(300, 0), Fit = Fit.Height });
        label = holder.Add(new Label());
        return game;
    }

    protected override void Feed(ReadOnlySpan<byte> input)
    {
        var style = input.IsEmpty ? 0 : input[0];
        label.Literal = (style & 1) != 0;
        label.Wraps = (style & 2) == 0;
        label.FontSize = 8 + (style >> 2 & 7) * 6;
        area.Size = new Vector2(40 + (style >> 5) * 120, 0);
        area.Fit = (style & 0x10) != 0 ? Fit.Both : Fit.Height;
        label.Text = Encoding.UTF8.GetString(input.IsEmpty ? [] : input[1..]);
        label.WholeText = null;
        InterfaceDrawing.Build();
        LabelAudit.Problems();
        // As it is typed out, a letter at a time.
        label.WholeText = label.Text;
        label.Text = label.Text[..(label.Text.Length / 2)];
        InterfaceDrawing.Build();
        Game.Step();
    }

    private static (string, byte[]) Seed(string name, byte style, string text) =>
        (name, [style, .. Encoding.UTF8.GetBytes(text)]);
}
