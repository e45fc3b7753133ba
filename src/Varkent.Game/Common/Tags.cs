/*
 * Keeps each tag's text in one place, so that the code and the tagged objects agree. Several
 * values differ from their constants in wording, case or spelling, so use the constant and never
 * retype its name as text.
 */
namespace Varkent.Game.Common;

/// <summary>Tags by which components know each other and what a surface is made of.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string FpsPlayer = "FPS Player";
    public const string Robot = "Robot";
    public const string FlammableBarrel = "Flamable Barrel";

    public const string Flesh = "Flesh";
    public const string Wood = "Wood";
    public const string Concrete = "Concrete";
    public const string Dirt = "Dirt";
    public const string Metal = "Metal";
    public const string Stone = "Stone";
    public const string Water = "Water";
    public const string Glass = "Glass";
    public const string NoHitMark = "NoHitMark";

    public const string BulletDestination = "bulletdestination";
    public const string ActionCamBullet = "Actioncambullet";

    /// <summary>
    /// The value is only "Respawn", which "TeamMateRespawn" also contains; compare whole tags, or
    /// the two kinds of spawn point would mix.
    /// </summary>
    public const string EnemySpawn = "Respawn";
    public const string TeamMateSpawn = "TeamMateRespawn";
    public const string BarrelsSpawn = "BarrelsSpawn";
    public const string PatrolPoint = "PatrolPoint";
    public const string Guide1 = "Guide 1";
    public const string Guide2 = "Guide 2";
    public const string StopMarker = "lvl2Target";

    public const string TouchPanel = "Ovri-Panel";
    public const string HealthEffect = "HealthEffect";
    /// <summary>
    /// Likewise the beginning of the next tag, "miniMapforcamera", so a prefix test would match
    /// both.
    /// </summary>
    public const string MiniMap = "miniMap";
    public const string MiniMapForCamera = "miniMapforcamera";
}
