namespace Skorvald.Engine.Navigation;

/// <summary>Finds places to stand and ways between them, on whatever solid colliders have no body.</summary>
public static class Navigator
{
    /// <summary>How far from walkable ground a route may start or a walker may stand, in metres.</summary>
    internal const float Foothold = 3;

    /// <summary>A long route is searched in stretches of this many patches.</summary>
    private const int Stretch = 4;

    private static readonly List<Patch> PatchesBackwards = [];
    private static readonly List<Cell> Cells = [];

    /// <summary>How many tiles have been surveyed, and the time they took, since the process began.</summary>
    public static (int Tiles, TimeSpan Time) Surveyed => (WalkGrid.Surveys, WalkGrid.SurveyTime);

    /// <summary>The layers that are neither floor nor wall. Set it before the first route is asked for.</summary>
    public static LayerSet Ignored { get; set; }

    /// <summary>Fills the route at once, and says whether it is complete.</summary>
    public static bool FindRoute(Vector3 from, Vector3 to, BodySize size, Route route)
    {
        WalkGrid.Refresh();
        route.Edition++;
        route.Points.Clear();
        route.Status = RouteStatus.None;
        var start = WalkGrid.Nearest(from, Foothold, size);
        if (!start.Exists)
            return false;

        var goal = WalkGrid.Nearest(to, Foothold, size);
        route.Points.Add(start.Nearest(from));
        var end =
            goal.Exists && IsPlainWalk(start, goal, size) ? goal : AddCorners(start, goal, to, size, route.Points);

        var miss = to - end.Nearest(to);
        var arrives =
            end == goal && miss.Flat.Length() <= (size == BodySize.Big ? 1.5f : 0.75f) && MathF.Abs(miss.Y) <= 2;
        var stepsOffGrid = arrives && miss.Flat.Length() < 0.4f && MathF.Abs(miss.Y) < Cell.Climb;
        route.Points.Add(OnFloor(stepsOffGrid ? to with { Y = end.Height } : end.Nearest(to)));
        route.Status = arrives ? RouteStatus.Complete : RouteStatus.Partial;
        return arrives;
    }

    /// <summary>The nearest place to stand within a range.</summary>
    public static bool Nearest(Vector3 point, float range, BodySize size, out Vector3 found) =>
        Nearest(point, range, size, edgesOnly: false, out found);

    /// <summary>The nearest place within a range from which one cannot walk on in every direction.</summary>
    public static bool NearestEdge(Vector3 point, float range, BodySize size, out Vector3 found) =>
        Nearest(point, range, size, edgesOnly: true, out found);

    /// <summary>Whether one can walk from one point to another in a straight line, well clear of everything.</summary>
    public static bool IsPlainWalk(Vector3 from, Vector3 to, BodySize size)
    {
        WalkGrid.Refresh();
        return WalkGrid.Under(from, 1, size) is { Exists: true } start
            && WalkGrid.Trace(start, from, to, size, Clearance.Easy).Exists;
    }

    /// <summary>The point moved up or down onto the floor, if there is one within a step.</summary>
    internal static Vector3 OnFloor(Vector3 point) =>
        PhysicsWorld.SceneryRay(
            point with
            {
                Y = point.Y + Cell.Climb,
            },
            -Vector3.UnitY,
            2 * Cell.Climb,
            new LayerSet(~Ignored.Bits),
            out var hit
        )
            ? hit.Point
            : point;

    internal static void Reset()
    {
        Ignored = LayerSet.None;
        PatchesBackwards.Clear();
        Cells.Clear();
        WalkGrid.Reset();
    }

    private static bool Nearest(Vector3 point, float range, BodySize size, bool edgesOnly, out Vector3 found)
    {
        WalkGrid.Refresh();
        var cell = WalkGrid.Nearest(point, range, size, edgesOnly);
        found = cell.Exists ? OnFloor(cell.Nearest(point)) : point;
        return cell.Exists;
    }

    private static bool IsPlainWalk(Cell start, Cell goal, BodySize size) =>
        WalkGrid.Trace(start, start.Centre, goal.Centre, size, Clearance.Easy, CellSearch.GentleRise) == goal;

    /// <summary>Returns the cell in which the way ends.</summary>
    private static Cell AddCorners(Cell start, Cell goal, Vector3 sought, BodySize size, List<Vector3> corners)
    {
        var end = PatchSearch.Find(start, goal, sought, size, PatchesBackwards);
        Cells.Clear();
        Cells.Add(start);
        for (var i = PatchesBackwards.Count - 1 - Stretch; i >= Stretch; i -= Stretch)
            CellSearch.Find(Cells[^1], PatchesBackwards[i].Heart, size, Cells);
        CellSearch.Find(Cells[^1], end, size, Cells);
        Straightener.AddCorners(Cells, size, corners);
        return end;
    }
}
