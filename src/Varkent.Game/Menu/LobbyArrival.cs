namespace Varkent.Game.Menu;

/// <summary>Target of the lobby's opening animation, which lets the search for players begin when it ends.</summary>
public sealed class LobbyArrival : Component
{
    public void CallAnotherScriptOnAnimationEnd() => Scene.First<MenuManager>()!.CallAnimationToTrigger = true;
}
