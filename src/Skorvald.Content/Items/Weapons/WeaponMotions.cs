/*
 * Supplies the movements that Firearm's BuildMachine lays over its shot and reload clips. A
 * mechanism takes a clip and returns it, usually with keys added for named parts, so that
 * mechanisms can be chained. Those that depend on a travel come from methods that capture it,
 * while Rack, SwapMagazine and WorkBolt hold the strokes that several share.
 */
using static Skorvald.Content.Items.ReloadBeats;

namespace Skorvald.Content.Items;

/// <summary>Adds a gun's own movement to a clip that lasts so many seconds.</summary>
internal delegate KeyedClip Mechanism(KeyedClip clip, float seconds);

/// <summary>How the parts of a gun move. The arms move the gun as a whole.</summary>
internal static class WeaponMotions
{
    /// <summary>Whatever runs to and fro: a slide, a bolt, a pump or a cocking handle.</summary>
    public const string Slide = nameof(Slide);
    public const string Magazine = nameof(Magazine);
    public const string Hammer = nameof(Hammer);
    public const string Crane = nameof(Crane);
    public const string Drum = nameof(Drum);
    public const string Load = nameof(Load);

    public static readonly Mechanism None = (clip, _) => clip;

    public static readonly Mechanism PistolShot = (clip, seconds) =>
        SelfLoading(0.045f)(clip, seconds).Turn(Hammer, (0, 40, 0, 0), (0.03f, -14, 0, 0), (0.1f, 0, 0, 0));

    /// <summary>A sixth of a turn looks like none, so the drum can snap back unseen.</summary>
    public static readonly Mechanism RevolverShot = (clip, seconds) =>
        clip.Turn(Hammer, (seconds * 0.4f, 0, 0, 0), (seconds * 0.8f, -32, 0, 0), (seconds, 0, 0, 0))
            .Turn(Drum, (seconds * 0.4f, 0, 0, -60), (seconds * 0.8f, 0, 0, 0));

    /// <summary>
    /// For a 1 s shot the pump starts back at 0.35 s, is fully back at 0.55 s and home at 0.69 s.
    /// </summary>
    public static readonly Mechanism PumpShot = (clip, seconds) => Rack(clip, 0.085f, seconds * 0.55f, seconds * 0.2f);

    public static readonly Mechanism BoltShot = (clip, seconds) => WorkBolt(clip, seconds * 0.3f, seconds * 0.9f);

    public static readonly Mechanism RevolverReload = (clip, seconds) =>
        clip.Turn(
                Crane,
                (0, 0, 0, 0),
                (seconds * Opened, 0, 0, 85),
                (seconds * Seated, 0, 0, 85),
                (seconds * Racked, 0, 0, 0)
            )
            .Turn(Drum, (seconds * Fetched, 0, 0, -360), (seconds * Racked, 0, 0, 0));

    public static readonly Mechanism BoltReload = (clip, seconds) =>
        WorkBolt(SwapMagazine(clip, seconds), seconds * Seated, seconds * 0.97f);

    public static readonly Mechanism TankReload = SwapMagazine;

    /// <summary>
    /// A shot shorter than 0.11 s brings the slide home at its own end instead, so the movement
    /// never outlasts the shot.
    /// </summary>
    public static Mechanism SelfLoading(float travel) =>
        (clip, seconds) => clip.Move(Slide, (0, 0, 0, 0), (0.02f, 0, 0, -travel), (MathF.Min(seconds, 0.11f), 0, 0, 0));

    public static Mechanism MagazineReload(float travel) =>
        (clip, seconds) => Rack(SwapMagazine(clip, seconds), travel, seconds * Racked, 0.1f);

    /// <summary>Shells go up into the gun one by one.</summary>
    public static Mechanism ShellReload(float travel) =>
        (clip, seconds) =>
        {
            // Each shell jumps from its seat to below the gun in 0.01 s, then rises for 0.16 s.
            // Shells are a tenth of the reload apart, so it must last over 1.7 s for their keys to
            // stay in order.
            var keys = ShellTimes(seconds)
                .SelectMany(time =>
                    new[] { (time - 0.17f, 0f, 0f, 0f), (time - 0.16f, -0.01f, -0.07f, -0.03f), (time, 0, 0, 0) }
                );
            return Rack(clip.Move(Load, [.. keys]), travel, seconds * Racked, 0.14f);
        };

    /// <summary>
    /// The first shell goes in at Fetched and the last at Seated: 1.5, 1.8 and 2.1 s into a 3 s
    /// reload.
    /// </summary>
    public static IEnumerable<float> ShellTimes(float seconds) =>
        Enumerable.Range(0, 3).Select(shell => seconds * float.Lerp(Fetched, Seated, shell / 2f));

    /// <summary>
    /// The magazine is hidden while it is down, from Emptied to Fetched, so the same part can come
    /// back up as a full one.
    /// </summary>
    private static KeyedClip SwapMagazine(KeyedClip clip, float seconds) =>
        clip.Move(
                Magazine,
                (seconds * Opened, 0, 0, 0),
                (seconds * Emptied, -0.06f, -0.34f, -0.08f),
                (seconds * Fetched, -0.06f, -0.34f, -0.08f),
                (seconds * Seated - 0.1f, 0, -0.04f, -0.005f),
                (seconds * Seated, 0, 0, 0)
            )
            .Show(Magazine, (0, true), (seconds * Emptied, false), (seconds * Fetched, true));

    private static KeyedClip Rack(KeyedClip clip, float travel, float at, float stroke) =>
        clip.Move(Slide, (at - stroke, 0, 0, 0), (at, 0, 0, -travel), (at + stroke * 0.7f, 0, 0, 0));

    private static KeyedClip WorkBolt(KeyedClip clip, float from, float to)
    {
        // Four equal steps: turn up, pull back, push home, turn down. From 0.3 to 0.9 s they end
        // at 0.45, 0.6, 0.75 and 0.9 s.
        var step = (to - from) / 4;
        return clip.Turn(Slide, (from, 0, 0, 0), (from + step, 0, 0, 60), (to - step, 0, 0, 60), (to, 0, 0, 0))
            .Move(Slide, (from + step, 0, 0, 0), (from + 2 * step, 0, 0, -0.08f), (to - step, 0, 0, 0));
    }
}
