/*
 * Holds the paths of forms as compile-time constants, with no state or logic. The compiler copies
 * a constant's value into the code that uses it, so another assembly keeps the old path until it
 * is rebuilt.
 */
namespace Quarnel.App.UI.Controllers;

/// <summary>The paths of the framework's forms.</summary>
public static class UIFormName
{
    /// <summary>
    /// These three paths have no folder, while those below start with "Form/". The prefix is part
    /// of the value, and nothing here adds it.
    /// </summary>
    public const string Canvas_Log = "Canvas_Log";
    public const string Canvas_Debug = "Canvas_Debug";
    public const string Canvas_Test = "Canvas_Test";
    public const string Canvas_LoadingForm = "Form/Canvas_LoadingForm";

    // No screen of this game opens these.
    public const string Canvas_SettingForm = "Form/Canvas_SettingForm";
    /// <summary>
    /// Each constant is named after the last part of its path, but only the string counts at run
    /// time: renaming the constant does not change the path.
    /// </summary>
    public const string Canvas_GamePlayForm = "Form/Canvas_GamePlayForm";
    public const string Canvas_SelectGameForm = "Form/Canvas_SelectGameForm";
    public const string Canvas_RedeemDiamondForm = "Form/Canvas_RedeemDiamondForm";
    public const string Canvas_RedeemSkinForm = "Form/Canvas_RedeemSkinForm";
    public const string Canvas_RedeemAccountForm = "Form/Canvas_RedeemAccountForm";
    public const string Canvas_RedeemRule = "Form/Canvas_RedeemRule";
    public const string Canvas_GameFail = "Form/Canvas_GameFail";
    public const string Canvas_GameRestart = "Form/Canvas_GameRestart";
    public const string Canvas_NewUserReward = "Form/Canvas_NewUserReward";
    public const string Canvas_Greater128LotteryReward = "Form/Canvas_Greater128LotteryReward";
    public const string Canvas_Greater128Reward = "Form/Canvas_Greater128Reward";
    public const string Canvas_NewCube = "Form/Canvas_NewCube";
    public const string Canvas_NewCubeReward = "Form/Canvas_NewCubeReward";
    public const string Canvas_NewCubeLotteryReward = "Form/Canvas_NewCubeLotteryReward";
    public const string Canvas_RewardCard = "Form/Canvas_RewardCard";
    public const string Canvas_RewardMoreCard = "Form/Canvas_RewardMoreCard";
}
