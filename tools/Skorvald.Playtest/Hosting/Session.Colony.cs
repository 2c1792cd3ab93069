namespace Skorvald.Playtest;

// Shortcuts into the colony, for tests and pictures.
public partial class Session
{
    /// <summary>Puts her inside the colony, in control, with Drammel's welcome over and nothing coming for her.</summary>
    public StoryScript StageColony(Action<StoryScript>? soFar = null)
    {
        StageStory(
            Stage.Colony,
            Interior.Colony,
            story =>
            {
                story.dioObjetivoColoniaEsperanza = story.primerEncuentroDrammel = true;
                story.SpawneoVelocisDesbloqueoPuertas = true;
                soFar?.Invoke(story);
            }
        );
        RunUntil(() => Player.playerCtrl.canMove);
        return Story;
    }

    /// <summary>Puts her at the door of Drammel's office, where the scene takes her over.</summary>
    public DrammelCutsceneFinal StageShootOut()
    {
        StageColony(story => story.fueHastaSotano = true);
        Player.Teletransportar(DrammelCutsceneFinal.PlayerWalkPos + 2.6f * Vector3.UnitZ, Rotations.Yaw(180));
        return AwaitScene<DrammelCutsceneFinal>();
    }

    /// <summary>Has her fall, gun in hand, after the explosion.</summary>
    public CutsceneFinal StageFinale()
    {
        StageColony(story => story.fueHastaSotano = story.DrammelExplotoColoniaEsp = true);
        Arm(Firearms.Pistol);
        Player.NuevoDaño(null, Player.Salud, false, false);
        return AwaitScene<CutsceneFinal>();
    }

    /// <summary>Stands her so far in front of something, looking at it.</summary>
    public void StandBefore(Vector3 point, float yaw, float distance = 1.2f)
    {
        var feet = (point - Rotations.Yaw(yaw).Turn(Vector3.UnitZ) * distance) with
        {
            Y = ColonyLayout.FloorAt(point.Z),
        };
        Player.Teletransportar(feet, Rotations.Yaw(yaw));
        Step(2);
        new Autopilot(this).LookAt(point);
    }
}
