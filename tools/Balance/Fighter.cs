/*
 * Carries a single fight from the main screen to its result and back, through the game's own
 * panels and pointer. Enter repeats PlayToResult, which takes a card or shoots whenever the game
 * waits for the player, as long as Revive brings a lost fight back. Then WriteDown fills the
 * entry, and Leave closes the fight. Random choices come from whim, which the bot shares among its
 * fights, so an added or reordered draw changes the rest of that seed's campaign.
 */
namespace Holtane.Balance;

/// <summary>Plays one fight about as well as an attentive person would, and writes it into its entry.</summary>
internal sealed class Fighter(Player player, Policy policy, Chance whim, FightEntry entry)
{
    // A person weighs a handful of shots, sees a few bounces ahead and does not hit the very angle.
    private const int ShotsWeighed = 8, BouncesForeseen = 6;
    private const float Tremble = 1.5f;
    private const float AimSeconds = 2.5f, ReadSeconds = 2.5f, MenuSeconds = 15;

    // What makes a card more attractive, beside a taste of 0 to 1 that is drawn anew for every fight.
    private const float HeldAppeal = 0.35f, GodAppeal = 0.6f;

    /// <summary>
    /// Limit on the rounds of one fight, all waves and revivals together, so that a fight without
    /// end stops the campaign with an error.
    /// </summary>
    private const int MostRounds = 400;
    private const int LevelsBeforeFastSpeed = 6;

    /// <summary>A revival pill is spent only with so few waves to go.</summary>
    private const int WavesWorthAPill = 2;

    private readonly Dictionary<int, float> m_taste =
        TDSkillConfigTable.dataList.ToDictionary(skill => skill.id, _ => whim.Value());

    private ProcedureFightGame Fight => player.Fight;

    /// <summary>From the main screen and back to it.</summary>
    public void Enter(Action onEntered)
    {
        var start = player.Clock.GetUtcNow();
        player.EnterFight(entry.Type, entry.Level, entry.Type == EFightType.RewardFight ? [TreasureWave()] : null);
        // Lets the caller book the cost of entry before the fight yields anything.
        onEntered();
        if (entry.Frontier > LevelsBeforeFastSpeed && Fight.gameSpeed == 1)
            player.Run(Fight.ChangeGameSpeed);
        do
            PlayToResult();
        while (Revive());
        entry.Minutes = (player.Clock.GetUtcNow() - start).TotalMinutes;
        // Has to come before Leave, since it reads the result, damage and skills from the fight
        // that Leave ends.
        WriteDown();
        Leave();
    }

    private MainLevelData TreasureWave() => new(0, $"fl0{whim.Range(1, 6)}");

    private void PlayToResult()
    {
        while (Fight.State != EFightGameState.Result)
        {
            // Waits for the card panel itself and not just for the ChoiceSkill state, because the
            // state alone does not mean that there are cards to tap.
            player.WaitUntil(() => Fight.State is EFightGameState.Result or EFightGameState.StartDrag || Offer is not null, 180);
            if (Offer is { } offer)
                TakeCard(offer);
            else if (Fight.State == EFightGameState.StartDrag)
                Shoot();
        }
    }

    private ChoiceSkillPanel? Offer => Fight.State == EFightGameState.ChoiceSkill ? player.Form<ChoiceSkillPanel>() : null;

    private void TakeCard(ChoiceSkillPanel offer)
    {
        player.Wait(ReadSeconds / 2);
        player.Tap(offer.Node.All<Button>().Where(button => button.IsLive && button.Get<SkillItem>() is not null).MaxBy(Appeal)!);
        player.Wait(ReadSeconds / 2);
    }

    /// <summary>
    /// Taste can be outweighed: a held skill with taste 0.5 scores 0.85 and loses to a new god
    /// skill with taste 0.3, which scores 0.9.
    /// </summary>
    private float Appeal(Button card)
    {
        var skill = TDSkillConfigTable.Require(card.Get<SkillItem>()!.skillID);
        bool isHeld = Fight.skillManager.GetSkill((ESkillName)skill.id) is not null;
        return m_taste[skill.id] + (isHeld ? HeldAppeal : 0) + (skill.skillType == (int)ESkillType.GodSkill ? GodAppeal : 0);
    }

    private void Shoot()
    {
        if (entry.Rounds.Sum() == MostRounds)
            throw new PlayException($"{entry.Type} {entry.Level} does not end.");
        // Rounds has one place per wave, counted from 0. If the wave count goes from 0 to 2
        // between shots, two zeros are added, so the last place belongs to the current wave.
        while (entry.Rounds.Count <= Fight.currentWaveCount)
            entry.Rounds.Add(0);
        entry.Rounds[^1]++;
        player.WaitUntil(() => !App.IsInputBlocked);
        player.Clock.Advance(TimeSpan.FromSeconds(AimSeconds));
        player.Launch(policy.Aims ? ChooseAngle() : AnyAngle());
    }

    private float AnyAngle() => whim.Range(-ProcedureFightGame.limitShotAngle, ProcedureFightGame.limitShotAngle);

    /// <summary>
    /// Picks the most promising of eight random angles, then shifts it by up to 1.5 either way, so
    /// the shot differs a little from the one that was weighed.
    /// </summary>
    private float ChooseAngle() => whim.Range(-Tremble, Tremble)
        + Enumerable.Range(0, ShotsWeighed).Select(_ => AnyAngle()).MaxBy(angle => Marksman.Worth(Fight, angle, BouncesForeseen));

    private bool Revive()
    {
        // Of 20 waves, a count of 18 leaves 2 and is worth a pill; 17 leaves 3 and is not.
        bool isWorthIt = entry.Type == EFightType.NormalFight && Fight.totalWaveCount - Fight.currentWaveCount <= WavesWorthAPill;
        bool isPossible = policy.Spends && Fight.IsCanRelife() && player.Count(EItemName.FuHuoDan) > 0;
        if (Fight.resultData.isWin || !isWorthIt || !isPossible)
            return false;
        player.WaitFor<FailPanel>();
        player.Tap("RelifeBtn").WaitUntilClosed<FailPanel>();
        return true;
    }

    private void WriteDown()
    {
        (entry.IsWon, entry.WavesCleared, entry.HomeHp) = (Fight.resultData.isWin, Fight.currentWaveCount, Fight.homeData.hp);
        var (damage, skills) = (Fight.damageDataManager, Fight.skillManager);
        // At least 1, so that a fight without damage gives shares of 0 and no division by zero.
        float total = Math.Max(1, damage.GetTotalSkillDamage());
        // The union also keeps skills that did no damage, with a share of 0, and damage sources
        // that are no held skill, with level 0.
        foreach (var source in damage.GetAlllSkilDamageDic().Keys.Union(skills.GetAllSkillNameList()))
            entry.Skills.Add(new SkillEntry(source, skills.GetSkill(source)?.GetLevel() ?? 0, player.DamageBy(source) / total));
    }

    private void Leave()
    {
        player.WaitUntil(() => player.Form<VectoryPanel>() is not null || player.Form<FailPanel>() is not null);
        // After a defeat that could still be revived, the offer has to be declined before the
        // fight can be left.
        if (!entry.IsWon && Fight.IsCanRelife())
            player.Tap("GiveUpRelifeBtn");
        player.Settle().Run(Fight.ReturnToMainGame);
        player.WaitUntilIn<ProcedureMainGame>().WaitUntilClosed<LoadingPanel>().Settle();
        // Falls after entry.Minutes was taken, so it counts towards the day's sitting but not
        // towards the fight.
        player.Clock.Advance(TimeSpan.FromSeconds(MenuSeconds));
    }
}
