/*
 * Records lifecycle calls in order in a list handed in by the test, which can also hook into each
 * frame.
 */
namespace Varkent.Engine.Tests.Scenes;

/// <summary>Writes each of its steps into a journal.</summary>
internal sealed class Probe(string name, List<string> journal, int order = 0) : Component
{
    public Action? EachFrame { get; set; }

    public override int Order => order;

    protected override void OnCreated() => journal.Add($"{name} created");

    protected override void OnStarted() => journal.Add($"{name} started");

    protected override void OnFrame()
    {
        journal.Add($"{name} frame");
        // Comes after the entry, so a frame is on record even if this throws.
        EachFrame?.Invoke();
    }

    protected override void OnDisabled() => journal.Add($"{name} disabled");

    protected override void OnDestroyed() => journal.Add($"{name} destroyed");
}
