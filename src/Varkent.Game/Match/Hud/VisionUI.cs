namespace Varkent.Game.Match.Hud;

/// <summary>The eye meter. Watchers raise it as they come to notice the player, and it sinks by itself.</summary>
public sealed class VisionUI : Component
{
    private const float FillPerLevel = 0.33f;

    public required UiImage Image;
    public required UiImage Eye;

    protected override void OnStarted() => World.State<MatchState>().VisionAmount = 0;

    protected override void OnFrame()
    {
        var state = World.State<MatchState>();
        if (state.VisionAmount > 0)
            state.VisionAmount -= Time.Delta;
        Image.Fill = state.VisionAmount * FillPerLevel;
        Eye.Color = Color.White.WithAlpha(Image.Fill);
    }
}
