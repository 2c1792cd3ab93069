/*
 * Checks that what the world offers can be found, reached and used: finds, eggs, barrels and shops
 * outdoors, finds in the interiors, and keepsakes that unlock achievements. The tests place the
 * map or interior they need and then question the physics world and the navigator, instead of
 * walking her to each thing. FaultOf judges a spot outdoors, while HasWay judges a route indoors.
 */
namespace Skorvald.Game.Tests.Story;

public sealed class FindsTests
{
    /// <summary>Ammunition is left a little above a surface, and drops onto it.</summary>
    private const float LongestFall = 0.3f;

    /// <summary>
    /// Leaves out the terrain, which a thing lying on a slope may touch without being buried.
    /// Surfaces includes it, since terrain is a valid thing to rest on.
    /// </summary>
    private static readonly LayerSet Built = LayerSet.Of(Layer.Concreto, Layer.Tierra, Layer.Metal, Layer.Madera);
    private static readonly LayerSet Surfaces = LayerSet.Of(
        Layer.Concreto,
        Layer.Tierra,
        Layer.Metal,
        Layer.Madera,
        Layer.Terreno
    );

    [Fact]
    public void Everything_to_be_found_lies_in_the_open_where_she_can_walk_up_to_it()
    {
        using var game = TestGame.Bare();
        var story = game.StageStory(Stage.RadioStation, Atlas.Crash.Start);
        story.Enabled = false;
        // Finds can lie inside interiors, so all of these must exist before the physics queries
        // are made.
        foreach (var plan in InteriorPlans.All)
            BrenkoPrefs.mapa.PlaceInterior(plan.Number);
        (string Name, Vector3 Foot, float Radius)[] things =
        [
            .. story
                .Cintas_Prefabs.Concat(story.Objetos_Prefabs)
                .Select(find => (find.Item.Name, find.Position, 0.03f)),
            .. Scene.All<HuevoScript>().Select(egg => ("egg", egg.Self.Position, 0.3f)),
            .. story.PosBarriles.Select(barrel => ("barrel", barrel, 0.35f)),
            .. Scatterings.Shops.Select(shop => ("shop", Atlas.OnLand(shop.Offset(0, 0, 1)), 0.4f)),
        ];

        var faults = new List<string>();
        // Sorting by map cell keeps things of one cell together, so the map is moved only when the
        // cell changes.
        foreach (var (name, foot, radius) in things.OrderBy(thing => MapCells.At(thing.Foot)))
        {
            if (MapCells.At(foot) != BrenkoPrefs.mapa.LocalizacionActual)
            {
                BrenkoPrefs.mapa.InstanciarMapaEnPosicion(foot);
                game.Step();
            }
            if (FaultOf(foot, radius) is { } fault)
                faults.Add($"{name} at {foot:0.0} {fault}");
        }

        // Faults are gathered first, so one run reports all the misplaced things together.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Without these counts, an empty list of tapes or eggs would pass unnoticed.
        Assert.Equal((8, 20), (story.Cintas_Prefabs.Count, story.Huevos_Prefab.Count));
    }

    [Fact]
    public void In_every_interior_she_stands_on_the_floor_and_has_a_way_to_each_find()
    {
        using var game = TestGame.Bare();

        // The colony has locked doors and stairs that are passages, and tests of its own.
        Assert.All(
            InteriorPlans.All.Where(plan => plan.Number != Interior.Colony),
            plan =>
            {
                BrenkoPrefs.mapa.PlaceInterior(plan.Number);
                Assert.True(Navigator.Nearest(plan.Entry, 0.1f, BodySize.Small, out var floor));
                Assert.Equal(plan.Origin.Y, floor.Y, 0.005f);
                var lifts = BrenkoPrefs.mapa.InterioresInstanciados[plan.Number]!.AllInChildren<TransporteScript>();
                // Lifts teleport her, so no walkable route passes through them. Each lift's
                // destination is therefore another place from which a find may be reached.
                Vector3[] arrivals = [plan.Entry, .. lifts.Select(lift => lift.PosTeletransporte)];
                foreach (var find in plan.Finds)
                    Assert.True(
                        arrivals.Any(from => HasWay(from, plan.Origin + find.Position.Flat)),
                        $"No way to {find.Item}."
                    );
            }
        );
    }

