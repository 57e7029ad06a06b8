using System.Collections;
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Quarnel.App.Framework.Events;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Rewards.Chest;
using Quarnel.App.Rewards.Economy;

namespace Brindle.Game.Scenes;

// How a level is won or lost.
public partial class GameScene
{
    private const float endGamePopupDelay = 0.75f;

    /// <summary>
    /// While the moves left over go off as boosters, there are no taps, chains, goal updates or end checks.
    /// </summary>
    public bool currentlyAwardingBoosters { get; private set; }

    /// <summary>The goals come before the limit, so a last move that completes them wins.</summary>
    public void CheckEndGame()
    {
        if (currentlyAwardingBoosters || gameFinished)
        {
            return;
        }

        if (level.goals.TrueForAll(goal => goal.IsComplete(gameState)))
        {
            EndGame();
            RecordWin();
            gameUi.tip.Hide();
            var hasAward = !IsTimed && level.awardBoostersWithRemainingMoves && currentLimit > 0;
            StartRoutine(hasAward ? AwardBoosters() : OpenWinPopupAsync());
        }
        else if (currentLimit == 0)
        {
            EndGame();
            StartRoutine(OpenNoMovesOrTimePopupAsync());
        }
    }

    public void EndGame()
    {
        CloseOverlays();
        gameFinished = true;
        applyingPenalty = false;
        countdownRoutine?.Stop();
        _penaltyRoutine?.Stop();
        EndBoosterMode();
        ResetHint();
    }

    /// <summary>The win popup follows when the chest has gone, or at once if the chest cannot open.</summary>
    public void OpenCheast()
    {
        VuvudAdu.HideBannerAds();
        CloseOverlays();
        if (!ChestOpening.TryOpen())
        {
            OpenWinPopup();
        }
    }

    /// <summary>
    /// Saves the result, then shows it. When the popup is damaged, a toast names it and the player goes back to the
    /// map with the result kept.
    /// </summary>
    public void OpenWinPopup()
    {
        var stars = level.StarsFor(gameState.score);
        SavedGame.RecordResult(level.id, stars, gameState.score);
        if (!OpenPopup<WinPopup>("Popups/WinPopup", popup =>
            {
                popup.SetStars(stars);
                ShowResult(popup);
            }))
        {
            LeaveToMap();
        }
    }

    public void OpenLosePopup() => OpenPopup<LosePopup>("Popups/LosePopup", ShowResult);

    /// <summary>When the popup is damaged, a toast names it, and the lost level ends on the map.</summary>
    public void OpenNoMovesOrTimePopup()
    {
        if (!OpenPopup<NoMovesOrTimePopup>("Popups/NoMovesOrTimePopup", popup => popup.SetGameScene(this)))
        {
            LeaveToMap();
        }
    }

    /// <summary>Whether the player has a life for another attempt. If not, the lives popup opens.</summary>
    public bool HasLifeOrOffersOne()
    {
        if (SavedGame.Lives == 0)
        {
            OpenPopup<BuyLivesPopup>(BuyLivesPopup.Path);
        }

        return SavedGame.Lives > 0;
    }

    private void OpenWinPopup(Notification notification) => OpenWinPopup();

    private void ShowResult(EndGamePopup popup)
    {
        popup.SetLevel(level.id);
        popup.SetScore(gameState.score);
        popup.SetGoals(gameUi.goalUi.group.SceneObject);
    }

    private void RecordWin()
    {
        // Kept at once, so that a game ended during the bonus or the chest keeps the win's stars; the win popup then
        // keeps the final score, which only the best of the two outlasts.
        SavedGame.RecordResult(level.id, level.StarsFor(gameState.score), gameState.score);
        Manager.livesSystem.AddLife();
        Manager.unlockedNextLevel = level.id == SavedGame.NextLevel;
        if (Manager.unlockedNextLevel)
        {
            SavedGame.NextLevel = level.id + 1;
            CashOutData.Instance.PassLevel = level.id;
        }
    }

    /// <summary>
    /// Takes down what lies over the board, such as the settings: the popups of the end would stack over it, and it
    /// would still cover the board when the level goes on.
    /// </summary>
    private void CloseOverlays() => currentPopups.ToList().ForEach(popup => popup.RequireComponent<Popup>().Close());

    private IEnumerator OpenWinPopupAsync()
    {
        yield return Wait.Seconds(endGamePopupDelay);
        OpenCheast();
    }

    // The overlays are closed again here and before the chest, as the settings may have been opened meanwhile.
    private IEnumerator OpenNoMovesOrTimePopupAsync()
    {
        yield return Wait.Seconds(endGamePopupDelay);
        CloseOverlays();
        OpenNoMovesOrTimePopup();
    }

    private IEnumerator AwardBoosters()
    {
        yield return Wait.Seconds(1);
        OpenPopup<BoosterAwardPopup>("Popups/BoosterAwardPopup");
        yield return Wait.Seconds(BoosterAwardPopup.Seconds);
        currentlyAwardingBoosters = true;

        while (currentLimit > 0 && DrawAwardCell() is { } idx)
        {
            tileEntities[idx]?.ReturnToPool();
            CreateBooster(level.awardedBoosterType, idx);
            Play("BoosterAward");
            SetLimit(currentLimit - 1);
            yield return Wait.Seconds(0.25f);
        }

        while (tileEntities.Find(IsBoosterBlock) is { } booster)
        {
            DestroyBooster(booster);
            yield return Wait.Seconds(0.5f);
        }

        OpenCheast();
    }

    /// <summary>A random cell that is empty or holds a colour block; null when there is none.</summary>
    private int? DrawAwardCell()
    {
        var usable = Enumerable.Range(0, tileEntities.Count)
            .Where(idx => tileEntities[idx] is null || IsColorBlock(tileEntities[idx]))
            .ToList();
        return usable.Count > 0 ? usable[Rng.Range(0, usable.Count)] : null;
    }
}
