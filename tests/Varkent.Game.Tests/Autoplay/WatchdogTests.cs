/*
 * Tests the watchdog that looks for faults while the monkey plays. Each fault is a piece of
 * finding text paired with an action that causes it, and A_fault_is_found runs the action in a
 * quiet scene and waits for that text. A normal match followed by a return to the menu must give
 * no findings.
 */
using Varkent.Harness.Hosting;
using Varkent.Harness.Monkeying;

namespace Varkent.Game.Tests.Autoplay;

/// <summary>Each of the monkey's checks, shown to speak up when its fault is there and to keep quiet when it is not.</summary>
public sealed class WatchdogTests
{
    /// <summary>
    /// Logged errors must not throw here, or the "boom" row would end the test before the watchdog
    /// could report it.
    /// </summary>
    private readonly HeadlessGame game = new() { ThrowsOnError = false };
    private readonly Watchdog watchdog;

    public WatchdogTests() => watchdog = new Watchdog(game);

    public static TheoryData<string, Action<HeadlessGame>> Faults =>
        new()
        {
            { "error logged: boom", game => game.World.Log.Error("boom") },
            { $"{Keys.Grenade} is negative", game => game.World.Store.SetInt(Keys.Grenade, -1) },
            { "has no position", game => game.Scene.Add("Lost").At(new Vector3(float.NaN, 0, 0)) },
            { "frozen with nothing to press", game => game.World.Time.Scale = 0 },
            { "objects pile up", game => PileUp(game.Scene) },
            { "2 of Banner outlast their scene", MakeTwoBannersAndLeave },
            { "FPS Player left Shipment", WalkOffTheDock },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_found(string finding, Action<HeadlessGame> fault)
    {
        // An empty scene has to stay free of findings for two seconds, so that whatever is found
        // later comes from the fault.
        game.Open(_ => { });
        game.Run(2);
        Assert.Empty(watchdog.Findings);

        fault(game);
        game.Run(15);
        // Matching a part of the text is enough, so the rows need not repeat the details that a
        // finding adds.
        Assert.Contains(watchdog.Findings, found => found.Contains(finding));
    }

    [Fact]
    public void A_match_played_by_the_book_is_not_a_finding()
    {
        game.StartMatch(GameMode.Shipment, level: 2);
        game.Run(20);
        game.Open(SceneIndex.Menu).Run(5);
        Assert.Empty(watchdog.Findings);
    }

    private static void PileUp(Scene scene)
    {
        for (int i = 0; i < 7000; i++)
            scene.Add("Spent Shell");
    }

    private static void MakeTwoBannersAndLeave(HeadlessGame game)
    {
        // Lasting objects are carried over when a scene is left, so two with one name are both
        // still there after the next scene opens.
        game.Scene.Add(new SceneObject("Banner") { Lasting = true });
        game.Scene.Add(new SceneObject("Banner") { Lasting = true });
        game.Open(_ => { });
    }

    private static void WalkOffTheDock(HeadlessGame game)
    {
        game.StartMatch(GameMode.Shipment, level: 2);
        // The player exists only once the match has started. Moving him 500 along X puts him far
        // outside the level.
        game.Scene.Find(Names.FpsMain)!.Transform.Position += new Vector3(500, 0, 0);
    }
}
