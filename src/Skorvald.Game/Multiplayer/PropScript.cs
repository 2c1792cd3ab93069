namespace Skorvald.Game.Multiplayer;

/// <summary>
/// A prop player's disguise: the carrier "PROP PARENT" of the model "PROP", which follows the player with its foot at his
/// feet. A shot at the model gives him away on every peer.
/// </summary>
public sealed class PropScript : Component
{
    public const string ModelName = "PROP";
    public const string CarrierName = "PROP PARENT";

    /// <summary>The player's body keeps out of these while he is disguised: layers 2 and 3.</summary>
    public static readonly LayerSet WhileDisguised = LayerSet.Of(2, Layer.Player);

    public MasterPlayer Player = null!;
    public SceneObject MiProp = null!;
    public DetectorDisparo PropDetect = null!;
    public Vector3 UltimaPos;

    private readonly List<DetectorDisparo> detectors = [];

    /// <summary>Makes a disguise from a catalogue template and hangs it on the player. The player's body is hidden.</summary>
    public static PropScript Disfrazar(MasterPlayer player, Template disguise)
    {
        player.HacerInvisible(apagarLinterna: false);
        player.DisableRagdollColliders();
        player.mainRigidbody.Excluded = WhileDisguised;

        var model = disguise.Create(player.Self.Position, player.Self.Rotation);
        model.Name = ModelName;
        var views = model.AllInChildren<MeshView>().ToList();
        var bounds = views.Aggregate(
            Bounds.Empty,
            (all, view) => all.Including(view.WorldBounds.Min).Including(view.WorldBounds.Max)
        );
        // A model without a collider of its own gets the box round it, the nearest to a hull that the physics has, so
        // that a shot can find it.
        if (model.GetInChildren<Collider>() is null && views.Count > 0)
            model.Add(new BoxCollider { Centre = model.ToLocal(bounds.Centre), Size = bounds.Size });
        model.SetLayerThroughout(Layer.Disparable);

        var foot = views.Count > 0 ? bounds.Centre.Y - bounds.Size.Y / 2 : model.Position.Y;
        var carrier = new SceneObject(CarrierName);
        carrier.Position = model.Position with { Y = foot };
        model.SetParent(carrier, keepWorldPose: true);
        var prop = carrier.Add<PropScript>();
        prop.InicializarProp(player);
        return prop;
    }

    public void InicializarProp(MasterPlayer player)
    {
        Player = player;
        if (player.Prop.Exists && player.Prop != Self)
            player.Prop.Destroy();
        player.Prop = Self;
        MiProp = Self.Child(ModelName);
        PropDetect = MiProp.Add<DetectorDisparo>();
        detectors.Add(PropDetect);
        foreach (var collider in MiProp.AllInChildren<Collider>())
            if (collider.Self != MiProp && collider.Self.Get<DetectorDisparo>() is null)
                detectors.Add(collider.Self.Add<DetectorDisparo>());
        UltimaPos = Self.Root.Position;
    }

    /// <summary>Whether the player has moved since the last time this was asked.</summary>
    public bool EstaMoviendose()
    {
        var moved = Vector3.DistanceSquared(Self.Position, UltimaPos) >= 1e-10f;
        UltimaPos = Self.Position;
        return moved;
    }

    /// <summary>Undoes the disguise on this peer: the body shows and collides again.</summary>
    public static void Descubrir(MasterPlayer player)
    {
        player.mainRigidbody.Excluded = LayerSet.None;
        player.HacerVisible();
        player.EnableRagdollColliders();
        if (player.Prop.Exists)
            player.Prop.Destroy();
        player.Prop = null;
    }

    protected override void OnFrame()
    {
        if (!BrenkoSteam.estaOnline || !Player.Exists)
        {
            Self.Destroy();
            return;
        }
        if (!detectors.Exists(detector => detector.RecibioDisparo))
            return;
        Descubrir(Player);
        Online.Server?.PropDescubiertoServerRpc(Player);
    }

    protected override void OnAfterFrame()
    {
        if (Player.Exists)
            Self.Position = Player.Self.Position;
    }
}
