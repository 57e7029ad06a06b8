using Framework;

namespace Quarnel.App.UI.Input.Dormant;

/// <summary>
/// A cheaper hit test for a form. Its candidates are the images with a <see cref="CUIEventScript"/> that exist when it
/// starts, and it looks at their rectangles alone: masks, groups and the raycast-target switch do not count.
/// </summary>
public abstract partial class TiledGraphicRaycaster : GraphicRaycaster
{
    /// <summary>When false, the images of scroll views are candidates too.</summary>
    public bool ignoreScrollRect = true;

    private readonly List<Item> m_allItems = [];
    private readonly List<Graphic> m_RaycastResults = [];
    private Canvas? canvas_;

    public Canvas? canvas => canvas_ ??= Canvas;

    /// <summary>When false, the engine's own hit test is used.</summary>
    protected abstract bool IsCustom { get; }

    /// <summary>Whether only the candidates in the pointer's part of the screen are tested.</summary>
    protected abstract bool IsTiled { get; }

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        if (IsCustom)
        {
            CustomRaycast(eventData, results, IsTiled);
        }
        else
        {
            base.Raycast(eventData, results);
        }
    }

    public void CustomRaycast(PointerEventData eventData, List<RaycastResult> results, bool useTiles)
    {
        if (canvas is null || !IsInView(eventData.Position, canvas.EventCamera))
        {
            return;
        }

        var camera = canvas.EventCamera;
        CollectHits(useTiles ? CandidatesAt(eventData.Position) : m_allItems, eventData.Position, camera);
        foreach (var hit in m_RaycastResults)
        {
            // The world is flat, so every graphic faces the camera and the distance is one of depth alone.
            var distance = camera is null ? 0 : hit.Transform.Position.Z - camera.Transform.Position.Z;
            if (distance >= 0)
            {
                results.Add(new RaycastResult(hit.SceneObject, this)
                {
                    Distance = distance,
                    Index = results.Count,
                    Depth = hit.Depth,
                    SortingLayer = canvas.SortingLayer,
                    SortingOrder = canvas.SortingOrder,
                });
            }
        }

        m_RaycastResults.Clear();
    }

    public void RemoveGameObject(SceneObject target)
    {
        if (FindItem(target.GetComponent<Image>()) is { } item)
        {
            RemoveFromTileList(item);
            m_allItems.Remove(item);
        }
    }

    /// <summary>Takes in the candidates on and below an object that are new or have moved.</summary>
    public void RefreshGameObject(SceneObject root)
    {
        if (!IsCustom)
        {
            return;
        }

        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true).Where(TakesInput))
        {
            if (FindItem(image) is not { } item)
            {
                m_allItems.Add(item = new Item(image));
            }

            MoveToItsTiles(item);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitializeAllItems();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_allItems.Clear();
        m_tiles = null;
    }

    private static bool IsInView(Vector2 point, Camera? camera) =>
        (camera?.ScreenToViewportPoint(point) ?? point / Screen.Size) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private void InitializeAllItems()
    {
        m_allItems.Clear();
        if (IsTiled)
        {
            MakeTiles();
        }

        RefreshGameObject(SceneObject);
    }

    private bool TakesInput(Image image) => image.GetComponent<CUIEventScript>() is not null
        || (!ignoreScrollRect && image.GetComponent<ScrollView>() is not null);

    private Item? FindItem(Image? image) => m_allItems.Find(item => item.m_image == image);

    private void CollectHits(List<Item> candidates, Vector2 point, Camera? camera)
    {
        foreach (var item in candidates)
        {
            if (item.m_image.IsActiveAndEnabled && RectangleUtility.Contains(item.m_rectTransform, point, camera))
            {
                m_RaycastResults.Add(item.m_image);
            }
        }

        m_RaycastResults.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    private sealed class Item(Image image)
    {
        public Image m_image { get; } = image;

        public Transform m_rectTransform => m_image.Transform;

        public Coord m_coord { get; set; } = Coord.Invalid;
    }
}
