namespace Varkent.Game.Match.Hud;

/// <summary>The eye meter. Watchers raise it as they come to notice the player, and it sinks by itself.</summary>
public sealed class VisionUI : Component
{
    private const float FillPerLevel = 0.33f;

    public required UiImage image;
    public required UiImage eye;

    protected override void OnStarted() => World.State<MatchState>().visionAmount = 0;

    protected override void OnFrame()
    {
        var state = World.State<MatchState>();
        if (state.visionAmount > 0)
            state.visionAmount -= Time.Delta;
        image.Fill = state.visionAmount * FillPerLevel;
        eye.Color = Color.White.WithAlpha(image.Fill);
    }
}
