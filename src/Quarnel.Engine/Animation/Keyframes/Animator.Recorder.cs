namespace Quarnel.Engine.Animation;

// A recording keeps the clip and its time for each step, so any moment of it can be posed again.
public sealed partial class Animator
{
    private List<(float Time, Playhead Playhead)>? _recording;
    private int _frameLimit;

    public RecorderMode Mode { get; private set; }

    /// <summary>The time of the oldest recorded frame. The next recording counts on from it.</summary>
    public float RecorderStartTime { get; set; }

    public float RecorderStopTime => _recording is [.., var last] ? last.Time : RecorderStartTime;

    /// <summary>The moment of the recording that <see cref="Advance"/> poses during playback.</summary>
    public float PlaybackTime { get; set; }

    /// <summary>Starts a new recording, which keeps the latest frames up to a count; 0 keeps them all.</summary>
    public void StartRecording(int frameCount)
    {
        _recording = [(RecorderStartTime, _playhead)];
        _frameLimit = frameCount;
        Mode = RecorderMode.Recording;
        _isHolding = false;
        Schedule();
    }

    public void StopRecording()
    {
        if (Mode == RecorderMode.Recording)
        {
            Mode = RecorderMode.Off;
        }
    }

    /// <summary>Goes to the start of the recording. Does nothing when there is none.</summary>
    public void StartPlayback()
    {
        if (_recording is not null)
        {
            Mode = RecorderMode.Playback;
            PlaybackTime = RecorderStartTime;
            PoseRecordedMoment();
        }
    }

    private void RecordFrame(float seconds)
    {
        _recording!.Add((RecorderStopTime + seconds, _playhead));

        // The state before the first frame takes a place too.
        if (_frameLimit > 0 && _recording.Count > _frameLimit + 1)
        {
            _recording.RemoveAt(0);
            RecorderStartTime = _recording[0].Time;
        }
    }

    private void PoseRecordedMoment()
    {
        var frames = _recording!;
        var time = PlaybackTime > frames[0].Time ? Math.Min(PlaybackTime, RecorderStopTime) : frames[0].Time;
        var frame = frames.FindLast(recorded => recorded.Time <= time);
        _playhead = frame.Playhead;
        _playhead.Time += time - frame.Time;
        if (CurrentClip is { } clip)
        {
            (_pose ??= new Pose(SceneObject)).Apply(clip, _playhead.PoseTime);
        }
    }
}
