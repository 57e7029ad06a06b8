using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>
/// Plays one clip at a time, each clip being a state. It enters the start state whenever it is enabled, and puts back
/// all that it has moved when it is disabled.
/// </summary>
public sealed partial class Animator : ClipPlayer
{
    private Playhead _playhead;
    private Pose? _pose;
    private bool _isHolding;

    /// <summary>The state to start in, in place of the one that the set names.</summary>
    [Authored]
    public string StartState { get; set; } = "";

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    [Authored]
    public Signal<string> OnEvent { get; } = new();

    public AnimationClip? CurrentClip => _playhead.Clip;

    private protected override bool IsMoving => Mode == RecorderMode.Off ? IsInClip : Mode == RecorderMode.Recording;

    private bool IsInClip => CurrentClip is not null && !_isHolding;

    /// <summary>Enters a state from its beginning.</summary>
    public void Play(string state) => Enter(RequireClip(state));

    /// <summary>
    /// Enters the state of that name. An animator without one, or a disabled one, ignores the trigger.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (IsActiveAndEnabled && Animations?.Find(name) is { } clip)
        {
            Enter(clip);
        }
    }

    /// <summary>Enters the state that asks for this value of a parameter, unless it is the current one.</summary>
    public void SetInteger(string parameter, int value)
    {
        var next = Animations?.Clips.FirstOrDefault(clip => clip.Condition == (parameter, value));
        if (next is not null && next != CurrentClip)
        {
            Enter(next);
        }
    }

    public override void Advance(float seconds)
    {
        if (Mode == RecorderMode.Playback)
        {
            PoseRecordedMoment();
        }
        else if (IsInClip)
        {
            AdvanceClip(seconds);
        }

        if (Mode == RecorderMode.Recording)
        {
            RecordFrame(seconds);
        }
    }

    protected override void OnEnable()
    {
        // A state that was asked for while the animator was off holds over the start state.
        if (CurrentClip is null && (StartState.Length > 0 ? RequireClip(StartState) : Animations?.Start) is { } start)
        {
            Enter(start);
        }

        Schedule();
    }

    protected override void OnDisable()
    {
        _playhead = default;
        _pose?.Restore();
    }

    private void Enter(AnimationClip clip)
    {
        _playhead = new Playhead(clip, clip.Loops);
        _isHolding = false;
        Schedule();
    }

    private void AdvanceClip(float seconds)
    {
        var clip = _playhead.Clip;
        _playhead.Time += seconds;
        (_pose ??= new Pose(SceneObject)).Apply(clip, _playhead.PoseTime);
        while (CurrentClip == clip && _playhead.TryTakeEvent(out var name))
        {
            OnEvent.Raise(name);
        }

        if (CurrentClip == clip && _playhead.IsAtEnd)
        {
            EndPass(clip);
        }
    }

    private void EndPass(AnimationClip clip)
    {
        if (_playhead.Loops)
        {
            _playhead.Wrap();
        }
        else if (clip.Next is { } next)
        {
            Play(next);
        }
        else
        {
            _isHolding = true;
            _pose?.Hold();
        }
    }
}
