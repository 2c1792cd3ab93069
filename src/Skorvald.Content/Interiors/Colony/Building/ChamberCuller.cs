namespace Skorvald.Content.Interiors;

/// <summary>Draws and lights only the chambers that lie within a few doorways of the camera.</summary>
internal sealed class ChamberCuller : Component
{
    private const int DoorwaysSeen = 2;

    private readonly List<(Chamber Plan, SceneObject Room)> rooms = [];
    private Chamber? current;

    public void Add(Chamber plan, SceneObject parent) => rooms.Add((plan, plan.AddTo(parent)));

    protected override void OnAfterFrame()
    {
        if (Camera.Current?.Self.Position is not { } eye || current?.Holds(eye.X, eye.Z) == true)
            return;
        foreach (var (plan, _) in rooms)
            if (plan.Holds(eye.X, eye.Z))
            {
                ShowAround(current = plan);
                return;
            }
    }

    private void ShowAround(Chamber here)
    {
        var near = here.Passages.ToHashSet();
        for (var doorways = 1; doorways < DoorwaysSeen; doorways++)
            near = [.. rooms.Where(room => near.Overlaps(room.Plan.Passages)).SelectMany(room => room.Plan.Passages)];

        foreach (var (plan, room) in rooms)
        {
            var isSeen = near.Overlaps(plan.Passages);

            // Lamps shine through walls, so a room's own stay off until she is next door.
            var isLit = plan.IsCorridor ? isSeen : here.Passages.Intersect(plan.Passages).Any();
            room.AllInChildren<MeshView>(includeInactive: true).ForEach(view => view.Enabled = isSeen);
            room.AllInChildren<Light>(includeInactive: true).ForEach(light => light.Enabled = isLit);
        }
    }
}
