/*
 * Tests the grouping of drawing runs by brush, which may move a run forward only where no overlap
 * is turned around. Each case is written as text, parsed by Run, given to Regrouping.Assign and
 * written back group by group for comparison. A second check then compares every pair of runs,
 * independently of the expected text.
 */
using Varkent.Desktop.Gpu;

namespace Varkent.Game.Tests.Desktop;

public sealed class RegroupingTests
{
    /// <summary>Runs as "brush@x": unit boxes along a row, so that equal places overlap and others do not.</summary>
    [Theory]
    [InlineData("a@0 b@0 a@1 b@1", "a@0 a@1 | b@0 b@1")]
    [InlineData("a@0 b@1 a@1", "a@0 | b@1 | a@1")]
    [InlineData("a@0 b@0 c@5 a@1", "a@0 a@1 | b@0 | c@5")]
    [InlineData("a@0 b@3 c@3 a@3", "a@0 | b@3 | c@3 | a@3")]
    [InlineData("a@0 b@1 c@2 b@0", "a@0 | b@1 b@0 | c@2")]
    [InlineData("a@0 a@0 a@0", "a@0 a@0 a@0")]
    // The box around a@0 and a@4 covers b@3, but neither of them does.
    [InlineData("b@2 a@0 a@4 b@3", "b@2 b@3 | a@0 a@4")]
    [InlineData("b@2 a@0 a@3 b@3", "b@2 | a@0 a@3 | b@3")]
    public void Runs_that_share_a_brush_are_drawn_together_unless_an_overlap_fixes_their_order(
        string given,
        string drawn
    )
    {
        var runs = given.Split(' ').Select(Run).ToArray();
        var groupOf = new int[runs.Length];
        // The list starts with a leftover group: unless Assign clears it, the count of groups and
        // the text built from it come out wrong.
        List<(string Brush, UiRect Bounds)> groups = [("stale", UiRect.Unit)];

        Regrouping.Assign<string>(runs.Select(run => (run.Brush, run.Bounds)).ToArray(), groupOf, groups);

        // Groups are drawn by rising index, and runs within one in their given order. For "a@0 b@0
        // a@1 b@1" groupOf is 0, 1, 0, 1, which reads "a@0 a@1 | b@0 b@1".
        var order = Enumerable
            .Range(0, groups.Count)
            .Select(group => string.Join(" ", runs.Where((_, i) => groupOf[i] == group).Select(run => run.Name)));
        Assert.Equal(drawn, string.Join(" | ", order));
        AssertEveryOverlapKeepsItsOrder(runs, groupOf);
    }

    private static void AssertEveryOverlapKeepsItsOrder(
        (string Name, string Brush, UiRect Bounds)[] runs,
        int[] groupOf
    )
    {
        for (int later = 0; later < runs.Length; later++)
        {
            for (int earlier = 0; earlier < later; earlier++)
            {
                // Equal groups pass, since runs inside a group keep their given order.
                if (runs[earlier].Bounds.Overlaps(runs[later].Bounds))
                    Assert.True(
                        groupOf[earlier] <= groupOf[later],
                        $"{runs[later].Name} was moved before {runs[earlier].Name}"
                    );
            }
        }
    }

    private static (string Name, string Brush, UiRect Bounds) Run(string text)
    {
        // Places are doubled to leave a gap of 1 between neighbours: place 1 spans 2 to 3 and
        // place 2 spans 4 to 5, so not even their edges touch.
        var (brush, x) = (text[..text.IndexOf('@')], float.Parse(text[(text.IndexOf('@') + 1)..]));
        return (text, brush, new UiRect(new Vector2(x * 2, 0), new Vector2(x * 2 + 1, 1)));
    }
}
