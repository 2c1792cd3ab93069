namespace Skorvald.Playtest;

// A plain stage on which to try the player, a weapon or a creature.
public partial class Session
{
    public MasterPlayer Player => BrenkoPrefs.CurrentPlayer;

    /// <summary>A solid box of scenery that is not drawn.</summary>
    public SceneObject Block(Vector3 centre, Vector3 size, int layer = Layer.Concreto, Vector3 angles = default)
    {
        var block = new SceneObject("Block")
        {
            Layer = layer,
            Position = centre,
            Angles = angles,
            Tag = Tags.NoMarcar,
        };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>Lays level ground at height 0 and stands the player on it, at the origin and facing north.</summary>
    public void LayRange()
    {
        Block(new(0, -1, 0), new(400, 2, 400), Layer.Tierra);
        Player.Teletransportar(Vector3.Zero, Quaternion.Identity);
        Step(10);
    }

    /// <summary>Puts an item into her first free slot, and selects it.</summary>
    public SceneObject Arm(Template item)
    {
        var (weapon, slot) = (item.Create(), Player.playerInv.SlotVacio());
        weapon.Require<ObjetoScript>().IrseAlInventario(slot, Efectos: false, Player);
        Player.playerInv.ActualizarInventario(slot, reorganizar: false);
        Run(1);
        return weapon;
    }
}
