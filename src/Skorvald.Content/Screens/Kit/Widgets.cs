namespace Skorvald.Content.Screens;

/// <summary>The pieces that screens are made of. Each adds a named child to its parent and returns what matters of it.</summary>
public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>Makes the object a canvas that reaches the window's edges and lets the game show through.</summary>
        public SceneObject AsOverlay(int order)
        {
            parent.Add(new Canvas { SortOrder = order });
            return parent;
        }

        /// <summary>Makes the object a centred page of 1280 by 720 that dims and blocks everything behind it.</summary>
        public SceneObject AsPage(int order = CanvasOrder.Screen, float dimming = 0.8f, bool fadesIn = true)
        {
            parent.Add(new Area { Modal = true });
            parent.Add(new Canvas { SortOrder = order, Centred = true });
            if (fadesIn)
                parent.Add(new Entrance());
            if (dimming > 0)
                parent.Image("Backdrop", At.Window(), null, Theme.Night with { A = dimming });
            return parent;
        }

        /// <summary>A page's title with the rule under it. The page's content goes between 132 and 610 from the top.</summary>
        public Label Title(string text = "", string name = "Title", float width = 1152)
        {
            parent.Rule(At.Row(1, top: 108, Theme.Margin));
            parent.Image("Accent", At.TopLeft(Theme.Margin, 106, 72, 3), null, Theme.Amber);
            return parent.Text(name, At.TopLeft(Theme.Margin, 46, width, 52), Typography.Title, text);
        }

        public SceneObject Group(string name, Area area)
        {
            var group = parent.AddChild(name);
            group.Add(area);
            return group;
        }

        /// <summary>A group whose children follow one another downwards.</summary>
        public SceneObject Column(string name, Area area, float spacing = 0, int columns = 1) =>
            parent.Group(name, area).Add(new Stack { Spacing = spacing, Columns = columns }).Self;

        /// <summary>A group whose children follow one another to the right.</summary>
        public SceneObject Row(string name, Area area, float spacing = 0) =>
            parent.Group(name, area).Add(new Stack { Spacing = spacing, Across = true }).Self;

        public Label Text(string name, Area area, Typography typography, string text = "") =>
            parent.Group(name, area).Add(typography.ToLabel(text));

        /// <summary>A sprite stretched over the area; without one, a plain colour.</summary>
        public Picture Image(string name, Area area, Sprite? sprite, Colour? colour = null) =>
            parent.Group(name, area).Add(new Picture { Sprite = sprite, Colour = colour ?? Colour.White });

        /// <summary>A sprite shown whole, in its own proportions.</summary>
        public Picture Icon(string name, Area area, Sprite? sprite = null, Colour? colour = null) =>
            parent
                .Group(name, area)
                .Add(
                    new Picture
                    {
                        Sprite = sprite,
                        Colour = colour ?? Colour.White,
                        Framing = Framing.Contain,
                    }
                );

        /// <summary>A sprite cropped to cover the area.</summary>
        public Picture Photo(string name, Area area, Sprite? sprite = null) =>
            parent.Group(name, area).Add(new Picture { Sprite = sprite, Framing = Framing.Cover });

        public SceneObject Panel(string name, Area area) => parent.Image(name, area, Plates.Panel).Self;

        public Picture Rule(Area area) => parent.Image("Rule", area, null, Theme.Hairline);
    }
}
