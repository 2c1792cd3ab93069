namespace Skorvald.Content.Items;

/// <summary>Hides a rifle while its holder looks through its scope, which would otherwise fill her view.</summary>
internal sealed class ScopeCutaway : Component
{
    private ArmaScript rifle = null!;
    private List<View> views = [];

    protected override void OnCreated()
    {
        rifle = Self.Require<ArmaScript>();
        views = Self.AllInChildren<View>();
    }

    protected override void OnAfterFrame()
    {
        var lookedThrough = rifle.miraState == ArmaScript.Scope && BrenkoPrefs.shooter.miraFranco.Active;
        foreach (var view in views)
            view.Opacity = lookedThrough ? 0 : 1;
    }
}