    [Fact]
    public void A_barrel_keeps_the_turn_of_its_template_and_an_empty_slot_holds_none_and_is_never_marked()
    {
        using var game = TestGame.Bare();
        // A turn of 40 degrees is easy to tell from the identity rotation that a careless spawn
        // would give.
        var turned = new Template("Drum", drum => drum.LocalRotation = Rotations.Yaw(40));
        var there = Atlas.Crash.Start.Offset(4, 0, 4);
        var story = game.StageStory(
            Stage.RadioStation,
            Atlas.Crash.Start,
            story =>
            {
                (story.Barril_Prefab, story.PosBarriles) = (turned, [Vector3.Zero, there]);
                story.BarrilesExplotados = new bool[2];
            }
        );

        var drums = Scene.Roots.Where(root => root.Name == "Drum(Clone)").ToList();
        // Two slots but one drum: a position of zero stands for an empty slot and spawns nothing.
        Assert.Equal([there], drums.Select(drum => drum.Position));
        Assert.InRange(Rotations.Angle(drums[0].Rotation, Rotations.Yaw(40)), 0, 0.01f);

        story.ActualizarBarriles();
        // The empty slot has no barrel either, yet it must not be taken for one that exploded.
        // After the drum is destroyed, only the second mark may change.
        Assert.Equal([false, false], story.BarrilesExplotados);
        drums[0].Destroy();
        game.Step();
        story.ActualizarBarriles();
        Assert.Equal([false, true], story.BarrilesExplotados);
    }

    [Theory]
    [InlineData(Achievement.TeamGame, Interior.Refuge, -1)]
    [InlineData(Achievement.ComplicatedRelationship, Interior.Mine, 0)]
    [InlineData(Achievement.TogetherForever, Interior.OpenWorld, 0)]
    [InlineData(Achievement.Survivors, Interior.OpenWorld, 0)]
    public void A_keepsake_unlocks_its_achievement_when_she_touches_it(int achievement, int interior, int side)
    {
        using var game = TestGame.Bare();
        game.StageStory(Stage.Station, Atlas.Crash.Start);
        if (interior != Interior.OpenWorld)
            BrenkoPrefs.mapa.PlaceInterior(interior);
        var keepsake = Scene.All<DesbloquearLogroOnClick>().Single(secret => secret.cualLogro == achievement).Self;
        // She stands 1.3 from the keepsake, in front of it along its own z axis when side is 0, or
        // along its x axis when side is -1. The spot is then moved to the nearest walkable ground.
        Assert.True(
            Navigator.Nearest(
                keepsake.ToWorld(new(side * 1.3f, -0.5f, side == 0 ? 1.3f : 0)),
                2,
                BodySize.Small,
                out var before
            )
        );
        game.Player.Teletransportar(before, Quaternion.Identity);
        game.Run(0.5f);

        game.TurnViewTo(keepsake.Position);
        game.Press(MouseButton.Left);

        Assert.True(BrenkoPrefs.Logros.LogroDesbloqueado[achievement]);
    }

    private static bool HasWay(Vector3 from, Vector3 to)
    {
        var route = new Route();
        // The result is ignored on purpose: a route that stops short still counts if its last
        // corner is within 2 of the find, since that is close enough to take it.
        Navigator.FindRoute(from, to, BodySize.Small, route);
        return route.Corners[^1].DistanceTo(to) < 2;
    }

    private static string? FaultOf(Vector3 foot, float radius)
    {
        // The sphere is raised so that its lowest point is 0.1 above the foot, or the surface
        // beneath would count as an obstacle. With a radius of 0.35 the middle is 0.45 up, and the
        // line downwards ends 0.3 below the foot.
        var middle = foot + Vector3.UnitY * (radius + 0.1f);
        return PhysicsWorld.AnyInSphere(middle, radius, Built) ? "is inside something"
            : !PhysicsWorld.Line(middle, foot - Vector3.UnitY * LongestFall, Surfaces) ? "rests on nothing"
            : !Navigator.Nearest(foot, 2.2f, BodySize.Small, out _) ? "is out of reach"
            : null;
    }
}
