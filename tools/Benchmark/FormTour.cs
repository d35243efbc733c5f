/*
 * Drives a scripted player through the game's forms while FormFigures times the frames that pass.
 * OpenEveryFormTwice must run first, since it boots the player and sets up the account;
 * OpenLongList then fills the bag and ScrollLongList flings through it. Underneath, Follow taps
 * controls, Show opens a form by its path, and CloseDialogs clears up. Linger after an opening
 * lets its watched frames pass before the next step.
 */
using Holtane.Gallery;

namespace Holtane.Benchmark;

/// <summary>A walk through every form of the game, with an account in the middle of the campaign.</summary>
internal sealed class FormTour(WindowedGame game)
{
    /// <summary>
    /// WindowedGame also sets the server's bag size to this, so the bag has room for the whole
    /// list.
    /// </summary>
    public const int Pieces = 2000;

    private const int Level = 12;

    private static readonly TimeSpan m_typingTime = TimeSpan.FromSeconds(2);

    /// <summary>The taps that lead from the main screen through its forms.</summary>
    private static readonly string[] m_routes =
    [
        "StrengthBtn", "PatrolBtn", "DailyCheckBtn", "RewardBtn", "AchievementBtn", "FightLevelRewardBtn", "HeadBtn PrivacyBtn",
        "MailBtn MailItem", "ClimbTowerBtn RuleBtn", "ClimbTowerBtn Floor8/ClimbTowerFloorRewardItem/OpenBtn",
        "ClimbTowerBtn ClimbTowerTeamHeadItem", "RuneBtn List/Content/1", "RuneBtn ReforgeBtn SettingBtn", "RuneBtn ReforgeBtn InfoBtn",
        "WeaponToggle List/Content/0", "WeaponToggle HeChengBtn", "ForgeToggle InfoBtn", "GiftToggle 5/MainGift", "ShopToggle",
    ];

    private readonly Player m_player = game.Player;

    public void OpenEveryFormTwice()
    {
        m_player.Boot();
        Linger();
        Thread.Sleep(m_typingTime);
        Accounts.MidCampaign(m_player).ReportClimb(floor: 3).RivalClimbs("对手", floor: 5);
        // The second lap gives the second openings, which FormFigures holds to a tighter limit
        // than the first.
        for (int lap = 0; lap < 2; lap++)
        {
            VisitMainScreen();
            VisitPopups();
            VisitFight();
            SignOutAndIn();
        }
    }

    public void OpenLongList()
    {
        var kinds = TDEquipmentConfigTable.dataList;
        // Goes round the equipment kinds in batches of at most 50, the last one cut to fit: at
        // 1990 pieces it gives 10.
        for (int kind = 0; m_player.Equipment.Count < Pieces; kind++)
            m_player.GiveEquipment(kinds[kind % kinds.Count].iD, count: Math.Min(50, Pieces - m_player.Equipment.Count));
        Follow("WeaponToggle");
    }

    public void ScrollLongList()
    {
        var list = m_player.FindAll("Bag/List").Single().WorldRect;
        for (int fling = 0; fling < 12; fling++)
        {
            m_player.Drag(list.Center - list.Size * Vector2.UnitY * 0.4f, list.Center + list.Size * Vector2.UnitY * 0.4f);
            Linger();
        }
    }

    /// <summary>
    /// The forms listed here survive CloseDialogs; one that must stay open while dialogs are
    /// cleared belongs in this list.
    /// </summary>
    private static bool IsDialog(UIFormLogic form) =>
        form is not (MainPanel or TabPage or TipsPanel or GuidePanel or FightPanel or FightGameSkillTipsPanel);

    private void VisitMainScreen()
    {
        foreach (string route in m_routes)
        {
            Follow(route);
            CloseDialogs();
            // The next route starts from the battle tab, so if its panel is missing or not live
            // after this one, a tap leads back.
            if (m_player.Form<MainPanel_BattlePanel>()?.Node.IsLive != true)
                Follow("FightToggle");
        }
    }

    private void VisitPopups()
    {
        List<RewardDataBase> rewards = [.. m_player.Equipment.Take(7)
            .Select(piece => new RewardEquipmentData(piece.equipmentID, piece.equipmentQuality))];
        Show(Path.UIForm_GetRewardPanel, new GetRewardPanelData { rewardDataList = rewards }, then: "CommonItem");
        Show(Path.UIForm_ConfirmPanel, new ConfirmPanelData("提示", "是否花费10金条刷新商店？"));
        Show(Path.UIForm_NoticePanel, new NoticePanelData { dataList = [new() { title = "江湖快报", content = "少侠，欢迎踏入江湖！" }] });
        Show(Path.UIForm_LevelUpPanel, LevelUpPanelData.Between(Level, Level + 2, UIGroup.MainGame));
        Show(Path.UIForm_TestPanel);
        Show(GreenHandChoosePanel.AssetPath);
    }

    private void VisitFight()
    {
        m_player.SetEnergy(GameSetting.maxStrength).StartLevel(Level);
        Linger();
        Show(Path.UIForm_ChoiceSkillPanel, group: UIGroup.FightGame);
        Show(Path.UIForm_NPCStoryPanel, new StoryPanelData(EStoryPosition.Start, "101"), UIGroup.FightGame);
        Show(Path.UIForm_BossEnterPanel, group: UIGroup.FightGame);
        Follow("PauseBtn ContinueBtn");
        // Taking all of the home's hp at once, without dodging, brings on FailPanel without
        // playing the level out.
        m_player.Run(() => m_player.Fight.AddHomeHP(-m_player.Fight.homeData.hp, isApplyDodge: false));
        m_player.WaitFor<FailPanel>();
        Linger();
        m_player.ReturnToMainScreen().StartLevel(1);
        // The fight's own frames go undrawn to save time; drawing resumes at the result, so that
        // the victory form is timed with its picture.
        game.Draws = () => m_player.Fight.State == EFightGameState.Result;
        m_player.PlayToEnd().WaitFor<VectoryPanel>();
        game.Draws = () => true;
        Linger();
        m_player.ReturnToMainScreen();
        CloseDialogs();
    }

    private void SignOutAndIn()
    {
        m_player.Run(() => App.ChangeScene(ChangeSceneData.ToLogin(Scenes.MAIN_GAME)));
        m_player.WaitFor<LoginPanel>();
        Linger();
        m_player.SignIn();
        CloseDialogs();
    }

    private void Follow(string route)
    {
        // An empty route has no controls left after the split, so Show without a follow-up taps
        // nothing.
        foreach (string control in route.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            m_player.Tap(control).Settle();
            Linger();
        }
    }

    private void Show(string path, object? data = null, UIGroup group = UIGroup.MainGame, string then = "")
    {
        var form = m_player.Open<UIFormLogic>(path, data, group);
        Linger();
        Follow(then);
        m_player.Run(() => App.UI.CloseUIForm(form));
        CloseDialogs();
    }

    private void CloseDialogs()
    {
        // ToList copies the forms first, so closing them cannot disturb the loop.
        foreach (var form in App.UI.OpenForms.Where(IsDialog).ToList())
            m_player.Run(() => App.UI.CloseUIForm(form));
        m_player.Step(2);
    }

    private void Linger() => m_player.Step(FormFigures.WatchedFrames);
}
