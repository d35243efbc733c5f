/*
 * Opens the pause form during a fight and checks its sound button, damage ranking, skill tab and
 * exit. The constructor has already started a fight on target waves, so each test begins by
 * preparing state or tapping PauseBtn.
 */
namespace Holtane.Game.Tests.FightForms;

public class PauseTests : FightFormTest
{
    public PauseTests() => Player.StartFight(Targets);

    [Fact]
    public void OpeningTheFormLeavesTheSoundPreferencesAlone()
    {
        Player.Run(() => App.soundMgr.isSoundOpen = false);

        Player.Tap("PauseBtn").WaitFor<PausePanel>();
        Assert.Equal((true, false), Switches());
        Assert.True(IsShown("sound_off"));

        // One button drives two preferences. With only the music on, the first tap turns both on
        // and the next turns both off.
        Player.Tap("MusicSoundBtn");
        Assert.Equal((true, true), Switches());
        Player.Tap("MusicSoundBtn");
        Assert.Equal((false, false), Switches());

        static (bool, bool) Switches() => (App.soundMgr.isMusicOpen, App.soundMgr.isSoundOpen);
    }

    [Fact]
    public void DamageIsRankedWithItsShareOfTheTotal()
    {
        Fight.damageDataManager.AddSkillDamage(ESkillName.PlayerNormalAttack, 1500);
        Fight.damageDataManager.AddSkillDamage(ESkillName.EnemyChangeNormalAttack, 0);
        // The total is 1500 + 0 + 4500 = 6000, which gives shares of 75%, 25% and 0%. The largest
        // is added last, so the rows cannot be right by order of insertion alone.
        Fight.damageDataManager.AddSkillDamage(ESkillName.SkillHeiHuoYao, 4500);

        Player.Tap("PauseBtn").Wait(0.3f);

        // Rows are read from top to bottom by their position on screen, since the order of nodes
        // in the tree need not match it.
        var rows = Shown<SkillDamageItem>().OrderByDescending(row => row.Node.Position.Y).Select(row => row.Node).ToList();
        Assert.Equal([["黑火药", "4.50K/75.0%"], ["队长普攻", "1.50K/25.0%"], ["援军普攻", "0/0.0%"]], rows.Select(TextsOf));
        Assert.Equal([true, false, false], rows.Select(row => row.All<StarManager>().Single().Active));
        Assert.Equal(0.25f, rows[1].All<Slider>().Single().Value);
    }

    [Fact]
    public void TheLastTabIsRememberedAndShowsTheSkillsHeldNow()
    {
        Player.Tap("PauseBtn").WaitFor<PausePanel>();
        Assert.Equal(EFightGameState.Pause, Fight.State);
        Assert.True(IsShown("DamageList"));
        Player.Tap("SkillToggle");
        Assert.True(IsShown("Empty"));
        Player.Tap("ContinueBtn");
        Assert.Equal(EFightGameState.StartDrag, Fight.State);

        // Learning happens between two openings, so the remembered tab has to read the skills
        // again instead of showing its earlier empty state.
        var skill = Player.Learn(ESkillName.SkillTiGuDaoFa);
        // No tap on SkillToggle comes first: finding the skill node at once is what proves that
        // the tab was remembered.
        Player.Tap("PauseBtn").Tap("PausePanelSkillNode").WaitFor<CommonDesPanel>();

        Assert.False(IsShown("Empty"));
        Assert.Contains(skill.skillConfig.skillInfo, Player.Texts);
    }

    [Fact]
    public void LeavingSettlesNothing()
    {
        Player.Tap("PauseBtn").Tap("ExitGameBtn").Tap("ConfirmBtn").WaitUntilIn<ProcedureMainGame>().Settle();

        // Leaving sends no settlement request, yet the level is still reported as failed once.
        Assert.Empty(Player.Wire.To(Endpoints.LeaveFight));
        Assert.Equal(1, Reported("MainLevelFail"));
    }
}
