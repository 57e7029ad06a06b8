using System.Globalization;
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.UI;
using Quarnel.App.Framework.Events;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Rewards.Economy;

namespace Brindle.Game.Scenes;

/// <summary>
/// The scene in which a level is played. This file starts and resets levels; the board, the boosters and the way a
/// level ends are in the files of the same name under Board, Boosters and Flow.
/// </summary>
public partial class GameScene : BaseScene
{
    // As the other ways back to the map.
    private const float LeaveSeconds = 0.6f;
    private static readonly Color LeaveColor = Color.FromBytes(0x14, 0x16, 0x4A);

    public GamePools gamePools = null!;
    public GameUi gameUi = null!;
    public Template goalPrefab = null!;
    public ObjectPool scoreTextPool = null!;
    public List<AudioClip> gameSounds = [];

    public Level level = null!;

    public GameState gameState { get; } = new();

    /// <summary>The scene's own copy, read anew with every level.</summary>
    public GameConfiguration gameConfig { get; private set; } = null!;

    public bool gameStarted { get; private set; }

    public bool gameFinished { get; private set; }

    /// <summary>Whether a tap on the board counts now.</summary>
    public bool IsTakingTaps => gameStarted && !gameFinished && !currentlyAwardingBoosters && currentPopups.Count == 0;

    private static QuarnelManager Manager => QuarnelManager.instance;

    public void NextLevel()
    {
        Manager.SelectLevel(Manager.lastSelectedLevel + 1);
        LoadSelectedLevel();
    }

    public void RestartGame()
    {
        ResetLevelData();
        CreateBackgroundTiles();
    }

    /// <summary>Builds the level's board afresh, for a life, and announces its goals.</summary>
    public void ResetLevelData()
    {
        // Whatever the last attempt left running must not act on this one.
        StopAllRoutines();
        EndBoosterMode();
        ResetHint();
        gameStarted = gameFinished = currentlyAwardingBoosters = applyingPenalty = false;
        Manager.livesSystem.RemoveLife();

        gameState.Reset();
        gameUi.Leave();
        gameUi.limitText.Text = "";
        gameUi.progressBar.Fill(level.score1, level.score2, level.score3);
        UpdateScore(0);

        BuildBoard();
        OpenPopup<LevelGoalsPopup>(LevelGoalsPopup.Path, popup => popup.SetGoals(level.goals));
    }

    public void OnSettingsButtonPressed()
    {
        if (currentPopups.Count == 0)
        {
            // Without its settings, the level still offers its way out.
            if (!OpenPopup<InGameSettingsPopup>("Popups/InGameSettingsPopup"))
            {
                OpenPopup<Popup>(ExitGamePopup.Path);
            }
        }
        else if (currentPopups[^1].GetComponent<Popup>() is not (NoMovesOrTimePopup or EndGamePopup))
        {
            // A click acts a moment after the tap. The popup that ends a level may have opened by then, and without it
            // the player could not go on.
            CloseCurrentPopup();
        }
    }

    /// <summary>Sends a statistics event with the level's number.</summary>
    public void Report(APIstatEvent statEvent) =>
        RevirOrurAdu.DataAPI(statEvent.ToString(), level.id.ToString(CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        mainCamera = Camera.Main!;
        SoundManager.instance.AddSounds(gameSounds);
        AddListener();
        LoadSelectedLevel();
    }

    protected override void OnDestroy()
    {
        SoundManager.instance.RemoveSounds(gameSounds);
        RemoveListener();
    }

    private static void Play(string sound) => SoundManager.instance.PlaySound(sound);

    private void LoadSelectedLevel()
    {
        VuvudAdu.ShowBannerAds();
        gameConfig = GameConfiguration.Load();
        if (Level.LoadOrReport(Manager.lastSelectdLevelConfig) is not { } loaded || !LevelGoalsPopup.CanOpen())
        {
            // Nothing has been taken for the level yet, so the way back costs nothing. The map walks the avatar on
            // from the level that was played last.
            if (level is not null)
            {
                Manager.SelectLevel(level.id);
            }

            LeaveToMap();
            return;
        }

        level = loaded;
        level.id = Manager.lastSelectedLevel;
        RestartGame();
        SetPurchasableBoostersData();
        Report(APIstatEvent.show_game_start);
    }

    /// <summary>
    /// Goes back to the map as the popups' buttons do; nothing is taken or given for it. False when the map is damaged:
    /// a toast says so, and the player stays.
    /// </summary>
    public static bool LeaveToMap()
    {
        if (!Transition.LoadLevel("LevelScene", LeaveSeconds, LeaveColor))
        {
            return false;
        }

        BackgroundMusic.instance.PlayBackGroundMusic(false);
        return true;
    }

    private void AddListener()
    {
        EventDispatcher.AddMessageListener(CashOutEventName.OpenChestViewHide, OpenWinPopup);
        EventDispatcher.AddMessageListener(EventName.LightingDestory, OnLightningStrike);
        EventDispatcher.AddMessageListener(EventName.ColorBombFinish, OnLightningFinished);
    }

    private void RemoveListener()
    {
        EventDispatcher.RemoveMessageListener(CashOutEventName.OpenChestViewHide, OpenWinPopup);
        EventDispatcher.RemoveMessageListener(EventName.LightingDestory, OnLightningStrike);
        EventDispatcher.RemoveMessageListener(EventName.ColorBombFinish, OnLightningFinished);
    }
}
