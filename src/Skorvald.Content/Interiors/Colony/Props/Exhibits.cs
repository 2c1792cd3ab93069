/*
 * Puts creatures and bodies into the scene as fixtures, with no behaviour given to them here
 * beyond a pose, a sound or a turning head. Captive and Corpse are props in themselves, while
 * Preserve fills the holder that a tank has made. Captive and a live Preserve share Watch, which
 * needs a current player with a camera by the time the figure is built.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The creatures and people of the colony who are only there to be looked at.</summary>
public static class Exhibits
{
    /// <summary>A creature behind bars, which never takes its eyes off her.</summary>
    public static Prop Captive(Species species) =>
        m =>
            m.Fixture(
                species.Name,
                default,
                cell =>
                {
                    Watch(species.Actor.AddTo(cell, "Figure"));
                    cell.Add(
                        new SoundSource
                        {
                            Clip = species.Calls.Angry[0],
                            Range = 12,
                            Volume = 0.5f,
                            Loops = true,
                            PlaysWhenEnabled = true,
                        }
                    );
                }
            );

    public static Prop Corpse(Person person, bool faceDown = false) =>
        m =>
        {
            m.Put(Stains.Blood(2), default);
            m.Fixture("Corpse", default, place => person.LayDead(place, Vector3.Zero, 0, faceDown));
        };

    internal static void Preserve(SceneObject tank, Species species, float scale, bool alive)
    {
        var figure = species.Actor.AddTo(tank, "Figure");
        figure.LocalScale = new(scale);
        // Switched off so that the figure keeps the height and tilt its holder gives it.
        figure.Require<Footing>().Enabled = false;
        // Zero freezes a dead specimen in its pose; a live one moves at under a third of its
        // normal pace.
        figure.Require<AnimationController>().Speed = alive ? 0.3f : 0;
        if (alive)
            Watch(figure);
    }

    private static void Watch(SceneObject figure)
    {
        var look = figure.Require<LookAt>();
        (look.Target, look.Weight, look.HeadWeight) = (BrenkoPrefs.CurrentPlayer.MainCam.Self, 1, 1);
    }
}
