/*
 * Passes an event's enum name and optional remarks to the base library; a count travels as the
 * first remark, written the same way in every device culture.
 */
using System.Globalization;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Rewards.Economy;

/// <summary>Sends the economy's statistics events.</summary>
public static class CashOutStatistics
{
    public static void Send(
        this CashOutStatEvent statEvent, string? remark1 = null, string? remark2 = null, string? location = null) =>
        RevirOrurAdu.DataAPI(statEvent.ToString(), remark1, remark2, location);

    public static void Send(this CashOutStatEvent statEvent, int count) =>
        statEvent.Send(count.ToString(CultureInfo.InvariantCulture));
}
