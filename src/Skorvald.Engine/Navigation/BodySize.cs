namespace Skorvald.Engine.Navigation;

/// <summary>How much room a walker needs. A small one fits through doors; a big one does not.</summary>
public enum BodySize
{
    Small,
    Big,
}
