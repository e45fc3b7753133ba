namespace Varkent.Engine.Ui;

/// <summary>A world's interface: says what to draw, and takes pointers and keys to the widgets.</summary>
[Shared]
public sealed partial class UiSystem(World world)
{
    private readonly List<Canvas> screenCanvases = [];

    public ITranslator? Translator { get; set; }

    /// <summary>Pixels from the top left, as of the last <see cref="Draw(Quaternion)"/>.</summary>
    public UiDrawList Screen { get; } = new();

    /// <summary>Metres, as of the last <see cref="Draw(Quaternion)"/>; nothing in it is clipped.</summary>
    public UiDrawList InWorld { get; } = new();

    /// <summary>Refills both lists.</summary>
    /// <param name="view">The rotation of the camera that world canvases turn to.</param>
    public UiSystem Draw(Quaternion view)
    {
        Screen.Clear();
        InWorld.Clear();
        foreach (var canvas in ScreenCanvases())
            Draw(Screen, canvas, canvas.Locate(), 1, UiRect.Unbounded);
        foreach (var canvas in world.Scene.All<Canvas>())
        {
            if (canvas.InWorld)
                Draw(InWorld, canvas, canvas.LocateInWorld(view), 1, UiRect.Unbounded);
        }
        return this;
    }

    /// <summary>The topmost widget that stops a pointer at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        var canvases = ScreenCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i], canvases[i].Locate(), point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Shown, with its middle on the screen, and nothing over it.</summary>
    public bool IsReachable(Widget widget) =>
        widget.Object.ActiveInScene
        && new UiRect(Vector2.Zero, world.ScreenSize).Contains(widget.ScreenRect.Center)
        && WidgetAt(widget.ScreenRect.Center) is { } hit
        && IsWithin(hit, widget);

    private static bool IsWithin(Widget? inner, Widget outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Container, outer));

    /// <summary>Back to front; equals keep the order in which they came to life.</summary>
    private List<Canvas> ScreenCanvases()
    {
        screenCanvases.Clear();
        foreach (var canvas in world.Scene.All<Canvas>())
        {
            if (canvas.InWorld)
                continue;
            int place = screenCanvases.Count;
            while (place > 0 && screenCanvases[place - 1].SortOrder > canvas.SortOrder)
                place--;
            screenCanvases.Insert(place, canvas);
        }
        return screenCanvases;
    }

    private void Draw(UiDrawList list, Widget widget, in Placement place, float alpha, UiRect clip)
    {
        alpha *= widget.Alpha * widget.Emphasis.Alpha;
        if (alpha <= 0)
            return;
        widget.Arrange(place.Rect.Size);
        list.Clip = clip;
        if (widget.Enabled && (clip == UiRect.Unbounded || clip.Overlaps(place.Bounds)))
            widget.Draw(list, place, alpha);
        if (widget.ClipsChildren && list == Screen)
            clip = clip.Intersect(place.Bounds);
        DrawChildren(list, widget.Object, place, alpha, clip);
    }

    private void DrawChildren(UiDrawList list, SceneObject parent, in Placement place, float alpha, UiRect clip)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Active)
                continue;
            if (child.Get<Widget>() is not { } widget)
                DrawChildren(list, child, place, alpha, clip);
            else if (widget is not Canvas)
                Draw(list, widget, widget.PlaceIn(place, widget.Emphasis.Scale), alpha, clip);
        }
    }

    private static Widget? Hit(Widget widget, in Placement place, Vector2 point)
    {
        if (widget.IgnoresPointer || (widget.ClipsChildren && !place.Contains(point)))
            return null;
        widget.Arrange(place.Rect.Size);
        return HitChildren(widget.Object, place, point)
            ?? (StopsPointer(widget) && place.Contains(point) ? widget : null);
    }

    private static Widget? HitChildren(SceneObject parent, in Placement place, Vector2 point)
    {
        for (int i = parent.Children.Count - 1; i >= 0; i--)
        {
            var child = parent.Children[i];
            var hit = (child.Active, child.Get<Widget>()) switch
            {
                (false, _) or (_, Canvas) => null,
                (_, null) => HitChildren(child, place, point),
                (_, var widget) => Hit(widget, widget.PlaceIn(place), point),
            };
            if (hit is not null)
                return hit;
        }
        return null;
    }

    private static bool StopsPointer(Widget widget) =>
        widget.Enabled
        && (widget.BlocksPointer || widget is UiControl || widget.Object.Get<IPointerHandler>() is not null);
}
