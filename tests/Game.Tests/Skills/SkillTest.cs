namespace Holtane.Game.Tests.Skills;

/// <summary>A fight in which a test announces the hits and rounds itself, so that it can count them exactly.</summary>
public abstract class SkillTest(string? overlay = null) : IDisposable
{
    protected Player Player { get; } = Player.SignedIn(overlay: overlay);

    protected ProcedureFightGame Fight => Player.Fight;

    protected static IEnumerable<string> Heard =>
        App.Sound.Playing.Select(sound => System.IO.Path.GetFileNameWithoutExtension(sound.AssetName));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Player.Dispose();
    }

    /// <summary>As a piece of equipment would, from the first level of a skill that is learned afterwards.</summary>
    protected void Strengthen(ESkillName skill, ESkillAttrType kind, float value) =>
        Fight.equipmentManager.AddQiangHuaSkillAttr(FormattableString.Invariant($"{skill:D},1,{kind:D},{value}"));

    protected void Fire(GameEventArgs args) => Player.Run(() => App.Event.FireNow(this, args));

    protected void NewRounds(int count = 1, bool areFrozen = false)
    {
        for (int i = 0; i < count; i++)
            Fire(OnNewRoundArgs.Create(areFrozen));
    }
}
