/*
 * Holds an on or off state that clicks, submits and code all change through Set, which updates the
 * mark, the group and the listeners in that order. An enabled toggle belongs to its Group:
 * OnEnable joins, OnDisable leaves, and the Group setter moves it from one to the other. The group
 * calls Set in turn to switch off another toggle.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>A check box, or in a <see cref="ToggleGroup"/> one of several choices.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    public readonly Signal<bool> OnValueChanged = new();

    private bool _isOn;

    [Authored]
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    [Authored]
    public SceneObject? Mark { get; set; }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            // A disabled toggle only remembers its group and joins in OnEnable. Joining here as
            // well would list it twice.
            if (IsActiveAndEnabled)
            {
                value?.Join(this);
            }
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            Flip();
        }
    }

    public virtual void OnSubmit()
    {
        if (IsInteractable)
        {
            Flip();
        }
    }

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
        {
            return;
        }

        _isOn = isOn;
        // Only the state is stored before the toggle is in a scene. OnEnable later applies it to
        // the mark and the group.
        if (!IsInScene)
        {
            return;
        }

        Mark?.SetActive(isOn);
        if (isOn)
        {
            // Runs before this toggle's own signal, so when B replaces A, listeners hear A go off
            // before B comes on.
            Group?.SwitchOthersOff(this, notify);
        }

        if (notify)
        {
            OnValueChanged.Raise(isOn);
        }
    }

    protected override void OnEnable()
    {
        Mark?.SetActive(_isOn);
        Group?.Join(this);
    }

    protected override void OnDisable()
    {
        Group?.Leave(this);
        base.OnDisable();
    }

    /// <summary>
    /// In a group the result is true whatever the state, so a click on the chosen toggle ends in
    /// Set as no change.
    /// </summary>
    private void Flip() => IsOn = !_isOn || Group is not null;
}
