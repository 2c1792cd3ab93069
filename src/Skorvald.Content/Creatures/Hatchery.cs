namespace Skorvald.Content.Creatures;

/// <summary>Sculpts the species one by one in the background, so that none makes its entrance unseen.</summary>
internal sealed class Hatchery : Component
{
    private const float RestSeconds = 2;

    protected override void OnFirstFrame()
    {
        if (Display.HasPicture)
            Run(SculptAll());
    }

    private static IEnumerator<Wait> SculptAll()
    {
        foreach (var species in Bestiary.All)
            do yield return Wait.RealSeconds(RestSeconds);
            while (!species.Figure.Far.Prepare(unhurried: true));
    }
}
