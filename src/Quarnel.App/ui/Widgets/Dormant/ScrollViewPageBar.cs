namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>The row of dots for the <see cref="ScrollViewPage"/> on its object, whose pages it can also turn.</summary>
public sealed class ScrollViewPageBar : Component
{
    public bool playOnAwake = true;
    public bool loop = true;
    public float playInterval = 3;
    public Transform tipsRoot = null!;

    /// <summary>The dot to copy: an object with a toggle that belongs to a group.</summary>
    public SceneObject tipsItemPfb = null!;

    private readonly List<Toggle> _useItems = new(8);
    private readonly Stack<Toggle> _unseItems = new(8);
    private ScrollViewPage page = null!;
    private float playTimer;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        isPlaying = true;
        playTimer = 0;
    }

    /// <summary>Shows this many dots, with the first one on.</summary>
    public void SetTipsCount(int count)
    {
        foreach (var item in _useItems)
        {
            item.SceneObject.SetActive(false);
            _unseItems.Push(item);
        }

        _useItems.Clear();
        for (var i = 0; i < count; i++)
        {
            var item = _unseItems.TryPop(out var spare) ? spare : NewItem();

            // Spares come back in reverse, but the dots must stand in the order of the pages.
            item.Transform.SetAsLastSibling();
            item.SceneObject.SetActive(true);
            item.IsOn = false;
            _useItems.Add(item);
        }

        ShowPage(0);
    }

    protected override void OnWake()
    {
        tipsItemPfb.SetActive(false);
        page = RequireComponent<ScrollViewPage>();
        page.onPageIndexChange += ShowPage;
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
        {
            return;
        }

        playTimer = page.canAbsorb ? playTimer + Time.Delta : 0;
        if (page.canAbsorb && playTimer >= playInterval)
        {
            playTimer = 0;
            isPlaying = loop;
            page.MoveToNext();
        }
    }

    private Toggle NewItem()
    {
        var item = tipsItemPfb.Instantiate(tipsRoot);
        item.Transform.ResetLocalPlacement();
        return item.RequireComponent<Toggle>();
    }

    private void ShowPage(int index)
    {
        if (index < _useItems.Count)
        {
            _useItems[index].IsOn = true;
        }
    }
}
