/*
 * Takes named events, such as the menu's button presses.
 */
namespace Varkent.Game.Online;

public interface IAnalytics
{
    void LogEvent(string name);
}
