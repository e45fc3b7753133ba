namespace Varkent.Desktop.Gpu;

/// <summary>
/// Which runs of flat triangles may share a draw call. Each run joins the last group drawn with its brush, unless an
/// earlier run that it overlaps is drawn in a later group; runs that share no pixel give the same picture in either
/// order. Runs are weighed one by one, not by the box around a group, which for text or buttons spread over the
/// screen would overlap nearly everything.
/// </summary>
public static class Regrouping
{
    /// <summary>Puts each run in a group; the groups are drawn in turn, and the runs of each in the order given.</summary>
    /// <param name="groups">Emptied first; afterwards each group's brush and the box around its runs.</param>
    public static void Assign<TBrush>(
        ReadOnlySpan<(TBrush Brush, UiRect Bounds)> runs,
        Span<int> groupOf,
        List<(TBrush Brush, UiRect Bounds)> groups
    )
        where TBrush : IEquatable<TBrush>
    {
        groups.Clear();
        for (int i = 0; i < runs.Length; i++)
        {
            var (brush, bounds) = runs[i];
            // The latest group that an earlier run it overlaps is drawn in: it must not be drawn before that.
            int earliest = 0;
            for (int before = 0; before < i; before++)
            {
                if (groupOf[before] > earliest && runs[before].Bounds.Overlaps(bounds))
                    earliest = groupOf[before];
            }
            int into = groups.Count - 1;
            while (into >= earliest && !groups[into].Brush.Equals(brush))
                into--;
            if (into >= earliest && into >= 0)
            {
                var known = groups[into].Bounds;
                groups[into] = (
                    brush,
                    new UiRect(Vector2.Min(known.Min, bounds.Min), Vector2.Max(known.Max, bounds.Max))
                );
            }
            else
            {
                into = groups.Count;
                groups.Add((brush, bounds));
            }
            groupOf[i] = into;
        }
    }
}
