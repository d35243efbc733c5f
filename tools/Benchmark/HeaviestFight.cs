namespace Holtane.Benchmark;

/// <summary>A full board that does not break, sixty balls that all stay in the air, six skills at their highest level, speed 1.5.</summary>
internal static class HeaviestFight
{
    private const int Balls = 60;
    private const int Rows = 11;
    private const int PassedLevels = 12;

    private static readonly ESkillName[] m_skills =
    [
        ESkillName.SkillBaoYuLiHuaZhen, ESkillName.SkillHeiHuoYao, ESkillName.SkillHuanYingXiangLian,
        ESkillName.SkillQiBaoFu, ESkillName.SkillYuLeiShu, ESkillName.SkillFeiDaoGongFa,
    ];

    /// <summary>From the title screen to the first turn.</summary>
    public static Player Start(Player player)
    {
        var fight = player.Boot().SignInAsVeteran(PassedLevels).StartFight(FullBoard()).Fight;
        while (fight.GetAllDataBall().Count < Balls)
            player.Run(() => fight.AddDataBallAndCreateEntity());
        fight.minionBallAttrData.UpdateCantDeadCount(Balls);
        fight.minionBallAttrData.maxHitCount = Balls;
        foreach (var skill in m_skills)
            player.Learn(skill, TDSkillConfigTable.Require((int)skill).maxLevel);
        player.Run(fight.ChangeGameSpeed);
        return player;
    }

    /// <summary>Flat and steep launches, to either side.</summary>
    public static float AngleOf(int round) => (round % 2 == 0 ? 1 : -1) * (70 - 15 * (round % 3));

    private static Wave FullBoard()
    {
        var kinds = TDEnemyConfigTable.dataList.Where(enemy => enemy is { row: 1, col: 1, skillID: 0, isRandom: 0 }).ToList();
        var cells = Wave.Rows(Wave.Boar, [.. Enumerable.Range(1, Rows)]).Enemies;
        return new Wave([.. cells.Select((cell, index) => cell with { Enemy = kinds[index % kinds.Count].id })]).AsTargets();
    }
}
