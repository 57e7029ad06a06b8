namespace Quarnel.App.Resources.Instances;

/// <summary>A component that wants to know what the instance pool does with its object.</summary>
public interface IPooledComponent
{
    void OnCreate();

    void OnGet();

    void OnRecycle();
}
