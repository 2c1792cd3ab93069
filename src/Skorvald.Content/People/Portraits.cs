/*
 * Sets up snapshots that each dress a new object with the person's likeness, stand it in a calm
 * idle pose and frame it with a box fitted to the person's height. The object is made inside a
 * callback handed to the snapshot.
 */
namespace Skorvald.Content.People;

/// <summary>Pictures of people for the interface, taken from their real models.</summary>
public static class Portraits
{
    private const int Size = 384;

    public static Snapshot FullLength(Person person) =>
        new(Size, Size * 3 / 2, () => Sitter(person)) { Focus = Box(person, 0.87f, new(0.6f, 1.85f, 0.3f)), Yaw = 200 };

    /// <summary>Head and shoulders, square.</summary>
    public static Snapshot Bust(Person person, Colour? toning = null) =>
        new(Size, Size, () => Sitter(person))
        {
            Focus = Box(person, 1.575f, new(0.3f, 0.36f, 0.1f)),
            Yaw = 198,
            Pitch = 2,
            FieldOfView = 18,
            Toning = toning,
        };

    private static Bounds Box(Person person, float height, Vector3 size)
    {
        // Heights are given for the standard body and scaled to the person: 1.575 becomes about
        // 1.648 for someone 1.8 m tall. The box's size is not scaled.
        var centre = new Vector3(0, height * person.Height / HumanSkeleton.Height, 0.02f);
        return new Bounds(centre - size / 2, centre + size / 2);
    }

    private static SceneObject Sitter(Person person)
    {
        var sitter = new SceneObject(person.Name);
        Likeness.Of(person).AddTo(sitter);
        var still = new StateMachine(HumanSkeleton.Names);
        still.Base.State(
            "Sitting",
            Clip.Loop(
                1,
                (pose, moment) =>
                {
                    Gait.Stand(pose, moment);
                    Expression.Calm.Show(pose);
                }
            )
        );
        // A step of no time, taken once the machine is in place, so that the figure is posed
        // without waiting for a frame.
        sitter.Add(new AnimationController { Machine = still }).Skip(0);
        return sitter;
    }
}
