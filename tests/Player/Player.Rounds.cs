namespace Holtane.Headless;

// Playing a fight. Angles are in degrees from straight up, positive to the left.
public sealed partial class Player
{
    private const float LongestRound = 180;
    private const float AimDistance = 4;

    /// <summary>When false, offers are waved away, so that a test's fight holds only the skills that it learns itself.</summary>
    public bool TakesOffers { get; set; }

    public IReadOnlyList<DataBricks> Bricks => Fight.GetAllDataBricks();

    public DataBricks BrickAt(int row, int col) =>
        Fight.GetBricksDataByGridPosition(row, col) ?? throw new PlayException($"No brick stands at row {row}, column {col}.");

    /// <summary>What the statistics hold for a skill or a normal attack.</summary>
    public float DamageBy(ESkillName source) => Fight.damageDataManager.GetSkillDamage(source);

    /// <summary>The launch angle that leads straight to a place in the world.</summary>
    public float AngleTo(Vector2 target) => Vector2.UnitY.SignedAngleTo(target - Fight.playerBallStartPos);

    /// <summary>The point of the screen that aims at an angle.</summary>
    public Vector2 AimPoint(float angle) =>
        App.GetCurrentScene3DCam()!.WorldToScreen(Fight.playerBallStartPos + Vector2.UnitY.Rotated(angle) * AimDistance);

    /// <summary>Learns a skill, or raises it, up to a level, and lets its effects load.</summary>
    public SkillBase Learn(ESkillName skill, int level = 1)
    {
        Run(() => Fight.AddSkill(skill, out _, level));
        var learned = Fight.skillManager.GetSkill(skill)!;
        Run(() => learned.UpgradToTargetLevel(level));
        Step(2);
        return learned;
    }

    /// <summary>Makes damage a matter of arithmetic.</summary>
    public Player WithoutCriticalHits() => Chain(() => Fight.playerBallAttrData.baoJiRadio = Fight.minionBallAttrData.baoJiRadio = -1);

    /// <summary>Presses on the field and drags until the aim line shows this angle.</summary>
    public Player Aim(float angle)
    {
        if (!Pointer.IsDown)
            Stage.Input.Press(Screen.Center);
        Step();
        Stage.Input.Move(AimPoint(angle));
        Step();
        return this;
    }

    /// <summary>Aims and lets go; the balls have not taken a step yet. Without an angle, the <see cref="Marksman"/> picks one.</summary>
    public Player Launch(float? angle = null)
    {
        Aim(angle ?? Marksman.BestAngle(Fight));
        Stage.Input.Release(Pointer.Position);
        WaitUntil(() => Fight.State != EFightGameState.StartDrag, seconds: 1, "the launch");
        return this;
    }

    /// <summary>Launches, and waits for the next turn or the result.</summary>
    public Player PlayRound(float? angle = null) => Launch(angle).WaitForTurn();

    /// <summary>Launches and calls the balls straight back, so that the round ends with nothing hit.</summary>
    public Player Forfeit() => Launch(0).Chain(() => Run(Fight.ForceAllBallBackToStartPos));

    /// <summary>Plays with a sensible aim, taking the skills offered, until the fight is won or lost.</summary>
    public Player PlayToEnd(int mostRounds = 400)
    {
        TakesOffers = true;
        for (WaitForTurn(); Fight.State != EFightGameState.Result; PlayRound())
        {
            if (mostRounds-- == 0)
                throw new PlayException("The fight does not end.");
        }
        return this;
    }

    /// <summary>Runs, through the opening story and the offers, until the player may aim or the fight is decided.</summary>
    public Player WaitForTurn() => Chain(() => WaitUntil(IsMyTurn, LongestRound, "the next turn"));

    /// <summary>Taps the first of these that can be tapped now, if any.</summary>
    public void TapAny(params string[] paths)
    {
        if (paths.FirstOrDefault(CanTap) is { } path)
            Tap(path);
    }

    private bool IsMyTurn()
    {
        if (Fight.State == EFightGameState.NPCStory)
            TapAny("StoryPanel/NextBtn");
        else if (Fight.State == EFightGameState.ChoiceSkill && Form<ChoiceSkillPanel>() is { } offer)
            Answer(offer);
        return Fight.State is EFightGameState.StartDrag or EFightGameState.Result && !App.IsInputBlocked;
    }

    private void Answer(ChoiceSkillPanel offer)
    {
        if (TakesOffers)
        {
            TapAny("Cards/SkillItem");
            return;
        }
        Run(() => offer.CloseSelf());
        Run(Fight.ChoiceSkillFinished);
    }
}
