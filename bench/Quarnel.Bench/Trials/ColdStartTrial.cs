using Quarnel.Bench.Playing;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>A new player's first minute, with the graphics driver's shader cache switched off.</summary>
internal static class ColdStartTrial
{
    public static void Run(TrialOrder order) => Player.Start(order, player =>
    {
        void ReportWorstFrame(Figure figure, Action play) =>
            figure.Report(player.Record(play).Max(frame => frame.Milliseconds));

        player.WaitForHome();
        ReportWorstFrame(Figure.FirstPopup, () =>
        {
            player.Press("Buttons/SettingsButton");
            player.Wait(1);
            player.Press("SettingsPopup/Panel/CloseButton");
            player.Wait(0.5f);
        });

        // The first chest comes with the map, so this covers the map's first frames too.
        ReportWorstFrame(Figure.FirstChest, () =>
        {
            player.Press("PlayButton");
            player.OpenFirstChest();
        });

        var scene = player.StartNextLevel();
        ReportWorstFrame(Figure.FirstTap, () =>
        {
            player.Tap(Board.PointOf(scene, Board.FindGroup(scene)));
            player.Wait(1);
        });
    });
}
