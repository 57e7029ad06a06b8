namespace Brindle.Core;

/// <summary>Gives its object back to its pool some seconds after each time that it was taken.</summary>
public class AutoKillPooled : Component
{
    public float time = 2;

    private PooledObject? pooledObject;
    private float accTime;

    protected override void OnEnable() => accTime = 0;

    protected override void OnFrame()
    {
        accTime += Time.Delta;
        if (accTime >= time)
        {
            (pooledObject ??= RequireComponent<PooledObject>()).Return();
        }
        else
        {
            Time.WakeIn(time - accTime);
        }
    }
}
