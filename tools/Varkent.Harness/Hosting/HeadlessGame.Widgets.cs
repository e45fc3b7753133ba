namespace Varkent.Harness.Hosting;

// Widgets are asked for by their object's name or by their English caption.
public sealed partial class HeadlessGame
{
    /// <summary>Real seconds to wait for a control to slide into reach.</summary>
    private const float ReachTimeout = 3;

    public IEnumerable<Widget> ShownWidgets =>
        Scene.Roots.SelectMany(root => root.GetAllInChildren<Widget>()).Where(widget => widget.Object.ActiveInScene);

    /// <summary>Presses where a player would, and fails if the control is hidden, covered or switched off.</summary>
    public void Click(string nameOrCaption)
    {
        if (!TryRunUntil(() => CanClick(nameOrCaption), ReachTimeout))
        {
            string why = Named(nameOrCaption).FirstOrDefault() is { } widget ? WhyNot(widget) : "is not shown";
            throw new InvalidOperationException($"\"{nameOrCaption}\" {why}.");
        }
        Click(Named(nameOrCaption).First(CanClick));
    }

    public void Click(Widget widget)
    {
        if (!TryRunUntil(() => CanClick(widget), ReachTimeout))
            throw new InvalidOperationException($"{widget.Object.Path} {WhyNot(widget)}.");
        ClickAt(widget.ScreenRect.Center);
    }

    public bool CanClick(string nameOrCaption) => Named(nameOrCaption).Any(CanClick);

    public bool CanClick(Widget widget) =>
        widget is not UiControl { Interactable: false } && World.Ui.IsReachable(widget);

    /// <summary>Drags a slider's handle to a value.</summary>
    public void Slide(UiSlider slider, float value) =>
        Drag(
            slider.ScreenRect.Center,
            slider.ScreenRect.At(new(Mathf.InverseLerp(slider.Min, slider.Max, value), 0.5f))
        );

    /// <summary>An active text reads just so, in English or in the player's language.</summary>
    public bool Shows(string text) =>
        ShownWidgets.OfType<UiText>().Any(label => label.Text == text || label.Shown == text);

    /// <summary>The first active widget of that name or caption.</summary>
    public T Widget<T>(string nameOrCaption)
        where T : Widget =>
        Named(nameOrCaption).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{nameOrCaption}\" is shown.");

    private IEnumerable<Widget> Named(string nameOrCaption) =>
        ShownWidgets
            .Select(widget =>
                widget.Object.Name == nameOrCaption ? widget
                : widget is UiText label && label.Text == nameOrCaption ? widget.Object.GetInParent<UiControl>()
                : null
            )
            .OfType<Widget>()
            .OrderBy(widget => widget is not UiControl);

    private string WhyNot(Widget widget) =>
        !widget.Object.ActiveInScene ? "is hidden"
        : widget is UiControl { Interactable: false } ? "is switched off"
        : $"lies under {World.Ui.WidgetAt(widget.ScreenRect.Center)?.Object.Path ?? "nothing that takes a press"}";
}
