namespace Quarnel.App.Devtools.Demos.Samples;

/// <summary>Throws in its first frame and now and then afterwards, to show that errors get reported.</summary>
public sealed class CrashReportTester : Component
{
    private int updatesBeforeException;

    protected override void OnStart() => updatesBeforeException = 0;

    protected override void OnFrame()
    {
        if (updatesBeforeException > 0)
        {
            updatesBeforeException--;
            return;
        }

        updatesBeforeException = 1000;
        throw new InvalidOperationException("test exception please ignore     3333333");
    }
}
