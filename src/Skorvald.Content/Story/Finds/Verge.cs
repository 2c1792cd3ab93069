namespace Skorvald.Content.Story;

/// <summary>Spots on the edge of a trail, which is the one ground sure to be free of trees and buildings.</summary>
internal static class Verge
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>Facing the trail, so many steps of about three metres along it; <c>^n</c> counts back from its end.</summary>
    public static Spot Of(string trail, Index step, int side = Right, float back = 0) =>
        Of(Atlas.Trails.Single(known => known.Name == trail), step, side, back);

    public static Spot Of(Trail trail, Index step, int side, float back = 0)
    {
        var on = trail.At(step.GetOffset(trail.Points.Length));
        return new(Atlas.OnLand(on.Offset(side * (trail.Width / 2 + back), 0, 0)), on.Yaw - side * 90);
    }
}
