/*
 * Lists the events that CashOutStatistics reports through ToString, so renaming a member changes
 * what is sent, while reordering them does not.
 */
namespace Quarnel.App.Rewards.Economy;

/// <summary>The economy's statistics events. Sent by value name.</summary>
public enum CashOutStatEvent
{
    cashout_step1,
    cashout_step2,
    cashout_step3,
    cashout_step4,
    cashout_step5,
    first_withdraw_success,
    click_cashout_entrance,
    show_newplayer_chest,
    show_chest,
    show_chest_never_got_userdata,
    click_chest_ad,
    chest_ad_success,
    click_chest_nothanks,
    get_chest_reward,
    pass_level,
    account_format_error,
}
