/*
 * Keeps the one number that limits a level, which counts moves or seconds depending on the level's
 * limit type. StartGame and Continue grant it through GrantLimit, and SetLimit keeps the label in
 * step. In a timed level a countdown routine lowers it each second and calls CheckEndGame at zero.
 * A penalty stops that countdown, runs the number down quickly and then resumes it.
 */
using System.Collections;
using Brindle.Game.Common;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Scenes;

// The moves or seconds that a level allows.
public partial class GameScene
{
    private const int MovesTextId = 40;
    private const int TimeTextId = 41;

    private Routine? countdownRoutine;
    private Routine? _penaltyRoutine;
    private bool applyingPenalty;

    /// <summary>The moves or seconds left.</summary>
    public int currentLimit { get; private set; }

    private bool IsTimed => level.limitType == LimitType.Time;

    public void StartGame()
    {
        var title = gameUi.limitTitleText;
        title.Text = ResManager.GetGameLocalizationStringById(IsTimed ? TimeTextId : MovesTextId, title);
        gameUi.SetGoals(level.goals, goalPrefab);
        gameUi.Enter(level.tip);
        GrantLimit(level.limit);
        gameStarted = true;
    }

    /// <summary>Lets a failed level go on with extra moves or seconds.</summary>
    public void Continue()
    {
        // Must be cleared before GrantLimit, because ResumeCountdown starts nothing while the game
        // counts as finished.
        gameFinished = false;
        GrantLimit(IsTimed ? gameConfig.numExtraTime : gameConfig.numExtraMoves);
    }

    /// <summary>
    /// Time is shown as minutes and seconds, so 125 reads 02:05; the minutes wrap at 60.
    /// </summary>
    public void UpdateLimitText() => gameUi.limitText.Text = IsTimed
        ? string.Format("{0:D2}:{1:D2}", currentLimit / 60 % 60, currentLimit % 60)
        : currentLimit.ToString();

    public void ApplyPenalty()
    {
        // A penalty that arrives while another is still running down is dropped, not added.
        if (!applyingPenalty && level.penalty > 0)
        {
            applyingPenalty = true;
            _penaltyRoutine = StartRoutine(AnimateLimitDown(level.penalty));
        }
    }

    private IEnumerator StartCountdown()
    {
        while (currentLimit > 0)
        {
            // The second is taken before the wait, so a grant of 60 shows 59 at once, and zero
            // stays for a second before the end check.
            SetLimit(currentLimit - 1);
            yield return Wait.Seconds(1);
        }

        CheckEndGame();
    }

    private IEnumerator AnimateLimitDown(int penalty)
    {
        // The countdown takes the penalty's last second as it resumes.
        countdownRoutine?.Stop();
        // With 30 seconds and a penalty of 5 this stops at 26, and the resumed countdown makes it
        // 25; 20 moves go straight to 15. It never falls below zero.
        var end = Math.Max(0, currentLimit - penalty + (IsTimed ? 1 : 0));
        while (currentLimit > end)
        {
            SetLimit(currentLimit - 1);
            yield return Wait.Seconds(0.1f);
        }

        applyingPenalty = false;
        ResumeCountdown();
    }

    private void GrantLimit(int limit)
    {
        SetLimit(limit);
        ResumeCountdown();
    }

    private void SetLimit(int limit)
    {
        currentLimit = limit;
        UpdateLimitText();
    }

    private void ResumeCountdown()
    {
        // Stops the earlier countdown first, as two at once would take two seconds for each one
        // that passes.
        countdownRoutine?.Stop();
        if (IsTimed && !gameFinished)
        {
            countdownRoutine = StartRoutine(StartCountdown());
        }
    }
}
