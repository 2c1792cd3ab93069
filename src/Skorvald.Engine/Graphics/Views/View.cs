namespace Skorvald.Engine.Graphics;

/// <summary>Anything that shows in the 3D picture. It is drawn while it is enabled on an active object.</summary>
public abstract class View : Listed<View>
{
    private static readonly Material Plain = new();

    public Material Material = Plain;
    public bool CastsShadow = true;

    /// <summary>Fades the view away, whatever its material, as it goes from 1 to 0.</summary>
    public float Opacity = 1;

    /// <summary>Metres beyond which it is left out. Small things drop out sooner by themselves.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>Adds whatever the queue's viewpoint can see of this view.</summary>
    public abstract void Collect(DrawQueue queue);
}
