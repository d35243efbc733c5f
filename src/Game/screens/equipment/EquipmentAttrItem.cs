/*
 * Lays out and fills one row of an effect list: a coloured dot, the effect's name and a mark that
 * tells whether it is unlocked. SetData takes the colour from the effect's place in the list and
 * compares that place with the quality of the piece.
 */
namespace Holtane.Game.Screens;

/// <summary>One extra effect of a piece, in the colour of the stage that unlocks it. It stands on dark ground.</summary>
public sealed class EquipmentAttrItem : InfinityBaseItem
{
    /// <summary>
    /// The detail dialog takes its content width and the height of its effect list from these.
    /// </summary>
    public const float Width = 780, Height = 66;

    private Box m_img = null!;
    private Label m_attrText = null!;
    private Image m_unlockObj = null!;
    private Image m_lockObj = null!;

    public void SetData(int effectID, int effectIndex, int equipmentQuality, bool isShowunlockObj)
    {
        string color = TDEquipmentQualityConfigTable.GetEffectTxtColorByEffectIndex(effectIndex);
        bool isUnlocked = GameUtils.EquipmentSecondEffectIsUnlock(effectIndex, equipmentQuality);
        m_attrText.Text = TDEffectsConfigTable.Require(effectID).name.Colored(color);
        // The table gives the colour without its leading #, which parsing needs. A colour that
        // cannot be parsed leaves the dot white.
        m_img.Color = Color.Parse($"#{color}") ?? Color.White;
        // With isShowunlockObj false both marks stay hidden; otherwise exactly one shows.
        m_unlockObj.Active = isShowunlockObj && isUnlocked;
        m_lockObj.Active = isShowunlockObj && !isUnlocked;
    }

    protected override Node Layout() => Group("EquipmentAttrItem",
        m_img = Shape(Color.White, Box.Round).Sized(26).At(Anchor.Left, 30),
        m_attrText = Text().Within(Width - 170, 52).Aligned(Anchor.Left).At(Anchor.Left, 76),
        m_unlockObj = Icon("check", 54).Named("Unlocked").At(Anchor.Right, -24),
        m_lockObj = Icon("lock", 50).Named("Locked").At(Anchor.Right, -26)).Sized(Width, Height);
}
