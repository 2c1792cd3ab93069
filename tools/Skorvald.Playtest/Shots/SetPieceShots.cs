/*
 * Plays the story's scenes and visits its finds as the player meets them. Most shots begin with
 * StageStory, which puts the story at a stage and the player at a spot; a callback can set a flag
 * of the story for that scene. View then walks round outdoor things: it moves the player in front
 * of a spot, turns her to it and takes one picture. ShowDetails has a Look of its own for
 * interiors, where positions are used as they are and not put on the land.
 */
namespace Skorvald.Playtest;

/// <summary>The story's set pieces and finds, through her own eyes.</summary>
internal sealed class SetPieceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("cutscenes/waking", Wake),
            new("cutscenes/first-raptor", MeetRaptor),
            new("cutscenes/rescue", FindArtur),
            new("cutscenes/remains-by-night", MeetRexByNight),
            new("screens/story-hints", ShowHints),
            new("interiors/details", ShowDetails),
            new("world/factory-wall", ShowWall),
            new("world/finds", ShowFinds),
        ];

    private static void Wake(Studio studio)
    {
        studio.Step();
        // The opening is an iterator, so calling it does nothing until the story runs it.
        studio.Story.Run(studio.Story.ComenzarNuevaHistoria());
        studio.Run(6.5f);
        studio.Strip(6, 4);
    }

    private static void MeetRaptor(Studio studio)
    {
        studio.StageStory(Stage.Crash, Atlas.Trails[0].At(1), story => story.terminoCutsceneInicial = true);
        studio.Run(4);
        studio.Snap();
        studio.Run(9);
        // The copy is turned by 50 degrees, which moves the place she stands round the pistol and
        // leaves the stash itself untouched.
        View(studio, Stashes.Pistol.Spot with { Yaw = Stashes.Pistol.Spot.Yaw + 50 }, 3);
        studio.Player.Teletransportar(Atlas.Crash.Helicopter.Offset(-1.2f, 0, -4.7f), Rotations.Yaw(16));
        studio.Run(0.15f);
        studio.Strip(2, 0.4f);
        studio.Run(1.3f);
        studio.Strip(2, 2.4f);
    }

    private static void FindArtur(Studio studio)
    {
        var story = studio.StageStory(Stage.Rescue, Atlas.Trails[1].At(14), story => story.comenzoArtur = true);
        // He is not there as soon as the stage is set, so the script is read only once it exists.
        studio.RunUntil(() => story.arturScript.Exists);
        var artur = story.arturScript!;
        // Fixed here once, so the far and the near view stand on the same line in front of him
        // even if he moves.
        var seat = new Spot(artur.Self.Position, artur.Self.Forward.Yaw);
        View(studio, seat, 7.2f);

        // ToList copies the collection first, so destroying a stalker cannot disturb the loop over
        // it. They are gone before she steps up close.
        artur.Compos.ToList().ForEach(stalker => stalker.Destroy());
        View(studio, seat, 2);
        studio.Press(MouseButton.Left);
        studio.Run(5);
        Keyboard.Set(Key.S, true);
        studio.Run(1);
        studio.Snap();
        studio.ShowsPlayer = true;
        // Both points are in her own space, so the camera keeps its place beside her after she has
        // backed away.
        studio.Look(studio.Player.Self.ToWorld(new(0.6f, 1.4f, 3)), studio.Player.Self.ToWorld(new(0.2f, 1, 0)), 45);
        studio.Snap();
    }

    private static void MeetRexByNight(Studio studio)
    {
        studio.StageStory(
            Stage.Factory,
            new Spot(Atlas.Factory.Remains.Offset(16, 0, 13), 228),
            story => story.entroFabrica = true,
            DayPart.Night
        );
        studio.Run(1);
        studio.Snap();
        // She has to walk forward for the scene to begin; only then is it awaited.
        studio.Hold(Key.W, seconds: 4);
        studio.AwaitScene<AleMinicutsceneScript>();
        studio.Run(5);
        studio.Strip(3, 3.2f);
    }

    private static void ShowHints(Studio studio)
    {
        var story = studio.StageStory(Stage.Colony, Atlas.Trails[3].At(40));
        story.Enabled = false;
        story.HuevoExplotado(0);
        // The first two hints run side by side and share a picture; the third comes later, alone.
        Show(story.TutorialInventario(), story.TutorialAimShot());
        studio.Touch(new Vector2(Display.Width, Display.Height) / 2);
        studio.Step(2);
        Show(story.TutorialCureGrenade());

        // Takes one picture a second into the hints, then lets six more pass, so those shown first
        // have had seven seconds before the next begin.
        void Show(params IEnumerator<Wait>[] hints)
        {
            Array.ForEach(hints, hint => story.Run(hint));
            studio.Run(1);
            studio.Snap();
            studio.Run(6);
        }
    }

    private static void ShowWall(Studio studio)
    {
        var (ladder, gate) = (Atlas.Factory.Ladder, Atlas.Factory.NorthGate);
        var story = studio.StageStory(Stage.Estate, ladder);
        View(studio, ladder with { Yaw = 60 }, 8, height: 2.5f);
        View(studio, gate, 10, height: 2.5f);
        // Turning the copy by 180 degrees puts her on the other side of the gate, since View
        // stands her on the side the spot faces.
        View(studio, gate with { Yaw = 180 }, 3.5f, height: 1.4f);
        // Comes between two views from the same side, so one shows the gate before the padlock is
        // shot and the other after.
        story.PortonCandado1!.Disparado();
        View(studio, gate with { Yaw = 180 }, 7, height: 1.4f);
        studio.Run(1);
    }

    private static void ShowDetails(Studio studio)
    {
        studio.StageStory(Stage.Pilot, Interior.Refuge);
        studio.Run(3);
        Look(Refuge.Plan.At(-0.2, 0, -2.2), Landmarks.TapePlayer);
        Look(Refuge.Plan.At(0.4, 0, 3.2), Refuge.Plan.At(1.5, 0.6, 3));
        // The interior is put in place before she is moved into it.
        BrenkoPrefs.mapa.PlaceInterior(Interior.RadioStation);
        Look(RadioRoom.Plan.At(-5.3, 0, 1.4), RadioRoom.Plan.At(-7.6, 1, -1.5));
        BrenkoPrefs.mapa.PlaceInterior(Interior.Mine);
        Look(GoldMine.Way.Offset(2.4f, 0, 11), GoldMine.Way.Offset(2.4f, 1.2f, 15));

        void Look(Vector3 from, Vector3 at)
        {
            studio.Player.Teletransportar(from, Quaternion.Identity);
            // Teleporting sets her heading to the identity, so the view is turned afterwards.
            studio.TurnViewTo(at);
            studio.Run(1);
            studio.Snap();
        }
    }

    private static void ShowFinds(Studio studio)
    {
        studio.StageStory(Stage.Colony, Atlas.Crash.Start, dayPart: DayPart.Day);
        studio.Arm(Firearms.SubmachineGun.Template);
        View(studio, Scatterings.Shops[0], 4, height: 1.3f);
        View(studio, Stashes.All[7].Spot, 1.8f);
        View(studio, Stashes.Machete.Spot, 1.8f);
        View(studio, new(Scatterings.Nests[1].Prototype.Position), 3);
        // The secrets are gathered from the scene, and each is looked at directly, with a height
        // of 0, from 3 in front.
        foreach (var secret in Scene.All<DesbloquearLogroOnClick>())
            View(studio, new(secret.Self.Position, secret.Self.Forward.Yaw), 3, height: 0);
    }

    /// <summary>Stands her so far in front of something, looking at it.</summary>
    private static void View(Studio studio, Spot thing, float distance, float height = 0.5f)
    {
        // Stands her on the land along the spot's heading and turns her back to face it: for yaw 0
        // and distance 3 she is at z + 3, facing 180.
        studio.Player.Teletransportar(Atlas.OnLand(thing.Offset(0, 0, distance)), Rotations.Yaw(thing.Yaw + 180));
        // Called after the move and before the two seconds of waiting, so the map is dealt with
        // for her new position before the picture.
        BrenkoPrefs.mapa.InstanciarMapa();
        studio.TurnViewTo(thing.Offset(0, height, 0));
        studio.Run(2);
        studio.Snap();
    }
}
