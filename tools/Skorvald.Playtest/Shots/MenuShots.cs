/*
 * Drives the menu by clicking its controls by name and leaves each screen in the state to be seen.
 * InMenu wraps most of the shots: it opens at the menu, waits for ReachMenu and only then runs the
 * stage it was given. FirstRun starts at the menu too but skips ReachMenu, because it shows what
 * comes before, while the two galleries need no menu and lay out sprites on a page of their own.
 * Stages that show saved progress write it into BrenkoPrefs before they open the screen that
 * displays it.
 */
namespace Skorvald.Playtest;

/// <summary>The start screen, the menu with every screen it opens, and the how-to-play room.</summary>
internal sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("screens/menu-first-run", FirstRun) { Opening = Opening.Menu },
            InMenu("menu", studio => studio.Run(1)),
            InMenu("menu-story", studio => studio.Click("ModHist")),
            InMenu("menu-roar", Roar),
            InMenu("menu-views", Views),
            InMenu("menu-doors", Doors),
            InMenu("options", studio => studio.OpenScreen("Opcns")),
            InMenu("options-list", OptionsList),
            InMenu("statistics", Statistics),
            InMenu("information", studio => studio.OpenScreen("Infos")),
            InMenu("library-person", studio => Library(studio, "PersonajesBoton")),
            InMenu("library-place", studio => Library(studio, "LugaresBoton")),
            InMenu("shop", studio => Shop(studio, null)),
            InMenu("shop-weapons", studio => Shop(studio, "Ranura3")),
            InMenu("shop-outfits", studio => Shop(studio, "Skin")),
            InMenu("how-to-play", HowToPlay),
            new("screens/badges", studio => Gallery(studio, Badges.All.Append(Badges.Locked), columns: 7)),
            new("screens/photographs", studio => Gallery(studio, PlacePhotographs.All, columns: 4)),
        ];

    private static Shot InMenu(string name, Action<Studio> stage) =>
        new(
            $"screens/{name}",
            studio =>
            {
                studio.ReachMenu();
                stage(studio);
            }
        )
        {
            Opening = Opening.Menu,
        };

    /// <summary>
    /// Takes the first picture before a language is chosen, then clicks the control named after the
    /// current language's code to move on.
    /// </summary>
    private static void FirstRun(Studio studio)
    {
        studio.Run(3.2f);
        studio.Snap();
        studio.Click(Language.Codes[Language.Current]);
        // These are waits, not points in time, so the pictures fall about 4, 9 and 18 seconds
        // after the click.
        foreach (var seconds in (float[])[4, 5, 9])
        {
            studio.Run(seconds);
            studio.Snap();
        }
    }

    private static void Roar(Studio studio)
    {
        var beast = Session.Menu.BaseMenu.Child("Tyrant").Require<AnimationController>();
        // The beast roars in its own time, so the stage waits for the animation state to come
        // round, then goes 1.2 seconds into it.
        studio.RunUntil(() => beast.StateName() == "Roar", within: 60);
        studio.Run(1.2f);
    }

    private static void Views(Studio studio)
    {
        Session.Menu.MiniCanvas.Active = false;
        foreach (var view in (int[])[MenuView.Library, MenuView.Options, MenuView.RoomDoor, MenuView.MainDoor])
        {
            // Setting Pos only starts the change of view; the run below gives the camera time to
            // get there before the picture.
            Session.Menu.MenuCam.Require<AnimationController>().Set("Pos", view);
            studio.Run(1.1f);
            studio.Snap();
        }
    }

    private static void Doors(Studio studio)
    {
        studio.Click("ModArc");
        studio.Click("comArc");
        studio.Click("Avanzar");
        studio.Run(0.25f);
        studio.Strip(6, 0.26f);
    }

    private static void OptionsList(Studio studio)
    {
        studio.OpenScreen("Opcns");
        studio.Click("Resolucion");
        studio.Run(0.3f);
    }

    private static void Statistics(Studio studio)
    {
        // Fills three entries from index 1, so 1, 2 and 3 are unlocked and entry 0 keeps its
        // value.
        Array.Fill(BrenkoPrefs.Logros.LogroDesbloqueado, true, 1, 3);
        (BrenkoPrefs.tiempoJuegoHistoria, BrenkoPrefs.Puntos, BrenkoPrefs.PuntosTotales) = (9000, 4350, 12800);
        studio.OpenScreen("Estats");
    }

    private static void Library(Studio studio, string list)
    {
        // Entries 0 to 5 of both lists are marked as found before the screen opens, so one stage
        // serves people and places alike; the argument only names the button to click.
        Array.Fill(BrenkoPrefs.biblioteca.tieneRegistroPersonaje, true, 0, 6);
        Array.Fill(BrenkoPrefs.biblioteca.tieneRegistroLugar, true, 0, 6);
        studio.OpenScreen("biblio");
        studio.Click(list);
        studio.Click(BrenkoPrefs.biblioteca.BotonesBiblioteca[2]);
        studio.Run(0.3f);
    }

    /// <summary>
    /// A null list leaves the shop as it first opens; otherwise the list names the control to click
    /// once the two weapons have been obtained.
    /// </summary>
    private static void Shop(Studio studio, string? list)
    {
        BrenkoPrefs.Puntos = 12500;
        studio.Click("ModArc");
        studio.OpenScreen("PersJug");
        // The shop script is looked up only after its screen has been opened, and the index needs
        // at least one to be in the scene.
        var shop = Scene.All<PlayerSetupScript>()[0];
        shop.ComprarArma(0, 1, 0, blanca: true, gratis: true);
        shop.ComprarArma(2, 2, 0, blanca: false, gratis: true);
        if (list is not null)
            studio.Click(list);
        // Without boxes the pointer stays where it is; with them, it goes to the seventh.
        if (shop.Boxes.Count > 0)
            studio.PointAt(shop.Boxes[6]);
        studio.Run(0.3f);
    }

    private static void HowToPlay(Studio studio)
    {
        studio.Click("ComoJugar");
        studio.Run(6);
        studio.Snap();
        // The cast to Xyz[] gives the bare tuples their type; each pair is where the camera stands
        // and what it looks at.
        foreach (
            var (eye, target) in ((Xyz, Xyz)[])
                [((-3.4, 1.6, -0.8), (-6, 1.7, -0.8)), ((1.5, 1.6, 0.5), (-1, 1.2, 9)), ((2.5, 1.6, 2), (0, 1.4, -6))]
        )
        {
            studio.Look(eye, target);
            studio.Snap();
        }
    }

    private static void Gallery(Studio studio, IEnumerable<Sprite> pictures, int columns)
    {
        var sheet = new SceneObject("Gallery")
            .AsPage(dimming: 1)
            .Column("Sheet", At.Inset(40, 110, 40, 0), spacing: 10, columns);
        foreach (var picture in pictures)
            sheet.Icon("Picture", At.Row(160), picture);
        studio.Run(0.5f);
    }
}
