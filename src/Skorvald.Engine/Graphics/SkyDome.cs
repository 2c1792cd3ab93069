namespace Skorvald.Engine.Graphics;

/// <summary>Shows a sky. Where two are active, the material's order and alpha lay one over the other.</summary>
public sealed class SkyDome : Listed<SkyDome>
{
    public required Sky Sky;
    public Material Material = new() { Blending = Blending.Blended };

    /// <summary>The sky that the active domes add up to, if there are any.</summary>
    public static Sky? Current
    {
        get
        {
            SkyDome? under = null;
            SkyDome? over = null;
            foreach (var dome in Live)
            {
                if (under is null || dome.Material.Order < under.Material.Order)
                    under = dome;
                if (over is null || dome.Material.Order >= over.Material.Order)
                    over = dome;
            }
            return under is null || over is null ? null : Sky.Lerp(under.Sky, over.Sky, over.Material.Tint.A);
        }
    }
}
