namespace Holtane.Game.Fight;

/// <summary>The home line: its hit points, and the bonuses that belong to no ball.</summary>
public sealed class HomeData
{
    public HomeData() => Relife();

    public int startHP => GameSetting.playerStartHP;

    public int hp
    {
        get;
        set
        {
            int change = value - field;
            field = value;
            App.Event.FireNow(this, OnHomeHPChangeArgs.Create((this, change)));
        }
    }

    /// <summary>How many rounds earlier the first skill offer comes.</summary>
    public int firstChoicesSkillInAdvanceRound { get; set; }

    /// <summary>The chance that a loss of hit points is dodged.</summary>
    public float dodgeRadio { get; private set; }

    /// <summary>The chance that a chosen skill gains an extra level.</summary>
    public float skillUpgradTwoLevelRadio { get; private set; }

    public void AddDodgeRadio(float value) => dodgeRadio += value;

    public void AddSkillUpgradTwoLevelRadio(float value) => skillUpgradTwoLevelRadio += value;

    public void Relife() => hp = startHP;
}
