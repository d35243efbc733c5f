/*
 * Makes one shot for each enemy skill, named by its number and name. Provoke stages a small fight
 * around an enemy that has the skill, hurts it, and then tries blows, a ball or passing rounds,
 * depending on the skill, until the enemy's own action reports the use.
 */
namespace Holtane.Gallery;

/// <summary>Each enemy skill, caught just after the first enemy that carries it has used it.</summary>
internal sealed class EnemySkillAlbum : Album
{
    private const int Row = 8, Col = 3;
    private const int MostRounds = 6;

    protected override IEnumerable<Shot> Shots =>
        from skill in Enum.GetValues<EEnemySkillName>()
        select new Shot($"enemy-{(int)skill}-{skill}", player => Provoke(player, skill)) { From = () => Player.SignedIn(), Pause = 0.22f };

    private static void Provoke(Player player, EEnemySkillName skill)
    {
        // Throws if no enemy in the table carries the skill.
        var kind = TDEnemyConfigTable.dataList.First(enemy => enemy.skillID == (int)skill);
        var wave = Wave.Of((Wave.Boar, 3, 0), (Wave.Boar, 5, 7), (Wave.Boar, Row - 1, Col + 1), (kind.id, Row, Col));
        player.StartFight(wave with { Level = 200, AdvanceEvery = 0 });
        var carrier = player.BrickAt(Row, Col);
        bool isUsed = false;
        // Subscribed before the first damage, so that a skill set off by being hurt is noticed
        // too.
        carrier.OnUseSkillAction += _ => isUsed = true;
        // The carrier is dealt 45% of its full health and the boar at (3, 0) 80%.
        foreach (var hurt in (DataBricks[])[carrier, player.BrickAt(3, 0)])
            player.Run(() => hurt.ReduceHP(ESkillName.PlayerNormalAttack, hurt.totalHP * (hurt == carrier ? 0.45f : 0.8f), default));

        // A guard shows when it is struck, a parasol when a ball hits it, and the rest as rounds go by.
        if (carrier.singleDirDefAttackEdge != EGridEdge.None || skill == EEnemySkillName.SkillPiCaoRouHou)
            player.Run(() => StrikeEverySide(carrier, player.Fight.playerBallAttrData));
        if (skill == EEnemySkillName.SkillGeiWoDaHuiQu)
            player.Launch(player.AngleTo(carrier.posWS)).WaitUntil(() => isUsed);
        // Skipped when the skill has already been used. After six rounds without it the method
        // simply returns.
        for (int round = 0; round < MostRounds && !isUsed; round++)
            player.WaitForTurn().Forfeit().WaitUntil(() =>
                isUsed || player.Fight.State is EFightGameState.ChoiceSkill or EFightGameState.StartDrag);
    }

    private static void StrikeEverySide(DataBricks brick, DataBallAttr attributes)
    {
        // The hit points lie one unit from the centre at four right angles, so one of them falls
        // on each side.
        foreach (int angle in (int[])[0, 90, 180, 270])
            brick.Damage(ESkillName.PlayerNormalAttack, 10, attributes, hitPos: brick.posWS + Vector2.UnitX.Rotated(angle));
    }
}
