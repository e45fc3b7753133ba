namespace Varkent.Game.Controls;

/// <summary>What a button of the touch rig does.</summary>
public enum RigAction
{
    Fire,
    Aim,
    Reload,
    Jump,
    Crouch,
    Sprint,
    Grenade,
    Bash,
    FireMode,
    Light,
}
