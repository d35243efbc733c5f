/*
 * Names the effect prefabs of projectile skills by joining file names to the class's shared
 * Effects prefix. Most lie in its "0.2.0" subfolder, which is part of the path and must be kept.
 */
namespace Holtane.Game;

// The effects of the projectile skills.
public static partial class Path
{
    public const string VFX_NeedleHitPath = Effects + "VFX_BYLHZ_attack_Hit.prefab";
    public const string VFX_ThunderHitPath = Effects + "0.2.0/VFX_YLS_01_hit.prefab";
    public const string VFX_KnifePath = Effects + "0.2.0/VFX_FD_attack_01.prefab";
    public const string VFX_KnifeHitPath = Effects + "0.2.0/VFX_FD_attack_01_hit.prefab";
    public const string VFX_BubbleBurstPath = Effects + "0.2.0/VFX_QPGF_bomb.prefab";
    public const string VFX_OrbChargePath = Effects + "0.2.0/VFX_YQD_xishou.prefab";
    public const string VFX_OrbBurstPath = Effects + "0.2.0/VFX_YQD_bomb.prefab";
}
