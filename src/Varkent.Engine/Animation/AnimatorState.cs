namespace Varkent.Engine.Animation;

internal sealed record AnimatorLayer(float Weight, bool Additive)
{
    public OrderedDictionary<string, AnimatorState> States { get; } = [];
    public List<StateExit> FromAny { get; } = [];
}

/// <param name="At">Where the clip lies in its blend.</param>
/// <param name="Channels">The controller's channel for each of the clip's tracks.</param>
internal sealed record PlacedClip(AnimationClip Clip, Vector2 At, int[] Channels);

/// <param name="After">Rounds of the state that must have played first.</param>
internal sealed record StateExit(AnimatorState To, float Fade, float After, (int Parameter, When Test)[] Conditions);

/// <summary>A clip, or a blend of clips. Parameters are held by index, -1 for none.</summary>
internal sealed class AnimatorState(string name, PlacedClip[] clips) : Asset
{
    public string Name { get; } = name;
    public PlacedClip[] Clips { get; } = clips;
    public List<StateExit> Exits { get; } = [];
    public float Speed { get; init; } = 1;
    public int Pace { get; init; } = -1;
    public int X { get; init; } = -1;
    public int Y { get; init; } = -1;

    /// <summary>Each clip's share falls from one at its own place to nothing at any other clip's.</summary>
    public void Weigh(float[] parameters, Span<float> shares)
    {
        var point = new Vector2(X < 0 ? 0 : parameters[X], Y < 0 ? 0 : parameters[Y]);
        float total = 0;
        for (int i = 0; i < Clips.Length; i++)
        {
            float share = 1;
            for (int other = 0; other < Clips.Length && share > 0; other++)
            {
                var towards = Clips[other].At - Clips[i].At;
                if (other != i)
                    share = MathF.Min(share, 1 - Vector2.Dot(point - Clips[i].At, towards) / towards.LengthSquared());
            }
            total += shares[i] = MathF.Max(share, 0);
        }
        foreach (ref float share in shares)
            share /= total;
    }
}
