namespace Skorvald.Playtest;

/// <summary>The game logged an error, stalled, or could not be played as intended.</summary>
public class PlaytestException(string message) : Exception(message);
