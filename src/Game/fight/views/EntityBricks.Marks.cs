/*
 * Each mark has a field that is null while nothing is shown. A mark is taken from its source only
 * when that field is null, so repeated events do not stack pictures, and Return both recycles it
 * and clears the field.
 */
namespace Holtane.Game.Fight;

// The pooled pictures that stay on a brick: its shield, soul chains and talismans. Each is drawn for one cell and stretched.
public sealed partial class EntityBricks
{
    private Node m_marks = null!;
    private Node? m_hudunVFXObj;
    private Node? m_suoHunLianVFXObj;
    private Node? m_qiBaoFuVFXObj;

    private static void Return(ref Node? mark)
    {
        Fight.objectPool.Recycle(mark);
        mark = null;
    }

    private void ShowOrHiddleHuDunVFX()
    {
        if (dataBricks.huDunHP > 0)
            m_hudunVFXObj ??= Stretch(Fight.PlaceEffect(Path.VFX_HuDunPath, m_marks.WorldPosition, m_marks));
        else
            Return(ref m_hudunVFXObj);
    }

    /// <summary>
    /// The count plays no part: the first change puts the chains on, and they stay until
    /// ReturnMarks. If the skill is not found the field stays null, and the next change tries
    /// again.
    /// </summary>
    private void OnSuoHunLianCountChangeCallBack(int count) => m_suoHunLianVFXObj ??= ShowMark(ESkillName.SkillSuoHunLian);

    private void OnQiBaoFuCountChangeCallBack(int count, bool hasBurst)
    {
        if (hasBurst)
            Return(ref m_qiBaoFuVFXObj);
        else
            m_qiBaoFuVFXObj ??= ShowMark(ESkillName.SkillQiBaoFu);
    }

    private Node? ShowMark(ESkillName skillName) =>
        Stretch(Fight.skillManager.GetSkill(skillName)?.ShowSkillEffectObj(m_marks.WorldPosition, m_marks));

    private Node? Stretch(Node? mark)
    {
        mark?.Scale = Cells;
        return mark;
    }

    private void ReturnMarks()
    {
        Return(ref m_hudunVFXObj);
        Return(ref m_suoHunLianVFXObj);
        Return(ref m_qiBaoFuVFXObj);
    }
}
