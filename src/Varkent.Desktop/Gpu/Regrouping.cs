namespace Varkent.Desktop.Gpu;

/// <summary>
/// Which runs of flat triangles may share a draw call. Each run joins the last group drawn with its brush, unless
/// it would have to pass a group that it overlaps; runs that share no pixel give the same picture in either order.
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
            int into = groups.Count - 1;
            while (into >= 0 && !groups[into].Brush.Equals(brush) && !groups[into].Bounds.Overlaps(bounds))
                into--;
            if (into >= 0 && groups[into].Brush.Equals(brush))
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
