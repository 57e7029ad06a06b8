/*
 * Holds event names as compile-time constants, each with its own identifier as its text. Since a
 * class cannot declare an identifier twice, no two events here can have the same name. A rename
 * through the constant reaches the code that uses it, but not a place that spells the string out,
 * which would then no longer match. The values are copied into the assemblies that use them, so
 * those have to be rebuilt after a change. Nothing here sends or receives an event.
 */
namespace Quarnel.App.Devtools.NameTables;

/// <summary>The event names of an earlier story-reading product.</summary>
public static class EventEnum
{
    public const string OnKeyNumChange = nameof(OnKeyNumChange);
    public const string OnDiamondNumChange = nameof(OnDiamondNumChange);
    public const string OnTicketNumChange = nameof(OnTicketNumChange);
    /// <summary>
    /// The underscore belongs to the text; it does not separate a system from an event in any way
    /// this class acts on.
    /// </summary>
    public const string DialogDisplaySystem_PlayerMakeChoice = nameof(DialogDisplaySystem_PlayerMakeChoice);
    public const string BookJoinToShelfEvent = nameof(BookJoinToShelfEvent);
    public const string BookJoinToShelfStateChange = nameof(BookJoinToShelfStateChange);
    public const string FaceBookLoginSucc = nameof(FaceBookLoginSucc);
    public const string GoogleLoginSucc = nameof(GoogleLoginSucc);
    /// <summary>
    /// HiddenEggRewardShow below is a separate name, and neither text contains the other.
    /// </summary>
    public const string GetRewardShow = nameof(GetRewardShow);
    public const string HiddenEggRewardShow = nameof(HiddenEggRewardShow);
    public const string GetDayLoginRewardSucc = nameof(GetDayLoginRewardSucc);
    public const string BookProgressUpdate = nameof(BookProgressUpdate);
    public const string GooglePayResultInfo = nameof(GooglePayResultInfo);
    public const string ChangeBookReadingBgEnable = nameof(ChangeBookReadingBgEnable);
    public const string ResidentMoneyInfo = nameof(ResidentMoneyInfo);
    public const string CheckIsCanCountDown = nameof(CheckIsCanCountDown);
    public const string GetEmailShowHint = nameof(GetEmailShowHint);
    /// <summary>
    /// The spelling is part of the value, here and in CloseEamailNotice. Changing a letter of the
    /// identifier changes the event's name as well.
    /// </summary>
    public const string EmailAwartShowClose = nameof(EmailAwartShowClose);
    public const string CloseEamailNotice = nameof(CloseEamailNotice);
    public const string ShowMoneyTicketForm = nameof(ShowMoneyTicketForm);
    public const string ClosTimeReturn = nameof(ClosTimeReturn);
    public const string HuaweiLoginInfo = nameof(HuaweiLoginInfo);
    public const string ShowNewIcon = nameof(ShowNewIcon);
    public const string BookRecommendReturn = nameof(BookRecommendReturn);
    /// <summary>
    /// Begins with a small letter, and so does its text. An ordinal comparison with
    /// "NextChapterToShow" fails.
    /// </summary>
    public const string nextChapterToShow = nameof(nextChapterToShow);
    public const string GetuserpaymallidStatChack = nameof(GetuserpaymallidStatChack);
    public const string ChargeTipsMoneyX2Value = nameof(ChargeTipsMoneyX2Value);
    public const string MainFormMove = nameof(MainFormMove);
    public const string NavigationClose = nameof(NavigationClose);
    public const string NoticeClose = nameof(NoticeClose);
    public const string VIPDayUp = nameof(VIPDayUp);
    public const string DayActivtyItemReviec = nameof(DayActivtyItemReviec);
    public const string MyBookDestry = nameof(MyBookDestry);
    public const string Achieveallmsgprice = nameof(Achieveallmsgprice);
    public const string AddOpenFormType = nameof(AddOpenFormType);
    public const string AddBarrageOnclike = nameof(AddBarrageOnclike);
    public const string CloseUiFormDist = nameof(CloseUiFormDist);
    public const string CacularCatFormStayTime = nameof(CacularCatFormStayTime);
    public const string CloseCoroutine = nameof(CloseCoroutine);
    public const string OnGiftReturnNumberStatistics = nameof(OnGiftReturnNumberStatistics);
    /// <summary>
    /// Small letters at the start and in "open" are kept in the value, so use the constant instead
    /// of typing the name.
    /// </summary>
    public const string isopenDiamondAddDith = nameof(isopenDiamondAddDith);
    public const string UpdateCatGoodList = nameof(UpdateCatGoodList);
    public const string CatRobotInfoUpdate = nameof(CatRobotInfoUpdate);
    public const string ChangeCatFormBackBtnState = nameof(ChangeCatFormBackBtnState);
    public const string CatAdoptionSucc = nameof(CatAdoptionSucc);
    public const string LoginChangeMoney = nameof(LoginChangeMoney);
    public const string RecordPremiumGiftBagBuy = nameof(RecordPremiumGiftBagBuy);
    public const string ItemListReceive = nameof(ItemListReceive);
    public const string TopMainFT = nameof(TopMainFT);
    /// <summary>
    /// The case matters here too: the text starts with a small "r".
    /// </summary>
    public const string receiveButtonImageChange = nameof(receiveButtonImageChange);
}
