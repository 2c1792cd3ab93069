namespace Skorvald.Content.People;

/// <summary>The shape of a hand. Curls run from 0 (straight) to 1 (a tight fist).</summary>
/// <param name="Thumb">Where the thumb points: x away from the hand, y along the fingers, z out of the palm.</param>
/// <param name="Spread">Degrees between neighbouring fingers.</param>
public readonly record struct Grasp(
    float Index,
    float Middle,
    float Little,
    Vector3 Thumb,
    float ThumbCurl,
    float Spread = 0
)
{
    public static readonly Grasp Loose = new(0.2f, 0.28f, 0.38f, new(0.36f, 0.82f, 0.42f), 0.15f, 2);
    public static readonly Grasp Open = new(0.05f, 0.09f, 0.14f, new(0.72f, 0.62f, 0.25f), 0.05f, 6);
    public static readonly Grasp Flat = new(0.04f, 0.04f, 0.06f, new(0.5f, 0.85f, 0.12f), 0.1f, 2);
    public static readonly Grasp Cupped = new(0.36f, 0.42f, 0.48f, new(0.5f, 0.6f, 0.6f), 0.25f, 3);
    public static readonly Grasp Fist = new(0.95f, 1, 1, new(0.35f, 0.65f, 0.68f), 0.7f);
    public static readonly Grasp Handle = new(0.72f, 0.77f, 0.8f, new(0.3f, 0.52f, 0.8f), 0.7f);
    public static readonly Grasp Trigger = new(0.36f, 0.66f, 0.7f, new(0.26f, 0.64f, 0.72f), 0.5f);
    public static readonly Grasp Cradle = new(0.46f, 0.52f, 0.58f, new(0.6f, 0.35f, 0.7f), 0.2f, 2);
    public static readonly Grasp ForeEnd = new(0.5f, 0.56f, 0.62f, new(0.6f, 0.58f, 0.55f), 0.3f, 2);
    public static readonly Grasp OverFist = new(0.52f, 0.55f, 0.58f, new(0.38f, 0.88f, 0.3f), 0.15f);
    public static readonly Grasp Pinch = new(0.47f, 0.55f, 0.7f, new(0.3f, 0.66f, 0.68f), 0.25f);
    public static readonly Grasp Plunger = new(0.85f, 0.88f, 0.9f, new(0.75f, 0.5f, 0.45f), 0.35f);
    public static readonly Grasp Card = new(0.1f, 0.12f, 0.16f, new(0.42f, 0.76f, 0.48f), 0.12f);
    public static readonly Grasp Point = new(0.04f, 0.88f, 0.95f, new(0.3f, 0.7f, 0.65f), 0.55f);
}
