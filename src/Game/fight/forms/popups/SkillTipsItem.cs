/*
 * Styles a message and slides it to a given height, then calls back so that the owner can reuse
 * it. The caller must place the node before AnchorPosY, which starts from the current position.
 */
namespace Holtane.Game.Fight;

/// <summary>A text that rises over the fight, whatever the fight's speed.</summary>
public sealed class SkillTipsItem : View
{
    private const float m_moveSpeed = 100;
    private const float PlainSize = 48, EmphasisSize = 54;

    private Label m_text = null!;

    public void SetData(string msg, bool isBaoJi, bool isHuDun, bool isSkillDamage)
    {
        m_text.Text = msg;
        (m_text.FontSize, m_text.Color) =
            isBaoJi ? (EmphasisSize, GameSetting.m_fightGamePopupDamageRedColor)
            : isHuDun || isSkillDamage ? (EmphasisSize, GameSetting.m_fightGamePopupDamageBlueColor)
            : (PlainSize, Color.White);
    }

    /// <summary>
    /// The duration comes from the distance, which keeps the speed constant; endY must lie above
    /// the current height for it to be positive.
    /// </summary>
    public void AnchorPosY(float endY, Action? endAction) =>
        Node.MoveTo(Node.Position with { Y = endY }, (endY - Node.Position.Y) / m_moveSpeed).Eased(Ease.Linear).Then(endAction);

    protected override Node Layout() => m_text = Outlined(size: PlainSize);
}
