namespace Quarnel.Engine.Animation;

/// <summary>What an animator's recorder is doing.</summary>
public enum RecorderMode
{
    Off,
    Recording,

    /// <summary>The animator stands at its playback time, and raises no events.</summary>
    Playback,
}
