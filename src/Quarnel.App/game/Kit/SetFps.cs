namespace Brindle.Core;

/// <summary>Asks for a frame rate when its scene starts.</summary>
public class SetFps : Component
{
    public int fps = 60;

    protected override void OnStart() => Application.TargetFrameRate = fps;
}
