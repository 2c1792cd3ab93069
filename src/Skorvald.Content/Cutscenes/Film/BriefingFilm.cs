/*
 * Builds the opening film as a timetable. Four methods return spreads, each a part of the table
 * with the time the camera goes there and the exhibits that appear on it, with their own times,
 * places and tilts. Build joins them into one array and gives it both to the Rostrum, which shows
 * the moment the Video asks for, and to FilmScore, which makes the table sounds from it. Times are
 * seconds from the start of the film, and places are measured from the middle of the picture.
 */
using static Skorvald.Content.Cutscenes.Arrival;
using static Skorvald.Content.Cutscenes.Paperwork;

namespace Skorvald.Content.Cutscenes;

/// <summary>The government briefing that opens the story: a file, laid out piece by piece in time with its subtitles.</summary>
public static class BriefingFilm
{
    /// <summary>
    /// FilmScore also takes this as its number of beats, cast to int, so a fraction would be cut
    /// from the music. Darkness has its own fixed times and must be moved by hand if the length
    /// changes.
    /// </summary>
    public const float Length = 153;

    private const float PrintEdge = 10;

    /// <summary>
    /// How black the picture is: 1 at 2.5 seconds, clear from 6 to 150.2, and black again at 152,
    /// one second before the end. The last exhibit comes at 146.8, which leaves it 3.4 seconds in
    /// the clear.
    /// </summary>
    private static readonly Curve Darkness = new(Easing.Smooth, (2.5f, 1), (6, 0), (150.2f, 0), (152, 1));
    private static readonly Vector3 Island = Atlas.Island.Landing;

    /// <summary>
    /// Crosses are struck in this order, the first at 97.6 and then one each 0.32 seconds, so the
    /// eighth comes at 99.84. The threads begin at 100.2: a ninth place would still fit at 100.16,
    /// but a tenth would come at 100.48, after them.
    /// </summary>
    private static readonly Vector3[] Killings =
    [
        Atlas.Estate.House,
        Atlas.Port.Shore,
        Atlas.Backwoods.Settlement,
        Atlas.Mine.Camp,
        Atlas.Station.FeedingFlyer,
        Atlas.Backwoods.Depot,
        Atlas.Airfield.Boss,
        Atlas.Radio.Entrance,
    ];

    public static readonly Template Template = new("VideoIntroduccion", Build);

    /// <summary>
    /// Copies the cast's Drammel and changes only age, hair and clothes, so that the early mugshots
    /// and the wanted poster at 75.6 show one man.
    /// </summary>
    private static Person YoungDrammel =>
        Cast.Drammel with
        {
            Face = Cast.Drammel.Face with { Age = 0.4f },
            Hair = new(HairStyle.SweptBack, Colour.Hex(0x4A4034)),
            Clothes = Cast.Drammel.Clothes with { Upper = Colour.Hex(0x3A3A3C), Undershirt = Colour.Hex(0xB0ACA0) },
        };

    private static void Build(SceneObject root)
    {
        root.Add(At.Fill());
        root.Image("Dark", At.Fill(-1), null, Colour.Black);
        // The From times rise through the joined list, from 0 to 139.8. One array serves picture
        // and sound, so a retimed exhibit takes its table sound with it; the music does not
        // follow, since FilmScore.Compose holds its own fixed times.
        Spread[] spreads = [.. TheProgramme(), .. TheClosure(), .. TheKillings(), .. TheMission()];
        var rostrum = new Rostrum(root, spreads);
        // Show keeps no count of its own: the darkness is looked up afresh from the time it is
        // given.
        root.Add(
            new Video
            {
                Length = Length,
                Show = time => rostrum.Show(time, Length, Darkness[time]),
                Soundtrack = root.Add(new SoundSource { Clip = FilmScore.For(spreads), IgnoresListenerVolume = true }),
            }
        );
    }

    /// <summary>
    /// Leaves Arrival at Laid, so photographs slide in and are the exhibits with a white edge.
    /// </summary>
    private static Exhibit Print(float time, Sprite picture, float x, float y, float angle, float scale = 1) =>
        new(time, picture, x, y, angle) { Edge = PrintEdge, Scale = scale };

