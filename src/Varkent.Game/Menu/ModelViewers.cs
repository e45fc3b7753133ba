namespace Varkent.Game.Menu;

/// <summary>A model that a finger or the mouse can spin, and that swings back when let go.</summary>
public abstract class ModelViewer : Component
{
    private const float ReturnRate = 3;

    /// <summary>The pose it rests in.</summary>
    public required Transform DefaultRot;
    public required Widget TouchArea;

    /// <summary>Degrees of turn for each pixel of drag.</summary>
    public float RotationSpeedModifier = 0.1f;

    protected sealed override void OnFrame()
    {
        var touch = Input.Primary;
        if (!touch.Held)
        {
            Transform.Rotation = Transform.Rotation.SlerpTo(DefaultRot.Rotation, Time.Delta * ReturnRate);
            WhileLetGo();
        }
        else if (World.Ui.WidgetAt(touch.Position) == TouchArea)
        {
            float moved = touch.Pressed ? 0 : touch.Delta.X;
            Transform.Rotation = Quaternion.Euler(0, -moved * RotationSpeedModifier, 0) * Transform.Rotation;
            WhileHeld();
        }
    }

    protected virtual void WhileLetGo() { }

    protected virtual void WhileHeld() { }
}

public sealed class InspectPlayerInMainMenu : ModelViewer;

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
    public float CameraZoomInSpeed = 0.12f;
    public float CameraZoomOutSpeed = 0.12f;

    public required Camera CanvasCamera;
    public required UiImage FadeImage;
    public required AudioClip AudioEffect;

    private Vector3 initialCamPos;
    private bool callOnce;

    protected override void OnStarted() => initialCamPos = CanvasCamera.Transform.Position;

    protected override void WhileLetGo()
    {
        MoveCamera(initialCamPos, RestFieldOfView, CameraZoomOutSpeed);
        Fade(0, FadeOutStep);
        WhooshOnChange(held: false);
    }

    protected override void WhileHeld()
    {
        MoveCamera(DefaultRot.Position, HeldFieldOfView, CameraZoomInSpeed);
        Fade(1, FadeInStep);
        WhooshOnChange(held: true);
    }

    private void MoveCamera(Vector3 to, float fieldOfView, float zoomStep)
    {
        CanvasCamera.FieldOfView = Mathf.Lerp(CanvasCamera.FieldOfView, fieldOfView, zoomStep);
        CanvasCamera.Transform.Position = CanvasCamera.Transform.Position.LerpTo(to, CameraStep);
    }

    private void Fade(float to, float step) =>
        (FadeImage.Active, FadeImage.Color) = (to > 0, Color.White.WithAlpha(Mathf.Lerp(FadeImage.Color.A, to, step)));

    private void WhooshOnChange(bool held)
    {
        if (callOnce == held)
            return;
        callOnce = held;
        var source = Object.Require<AudioSource>();
        source.Pitch = held ? HeldPitch : 1;
        source.PlayOneShot(AudioEffect);
    }
}
