namespace Quarnel.App.Devtools.HttpConsoles;

/// <summary>The older server's answer to a sign-in.</summary>
public class SignInMsg
{
    public int Id;
    public string? Name;
    public int Diamond;
    public int Key;
    public int AddKeyTime;

    /// <summary>Stands for the login in all later requests.</summary>
    public string? Link;
}
