/*
 * Runs a one-time tour over the loaded form. FindGuide must run first, from OnOpen, to look up the
 * guide's objects; StartGuide follows once a reply has been built into sections. From then on
 * guideIndex holds the step on show: taps on maskBtn go to AdvanceGuide, which moves it forward
 * one step at a time through ShowStep. The last step is different, since only a press of the
 * withdraw button itself ends it, through FinishGuide.
 */
using Quarnel.App.Framework.Boot;
using Quarnel.App.Framework.Events;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.CashOut;

// The first visit's guide: a spotlight on the balance, the methods, the tiers and the withdraw button in turn.
public sealed partial class NewCashOutFormCtrl
{
    private const int GuideDelayMilliseconds = 200;
    private const int ScrollDelayMilliseconds = 120;

    /// <summary>Set by whoever opens the form, right after opening it.</summary>
    [Transient]
    public bool needShowGuide;

    private SceneObject GuideRoot = null!;
    private SceneObject maskBtn = null!;
    private Transform maskPoint = null!;
    private Transform maskRect = null!;
    private SceneObject Tipe = null!;
    private Scrollbar ScrollbarV = null!;
    private GuideStep guideIndex;

    /// <summary>
    /// Declared in the order in which the tour passes through them. AdvanceGuide acts on Balance,
    /// Methods and Tiers alone, so a tap on the mask does nothing in the other states.
    /// </summary>
    private enum GuideStep
    {
        None,
        Balance,
        Methods,
        Tiers,
        Withdraw,
        Finished,
    }

    private SceneObject AccountTite => SceneObject.Require("GuideRoot/Tipe/AccountTite");

    private SceneObject BankTite => SceneObject.Require("GuideRoot/Tipe/BankTite");

    private SceneObject DanweiTite => SceneObject.Require("GuideRoot/Tipe/DanweiTite");

    private SceneObject CashBtnTite => SceneObject.Require("GuideRoot/Tipe/CashBtnTite");

    /// <summary>
    /// Needs both the stored flag and the opener's request. StartGuide clears both, so a guide that
    /// has begun is no longer due.
    /// </summary>
    private bool IsGuideDue => Data.NeedGuideCashout && needShowGuide;

    public void SetNeedShowCashoutGuide(bool show) => needShowGuide = show;

    private void FindGuide()
    {
        GuideRoot = SceneObject.Require("GuideRoot");
        maskBtn = SceneObject.Require("GuideRoot/maskBtn");
        maskPoint = SceneObject.Require("GuideRoot/maskPoint").Transform;
        maskRect = SceneObject.Require("GuideRoot/maskPoint/mask").Transform;
        Tipe = SceneObject.Require("GuideRoot/Tipe");
        ScrollbarV = SceneObject.Require<Scrollbar>("ScrollView/ScrollbarVertical");
        ShowTip(GuideStep.None);
        GuideRoot.SetActive(false);
    }

    /// <summary>
    /// Called after each good reply that reaches an open form, the midnight reload included.
    /// Clearing the flags before anything else keeps a later reply from starting the guide again,
    /// and keeps OnClose from dispatching HideCashoutGuide a second time.
    /// </summary>
    private void StartGuide()
    {
        if (!IsGuideDue)
        {
            return;
        }

        Data.NeedGuideCashout = false;
        needShowGuide = false;
        EventDispatcher.Dispatch(CashOutEventName.HideCashoutGuide);
        GuideRoot.SetActive(true);
        OneShotTimer.Start(this, GuideDelayMilliseconds, ShowBalanceStep);
    }

    private void AdvanceGuide()
    {
        if (!Main.Instance.ButtonOnclickTime())
        {
            return;
        }

        switch (guideIndex)
        {
            case GuideStep.Balance:
                CashOutStatEvent.cashout_step2.Send();
                ShowStep(GuideStep.Methods, bankRctCtrl, new Vector2(720, 225), new Vector2(0, -42));
                break;
            case GuideStep.Methods:
                CashOutStatEvent.cashout_step3.Send();
                // ShowStep copies its target's position once, so the list scrolls first and the
                // tiers step waits 120 ms before it measures.
                ScrollPastMethods();
                OneShotTimer.Start(this, ScrollDelayMilliseconds, ShowTiersStep);
                break;
            case GuideStep.Tiers:
                CashOutStatEvent.cashout_step4.Send();
                ShowWithdrawStep();
                break;
        }
    }

