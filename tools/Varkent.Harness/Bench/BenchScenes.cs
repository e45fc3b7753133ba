using Varkent.Harness.Hosting;
using Varkent.Harness.Shots;

namespace Varkent.Harness.Bench;

/// <param name="Begin">Plays up to the stretch that is measured, and returns what to do before each of its frames.</param>
public sealed record BenchScene(string Name, Action<HeadlessGame> Open, Func<HeadlessGame, Action> Begin);

public static class BenchScenes
{
    public static IEnumerable<BenchScene> All =>
        ShotsCommand.All().Select(shot => new BenchScene(shot.Name, shot.Arrange, _ => () => { }));
}
