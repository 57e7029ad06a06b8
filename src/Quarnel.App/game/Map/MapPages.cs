using Brindle.Game.Scenes;

namespace Brindle.Game.UI;

/// <summary>
/// The pages of the map, counted from 0 at the bottom. Only those near the view exist, so a long road costs no more
/// than a short one.
/// </summary>
public sealed class MapPages(Template template, Transform group, int count)
{
    // Distances from the middle of the view, in canvas units. They differ so that no page comes and goes at an edge.
    private const float MakeWithin = 2500;
    private const float DropBeyond = 5000;

    // The highest page first, as they are drawn: a page's last button overhangs the page above it.
    private readonly List<(int Index, List<LevelButton> Buttons, SceneObject Root)> _made = [];

    public bool HasLevel(int level) => level >= 1 && level <= count * LevelScene.mapElementLevelNum;

    /// <summary>The button lasts for as long as its page stays near the view.</summary>
    public LevelButton GetButton(int level)
    {
        var (page, place) = Math.DivRem(level - 1, LevelScene.mapElementLevelNum);
        return ButtonsOf(page)[place];
    }

    /// <summary>Makes the pages near a point of the world, and drops those far from it.</summary>
    public void ShowAround(Vector3 point)
    {
        var height = group.InverseTransformPoint(point).Y - group.Rect.Y;
        for (var i = _made.Count - 1; i >= 0; i--)
        {
            if (_made[i].Index < PageAt(height - DropBeyond) || _made[i].Index > PageAt(height + DropBeyond))
            {
                _made[i].Root.DestroyNow();
                _made.RemoveAt(i);
            }
        }

        ButtonsOf(PageAt(height + MakeWithin));
        ButtonsOf(PageAt(height - MakeWithin));
    }

    private int PageAt(float height) => Math.Clamp((int)(height / LevelScene.mapElementHeight), 0, count - 1);

    private List<LevelButton> ButtonsOf(int index)
    {
        var place = 0;
        while (place < _made.Count && _made[place].Index > index)
        {
            place++;
        }

        if (place == _made.Count || _made[place].Index != index)
        {
            Make(index, place);
        }

        return _made[place].Buttons;
    }

    private void Make(int index, int place)
    {
        var page = template.Instantiate(group);
        page.Transform.SiblingIndex = place;
        page.Transform.AnchoredPosition = new Vector2(0, index * LevelScene.mapElementHeight);
        var buttons = page.GetComponentsInChildren<LevelButton>(includeInactive: true);
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].numLevel = (index * LevelScene.mapElementLevelNum) + i + 1;
        }

        page.SetActive(true);
        _made.Insert(place, (index, buttons, page));
    }
}
