namespace Holtane.Game.Screens;

/// <summary>The day's refills of energy ("strength"): some free, some for gold bars.</summary>
public sealed partial class EnergyPanel : ClosableForm
{
    private const int FreeRefill = 0, BoughtRefill = 1;

    private static int FreeLeft => App.saveSystem.GetRecoverStrengthRemainADCount();

    private static int BoughtLeft => App.saveSystem.GetRecoverStrengthRemainBuyCount();

    /// <summary>Opens the form when a request was refused for want of energy and a refill is left today.</summary>
    public static void OfferIfShort(S2C_DataBase? reply)
    {
        if (reply?.Result == EReplyCode.EnergyShort && (FreeLeft > 0 || BoughtLeft > 0))
            App.OpenUIForm(Path.UIForm_EnergyPanel, UIGroup.MainGame);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_freeStrengthBtn.Clicked += LookADRecoverStrength;
        m_buyStrengthBtn.Clicked += BuyRecoverStrength;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnStrengthChangeArgs>(_ => ShowRefillsLeft());
        ShowRefillsLeft();
    }

    private static void ShowLeft(int left, Label countText, Button button)
    {
        countText.Text = $"今日次数（{left}/{ServerTerms.RefillsPerDay}）";
        button.Gray = left <= 0;
    }

    private void ShowRefillsLeft()
    {
        ShowLeft(FreeLeft, m_freeCountText, m_freeStrengthBtn);
        ShowLeft(BoughtLeft, m_bugCountText, m_buyStrengthBtn);
    }

    /// <summary>The free refill; despite its name, there is no advert to look at.</summary>
    private void LookADRecoverStrength() => RecoverStrength(FreeRefill, FreeLeft);

    private void BuyRecoverStrength() => RecoverStrength(BoughtRefill, BoughtLeft);

    private void RecoverStrength(int type, int left)
    {
        if (left > 0)
            Busy.Run(() => App.networkUtils.RecoverStrengthByType(type));
        else
            App.ShowTips("今天次数用完啦");
    }
}
