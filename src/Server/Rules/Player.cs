using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>One account during one request: its state brought up to the present, and the rules that act on it.</summary>
internal sealed class Player
{
    public Player(World world, Account account, Climbs climbs)
    {
        StateCheck.Require(world.Tables, account);
        World = world;
        Identity = account;
        Climbs = climbs;
        Achievements = new AchievementRules(this);
        ClockTime = world.Clock.GetUtcNow().ToUnixTimeSeconds();
        Now = Math.Max(ClockTime, account.LastChange);
        Account.CatchUp();
    }

    public World World { get; }
    public Account Identity { get; }
    public Climbs Climbs { get; }
    public PlayerState State => Identity.State;

    /// <summary>What the clock says, in unix seconds.</summary>
    public long ClockTime { get; }

    /// <summary>The account's time. It waits for a clock that was set back, so that no hour is ever paid twice.</summary>
    public long Now { get; }

    public AccountRules Account => new(this);
    public AchievementRules Achievements { get; }
    public BagRules Bag => new(this);
    public ChallengeRules Challenges => new(this);
    public CheatRules Cheats => new(this);
    public CheckInRules CheckIn => new(this);
    public EnergyRules Energy => new(this);
    public EquipmentRules Equipment => new(this);
    public FightRules Fights => new(this);
    public ForgeRules Forge => new(this);
    public LevelRules Levels => new(this);
    public MailRules Mail => new(this);
    public MergeRules Merges => new(this);
    public PatrolRules Patrol => new(this);
    public RuneRules Runes => new(this);
    public ShopRules Shop => new(this);
    public TalentRules Talents => new(this);
    public TowerRules Tower => new(this);
}
