namespace Varkent.Desktop;

/// <summary>The game can't start. The message names the cause, in words for the player.</summary>
public sealed class StartException(string message) : Exception(message);
