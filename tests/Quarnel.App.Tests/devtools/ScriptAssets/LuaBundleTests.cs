/*
 * Checks that a Lua bundle pairs keys with script assets by position and hands out a script's
 * bytes only once.
 */
using Quarnel.App.Devtools.ScriptAssets;

namespace Quarnel.App.Tests.Devtools.ScriptAssets;

public class LuaBundleTests
{
    [Fact]
    public void Each_script_can_be_taken_once()
    {
        const string Data = """{"keys": ["unset", "main", "unpaired"], "scripts": [null, "Main"]}""";
        using var app = TestApp.StartEmpty(new() { Content = { { "Scripts.data", Data }, { "Main.txt", "go" } } });
        var bundle = Assets.Require<DataAsset>("Scripts").Read<LuaBundle>()!;

        Assert.Equal("go"u8.ToArray(), bundle.Pop("main"));
        // By now main is taken; unset is paired with null, and unpaired has no script at its
        // index.
        Assert.All(["main", "unset", "unpaired"], name => Assert.Null(bundle.Pop(name)));
    }
}
