namespace Skorvald.Content.Arcade;

/// <summary>
/// Gives an arena its start, creature and crate points. They are picked from the walkable ground as it stands, the
/// same in every match, so that moving a wall or a wreck can never bury one.
/// </summary>
public sealed class ArenaPoints : Component
{
    private const float Spacing = 5;

    private const string SecondStartPoint = "2PlayerPos";
    private const string OnlineCratePoint = "CajaPos";
    private const string WeaponPoint = "ArmaPos";
    private const string BarrelPoint = "Barril";
    private const int CampPoints = 4;
    private const float CampRadius = 24;
    private const int WeaponPoints = 10;
    private const int BarrelPoints = 6;
    private const int FlagPoints = 3;
    private const int DisguisePoints = 12;

    /// <summary>Creatures come in no nearer than this to any start.</summary>
    private const float HeadStart = 18;

    private static readonly LayerSet Solid = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player);

    public required Arena Arena { get; init; }

    // After the arena's own colliders have been switched on.
    protected override int Order => 1000;

    protected override void OnCreated()
    {
        BrenkoPrefs.mapa.InstanciarMapaEnPosicion(Arena.Hub);
        var open = OpenGround().OrderBy(spot => spot.DistanceTo(Arena.Hub)).ToList();
        var starts = SpreadOut(open.Take(open.Count / 8 + ArcadeMap.StartPoints), ArcadeMap.StartPoints);
        var remote = open.Where(spot => starts.TrueForAll(start => start.DistanceTo(spot) > HeadStart)).Reverse();

        Add(ArcadeMap.StartPoint, starts);
        Add(ArcadeMap.CreaturePoint, SpreadOut(remote, ArcadeMap.CreaturePoints));
        var crates = SpreadOut(open.Take(open.Count / 2).Except(starts), ArcadeMap.CratePoints);
        Add(ArcadeMap.CratePoint, crates);
        if (Connection.IsRunning)
            AddOnlinePoints(open, starts, crates);
    }

    /// <summary>
    /// What an online match needs besides: a second camp across the map from the starts, a flag by each camp, and
    /// weapons and barrels about the ground; and in the prop hunt alone, the things that props take the shape of. Only the
    /// host reads the points, so offline no time goes on them.
    /// </summary>
    private void AddOnlinePoints(List<Vector3> open, List<Vector3> starts, List<Vector3> crates)
    {
        var middle = starts.Aggregate(Vector3.Zero, (sum, start) => sum + start) / starts.Count;
        var far = open.MaxBy(spot => spot.DistanceTo(middle));
        var across = open.Where(spot => spot.DistanceTo(far) < CampRadius).OrderBy(spot => spot.DistanceTo(far));
        var camp = SpreadOut(across, CampPoints);
        Add(SecondStartPoint, camp);
        Add(OnlineCratePoint, crates);

        var elsewhere = open.Where(spot => !starts.Concat(camp).Any(taken => taken.DistanceTo(spot) < Spacing))
            .ToList();
        Add(WeaponPoint, SpreadOut(elsewhere, WeaponPoints));
        Add(BarrelPoint, SpreadOut(elsewhere.Except(crates).Reverse(), BarrelPoints));
        AddFlags("BanderaPos1-", open, middle, starts);
        AddFlags("BanderaPos2-", open, far, camp);
        if (MultiplayerScript.ModoElegido == OnlineRules.PropHunt)
            AddDisguises(SpreadOut(elsewhere.Except(crates), DisguisePoints));
    }

    /// <summary>Things for the prop hunt's props to take the shape of, one of each kind in turn.</summary>
    private void AddDisguises(List<Vector3> spots)
    {
        var disguises = Online.OnlineTemplates.Disguises;
        foreach (var (index, spot) in spots.Index())
        {
            var (name, template) = disguises[index % disguises.Count];
            var thing = template.Create(spot, Rotations.Yaw(index * 47), Self);
            thing.Name = $"Disfraz{index}";
            foreach (var solid in thing.AllInChildren<Collider>().Select(collider => collider.Self).Distinct())
            {
                solid.Tag = Tags.Interactable;
                solid.Add(new DisfrazScript { Nombre = name });
            }
        }
    }

    /// <summary>A team's flags stand a little out from its camp, towards the middle of the map.</summary>
    private void AddFlags(string kind, List<Vector3> open, Vector3 camp, List<Vector3> taken)
    {
        var near = open.Where(spot => taken.TrueForAll(start => start.DistanceTo(spot) > Spacing))
            .OrderBy(spot => spot.DistanceTo(camp))
            .Take(FlagPoints * 6);
        foreach (var (index, spot) in SpreadOut(near, FlagPoints).Index())
            Self.AddChild($"{kind}{index}", spot);
    }

    /// <summary>Spots under the open sky, with room around them for a pack.</summary>
    private IEnumerable<Vector3> OpenGround()
    {
        for (var z = Arena.Min.Y + Spacing; z <= Arena.Max.Y - Spacing; z += Spacing)
        for (var x = Arena.Min.X + Spacing; x <= Arena.Max.X - Spacing; x += Spacing)
            if (
                PhysicsWorld.Ray(new(x, Arena.Hub.Y + 60, z), -Vector3.UnitY, 100, Solid, out var hit)
                && hit.Object.Layer != Layer.Agua
                && Navigator.Nearest(hit.Point, 0.2f, BodySize.Big, out _)
                && !PhysicsWorld.AnyInSphere(hit.Point + Vector3.UnitY * 2.6f, 1.9f, Solid)
            )
                yield return hit.Point;
    }

    /// <summary>Takes the first spot that can be reached, and then always the one farthest from those taken.</summary>
    private List<Vector3> SpreadOut(IEnumerable<Vector3> spots, int count)
    {
        var (left, taken, route) = (spots.ToList(), new List<Vector3>(), new Route());
        while (taken.Count < count)
        {
            if (left.Count == 0)
                throw new InvalidOperationException($"The arena \"{Arena.Name}\" has too little open ground.");
            var next = taken.Count == 0 ? left[0] : left.MaxBy(spot => taken.Min(other => other.DistanceTo(spot)));
            left.Remove(next);
            if (
                Navigator.FindRoute(Arena.Hub, next, BodySize.Big, route)
                && route.Length < 2 * next.DistanceTo(Arena.Hub) + 30
            )
                taken.Add(next);
        }
        return taken;
    }

    private void Add(string kind, List<Vector3> spots)
    {
        foreach (var (index, spot) in spots.Index())
            Self.AddChild($"{kind}{index + 1}", spot, Rotations.Yaw((Arena.Hub - spot).Yaw));
    }
}
