/*
 * Maps one record of the language table, where a row stands for a language and a column for a text
 * key, the reverse of t_CashOutLanguage. XlsxData.GetLanguageTableById deserializes the list on
 * its first call, caches it by id and returns the row, from which TextRows.Cell can then read a
 * text by property name. The ProtoMember numbers decide which stored value lands in which
 * property, and the property names decide which key finds it. The class name matters as well,
 * since XlsxData builds both the content path and the embedded resource name from it.
 */
using ProtoBuf;

namespace pb;

/// <summary>The keyed texts of one language.</summary>
/// <remarks>A key is looked up by the name of its field, so the fields are written out.</remarks>
[ProtoContract]
public sealed class t_Language : Extensible, ITableRow
{
    /// <summary>
    /// Starts at 0, so a record stored without member 1 is keyed as row 0; two such records would
    /// count as duplicates and make XlsxData reject the table.
    /// </summary>
    private int _id;
    /// <summary>
    /// The empty initializers matter when a record lacks a member: protobuf-net sets only what the
    /// bytes contain, so the property then reads as an empty string and not as null.
    /// </summary>
    private string _language = "";
    /// <summary>
    /// These backing fields cannot be reached by key. GetProperty with only a name sees public
    /// properties, so TextRows.Cell finds "phone_spin_phone_2" but gives an empty text for
    /// "_phone_spin_phone_2".
    /// </summary>
    private string _phone_spin_phone_2 = "";
    private string _phone_spin_air_4 = "";
    private string _phone_spin_phone_1 = "";
    private string _phone_spin_air_2 = "";
    private string _phone_spin_phone_10 = "";
    private string _phone_spin_air_1 = "";
    private string _phone_spin_wholephone_1 = "";
    private string _phone_spin_nobody = "";
    private string _phone_spin_left = "";
    private string _phone_checkin_pop = "";
    private string _phone_checkin_pop_airpod = "";
    private string _phone_checkin_pop_iphone = "";
    private string _phone_checkin_pop_tips = "";
    private string _phone_mygift = "";
    private string _phone_mygift_iphone = "";
    private string _phone_mygift_air = "";
    private string _phone_mygift_redeemed = "";
    private string _phone_mygift_redeem = "";
    private string _phone_getchance = "";
    private string _phone_getpieces = "";
    private string _phone_checkin = "";
    private string _phone_rule = "";
    private string _phone_page_title = "";
    private string _phone_page_title_gift = "";
    private string _phone_task_chance_content = "";
    private string _phone_task_chance_tips = "";
    private string _phone_task_comlevel_tips = "";
    private string _phone_task_get = "";
    private string _phone_task_get_done = "";
    private string _phone_task_chance_video = "";
    private string _phone_task_chance_watch = "";
    private string _phone_spin_video = "";
    private string _phone_spin_pop_iphone = "";
    private string _phone_spin_pop_Air = "";
    private string _phone_spin_pop_get = "";
    private string _phone_spin_pop_nobody_title = "";
    private string _phone_spin_pop_nobody_tips = "";
    private string _phone_spin_pop_nobody_button = "";
    private string _phone_get_chance_toast = "";
    private string _phone_spinoutof_chance_toast = "";
    private string _phone_mygift_redeem_pop_title = "";
    private string _phone_mygift_redeem_pop_1 = "";
    private string _phone_mygift_redeem_pop_2 = "";
    private string _phone_mygift_redeem_pop_3 = "";
    private string _phone_rule_content = "";
    private string _home_start = "";
    private string _home_term = "";
    private string _home_settings = "";
    private string _settings_title = "";
    private string _game_passpage_tips = "";
    private string _game_passpage_button = "";
    private string _nature_game_levels = "";
    private string _nature_game_levels_complete = "";
    private string _game_failpage_title = "";
    private string _game_failpage_adbutton = "";
    private string _game_failpage_nothanks = "";
    private string _game_overpage_score = "";
    private string _game_overpage_record = "";
    private string _game_overpage_restart = "";
    private string _game_overpage_scorenumber = "";
    private string _coins_page_title = "";
    private string _coins_card_left = "";
    private string _coins_card_name_amazon = "";
    private string _coins_card_name_google = "";
    private string _coins_card_redeem_coinshort = "";
    private string _coins_card_redeem_ok = "";
    private string _cash_page_redeem_tips = "";
    private string _cash_page_redeem_button = "";
    private string _cash_page_redeem_email_tips = "";
    private string _service_busy_toast = "";
    private string _cash_page_redeem_emailsuc_tips = "";
    private string _cash_page_redeem_button_cashshort = "";
    private string _cash_page_title = "";
    private string _phone_spin_run_button = "";
    private string _phone_guide_step1 = "";
    private string _phone_guide_step2 = "";

