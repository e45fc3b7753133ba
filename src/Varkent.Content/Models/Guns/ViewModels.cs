using System.Collections.Concurrent;
using Varkent.Content.Animations;
using static Varkent.Content.Models.Guns.GunDesign;

namespace Varkent.Content.Models.Guns;

/// <summary>A weapon in the player's hands. Metres, with the bore along z.</summary>
/// <param name="Root">Carries the animator; whoever holds it places it.</param>
/// <param name="HipPosition">The root's place before a camera of 55 degrees when the weapon is carried.</param>
/// <param name="Sight">The point that lies on the camera's axis, the eye relief ahead of it, when it is aimed.</param>
/// <param name="ReloadSeconds">How long the reload clip lasts: one magazine, or one shell.</param>
public sealed record ViewModel(
    SceneObject Root,
    Vector3 HipPosition,
    Vector3 HipAngles,
    Vector3 Sight,
    float EyeRelief,
    Transform Muzzle,
    Transform Eject,
    float ReloadSeconds
);

public static class ViewModels
{
    /// <summary>
    /// Metres by which every weapon is carried further right and lower than its design's hip, so that it keeps clear of
    /// a soldier who shows right of or below the crosshair behind low cover.
    /// </summary>
    private static readonly Vector3 HipClearance = new(0.03f, -0.03f, 0);

    private static readonly ConcurrentDictionary<WeaponSlot, Lazy<Parts>> Made = [];

    /// <summary>The weapon wears the skin of the gun number if that is one of its own, and otherwise its first.</summary>
    public static ViewModel Build(WeaponSlot slot, int gunNumber)
    {
        var design = GunModels.Design(slot);
        var parts = Made.GetOrAdd(slot, _ => new(() => new Parts(slot, GunModels.Drawn(slot)))).Value;
        var skin = GunSkins.Of(slot, gunNumber);
        SceneObject Part(Assembled part, string name, Vector3 at = default) =>
            part.Create(name, skin, castsShadows: false).At(at * Millimetre);

        var muzzle = new SceneObject("Muzzle").At(Vector3.Forward * design.MuzzleZ * Millimetre);
        var eject = new SceneObject("Eject").At(design.Eject * Millimetre);
        var held = new SceneObject(ViewClips.Held).With(
            Part(parts.Body, ViewClips.Body),
            Part(parts.Magazine, ViewClips.Magazine),
            Part(parts.Action, ViewClips.Action),
            Part(parts.RightHand, ViewClips.RightHand, design.RightHand.Hold),
            Part(parts.LeftHand, ViewClips.LeftHand, design.LeftHand?.Hold ?? default),
            muzzle,
            eject
        );
        var root = new SceneObject("View Model").With(held).With(new Animator(parts.Clips)).OnLayer(Layers.Gun);
        return new(
            root,
            design.Hip * Millimetre + HipClearance,
            design.HipAngles,
            design.Sight * Millimetre,
            design.EyeRelief * Millimetre,
            muzzle.Transform,
            eject.Transform,
            ViewClips.ReloadSeconds(design)
        );
    }

    private sealed class Parts(WeaponSlot slot, GunDesign design)
    {
        public Assembled Body { get; } = new(design.Body);
        public Assembled Magazine { get; } = new(design.Magazine);
        public Assembled Action { get; } = new(design.Action);
        public Assembled RightHand { get; } = new(design.RightHand.Pieces, design.RightHand.Hold);
        public Assembled LeftHand { get; } = new(design.LeftHand?.Pieces ?? [], design.LeftHand?.Hold ?? default);
        public AnimatorController Clips { get; } = ViewClips.For(slot, design);
    }
}
