namespace Skorvald.Game.Core;

/// <summary>An aid for checking the compass: keeps a marker beside the player, on the side of what is tracked.</summary>
public sealed class RangeTest : Component
{
    public required SceneObject Rastrear;
    public required SceneObject testBall;
    public required SceneObject Player;

    protected override void OnFrame() =>
        testBall.Position = Maths.MoveTowards(
            Player.Position,
            Player.Position + (Rastrear.Position - Player.Position).Flat * 50,
            3
        );
}
