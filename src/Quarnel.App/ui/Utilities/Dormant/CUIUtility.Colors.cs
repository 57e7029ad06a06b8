/*
 * Maps many named uses onto a palette of six private colours, plus white, black and a few literal
 * values. The fields take their values once, when the class is initialised, so a change to a
 * palette entry reaches every field and list built from it.
 */
namespace UGUI;

// The named colours of earlier products, in this game's palette.
public static partial class CUIUtility
{
    /// <summary>
    /// Entries 0 and 1 are the same blue and red as s_Text_Color_Camp_1 and s_Text_Color_Camp_2, so
    /// the list starts at 0 where those names start at 1.
    /// </summary>
    public static readonly IReadOnlyList<Color> campColor = [Blue, Red, Green, Gold, Purple];
    public static readonly Color s_Color_White = Color.White;
    public static readonly Color s_Color_White_HalfAlpha = new(1, 1, 1, 0.5f);
    /// <summary>
    /// Alpha is 0 here, so this white is fully transparent, whatever the name suggests.
    /// </summary>
    public static readonly Color s_Color_White_FullAlpha = new(1, 1, 1, 0);
    /// <summary>
    /// A neutral dark grey, 80 of 255 in each channel. It is a literal of its own and does not
    /// follow Muted.
    /// </summary>
    public static readonly Color s_Color_Grey = new(0.3137255f, 0.3137255f, 0.3137255f);
    public static readonly Color s_Color_GrayShader = Muted;
    public static readonly Color s_Color_Full = Color.White;
    public static readonly Color s_Color_DisableGray = Muted;
    public static readonly Color s_Color_InCD = Muted;
    public static readonly Color s_Text_Color_White = Color.White;
    public static readonly Color s_Text_Color_Disable = Muted;
    public static readonly Color s_Text_Color_Vip_Chat_Self = Gold;
    public static readonly Color s_Text_Color_Vip_Chat_Other = Blue;
    /// <summary>
    /// The five levels share the palette with other uses: a new Gold for Intimacy_Mid would also
    /// change s_Text_Color_Self and s_Color_Battery_Mid.
    /// </summary>
    public static readonly Color Intimacy_Full = Purple;
    public static readonly Color Intimacy_High = Green;
    public static readonly Color Intimacy_Mid = Gold;
    public static readonly Color Intimacy_Low = Red;
    public static readonly Color Intimacy_Freeze = Muted;
    public static readonly Color s_Text_Color_Self = Gold;
    public static readonly Color s_Text_Color_Camp_1 = Blue;
    public static readonly Color s_Text_Color_Camp_2 = Red;
    public static readonly Color s_Text_Color_CommonGray = Muted;
    public static readonly Color s_Text_Color_MyHeroName = Gold;
    public static readonly Color s_Text_OutLineColor_MyHeroName = Color.Black;
    public static readonly Color s_Text_Color_Self_WuJun = Gold;
    public static readonly Color s_Text_Color_Other_WuJun = Red;
    public static readonly Color s_Text_Color_ListElement_Normal = Color.White;
    public static readonly Color s_Text_Color_ListElement_Select = Gold;
    public static readonly Color s_Text_Color_Hero_Name_Active = Color.White;
    public static readonly Color s_Text_Color_Hero_Name_DeActive = Muted;
    public static readonly Color s_Text_Color_Camp_Allies = Blue;
    public static readonly Color s_Text_Color_Camp_Enemy = Red;
    public static readonly Color s_Text_Color_Blue = Blue;
    public static readonly Color s_Text_Color_Green = Green;
    public static readonly Color s_Text_Color_Settle_FightScore_Up = Green;
    public static readonly Color s_Text_Color_Settle_FightScore_Donw = Red;
    public static readonly Color s_Color_Button_Disable = Muted;
    public static readonly Color s_Color_BraveScore_BaojiKedu_On = Gold;
    public static readonly Color s_Color_BraveScore_BaojiKedu_Off = Muted;
    public static readonly Color s_Color_EnemyHero_Button_PINK = Red;
    public static readonly Color s_Color_Battery_Low = Red;
    public static readonly Color s_Color_Battery_Mid = Gold;
    public static readonly Color s_Color_Battery_High = Green;
    /// <summary>
    /// Looked up by position, so the order matters: 0 is white and 4 is gold. An index outside 0 to
    /// 4 throws.
    /// </summary>
    public static readonly IReadOnlyList<Color> s_Text_Color_Hero_Advance = [Color.White, Green, Blue, Purple, Gold];
    public static readonly Color s_Text_Color_Can_Afford = Color.White;
    public static readonly Color s_Text_Color_Can_Not_Afford = Red;
    /// <summary>
    /// Also looked up by position, with four entries: 0 is red, 1 purple, 2 white and 3 green.
    /// </summary>
    public static readonly IReadOnlyList<Color> s_Text_Skill_HurtType_Color = [Red, Purple, Color.White, Green];
    public static readonly Color s_Text_SkillName_And_HurtValue_Color = Red;
    public static readonly Color s_Text_Total_Damage_Text_Color = Color.White;
    public static readonly Color s_Text_Total_Damage_Value_Color = Red;
    public static readonly Color s_Text_Total_Damage_Text_Outline_Color = Color.Black;

    /// <summary>
    /// The palette entries are properties because static fields are initialised in the order of
    /// their text. As fields down here they would still hold default values when campColor and the
    /// others above read them.
    /// </summary>
    private static Color Red => Color.FromBytes(0xF0, 0x38, 0x4A);

    private static Color Blue => Color.FromBytes(0x22, 0x90, 0xF5);

    private static Color Green => Color.FromBytes(0x45, 0xB8, 0x2A);

    private static Color Gold => Color.FromBytes(0xFF, 0xBE, 0x1F);

    private static Color Purple => Color.FromBytes(0x9B, 0x4D, 0xF0);

    /// <summary>
    /// A light grey with a tint of blue: 160, 168 and 189 of 255.
    /// </summary>
    private static Color Muted => Color.FromBytes(0xA0, 0xA8, 0xBD);
}
