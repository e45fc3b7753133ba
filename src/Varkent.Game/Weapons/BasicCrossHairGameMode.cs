using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

/// <summary>Draws the crosshair as the player designed it: wider while he moves, a bare dot behind a scope.</summary>
public sealed class BasicCrossHairGameMode : Component
{
    private const float ScopedGap = 5;

    /// <summary>The share of the way to its goal that the gap covers in a frame.</summary>
    private const float GapEase = 0.3f;

    public required InputControl InputControlComponent;

    /// <summary>Holds the arms. It is sized to minus twice the gap, which turns it inside out and parts them.</summary>
    public required Widget CrossHairGap;
    public required SceneObject Right;
    public required SceneObject Left;
    public required SceneObject Top;
    public required SceneObject Bottom;
    public required SceneObject CenterDot;
    public float MovementCrosshairGap;

    private float crossHairGap;
    private float span;

    public void NonScopeCrossHair()
    {
        CenterDot.Active = Store.GetInt(Keys.CenterDotPref) == 1;
        Right.Active = Store.GetInt(Keys.RightPref) == 1;
        Left.Active = Store.GetInt(Keys.LeftPref) == 1;
        Bottom.Active = Store.GetInt(Keys.BottomPref) == 1;
        Top.Active = Store.GetInt(Keys.TopPref) == 1;
        Shape(Store.GetFloat(Keys.CrossHairGapPref), Store.GetFloat(Keys.CrossHairScaleSliderPref));
    }

    public void ScopeCrossHair()
    {
        CenterDot.Active = true;
        Shape(ScopedGap, armScale: 0);
    }

    public void DynamicCrossHair()
    {
        bool moving = InputControlComponent is not { MoveX: 0, MoveY: 0 };
        if (!moving)
            crossHairGap = Store.GetFloat(Keys.CrossHairGapPref);
        Spread(Mathf.Lerp(span, 2 * crossHairGap + (moving ? MovementCrosshairGap : 0), GapEase));
    }

    protected override void OnStarted() => NonScopeCrossHair();

    protected override void OnFrame() => DynamicCrossHair();

    private void Shape(float gap, float armScale)
    {
        crossHairGap = gap;
        Spread(2 * gap);
        foreach (var arm in (ReadOnlySpan<SceneObject>)[Right, Left, Top, Bottom])
            arm.Transform.LocalScale = new Vector3(armScale, armScale, 0);
    }

    private void Spread(float to)
    {
        span = to;
        CrossHairGap.SizeDelta = new Vector2(-span);
    }
}
