/*
 * Lays out the multiplayer canvas as two full pages, one to host or join and one for the lobby,
 * and hands their controls to a single MultiplayerScript. Page makes the frame that both share,
 * and Build fills it. The canvas is built with the first page active and the lobby hidden. Nothing
 * here reacts to a button or writes the headings: the script receives the controls, along with the
 * key that goes with each fixed text.
 */
using Skorvald.Game.Multiplayer;

namespace Skorvald.Content.Online;

/// <summary>The multiplayer canvas: a page to host or join, and the lobby. It stays through the match it starts.</summary>
public static class LobbyScreen
{
    private const float ColumnWidth = 540;
    /// <summary>
    /// Left edge of the right-hand column, on a layout 1280 wide, so that the column ends one
    /// margin short of the right side as the left one starts one margin in.
    /// </summary>
    private const float RightColumn = 1280 - Theme.Margin - ColumnWidth;

    public static readonly Template Template = new("CanvasMultiplayer", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new Area());
        root.Add(new Canvas { SortOrder = CanvasOrder.Screen, Centred = true });

        var start = Page(root, "Inicio");
        var title = start.Title();
        // The height of 122 is two rows of 56 and a gap of 10; another row needs 66 more, and the
        // panels below start at 296.
        var you = start.Column("You", At.TopLeft(Theme.Margin, 140, ColumnWidth, 122), spacing: 10);
        var name = you.Field("Nombre", At.Row(56));
        // Built with no choices, as are the three dropdowns in the lobby. This method adds none
        // later, so they have to come through the script.
        var outfit = you.Dropdown("Traje", At.Row(56), []);

        var hosting = start.Panel("Hosting", At.TopLeft(Theme.Margin, 296, ColumnWidth, 280));
        var hostHeading = hosting.Text("Heading", At.Row(30, top: 22, margin: 24), Typography.Heading);
        var hostHelp = hosting.Text("Help", At.Row(56, top: 58, margin: 24), Typography.Small.Sized(16));
        var port = hosting.Field("Puerto", At.Row(56, top: 126, margin: 12));
        var host = hosting.Button("Hospedar", At.Bottom(0, 24, 240, 48));

        var joining = start.Panel("Joining", At.TopLeft(RightColumn, 296, ColumnWidth, 280));
        var joinHeading = joining.Text("Heading", At.Row(30, top: 22, margin: 24), Typography.Heading);
        var joinHelp = joining.Text("Help", At.Row(56, top: 58, margin: 24), Typography.Small.Sized(16));
        // The placeholder shows the expected form, a host and a port joined by a colon.
        var address = joining.Field("Direccion", At.Row(56, top: 126, margin: 12), placeholder: "192.168.1.20:47310");
        var join = joining.Button("Unirse", At.Bottom(0, 24, 240, 48));

        var message = start.Text(
            "Mensaje",
            At.Bottom(0, 104, 1000, 40),
            Typography.Body.Sized(20).In(Theme.Amber).Centred.Floating
        );
        var back = start.BackButton();

        var lobby = Page(root, "Sala");
        var lobbyTitle = lobby.Title();
        var people = lobby.Panel("Players", At.TopLeft(Theme.Margin, 140, ColumnWidth, 440));
        var peopleTitle = people.Text("Heading", At.Row(30, top: 22, margin: 24), Typography.Heading);
        var rows = people.Column("Rows", At.Inset(24, 68, 24, 16), spacing: 4);
        // ToList creates the rows now and once; left as a lazy query, each pass over it would add
        // the rows again. The column is 440 - 68 - 16 = 356 high, and eight rows of 40 with gaps
        // of 4 take 348, so a ninth would not fit.
        var players = Enumerable
            .Range(0, OnlineRules.MostPlayers)
            .Select(row => rows.Text($"Row{row}", At.Row(40), Typography.Body.Sized(20) with { Wraps = false }))
            .ToList();

        // Three rows of 56 and two gaps of 10 make the 188.
        var choices = lobby.Column("Choices", At.TopLeft(RightColumn, 140, ColumnWidth, 188), spacing: 10);
        var mode = choices.Dropdown("Modo", At.Row(56), []);
        var map = choices.Dropdown("Mapa", At.Row(56), []);
        var time = choices.Dropdown("Horario", At.Row(56), []);
        // Starts 24 below the dropdowns, which end at 328, and ends at 580, level with the
        // players' panel.
        var rules = lobby.Text(
            "Reglas",
            At.TopLeft(RightColumn + 18, 352, ColumnWidth - 36, 228),
            Typography.Paragraph
        );
        var status = lobby.Text(
            "Estado",
            At.Bottom(0, 104, 1000, 40),
            Typography.Body.Sized(19).In(Theme.Muted).Centred.Floating
        );
        var leave = lobby.BackButton(name: "Salir");
        var begin = lobby.Button("Comenzar", At.BottomRight(Theme.Margin, 40, 240, 48));
        // The canvas therefore opens on the first page.
        lobby.Active = false;

        // Added last because it takes references to the controls made above. A control with fixed
        // wording needs an entry in txts as well as its own property. The messages, the status,
        // the rules, the players' heading and the player rows have no key there, so their text
        // must be set some other way.
        root.Add(
            new MultiplayerScript
            {
                txts =
                [
                    (title, "title"),
                    (name.Label(), "name"),
                    (outfit.Label(), "outfit"),
                    (hostHeading, "hostHeading"),
                    (hostHelp, "hostHelp"),
                    (port.Label(), "port"),
                    (host.Label(), "host"),
                    (joinHeading, "joinHeading"),
                    (joinHelp, "joinHelp"),
                    (address.Label(), "address"),
                    (join.Label(), "join"),
                    (back.Label(), "back"),
                    (lobbyTitle, "lobby"),
                    (mode.Label(), "mode"),
                    (map.Label(), "map"),
                    (time.Label(), "time"),
                    (leave.Label(), "leave"),
                    (begin.Label(), "start"),
                ],
                Inicio = start,
                Nombre = name,
                Puerto = port,
                Direccion = address,
                Traje = outfit,
                Hospedar = host,
                Unirse = join,
                Volver = back,
                Mensaje = message,
                Sala = lobby,
                JugadoresTitulo = peopleTitle,
                Estado = status,
                DescripcionModo = rules,
                Jugadores = players,
                Modo = mode,
                Mapa = map,
                Horario = time,
                Comenzar = begin,
                Salir = leave,
                Kit = OnlineMode.Kit,
            }
        );
    }

    /// <summary>A page of the canvas that dims the menu behind it and takes the selection while it is shown.</summary>
    private static SceneObject Page(SceneObject root, string name)
    {
        var page = root.Group(name, At.Fill());
        // Relies on Group having given the page an Area; without one this line would throw.
        page.Get<Area>()!.Modal = true;
        page.Add(new Entrance());
        // Added before the caller puts its controls on the page, so they come after it among the
        // children. The with expression makes a changed copy and leaves the theme's colour as it
        // was.
        page.Image("Backdrop", At.Window(), null, Theme.Night with { A = 0.8f });
        return page;
    }
}
