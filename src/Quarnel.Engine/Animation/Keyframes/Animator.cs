using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>
/// Plays one clip at a time, each clip being a state. It enters the start state whenever it is enabled, and puts back
/// all that it has moved when it is disabled.
/// </summary>
public sealed partial class Animator : ClipPlayer
{
    // A looping pass that ends within this many seconds runs to its end, its usual pose, before it rests.
    private const float FinishWithinSeconds = 2;

    private Playhead _playhead;
    private Pose? _pose;
    private bool _isHolding;
    private bool _isResting;

    /// <summary>The state to start in, in place of the one that the set names.</summary>
    [Authored]
    public string StartState { get; set; } = "";

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    [Authored]
    public Signal<string> OnEvent { get; } = new();

    /// <summary>
    /// Whether its looping states rest while nobody touches the game (see <see cref="Ambience"/>). A spinner that
    /// shows a wait should keep turning.
    /// </summary>
    [Authored]
    public bool RestsWithAmbience { get; set; } = true;

    public AnimationClip? CurrentClip => _playhead.Clip;

    private protected override bool IsMoving =>
        Mode == RecorderMode.Off ? IsInClip && !_isResting : Mode == RecorderMode.Recording;

    private protected override bool IsDecoration =>
        Mode == RecorderMode.Off && RestsWithAmbience && _playhead.Loops && IsInClip;

    private bool IsInClip => CurrentClip is not null && !_isHolding;

    private bool IsDueToRest => _playhead.Loops && RestsWithAmbience && IsAmbienceResting;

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
        else if (IsInClip && !_isResting)
        {
            if (IsDueToRest && _playhead.Clip.RestsAt is null
                && _playhead.Clip.Length - _playhead.Time > FinishWithinSeconds * Speed)
            {
                Rest();
            }
            else
            {
                AdvanceClip(seconds);
            }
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
        _isResting = false;
        _pose?.Restore();
    }

    /// <summary>Starts a looping state again, after the rest, with its next pass.</summary>
    internal override void Resume()
    {
        if (_isResting)
        {
            _isResting = false;
            if (_playhead.IsAtEnd)
            {
                _playhead.Wrap();
            }

            Schedule();
        }
    }

    private void Enter(AnimationClip clip)
    {
        _playhead = new Playhead(clip, clip.Loops);
        _isHolding = false;
        _isResting = false;
        Schedule();
    }

    private void Rest()
    {
        _isResting = true;
        GameEngine.Current.Ambience.Hold(this);
    }

    private void AdvanceClip(float seconds)
    {
        var clip = _playhead.Clip;
        var restsAt = IsDueToRest ? clip.RestsAt : null;
        var isRestMoment = _playhead.Time <= restsAt && _playhead.Time + seconds >= restsAt;
        _playhead.Time = isRestMoment ? restsAt!.Value : _playhead.Time + seconds;
        (_pose ??= new Pose(SceneObject)).Apply(clip, _playhead.PoseTime);
        while (CurrentClip == clip && _playhead.TryTakeEvent(out var name))
        {
            OnEvent.Raise(name);
        }

        if (CurrentClip == clip && isRestMoment)
        {
            Rest();
        }
        else if (CurrentClip == clip && _playhead.IsAtEnd)
        {
            EndPass(clip);
        }
    }

    private void EndPass(AnimationClip clip)
    {
        if (IsDueToRest && clip.RestsAt is null)
        {
            Rest();
        }
        else if (_playhead.Loops)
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
