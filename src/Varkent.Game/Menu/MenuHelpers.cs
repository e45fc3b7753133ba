using Varkent.Game.Online;

namespace Varkent.Game.Menu;

// Small components that keep a part of the menu in step with something else.

/// <summary>Shows its mark exactly while something is true of the profile: a padlock, a tick, a frame.</summary>
public sealed class ShownWhen : Component
{
    public required Widget Mark;
    public required Func<KeyValueStore, bool> Condition;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Mark.Active = Condition(Store);
}

/// <summary>Takes other objects along as its own is shown and hidden.</summary>
public sealed class ShowsAlong : Component
{
    public required SceneObject[] Others;

    protected override void OnEnabled() => Show(true);

    protected override void OnDisabled() => Show(false);

    private void Show(bool shown)
    {
        foreach (var other in Others)
            other.Active = shown;
    }
}

/// <summary>Shrinks a model on narrow screens, so that it keeps its size among the widgets around it.</summary>
public sealed class FitsCanvas : Component
{
    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(
            Canvas.ReferenceSize.Y * Canvas.PixelsPerUnitOn(World.ScreenSize) / World.ScreenSize.Y
        );
}

/// <summary>Dims its button when the page that it would open is not set.</summary>
public sealed class NeedsLink : Component
{
    public required Func<ILinks, Uri?> Link;

    protected override void OnEnabled() =>
        Object.Require<UiButton>().Interactable = WebLinks.IsWebLink(Link(World.Service<ILinks>()));
}

public static class WebLinks
{
    public static bool IsWebLink(Uri? link) => link is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>Opens nothing but web pages, so that a settings file can't start a program.</summary>
    public static void OpenWebLink(this IApplication application, Uri? link)
    {
        if (IsWebLink(link))
            application.OpenLink(link!);
    }
}
