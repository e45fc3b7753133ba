namespace Varkent.Content.Screens;

/// <summary>The words that size, place and dress a widget. Each returns the widget. Canvas units, y up.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Puts its own anchor point on the parent's, moved by an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.Position = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts its middle at an offset from a point of the parent, so that it turns and grows in place.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).Pivot = Anchor.Center;
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.SizeDelta = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fills the parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.Position = new Vector2(left - right, bottom - top) / 2;
            return widget.Sized(-left - right, -top - bottom);
        }

        /// <summary>A strip of the parent's whole width or height along one edge (or through the middle).</summary>
        public T Along(Vector2 edge, float thickness, float margin = 0, float offset = 0)
        {
            var lengthwise = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - lengthwise;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (edge * across, edge * across + lengthwise, edge);
            (widget.Position, widget.SizeDelta) = (across * offset, across * thickness - lengthwise * 2 * margin);
            return widget;
        }

        public T Holding(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Object.AddChild(child.Object);
            return widget;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            widget.Object.With(components);
            return widget;
        }

        public T Named(string name) => widget.Set(w => w.Object.Name = name);

        public T Hidden() => widget.Set(w => w.Active = false);

        /// <summary>Keeps pointers from what lies behind it.</summary>
        public T Solid() => widget.Set(w => w.BlocksPointer = true);

        public T Turned(float degrees) => widget.Set(w => w.Angle = degrees);

        /// <summary>Hands it out from the middle of a description.</summary>
        public T Out(out T kept) => kept = widget;

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Each time it is shown it fades in, coming from an offset.</summary>
        public T SlidesIn(float x, float y, float delay = 0) =>
            widget.With(new Appear { From = new Vector2(x, y), Delay = delay });

        public T FadesIn() => widget.With(new Appear());

        public T PopsIn(float fromScale = 0.9f) => widget.With(new Appear { FromScale = fromScale });

        public T Throbbing(float amount = 0.04f) => widget.With(new Sway { Throb = amount });

        public T Spinning(float degreesPerSecond) => widget.With(new Sway { Spin = degreesPerSecond });
    }

    public static T Tinted<T>(this T image, Color color)
        where T : UiImage => image.Set(i => i.Color = color);

    public static UiText Tinted(this UiText text, Color color) => text.Set(t => t.Color = color);

    /// <summary>Draws only a part, which code sets through Fill.</summary>
    public static UiImage Filled(this UiImage image, FillMode mode, float fill = 1) =>
        image.Set(i => (i.FillMode, i.Fill) = (mode, fill));

    public static UiText Aligned(this UiText text, Vector2 alignment) => text.Set(t => t.Alignment = alignment);

    public static UiText Wrapped(this UiText text) => text.Set(t => t.Wraps = true);

    /// <summary>For text over a picture or over the match.</summary>
    public static UiText Shadowed(this UiText text) => text.Set(t => t.Shadow = true);

    /// <summary>For names and key caps, which no language changes.</summary>
    public static UiText Untranslated(this UiText text) => text.Set(t => t.Translates = false);

    public static UiButton OnClick(this UiButton button, Action handler) => button.Set(b => b.Clicked += handler);

    public static UiButton OnKey(this UiButton button, Key key) => button.Set(b => b.Shortcut = key);
}
