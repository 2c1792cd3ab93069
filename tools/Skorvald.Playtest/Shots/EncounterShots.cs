/*
 * Plays encounters out in the open world with the story at a chosen stage. Three of them set her
 * down facing a landmark with Towards, hold the forward key until the story reacts, and then hand
 * a creature to Follow, which keeps her eyes on it. The others are set off directly or simply left
 * to run.
 */
namespace Skorvald.Playtest;

/// <summary>The set pieces of the journey from the port to the island, through her own eyes.</summary>
internal sealed class EncounterShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("encounters/trapped-boat", TrappedBoat),
            new("encounters/flyers", Flyers),
            new("encounters/west-mine", WestMine),
            new("encounters/spinosaurus", Spinosaurus),
            new("encounters/naval-pack", NavalPack),
            new("encounters/ferries", Ferries),
        ];

    private static void TrappedBoat(Studio studio)
    {
        studio.StageStory(
            Stage.Estate,
            Atlas.Port.Shore,
            story => story.DioObjetivosPuerto = story.entroRangoLancha = true
        );
        studio.Run(2);
        studio.Snap();
        // Blown up by a direct call on the first boat found, so staging must already have put one
        // in the scene.
        Scene.All<LanchaExplosivaScript>()[0].Explotar();
        studio.Run(0.25f);
        studio.Strip(2, 0.8f);
        studio.Run(6);
        studio.Snap();
    }

    private static void Flyers(Studio studio)
    {
        var perch = Landmarks.PosQuetzals;
        var story = studio.StageStory(Stage.Station, Towards(perch, from: new(24, 0, 8)));
        studio.Run(2);
        studio.Snap();
        // The key stays down until it is released, so she walks until the fight begins. Without
        // the release she would go on walking while Follow takes its pictures.
        Keyboard.Set(Key.W, true);
        studio.RunUntil(() => story.comenzoBossQuetzals);
        Keyboard.Set(Key.W, false);
        Follow(studio, story.Quetzal1!, frames: 5, interval: 1.2f);
    }

    private static void WestMine(Studio studio)
    {
        studio.StageStory(Stage.Airport, Interior.WestMine);
        studio.Run(1);
        studio.Strip(4, 0.8f);
    }

    private static void Spinosaurus(Studio studio)
    {
        var story = studio.StageStory(Stage.Airport, Towards(Landmarks.SpinoSpawnPos, from: new(-14, 0, 3)));
        studio.Run(1);
        studio.Snap();
        Keyboard.Set(Key.W, true);
        studio.RunUntil(() => story.Spinosaurus is not null);
        Keyboard.Set(Key.W, false);
        Follow(studio, story.Spinosaurus!, frames: 5, interval: 0.6f);
    }

    private static void NavalPack(Studio studio)
    {
        var story = studio.StageStory(Stage.NavalBase, Towards(Landmarks.VelocisBasePunto, from: new(10, 0, 21)));
        studio.Run(1);
        studio.Snap();
        Keyboard.Set(Key.W, true);
        studio.RunUntil(() => StoryScript.UnDinoVioElJugador(story.VelocisBaseInstanciados));
        Keyboard.Set(Key.W, false);
        // Asks for the fourth member, so the pack must have at least four when the wait ends.
        Follow(studio, story.VelocisBaseInstanciados[3], frames: 3, interval: 1);
    }

    private static void Ferries(Studio studio)
    {
        studio.StageStory(Stage.Colony, Atlas.Island.Landing);
        foreach (
            var (berth, from) in ((Spot, Vector3)[])
                [(Atlas.Island.Berth, new(7, 0.9f, -3.2f)), (Atlas.Naval.Berth, new(6, 1.8f, 3))]
        )
        {
            studio.Player.Teletransportar(berth.Position + from, Quaternion.Identity);
            BrenkoPrefs.mapa.InstanciarMapa();
            studio.Run(1);
            studio.TurnViewTo(berth.Offset(0, 1.5f, 0));
            studio.Snap();
        }
    }

    /// <summary>
    /// Gives a spot offset from the place and looking back at it. An offset of (10, 0, 21) stands
    /// her there and turns her along (-10, 0, -21), with the height taken from the land.
    /// </summary>
    private static Spot Towards(Vector3 place, Vector3 from) =>
        new(Atlas.OnLand(place.X + from.X, place.Z + from.Z), (-from).Yaw);

    private static void Follow(Studio studio, DinosaurioScript creature, int frames, float interval)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Aims 2 above the creature's origin, again before each picture, because it has moved
            // during the interval.
            studio.TurnViewTo(creature.Self.Position + Vector3.UnitY * 2);
            studio.Snap();
            studio.Run(interval);
        }
    }
}
