/*
 * Names events by constants whose text equals their identifier. Renaming one therefore changes the
 * string that senders and receivers must agree on. The underscore in
 * ClearUIFSMStack_BackToMainUIPanel is part of its value too.
 */
namespace Quarnel.App.Devtools.NameTables;

/// <summary>The event names of an earlier battle game.</summary>
public static class EventDefine
{
    public const string MainPanleRequire1v1RoomMatch = nameof(MainPanleRequire1v1RoomMatch);
    public const string MainPanleReply1v1RoomMatch = nameof(MainPanleReply1v1RoomMatch);
    public const string BattlePanelBackEvent = nameof(BattlePanelBackEvent);
    public const string CreateUserErrorEvent = nameof(CreateUserErrorEvent);
    public const string BattleSettlementEvent = nameof(BattleSettlementEvent);
    public const string ClearUIFSMStack_BackToMainUIPanel = nameof(ClearUIFSMStack_BackToMainUIPanel);
    public const string UpdateGameMoneyInfo = nameof(UpdateGameMoneyInfo);
    public const string UpdateBagItemInfo = nameof(UpdateBagItemInfo);
}
