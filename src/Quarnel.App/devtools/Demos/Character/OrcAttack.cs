namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>Attacks for a second, then asks for state 0.</summary>
public sealed class OrcAttack(Animator animator, Action<sbyte> callBack) : OrcState(animator, 5)
{
    private readonly Action<sbyte> CallBacke = callBack;
    private float TimeCount;

    public override void Update()
    {
        TimeCount += Time.Delta;
        if (TimeCount > 1)
        {
            TimeCount = 0;
            CallBacke(0);
        }
    }
}
