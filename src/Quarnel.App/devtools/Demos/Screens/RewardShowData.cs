namespace Quarnel.App.Devtools.Demos.Screens;

/// <summary>What a reward's flight across the screen would show.</summary>
public sealed class RewardShowData
{
    public Vector3 StartPos;
    public Vector3 TargetPos;
    public bool IsInputPos = true;
    public int KeyNum;
    public int DiamondNum;
    public int TicketNum;
    public int Type;
}
