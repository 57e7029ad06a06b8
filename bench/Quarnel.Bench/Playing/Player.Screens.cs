using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.App.Framework.Player;
using Quarnel.App.Rewards.Economy;
using Quarnel.Engine.Scenes;

namespace Quarnel.Bench.Playing;

// The way through the game's screens.
internal sealed partial class Player
{
    public const string Chest = "Canvas_OpenChestForm";

    public void WaitForHome()
    {
        WaitUntil(() => World.Find("PlayButton") is { } button && IsReachable(button));
        Wait(0.5f);
    }

    /// <summary>Returns when the player's avatar stands on the map.</summary>
    public void WaitForMap() => WaitUntil(() => World.FindComponent<LevelAvatar>() is not null);

    /// <summary>Loads the map without the fade, whose length is a matter of taste.</summary>
    public void OpenMapWithoutChest()
    {
        PlayerData.Intance.NewUserReward = false;
        World.LoadScene("LevelScene");
        Step();
        WaitForMap();
    }

    /// <summary>Opens the chest that greets a new player on the map, and sends away the guide that follows.</summary>
    public void OpenFirstChest()
    {
        WaitUntil(() => World.Find(Chest) is not null && CashOutData.Instance.EverGotUserData);
        Press(Chest + "/OpenBtn/Face");
        WaitUntil(() => World.Find(Chest) is null);
        Wait(0.5f);
        if (World.Find("GuideMask/DismissButton") is not null)
        {
            Press("GuideMask/DismissButton");
        }
    }

    /// <summary>From the map to a board that takes taps.</summary>
    public GameScene StartNextLevel()
    {
        var button = World.FindComponents<LevelButton>().Find(it => it.numLevel == SavedGame.NextLevel)!.SceneObject;
        WaitUntil(() => IsReachable(button));
        Tap(PointOf(button));
        Press("StartGamePopup/Panel/Play/PlayButton");
        WaitUntil(() => World.FindComponent<GameScene>() is { IsTakingTaps: true });
        Wait(0.5f);
        return World.FindComponent<GameScene>()!;
    }
}
