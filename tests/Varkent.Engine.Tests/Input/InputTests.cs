/*
 * Posts raw events to a world's input, then steps the world and checks what each frame reports.
 */
namespace Varkent.Engine.Tests.Input;

public sealed class InputTests
{
    private readonly World world = new();

    [Fact]
    public void Two_clicks_inside_one_frame_count_as_two()
    {
        for (int click = 0; click < 2; click++)
        {
            world.Input.Post(new InputEvent.KeyDown(Key.MouseLeft));
            world.Input.Post(new InputEvent.KeyUp(Key.MouseLeft));
        }
        // All four events are waiting before the first step. Each frame gives out one press with
        // its release, so the second click shows in the second frame and the third frame is empty.
        foreach (bool clicked in (bool[])[true, true, false])
        {
            world.Step(0.02f);
            var mouse = world.Input.Mouse;
            Assert.Equal((clicked, clicked, false), (mouse.Pressed, mouse.Released, mouse.Held));
        }
    }

    [Fact]
    public void Losing_the_focus_releases_keys_and_fingers()
    {
        world.Input.Post(new InputEvent.KeyDown(Key.W));
        world.Input.Post(new InputEvent.FingerDown(4, Vector2.One));
        world.Step(0.02f);
        world.Input.Post(new InputEvent.FocusLost());
        world.Step(0.02f);

        Assert.True(world.Input.Released(Key.W) && world.Input.Primary.Released);
        world.Step(0.02f);
        // The lifted finger stays for the frame that reports its release, then leaves the mouse as
        // the sole pointer.
        Assert.Equal([world.Input.Mouse], world.Input.Pointers);
    }
}