    /// <summary>
    /// Passes the mask's present offset back in, so the first spotlight keeps the offset laid out
    /// in the scene, while later steps set their own.
    /// </summary>
    private void ShowBalanceStep()
    {
        accountBalanceCtrl?.GuideShow();
        ShowStep(GuideStep.Balance, accountBalanceCtrl, new Vector2(720, 225), maskRect.AnchoredPosition);
    }

    private void ScrollPastMethods()
    {
        // Scrolls down by the height of the methods, where 1 is the top. With content of 1400 in a
        // view of 1000, 400 is hidden, and methods 150 high give 1 - 150 / 400 = 0.625. Methods
        // taller than the hidden part clamp to 0, the bottom. When nothing is hidden the bar stays
        // put, which also avoids dividing by zero.
        var hidden = scrollRect.Content.Size.Y - (scrollRect.Viewport ?? scrollRect.Transform).Size.Y;
        if (hidden > 0 && bankRctCtrl != null)
        {
            ScrollbarV.Value = Math.Clamp(1 - (bankRctCtrl.Transform.Size.Y / hidden), 0, 1);
        }
    }

    private void ShowTiersStep() =>
        ShowStep(GuideStep.Tiers, dangWeiRectCtr, new Vector2(720, 452), new Vector2(0, -200));

    /// <summary>
    /// Needs no spotlight: the zero size switches the mask's hole off, and the real button moves
    /// under GuideRoot to sit among the guide's own objects. With maskBtn hidden, a tap beside the
    /// button no longer advances anything.
    /// </summary>
    private void ShowWithdrawStep()
    {
        ShowStep(GuideStep.Withdraw, CashOutBtn.Transform, Vector2.Zero, new Vector2(0, 6));
        maskBtn.SetActive(false);
        CashOutBtn.Transform.SetParent(GuideRoot.Transform);
        CashOutBtn.Transform.SiblingIndex = 1;
    }

    /// <summary>
    /// Runs on each press of the withdraw button, but acts only in the last step. It hands the
    /// button back to the form before hiding GuideRoot, which would otherwise hide the button too.
    /// </summary>
    private void FinishGuide()
    {
        if (guideIndex != GuideStep.Withdraw)
        {
            return;
        }

        guideIndex = GuideStep.Finished;
        CashOutBtn.Transform.SetParent(Transform);
        CashOutBtn.Transform.SetAsLastSibling();
        GuideRoot.SetActive(false);
        CashOutStatEvent.cashout_step5.Send();
    }

    /// <summary>Midnight may have taken the target away; the step is still shown, so that the guide can end.</summary>
    private void ShowStep(GuideStep step, Component? target, Vector2 spotlightSize, Vector2 spotlightOffset)
    {
        guideIndex = step;
        // Without a target, the spotlight point and the tip stay where the step before left them.
        if (target != null)
        {
            maskPoint.Position = target.Transform.Position;
            Tipe.Transform.Position = maskPoint.Position;
        }

        // The mask is a child of maskPoint, so this offset is relative to the target's position.
        maskRect.SizeDelta = spotlightSize;
        maskRect.AnchoredPosition = spotlightOffset;
        maskRect.SceneObject.SetActive(spotlightSize != Vector2.Zero);
        ShowTip(step);
    }

    /// <summary>
    /// Lights the one tip that belongs to the step; None, which FindGuide passes, turns all four
    /// off.
    /// </summary>
    private void ShowTip(GuideStep step)
    {
        AccountTite.SetActive(step == GuideStep.Balance);
        BankTite.SetActive(step == GuideStep.Methods);
        DanweiTite.SetActive(step == GuideStep.Tiers);
        CashBtnTite.SetActive(step == GuideStep.Withdraw);
    }
}