    /// <summary>A mark at a place in the world, on a survey sheet that lies square with its middle at a point.</summary>
    private static Exhibit Mark(float time, Sprite mark, Vector2 sheet, Vector3 place) =>
        new(time, mark, sheet.X + Charts.OnSheet(place).X, sheet.Y + Charts.OnSheet(place).Y, Arrival: Stamped);

    /// <summary>
    /// An exhibit timed before its spread's From is already lying there when the camera comes, and
    /// makes no sound; one timed later arrives in view. In the second spread the ruins, at 15, wait
    /// for the camera at 16.4, while the label at 17.6 is heard landing. The folder at -1 is there
    /// from the first moment.
    /// </summary>
    private static Spread[] TheProgramme()
    {
        // The middle of the survey sheet, shared by the chart and by Mark. A place that OnSheet
        // puts at (100, -50) gets its mark at (-150, -110); a chart moved, tilted or scaled by
        // itself would leave its marks behind.
        var sheet = new Vector2(-250, -60);
        return
        [
            new(
                0,
                new(
                    -1,
                    Folder("AGÊNCIA NACIONAL DE INFORMAÇÕES", "Processo 0417/92", sealedByTheAgency: true),
                    0,
                    -50,
                    -2
                ),
                new(11, Stamp("ULTRASSECRETO", 25), 200, -205, 11, Stamped)
            )
            {
                Zoom = 1.25f,
                Towards = new(0, -20),
            },
            new(
                16.4f,
                Print(15, Photographs.Ruins(), 0, -50, 2, 1.35f),
                new(17.6f, Label("ALEMANHA, MAIO DE 1945"), -220, 180, -3)
            ),
            new(
                21,
                new(19, Charts.Atlantic(), -170, -60),
                new(
                    22,
                    Charts.Passages((-86, 35), (-106, 33), (-60, -34), (38, 56), (-2, 53), (31, 29)),
                    -170,
                    -60,
                    0,
                    Traced
                ),
                Print(25.5f, Photographs.Airlift(), 370, -150, 5, 0.8f),
                Print(28.4f, Photographs.Mugshot(Cast.Irene), 280, 100, -6, 0.8f),
                Print(29.6f, Photographs.Mugshot(YoungDrammel), 450, 110, 4, 0.8f)
            )
            {
                // Creeps right, from the map at x -170 towards the prints that land between x 280
                // and 450. The passages lie at exactly the map's place and untilted, because both
                // are drawn on a 760 by 520 sheet and must match.
                Towards = new(60, 0),
            },
            new(
                32,
                new(
                    30,
                    Sheet(
                        520,
                        480,
                        "FICHA DE ADMISSÃO",
                        "Nome: DRAMMEL, Konrad",
                        "Nascido: 1911, Skorvald, Pomerânia",
                        "Formação: ##############",
                        "Cargos: ######## (demitido)",
                        "        ########### (demitido)",
                        "1939-45: ####################",
                        "",
                        "Entrada no país: 12.03.1955",
                        "Função: diretor de pesquisa",
                        "Projeto: armas especiais",
                        "Supervisão: nenhuma"
                    ),
                    190,
                    -60,
                    2
                ),
                Print(32.4f, Photographs.Mugshot(YoungDrammel), -260, -70, -4, 1.8f),
                new(40.5f, Stamp("APROVADO"), 290, 130, -9, Stamped)
            ),
            new(
                44.4f,
                new(43, Charts.Tamburia(), sheet.X, sheet.Y),
                new(43, Label("TAMBURIA  1:250.000"), -380, -290, -2),
                Mark(46, Charts.Ring(), sheet, Island + new Vector3(90, 0, 0)),
                Print(47, Photographs.Colony(), 290, -110, 4, 0.95f),
                new(47.6f, Aged(420, 130, Paper, _ => { }), 290, 130, -2),
                new(48.4f, Stamp("SKORVALD", 60), 290, 130, -5, Stamped)
            ),
        ];
    }