    /// <summary>
    /// The key of the row dictionary in XlsxData. It must be unique within the table, because one
    /// repeated id discards all the rows read from the file and the built-in table takes their
    /// place. TextRows.Cell cannot show it: an int fails the cast to string and gives an empty
    /// text.
    /// </summary>
    [ProtoMember(1)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// XlsxData selects a row by id alone and does not compare this value, so changing it does not
    /// change which row a lookup returns.
    /// </summary>
    [ProtoMember(2)]
    public string language { get => _language; set => _language = value; }

    /// <summary>
    /// The suffix in the name and the member number are unrelated: phone_spin_phone_2 is member 3,
    /// phone_spin_phone_1 is member 5 and phone_spin_phone_10 is member 7. Renumbering to match the
    /// suffixes would read existing tables into the wrong properties.
    /// </summary>
    [ProtoMember(3)]
    public string phone_spin_phone_2 { get => _phone_spin_phone_2; set => _phone_spin_phone_2 = value; }

    [ProtoMember(4)]
    public string phone_spin_air_4 { get => _phone_spin_air_4; set => _phone_spin_air_4 = value; }

    [ProtoMember(5)]
    public string phone_spin_phone_1 { get => _phone_spin_phone_1; set => _phone_spin_phone_1 = value; }

    [ProtoMember(6)]
    public string phone_spin_air_2 { get => _phone_spin_air_2; set => _phone_spin_air_2 = value; }

    [ProtoMember(7)]
    public string phone_spin_phone_10 { get => _phone_spin_phone_10; set => _phone_spin_phone_10 = value; }

    [ProtoMember(8)]
    public string phone_spin_air_1 { get => _phone_spin_air_1; set => _phone_spin_air_1 = value; }

    [ProtoMember(9)]
    public string phone_spin_wholephone_1 { get => _phone_spin_wholephone_1; set => _phone_spin_wholephone_1 = value; }

    /// <summary>
    /// An empty value here is not a missing row. XlsxData.Find returns the row as soon as its id is
    /// found, so the built-in copy is not consulted for a single blank text.
    /// </summary>
    [ProtoMember(10)]
    public string phone_spin_nobody { get => _phone_spin_nobody; set => _phone_spin_nobody = value; }

    [ProtoMember(11)]
    public string phone_spin_left { get => _phone_spin_left; set => _phone_spin_left = value; }

    [ProtoMember(12)]
    public string phone_checkin_pop { get => _phone_checkin_pop; set => _phone_checkin_pop = value; }

    [ProtoMember(13)]
    public string phone_checkin_pop_airpod
    {
        // The getter hands out the stored string as it is. Placeholders are not filled and Arabic
        // is not shaped here; TextFormat.Fill and TextRows.ForDisplay do such work on a text after
        // it has been read.
        get => _phone_checkin_pop_airpod;
        // The setter has to stay, as deserializing assigns through the property. It accepts null
        // too, which TextRows.Cell turns into an empty text but a direct read of the property does
        // not.
        set => _phone_checkin_pop_airpod = value;
    }

    [ProtoMember(14)]
    public string phone_checkin_pop_iphone
    {
        get => _phone_checkin_pop_iphone;
        set => _phone_checkin_pop_iphone = value;
    }

    [ProtoMember(15)]
    public string phone_checkin_pop_tips { get => _phone_checkin_pop_tips; set => _phone_checkin_pop_tips = value; }

    /// <summary>
    /// From member 16 on, the field key takes two bytes in the stored table: 16 shifted left by 3,
    /// plus wire type 2 for a string, is 130, which no longer fits the 7 bits of one varint byte.
    /// Member 15 gives 122 and still fits.
    /// </summary>
    [ProtoMember(16)]
    public string phone_mygift { get => _phone_mygift; set => _phone_mygift = value; }

    [ProtoMember(17)]
    public string phone_mygift_iphone { get => _phone_mygift_iphone; set => _phone_mygift_iphone = value; }

    [ProtoMember(18)]
    public string phone_mygift_air { get => _phone_mygift_air; set => _phone_mygift_air = value; }

    [ProtoMember(19)]
    public string phone_mygift_redeemed { get => _phone_mygift_redeemed; set => _phone_mygift_redeemed = value; }

    [ProtoMember(20)]
    public string phone_mygift_redeem { get => _phone_mygift_redeem; set => _phone_mygift_redeem = value; }

    [ProtoMember(21)]
    public string phone_getchance { get => _phone_getchance; set => _phone_getchance = value; }

    [ProtoMember(22)]
    public string phone_getpieces { get => _phone_getpieces; set => _phone_getpieces = value; }

    [ProtoMember(23)]
    public string phone_checkin { get => _phone_checkin; set => _phone_checkin = value; }

    /// <summary>
    /// Keys match as whole names, not as prefixes: "phone_rule" finds this member only, and
    /// phone_rule_content is a separate text under member 47.
    /// </summary>
    [ProtoMember(24)]
    public string phone_rule { get => _phone_rule; set => _phone_rule = value; }

    [ProtoMember(25)]
    public string phone_page_title { get => _phone_page_title; set => _phone_page_title = value; }

    [ProtoMember(26)]
    public string phone_page_title_gift { get => _phone_page_title_gift; set => _phone_page_title_gift = value; }

    [ProtoMember(27)]
    public string phone_task_chance_content
    {
        get => _phone_task_chance_content;
        set => _phone_task_chance_content = value;
    }

    [ProtoMember(28)]
    public string phone_task_chance_tips { get => _phone_task_chance_tips; set => _phone_task_chance_tips = value; }

    [ProtoMember(29)]
    public string phone_task_comlevel_tips
    {
        get => _phone_task_comlevel_tips;
        set => _phone_task_comlevel_tips = value;
    }

    [ProtoMember(30)]
    public string phone_task_get { get => _phone_task_get; set => _phone_task_get = value; }

    [ProtoMember(31)]
    public string phone_task_get_done { get => _phone_task_get_done; set => _phone_task_get_done = value; }

    [ProtoMember(32)]
    public string phone_task_chance_video { get => _phone_task_chance_video; set => _phone_task_chance_video = value; }

    [ProtoMember(33)]
    public string phone_task_chance_watch { get => _phone_task_chance_watch; set => _phone_task_chance_watch = value; }

    [ProtoMember(34)]
    public string phone_spin_video { get => _phone_spin_video; set => _phone_spin_video = value; }

    [ProtoMember(35)]
    public string phone_spin_pop_iphone { get => _phone_spin_pop_iphone; set => _phone_spin_pop_iphone = value; }

    /// <summary>
    /// The capital A is part of the key. GetProperty compares case, so "phone_spin_pop_air" gives
    /// an empty text, although the similar phone_mygift_air is written in lower case.
    /// </summary>
    [ProtoMember(36)]
    public string phone_spin_pop_Air { get => _phone_spin_pop_Air; set => _phone_spin_pop_Air = value; }

    [ProtoMember(37)]
    public string phone_spin_pop_get { get => _phone_spin_pop_get; set => _phone_spin_pop_get = value; }

    [ProtoMember(38)]
    public string phone_spin_pop_nobody_title
    {
        get => _phone_spin_pop_nobody_title;
        set => _phone_spin_pop_nobody_title = value;
    }

    [ProtoMember(39)]
    public string phone_spin_pop_nobody_tips
    {
        get => _phone_spin_pop_nobody_tips;
        set => _phone_spin_pop_nobody_tips = value;
    }

    [ProtoMember(40)]
    public string phone_spin_pop_nobody_button
    {
        get => _phone_spin_pop_nobody_button;
        set => _phone_spin_pop_nobody_button = value;
    }

    [ProtoMember(41)]
    public string phone_get_chance_toast { get => _phone_get_chance_toast; set => _phone_get_chance_toast = value; }

    /// <summary>
    /// There is no underscore between "spin" and "outof", and the key has to be written the same
    /// way. A corrected spelling on one side only would give an empty text without an exception or
    /// a log entry from TextRows.Cell.
    /// </summary>
    [ProtoMember(42)]
    public string phone_spinoutof_chance_toast
    {
        get => _phone_spinoutof_chance_toast;
        set => _phone_spinoutof_chance_toast = value;
    }

    [ProtoMember(43)]
    public string phone_mygift_redeem_pop_title
    {
        get => _phone_mygift_redeem_pop_title;
        set => _phone_mygift_redeem_pop_title = value;
    }

    /// <summary>
    /// The numbered texts are separate string members, not one repeated field. A fourth would need
    /// a property of its own and an unused member number, such as 79, since 47 already belongs to
    /// phone_rule_content.
    /// </summary>
    [ProtoMember(44)]
    public string phone_mygift_redeem_pop_1
    {
        get => _phone_mygift_redeem_pop_1;
        set => _phone_mygift_redeem_pop_1 = value;
    }

    [ProtoMember(45)]
    public string phone_mygift_redeem_pop_2
    {
        get => _phone_mygift_redeem_pop_2;
        set => _phone_mygift_redeem_pop_2 = value;
    }

    [ProtoMember(46)]
    public string phone_mygift_redeem_pop_3
    {
        get => _phone_mygift_redeem_pop_3;
        set => _phone_mygift_redeem_pop_3 = value;
    }

    [ProtoMember(47)]
    public string phone_rule_content { get => _phone_rule_content; set => _phone_rule_content = value; }

    /// <summary>
    /// The prefix has no meaning to the lookup: all keys share one flat set of property names, so a
    /// new key must differ from those of the other screens too.
    /// </summary>
    [ProtoMember(48)]
    public string home_start { get => _home_start; set => _home_start = value; }

    [ProtoMember(49)]
    public string home_term { get => _home_term; set => _home_term = value; }

    [ProtoMember(50)]
    public string home_settings { get => _home_settings; set => _home_settings = value; }

    [ProtoMember(51)]
    public string settings_title { get => _settings_title; set => _settings_title = value; }

    [ProtoMember(52)]
    public string game_passpage_tips { get => _game_passpage_tips; set => _game_passpage_tips = value; }

    [ProtoMember(53)]
    public string game_passpage_button { get => _game_passpage_button; set => _game_passpage_button = value; }

    [ProtoMember(54)]
    public string nature_game_levels { get => _nature_game_levels; set => _nature_game_levels = value; }

    /// <summary>
    /// The row object is the one cached in XlsxData's dictionary. Assigning to a property of a row
    /// that was looked up changes the text for later lookups through the same XlsxData.
    /// </summary>
    [ProtoMember(55)]
    public string nature_game_levels_complete
    {
        get => _nature_game_levels_complete;
        set => _nature_game_levels_complete = value;
    }

    [ProtoMember(56)]
    public string game_failpage_title { get => _game_failpage_title; set => _game_failpage_title = value; }

    [ProtoMember(57)]
    public string game_failpage_adbutton { get => _game_failpage_adbutton; set => _game_failpage_adbutton = value; }

    [ProtoMember(58)]
    public string game_failpage_nothanks { get => _game_failpage_nothanks; set => _game_failpage_nothanks = value; }

    [ProtoMember(59)]
    public string game_overpage_score { get => _game_overpage_score; set => _game_overpage_score = value; }

    [ProtoMember(60)]
    public string game_overpage_record { get => _game_overpage_record; set => _game_overpage_record = value; }

    [ProtoMember(61)]
    public string game_overpage_restart { get => _game_overpage_restart; set => _game_overpage_restart = value; }

    /// <summary>
    /// It stays a string despite its name. TextRows.Cell casts with "as string", so a numeric
    /// property would always read as empty, and the stored string value would no longer match the
    /// member's type.
    /// </summary>
    [ProtoMember(62)]
    public string game_overpage_scorenumber
    {
        get => _game_overpage_scorenumber;
        set => _game_overpage_scorenumber = value;
    }

    [ProtoMember(63)]
    public string coins_page_title { get => _coins_page_title; set => _coins_page_title = value; }

    [ProtoMember(64)]
    public string coins_card_left { get => _coins_card_left; set => _coins_card_left = value; }

    [ProtoMember(65)]
    public string coins_card_name_amazon { get => _coins_card_name_amazon; set => _coins_card_name_amazon = value; }

    [ProtoMember(66)]
    public string coins_card_name_google { get => _coins_card_name_google; set => _coins_card_name_google = value; }

    /// <summary>
    /// XlsxData offers the built-in copy of a single row for the other two tables but not for this
    /// one. A text here that does not fit its values has no such second copy to be fetched by id.
    /// </summary>
    [ProtoMember(67)]
    public string coins_card_redeem_coinshort
    {
        get => _coins_card_redeem_coinshort;
        set => _coins_card_redeem_coinshort = value;
    }

    [ProtoMember(68)]
    public string coins_card_redeem_ok { get => _coins_card_redeem_ok; set => _coins_card_redeem_ok = value; }

    [ProtoMember(69)]
    public string cash_page_redeem_tips { get => _cash_page_redeem_tips; set => _cash_page_redeem_tips = value; }

    [ProtoMember(70)]
    public string cash_page_redeem_button { get => _cash_page_redeem_button; set => _cash_page_redeem_button = value; }

    [ProtoMember(71)]
    public string cash_page_redeem_email_tips
    {
        get => _cash_page_redeem_email_tips;
        set => _cash_page_redeem_email_tips = value;
    }

    /// <summary>
    /// Member 72 sits between cash_page members 71 and 73. Moving the declaration is harmless, but
    /// swapping its number with a neighbour's is not: both are strings, so the table would still
    /// deserialize, with the two texts silently exchanged.
    /// </summary>
    [ProtoMember(72)]
    public string service_busy_toast { get => _service_busy_toast; set => _service_busy_toast = value; }

    [ProtoMember(73)]
    public string cash_page_redeem_emailsuc_tips
    {
        get => _cash_page_redeem_emailsuc_tips;
        set => _cash_page_redeem_emailsuc_tips = value;
    }

    [ProtoMember(74)]
    public string cash_page_redeem_button_cashshort
    {
        get => _cash_page_redeem_button_cashshort;
        set => _cash_page_redeem_button_cashshort = value;
    }

    /// <summary>
    /// Declared after the other cash_page texts because the members run in number order; the
    /// position in the class has no effect on reading.
    /// </summary>
    [ProtoMember(75)]
    public string cash_page_title { get => _cash_page_title; set => _cash_page_title = value; }

    [ProtoMember(76)]
    public string phone_spin_run_button { get => _phone_spin_run_button; set => _phone_spin_run_button = value; }

    [ProtoMember(77)]
    public string phone_guide_step1 { get => _phone_guide_step1; set => _phone_guide_step1 = value; }

    /// <summary>
    /// Numbers 1 to 78 are all taken, so a new text starts at 79. A table stored before that
    /// addition still loads and leaves the new property empty, while a number unknown to this class
    /// is kept as extension data through Extensible.
    /// </summary>
    [ProtoMember(78)]
    public string phone_guide_step2 { get => _phone_guide_step2; set => _phone_guide_step2 = value; }
}
