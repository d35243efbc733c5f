namespace Holtane.Game.Shell;

/// <summary>Shows every toast: a line rises, stays for a moment and goes. It is open for as long as the game runs.</summary>
[Template(Path.UIForm_TipsPanel)]
public sealed class TipsPanel : UGuiFormLogicBase
{
    private const int InitCount = 5;
    private const float RiseHeight = 300;
    private const float RiseSeconds = 0.5f;
    private const float StaySeconds = 1;

    /// <summary>Lifts the lines over the forms that open later in the same group, such as the tower's rewards.</summary>
    private const int AboveOtherForms = 100 * DepthFactor;

    private readonly Queue<TipsItem> m_freeQueue = new();

    protected override Node Layout() => new Widget().Ordered(AboveOtherForms);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        for (int i = 0; i < InitCount; i++)
            PutAway(NewLine());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<ShowTipsArgs>(OnShowTips);
    }

    private void OnShowTips(ShowTipsArgs args)
    {
        var line = m_freeQueue.TryDequeue(out var free) ? free : NewLine();
        line.SetData(args.msg);
        line.At(0, 0).Node.Active = true;
        line.Node.BringToFront();
        line.Node.Sequence()
            .Append(line.Node.MoveTo(new Vector2(0, RiseHeight), RiseSeconds).Eased(Ease.Linear))
            .Wait(StaySeconds)
            .Then(() => PutAway(line));
    }

    private TipsItem NewLine() => Template.Spawn<TipsItem>(Node);

    private void PutAway(TipsItem line) => m_freeQueue.Enqueue(line.Hidden());
}
