/*
 * Pins the order in which GameFrameworkImpl creates and destroys its singletons.
 * SingletonsCalledBy collects the singleton types from the IL of Initialize and TearDown, and
 * NameOf turns them into names for comparison with the fixed lists. A booted app then confirms
 * through HasInstance that the created ones exist while it runs, and which one is left after it
 * has quit.
 */
using System.Reflection;
using System.Reflection.Emit;
using Framework;

namespace Quarnel.App.Tests.Framework.Boot;

public class ServiceOrderTests
{
    [Fact]
    public void The_services_come_and_go_in_their_fixed_orders()
    {
        var created = SingletonsCalledBy(nameof(GameFrameworkImpl.Initialize), "CreateInstance");
        var destroyed = SingletonsCalledBy(nameof(GameFrameworkImpl.TearDown), "DestroyInstance");

        Assert.Equal(
            [
                "GameHttpNet", "CTextManager", "EventRouter", "CTimerManager", "AbAtlasMgr", "CUIManager",
                "CGameStateMgr", "CInstancePool", "SceneMgr", "GameDataMgr", "PurchaseRecordManager",
            ],
            created.Select(NameOf));
        Assert.Equal(
            [
                "EventRouter", "CTimerManager", "AbAtlasMgr", "CGameStateMgr", "CUIManager", "CInstancePool",
                "SceneMgr", "GameDataMgr", "CTextManager", "GameHttpNet",
            ],
            destroyed.Select(NameOf));

        using (TestApp.StartBooted())
        {
            Assert.Equal(created, created.Where(Exists));
        }

        // PurchaseRecordManager is created but absent from the destroyed list, so its instance
        // outlives the app.
        Assert.Equal(["PurchaseRecordManager"], created.Where(Exists).Select(NameOf));
    }

    private static string NameOf(Type singleton) => singleton.GenericTypeArguments[0].Name;

    private static bool Exists(Type singleton) => singleton.GetMethod("HasInstance")!.Invoke(null, null) is true;

    // Most services leave no trace of when they were made, so the order is read from the method's calls.
    private static List<Type> SingletonsCalledBy(string caller, string callee)
    {
        var method = typeof(GameFrameworkImpl).GetMethod(caller)!;
        var code = method.GetMethodBody()!.GetILAsByteArray()!;
        var calls = new List<MethodBase>();
        for (var at = 0; at < code.Length; at++)
        {
            // A call is one opcode byte followed by a four-byte metadata token; the jump past the
            // token keeps its bytes from being read as opcodes.
            if (code[at] == OpCodes.Call.Value)
            {
                calls.Add(method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1))!);
                at += sizeof(int);
            }
        }

        return [.. calls.Where(call => call.Name == callee).Select(call => call.DeclaringType!)];
    }
}
