/*
 * Names the effect prefabs of skills that hit without a projectile, each joined at compile time to
 * the class's shared Effects prefix. All lie directly in that folder, and the file names bear
 * little relation to the constants, so match them by path.
 */
namespace Holtane.Game;

// The effects of the skills that strike without a projectile.
public static partial class Path
{
    public const string VFX_ExplosionPath = Effects + "VFX_HHY_Bomb_attack_01.prefab";
    public const string VFX_BurningCellPath = Effects + "VFX_burning_cell.prefab";
    public const string VFX_ReapedSoulPath = Effects + "VFX_DHS_dead_01.prefab";
    public const string VFX_ChainsPath = Effects + "VFX_SHL_01.prefab";
    public const string VFX_TrigramsPath = Effects + "VFX_BGZ_attack_01.prefab";
    public const string VFX_TrigramSealPath = Effects + "VFX_trigram_seal.prefab";
    public const string VFX_TalismanPath = Effects + "VFX_QBF.prefab";
    public const string VFX_TalismanBurstPath = Effects + "VFX_QBF_Bomb_attack_01.prefab";
    public const string VFX_FrostPath = Effects + "VFX_HSJF_ice_01.prefab";
    public const string VFX_PalmPath = Effects + "VFX_JGZ_attack_01.prefab";
}