    /// <summary>
    /// The wanted poster is three exhibits: a sheet whose twelve empty lines leave room, a mugshot
    /// laid there 0.2 seconds later at the same tilt of 3, and a stamp. Only their numbers hold
    /// them together, x 330, 332 and 335, so move them as one. The dates agree too: born 1911 and
    /// aged 64 gives 1975, the last year on the folder.
    /// </summary>
    private static Spread[] TheClosure() =>
        [
            new(
                51.6f,
                new(
                    50,
                    Sheet(
                        760,
                        500,
                        "PROGRAMA SKORVALD: DESPESA ANUAL",
                        "Armas entregues: 0",
                        "Protótipos: 0",
                        "Relatórios: ######"
                    ),
                    0,
                    -60
                ),
                new(53, Costs(), 0, 20, 0, Traced),
                new(62, Stamp("ENCERRADO", 74), -20, -30, -12, Stamped)
            ),
            new(
                65,
                Print(64, Photographs.EmptyOffice(), -270, -110, -4, 1.1f),
                new(
                    71.4f,
                    Sheet(
                        400,
                        250,
                        "INVENTÁRIO",
                        "Documentos:  nenhum",
                        "Amostras:    nenhuma",
                        "Relatório:   nenhum",
                        "Diretor:     ausente"
                    ),
                    -110,
                    90,
                    5
                ),
                new(
                    75.4f,
                    Sheet(380, 500, "PROCURADO", [.. Enumerable.Repeat("", 12), "   Dr. KONRAD DRAMMEL, 64 anos"]),
                    330,
                    -60,
                    3
                ),
                Print(75.6f, Photographs.Mugshot(Cast.Drammel), 332, -80, 3, 1.35f),
                new(78, Stamp("FORAGIDO"), 335, 20, -10, Stamped)
            )
            {
                // Leads towards the poster at x 330, which arrives 10.4 seconds after this spread
                // begins.
                Towards = new(70, 0),
            },
            new(
                80.4f,
                new(79, Folder("SKORVALD", "1955 - 1975"), 0, -50, 3),
                new(82, Stamp("ARQUIVADO", 60), 30, 70, -7, Stamped)
            ),
        ];

    private static Spread[] TheKillings()
    {
        // Unlike in the other two methods that show the survey sheet, here it lies in the middle,
        // 540 wide from x -270 to 270, with a print on each side at -450 and 450. Chart, crosses,
        // threads and ring all take their place from this.
        var sheet = new Vector2(0, -50);
        return
        [
            new(
                84.8f,
                new(84, Cutting("09.06.1983", "PESCADOR JURA", "TER VISTO MONSTRO"), -370, -190, -5),
                Print(86, Photographs.Sighting(Bestiary.Diplodocus, 34, 4.5f, 105), 10, -170, 3, 0.8f),
                Print(88.2f, Photographs.Sighting(Bestiary.Velociraptor, 4.6f, 1.1f, 215), 390, -130, -6, 0.85f),
                new(90.2f, Cutting("21.11.1988", "GADO SOME ÀS", "CENTENAS"), 0, 70, 4),
                Print(92.9f, Photographs.Aftermath(Remains.Carcass), -390, 70, -7, 0.75f),
                new(94.6f, Cutting("02.02.1992", "ONZE MORTOS", "EM FAZENDA"), 370, 130, 7)
            ),
            new(
                97,
                [
                    new(95, Charts.Tamburia(), sheet.X, sheet.Y),
                    Print(96, Photographs.Aftermath(Remains.Grave), -450, -120, -6, 0.6f),
                    Print(96, Photographs.Aftermath(Remains.Shrouded), 450, 30, 5, 0.6f),
                    .. Killings.Select((place, order) => Mark(97.6f + 0.32f * order, Charts.Cross(), sheet, place)),
                    new(100.2f, Charts.Threads(Island, Killings), sheet.X, sheet.Y, 0, Traced),
                    Mark(103, Charts.Ring(), sheet, Island),
                ]
            )
            {
                Zoom = 1.3f,
                Towards = new(20, -40),
            },
        ];
    }

