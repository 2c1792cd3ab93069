namespace Skorvald.Content.Items;

/// <summary>The moments of a reload as shares of its length, on which hands, moving parts and sounds agree.</summary>
public static class ReloadBeats
{
    public const float Opened = 0.16f;
    public const float Emptied = 0.36f;
    public const float Fetched = 0.5f;
    public const float Seated = 0.7f;
    public const float Racked = 0.84f;
}
