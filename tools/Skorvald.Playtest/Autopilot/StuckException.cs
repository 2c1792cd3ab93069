namespace Skorvald.Playtest;

/// <summary>The autopilot found no way to carry out an order.</summary>
public sealed class StuckException(string message) : PlaytestException(message);
