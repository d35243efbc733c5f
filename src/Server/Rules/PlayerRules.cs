using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>The base of every module of rules: short names for what they all use.</summary>
internal abstract class PlayerRules(Player player)
{
    /// <summary>No total grows past this, however much is added.</summary>
    public const int MaxTotal = 2_000_000_000;

    protected Player Player => player;
    protected PlayerState State => player.State;
    protected DayState Today => player.State.Today;
    protected TableSet Tables => player.World.Tables;
    protected ServerSettings Settings => player.World.Settings;
    protected Random Random => player.World.Random;
    protected BagRules Bag => player.Bag;
    protected long Now => player.Now;

    protected static int Capped(long total) => (int)Math.Clamp(total, 0, MaxTotal);

    protected static int Bit(bool flag) => flag ? 1 : 0;

    /// <summary>The last level id that has to be passed before a feature opens.</summary>
    protected int UnlockLevel(EFeature feature) => Tables.SystemUnlocks.Find((int)feature)?.unlockLevelID ?? 0;

    protected bool IsOpen(EFeature feature) => State.Frontier > UnlockLevel(feature);

    protected void RequireOpen(EFeature feature) => Refusal.Unless(IsOpen(feature), EReplyCode.FeatureLocked);
}
