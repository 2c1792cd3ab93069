namespace Skorvald.Desktop.Platform;

/// <summary>The machine lacks something that the game cannot run without. The message is meant for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
