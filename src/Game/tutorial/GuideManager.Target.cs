namespace Holtane.Game.Tutorial;

// Finding what the step points at, keeping the hole on it and noticing the press.
public sealed partial class GuideManager
{
    private const float FindTargetInterval = 0.5f;

    /// <summary>How far from the middle of the screen, as a share of it, a scene object may stray before the camera follows.</summary>
    private const float CameraSlack = 0.2f;

    private static readonly string[] m_mainScreenForms =
    [
        Path.UIForm_MainPanel, Path.UIForm_MainPanelBattlePanel, Path.UIForm_ForgePanel,
        Path.UIForm_GiftPanel, Path.UIForm_EquipmentPanel, Path.UIForm_ShopPanel,
    ];

    private IGuideClickBaseCommand? m_clickCommand;
    private float m_findTargetTimer;

    /// <summary>What the showing step wants pressed, once it is found.</summary>
    public Node? targetObj { get; private set; }

    public void OnUpdate(float gameDelta)
    {
        if (!m_isInit || m_curGuideConfig is not { } step)
            return;
        if ((m_findTargetTimer += gameDelta) >= FindTargetInterval)
        {
            m_findTargetTimer = 0;
            TrackTarget(step);
        }
        if (GuideConditions.EndsInFight(step.guideSmallStepID) && GuideConditions.IsLeavingForFight)
        {
            FinishCurrentGuide();
            return;
        }
        // The press may itself have ended the step, and must not end the next one too.
        if (Pointer.WentUp && m_clickCommand?.IsClickTargetObj(isApplyClick: true) == true && m_curGuideConfig == step)
        {
            if (GuideConditions.EndsInFight(step.guideSmallStepID))
                FindTargetObj(step); // a fresh command, which passes on the next press if this one is refused
            else
                FinishCurrentGuide();
        }
    }

    /// <summary>Closes whatever lies over the main screen and its tabs.</summary>
    public void BackToBuildScene()
    {
        var covering = FormsOf(UIGroup.MainGame).Where(form => !m_mainScreenForms.Any(path => Template.Key(path) == form.AssetName));
        var rewards = FormsOf(UIGroup.TopPanel).Where(form => form.AssetName == Template.Key(Path.UIForm_GetRewardPanel));
        foreach (int serialId in covering.Concat(rewards).Select(form => form.SerialId).ToArray())
            App.UI.CloseUIForm(serialId);

        static IEnumerable<UIFormLogic> FormsOf(UIGroup group) => App.UI.GetUIGroup(group.ToString())?.Forms ?? [];
    }

    private static bool IsInterface(Node node) => node.Nearest<ScreenCanvas>() is not null;

    private static bool IsNearMiddle(Node sceneObject) =>
        App.GetCurrentScene3DCam()?.WorldToViewport(sceneObject.WorldPosition) - Anchor.Center
            is null or { X: > -CameraSlack and < CameraSlack, Y: > -CameraSlack and < CameraSlack };

    private static void Focus(Node target) => App.cameraGroup?.MoveCameraToTargetPosImmediately(target.WorldPosition);

    private void CreateCommand(TDGuideConfig step, GuidePanel overlay)
    {
        if (step.IsStory)
        {
            targetObj = overlay.juqingNextBtn;
            SetCommand(new GuideJuQingClickCommand(overlay.juqingNextBtn));
        }
        else if (step.IsClick)
            FindTargetObj(step);
    }

    // A closed form is kept for its next opening, so a target that is gone may well still exist.
    private void TrackTarget(TDGuideConfig step)
    {
        if (!step.IsClick)
            return;
        if (targetObj is { IsLive: true } target)
            UpdateMaskPosition(step, target);
        else
            FindTargetObj(step);
    }

    private void FindTargetObj(TDGuideConfig step)
    {
        targetObj = step.guideTargetPath == "" ? null : Stage.Current.Find(step.guideTargetPath);
        if (targetObj is not { } target)
        {
            guidePanel?.SetMaskLen(0);
            return;
        }
        SetCommand(target switch
        {
            Toggle toggle => new GuideToggleClickCommand(toggle),
            Button button => new GuideButtonClickCommand(button),
            _ => new Guide2DClickCommand(target),
        });
        if (step.isFocusTargetObj == 1)
            Focus(target);
        guidePanel?.UpdateMask(target, IsInterface(target), step.bubbleOffsetPos);
    }

    private void UpdateMaskPosition(TDGuideConfig step, Node target)
    {
        if (!IsInterface(target) && !IsNearMiddle(target))
            Focus(target);
        guidePanel?.UpdateMask(target, IsInterface(target), step.bubbleOffsetPos);
    }

    private void SetCommand(IGuideClickBaseCommand? command)
    {
        m_clickCommand?.OnFinished();
        m_clickCommand = command;
        m_clickCommand?.OnInit();
    }
}
