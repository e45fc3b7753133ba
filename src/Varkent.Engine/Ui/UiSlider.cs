namespace Varkent.Engine.Ui;

/// <summary>A value in a range, shown as a bar. Not interactable, it is a progress bar.</summary>
public sealed class UiSlider : UiControl, IPointerDownHandler, IDragHandler
{
    public float Min;
    public float Max = 1;
    public UiImage? FillImage;
    public Widget? Handle;

    /// <summary>Raised when the player moves it, not when code does.</summary>
    public Action<float>? Changed;

    private float value;

    public UiSlider() => Swells = false;

    /// <summary>Always in range; NaN counts as the least value.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set => this.value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Announce();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Value = Mathf.Lerp(Min, Max, ToFraction(pointer.Position).X);
        Changed?.Invoke(Value);
    }

    internal override void Arrange(Vector2 size)
    {
        float fraction = Mathf.InverseLerp(Min, Max, Value);
        FillImage?.Fill = fraction;
        if (Handle is not null)
            Handle.AnchorMin.X = Handle.AnchorMax.X = fraction;
    }
}
