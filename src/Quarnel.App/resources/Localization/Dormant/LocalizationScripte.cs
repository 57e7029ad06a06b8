namespace Quarnel.App.Resources.Localization.Dormant;

/// <summary>
/// Fills its object's label from one of fifteen keys, once, when it starts. Any other key empties it.
/// </summary>
public sealed class LocalizationScripte : Component
{
    private static readonly string[] Keys =
    [
        "phone_task_get_done", "phone_spin_pop_nobody_button", "phone_page_title", "phone_spin_pop_nobody_title",
        "phone_spin_pop_nobody_tips", "game_failpage_adbutton", "phone_mygift_redeem_pop_title", "phone_guide_step2",
        "phone_guide_step1", "phone_page_title_gift", "phone_mygift_redeem_pop_2", "phone_mygift_redeem_pop_3",
        "phone_mygift_redeem_pop_1", "phone_spin_run_button", "phone_spin_pop_get",
    ];

    public string KeyStr = "";

    public string GetString() => Keys.Contains(KeyStr) ? ResManager.GetTextById(KeyStr) : "";

    protected override void OnStart()
    {
        if (KeyStr.Length > 0)
        {
            RequireComponent<Label>().Text = GetString();
        }
    }
}
