/*
 * Checks that a picture with zero opacity gets its texture painted in advance but adds no corners
 * to the overlay.
 */
namespace Skorvald.Engine.Tests;

public sealed class PictureTests : EngineTest
{
    [Fact]
    public void A_hidden_picture_is_painted_ahead_and_drawn_once_shown()
    {
        var texture = Texture.Painted(8, 8, _ => Colour.White);
        var holder = new SceneObject("Canvas").Add(new Canvas()).Self.AddChild("Wash");
        var area = holder.Add(new Area { Size = new Vector2(40, 40), Opacity = 0 });
        holder.Add(new Picture { Sprite = new Sprite(texture) });

        // Building the interface is what starts the painting; the wait below needs no visible
        // frame.
        InterfaceDrawing.Build();
        Assert.Empty(InterfaceDrawing.Overlay.Corners.ToArray());
        Assert.True(SpinWait.SpinUntil(() => texture.IsPainted, 10_000));

        area.Opacity = 1;
        InterfaceDrawing.Build();
        Assert.Equal(DrawList.CornersPerQuad, InterfaceDrawing.Overlay.Corners.Length);
    }
}
