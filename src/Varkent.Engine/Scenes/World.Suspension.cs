namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    private SceneObject? interruption;
    private bool hadCapturedCursor;

    public bool IsSuspended => interruption is not null;

    /// <summary>
    /// From the next frame, stops the clocks, the sound and every step but the frame steps of one root object, which gets
    /// the cursor. Unlike a time scale of 0, the game can neither notice nor undo it.
    /// </summary>
    public void SuspendFor(SceneObject tree) => interruption = tree;

    public void Resume()
    {
        interruption = null;
        Input.CursorCaptured |= hadCapturedCursor;
        hadCapturedCursor = false;
    }

    private void StepInterruption()
    {
        hadCapturedCursor |= Input.CursorCaptured;
        Input.CursorCaptured = false;
        Lifecycle.Step(Steps.Frame, within: interruption);
        Audio.Step();
        Store.EndFrame();
    }
}
