using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Springs an object's scale towards a multiple of whatever else sets it, so a button can pulse and squash at once.
/// It is added at the first touch and switches itself off at rest: idle buttons cost nothing per frame.
/// </summary>
internal sealed class PressMotion : Component
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1 / 120f;

    private float _factor = 1;
    private float _goal = 1;
    private float _speed;
    private Vector3 _restScale;
    private Vector3? _writtenScale;

    public void MoveTo(float goal)
    {
        // A press must show in its first frame, even when it is released in the same one.
        if (goal < 1 && goal < _factor)
        {
            _factor = float.Lerp(_factor, goal, 0.6f);
            _speed = 0;
        }

        _goal = goal;
        Enabled = true;
    }

    /// <summary>Gives the object its own scale back until the next <see cref="Apply"/>.</summary>
    public void Suspend()
    {
        if (Transform.LocalScale == _writtenScale)
        {
            Transform.LocalScale = _restScale;
        }

        _writtenScale = null;
    }

    public void Apply()
    {
        if (Transform.LocalScale != _writtenScale)
        {
            _restScale = Transform.LocalScale;
        }

        Transform.LocalScale = _restScale * new Vector3(_factor, _factor, 1);
        _writtenScale = Transform.LocalScale;
    }

    protected override void OnAfterFrame()
    {
        for (var left = MathF.Min(Time.UnscaledDelta, 0.1f); left > 0; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            _speed += (((_goal - _factor) * Stiffness) - (_speed * Damping)) * step;
            _factor += _speed * step;
        }

        if (MathF.Abs(_goal - _factor) < 0.001f && MathF.Abs(_speed) < 0.02f)
        {
            (_factor, _speed) = (_goal, 0);
        }

        Apply();
        Enabled = (_factor, _goal, _speed) != (1, 1, 0);
    }

    protected override void OnDisable()
    {
        Suspend();
        (_factor, _goal, _speed) = (1, 1, 0);
    }
}
