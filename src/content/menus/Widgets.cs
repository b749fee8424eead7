namespace Tarnvale.Content.Menus;

/// <summary>Short ways to put the interface together. Places are in screen points from an anchor of the parent, with y up.</summary>
public static class Widgets
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);

    private static readonly Vector2 ButtonSize = new(340, 92);

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle, centred on a place.</summary>
        public SceneObject AddBox(string name, Vector2 place = default, Vector2 size = default, Vector2? anchor = null)
        {
            var box = parent.AddChild(name);
            var pin = anchor ?? UiRect.Middle;
            box.Add(new UiRect { AnchorMin = pin, AnchorMax = pin, SizeOffset = size }).AnchoredPosition = place;
            return box;
        }

        /// <summary>An empty rectangle that fills its parent.</summary>
        public SceneObject AddSheet(string name)
        {
            var sheet = parent.AddChild(name);
            sheet.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).AnchoredPosition = Vector2.Zero;
            return sheet;
        }

        /// <summary>A sheet of plain colour that catches the pointer.</summary>
        public SceneObject AddCover(string name, Colour colour = default) =>
            parent.AddSheet(name).Add(new UiImage { Colour = colour, CatchesPointer = true }).Owner;

        /// <summary>A sheet for a panel: hidden, and faded out.</summary>
        public SceneObject AddPanel(string name)
        {
            var panel = parent.AddSheet(name);
            panel.Add(new UiGroup { Opacity = 0, Interactable = false, BlocksPointer = false });
            panel.Deactivate();
            return panel;
        }

        /// <param name="width">Without one, the picture's own.</param>
        public UiImage AddImage(Picture picture, Vector2 place = default, float? width = null, Vector2? anchor = null) =>
            parent.AddBox("Image", place, picture.Size * (width / picture.Size.X ?? 1), anchor).Add(new UiImage { Picture = picture });

        public UiText AddText(string text, Vector2 place, float size, Colour colour, float alignment = 0.5f) =>
            parent.AddBox("Text", place).Add(new UiText { Text = text, FontSize = size, Colour = colour, Alignment = alignment });

        /// <summary>White letters with a rim, to be read over the scene.</summary>
        public UiText AddHeading(string text, Vector2 place, float size, Colour? rim = null, Vector2? anchor = null) =>
            parent.AddBox("Heading", place, anchor: anchor).Add(new UiText { Text = text, FontSize = size, Outline = rim ?? Palette.Ink });

        public UiButton AddRoundButton(string name, Picture icon, Colour colour, Vector2 place, Vector2? anchor = null)
        {
            var button = parent.AddButton(name, Plates.Raised(new Vector2(66, 66 + Plates.Lip), 33, colour), place, anchor);
            button.Owner.AddImage(icon, new Vector2(0, Plates.Lip / 2), 42);
            return button;
        }

        public UiButton AddWideButton(string label, Picture icon, Colour colour, Vector2 place, Vector2? anchor = null)
        {
            var button = parent.AddButton(label, Plates.Raised(ButtonSize, 30, colour), place, anchor);
            button.Owner.AddImage(icon, new Vector2(-116, Plates.Lip / 2), 46);
            button.Owner.AddText(label, new Vector2(26, Plates.Lip / 2), 40, Colour.White);
            return button;
        }

        private UiButton AddButton(string name, Picture plate, Vector2 place, Vector2? anchor)
        {
            var face = parent.AddImage(plate, place, anchor: anchor);
            (face.Owner.Name, face.CatchesPointer) = (name, true);

            var button = face.Owner.Add(new UiButton());
            button.Clicked += face.Owner.Add(new ZVButton()).OnClick;
            return button;
        }
    }

    /// <summary>Plays one animation on real time for as long as the object is shown.</summary>
    public static void Loop(this SceneObject animated, float seconds, Action<float> pose) => animated.Add(new AnimationController
    {
        States = new Dictionary<string, Animation> { [nameof(Loop)] = new(seconds, pose, Loops: true) },
        InitialState = nameof(Loop),
        Clock = Clock.Real,
    });
}
