/*
 * Checks that a DistanceDisable shows its object to a player 49 metres away and hides it from 51
 * metres on.
 */
using Varkent.Game.Match.Hooks;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class DistanceDisableTests
{
    [Theory]
    [InlineData(49, true)]
    [InlineData(51, false)]
    [InlineData(500, false)]
    public void Scenery_stays_as_far_as_the_player_is_without_flickering(float metres, bool shown)
    {
        SceneObject scenery = null!;
        var game = new HeadlessGame().Open(scene =>
        {
            scene.Add(Names.Player).At(new Vector3(metres, 0, 0));
            scenery = scene.Add("Crane");
            scene.Add("Crane Switch").Add(new DistanceDisable { ObjToDisable = scenery });
        });
        // Several frames are checked, not one, because hiding the object must not make the next
        // frame bring it back.
        for (int frame = 0; frame < 4; frame++)
        {
            game.Step();
            Assert.Equal(shown, scenery.Active);
        }
    }
}
