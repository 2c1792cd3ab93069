/*
 * Runs the states of one layer as a short stack, oldest first, whose last entry is the current
 * state. Advance may enter a state, moves the clocks and drops what a finished fade has covered;
 * Apply blends the rest upwards into the pose. Apply also records whether the layer shows, which
 * decides if the next Play fades.
 */
namespace Skorvald.Engine.Animation;

/// <summary>Where one controller stands in one layer: the current state, over those that it is still fading in on.</summary>
internal sealed class Playback
{
    private const int MostAtOnce = 4;

    private readonly AnimationLayer layer;
    private readonly Playing[] playing = new Playing[MostAtOnce];
    private int count;
    private bool isShowing;

    public Playback(AnimationLayer layer, float weight)
    {
        (this.layer, Weight) = (layer, weight);
        Rewind();
    }

    public float Weight { get; set; }

    public AnimationState? State => count > 0 ? playing[count - 1].State : null;

    public float Time => count > 0 ? playing[count - 1].Time : 0;

    public void Rewind()
    {
        (count, isShowing) = (0, false);
        if (layer.First is { } first)
            Enter(first, fade: 0);
    }

    public bool Play(string name)
    {
        if (layer.Find(name) is not { } state)
            return false;
        // A layer that the last Apply did not show, or that was rewound since, has nothing to fade
        // from, so the state starts at once.
        Enter(state, isShowing ? layer.EaseIn : 0);
        return true;
    }

    public void Advance(float seconds, int[] parameters)
    {
        if (State is not { } current || seconds <= 0)
            return;
        if (layer.Next(current, Time, parameters) is var (next, fade))
            Enter(next, fade);
        for (var i = 0; i < count; i++)
            playing[i].Time += seconds;
        // The newest state whose fade is over hides those below it. With three playing and the
        // middle one done, i is 1: one entry goes, and the middle becomes the base, whose fade no
        // longer counts.
        for (var i = count - 1; i > 0; i--)
            if (playing[i].Time >= playing[i].Fade)
            {
                DropOldest(i);
                break;
            }
    }

    public void Apply(Pose pose, bool[]? mask, AnimationController controller)
    {
        isShowing = Weight > 0 && count > 0;
        if (!isShowing)
            return;
        if (Weight >= 1 && count == 1 && mask is null)
        {
            playing[0].Apply(pose, controller);
            return;
        }

        var mixed = pose.BorrowCopy();
        playing[0].Apply(mixed, controller);
        for (var i = 1; i < count; i++)
        {
            // Each state starts from what the layers below left, not from the mix, or relative
            // moves would be counted twice.
            var arriving = pose.BorrowCopy();
            playing[i].Apply(arriving, controller);
            mixed.BlendTowards(arriving, Maths.SmoothStep(0, playing[i].Fade, playing[i].Time));
            arriving.GiveBack();
        }
        pose.BlendTowards(mixed, Maths.Clamp01(Weight), mask);
        mixed.GiveBack();
    }

    private void Enter(AnimationState state, float fade)
    {
        // When all four places are taken, the oldest makes room and the next becomes the base,
        // even if its own fade was unfinished.
        if (fade <= 0)
            count = 0;
        else if (count == MostAtOnce)
            DropOldest(1);
        playing[count++] = new Playing(state, fade, Time: 0);
    }

    private void DropOldest(int dropped)
    {
        count -= dropped;
        Array.Copy(playing, dropped, playing, 0, count);
    }

    private record struct Playing(AnimationState State, float Fade, float Time)
    {
        public readonly void Apply(Pose pose, AnimationController controller) =>
            State.Poser(pose, new Moment(controller, Time, State.Clip.PhaseAt(Time)));
    }
}
