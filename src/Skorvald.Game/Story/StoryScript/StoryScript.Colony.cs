namespace Skorvald.Game.Story;

public sealed partial class StoryScript
{
    /// <summary>The places where the lever's handle may lie.</summary>
    public static readonly Vector3[] PosPalanca =
    [
        new(-320.227f, 0.533f, 174.534f),
        new(-334.069f, 0.492f, 164.701f),
        new(-375.8884f, 0.9447f, 165.9386f),
    ];

    private void StepColony()
    {
        var door = mapa.PosSalidas[Interior.Colony];
        if (First(ref dioObjetivoColoniaEsperanza))
        {
            Discover(Locale.Colony);
            SetGoal(Goal.ExploreColony);
            OnlyWaypoint(door, reach: 2);
        }
        if (Within(40, door) && Once(2))
            Say(Remark.SeesColony);
    }
}
