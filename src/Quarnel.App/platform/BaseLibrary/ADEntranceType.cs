namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>Where the game asks for an ad. Sent by value name.</summary>
public enum ADEntranceType
{
    reward_lives_add,
    reward_game_continue,
    inter_fail,
    banner_ads,
}
