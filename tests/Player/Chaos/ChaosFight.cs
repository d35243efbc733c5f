namespace Holtane.Headless;

/// <summary>
/// One fight in which a seed decides everything: runes, skills, enemies, aim, pauses, speed, frame times and the moment of leaving.
/// It throws if a round does not end, bricks overlap, an error is logged or anything of the fight outlives it.
/// </summary>
public sealed class ChaosFight(Player player, Random dice)
{
    public const int FightsInAGame = 2;

    private const int MostRounds = 30;
    private const float LongestRound = 120;
    private const float ShortestFrame = 1f / 144, LongestFrame = 1f / 10;

    // How often the player does these things, in a second.
    private const float PauseRate = 0.08f, ResumeRate = 1, SpeedChangeRate = 0.05f, LeaveRate = 0.002f;

    private readonly bool m_isFrameRateSteady = dice.Next(2) == 0;
    private int m_rounds;
    private float m_roundSeconds;

    private ProcedureFightGame Fight => player.Fight;

    /// <summary>Plays a game of a few fights, so that one may trip over the one before, and returns the rounds played.</summary>
    public static int Play(int seed)
    {
        using var player = Player.SignedIn(seed, passedLevels: ChaosSetUp.Levels);
        var dice = new Random(seed);
        ChaosSetUp.Equip(player, dice);
        return Enum.GetValues<EFightType>().OrderBy(_ => dice.Next()).Take(FightsInAGame).Sum(type => PlayOne(player, dice, type));
    }

    private static int PlayOne(Player player, Random dice, EFightType type)
    {
        var leftovers = new Leftovers(player);
        ChaosSetUp.Enter(player, dice, type);
        int rounds = new ChaosFight(player, dice).PlayUntilLeaving();
        if (player.Fight.State == EFightGameState.Result)
            player.Settle();
        player.Run(player.Fight.ReturnToMainGame);
        leftovers.ExpectNone();
        return rounds;
    }

    private int PlayUntilLeaving()
    {
        DrawFrameTime();
        while (m_rounds < MostRounds && !Happens(LeaveRate) && Respond())
        {
            if (Happens(SpeedChangeRate))
                player.Run(Fight.ChangeGameSpeed);
            if (Happens(PauseRate))
                player.TapAny("PauseBtn");
            if (!m_isFrameRateSteady)
                DrawFrameTime();
            player.Step();
            if ((m_roundSeconds += player.FrameTime) > LongestRound)
                throw new PlayException($"Round {m_rounds} does not end: it is in {Fight.State} with {string.Join(", ", SkillsAtWork)} at work.");
        }
        return m_rounds;
    }

    private IEnumerable<ESkillName> SkillsAtWork => Fight.skillManager.GetSkillDic().Where(held => !held.Value.IsAttackFinished()).Select(held => held.Key);

    /// <summary>Does what the fight is waiting for; false once it is over.</summary>
    private bool Respond()
    {
        if (Fight.State == EFightGameState.Result && (player.Form<VectoryPanel>() is not null || player.CanTap("ExitGameBtn")))
            return false;
        if (Fight.State == EFightGameState.StartDrag && !App.IsInputBlocked)
            TakeTurn();
        else if (Fight.State is EFightGameState.NPCStory or EFightGameState.ChoiceSkill or EFightGameState.Result)
            player.TapAny("StoryPanel/NextBtn", "Cards/SkillItem", "RelifeBtn");
        else if (Fight.State == EFightGameState.Pause && Happens(ResumeRate))
            player.TapAny("ContinueBtn");
        return true;
    }

    private void TakeTurn()
    {
        CheckBoard();
        if (Fight.skillManager.GetSkillCount() == 0)
            ChaosSetUp.LearnSkills(player, dice);
        (m_rounds, m_roundSeconds) = (m_rounds + 1, 0);
        player.Launch((dice.NextSingle() * 2 - 1) * ProcedureFightGame.limitShotAngle);
    }

    private void CheckBoard()
    {
        var cells = player.Bricks.Where(brick => !brick.isStop).SelectMany(brick => ChaosSetUp.Cells(brick.config, brick.StartRow, brick.StartCol));
        if (cells.CountBy(cell => cell).FirstOrDefault(count => count.Value > 1) is { Value: > 1 } crowded)
            throw new PlayException($"After round {m_rounds}, {crowded.Value} bricks stand in the cell {crowded.Key}.");
    }

    private void DrawFrameTime() => player.FrameTime = ShortestFrame * MathF.Pow(LongestFrame / ShortestFrame, dice.NextSingle());

    private bool Happens(float timesASecond) => dice.NextSingle() < timesASecond * player.FrameTime;
}
