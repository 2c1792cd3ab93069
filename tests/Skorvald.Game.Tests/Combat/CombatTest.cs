/*
 * Gives combat tests a staged range, shorthands for the game's static state, and helpers to place
 * targets, fire and count what appears. The game is built by a field initializer, before the
 * constructor body reaches for the static player. A test usually places its targets, takes a gun
 * with Hold, fires with FireAt, and reads the result through Hurt or Count.
 */
namespace Skorvald.Game.Tests;

/// <summary>The player at the origin of a bare floor, facing north, with nothing steering her aim.</summary>
public abstract class CombatTest : IDisposable
{
    protected const float FullHealth = 10_000;

    protected readonly TestGame game = TestGame.OnRange();

    protected CombatTest() => Player.playerInt.AimAssist = false;

    protected static MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    protected static ShooterManager Shooter => BrenkoPrefs.shooter;

    protected static string Prompt => BrenkoPrefs.playerInfotext.Text;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The box is 20 wide and high but only 0.2 thick, so it screens what stands behind it along
    /// the player's line of sight.
    /// </summary>
    protected static SceneObject Wall(float distance, int layer = Layer.Concreto)
    {
        var wall = new SceneObject("Wall") { Position = new(0, 0, distance), Layer = layer };
        wall.Add(new BoxCollider { Size = new(20, 20, 0.2f) });
        return wall;
    }

    /// <summary>
    /// Only meaningful for a creature that started with FullHealth; one staged with a health of its
    /// own would seem hurt from the start.
    /// </summary>
    protected static float Hurt(DinosaurioScript creature) => FullHealth - creature.Salud;

    protected static Vector3 MiddleOf(DinosaurioScript creature, string bone) =>
        creature.Self.FindDescendant(bone)!.Require<Collider>().Bounds.Centre;

    /// <summary>
    /// Goes through the whole tree under each root, so effects parented to a struck object are
    /// counted too. Names must match exactly, including "(Clone)".
    /// </summary>
    protected static int Count(string name) => Scene.Roots.Sum(root => CountWithin(root, name));

    protected ArmaScript Hold(Firearm gun) => game.Arm(gun).Require<ArmaScript>();

    protected void FireAt(Vector3 point)
    {
        game.TurnViewTo(point);
        game.RaiseWeapon();
        // The view is turned again once the weapon is up, so that the aim is right for the stance
        // the shot is fired from. The method returns only when firing is over, so callers can read
        // the damage at once.
        game.TurnViewTo(point);
        game.Press(MouseButton.Left);
        game.RunUntil(() => !Player.disparando);
    }

    /// <summary>A creature with one collider, so that a blast hurts it exactly once.</summary>
    protected DinosaurioScript Ball(Vector3 position, Species? species = null)
    {
        var creature = game.Target(species ?? Bestiary.Velociraptor, position);
        // The creature's own colliders are switched off before the sphere is added; the other way
        // round the sphere would be switched off as well.
        creature.Self.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        creature.Self.Add(new SphereCollider { Centre = Vector3.UnitY, Radius = 0.3f });
        return creature;
    }

    private static int CountWithin(SceneObject parent, string name) =>
        (parent.Name == name ? 1 : 0) + parent.Children.Sum(child => CountWithin(child, name));
}
