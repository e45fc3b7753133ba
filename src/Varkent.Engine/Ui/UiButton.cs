namespace Varkent.Engine.Ui;

public sealed class UiButton : UiControl
{
    public Action? Clicked;

    /// <summary>A key that clicks the button, while a pointer could reach it too.</summary>
    public Key? Shortcut;

    /// <summary>Runs the handlers, whether or not a player could press the button now.</summary>
    public void Click() => Clicked?.Invoke();

    internal override void OnTapped()
    {
        Announce();
        Click();
    }
}
