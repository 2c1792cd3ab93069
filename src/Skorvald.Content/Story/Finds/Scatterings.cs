using static Skorvald.Content.Story.Verge;

namespace Skorvald.Content.Story;

/// <summary>Everything that the story leaves about the world, for her to take, break, use or brush past.</summary>
public static class Scatterings
{
    private const int StepsBetweenBushes = 13;
    private const int WaysideEggs = 14;

    /// <summary>What is always there: footlockers, shops, safe zones, secrets and bushes.</summary>
    public static readonly Template Fixtures = new("Escenario", BuildFixtures);

    private static readonly Model Bush = new(m => m.Put(Overgrowth.Banana, default, 0, 0.6f));
    private static readonly Model Lovers = new(Keepsakes.Lovers);
    private static readonly Model Helmets = new(Keepsakes.Helmets);

    public static IReadOnlyList<Findable> Items => field ??= [.. Everything.Where(find => !Tapes.Includes(find.Item))];

    public static IReadOnlyList<Findable> Recordings =>
        field ??= [.. Everything.Where(find => Tapes.Includes(find.Item))];

    public static IReadOnlyList<Spot> Shops =>
        [
            Of("to the depot", 3, Left, back: 0.6f),
            Of("to the mine", 2, Left, back: 0.6f),
            Of("to the steelworks", 5, Right, back: 0.6f),
            Of("to the ladder", ^9, Left, back: 0.6f),
            Of("to the port", 6, Left, back: 0.6f),
            Of("to the railway", ^26, Left, back: 0.6f),
            Of("to the west mine", 16, Left, back: 0.6f),
            Of("to the airfield", ^20, Left, back: 0.6f),
            Of("to the naval base", ^38, Right, back: 0.6f),
            Of("to the colony", 12, Left, back: 0.6f),
        ];

    /// <summary>Every third has a mother close by.</summary>
    public static IReadOnlyList<Template> Nests =>
        field ??= [
            .. NestSpots.Select(
                (nest, number) => Eggs.At(nest, number % 3 == 2 ? Atlas.OnLand(nest.Offset(5, 0, 3)) : null)
            ),
        ];

    public static IReadOnlyList<Vector3> Barrels =>
        field ??= [
            .. Around(Atlas.Factory.Remains, (-9, -13), (8, -15), (13, 3), (-13, 5), (2, 13), (-20, -4)),
            .. Around(Atlas.Station.FeedingFlyer, (6, 12), (14, 13), (-3, 13)),
            .. Around(Atlas.Airfield.Boss, (-12, 9), (11, 12), (-22, 16), (3, 22), (20, 2)),
            .. Around(Atlas.Naval.Raptors, (9, 11), (3, 13), (10, -2)),
            .. Atlas
                .Finds.Where((find, number) => find.Trail.Width >= Trail.Road && number % 2 == 0)
                .Select(find => Atlas.OnLand(find.Spot.Offset(-7, 0, 4.2f))),
        ];

    private static IEnumerable<Findable> Everything =>
        [
            .. Stashes.All.SelectMany(stash => stash.Finds),
            .. InteriorPlans.All.SelectMany(plan =>
                plan.Finds.Select(find => find with { Position = plan.Origin + find.Position })
            ),
        ];

    private static IEnumerable<Spot> NestSpots =>
        [
            .. Enumerable
                .Range(0, WaysideEggs)
                .Select(egg => Atlas.Finds[egg * Atlas.Finds.Count / WaysideEggs].Spot)
                .Select(scene => scene with { Position = Atlas.OnLand(scene.Offset(-3.5f, 0, 2.8f)) }),
            Of("to the radio station", 14, Left, back: 0.8f),
            Of("round the steelworks", 20, Right, back: 0.8f),
            new(Atlas.Factory.Lair.Offset(3, 0, -8)),
            Of("to the west mine", ^10, Right, back: 1),
            Of("to the settlement", ^9, Left, back: 1),
            Of("to the colony", 18, Right, back: 1),
        ];

    internal static void AddSafeZone(SceneObject parent, Vector3 centre, float radius)
    {
        var zone = parent.AddChild("ZonaSegura", centre);
        zone.Layer = Layer.IgnoreRays;
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        zone.Add<AseguradoraScript>();
    }

    private static IEnumerable<Vector3> Around(Vector3 centre, params Xy[] offsets) =>
        offsets.Select(offset => Atlas.OnLand(centre.X + offset.X, centre.Z + offset.Y));

    private static void BuildFixtures(SceneObject world)
    {
        foreach (var stash in Stashes.All)
            Put(Stash.Footlocker, "Footlocker", stash.Spot);
        foreach (var shop in Shops)
            ShopStation.Template.AddTo(world, "Shop", shop, shop.Rotation);
        foreach (var trail in Atlas.Trails.Where(trail => trail.Width < Trail.Road))
            for (var step = StepsBetweenBushes / 2; step < trail.Points.Length; step += StepsBetweenBushes)
                if (
                    Of(trail, step, step % 2 == 0 ? Left : Right) is var spot
                    && Atlas.Yards.All(yard => yard.DistanceTo(spot.Position.X, spot.Position.Z) > 0)
                )
                    MakeRustle(Put(Bush, "Arbusto", spot));

        LayOnSlope(Put(Lovers, "Lovers", Of("to the estate", ^15, Left, back: -0.3f)));
        Put(Helmets, "Helmets", Of("to the guerrilla camp", 7, Left, back: 0.6f));
        AddSafeZone(world, Atlas.Crash.Refuge, radius: 12);
        AddSafeZone(world, Atlas.Estate.House, radius: 9);
        AddSafeZone(world, Atlas.Doors[Interior.GuerrillaCamp].Outside - Vector3.UnitZ * 8, radius: 42);

        SceneObject Put(Model model, string name, Spot spot) => model.AddTo(world.AddChild(name, spot, spot.Rotation));
    }

    private static void LayOnSlope(SceneObject thing) =>
        thing.Rotation =
            Rotations.Between(Vector3.UnitY, Atlas.Land.Normal(thing.Position.X, thing.Position.Z)) * thing.Rotation;

    private static void MakeRustle(SceneObject bush)
    {
        bush.Layer = Layer.IgnoreRays;
        bush.Add(
            new SphereCollider
            {
                Centre = Vector3.UnitY * 0.6f,
                Radius = 1.1f,
                IsTrigger = true,
            }
        );
        bush.Add(
            new ArbustoScript
            {
                layersSuenan = LayerSet.Of(Layer.Player, Layer.Dinosaurio, Layer.Dinosaurio2),
                Sonidos = StorySounds.Rustles,
            }
        );
    }
}