    /// <summary>
    /// In the last spread the portraits, cards and names are timed 138, before the camera comes at
    /// 139.8, so they lie ready and silent. The stamps then fall in view from 141.2, one each 0.8
    /// seconds, the fifth at 144.4, which leaves 2.4 seconds before the final print at 146.8.
    /// </summary>
    private static Spread[] TheMission()
    {
        // Five people make five columns: 232 * (place - 2) gives x -464, -232, 0, 232 and 464, and
        // odd places sit 14 lower. The 2 is the index of the middle one, so a sixth person would
        // put the row off centre.
        Person[] unit = [Cast.Alexandre, Cast.Maruk, Cast.Tais, Cast.Artur, Cast.Sandra];
        // Matched to unit by index alone, so both arrays must keep one order and length. Names at
        // y 10 and stamps at y 72 fall on the cards, which are 150 tall about y 50 and so reach
        // from -25 to 125.
        string[] names = ["Ten. QUEIROZ", "Cap. TAVARES", "Sgt. MONTEIRO", "Cb. BASTOS", "Sd. LEME"];
        // The same place as in TheProgramme, so the map comes back where it lay before.
        var sheet = new Vector2(-250, -60);
        return
        [
            new(
                105,
                new(
                    104,
                    Sheet(
                        540,
                        480,
                        "DECRETO Nº 512, DE 1992",
                        "O PRESIDENTE DA REPÚBLICA decreta:",
                        "",
                        "Art. 1º Tornam-se públicos os",
                        "arquivos do programa SKORVALD,",
                        "exceto ##########################",
                        "###############################.",
                        "",
                        "Art. 2º Fica autorizada missão",
                        "especial à região de Tamburia.",
                        "",
                        "Art. 3º ########################"
                    ),
                    -230,
                    -60,
                    -3
                ),
                new(109.6f, Stamp("PÚBLICO"), -130, 130, -8, Stamped),
                new(113.6f, Folder("OPERAÇÃO ESTIAGEM", "Polícia Militar"), 270, -30, 5) { Scale = 0.88f },
                new(117.4f, Stamp("AUTORIZADO"), 290, 80, -6, Stamped)
            )
            {
                Towards = new(70, 0),
            },
            new(
                120.6f,
                Print(119, Photographs.Unit(), 0, -50, -1.5f, 1.25f),
                new(121.8f, Label("SERRA ALTA"), -250, 190, 3),
                new(122.6f, Label("COSTA BRANCA"), 0, 196, -2),
                new(123.4f, Label("TAMBURIA"), 240, 188, 2)
            )
            {
                Zoom = 1.18f,
            },
            new(
                130.8f,
                new(129, Charts.Tamburia(), sheet.X, sheet.Y),
                new(131.6f, Charts.Threads(Atlas.Crash.Wreck, [OpeningFlight.Start]), sheet.X, sheet.Y, 0, Traced),
                new(
                    132.4f,
                    Sheet(
                        440,
                        330,
                        "ORDENS",
                        "1. Entrar na região.",
                        "2. Colher informações.",
                        "3. Suprimir o que restar.",
                        "",
                        "Contato por rádio a cada hora.",
                        "Apoio aéreo: nenhum."
                    ),
                    290,
                    -80,
                    4
                ),
                Mark(138.6f, Charts.Cross(), sheet, Atlas.Crash.Wreck)
            ),
            new(
                139.8f,
                [
                    .. unit.Select(
                        (person, place) =>
                            Print(
                                138,
                                Photographs.Mugshot(person),
                                232 * (place - 2),
                                -130 + 14 * (place % 2),
                                5 * Noise.Hash(place) - 2.5f
                            )
                    ),
                    .. unit.Select(
                        (_, place) =>
                            new Exhibit(138, Aged(216, 150, Paper, _ => { }), 232 * (place - 2), 50 + 14 * (place % 2))
                    ),
                    .. names.Select(
                        (name, place) =>
                            new Exhibit(
                                138,
                                Label(name),
                                232 * (place - 2),
                                10 + 14 * (place % 2),
                                2 - 4 * Noise.Hash(place)
                            )
                    ),
                    .. unit.Select(
                        (_, place) =>
                            new Exhibit(
                                141.2f + 0.8f * place,
                                Stamp("SEM CONTATO", 25),
                                232 * (place - 2),
                                72 + 14 * (place % 2),
                                -8 + 9 * Noise.Hash(place, 1),
                                Stamped
                            )
                    ),
                    Print(
                        146.8f,
                        Photographs.Sighting(Bestiary.Tyrannosaurus, 13, 3.4f, 200, "Roar"),
                        0,
                        -50,
                        -3,
                        1.35f
                    ),
                ]
            ),
        ];
    }
}
