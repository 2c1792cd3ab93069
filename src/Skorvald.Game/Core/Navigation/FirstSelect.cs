namespace Skorvald.Game.Core;

/// <summary>The control that is selected when its menu opens, and again whenever the topmost menu has lost the selection.</summary>
public abstract class FirstSelect : Component
{
    protected const float CheckSeconds = 0.5f;

    /// <summary>The menu's number on <see cref="BrenkoPrefs.Selects"/>.</summary>
    public int thisFirstSelect;

    private Control FirstButton => Self.Require<Control>();

    protected abstract Wait BetweenChecks { get; }

    protected override void OnEnabled()
    {
        BrenkoPrefs.Selects.Add(thisFirstSelect);
        Selection.Select(null);
        FirstButton.Select();
        Run(KeepSelected());
    }

    protected override void OnDisabled()
    {
        StopAllSequences();
        BrenkoPrefs.Selects.Remove(thisFirstSelect);
    }

    private IEnumerator<Wait> KeepSelected()
    {
        while (true)
        {
            yield return BetweenChecks;
            if (BrenkoPrefs.Selects[^1] == thisFirstSelect && Selection.Current is not { Self.IsLive: true })
                FirstButton.Select();
        }
    }
}

/// <summary>A <see cref="FirstSelect"/> that rests while the game is paused.</summary>
public sealed class FirstSelectScaled : FirstSelect
{
    protected override Wait BetweenChecks => Wait.Seconds(CheckSeconds);
}

/// <summary>A <see cref="FirstSelect"/> that keeps working while the game is paused.</summary>
public sealed class FirstSelectUnscaled : FirstSelect
{
    protected override Wait BetweenChecks => Wait.RealSeconds(CheckSeconds);
}
