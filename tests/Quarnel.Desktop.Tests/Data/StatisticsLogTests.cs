/*
 * Checks that an open StatisticsLog outlives the deletion of its folder: an event added meanwhile
 * is dropped without an exception, and the next one after the folder's return starts a new file.
 */
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Tests.Executable;
using Quarnel.Engine.Hosting;

namespace Quarnel.Desktop.Tests.Data;

public sealed class StatisticsLogTests
{
    [LinuxFact]
    public void A_log_whose_folder_was_deleted_goes_on_in_the_folder_made_again()
    {
        using var root = new TemporaryDirectory();
        var data = Directory.CreateDirectory(root["data"]).FullName;
        using var log = new StatisticsLog(data, new SteppedCalendar());
        log.Add("before");

        Directory.Delete(data, recursive: true);
        log.Add("lost");
        Directory.CreateDirectory(data);
        log.Add("after");

        // The whole file is compared, so neither the earlier event nor the lost one may turn up in
        // it.
        Assert.Equal(["2026-06-01 12:00:00Z after"], File.ReadAllLines(Path.Combine(data, "statistics.log")));
    }
}
