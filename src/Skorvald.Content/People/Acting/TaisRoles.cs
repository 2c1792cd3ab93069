using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

/// <summary>What Tais does on her cutscene layer. In several scenes the camera rides her head, so its turns are slow.</summary>
public static partial class TaisRoles
{
    private const string Cue = "Cutscene";

    /// <summary>Where a photograph lies in her right hand, with its top along y and its face towards -z.</summary>
    public static readonly HandPose Photograph = new(new(-0.028f, 0.15f, 0.036f), new(0, 180, -36));

    private static readonly Act Talking = new(Easy, Hanging) { Speaking = Explaining };
    private static readonly Act Firm = new(Upright, OnHips, Stern with { Frown = 0.5f });
    private static readonly Act Wary = new(Braced, Calming, Stern);
    private static readonly Act Sitting = new(Seated, OnKnees) { Stoop = 4 };
    private static readonly Act OneKnee = new(Kneeling, OnKnees, Pained) { Stoop = 16, Look = (24, 0, 0) };

    /// <summary>Coming round on the floor and climbing to her feet.</summary>
    public static readonly Clip GettingUp = Clip.Through(
        (2, new Act(Supine, Sprawled, Pained) { Look = (14, 30, 0) }),
        (4, new Act(Slumped, PropsBehind, Pained) { Look = (14, -14, 6) }),
        (5.5f, new Act(Slumped, ClutchingOnGround, Pained) { Stoop = 14, Look = (10, 16, -3) }),
        (7, OneKnee),
        (8.6f, new Act(Upright, Hanging))
    );

    internal static void AddTo(AnimationLayer layer)
    {
        layer.State("None", Clip.Still);
        AddCrash(layer);
        AddJourney(layer);
        AddGuerrillas(layer);
        AddStudents(layer);
        AddColony(layer);
    }
}
