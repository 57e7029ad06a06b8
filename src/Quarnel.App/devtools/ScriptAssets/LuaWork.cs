namespace AB;

/// <summary>The work area of script bundles.</summary>
public class LuaWork() : AbWork("lua")
{
    /// <summary>Does nothing: no script is built into the app.</summary>
    public void LoadBuiltin()
    {
    }
}
