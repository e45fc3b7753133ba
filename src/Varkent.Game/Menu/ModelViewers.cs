namespace Varkent.Game.Menu;

/// <summary>A model that a finger or the mouse can spin, and that swings back when let go.</summary>
public abstract class ModelViewer : Component
{
    private const float ReturnRate = 3;

    /// <summary>The pose it rests in.</summary>
    public required Transform defaultRot;
    public required Widget touchArea;

    /// <summary>Degrees of turn for each pixel of drag.</summary>
    public float rotationspeedModifier = 0.1f;

    protected sealed override void OnFrame()
    {
        var touch = Input.Primary;
        if (!touch.Held)
        {
            Transform.Rotation = Transform.Rotation.SlerpTo(defaultRot.Rotation, Time.Delta * ReturnRate);
            WhileLetGo();
        }
        else if (World.Ui.WidgetAt(touch.Position) == touchArea)
        {
            float moved = touch.Pressed ? 0 : touch.Delta.X;
            Transform.Rotation = Quaternion.Euler(0, -moved * rotationspeedModifier, 0) * Transform.Rotation;
            WhileHeld();
        }
    }

    protected virtual void WhileLetGo() { }

    protected virtual void WhileHeld() { }
}

public sealed class Inspect_player_in_mainmenu : ModelViewer;

/// <summary>While the gun is held, the camera closes in to the rest pose's position and the screen's edges darken.</summary>
public sealed class InspectWeaponInMenu : ModelViewer
{
    private const float RestFieldOfView = 60;
    private const float HeldFieldOfView = 50;
    private const float HeldPitch = 1.3f;

    // Each is the part of the way that is gone in one frame.
    private const float CameraStep = 0.2f;
    private const float FadeInStep = 0.2f;
    private const float FadeOutStep = 0.9f;
    public float camera_Zoomin_Speed = 0.12f;
    public float camera_Zoomout_Speed = 0.12f;

    public required Camera canvas_Camera;
    public required UiImage fade;
    public required AudioClip audioEffect;

    private Vector3 initialcampos;
    private bool callonce;

    protected override void OnStarted() => initialcampos = canvas_Camera.Transform.Position;

    protected override void WhileLetGo()
    {
        MoveCamera(initialcampos, RestFieldOfView, camera_Zoomout_Speed);
        Fade(0, FadeOutStep);
        WhooshOnChange(held: false);
    }

    protected override void WhileHeld()
    {
        MoveCamera(defaultRot.Position, HeldFieldOfView, camera_Zoomin_Speed);
        Fade(1, FadeInStep);
        WhooshOnChange(held: true);
    }

    private void MoveCamera(Vector3 to, float fieldOfView, float zoomStep)
    {
        canvas_Camera.FieldOfView = Mathf.Lerp(canvas_Camera.FieldOfView, fieldOfView, zoomStep);
        canvas_Camera.Transform.Position = canvas_Camera.Transform.Position.LerpTo(to, CameraStep);
    }

    private void Fade(float to, float step) =>
        (fade.Active, fade.Color) = (to > 0, Color.White.WithAlpha(Mathf.Lerp(fade.Color.A, to, step)));

    private void WhooshOnChange(bool held)
    {
        if (callonce == held)
            return;
        callonce = held;
        var source = Object.Require<AudioSource>();
        source.Pitch = held ? HeldPitch : 1;
        source.PlayOneShot(audioEffect);
    }
}
