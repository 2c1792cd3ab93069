namespace Skorvald.Game.HistoriaYCutscenes;

public sealed partial class Director
{
    public void EmptyHands() => Player.playerInv.ActualizarInventario(PlayerInventory.EmptyHands, reorganizar: false);

    /// <summary>Switches her flashlight on or off, with its click; where it is dark it comes on again by itself.</summary>
    public void Flashlight(bool on)
    {
        if (Player.linternaEncendida != on)
            Player.UsarLinterna();
    }

    public void Place(Vector3 position, float yaw) => Player.Teletransportar(position, Rotations.Yaw(yaw));

    /// <summary>Puts her just inside an interior's door.</summary>
    public void PlaceAtEntrance(int interior) =>
        Player.Teletransportar(
            BrenkoPrefs.mapa.PosEntradas[interior],
            Rotations.Euler(BrenkoPrefs.mapa.RotsEntradas[interior])
        );

    /// <summary>Plays a state on her cutscene layer, raised at once or at so much weight a second.</summary>
    public void Act(string state, float? raiseSpeed = null)
    {
        if (raiseSpeed is { } speed)
            Player.Run(Player.ActivarCutsceneLayerSmooth(speed));
        else
            Player.ActivarCutsceneLayer();
        Player.NuevaAnimacionCutsceneLayer(state);
    }

    /// <summary>Moves her on to one of the poses that the scene numbers for her.</summary>
    public void Pose(int number) => Player.NuevoParametroCutsceneLayer(number);

    public void StopActing(float speed) => Player.Run(Player.DesactivarCutsceneLayerSmooth(speed));

    /// <summary>Sets her walking. She faces <paramref name="facing"/> when she is there, if it is given.</summary>
    public void Walk(Vector3 to, float speed, Vector3 facing = default, float within = 0.1f, bool runs = false) =>
        Player.Run(Player.PlayerNavObjetivoCoroutine(to, runs, facing, speed, speed, within));

    /// <summary>Goes on in the frame after she is seen to be there, so that even a walk that is over takes a frame.</summary>
    public Wait Arrival() => Wait.For(Arrived());

    private static IEnumerator<Wait> Arrived()
    {
        bool there;
        do
        {
            there = Player.LlegoObjetivo;
            yield return Wait.Frame;
        } while (!there);
    }

    public void Turn(Vector3 towards, float speed) => Player.Run(Player.GirarPlayer(towards, speed));

    /// <summary>Makes her own view follow her head's animation, or stop doing so.</summary>
    public void RideHead(bool on)
    {
        Player.MainCamHolder.copyRot = on;
        Player.MainCam.Self.LocalRotation = Quaternion.Identity;
        if (!on)
            Player.MainCamHolder.Self.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Takes her out of any scene pose, look or turn.</summary>
    public void Relax()
    {
        Player.GirandoJugador = false;
        Pose(0);
        Player.DesactivarCutsceneLayer();
        if (Player.LookAtSkin is { Exists: true } look)
            (look.Target, look.Weight, look.BodyWeight, look.HeadWeight) = (null, 0, 0, 1);
    }
}
