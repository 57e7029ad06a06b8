namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>The game's statistics events. Sent by value name.</summary>
public enum APIstatEvent
{
    start_time,
    show_gameloading_page,
    show_home_page,
    click_start_game,
    show_game_start,
    show_game_success,
    show_energy_popup,
    click_energy_ad,
    show_fail_page,
    click_fail_revive,
    click_share,
}
