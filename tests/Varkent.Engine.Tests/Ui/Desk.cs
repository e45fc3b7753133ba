namespace Varkent.Engine.Tests.Ui;

/// <summary>A world with one empty canvas, as large in pixels as it is in units.</summary>
internal sealed class Desk
{
    public Desk()
    {
        Canvas = new SceneObject("Canvas").Add(new Canvas());
        World.Scene.Add(Canvas);
    }

    public World World { get; } = new();
    public Canvas Canvas { get; }

    public T Put<T>(T widget, float width = 100, float height = 100, float x = 0, Widget? parent = null)
        where T : Widget
    {
        (widget.SizeDelta, widget.Position) = (new Vector2(width, height), new Vector2(x, 0));
        return (parent ?? Canvas).Object.AddChild("Widget").Add(widget);
    }

    /// <summary>Runs one frame in which all of this happens.</summary>
    public void Frame(params InputEvent[] happenings)
    {
        foreach (var happened in happenings)
            World.Input.Post(happened);
        World.Step(1 / 60f);
    }

    public void Tap(Vector2 point) => Frame(new InputEvent.FingerDown(0, point), new InputEvent.FingerUp(0));
}
