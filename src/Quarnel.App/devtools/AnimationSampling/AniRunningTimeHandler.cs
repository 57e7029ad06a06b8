/*
 * Keeps a running time and shows the animation at that moment, by sampling a clip or by setting
 * the playback time of an animator. The holder calls UpdateAni with the seconds to add; Play and
 * Pause only set the flag that IsPlay returns, and Advance does not consult it. An animator must
 * first go through BakeAnimator, because Advance moves it only in playback mode.
 */
using Quarnel.App.Framework.Utilities.Dormant;

namespace Quarnel.App.Devtools.AnimationSampling;

/// <summary>Scrubs a clip, or a baked animator, by a running time. Whoever holds it drives it.</summary>
public partial class AniRunningTimeHandler : Component
{
    public SceneObject? animatedObj;
    public AnimationClip? m_animationClip;
    public Animator? m_animator;
    public AniType aniType;

    /// <summary>The frame rate at which an animator is baked.</summary>
    public float fps = 24;

    /// <summary>Seconds that are used up before the running time moves.</summary>
    public float delayTime;

    public bool loop;
    public bool p_isRequireInputJump = true;
    public SceneObject? createobj;
    public string dataPath = "";
    public bool _start = true;

    private float m_DelayPassTime;
    private float m_RunningTime;
    private float recorderStopTime;
    private bool m_Playing;

    public enum AniType
    {
        AnimationClip = 0,
        Animator = 1,
    }

    private bool IsBaked => m_animator is { Mode: RecorderMode.Playback };

    public void Init()
    {
        m_DelayPassTime = 0;
        m_RunningTime = 0;
        _old = 0;
        UpdateAni(0);
    }

    public void Play() => m_Playing = true;

    public void Pause() => m_Playing = false;

    public bool IsPlay() => m_Playing;

    /// <summary>
    /// Holds once Advance has stopped the time at the duration; a looping animation never
    /// completes.
    /// </summary>
    public bool PlayComplete() => m_RunningTime >= GetDuration() && !loop;

    public float GetRunningTime() => m_RunningTime;

    public void SetRunningTime(float time) => m_RunningTime = time;

    public float GetDuration()
    {
        var clip = aniType == AniType.Animator ? m_animator?.CurrentClip : m_animationClip;
        return MathO.RoundTo(clip?.Length ?? 0, 4);
    }

    /// <summary>Records one pass of the animator's clip, and leaves the animator playing that back.</summary>
    public virtual void BakeAnimator()
    {
        if (m_animator is null)
        {
            return;
        }

        // Rounded up so that the clip's end is recorded too: 1.02 s at 24 frames a second makes
        // 24.48, hence 25 frames.
        var frames = (int)MathF.Ceiling(GetDuration() * fps);
        m_animator.RecorderStartTime = 0;
        m_animator.StartRecording(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            m_animator.Advance(1 / fps);
        }

        m_animator.StopRecording();
        recorderStopTime = m_animator.RecorderStopTime;
        m_animator.StartPlayback();
        EngineLog.Info($"{m_animator.PlaybackTime}");
    }

    public void UpdateAni(float offset) => Advance(offset, loop);

    public void UpdateAnimator(float time)
    {
        m_animator?.PlaybackTime = time % recorderStopTime;
        m_animator?.Advance(0);
    }

    private void Advance(float offset, bool wraps)
    {
        // The call that uses up the delay does not move the time, and its surplus is dropped. With
        // a delay of 0.1 s and steps of 0.04 s, three calls are spent and the fourth moves by a
        // full step.
        if (delayTime > 0 && delayTime > m_DelayPassTime)
        {
            m_DelayPassTime += offset;
            return;
        }

        m_RunningTime += offset;
        if (m_RunningTime >= GetDuration())
        {
            // A wrap restarts at exactly 0 and drops the overshoot, while without one the last
            // pose is held.
            m_RunningTime = wraps ? 0 : GetDuration();
        }

        if (aniType == AniType.Animator && IsBaked)
        {
            UpdateAnimator(m_RunningTime);
        }
        else if (aniType == AniType.AnimationClip && animatedObj.IsAlive())
        {
            m_animationClip?.Sample(animatedObj, m_RunningTime);
        }
    }
}
