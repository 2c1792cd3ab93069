namespace Skorvald.Playtest;

// Short cuts with which tests and pictures set up a fight.
public partial class Session
{
    private const float SlowestAim = 0.6f;

    public SceneObject Arm(Weapon weapon) => Arm(weapon.Template);

    /// <summary>Holds the aim button down until the slowest weapon would be ready.</summary>
    public void RaiseWeapon()
    {
        Mouse.Set(MouseButton.Right, true);
        Run(SlowestAim);
    }

    public void LowerWeapon()
    {
        Mouse.Set(MouseButton.Right, false);
        RunUntil(() => !Player.apuntando, within: 2);
    }

    /// <summary>Turns the player's view onto a point. It takes a few frames, as her eye moves when she turns.</summary>
    public void TurnViewTo(Vector3 point)
    {
        for (var frame = 0; frame < 4; frame++)
        {
            var towards = point - Player.MainCam.Self.Position;
            Player.Self.Rotation = Rotations.Yaw(towards.Yaw);
            Player.MainCam.Self.LocalAngles = new(towards.Pitch, 0, 0);
            Step();
        }
    }

    /// <summary>A creature that stands where it is put and does nothing but take damage.</summary>
    public DinosaurioScript Target(Species species, Vector3 position, float yaw = 90, float health = 10_000)
    {
        var creature = species.Template.Create(position, Rotations.Yaw(yaw)).Require<DinosaurioScript>();
        Step();
        creature.Enabled = false;
        creature.Interrupt();
        creature.SoltarNav();
        creature.Salud = creature.SaludInicial = health;
        Step();
        return creature;
    }
}
