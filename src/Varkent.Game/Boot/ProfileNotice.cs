namespace Varkent.Game.Boot;

/// <summary>Tells the player, in whichever scene, when something has gone wrong with the saved game.</summary>
public sealed class ProfileNotice : Component
{
    private const float SecondsShown = 12;

    public required Widget Panel;
    public required UiText Message;

    /// <summary>Where the panel sits in a match and elsewhere: a point of the screen, and an offset from it.</summary>
    public required (Vector2 Anchor, Vector2 Offset) InMatch,
        Elsewhere;

    private float hidesAt;

    protected override void OnFrame()
    {
        if (Store.Trouble != StoreTrouble.None)
        {
            Message.Text = Store.Trouble switch
            {
                StoreTrouble.RestoredFromBackup => "Your saved game was damaged. Its backup has been restored.",
                StoreTrouble.StartedAfresh =>
                    "Your saved game could not be read. It has been set aside and a new one started.",
                StoreTrouble.NoBackup => "Your saved game's backup could not be made. Your progress is still saved.",
                _ => "Your progress cannot be saved right now. The game will keep trying.",
            };
            (Store.Trouble, hidesAt) = (StoreTrouble.None, Time.RealNow + SecondsShown);
            bool inMatch = Scene.Index is >= SceneIndex.Shipment and <= SceneIndex.Zombie;
            var (anchor, offset) = inMatch ? InMatch : Elsewhere;
            (Panel.AnchorMin, Panel.AnchorMax, Panel.Pivot, Panel.Position) = (anchor, anchor, anchor, offset);
        }
        Panel.Active = Time.RealNow < hidesAt;
    }
}
