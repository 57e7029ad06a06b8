using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Shows one of several texts, and unfolds them all for a choice when it is clicked.</summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const int TopmostOrder = 30000;
    private const float BeyondAnyScreen = 10000;

    public readonly Signal<int> OnValueChanged = new();

    // What was made for the list while it is unfolded.
    private readonly List<SceneObject> _unfolded = [];

    /// <summary>Shows the chosen option.</summary>
    [Authored]
    public Label? Caption { get; set; }

    /// <summary>An inactive object below this one. Unfolded, it is drawn above the rest of the canvas.</summary>
    [Authored]
    public SceneObject List { get; set; } = null!;

    /// <summary>An inactive button with a label, in a layout group within the list. Each option gets a copy.</summary>
    [Authored]
    public Button Item { get; set; } = null!;

    [Authored]
    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    [Authored]
    public int Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, 0, IsInScene ? Math.Max(0, Options.Count - 1) : int.MaxValue);
            if (field != previous && IsInScene)
            {
                OnValueChanged.Raise(field);
            }
        }
    }

    public bool IsOpen => _unfolded.Count > 0;

    protected override Transform? MovingPart => Caption?.Transform;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsOpen)
        {
            Close();
        }
        else if (Accepts(eventData))
        {
            Open();
        }
    }

    protected override void OnAfterFrame() => Caption?.Text = Value < Options.Count ? Options[Value] : "";

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    private void Open()
    {
        var canvas = List.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayer = canvas.RootCanvas.SortingLayer;
        canvas.SortingOrder = TopmostOrder;
        List.GetOrAddComponent<GraphicRaycaster>();
        List.SetActive(true);
        _unfolded.Add(CreateCatcher());
        for (var i = 0; i < Options.Count; i++)
        {
            _unfolded.Add(CreateItem(i));
        }
    }

    private void Close()
    {
        if (IsOpen)
        {
            List.SetActive(false);
            _unfolded.ForEach(made => made.DestroyNow());
            _unfolded.Clear();
        }
    }

    /// <summary>
    /// A clear sheet behind the items, through which a click anywhere else comes back to this widget.
    /// </summary>
    private SceneObject CreateCatcher()
    {
        var catcher = new SceneObject("Catcher", List.Transform);
        catcher.AddComponent<LayoutElement>().IgnoreLayout = true;
        catcher.AddComponent<Image>().Color = Color.Clear;
        catcher.Transform.SizeDelta = new Vector2(BeyondAnyScreen);
        catcher.Transform.SetAsFirstSibling();
        return catcher;
    }

    private SceneObject CreateItem(int index)
    {
        var item = Item.SceneObject.Instantiate(Item.Transform.Parent);
        item.SetActive(true);
        item.GetComponentInChildren<Label>()?.Text = Options[index];
        item.RequireComponent<Button>().OnClick.Add(() =>
        {
            Close();
            Value = index;
        });
        return item;
    }
}
